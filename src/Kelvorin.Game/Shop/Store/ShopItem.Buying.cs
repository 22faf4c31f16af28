/*
 * Carries a press on a shop tile through to its goods. OnCreated binds the button to one handler
 * by the section's type; a video tile goes through Watch, while a tile priced in coins or gems
 * goes through Ask, which opens the confirmation if the balance covers the price. BuyComplete runs
 * once the player agrees, and Pay and Deliver move the money and the reward. Gem packs have no
 * case in BuyComplete: GemRecieve counts their videos or payments and pays them out.
 */
namespace Kelvorin.Game;

// From the press on a tile, through a video, the store or the confirmation, to the goods.
public sealed partial class ShopItem
{
    static UIShop Shop => Hub.Refs.uIShop;

    /// <summary>The player has confirmed.</summary>
    public void BuyComplete()
    {
        switch (section.shopType)
        {
            case ItemType.Coin:
                GetCoinComplete();
                Hub.Refs.soundManager.PlaySFX(Sfx.Coins);
                break;
            case ItemType.GaCha:
                Hub.Refs.soundManager.PlaySFX(Sfx.ChestLands);
                GachaRecieve();
                break;
            case ItemType.Special:
                AddItemToUserData();
                break;
        }
        // Redraws the deals, so one that AddItemToUserData has just listed as bought swaps its
        // button for the tick.
        Shop.specialDeal.SetDataToItem();
        Hub.Save();
    }

    public void AddItemToUserData()
    {
        var today = Hub.User.specialBuyPackToDay;
        Pay();
        // A Day of 0 means that no purchase is on record. The first one stamps the date, by which
        // SpecialDeal later decides when to clear listPackID and free the tiles.
        if (today.Day == 0)
            today.Day = Clock.LocalNow.Day;
        if (!today.listPackID.Contains(id))
            today.listPackID.Add(id);
        CardRules.AddPieces(Hub.User, Hub.Refs.gameData, dailyPack.unitNameEnum, dailyPack.Pie);
        Hub.Refs.uIDailyQuest.CheckCardCollection(dailyPack.Pie);
    }

    public void GachaRecieve()
    {
        // Pay comes first, since ActiveChest hides the shop and opens the box, with id as its
        // place in gaChaDatas.
        Pay();
        Shop.ActiveChest(id, UIWinChest.ShopLevel);
    }

    public void GetCoinComplete()
    {
        if (isBuyRuby)
            Pay();
        Deliver(Ledger.Coin, icons: 8..15);
    }

    public void GetAdsCoin() => Deliver(Ledger.Coin, icons: 4..9);

    /// <summary>A pack pays out after its number of videos or payments.</summary>
    public void GemRecieve()
    {
        // CanGetGem counts as well as tests, so a second call would count one video twice. With
        // MaxNumtoWatchAds at 3 the counter goes 1, 2, 3; at 3 it returns to 0 and the gems are
        // delivered.
        if (CanGetGem())
        {
            Watched[id] = 0;
            Deliver(Ledger.Gem, icons: 4..9, countAfter: 0.8f);
        }
        ShowGemPrice();
    }

    /// <summary>Counts one more video or payment. A pack asking for none pays at every one, rather than never.</summary>
    public bool CanGetGem() => (Watched[id] = Watched[id].Plus(1)) >= MaxNumtoWatchAds;

    public void BuySpecialDeal()
    {
        if (section.isOutDate)
            Log.print("out Date");
        else if (isAds)
            Watch(AdsRewardType.SpecialDeal, "btnShowAdsSpecialDeal", "Show Ads and get");
        else
            Ask("SpecialDeal", "btnShowDialogBuySpecialDeal", shortOfGems: "Not engough ruby");
    }

    public void BuyGacha()
    {
        if (isAds)
            Watch(AdsRewardType.Gachabox, "btnShowAdsGacha", "watch ads to recieve debug get reward = true");
        else
            Ask("GachaBox", "btnShowDialogBuyGacha");
    }

    public void BuyCoin()
    {
        if (isAds)
            Watch(AdsRewardType.Coin, "btnShowAdsCoin", $"show ads and get coin,debug get {rewardValue}");
        else
            Ask("Coin", "btnShowDialogBuyBuyCoin");
    }

    public void Buygem()
    {
        if (isAds)
        {
            Watch(AdsRewardType.Gem, "btnShowAdsGem");
            return;
        }
        Hub.Scene.BuyIAp(currentPack, this);
        Hub.Scene.LogEventMenu($"btnShowIAPBuyGem_{id}");
        ShowGemPrice();
        Log.print($"Wait to implemention with gg, debug recieve gem {rewardValue}");
    }

    protected override void OnCreated() => btnClick.Bind(null, section.shopType switch
    {
        ItemType.Special => BuySpecialDeal,
        ItemType.GaCha => BuyGacha,
        ItemType.Coin => BuyCoin,
        _ => Buygem,
    });

    void Watch(AdsRewardType video, string button, string? logLine = null)
    {
        if (logLine is not null)
            Log.print(logLine);
        Hub.Scene.ShowReward(video, this);
        Hub.Scene.LogEventMenu($"{button}_{id}");
    }

    void Ask(string kind, string button, string shortOfGems = "not enough ruby")
    {
        // An exact balance passes: 50 gems cover a price of 50. Nothing is taken here; Pay
        // subtracts the price after the confirmation.
        if (!Purse.Covers(isBuyRuby, price))
        {
            Shop.NoticeNotEnough(isBuyRuby);
            Log.print(isBuyRuby ? shortOfGems : "not enough coin");
            return;
        }
        if (section.shopType == ItemType.Special)
            Log.print("Open Dialog");
        Hub.Refs.askToBuy.OnInit(this, kind);
        if (section.shopType == ItemType.GaCha)
            Shop.SetDataToWinChest();
        Hub.Scene.LogEventMenu($"{button}_{id}");
    }

    void Pay()
    {
        if (isAds)
            return;
        if (isBuyRuby)
            Hub.User.Ruby -= price;
        else
            Hub.User.Coin -= price;
        Ledger.Spent(title, isBuyRuby ? Ledger.Gem : Ledger.Coin, price, nameof(UIShop));
        Hub.Refs.uiHeader.UpdateUserData();
    }

    /// <summary>
    /// The section's type picks the balance in Purse.Earn, so currencyName has to name the same
    /// currency, or the Ledger and the purse would disagree.
    /// </summary>
    void Deliver(string currencyName, Range icons, float countAfter = 1)
    {
        Purse.Earn(section.shopType, rewardValue, Position, icons, countAfter: countAfter);
        Ledger.Earned(currencyName, rewardValue, "Shop");
        Hub.Save();
    }
}
