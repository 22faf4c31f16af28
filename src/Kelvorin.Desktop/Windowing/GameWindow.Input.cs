/*
 * Turns SDL events into input for the world. PassInputTo first brings the world's size and SDL's
 * text input up to date, then drains the event queue: a quit goes straight to the world, and the
 * rest passes through Translate, which returns null for whatever the world need not hear. ToCanvas
 * converts pointer positions, and MoveToBackground boils focus and minimise events down to real
 * changes.
 */
using SDL;
using static SDL.SDL3;

namespace Kelvorin.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>By their place on the keyboard, so that WASD is the same four keys in every layout.</summary>
    public static readonly IReadOnlyDictionary<SDL_Scancode, Key> Keys = new Dictionary<SDL_Scancode, Key>
    {
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_Scancode.SDL_SCANCODE_DELETE] = Key.Delete,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_Scancode.SDL_SCANCODE_W] = Key.W,
        [SDL_Scancode.SDL_SCANCODE_A] = Key.A,
        [SDL_Scancode.SDL_SCANCODE_S] = Key.S,
        [SDL_Scancode.SDL_SCANCODE_D] = Key.D,
        [SDL_Scancode.SDL_SCANCODE_T] = Key.T,
    };

    /// <summary>
    /// The state last passed on, kept so that only a change is acted upon.
    /// </summary>
    bool inBackground, isTyping;

    /// <summary>Sleeps until something happens to the window, or the time is up.</summary>
    public static void WaitForInput(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>Posts all that happened since the last call, in order, so that even the quickest click arrives whole.</summary>
    public void PassInputTo(World world)
    {
        // The size goes in ahead of the events, because their pointer positions are scaled by the
        // world's canvas size.
        world.Resize(Pixels.Vector);
        // SDL sends typed text only while text input is started, so this follows the world into
        // and out of typing.
        if (isTyping != world.IsTyping)
        {
            isTyping = world.IsTyping;
            _ = isTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
                world.Quit();
            else if (Translate(happening, world.CanvasSize) is { } input)
                world.Post(input);
        }
    }

    /// <summary>
    /// The arms are tried in order: select-all must stand before the plain key lookup, or Ctrl+A
    /// would arrive as Key.A. Its release has no such arm and is reported as Key.A.
    /// </summary>
    InputEvent? Translate(SDL_Event e, Vector2 canvas) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(ToCanvas(e.motion.x, e.motion.y, canvas)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerPressed(ToCanvas(e.button.x, e.button.y, canvas)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerReleased(ToCanvas(e.button.x, e.button.y, canvas)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(e.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN when IsSelectAll(e.key) => new InputEvent.KeyPressed(Key.SelectAll, e.key.repeat),
        SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(e.key.scancode, out var key) => new InputEvent.KeyPressed(key, e.key.repeat),
        SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.scancode, out var key) => new InputEvent.KeyReleased(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED => MoveToBackground(true),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED => MoveToBackground(false),
        _ => null,
    };

    /// <summary>
    /// Either modifier is enough, on either side of the keyboard, since the masks cover left and
    /// right.
    /// </summary>
    static bool IsSelectAll(SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_A && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// Minimising can bring both a lost focus and a minimise event; the second finds the state
    /// already set and yields nothing.
    /// </summary>
    InputEvent? MoveToBackground(bool now)
    {
        if (inBackground == now)
            return null;
        inBackground = now;
        return new InputEvent.BackgroundChanged(now);
    }

    Vector2 ToCanvas(float x, float y, Vector2 canvas)
    {
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        // Mouse positions come in window units, which differ from pixels on a dense display, hence
        // the window's size and not Pixels. The origin moves to the centre with y up: in a
        // 1280x720 window, (320, 180) gives (-0.25, 0.25) of the canvas.
        return new Vector2(x / width - 0.5f, 0.5f - y / height) * canvas;
    }
}
