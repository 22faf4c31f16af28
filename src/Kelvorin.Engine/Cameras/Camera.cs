namespace Kelvorin.Engine;

/// <summary>Shows the world from its object, along that object's +z.</summary>
public sealed class Camera : Component
{
    Lens lens = new(float.NaN, float.NaN, float.NaN, float.NaN);

    public static Camera? Main => World.Current.MainCamera;

    /// <summary>From top to bottom in degrees, in a window of 16:9 or wider. A narrower window shows more above and below.</summary>
    public float FieldOfView { get; set; } = 50;
    public bool IsOrthographic { get; set; }
    public float OrthographicHalfHeight { get; set; } = 5;
    public Color Background { get; set; } = Color.Black;

    public Viewpoint Viewpoint
    {
        get
        {
            var canvas = World.Current.CanvasSize;
            return new(Position, Object.Rotation, LensFor(canvas.Y).Angle, canvas.X / canvas.Y)
            {
                OrthographicHalfHeight = IsOrthographic ? OrthographicHalfHeight : 0,
            };
        }
    }

    /// <summary>Where a point of the world shows, in canvas units from the middle of the window.</summary>
    public Vector2 ToCanvas(Vector3 point)
    {
        var view = Viewpoint;
        var local = Vector3.Transform(point - view.Eye, Quaternion.Conjugate(view.Rotation));
        return local.XY() / HalfHeightAt(view, local.Z) * (World.Current.CanvasSize.Y / 2);
    }

    /// <summary>The point of the world that shows at a point of the canvas, at a distance from the camera.</summary>
    public Vector3 FromCanvas(Vector2 point, float distance) =>
        Object.ToWorld((point / (World.Current.CanvasSize.Y / 2) * HalfHeightAt(Viewpoint, distance)).WithZ(distance));

    /// <summary>How much of the world shows to each side of the middle, at a distance from the camera.</summary>
    public float HalfWidthAt(float distance)
    {
        var view = Viewpoint;
        return HalfHeightAt(view, distance) * view.Aspect;
    }

    protected override void OnEnabled() => World.Current.MainCamera = this;

    protected override void OnDisabled()
    {
        if (Main == this)
            World.Current.MainCamera = null;
    }

    float HalfHeightAt(in Viewpoint view, float distance) => IsOrthographic
        ? OrthographicHalfHeight
        : MathF.Max(distance, Viewpoint.Near) * (Same(view.FieldOfView, lens.Angle) ? lens.TanOfHalf : TanOfHalf(view.FieldOfView));

    // Bars and labels ask where things show many times a frame, and the lens changes only with the field of view or the
    // window's height, so its angle is kept until one of them does.
    Lens LensFor(float canvasHeight)
    {
        if (Same(lens.FieldOfView, FieldOfView) && Same(lens.CanvasHeight, canvasHeight))
            return lens;
        // Half of the extra height keeps most of the lane's width in view without tilting the picture's top to the horizon.
        float tallness = MathF.Min(1.15f, float.Lerp(1, canvasHeight / Canvas.DesignSize.Y, 0.5f));
        float angle = 2 * float.RadiansToDegrees(MathF.Atan(TanOfHalf(FieldOfView) * tallness));
        return lens = new(FieldOfView, canvasHeight, angle, TanOfHalf(angle));
    }

    static float TanOfHalf(float degrees) => MathF.Tan(float.DegreesToRadians(degrees / 2));

    static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    readonly record struct Lens(float FieldOfView, float CanvasHeight, float Angle, float TanOfHalf);
}
