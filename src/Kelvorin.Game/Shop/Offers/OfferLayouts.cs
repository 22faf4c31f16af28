/*
 * Builds the sale popup and the shop's offer tile from Kit widgets. Announcement and ShopTile each
 * create their component first, then pass it to Offer, which lays out the common panel and fills
 * the component's fields through Keep and Into. The controls they pass along fill further fields
 * through out arguments. Popup gives Announcement to UIBannerSale as the template for its banners.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class OfferLayouts
{
    public static Widget Popup()
    {
        var popup = new UIBannerSale { bannerMainmenuItemPrefab = new("Announcement", Announcement) };
        return Screen("Offers", Veil(), Group().As(out popup.content)).With(popup).Inactive();
    }

    public static Widget ShopTile()
    {
        var tile = new BannerShopItem();
        return Offer(tile, (1640, 540), aside: 380,
            Button(null, Tone.Main, out tile.btnBuy).Sized(320, 120).At(Anchor.Right, -214, 0).Keep(out tile.txtPrice),
            Body(null, 30).Sized(320, 90).At(Anchor.Right, -214, -120).Keep(out tile.txtLimit),
            Counter(Icons.Clock, out tile.txtCoolDown, 260, 56).At(Anchor.Right, -206, 120));
    }

    static Widget Announcement()
    {
        var banner = new BannerMainmenuItem();
        return Offer(banner, (1400, 600), aside: 0,
            Button("sale_banner_txt_buynow", Tone.Main, out banner.btnBuyNow).Sized(420, 120).At(Anchor.Bottom, 0, -10),
            CloseButton(out banner.btnClose));
    }

    /// <summary>
    /// The picture's right inset is 18 + aside, so ShopTile's 380 gives 398 and leaves that side to
    /// its price, limit and countdown. The goods row follows the height: 260 for 540, 290 for 600.
    /// </summary>
    static Widget Offer(BannerItem offer, (float Width, float Height) size, float aside, params Widget[] controls) => Panel(
        Image(null, SpriteFit.Cover).Fill(new(18, 18, 18 + aside, 26)).Keep(out offer.imgBackGround),
        Heading(null, 64).Sized(660, 90).In(Anchor.TopLeft, 60, 36).Aligned(TextAlign.Left).Keep(out offer.txtTitle),
        Heading(null, 34).Wrapping().Sized(620, 96).In(Anchor.TopLeft, 60, 124).Aligned(TextAlign.Left, TextAnchor.Top).Keep(out offer.txtDes),
        Row(gap: 18, Anchor.Left, Enumerable.Range(0, 3).Select(_ => Plate().Sized(170, 190).With(
            Icon(null, 136).At(0, 18).Into(offer.largeIcon),
            Number("", 38).AlongBottom(52, new(8, 16)).Into(offer.txtValue)))).Sized(620, 200).In(Anchor.TopLeft, 60, size.Height / 2 - 10))
        .With(controls).Sized(size.Width, size.Height).With(offer);
}
