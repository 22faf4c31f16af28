/*
 * Checks what happens when the player lands on the main menu: a rating prompt may appear, the
 * dailies may break their lock, or the game may go straight on to the map. Each test shapes the
 * save before launch. The first two then leave the menu and return to it, because the prompt and
 * the unlocking are looked for on that return.
 */
namespace Kelvorin.Game.Tests;

public class MainMenuTests
{
    const long Day = 86_400_000;

    /// <summary>
    /// The first row meets every condition, and the refusals each spoil one: progress 2, no battle,
    /// one day, already rated. Two days are enough for a DayFrequency of 2, so the bound is
    /// inclusive. The last row shows that a rating given to another version does not stop the
    /// prompt.
    /// </summary>
    [Theory]
    [InlineData(3, true, 10, false, true, true)]
    [InlineData(3, true, 2, false, true, true)]
    [InlineData(2, true, 10, false, true, false)]
    [InlineData(3, false, 10, false, true, false)]
    [InlineData(3, true, 1, false, true, false)]
    [InlineData(3, true, 10, true, true, false)]
    [InlineData(3, true, 10, true, false, true)]
    public void TheRatePromptWaitsForProgressABattleTheDaysAndANewVersion(
        int progress, bool battled, int daysSinceAsked, bool rated, bool sameVersion, bool asks)
    {
        // The setup is made before the game so that the save can be dated by the clock and version
        // the game will run with.
        var setup = new GameSetup();
        string version = setup.Device.Version;
        var game = HeadlessGame.Veteran(progress, save => save.ratingConfig = new()
        {
            isRate = rated,
            version = sameVersion ? version : "0.0.1",
            lastTimeShow = setup.Now.ToUnixTimeMilliseconds() - daysSinceAsked * Day,
        }, setup);
        CloudServicesManager.Instance.gameDataConfig.rateRemoteConfig = new() { canActive = true, DayFrequency = 2 };
        if (battled)
        {
            game.StartLevel(1).Lose();
            game.DoubleClick(game.Refs.uILose.field.btnNext);
        }
        else
        {
            game.Open(game.Menu.btnShop);
            game.BackAndWait();
        }

        game.AssertOn(game.Refs.uiMainMenu);
        Assert.Equal(asks, game.Refs.uIAskToRate.IsRunning);
        if (!asks)
            return;
        long now = game.Calendar.GetUtcNow().ToUnixTimeMilliseconds();
        Assert.Equal(version, game.User.ratingConfig.version);
        Assert.InRange(game.User.ratingConfig.lastTimeShow, now - 10_000, now);
    }

    [Fact]
    public void TheDailiesAreLockedUpToTheirLevelAndThenBreakTheirLockOnce()
    {
        var game = HeadlessGame.Veteran(3, save => save.isAnimationUnlockDaily = false);
        var menu = game.Menu;
        game.DismissPopups();
        Assert.Equal(("lock", "lock"), Clips());
        Assert.False(menu.noticeReward.IsActive);
        game.Tap(menu.btnDailyQuest);
        Assert.Equal(Words.Of("ui_notice_unlock_daily").ToUpperInvariant(), game.Sheets.Toast.Message.Text);
        Assert.False(game.Refs.uIDailyQuest.IsRunning);

        // Progress 3 left the dailies locked and 4 opens them, but the lock breaks only on the
        // return to the menu below.
        game.User.BasicProgress.LevelProgess = 4;
        game.Open(menu.btnShop);
        game.Back();
        var seen = new List<(string, string)>();
        // The waits add up, so the clips are read 0.25, 0.75, 1.25 and 2.25 seconds after the
        // return: still locked, breaking, open, and open for good.
        foreach (float at in new[] { 0.25f, 0.5f, 0.5f, 1 })
        {
            game.Wait(at);
            seen.Add(Clips());
        }
        Assert.Equal([("lock", "lock"), ("Vo", "Vo"), ("unlock", "unlock"), ("unlock", "unlock")], seen);
        Assert.True(game.User.isAnimationUnlockDaily && game.User.isShowNoticeUnlockDialy);

        game.Open(menu.btnShop);
        game.Back();
        // At this same moment the first return still showed the lock; now the clip is already the
        // open one, so nothing breaks twice.
        game.Wait(0.25f);
        Assert.Equal(("unlock", "unlock"), Clips());
        game.DismissPopups();
        game.Tap(menu.btnDailyQuest);
        game.Wait(0.5f);
        Assert.True(game.Refs.uIDailyQuest.IsRunning);

        (string, string) Clips() => (menu.skeletonQuest.Clips.Current!.Name, menu.skeletonReward.Clips.Current!.Name);
    }

    [Fact]
    public void AfterTheFirstBattleButBeforeItsMapLessonThePlayerLandsOnTheMapWithoutThePicker()
    {
        var game = HeadlessGame.Veteran(0, save =>
        {
            save.isShowLanguageFistTime = false;
            save.tutorialSteps.Skip((int)TutorialFlag.CardInParty).ToList().ForEach(step => step.isComplete = false);
        });
        // The edit above set this flag to false, so it has been set again since, without the
        // picker showing.
        Assert.True(game.User.isShowLanguageFistTime);
        Assert.False(game.Refs.uISlelectLanguageFirstTime.IsRunning);
        Assert.Equal([SceneEnum.UIMainMenu, SceneEnum.UIMap], game.Refs.uiHeader.Stack);
        game.AssertOn(game.Refs.uIMap);
    }
}
