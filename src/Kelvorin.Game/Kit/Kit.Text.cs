namespace Kelvorin.Game;

// Text shrinks to fit, so give each label all the room that it may have. Without a term, the screen fills it in.
public static partial class Kit
{
    /// <summary>White with an ink outline.</summary>
    public static Widget Heading(string? term, float size = 48) => Text(term, new(size) { Outline = Palette.Ink }, Color.White);

    /// <summary>Like a heading, but with words or figures that are not translated.</summary>
    public static Widget Number(string text = "", float size = 40)
    {
        var widget = Heading(null, size);
        widget.Require<Label>().Text = text;
        return widget;
    }

    /// <summary>Ink that wraps, for cream grounds.</summary>
    public static Widget Body(string? term, float size = 34) => Text(term, new(size, FontWeight.SemiBold) { Wraps = true }, Palette.Ink);

    /// <summary>One bold line of ink, for cream grounds.</summary>
    public static Widget Caption(string? term, float size = 32) => Text(term, new(size), Palette.Ink);

    /// <summary>A heading on a ribbon, across the top edge of its parent.</summary>
    public static Widget Title(string? term, float width = 640, Color? color = null) =>
        Image(Skins.Ribbon(color ?? Palette.Neutral)).Sized(width, 124).At(Anchor.Top, 0, -14).With(Heading(term, 52).Fill(new(72, 10, 72, 30)));

    public static Widget Aligned(this Widget label, TextAlign align, TextAnchor anchor = TextAnchor.Middle) =>
        label.Restyled(style => style with { Align = align, Anchor = anchor });

    public static Widget Wrapping(this Widget label) => label.Restyled(style => style with { Wraps = true });

    public static Widget Restyled(this Widget widget, Func<TextStyle, TextStyle> change)
    {
        var label = widget.Require<Label>();
        label.Style = change(label.Style);
        return widget;
    }

    static Widget Text(string? term, TextStyle style, Color color)
    {
        var label = new Label { Style = style, Color = color };
        if (term is not null)
            label.ShowTerm(term);
        return new Widget(term ?? "Text").Sized(400, style.Size * 1.4f).With(label);
    }
}
