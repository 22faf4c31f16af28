/*
 * Plays battles in a HeadlessGame through taps, drags and orders, then reads the state they leave.
 * One test follows a battle from banner to fallen castle, one compares a restarted level with a
 * fresh one, one drags the camera, and a seeded one throws random units and orders into the lane.
 * GameSecondsInOne measures battle time against waited time, and RaiseAnArmyAndAttack plays the
 * player's side from inside a wait's condition.
 */
using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

public class WholeBattleTests
{
    static readonly UnitNameEnum[] Troops =
    [
        ShortSwordman, Bowman, Spearman, UnitNameEnum.Mage, Hugeguy, Hunter, MaceSoldier, CrossbowSoldier, TridentFighter, Monk, StoneGolem,
        Goblin, LivingSeed, Bunny, Elemental, QueenBee, Merchant, TinSoldier, Wildfriend, Dogu,
    ];

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void ABattleRunsFromItsBannerToTheFallOfACastle(bool wins, bool fast)
    {
        int level = wins ? 0 : 27;
        // Winning plays level 0 with level 5 swordsmen and three levels won; losing plays level 27
        // with 27 levels won and level 0 swordsmen.
        var game = HeadlessGame.Veteran(levelsWon: Math.Max(3, level), save => save.Give(ShortSwordman, level: wins ? 5 : 0));
        _ = new Referee(game);
        game.OpenLevel(level);
        game.TapWhenReady(game.Refs.uiTeamSetUP.refs.BasicMode.btnFight);
        game.WaitUntil(() => game.Battle.isPlayGame);
        Assert.True(game.Hud.bannerLayer.IsActive);
        Assert.Equal(0, GameSecondsInOne(game), 0.05f);
        game.WaitUntil(() => !game.Hud.bannerLayer.IsActive);

        // The speed is switched before the pause, so the reading after Continue also shows that
        // the pause kept the chosen speed.
        if (fast)
            game.Tap(game.Hud.btnX2);
        game.Tap(game.Hud.btnPause);
        Assert.Equal(0, GameSecondsInOne(game), 0.05f);
        game.Tap(game.Hud.btnContinue);
        // A battle runs at 1.25 of real time, and at 1.75 while the speed button is on.
        Assert.Equal(fast ? 1.75f : 1.25f, GameSecondsInOne(game), 0.05f);

        // The condition has a side effect: each check may tap a card or give an order. In the
        // losing case nobody plays, and the player's castle has to fall undefended.
        game.WaitUntil(() =>
        {
            if (wins)
                RaiseAnArmyAndAttack(game);
            return game.Battle.isGameEnd;
        }, seconds: 400);
        Assert.Equal((!wins, wins), (game.Us.myCastle!.IsDead, game.Them.myCastle!.IsDead));
        game.WaitUntil(() => wins ? game.Refs.uIWin.IsRunning : game.Refs.uILose.IsRunning, seconds: 2);
    }

    [Fact]
    public void ASecondBattleStartsWithNothingLeftOfTheFirst()
    {
        var game = HeadlessGame.Veteran().StartLevel(1);
        // Both snapshots are taken straight after StartLevel(1), before any waiting; a later one
        // would differ through ordinary play.
        string fresh = Describe(game);
        game.Us.IncreaseFood(5000);
        game.Order(BattaleButtonEnum.ForceDefender);
        game.Them.Order(TeamState.Attack);
        game.FieldMany(game.Us, Bowman, 4);
        foreach (var name in Troops.Except([Wildfriend, Dogu]))
            game.Field(game.Them, name, x: 9, level: 6);
        game.Us.myCastle!.OnInitHealhCastle(100_000);
        game.Wait(5);
        for (int taps = 0; taps < 3; taps++)
            game.Tap(game.CardOf(Bowman).btnSpawn);
        // The battle is left with an arrow still active, since arrows are among the things
        // Describe counts.
        game.WaitUntil(() => game.Active<Arrow>().Count > 0);

        game.ExitBattle();
        Assert.True(game.Refs.uiMainMenu.IsRunning);
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(fresh, Describe(game.StartLevel(1)));

        static string Describe(HeadlessGame game) => string.Join('\n', new[] { game.Us, game.Them }
            .Select(team => $"{team.teamState} {team.TotalFood} {team.CurrentSlot} {team.TeamPower} {team.myCastle!.RuntimeStas.HP} "
                + $"{team.cannon!._modelCannon.IsActive} {team.isWaringForTeam} {team.Hero} {team.listFamer.Count} {team.ListAidUnit.Count}")
            .Concat(game.Active<UnitType>().Select(unit => $"{unit.TeamIndex} {unit.UnitName} {unit.runtimeStas.HP}").Order())
            .Concat(game.VisibleTexts())
            .Append($"{game.Active<Arrow>().Count} {game.Refs.unitQueue.ListQueue.Count} {game.World.FindAll<AreaEffect>().Count(area => area.IsRunning)}"));
    }

    [Fact]
    public void TheCameraIsDraggedAlongTheLaneAndTheArrowLeadsHome()
    {
        var game = Sparring.EmptyField();
        var camera = game.Refs.cameraController.mainCam;
        var start = camera.Position;
        for (int drags = 0; drags < 12; drags++)
        {
            game.Drag(new Vector2(500, 0), new Vector2(-500, 0));
            game.Wait(0.4f);
        }
        Assert.InRange(camera.Position.X, Lane.EnemyCastleX - 15, Lane.EnemyCastleX + 11);
        Assert.Equal(start.Z, camera.Position.Z, 0.01f);

        game.Tap(game.Hud.btnleft);
        game.WaitUntil(() => camera.Position.X < Lane.PlayerCastleX + 12);
    }

    /// <summary>Any units at any level, under orders that change at random, against castles and bosses.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void NoUnitIsEverStuckLostOrUndead(int seed)
    {
        var dice = new Random(seed);
        // Product and remainder come before the addition, so levels lie within 5 to 29: seed 4
        // gives 28 % 25 = 3 and so level 8.
        int level = 5 + seed * 7 % 25;
        var game = HeadlessGame.Veteran(level, save => save.Give(TinSoldier, slot: 0).isXSpeed = seed % 2 == 0, new() { Seed = seed });
        game.StartLevel(level);
        _ = new Referee(game);
        game.Us.myCastle!.OnInitHealhCastle(50_000);

        while (game.Battle is { isGameEnd: false, TimePlay: < 120 })
        {
            // Without an enemy castle the player's side alone gets one try a round; otherwise each
            // side gets two, and a team with full slots skips its try.
            foreach (var team in game.Them.myCastle is null ? [game.Us] : new[] { game.Us, game.Us, game.Them, game.Them })
            {
                if (!team.isFullSlot)
                    game.Battle.SpawnUnit(Troops[dice.Next(Troops.Length)].Describe(), dice.Next(8), team, false);
            }
            game.Order(dice.Next(10) switch { 0 => BattaleButtonEnum.ForceDefender, 1 => BattaleButtonEnum.Defender, _ => BattaleButtonEnum.Attack });
            // Waits 1 to 11 seconds, as the upper bound of Next is excluded, and goes on early
            // when the battle ends.
            game.TryWaitUntil(() => game.Battle.isGameEnd, seconds: dice.Next(1, 12));
        }
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 16)];

    static float GameSecondsInOne(HeadlessGame game)
    {
        float before = game.Battle.TimePlay;
        game.Wait(1);
        return game.Battle.TimePlay - before;
    }

    /// <summary>
    /// Makes at most one tap and one order a call, so it has to be called again and again.
    /// Villagers in the field and in the queue count together: 2 and 1 make 3, and the next card is
    /// a swordsman. The attack order waits for six swordsmen and is not repeated while the team
    /// already attacks.
    /// </summary>
    static void RaiseAnArmyAndAttack(HeadlessGame game)
    {
        var card = game.CardOf(game.Us.listFamer.Count + game.CardOf(Villager).ToTalUnitInQue < 3 ? Villager : ShortSwordman);
        if (!card.blockSpawn && !game.Battle.isGameEnd)
            game.Tap(card.btnSpawn);
        if (game.Us.CountOf(ShortSwordman) >= 6 && game.Us.teamState != TeamState.Attack)
            game.Order(BattaleButtonEnum.Attack);
    }
}
