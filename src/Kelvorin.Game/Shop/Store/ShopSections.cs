/*
 * Pairs the records of the shop's rows with their tiles. ShopPackBase<TRecord> loads a section's
 * records on first use, and SetDataToItem in the box, coin and gem sections walks tiles, records
 * and titles side by side to fill the tiles. The layout takes the number of those tiles from
 * Titles and has to build them first, or there is nothing to fill.
 */
namespace Kelvorin.Game;

/// <summary>A row of the shop. Its tiles are paired with its records by their places.</summary>
public abstract class ShopPackBase : Component
{
    /// <summary>
    /// The layout adds tiles in the order of their ids, so a tile's place here equals its ItemId.
    /// </summary>
    public readonly List<ShopItem> items = [];

    /// <summary>The section's count-down has run out; its tiles refuse until it has started again.</summary>
    public bool isOutDate { get; protected set; }

    public abstract ItemType shopType { get; }

    public abstract void SetDataToItem();
}

public abstract class ShopPackBase<TRecord>(string resource) : ShopPackBase
{
    /// <summary>
    /// Loaded at the first read and then kept, so WriteData writes back this same list with
    /// whatever was changed in it.
    /// </summary>
    protected List<TRecord> Records => field ??= World.Current.Resources.Load<List<TRecord>>(resource);

    public void WriteData() => DataWriter.Write(resource, Records);
}

public sealed class GachaDeal() : ShopPackBase<GaChaData>("ShopPack/Gachadata")
{
    public static readonly string[] Titles = ["dailybox", "commonbox", "rarebox", "epicbox"];

    public override ItemType shopType => ItemType.GaCha;
    public List<GaChaData> gaChaDatas => Records;

    /// <summary>A box's place in the list is also its look. -1 when there is none of that title.</summary>
    public int IndexOf(string title) => gaChaDatas.FindIndex(box => box.titleBox.Equals(title, StringComparison.OrdinalIgnoreCase));

    public override void SetDataToItem()
    {
        // Zip stops at the shortest of the three: four tiles with three records leave the last
        // tile unfilled.
        foreach (var (tile, box, title) in items.Zip(gaChaDatas, Titles))
            tile.InitGacha(Words.Of($"ui_store_gacha_txt_{title}"), box.typeRecieve, Chests.Closed((int)box.chestType), box.price);
    }
}

public sealed class CoinDeal() : ShopPackBase<CoinData>("ShopPack/CoinData")
{
    public static readonly string[] Titles = ["freecoins", "bagofcoins", "greatbagofcoins", "chestofcoins"];

    public override ItemType shopType => ItemType.Coin;
    public List<CoinData> coinDatas => Records;

    public override void SetDataToItem()
    {
        foreach (var (tile, pack, title) in items.Zip(coinDatas, Titles))
            tile.InitCoinPack(Words.Of($"ui_store_coin_txt_{title}"), pack);
    }
}

public sealed class GemDeal() : ShopPackBase<GemData>("ShopPack/Gemdata")
{
    public static readonly string[] Titles =
        ["freegems", "tinygempack", "smallgempack", "mediumgempack", "deluxegempack", "largegempack", "hugegempack"];

    /// <summary>
    /// Indexed by the tile's id, so it needs an entry for each title, in the same order; None
    /// stands at 0, for freegems.
    /// </summary>
    static readonly IAPPack[] packID =
        [IAPPack.None, IAPPack.gem_pack_199, IAPPack.gem_pack_499, IAPPack.gem_pack_999, IAPPack.gem_pack_1999,
            IAPPack.gem_pack_4999, IAPPack.gem_pack_9999];

    public override ItemType shopType => ItemType.Gem;
    public List<GemData> gemDatas => Records;

    public override void SetDataToItem()
    {
        foreach (var (tile, pack, title) in items.Zip(gemDatas, Titles))
            tile.InitGemPack(Words.Of($"ui_store_gem_txt_{title}"), pack, packID[tile.ItemId]);
    }
}
