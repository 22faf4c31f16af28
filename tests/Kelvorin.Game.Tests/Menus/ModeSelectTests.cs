/*
 * Checks the mode screen's attack mode: its lock, its one-time unlocking and the record made when
 * a level is first chosen. Show opens the screen from the main menu and reads it twice, since the
 * button may become usable only after the clip. The second test goes straight in and inspects the
 * saved progress.
 */
namespace Kelvorin.Game.Tests;

public class ModeSelectTests
{
    [Fact]
    public void AttackModeIsLockedThenUnlocksOnceWithItsAnimation()
    {
        var game = HeadlessGame.Veteran(edit: save => save.UnlockAttackModePlay = save.animationAttackMode = false);
        Assert.Equal(("Lock", true, false, false, false), Show());

        game.BackAndWait();
        game.User.UnlockAttackModePlay = true;
        Assert.Equal(("Unlock", false, true, false, true), Show());
        // The restart keeps only what was saved, so this proves that the unlocking is remembered,
        // and the next Show finds the "active" clip.
        Assert.True(game.Restart(killed: true).User.animationAttackMode);
        Assert.Equal(("active", false, true, true, true), Show());

        // The clip, the two titles, and whether attack mode can be chosen at once and a second later.
        (string, bool, bool, bool, bool) Show()
        {
            var modes = game.Refs.uISelectMode;
            game.DismissPopups();
            game.TapWhenReady(game.Menu.btnBattle);
            // This must be read before the wait: during the unlocking the button is not yet
            // usable, but 1.1 seconds later it can be tapped.
            bool atOnce = modes.btnAttackMode.Interactable;
            game.Wait(1.1f);
            return (modes.skeletonGraphic.Clips.Current!.Name, modes.titleLock.IsActive, modes.titleUnlock.IsActive, atOnce, game.CanTap(modes.btnAttackMode));
        }
    }

    /// <summary>
    /// Levels count from 0, so frontier 3 needs four records. Three records gain one, four stay as
    /// they are, and having no progress at all gives frontier 0 with one record.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    public void TheFirstChoiceOfALevelGivesItARecord(int? recordsAtFrontier3, int records)
    {
        var game = HeadlessGame.Veteran(edit: save =>
        {
            save.UnlockAttackModePlay = true;
            save.stateProgess.RemoveAll(progress => progress.mode == ModeOption.AttackMode);
            if (recordsAtFrontier3 is { } count)
                save.stateProgess.Add(new(ModeOption.AttackMode, 3, [.. Enumerable.Range(0, count).Select(_ => new StatePass(true, true, true))]));
        });
        game.OpenAttackMode();

        var progress = game.User.ProgressIn(ModeOption.AttackMode);
        Assert.Equal((recordsAtFrontier3 is null ? 0 : 3, records), (progress.LevelProgess, progress.listPastLevel.Count));
        var last = progress.listPastLevel[^1];
        // A record made here reads false, true, true. With four records the last is the all-true
        // one from the save, so it must not have been overwritten.
        Assert.Equal(recordsAtFrontier3 != 4, (last.winCodition, last.winCodition1, last.winCodition2) == (false, true, true));
        Assert.Equal(progress.LevelProgess, game.Refs.levelManager.playAtLevel);
        Assert.True(game.Refs.uiTeamSetUP.refs.AttackMode.IsRunning);
    }
}
