/*
 * Plays the day-by-day side of the game headlessly: the gift popup with its video bonus, the deals
 * and quests drawn for a day, and the online reward. Tests build a HeadlessGame from an edited
 * save, open popups through the menu's buttons, then read the balance, the saved user data or the
 * widgets. Double clicks stand where a second press must change nothing. A restart with killed set
 * shows what had already reached the save.
 */
namespace Kelvorin.Game.Tests;

public class DailyTests
{
    /// <summary>
    /// Each gifts entry is what the day's tile and its video bonus add together, since the balance
    /// is read after both. The default entry marks the seventh day, whose gifts are collected as
    /// rewards, so its balance isn't compared. The eighth entry repeats the first because the week
    /// wraps: 7 % 7 is tile 0.
    /// </summary>
    [Fact]
    public void EightDaysBringNewDealsNewQuestsAndTheWholeWeekOfGifts()
    {
        (int Coins, int Gems)[] gifts = [(300, 0), (450, 0), (0, 25), (750, 0), (1050, 0), (1500, 0), default, (300, 0)];
        var game = HeadlessGame.Veteran(levelsWon: 5, save => save.currentCup = 185, new() { Now = new(2030, 3, 27, 10, 0, 0, TimeSpan.Zero) });
        HashSet<string> draws = [];
        foreach (var (day, gift) in gifts.Index())
        {
            var (week, before) = (game.Refs.uiDailyReward, game.Balance);
            // Yesterday's claims count until the popup has shown the new day.
            Assert.Equal(day == 0, game.Menu.noticeReward.IsActive);
            game.Open(game.Menu.btnDailyReward);
            Assert.Same(week.dailyRewardElements[day % 7], Assert.Single(game.Active<GiftTile>(), tile => game.CanTap(tile.btnCalim)));
            Assert.All(week.dailyBonusElements[1..], bonus => Assert.True(bonus.IconOff.IsActive && !bonus.imgIcon.Object.IsActive));
            Assert.Empty(week.dailyBonusElements[2].txtRewardValue.Text);
            // Both clicks must count as one claim, or the total checked below would be too high.
            game.DoubleClick(week.dailyRewardElements[day % 7].btnCalim);
            if (gift == default)
                game.CollectRewards();
            game.Wait(0.6f);
            game.Tap(week.bonusToDay.btnCalim);
            game.FinishVideo();
            if (gift == default)
                game.CollectRewards();
            else
                Assert.Equal((before.Coins + gift.Coins, before.Gems + gift.Gems), game.Balance);
            game.Back();

            game.OpenShop();
            // From the second day on, tile 1 was bought the day before, so a mark left on it would
            // mean that the deals weren't renewed.
            Assert.DoesNotContain(game.Shop.specialDeal.items, tile => tile.earnObj.IsActiveInScene);
            game.ScrollAndTap(game.Shop.specialDeal.items[1].btnClick);
            game.Wait(0.6f);
            game.Tap(game.Refs.askToBuy.btnYes);
            Assert.Equal(Clock.LocalNow.Day, game.User.userDailyQuest.DayGenarator);
            draws.UnionWith(Draws(game));

            if (day == 0)
            {
                // On the first day draws holds just that day's two strings, so it can be compared
                // whole with what the restarted game shows.
                Assert.Equal(draws, Draws(game.Restart(killed: true).OpenShop()));
                Assert.False(game.Menu.noticeReward.IsActive);
            }
            game.RestartTomorrow();
        }

        // Two draws a day, of which chance may repeat a few.
        Assert.InRange(draws.Count, 13, 16);

        static string[] Draws(HeadlessGame game) =>
        [
            string.Join(", ", game.Shop.specialDeal.items.Select(tile => tile.title)),
            string.Join(", ", game.User.userDailyQuest.questElements.Select(quest => quest.Title)),
        ];
    }

    [Fact]
    public void TheDotStaysOffOnANewDayUntilThePopupHasShownItAndLightsAgainOnItsClose()
    {
        // Both claims are marked done, which keeps the dot off. Opening the popup moves
        // DayInStatus from 2 to 3 and clears both marks, and the dot lights once the popup has
        // closed.
        var game = HeadlessGame.Veteran(levelsWon: 5, save => save.userDailyReward = new()
        {
            ReNew = true,
            DayGenarator = 1,
            DayInStatus = 2,
            DayCompleteProgess = 11,
            currentTimeCompleteProgess = 1,
            completeDailyToDay = true,
            completeBonusToDay = true,
        });
        Assert.False(game.Menu.noticeReward.IsActive);

        game.Open(game.Menu.btnDailyReward);
        Assert.Equal((3, false, false), (game.User.userDailyReward.DayInStatus, game.User.userDailyReward.completeDailyToDay,
            game.User.userDailyReward.completeBonusToDay));
        game.Tap(game.Refs.uiDailyReward.btnClose);
        game.Wait(1);
        Assert.True(game.Menu.noticeReward.IsActive);
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 0)]
    [InlineData(5, 4)]
    [InlineData(6, 0)]
    public void YesterdaysBonusIsTheDayBeforeAndTheLastDayFollowsTheFirst(int today, int yesterday)
    {
        // DayCompleteProgess is today's day, so opening the popup leaves DayInStatus as given.
        // Index 0 wraps back to 6, 5 shows 4, and 6 shows the bonus of index 0, not of 5.
        var game = HeadlessGame.Veteran(levelsWon: 5, save => save.userDailyReward =
            new() { ReNew = true, DayGenarator = 1, DayInStatus = today, DayCompleteProgess = new GameSetup().Now.Day });
        game.Open(game.Menu.btnDailyReward);
        var (before, now) = (game.Refs.uiDailyReward.dailyBonusElements[0], game.Refs.uiDailyReward.bonusToDay);

        Assert.Equal($"{UiDailyReward.Days[yesterday].Bonus}", before.txtRewardValue.Text);
        Assert.True(before.objComplete.IsActive && before.imgIcon.Object.IsActive && !before.btnCalim.Object.IsActive);
        Assert.Equal(($"{UiDailyReward.Days[today].Bonus}", true, false), (now.txtRewardValue.Text, now.IconOff.IsActive, game.CanTap(now.btnCalim)));
    }

    [Fact]
    public void TheOnlineRewardGathersUpToItsCapAndPaysOnce()
    {
        var game = HeadlessGame.Veteran(levelsWon: 6, save =>
        {
            (save.Coin, save.Ruby) = (0, 0);
            // Sixty seconds remain to the cap, so the 125 waited below overrun it and the popup
            // must show 400 and 20. The purse starts empty, which makes the final balance the
            // payout alone.
            save.dataIdleReward = new() { TotalTimeClaim = IdleCaculator.MostSeconds - 60, finalCoin = 398.4f, finalGem = 19.95f };
        }).OpenShop();
        game.Wait(125);
        game.Restart(killed: true).Open(game.Menu.btnClaimOnlineReward);
        var popup = game.Refs.uIOnlineReward;
        Assert.Equal(("400", "20"), (popup.txtCoinValue.Text, popup.txtGemValue.Text));

        game.DoubleClick(popup.btnClaim);
        game.OpenShop().Wait(31);
        Assert.Equal((400, 20), game.Balance);
        Assert.Equal(30, game.User.dataIdleReward.TotalTimeClaim);
    }

    [Fact]
    public void AGiftPopupThatIsClosingTakesNoFurtherPress()
    {
        var game = HeadlessGame.Veteran(levelsWon: 9);
        var (menu, refs) = (game.Menu, game.Refs);
        (Button Door, Button Press)[] presses =
        [
            (menu.btnDailyQuest, refs.uIDailyQuest.btnClose), (menu.btnDailyReward, refs.uiDailyReward.btnClose),
            (menu.btnClaimOnlineReward, refs.uIOnlineReward.btnClose), (menu.btnClaimOnlineReward, refs.uIOnlineReward.btnClaim),
        ];
        foreach (var (door, press) in presses)
        {
            game.DismissPopups();
            game.Open(door);
            // Cleared after the door's own press, so that the one buttonPress found below belongs
            // to the double click.
            game.Events.Clear();
            game.DoubleClick(press);
            game.Wait(1);
            Assert.Single(game.Events, sent => sent.Name == "buttonPress");
        }
    }
}
