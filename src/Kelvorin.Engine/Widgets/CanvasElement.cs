namespace Kelvorin.Engine;

/// <summary>What a widget inherits from those above it.</summary>
public struct CanvasState()
{
    public Color Tint = Color.White;
    public Rect Clip = Rect.Everything;

    /// <summary>Moves what is drawn but not what is hit, as when a button sinks under a press.</summary>
    public Matrix3x2 Nudge = Matrix3x2.Identity;
    public int Order;
    public bool IsGreyed;
    public bool TakesPointer = true;
}

/// <summary>A component of a widget that is drawn, is hit, or changes how those below it are.</summary>
public abstract class CanvasElement : Component
{
    /// <summary>Applies to its own widget and all below it.</summary>
    protected internal virtual void Affect(ref CanvasState state) { }

    protected internal virtual bool Catches(Vector2 point) => false;
}
