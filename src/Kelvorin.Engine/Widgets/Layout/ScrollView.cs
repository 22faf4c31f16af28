namespace Kelvorin.Engine;

/// <summary>A window onto a larger widget, moved by dragging or by the wheel. It runs in real time.</summary>
public sealed class ScrollView : CanvasElement, IDragHandler, IWheelHandler
{
    const float GlideDecay = 6, NotchSpeed = 1100, ShortestThumb = 60;

    float offset, speed;
    float? grabbedAt;

    /// <summary>At every move of the player's drag.</summary>
    public event Action? Dragged;

    /// <summary>A child whose pivot is its top left corner, anchored to the view's.</summary>
    public required Widget Content { get; init; }

    /// <summary>Shows which part is in view. Its parent is the track.</summary>
    public Widget? Thumb { get; init; }
    public bool IsHorizontal { get; init; }
    public bool CanScroll { get; set; } = true;

    public float ViewLength => Along(Widget.Size);
    public float MaxOffset => MathF.Max(0, Along(Content.Size) - ViewLength);

    /// <summary>How far the view is from the top or the left of the content.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Content.Get<Arranger>()?.Arrange();
            speed = 0;
            MoveTo(value);
        }
    }

    /// <summary>From 0 at the bottom or the left to 1 at the top or the right.</summary>
    public float NormalisedPosition
    {
        get
        {
            float share = MaxOffset > 0 ? offset / MaxOffset : 0;
            return IsHorizontal ? share : 1 - share;
        }
        set
        {
            Content.Get<Arranger>()?.Arrange();
            Offset = (IsHorizontal ? value : 1 - value) * MaxOffset;
        }
    }

    bool IDragHandler.WantsDrag(Pointer pointer) => CanScroll;

    void IDragHandler.OnDragged(Pointer pointer)
    {
        float under = Travel(Widget.ToLocal(pointer.Point.WithZ()).XY());
        grabbedAt ??= offset + Travel(Widget.ToLocal(pointer.PressPoint.WithZ()).XY());
        MoveTo(grabbedAt.Value - under);
        Dragged?.Invoke();
    }

    void IDragHandler.OnDragEnded(Pointer pointer) => grabbedAt = null;

    void IWheelHandler.OnWheel(float notches) => speed -= CanScroll ? notches * NotchSpeed : 0;

    protected override void OnDisabled() => (speed, grabbedAt) = (0, null);

    protected override void OnLayout()
    {
        if (grabbedAt is not null)
        {
            speed = float.Lerp(speed, -Travel(World.Current.Input.Pointer.Delta) / Clock.RealDelta, 0.5f);
        }
        else
        {
            speed = MathF.Abs(speed) < 10 ? 0 : speed * (1 - GlideDecay * Clock.RealDelta);
            MoveTo(offset + speed * Clock.RealDelta);
        }
        PlaceThumb();
    }

    protected internal override bool Catches(Vector2 point) => Widget.Contains(point);

    protected internal override void Affect(ref CanvasState state) => state.Clip = state.Clip.Intersect(Widget.CanvasRect);

    float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    // Scrolling runs to the right or downward, while the canvas's y points up.
    float Travel(Vector2 move) => IsHorizontal ? move.X : -move.Y;

    void MoveTo(float wanted)
    {
        offset = Math.Clamp(wanted, 0, MaxOffset);
        Content.AnchoredPosition = IsHorizontal ? new(-offset, 0) : new(0, offset);
    }

    void PlaceThumb()
    {
        if (Thumb?.Parent is not Widget track)
            return;
        track.SetActive(MaxOffset > 1);
        if (!track.IsActive)
            return;
        float share = MathF.Max(ViewLength / Along(Content.Size), ShortestThumb / ViewLength);
        float start = NormalisedPosition * (1 - share);
        Thumb.Stretch(IsHorizontal ? new(start, 0) : new(0, start), IsHorizontal ? new(start + share, 1) : new(1, start + share));
    }
}
