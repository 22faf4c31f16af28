namespace Kelvorin.Art;

/// <param name="TakesTeamColor">The colour is multiplied by the side's, so white gives the side's colour itself.</param>
public readonly record struct Paint(Color Color, Surface Surface = Surface.Matte, bool TakesTeamColor = false)
{
    public Paint(int rgb, Surface surface = Surface.Matte) : this(Color.Hex(rgb), surface) { }

    public static Paint Team(Surface surface, float brightness = 1) => new(new(brightness, brightness, brightness), surface, true);
}

/// <summary>Gathers painted shapes into one mesh.</summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    /// <param name="shade">Multiplies the paint at each point, for gradients and baked shadow.</param>
    public MeshBuilder Add(Shape shape, Paint paint, int bone = 0, Func<Shape.Point, Color>? shade = null)
    {
        int first = vertices.Count;
        byte team = paint.TakesTeamColor ? byte.MaxValue : byte.MinValue;
        indices.AddRange(shape.Corners.Select(corner => first + corner));
        foreach (var point in shape.Points)
        {
            var color = paint.Color * (shade?.Invoke(point) ?? Color.White);
            vertices.Add(new(point.Position, point.Normal, point.Uv, color.Pack(), (byte)bone, paint.Surface, team));
        }
        return this;
    }

    public Mesh Build(Sprite? texture = null) => new([.. vertices], [.. indices], texture);
}
