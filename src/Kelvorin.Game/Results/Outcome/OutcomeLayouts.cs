/*
 * Builds the widget trees of the victory, defeat and level-up screens and connects them to the
 * components that drive them. Each builder creates its component first, lets out, Keep and Into
 * store widgets in its fields, and attaches it to the tree afterwards. Victory also nests the
 * rank-up panel, whose parts are split between its own component and the victory screen's fields.
 * Sibling order matters throughout, because later widgets are drawn over earlier ones.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class OutcomeLayouts
{
    static readonly Color Dusk = Color.Hex(0x4A4668);

    /// <summary>
    /// The order of the Into(screen.layer) calls is the order of stamping: BattleResult.ShowEffect
    /// pairs troupe, cup and ribbon with its three times and runs its callback after the last
    /// layer. A fourth layer would get no time, and as the last one it would keep the callback from
    /// running.
    /// </summary>
    public static Widget Victory()
    {
        var screen = new UIWin();
        var parts = screen.field;
        // RankUp comes last so that, once shown, it covers the rewards and the continue button.
        return Screen("Victory",
            Backdrop(),
            Rays(1700, Color.White.WithAlpha(0.22f)),
            Screen("Splash",
                Troupe(AnimationEnum.clipIdle).Into(screen.layer),
                Icon(Icons.Cup, 440).At(0, 130).Into(screen.layer),
                Stamp("ui_win_txt_victory", Palette.Danger).At(0, -190).Into(screen.layer),
                Sparks(CanvasEffects.Confetti).At(0, 200)).As(out parts.splashScene),
            Group(
                Row(gap: 10, Enumerable.Range(0, 3).Select(i => Icon(Icons.Star, i == 1 ? 210 : 160).Into(parts.stars))).At(0, 340),
                Heading("ui_win_txt_reward", 64).Sized(900, 90).At(0, 185).With(new AlphaGroup(), out parts.txtTextReward),
                Icon(Icons.Cup, 240).At(-150, 10).With(new Bobbing { Sway = new(0, 8) }),
                Number("", 150).Sized(420, 200).At(210, 10).Aligned(TextAlign.Left).Tinted(Palette.Gold).Keep(out parts.txtCupBonus),
                Sparks(CanvasEffects.Sparkles)).As(out parts.GetRewardScene),
            // Above the battle's cards and their cancel buttons, and between its hero controls, where a click meant for the battle cannot reach it.
            Button("ui_all_txt_continue", Tone.Main, out parts.btnNextReward).Sized(440, 124).At(0, -180),
            RankUp(parts).Keep(out parts.UpRank))
        .With(screen).Inactive();
    }

    /// <summary>
    /// Fills the layers in the same order as Victory: troupe, castle, ribbon. The splash and the
    /// choices are kept as separate parts, loseBg and youLose, so one can give way to the other.
    /// The ribbon repeated among the choices stays out of the layers and is not stamped.
    /// </summary>
    public static Widget Defeat()
    {
        var screen = new UILose();
        var parts = screen.field;
        return Screen("Defeat",
            Backdrop(Dusk),
            Screen("Splash",
                Troupe(AnimationEnum.clipDeath).Into(screen.layer),
                Icon(Icons.Castle with { IsGreyed = true }, 400).At(0, 130).Into(screen.layer),
                Stamp("ui_lose_txt_defeat", Palette.DeepBlue).At(0, -190).Into(screen.layer)).As(out parts.loseBg),
            // Every choice lies above the battle's cards and their cancel buttons, and between its hero controls, out of reach of a click meant for the battle.
            Screen("Choices",
                Stamp("ui_lose_txt_defeat", Palette.DeepBlue).At(0, 380).Scaled(0.8f),
                Heading("ui_lose_txt_advice", 44).Sized(1400, 64).At(0, 255),
                Row(gap: 30,
                    Advice(Icons.Cards, "ui_lose_txt_upgrade", out parts.btnCardInventory),
                    Advice(Chests.Closed(2), "ui_lose_txt_shop", out parts.btnOpenShop)).At(0, 55),
                Row(gap: 30,
                    Button("ui_lose_txt_home", Tone.Neutral, out parts.btnNext, Icons.Home).Sized(340, 120),
                    Button("ui_lose_txt_replay", Tone.Main, out parts.btnReplay, Icons.Replay).Sized(420, 120)).At(0, -185)).As(out parts.youLose))
        .With(screen).Inactive();
    }

    public static Widget LevelUp()
    {
        var popup = new UILevelUp();
        var frame = Popup("LevelUp", (1100, 720), out popup.content,
            Title("ui_user_level_up_txt_title", 680, Palette.Danger),
            Rays(560).At(-290, 40),
            Icon(null, 340).At(-290, 40).Keep(out popup.imgAvatar),
            Column(gap: 18,
                Caption(null, 54).Sized(500, 70).Keep(out popup.txtLevel),
                Bar(Palette.Neutral, out popup.imgProgess).Sized(500, 52).With(Number("", 30).Fill().Keep(out popup.txtExpProgess)),
                Gain(Icons.Castle, "ui_user_level_up_txt_health", out popup.txtHealth),
                Gain(Icons.Cannon, "ui_user_level_up_txt_damage", out popup.txtDame)).At(210, 56),
            Button("ui_all_txt_ok", Tone.Main, out popup.btnClose).At(Anchor.Bottom, 0, 116)).With(popup);

        // The confetti falls behind the panel, over the veil, so that it never hides the new level or what it adds.
        var confetti = Sparks(CanvasEffects.Confetti).At(0, 180).Named("Confetti");
        // The confetti must be a sibling of the content before it can take the content's place.
        // With the content at index 1, it joins behind it in the list, moves to 1 and pushes the
        // content to 2, where the panel is drawn over it.
        frame.With(confetti);
        confetti.SiblingIndex = popup.content.SiblingIndex;
        return frame;
    }

    /// <summary>
    /// The insets leave 1000 - 180 = 820 by 210 - 44 = 166 for the text, with more room kept at the
    /// bottom than at the top.
    /// </summary>
    static Widget Stamp(string term, Color color) => Image(Skins.Ribbon(color)).Sized(1000, 210).With(Heading(term, 116).Fill(new(90, 10, 90, 34)));

    /// <summary>
    /// Both toys form one row, so they count as a single layer when stamped. The gap of 420 leaves
    /// the middle open for the picture that is stamped over them.
    /// </summary>
    static Widget Troupe(AnimationEnum clip) => Row(gap: 420,
        Toy(UnitNameEnum.ShortSwordman, clip).Sized(420, 460), Toy(UnitNameEnum.Bowman, clip).Sized(420, 460)).At(0, 90);

    /// <summary>
    /// The whole plate is the button, not just its caption, and it is named by its term so that the
    /// two plates can be told apart.
    /// </summary>
    static Widget Advice(Sprite picture, string term, out Button button) => Plate().Named(term).Sized(390, 310).Pressable(out button).With(
        Icon(picture, 190).At(0, 45),
        Caption(term, 38).Wrapping().AlongBottom(100, new(24, 30)));

    /// <summary>
    /// The icon ends at 14 + 90 = 104, so both texts start at 120. The caption takes the upper part
    /// of the 112 height and the amount, empty until the popup fills it, the lower.
    /// </summary>
    static Widget Gain(Sprite icon, string term, out Label amount) => Well().Sized(500, 112).With(
        Icon(icon, 90).In(Anchor.Left, 14),
        Caption(term, 28).Fill(new(120, 8, 16, 66)).Aligned(TextAlign.Left),
        Number("", 44).Fill(new(120, 44, 16, 8)).Aligned(TextAlign.Left).Keep(out amount));

    /// <summary>
    /// Writes the tap hint into the victory's fields and the rest into the panel's own. The cards
    /// and the chest stand outside Winelement, so hiding that group leaves them in view. The mouth
    /// is a child of the chest and moves with it. TapArea is added last so that it lies over
    /// everything else in the panel.
    /// </summary>
    static Widget RankUp(WinField victory)
    {
        var panel = new UpRank();
        return Screen("RankUp",
            Rays(1500, Color.White.WithAlpha(0.3f), degreesPerSecond: 0).As(out panel.Light),
            Group(
                Toy(UnitNameEnum.TinSoldier).Sized(380, 420).At(-480, 170).As(out panel.iconHeroLeft),
                Toy(UnitNameEnum.Spearman).Sized(380, 420).At(480, 170).As(out panel.iconHeroRight),
                Medal(330, out panel.field.txtLevelRank).At(0, 330),
                Stamp("ui_win_txt_rankup", Palette.Danger).At(0, 70).Scaled(0.7f),
                Heading("ui_win_txt_newinchests", 40).Sized(1200, 60).At(0, -50),
                Heading("ui_all_txt_taptocontinue", 40).Sized(900, 60).At(0, -440).With(new AlphaGroup(), out victory.txtTabToContinue),
                Sparks(CanvasEffects.Confetti).At(0, 300)).As(out panel.Winelement),
            Row(gap: 30, Enumerable.Range(0, 4).Select(_ => CardFace(out var _).Into(panel.field.listCardUnlock))).At(0, -230),
            Icon(Chests.Open(3), 440).At(0, 170).As(out panel.chest).With(new Widget("Mouth").At(0, -40).As(out panel.chestPos)),
            TapArea(out panel.btnTabtoContinue)).With(panel).Inactive();
    }
}
