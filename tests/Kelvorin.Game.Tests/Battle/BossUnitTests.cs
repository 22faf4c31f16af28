/*
 * Sets the boss of one level against a guard who cannot leave or fall, and reads the boss's blows
 * from the guard's health. Guard has to come first: it waits until the boss walks and keeps its
 * helpers off the field, so that nobody else disturbs the count. The tests then go on with waits
 * for a state of the boss's Runner, and step in at that moment.
 */
namespace Kelvorin.Game.Tests;

/// <summary>The boss against one guard: how it closes in, what it does when the guard leaves, and its last blow.</summary>
public class BossUnitTests
{
    readonly HeadlessGame game = HeadlessGame.Veteran(levelsWon: 4).StartLevel(4);

    /// <summary>
    /// Looked up at each read, so after a new start it gives the boss of the new battle.
    /// </summary>
    UnitBoss Boss => game.Battle.aiDefenderBoss.unitBoss!;

    /// <summary>
    /// At 4 ahead and 4 aside the guard is about 5.66 away, between reach and view, so the boss
    /// must see him and has to walk to strike. It should go slantwise, not first along the lane.
    /// </summary>
    [Fact]
    public void ABossGoesStraightForAGuardAtItsSideAndWalksOnWhenTheGuardLeavesTheField()
    {
        // Out of the boss's reach of 5, and in its view of 6.5.
        var guard = Guard(ahead: 4, aside: 4);
        var steps = new List<(Vector3 Step, Vector3 Way)>();
        // The boss's parent object is what moves along the way, so steps are measured there.
        var last = Boss.Object.Parent!.Position;
        game.Stepped += () =>
        {
            // A step is kept only if the boss has its target and has moved, as a step of no length
            // has no direction.
            var now = Boss.Object.Parent!.Position;
            if (Boss.CurrentTarget == guard.Object && now != last)
                steps.Add(((now - last).Flat().Unit(), (guard.Position - Boss.Position).Flat().Unit()));
            // Updated at every step, kept or not, so that each difference covers one step only.
            last = now;
        };
        game.WaitUntil(() => steps.Count >= 20, seconds: 5);
        // A product above 0.999 allows about 2.5 degrees between the step and the way to the
        // guard.
        Assert.All(steps, step => Assert.True(Vector3.Dot(step.Step, step.Way) > 0.999f, $"It stepped {step.Step} on its way {step.Way}."));

        guard.OnUnitDead();
        game.Step(2);
        Assert.Contains("other object dead while running", game.Log);
        Assert.Null(Boss.CurrentTarget);
        // The view must be on again, or the boss would notice no later guard.
        Assert.True(Boss.viewRanger.IsActive);
        float at = Boss.Position.X;
        game.WaitUntil(() => Boss.Position.X < at - 0.5f, seconds: 10);
    }

    [Fact]
    public void TheBlowThatABossHasBegunLandsAfterItsKillingHitAndNoneFollows()
    {
        var guard = Guard(ahead: 2.5f, aside: 0);
        // The killing hit has to fall between the start of a blow and its landing; earlier there
        // would be no blow to finish.
        game.WaitUntil(() => Boss.Runner.IsMidBlow, seconds: 10);
        float health = guard.runtimeStas.HP;
        Boss.TakeDame(Boss.runtimeStas.HP + 1, guard.Object);

        game.WaitUntil(() => guard.runtimeStas.HP < health, seconds: 1);
        health = guard.runtimeStas.HP;
        game.WaitUntil(() => game.Battle.isGameEnd, seconds: 2);
        // One full attack interval after the battle's end, time enough for another blow to show.
        game.Wait(Boss.runtimeStas.AttackSpeed);
        Assert.Equal(health, guard.runtimeStas.HP);
    }

    /// <summary>
    /// A boss differs here from an ordinary unit, which does not strike again when told to in
    /// mid-attack.
    /// </summary>
    [Fact]
    public void ABossToldToStrikeWhileItsAttackRunsStrikesAgainAtOnceAndKeepsItsPace()
    {
        var guard = Guard(ahead: 2.5f, aside: 0);
        float health = guard.runtimeStas.HP;
        game.WaitUntil(() => guard.runtimeStas.HP < health, seconds: 10);
        health = guard.runtimeStas.HP;
        Assert.True(Boss.Runner.IsAttacking);

        int blows = 0;
        // Attached after the first blow has landed, so that one is not counted.
        game.Stepped += () =>
        {
            blows += guard.runtimeStas.HP < health ? 1 : 0;
            health = guard.runtimeStas.HP;
        };
        Boss.Runner.RunActionBattle(AnimationEnum.None, null);
        game.Wait(0.5f);
        Assert.Equal(1, blows);

        // It goes on at its own pace: the attack that it broke off starts no other.
        game.Wait(2 * Boss.runtimeStas.AttackSpeed);
        // One blow at once and one in each of the two intervals make 3. If the attack that was
        // broken off ran on as well, there would be more.
        Assert.Equal(3, blows);
    }

    [Fact]
    public void ABossSweepHitsOneWhoStepsIntoItWhileTheBossWalks()
    {
        var guard = Guard(ahead: 2.5f, aside: 0);
        float health = guard.runtimeStas.HP;
        game.WaitUntil(() => guard.runtimeStas.HP < health, seconds: 10);

        // The run animation starts after the sweep has hit the guard, so the newcomer is hurt by a
        // sweep that outlasts the blow's own animation.
        Boss.PlayAnimation(AnimationEnum.clipRun);
        var late = game.Field(game.Us, UnitNameEnum.ShortSwordman);
        (late.canControl, late.Position) = (false, guard.Position);
        game.WaitUntil(() => late.runtimeStas.HP < late.baseStats.HP, seconds: 0.5f);
    }

    [Fact]
    public void ABossLeftInTheMiddleOfABlowComesToTheNextBattleWithNoAttackUnderWay()
    {
        Guard(ahead: 2.5f, aside: 0);
        game.WaitUntil(() => Boss.Runner.IsAttacking, seconds: 10);
        // Kept aside because the property will look up the boss of the next battle.
        var boss = Boss;
        game.ExitBattle();

        game.StartLevel(4);
        game.WaitUntil(() => game.Battle.aiDefenderBoss.BossStillMoving);
        // The same object comes back, so an attack left running would have come with it; this is
        // what gives the next check its weight.
        Assert.Same(boss, Boss);
        Assert.False(Boss.Runner.IsAttacking);
    }

    [Fact]
    public void TheBossKeepsItsOwnPaint()
    {
        game.WaitUntil(() => game.Battle.aiDefenderBoss.BossStillMoving);
        Assert.Equal(Color.White, Boss.myCharacterToy.Model.Team);
    }

    /// <summary>A guard that stands where it is put, in front of the walking boss, and lasts. The boss's helpers are sent away.</summary>
    UnitType Guard(float ahead, float aside)
    {
        game.WaitUntil(() => game.Battle.aiDefenderBoss.BossStillMoving);
        // Runs at every step for the rest of the test, since the boss can call new helpers at any
        // time.
        game.Stepped += game.Battle.BotTeam.DespawnAllUnit;
        var guard = game.Field(game.Us, UnitNameEnum.ShortSwordman, Boss.Position.X - ahead);
        guard.Position += Vector3.UnitZ * aside;
        (guard.canControl, guard.baseStats.HP, guard.runtimeStas.HP) = (false, 100_000, 100_000);
        return guard;
    }
}
