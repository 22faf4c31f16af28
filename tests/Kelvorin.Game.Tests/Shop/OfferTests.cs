/*
 * Follows banner offers from the menu to the shop: when they show, what they sell and how they
 * change the prices of other tiles. Some tests use the sale and the bonus that the game comes
 * with, while others build offers with Offer and Discount and hand them to DuringSale, which puts
 * them in the config and reloads the scene. Much of the arithmetic rests on coin tile 1, which
 * costs 40 gems and gives 1000 coins.
 */
namespace Kelvorin.Game.Tests;

public class OfferTests
{
    static BannerDataElement Offer(params SingleElement[] lines) => new()
    {
        Title = "sale_banner_starter_title",
        Des = "sale_banner_starter_des",
        packID = IAPPack.special_deal_pack_3,
        limitSale = 2,
        visibleOnMainmenu = true,
        visibleOnShop = true,
        visibleTimeLeft = true,
        bannerDataElements = [.. lines],
    };

    /// <summary>
    /// IDAffect is the index of a coin tile in the shop, and disCountValue comes off its gem price:
    /// 15 turns 40 into 25.
    /// </summary>
    static SingleElement Discount(int tile, int by) => new() { ItemType = ItemType.Coin, isDiscount = true, IDAffect = tile, disCountValue = by };

    /// <summary>In the shop, during a sale that has three hours left.</summary>
    static HeadlessGame DuringSale(params BannerDataElement[] offers)
    {
        var game = HeadlessGame.Veteran(edit: save => (save.Coin, save.Ruby) = (0, 100));
        long end = game.Calendar.GetUtcNow().AddHours(3).ToUnixTimeMilliseconds();
        // The purchase record is emptied and saved, and the config filled, before the reload. With
        // the reload first, the banners would be built without the new offers.
        game.User.bannerSale = new();
        Hub.Save();
        CloudServicesManager.Instance.gameDataConfig.bannerSaleDatas = [new() { isVisible = true, dayEnd = end, bannerDataElements = [.. offers] }];
        SceneController.Reload();
        game.Wait(1);
        return game.OpenShop();
    }

    [Fact]
    public void TheShippedSaleLeadsFromTheMenuToItsGoodsAndSellsOut()
    {
        var game = HeadlessGame.Veteran(edit: save => (save.Coin, save.Ruby) = (0, 0));
        game.TapWhenReady(Assert.Single(game.Refs.uIBannerSale.bannerMainmenuItems).btnBuyNow);
        game.TapWhenReady(Assert.Single(game.Shop.bannerShopItems).btnBuy);
        game.Wait(1);
        game.Tap(game.Sheets.Purchase.ConfirmButton);
        game.Wait(1);
        Assert.True(game.Refs.uIWinChest.IsRunning);
        // The chest is the thanks: no purchase notice covers it.
        Assert.False(game.Refs.uiNotice.IsRunning);
        game.CollectRewards();

        // The gems are exact, but a chest can hold coins of its own, so the coins have only a
        // lower bound.
        Assert.True(game.Balance is { Coins: > 2500, Gems: 200 });
        Assert.Empty(game.Active<BannerShopItem>());
        game.GoToMainMenu();
        Assert.False(game.Menu.bannserSale.IsActive);
        Assert.Empty(game.Restart().Shop.bannerShopItems);
    }

    [Fact]
    public void TheShippedBonusFiresWhenItsLevelIsPassedAndCheapensABox()
    {
        var game = HeadlessGame.Veteran(levelsWon: 9).OpenShop();
        var box = game.Shop.gachaDeal.items[3];
        Assert.Equal("200", box.txtPrice.Text);

        // Stands in for winning the level. The bonus banner is looked for after the return to the
        // menu, and it takes 40 off the box, from 200 to 160.
        game.User.BasicProgress.LevelProgess++;
        game.Back();
        game.Wait(1.5f);
        var banner = Assert.Single(game.Active<BannerMainmenuItem>());
        Assert.True(banner.data.isElementBonus);
        game.Tap(banner.btnBuyNow);

        Assert.Equal(2, game.Active<BannerShopItem>().Count);
        Assert.Equal(("160", "200"), (box.txtNewPrice.Text, box.txtPrice.Text));
    }

    [Fact]
    public void DuringTheFirstLessonsThePopupWaitsThoughItsTimeIsTaken()
    {
        // A time of 0 makes the popup due, and the unfinished step holds it back. The time is
        // still stamped with the present, give or take five seconds, as if it had been shown.
        var game = HeadlessGame.Veteran(edit: save => (save.tutorialSteps[(int)TutorialFlag.CardInParty].isComplete, save.TimeShowBannerSale) = (false, 0));
        Assert.NotEmpty(game.Refs.uIBannerSale.bannerMainmenuItems);
        Assert.False(game.Refs.uIBannerSale.IsRunning || game.Menu.bannserSale.IsActive);
        Assert.Equal(game.Calendar.GetUtcNow().ToUnixTimeMilliseconds(), game.User.TimeShowBannerSale, tolerance: 5000);
    }

    [Fact]
    public void APopupNotYetDueIsCountedAsMetThoughNothingShows()
    {
        // One hour is too soon for another showing, so the saved time stays as it was. The scene
        // is still entered in the active list and reported as a menu.
        long shown = new GameSetup().Now.AddHours(-1).ToUnixTimeMilliseconds();
        var game = HeadlessGame.Veteran(edit: save => save.TimeShowBannerSale = shown);
        var popup = game.Refs.uIBannerSale;

        Assert.False(popup.IsRunning);
        Assert.True(game.Menu.bannserSale.IsActive);
        Assert.Equal((shown, SceneEnum.UIBannerSaleMainMenu), (game.User.TimeShowBannerSale, game.Hub.ListActiveEnum[^1]));
        Assert.Contains(game.Events, sent => sent.Name == "menuShowUp" && $"{sent["location"]}" == nameof(SceneEnum.UIBannerSaleMainMenu));
    }

    [Fact]
    public void WithoutAFrequencyOnlyAFreshBonusOpensThePopupAndANewBonusWindowIsSavedAtOnce()
    {
        var game = HeadlessGame.Veteran(levelsWon: 9);
        // With the frequency gone and the bonus record emptied before the reload, the popup has no
        // interval to go by, and a new bonus window has to be made and saved.
        game.Store.Delete("frequencyShowBanner");
        game.User.bannerBonus = new();
        Hub.Save();
        SceneController.Reload();
        game.Wait(1);
        var popup = game.Refs.uIBannerSale;
        Assert.False(popup.IsRunning);
        // Looks only at the 60 characters behind the bannerBonus key, so that another record's end
        // is unlikely to match.
        Assert.Contains("\"dayEnd\":4102444800000", game.Store.GetText(SaveStore.UserKey).Split("bannerBonus")[1][..60]);

        game.User.BasicProgress.LevelProgess++;
        game.OpenShop().Back();
        game.Wait(1.5f);
        Assert.True(popup.IsRunning);
        Assert.Contains(game.Active<BannerMainmenuItem>(), banner => banner.data.isElementBonus);
    }

    [Fact]
    public void ASaleKeepsItsDiscountItsLimitAndItsEnd()
    {
        var game = DuringSale(Offer(new() { ItemType = ItemType.Gem, RewardValue = 7 }, Discount(tile: 1, by: 15)));
        var tile = Assert.Single(game.Shop.bannerShopItems);
        // A few seconds pass before the shop is open, so the last digit is left out.
        Assert.StartsWith("02:59:5", tile.txtCoolDown.Text);
        Assert.EndsWith(" 2", tile.txtLimit.Text);
        game.Tap(tile.btnBuy);
        game.AnswerStore();
        Assert.EndsWith(" 1", tile.txtLimit.Text);

        game.ScrollAndTap(game.Shop.coinDeal.items[1].btnClick);
        game.Wait(0.6f);
        game.Tap(game.Refs.askToBuy.btnYes);
        // The offer gave 7 gems, and the coin pack cost 25: its price of 40 less the discount of
        // 15.
        Assert.Equal((1000, 100 + 7 - 25), game.Balance);

        // The tile can still be tapped after the end, so the sale itself has to refuse: no
        // purchase sheet may open.
        game.Calendar.Advance(TimeSpan.FromHours(3));
        game.ScrollAndTap(tile.btnBuy);
        Assert.Equal(("00:00:00", false), (tile.txtCoolDown.Text, game.Sheets.Purchase.IsShowing));
    }

    [Fact]
    public void DiscountsAndBonusesAddUpOnceForEveryShowingOfTheShop()
    {
        static SingleElement More(int by) => new() { ItemType = ItemType.Coin, isMoreValue = true, IDAffect = 1, RewardValue = by };
        var game = DuringSale(Offer(Discount(tile: 1, by: 10), More(100)), Offer(Discount(tile: 1, by: 5), More(50)));
        var pack = game.Shop.coinDeal.items[1];
        // The price is 40 - 10 - 5 = 25 and the bonus 100 + 50 = 150. The second showing must
        // repeat both; adding the offers again would give 10 and +300.
        for (int showing = 0; showing < 2; showing++)
        {
            game.ScrollTo(pack);
            Assert.Equal(("40", "25", "+150", "x1000"), (pack.txtPrice.Text, pack.txtNewPrice.Text, pack.txtBonusValue.Text, pack.priceValue.Text));
            Assert.True(pack.discountObj.IsActive && pack.bonusObj.IsActive);
            game.Back();
            game.OpenShop();
        }

        game.ScrollAndTap(pack.btnClick);
        game.Wait(0.6f);
        Assert.Equal("25", game.Refs.askToBuy.txtPrice.Text);
        game.Tap(game.Refs.askToBuy.btnYes);
        Assert.Equal((1150, 75), game.Balance);
    }

    // An offer that allows no purchase is an announcement: it shows, and its discount applies, but nothing sells it.
    [Fact]
    public void AnOfferWithoutPurchasesShowsAndCheapensButCannotBeBought()
    {
        var offer = Offer(Discount(tile: 1, by: 10));
        offer.limitSale = 0;
        var game = DuringSale(offer);

        var tile = Assert.Single(game.Shop.bannerShopItems);
        Assert.Equal((true, false, ""), (tile.Object.IsActive, tile.btnBuy.Object.IsActive, tile.txtLimit.Text));
        Assert.Single(game.Refs.uIBannerSale.bannerMainmenuItems);
        Assert.Equal("30", game.Shop.coinDeal.items[1].txtNewPrice.Text);
    }

    [Fact]
    public void AnOffersLinesShowTheAmountsTheyCarryWithoutSigns()
    {
        // The second line carries a discount of 15 and a value of 3, and the value is what shows.
        // The box has no amount, so its text is empty. The shop's and the menu's view must agree
        // on this.
        var offer = Offer(new() { ItemType = ItemType.Coin, isMoreValue = true, IDAffect = 1, RewardValue = 100 },
            new() { ItemType = ItemType.Gem, isDiscount = true, IDAffect = 2, disCountValue = 15, RewardValue = 3 },
            new() { ItemType = ItemType.GaCha, BoxIcon = 1 });
        offer.type = BannerPrefabType.Type3Item;
        var game = DuringSale(offer);
        var views = new BannerItem[] { Assert.Single(game.Shop.bannerShopItems), Assert.Single(game.Refs.uIBannerSale.bannerMainmenuItems) };
        Assert.All(views, view => Assert.Equal(["100", "3", ""], view.txtValue.Select(value => value.Text)));
    }

    [Fact]
    public void TwoHugeLinesPayTheMostACounterHoldsAndCountOnePurchase()
    {
        // Two of these make 4,000,000,000, beyond the int limit of 2,147,483,647, so the payout
        // has to stop there instead of wrapping to a negative number. Two lines in one offer still
        // use up one purchase.
        var huge = new SingleElement { ItemType = ItemType.Coin, RewardValue = 2_000_000_000 };
        var game = DuringSale(Offer(huge, huge));
        game.Tap(Assert.Single(game.Shop.bannerShopItems).btnBuy);
        game.AnswerStore();

        Assert.Equal((int.MaxValue, 1), (game.User.Coin, game.User.bannerSale.packPurchaseds.Single(pack => pack.PackId == IAPPack.special_deal_pack_3).buyLimit));
    }

    [Fact]
    public void OffersThatNameWhatIsMissingAreSkippedAndNoPriceFallsBelowZero()
    {
        // Three offers name a picture, a pack or a box numbered 99 and are dropped with a log line
        // each. The fourth stays: its discount for tile 99 is logged, and 9999 off a price of 40
        // ends at 0.
        var (picture, pack) = (Offer(), Offer());
        (picture.bgIconID, pack.packID) = (99, (IAPPack)99);
        var game = DuringSale(picture, pack, Offer(new SingleElement { BoxIcon = 99 }),
            Offer(Discount(tile: 99, by: 1), Discount(tile: 1, by: 9999)));

        Assert.Equal(3, game.Log.Count(line => line.Contains("a picture or a pack")));
        Assert.Contains(game.Log, line => line.Contains("tile 99"));
        Assert.Equal("0", game.Shop.coinDeal.items[1].txtNewPrice.Text);

        // With no record left for the pack, the purchase has to create one.
        game.User.bannerSale.packPurchaseds.Clear();
        game.Tap(Assert.Single(game.Shop.bannerShopItems).btnBuy);
        game.AnswerStore();
        Assert.Equal(1, Assert.Single(game.User.bannerSale.packPurchaseds).buyLimit);
    }
}
