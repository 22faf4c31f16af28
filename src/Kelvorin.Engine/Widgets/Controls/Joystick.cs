namespace Kelvorin.Engine;

/// <summary>A stick on the screen that walks an object over the ground. The arrow keys and WASD push it too.</summary>
public sealed class Joystick : CanvasElement, IPressHandler
{
    const float DeadZone = 0.15f;

    bool isGripped, wasPushed;

    /// <summary>In every frame in which the stick is pushed, before the object moves.</summary>
    public event Action<Vector2>? Moved;
    public event Action? MoveEnded;

    public required Widget Knob { get; init; }
    public SceneObject? Steered { get; set; }
    public float Speed { get; set; }

    /// <summary>While off, the stick still reports but leaves the object alone.</summary>
    public bool TurnsAndMoves { get; set; } = true;

    float Reach => (Widget.Size.X - Knob.Size.X / 2) / 2;

    void IPressHandler.OnPressed(Pointer pointer) => isGripped = true;

    void IPressHandler.OnReleased(Pointer pointer, bool isClick) => isGripped = false;

    protected override void OnFrame()
    {
        var input = World.Current.Input;
        var push = isGripped ? Widget.ToLocal(input.Pointer.Point.WithZ()).XY() / Reach
            : Clock.Scale > 0 && input.KeysPushJoysticks
                ? new(Axis(input, Key.Left, Key.A, Key.Right, Key.D), Axis(input, Key.Down, Key.S, Key.Up, Key.W))
            : default;
        push /= MathF.Max(1, push.Length());
        Knob.AnchoredPosition = push * Reach;

        bool pushed = push.Length() > DeadZone;
        if (pushed)
            Steer(push);
        else if (wasPushed)
            MoveEnded?.Invoke();
        wasPushed = pushed;
    }

    protected override void OnDisabled() => (isGripped, wasPushed, Steered) = (false, false, null);

    protected internal override bool Catches(Vector2 point) => Widget.Contains(point);

    static float Axis(InputRouter input, Key less, Key alsoLess, Key more, Key alsoMore) =>
        (input.IsHeld(more) || input.IsHeld(alsoMore) ? 1 : 0) - (input.IsHeld(less) || input.IsHeld(alsoLess) ? 1 : 0);

    void Steer(Vector2 push)
    {
        Moved?.Invoke(push);
        if (!TurnsAndMoves || Speed <= 0 || Steered is not { IsActiveInScene: true })
            return;
        var direction = new Vector3(push.X, 0, push.Y).Unit();
        Steered.Rotation = Geometry.Facing(direction);
        Steered.Position += direction * Speed * Clock.Delta;
    }
}
