/*
 * Adds to HeadlessGame the steps that the flow tests share: ending a battle, pressing buttons and
 * asking which screen is shown. Win and Lose need a running battle, and they return the game so
 * that calls can be chained.
 */
namespace Kelvorin.Game.Tests;

static class FlowSteps
{
    extension(HeadlessGame game)
    {
        /// <summary>The screens that fill the window.</summary>
        public List<Component> FullScreens()
        {
            var refs = game.Refs;
            // A victory and its chest share one entry, so a victory still open behind the chest
            // does not count as a second screen.
            Component[] all =
            [
                refs.uiMainMenu, refs.uISelectMode, refs.uIMap, refs.uiTeamSetUP, refs.cardInventory, refs.uIShop, refs.uiRankprogession,
                refs.uILocalAchievement, refs.uIGamePlay, refs.uILose, refs.uIWinChest.IsRunning ? refs.uIWinChest : refs.uIWin,
            ];
            return [.. all.Where(screen => screen.IsRunning)];
        }

        // Requires the screen to be the only full one. Type names are compared so that a failure
        // is readable.
        public void AssertOn(Component screen) => Assert.Equal([screen.GetType().Name], game.FullScreens().Select(shown => shown.GetType().Name));

        public HeadlessGame Win()
        {
            // The damage exceeds any castle's health, so the battle ends through its normal rules.
            game.Battle.BotTeam.myCastle!.TakeDame(float.MaxValue);
            game.WaitUntil(() => game.Refs.uIWin.IsRunning);
            return game;
        }

        public HeadlessGame Lose()
        {
            game.Battle.PlayerTeam.myCastle!.TakeDame(float.MaxValue);
            // Waits for a usable button, not just for the screen, so callers can tap at once.
            game.WaitUntil(() => game.CanTap(game.Refs.uILose.field.btnReplay), seconds: 20);
            return game;
        }

        /// <summary>Two presses on one spot, whatever lies there by the time of the second.</summary>
        public void DoubleClick(Button button, float gap = 0.1f)
        {
            game.WaitUntil(() => game.CanTap(button));
            // Found before the first press, which may move or hide the button.
            var point = game.PointOn(button.Object)!.Value;
            game.TapAt(point);
            game.Wait(gap);
            game.TapAt(point);
            game.Wait(1.5f);
        }

        public void BackAndWait()
        {
            game.Back();
            game.Wait(1.5f);
        }

        /// <summary>All that a victory and its chest can change.</summary>
        public string Winnings() => Json.Write(new object[]
        {
            game.User.Coin, game.User.Ruby, game.User.currentCup, game.User.TotalWin, game.User.BasicProgress,
            game.User.levelPlayer.level, game.User.levelPlayer.currentExp, game.User.cardCollection,
        });
    }
}
