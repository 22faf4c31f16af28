namespace Kelvorin.Engine;

/// <summary>A live figure that stands on the bottom of its widget and is as tall as that.</summary>
public sealed class FigureView : Graphic
{
    public Figure? Figure
    {
        get;
        set => (field, Clips) = (value, new(value?.Clips ?? []));
    }

    public ClipPlayer Clips { get; private set; } = new([]);
    public Color Team { get; set; } = Color.White;

    /// <summary>Degrees about its upright axis; at 180 it faces the player.</summary>
    public float Yaw { get; set; } = 160;

    /// <summary>Degrees that it is seen from above.</summary>
    public float Tilt { get; init; } = 10;

    protected override void OnAnimate() => Clips.Advance(Clock.RealDelta);

    protected internal override void Paint(Frame frame, in CanvasDraw draw)
    {
        if (Figure is not { } figure)
            return;
        float depthScale = MathF.Sqrt(MathF.Abs(draw.Transform.GetDeterminant()));
        var world = Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(-Tilt))
            * Matrix4x4.CreateScale(draw.Size.Y / figure.Mesh.Bounds.Max.Y)
            * Matrix4x4.CreateTranslation(0, -draw.Size.Y / 2, 0)
            * (new Matrix4x4(draw.Transform) with { M33 = depthScale });
        var mesh = figure.CloseUp?.Value ?? figure.Mesh;
        frame.CanvasMeshes.Add(new(mesh, world, frame.AddBones(figure, Clips.Sample())) { Team = Team, Tint = draw.Color });
        frame.Canvas.Add(draw with { Kind = CanvasDrawKind.Mesh, Items = new(frame.CanvasMeshes.Count - 1, 1) });
    }
}
