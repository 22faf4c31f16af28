/*
 * Starts rewarded and interstitial ads and acts on what the ad manager reports back. ShowReward
 * stores the reward type with the component that asked, and the handlers RewardRecieve and
 * RewardDismis work from that stored state, since the events carry no arguments.
 * SubscribeToServices, called when the hub is enabled, connects the handlers, along with those for
 * purchases; UnsubscribeFromServices takes them off again when it is disabled.
 */
namespace Kelvorin.Game;

// The hub remembers who asked for an ad, and hands the outcome to them.
public sealed partial class SceneController
{
    public AdsRewardType rewardType;

    Component? componentShowReward, interComponent;
    SceneEnum showInterScene;

    /// <summary>
    /// The request is stored only once an ad is ready to show, so a refused request leaves the
    /// earlier type and component as they were.
    /// </summary>
    public void ShowReward(AdsRewardType type, Component component)
    {
        if (AdsManager.Instance is not { } ads)
        {
            Log.print("Ads Null", false);
        }
        else if (!ads.HaveReward())
        {
            refence.noAds.Setvisible(true);
        }
        else
        {
            (rewardType, componentShowReward) = (type, component);
            ads.ShowReward();
        }
    }

    public void ShowInter(SceneEnum screen, Component component)
    {
        if (AdsManager.Instance is not { } ads || IsOpen(refence.uITutorial))
        {
            Log.print("Ads Null or in tutorial", false);
            return;
        }

        // Find gives null for a screen that has no entry, which matches neither case: nothing is
        // shown and nothing is logged. An entry that is switched off is logged as blocked.
        switch (ads.ShowLocations.Find(location => location.sceneEnum == screen))
        {
            case { active: true }:
                (showInterScene, interComponent) = (screen, component);
                ads.ShowInter();
                break;
            case not null:
                Log.print($"Block Show Inter with location {screen}", false);
                break;
        }
    }

    public void RewardRecieve()
    {
        // The two daily rewards log "finish" before the grant and the others after it. With None
        // nothing is granted or logged, but the save still runs.
        bool isDaily = rewardType is AdsRewardType.Dailybonus or AdsRewardType.DailyQuest;
        if (isDaily)
            LogVideo("finish");
        GrantReward();
        if (!isDaily && rewardType != AdsRewardType.None)
            LogVideo("finish");
        refence.playerRoaming.SaveUserData();
    }

    public void RewardDismis()
    {
        // A dismissed daily ad sends no event, unlike a finished one.
        if (rewardType is not (AdsRewardType.None or AdsRewardType.Dailybonus or AdsRewardType.DailyQuest))
            LogVideo("dismiss");
    }

    public void OnInterClose() =>
        LogEvent("videoAds", "adsType", "Inter", "Location", $"{showInterScene}", "adsStatus", "Close", "gameMode", NoValue, "Level", NoValue);

    void GrantReward()
    {
        // Both the type and the runtime class of the asking component have to match. Coin together
        // with a DailyQuestElement, for example, grants nothing, so a new reward type needs its
        // own case here.
        switch (rewardType, componentShowReward)
        {
            case (AdsRewardType.SpecialDeal, ShopItem tile):
                tile.AddItemToUserData();
                refence.uIShop.specialDeal.SetDataToItem();
                break;
            case (AdsRewardType.Gachabox, ShopItem tile):
                tile.GachaRecieve();
                refence.uIShop.specialDeal.SetDataToItem();
                break;
            case (AdsRewardType.Coin, ShopItem tile):
                tile.GetAdsCoin();
                break;
            case (AdsRewardType.Gem, ShopItem tile):
                tile.GemRecieve();
                break;
            case (AdsRewardType.ChestX5, UIWinChest chest):
                chest.GetX5Coin();
                break;
            case (AdsRewardType.Dailybonus, DailyBonusElement bonus):
                bonus.RewardRecieve();
                break;
            case (AdsRewardType.DailyQuest, DailyQuestElement quest):
                quest.RewardRecieve();
                break;
        }
    }

    void LogVideo(string status)
    {
        string location = rewardType switch
        {
            AdsRewardType.ChestX5 => $"{refence.uIWinChest.type}",
            AdsRewardType.Dailybonus => "OnDailyRewardbonus",
            AdsRewardType.DailyQuest => "OnDailyQuestBonus",
            _ => "On Shop",
        };
        // Mode and level are read from the win screen only for a chest that followed a win.
        // ChestX5 with the chest type Win sends the location "Win" with that battle's mode and
        // level; a Gem reward sends "On Shop" with "null" for both.
        bool afterWin = rewardType == AdsRewardType.ChestX5 && refence.uIWinChest.type == ChestTypeActive.Win;
        LogEvent("videoAds", "adsType", "RewardAds", "location", location, "adsStatus", status,
            "gameMode", afterWin ? $"{refence.uIWin.modeOption}" : NoValue, "level", afterWin ? refence.uIWin.currentLevel : NoValue);
    }

    /// <summary>
    /// Each handler added here needs its counterpart in UnsubscribeFromServices; otherwise a
    /// disabled hub would still be called, and enabling it again would run the handler twice per
    /// event.
    /// </summary>
    void SubscribeToServices()
    {
        if (AdsManager.Instance is { } ads)
        {
            ads.OnRewardComplete += RewardRecieve;
            ads.OnDismisReward += RewardDismis;
            ads.OnInterClose += OnInterClose;
        }
        IAP.Instance?.OnPurchaseComplete += OnPurchaseComplete;
        IAP.Instance?.OnPurchaseFailedAction += PurchaseFailed;
    }

    void UnsubscribeFromServices()
    {
        if (AdsManager.Instance is { } ads)
        {
            ads.OnRewardComplete -= RewardRecieve;
            ads.OnDismisReward -= RewardDismis;
            ads.OnInterClose -= OnInterClose;
        }
        IAP.Instance?.OnPurchaseComplete -= OnPurchaseComplete;
        IAP.Instance?.OnPurchaseFailedAction -= PurchaseFailed;
    }
}
