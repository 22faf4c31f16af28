namespace Kelvorin.Game;

/// <summary>A box for sale. Banners and the cup road name it by its title.</summary>
public sealed class GaChaData
{
    public string titleBox = "";
    public ShopTypeRecieve typeRecieve;
    public GachaChestType chestType;
    public int price;
    public ChestReward chestReward = new();
}

public enum ShopTypeRecieve
{
    Ads,
    Coin,
    Gem,
}

public enum GachaChestType
{
    Red,
    Blue,
    Purple,
    Bown,
}
