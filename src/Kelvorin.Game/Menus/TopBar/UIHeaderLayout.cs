/*
 * Builds the widget tree of the bar across the top of the screen and ties it to a UIHeader
 * component. Build creates the component first; the tree's helpers then store the pieces they make
 * in its fields through out arguments, so tree and fields are filled in one pass. The titles and
 * the player's level share a row on the left, the cups and currencies one on the right. Nothing
 * here handles a press or a change of screen; the component gets the references for that.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UIHeaderLayout
{
    public static Widget Build()
    {
        var bar = new UIHeader();
        // The same holder that Cups reaches as bar.headerField, so it has to exist as soon as the
        // UIHeader is constructed.
        var buttons = bar.headerField;
        // The fields set inside the tree are filled before With(bar) attaches the component, since
        // arguments are evaluated before the chained calls; canvasGroup is filled only after that.
        // The effect origin and the click blocker are siblings of Slide, so moving or hiding
        // myRect leaves them alone. The bar starts at alpha 0 and stays invisible until something
        // raises it.
        return Screen("TopBar",
            Screen("Slide",
                DarkWell(0.5f).AlongTop(TopBarHeight + 30, new(-30, -30)).As(out bar.HeaderBg),
                Row(gap: 18, Anchor.Left,
                    IconButton(Icons.Back, Tone.Neutral, out bar.backBtn, 100),
                    Icon(null, 108).Named("Avatar").Keep(out bar.icon).Pressable(out buttons.btnUseProfile),
                    PlayerLevel(bar).As(out bar.levelPlayer),
                    ScreenTitle("ui_header_txt_teamsetup").As(out bar.teamSetupTxt),
                    ScreenTitle("ui_header_txt_campaign").As(out bar.campMapObj),
                    ScreenTitle("ui_header_txt_battlemode").As(out bar.battleMode),
                    ScreenTitle("ui_menu_txt_achievements").As(out bar.titleAchievement),
                    CupRoadTitle(bar).As(out bar.rankObj),
                    ScreenTitle("ui_menu_txt_shop").As(out bar.shopObj),
                    ScreenTitle("ui_menu_txt_cards").As(out bar.inventoryObj)).AlongTop(TopBarHeight, new(24, 0)),
                Row(gap: 58, Anchor.Right,
                    IconButton(Icons.Sale, Tone.Main, out buttons.btnSaleOff, 100).Inactive().As(out bar.SaleOffObj),
                    Cups(bar).As(out bar.cupObj),
                    Purse(Icons.Coin, 300, out bar.txtCoin, out bar.CoinPos, out buttons.btnMoreCoin).As(out bar.moneyObj),
                    Purse(Icons.Gem, 260, out bar.txtRuby, out bar.RubyPos, out buttons.btnMoreRuby).As(out bar.rubyObj))
                        .AlongTop(TopBarHeight, new(30, 0)))
            .As(out bar.myRect),
            Group().As(out bar.originPosEffect),
            Blocker().Inactive().As(out bar.blockClick))
        .With(bar).With(new AlphaGroup { Alpha = 0 }, out bar.canvasGroup);
    }

    /// <summary>
    /// Starts inactive because these titles sit in one row: whoever changes the screen activates
    /// the fitting one, and two left active would stand side by side.
    /// </summary>
    static Widget ScreenTitle(string term) => Heading(term, 60).Sized(560, 100).Aligned(TextAlign.Left).Inactive();

    // Over the cup road, where the rest of the bar is bare, the title keeps the player's level and experience beside it.
    static Widget CupRoadTitle(UIHeader bar) => Group(
        Heading("ui_header_txt_cuproad", 60).Sized(440, 100).In(Anchor.Left).Aligned(TextAlign.Left),
        Icon(Icons.Exp, 90).In(Anchor.Left, 450).With(Number("", 34).Sized(56, 50).At(0, -2).Keep(out bar.txtRankLevel)),
        DarkWell(0.7f).Sized(210, 52).In(Anchor.Left, 550).With(Number("", 28).Fill(new(12, 2)).Keep(out bar.txtRankExp)))
        .Sized(780, 100).Inactive();

    /// <summary>
    /// Offsets count from the group's left edge: the bar covers 56 to 296 and overlaps the 100-wide
    /// icon, the castle counter 336 to 506, the cannon counter 540 to 670, which is the group's
    /// width. Widening one piece means moving those after it.
    /// </summary>
    static Widget PlayerLevel(UIHeader bar) => Group(
        Bar(Palette.Neutral, out bar.imgFillProgess).Sized(240, 52).In(Anchor.Left, 56)
            .With(Number("", 28).Fill(new(34, 2, 12, 2)).Keep(out bar.txtExp)),
        Icon(Icons.Exp, 100).In(Anchor.Left).As(out bar.ExpPos).With(Number("", 38).Sized(60, 56).At(0, -2).Keep(out bar.txtLevel)),
        Counter(Icons.Castle, out bar.txtCastleHealth, 170, 52).In(Anchor.Left, 336),
        Counter(Icons.Cannon, out bar.txtCannonDame, 130, 52).In(Anchor.Left, 540)).Sized(670, 110);

    // The notice stands on the group's corner, so the rank's plate keeps clear of it.
    static Widget Cups(UIHeader bar) => DarkWell(0.7f).Sized(310, 68).With(
        Number("", 40).Fill(new(62, 2, 124, 2)).Keep(out bar.cupText),
        Icon(Icons.Cup, 88).At(Anchor.Left, 12, 0).As(out bar.imgCup),
        Plate(Palette.Rarities[2]).Sized(70, 76).At(Anchor.Right, -86, -2).With(Number("", 36).Fill(new(6, 0, 6, 14)).Keep(out bar.txtLevelCup)),
        Badge().Inactive().As(out bar.redDotNotice),
        TapArea(out bar.headerField.btnRankprogession).Fill(new(-30, -12, -6, -12)),
        Plate(Palette.Gold).Sized(210, 50).At(Anchor.Bottom, 0, -38).With(new Bobbing { Sway = new(0, 3) })
            .With(new AlphaGroup { Alpha = 0 }).With(new UIEffectFade { duration = 0.4f }, out bar.CupUIEffectFade)
            .With(Heading("ui_header_txt_reward", 26).Fill(new(12, 2, 12, 12)), TapArea(out bar.btnCupReward)));

    /// <summary>
    /// The amount gets the width that the insets leave: 300 - 60 - 68 = 172 for coins, and 132 for
    /// gems at a width of 260.
    /// </summary>
    static Widget Purse(Sprite currency, float width, out Label amount, out Widget target, out Button more) => DarkWell(0.7f).Sized(width, 68).With(
        Number("", 40).Fill(new(60, 2, 68, 2)).Keep(out amount),
        Icon(currency, 86).At(Anchor.Left, 12, 0).As(out target),
        IconButton(Icons.Plus, Tone.Confirm, out more, 72).At(Anchor.Right, -28, -4));
}
