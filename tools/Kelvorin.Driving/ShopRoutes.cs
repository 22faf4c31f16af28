namespace Kelvorin.Driving;

/// <summary>The ways in which a player pays for things and collects them.</summary>
public static class ShopRoutes
{
    const float SheetSettles = 0.5f;

    extension(HeadlessGame game)
    {
        public UIShop Shop => game.Refs.uIShop;
        public (int Coins, int Gems) Balance => (game.User.Coin, game.User.Ruby);
        public int CardPieces => game.User.cardCollection.Sum(card => card.Piece + 1);

        public ServiceSheets Sheets
        {
            get
            {
                game.World.MakeCurrent();
                return Platform.Current.Sheets;
            }
        }

        public HeadlessGame OpenShop()
        {
            game.Open(game.Menu.btnShop);
            return game;
        }

        public void ScrollAndTap(Button button)
        {
            game.ScrollTo(button);
            game.TapWhenReady(button);
        }

        /// <summary>Two clicks on one spot, whatever the first has put under the pointer.</summary>
        public void DoubleClick(Button button)
        {
            game.TryWaitUntil(() => game.CanTap(button));
            var point = game.PointOn(button.Object);
            game.Tap(button);
            game.Wait(0.15f);
            game.TapAt(point!.Value);
        }

        /// <summary>Watches the video that is showing to its end, or closes it early.</summary>
        public void FinishVideo(bool watch = true)
        {
            game.WaitUntil(() => game.Sheets.Ad.IsShowing, seconds: 1);
            game.Wait(SheetSettles);
            if (!watch)
                game.Tap(game.Sheets.Ad.CloseButton);
            game.WaitUntil(() => !game.Sheets.Ad.IsShowing);
            game.Step(2);
        }

        /// <summary>Answers the store's sheet, and closes the notice of how the purchase went.</summary>
        public void AnswerStore(bool confirm = true)
        {
            game.Wait(SheetSettles);
            game.Tap(confirm ? game.Sheets.Purchase.ConfirmButton : game.Sheets.Purchase.CloseButton);
            game.Wait(SheetSettles);
            if (game.Refs.uiNotice.IsRunning)
                game.TapWhenReady(game.Refs.uiNotice.button);
        }

        public void RestartTomorrow()
        {
            game.Calendar.Advance(TimeSpan.FromDays(1));
            game.Restart();
        }
    }
}
