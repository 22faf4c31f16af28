namespace Kelvorin.Engine;

/// <summary>A text that shrinks to fit its widget.</summary>
public sealed class Label : Graphic
{
    Func<string>? compose;
    string text = "";
    string? composedIn;

    public TextStyle Style { get; set; } = new(36);

    /// <summary>Setting it shows fixed words, in place of any term.</summary>
    public string Text
    {
        get
        {
            if (compose is not null && World.Current.Localisation.Current is var language && language != composedIn)
                (text, composedIn) = (compose(), language);
            return text;
        }
        set => (text, compose) = (value, null);
    }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public Font? Font
    {
        get => Style.Font;
        set => Style = Style with { Font = value };
    }

    /// <summary>Shows a term, in whatever language is chosen now or later.</summary>
    public void ShowTerm(string term) => Show(() => World.Current.Localisation.Translate(term));

    /// <summary>Shows a text that is put together from terms, now and again whenever the language has changed.</summary>
    public void Show(Func<string> composeText) => (text, compose, composedIn) = (composeText(), composeText, World.Current.Localisation.Current);

    public Tween TweenFontSize(float to, float duration) =>
        Tween.Of(this, duration, (label: this, to), static s => s.label.FontSize,
            static (s, from, t) => s.label.FontSize = float.Lerp(from, s.to, t));

    protected internal override void Paint(Frame frame, in CanvasDraw draw)
    {
        if (Text.Length > 0 || Style.HasCaret)
            frame.Canvas.Add(draw with { Kind = CanvasDrawKind.Text, Text = Text, Style = Style });
    }
}
