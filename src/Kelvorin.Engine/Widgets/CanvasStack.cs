using System.Runtime.InteropServices;

namespace Kelvorin.Engine;

/// <summary>Puts the elements of all canvases in one order, which drawing walks from the back and a press from the front.</summary>
public sealed class CanvasStack
{
    readonly List<(CanvasElement Element, CanvasState State, int Index)> stack = [];

    internal List<Canvas> Roots { get; } = [];

    /// <summary>What would get a press where the pointer was when the last picture was drawn.</summary>
    internal IPressHandler? Hovered { get; private set; }

    /// <summary>The frontmost object that takes a press at a point.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        Gather();
        return HitGathered(point);
    }

    /// <summary>The elements that show at least in part, from back to front, though others may cover them.</summary>
    public List<CanvasElement> Visible()
    {
        Gather();
        return [.. stack.Where(entry => Shows(entry.Element.Widget, entry.State)).Select(entry => entry.Element)];
    }

    /// <summary>Tells whether the canvas hides the whole world.</summary>
    internal bool Draw(Frame frame)
    {
        Gather();
        Hovered = InputRouter.HandlerAbove<IPressHandler>(HitGathered(World.Current.Input.Pointer.Point));

        bool hidesWorld = false;
        var window = Rect.Around(default, frame.CanvasSize - Vector2.One);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(stack))
        {
            if (entry.Element is not Graphic graphic || entry.State.Tint.A * graphic.Alpha <= 0)
                continue;
            var widget = graphic.Widget;
            if (graphic is Image or Label && !Shows(widget, entry.State))
                continue;

            var color = graphic.Color * entry.State.Tint;
            if (graphic is Image { IsOpaque: true } && color.A >= 1 && widget.CanvasRect.Intersect(entry.State.Clip).Intersect(window) == window)
            {
                frame.Canvas.Clear();
                hidesWorld = true;
            }

            var rect = widget.LocalRect;
            var transform = Matrix3x2.CreateTranslation(rect.Centre) * Widget.Flatten(widget.WorldMatrix) * entry.State.Nudge;
            graphic.Paint(frame, new(CanvasDrawKind.Sprite, transform, rect.Size, color, entry.State.Clip) { IsGreyed = entry.State.IsGreyed });
        }
        return hidesWorld;
    }

    static bool Shows(Widget widget, in CanvasState state) =>
        state.Tint.A > 0 && widget.CanvasRect.Intersect(state.Clip).Overlaps(Rect.Around(default, World.Current.CanvasSize));

    SceneObject? HitGathered(Vector2 point)
    {
        for (int i = stack.Count - 1; i >= 0; i--)
        {
            var (element, state, _) = stack[i];
            if (state.TakesPointer && state.Clip.Contains(point) && element.Catches(point))
                return element.Object;
        }
        return null;
    }

    void Gather()
    {
        stack.Clear();
        foreach (var root in Roots)
            Gather(root.Object, new() { Order = root.Order });
        stack.Sort(static (a, b) => a.State.Order != b.State.Order ? a.State.Order - b.State.Order : a.Index - b.Index);
    }

    void Gather(SceneObject node, CanvasState state)
    {
        foreach (var component in node.Components)
        {
            if (component is CanvasElement { IsRunning: true } element)
                element.Affect(ref state);
        }
        foreach (var component in node.Components)
        {
            if (component is CanvasElement { IsRunning: true } element)
                stack.Add((element, state, stack.Count));
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Gather(node.Children[i], state);
        }
    }
}
