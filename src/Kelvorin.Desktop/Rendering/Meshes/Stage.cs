namespace Kelvorin.Desktop;

/// <summary>A camera and the directions that its light comes from.</summary>
readonly record struct Stage(Matrix4x4 ViewProjection, Vector3 ToEye, Vector3 ToKey, Vector3 ToSky)
{
    public Vector3 Halfway => Vector3.Normalize(ToEye + ToKey);

    /// <summary>How boldly whatever has bones is drawn round in ink, to stand out from the floor and the crowd; 0 for not at all.</summary>
    public float OutlineWeight { get; init; }

    public static Stage World(in Viewpoint view) =>
        new(view.ViewProjection, -view.Forward, Vector3.Normalize(new(-0.48f, 0.74f, -0.47f)), Vector3.UnitY) { OutlineWeight = 1 };

    /// <summary>A box around the origin, seen along +z without perspective. The light is lower here, so that faces are bright.</summary>
    public static Stage Showcase(Vector2 size, float depth) => new(
        Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, -depth / 2, depth / 2),
        -Vector3.UnitZ, Vector3.Normalize(new(-0.5f, 0.56f, -0.66f)), Vector3.Normalize(new(0, 0.95f, -0.3f)));

    /// <summary>False when the whole box lies beyond one side of the view.</summary>
    public bool Sees(in Bounds box) => box.IsInView(ViewProjection);
}
