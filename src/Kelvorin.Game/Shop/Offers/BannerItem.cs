namespace Kelvorin.Game;

/// <summary>Shows an offer: its picture, its words and up to three things that it contains.</summary>
public abstract class BannerItem : Component
{
    public const int Unlimited = -1;
    const int BoxPictures = 4;

    public static readonly IAPPack[] Packs =
        [IAPPack.special_deal_pack_1, IAPPack.special_deal_pack_2, IAPPack.special_deal_pack_3,
            IAPPack.special_deal_pack_4, IAPPack.special_deal_pack_5];

    public Image imgBackGround = null!;
    public Label txtTitle = null!, txtDes = null!;
    public List<Image> largeIcon = [];
    public List<Label> txtValue = [];

    public BannerDataElement data { get; private set; } = new();

    public static bool CanShow(BannerDataElement offer) =>
        offer.bgIconID >= 0 && offer.bgIconID < Banners.Offers.Count && (offer.packID == IAPPack.None || Packs.Contains(offer.packID))
        && offer.bannerDataElements.All(line => line.BoxIcon is >= 0 and < BoxPictures);

    /// <summary>How many more times the offer sells; an offer that allows none is shown all the same, as an announcement that nothing sells.</summary>
    public static int PurchasesLeft(BannerDataElement offer) =>
        offer.limitSale <= 0 ? Unlimited : Math.Max(0, offer.limitSale - CounterOf(offer).buyLimit);

    public virtual void OnInitData(BannerDataElement data)
    {
        this.data = data;
        txtTitle.ShowTerm(data.Title);
        txtDes.ShowTerm(data.Des);
        imgBackGround.Sprite = Banners.Offers[data.bgIconID];
        var lines = data.bannerDataElements.Take((int)data.type + 1).ToList();
        foreach (var (index, picture) in largeIcon.Index())
        {
            picture.Object.Parent!.SetActive(index < lines.Count);
            if (lines.ElementAtOrDefault(index) is not { } line)
                continue;
            picture.Sprite = Purse.PictureOf(line.ItemType, line.ItemType == ItemType.GaCha ? line.BoxIcon : 2);
            // A box shows its picture alone, a discount on it included; coins and gems show their amount.
            txtValue[index].Text = line.ItemType is ItemType.Coin or ItemType.Gem ? $"{line.RewardValue}" : "";
        }
    }

    protected static PackPurchased CounterOf(BannerDataElement offer)
    {
        var (counters, key) = offer.isElementBonus ? (Hub.User.bannerBonus.packPurchaseds, offer.Key) : (Hub.User.bannerSale.packPurchaseds, "");
        if (counters.Find(counter => counter.PackId == offer.packID && counter.titlePack == key) is not { } found)
            counters.Add(found = new(key, 0, offer.packID));
        return found;
    }
}
