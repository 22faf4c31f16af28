namespace Kelvorin.Engine;

/// <summary><see cref="SelectAll"/> is the chord that selects all of a typed line, such as Ctrl+A.</summary>
public enum Key { Escape, Space, Enter, Backspace, Delete, Left, Right, Up, Down, W, A, S, D, T, SelectAll }

/// <summary>What the window, a test or a scripted player tells the game. Points are in canvas units.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Point) : InputEvent;

    public sealed record PointerPressed(Vector2 Point) : InputEvent;

    public sealed record PointerReleased(Vector2 Point) : InputEvent;

    /// <summary>Positive away from the player.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record KeyPressed(Key Key, bool IsRepeat = false) : InputEvent;

    public sealed record KeyReleased(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>A window that is minimised or has lost the focus is in the background.</summary>
    public sealed record BackgroundChanged(bool InBackground) : InputEvent;
}
