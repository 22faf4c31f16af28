/*
 * Pins down the numbers of combat: how armour and critical hits change a blow, how a unit's power
 * is summed from its stats, and that a killing hit plays no topple sound. The damage test lets a
 * real attack happen and measures the health lost, while the power test works on bare stats
 * without a battle.
 */
using Kelvorin.Art;
using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

/// <summary>What a blow or a shot takes from its victim, and what a unit is worth to its team.</summary>
public class DamageTests
{
    // A blow of 40 against armour 60 keeps 100 / 160 of itself; against armour -60 it grows by 1 - 100 / 160; a critical one is half
    // as big again.
    [Theory]
    [InlineData(ShortSwordman, 0, false, 40)]
    [InlineData(ShortSwordman, 60, false, 25)]
    [InlineData(ShortSwordman, -60, false, 55)]
    [InlineData(ShortSwordman, 0, true, 60)]
    [InlineData(ShortSwordman, 60, true, 37.5f)]
    [InlineData(Bowman, 60, false, 25)]
    [InlineData(Bowman, -60, false, 55)]
    [InlineData(Bowman, 0, true, 60)]
    public void ArmourAndACriticalHitShapeWhatAVictimLoses(UnitNameEnum attacker, float armour, bool critical, float loss)
    {
        var game = Sparring.EmptyField();
        var dummy = game.Dummy(Goblin, 20);
        dummy.runtimeStas.Armor = armour;
        game.Order(BattaleButtonEnum.Attack);
        // Stands 0.3 inside its own attack range from the dummy at 20, so that it can strike
        // without a march.
        var striker = game.Field(game.Us, attacker, 20 - game.Refs.gameData[attacker].AttackRanger + 0.3f);
        (striker.runtimeStas.Damage, striker.runtimeStas.CritRate) = (40, critical ? 100 : 0);
        float health = dummy.runtimeStas.HP;

        game.WaitUntil(() => dummy.runtimeStas.HP < health, seconds: 10);
        Assert.Equal(loss, health - dummy.runtimeStas.HP, 0.01f);
    }

    // (1 + 100 / 200) x 200 + 300 / (10 x 2) + (5 x 2 + 8) x 0.5 + 5 x (3 + 1) + 40 x (1 + 1.5 x 10) / 10 = 300 + 15 + 9 + 20 + 64.
    [Theory]
    [InlineData(300, 2, 408)]
    [InlineData(0, 2, 393)]
    [InlineData(0, 0, 393)]
    [InlineData(300, 0, 393)]
    public void AUnitsPowerSumsItsStatsAndCountsNoPriceWithoutRoomInTheArmy(float cost, int slot, float power)
    {
        // A price of 300 over 2 slots adds 300 / 20 = 15, the gap between 408 and 393. With either
        // at 0 that term is left out, which also avoids dividing by no slots.
        var stats = new BaseStats
        {
            HP = 200,
            Armor = 100,
            Cost = cost,
            Slot = slot,
            AttackRanger = 2,
            ViewRanger = 8,
            MoveSpeed = 3,
            AttackSpeed = 1,
            Damage = 40,
            CritRate = 10,
        };
        Assert.Equal(power, UnitType.PowerOf(stats), 0.001f);
    }

    [Fact]
    public void AKillingHitMakesNoSoundOfItsOwn()
    {
        var game = Sparring.EmptyField(save => save.isSoundOn = true);
        var dummy = game.Dummy(Goblin, 20);
        var heard = new List<AudioClip>();
        game.World.Mixer.Started += heard.Add;
        var striker = game.Field(game.Us, ShortSwordman, 10);
        // The striker must not attack by itself, as its own blows would add sounds.
        striker.canControl = false;

        dummy.TakeDame(1_000_000, striker.Object);
        // Leaves time for a sound that starts late.
        game.Wait(1.5f);
        Assert.True(dummy.isDead);
        Assert.DoesNotContain(Sounds.Effects[Sfx.Topple], heard);
    }
}
