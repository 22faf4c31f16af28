using System.Runtime.InteropServices;

namespace Kelvorin.Engine;

/// <summary>How a surface takes the light.</summary>
public enum Surface : byte { Matte, Wood, Plastic, Clay, Paper, Cloth, Metal, Glow }

/// <param name="Rgba">See <see cref="Color.Pack"/>.</param>
/// <param name="Bone">The one bone that moves the vertex.</param>
/// <param name="Team">At 255 the colour is multiplied by the side's colour, at 0 it is left alone.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Rgba, byte Bone, Surface Surface, byte Team);

/// <summary>Triangles whose outside is the side that cross(b - a, c - a) points to.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, Sprite? texture = null)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;

    /// <summary>Multiplies the vertex colours. It repeats outside 0 to 1, and (0, 0) is its top left corner.</summary>
    public Sprite? Texture => texture;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = vertices.Length == 0 ? default : vertices.Aggregate(
        new Bounds(vertices[0].Position, vertices[0].Position),
        (bounds, vertex) => bounds.Including(new(vertex.Position, vertex.Position)));
}
