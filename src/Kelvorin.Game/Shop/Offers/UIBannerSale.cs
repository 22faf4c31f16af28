namespace Kelvorin.Game;

/// <summary>Decides which sales and bonuses are on, by the server's clock, and is the popup that announces them.</summary>
public sealed class UIBannerSale : Component, IUITemplate
{
    const string FrequencyKey = "frequencyShowBanner";

    public Template bannerMainmenuItemPrefab = null!;
    public Widget content = null!;

    readonly List<BannerBonus> listBonusCreated = [];
    List<BannerSaleData> bannerSaleDatas = [];
    List<BannerBonus> bannerBonuss = [];
    bool alReadySetData, isShowedFistTime;

    public SceneEnum type => SceneEnum.UIBannerSaleMainMenu;
    public List<BannerMainmenuItem> bannerMainmenuItems { get; } = [];
    public long CurrentTimeFromSever { get; private set; }

    static UserData User => Hub.User;
    static Widget MenuButton => Hub.Refs.uiMainMenu.reference.bannserSale;
    static bool PlayerIsReady => !Hub.Refs.uITutorial.IsShowing && TutorialFlag.CardInParty.IsDone;

    public void SetBannerData(List<BannerSaleData> sales, List<BannerBonus> bonuses) => (bannerSaleDatas, bannerBonuss) = (sales, bonuses);

    public void LoadTimeFromSever() => Platform.Current.TimeEndpoint.Get(answer =>
    {
        if (IsDestroyed)
            return;
        if (answer.Error is not null)
        {
            Log.print($"Error: {answer.Error}", true, Color.Red);
            return;
        }
        alReadySetData = true;
        CurrentTimeFromSever = answer.Value;
        SetDataForUI();
    });

    public void SetDataForUI()
    {
        foreach (var sale in bannerSaleDatas)
        {
            if (User.bannerSale.dayEnd < sale.dayEnd)
            {
                User.bannerSale = new() { dayEnd = sale.dayEnd, packPurchaseds = [.. BannerItem.Packs.Select(pack => new PackPurchased(0, pack))] };
                Hub.Save();
            }
            if (!IsOn(sale.isVisible, sale.dayStart, sale.dayEnd))
                continue;
            CreateOffers(sale.bannerDataElements, sale.dayStart, sale.dayEnd, bonusKey: null);
            break;
        }
        CheckToCreateBonus();
        if (Hub.Refs.uiHeader.IsOnMainMenu)
            Announce(isNews: false);
    }

    /// <summary>Each time the main menu shows, the player may have met a bonus's rule.</summary>
    public void CheckToLoadBonus()
    {
        if (alReadySetData)
            Announce(isNews: CheckToCreateBonus());
    }

    public void SetVisible(bool visible)
    {
        if (this.ShowOrHide(visible))
            Hub.Scene.LogMenuShowUp();
    }

    /// <summary>Whether enough time has passed for the popup to open by itself again. Saying yes starts that time anew.</summary>
    public bool CheckCanShowBannerSale()
    {
        long now = GlobalCountDown.currentTimeMillis();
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
    public void WriteBannerSale(BannerSaleData test) => DataWriter.Write("BannerSaleData", bannerSaleDatas = [test]);
    public void WriteBannerBonus(BannerBonus test) => DataWriter.Write("BannerBonus", bannerBonuss = [test]);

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

    bool IsOn(bool isVisible, long start, long end) => isVisible && start <= CurrentTimeFromSever && CurrentTimeFromSever <= end;

    // The popup opens by itself once in a run, if its time has come, and whenever a bonus has just been earned.
    void Announce(bool isNews)
    {
        bool hasOffers = PlayerIsReady && bannerMainmenuItems.Exists(banner => BannerItem.PurchasesLeft(banner.data) != 0);
        MenuButton.SetActive(hasOffers);
        if (!hasOffers)
            return;
        if (isNews || !isShowedFistTime && CheckCanShowBannerSale())
            SetVisible(true);
        else if (!Object.IsActive)
            CloseAllBannerItem();
        isShowedFistTime = true;
    }

    /// <summary>Tells whether any offer came of it.</summary>
    bool CheckToCreateBonus()
    {
        int before = bannerMainmenuItems.Count;
        foreach (var bonus in bannerBonuss)
        {
            if (CurrentTimeFromSever >= bonus.dayStart && User.bannerBonus.dayEnd < bonus.dayEnd)
                User.bannerBonus = new() { dayEnd = bonus.dayEnd };
            var flags = User.bannerBonus.listActiveBonus;
            foreach (var pack in bonus.bannerDataElements.Select(offer => offer.packID))
            {
                if (!flags.Exists(flag => flag.title == bonus.Key && flag.packID == pack))
                    flags.Add(new(bonus.Key, pack, false));
            }

            if (!IsOn(bonus.isVisible, bonus.dayStart, bonus.dayEnd) || listBonusCreated.Contains(bonus)
                || flags.Find(flag => flag.title == bonus.Key) is not { } fired || !fired.activeBonus && !Fires(bonus))
                continue;
            fired.activeBonus = true;
            listBonusCreated.Add(bonus);
            CreateOffers(bonus.bannerDataElements, bonus.dayStart, bonus.dayEnd, bonus.Key);
            Hub.Save();
        }
        return bannerMainmenuItems.Count > before;
    }

    void CreateOffers(List<BannerDataElement> offers, long start, long end, string? bonusKey)
    {
        foreach (var (index, offer) in offers.Index())
        {
            (offer.DayStart, offer.DayEnd, offer.isElementBonus, offer.Key) = (start, end, bonusKey is not null, bonusKey ?? offer.Key);
            if (!BannerItem.CanShow(offer))
            {
                Log.print($"The offer {offer.Title} names a picture or a pack that the game does not have", true);
            }
            else if (offer.visibleOnMainmenu && BannerItem.PurchasesLeft(offer) != 0)
            {
                var banner = bannerMainmenuItemPrefab.BuildUnder(content)
                    .Named($"{(offer.isElementBonus ? "BannerBonus" : "BannerSale")} {index}").Require<BannerMainmenuItem>();
                banner.OnInitData(offer);
                bannerMainmenuItems.Add(banner);
                Hub.Refs.uIShop.CreateBannerSale([offer]);
            }
        }
    }
}
