namespace Kelvorin.Engine;

/// <summary>Shows a figure in the world, with a soft shadow on the ground beneath it.</summary>
public sealed class ModelView(Figure figure) : Component
{
    const float FlashSeconds = 0.16f;

    static readonly Color ShadowColor = new(0.12f, 0.07f, 0.2f, 0.42f);

    float flashLeft;

    public ClipPlayer Clips { get; } = new(figure.Clips);
    public Color Team { get; set; } = Color.White;
    public Color Tint { get; set; } = Color.White;

    /// <summary>The height of the ground that takes the shadow; without it the shadow lies at the figure's feet.</summary>
    public float? GroundHeight { get; init; }

    public static QuadDraw Shadow(Vector3 ground, float radius) =>
        new(BuiltInSprites.SoftDot, ground + new Vector3(0, 0.03f, 0), Vector3.UnitX * radius, Vector3.UnitZ * radius, ShadowColor);

    /// <summary>Blinks white for a moment.</summary>
    public void Flash(float strength = 1) => flashLeft = FlashSeconds * strength;

    protected override void OnDisabled() => flashLeft = 0;

    protected override void OnAnimate()
    {
        float delta = Clock.Delta;
        Clips.Advance(delta);
        flashLeft = MathF.Max(0, flashLeft - delta);
    }

    protected override void OnDraw(Frame frame)
    {
        var bones = figure.Bones.Count > 0 ? frame.AddBones(figure, PoseFor(frame.Viewpoint)) : default;
        frame.Meshes.Add(new(figure.Mesh, Object.WorldMatrix, bones) { Team = Team, Tint = Tint, Flash = 0.7f * flashLeft / FlashSeconds });
        if (figure.ShadowRadius > 0)
            frame.Decals.Add(Shadow(Position with { Y = GroundHeight ?? Position.Y }, figure.ShadowRadius * Object.Scale.X));
    }

    Pose PoseFor(Viewpoint? viewpoint)
    {
        var pose = Clips.Sample();
        if (viewpoint is { } view && Matrix4x4.Invert(Object.WorldMatrix, out var toFigure))
            figure.Glance?.Invoke(pose, Vector3.Transform(view.Eye, toFigure).Unit());
        return pose;
    }
}
