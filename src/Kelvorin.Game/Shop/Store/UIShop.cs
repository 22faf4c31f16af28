/*
 * Runs the shop screen and joins its sections. SetVisible drives an opening: it refreshes the
 * subscription button, fills the boxes, coins and gems, and lays the offers' discounts and bonuses
 * on top. The day's deals are not filled there, because SpecialDeal does that itself when it is
 * enabled. CreateBannerSale gathers the offers in totalData, SubComplete starts a subscription,
 * and the ScrollTo methods bring a section into view.
 */
namespace Kelvorin.Game;

/// <summary>The shop: offers, the subscription, the day's deals, boxes, coins and gems, in one long list.</summary>
public sealed class UIShop : Component, IUITemplate
{
    const int SubscriptionDays = 30, SubscriptionGems = 500;

    /// <summary>Where the screen waits, off the canvas, while it is hidden.</summary>
    static readonly Vector2 Parked = new(3500, 3500);

    public SpecialDeal specialDeal = new();
    public GachaDeal gachaDeal = new();
    public CoinDeal coinDeal = new();
    public GemDeal gemDeal = new();
    public ScrollView scroll = null!;
    public Template bannerSalePrefab = null!;
    public Button btnSub = null!;
    public Label txtButtonActive = null!, txtSubPrice = null!;

    /// <summary>
    /// Holds offers that have no banner too, since their discounts count all the same in
    /// ApplyDataDiscoutOrMore.
    /// </summary>
    readonly List<BannerDataElement> totalData = [];

    public SceneEnum type => SceneEnum.UIShop;
    public List<BannerShopItem> bannerShopItems { get; } = [];

    public void SetVisible(bool visible)
    {
        SetActive(visible);
        SetAskToBuyVisible(false);
        Widget.AnchoredPosition = visible ? Vector2.Zero : Parked;
        if (!visible)
            return;
        CheckButton();
        // The order matters: filling sets the plain prices, and the offers are then subtracted
        // from them. Applying the offers twice without a filling between would take the discount
        // off twice.
        SetDataToItem();
        ApplyDataDiscoutOrMore();
        scroll.Offset = 0;
        Hub.Refs.soundManager.PlayMusicBg(Tune.OtherMenus);
        Hub.Scene.AddScene(type);
        Hub.Scene.ShowInter(type, this);
    }

    public void CheckButton()
    {
        int days = Hub.User.subcription.DayCount;
        // The button can be pressed once no days are left. With 12 days left it is hidden, the
        // caption shows 12 and the words for days left, and the price goes blank.
        btnSub.SetActive(days <= 0);
        txtButtonActive.Text = days <= 0 ? Words.Upper("ui_store_monthly_btn_active") : $"{days} {Words.Of("ui_store_monthly_txt_dayleft")}";
        txtSubPrice.Text = days <= 0 ? PriceOf(IAPPack.gem_subscription) : "";
    }

    public static string PriceOf(IAPPack pack) => IAP.Instance?.GetPriceById($"{pack}") ?? "";

    public void SetDataToItem()
    {
        gachaDeal.SetDataToItem();
        coinDeal.SetDataToItem();
        gemDeal.SetDataToItem();
    }

    public void ApplyDataDiscoutOrMore()
    {
        foreach (var line in totalData.SelectMany(offer => offer.bannerDataElements)
            .Where(line => !line.IsGoods && line.ItemType != ItemType.Special))
        {
            // IDAffect is a place in the section's items: a Coin line with 2 changes the third
            // coin tile. A type without a section here, or a place outside the list, gives null
            // and is logged instead of throwing.
            ShopPackBase? section = line.ItemType switch { ItemType.GaCha => gachaDeal, ItemType.Coin => coinDeal, ItemType.Gem => gemDeal, _ => null };
            if (section?.items.ElementAtOrDefault(line.IDAffect) is { } tile)
                tile.UpdateNewPrice(line.disCountValue, line.RewardValue);
            else
                Log.print($"An offer names {line.ItemType} tile {line.IDAffect}, which the shop does not have", true);
        }
    }

    public void CreateBannerSale(List<BannerDataElement> offers)
    {
        // Except drops offers already in totalData as well as repeats within the new list, so
        // calling this again with the same offers builds no second banner.
        foreach (var offer in offers.Except(totalData).ToList())
        {
            totalData.Add(offer);
            if (!offer.visibleOnShop)
                continue;
            var tile = bannerSalePrefab.BuildUnder(scroll.Content).Require<BannerShopItem>();
            // The newest banner goes to the top of the list, above the sections, which therefore
            // keep their places counted from the end.
            tile.Object.SiblingIndex = 0;
            tile.OnInitData(offer);
            bannerShopItems.Add(tile);
        }
    }

    public void SubComplete()
    {
        var subscription = Hub.User.subcription;
        // A repeated completion while days remain must not pay the gems again or restart the
        // count.
        if (subscription.DayCount > 0)
        {
            Log.print("All ready sub");
            return;
        }
        subscription.DaySub = subscription.DayRecieve = Clock.LocalNow.Day;
        subscription.currentTimeSub = subscription.timeActiveSub = GlobalCountDown.currentTimeMillis();
        subscription.DayCount = SubscriptionDays;
        Purse.Earn(ItemType.Gem, SubscriptionGems, Hub.Refs.uiHeader.originPosEffect.Position, icons: 10..20);
        CheckButton();
    }

    /// <summary>
    /// Counted from the end, because banners are added at the front; the last three children have
    /// to stay boxes, coins and gems. With the five blocks of the layout and no banner, boxes stand
    /// at index 2 of 5, so ShowInTabControl scrolls to 1 - (0.4 + 0.05) = 0.55.
    /// </summary>
    public void ScrollToGacha() => ShowInTabControl(scroll.Content.Children[^3]);
    public void ScrollToCoin() => ShowInTabControl(scroll.Content.Children[^2]);
    /// <summary>
    /// 0 is the bottom of the list, where the gems are.
    /// </summary>
    public void ScrollToRuby() => AfterLayout(() => scroll.NormalisedPosition = 0);
    public void SetAskToBuyVisible(bool visible) => Hub.Refs.askToBuy.SetActive(visible);
    public void NoticeNotEnough(bool isRuby) => Hub.Refs.notEnoughResource.OnInit(isRuby);

    /// <summary>Brings the chest screen onto the canvas, ready behind the question about a box.</summary>
    public void SetDataToWinChest() => Hub.Refs.uIWinChest.Widget.AnchoredPosition = Vector2.Zero;

    /// <summary>Leaves the shop for the chest screen, with the box at that place in the list.</summary>
    public void ActiveChest(int box, int level)
    {
        // Hiding the shop also closes the confirmation that led here, so neither stays over the
        // chest screen.
        SetVisible(false);
        Hub.Refs.uIWinChest.Open(gachaDeal.gaChaDatas[box].chestReward, level, ChestTypeActive.GaChabox, box);
    }

    protected override void OnCreated() => btnSub.Bind("btnShopSub", () => Hub.Scene.BuyIAp(IAPPack.gem_subscription, this));

    /// <summary>Places the list by the child's place among its siblings.</summary>
    public void ShowInTabControl(SceneObject child) =>
        AfterLayout(() => scroll.NormalisedPosition = 1 - ((float)child.SiblingIndex / scroll.Content.Children.Count + 0.05f));

    // The list has its sizes only after its next layout.
    void AfterLayout(Action scrolling) => this.StartDelayRealtime(0.02f, scrolling);
}
