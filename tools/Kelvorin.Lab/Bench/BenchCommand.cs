using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Kelvorin.Desktop;

namespace Kelvorin.Lab;

static class BenchCommand
{
    const int WarmUpSteps = 3600, MeasuredSteps = 7200, MeasuredFrames = 900;

    public static Command Create()
    {
        var window = new Option<bool>("--window") { Description = "Also measures the start, whole frames and memory, in a window" };
        var command = new Command("bench", "Measures a battle kept at thirty against thirty") { window };
        command.SetAction(given =>
        {
            var figures = new Dictionary<string, double>();
            MeasureSteps(given.GetValue(window) ? MeasureInWindow(figures) : new(HeadlessGame.NewPlayer(Melee.Setup())), figures);
            Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3))));
        });
        return command;
    }

    static void MeasureSteps(Melee melee, Dictionary<string, double> figures)
    {
        melee.Measure(WarmUpSteps);
        var (times, bytes) = melee.Measure(MeasuredSteps);
        (figures["stepMedianMs"], figures["stepP99Ms"]) = (Percentile(times, 50), Percentile(times, 99));
        figures["bytesPerStep"] = bytes / MeasuredSteps;
    }

    static Melee MeasureInWindow(Dictionary<string, double> figures)
    {
        using var process = Process.GetCurrentProcess();
        var warmUp = new WarmUp(HeadlessGame.Data, Console.Error.WriteLine);
        using var window = new GameWindow(vsync: false);
        var (game, frame, clock) = (new HeadlessGame(Melee.Setup()), new Frame(), new StepClock());
        game.World.WarmUpProgress = warmUp.Progress;

        // The splash runs in real time, as it does for a player.
        for (var watch = Stopwatch.StartNew(); game.World.SceneName == Scenes.Splash; Show())
        {
            warmUp.UploadTo(window.Renderer);
            Thread.Sleep(clock.UntilNextStep);
            int steps = clock.Advance(watch.Elapsed);
            watch.Restart();
            game.Step(steps);
        }
        figures["startToMenuMs"] = (DateTime.Now - process.StartTime).TotalMilliseconds;

        var melee = new Melee(game);
        Show();
        var (times, _) = melee.Measure(MeasuredFrames, Show);
        (figures["frameMedianMs"], figures["frameP99Ms"], figures["frameWorstMs"]) = (Percentile(times, 50), Percentile(times, 99), times.Max());
        process.Refresh();
        figures["peakMemoryMb"] = process.PeakWorkingSet64 >> 20;
        return melee;

        void Show()
        {
            game.World.Draw(frame);
            window.Show(frame);
        }
    }

    static double Percentile(double[] times, int percent) => times.Order().ElementAt(times.Length * percent / 100);
}
