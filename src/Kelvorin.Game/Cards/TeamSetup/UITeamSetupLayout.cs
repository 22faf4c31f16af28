/*
 * Builds the widget tree of the set-up screen and fills the component fields that the panels use
 * later. Build makes one screen with a campaign and an attack panel, both inactive until
 * UITeamSetup turns one on. The helpers return a widget for the tree and pass components back
 * through out parameters, or add them to the lists they are given. The order in which tiles and
 * steppers join those lists is the order in which the panels address them.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UITeamSetupLayout
{
    const int Troops = UnitCardDataInParty.TroopSlotCount;

    public static Widget Build()
    {
        var screen = new UITeamSetup();
        // The panels are built as arguments, so screen.refs and both slides are filled before With
        // attaches the screen.
        return Screen("TeamSetup", Backdrop(), Campaign(screen).Inactive(), Attack(screen).Inactive()).With(screen).Inactive();
    }

    static Widget Campaign(UITeamSetup screen)
    {
        var panel = screen.refs.BasicMode = new();
        var slide = screen.effectPanelSlide = Slide();
        return Screen("Campaign",
            Group(
                Side(Palette.Player, out screen.refs.txtCurrentParty, out panel.playerArrange, panel.playerCards,
                        Badge().At(Anchor.TopRight, -56, 4).As(out screen.refs.notice))
                    .At(-530, 0).With(PartyArrows(panel, 330)),
                Side(Palette.Enemy, out _, out panel.botArranger, panel.botCards).At(530, 0),
                Heading(null, 36).Sized(290, 50).At(0, 290).Tinted(Palette.Cream).Keep(out screen.refs.txtChap),
                Heading(null, 56).Sized(300, 76).At(0, 228).Tinted(Palette.Gold).Keep(out screen.refs.txtMission),
                Rays(420).At(0, -10),
                Icon(Icons.Versus, 240).At(0, -10)).At(0, 14).As(out var content),
            Footer(panel).With(UICupProgessLayout.Build().Keep(out screen.refs.cupProgess).At(-40, 0)).As(out var footer))
        .With(panel).With(Wire(slide, content, footer));
    }

    static Widget Attack(UITeamSetup screen)
    {
        var panel = screen.refs.AttackMode = new();
        var slide = screen.attackModeSlide = Slide();
        // Each step of the Row query adds one tile and one stepper, so equal indexes belong
        // together, as the panel's Zip expects. The query adds to the lists as it runs, so going
        // through it twice would add a second set to both.
        return Screen("Attack",
            Plate(Palette.Player.Darker(0.25f)).Sized(1640, 660).At(0, 14).As(out var content).With(
                Title(null, 520, Palette.Player).Keep(out panel.txtCurrentParty),
                PartyArrows(panel, 318),
                Hero(out panel.playerArrange).At(-660, 50),
                Row(gap: 44, Enumerable.Range(0, Troops).Select(_ => Troop(panel.playerCards).With(Stepper(panel.selectUnits)))).At(150, 50),
                Counter(Icons.Food, out panel.txtResourceLeft, 280, 72).At(-180, -244),
                Counter(Icons.Population, out panel.txtCapcity, 280, 72).At(180, -244)),
            Footer(panel).As(out var footer).With(
                Number("", 44).Sized(760, 60).At(-40, 42).Keep(out panel.txtDiffLevel),
                Counter(Icons.Coin, out panel.txtCoin).At(-300, -36),
                Counter(Icons.Gem, out panel.txtGem).At(-40, -36),
                Counter(Chests.Closed(2), out panel.txtChest).At(220, -36)))
        .With(panel).With(Wire(slide, content, footer));
    }

    /// <summary>
    /// Each call gives a panel its own slide. UITeamSetup adds up these times: Fight opens after
    /// 0.2 + 0.25 = 0.45 seconds, and leaving waits 0.15 + 0.15 = 0.3, or 0.2 for the attack panel.
    /// </summary>
    static EffectPanelSlide Slide() => new() { TimeSlideIn = 0.2f, TimeScaleContentIn = 0.25f, TimeSlideOut = 0.15f, TimeScaleContentOut = 0.15f };

    /// <summary>
    /// Runs after the tree is built, when content and footer have been assigned, and returns the
    /// slide so that it can be attached in the same chain.
    /// </summary>
    static EffectPanelSlide Wire(EffectPanelSlide slide, Widget content, Widget footer)
    {
        (slide.goContent, slide.gameObjectBotton) = (content, footer);
        return slide;
    }

    static Widget Footer(SetUpPanel panel) => Group(
        DarkWell(0.4f).Fill(new(-40, 0, -40, -40)),
        Button("ui_menu_txt_cards", Tone.Neutral, out panel.btnCarDeck, Icons.Cards, 46).Sized(340, 130)
            .In(Anchor.Left, 30).With(Badge().As(out panel.noticeNewCard)),
        Button(Tone.Main, out panel.btnFight).Sized(430, 160).In(Anchor.Right, 30).With(
            Icon(Icons.Battle, 116).In(Anchor.Left, 22, 8).As(out panel.fightImg),
            Heading("ui_teamsetup_txt_fight", 72).Fill(new(140, 8, 26, 26)))).AlongBottom(190);

    static Widget PartyArrows(SetUpPanel panel, float y) => Group(
        IconButton(Icons.ArrowLeft, Tone.Main, out panel.btnLeftParty, 88).At(-310, y),
        IconButton(Icons.ArrowRight, Tone.Main, out panel.btnRightParty, 88).At(310, y));

    /// <summary>
    /// The hero and five troops fill three columns and two rows. Places 1 and 2 give x = 0 and 232
    /// in the upper row, beside the hero at -232; places 3, 4 and 5 give -232, 0 and 232 in the
    /// lower. The player's title gets no term here, because SetText shows the party's.
    /// </summary>
    static Widget Side(Color color, out Label title, out UITeamArranger hero, List<UnitCardTeamSetUp> troops, Widget? titleMark = null) =>
        Plate(color.Darker(0.25f)).Sized(740, 690).With(
        Title(color == Palette.Enemy ? "ui_teamsetup_txt_enemy" : null, 520, color).Keep(out title).With(titleMark ?? Group()),
        Hero(out hero).At(-232, 132))
        .With(Enumerable.Range(1, Troops).Select(place => Troop(troops).At((place % 3 - 1) * 232, place < 3 ? 132 : -178)));

    static Widget Hero(out UITeamArranger hero)
    {
        // Created first, because the calls below write into its fields.
        hero = new();
        return CardTiles.Socket(isHero: true).With(hero).With(
            CardTiles.InSetUp(out hero.cardHeader),
            Number("", 26).Sized(236, 36).At(0, -160).Keep(out hero.txtLevel));
    }

    static Widget Troop(List<UnitCardTeamSetUp> troops)
    {
        var socket = CardTiles.Socket(isHero: false).With(CardTiles.InSetUp(out var tile));
        troops.Add(tile);
        return socket;
    }

    static Widget Stepper(List<UITeamSetUpSelectUnit> counters)
    {
        var counter = new UITeamSetUpSelectUnit();
        counters.Add(counter);
        return DarkWell(0.6f).Sized(200, 64).At(0, -196).With(counter).With(
            Number("0", 44).Sized(70, 60).Keep(out counter.txtCount),
            IconButton(Icons.Minus, Tone.Danger, out counter.btnLeftUnit, 78).At(-76, -2),
            IconButton(Icons.Plus, Tone.Confirm, out counter.btnMoreUnit, 78).At(76, -2));
    }
}
