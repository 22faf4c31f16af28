namespace Kelvorin.Art;

/// <summary>Backgrounds that a screen lays its own text and figures over.</summary>
public static class Banners
{
    /// <summary>For sale offers. The left half of each is left free.</summary>
    public static IReadOnlyList<Sprite> Offers { get; } =
        [SvgLibrary.Get("Banners/GiftOffer"), SvgLibrary.Get("Banners/GemOffer"), SvgLibrary.Get("Banners/RoyalOffer")];

    public static Sprite BossGround => SvgLibrary.Get("Banners/BossGround");
}
