namespace Kelvorin.Game;

/// <summary>
/// The themed widgets that every screen is laid out from. Each comes centred in its parent; size and place it with
/// <see cref="Widget.Sized"/>, <see cref="Widget.At(float, float)"/>, <see cref="Widget.In"/> or <see cref="Widget.Fill"/>.
/// </summary>
public static partial class Kit
{
    /// <summary>What the top bar covers of a full screen.</summary>
    public const float TopBarHeight = 130;

    /// <summary>Shows nothing itself.</summary>
    public static Widget Group(params IEnumerable<SceneObject> children) => new Widget("Group").With(children);

    /// <summary>A group as large as the window.</summary>
    public static Widget Screen(string name, params IEnumerable<SceneObject> children) => new Widget(name).Fill().With(children);

    /// <summary>The wallpaper behind a full screen. It hides, and keeps presses from, all that lies behind it.</summary>
    public static Widget Backdrop(Color? color = null) => Backdrop(Skins.Wallpaper(color ?? Palette.SkyBlue));

    public static Widget Backdrop(Sprite picture) =>
        new Widget("Backdrop").Fill().With(new Image { Sprite = picture, Fit = SpriteFit.Cover, IsOpaque = true, BlocksPointer = true });

    /// <summary>Dims what lies behind a popup, and keeps presses from it.</summary>
    public static Widget Veil(float darkness = 0.68f) =>
        new Widget("Veil").Fill().With(new Image { Color = Palette.Ink.Darker(0.3f).WithAlpha(darkness), BlocksPointer = true });

    /// <summary>Keeps presses from what lies behind it, without showing.</summary>
    public static Widget Blocker() => Veil(0).Named("Blocker");

    /// <summary>A panel over a veil. <paramref name="content"/> is the panel, which is what pops in and out.</summary>
    public static Widget Popup(string name, (float Width, float Height) size, out Widget content, params IEnumerable<SceneObject> children) =>
        Popup(name, size, Veil(), out content, children);

    /// <summary>As a popup, over a veil of its own, such as a darker one for what is laid over other popups.</summary>
    public static Widget Popup(string name, (float Width, float Height) size, Widget veil, out Widget content, params IEnumerable<SceneObject> children) =>
        Screen(name, veil, Panel(children).Sized(size.Width, size.Height).At(0, -20).As(out content)).Inactive();

    /// <summary>Cream in a wooden frame that is about 40 wide.</summary>
    public static Widget Panel(params IEnumerable<SceneObject> children) =>
        new Widget("Panel").With(new Image { Sprite = Skins.Panel, BlocksPointer = true }).With(children);

    /// <summary>A raised tile; cream unless told otherwise.</summary>
    public static Widget Plate(Color? color = null) => Image(Skins.Plate(color ?? Palette.Cream));

    /// <summary>A hollow in a cream panel.</summary>
    public static Widget Well() => Image(Skins.Well(Palette.Sand));

    /// <summary>A see-through dark patch that sets things off from a backdrop or the battlefield.</summary>
    public static Widget DarkWell(float darkness = 0.45f) => Image(Skins.Rounded).Tinted(Palette.Ink.WithAlpha(darkness));

    /// <summary>At the sprite's natural size. It keeps its shape when resized, unless it is sliced or given another fit.</summary>
    public static Widget Image(Sprite? sprite, SpriteFit? fit = null) =>
        new Widget(sprite?.Name ?? "Image") { ExtraSize = sprite?.Size ?? new(100) }.With(new Image { Sprite = sprite, Fit = fit });

    public static Widget Icon(Sprite? sprite, float size) => Image(sprite).Sized(size, size);

    /// <summary>Light that wheels slowly behind a prize.</summary>
    public static Widget Rays(float size, Color? color = null, float degreesPerSecond = -14) =>
        Icon(Skins.Rays, size).Tinted(color ?? Palette.Gold.Lighter(0.4f)).With(new UIEffectRotation { Speed = degreesPerSecond });

    public static Widget Sparks(Effect effect) => new Widget("Sparks").With(new CanvasEffect(effect));

    public static Widget Medal(float size, out Label rank) =>
        Icon(Icons.Rank, size).With(Number("", size * 0.36f).Sized(size * 0.6f, size * 0.5f).At(0, -size * 0.14f).Keep(out rank));

    /// <summary>A word or two on a small coloured plate.</summary>
    public static Widget Tag(string? term, Color color, float width = 150) =>
        Plate(color).Sized(width, 56).With(Heading(term, 28).Fill(new(10, 0, 10, 12)));

    /// <summary>Adds the widget, or its component of the list's kind, to a list of the screen's.</summary>
    public static Widget Into<T>(this Widget widget, List<T> list) where T : class
    {
        list.Add(widget as T ?? widget.Require<T>());
        return widget;
    }

    /// <summary>The dot on a button's corner that says there is something to see.</summary>
    public static Widget Badge() => Icon(Icons.Alert, 52).At(Anchor.TopRight, -12, -12).With(new Bobbing { Swell = 0.12f, Period = 1 });

    public static Widget Bar(Color color, out Image fill) => Image(Skins.BarTrack).Sized(300, 44).With(
        new Widget("Fill").Fill(5).With(new Image { Sprite = Skins.BarFill(color), Fill = FillMode.FromLeft }, out fill));

    /// <summary>An amount in a dark pill, with its icon over the left end.</summary>
    public static Widget Counter(Sprite icon, out Label amount, float width = 230, float height = 60) => DarkWell(0.7f).Sized(width, height).With(
        Number("0", height * 0.6f).Fill(new(height * 0.85f, 2, 14, 2)).Keep(out amount),
        Icon(icon, height * 1.3f).At(Anchor.Left, height * 0.2f, 0));

    /// <summary>A portrait in the frame of its rarity, 200 by 240. Fill it with <see cref="CardFace.Show(UnitNameEnum, Rarity, bool)"/>.</summary>
    public static Widget CardFace(out CardFace face) => new Widget("Card").Sized(200, 240).With(new CardFace(), out face).With(
        Image(null, SpriteFit.Stretch).Fill().Keep(out face.Ground),
        Image(null, SpriteFit.Cover).Fill(11).Keep(out face.Portrait),
        Image(null).Fill().Keep(out face.Frame));

    /// <summary>A live toy in the player's colours.</summary>
    public static Widget Toy(UnitNameEnum unit, AnimationEnum clip = AnimationEnum.clipIdle)
    {
        var view = new FigureView { Figure = Figures.Unit($"{unit}"), Team = Palette.Player };
        view.Clips.Play($"{clip}");
        return new Widget($"{unit}").Sized(220, 240).With(view);
    }

    /// <summary>Colours the widget's own image or text.</summary>
    public static Widget Tinted(this Widget widget, Color color)
    {
        widget.Require<Graphic>().Color = color;
        return widget;
    }
}
