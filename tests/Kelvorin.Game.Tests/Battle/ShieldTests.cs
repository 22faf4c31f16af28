using Kelvorin.Art;
using Toy = Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

/// <summary>When a fighter holds up its shield of purification, and what the shield stops.</summary>
public class ShieldTests
{
    /// <param name="apart">How far from the fighter its foe stands when the fighter sees it: out of reach, or within it.</param>
    [Theory]
    [InlineData(6f, true)]
    [InlineData(2.4f, false)]
    public void OnlyAFighterThatHasClosedInOnItsFoeRaisesAShield(float apart, bool raises)
    {
        var game = Sparring.EmptyField();
        var fighter = game.Field(game.Us, Toy.Spearman, 30, level: 6);
        var row = fighter.Unitskills.RowOf(SkillName.ShieldOfPurification)!;
        // A try every half second, so that a one in five chance comes up many times over.
        row.CoolDown = 0.5f;
        fighter.SetActive(false);
        fighter.SetActive(true);
        var foe = game.Dummy(Toy.ShortSwordman, 30 + apart);
        bool raised = false;
        game.Stepped += () => raised |= fighter.IsShielded;

        game.Us.Order(TeamState.Attack);
        game.WaitUntil(() => fighter.Runner.IsEngaged && fighter.TargetUnit == foe);
        game.Wait(20);

        Assert.Equal(raises, raised);
        Assert.True(foe.runtimeStas.HP < foe.baseStats.HP);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShieldStopsTheArrowsThatABowmanShootsPastItsBearerAtTheCastle(bool shielded)
    {
        var game = Sparring.EmptyField();
        var castle = game.Them.myCastle!;
        var bowman = game.Field(game.Us, Toy.Bowman, Lane.EnemyCastleX - 20);
        // It heeds the castle alone.
        (bowman.targetFamor, bowman.runtimeStas.CritRate) = (TargetFamor.Tanker, 0);
        game.Us.Order(TeamState.Attack);
        game.WaitUntil(() => bowman.CountAtk == 1, seconds: 20);
        game.Wait(1.5f);

        var bearer = game.Dummy(Toy.Spearman, 0);
        bearer.Position = Vector3.Lerp(bowman.Position, bowman.CurrentTarget!.Position, 0.5f) with { Y = Lane.GroundY };
        var row = bearer.Unitskills.RowOf(SkillName.ShieldOfPurification)!;
        var (blocked, told) = (0, 0);
        game.World.Mixer.Started += clip => blocked += clip == Sounds.Effects[Sfx.ArrowBlocked] ? 1 : 0;
        game.Logged += line => told += line == "ReadyToBlockSkill" ? 1 : 0;
        game.Stepped += () =>
        {
            if (shielded && !bearer.IsShielded)
                SkillManager.RaiseShield(bearer, row);
        };
        float walls = castle.RuntimeStas.HP;

        game.WaitUntil(() => bowman.CountAtk == 5, seconds: 20);
        game.Wait(1.5f);

        Assert.Equal(bearer.baseStats.HP, bearer.runtimeStas.HP);
        if (shielded)
        {
            Assert.Equal(walls, castle.RuntimeStas.HP);
            Assert.Equal((4, 4), (blocked, told));
        }
        else
        {
            Assert.True(castle.RuntimeStas.HP < walls);
        }
    }

    /// <param name="bearerSide">The side of the shield's bearer; the swing comes from the other, so from either way along the lane.</param>
    [Theory]
    [InlineData(Team.Bot, true)]
    [InlineData(Team.Player, true)]
    [InlineData(Team.Bot, false)]
    public void AShieldStopsACleavingSwingAlsoAtTheUnitBehindItsBearer(Team bearerSide, bool shielded)
    {
        var game = Sparring.EmptyField();
        var (own, other) = bearerSide == Team.Bot ? (game.Them, game.Us) : (game.Us, game.Them);
        // Away from the bearer's side, towards the swing.
        float ahead = bearerSide == Team.Bot ? -1 : 1;
        var bearer = Still(game, own, Toy.Spearman, 30);
        var behind = Still(game, own, Toy.Goblin, 30 - ahead);
        var golem = game.Field(other, Toy.StoneGolem, 30 + 2.5f * ahead, level: 6);
        golem.Unitskills.RemoveAll(row => row.skillName != SkillName.Cleaveswing);
        golem.SetActive(false);
        golem.SetActive(true);
        golem.Position = Lane.At(30 + 2.5f * ahead);
        (golem.runtimeStas.CritRate, golem.targetFamor) = (0, TargetFamor.All);
        golem.OnAttackTutorial();

        var row = bearer.Unitskills.RowOf(SkillName.ShieldOfPurification) ?? game.Refs.skillManager.unitSkills.RowOf(SkillName.ShieldOfPurification)!;
        var (blocked, told) = (0, 0);
        game.World.Mixer.Started += clip => blocked += clip == Sounds.Effects[Sfx.BlowBlocked] ? 1 : 0;
        game.Logged += line => told += line == $"{bearer.Object.Name} ReadyToBlockSkill" ? 1 : 0;
        game.Stepped += () =>
        {
            if (shielded && !bearer.IsShielded)
                SkillManager.RaiseShield(bearer, row);
        };

        game.WaitUntil(() => golem.CountAtk == 4, seconds: 20);
        game.Wait(1);

        Assert.Equal(shielded, bearer.runtimeStas.HP == bearer.baseStats.HP);
        Assert.Equal(shielded, behind.runtimeStas.HP == behind.baseStats.HP);
        if (shielded)
        {
            Assert.InRange(blocked, 3, 4);
            Assert.Equal(blocked, told);
        }
    }

    /// <summary>A unit that stands where it is put and does nothing, with no armour.</summary>
    static UnitType Still(HeadlessGame game, TeamManager team, Toy name, float x)
    {
        var unit = game.Field(team, name, x);
        (unit.canControl, unit.runtimeStas.Armor, unit.targetFamor) = (false, 0, TargetFamor.Tanker);
        unit.baseStats.HP = unit.runtimeStas.HP = 10_000;
        return unit;
    }
}
