namespace Kelvorin.Desktop;

/// <summary>Turns a text on the canvas into triangles: every outline first, then the letters.</summary>
sealed class TextBrush(FlatBatch batch, GlyphCache glyphs)
{
    const int MostLayouts = 2048;
    const float SmallestEm = 2, LargestEm = 320;

    /// <summary>Up to this many pixels to the em, a text that is scaled or turned gets glyphs of its own whole size.</summary>
    const float FinestRung = 16;

    /// <summary>In ems from the pen.</summary>
    static readonly Rect Caret = new(new(0.04f, -0.14f), new(0.12f, 0.86f));

    readonly Dictionary<(string, TextStyle, Vector2), TextLayout> layouts = [];

    /// <summary>Returns the share of its style's size at which the text is shown.</summary>
    public float Add(in CanvasDraw draw, in CanvasSpace space)
    {
        if (draw.Size.X <= 0 || draw.Size.Y <= 0 || draw.Style.Size <= 0)
            return 1;
        var layout = Layout(draw.Text ?? "", draw.Style, draw.Size);
        if (draw.Style.Outline.A > 0)
            AddGlyphs(draw, space, layout, isOutline: true);
        AddGlyphs(draw, space, layout, isOutline: false);
        if (draw.Style.HasCaret)
        {
            batch.Use(new(Brush.Plain, 0, draw.Clip));
            Rect caret = new(layout.End + Caret.Min * layout.Size, layout.End + Caret.Max * layout.Size);
            batch.AddQuad(caret, draw.Transform, default, FlatBatch.Premultiply(draw.Color));
        }
        return layout.Size / draw.Style.Size;
    }

    /// <summary>
    /// The size of glyph that serves a text which is scaled or turned. Above the finest sizes the rungs stand an eighth apart,
    /// so that a text which swells or shrinks reuses a few sizes of glyph instead of painting new ones all the way.
    /// </summary>
    static float Rung(float wanted)
    {
        if (wanted <= FinestRung)
            return MathF.Round(wanted);
        float step = MathF.Pow(2, MathF.Floor(MathF.Log2(wanted)) - 3);
        return MathF.Ceiling(wanted / step) * step;
    }

    TextLayout Layout(string text, TextStyle style, Vector2 box)
    {
        var key = (text, style with { Outline = default, HasCaret = false }, box);
        if (layouts.TryGetValue(key, out var layout))
            return layout;
        if (layouts.Count >= MostLayouts)
            layouts.Clear();
        return layouts[key] = new(text, style, box);
    }

    void AddGlyphs(in CanvasDraw draw, in CanvasSpace space, TextLayout layout, bool isOutline)
    {
        float wanted = layout.Size * space.Density(draw.Transform);
        bool isCrisp = CanvasSpace.OnlyMoves(draw.Transform) && wanted is >= SmallestEm and <= LargestEm;
        float em = Math.Clamp(isCrisp ? MathF.Round(wanted) : Rung(wanted), SmallestEm, LargestEm);
        var pixel = isCrisp ? Vector2.One / space.PixelsPerUnit : new(layout.Size / em);
        var transform = isCrisp ? Matrix3x2.CreateTranslation(space.Snap(draw.Transform.Translation)) : draw.Transform;

        // Outlines overlap each other and lie under the letters, so they fade faster than these do.
        var outline = draw.Style.Outline.Faded(draw.Color.A * draw.Color.A);
        foreach (var (glyph, exactPen, tagged) in layout.Glyphs)
        {
            var pen = exactPen / pixel;
            if (isCrisp)
                pen = Vector2.Round(pen);
            var (region, area) = glyphs.Get(new(draw.Style.Weight, glyph, em, isOutline));
            var color = isOutline ? outline : tagged?.Faded(draw.Color.A) ?? draw.Color;
            batch.Use(RunState.Showing(region, isGreyed: false, draw.Clip));
            batch.AddQuad(new((pen + area.Min) * pixel, (pen + area.Max) * pixel), transform, region.Uv, FlatBatch.Premultiply(color));
        }
    }
}
