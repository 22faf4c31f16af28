namespace Kelvorin.Game;

/// <summary>What the player bought, and which bonuses fired, during one sale or bonus window.</summary>
public sealed class BannerPurchased
{
    public long dayStart;
    public long dayEnd;
    public List<ActiveBonus> listActiveBonus = [];
    public List<PackPurchased> packPurchaseds = [];
}

public sealed class ActiveBonus(string title, IAPPack packID, bool activeBonus)
{
    public string title = title;
    public IAPPack packID = packID;
    public bool activeBonus = activeBonus;

    public ActiveBonus() : this("", default, false) { }
}

public sealed class PackPurchased(string titlePack, int buyLimit, IAPPack PackId)
{
    /// <summary>The purchases made so far.</summary>
    public int buyLimit = buyLimit;

    public string titlePack = titlePack;
    public IAPPack PackId = PackId;

    public PackPurchased(int buyLimit, IAPPack PackId) : this("", buyLimit, PackId) { }

    public PackPurchased() : this(0, default) { }
}
