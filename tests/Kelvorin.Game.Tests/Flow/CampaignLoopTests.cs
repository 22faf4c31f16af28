/*
 * Plays the campaign in a headless game, from a battle to its result and on to the map, the main
 * menu or a restart, and checks the user's data, the visible screen and the header's stack on the
 * way. Each test builds its own game with HeadlessGame.Veteran, most often with an edited save,
 * and drives it with StartLevel and shared steps such as Win, Lose and DoubleClick. Those steps
 * wait for screens to settle, so their order matters: rewards are collected only after Win, and
 * the defeat's buttons are used only after Lose. Restart(killed: true) shows what had already
 * reached the save.
 */
using Kelvorin.Art;

namespace Kelvorin.Game.Tests;

public class CampaignLoopTests
{
    [Fact]
    public void TwoWinsInARowSurviveARestart()
    {
        var game = HeadlessGame.Veteran(levelsWon: 1, save => save.currentCup = 45);
        var (coins, sawLevelUp) = (game.User.Coin, false);

        new Novice(game).PlayUntil(() =>
        {
            // Latched with |= because the level-up screen may have closed again by the time the
            // map ends the play.
            sawLevelUp |= game.Refs.uILevelUp.IsRunning;
            return game.User.BasicProgress.LevelProgess == 3 && game.Refs.uIMap.IsRunning;
        });

        var (results, levels) = (game.User.BasicProgress.listPastLevel, game.Refs.uIMap.levelmaps);
        // One win comes with the veteran and two are played here, which also takes LevelProgess
        // from 1 to 3.
        Assert.Equal((3, 0), (game.User.TotalWin, game.User.TotalLose));
        Assert.Equal(45 + Cups(1) + Cups(2), game.User.currentCup);
        Assert.Equal(results[2].Stars, game.Refs.uIMap.StopsInSight[2].starImgs.Count(star => star.Sprite == Icons.Star));
        Assert.True(game.User.Coin > coins && game.User.levelPlayer.level > 0 && sawLevelUp);
        Assert.NotNull(game.User.FindCard(UnitNameEnum.TinSoldier));
        Assert.Equal(game.Winnings(), game.Restart(killed: true).Winnings());

        // Works out a level's cups from its recorded result: the base points plus a bonus for each
        // time condition that was met. It holds only for a level won once from nothing, since a
        // repeat win pays just what is still unclaimed.
        int Cups(int level) => levels[level].WinGamePoint
            + (results[level].winCodition1 ? levels[level].WinBonus1.Point : 0) + (results[level].winCodition2 ? levels[level].WinBonus2.Point : 0);
    }

    [Fact]
    public void TheWinThatOpensTheDailiesSaysSoOnTheMapOnce()
    {
        // Both flags are cleared, so the save looks as if the dailies had never been announced.
        var game = HeadlessGame.Veteran(levelsWon: 3, save => save.isShowNoticeUnlockDialy = save.isAnimationUnlockDaily = false);
        var notice = game.Refs.uIDailyNotice;
        game.StartLevel(3).Win().CollectRewards();
        game.WaitUntil(() => notice.IsRunning);

        // The same level is won again, so a notice tied to the win itself rather than to the
        // unlocking would show a second time.
        game.StartLevel(3).Win().CollectRewards();
        Assert.False(game.TryWaitUntil(() => notice.IsRunning, seconds: 2));
    }

    [Fact]
    public void ALevelPaysItsCupsOnce()
    {
        var game = HeadlessGame.Veteran(levelsWon: 1).StartLevel(1).Win();
        game.CollectRewards();
        // Read after the first win has been collected, so any cups paid by the second win would
        // break the equality below. The frontier must likewise move just once, from 1 to 2.
        int cups = game.User.currentCup;

        game.StartLevel(1).Win().CollectRewards();

        Assert.Equal((cups, 2), (game.User.currentCup, game.User.BasicProgress.LevelProgess));
    }

    [Fact]
    public void EachOfTheDefeatsButtonsLeadsOnOnceHoweverOftenItIsClicked()
    {
        var game = HeadlessGame.Veteran().StartLevel(3).Lose();
        var (refs, buttons) = (game.Refs, game.Refs.uILose.field);
        foreach (var (button, screen) in new (Button, Component)[] { (buttons.btnCardInventory, refs.cardInventory), (buttons.btnOpenShop, refs.uIShop) })
        {
            // The point is taken while the button is still in place. The second tap then lands on
            // the same spot even if the button has moved or another screen covers it.
            var point = game.PointOn(button.Object)!.Value;
            game.TapAt(point);
            game.Step();

            // The shop opens at once; the inventory waits for the press to be seen.
            Assert.Equal(button == buttons.btnOpenShop, screen.IsRunning);
            game.Wait(0.1f);
            game.TapAt(point);
            game.Wait(1.5f);
            game.AssertOn(screen);
            game.BackAndWait();
            game.AssertOn(refs.uILose);
        }
        // Leaving the defeat for the inventory and the shop and coming back must not count the
        // loss again.
        Assert.Equal(1, game.User.TotalLose);

        game.DoubleClick(buttons.btnReplay);
        game.AssertOn(game.Hud);
        Assert.Equal((3, false), (refs.levelManager.playAtLevel, game.Battle.isGameEnd));
        // A replay started twice by the double click could deploy the default units twice, so the
        // number on the field must match one deployment.
        Assert.Equal(refs.levelManager.levelState.playerUnitDefault.Sum(entry => entry.Count), game.Battle.PlayerTeam.ListUnit.Count);

        game.Wait(2);
        game.Lose().DoubleClick(buttons.btnNext);
        game.AssertOn(refs.uiMainMenu);
        Assert.Equal([SceneEnum.UIMainMenu], refs.uiHeader.Stack);
        // Tuple elements are evaluated from left to right, so the restart happens before
        // LevelProgess is read. The two losses are the first battle and its replay, and neither
        // moves the frontier.
        Assert.Equal((2, 3), (game.Restart(killed: true).User.TotalLose, game.User.BasicProgress.LevelProgess));
    }

    [Theory]
    [InlineData(3, Tune.Battle)]
    [InlineData(4, Tune.Boss)]
    public void AReplayAfterADefeatPlaysTheLevelsOwnMusic(int level, int tune)
    {
        var game = HeadlessGame.Veteran(levelsWon: 4).StartLevel(level).Lose();
        var started = new List<int>();
        // Subscribed only after the defeat, so just the clips started from the replay onwards are
        // recorded. A clip that is not music is stored as -1, and so is the result when nothing
        // starts, which means that the last clip to start has to be the expected tune.
        game.World.Mixer.Started += clip => started.Add(Sounds.Music.ToList().IndexOf(clip));

        game.DoubleClick(game.Refs.uILose.field.btnReplay);
        Assert.Equal((level, tune), (game.Refs.levelManager.playAtLevel, started.LastOrDefault(-1)));
    }

    [Fact]
    public void ADefeatAndItsTryOutliveAGameKilledOnTheDefeatScreen()
    {
        var game = HeadlessGame.Veteran(edit: save => save.TotalWinStreaks = 4);
        game.StartLevel(3).Lose();

        var user = game.Restart(killed: true).User;
        // The streak of 4 falls to 0, and both the loss and the try are counted once, although no
        // button of the defeat was pressed before the kill.
        Assert.Equal((1, 0, 1), (user.TotalLose, user.TotalWinStreaks, user.ResultOf(ModeOption.Basic, 3).countPass));
    }

    [Fact]
    public void HomeFromTheDefeatAfterAVisitToTheShopLeavesOnlyTheMainMenuOnTheStack()
    {
        var game = HeadlessGame.Veteran().StartLevel(3).Lose();
        var (refs, buttons) = (game.Refs, game.Refs.uILose.field);
        game.Tap(buttons.btnOpenShop);
        game.Wait(1.5f);
        game.BackAndWait();
        game.AssertOn(refs.uILose);

        game.DoubleClick(buttons.btnNext);
        game.AssertOn(refs.uiMainMenu);
        Assert.Equal([SceneEnum.UIMainMenu], refs.uiHeader.Stack);
        Assert.Equal(new(0, 7000), refs.uILose.Widget.AnchoredPosition);
    }

    /// <summary>
    /// The gaps put the second press right after the first, with no wait at all, and then at two
    /// later moments of the change of screens.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.15f)]
    [InlineData(0.4f)]
    public void DoubleClicksOnTheWayToABattleTakeOneStepEach(float gap)
    {
        var game = HeadlessGame.Veteran();
        var refs = game.Refs;
        game.DismissPopups();

        game.DoubleClick(game.Menu.btnBattle, gap);
        game.DoubleClick(refs.uISelectMode.btnBasic, gap);
        game.DoubleClick(refs.uIMap.StopsInSight[3].btnPlayAtLevel, gap);
        game.DoubleClick(refs.uiTeamSetUP.refs.BasicMode.btnCarDeck, gap);
        // A second press that was also obeyed would show here as a repeated or an extra screen.
        Assert.Equal(
            [SceneEnum.UIMainMenu, SceneEnum.UISelectMode, SceneEnum.UIMap, SceneEnum.UITeamSetup, SceneEnum.UICardInventory], refs.uiHeader.Stack);

        // Two presses on back may close only the inventory; a second step back would leave the
        // team setup as well.
        game.DoubleClick(refs.uiHeader.backBtn, gap);
        game.AssertOn(refs.uiTeamSetUP);
        game.DoubleClick(refs.uiTeamSetUP.refs.BasicMode.btnFight, gap);
        game.AssertOn(game.Hud);
        Assert.Equal(refs.levelManager.levelState.playerUnitDefault.Sum(entry => entry.Count), game.Battle.PlayerTeam.ListUnit.Count);
    }

    [Fact]
    public void ExperienceStopsAtTheLastLevel()
    {
        // Half of int.MaxValue is more than the level table can use up, yet leaves room to add the
        // victory's experience without overflow.
        var game = HeadlessGame.Veteran(edit: save => save.levelPlayer.currentExp = int.MaxValue / 2);
        var table = game.Hub.baseLevelPlayer;

        game.StartLevel(3).Win().CollectRewards();

        // Levels count from zero, so the last is Count - 1, and the surplus experience is cut to
        // that level's MaxExp.
        Assert.Equal((table.Count - 1, table[^1].MaxExp), (game.User.levelPlayer.level, game.User.levelPlayer.currentExp));
        Assert.True(game.Refs.uILevelUp.IsRunning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelBeyondTheRecordedResultsPadsThem(bool wins)
    {
        // With the list of results emptied, level 3 has no entry. The end of the battle must
        // create entries 0 to 3, and only the last may be marked as won.
        var game = HeadlessGame.Veteran(edit: save => save.BasicProgress.listPastLevel.Clear()).StartLevel(3);

        _ = wins ? game.Win() : game.Lose();

        Assert.Equal([false, false, false, wins], game.User.BasicProgress.listPastLevel.Select(result => result.winCodition));
    }

    [Fact]
    public void APlayerPastTheLastRankStillGetsVictoryAndChest()
    {
        // So many cups lie beyond the last rank, where there is no next reward to aim at.
        var game = HeadlessGame.Veteran(edit: save => save.currentCup = 1_000_000);
        int coins = game.User.Coin;

        game.StartLevel(3).Win().CollectRewards();

        game.AssertOn(game.Refs.uIMap);
        Assert.True(game.User.Coin > coins && game.User.currentCup > 1_000_000);
    }
}
