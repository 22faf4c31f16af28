namespace Kelvorin.Engine;

/// <summary>Everything that one picture of the game shows. The engine fills it and the renderer draws it.</summary>
public sealed class Frame
{
    /// <summary>Null when no camera is on, or a screen hides the whole world.</summary>
    public Viewpoint? Viewpoint { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>Lit, solid and depth-tested; drawn first.</summary>
    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>Shadows and markers that lie on the ground; drawn second. They test depth but do not write it.</summary>
    public List<QuadDraw> Decals { get; } = [];

    /// <summary>Particles; drawn third, in the same way.</summary>
    public List<QuadDraw> Quads { get; } = [];

    /// <summary>The canvas fills the window. Its origin is the middle and y points up.</summary>
    public Vector2 CanvasSize { get; set; } = new(1920, 1080);

    /// <summary>Drawn last, back to front.</summary>
    public List<CanvasDraw> Canvas { get; } = [];

    public List<Matrix4x4> Bones { get; } = [];
    public List<MeshDraw> CanvasMeshes { get; } = [];
    public List<Hole> Holes { get; } = [];

    public void Clear()
    {
        Viewpoint = null;
        Meshes.Clear();
        Decals.Clear();
        Quads.Clear();
        Canvas.Clear();
        Bones.Clear();
        CanvasMeshes.Clear();
        Holes.Clear();
    }

    /// <summary>Adds the bone matrices of a posed figure, for a <see cref="MeshDraw"/> to refer to.</summary>
    public Slice AddBones(Figure figure, Pose pose)
    {
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[figure.Bones.Count];
        pose.Solve(figure.Bones, matrices);
        Bones.AddRange(matrices);
        return new(Bones.Count - matrices.Length, matrices.Length);
    }
}

/// <summary>A run of entries in one of the frame's lists.</summary>
public readonly record struct Slice(int Start, int Count);

/// <summary>A camera that looks along its own +z.</summary>
/// <param name="FieldOfView">From top to bottom, in degrees.</param>
public readonly record struct Viewpoint(Vector3 Eye, Quaternion Rotation, float FieldOfView, float Aspect)
{
    public const float Near = 0.5f, Far = 220;

    /// <summary>Above 0 the view has no perspective and shows this many units above and below its middle.</summary>
    public float OrthographicHalfHeight { get; init; }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>For row vectors; depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 ViewProjection => Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * (OrthographicHalfHeight > 0
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicHalfHeight * Aspect, 2 * OrthographicHalfHeight, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far));
}

/// <summary>The renderer skips a mesh that lies outside the view.</summary>
/// <param name="Bones">In <see cref="Frame.Bones"/>; empty for a rigid mesh.</param>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 World, Slice Bones = default)
{
    public Color Team { get; init; } = Color.White;
    public Color Tint { get; init; } = Color.White;

    /// <summary>How far the lit colour is pushed to white, for a figure that has just been hit.</summary>
    public float Flash { get; init; }

    /// <summary>Scenery that never moves: while the camera rests, the renderer may show a picture that it kept of it.</summary>
    public bool IsStill { get; init; }
}

/// <summary>An unlit, two-sided sprite in the world.</summary>
public readonly record struct QuadDraw(Sprite Sprite, Vector3 Centre, Vector3 HalfRight, Vector3 HalfUp, Color Color, bool IsAdditive = false);
