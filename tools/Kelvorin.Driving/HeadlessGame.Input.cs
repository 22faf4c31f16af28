namespace Kelvorin.Driving;

public sealed partial class HeadlessGame
{
    const int DragMoves = 8;

    static readonly Vector2[] Probes = [Anchor.Centre, new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>Presses and releases over a widget. It fails when that is hidden, off the screen or covered.</summary>
    public void Tap(Component target) => Tap(target.Object);

    public void Tap(SceneObject target) => TapAt(PointOn(target) ?? throw new InvalidOperationException(target.IsActiveInScene
        ? $"{target} cannot be tapped; a press at its middle hits {World.Canvases.HitTest(target.Position.XY())?.ToString() ?? "nothing"}."
        : $"{target} cannot be tapped, because it is hidden."));

    /// <summary>Waits until a widget has come into reach and its button is enabled, then taps it.</summary>
    public void TapWhenReady(Component target, float seconds = 10)
    {
        TryWaitUntil(() => CanTap(target), seconds);
        Tap(target);
    }

    public bool CanTap(Component target) => target is not Button { Interactable: false } && PointOn(target.Object) is not null;

    public void TapAt(Vector2 point) => Send(new InputEvent.PointerPressed(point), new InputEvent.PointerReleased(point));

    public void Drag(Component from, Component to) => Drag(from.Widget.CanvasRect.Centre, to.Widget.CanvasRect.Centre);

    public void Drag(Vector2 from, Vector2 to)
    {
        Send(new InputEvent.PointerPressed(from));
        for (int move = 1; move <= DragMoves; move++)
            Send(new InputEvent.PointerMoved(Vector2.Lerp(from, to, (float)move / DragMoves)));
        Send(new InputEvent.PointerReleased(to));
    }

    /// <summary>Turns the wheel over the list that a widget lies in, until the widget is well in view.</summary>
    public void ScrollTo(Component target)
    {
        if (target.Object.Parent?.GetInParents<ScrollView>() is not { } list)
            return;
        for (int turns = 0; turns < 200; turns++)
        {
            var (view, item) = (list.Widget.CanvasRect, target.Widget.CanvasRect);
            float ahead = list.IsHorizontal ? item.Centre.X - view.Centre.X : view.Centre.Y - item.Centre.Y;
            if (MathF.Abs(ahead) < list.ViewLength / 4 + 60 || list.Offset == (ahead > 0 ? list.MaxOffset : 0))
                break;
            Send(new InputEvent.PointerMoved(view.Centre), new InputEvent.WheelTurned(-MathF.Sign(ahead) / 2f));
            Wait(0.5f);
        }
        Wait(0.4f);
    }

    public void Press(Key key) => Send(new InputEvent.KeyPressed(key), new InputEvent.KeyReleased(key));

    public void Back() => Press(Key.Escape);

    public void Type(string text) => Send(new InputEvent.TextTyped(text));

    /// <summary>Steps until the game has taken all of the events.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            World.Post(input);
        while (!World.Input.IsIdle)
            Step();
    }

    /// <summary>The components of a kind on active objects, in the order of the tree.</summary>
    public List<T> Active<T>() where T : Component => [.. World.FindAll<T>().Where(component => component.Object.IsActiveInScene)];

    /// <summary>The texts on the canvas, also those behind a popup.</summary>
    public List<string> VisibleTexts()
    {
        World.MakeCurrent();
        return [.. World.Canvases.Visible().OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0)];
    }

    /// <summary>A point in the window at which a press reaches a widget; null when there is none.</summary>
    public Vector2? PointOn(SceneObject target)
    {
        World.MakeCurrent();
        if (target is not Widget { IsActiveInScene: true } widget)
            return null;
        var area = widget.CanvasRect.Intersect(Rect.Around(default, World.CanvasSize));
        if (area.IsEmpty)
            return null;

        foreach (var probe in Probes)
        {
            var point = area.Min + area.Size * probe;
            bool reaches = widget.Get<IPressHandler>() is { } handler
                ? World.Input.PressHandlerAt(point) == handler
                : World.Canvases.HitTest(point)?.IsWithin(widget) == true;
            if (reaches)
                return point;
        }
        return null;
    }
}
