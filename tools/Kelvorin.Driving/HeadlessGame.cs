using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Kelvorin.Driving;

/// <summary>What a headless game starts from.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;
    public KeyValueStore Store { get; init; } = new();
    public DateTimeOffset Now { get; init; } = new(2030, 3, 12, 10, 0, 0, TimeSpan.Zero);
    public Launch Launch { get; init; } = new();
    public IDevice Device { get; init; } = new HeadlessDevice();
    public Vector2 WindowSize { get; init; } = new(1280, 720);
}

/// <summary>
/// The whole game without a window, on a seed and a manual clock, played as a player would. An exception in any callback,
/// or a term without a text, ends the run.
/// </summary>
public sealed partial class HeadlessGame
{
    const int LogLinesKept = 2000;

    public static readonly Resources Data = new(Path.Combine(AppContext.BaseDirectory, "data"));
    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1) / 60;

    int restarts;

    /// <summary>Stops at the splash; the other ways in are <see cref="NewPlayer"/> and <see cref="Veteran"/>.</summary>
    public HeadlessGame(GameSetup? setup = null)
    {
        Setup = setup ?? new();
        Calendar = new(Setup.Now);
        Boot();
    }

    public event Action? Stepped;
    public event Action<string>? Logged;

    public GameSetup Setup { get; }
    public World World { get; private set; } = null!;

    /// <summary>Advances with every step; move it on to let hours or days pass.</summary>
    public FakeTimeProvider Calendar { get; }

    /// <summary>The latest lines of this run's log.</summary>
    public LogLines Log { get; } = new(LogLinesKept);

    public List<AnalyticsEvent> Events { get; } = [];
    public KeyValueStore Store => Setup.Store;
    public SceneRefence Refs => Hub.refence;
    public UserData User => Hub.userData;

    public SceneController Hub
    {
        get
        {
            World.MakeCurrent();
            return SceneController.Insance;
        }
    }

    /// <summary>Whatever the store holds, or a first start when it is empty, run until "Play" has settled.</summary>
    public static HeadlessGame NewPlayer(GameSetup? setup = null) => new HeadlessGame(setup).PassSplash();

    /// <summary>At the main menu with the tutorial behind and some levels won; <paramref name="edit"/> changes the save before the start.</summary>
    public static HeadlessGame Veteran(int levelsWon = 3, Action<UserData>? edit = null, GameSetup? setup = null)
    {
        setup ??= new();
        setup.Store.HoldVeteran(levelsWon, edit);
        return NewPlayer(setup);
    }

    /// <summary>Starts anew on the same store, as a new process would.</summary>
    /// <param name="killed">Skips the save that closing the window makes.</param>
    public HeadlessGame Restart(bool killed = false)
    {
        if (!killed)
            World.Shutdown();
        restarts++;
        Boot();
        return PassSplash();
    }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Calendar.Advance(StepLength);
            World.Step();
            Stepped?.Invoke();
        }
    }

    /// <summary>In real seconds, which are not the game's while a battle runs faster or is paused.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * 60));

    public bool TryWaitUntil(Func<bool> condition, float seconds = 10)
    {
        World.MakeCurrent();
        for (int left = (int)(seconds * 60); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    public void WaitUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new TimeoutException($"Still not true after {seconds} s: {what}\nOn screen: {string.Join(" | ", VisibleTexts())}");
    }

    /// <summary>Waits for work on another thread, such as a web request, which takes time that the manual clock knows nothing of.</summary>
    public void WaitForOutside(Func<bool> condition) => WaitUntil(() =>
    {
        Thread.Sleep(5);
        return condition();
    }, seconds: 100);

    void Boot()
    {
        Log.Clear();
        World = new(new()
        {
            Resources = Data,
            Store = Setup.Store,
            Seed = Setup.Seed + 7919 * restarts,
            Time = Calendar,
            Device = Setup.Device,
            Log = Keep,
            FailsOnError = true,
        });
        World.Resize(Setup.WindowSize);
        World.Localisation.TermMissing += term => World.RunNextStep(() => throw new KeyNotFoundException($"The term \"{term}\" has no text."));
        KelvorinGame.Start(World, Setup.Launch);
        Platform.Current.Analytics.Sent += Events.Add;
        Step();
    }

    HeadlessGame PassSplash()
    {
        WaitUntil(() => World.SceneName != Scenes.Splash);
        Wait(1.2f);
        return this;
    }

    void Keep(ReadOnlySpan<char> line)
    {
        Log.Add(line);
        Logged?.Invoke(line.ToString());
    }
}
