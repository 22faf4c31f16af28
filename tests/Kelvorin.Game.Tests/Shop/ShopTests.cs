/*
 * Buys through the shop's own tiles, confirms in the question popup or the store sheet, and checks
 * the balance, the cards and the top bar. InShop opens the shop with a known purse, and Buy
 * carries a purchase through and returns its price, so that totals can be worked out from what the
 * tile showed. Deals, coin packs and boxes go through askToBuy, while gem packs and the
 * subscription go to the store, answered by AnswerStore or the sheet's button. Restarts with
 * killed set show that a result was already saved.
 */
namespace Kelvorin.Game.Tests;

public class ShopTests
{
    /// <summary>With the cups that give every deal tile a card to offer.</summary>
    static HeadlessGame InShop(int coins = 5000, int gems = 500, Action<UserData>? edit = null) => HeadlessGame.Veteran(edit: save =>
    {
        (save.Coin, save.Ruby, save.currentCup) = (coins, gems, 75);
        // Runs last, so that an edit can replace the purse or the cups set above.
        edit?.Invoke(save);
    }).OpenShop();

    /// <summary>Confirms with a double click, and tells the price that the tile and the question both showed.</summary>
    static int Buy(HeadlessGame game, ShopItem tile)
    {
        // Read before the purchase, since the tile may change once it is sold.
        string shown = tile.txtPrice.Text;
        game.ScrollAndTap(tile.btnClick);
        // The question ignores a press that comes right after it opens, so confirming without this
        // wait could be lost.
        game.Wait(0.6f);
        Assert.Equal(shown, game.Refs.askToBuy.txtPrice.Text);
        game.DoubleClick(game.Refs.askToBuy.btnYes);
        // The second click must not fall through to a tile and open another question or sheet.
        Assert.False(game.Refs.askToBuy.IsRunning || game.Sheets.Purchase.IsShowing || game.Sheets.Ad.IsShowing);
        return int.Parse(shown);
    }

    [Fact]
    public void DealsAndCoinPacksChargeWhatTheyShowOnce()
    {
        var game = InShop();
        var (deals, pack, pieces) = (game.Shop.specialDeal.items, game.Shop.coinDeal.items[1], game.CardPieces);

        // Tile 1 is paid with coins, tile 3 and the pack with gems. The wait that follows lets the
        // top bar finish counting.
        int coins = Buy(game, deals[1]), gems = Buy(game, deals[3]) + Buy(game, pack);
        game.Wait(3);

        var expected = (Coins: 5000 - coins + pack.rewardValue, Gems: 500 - gems);
        Assert.Equal(($"{expected.Coins}", $"{expected.Gems}"), (game.Refs.uiHeader.txtCoin.Text, game.Refs.uiHeader.txtRuby.Text));
        Assert.Equal(pieces + deals[1].rewardValue + deals[3].rewardValue, game.CardPieces);
        game.Restart(killed: true).OpenShop();
        Assert.Equal(expected, game.Balance);
        Assert.Equal([false, true, false, true], game.Shop.specialDeal.items.Select(tile => tile.earnObj.IsActive));
    }

    [Fact]
    public void ACountUpAfterSpendingStartsFromWhatWasLastCounted()
    {
        var game = InShop();
        int spent = Buy(game, game.Shop.specialDeal.items[1]);
        Assert.Equal($"{5000 - spent}", game.Refs.uiHeader.txtCoin.Text);

        var seen = new List<string>();
        // Records the text from before the purchase on. If the deal cost 200, it would read 4800,
        // then 5000, 5050 and so on up to 5800: the count starts from the 5000 last counted, not
        // from 4800.
        game.Stepped += () => seen.Add(game.Refs.uiHeader.txtCoin.Text);
        Buy(game, game.Shop.coinDeal.items[1]);
        game.Wait(3);
        string[] counted = [.. seen.Distinct()];
        Assert.Equal([$"{5000 - spent}", "5000", "5050"], counted[..3]);
        Assert.Equal($"{6000 - spent}", counted[^1]);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    public void TheTopBarsCurrencyButtonsOpenTheShopAtTheirSection(int levelsWon)
    {
        var game = HeadlessGame.Veteran(levelsWon);
        var (bar, shop) = (game.Refs.uiHeader.headerField, game.Shop);
        foreach (var (button, section) in new (Button, ShopPackBase)[] { (bar.btnMoreCoin, shop.coinDeal), (bar.btnMoreRuby, shop.gemDeal) })
        {
            game.DismissPopups();
            game.Open(button);
            // Gives the shop time to reach the section, whose first tile must then be tappable
            // with no scrolling by the test.
            game.Wait(0.5f);
            Assert.True(game.CanTap(section.items[0].btnClick), $"{section.shopType} at {shop.scroll.NormalisedPosition} of {shop.bannerShopItems.Count} offers");
            game.GoToMainMenu();
        }
    }

    [Fact]
    public void BoxesChargeWhatTheyShowAndLeadBackToTheShop()
    {
        var game = InShop();
        foreach (var box in game.Shop.gachaDeal.items[1..3])
        {
            var ((coins, gems), pieces) = (game.Balance, game.CardPieces);
            int price = Buy(game, box);
            // The box's own coins partly make up for its price: with a price of 300 and 120 found,
            // the coins would fall by 180. A box without a coin tile would fail here.
            int found = (int)game.Refs.uIWinChest.listReward.Find(tile => tile._ID == RewardKind.Coin)!.RewardValue;
            game.CollectRewards();

            Assert.Equal(box.isBuyRuby ? (coins + found, gems - price) : (coins + found - price, gems), game.Balance);
            Assert.True(game.CardPieces > pieces);
            // The next box can be bought only when the rewards have closed and the shop takes taps
            // again.
            game.WaitUntil(() => game.CanTap(box.btnClick));
        }
    }

    /// <summary>A deal is named by its offer, in capitals on the tile and as written in the question, and brings its tile's ground.</summary>
    [Theory]
    [InlineData("Spanish")]
    [InlineData("English")]
    public void ADealAndItsQuestionShowTheOffersOwnTitleAndTheTilesPictureAtItsSize(string language)
    {
        var game = InShop(edit: save => save.Language = language);
        var (question, deal, box) = (game.Refs.askToBuy, game.Shop.specialDeal.items[1], game.Shop.gachaDeal.items[1]);
        // listPackInDay holds an index for each tile into that tile's own pool, so entry 1 belongs
        // with pool 1.
        var offer = game.Shop.specialDeal.specialDealPacks[1].SpecialItemDatas[game.User.specialBuyPackToDay.listPackInDay[1]];
        Assert.Equal(offer.Title.ToUpperInvariant(), deal.txtTitleItem.Text);
        Assert.EndsWith($" x{offer.Pie}", offer.Title);

        game.ScrollAndTap(deal.btnClick);
        game.Wait(0.6f);
        Assert.Equal(offer.Title, question.txtTitle.Text);
        Assert.Equal((deal.card.Ground.Sprite, deal.card.Portrait.Sprite), (question.cardBg.Sprite, question.unitIcon.Sprite));
        // The question's icon has to take the size of the picture it shows, as portraits and boxes
        // share the same widget.
        Assert.Equal(deal.card.Portrait.Sprite!.Size, question.unitIcon.Widget.Size);
        game.Tap(question.btnNo);
        game.Wait(0.6f);

        game.ScrollAndTap(box.btnClick);
        game.Wait(0.6f);
        Assert.Equal((box.plate.Sprite, box.icon.Sprite), (question.cardBg.Sprite, question.unitIcon.Sprite));
        Assert.Equal(box.icon.Sprite!.Size, question.unitIcon.Widget.Size);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(75)]
    [InlineData(700)]
    public void NoTwoDealsOfADayOfferTheSameCard(int cups)
    {
        var game = InShop(edit: save => save.currentCup = cups);
        for (int day = 0; day < 20; day++)
        {
            // Hidden tiles are left out, since too few cups can leave one without a card, but at
            // least three must remain. The portrait's name serves as the card's identity.
            var offered = game.Shop.specialDeal.items.Where(tile => tile.Object.IsActive).Select(tile => tile.card.Portrait.Sprite!.Name).ToList();
            Assert.True(offered.Count >= 3 && offered.Distinct().Count() == offered.Count, string.Join(", ", offered));
            game.Back();
            game.Calendar.Advance(TimeSpan.FromDays(1));
            // The new day's deals are drawn on this opening, which is why the shop was left before
            // the clock moved.
            game.OpenShop();
        }
    }

    [Fact]
    public void OnlyCoinPacksTellTheirAmountAndADealRefusesAsItsDayTurns()
    {
        var game = InShop();
        var (question, deal) = (game.Refs.askToBuy, game.Shop.specialDeal.items[1]);
        Assert.Empty(deal.priceValue.Text);
        game.ScrollAndTap(deal.btnClick);
        game.Wait(0.6f);
        Assert.False(question.txtValue.Object.IsActive);
        game.Tap(question.btnNo);
        game.Wait(0.6f);
        game.ScrollAndTap(game.Shop.coinDeal.items[1].btnClick);
        game.Wait(0.6f);
        Assert.Equal((true, $"X {game.Shop.coinDeal.items[1].rewardValue}"), (question.txtValue.Object.IsActive, question.txtValue.Text));
        game.Tap(question.btnNo);
        game.Wait(0.6f);

        // A press held while the count-down runs out, and let go in the very next frame.
        game.ScrollTo(deal);
        // The press goes down on a live deal and comes up after the day has turned. The step
        // between them lets the count-down reach zero, so the release is refused, and a fresh tap
        // then opens the new day's deal.
        var point = game.PointOn(deal.btnClick.Object)!.Value;
        game.World.Post(new InputEvent.PointerPressed(point));
        game.Step();
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Step();
        Assert.Equal("00:00:00", game.Shop.specialDeal.txtCoolDown.Text);
        game.Send(new InputEvent.PointerReleased(point));
        Assert.False(question.IsRunning);
        Assert.Contains("out Date", game.Log);
        game.TapWhenReady(deal.btnClick);
        Assert.True(question.IsRunning);
    }

    [Fact]
    public void TheFlyEffectFliesOnlyWhatItHasInStockAndTakesItAllBack()
    {
        var game = HeadlessGame.Veteran();
        game.World.MakeCurrent();
        var manager = new CoinsManager { maxCoins = 3 };
        game.Refs.uiHeader.Object.Adopt(new Widget("Flights").With(manager));
        // Pictures at rest remain children of the manager but are inactive, so the active ones are
        // those in flight.
        int Flying() => manager.Object.Children.Count(picture => picture.IsActive);

        // Five are asked for but only three are in stock, so three fly, and Coins grows by 3 as
        // they land. The second call flies two of the returned pictures and brings Coins to 5.
        manager.AddResource(default, new(300, 200, 0), 5, IconAnim.Ruby);
        Assert.Equal(3, Flying());
        game.Wait(1);
        manager.AnimationResourceCurve(new(-300, 0, 0), 2, IconAnim.Cup);
        Assert.Equal((3, 2), (manager.Coins, Flying()));
        game.Wait(1);
        Assert.Equal((5, 0), (manager.Coins, Flying()));
    }

    [Fact]
    public void ADoubleClickOnATileNeverAnswersItsOwnQuestion()
    {
        var game = InShop();
        var (tile, question) = (game.Shop.coinDeal.items[2], game.Refs.askToBuy);
        game.ScrollAndTap(tile.btnClick);
        game.Wait(0.6f);
        // The button's place has to be read while the question is open. The list is then scrolled
        // until the tile's button lies on that very spot, so two taps there, 0.25 seconds apart,
        // hit first the tile and then the yes button. The second must be ignored.
        var yes = question.btnYes.Widget.CanvasRect.Centre;
        game.TapWhenReady(question.btnNo);
        game.Shop.scroll.Offset += yes.Y - tile.btnClick.Widget.CanvasRect.Centre.Y;
        game.Wait(0.6f);

        game.TapAt(yes);
        game.Wait(0.25f);
        game.TapAt(yes);
        Assert.True(question.IsRunning);
        Assert.Equal((5000, 500), game.Balance);
    }

    [Fact]
    public void TooLittleCurrencyChargesNothing()
    {
        var game = InShop(coins: 299, gems: 39);
        var (shop, notice, pieces) = (game.Shop, game.Refs.notEnoughResource, game.CardPieces);
        // The purse is just too small: 39 gems are one short of the 40 that coin tile 1 costs.
        // isBuyRuby tells which of the two notices must show, and closing it frees the next tile.
        foreach (var tile in new[] { shop.specialDeal.items[1], shop.specialDeal.items[3], shop.gachaDeal.items[1], shop.coinDeal.items[1] })
        {
            game.ScrollAndTap(tile.btnClick);
            Assert.True((tile.isBuyRuby ? notice.MissGem : notice.missCoin)!.IsActiveInScene);
            game.TapWhenReady(notice.btnOk);
        }
        Assert.Equal(((299, 39), pieces), (game.Balance, game.CardPieces));
    }

    [Fact]
    public void TheStorePaysAConfirmedGemPackOnceAndACancelledOneNever()
    {
        var game = InShop();
        var pack = game.Shop.gemDeal.items[^1];
        game.ScrollAndTap(pack.btnClick);
        Assert.Equal(pack.txtPrice.Text, game.Sheets.Purchase.Price.Text);
        Assert.Contains($"Wait to implemention with gg, debug recieve gem {pack.rewardValue}", game.Log);
        game.AnswerStore(confirm: false);
        Assert.Equal(500, game.User.Ruby);

        // The second click must not bring up another sheet after the first, and two confirmations
        // must pay for one pack. The restart reads the result back from the save.
        game.DoubleClick(pack.btnClick);
        game.Wait(0.5f);
        game.DoubleClick(game.Sheets.Purchase.ConfirmButton);
        game.Wait(0.5f);
        Assert.False(game.Sheets.Purchase.IsShowing);
        Assert.Equal((5000, 500 + pack.rewardValue), game.Restart(killed: true).Balance);
    }

    // The tiniest pack once came up with the picture of the largest, no name of its own and no gems.
    [Fact]
    public void TheStoreAsksAboutEachGemPackByItsOwnNamePictureAndGems()
    {
        var game = InShop();
        var sheet = game.Sheets.Purchase;
        foreach (var pack in game.Shop.gemDeal.items.Where(tile => tile.currentPack != IAPPack.None))
        {
            game.ScrollAndTap(pack.btnClick);
            Assert.Equal((pack.title, pack.icon.Sprite, $"X{pack.rewardValue}"), (sheet.ProductName.Text, sheet.Picture.Sprite, sheet.Amount.Text));
            // Declining closes the sheet, so that the next pack can be asked about and nothing is
            // paid.
            game.AnswerStore(confirm: false);
        }
    }

    [Fact]
    public void TheSubscriptionPaysAtOnceAndThenOnceADay()
    {
        var game = InShop(gems: 0);
        game.ScrollAndTap(game.Shop.btnSub);
        game.AnswerStore();
        Assert.Equal((500, false), (game.User.Ruby, game.CanTap(game.Shop.btnSub)));
        Assert.False(game.Restart().Menu.SubNotice.IsActive);

        game.RestartTomorrow();
        game.DismissPopups();
        // The subscription paid 500 gems at first and pays 50 a day, so a claim counted twice
        // would give 600 instead of 550.
        game.DoubleClick(game.Menu.btnClaim);
        Assert.False(game.Restart(killed: true).Menu.SubNotice.IsActive);
        Assert.Equal((550, 29), (game.User.Ruby, game.User.subcription.DayCount));
    }

    [Fact]
    public void StalePicksAreDrawnAgainAndACardAtItsLastLevelShowsNoBar()
    {
        // Today's day keeps the picks from being redrawn for their age. 999 and -5 lie outside
        // their pools and the fourth tile has no entry, so these need a new draw, while the 0 for
        // tile 1 is valid and gives the Bowman deal.
        var game = InShop(edit: save => save.Give(UnitNameEnum.Bowman, level: 99).specialBuyPackToDay =
            new() { DayGenarator = new GameSetup().Now.Day, listPackInDay = [999, 0, -5] });
        var (section, picks) = (game.Shop.specialDeal, game.User.specialBuyPackToDay.listPackInDay);

        Assert.All(section.items, tile => Assert.InRange(picks[tile.ItemId], 0, section.specialDealPacks[tile.ItemId].SpecialItemDatas.Count - 1));
        Assert.Equal("Bowman x10", section.items[1].title);
        Assert.False(section.items[1].fillProgess.IsActive);
        Buy(game, section.items[1]);
        // A card at its last level can still be bought, and its ten pieces are added although no
        // bar shows them.
        Assert.Equal(10, game.User.FindCard(UnitNameEnum.Bowman)!.Piece);
    }

    [Fact]
    public void TheDaysDealsAreOnTheDiskAsSoonAsTheyAreDrawn()
    {
        var game = InShop();
        // Copied, so that the comparison below is with the values of this moment and not with a
        // list that could change.
        List<int> drawn = [.. game.User.specialBuyPackToDay.listPackInDay];
        string[] titles = [.. game.Shop.specialDeal.items.Select(tile => tile.title)];
        Assert.Equal(game.Shop.specialDeal.items.Count, drawn.Count);

        game.Restart(killed: true);
        // Compared before the shop opens again, so the picks come from the save and not from a
        // fresh draw.
        Assert.Equal(drawn, game.User.specialBuyPackToDay.listPackInDay);
        Assert.Equal(titles, game.OpenShop().Shop.specialDeal.items.Select(tile => tile.title));
    }
}
