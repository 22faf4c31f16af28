/*
 * Plays boss levels from the first order to a win or a defeat, and checks the boss's walk, its
 * helpers and what follows its killing hit. Each test starts its own game at a level that has a
 * boss and reaches it through aiDefenderBoss. Damage is either fought out by an army or dealt
 * directly with TakeDame, after which the game needs some time before the win screen shows.
 * AChargingHelper is open to other test classes, and gives back a battle that is already running.
 */
namespace Kelvorin.Game.Tests;

public class BossTests
{
    [Theory]
    [InlineData(4, BoosType.BossCappedRam)]
    [InlineData(9, BoosType.BossGolem)]
    [InlineData(14, BoosType.BossSpider)]
    public void AnArmyBringsTheBossDown(int level, BoosType kind)
    {
        // The save has won exactly as many levels as the index of the one played, so a win must
        // move progress on by one, from 4 to 5 for example.
        var game = HeadlessGame.Veteran(level).StartLevel(level);
        var (boss, army) = (game.Battle.aiDefenderBoss.unitBoss!, game.Battle.PlayerTeam);
        Assert.Equal(kind, game.Refs.levelManager.levelState.bossModelType);
        bool foughtBack = false, hadHelp = false;
        _ = new Referee(game);
        game.Stepped += () =>
        {
            // Losses are made good at once, so that the outcome does not hang on the level's balance.
            if (!boss.IsDead && !army.isFullSlot)
                game.Field(army, army.ListUnit.Count % 2 == 0 ? UnitNameEnum.ShortSwordman : UnitNameEnum.Bowman, level: level);
            // Stays true once any target of the boss has been hurt. With no target the comparison
            // with null is false.
            foughtBack |= boss.TargetUnit?.HealthShare < 1;
            hadHelp |= game.Battle.BotTeam.ListUnit.Count > 0;
        };

        game.Order(BattaleButtonEnum.Attack);
        game.WaitUntil(() => game.Refs.uIWin.IsRunning, seconds: 150);
        Assert.Equal((true, true, true), (boss.IsDead, foughtBack, hadHelp));
        game.CollectRewards();
        Assert.Equal(level + 1, game.User.BasicProgress.LevelProgess);
    }

    /// <summary>
    /// The helper is already charging when the retreat is ordered, so the change to defence within
    /// 3 seconds can only be a change of mind.
    /// </summary>
    [Fact]
    public void ChargingHelpersTurnBackSoonAfterThePlayerRetreats()
    {
        var (game, ally) = AChargingHelper();
        game.Order(BattaleButtonEnum.ForceDefender);
        game.WaitUntil(() => ally.unitState == UnitState.Defender, seconds: 3);
    }

    /// <summary>A boss level in which the player has attacked, and the first of the boss's helpers that charges at the army.</summary>
    internal static (HeadlessGame Game, UnitType Helper) AChargingHelper()
    {
        var game = HeadlessGame.Veteran(levelsWon: 14).StartLevel(14);
        game.Order(BattaleButtonEnum.Attack);
        game.WaitUntil(() => game.Them.ListAidUnit.Count > 0, seconds: 60);
        var helper = game.Them.ListAidUnit[0];
        // Checked here so that callers can rely on a helper in full charge.
        Assert.Equal(UnitState.Attack, helper.unitState);
        return (game, helper);
    }

    [Fact]
    public void TheBossRestsOnTimeWhileItFightsAndWalksOnAfterwards()
    {
        var game = HeadlessGame.Veteran(levelsWon: 4).StartLevel(4);
        var (ai, boss) = (game.Battle.aiDefenderBoss, game.Battle.aiDefenderBoss.unitBoss!);
        var gait = game.Refs.levelManager.levelState.bossTypeMoving;
        // A boss that never rests would leave the waits below with nothing to see.
        Assert.False(gait.isFullMove);
        game.WaitUntil(() => ai.BossStillMoving);

        // The boss walks towards lower x, so 3 less puts the guard in its way. Without control and
        // with 100,000 health he neither leaves nor falls.
        var guard = game.Field(game.Us, UnitNameEnum.ShortSwordman, boss.Position.X - 3);
        (guard.canControl, guard.baseStats.HP, guard.runtimeStas.HP) = (false, 100_000, 100_000);
        game.WaitUntil(() => boss.CurrentTarget is not null, seconds: 3);
        // The walk is over for now, but its clock is not: the rest still comes when the walk would have ended.
        Assert.True(ai.BossStillMoving);
        // Half a second more than a whole walk, as the walk had already begun when the guard came.
        game.WaitUntil(() => !ai.BossStillMoving, seconds: gait.timeMove + 0.5f);
        // The boss still has its target, so the rest came from the clock and not from the end of
        // the fight.
        Assert.NotNull(boss.CurrentTarget);

        game.Kill(guard);
        float at = boss.Position.X;
        // Allows for a whole rest before the boss walks on, with 3 seconds for it to cover one
        // unit.
        game.WaitUntil(() => boss.Position.X < at - 1, seconds: gait.timeRest + 3);
    }

    [Fact]
    public void AnUnopposedBossRazesTheCastleAndStartsAfreshInTheReplay()
    {
        var game = HeadlessGame.Veteran(levelsWon: 4).StartLevel(4);
        var (boss, castle) = (game.Battle.aiDefenderBoss.unitBoss!, game.Battle.PlayerTeam.myCastle!);
        float start = boss.Position.X;
        // A named function, so that the same handler can be taken off again before the replay.
        game.Stepped += Dismiss;
        game.WaitUntil(() => game.Refs.uILose.IsRunning, seconds: 300);
        game.Stepped -= Dismiss;
        Assert.True(castle.IsDead);

        game.TapWhenReady(game.Refs.uILose.field.btnReplay);
        game.WaitUntil(() => game.Battle.isPlayGame && !game.Hud.bannerLayer.IsActive);
        // Single fails if the lost battle's boss is still active beside the new one. The variable
        // is set anew because the replay may field another object.
        boss = Assert.Single(game.Active<UnitBoss>());
        Assert.Equal(start, boss.Position.X, tolerance: 0.2f);
        game.WaitUntil(() => boss.Position.X < start - 2);

        // Without its allies, only the boss itself can bring the castle down.
        void Dismiss() => game.Battle.BotTeam.DespawnAllUnit();
    }

    // Every blow after the killing hit still lowers the boss, shows its bar and tells its team; the battle is won once.
    [Fact]
    public void AFallingBossTakesEveryLaterBlowAndIsWonOnce()
    {
        var game = HeadlessGame.Veteran(levelsWon: 4).StartLevel(4);
        var boss = game.Battle.aiDefenderBoss.unitBoss!;
        var (told, won) = (0, 0);
        game.Battle.BotTeam.OnCastleOrBossHpDown += () => told++;
        game.Battle.BattleEnded += _ => won++;

        // One more than its health leaves the boss at -1, since health is not held at 0.
        boss.TakeDame(boss.runtimeStas.HP + 1, game.Battle.PlayerTeam.Object);
        game.Wait(0.5f);
        var bar = game.World.FindAll<UnitHealth>().Single(bar => bar.Target == boss.positionHealUi);
        // The bar is caught while it fades, neither full nor gone, so that the next blow can be
        // seen to bring it back.
        Assert.InRange(bar.canvasGroup.Alpha, 0.01f, 0.9f);
        boss.TakeDame(10, game.Battle.PlayerTeam.Object);
        // From -1, a blow of 10 gives -11. The team has been told twice, once for each blow.
        Assert.Equal((-11f, 2, 1f), (boss.runtimeStas.HP, told, bar.canvasGroup.Alpha));

        game.WaitUntil(() => game.Refs.uIWin.IsRunning, seconds: 3);
        // With the win screen up the battle is over: this blow must change neither health nor
        // count, and two more seconds must bring no second win.
        boss.TakeDame(10, game.Battle.PlayerTeam.Object);
        game.Wait(2);
        Assert.Equal((-11f, 2, 1), (boss.runtimeStas.HP, told, won));
    }

    [Fact]
    public void AFallenBossIsMarkedDeadAtItsNextStep()
    {
        var game = HeadlessGame.Veteran(levelsWon: 4).StartLevel(4);
        var boss = game.Battle.aiDefenderBoss.unitBoss!;
        boss.TakeDame(boss.runtimeStas.HP + 1, game.Battle.PlayerTeam.Object);
        // The killing hit alone does not set the mark; it is there once the boss has asked for its
        // next state and taken another blow.
        Assert.False(boss.isDead);
        boss.CheckNextState();
        boss.TakeDame(1, game.Battle.PlayerTeam.Object);
        Assert.True(boss.isDead);

        // Marking the boss dead by hand must not keep the win from coming.
        game.WaitUntil(() => game.Refs.uIWin.IsRunning, seconds: 3);
    }
}
