/*
 * Times an endless battle and prints the figures as one line of JSON. With --window,
 * MeasureInWindow starts the game in a real window, measures the start, whole frames and memory
 * against a floor scene, and hands its running battle on; without it a headless battle is made.
 * Either way MeasureSteps then times steps alone, with no drawing. Both fill one dictionary, which
 * is rounded to three places at the end.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Kelvorin.Desktop;

namespace Kelvorin.Lab;

static class BenchCommand
{
    const int MeasuredSteps = 7200, MeasuredFrames = 900, FirstSecond = 60;

    /// <summary>
    /// Ten minutes of battle, a few seconds of the machine's time: the runtime goes on compiling the step's code anew for
    /// seconds after a battle begins, and a shorter warm-up would time the compiler's progress rather than the step.
    /// </summary>
    const int WarmUpSteps = 36000;

    static readonly TimeSpan MostTimeInMenu = TimeSpan.FromSeconds(10);

    /// <summary>The floor is drawn once after every few frames of the battle, so that both see the same load on the machine.</summary>
    const int BattleFramesPerFloorFrame = 3;

    public static Command Create()
    {
        var window = new Option<bool>("--window") { Description = "Also measures the start, whole frames and memory, in a window, against the floor" };
        var size = new Option<string>("--size") { Description = "The window's WxH in pixels", DefaultValueFactory = _ => "1280x720" };
        var command = new Command("bench", "Measures a battle kept at thirty against thirty") { window, size };
        command.SetAction(given =>
        {
            // The size is checked even without --window. 1280x720 gives 1280 and 720, while 1280,
            // 1280x720x2 or wide ends with exit code 2 before anything is measured.
            if (given.GetValue(size)!.Split('x') is not [var w, var h] || !int.TryParse(w, out int width) || !int.TryParse(h, out int height))
            {
                Console.Error.WriteLine("A size is written like 1280x720.");
                return 2;
            }
            var figures = new Dictionary<string, double>();
            // The argument is worked out first, so the window's figures are complete and the
            // window is closed before the steps are timed.
            MeasureSteps(given.GetValue(window) ? MeasureInWindow(figures, new(width, height)) : new(HeadlessGame.NewPlayer(Melee.Setup())), figures);
            Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3))));
            return 0;
        });
        return command;
    }

    static void MeasureSteps(Melee melee, Dictionary<string, double> figures)
    {
        melee.Measure(WarmUpSteps);
        var (times, bytes) = melee.Measure(MeasuredSteps);
        (figures["stepMedianMs"], figures["stepP99Ms"]) = (Percentile(times, 50), Percentile(times, 99));
        // Whole-number division drops the fraction, so fewer than 7200 bytes over the whole run
        // come out as 0.
        figures["bytesPerStep"] = bytes / MeasuredSteps;
    }

    static Melee MeasureInWindow(Dictionary<string, double> figures, PixelSize size)
    {
        using var process = Process.GetCurrentProcess();
        var warmUp = new WarmUp(HeadlessGame.Data, Console.Error.WriteLine);
        // With vsync the swap would wait for the display's refresh and hide how long a frame
        // really takes.
        using var window = new GameWindow(vsync: false, size);
        var (game, frame, clock) = (new HeadlessGame(Melee.Setup() with { WindowSize = size.Vector }), new Frame(), new StepClock());
        game.World.WarmUpProgress = warmUp.Progress;

        // The splash runs in real time, as it does for a player.
        for (var watch = Stopwatch.StartNew(); game.World.SceneName == Scenes.Splash; Show())
        {
            warmUp.UploadTo(window.Renderer);
            Thread.Sleep(clock.UntilNextStep);
            int steps = clock.Advance(watch.Elapsed);
            // Restarted before the steps are played, so that the time spent stepping and drawing
            // counts towards the steps of the next round.
            watch.Restart();
            game.Step(steps);
        }
        // Counted from the start of the process, so the runtime's own start and the opening of the
        // window are included.
        figures["startToMenuMs"] = (DateTime.Now - process.StartTime).TotalMilliseconds;

        // The menu finishes what the splash left, as it does while a player looks at it.
        for (var watch = Stopwatch.StartNew(); !warmUp.IsDone && watch.Elapsed < MostTimeInMenu; Show())
        {
            // No step is played in this loop, and its watch is never restarted, since it limits
            // the wait as a whole.
            Thread.Sleep(clock.UntilNextStep);
            warmUp.UploadTo(window.Renderer);
        }

        var melee = new Melee(game);
        using var floor = new FloorScene(window);
        var (stats, parts, floorTimes) = (window.Renderer.Stats, new FrameParts[MeasuredFrames], new List<double>());
        // Counted before the first Show, so that what the battle's first picture uploads falls
        // into the first second, though that frame is not timed.
        int madeAtStart = Made(), madeInFirstSecond = 0;
        Show();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            melee.Step();
            // Both readings run from the same start and the parts come by subtraction: step at 2
            // ms, filled at 3 ms and a GatherMs of 0.5 give a Gathering of 1.5.
            double step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            game.World.Draw(frame);
            double filled = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window.Show(frame);
            parts[i] = new(
                Stopwatch.GetElapsedTime(start).TotalMilliseconds, step, filled - step + stats.GatherMs, stats.WorldMs, stats.CanvasMs,
                window.SwapMs, stats.DrawCalls, stats.Triangles);
            if (i == FirstSecond - 1)
                madeInFirstSecond = Made() - madeAtStart;
            // The floor is drawn after the battle frame's time is taken, for i = 0, 3 and so on up
            // to 897: 300 floor frames to 900 of the battle.
            if (i % BattleFramesPerFloorFrame == 0)
            {
                start = Stopwatch.GetTimestamp();
                floor.Show();
                floorTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
        // Process keeps values it has already read, so without this the peak could be an old one.
        process.Refresh();
        figures["peakMemoryMb"] = process.PeakWorkingSet64 >> 20;

        // Where the memory goes: the runtime's heap, what of it the runtime holds, and the pictures in the driver's care.
        var heap = GC.GetGCMemoryInfo();
        (figures["managedHeapMb"], figures["managedCommittedMb"]) = (heap.HeapSizeBytes >> 20, heap.TotalCommittedBytes >> 20);
        figures["textureMb"] = window.Renderer.TextureBytes >> 20;

        double[] times = [.. parts.Select(part => part.Whole)], floors = [.. floorTimes];
        (figures["frameMedianMs"], figures["frameP99Ms"], figures["frameWorstMs"]) = (Percentile(times, 50), Percentile(times, 99), times.Max());
        (figures["floorMedianMs"], figures["floorP99Ms"]) = (Percentile(floors, 50), Percentile(floors, 99));
        figures["medianToFloor"] = figures["frameMedianMs"] / figures["floorMedianMs"];
        figures["p99ToFloor"] = figures["frameP99Ms"] / figures["floorP99Ms"];
        figures["worstToMedian"] = figures["frameWorstMs"] / figures["frameMedianMs"];
        figures["floorTriangles"] = floor.Shapes * floor.Triangles;
        // Each part's median is taken by itself, so the parts need not add up to frameMedianMs.
        figures["stepMs"] = Median(part => part.Step);
        figures["gatheringMs"] = Median(part => part.Gathering);
        figures["worldMs"] = Median(part => part.World);
        figures["canvasMs"] = Median(part => part.Canvas);
        figures["swapMs"] = Median(part => part.Swap);
        figures["drawCalls"] = Median(part => part.DrawCalls);
        figures["triangles"] = Median(part => part.Triangles);
        figures["uploadsInFirstSecond"] = madeInFirstSecond;
        // With 40 made at the start, 140 after sixty frames and 150 at the end, the two figures
        // are 100 and 10.
        figures["uploadsAfterFirstSecond"] = Made() - madeAtStart - madeInFirstSecond;
        return melee;

        void Show()
        {
            game.World.Draw(frame);
            window.Show(frame);
        }

        int Made() => stats.PicturesMade + stats.MeshesMade;

        double Median(Func<FrameParts, double> part) => Percentile([.. parts.Select(part)], 50);
    }

    /// <summary>
    /// Sorts and takes one of the entries, without averaging: of 900 times, 50 takes index 450 and
    /// 99 takes index 891, which leaves eight after it. The array must not be empty and percent
    /// must stay below 100, or the index falls outside.
    /// </summary>
    static double Percentile(double[] times, int percent) => times.Order().ElementAt(times.Length * percent / 100);

    /// <param name="Gathering">Filling the frame and handing it to the batch.</param>
    readonly record struct FrameParts(
        double Whole, double Step, double Gathering, double World, double Canvas, double Swap, double DrawCalls, double Triangles);
}
