/*
 * Builds the controls that a player presses, ticks, types in or picks from. Each builder composes
 * pictures and labels from the rest of the kit, adds the component that gives them behaviour, and
 * hands that component back through an out parameter, while the returned widget is left for the
 * caller to size and place. Inner parts are created first, because components such as Toggle,
 * TextField and DropDown are given references to them.
 */
namespace Kelvorin.Game;

/// <summary>What a button's colour says about it. A screen has one <see cref="Main"/> action.</summary>
public enum Tone { Main, Confirm, Neutral, Danger, Quiet }

public static partial class Kit
{
    /// <summary>
    /// Quiet has no arm of its own and takes the grey-blue of the default, as would a tone added
    /// later without one.
    /// </summary>
    public static Sprite Face(Tone tone) => Skins.Button(tone switch
    {
        Tone.Main => Palette.Gold,
        Tone.Confirm => Palette.Confirm,
        Tone.Neutral => Palette.Neutral,
        Tone.Danger => Palette.Danger,
        _ => Color.Hex(0x7F8FB0),
    });

    /// <summary>An empty button, 300 by 108. The lip takes its lowest 22, so what is on it belongs about 8 above the middle.</summary>
    public static Widget Button(Tone tone, out Button button) => Image(Face(tone)).Named("Button").Sized(300, 108).With(new Button(), out button);

    /// <summary>
    /// The icon starts 20 from the left and is 1.5 times the text size, so the label's left inset
    /// of iconSize + 26 keeps a gap of 6. At 42 the icon is 63 wide and ends at 83, and the text
    /// starts at 89.
    /// </summary>
    public static Widget Button(string? term, Tone tone, out Button button, Sprite? icon = null, float textSize = 42)
    {
        float iconSize = textSize * 1.5f;
        var widget = Button(tone, out button).Named(term ?? "Button").With(
            Heading(term, textSize).Fill(new(icon is null ? 22 : iconSize + 26, 8, 22, 24)));
        return icon is null ? widget : widget.With(Icon(icon, iconSize).In(Anchor.Left, 20, 8));
    }

    /// <summary>A price beside its currency; the screen fills in both.</summary>
    public static Widget PriceButton(Tone tone, out Button button, out Label price, out Image currency) =>
        Button(tone, out button).With(
            Number("", 42).Fill(new(88, 8, 22, 24)).Keep(out price),
            Icon(Icons.Coin, 62).In(Anchor.Left, 20, 8).Keep(out currency));

    /// <summary>
    /// The extra 4 of height keeps the default at the 108 of other buttons, and the icon is raised
    /// by 8 to sit clear of the lip.
    /// </summary>
    public static Widget IconButton(Sprite icon, Tone tone, out Button button, float size = 104) =>
        Button(tone, out button).Named(icon.Name).Sized(size, size + 4).With(Icon(icon, size * 0.62f).At(0, 8));

    /// <summary>On the top right corner of its parent.</summary>
    public static Widget CloseButton(out Button button) => IconButton(Icons.Close, Tone.Danger, out button, 92).At(Anchor.TopRight, -26, -30);

    /// <summary>Makes any widget a button.</summary>
    public static Widget Pressable(this Widget widget, out Button button) => widget.With(new Button(), out button);

    /// <summary>An unseen button over its whole parent.</summary>
    public static Widget TapArea(out Button button) => new Widget("TapArea").Fill().With(new Button { Stirs = false }, out button);

    /// <summary>
    /// The box is 60 wide and the caption starts at 72, which leaves it 208 of the 280. A caller
    /// that resizes the widget changes only the caption's room.
    /// </summary>
    public static Widget CheckBox(out Toggle toggle, out Label caption) => Group(
        Plate().Sized(60, 62).In(Anchor.Left).With(Icon(Icons.Check, 56).At(2, 6).Inactive().As(out var mark)),
        Number("", 30).Fill(new(72, 0, 0, 0)).Aligned(TextAlign.Left).Keep(out caption))
        .Sized(280, 62).With(new Toggle { Mark = mark }, out toggle);

    public static Widget TextBox(out TextField field, int characterLimit, bool digitsOnly = false) => Plate(Color.White).Sized(460, 92).With(
        Image(Skins.Rounded).Tinted(Palette.SkyBlue.WithAlpha(0.45f)).Fill(new(18, 12, 18, 22)).Inactive().As(out var highlight),
        Caption(null, 42).Fill(new(24, 6, 24, 18)).Keep(out Label typed))
        .With(new TextField { Label = typed, Highlight = highlight, CharacterLimit = characterLimit, DigitsOnly = digitsOnly }, out field);

    /// <summary>
    /// The list's centre lies half its height below the lower edge, so it opens right under the
    /// box: 210 down for a height of 420. Its draw order of 30 also puts it above panels at Notice,
    /// 20. Rows are 50 narrower than the box, of which the scroll view's insets take 20 and the
    /// other 30 leave room for its bar.
    /// </summary>
    public static Widget DropDown(out DropDown dropDown, float width = 340, float listHeight = 420) => Plate().Sized(width, 76).With(
        Caption(null).Fill(new(20, 4, 64, 14)).Keep(out Label caption),
        Icon(Icons.ArrowDown, 40).In(Anchor.Right, 16, 4),
        Plate().Sized(width, listHeight).At(Anchor.Bottom, 0, -listHeight / 2).With(new DrawOrder(DrawOrders.DropDown)).Inactive().As(out var list).With(
            ScrollColumn(out var rows, gap: 4).Fill(new(10, 10, 10, 20))))
        .With(new DropDown { Caption = caption, List = list, Rows = rows.Content, BuildRow = option => OptionRow(option, width - 50), Stirs = false }, out dropDown);

    static Widget OptionRow(string option, float width)
    {
        var row = Well().Named(option).Sized(width, 56).Pressable(out _).With(Caption(null, 28).Fill(new(10, 4)).Keep(out Label label));
        // Set directly, because a string passed to Caption would be shown as a term.
        label.Text = option;
        return row;
    }
}
