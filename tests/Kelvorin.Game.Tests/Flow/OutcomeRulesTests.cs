/*
 * Pins down the sums and records behind a battle's result: cups and stars of a level, the
 * frontier, stops on the cup road, the choice of chest, counted losses and the price of an
 * upgrade. The tests pass plain data to Victory, Defeat, CupRoadAhead and CardUpgrade, then check
 * both the returned value and the objects that were changed in place.
 */
namespace Kelvorin.Game.Tests;

/// <summary>The rules of a battle's end, called directly on a bare save, without a game around them.</summary>
public class OutcomeRulesTests
{
    /// <summary>
    /// A win pays 10 cups, with 5 more below 120 seconds and 3 more below 60, so 18 at best.
    /// </summary>
    static readonly LevelMapData Level = new()
    {
        WinGamePoint = 10,
        WinBonus1 = new() { Time = 120, Point = 5 },
        WinBonus2 = new() { Time = 60, Point = 3 },
    };

    [Theory]
    [InlineData("---", 50, 18, true, "TTT")]
    [InlineData("---", 60, 15, true, "TT-")] // a time equal to a limit earns nothing
    [InlineData("---", 120, 10, true, "T--")]
    [InlineData("---", 200, 10, true, "T--")]
    [InlineData("TT-", 59, 3, false, "TTT")] // only the bonus not yet earned pays
    [InlineData("T--", 200, 0, false, "T--")]
    [InlineData("TTT", 10, 0, false, "TTT")]
    public void EachOfTheThreeClaimsOfALevelPaysOnce(string before, float seconds, int cups, bool firstWin, string after)
    {
        // The three characters stand for the win, the first bonus and the second, in that order.
        var result = new StatePass(before[0] == 'T', before[1] == 'T', before[2] == 'T');

        // ClaimLevel also marks the claims in result. With "TT-" and 59 seconds, the win and the
        // first bonus are already taken, so only 3 cups are paid and it is no first win.
        Assert.Equal((cups, firstWin), Victory.ClaimLevel(result, Level, seconds));
        Assert.Equal(after, $"{Flag(result.winCodition)}{Flag(result.winCodition1)}{Flag(result.winCodition2)}");

        static char Flag(bool set) => set ? 'T' : '-';
    }

    /// <summary>
    /// Winning level 4 at frontier 4 opens 5. At 9, the last level, the frontier stays, and a win
    /// of the older level 3 leaves 6 alone.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 5)]
    [InlineData(9, 9, 9)]
    [InlineData(6, 3, 6)]
    public void OnlyTheFrontierLevelMovesTheFrontierAndNeverPastTheLast(int frontier, int won, int expected)
    {
        var progress = new StateProgess(ModeOption.Basic, frontier, []);
        Victory.MoveFrontier(progress, won, lastLevel: 9);
        Assert.Equal(expected, progress.LevelProgess);
    }

    /// <summary>
    /// Stops in rising order of cups. Reaching 50 is a rank-up, and 150 is a stop that carries no
    /// reward.
    /// </summary>
    static List<RankRewardData> Road() =>
    [
        new() { Point = 0 },
        new() { Point = 50, isLevel = true },
        new() { Point = 100 },
        new() { Point = 150, isReward = false },
    ];

    /// <summary>
    /// From 40 cups the next reward is at 50: 20 more reach it and rank up, while 4 more stop at
    /// 44. From 60 the target is 100, and reaching 110 also announces the stop at 50 that was still
    /// missing from the list.
    /// </summary>
    [Theory]
    [InlineData(40, 20, false, true, new[] { 50 })]
    [InlineData(40, 4, false, false, new int[0])]
    [InlineData(40, 0, false, false, new int[0])]
    [InlineData(0, 15, true, false, new[] { 50 })] // the first battle announces the road without a rank-up
    [InlineData(60, 50, false, false, new[] { 50, 100 })]
    public void CupsThatReachTheNextRewardAnnounceTheStopsUpToIt(int cups, int won, bool tutorial, bool ranksUp, int[] notified)
    {
        var (user, ahead) = (new UserData { currentCup = cups }, new CupRoadAhead());
        // Aim sets the target from the cups held before the win, so it has to run before
        // CreditCups.
        ahead.Aim(Road(), cups);

        Assert.Equal(ranksUp, Victory.CreditCups(user, won, tutorial, ahead));
        Assert.Equal(cups + won, user.currentCup);
        Assert.Equal(notified, user.listCupNotification);

        // Each stop is announced once, however often it is reached.
        user.listCupNotification.Reverse();
        // The list was reversed first, so a second credit that rebuilt it in road order would be
        // noticed as well as one that added duplicates.
        Victory.CreditCups(user, won, tutorial, ahead);
        Assert.Equal(notified.Reverse(), user.listCupNotification);
    }

    [Fact]
    public void AStopWithoutARewardKeepsTheRewardCupsOfTheLastAim()
    {
        var ahead = new CupRoadAhead();
        ahead.Aim(Road(), 60);
        ahead.Aim(Road(), 120);

        // At 120 cups the next stop is 150, but it has no reward, so nextReward keeps the 100
        // found by the first Aim.
        Assert.Equal((100, 150), (ahead.nextReward, ahead.currentRankreward.Point));
        Assert.Empty(ahead.listTempReward);
        // Past the end of the road, the last stop stays current.
        ahead.Aim(Road(), 500);
        Assert.Equal(150, ahead.currentRankreward.Point);
    }

    [Fact]
    public void TheChestIsTheSiegesLastWaveTheFirstTimeChestOrTheRegularOne()
    {
        // The chests are equal in content, so only a check of identity can tell which one was
        // chosen.
        var (first, regular, lastWave) = (new ChestReward(), new ChestReward(), new ChestReward());
        var level = new LevelMapData { chestFirstTime = first, chestReward = regular };
        var siege = new RewardAttackMode { dataRewards = [new(), new() { chestReward = lastWave }] };

        Assert.Same(first, Victory.ChestOf(ModeOption.Basic, true, level, siege));
        Assert.Same(regular, Victory.ChestOf(ModeOption.DenfenderBoss, false, level, siege));
        // The siege takes its last wave's chest even when told that this is a first win.
        Assert.Same(lastWave, Victory.ChestOf(ModeOption.AttackMode, true, level, siege));
    }

    [Fact]
    public void LossesCountTriesOnlyUntilTheLevelIsWon()
    {
        var user = new UserData { TotalWinStreaks = 4 };
        for (int loss = 0; loss < 3; loss++)
        {
            Defeat.CountLoss(user);
            // ResultOf creates the missing entries, so asking for level 2 on an empty save leaves
            // three results.
            Defeat.CountTry(user.ResultOf(ModeOption.Basic, 2));
        }

        var results = user.ProgressIn(ModeOption.Basic).listPastLevel;
        Assert.Equal((0, 3, 3), (user.TotalWinStreaks, user.TotalLose, results.Count));
        Assert.Equal(3, results[2].countPass);

        // 500 seconds earn no bonus but still mark the level as won, after which CountTry must
        // leave the 3 tries alone.
        Victory.ClaimLevel(results[2], Level, 500);
        Defeat.CountTry(user.ResultOf(ModeOption.Basic, 2));
        Assert.Equal(3, results[2].countPass);
    }

    /// <summary>
    /// The price is 500 coins and 20 pieces. Exactly 500 coins are enough, whereas one coin or one
    /// piece too few leaves both amounts untouched.
    /// </summary>
    [Theory]
    [InlineData(500, 30, true, 0, 10)]
    [InlineData(499, 30, false, 499, 30)]
    [InlineData(500, 19, false, 500, 19)]
    public void AnUpgradeTakesItsPiecesAndCoinsInFullOrNotAtAll(int coins, int pieces, bool pays, int coinsAfter, int piecesAfter)
    {
        var user = new UserData { Coin = coins };
        var card = new CardCollection(UnitNameEnum.Bowman, default, pieces, 3, false, []);

        Assert.Equal(pays, CardUpgrade.TryPay(user, card, new() { price = 500, pie = 20 }));
        Assert.Equal((coinsAfter, piecesAfter), (user.Coin, card.Piece));
        // A missing price means that there is no upgrade to buy, so the payment is refused.
        Assert.False(CardUpgrade.TryPay(user, card, null));
        // The second argument is the highest level: 3 rises to 4, but 9 stays at 9.
        Assert.Equal((4, 9), (CardUpgrade.LevelAfter(3, 9), CardUpgrade.LevelAfter(9, 9)));
    }
}
