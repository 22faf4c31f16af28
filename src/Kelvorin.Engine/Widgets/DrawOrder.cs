namespace Kelvorin.Engine;

/// <summary>Lifts a widget and all below it out of the tree's order and out of any clip area: higher orders lie in front.</summary>
public sealed class DrawOrder(int order) : CanvasElement
{
    public int Order { get; set; } = order;

    protected internal override void Affect(ref CanvasState state) => (state.Order, state.Clip) = (Order, Rect.Everything);
}
