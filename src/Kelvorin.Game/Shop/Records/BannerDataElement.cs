namespace Kelvorin.Game;

/// <summary>One offer of a sale or a bonus. Its title and description are terms.</summary>
public sealed class BannerDataElement
{
    public string Key = "";
    public long DayStart;
    public long DayEnd;
    public bool isElementBonus;
    public bool visibleTimeLeft;
    public string Title = "";
    public string Des = "";
    public int bgIconID;
    public IAPPack packID;

    /// <summary>Purchases allowed; -1 for any number.</summary>
    public int limitSale;

    public bool visibleOnMainmenu;
    public bool visibleOnShop;
    public BannerPrefabType type;
    public List<SingleElement> bannerDataElements = [];
}

public enum BannerPrefabType
{
    Type1Item,
    Type2Item,
    Type3Item,
}

/// <summary>One line of an offer: goods, or a discount or extra value on a shop tile.</summary>
public sealed class SingleElement
{
    public ItemType ItemType;
    public bool isDiscount;
    public bool isMoreValue;
    public int IDAffect;
    public int disCountValue;
    public int RewardValue;
    public int BoxIcon;
    public string boxNameBonus = "";

    public bool IsGoods => !isDiscount && !isMoreValue;
}
