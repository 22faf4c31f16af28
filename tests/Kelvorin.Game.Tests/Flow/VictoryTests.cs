/*
 * Checks what follows a won battle: the reward scene, the cups, a new rank, the chest and the
 * level-up popup. Tests start from a veteran's save, edited to stand just short of the event in
 * question, then win a level and step through the screens. Several screens depend on the cups or
 * experience gained, so the tests wait for whichever may come next before they compare.
 */
namespace Kelvorin.Game.Tests;

public class VictoryTests
{
    /// <summary>
    /// 70 cups lie just short of the rank at 75, which the win reaches. From 40 the win passes a
    /// stop too, but no rank.
    /// </summary>
    [Theory]
    [InlineData(70, true)]
    [InlineData(40, false)]
    public void CupsThatReachTheNextRankAnnounceTheWayToItAndShowTheRankBeforeTheChest(int cups, bool ranksUp)
    {
        var game = HeadlessGame.Veteran(edit: save => (save.currentCup, save.listCupNotification) = (cups, []));
        var (win, road) = (game.Refs.uIWin, game.Refs.uiRankprogession);
        int next = road.rankRewardDatas.FindIndex(stop => stop.Point > cups);

        game.StartLevel(3).Win();
        game.TapWhenReady(win.field.btnNextReward);
        // Either screen may come next, so waiting for the rank alone would hang in the case
        // without one.
        game.WaitUntil(() => win.field.UpRank.IsRunning || game.Refs.uIWinChest.IsRunning);

        Assert.Equal(ranksUp, win.field.UpRank.IsRunning);
        // The end of a range is exclusive, so this takes stops 1 to next and leaves out the start:
        // with next at 3, stops 1, 2 and 3. The list was emptied in the save, so the earlier stops
        // are announced again along with the new one.
        Assert.Equal(road.rankRewardDatas[1..(next + 1)].Select(stop => stop.Point), game.User.listCupNotification);
        if (!ranksUp)
            return;
        Assert.Equal($"{road.rankRewardDatas[next].level}", win.field.UpRank.field.txtLevelRank.Text);
        var light = win.field.UpRank.Light;
        float angle = light.LocalEuler.Z;
        game.Step(10);
        // The light turns by one degree a frame, so ten steps make ten degrees.
        Assert.Equal(angle + 10, light.LocalEuler.Z, 2);
    }

    // The new rank covers the whole screen and is its own continue: a player who goes on clicking where the cups' continue was must still see it.
    [Fact]
    public void HurriedClicksThroughTheCupsLeaveTheNewRankOnScreenUntilItCanBeRead()
    {
        var game = HeadlessGame.Veteran(edit: save => (save.currentCup, save.listCupNotification) = (70, []));
        var (parts, chest) = (game.Refs.uIWin.field, game.Refs.uIWinChest);
        game.StartLevel(3).Win();
        game.TapWhenReady(parts.btnNextReward);
        var spot = parts.btnNextReward.Widget.CanvasRect.Centre;
        // The condition itself taps, so the clicks go on without a break right up to the moment
        // the rank appears.
        game.WaitUntil(() =>
        {
            game.TapAt(spot);
            return parts.UpRank.IsRunning;
        });

        // Measured in real time, which a change of the game's clock scale doesn't stretch. Taps
        // land every 0.05 seconds and stop just short of ReadSeconds.
        for (float opened = Clock.RealNow; Clock.RealNow - opened < UpRank.ReadSeconds - 0.05f; game.Wait(0.05f))
            game.TapAt(spot);
        Assert.True(parts.UpRank.Winelement.IsActiveInScene, "The new rank was clicked away unseen.");

        // The loop ended at most 0.05 seconds before the limit, so another 0.1 is surely past it,
        // and a single tap must now close the rank.
        game.Wait(0.1f);
        game.TapAt(spot);
        Assert.False(parts.UpRank.Winelement.IsActive);
        game.WaitUntil(() => chest.IsRunning);
    }

    [Fact]
    public void TheRewardTextBlinksOnceTheStampsHaveLandedAndTheTapTextOnceTheCupsHaveFlown()
    {
        var game = HeadlessGame.Veteran();
        var parts = game.Refs.uIWin.field;
        game.StartLevel(3).Win();
        game.WaitUntil(() => parts.GetRewardScene.IsActiveInScene);

        // Linear, from full to nothing in a second, and back.
        foreach (float alpha in new[] { 0.5f, 0, 0.5f, 1 })
        {
            // The waits add up to 0.5, 1, 1.5 and 2 seconds, one whole blink.
            game.Wait(0.5f);
            Assert.Equal(alpha, parts.txtTextReward.Alpha, 0.05f);
        }
        // Two seconds in, the tap text must still be at full, as its blinking waits for the cups.
        Assert.Equal(1, parts.txtTabToContinue.Alpha);

        game.Tap(parts.btnNextReward);
        game.WaitUntil(() => game.Refs.uIWinChest.IsRunning || parts.UpRank.IsRunning);
        game.Wait(1);
        // A second after the next screen opened is half a blink, where the text is at nothing.
        Assert.Equal(0, parts.txtTabToContinue.Alpha, 0.05f);
    }

    [Fact]
    public void TheFieldWaitsHiddenUnderTheVictoryAndIsClearedByTheChestsContinue()
    {
        var game = HeadlessGame.Veteran();
        game.StartLevel(3);
        // Time for both sides to put units on the field, so there is something to be kept.
        game.Wait(8);
        game.Win();
        game.WaitUntil(() => game.Refs.uIWinChest.IsRunning || game.Refs.uIWin.field.GetRewardScene.IsActiveInScene);
        var (player, bot) = (game.Battle.PlayerTeam, game.Battle.BotTeam);
        var standing = (player.ListUnit.Count, bot.ListUnit.Count);
        game.Wait(10);

        Assert.False(game.Battle.Object.IsActive);
        // Without units the comparison below would pass with nothing to show.
        Assert.NotEqual((0, 0), standing);
        // Ten seconds on, neither side has lost or gained a unit, so the hidden battle doesn't run
        // on.
        Assert.Equal(standing, (player.ListUnit.Count, bot.ListUnit.Count));
        game.CollectRewards();
        Assert.Equal((0, 0, false), (player.ListUnit.Count, bot.ListUnit.Count, game.Battle.Object.IsActive));
        Assert.True(game.Refs.uIMap.IsRunning);
    }

    [Fact]
    public void AFirstWinAfterThreeLossesIsSentAsTheFourthTry()
    {
        var game = HeadlessGame.Veteran();
        for (int loss = 0; loss < 3; loss++)
        {
            game.StartLevel(3).Lose();
            game.TapWhenReady(game.Refs.uILose.field.btnNext);
            // The next loss starts from the main menu, so the way back has to be finished first.
            game.WaitUntil(() => game.Refs.uiMainMenu.IsRunning);
        }
        game.StartLevel(3).Win();
        var sent = game.Events.Last(sent => sent.Name == "storyFinishWin");
        // Three losses and the win make 4. The values are compared as long, the type in which the
        // event carries them.
        Assert.Equal((3L, 4L), (sent["level"], sent["firstWinCount"]));
    }

    /// <summary>
    /// The castle gains 375 a level: 4375 at 5, 5125 at 7, 6250 at 10. The cannon gains nothing
    /// from 5 to 6, so no green part is shown, and goes from 39 to 44 at level 8.
    /// </summary>
    [Theory]
    [InlineData(5, "4375 <color=#00D900>+ 375</color>", "39")]
    [InlineData(7, "5125 <color=#00D900>+ 375</color>", "39 <color=#00D900>+ 5</color>")]
    [InlineData(10, "6250 <color=#00D900>+ 375</color>", "44 <color=#00D900>+ 4</color>")]
    public void TheLevelUpShowsTheCastleAndCannonOfTheLevelBeforeAndInGreenWhatTheNewOneAdds(int before, string castle, string cannon)
    {
        var game = HeadlessGame.Veteran(edit: save => save.levelPlayer.level = before);
        // One point short of the level's maximum, so that the win is enough to raise it.
        game.User.levelPlayer.currentExp = game.Hub.baseLevelPlayer[before].MaxExp - 1;
        game.StartLevel(3).Win().CollectRewards();

        var popup = game.Refs.uILevelUp;
        Assert.True(popup.IsRunning);
        Assert.Equal(before + 1, game.User.levelPlayer.level);
        Assert.Equal((castle, cannon), (popup.txtHealth.Text, popup.txtDame.Text));
    }
}
