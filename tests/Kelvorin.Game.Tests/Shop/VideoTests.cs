/*
 * Plays the game without a screen and checks two things: what a reward video pays when it is
 * closed or watched, and when an interstitial may appear. For the reward videos, Reach walks to
 * the button and hands back a function giving the expected gain. The test then closes one video,
 * watches another, restarts the game and compares the balances. The expected gain has to be asked
 * for between the watched video and the restart, because for a chest it is read from the open win
 * screen.
 */
namespace Kelvorin.Game.Tests;

public class VideoTests
{
    [Theory]
    [InlineData(AdsRewardType.SpecialDeal)]
    [InlineData(AdsRewardType.Gachabox)]
    [InlineData(AdsRewardType.Coin)]
    [InlineData(AdsRewardType.Gem)]
    [InlineData(AdsRewardType.ChestX5)]
    [InlineData(AdsRewardType.Dailybonus)]
    [InlineData(AdsRewardType.DailyQuest)]
    public void AVideoPaysOnceWhenWatchedAndNothingWhenClosed(AdsRewardType kind)
    {
        var game = HeadlessGame.Veteran(levelsWon: 5);
        var (button, gain) = Reach(game, kind);
        // Reach may itself have watched videos, two for Gem and one for ChestX5, so the balances
        // are read after it. Read earlier, they would count those gains as this video's.
        var (coins, gems, pieces) = (game.User.Coin, game.User.Ruby, game.CardPieces);
        (int, int, int) Gained() => (game.User.Coin - coins, game.User.Ruby - gems, game.CardPieces - pieces);

        // Reach's own videos also leave events, so the list is emptied to hold just the video
        // closed next.
        game.Events.Clear();
        game.ScrollAndTap(button);
        game.FinishVideo(watch: false);
        Assert.Equal((0, 0, 0), Gained());
        // The daily screens tell only of the videos that were watched to the end.
        bool daily = kind is AdsRewardType.Dailybonus or AdsRewardType.DailyQuest;
        Assert.Equal(daily ? [] : [(Where(kind), "dismiss")], Videos(game));

        game.Events.Clear();
        // Two quick clicks must lead to one video: a second one would show up as another "finish"
        // below, or as a doubled gain.
        game.DoubleClick(button);
        game.FinishVideo();
        Assert.Equal([(Where(kind), "finish")], Videos(game));
        var expected = gain();
        // Gained goes through game.User again when called, so what is compared is the balance
        // after the restart, which shows that the payment was saved.
        game.Restart(killed: true);
        // A chest counted as empty would make both sides zero and let the next check pass without
        // any payment.
        Assert.NotEqual((0, 0, 0), expected);
        Assert.Equal(expected, Gained());
    }

    static string Where(AdsRewardType kind) => kind switch
    {
        // The chest on the way to the five-times offer is a box bought in the shop.
        AdsRewardType.ChestX5 => nameof(ChestTypeActive.GaChabox),
        AdsRewardType.Dailybonus => "OnDailyRewardbonus",
        AdsRewardType.DailyQuest => "OnDailyQuestBonus",
        _ => "On Shop",
    };

    static List<(object?, object?)> Videos(HeadlessGame game) =>
        [.. game.Events.Where(sent => sent.Name == "videoAds" && sent["adsType"] is "RewardAds").Select(sent => (sent["location"], sent["adsStatus"]))];

    [Fact]
    public void AFreeGemPackThatAsksForNoVideoPaysAtEveryOne()
    {
        var game = HeadlessGame.Veteran().OpenShop();
        var tile = game.Shop.gemDeal.items[0];
        // With zero videos asked for, one finished video has to pay the full reward. The shop is
        // left and opened again so that it opens with the changed number.
        game.Shop.gemDeal.gemDatas[0].numToWatchAds = 0;
        game.Back();
        game.OpenShop();
        int gems = game.User.Ruby;
        game.ScrollAndTap(tile.btnClick);
        game.FinishVideo();
        Assert.Equal(gems + tile.rewardValue, game.User.Ruby);
    }

    [Fact]
    public void InterstitialsKeepTheirLocationsAndTheirPeriod()
    {
        var game = HeadlessGame.Veteran();
        game.Wait(2);
        Assert.False(Interrupts(game.Menu.btnShop));

        AdsManager.Instance!.ShowLocations.Find(location => location.sceneEnum == SceneEnum.UIShop)!.active = true;
        // This has to come before the shop's first ad. After that ad, silence here could be due to
        // the period and would prove nothing about the location.
        Assert.False(Interrupts(game.Menu.btnCardDeckInventory));
        Assert.True(Interrupts(game.Menu.btnShop));
        // The advances add up: four minutes after the ad the shop is still quiet, and at 4 + 1 = 5
        // it shows one again.
        game.Calendar.Advance(TimeSpan.FromMinutes(4));
        Assert.False(Interrupts(game.Menu.btnShop));
        game.Calendar.Advance(TimeSpan.FromMinutes(1));
        Assert.True(Interrupts(game.Menu.btnShop));

        bool Interrupts(Button menuButton)
        {
            game.Open(menuButton);
            // Noted before the ad is finished, since it no longer shows afterwards. The way back
            // to the main menu lets the next call start from the same place.
            bool shown = game.Sheets.Ad.IsShowing;
            if (shown)
                game.FinishVideo();
            game.GoToMainMenu();
            return shown;
        }
    }

    /// <summary>Goes to a video's button. What the video is to give is asked afterwards, when any chest has been rolled.</summary>
    static (Button, Func<(int Coins, int Gems, int Pieces)>) Reach(HeadlessGame game, AdsRewardType kind)
    {
        var (refs, shop) = (game.Refs, game.Shop);
        // Tiles that are not active are skipped, so the sum covers what the win screen shows at
        // the moment of the call.
        int InChest(Func<RewardKind, bool> wanted) =>
            (int)refs.uIWinChest.listReward.Where(tile => tile.Object.IsActive && wanted(tile._ID)).Sum(tile => tile.RewardValue);

        switch (kind)
        {
            case AdsRewardType.Dailybonus:
                game.Open(game.Menu.btnDailyReward);
                // The day's own reward is claimed here, before the test reads its balances, so the
                // 100 coins expected are the bonus alone.
                game.Tap(refs.uiDailyReward.dailyRewardElements[0].btnCalim);
                return (refs.uiDailyReward.bonusToDay.btnCalim, () => (100, 0, 0));
            case AdsRewardType.DailyQuest:
                game.User.userDailyQuest.questElements.ForEach(quest => quest.isComplete = true);
                game.User.userDailyQuest.bonusQuest!.isGem = true;
                game.Open(game.Menu.btnDailyQuest);
                return (refs.uIDailyQuest.dailyQuestElements[^1].btnClaim, () => (0, 20, 0));
        }

        game.OpenShop();
        switch (kind)
        {
            case AdsRewardType.SpecialDeal:
                return (shop.specialDeal.items[0].btnClick, () => (0, 0, shop.specialDeal.items[0].rewardValue));
            case AdsRewardType.Coin:
                return (shop.coinDeal.items[0].btnClick, () => (150, 0, 0));
            case AdsRewardType.Gachabox:
                // Whatever is not Coin counts as card pieces, and gems are expected to be 0, so a
                // chest that paid gems would fail the comparison.
                return (shop.gachaDeal.items[0].btnClick, () => (InChest(id => id == RewardKind.Coin), 0, InChest(id => id != RewardKind.Coin)));
            case AdsRewardType.Gem:
                // Two videos are watched here, which makes the one the test closes and then
                // watches the third, the one expected to bring the 15 gems.
                Watch(shop.gemDeal.items[0]);
                Watch(shop.gemDeal.items[0]);
                return (shop.gemDeal.items[0].btnClick, () => (0, 15, 0));
            default:
                Watch(shop.gachaDeal.items[0]);
                // Counted at once and kept, so the expected gain does not depend on what the tiles
                // show after the offer has been taken.
                int found = InChest(id => id == RewardKind.Coin);
                // The condition also acts: while waiting, it closes new-card popups as they come,
                // until the button for going on can be tapped.
                game.WaitUntil(() =>
                {
                    if (game.CanTap(refs.uIWinChest.newCardPopup.btnClose))
                        game.Tap(refs.uIWinChest.newCardPopup.btnClose);
                    return game.CanTap(refs.uIWinChest.btnNext);
                });
                // The chest has already paid once before the balances are read, so the offer adds
                // the other four shares: 30 coins found means 120 more.
                return (refs.uIWinChest.btnX5Reward, () => (4 * found, 0, 0));
        }

        void Watch(ShopItem tile)
        {
            game.ScrollAndTap(tile.btnClick);
            game.FinishVideo();
        }
    }
}
