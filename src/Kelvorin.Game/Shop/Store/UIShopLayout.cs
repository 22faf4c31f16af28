/*
 * Builds the widgets of the shop, its confirmation and its two apologies. The builders hand
 * widgets back through out parameters straight into the fields of UIShop, ShopItem and the popups,
 * so the component is created first and its fields are filled while the tree is put together.
 * Section makes the tiles of a row and puts them into the section's items, on which the filling of
 * the shop relies. Texts and pictures left null or empty here are set later by the components.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UIShopLayout
{
    /// <summary>
    /// Four tiles and three gaps take 4 * 370 + 3 * 24 = 1552 of the 1640, so a wider tile or a
    /// fifth in the row needs a new Width.
    /// </summary>
    const float Width = 1640, TileWidth = 370, TileHeight = 440, Gap = 24;
    const int TilesInRow = 4;

    public static Widget Build()
    {
        var shop = new UIShop { bannerSalePrefab = new("Offer", OfferLayouts.ShopTile) };
        // The order of the blocks is more than looks: UIShop finds boxes and coins as the third
        // and second from the end and expects gems at the bottom. A block added after them would
        // send those jumps to the wrong place.
        return Screen("Shop",
            Backdrop(Color.Hex(0x2F9C8C)),
            ScrollColumn(out shop.scroll, gap: 30, padding: new(0, 16, 0, 50),
                Section("ui_store_txt_specialdeal", shop.specialDeal, TilesInRow)
                    .With(Counter(Icons.Clock, out shop.specialDeal.txtCoolDown, 250, 56).In(Anchor.TopRight, 44, 26)),
                Subscription(shop),
                Section("ui_store_txt_boxes", shop.gachaDeal, GachaDeal.Titles.Length),
                Section("ui_store_txt_coins", shop.coinDeal, CoinDeal.Titles.Length),
                Section("ui_store_txt_gems", shop.gemDeal, GemDeal.Titles.Length)).Fill(new(0, TopBarHeight, 0, 0)))
        .With(shop).Inactive();
    }

    public static Widget Confirmation()
    {
        var popup = new AskToBuy();
        // cardBg and unitIcon share one spot, so that the goods stand on their ground; both are
        // empty until the popup is given a tile.
        return Popup("AskToBuy", (860, 720), out popup.content,
            Title(null, 700).Keep(out popup.txtTitle),
            Rays(520).At(0, 70),
            Image(null).At(0, 90).Keep(out popup.cardBg),
            Image(null).At(0, 90).Keep(out popup.unitIcon),
            Number("", 56).At(0, -100).Keep(out popup.txtValue),
            Row(gap: 36,
                Button("ui_all_txt_cancel", Tone.Quiet, out popup.btnNo),
                PriceButton(Tone.Confirm, out popup.btnYes, out popup.txtPrice, out popup.imgBuyType)).At(Anchor.Bottom, 0, 118)).With(popup);
    }

    public static Widget NotEnough()
    {
        var popup = new NotEnough();
        // Both reasons are built at the same place in the popup and kept in its fields, so that
        // one can be shown and the other hidden according to the currency that is short.
        return Regret("NotEnough", popup,
            popup.MissGem = Reason(ShopPictures.Gems(1), "ui_store_txt_notenoughgems"),
            popup.missCoin = Reason(ShopPictures.Coins(1), "ui_store_txt_notenoughcoins"));
    }

    /// <summary>
    /// Has a single reason, so MissGem and missCoin are not assigned on this popup.
    /// </summary>
    public static Widget NoAds() => Regret("NoAds", new(), Reason(Icons.Video, "ui_store_txt_noads"));

    static Widget Regret(string name, NotEnough popup, params Widget[] reasons) => Popup(name, (860, 620), out popup.content,
        [Title("ui_store_txt_sorry", 560, Palette.Danger), .. reasons, Button("ui_all_txt_ok", Tone.Confirm, out popup.btnOk)
            .At(Anchor.Bottom, 0, 118)]).With(popup);

    static Widget Reason(Sprite picture, string term) => Group(Icon(picture, 210).At(0, 120), Body(term, 42).Sized(700, 110).At(0, -50));

    static Widget Section(string term, ShopPackBase section, int tiles)
    {
        // Rounds up, so a part-filled row still gets its height: 7 tiles make (7 + 3) / 4 = 2 rows
        // and a height of 116 + 2 * 464 = 1044, while 4 tiles make 1 row and 580.
        int rows = (tiles + TilesInRow - 1) / TilesInRow;
        // Chunk cuts the ids into rows without restarting them: 7 tiles give 0 to 3 and then 4 to
        // 6. An id thus stays the tile's place in the whole section, which is how records and
        // offers find it.
        return DarkWell(0.35f).Named(term).Sized(Width, 116 + rows * (TileHeight + Gap)).With(section).With(
            Heading(term, 54).Sized(900, 80).In(Anchor.TopLeft, 48, 14).Aligned(TextAlign.Left),
            Column(Gap, Enumerable.Range(0, tiles).Chunk(TilesInRow).Select(row =>
                Row(Gap, row.Select(id => Tile(new(section, id)).Into(section.items))).Sized(Width, TileHeight))).At(0, -42));
    }

    /// <summary>
    /// Holds the parts for all kinds of goods at once, and ShopItem switches them on and off. The
    /// icon and the card lie over each other, so Fill shows one of the two; the tick takes the
    /// button's place when a deal is bought. The stroke through the old price is a child of the
    /// discount tag, so hiding discountObj removes it as well.
    /// </summary>
    static Widget Tile(ShopItem tile) => Plate().Sized(TileWidth, TileHeight).Keep(out tile.plate).With(tile).With(
        Well().Fill(new(18, 72, 18, 130)),
        Rays(300).At(0, 30).As(out tile.effect),
        Caption(null, 30).AlongTop(56, new(16, 12)).Keep(out tile.txtTitleItem),
        Icon(null, 230).At(0, 34).Keep(out tile.icon),
        CardFace(out tile.card).Sized(176, 210).At(0, 32),
        Bar(Palette.Neutral, out tile.imgFillProgess).Sized(190, 40).At(0, -70).As(out tile.fillProgess)
            .With(Number("", 26).Fill().Keep(out tile.txtProgessPie)),
        Number("", 44).Sized(190, 60).At(Anchor.Right, -120, -24).Aligned(TextAlign.Right).Keep(out tile.priceValue),
        Tag("ui_all_txt_new", Palette.Danger, 130).At(-100, 116).As(out tile.newObj),
        Tag(null, Palette.Danger).At(96, 116).As(out tile.bonusObj).Keep(out tile.txtBonusValue),
        PriceButton(Tone.Confirm, out tile.btnClick, out tile.txtPrice, out tile.currency).Sized(TileWidth - 44, 96).In(Anchor.Bottom, 0, 24),
        // The new price stands over the button, whose own price is struck through.
        Tag(null, Palette.Danger).At(-96, -80).As(out tile.discountObj).Keep(out tile.txtNewPrice)
            .With(Image(null).Sized(110, 6).At(129, -60).Turned(0, 0, 10)),
        Icon(Icons.Success, 96).In(Anchor.Bottom, 0, 24).As(out tile.earnObj));

    /// <summary>
    /// The caption is laid over the button and is not its child. CheckButton hides the button while
    /// days remain, and a caption inside it would vanish too, taking the number of days with it.
    /// </summary>
    static Widget Subscription(UIShop shop) => Plate(Palette.Rarities[2]).Sized(Width, 280).With(
        Icon(ShopPictures.Subscription, 250).In(Anchor.Left, 40, 6),
        Heading("ui_store_monthly_txt_title", 56).Sized(820, 80).In(Anchor.TopLeft, 320, 34).Aligned(TextAlign.Left),
        Heading("ui_store_monthly_txt_des", 36).Wrapping().Sized(820, 110).In(Anchor.TopLeft, 320, 116).Aligned(TextAlign.Left),
        Number("", 52).At(Anchor.Right, -250, 76).Keep(out shop.txtSubPrice),
        Button(Tone.Main, out shop.btnSub).Sized(400, 112).At(Anchor.Right, -250, -30),
        // Over the button while it can be pressed, and in its place once the days are counting down.
        Heading(null, 42).Sized(356, 80).At(Anchor.Right, -250, -22).Keep(out shop.txtButtonActive));
}
