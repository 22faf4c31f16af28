namespace Kelvorin.Engine;

/// <summary>
/// Keeps the camera on its object following a target along x, between two borders. A drag that begins on no widget
/// moves the target, and the wheel zooms. It runs in real time, so it also works behind a paused game.
/// </summary>
public sealed class PanCamera : Component
{
    const float FollowRate = 9, GlideDecay = 5, DegreesPerNotch = 3;

    Camera camera = null!;
    float glide, wantedFieldOfView;
    bool wasDragging, hasMoved;

    /// <summary>A drag that moved the view has been let go.</summary>
    public event Action? PanEnded;

    public required SceneObject Target { get; init; }
    public bool CanPan { get; set; } = true;

    /// <summary>The view's edges stay between these, at the <see cref="FocusDistance"/>.</summary>
    public float LeftBorder { get; set; } = float.NegativeInfinity;
    public float RightBorder { get; set; } = float.PositiveInfinity;
    public float FocusDistance { get; init; } = 17;
    public (float Narrowest, float Widest) Zoom { get; init; } = (38, 56);

    protected override void OnCreated()
    {
        camera = Object.Require<Camera>();
        wantedFieldOfView = camera.FieldOfView;
    }

    protected override void OnLateFrame()
    {
        if (camera.IsOrthographic)
            return;
        float follow = 1 - MathF.Exp(-FollowRate * Clock.RealDelta);
        var input = World.Current.Input;
        if (CanPan)
            wantedFieldOfView = Math.Clamp(wantedFieldOfView - input.UnusedWheel * DegreesPerNotch, Zoom.Narrowest, Zoom.Widest);
        camera.FieldOfView = float.Lerp(camera.FieldOfView, wantedFieldOfView, follow);

        float halfWidth = camera.HalfWidthAt(FocusDistance);
        bool dragging = CanPan && input.Pointer is { IsHeld: true, BeganOnWidget: false };
        if (dragging)
        {
            hasMoved |= input.Pointer.Delta.X != 0;
        }
        else
        {
            if (wasDragging && hasMoved)
                PanEnded?.Invoke();
            hasMoved = false;
        }
        wasDragging = dragging;
        glide = dragging ? -input.Pointer.Delta.X / World.Current.CanvasSize.X * 2 * halfWidth
            : CanPan && MathF.Abs(glide) > 0.01f ? glide * (1 - GlideDecay * Clock.RealDelta)
            : 0;
        if (glide != 0)
            Target.Position = Target.Position with { X = Confine(Confine(Target.Position.X, halfWidth) + glide, halfWidth) };

        Position = Position with { X = float.Lerp(Position.X, Confine(Target.Position.X, halfWidth), dragging ? 0.6f : follow) };
    }

    float Confine(float x, float halfWidth) => MathF.Max(LeftBorder + halfWidth, MathF.Min(x, RightBorder - halfWidth));
}
