namespace Kelvorin.Art;

/// <summary>The shop's wares. Heaps grow with the tier, counted from 0; a tier beyond the last shows the largest.</summary>
public static class ShopPictures
{
    public const int CoinTiers = 4;
    public const int GemTiers = 6;

    public static Sprite Subscription => SvgLibrary.Get("Shop/Subscription");

    public static Sprite Coins(int tier) => Heap("Coins", tier, CoinTiers);

    public static Sprite Gems(int tier) => Heap("Gems", tier, GemTiers);

    static Sprite Heap(string ware, int tier, int tiers) => SvgLibrary.Get($"Shop/{ware}{Math.Clamp(tier + 1, 1, tiers)}");
}
