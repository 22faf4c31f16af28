namespace Kelvorin.Desktop.Tests;

public sealed class HostingTests
{
    [Fact]
    public void TheClockRidesOutJitterAndDropsWhatItCannotCatchUp()
    {
        var clock = new StepClock();
        for (int frame = 0; frame < 100; frame++)
            Assert.Equal(1, clock.Advance(TimeSpan.FromSeconds(World.StepSeconds + (frame % 2 == 0 ? -0.001 : 0.001))));
        Assert.Equal(5, clock.Advance(TimeSpan.FromSeconds(3)));
        Assert.Equal(0, clock.Advance(TimeSpan.Zero));
    }

    [Fact]
    public void TheLogStaysSmallAndKeepsItsLatestLine()
    {
        var folder = Directory.CreateTempSubdirectory();
        var log = new LogFile(Path.Combine(folder.FullName, "game.log"), capacity: 1000);
        for (int line = 1; line <= 500; line++)
            log.Write($"line {line}");
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1000, 2100);
        Assert.EndsWith("line 500", File.ReadLines(log.Location).Last());
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TheLogRemovesALinkInItsPlaceAndLeavesWhatItPointsAt()
    {
        var folder = Directory.CreateTempSubdirectory();
        string outside = Path.Combine(folder.FullName, "outside.txt");
        File.WriteAllText(outside, "theirs");
        var log = new LogFile(Path.Combine(folder.FullName, "game.log"));
        File.CreateSymbolicLink(log.Location, outside);

        Assert.True(log.Write("line 1"));

        Assert.Equal(("theirs", null), (File.ReadAllText(outside), new FileInfo(log.Location).LinkTarget));
        folder.Delete(recursive: true);
    }

    // The game reads these keys; one that the window does not pass on can never be pressed. Selecting all is a chord of its own.
    [Fact]
    public void TheWindowPassesOnEveryKeyThatTheGameReads() =>
        Assert.Equal(Enum.GetValues<Key>().Except([Key.SelectAll]), GameWindow.Keys.Values.Distinct().Order());
}
