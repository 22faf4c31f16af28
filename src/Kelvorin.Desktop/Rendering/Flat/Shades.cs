/*
 * Paints a veil over a rectangle as plain quads around one box, and leaves just that box to the
 * shader that cuts the windows. Add queues the quads while a frame is gathered; FlatBatch.Draw
 * later calls Describe, with the holes named by the run's Items, to fill the shader's uniforms.
 */
namespace Kelvorin.Desktop;

/// <summary>A veil with soft, round windows. Only the box around the windows pays for the shader that cuts them.</summary>
static class Shades
{
    const int MostHoles = 4;
    const float Softness = 10;

    public static void Add(FlatBatch batch, in CanvasDraw draw, ReadOnlySpan<Hole> allHoles)
    {
        var whole = CanvasSpace.Covered(draw);
        uint rgba = FlatBatch.Premultiply(draw.Color);
        var holes = allHoles.Slice(draw.Items.Start, draw.Items.Count);
        // Starts inside out, so that the first hole sets all four sides.
        Rect cut = new(whole.Max, whole.Min);
        foreach (var (area, _) in holes)
            cut = new(Vector2.Min(cut.Min, area.Min - new Vector2(Softness)), Vector2.Max(cut.Max, area.Max + new Vector2(Softness)));
        cut = cut.Intersect(whole);

        batch.Use(new(Brush.Plain, 0, draw.Clip));
        if (cut.IsEmpty)
        {
            Cover(whole);
            return;
        }
        Cover(whole with { Max = new(whole.Max.X, cut.Min.Y) });
        Cover(whole with { Min = new(whole.Min.X, cut.Max.Y) });
        Cover(new(new(whole.Min.X, cut.Min.Y), new(cut.Min.X, cut.Max.Y)));
        Cover(new(new(cut.Max.X, cut.Min.Y), new(whole.Max.X, cut.Max.Y)));
        batch.Use(new(Brush.Shade, 0, draw.Clip, draw.Items));
        Cover(cut);

        // The uv rectangle is upside down because AddQuad gives its maximum Y to the bottom
        // corners. Each vertex thus carries its own canvas position as its Uv.
        void Cover(Rect area) => batch.AddQuad(area, Matrix3x2.Identity, new(new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)), rgba);
    }

    public static void Describe(ShaderProgram program, ReadOnlySpan<Hole> holes)
    {
        Span<Vector4> boxes = stackalloc Vector4[MostHoles];
        Vector4 radii = default;
        for (int i = 0; i < MostHoles; i++)
        {
            // Fewer holes are repeated to fill every slot, so three go in as 0, 1, 2, 0. At least
            // one is needed, as the remainder divides by their number.
            var (area, radius) = holes[i % holes.Length];
            var half = area.Size / 2;
            boxes[i] = new(area.Centre, half.X, half.Y);
            // A radius stops at half the shorter side: 15 on a hole of 40 by 20 becomes 10.
            radii[i] = MathF.Min(radius, MathF.Min(half.X, half.Y));
        }
        program.Set("holes", boxes);
        program.Set("radii", [radii]);
        program.Set("softness", Softness);
    }
}
