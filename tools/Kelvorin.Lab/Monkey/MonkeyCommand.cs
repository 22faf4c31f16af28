/*
 * Builds the monkey command, whose action passes the seed and step count to Monkey.Run and reports
 * the result. Findings go to standard error, one per line, and a JSON summary goes to standard
 * output, so the summary can be parsed on its own.
 */
using System.CommandLine;
using System.Text.Json;

namespace Kelvorin.Lab;

static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed does the same things", DefaultValueFactory = _ => 1 };
        // The default of 100,000 steps comes to about 1,667 seconds, or nearly 28 minutes of play.
        var steps = new Option<int>("--steps") { Description = "How long it plays, at 60 to the second", DefaultValueFactory = _ => 100_000 };

        var command = new Command("monkey", "Plays at random, looking for errors and dead ends") { seed, steps };
        command.SetAction(given =>
        {
            var report = Monkey.Run(given.GetValue(seed), given.GetValue(steps));
            foreach (string finding in report.Errors.Concat(report.DeadEnds))
                Console.Error.WriteLine(finding);
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                steps = report.Steps,
                screensSeen = report.Screens.Count,
                errors = report.Errors.Count,
                stuck = report.DeadEnds.Count,
                screens = report.Screens,
            }));
            // The empty list patterns match only when both lists have no entries, so a single dead
            // end gives 1.
            return report is { Errors: [], DeadEnds: [] } ? 0 : 1;
        });
        return command;
    }
}
