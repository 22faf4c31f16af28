using SkiaSharp;

namespace Kelvorin.Desktop;

/// <param name="Em">In pixels.</param>
/// <summary>Glyphs are painted at whole sizes and stand on whole pixels, so that a few of them serve every text.</summary>
readonly record struct GlyphKey(FontWeight Weight, ushort Glyph, float Em, bool IsOutline);

/// <param name="Area">In pixels from the pen, with y up.</param>
readonly record struct GlyphImage(Region Region, Rect Area);

/// <summary>White glyphs and their outlines in the atlas.</summary>
sealed class GlyphCache
{
    /// <summary>In ems. An outline is drawn a second time a little lower, which gives the letters weight.</summary>
    const float OutlineWidth = 0.075f, OutlineDrop = 0.06f;

    const float ThinnestOutline = 1.3f;

    readonly Dictionary<GlyphKey, GlyphImage> images = [];
    readonly Atlas atlas;

    public GlyphCache(Atlas atlas)
    {
        this.atlas = atlas;
        atlas.Trimmed += () =>
        {
            foreach (var (key, _) in images.Where(entry => entry.Value.Region.Sheet.IsDisposed))
                images.Remove(key);
        };
    }

    public GlyphImage Get(GlyphKey key)
    {
        if (!images.TryGetValue(key, out var image))
            images[key] = image = Paint(key);
        atlas.Use(image.Region);
        return image;
    }

    GlyphImage Paint(GlyphKey key)
    {
        using var shape = Typeface.Of(key.Weight).Shape(key.Glyph, key.Em);
        float reach = key.IsOutline ? MathF.Max(ThinnestOutline, OutlineWidth * key.Em) : 0;
        float drop = key.IsOutline ? OutlineDrop * key.Em : 0;
        var inked = shape.Bounds;
        var box = SKRectI.Ceiling(
            new(inked.Left - reach - 1, inked.Top - reach - 1, inked.Right + reach + 2, inked.Bottom + reach + drop + 1), outwards: true);

        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = 2 * reach, StrokeJoin = SKStrokeJoin.Round };
        using var bitmap = Bitmaps.Paint(new(box.Width, box.Height), canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, paint);
            if (!key.IsOutline)
                return;
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(shape, paint);
            canvas.Translate(0, drop);
            canvas.DrawPath(shape, paint);
        });
        return new(atlas.Add(bitmap), new(new(box.Left, -box.Bottom), new(box.Right, -box.Top)));
    }
}
