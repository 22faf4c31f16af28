/*
 * Gathers the subcommands under one root command and returns the invoked action's result as the
 * process exit code.
 */
using System.CommandLine;

namespace Kelvorin.Lab;

static class Program
{
    static int Main(string[] args) => new RootCommand("Kelvorin's development tools")
    {
        BenchCommand.Create(),
        MonkeyCommand.Create(),
        GalleryCommand.Create(),
        CampaignCommand.Create(),
        Duels.CreateCommand(),
    }.Parse(args).Invoke();
}
