/*
 * Builds the avatar window: purses, large picture and save button on the left, the scrolling grid
 * on the right, and the buy popup besides. UIChangeSkin receives Tile as its template and makes
 * the grid's tiles from it once the wardrobe is known. BuyPopup uses the same Tile, enlarged, as
 * its preview.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UIChangeSkinLayout
{
    public static Widget Build()
    {
        var skins = new UIChangeSkin { changeSkinItemTemplate = new("Avatar", Tile) };
        // The grid's four columns take 4 x 204 + 3 x 18 + 2 x 8 = 886 of the scroll area's width
        // of 920, so a fifth column would not fit.
        return Popup("Avatars", (1560, 920), out skins.content,
            Title("ui_profile_txt_avatar"),
            CloseButton(out skins.buttonClose),
            Purse(Icons.Coin, out skins.txtCoin, out skins.buttonCoin).At(-490, 336),
            Purse(Icons.Gem, out skins.txtRuby, out skins.buttonRuby).At(-490, 246),
            Rays(480).At(-490, -20),
            Icon(null, 330).At(-490, -20).Keep(out skins.imageAvatar),
            Button("ui_all_txt_save", Tone.Main, out skins.buttonSave).Sized(380, 112).At(-490, -320),
            Well().Sized(940, 770).At(240, -6).With(
                ScrollArea(out skins.scroll, horizontal: false, new GridLayout { Cell = new(204, 232), Columns = 4, Gap = 18, Padding = new(8, 8), FitsContent = true })
                    .Sized(920, 750)))
        .With(skins).With(BuyPopup(skins.popupBuySkin = new()));
    }

    static Widget Purse(Sprite currency, out Label amount, out Button more) =>
        Counter(currency, out amount, 290, 64).With(IconButton(Icons.Plus, Tone.Confirm, out more, 72).At(Anchor.Right, 26, -4));

    /// <summary>
    /// The price, the owned caption and the check mark share the foot of the tile, as
    /// UIChangeSkinItem.SetData shows one of the three at a time.
    /// </summary>
    static Widget Tile()
    {
        var tile = new UIChangeSkinItem();
        return Plate().Sized(204, 232).Pressable(out tile.buttonSelect).With(tile).With(
            Icon(null, 156).At(0, 26).Keep(out tile.icon),
            Group(Icon(Icons.Gem, 44).At(-48, 0), Number("", 32).Sized(100, 44).At(24, 0).Keep(out tile.txtPrice)).At(0, -76).As(out tile.goLock),
            Caption("ui_profile_txt_owned", 26).Sized(180, 40).At(0, -76).As(out tile.goUnlock),
            Icon(Icons.Check, 56).At(0, -74).As(out tile.goEquiped),
            Image(Skins.Outline(Palette.Gold)).Fill(new(-6, -6, -6, 0)).As(out tile.goChoose));
    }

    /// <summary>
    /// The popup passed in is the instance Build stores in popupBuySkin, so the widgets filled in
    /// here are those UIChangeSkin opens. The content widget is discarded, as PopupBuySkin plays no
    /// show animation on it.
    /// </summary>
    static Widget BuyPopup(PopupBuySkin popup) => Popup("BuyAvatar", (860, 660), out _,
        Title("ui_profile_txt_buyavatar"),
        Rays(420).At(0, 56),
        Tile().Scaled(1.3f).At(0, 56).Keep(out popup.uiChangeSkinItem),
        Row(gap: 40,
            Button("ui_all_txt_cancel", Tone.Neutral, out popup.buttonNo).Sized(320, 108),
            Button(null, Tone.Confirm, out popup.buttonYes, Icons.Gem).Sized(320, 108).Keep(out popup.txtPrice)).At(Anchor.Bottom, 0, 120))
        .With(popup);
}
