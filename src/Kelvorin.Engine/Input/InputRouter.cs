/*
 * Collects input events through Post and plays them back in Dispatch, which first clears the
 * values that last one frame and then handles events until one has to wait for the next call. Held
 * keys, the pointer and the handlers of the current press carry over between calls. Press finds
 * the handler by a hit test on the canvases, Move may turn the press into a drag, and Release ends
 * both. While a text field has the focus, key presses go to it and not into the polled key sets.
 */
namespace Kelvorin.Engine;

/// <summary>Turns the queue of input events into the state of one frame, and into calls on the widgets under the pointer.</summary>
public sealed class InputRouter
{
    const float DragThreshold = 14, DoubleClickSeconds = 0.35f;

    readonly World world;
    readonly Queue<InputEvent> queue = [];
    readonly HashSet<Key> held = [], wentDown = [];
    IPressHandler? pressed;
    IDragHandler? dragged;
    bool leftThePressPoint;
    (Vector2 Point, float Until) secondClick;

    internal InputRouter(World world) => this.world = world;

    public Pointer Pointer { get; } = new();

    /// <summary>This frame's turn of the wheel, when it was over no widget.</summary>
    public float UnusedWheel { get; private set; }

    public bool InBackground { get; private set; }
    public bool KeysPushJoysticks { get; set; } = true;
    public bool IsIdle => queue.Count == 0;

    /// <summary>The text field that takes the keys.</summary>
    public TextField? Focus { get; internal set; }

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WentDown(Key key) => wentDown.Contains(key);

    /// <summary>For a click that puts another button under the pointer, which the second half of a double click must not press.</summary>
    public void IgnoreSecondClick() => secondClick = (Pointer.Point, Clock.RealNow + DoubleClickSeconds);

    internal void Post(InputEvent input) => queue.Enqueue(input);

    internal void Dispatch()
    {
        (Pointer.WentDown, Pointer.WentUp, Pointer.Delta, UnusedWheel) = (false, false, default, 0);
        wentDown.Clear();

        // A press, the last move and the release each get a frame, so that code that polls the pointer misses none of them.
        while (queue.TryPeek(out var input) && !Pointer.WentDown && !Pointer.WentUp && !MustWait(input))
        {
            try
            {
                // The event leaves the queue before it is handled, so one whose handler throws is
                // not tried again.
                Handle(queue.Dequeue());
            }
            catch (Exception exception) when (world.Survives(exception)) { }
        }
    }

    /// <summary>
    /// With a press, a move and a release queued together, the first frame takes the press, the
    /// second the move, and the third the release, because Delta is no longer zero after the move.
    /// A second press of one key waits likewise, or two quick taps would show as one.
    /// </summary>
    bool MustWait(InputEvent input) => input switch
    {
        InputEvent.PointerReleased => Pointer.Delta != default,
        InputEvent.KeyPressed press => wentDown.Contains(press.Key),
        _ => false,
    };

    void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved(var point):
                Move(point);
                break;
            // A press that fails this test matches no other case and is dropped. Its release then
            // finds IsHeld false and is dropped too.
            case InputEvent.PointerPressed(var point) when !Pointer.IsHeld && !IsIgnored(point):
                Press(point);
                break;
            case InputEvent.PointerReleased(var point) when Pointer.IsHeld:
                Pointer.Point = point;
                Release(mayClick: true);
                break;
            case InputEvent.WheelTurned(var notches):
                Turn(notches);
                break;
            // Must stand before the next case: a text field gets repeated keys as well, while the
            // polled sets ignore them.
            case InputEvent.KeyPressed(var key, _) when Focus is not null:
                Focus.Press(key);
                break;
            case InputEvent.KeyPressed(var key, false):
                held.Add(key);
                wentDown.Add(key);
                break;
            case InputEvent.KeyReleased(var key):
                held.Remove(key);
                break;
            case InputEvent.TextTyped(var text):
                Focus?.Type(text);
                break;
            case InputEvent.BackgroundChanged(var inBackground) when inBackground != InBackground:
                InBackground = inBackground;
                // A key let go while another window has the focus may never be reported, and would
                // otherwise seem held on return.
                held.Clear();
                if (inBackground && Pointer.IsHeld)
                    Release(mayClick: false);
                world.Callbacks.Run(Hook.BackgroundChanged);
                break;
        }
    }

    /// <summary>
    /// After IgnoreSecondClick at second 10, a press 5 units away is ignored at 10.2 but counts at
    /// 10.4.
    /// </summary>
    bool IsIgnored(Vector2 press) => Clock.RealNow < secondClick.Until && Vector2.Distance(press, secondClick.Point) < DragThreshold;

    void Press(Vector2 point)
    {
        (Pointer.Point, Pointer.PressPoint, Pointer.IsHeld, Pointer.WentDown) = (point, point, true, true);
        Pointer.PressedObject = world.Canvases.HitTest(point);
        leftThePressPoint = false;
        pressed = HandlerAbove<IPressHandler>(Pointer.PressedObject);
        // Pressing the focused field keeps its focus; a press anywhere else drops it before
        // OnPressed runs, so a focus set there lasts.
        if (pressed != Focus)
            Focus = null;
        pressed?.OnPressed(Pointer);
    }

    void Move(Vector2 point)
    {
        // Needs the old Point, so it comes before the assignment. Several moves in one frame add
        // up.
        if (Pointer.IsHeld)
            Pointer.Delta += point - Pointer.Point;
        Pointer.Point = point;
        // Passing the threshold is acted on once per press: a move of 10 units starts nothing, one
        // of 15 picks the drag handler, and coming back neither undoes nor repeats the choice.
        if (Pointer.IsHeld && !leftThePressPoint && Vector2.Distance(point, Pointer.PressPoint) > DragThreshold)
        {
            leftThePressPoint = true;
            dragged = HandlerAbove<IDragHandler>(Pointer.PressedObject, handler => handler.WantsDrag(Pointer));
        }
        // A handler that has stopped running gets no more drag calls, but Release still tells it
        // that the drag ended.
        if (dragged is Component { IsRunning: true })
            dragged.OnDragged(Pointer);
    }

    void Release(bool mayClick)
    {
        // The state is cleared before the callbacks, so they see the pointer as up, and an
        // exception in one cannot leave the press stuck.
        var (press, drag) = (pressed, dragged);
        (pressed, dragged, Pointer.IsHeld, Pointer.WentUp) = (null, null, false, true);
        // Compares handlers, not objects, so letting go over another child of the same button
        // still clicks.
        press?.OnReleased(Pointer, mayClick && drag is null && PressHandlerAt(Pointer.Point) == press);
        drag?.OnDragEnded(Pointer);
    }

    void Turn(float notches)
    {
        // Over a widget without a wheel handler the turn is lost; it does not count as unused.
        var hit = world.Canvases.HitTest(Pointer.Point);
        if (hit is null)
            UnusedWheel += notches;
        HandlerAbove<IWheelHandler>(hit)?.OnWheel(notches);
    }

    /// <summary>Who would get a press at a point.</summary>
    public IPressHandler? PressHandlerAt(Vector2 point) => HandlerAbove<IPressHandler>(world.Canvases.HitTest(point));

    /// <summary>
    /// Climbs from the hit object through its parents and takes the first match in component order.
    /// Without a filter the null result differs from false, so the handler is accepted.
    /// </summary>
    internal static T? HandlerAbove<T>(SceneObject? hit, Func<T, bool>? accepts = null) where T : class
    {
        for (var at = hit; at is not null; at = at.Parent)
        {
            foreach (var component in at.Components)
            {
                if (component is T handler && component.IsRunning && accepts?.Invoke(handler) != false)
                    return handler;
            }
        }
        return null;
    }
}
