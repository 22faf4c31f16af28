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
        return Offer(tile, (1640, 470),
            Button(null, Tone.Main, out tile.btnBuy).Sized(340, 112).In(Anchor.BottomRight, 44, 36).Keep(out tile.txtPrice),
            Number("", 30).Sized(480, 48).In(Anchor.BottomRight, 410, 70).Aligned(TextAlign.Right).Keep(out tile.txtLimit),
            Counter(Icons.Clock, out tile.txtCoolDown, 260, 56).In(Anchor.TopRight, 44, 36));
    }

    static Widget Announcement()
    {
        var banner = new BannerMainmenuItem();
        return Offer(banner, (1400, 600),
            Button("sale_banner_txt_buynow", Tone.Main, out banner.btnBuyNow).Sized(420, 120).At(Anchor.Bottom, 0, -10),
            CloseButton(out banner.btnClose));
    }

    static Widget Offer(BannerItem offer, (float Width, float Height) size, params Widget[] controls) => Panel(
        Image(null, SpriteFit.Cover).Fill(new(18, 18, 18, 26)).Keep(out offer.imgBackGround),
        Heading(null, 64).Sized(660, 90).In(Anchor.TopLeft, 60, 36).Aligned(TextAlign.Left).Keep(out offer.txtTitle),
        Heading(null, 34).Wrapping().Sized(620, 96).In(Anchor.TopLeft, 60, 124).Aligned(TextAlign.Left, TextAnchor.Top).Keep(out offer.txtDes),
        Row(gap: 18, Anchor.Left, Enumerable.Range(0, 3).Select(_ => Plate().Sized(190, 200).With(
            Icon(null, 150).At(0, 18).Into(offer.largeIcon),
            Number("", 38).AlongBottom(52, new(8, 16)).Into(offer.txtValue)))).Sized(620, 200).In(Anchor.TopLeft, 60, size.Height / 2 - 10))
        .With(controls).Sized(size.Width, size.Height).With(offer);
}
