namespace Kelvorin.Engine;

public interface IAdService
{
    void Start(string appKey, IAdListener listener);

    void ShowRewardedVideo();

    void LoadInterstitial();

    void ShowInterstitial();

    void LoadBanner();

    void SetBannerShown(bool shown);

    void SetPaused(bool paused);
}

public interface IAdListener
{
    void OnRewardAvailabilityChanged(bool available);

    /// <summary>Comes before the video's closing, and only when it was watched to its end.</summary>
    void OnRewarded();

    void OnRewardClosed();

    void OnInterstitialLoaded();

    void OnInterstitialLoadFailed(string error);

    void OnInterstitialShown();

    void OnInterstitialShowFailed(string error);

    void OnInterstitialClosed();
}
