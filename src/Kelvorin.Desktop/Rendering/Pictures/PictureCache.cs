/*
 * Looks for pixels already painted for the same picture and sampling at a size near the one
 * wanted, and paints and uploads new ones only if none fit. ForMesh and ForWorld choose a size and
 * a sampling, then leave the rest to Get. The atlas owns the textures and may dispose sheets when
 * a frame ends; its Trimmed event then makes this cache drop the regions that lay on them.
 */
using SkiaSharp;

namespace Kelvorin.Desktop;

/// <summary>Makes the pixels of each picture at the sizes at which it is shown, and keeps them in the atlas.</summary>
sealed class PictureCache
{
    const int Largest = 4096, LargestOnMesh = 2048, SmallestInWorld = 128, LargestInWorld = 512;

    /// <summary>Pixels serve a size this much smaller or larger than their own, so that a growing picture is seldom painted anew.</summary>
    const float MostShrunk = 1.35f, MostStretched = 0.92f;

    readonly Dictionary<(Picture, Sampling), List<Region>> renditions = [];
    readonly Atlas atlas;
    readonly PortraitPainter portraits;

    public PictureCache(Atlas atlas, PortraitPainter portraits)
    {
        (this.atlas, this.portraits) = (atlas, portraits);
        atlas.Trimmed += ForgetDisposed;
    }

    public Region ForMesh(Picture picture) =>
        Get(picture, PixelSize.Nearest(picture.Size, LargestOnMesh).Vector, Sampling.Repeats | Sampling.MipMapped);

    public Region ForWorld(Picture picture)
    {
        float longest = MathF.Max(picture.Size.X, picture.Size.Y);
        // The longer side is brought into the range and the other follows: 1000 by 500 becomes 512
        // by 256, and 64 by 32 becomes 128 by 64.
        return Get(picture, picture.Size * (Math.Clamp(longest, SmallestInWorld, LargestInWorld) / longest), Sampling.MipMapped);
    }

    public Region Get(Picture picture, Vector2 pixels, Sampling sampling = Sampling.Plain)
    {
        var size = PixelSize.Nearest(pixels, Largest);
        if (!renditions.TryGetValue((picture, sampling), out var known))
            renditions[(picture, sampling)] = known = [];
        foreach (var region in known)
        {
            // Kept size over wanted size, tested on both axes: for 100 by 100, a kept 120 by 120
            // serves, but 90 by 90 or 120 by 140 does not.
            var ratio = region.Size.Vector / size.Vector;
            if (MathF.Min(ratio.X, ratio.Y) >= MostStretched && MathF.Max(ratio.X, ratio.Y) <= MostShrunk)
                return atlas.Use(region);
        }
        // The sheet has taken the texels by the time Add returns, so the bitmap can go at once.
        using var bitmap = Paint(picture, size);
        known.Add(atlas.Add(bitmap, sampling));
        return known[^1];
    }

    SKBitmap Paint(Picture picture, PixelSize size) => picture switch
    {
        VectorPicture vector => SvgPainter.Paint(vector, size),
        PortraitPicture portrait => portraits.Paint(portrait, size),
        BitmapPicture bitmap => Decode(bitmap, size),
        _ => throw new NotSupportedException($"Nothing paints a {picture.GetType().Name}."),
    };

    /// <summary>A damaged PNG shows as nothing.</summary>
    static SKBitmap Decode(BitmapPicture picture, PixelSize size)
    {
        using var image = picture.Png.Length > 0 ? SKImage.FromEncodedData(picture.Png) : null;
        return image?.Scaled(size) ?? size.NewBitmap();
    }

    void ForgetDisposed()
    {
        // A Dictionary allows Remove while it is enumerated, but adding a key here would throw.
        foreach (var (key, known) in renditions)
        {
            known.RemoveAll(region => region.Sheet.IsDisposed);
            if (known.Count == 0)
                renditions.Remove(key);
        }
    }
}
