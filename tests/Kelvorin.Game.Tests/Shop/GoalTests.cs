/*
 * Checks how play advances the daily quests and the achievements, and that a claimed reward is
 * paid once. Tests edit the save or the game data first, then win a level, upgrade cards or buy
 * from the shop, and read the counters and the popup rows afterwards. Claims go through the rows'
 * buttons and are compared with the coins or gems held before. Quests written straight into a
 * starting save carry the current day's number, so that they count as today's.
 */
using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

/// <summary>The daily quests and the achievements.</summary>
public class GoalTests
{
    /// <summary>
    /// The battle ends at once because a blow of a million hits the other side's castle, and
    /// collecting the rewards finishes the victory. Read counters after this returns.
    /// </summary>
    static void Win(HeadlessGame game)
    {
        game.StartLevel(3);
        game.Battle.BotTeam.myCastle!.TakeDame(1e6f);
        game.CollectRewards();
    }

    // The awards for ranged victories count the ranged cards of the team, not the bowmen on the field, and say so.
    [Fact]
    public void ARangedVictoryCountsTheRangedCardsOfTheTeamNotTheTroopsOnTheField()
    {
        var game = HeadlessGame.Veteran(levelsWon: 4);
        var counts = game.User.userAchievement;
        game.StartLevel(3);
        // Four bowmen are on the field when the castle falls, yet the counter stays at 0. The
        // battle is written out instead of calling Win because the troops must be spawned between
        // the start and the final blow.
        for (int i = 0; i < 4; i++)
            game.Battle.SpawnPlayer(Bowman.Describe(), 0);
        game.Battle.BotTeam.myCastle!.TakeDame(1e6f);
        game.CollectRewards();
        Assert.Equal((0, 0), (counts.CountKeepDistance, counts.CountCloseCombat));

        game.User.Give(Hunter, slot: 3);
        Win(game);
        Assert.Equal((1, 0), (counts.CountKeepDistance, counts.CountCloseCombat));
        Assert.Contains(Words.Of("ui_menu_txt_cards"), Words.Of("ui_achievement_txt_achievement9_keepdistance1"), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void EveryQuestIsReachedByPlayingAndPaysOnce()
    {
        var game = HeadlessGame.Veteran(levelsWon: 4, save =>
        {
            (save.Coin, save.Ruby) = (5000, 500);
            save.Give(Bowman, pieces: 50).Give(Villager, pieces: 50).Give(Spearman, slot: 3);
        });
        // The whole pool becomes today's list, so that one run can cover every quest.
        var pool = game.User.userDailyQuest.questElements = game.World.Resources.Load<DailyQuestData>("DailyQuests").questElements;
        // Long quests start one step short: a target of 5 begins at 4. "The winner" begins two
        // short, because it has to stay open after the first victory and close with the second.
        foreach (var quest in pool.Where(quest => quest.Target is 3 or 5))
            quest.status = quest.Target - (quest.Title == "The winner" ? 2 : 1);
        game.Restart();
        // The restart loads the quests afresh, so pool must point to the loaded objects. Open
        // reads this variable, and the old objects would no longer change.
        pool = game.User.userDailyQuest.questElements;
        IEnumerable<string> Open() => pool.Where(quest => !quest.isComplete).Select(quest => quest.Title);

        game.Open(game.Menu.btnCardDeckInventory);
        foreach (int slot in new[] { 0, 2 })
        {
            game.TapWhenReady(game.Refs.cardInventory.UIpartyOrders[slot].cardInParty.button);
            game.TapWhenReady(game.Refs.uiCardUpgrade.fieldCard.btnUpGrade);
            game.Back();
        }
        game.GoToMainMenu();
        game.OpenShop().ScrollAndTap(game.Shop.gachaDeal.items[3].btnClick);
        game.Wait(0.6f);
        game.Tap(game.Refs.askToBuy.btnYes);
        game.CollectRewards();
        game.GoToMainMenu();
        // The upgrades and the box have closed what needs no battle. The first victory closes two
        // of these four, and the second, with TinSoldier in slot 0, the other two.
        Assert.Equal(["The winner", "Common winner", "Rare's fight", "Tight budget"], Open());

        Win(game);
        Assert.Equal(["The winner", "Rare's fight"], Open());
        game.User.Give(TinSoldier, slot: 0);
        Win(game);
        Assert.Empty(Open());

        game.GoToMainMenu();
        int coins = game.User.Coin;
        // The popup shows QuestsPerDay quests at a time, so the pool is claimed in groups of that
        // size, of which the last may be shorter. The groups hold the same quest objects as pool.
        foreach (var three in pool.Chunk(UIDailyQuest.QuestsPerDay))
        {
            game.User.userDailyQuest.questElements = [.. three];
            game.Open(game.Menu.btnDailyQuest);
            foreach (var row in game.Refs.uIDailyQuest.dailyQuestElements.Take(three.Length))
                game.DoubleClick(row.btnClaim);
            game.Back();
        }
        Assert.Equal(coins + pool.Sum(quest => quest.rewardValue), game.Restart(killed: true).User.Coin);
        Assert.All(game.User.userDailyQuest.questElements, quest => Assert.True(quest.recieved));
    }

    [Fact]
    public void AQuestIsTickedOnceDoneAndStillPaysOnce()
    {
        var game = HeadlessGame.Veteran(levelsWon: 4, save => save.userDailyQuest = new()
        {
            DayGenarator = new GameSetup().Now.Day,
            bonusQuest = new() { Title = "Daily quest runner", isGem = true, rewardValue = 20 },
            questElements =
            [
                new() { Title = "Open chest", Target = 1, rewardValue = 150 },
                new() { Title = "Card collector", Target = 30, status = 29, rewardValue = 200 },
                new() { Title = "Daily login", Target = 1, rewardValue = 100 },
            ],
        });
        // Card collector stands at 29 of 30, so 12 more pass the target and the row reads 30/30,
        // not 41/30. Daily login gets its tick without a step of the test, and the fourth row lies
        // beyond the three quests.
        game.Refs.uIDailyQuest.CheckCardCollection(12);
        game.Open(game.Menu.btnDailyQuest);
        var rows = game.Refs.uIDailyQuest.dailyQuestElements;
        Assert.Equal([false, true, true, false], rows.Select(row => row.CheckComplete.IsActive));
        Assert.Equal([false, true, true, false], rows.Select(row => game.CanTap(row.btnClaim)));
        Assert.Contains("Complete CardCollection", game.Log);
        Assert.Equal("30/30", rows[1].txtFillProgess.Text);

        int coins = game.User.Coin;
        game.DoubleClick(rows[1].btnClaim);
        // Progress after the claim must neither untick the quest nor bring its button back, and
        // the coins rise by 200 rather than 400.
        game.Refs.uIDailyQuest.CheckCardCollection(5);
        Assert.Equal((coins + 200, true, false), (game.User.Coin, rows[1].CheckComplete.IsActive, rows[1].btnClaim.Object.IsActive));
        Assert.False(rows[3].imgFillProgess.Object.Parent!.IsActive);
    }

    /// <summary>
    /// 50 is the last draw that pays gems, so the cases 50 and 51 catch a comparison that is off by
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(50, true)]
    [InlineData(51, false)]
    [InlineData(99, false)]
    public void TheBonusPaysGemsOnADrawOfFiftyOrLessAndAChestAbove(int draw, bool gems) =>
        Assert.Equal(gems, UIDailyQuest.BonusPaysGems(draw));

    [Theory]
    [InlineData(249, 1)]
    [InlineData(250, 0)]
    public void ATightBudgetWinCountsOnlyWhenEveryTroopCostsLessThan250(float bowmanCost, int counted)
    {
        var game = HeadlessGame.Veteran(levelsWon: 4, save => save.userDailyQuest = new()
        {
            DayGenarator = new GameSetup().Now.Day,
            bonusQuest = new(),
            questElements = [new() { Title = "Tight budget", Target = 3, rewardValue = 350 }],
        });
        // The party's two empty slots count as costing nothing.
        Assert.Equal(2, game.User.CurrentParty.PartyOrderData.Count(slot => !slot.isUsed));
        // The win reads the cost from this loaded data. The limit is strict: 249 moves status from
        // 0 to 1, while 250 leaves it at 0. The target of 3 keeps the quest unfinished either way.
        game.Refs.gameData[Bowman].Cost = bowmanCost;
        Win(game);
        Assert.Equal(counted, game.User.userDailyQuest.questElements[0].status);
    }

    [Fact]
    public void AVictoryCountsTowardsEveryAchievementThatItFits()
    {
        var game = HeadlessGame.Veteran(edit: save => save.Give(Hunter, slot: 1).Give(UnitNameEnum.Mage, slot: 3).Give(CrossbowSoldier, slot: 4));
        // In this pattern "and" binds tighter than "or": it takes the run from SweetDay to
        // DecisiveVictory and adds ExperiencedWarlord.
        var counted = game.Refs.uILocalAchievement.Achievements.FindAll(achievement =>
            achievement.Id is >= AchievementEnum.SweetDay and <= AchievementEnum.DecisiveVictory or AchievementEnum.ExperiencedWarlord);
        // ConvertAll copies the numbers now. A lazy Select would read them after the victory and
        // compare them with themselves.
        var before = counted.ConvertAll(achievement => achievement.Progress);
        Win(game);
        Assert.Equal(before.Select(progress => progress + 1), counted.Select(achievement => achievement.Progress));
    }

    [Fact]
    public void AFinishedAchievementStaysFinishedWhenItsGemsAreSpent()
    {
        var game = HeadlessGame.Veteran(edit: save =>
        {
            save.Ruby = 0;
            // Level 2 with Rewarded set is the finished state. With no gems in the purse, the row
            // has to rely on that state and not on the gems held.
            var wealth = save.userAchievement.Datas[(int)AchievementEnum.TheWealth];
            (wealth.Level, wealth.Rewarded) = (2, true);
        });
        game.Open(game.Menu.btnOnlineAchievement);
        AchievementElement row = null!;
        foreach (var achievement in game.Refs.uILocalAchievement.Achievements.Take((int)AchievementEnum.TheWealth + 1))
            game.ScrollTo(row = game.Active<AchievementElement>().First(row => row.Shown == achievement));
        Assert.True(row.goClaimed.IsActive);
        Assert.False(row.goProgression.IsActive || row.buttonReward.Object.IsActive);
        Assert.All(row.stars, star => Assert.Equal(Art.Icons.Star, star.Sprite));
    }

    [Fact]
    public void EveryTierIsWithinReachOfWhatTheShopSellsAndPaysOnce()
    {
        var game = HeadlessGame.Veteran(edit: save =>
        {
            (save.TotalWin, save.TotalLose, save.TotalWinOfDay, save.TotalWinStreaks, save.Ruby, save.TotalRuby) = (75, 45, 15, 10, 800, 3000);
            // Together with the cards given below, these counters are high enough to claim each
            // tier without playing.
            save.userAchievement = new() { CountKeepDistance = 25, CountCloseCombat = 15, CountDecisiveVictory = 40 };
        });
        // Gives the units that the deal pools can offer, which ties the card tiers to what the
        // shop sells.
        foreach (var offer in game.Shop.specialDeal.specialDealPacks.SelectMany(pool => pool.SpecialItemDatas))
            game.User.Give(offer.unitNameEnum, level: 1);
        game.Open(game.Menu.btnOnlineAchievement);

        var screen = game.Refs.uILocalAchievement;
        foreach (var achievement in screen.Achievements)
        {
            var row = game.Active<AchievementElement>().First(row => row.Shown == achievement);
            foreach (var tier in achievement.Tiers)
            {
                int gems = game.User.Ruby;
                game.ScrollAndTap(row.buttonReward);
                Assert.Equal(gems + tier.rewardValue, game.User.Ruby);
            }
            Assert.False(game.CanTap(row.buttonReward));
        }
        // The tiers together pay 14 * 50 = 700 gems, so 800 becomes 1500.
        Assert.Equal(800 + 14 * 50, game.Restart(killed: true).User.Ruby);
        Assert.False(game.Menu.noticeAchievement.IsActive);
    }

    [Fact]
    public void AClaimedTierShowsItsGemsOnTheTopBarAfterAWhileAndAtOnce()
    {
        var game = HeadlessGame.Veteran(edit: save => save.Give(TinSoldier, level: 1).Give(Dogu, level: 2).Ruby = 40);
        game.Open(game.Menu.btnOnlineAchievement);
        var heroes = game.Refs.uILocalAchievement.Achievements[(int)AchievementEnum.PowerInYourHand];
        var row = game.Active<AchievementElement>().First(row => row.Shown == heroes);

        game.Events.Clear();
        game.Tap(row.buttonReward);
        Assert.Equal((45, 1), (game.User.Ruby, heroes.Entry.Level));
        Assert.True(game.CanTap(row.buttonReward), "the next tier is reached already");
        Assert.Equal(["achievementCompleted 0", "achievementClaimed 0"],
            game.Events.Where(sent => sent.Name.StartsWith("achievement")).Select(sent => $"{sent.Name} {sent["achievement_id"]}"));
        // Holds one entry per step, the first taken before any more time passes. The text must
        // jump from 40 to 45 with no number between, around entry 120, although the user data had
        // the gems right after the tap.
        var shown = new List<string>();
        for (int step = 0; step < 150; step++, game.Step())
            shown.Add(game.Refs.uiHeader.txtRuby.Text);
        Assert.Equal(["40", "45"], shown.Distinct());
        Assert.InRange(shown.IndexOf("45"), 115, 125);
    }
}
