using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UITutorialLayout
{
    const int PicturesPerSet = 3;

    static SceneRefence Refs => Hub.Refs;

    static UIGamePlay Hud => Refs.uIGamePlay;

    static TeamManager Player => Refs.gameManager.PlayerTeam;

    static SetUpPanel SetUp => Refs.uiTeamSetUP.refs.BasicMode;

    static UICardInventory Cards => Refs.cardInventory;

    public static Widget Build()
    {
        var tutorial = new UITutorial();
        Widget[] numbered =
        [
            StorySet(tutorial.animaim1, first: 0, leadsOn: true),
            StorySet(tutorial.animaim2, first: PicturesPerSet, leadsOn: false),
            Tell("own_castle", InField(() => Player.myCastle?.Object, 560)),
            Tell("enemy_castle", InField(() => Refs.gameManager.BotTeam.myCastle?.Object, 560)),
            Tap("buy_farmer", () => Hud.ListSpawnUnit[0]),
            Tell("food", Together(
                InField(() => Player.myCastle?.posResouce[1], 200), InField(() => Player.listFamer.LastOrDefault()?.Object, 220))),
            Tap("buy_fighter", () => Hud.ListSpawnUnit[1]),
            Tell("population", () => Spread(Hud.capcity)),
            Tap("hold", () => Hud.battleButtons[0]),
            Tap("defend", () => Hud.battleButtons[2]),
            Tap("raise_army", () => Hud.ListSpawnUnit[1]),
            Tap("attack", () => Hud.battleButtons[1]),
            Tap("first_level", () => Refs.uIMap.listLevels.FirstOrDefault()?.levelPrefab.btnPlayAtLevel),
            Tap("fight", () => SetUp.btnFight),
            HeroUnlocked(),
            Tap("hero_deck", () => SetUp.btnCarDeck),
            Tap("hero_tab", () => Cards.refs.btnHeroSelected),
            SkipOnBubble(Drag("drag_hero", new UISildeHero(), out var dragHero), dragHero),
            SummonHero(),
            Tell("hero_ready", Over(() => Hud.SpawnHero)),
            Tell("steer_hero",
                InField(() => Player.Hero?.Object, 240), Over(() => Hud.ControlHeroUI.joystick), Over(() => Hud.ControlHeroUI.listSkill[0])),
        ];
        tutorial.objStep.AddRange(numbered.Select(hint => hint.Require<TutorialHint>()));

        return Screen("Tutorial",
            Blocker().Stretch(Anchor.Centre, Anchor.Centre).Inactive().As(out tutorial.stepBlockSpawnUnit),
            Screen("Hints", numbered),
            PanHint().Keep(out tutorial.StepMoveCam),
            Tap("open_deck", () => SetUp.btnCarDeck).Keep(out tutorial.stepDragCard),
            Drag("drag_card", new UISildeCard(), out _).Keep(out tutorial.stepSlideCardOnInventory),
            Tap("back_to_fight", () => Refs.uiHeader.backBtn).Keep(out tutorial.step10BackToFight),
            Blocker().Inactive().As(out tutorial.blockClick))
        .With(new DrawOrder(DrawOrders.Tutorial)).With(tutorial).Inactive();
    }

    /// <summary>Explains something; a tap anywhere goes on.</summary>
    static Widget Tell(string name, params Func<Rect?>[] subjects) => Shaded(name, out var hint, subjects).With(
        hint.Bubble = Bubble(name).With(Icon(Icons.Next, 64).Tinted(Palette.Confirm).At(Anchor.BottomRight, -56, 58).With(Nudging())),
        TapArea(out hint.Button));

    /// <summary>Asks for a tap on one control.</summary>
    static Widget Tap(string name, Func<Component?> control)
    {
        var widget = Shaded(name, out var hint, Over(control)).With(hint.Bubble = Bubble(name), hint.Hand = Hand());
        hint.Holes[0].Hole.With(TapArea(out hint.Button));
        return widget;
    }

    /// <summary>Asks for a card to be dragged into a slot. The card's hole does the drag itself.</summary>
    static Widget Drag(string name, GuidedCardDrag drag, out TutorialHint hint)
    {
        var widget = Shaded(name, out hint, WithPieces(() => drag.Tile), Over(() => drag.AcceptedSlot))
            .With(hint.Bubble = Bubble(name), hint.Hand = Hand());
        var (card, slot) = (hint.Holes[0].Hole, hint.Holes[1].Hole);
        card.Require<Image>().BlocksPointer = true;
        card.With(drag);
        slot.With(Blocker());
        return widget;
    }

    // The bubble is kept clear of what the hint points at, and so is a button that hangs from its edge.
    static Widget SkipOnBubble(Widget widget, TutorialHint hint)
    {
        hint.Bubble!.With(Button("tutorial_skip", Tone.Neutral, out hint.Button, textSize: 32).Sized(210, 80).At(Anchor.BottomRight, -120, -6));
        return widget;
    }

    // It hides the chest screen, which is showing the same hero's card by now.
    static Widget HeroUnlocked()
    {
        var widget = Tell("hero_unlocked").With(Rays(680).At(0, -170), Toy(UnitNameEnum.TinSoldier).Sized(560, 600).At(0, -170));
        widget.Require<Shade>().Color = Palette.Ink;
        return widget;
    }

    // The hero comes early for the lesson, so a bright face is laid over the card that is still cooling down.
    static Widget SummonHero()
    {
        var widget = Tap("summon_hero", () => Hud.SpawnHero);
        widget.Require<TutorialHint>().Holes[0].Hole.With(Plate().Fill(12).With(Toy(UnitNameEnum.TinSoldier).Fill(14)));
        return widget;
    }

    static Widget PanHint() =>
        Screen("move_camera", Bubble("move_camera").At(0, 290), Hand().At(0, 60).With(new Bobbing { Sway = new(240, 0), Period = 2.4f }))
            .With(new TutorialHint()).Inactive();

    static Widget Shaded(string name, out TutorialHint hint, params Func<Rect?>[] subjects)
    {
        var shade = new Shade { Color = Palette.Ink.WithAlpha(0.62f), BlocksPointer = true };
        shade.Holes.AddRange(subjects.Select(_ => Image(Skins.Outline(Palette.Gold)).Named("Hole")));
        hint = new();
        hint.Holes.AddRange(shade.Holes.Zip(subjects));
        return Screen(name, shade.Holes).With(shade).With(hint).Inactive();
    }

    static Widget Bubble(string name) => Plate().Sized(1060, 210).With(
        Toy(UnitNameEnum.ShortSwordman).At(Anchor.Left, 110, 24),
        Body($"tutorial_{name}", 40).Fill(new(230, 18, 96, 30)));

    static Widget Hand() => Group(
        new Widget("Hand") { Pivot = new(Icons.HandFingertip.X, 1 - Icons.HandFingertip.Y), ExtraSize = new(150) }
            .With(new Image { Sprite = Icons.Hand }).With(Nudging()));

    static Bobbing Nudging() => new() { Sway = new(0, 10), Period = 0.9f };

    /// <summary>
    /// A set opens with a leaf without a line, which the first fade takes away at once, so that each picture after it lies on top for a
    /// whole turn, and its line with it. The first set opens on the dark; a set that leads on to another has that set's first picture
    /// behind its own, and that set opens with it, so that the story goes from one set to the next without going dark between them.
    /// </summary>
    static Widget StorySet(List<AnimationStory> set, int first, bool leadsOn)
    {
        var (hint, captions) = (new TutorialHint(), new StoryCaptions());
        var pictures = new List<Widget> { (first == 0 ? Veil(1) : StoryPicture(first)).Named("Opening") };
        var lines = new List<Widget?> { null };
        foreach (int index in Enumerable.Range(first, PicturesPerSet))
        {
            pictures.Add(StoryPicture(index));
            lines.Add(Heading(Story.LineTerm(index), 56).Wrapping().AlongBottom(150, new(200, 40)).Inactive());
        }
        foreach (var picture in pictures)
            set.Add(picture.With(new AlphaGroup()).With(new AnimationStory()).Require<AnimationStory>());
        captions.Leaves.AddRange(pictures.Zip(lines, (picture, line) => (picture.Require<AlphaGroup>(), line)));
        return Screen("Story",
            leadsOn ? StoryPicture(first + PicturesPerSet).Named("Next") : Veil(1),
            Screen("Pictures", Enumerable.Reverse(pictures)),
            Screen("Lines", lines.OfType<Widget>()).With(captions),
            Button("tutorial_skip", Tone.Neutral, out hint.Button).In(Anchor.TopRight, 30, 30))
        .With(hint).Inactive();
    }

    static Widget StoryPicture(int index) => new Widget("Picture").Fill().With(new Image { Sprite = Story.Pictures[index], Fit = SpriteFit.Cover });

    /// <summary>A control with what of it hangs over its edge, such as an icon larger than its well.</summary>
    static Rect Spread(Widget control) => control.Children.OfType<Widget>().Where(part => part.IsActive)
        .Aggregate(control.CanvasRect, (all, part) => Union(all, part.CanvasRect));

    /// <summary>A card with its pieces bar, which hangs below it.</summary>
    static Func<Rect?> WithPieces(Func<BaseCardItem?> card) => () => card() is { Object.IsActiveInScene: true } tile
        ? tile.progess.IsActive ? Union(tile.Widget.CanvasRect, tile.progess.CanvasRect) : tile.Widget.CanvasRect
        : null;

    static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    static Func<Rect?> Over(Func<Component?> control) => () => control() is { Object.IsActiveInScene: true } shown ? shown.Widget.CanvasRect : null;

    /// <summary>One hole for two things that stand side by side.</summary>
    static Func<Rect?> Together(Func<Rect?> first, Func<Rect?> second) => () => first() is { } a && second() is { } b ? Union(a, b) : null;

    static Func<Rect?> InField(Func<SceneObject?> subject, float size) => () =>
        subject() is { } thing && Camera.Main is { } camera ? Rect.Around(camera.ToCanvas(thing.Position + Vector3.UnitY), new(size)) : null;
}
