/*
 * Lets Monkey play 30,000 steps from a fixed seed, and fails on reported errors, dead ends or
 * fewer than ten screens seen.
 */
namespace Kelvorin.Game.Tests;

public class MonkeyTests
{
    [Fact]
    public void RandomPlayMeetsNoErrorAndNoDeadEnd()
    {
        var report = Monkey.Run(seed: 1, steps: 30_000);
        string[] findings = [.. report.Errors, .. report.DeadEnds];
        Assert.True(findings is [], string.Join("\n\n", findings));
        Assert.True(report.Screens.Count >= 10, $"It saw only {string.Join(", ", report.Screens)}.");
    }
}
