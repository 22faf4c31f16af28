namespace Kelvorin.Driving;

/// <summary>The ways through the game that every player takes, by taps on what is visible.</summary>
public static class Routes
{
    extension(HeadlessGame game)
    {
        public UIGamePlay Hud => game.Refs.uIGamePlay;
        public GameManager Battle => game.Refs.gameManager;
        public MenuReference Menu => game.Refs.uiMainMenu.reference;

        /// <summary>The tutorial's hint on the screen, if any.</summary>
        public TutorialHint? Hint => game.Refs.uITutorial is { IsShowing: true } tutorial ? tutorial.Current : null;

        /// <summary>Closes whatever has popped up unasked: offers, a level-up, the notice of an unlock.</summary>
        public void DismissPopups()
        {
            var refs = game.Refs;
            Button[] closers = [refs.uILevelUp.btnClose, refs.uIDailyNotice.btnOk,
                .. refs.uIBannerSale.bannerMainmenuItems.Select(offer => offer.btnClose)];
            game.Wait(0.6f);
            while (Array.Find(closers, game.CanTap) is { } button)
            {
                game.Tap(button);
                game.Wait(0.6f);
            }
        }

        /// <summary>Taps one of the main menu's buttons, and waits for what it opens.</summary>
        public void Open(Button menuButton)
        {
            game.DismissPopups();
            game.TapWhenReady(menuButton);
            game.Wait(0.8f);
        }

        public void GoToMainMenu()
        {
            game.DismissPopups();
            for (int presses = 0; presses < 8 && !game.Refs.uiMainMenu.IsRunning; presses++)
            {
                game.Back();
                game.Wait(1.2f);
            }
            game.DismissPopups();
        }

        /// <summary>From the main menu or the map to the team set-up of a campaign level.</summary>
        public void OpenLevel(int level)
        {
            game.DismissPopups();
            if (!game.Refs.uIMap.IsRunning)
            {
                game.Open(game.Menu.btnBattle);
                game.TapWhenReady(game.Refs.uISelectMode.btnBasic);
                game.Wait(1.5f);
            }
            for (int pages = 0; pages < 12 && !(Stop() is { } stop && game.CanTap(stop.btnPlayAtLevel)); pages++)
            {
                // The pages run down the window; a drag up brings the later ones.
                bool isAhead = Stop()?.Position.Y < 0 || Stop() is null && game.Active<LevelPrefab>().All(other => other.id < level);
                float edge = 60 - game.World.CanvasSize.X / 2;
                game.Drag(new Vector2(edge, isAhead ? -300 : 300), new Vector2(edge, 0));
                game.Wait(1.5f);
            }
            game.Tap(Stop()!.btnPlayAtLevel);
            game.WaitUntil(() => game.Refs.uiTeamSetUP is { IsRunning: true, CanClickbtnFight: true });

            LevelPrefab? Stop() => game.Active<LevelPrefab>().Find(stop => stop.id == level);
        }

        /// <summary>Returns once the opening banners have gone.</summary>
        public HeadlessGame StartLevel(int level)
        {
            game.OpenLevel(level);
            return game.Fight(game.Refs.uiTeamSetUP.refs.BasicMode);
        }

        public void OpenAttackMode()
        {
            game.Open(game.Menu.btnBattle);
            game.TapWhenReady(game.Refs.uISelectMode.btnAttackMode);
            game.WaitUntil(() => game.Refs.uiTeamSetUP is { IsRunning: true, CanClickbtnFight: true });
        }

        public HeadlessGame Fight(SetUpPanel panel)
        {
            game.TapWhenReady(panel.btnFight);
            game.WaitUntil(() => game.Battle.isPlayGame && !game.Hud.bannerLayer.IsActive);
            return game;
        }

        public void Order(BattaleButtonEnum order) => game.Tap(game.Hud.battleButtons.Find(button => button.battleEnum == order)!.btnAction);

        /// <summary>Taps through the cups, a new rank, the chest and its new cards, until the chest screen has gone.</summary>
        public void CollectRewards()
        {
            var (win, chest, tutorial) = (game.Refs.uIWin, game.Refs.uIWinChest, game.Refs.uITutorial);
            Button[] buttons = [win.field.btnNextReward, win.field.UpRank.btnTabtoContinue, chest.newCardPopup.btnClose, chest.btnNext];
            game.WaitUntil(() => win.IsRunning || chest.IsRunning);
            game.WaitUntil(() =>
            {
                if (!(chest.IsRunning && game.FollowHint()) && Array.Find(buttons, game.CanTap) is { } button)
                    game.Tap(button);
                return !win.IsRunning && !chest.IsRunning;
            }, seconds: 60);
        }

        /// <summary>Does what the tutorial's hint asks, if one is showing and within reach.</summary>
        public bool FollowHint()
        {
            if (game.Hint is not { } hint)
                return false;
            // A drag is what the hint asks for; its button would only skip it.
            if (hint is { Holes: [{ Hole.IsActive: true } from, { Hole.IsActive: true } to] } && from.Hole.Get<GuidedCardDrag>() is not null)
                game.Drag(from.Hole.CanvasRect.Centre, to.Hole.CanvasRect.Centre);
            else if (hint.Button is { } button && game.CanTap(button))
                game.Tap(button);
            else
                return false;
            game.Wait(0.3f);
            return true;
        }
    }
}
