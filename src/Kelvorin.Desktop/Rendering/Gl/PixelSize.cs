using SkiaSharp;

namespace Kelvorin.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public int Area => Width * Height;
    public int Longest => Math.Max(Width, Height);
    public Vector2 Vector => new(Width, Height);

    /// <summary>The nearest whole size, shrunk evenly if a side would be longer than the limit.</summary>
    public static PixelSize Nearest(Vector2 size, int limit)
    {
        size *= MathF.Min(1, limit / MathF.Max(size.X, size.Y));
        return new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
    }

    /// <summary>Clear, and laid out as a texture wants it.</summary>
    public SKBitmap NewBitmap()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
