/*
 * Builds the widget trees of the card tiles and wires them to their components. Each tile builder
 * creates its component first and passes it to Tile, which makes the shared face, tags and pieces
 * bar and stores them in the component's fields; the builder then adds its own parts. The party
 * and set-up tiles start inactive, until something shows them.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

/// <summary>The layouts of the card tiles, all 200 by 240 with the pieces bar across the bottom edge.</summary>
static class CardTiles
{
    /// <summary>
    /// The name is centred 160 below the middle of a tile that ends at 120, so a list has to leave
    /// room under each tile for it.
    /// </summary>
    public static Widget InList()
    {
        var tile = new CardInList();
        return Tile(tile).Pressable(out tile.button).With(
            DarkWell(0.55f).Fill(4).As(out tile._InuseObj)
                .With(Icon(Icons.Check, 84).At(0, 20), Heading("ui_inventory_txt_inuse", 30).Sized(180, 44).At(0, -50)),
            Icon(Icons.Lock, 80).At(0, -66).As(out tile._LockObj),
            Heading("ui_all_txt_comingsoon", 28).Sized(190, 80).Wrapping().As(out tile.commingSoonObj),
            Caption(null, 26).Sized(216, 36).At(0, -160).Keep(out tile.txtName));
    }

    public static Widget InParty()
    {
        var tile = new CardInParty();
        // GreysOut is off because SetDataCardParty disables the button of a card that is there to
        // look at, and such a card should keep its colours.
        return Tile(tile).With(new Button { GreysOut = false }, out tile.button).Inactive();
    }

    /// <summary>Its pieces text stands over the bar rather than in it, so that "MAX" shows where the bar was.</summary>
    public static Widget InSetUp(out UnitCardTeamSetUp tile) => Tile(tile = new(), piecesOverBar: true).With(new Button { GreysOut = false }, out tile.btnUpgrade).With(
        Icon(Icons.Hero, 72).At(0, 136).As(out tile.HeroSepcial),
        NewMark().As(out tile.newObj)).Inactive();

    public static Widget NewMark() => Plate(Palette.Danger).Sized(116, 54).At(Anchor.TopRight, -30, 4).Turned(0, 0, -10)
        .With(new Bobbing { Swell = 0.06f }).With(Heading("ui_all_txt_new", 26).Fill(new(8, 0, 8, 12)));

    /// <summary>An empty place for a card.</summary>
    public static Widget Socket(bool isHero) =>
        DarkWell(0.35f).Sized(200, 240).With(Icon(isHero ? Icons.Hero : Icons.Troops, 110).Tinted(Color.White.WithAlpha(0.28f)));

    /// <summary>
    /// The party card is a child of the scaled socket, so both shrink together. The outer group
    /// takes the scaled size: at 0.5 it measures 100 by 120.
    /// </summary>
    public static Widget Slot(bool isHero, float scale = 1) => Group(Socket(isHero).Scaled(scale).With(InParty())).Sized(200 * scale, 240 * scale);

    /// <summary>
    /// Pieces is called in one of two places, since it writes txtProgess. Over the bar, the text is
    /// a sibling of progess and stays when the bar is hidden; in the bar, it goes with it.
    /// </summary>
    static Widget Tile(BaseCardItem tile, bool piecesOverBar = false) => Group(
        Rays(380).With(new Bobbing { Fade = 0.5f, Period = 2 }).Inactive().As(out tile.hightLightUpgrade),
        CardFace(out tile.Face).With(
            DarkWell(0.6f).AlongBottom(42, new(12, 24)).With(Heading(null, 28).Fill(new(6, 0)).Keep(out tile.txtLevel)),
            Row(gap: -6, Enumerable.Range(0, CardRules.Stars).Select(_ => Icon(Icons.Star, 44))).At(0, -36).As(out tile.starRow)),
        Tag(Icons.Food, out tile.txtPrice, 0).As(out tile.priceObj),
        Tag(Icons.CoolDown, out tile.txtCoolDown, 1).As(out tile.coolDown),
        Bar(Palette.Neutral, out tile.imgFill).Sized(184, 42).At(0, -118).As(out tile.progess).With(
            Image(Skins.BarFill(Palette.Confirm)).Fill(5).As(out tile.ImageFull),
            piecesOverBar ? Group() : Pieces(tile).Fill(new(20, 0)),
            Icon(Icons.Upgrade, 56).At(Anchor.Left, 4, 4).With(new Bobbing { Sway = new(0, 4), Period = 0.8f }).As(out tile.arrow)),
        piecesOverBar ? Pieces(tile).Sized(144, 42).At(0, -118) : Group())
        .Named("Card").Sized(200, 240).With(tile).With(new AlphaGroup(), out tile.canvasGroup);

    static Widget Pieces(BaseCardItem tile) => Number("", 26).Keep(out tile.txtProgess);

    /// <summary>The food cost first, and under it a hero's cool-down.</summary>
    static Widget Tag(Sprite icon, out Label amount, int row) => Counter(icon, out amount, 112, 44).In(Anchor.TopLeft, 8, 4 + row * 50);
}
