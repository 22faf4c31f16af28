namespace Kelvorin.Game;

/// <summary>A pack of coins, paid for in gems or with an ad.</summary>
public sealed class CoinData
{
    public string title = "";
    public CoinResourceIcon coinIconType;
    public bool isAds;
    public bool isRuby;
    public int RewardValue;
    public int price;
}

public enum CoinResourceIcon
{
    Copper,
    Handbag,
    DoubleHandBag,
    Chest,
}
