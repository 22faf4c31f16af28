namespace Kelvorin.Game;

/// <summary>A row of the shop. Its tiles are paired with its records by their places.</summary>
public abstract class ShopPackBase : Component
{
    public readonly List<ShopItem> items = [];

    public abstract ItemType shopType { get; }

    public abstract void SetDataToItem();

    protected static List<T> Load<T>(string name) => World.Current.Resources.Load<List<T>>($"ShopPack/{name}");
}

public sealed class GachaDeal : ShopPackBase
{
    public static readonly string[] Titles = ["dailybox", "commonbox", "rarebox", "epicbox"];

    public override ItemType shopType => ItemType.GaCha;
    public List<GaChaData> gaChaDatas => field ??= Load<GaChaData>("Gachadata");

    /// <summary>A box's place in the list is also its look. -1 when there is none of that title.</summary>
    public int IndexOf(string title) => gaChaDatas.FindIndex(box => box.titleBox.Equals(title, StringComparison.OrdinalIgnoreCase));

    public override void SetDataToItem()
    {
        foreach (var (tile, box, title) in items.Zip(gaChaDatas, Titles))
            tile.InitGacha(Words.Of($"ui_store_gacha_txt_{title}"), box.typeRecieve, Chests.Closed((int)box.chestType), box.price);
    }
}

public sealed class CoinDeal : ShopPackBase
{
    public static readonly string[] Titles = ["freecoins", "bagofcoins", "greatbagofcoins", "chestofcoins"];

    public override ItemType shopType => ItemType.Coin;
    public List<CoinData> coinDatas => field ??= Load<CoinData>("CoinData");

    public override void SetDataToItem()
    {
        foreach (var (tile, pack, title) in items.Zip(coinDatas, Titles))
            tile.InitCoinPack(Words.Of($"ui_store_coin_txt_{title}"), pack);
    }
}

public sealed class GemDeal : ShopPackBase
{
    public static readonly string[] Titles = ["freegems", "tinygempack", "smallgempack", "mediumgempack", "deluxegempack", "largegempack", "hugegempack"];

    static readonly IAPPack[] packID =
        [IAPPack.None, IAPPack.gem_pack_199, IAPPack.gem_pack_499, IAPPack.gem_pack_999, IAPPack.gem_pack_1999, IAPPack.gem_pack_4999, IAPPack.gem_pack_9999];

    public override ItemType shopType => ItemType.Gem;
    public List<GemData> gemDatas => field ??= Load<GemData>("Gemdata");

    public override void SetDataToItem()
    {
        foreach (var (tile, pack, title) in items.Zip(gemDatas, Titles))
            tile.InitGemPack(Words.Of($"ui_store_gem_txt_{title}"), pack, packID[tile.ItemId]);
    }
}
