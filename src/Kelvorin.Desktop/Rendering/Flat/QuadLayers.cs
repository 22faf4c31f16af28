namespace Kelvorin.Desktop;

/// <summary>
/// Gathers the quads of the world into as few runs as will show them as they were given. A quad joins an earlier run of
/// its own picture when no quad that comes between them overlaps it on the screen, since quads that do not overlap can be
/// drawn in any order. Without this, the shadow and the marker under each figure would take a run apiece.
/// </summary>
sealed class QuadLayers
{
    /// <summary>How many runs back a quad looks for one to join, so that many pictures cannot make the search slow.</summary>
    const int Reach = 24;

    readonly record struct Quad(Vector3 Corner, Vector3 Right, Vector3 Up, Rect Uv, uint Rgba, Rect Seen, int Next);

    readonly List<Quad> quads = [];
    readonly List<(RunState State, Rect Seen, int First, int Last)> layers = [];

    public void Clear()
    {
        quads.Clear();
        layers.Clear();
    }

    /// <param name="viewProjection">Where the quad's corners are found on the screen.</param>
    public void Add(in RunState state, Vector3 corner, Vector3 right, Vector3 up, Rect uv, uint rgba, in Matrix4x4 viewProjection)
    {
        var seen = Seen(viewProjection, corner, corner + right, corner + up, corner + right + up);
        int joined = -1;
        for (int layer = layers.Count - 1; layer >= Math.Max(0, layers.Count - Reach); layer--)
        {
            if (layers[layer].State == state)
            {
                joined = layer;
                break;
            }
            if (Covers(layer, seen))
                break;
        }
        quads.Add(new(corner, right, up, uv, rgba, seen, -1));
        if (joined < 0)
        {
            layers.Add((state, seen, quads.Count - 1, quads.Count - 1));
            return;
        }
        var (_, bounds, first, last) = layers[joined];
        quads[last] = quads[last] with { Next = quads.Count - 1 };
        layers[joined] = (state, Union(bounds, seen), first, quads.Count - 1);
    }

    /// <summary>Hands every quad to the batch, a run for each layer.</summary>
    public void AddTo(FlatBatch batch)
    {
        foreach (var (state, _, first, _) in layers)
        {
            batch.Use(state);
            for (int at = first; at >= 0; at = quads[at].Next)
            {
                var quad = quads[at];
                batch.AddQuad(quad.Corner, quad.Right, quad.Up, quad.Uv, quad.Rgba);
            }
        }
        batch.EndRun();
    }

    bool Covers(int layer, Rect seen)
    {
        var (_, bounds, first, _) = layers[layer];
        if (!bounds.Overlaps(seen))
            return false;
        for (int at = first; at >= 0; at = quads[at].Next)
        {
            if (quads[at].Seen.Overlaps(seen))
                return true;
        }
        return false;
    }

    /// <summary>The box on the screen around some points, or all of it where one lies behind the eye.</summary>
    static Rect Seen(in Matrix4x4 viewProjection, params ReadOnlySpan<Vector3> points)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            var clip = Vector4.Transform(point, viewProjection);
            if (clip.W <= 0)
                return Rect.Everything;
            var at = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }
        return new(min, max);
    }

    static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
