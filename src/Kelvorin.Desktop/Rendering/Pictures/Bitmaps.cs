/*
 * Helpers that view SkiaSharp bitmaps as 32-bit texels and paint new ones through a canvas, for
 * the picture painters and the atlas. Whoever calls Paint or Scaled owns the bitmap that comes
 * back and must dispose it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvorin.Desktop;

static class Bitmaps
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static PixelSize Size(this SKBitmap bitmap) => new(bitmap.Width, bitmap.Height);

    /// <summary>
    /// A view onto the bitmap's own memory: writes change the picture, and the span must not
    /// outlive it.
    /// </summary>
    public static Span<uint> Texels(this SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    public static SKBitmap Paint(PixelSize size, Action<SKCanvas> paint)
    {
        var bitmap = size.NewBitmap();
        using var canvas = new SKCanvas(bitmap);
        paint(canvas);
        return bitmap;
    }

    public static SKBitmap Scaled(this SKImage image, PixelSize size) =>
        Paint(size, canvas => canvas.DrawImage(image, SKRect.Create(size.Width, size.Height), Smooth));

    /// <summary>A PNG of what a screen would show, which has no use for alpha.</summary>
    public static byte[] ToOpaquePng(this SKBitmap bitmap)
    {
        // This changes the caller's bitmap itself: 0x00112233 becomes 0xFF112233 there too.
        foreach (ref uint texel in bitmap.Texels())
            texel |= 0xFF000000;
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
