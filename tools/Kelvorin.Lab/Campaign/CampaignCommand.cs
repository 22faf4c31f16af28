/*
 * Builds the command that plays the campaign with a given seed and style, printing a heading, a
 * row for each level as it is played, and the report as JSON. Errors go to the error stream, so
 * that standard output holds only rows and report.
 */
using System.CommandLine;

namespace Kelvorin.Lab;

static class CampaignCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game", DefaultValueFactory = _ => 1 };
        var levels = new Option<int?>("--levels") { Description = "Stop after this many levels; attack mode's follow the campaign's" };
        var style = new Option<PlayStyle>("--style") { Description = "How the battles are fought", DefaultValueFactory = _ => PlayStyle.Sensible };

        var command = new Command("campaign", "Plays the whole game from a first start, by taps alone") { seed, levels, style };
        command.SetAction(given =>
        {
            var run = new CampaignRun(given.GetValue(seed), given.GetValue(style));
            // Subscribed before Play, which raises it while it runs.
            run.LevelPlayed += Console.WriteLine;
            Console.WriteLine(LevelRow.Heading);
            // Without --levels the limit is too high to be reached.
            var report = run.Play(given.GetValue(levels) ?? int.MaxValue);
            report.Errors.ForEach(Console.Error.WriteLine);
            Console.WriteLine(report.ToJson());
            // Any error in the report makes the exit code 1, for scripts to act on.
            return report.Errors.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
