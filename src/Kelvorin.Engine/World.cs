using System.Collections.Concurrent;

namespace Kelvorin.Engine;

/// <summary>Hears a line of the log. The line is only lent: a writer that keeps it makes a copy before it returns.</summary>
public delegate void LogWriter(ReadOnlySpan<char> line);

/// <summary>What a world is given by whoever runs it: the window, a test or a tool.</summary>
public sealed record WorldSetup
{
    public required Resources Resources { get; init; }
    public KeyValueStore Store { get; init; } = new();
    public int Seed { get; init; }
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public IDevice Device { get; init; } = new HeadlessDevice();
    public LogWriter? Log { get; init; }

    /// <summary>Lets an exception in a callback end the run, where a player's game would log it and go on.</summary>
    public bool FailsOnError { get; init; }
}

/// <summary>
/// One run of the game, from start to exit. Nothing outlives it, so a new world on the same store is a restart,
/// and worlds on different threads never meet.
/// </summary>
public sealed partial class World
{
    public const float StepSeconds = 1f / 60;
    public const float PhysicsStepSeconds = 1f / 50;

    [ThreadStatic] static World? current;

    readonly WorldSetup setup;
    readonly ConcurrentQueue<Action> mail = [];
    double physicsTime;

    public World(WorldSetup setup)
    {
        current = this;
        this.setup = setup;
        Random = new(setup.Seed);
        DecorationRandom = new(~setup.Seed);
        Localisation = new(setup.Resources);
        Input = new(this);
        Routines = new(this);
        Tweens = new(this);
        Triggers = new(this);
        LastingRoot = SceneObject.CreateRoot("Lasting");
        SceneRoot = SceneObject.CreateRoot("");
    }

    /// <summary>The world that was last made or stepped on this thread.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>Whether there is a <see cref="Current"/> world.</summary>
    public static bool IsRunningHere => current is not null;

    public event Action<string>? Logged;

    public Resources Resources => setup.Resources;
    public KeyValueStore Store => setup.Store;
    public IDevice Device => setup.Device;
    public TimeProvider Calendar => setup.Time;
    public Localisation Localisation { get; }
    public Mixer Mixer { get; } = new();
    public InputRouter Input { get; }
    public CanvasStack Canvases { get; } = new();

    public long FrameCount { get; private set; }
    public Vector2 CanvasSize { get; private set; } = Canvas.DesignSize;

    /// <summary>The window's pixels to one unit of the canvas.</summary>
    public float PixelsPerUnit { get; private set; } = 1;
    public bool IsTyping => Input.Focus is not null;
    public bool QuitRequested { get; private set; }

    internal float TimeScale { get; set; } = 1;
    internal float Delta { get; private set; } = StepSeconds;
    internal double Time { get; private set; }
    internal double RealTime => FrameCount / 60.0;
    internal Random Random { get; }
    internal Random DecorationRandom { get; }
    internal Callbacks Callbacks { get; } = new();
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }
    internal TriggerSpace Triggers { get; }
    internal Crowd Crowd { get; } = new();
    internal Dictionary<object, object?> PerRunValues { get; } = new(ReferenceEqualityComparer.Instance);
    internal Camera? MainCamera { get; set; }

    public void MakeCurrent() => current = this;

    public void Post(InputEvent input) => Input.Post(input);

    /// <summary>Runs something at the start of the next step. It is the one way into a world from another thread.</summary>
    public void RunNextStep(Action action) => mail.Enqueue(action);

    /// <summary>The canvas is scaled to fit the window, then widened or heightened to the window's shape.</summary>
    public void Resize(Vector2 windowSize)
    {
        var scale = windowSize / Canvas.DesignSize;
        if (scale.X > 0 && scale.Y > 0)
            (PixelsPerUnit, CanvasSize) = (MathF.Min(scale.X, scale.Y), windowSize / MathF.Min(scale.X, scale.Y));
    }

    public void Step()
    {
        current = this;
        FrameCount++;
        float delta = Delta = StepSeconds * TimeScale;
        Time += delta;

        Callbacks.RunFirstFrames();
        DeliverMail();
        Input.Dispatch();
        StepPhysics();
        Delta = delta;
        Callbacks.Run(Hook.Frame);
        Routines.Resume();
        Tweens.Advance(delta);
        Crowd.Settle(delta);
        Callbacks.Run(Hook.Animate);
        Callbacks.Run(Hook.LateFrame);
        AdvanceSceneLoad();
        Callbacks.Run(Hook.Layout);
        Store.Flush();
    }

    public void Draw(Frame frame)
    {
        current = this;
        frame.Clear();
        frame.CanvasSize = CanvasSize;
        bool worldHidden = Canvases.Draw(frame);
        if (worldHidden || MainCamera is null)
            return;

        frame.Viewpoint = MainCamera.Viewpoint;
        frame.Background = MainCamera.Background;
        Callbacks.Draw(frame);
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Gives everything its last chance to save.</summary>
    public void Shutdown()
    {
        current = this;
        Callbacks.Run(Hook.Quitting);
        Store.Flush();
    }

    public void Log(string line) => Log(line.AsSpan());

    /// <summary>A battle logs every blow, so a line that is put together in a borrowed buffer is written from there; it becomes a string only for whoever hears <see cref="Logged"/>.</summary>
    public void Log(ReadOnlySpan<char> line)
    {
        setup.Log?.Invoke(line);
        Logged?.Invoke(line.ToString());
    }

    /// <summary>The filter of every catch around the game's callbacks.</summary>
    public bool Survives(Exception exception)
    {
        if (!setup.FailsOnError)
            Log(exception.ToString());
        return !setup.FailsOnError;
    }

    void DeliverMail()
    {
        for (int left = mail.Count; left > 0 && mail.TryDequeue(out var action); left--)
        {
            try
            {
                action();
            }
            catch (Exception exception) when (Survives(exception)) { }
        }
    }

    void StepPhysics()
    {
        Delta = PhysicsStepSeconds;
        while (physicsTime + PhysicsStepSeconds <= Time)
        {
            physicsTime += PhysicsStepSeconds;
            Callbacks.Run(Hook.PhysicsStep);
            Triggers.Step();
        }
    }
}
