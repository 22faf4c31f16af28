/*
 * Sets up a run and maps its end to an exit code. Run owns the log and turns exceptions into
 * notices. Play opens the store, window, world and speaker, then hands the thread to Loop until
 * the world wants to quit, and only then shuts the world down. If Play throws, what it opened is
 * released in reverse order before a catch in Run shows its notice, while the log stays open until
 * Run returns.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kelvorin.Desktop;

/// <summary>Runs a game in a window, on the player's own files, until it quits.</summary>
public static class DesktopHost
{
    const int Success = 0, CannotStart = 1, Crashed = 2;

    static readonly TimeSpan MinimisedNap = TimeSpan.FromSeconds(1);

    /// <summary>Returns the process's exit code.</summary>
    public static int Run(Action<World, string> start)
    {
        string folder = Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Kelvorin");
        using var log = new LogFile(Path.Combine(folder, "logs", "game.log"), folder: folder);
        // Hears of exceptions on other threads, which the catch blocks below never see; the
        // process still ends afterwards.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(log, crash.ExceptionObject);
        try
        {
            Play(start, folder, log);
            return Success;
        }
        catch (StartupException refusal)
        {
            Notice.Tell(refusal.Message);
            return CannotStart;
        }
        catch (Exception crash)
        {
            ReportCrash(log, crash);
            return Crashed;
        }
    }

    static void ReportCrash(LogFile log, object crash) => Notice.Tell(CrashNotice(log, crash));

    /// <summary>Every line that the game logged before the crash is in the file when the player is told where to look.</summary>
    internal static string CrashNotice(LogFile log, object crash)
    {
        log.Write($"Crash: {crash}");
        // After a failed flush the file may lack the crash, so the notice carries the exception
        // itself.
        return log.Flush() ? $"Kelvorin has crashed. The details are in {log.Location}." : $"Kelvorin has crashed: {crash}";
    }

    static void Play(Action<World, string> start, string folder, LogFile logFile)
    {
        Action<string> log = logFile.Write;
        // A null from Open ends the run here, before a window or world exists, with the exit code
        // CannotStart.
        using var storeFile = StoreFile.Open(folder, problem =>
        {
            log(problem);
            Notice.Tell(problem);
        }) ?? throw new StartupException("Kelvorin is already running.");
        var data = new Resources(Path.Combine(AppContext.BaseDirectory, "data"), log);
        var warmUp = new WarmUp(data, log);
        using var window = new GameWindow();

        var device = new DesktopDevice(folder, log);
        var world = new World(new()
        {
            Seed = Random.Shared.Next(),
            Store = new(storeFile),
            Resources = data,
            Device = device,
            Log = logFile.Write,
        });
        using var terminated = QuitOn(PosixSignal.SIGTERM, world);
        using var interrupted = QuitOn(PosixSignal.SIGINT, world);
        using var speaker = new Speaker(world.Mixer);
        log($"Kelvorin {device.Version} started{(speaker.IsAudible ? "" : " without an audio device")}.");
        world.WarmUpProgress = warmUp.Progress;
        world.Resize(window.Pixels.Vector);
        start(world, folder);
        Loop(window, world, device, warmUp);
        world.Shutdown();
    }

    /// <summary>Logging out or pressing Ctrl+C saves, as closing the window does.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, World world) => PosixSignalRegistration.Create(signal, context =>
    {
        // Holds back the signal's default ending of the process, so that Loop can see the request
        // and Play can go on to Shutdown.
        context.Cancel = true;
        world.Quit();
    });

    static void Loop(GameWindow window, World world, DesktopDevice device, WarmUp warmUp)
    {
        var frame = new Frame();
        var clock = new StepClock();
        long last = Stopwatch.GetTimestamp();
        while (!world.QuitRequested)
        {
            window.PassInputTo(world);
            long now = Stopwatch.GetTimestamp();
            // Advance runs even while minimised, where its count is ignored, so that no backlog
            // builds up. With 0.45 steps owed and 0.5 passed, 0.95 plus the leeway of 0.1 gives
            // one step and leaves -0.05 owed.
            int steps = clock.Advance(Stopwatch.GetElapsedTime(last, now));
            last = now;
            if (window.IsMinimised)
            {
                // One step, so that the game hears that it is in the background.
                world.Step();
                GameWindow.WaitForInput(MinimisedNap);
            }
            else if (steps == 0)
                Thread.Sleep(clock.UntilNextStep);
            else
            {
                // After a slow frame up to five steps catch up here, but only the state after the
                // last is drawn.
                for (; steps > 0; steps--)
                    world.Step();
                world.Draw(frame);
                window.Show(frame, device.TakeCaptures());
                warmUp.UploadTo(window.Renderer);
            }
        }
    }
}
