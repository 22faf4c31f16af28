/*
 * Checks the rating, unlock and quit popups by showing them in a headless game and pressing their
 * buttons. The effects are read from the save, from the logged events and from the pages the
 * device was asked to open. Startup popups are dismissed first so that they do not cover the one
 * under test.
 */
namespace Kelvorin.Game.Tests;

public class NoticesTests
{
    /// <summary>
    /// Gives the ids of the logged button presses in the order they were sent. A press without a
    /// btnID parameter would throw.
    /// </summary>
    static List<string> Pressed(HeadlessGame game) =>
        [.. game.Events.Where(sent => sent.Name == "buttonPress").Select(sent => $"{sent.Parameters.First(p => p.Name == "btnID").Value}")];

    [Fact]
    public void FewerThanFiveStarsOnlyThankWhileFiveOpenTheStorePage()
    {
        var device = new HeadlessDevice();
        var launch = new Launch { Settings = new() { RatePage = "https://example.org/rate" } };
        var game = HeadlessGame.Veteran(setup: new() { Device = device, Launch = launch });
        game.DismissPopups();
        var rate = game.Refs.uIAskToRate;

        rate.SetVisible(true);
        game.Wait(0.6f);
        // Index 2 is the third star, so this rating is below five: it brings thanks but opens no
        // page and leaves isRate false.
        game.Tap(rate.listStar[2]);
        game.Tap(rate.btnrate);
        Assert.False(rate.IsRunning);
        Assert.Equal(["", Words.Of("ui_rateus_txt_thank")], [game.Refs.uiNotice.txtTitle.Text, game.Refs.uiNotice.txtContent.Text]);
        Assert.Equal((false, 0), (game.User.ratingConfig.isRate, device.Opened.Count));
        game.TapWhenReady(game.Refs.uiNotice.button);

        rate.SetVisible(true);
        game.Wait(0.6f);
        game.Tap(rate.btnClose);
        // The second tap lands while the popup is closing, and the single logged event below shows
        // that it is ignored.
        game.Tap(rate.btnClose);
        game.Wait(1);
        Assert.False(rate.IsRunning);
        Assert.Single(game.Events, sent => sent.Name == "btnClose");

        // The close shrank the stars away; the next showing brings them back at full size.
        rate.SetVisible(true);
        game.Wait(0.6f);
        Assert.Equal(1, rate.content.LocalScale.X, 2);
        // No star is tapped in this showing, yet the store page opens, so the earlier three stars
        // are forgotten and the rating starts at five.
        game.Tap(rate.btnrate);
        Assert.Equal((true, "https://example.org/rate?id=kelvorin"), (game.User.ratingConfig.isRate, Assert.Single(device.Opened).AbsoluteUri));
        Assert.Single(game.Events, sent => sent.Name == "btnRate");
    }

    [Theory]
    [InlineData(true, "btnOK_OnlineReward")]
    [InlineData(false, "btnOK_Daily")]
    public void EitherUnlockNoticeMarksTheDailyNoticeSeen(bool isOnlineReward, string logged)
    {
        var game = HeadlessGame.Veteran(edit: save => save.isShowNoticeUnlockDialy = false);
        game.DismissPopups();
        var notice = game.Refs.uIDailyNotice;
        // The flag is set before the notice is shown, and the panels checked below follow it.
        notice.isOnlineReward = isOnlineReward;
        notice.SetVisible(true);
        Assert.Equal((isOnlineReward, !isOnlineReward, !isOnlineReward),
            (notice.objOnlineReward.IsActive, notice.objDailyReward.IsActive, notice.objDailyQuest.IsActive));
        Assert.Equal(1, notice.content.LocalScale.X);
        // Earlier presses are cleared away, so Pressed returns just the two entries that this OK
        // logs: the common one, then the one for the variant.
        game.Events.Clear();
        game.Tap(notice.btnOk);

        Assert.False(notice.IsRunning);
        Assert.True(game.User.isShowNoticeUnlockDialy);
        Assert.Equal(["btnOK", logged], Pressed(game));
    }

    [Fact]
    public void QuittingSavesFirst()
    {
        var game = HeadlessGame.Veteran();
        game.DismissPopups();
        game.Back();
        game.Wait(0.6f);
        var quit = game.Refs.uIQuit;
        Assert.True(quit.IsRunning);
        game.Tap(quit.btnCancle);
        game.Wait(1);
        Assert.False(quit.IsRunning);

        game.Back();
        game.Wait(0.6f);
        // The coins change while the popup is already open, so finding 4321 after a killed restart
        // means that the exit button itself saved.
        game.User.Coin = 4321;
        game.Tap(quit.btnExit);
        Assert.True(game.World.QuitRequested);
        Assert.Equal(4321, game.Restart(killed: true).User.Coin);
    }
}
