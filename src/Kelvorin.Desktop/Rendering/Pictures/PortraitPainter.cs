/*
 * Renders a posed figure offscreen at up to twice the wanted size, scales it down to smooth its
 * edges, and lays it over ink-coloured copies of itself. Paint does the flat work and gets its raw
 * pixels from Shoot. Shoot begins the shared MeshRenderer with a stage of its own, so a portrait
 * must not be painted between another caller's Begin and its draws.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kelvorin.Desktop;

/// <summary>Photographs a figure and draws a line of ink around it, so that it sits well among the flat pictures.</summary>
sealed class PortraitPainter(GL gl, MeshRenderer meshes)
{
    const int Supersampling = 2, LargestShot = 4096, OutlineStamps = 8;
    const float Depth = 60, OutlineShare = 0.009f, ThinnestOutline = 0.9f, ThickestOutline = 4;

    public SKBitmap Paint(PortraitPicture portrait, PixelSize size)
    {
        using var shot = Shoot(portrait, PixelSize.Nearest(size.Vector * Supersampling, LargestShot));
        using var large = SKImage.FromBitmap(shot);
        using var scaled = large.Scaled(size);
        using var figure = SKImage.FromBitmap(scaled);
        // SrcIn keeps the figure's alpha but replaces its colours, which leaves a silhouette in
        // ink.
        using var silhouette = SKColorFilter.CreateBlendMode(SKColor.Parse(Palette.Ink.ToHex()), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = silhouette };
        // In proportion to the height within limits: 200 pixels give 1.8, while 50 give 0.9 and
        // 1000 give 4.
        float width = Math.Clamp(size.Height * OutlineShare, ThinnestOutline, ThickestOutline);
        return Bitmaps.Paint(size, canvas =>
        {
            for (int stamp = 0; stamp < OutlineStamps; stamp++)
            {
                // The stamps lie 45 degrees apart on a circle: the first is shifted right by the
                // width, the third down by it.
                var (sin, cos) = MathF.SinCos(stamp * MathF.Tau / OutlineStamps);
                canvas.DrawImage(figure, cos * width, sin * width, new SKSamplingOptions(SKFilterMode.Linear), ink);
            }
            // Drawn last, to cover the ink within its edges.
            canvas.DrawImage(figure, 0, 0, SKSamplingOptions.Default);
        });
    }

    SKBitmap Shoot(PortraitPicture portrait, PixelSize size)
    {
        var figure = portrait.Figure;
        var pose = new Pose();
        figure.Clips.FirstOrDefault(clip => clip.Name == portrait.Clip)?.Sample(0, loop: false, pose);
        Span<Matrix4x4> bones = stackalloc Matrix4x4[figure.Bones.Count];
        pose.Solve(figure.Bones, bones);
        // The translation applies first, so the figure turns about the focus and not about its own
        // origin.
        var world = Matrix4x4.CreateTranslation(-portrait.Focus) * Matrix4x4.CreateFromQuaternion(Geometry.Euler(portrait.Turn));

        using var target = new RenderTarget(gl, size);
        gl.Clear(target.Handle, size, Color.Clear, withDepth: true);
        // The height seen becomes Span and the width keeps the picture's proportions: 200 by 400
        // with a span of 2 sees 1 by 2.
        meshes.Begin(Stage.Showcase(portrait.Size * (portrait.Span / portrait.Size.Y), Depth));
        meshes.Draw(new(figure.Mesh, world, new(0, bones.Length)) { Team = portrait.Team }, bones);
        return target.Read();
    }
}
