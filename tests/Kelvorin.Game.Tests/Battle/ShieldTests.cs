/*
 * Checks when a fighter raises its shield of purification by itself, and what a raised shield
 * stops: arrows, a cleaving swing, a boss's sweep or an area. Only the first test leaves the
 * raising to the fighter; the others call SkillManager.RaiseShield. Where the fight lasts, a
 * handler on game.Stepped raises the shield again whenever it has dropped, so that a gap between
 * two shields cannot let a blow through by chance. Results are read from health, from the sounds
 * of a block and from the log.
 */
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
        // Switched off and on after the row was changed, so that the skill starts over with the
        // short cool-down.
        fighter.SetActive(false);
        fighter.SetActive(true);
        var foe = game.Dummy(Toy.ShortSwordman, 30 + apart);
        bool raised = false;
        game.Stepped += () => raised |= fighter.IsShielded;

        game.Us.Order(TeamState.Attack);
        game.WaitUntil(() => fighter.Runner.IsEngaged && fighter.TargetUnit == foe);
        // Twenty seconds hold about 40 tries. At one in five, the chance that none succeeds is 0.8
        // to the power of 40, about one in 7,500.
        game.Wait(20);

        Assert.Equal(raises, raised);
        // Shows that the fighter did fight, so a missing shield is not due to a fight that never
        // began.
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
        // The first arrow flies before the bearer is fielded, and the wait after it lets it land,
        // so the castle's health taken below does not include a late hit.
        game.WaitUntil(() => bowman.CountAtk == 1, seconds: 20);
        game.Wait(1.5f);

        var bearer = game.Dummy(Toy.Spearman, 0);
        // Half way along the line of flight, and back on the ground, since the castle's target
        // point may differ in height.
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

        // The count goes from 1 to 5, so four arrows meet the shield; the wait that follows gives
        // the last one time to arrive.
        game.WaitUntil(() => bowman.CountAtk == 5, seconds: 20);
        game.Wait(1.5f);

        // Holds in both cases: without a shield the arrows pass the bearer and hurt only the
        // castle.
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
        // For a bearer of the Bot side, ahead is -1: the bearer stands at 30, the goblin behind it
        // at 31 and the golem at 27.5. For the Player side they stand at 30, 29 and 32.5.
        var behind = Still(game, own, Toy.Goblin, 30 - ahead);
        var golem = game.Field(other, Toy.StoneGolem, 30 + 2.5f * ahead, level: 6);
        // Only the cleaving swing is left, and the golem is switched off and on so that it starts
        // with that list. Its place is set again afterwards.
        golem.Unitskills.RemoveAll(row => row.skillName != SkillName.Cleaveswing);
        golem.SetActive(false);
        golem.SetActive(true);
        golem.Position = Lane.At(30 + 2.5f * ahead);
        (golem.runtimeStas.CritRate, golem.targetFamor) = (0, TargetFamor.All);
        golem.OnAttackTutorial();

        // A bearer whose own list lacks the row borrows the skill manager's.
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

    [Fact]
    public void TheBossSweepsThroughAShield()
    {
        var game = HeadlessGame.Veteran(levelsWon: 4).StartLevel(4);
        var boss = game.Battle.aiDefenderBoss.unitBoss!;
        var bearer = Still(game, game.Us, Toy.Spearman, boss.Position.X - 3);
        var row = game.Refs.skillManager.unitSkills.RowOf(SkillName.ShieldOfPurification)!;
        bool hurt = false;
        game.Stepped += () =>
        {
            if (!bearer.IsShielded)
                SkillManager.RaiseShield(bearer, row);
            hurt |= bearer.runtimeStas.HP < bearer.baseStats.HP;
        };

        // The wait is itself the check: the shield is up again at every step, and still the bearer
        // must lose health within the time.
        game.WaitUntil(() => hurt, seconds: 20);
    }

    /// <param name="apart">From the middle of the cleave to the bearer: within reach of its shield alone, or of its hit box too.</param>
    [Theory]
    [InlineData(3.1f, false)]
    [InlineData(2.4f, true)]
    public void AnAreaTakesTheBearerInByItsBodyAndNotByItsShield(float apart, bool stuns)
    {
        var game = Sparring.EmptyField();
        var bearer = game.Dummy(Toy.Spearman, 40);
        SkillManager.RaiseShield(bearer, game.Refs.skillManager.unitSkills.RowOf(SkillName.ShieldOfPurification)!);
        var tanker = game.Field(game.Us, Toy.Hugeguy, 10);
        tanker.canControl = false;

        // The cleave's middle lies at 36.9 or at 37.6, with the bearer at 40. The tanker stays at
        // 10 without control, so the area alone can reach the bearer.
        AreaEffect.Start(tanker, game.Refs.skillManager.unitSkills.RowOf(SkillName.Cleave)!, bearer.Position - Vector3.UnitX * apart, life: 0.5f);
        game.Wait(0.2f);

        Assert.True(bearer.IsShielded);
        Assert.Equal(stuns, bearer.isStun);
    }

    /// <summary>A unit that stands where it is put and does nothing, with no armour.</summary>
    static UnitType Still(HeadlessGame game, TeamManager team, Toy name, float x)
    {
        var unit = game.Field(team, name, x);
        (unit.canControl, unit.runtimeStas.Armor, unit.targetFamor) = (false, 0, TargetFamor.Tanker);
        // Both figures are set alike because the tests recognise a hit by comparing current health
        // with the base, and high enough to outlast the blows.
        unit.baseStats.HP = unit.runtimeStas.HP = 10_000;
        return unit;
    }
}
