using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Kelvorin.Desktop;

/// <summary>Turns vector pictures into pixels. Each is parsed once, on whichever thread needs it first.</summary>
static class SvgPainter
{
    static readonly ConditionalWeakTable<VectorPicture, SKPicture> Parsed = [];

    public static SKPicture Parse(VectorPicture picture) => Parsed.GetValue(picture, static picture =>
    {
        // Only the recorded drawing is kept: the document behind it is many times larger.
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(picture.ReadSvg()) ?? throw new InvalidDataException("A vector picture is not valid SVG.");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(picture.Size.X, picture.Size.Y));
        canvas.Scale(picture.Size.X / drawing.CullRect.Width, picture.Size.Y / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return recorder.EndRecording();
    });

    public static SKBitmap Paint(VectorPicture picture, PixelSize size) => Bitmaps.Paint(size, canvas =>
    {
        canvas.Scale(size.Width / picture.Size.X, size.Height / picture.Size.Y);
        canvas.DrawPicture(Parse(picture));
    });
}
