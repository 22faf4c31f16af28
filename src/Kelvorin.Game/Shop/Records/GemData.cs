namespace Kelvorin.Game;

/// <summary>A pack of gems, which pays out after a number of ads or store payments.</summary>
public sealed class GemData
{
    public string title = "";
    public GemResouceIcon gemItemType;
    public bool isAds;
    public int numToWatchAds;
    public int price;
    public int RewardValue;
}

public enum GemResouceIcon
{
    Copper,
    CopperX2,
    CopperX3,
    Handbag,
    HandbagX2,
    HandbagX3,
    Chest,
}

/// <summary>The payments made so far toward each gem pack.</summary>
public sealed class DataWatchAdsGetGem
{
    public List<int> listWatch = [0, 0, 0, 0];
}
