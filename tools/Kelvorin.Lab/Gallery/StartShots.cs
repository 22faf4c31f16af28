/*
 * Takes the shots that lie outside the menus: the splash scene and the platform's ad, purchase and
 * share sheets. It also writes each sound clip to the gallery folder through Wave.Encode.
 */
namespace Kelvorin.Lab;

static class StartShots
{
    [Shots]
    static void Splash(Gallery gallery)
    {
        var game = new HeadlessGame(gallery.Setup);
        // A fixed 0.6 keeps the warm-up from completing, so the picture catches the splash part
        // way.
        game.World.WarmUpProgress = () => 0.6f;
        gallery.Shoot(game, nameof(SplashScene), settle: 1.2f);
    }

    [Shots]
    static void Sheets(Gallery gallery)
    {
        var game = gallery.Veteran();
        game.DismissPopups();
        var platform = Platform.Current;
        AdsManager.Instance!.ShowReward();
        gallery.Shoot(game, nameof(AdCard), settle: 2);
        platform.Sheets.TakeBackPress();

        IAP.Instance!.BuyProductID(nameof(IAPPack.gem_pack_499));
        gallery.Shoot(game, nameof(PurchaseSheet));
        platform.Sheets.Purchase.SetActive(false);
        IAP.Instance!.BuyProductID(nameof(IAPPack.gem_subscription));
        gallery.Shoot(game, $"{nameof(PurchaseSheet)}-{nameof(IAPPack.gem_subscription)}");
        platform.Sheets.Purchase.SetActive(false);

        // The shared file is the picture of the ad taken at the start of this method, so that shot
        // has to come first.
        platform.Share(Path.Combine(gallery.Folder, $"{nameof(AdCard)}.png"), "Subject goes here", "Hello world!");
        gallery.Shoot(game, nameof(ShareSheet));
    }

    [Shots]
    static void MusicAndEffects(Gallery gallery)
    {
        foreach (var (kind, clips) in new[] { ("Music", Sounds.Music), ("Effect", Sounds.Effects) })
        {
            // Numbering starts at 0 for each kind, so the third music clip's file name begins with
            // Music02.
            foreach (var (index, clip) in clips.Index())
                File.WriteAllBytes(Path.Combine(gallery.Folder, $"{kind}{index:00}-{clip.Name}.wav"), Wave.Encode(clip));
        }
    }
}
