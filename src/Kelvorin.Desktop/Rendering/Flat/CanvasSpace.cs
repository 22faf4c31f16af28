namespace Kelvorin.Desktop;

/// <summary>How the canvas lies on the window's pixels.</summary>
readonly record struct CanvasSpace(Vector2 Size, PixelSize Pixels)
{
    const float Tolerance = 1e-3f;

    public Vector2 PixelsPerUnit => Pixels.Vector / Size;
    public Rect Whole => Rect.Around(Vector2.Zero, Size);

    /// <summary>The upright box on the canvas around a draw's rectangle.</summary>
    public static Rect Covered(in CanvasDraw draw) => Rect.Around(
        draw.Transform.Translation, Vector2.Abs(draw.Transform.X * draw.Size.X) + Vector2.Abs(draw.Transform.Y * draw.Size.Y));

    public static bool OnlyMoves(in Matrix3x2 transform) =>
        (transform.X - Vector2.UnitX).Length() < Tolerance && (transform.Y - Vector2.UnitY).Length() < Tolerance;

    /// <summary>The nearest corner between pixels, counted from the bottom left.</summary>
    public Vector2 ToPixel(Vector2 point) => Vector2.Round((point + Size / 2) * PixelsPerUnit + new Vector2(Tolerance));

    public Vector2 Snap(Vector2 point) => ToPixel(point) / PixelsPerUnit - Size / 2;

    /// <summary>
    /// The pixels to paint for each unit of a draw. Scale counts in wide steps, with one around its natural size,
    /// so that what pops up or pulses is painted once.
    /// </summary>
    public float Density(in Matrix3x2 transform) => PixelsPerUnit.Y * MathF.Max(transform.X.Length(), transform.Y.Length()) switch
    {
        < 0.5f => 0.4f,
        < 1.25f => 1,
        < 1.8f => 1.6f,
        < 2.8f => 2.5f,
        _ => 4,
    };
}
