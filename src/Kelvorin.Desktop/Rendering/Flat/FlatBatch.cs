using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kelvorin.Desktop;

/// <summary>The variants of the flat shader.</summary>
enum Brush { Plain, Picture, Greyed, Shade }

readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Rgba);

/// <summary>What a run of triangles has in common.</summary>
/// <param name="Items">The holes of a shade, or meshes that take the place of triangles.</param>
readonly record struct RunState(Brush Brush, uint Texture, Rect Clip, Slice Items = default)
{
    /// <summary>Set for a run of meshes.</summary>
    public Color? MeshTint { get; init; }

    public static RunState Showing(Region region, bool isGreyed, Rect clip) =>
        new(isGreyed ? Brush.Greyed : Brush.Picture, region.Sheet.Handle, clip);
}

readonly record struct Run(RunState State, Slice Vertices);

/// <summary>
/// The unlit triangles of one frame, in runs of one state. All are gathered before any is drawn,
/// so that painting a missing picture never disturbs a frame under way.
/// </summary>
sealed unsafe class FlatBatch
{
    readonly GL gl;
    readonly RenderStats stats;
    readonly uint layout, buffer;
    readonly ShaderProgram[] programs;
    readonly List<FlatVertex> vertices = [];
    readonly List<Run> runs = [];
    RunState state;
    int runStart, layeredFrom = int.MaxValue, layeredVertices;
    Matrix4x4 toScreen;

    /// <summary>How many layers back a run looks for one to join, so that many pictures cannot make the search slow.</summary>
    const int Reach = 24;

    public FlatBatch(GL gl, RenderStats stats)
    {
        (this.gl, this.stats) = (gl, stats);
        programs = [.. Enum.GetNames<Brush>().Select(brush => new ShaderProgram(gl, "flat", brush.ToUpperInvariant()))];
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.FloatAttribute(0, 3, sizeof(FlatVertex), 0);
        gl.FloatAttribute(1, 2, sizeof(FlatVertex), 12);
        gl.ByteAttribute(2, 4, sizeof(FlatVertex), 20);
    }

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>With premultiplied alpha, light that covers nothing adds up, so both kinds share one blend mode.</summary>
    public static uint Premultiply(Color color, bool isAdditive = false)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, isAdditive ? 0 : alpha).Pack();
    }

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        (runStart, layeredFrom) = (0, int.MaxValue);
    }

    /// <summary>
    /// Lets the runs that follow, up to the next call or the upload, be drawn in fewer: a run joins an earlier one of its
    /// state when no run between them overlaps it on the screen, since what does not overlap may be drawn in any order.
    /// Meshes and shades are joined by none. The runs before are joined as far as they may be, and stay as they are now.
    /// </summary>
    /// <param name="toScreen">What takes the points of the runs that follow onto the screen.</param>
    public void Layer(in Matrix4x4 toScreen)
    {
        EndRun();
        JoinLayers();
        (layeredFrom, layeredVertices, this.toScreen) = (runs.Count, vertices.Count, toScreen);
    }

    public void Use(in RunState next)
    {
        if (next != state)
            EndRun();
        state = next;
    }

    public void AddPolygon(params ReadOnlySpan<FlatVertex> convex)
    {
        for (int i = 2; i < convex.Length; i++)
        {
            vertices.Add(convex[0]);
            vertices.Add(convex[i - 1]);
            vertices.Add(convex[i]);
        }
    }

    /// <summary>A parallelogram from its bottom left corner. The top of the picture is the minimum of <paramref name="uv"/>.</summary>
    public void AddQuad(Vector3 corner, Vector3 right, Vector3 up, Rect uv, uint rgba) => AddPolygon(
        new(corner, new(uv.Min.X, uv.Max.Y), rgba),
        new(corner + right, uv.Max, rgba),
        new(corner + right + up, new(uv.Max.X, uv.Min.Y), rgba),
        new(corner + up, uv.Min, rgba));

    public void AddQuad(Rect area, in Matrix3x2 transform, Rect uv, uint rgba) => AddQuad(
        Vector2.Transform(area.Min, transform).WithZ(), (transform.X * area.Size.X).WithZ(), (transform.Y * area.Size.Y).WithZ(), uv, rgba);

    public void AddMeshes(Slice meshes, Color tint, Rect clip)
    {
        EndRun();
        runs.Add(new(new(Brush.Plain, 0, clip, meshes) { MeshTint = tint }, default));
    }

    public void EndRun()
    {
        if (vertices.Count > runStart)
            runs.Add(new(state, new(runStart, vertices.Count - runStart)));
        runStart = vertices.Count;
    }

    public void Upload()
    {
        EndRun();
        JoinLayers();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        fixed (FlatVertex* first = CollectionsMarshal.AsSpan(vertices))
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertices.Count * sizeof(FlatVertex)), first, BufferUsageARB.StreamDraw);
    }

    void JoinLayers()
    {
        if (layeredFrom >= runs.Count)
            return;
        var layers = new List<(RunState State, bool IsOpen, List<int> Runs)>();
        var extents = new Rect[runs.Count];
        for (int run = layeredFrom; run < runs.Count; run++)
        {
            var (state, slice) = runs[run];
            extents[run] = ExtentOf(slice);
            bool isOpen = state.MeshTint is null && state.Items.Count == 0;
            int joined = -1;
            for (int layer = layers.Count - 1; isOpen && layer >= Math.Max(0, layers.Count - Reach); layer--)
            {
                if (layers[layer].IsOpen && layers[layer].State == state)
                {
                    joined = layer;
                    break;
                }
                if (!layers[layer].IsOpen || layers[layer].Runs.Exists(earlier => extents[earlier].Overlaps(extents[run])))
                    break;
            }
            if (joined >= 0)
                layers[joined].Runs.Add(run);
            else
                layers.Add((state, isOpen, [run]));
        }
        if (layers.Count == runs.Count - layeredFrom)
        {
            layeredFrom = int.MaxValue;
            return;
        }

        int firstVertex = layeredVertices;
        var layered = vertices.GetRange(firstVertex, vertices.Count - firstVertex);
        var joinedRuns = new List<Run>();
        vertices.RemoveRange(firstVertex, layered.Count);
        foreach (var (state, _, members) in layers)
        {
            int start = vertices.Count;
            foreach (int member in members.Where(member => runs[member].Vertices.Count > 0))
                vertices.AddRange(CollectionsMarshal.AsSpan(layered).Slice(runs[member].Vertices.Start - firstVertex, runs[member].Vertices.Count));
            joinedRuns.Add(new(state, state.MeshTint is null ? new(start, vertices.Count - start) : runs[members[0]].Vertices));
        }
        runs.RemoveRange(layeredFrom, runs.Count - layeredFrom);
        runs.AddRange(joinedRuns);
        (runStart, layeredFrom) = (vertices.Count, int.MaxValue);
    }

    /// <summary>Where a run's triangles lie on the screen, or all of it where one reaches behind the eye.</summary>
    Rect ExtentOf(Slice slice)
    {
        if (slice.Count == 0)
            return default;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in CollectionsMarshal.AsSpan(vertices).Slice(slice.Start, slice.Count))
        {
            var seen = Vector4.Transform(vertex.Position, toScreen);
            if (seen.W <= 0)
                return Rect.Everything;
            var at = new Vector2(seen.X, seen.Y) / seen.W;
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }
        return new(min, max);
    }

    public void Begin(in Matrix4x4 viewProjection, bool testsDepth)
    {
        gl.BindVertexArray(layout);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Switch(EnableCap.DepthTest, testsDepth);
        gl.DepthMask(false);
        foreach (var program in programs)
        {
            program.Use();
            program.Set("viewProjection", viewProjection);
        }
    }

    public void Draw(in Run run, ReadOnlySpan<Hole> holes)
    {
        var program = programs[(int)run.State.Brush];
        program.Use();
        if (run.State.Brush == Brush.Shade)
            Shades.Describe(program, holes.Slice(run.State.Items.Start, run.State.Items.Count));
        if (run.State.Texture != 0)
            gl.BindTexture(TextureTarget.Texture2D, run.State.Texture);
        stats.Drew(run.Vertices.Count / 3);
        gl.DrawArrays(PrimitiveType.Triangles, run.Vertices.Start, (uint)run.Vertices.Count);
    }
}
