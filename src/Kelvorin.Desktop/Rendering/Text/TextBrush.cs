namespace Kelvorin.Desktop;

/// <summary>Turns a text on the canvas into triangles: every outline first, then the letters.</summary>
sealed class TextBrush(FlatBatch batch, GlyphCache glyphs)
{
    const int MostLayouts = 2048;
    const float SmallestEm = 2, LargestEm = 320;

    /// <summary>Below this many pixels to the em, letters stand on thirds of a pixel, or their spacing would look uneven.</summary>
    const float FinelySpacedEm = 28;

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
        float em = Math.Clamp(MathF.Round(2 * wanted) / 2, SmallestEm, LargestEm);
        bool isCrisp = CanvasSpace.OnlyMoves(draw.Transform) && wanted is >= SmallestEm and <= LargestEm;
        var pixel = isCrisp ? Vector2.One / space.PixelsPerUnit : new(layout.Size / em);
        var transform = isCrisp ? Matrix3x2.CreateTranslation(space.Snap(draw.Transform.Translation)) : draw.Transform;
        float steps = em < FinelySpacedEm ? 3 : 1;

        // Outlines overlap each other and lie under the letters, so they fade faster than these do.
        var outline = draw.Style.Outline.Faded(draw.Color.A * draw.Color.A);
        foreach (var (glyph, exactPen, tagged) in layout.Glyphs)
        {
            var pen = exactPen / pixel;
            float shift = 0;
            if (isCrisp)
            {
                float step = MathF.Round(pen.X * steps);
                pen = new(MathF.Floor(step / steps), MathF.Round(pen.Y));
                shift = (step - pen.X * steps) / steps;
            }
            var (region, area) = glyphs.Get(new(draw.Style.Weight, glyph, em, shift, isOutline));
            var color = isOutline ? outline : tagged?.Faded(draw.Color.A) ?? draw.Color;
            batch.Use(RunState.Showing(region, isGreyed: false, draw.Clip));
            batch.AddQuad(new((pen + area.Min) * pixel, (pen + area.Max) * pixel), transform, region.Uv, FlatBatch.Premultiply(color));
        }
    }
}
