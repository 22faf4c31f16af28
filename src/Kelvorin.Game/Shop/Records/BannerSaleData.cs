namespace Kelvorin.Game;

/// <summary>A sale that runs between two instants, in milliseconds since 1970.</summary>
public sealed class BannerSaleData
{
    public long dayStart;
    public long dayEnd;
    public bool isVisible;
    public List<BannerDataElement> bannerDataElements = [];
}
