/*
 * Turns advert requests into timed cards and reports their course to the listener. Start has to
 * come first, because the callbacks go to the listener it stores. Rewarded videos and
 * interstitials share one card, so either is refused while the other shows.
 */
namespace Kelvorin.Game;

/// <summary>Shows a card with a game tip wherever an advert would be. There is nothing to download, so one is always ready.</summary>
sealed class TipCardAds(AdCard card) : IAdService
{
    const float RewardSeconds = 5, InterstitialSeconds = 3;

    IAdListener listener = null!;

    public void Start(string appKey, IAdListener listener)
    {
        this.listener = listener;
        World.Current.RunNextStep(() => listener.OnRewardAvailabilityChanged(true));
    }

    public void ShowRewardedVideo()
    {
        if (card.IsShowing)
            return;
        card.Show(RewardSeconds, rewards: true, watched =>
        {
            // The reward is reported before the closing, which follows whether or not the card was
            // watched.
            if (watched)
                listener.OnRewarded();
            listener.OnRewardClosed();
        });
    }

    public void LoadInterstitial() => World.Current.RunNextStep(listener.OnInterstitialLoaded);

    public void ShowInterstitial()
    {
        if (card.IsShowing)
        {
            // The refusal is reported, so a caller waiting for an outcome gets one.
            World.Current.RunNextStep(() => listener.OnInterstitialShowFailed("Another card is showing"));
            return;
        }
        card.Show(InterstitialSeconds, rewards: false, _ => listener.OnInterstitialClosed());
        World.Current.RunNextStep(listener.OnInterstitialShown);
    }

    /// <summary>
    /// With nothing to load, loading the banner already shows it.
    /// </summary>
    public void LoadBanner() => SetBannerShown(true);

    public void SetBannerShown(bool shown) => card.ShowBanner(shown);

    public void SetPaused(bool paused) => card.IsPaused = paused;
}
