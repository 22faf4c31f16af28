/*
 * Turns sale and bonus records into banners once the server's time is known. SetBannerData stores
 * the records, LoadTimeFromSever fetches the time and runs SetDataForUI, and from then on
 * CheckToLoadBonus looks for newly earned bonuses. Sales and bonuses both end in CreateOffers,
 * which builds a banner for each offer that passes its checks and collects the offer for the shop.
 * Purchase counters and fired flags live in the user's data; the lists of what has been built are
 * kept here.
 */
namespace Kelvorin.Game;

/// <summary>Decides which sales and bonuses are on, by the server's clock, and is the popup that announces them.</summary>
public sealed class UIBannerSale : Component, IUITemplate
{
    const string FrequencyKey = "frequencyShowBanner";

    public Template bannerMainmenuItemPrefab = null!;
    public Widget content = null!;

    /// <summary>
    /// Holds positions in bannerBonuss, not keys, so it stays right only while that list keeps its
    /// order.
    /// </summary>
    readonly List<int> listBonusCreated = [];
    readonly List<BannerDataElement> totalSaleBannerData = [], totalBonusBannerdata = [], nociteTmpBonusData = [];
    List<BannerSaleData> bannerSaleDatas = [];
    List<BannerBonus> bannerBonuss = [];
    /// <summary>
    /// The first is set by a good time answer and lets CheckToLoadBonus work; the second keeps that
    /// method from opening the popup by itself again.
    /// </summary>
    bool alReadySetData, isShowedFistTime;

    public SceneEnum type => SceneEnum.UIBannerSaleMainMenu;
    public List<BannerMainmenuItem> bannerMainmenuItems { get; } = [];
    public long CurrentTimeFromSever { get; private set; }

    static UserData User => Hub.User;
    static Widget MenuButton => Hub.Refs.uiMainMenu.reference.bannserSale;
    static bool PlayerIsReady => !Hub.Refs.uITutorial.IsShowing && TutorialFlag.CardInParty.IsDone;

    /// <summary>The banners whose offers can still be bought.</summary>
    IEnumerable<BannerMainmenuItem> LiveBanners => bannerMainmenuItems.Where(banner => BannerItem.PurchasesLeft(banner.data) != 0);

    /// <summary>
    /// Only stores the lists. Nothing is built until SetDataForUI runs, so call this before
    /// LoadTimeFromSever.
    /// </summary>
    public void SetBannerData(List<BannerSaleData> sales, List<BannerBonus> bonuses) => (bannerSaleDatas, bannerBonuss) = (sales, bonuses);

    public void LoadTimeFromSever() => Platform.Current.TimeEndpoint.Get(answer =>
    {
        // The answer may come after the popup is gone, when its widgets must not be touched.
        if (IsDestroyed)
            return;
        if (answer.Error is not null)
        {
            Log.print($"Error: {answer.Error}", true, Color.Red);
            SetVisible(false);
            MenuButton.SetActive(false);
            return;
        }
        alReadySetData = true;
        // A snapshot that does not advance: IsOn compares with this value until the next answer
        // arrives.
        CurrentTimeFromSever = answer.Value;
        SetDataForUI();
    });

    public void SetDataForUI()
    {
        foreach (var sale in bannerSaleDatas)
        {
            // The saved dayEnd tells which sale window the counters belong to. With 1000 saved, a
            // sale ending at 2000 starts every pack again at 0, while loading the sale that ends
            // at 1000 again keeps what was bought.
            if (User.bannerSale.dayEnd < sale.dayEnd)
            {
                User.bannerSale = new() { dayEnd = sale.dayEnd, packPurchaseds = [.. BannerItem.Packs.Select(pack => new PackPurchased(0, pack))] };
                Hub.Save();
            }
            if (!IsOn(sale.isVisible, sale.dayStart, sale.dayEnd))
                continue;
            CreateOffers(sale.bannerDataElements, sale.dayStart, sale.dayEnd, bonusKey: null);
            ShowByItself();
            // The first sale that is on wins; later ones in the list are not looked at.
            break;
        }
        CheckToCreateBonus();
        if (totalSaleBannerData.Count == 0 && totalBonusBannerdata.Count == 0)
        {
            MenuButton.SetActive(false);
            SetVisible(false);
        }
        Hub.Refs.uIShop.CreateBannerSale(totalSaleBannerData);
        Hub.Refs.uIShop.CreateBannerSale(totalBonusBannerdata);
    }

    /// <summary>Each time the main menu shows, the player may have met a bonus's rule.</summary>
    public void CheckToLoadBonus()
    {
        if (!alReadySetData)
            return;
        // Emptied first, so that afterwards it holds just the bonuses which this call created.
        nociteTmpBonusData.Clear();
        CheckToCreateBonus();
        // A bonus just earned is always announced.
        if (nociteTmpBonusData.Count > 0)
        {
            isShowedFistTime = true;
            SetVisible(true);
        }
        // Passes on the new offers alone, because SetDataForUI has already given the shop the
        // earlier ones.
        Hub.Refs.uIShop.CreateBannerSale(nociteTmpBonusData);
        // Offers that have sold out in this run are not offered again.
        MenuButton.SetActive(LiveBanners.Any());
        if (LiveBanners.Any())
        {
            if (isShowedFistTime)
                return;
            foreach (var banner in LiveBanners)
                banner.SetActive(true);
        }
        if (isShowedFistTime)
            return;
        // CheckCanShowBannerSale stores a new time when it says yes, so it is asked last, when the
        // popup is closed and has something to show.
        if (!Object.IsActive && LiveBanners.Any())
            SetVisible(CheckCanShowBannerSale());
        isShowedFistTime = true;
    }

    /// <summary>
    /// The menu button is turned on whenever ShowOrHide answers true. A caller that wants the
    /// button off, such as ShowByItself, must set it after this call.
    /// </summary>
    public void SetVisible(bool visible)
    {
        if (!this.ShowOrHide(visible))
            return;
        Hub.Scene.LogMenuShowUp();
        MenuButton.SetActive(true);
    }

    /// <summary>Whether enough time has passed for the popup to open by itself again. Saying yes starts that time anew.</summary>
    public bool CheckCanShowBannerSale()
    {
        long now = GlobalCountDown.currentTimeMillis();
        // A missing or unreadable frequency means no. The wait must be strictly longer than the
        // gap: with a gap of 5000, 5000 since the last time is refused and 5001 is accepted.
        if (!long.TryParse(World.Current.Store.GetText(FrequencyKey), out long gap) || gap >= now - User.TimeShowBannerSale)
            return false;
        User.TimeShowBannerSale = now;
        return true;
    }

    public void CheckToCloseUiBannerSale()
    {
        if (!bannerMainmenuItems.Exists(banner => banner.Object.IsActive))
            SetVisible(false);
    }

    public void CloseAllBannerItem()
    {
        bannerMainmenuItems.ForEach(banner => banner.SetActive(false));
        SetVisible(false);
    }

    // For trying offers out without a remote configuration.
    public void LoadTestBannerSale() => bannerSaleDatas = World.Current.Resources.Load<List<BannerSaleData>>("TestBannerSale");
    /// <summary>
    /// The assignment is also the argument, so the list written is the one-item list now in use.
    /// </summary>
    public void WriteBannerSale(BannerSaleData test) => DataWriter.Write("BannerSaleData", bannerSaleDatas = [test]);
    public void WriteBannerBonus(BannerBonus test) => DataWriter.Write("BannerBonus", bannerBonuss = [test]);

    /// <summary>
    /// One rule that is switched on and met is enough. The collection rules test the player's units
    /// against the list: with A and B listed, owning just A fires ActiveUnitCollection, but owning
    /// A and C does not. With no cards, All is true and Any is false, so all four list rules hold
    /// if switched on.
    /// </summary>
    static bool Fires(BannerBonus bonus)
    {
        var units = User.cardCollection.ConvertAll(card => card.cardName);
        var rarities = units.ConvertAll(Hub.Refs.gameData.FindRarityByUniName);
        return bonus.ActiveTriggerLevelPass && User.BasicProgress.LevelProgess >= bonus.triggerLevelPass
            || bonus.ActivetriggerCoinCollection && User.Coin >= bonus.triggerCoinCollection
            || bonus.ActivetriggerGemCollection && User.Ruby >= bonus.triggerGemCollection
            || bonus.ActiveUnitCollection && units.All(bonus.unitCollection.Contains)
            || bonus.ActiveUnitNoCollection && !units.Any(bonus.unitNoCollection.Contains)
            || bonus.ActiveRarityCollection && rarities.All(bonus.rarityCollection.Contains)
            || bonus.ActiveRarityNoCollection && !rarities.Any(bonus.rarityNoCollection.Contains);
    }

    /// <summary>
    /// Both ends of the window count as inside it.
    /// </summary>
    bool IsOn(bool isVisible, long start, long end) => isVisible && start <= CurrentTimeFromSever && CurrentTimeFromSever <= end;

    // Over the main menu, and once the player has the first lessons behind them, the popup opens by itself if its time has come.
    // The frequency rule is asked, and starts its time anew, also when the popup may not open. A popup that is not yet due is shown
    // and put away again at once, so that it is counted as met, though nothing shows.
    void ShowByItself()
    {
        if (!Hub.Refs.uiHeader.IsOnMainMenu || Object.IsActive)
            return;
        bool visible = PlayerIsReady;
        SetVisible(visible);
        if (!CheckCanShowBannerSale())
            SetVisible(false);
        MenuButton.SetActive(visible);
        // Stays false while the player is not ready, so CheckToLoadBonus can still open the popup
        // later. It becomes true even if the frequency rule has just closed the popup.
        isShowedFistTime = visible;
    }

    void CheckToCreateBonus()
    {
        foreach (var (index, bonus) in bannerBonuss.Index())
        {
            var offers = bonus.bannerDataElements;
            // One record serves all bonuses, and a later dayEnd replaces it whole, with fresh
            // counters and flags for this bonus.
            if (CurrentTimeFromSever >= bonus.dayStart && User.bannerBonus.dayEnd < bonus.dayEnd)
            {
                User.bannerBonus = new()
                {
                    dayEnd = bonus.dayEnd,
                    packPurchaseds = [.. offers.Select(offer => new PackPurchased(bonus.Key, 0, offer.packID))],
                    listActiveBonus = [.. offers.Select(offer => new ActiveBonus(bonus.Key, offer.packID, false))],
                };
                Hub.Save();
            }
            // Read after the possible replacement, so that missing entries go into the record now
            // in force. Entries are matched by bonus key and pack, and existing ones keep their
            // counts.
            var (counters, flags) = (User.bannerBonus.packPurchaseds, User.bannerBonus.listActiveBonus);
            foreach (var pack in offers.Select(offer => offer.packID))
            {
                if (!counters.Exists(counter => counter.titlePack == bonus.Key && counter.PackId == pack))
                    counters.Add(new(bonus.Key, 0, pack));
                if (!flags.Exists(flag => flag.title == bonus.Key && flag.packID == pack))
                    flags.Add(new(bonus.Key, pack, false));
            }
            if (IsOn(bonus.isVisible, bonus.dayStart, bonus.dayEnd))
                CreateBonusAtIndex(index);
        }
    }

    /// <summary>A bonus shows once its rule has fired, in this run or an earlier one, and only once in a run.</summary>
    void CreateBonusAtIndex(int index)
    {
        var bonus = bannerBonuss[index];
        var fired = User.bannerBonus.listActiveBonus.Find(flag => flag.title == bonus.Key);
        // Find takes the first flag with this key, and that one flag speaks for the whole bonus;
        // without offers there is none. A flag already set skips Fires, so a bonus earned with 500
        // coins is not lost when they are spent.
        if (fired is null || !fired.activeBonus && !Fires(bonus) || listBonusCreated.Contains(index))
            return;
        listBonusCreated.Add(index);
        fired.activeBonus = true;
        CreateOffers(bonus.bannerDataElements, bonus.dayStart, bonus.dayEnd, bonus.Key);
        ShowByItself();
    }

    /// <summary>
    /// A null bonusKey marks a sale. The window, kind and key are written into the offer itself
    /// before the checks, since the banner and the shop receive only the offer.
    /// </summary>
    void CreateOffers(List<BannerDataElement> offers, long start, long end, string? bonusKey)
    {
        foreach (var (index, offer) in offers.Index())
        {
            // An offer skipped here or below joins neither total list, so it does not reach the
            // shop through this class either.
            if (!offer.visibleOnMainmenu)
                continue;
            (offer.DayStart, offer.DayEnd, offer.isElementBonus, offer.Key) = (start, end, bonusKey is not null, bonusKey ?? offer.Key);
            if (!BannerItem.CanShow(offer))
            {
                Log.print($"The offer {offer.Title} names a picture or a pack that the game does not have", true);
                continue;
            }
            if (BannerItem.PurchasesLeft(offer) == 0)
                continue;
            var banner = bannerMainmenuItemPrefab.BuildUnder(content)
                .Named($"{(offer.isElementBonus ? "BannerBonus" : "BannerSale")} {index}").Require<BannerMainmenuItem>();
            bannerMainmenuItems.Add(banner);
            if (offer.isElementBonus)
                nociteTmpBonusData.Add(offer);
            (offer.isElementBonus ? totalBonusBannerdata : totalSaleBannerData).Add(offer);
            banner.OnInitData(offer);
        }
    }
}
