/*
 * Builds the battle screen's widget tree in code and wires the finished widgets to the components
 * that run it. Build makes a UIGamePlay first; its helpers then write buttons, labels and images
 * into that component's fields through out arguments, or append them to its lists through Into.
 * The helpers for cards, panels and popups do the same with a component of their own, attached to
 * the piece they return. TroopCard and HealthBar are not placed in the tree but handed to
 * templates as their builders.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UIGamePlayLayout
{
    /// <summary>
    /// StarBar uses BarWidth for the bar's size and again for the stars' offsets, so a new width
    /// moves both together.
    /// </summary>
    const float Margin = 28, BarWidth = 500;

    /// <summary>
    /// The screen comes back inactive. UnitQueueManager sits on the same root as UIGamePlay, so
    /// hiding the screen also disables the queue, and its OnDisabled empties it without giving any
    /// food back.
    /// </summary>
    public static Widget Build()
    {
        // This must exist before the tree, because the arguments below write into its fields and
        // lists while they are evaluated.
        var screen = new UIGamePlay { _SpawnUnitPrefab = new("SpawnUnit", TroopCard), unitHealthPrefab = new("UnitHealth", HealthBar) };
        // UIGamePlay joins the root after the children have been evaluated, so the fields they
        // fill are set by the time it is attached.
        return Screen("Battle",
            Screen("HealthBars").As(out screen.unitHealthParent),
            Counter(Icons.Food, out screen.txtFood, 250, 76).In(Anchor.TopLeft, Margin + 30, Margin + 8),
            Population(screen).In(Anchor.TopLeft, Margin + 340, Margin + 8).As(out screen.capcity),
            Icon(Skins.Rays, 420).Tinted(Color.White.WithAlpha(0.18f)).In(Anchor.Top, 0, -160).As(out screen.light),
            DarkWell(0.7f).Sized(250, 56).In(Anchor.Top, 0, 14).With(Number("", 34).Fill(new(14, 2)).Keep(out screen.txtLevel)),
            StarBar(screen).In(Anchor.Top, 0, 92).As(out screen.checkStar),
            // Each of the two corner buttons swells and hides with a holder of its own.
            Group(Button(Tone.Neutral, out screen.btnX2).Named("Speed").Sized(104, 108)
                .With(Icon(Icons.Speed, 64).At(0, 8).Keep(out screen.imgSpeedIcon))).Named("SpeedHolder").Sized(104, 108)
                .In(Anchor.TopRight, Margin + 124, Margin),
            Group(IconButton(Icons.Pause, Tone.Neutral, out screen.btnPause)).Named("PauseHolder").Sized(104, 108).In(Anchor.TopRight, Margin, Margin),
            CameraHint(Icons.ArrowLeft, Palette.Player, out screen.btnleft, out screen.homeArrow).In(Anchor.Left, Margin, 80),
            CameraHint(Icons.ArrowRight, Palette.Enemy, out screen.btnRight, out _).In(Anchor.Right, Margin, 80),
            HeroPanel().Keep(out screen.ControlHeroUI),
            HeroCard().In(Anchor.BottomLeft, Margin, Margin).Keep(out screen.SpawnHero),
            Row(gap: 20, Anchor.Centre).Sized(940, 210).In(Anchor.Bottom, -170, Margin).As(out screen._spawnParent),
            ScrollRow(out screen.scrollRect, padding: new(10, 24)).Sized(940, 258).In(Anchor.Bottom, -170, Margin - 24).Inactive(),
            Orders(screen.battleButtons).In(Anchor.BottomRight, Margin, Margin),
            Screen("Banners", [Blocker(), .. Puppets.OpeningBanners.Select(puppet => Banner(puppet, screen.skeletonGraphics))])
                .Inactive().As(out screen.bannerLayer),
            RoundPopup().Keep(out screen.uIWinRound),
            Screen("Pause", Veil(0.8f), Row(gap: 40,
                Button("ui_battle_txt_exit", Tone.Danger, out screen.btnExit, Icons.Exit).Sized(380, 120),
                Button("ui_all_txt_continue", Tone.Main, out screen.btnContinue, Icons.Play).Sized(480, 120)).At(0, -380))
                    .Inactive().As(out screen.dialogPause),
            KVToolLayout.Build().As(out screen.kvTool))
        .With(screen).With(new UnitQueueManager()).Inactive();
    }

    /// <summary>
    /// The count is right-aligned and ends 92 short of the right edge. The maximum is left-aligned
    /// and takes up 6 + 84 = 90 there, so the two meet without overlapping.
    /// </summary>
    static Widget Population(UIGamePlay screen) => DarkWell(0.7f).Sized(230, 76).With(
        Icon(Icons.Population, 96).At(Anchor.Left, 14, 0),
        Number("0", 30).Fill(new(56, -6, 92, -6)).Aligned(TextAlign.Right).Keep(out screen.txtPop),
        Number("", 34).Sized(84, 60).In(Anchor.Right, 6, -2).Aligned(TextAlign.Left).Keep(out screen.txtMaxPop));

    /// <summary>
    /// A mark is a share of the bar, placed along its width less 5 at both ends: 0 gives 5, 0.5
    /// would give 5 + 0.5 * 490 = 250, and 1 would give 495. The stars enter imageNote in the order
    /// of the marks.
    /// </summary>
    static Widget StarBar(UIGamePlay screen) => Bar(Palette.Gold, out screen.imgFill).Sized(BarWidth, 38).With(
        new[] { 0, UIGamePlay.FirstMark, UIGamePlay.SecondMark }.Select(mark =>
            Icon(Icons.Star, 64).At(Anchor.Left, 5 + mark * (BarWidth - 10), 2).Into(screen.imageNote)));

    /// <summary>
    /// The hint starts hidden. The swaying arrow comes out through pointer; Build keeps the left
    /// one as homeArrow and discards the right one.
    /// </summary>
    static Widget CameraHint(Sprite arrow, Color side, out Button button, out Image pointer) =>
        Image(Skins.Button(side)).Sized(96, 150).Pressable(out button).Inactive().With(
            Icon(Icons.Castle, 64).At(0, 36),
            Icon(arrow, 48).At(0, -22).Keep(out pointer).With(new Bobbing { Sway = new(4, 0), Period = 1 }));

    /// <summary>
    /// Views are appended in the order of Puppets.OpeningBanners, so a position in the list matches
    /// the position of its puppet there.
    /// </summary>
    static Widget Banner(Puppet puppet, List<PuppetView> banners) =>
        new Widget("Banner").Sized(1920, 1080).With(new PuppetView(puppet)).Into(banners);

    // The list runs hold, attack, defend; the row runs from the castle outwards.
    static Widget Orders(List<BattleButton> buttons)
    {
        // Into appends as it is called, so these three statements fix the list positions 0, 1 and
        // 2. The arguments of Row can be reordered without touching them.
        var hold = Order(BattaleButtonEnum.ForceDefender, Icons.OrderHold, "ui_battle_txt_hold").Into(buttons);
        var attack = Order(BattaleButtonEnum.Attack, Icons.OrderAttack, "ui_battle_txt_attack").Into(buttons);
        var defend = Order(BattaleButtonEnum.Defender, Icons.OrderDefend, "ui_battle_txt_defend").Into(buttons);
        // Three buttons of 160 and two gaps of 14 take 508 of the 520, so a fourth needs a wider
        // row.
        return Row(gap: 14, Anchor.Right, hold, defend, attack).Sized(520, 176);
    }

    /// <summary>
    /// The term does double duty, as the button's widget name and as the heading's text key, so
    /// changing it changes both.
    /// </summary>
    static Widget Order(BattaleButtonEnum order, Sprite icon, string term)
    {
        var button = new BattleButton(order);
        return Group(
            Rays(270).Inactive().As(out button.glow),
            Button(Tone.Quiet, out button.btnAction).Named(term).Fill().Keep(out button.bgImg).With(
                Icon(icon, 104).At(0, 26),
                Heading(term, 28).AlongBottom(40, new(10, 24)))).Sized(160, 176).With(button);
    }

    /// <summary>
    /// Runs as the builder of the SpawnUnit template, so it takes no arguments and makes a fresh
    /// component on every call.
    /// </summary>
    static Widget TroopCard()
    {
        // The training fill starts at 0, the same value UnitQueueManager puts back when a unit's
        // training ends or is stopped.
        var card = new SpawnUnit();
        return Group(
            CardFace(out card.Face).Fill().Pressable(out card.btnSpawn).With(
                new Widget("Training").Fill(9).With(new Image { Color = Color.White.WithAlpha(0.55f), Fill = FillMode.FromBottom, FillAmount = 0 }, out card.queImg),
                DarkWell(0.8f).Sized(52, 44).In(Anchor.TopLeft, 8, 8).With(Number("", 28).Fill(2).Keep(out card.txtTotal)),
                Counter(Icons.Food, out card.priceText, 132, 46).In(Anchor.Bottom, 8, -8)),
            Button(Tone.Danger, out card.stopQueue).Named("Cancel").Sized(112, 64).At(Anchor.Top, 26, 22).With(
                Number("", 32).Fill(new(12, 0, 50, 14)).Keep(out card.txtQueue),
                Icon(Icons.Close, 30).In(Anchor.Right, 16, 7))).Sized(168, 200).With(card);
    }

    static Widget HeroCard()
    {
        // The rays, the gold outline and the cool-down cover all start inactive, so a fresh card
        // shows just its face and the hero icon.
        var card = new SpawnHeroUnit();
        return Group(
            Rays(380).Inactive().As(out card.SummonHeroAvailable),
            CardFace(out card.Face).Fill().Pressable(out card.btnSpawn).With(Icon(Icons.Hero, 70).At(Anchor.Top, 0, 0)),
            Image(Skins.Outline(Palette.Gold)).Fill(-10).With(new Bobbing { Swell = 0.02f, Period = 1 }).Inactive().As(out card.HeroSelected),
            Cover(out card.FillCollDown)).Sized(186, 222).With(card);
    }

    /// <summary>
    /// Each call makes its own CoolDownCover, so the hero card and the skill buttons cool down
    /// independently. The dark image is handed over through Fill, and the whole cover starts
    /// hidden.
    /// </summary>
    static Widget Cover(out CoolDownCover cover) => Blocker().With(new CoolDownCover(), out cover).Inactive().With(
        new Widget("Time").Fill(8).With(new Image { Color = Palette.Ink.WithAlpha(0.7f), Fill = FillMode.FromBottom }, out cover.Fill));

    static Widget HeroPanel()
    {
        // The stick is built ahead of the tree because the Joystick component needs the knob that
        // comes out of it.
        var panel = new UIHeroManager();
        var stick = Icon(Icons.JoystickBase, 280).With(Icon(Icons.JoystickKnob, 130).As(out var knob));
        // Select is lazy: the skill buttons are made, and added to listSkill, as Row goes through
        // the sequence. Three of 150 with two gaps of 18 take 486 of the 520. UIHeroManager hides
        // those the hero has no skill for.
        return Screen("HeroPanel",
            Group(stick.With(new Joystick { Knob = knob }, out panel.joystick), Lockout().As(out panel._blockMove))
                .Sized(280, 280).In(Anchor.BottomLeft, 60, 300),
            Row(gap: 18, Anchor.Right, Enumerable.Range(0, 3).Select(_ => SkillButton().Into(panel.listSkill)))
                .Sized(520, 160).In(Anchor.BottomRight, Margin, 250))
        .With(panel).Inactive();
    }

    /// <summary>
    /// Hidden until UIHeroManager blocks the hero; the stick and the skill buttons each get a
    /// separate one.
    /// </summary>
    static Widget Lockout() => Blocker().Inactive().With(Icon(Icons.Lock, 72));

    static Widget SkillButton()
    {
        // Cooling down and being locked are separate overlays with separate fields, so one can end
        // while the other still shows.
        var skill = new HeroSkill();
        return Group(
            Button(Tone.Neutral, out skill.btnSkill).Named("Skill").Fill().With(Icon(Icons.Target, 108).At(0, 8).Keep(out skill.iconSkill)),
            Cover(out skill.CoolDown),
            Lockout().As(out skill._BlockSkill)).Sized(150, 158).With(skill);
    }

    static Widget HealthBar()
    {
        // The root gets no size here, since UnitHealth.Attach sets it for a unit or a castle. The
        // insets of 2 and 3 must therefore fit the smallest bar, 10 high, which leaves 4 for the
        // fill.
        var bar = new UnitHealth();
        // A light rim keeps the bar apart from the ground, the boss and the castle walls behind it.
        return new Widget("Health").With(new Image { Color = Color.White }).With(bar).With(new AlphaGroup(), out bar.canvasGroup).With(
            new Widget("Track").Fill(2).With(new Image { Color = Palette.Ink }),
            new Widget("Fill").Fill(3).With(new Image { Fill = FillMode.FromLeft }, out bar.imgFillHealth));
    }

    static Widget RoundPopup()
    {
        // Attached last, because UIWinRound.OnCreated binds both buttons and so needs their fields
        // filled. The three prizes take 3 * 250 + 2 * 36 = 822 of the popup's 1000.
        var popup = new UIWinRound();
        // The title gives only the wave's number; the line under it says that the wave is won, not about to begin.
        return Popup("Round", (1000, 640), out popup.content,
            Title(null, 600, Palette.Danger).Keep(out popup.txtWave),
            Caption("ui_battle_txt_wave_won", 34).Sized(900, 48).At(0, 212),
            Row(gap: 36, Prize(ShopPictures.Coins(1), out popup.txtCoin), Prize(ShopPictures.Gems(1), out popup.txtGem),
                Prize(Chests.Closed(3), out popup.txtBox)).At(0, 35),
            Row(gap: 36,
                Button("ui_battle_txt_leave", Tone.Danger, out popup.btnLeave),
                Button("ui_all_txt_continue", Tone.Main, out popup.btnContinue).Sized(420, 108)).At(Anchor.Bottom, 0, 120)).With(popup);
    }

    /// <summary>
    /// The amount starts empty; UIWinRound.SetData writes it before the popup is shown.
    /// </summary>
    static Widget Prize(Sprite picture, out Label amount) =>
        Well().Sized(250, 280).With(Icon(picture, 190).At(0, 32), Number("", 52).AlongBottom(70, new(10, 12)).Keep(out amount));
}
