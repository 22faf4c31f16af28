using Silk.NET.OpenGL;

namespace Kelvorin.Desktop;

/// <summary>
/// What a frame costs at the least on this machine: sixty lit shapes of a thousand triangles, drawn plainly in the window.
/// The bench measures a battle against it, since the machine's own speed cancels out of the ratio.
/// </summary>
public sealed unsafe class FloorScene : IDisposable
{
    const int Columns = 10, Rows = 6;

    readonly GameWindow window;
    readonly GL gl;
    readonly ShaderProgram program;
    readonly uint layout;
    readonly uint[] buffers = new uint[2];
    readonly uint indexCount;

    public FloorScene(GameWindow window)
    {
        (this.window, gl) = (window, window.Gl);
        program = new(gl, "floor");

        // About as large on the screen as a fighter.
        var mesh = new MeshBuilder().Add(Shape.Sphere(0.55f, sides: 25, rings: 21), new(Color.White)).Build();
        Triangles = mesh.TriangleCount;
        indexCount = (uint)mesh.Indices.Length;
        layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        gl.GenBuffers(buffers.AsSpan());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        fixed (Vertex* first = mesh.Vertices)
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(mesh.Vertices.Length * sizeof(Vertex)), first, BufferUsageARB.StaticDraw);
        gl.FloatAttribute(0, 3, sizeof(Vertex), 0);
        gl.FloatAttribute(1, 3, sizeof(Vertex), 12);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[1]);
        fixed (int* first = mesh.Indices)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(mesh.Indices.Length * sizeof(int)), first, BufferUsageARB.StaticDraw);
    }

    /// <summary>Of each shape.</summary>
    public int Triangles { get; }

    public int Shapes => Columns * Rows;

    public void Show()
    {
        var size = window.Pixels;
        var view = new Viewpoint(new(0, 7, -13), Geometry.Euler(28, 0, 0), 40, size.Width / (float)size.Height);
        gl.Clear(0, size, new(0.5f, 0.6f, 0.7f, 1), withDepth: true);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(layout);
        program.Use();
        program.Set("viewProjection", view.ViewProjection);
        program.Set("toKey", Vector3.Normalize(new(-0.48f, 0.74f, -0.47f)));
        for (int i = 0; i < Shapes; i++)
        {
            program.Set("world", Matrix4x4.CreateTranslation(2 * (i % Columns) - Columns + 1, 0.8f, 2.2f * (i / Columns) - 2));
            program.Set("paint", new Vector3(0.4f + 0.06f * (i % Columns), 0.5f, 0.9f - 0.1f * (i / Columns)));
            gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
        }
        window.Swap();
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers(buffers);
    }
}
