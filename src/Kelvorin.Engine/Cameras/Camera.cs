namespace Kelvorin.Engine;

/// <summary>Shows the world from its object, along that object's +z.</summary>
public sealed class Camera : Component
{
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
            // Half of the extra height keeps most of the lane's width in view without tilting the picture's top to the horizon.
            float tallness = MathF.Min(1.15f, float.Lerp(1, canvas.Y / Canvas.DesignSize.Y, 0.5f));
            float angle = 2 * float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * tallness));
            return new(Position, Object.Rotation, angle, canvas.X / canvas.Y)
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
        : MathF.Max(distance, Viewpoint.Near) * MathF.Tan(float.DegreesToRadians(view.FieldOfView / 2));
}
