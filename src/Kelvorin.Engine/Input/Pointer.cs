namespace Kelvorin.Engine;

/// <summary>The mouse, which plays the finger. Points are canvas units from the middle of the window.</summary>
public sealed class Pointer
{
    public Vector2 Point { get; internal set; } = new(float.MaxValue / 4);

    /// <summary>How far it has moved in this frame while held.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPoint { get; internal set; }
    public bool IsHeld { get; internal set; }
    public bool WentDown { get; internal set; }
    public bool WentUp { get; internal set; }

    /// <summary>The frontmost object under the last press.</summary>
    public SceneObject? PressedObject { get; internal set; }

    public bool BeganOnWidget => PressedObject is not null;
}

// A press, a drag or a turn of the wheel goes to the nearest running handler on or above the object that was hit.

public interface IPressHandler
{
    void OnPressed(Pointer pointer);

    /// <param name="isClick">The pointer is still on the handler, and no drag has taken the press away.</param>
    void OnReleased(Pointer pointer, bool isClick);
}

public interface IDragHandler
{
    /// <summary>A handler that declines leaves the drag to the next one above it, such as the list that it lies in.</summary>
    bool WantsDrag(Pointer pointer) => true;

    void OnDragged(Pointer pointer);

    void OnDragEnded(Pointer pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
