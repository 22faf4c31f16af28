/*
 * Runs the ad service for the game through a single component that Instance creates on first use.
 * OnFrame waits until the cloud services are ready, starts the service with this object as its
 * listener, and loads the first interstitial and banner after a short delay. The service's
 * callbacks then keep the loaded and loading flags current and request the next interstitial once
 * one is shown or closed. Callers ask for ads through the Show methods and learn the outcome from
 * the events.
 */
namespace Kelvorin.Game;

/// <summary>Keeps the ad service's interstitial loaded, applies the remote rules to it, and reports how each ad ended.</summary>
public sealed class AdsManager : Component, IAdListener
{
    const string LastInterstitialKey = "InterPeriod";
    const float FirstLoadDelay = 2;

    /// <summary>
    /// Still holds the manager after it is destroyed, so Instance then gives null instead of
    /// building a second one.
    /// </summary>
    static readonly PerRun<AdsManager?> mInstance = new();

    public bool isRemoveAds, isInterLoaded, isRewadLoaded;
    /// <summary>
    /// Interstitials are allowed from the start; rewarded videos and banners stay off until other
    /// code turns them on.
    /// </summary>
    public bool EnableInter = true, EnableReward, EnableBanner;

    /// <summary>The least time between two interstitials, in milliseconds.</summary>
    public long InterPeriod;

    List<ShowLocation> showLocations = [];
    bool isInited, interLoading, isWatched;

    public event Action? OnRewardComplete, OnDismisReward, OnInterClose;

    /// <summary>Null once the manager has been destroyed.</summary>
    public static AdsManager? Instance =>
        (mInstance.Value ??= World.Current.LastingRoot.Adopt(new SceneObject(nameof(AdsManager))).Add<AdsManager>()) is { IsDestroyed: false } manager
            ? manager
            : null;

    public List<ShowLocation> ShowLocations => showLocations;

    static IAdService Service => Platform.Current.Ads;

    /// <summary>
    /// Removing ads does not affect rewarded videos. The internet is checked here but not in
    /// ShowReward.
    /// </summary>
    public bool HaveReward() => isRewadLoaded && KVNUltility.HaveInternet && EnableReward;

    public void ShowReward()
    {
        if (isRewadLoaded && EnableReward)
            Service.ShowRewardedVideo();
    }

    public void ShowInter()
    {
        Note($"Show inter {isInterLoaded}");
        var store = World.Current.Store;
        long now = GlobalCountDown.currentTimeMillis();
        // The gap must be longer than InterPeriod: with 30000 and a last show at 100000, a call at
        // 130000 is refused and one at 130001 goes on.
        if (isRemoveAds || !EnableInter || now - store.GetLong(LastInterstitialKey) <= InterPeriod)
            return;
        Note("Adslog: inter_can_show");
        if (!isInterLoaded)
            return;
        Service.ShowInterstitial();
        // Saved when the show is requested, so an ad that then fails to show still starts a new
        // waiting period.
        store.SetLong(LastInterstitialKey, now);
    }

    public void LoadBanner()
    {
        if (isRemoveAds || !EnableBanner)
            return;
        Service.LoadBanner();
        // Keeps the banner out of sight until ShowBanner is called.
        HideBanner();
    }

    public void ShowBanner()
    {
        if (!isRemoveAds)
            Service.SetBannerShown(true);
    }

    public void HideBanner() => Service.SetBannerShown(false);

    public void DestroyAds() => HideBanner();

    public void LoadShowLocation(string json) => GameDataConfig.Replace(ref showLocations, json);

    public void LogShowLocation() => Note(Json.Write(showLocations));

    public void RewardRecieved() => OnRewardComplete?.Invoke();

    public void DismissReward() => OnDismisReward?.Invoke();

    void IAdListener.OnRewardAvailabilityChanged(bool available)
    {
        isRewadLoaded = available;
        Note($"Adslog: rewarded video available {available}");
    }

    /// <summary>
    /// Only remembers the reward; OnRewardComplete is raised when the video closes, so this has to
    /// arrive before the close.
    /// </summary>
    void IAdListener.OnRewarded() => isWatched = true;

    void IAdListener.OnRewardClosed()
    {
        (isWatched ? OnRewardComplete : OnDismisReward)?.Invoke();
        // Cleared after the event is chosen, so the next video counts as dismissed unless it earns
        // its own reward.
        isWatched = false;
    }

    void IAdListener.OnInterstitialLoaded()
    {
        Note("Adslog: interstitial ready");
        // Both flags stay set until DropInter or LoadNextInter clears them, and either one holds
        // LoadInter back.
        interLoading = isInterLoaded = true;
    }

    void IAdListener.OnInterstitialLoadFailed(string error) => DropInter($"Adslog: fail to load {error}");

    void IAdListener.OnInterstitialShowFailed(string error) => DropInter($"Adslog: fail to show {error}");

    void IAdListener.OnInterstitialShown() => LoadNextInter();

    void IAdListener.OnInterstitialClosed()
    {
        LoadNextInter();
        OnInterClose?.Invoke();
    }

    protected override void OnFrame()
    {
        if (isInited || !CloudServicesManager.Instance.isServicesReady)
            return;
        // Set before the start, so later frames return early and the service is started once.
        isInited = true;
        // Read ahead of the delayed loads, which skip interstitials and banners when it is true.
        isRemoveAds = World.Current.Store.Has(IAP.removeAds);
        Service.Start(Platform.Current.Settings.AdKey ?? "", this);
        this.StartDelay(FirstLoadDelay, () =>
        {
            LoadInter();
            LoadBanner();
        });
    }

    protected override void OnBackgroundChanged(bool inBackground) => Service.SetPaused(inBackground);

    static void Note(string line) => World.Current.Log(line);

    void DropInter(string why)
    {
        Note(why);
        interLoading = isInterLoaded = false;
    }

    void LoadNextInter()
    {
        // Without this reset LoadInter would take the used ad for a loaded one and return without
        // a request.
        interLoading = isInterLoaded = false;
        LoadInter();
    }

    void LoadInter()
    {
        if (isRemoveAds || !EnableInter)
        {
            Note($"Load Inter Return {isRemoveAds},{EnableInter}");
            return;
        }
        Note($"Adslog: load an interstitial from {Service.GetType().Name}");
        if (isInterLoaded || interLoading)
            return;
        Service.LoadInterstitial();
        interLoading = true;
    }
}
