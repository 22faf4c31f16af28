namespace Kelvorin.Desktop;

/// <summary>A text set in a rectangle around the origin, in canvas units, at the largest size up to its style's that fits.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.2f, ShrinkStep = 0.95f, SmallestScale = 0.05f;

    /// <summary>A single line may be this tight, in ems: capitals and descenders still fit.</summary>
    const float TightLine = 1.05f;

    /// <param name="Pen">On the baseline.</param>
    public readonly record struct Placed(ushort Glyph, Vector2 Pen, Color? Color);

    readonly record struct Letter(int Character, ushort Glyph, float Advance, Color? Color);

    readonly record struct Line(int Start, int End, float Width);

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        var face = Typeface.Of(style.Weight);
        Letter[] letters = [.. ColorTags.Read(text, style.IsLiteral).Where(read => read.Character.Value != '\r').Select(read =>
        {
            int character = read.Character.Value == '\t' ? ' ' : read.Character.Value;
            var (glyph, advance) = face.Glyph(character);
            return new Letter(character, glyph, advance, read.Color);
        })];
        (Size, var lines) = Fit(letters, style, box);

        float spare = box.Y - Height(lines) * Size;
        float top = box.Y / 2 - spare * style.Anchor switch { TextAnchor.Top => 0, TextAnchor.Bottom => 1, _ => 0.5f };
        float baseline = top - (TightLine + face.CapHeight) / 2 * Size;
        foreach (var line in lines)
        {
            float room = box.X - line.Width * Size;
            var pen = new Vector2(room * style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f } - box.X / 2, baseline);
            foreach (var letter in letters.AsSpan(line.Start..line.End))
            {
                if (letter.Character != ' ')
                    Glyphs.Add(new(letter.Glyph, pen, letter.Color));
                pen.X += letter.Advance * Size;
            }
            End = pen;
            baseline -= LineHeight * Size;
        }
    }

    /// <summary>The height of the em after shrinking.</summary>
    public float Size { get; }

    public List<Placed> Glyphs { get; } = [];

    /// <summary>Where the next letter would go.</summary>
    public Vector2 End { get; }

    static float Height(List<Line> lines) => TightLine + (lines.Count - 1) * LineHeight;

    static (float Size, List<Line> Lines) Fit(Letter[] letters, TextStyle style, Vector2 box)
    {
        for (float size = style.Size; ; size *= ShrinkStep)
        {
            var lines = Break(letters, style.Wraps ? box.X / size : float.PositiveInfinity);
            float largest = MathF.Min(box.X / lines.Max(line => line.Width), box.Y / Height(lines));

            // Smaller type may need fewer lines, so wrapped text comes down in steps.
            if (!style.Wraps || largest >= size * ShrinkStep || size < style.Size * SmallestScale)
                return (MathF.Min(size, largest), lines);
        }
    }

    /// <summary>Breaks at line feeds, and at the last space or hyphen before a line grows too wide. A word is never split.</summary>
    static List<Line> Break(Letter[] letters, float limit)
    {
        List<Line> lines = [];
        int start = 0;
        float width = 0;
        (Line Line, int Next)? chance = null;
        for (int i = 0; i < letters.Length; i++)
        {
            int character = letters[i].Character;
            if (character is ' ' or '\n')
                chance = (new(start, i, width), i + 1);
            width += letters[i].Advance;
            if (chance is var (line, next) && (character == '\n' || (character != ' ' && width > limit)))
            {
                lines.Add(line);
                (start, i, width, chance) = (next, next - 1, 0, null);
            }
            else if (character == '-' && i > start && letters[i - 1].Character != ' ')
                chance = (new(start, i + 1, width), i + 1);
        }
        lines.Add(new(start, letters.Length, width));
        return lines;
    }
}
