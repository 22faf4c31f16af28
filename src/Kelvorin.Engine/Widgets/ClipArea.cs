namespace Kelvorin.Engine;

/// <summary>Nothing below this widget shows, or can be pressed, outside its rectangle.</summary>
public sealed class ClipArea : CanvasElement
{
    protected internal override void Affect(ref CanvasState state) => state.Clip = state.Clip.Intersect(Widget.CanvasRect);
}
