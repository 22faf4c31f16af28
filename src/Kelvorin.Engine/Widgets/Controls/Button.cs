namespace Kelvorin.Engine;

/// <summary>Makes its whole widget pressable, and gives all that it shows a hovered, a pressed and a disabled look.</summary>
public class Button : CanvasElement, IPressHandler
{
    const float HoverScale = 1.04f, PressedScale = 0.96f, LargestSwell = 14;

    static readonly Color PressedTint = new(0.86f, 0.86f, 0.86f), DisabledTint = new(0.88f, 0.88f, 0.88f);

    public event Action? Clicked;

    /// <summary>For buttons that act while they are held.</summary>
    public event Action? Pressed, Released;

    /// <summary>A button that is not interactable still keeps presses from what lies behind it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off for a button that is only an area to tap, and should not stir under the pointer.</summary>
    public bool Stirs { get; init; } = true;

    /// <summary>Off for a button whose owner gives it a locked look of its own.</summary>
    public bool GreysOut { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Does what a click does, for code that presses a button on the player's behalf.</summary>
    public virtual void Click() => Clicked?.Invoke();

    void IPressHandler.OnPressed(Pointer pointer)
    {
        IsPressed = Interactable;
        if (IsPressed)
            Pressed?.Invoke();
    }

    void IPressHandler.OnReleased(Pointer pointer, bool isClick)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        Released?.Invoke();
        if (isClick && Interactable)
            Click();
    }

    protected override void OnDisabled() => IsPressed = false;

    protected internal override bool Catches(Vector2 point) => Widget.Contains(point);

    protected internal override void Affect(ref CanvasState state)
    {
        if (!Interactable && GreysOut)
            (state.IsGreyed, state.Tint) = (true, state.Tint * DisabledTint);
        if (!Interactable || !Stirs || !IsPressed && World.Current.Canvases.Hovered != this)
            return;

        var rect = Widget.CanvasRect;
        float limit = LargestSwell / MathF.Max(1, rect.Size.X);
        float scale = Math.Clamp(IsPressed ? PressedScale : HoverScale, 1 - limit, 1 + limit);
        state.Nudge = Matrix3x2.CreateScale(scale, rect.Centre) * state.Nudge;
        if (IsPressed)
            state.Tint *= PressedTint;
    }
}
