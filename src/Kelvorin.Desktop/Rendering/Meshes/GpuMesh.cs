using Silk.NET.OpenGL;

namespace Kelvorin.Desktop;

/// <summary>A mesh in the driver's memory, with its dull triangles ahead of its polished ones so that each kind has its own shader.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly RenderStats stats;
    readonly uint layout;
    readonly uint[] buffers = new uint[5];
    uint hullLayout, hullLength;

    public GpuMesh(GL gl, Mesh mesh, RenderStats stats)
    {
        (this.gl, this.stats) = (gl, stats);
        layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        gl.GenBuffers(buffers.AsSpan());

        var (vertices, corners) = Welded(mesh);
        Fill(BufferTargetARB.ArrayBuffer, buffers[0], vertices);
        gl.FloatAttribute(0, 3, sizeof(Vertex), 0);
        gl.FloatAttribute(1, 3, sizeof(Vertex), 12);
        gl.FloatAttribute(2, 2, sizeof(Vertex), 24);
        gl.ByteAttribute(3, 4, sizeof(Vertex), 32);
        gl.ByteAttribute(4, 4, sizeof(Vertex), 36, normalised: false);

        var finishes = Array.ConvertAll(vertices, vertex => Finish.Of(vertex.Surface));
        Fill(BufferTargetARB.ArrayBuffer, buffers[1], finishes);
        gl.ByteAttribute(5, 4, sizeof(Finish), 0);
        gl.ByteAttribute(6, 4, sizeof(Finish), 4);

        int[] indices = new int[corners.Length];
        Dull = Gather(0, polished: false);
        Polished = Gather(Dull.Count, polished: true);
        Fill(BufferTargetARB.ElementArrayBuffer, buffers[2], indices);

        Slice Gather(int start, bool polished)
        {
            int end = start;
            for (int i = 0; i < indices.Length; i += 3)
            {
                if (finishes[corners[i]].IsPolished != polished)
                    continue;
                Array.Copy(corners, i, indices, end, 3);
                end += 3;
            }
            return new(start, end - start);
        }
    }

    /// <summary>
    /// The mesh with each point that is used, and alike in all that its shader reads, kept once: the seams and poles of
    /// round shapes repeat a point many times over, and each copy would be lit again.
    /// </summary>
    static (Vertex[] Vertices, int[] Corners) Welded(Mesh mesh)
    {
        var numbers = new Dictionary<Vertex, int>();
        var vertices = new List<Vertex>();
        int[] corners = Array.ConvertAll(mesh.Indices, index =>
        {
            var vertex = mesh.Vertices[index];
            if (mesh.Texture == null)
                vertex = vertex with { Uv = default };
            if (!numbers.TryGetValue(vertex, out int number))
            {
                numbers[vertex] = number = vertices.Count;
                vertices.Add(vertex);
            }
            return number;
        });
        return ([.. vertices], corners);
    }

    public Slice Dull { get; }
    public Slice Polished { get; }

    /// <summary>Both parts, which lie next to each other.</summary>
    public Slice Whole => new(0, Dull.Count + Polished.Count);

    public void Draw(Slice indices)
    {
        gl.BindVertexArray(layout);
        stats.Drew(indices.Count / 3);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Count, DrawElementsType.UnsignedInt, (void*)(indices.Start * sizeof(int)));
    }

    /// <summary>Few meshes are outlined, so the hull is made when it is first drawn, unless it is warmed before.</summary>
    public void DrawHull(Mesh mesh)
    {
        UploadHull(mesh);
        gl.BindVertexArray(hullLayout);
        stats.Drew((int)hullLength / 3);
        gl.DrawElements(PrimitiveType.Triangles, hullLength, DrawElementsType.UnsignedInt, null);
    }

    public void UploadHull(Mesh mesh)
    {
        if (hullLayout == 0)
        {
            var hull = Hull.Of(mesh);
            gl.BindVertexArray(hullLayout = gl.GenVertexArray());
            Fill(BufferTargetARB.ArrayBuffer, buffers[3], hull.Corners);
            gl.FloatAttribute(0, 3, sizeof(Hull.Corner), 0);
            gl.FloatAttribute(1, 1, sizeof(Hull.Corner), 12);
            gl.FloatAttribute(2, 3, sizeof(Hull.Corner), 16);
            Fill(BufferTargetARB.ElementArrayBuffer, buffers[4], hull.Indices);
            hullLength = (uint)hull.Indices.Length;
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(hullLayout);
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers(buffers);
    }

    void Fill<T>(BufferTargetARB target, uint buffer, T[] items) where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        fixed (T* first = items)
            gl.BufferData(target, (nuint)(items.Length * sizeof(T)), first, BufferUsageARB.StaticDraw);
    }
}
