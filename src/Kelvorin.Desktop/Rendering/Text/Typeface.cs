/*
 * Serves glyph ids, advances and outlines from one font per weight, loaded once and shared through
 * Of. Glyph measures a code point on first use and remembers the result in ems. Shape takes such
 * an id and scales its outline from the font's fixed size to the pixels asked for.
 */
using SkiaSharp;

namespace Kelvorin.Desktop;

/// <summary>One weight of the embedded font, measured in ems.</summary>
sealed class Typeface
{
    const float Em = 256;

    /// <summary>
    /// Of indexes this by the enum's value, so the weights must count up from 0 without gaps.
    /// </summary>
    static readonly Typeface[] ByWeight = [.. Enum.GetValues<FontWeight>().Select(weight => new Typeface(weight))];

    readonly SKFont font;
    readonly Dictionary<int, (ushort Id, float Advance)> glyphs = [];

    Typeface(FontWeight weight)
    {
        using var file = Embedded.Open($"{weight}.ttf");
        using var data = SKData.Create(file);
        font = new(SKTypeface.FromData(data), Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        CapHeight = font.Metrics.CapHeight / Em;
    }

    public float CapHeight { get; }

    public static Typeface Of(FontWeight weight) => ByWeight[(int)weight];

    public (ushort Id, float Advance) Glyph(int codePoint)
    {
        lock (glyphs)
        {
            if (!glyphs.TryGetValue(codePoint, out var glyph))
            {
                ushort id = font.GetGlyph(codePoint);
                glyphs[codePoint] = glyph = (id, font.MeasureText([id]) / Em);
            }
            return glyph;
        }
    }

    /// <summary>The glyph's shape in pixels from the pen, with y down.</summary>
    public SKPath Shape(ushort id, float emPixels)
    {
        var path = font.GetGlyphPath(id) ?? new();
        // For 32 pixels to the em the scale is 32 / 256 = 0.125.
        path.Transform(SKMatrix.CreateScale(emPixels / Em, emPixels / Em));
        return path;
    }
}
