/*
 * Checks what surrounds the game on the desktop: the clock that turns frame times into steps, the
 * log file with its crash notice, and the table of keys the window passes on. The log tests each
 * write in a temporary folder and read the files back from disk, so they judge what a player would
 * find there. Batches are written in the background, so a test flushes, disposes or asks for a
 * crash notice before it reads. The folder is deleted in the test's last statement, so a failed
 * assertion leaves it behind for a look.
 */
using System.Runtime.InteropServices;

namespace Kelvorin.Desktop.Tests;

public sealed class HostingTests
{
    [Fact]
    public void TheClockRidesOutJitterAndDropsWhatItCannotCatchUp()
    {
        var clock = new StepClock();
        // Frames are by turns 1 ms short and 1 ms long, starting with a short one. The clock must
        // give a step even when the time gathered is 1 ms less than a step, and must not save up a
        // second one from the long frames.
        for (int frame = 0; frame < 100; frame++)
            Assert.Equal(1, clock.Advance(TimeSpan.FromSeconds(World.StepSeconds + (frame % 2 == 0 ? -0.001 : 0.001))));
        // Three seconds hold far more than five steps, so 5 is the most that one call gives. The
        // zero that follows shows that the rest was dropped: a clock that owed it would hand out
        // more steps without any time passing.
        Assert.Equal(5, clock.Advance(TimeSpan.FromSeconds(3)));
        Assert.Equal(0, clock.Advance(TimeSpan.Zero));
    }

    [Fact]
    public void TheLogStaysSmallAndKeepsItsLatestLinesInOrder()
    {
        var folder = Directory.CreateTempSubdirectory();
        // A line here takes about 29 bytes: 19 for the time, a space, up to 8 for the text and the
        // line's end. 500 lines are therefore over ten times the capacity, and the file has to
        // move to its older name several times.
        using (var log = new LogFile(Path.Combine(folder.FullName, "game.log"), capacity: 1000))
        {
            // Two batches: the second finds the file full from the first.
            for (int line = 1; line <= 250; line++)
                log.Write($"line {line}");
            log.Flush();
            for (int line = 251; line <= 500; line++)
                log.Write($"line {line}");
        }

        Assert.Equal(2, folder.GetFiles().Length);
        // The current file may have just been started, so one byte is enough. The 40 bytes above
        // the capacity leave room for the one line that crosses it.
        Assert.InRange(new FileInfo(Path.Combine(folder.FullName, "game.log")).Length, 1, 1040);
        // The lower bound shows that a file moves only once it is full.
        Assert.InRange(new FileInfo(Path.Combine(folder.FullName, "game.log.old")).Length, 1000, 1040);
        // The older file comes first, so that the numbers run on from one file into the next. The
        // number is the last word of a line, after the time.
        var numbers = File.ReadLines(Path.Combine(folder.FullName, "game.log.old")).Concat(File.ReadLines(Path.Combine(folder.FullName, "game.log")))
            .Select(line => int.Parse(line.Split(' ')[^1])).ToList();
        // The first lines may be gone, but from the oldest one kept there must be no gap, repeat
        // or swap, also where the two files meet.
        Assert.Equal(Enumerable.Range(numbers[0], numbers.Count), numbers);
        Assert.Equal(500, numbers[^1]);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void EveryLineBeforeACrashIsInTheFileBeforeThePlayerIsToldWhereToLook()
    {
        var folder = Directory.CreateTempSubdirectory();
        using var log = new LogFile(Path.Combine(folder.FullName, "game.log"));
        // From two threads, as the warm-up logs beside the game, while batches are written in the background.
        var beside = new Thread(() =>
        {
            for (int line = 0; line < 3000; line++)
                log.Write($"beside {line}");
        });
        beside.Start();
        for (int line = 0; line < 3000; line++)
        {
            log.Write($"game {line}");
            if (line % 1000 == 0)
                Thread.Sleep(300);
        }
        beside.Join();

        // The log is disposed only when the method ends, after the file is read, so it is this
        // call that must bring the waiting lines to disk.
        string notice = DesktopHost.CrashNotice(log, new InvalidOperationException("broken"));

        Assert.Contains(log.Location, notice);
        var lines = File.ReadLines(log.Location).Select(line => line[(line.IndexOf(' ') + 1)..]).ToList();
        // 3000 lines from each thread and one for the crash. The exception was not thrown and has
        // no stack trace, so its text takes a single line.
        Assert.Equal(6001, lines.Count);
        Assert.StartsWith("Crash: System.InvalidOperationException: broken", lines[^1]);
        // The threads may mix in any way, but the lines of one thread must all be there in the
        // order it wrote them.
        foreach (string thread in new[] { "game", "beside" })
            Assert.Equal(Enumerable.Range(0, 3000).Select(line => $"{thread} {line}"), lines.Where(line => line.StartsWith(thread + ' ')));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ALineLentFromABufferIsWrittenAsItWasAfterTheBufferIsUsedAgain()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (var log = new LogFile(Path.Combine(folder.FullName, "game.log")))
        {
            // Both texts have ten characters, so the second overwrites the first completely. A log
            // that kept the buffer instead of its characters would write "second hit" as its first
            // line.
            char[] buffer = "first blow".ToCharArray();
            log.Write(buffer);
            "second hit".CopyTo(buffer);
            log.Write(buffer.AsSpan(0, 6));
        }

        var lines = File.ReadAllLines(Path.Combine(folder.FullName, "game.log"));
        Assert.Equal(["first blow", "second"], lines.Select(line => line[(line.IndexOf(' ') + 1)..]));
        Assert.All(lines, line => Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d ", line));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ALogThatCannotBeOpenedLetsTheGameGoOn()
    {
        var folder = Directory.CreateTempSubdirectory();
        // A file where the log's folder should be.
        File.WriteAllText(Path.Combine(folder.FullName, "logs"), "");
        // No folder is given here, unlike in the tests below, and the file in the way stays where
        // it is. Opening fails, and from then on the log must take calls without throwing, even
        // after it is disposed.
        var log = new LogFile(Path.Combine(folder.FullName, "logs", "game.log"));

        log.Write("line 1");
        Assert.False(log.Flush());
        Assert.Contains("crashed: System.Exception: broken", DesktopHost.CrashNotice(log, new Exception("broken")));
        log.Dispose();
        log.Write("line 2");

        Assert.Equal(["logs"], folder.GetFileSystemInfos().Select(entry => entry.Name));
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("link at the file")]
    [InlineData("link on the way")]
    [InlineData("hard link")]
    [InlineData("pipe")]
    public void TheLogNeverWritesThroughALinkAndSaysWhatItReplaced(string kind)
    {
        // "outside" stands for a place that is not the game's, and "game" is the folder handed to
        // the log. Each kind gives the log's path another way of leading out of it, except the
        // pipe, which leads nowhere.
        var folder = Directory.CreateTempSubdirectory();
        string Within(string name) => Path.Combine(folder.FullName, name);
        Directory.CreateDirectory(Within("outside"));
        Directory.CreateDirectory(Within("game"));
        File.WriteAllText(Within("outside/game.log"), "theirs");
        if (kind == "link on the way")
            File.CreateSymbolicLink(Within("game/logs"), Within("outside"));
        else
        {
            Directory.CreateDirectory(Within("game/logs"));
            if (kind == "hard link")
                Assert.Equal(0, link(Within("outside/game.log"), Within("game/logs/game.log")));
            else if (kind == "pipe")
                Assert.Equal(0, mkfifo(Within("game/logs/game.log"), 0b110_100_100));
            else
                File.CreateSymbolicLink(Within("game/logs/game.log"), Within("outside/game.log"));
        }

        // A pipe would keep the log waiting for a reader, and the game's quitting with it.
        bool written = false;
        // A background thread does not hold up the end of the test process if the log hangs. The
        // flag is read only after Join has returned true, so the thread has finished setting it.
        var writing = new Thread(() =>
        {
            using var log = new LogFile(Within("game/logs/game.log"), folder: Within("game"));
            log.Write("line 1");
            written = log.Flush();
        })
        { IsBackground = true };
        writing.Start();
        Assert.True(writing.Join(TimeSpan.FromSeconds(20)) && written, "The log was not written.");

        // The one file outside must keep its name and content, and no second file may appear
        // beside it.
        Assert.Equal(["game.log: theirs"], Directory.GetFiles(Within("outside")).Select(file => $"{Path.GetFileName(file)}: {File.ReadAllText(file)}"));
        // The log's own path must now hold a file with the notice first and the line after it.
        // With (?s) the dots also match line ends.
        Assert.Matches(kind == "pipe" ? "(?s)was a pipe.*line 1" : "(?s)left alone.*line 1", File.ReadAllText(Within("game/logs/game.log")));
        folder.Delete(recursive: true);
    }

    /// <summary>Left where it is, any of these would keep the log from being written in this run and every run after it.</summary>
    [Theory]
    [InlineData("logs/game.log", true)]
    [InlineData("logs/game.log.old", true)]
    [InlineData("logs", false)]
    public void SomethingInTheLogsWayIsKeptAsideAndTheLogGoesOn(string name, bool isFolder)
    {
        var folder = Directory.CreateTempSubdirectory();
        string Within(string file) => Path.Combine(folder.FullName, "game", file);
        Directory.CreateDirectory(Within("logs"));
        // A folder is put at the log's current or older name. In the other case a file takes the
        // place of the log folder itself, which has to be deleted first.
        if (isFolder)
        {
            Directory.CreateDirectory(Within(name));
            File.WriteAllText(Within(name + "/kept.txt"), "kept");
        }
        else
        {
            Directory.Delete(Within("logs"));
            File.WriteAllText(Within(name), "kept");
        }

        // Enough lines to fill the log once, so that it moves to its older name, and no more.
        using (var log = new LogFile(Within("logs/game.log"), capacity: 1000, folder: Within("")))
        {
            // The 40 lines come to about 1100 bytes, past the capacity of 1000 but well short of
            // 2000. Without the move, a folder at the older name would never be in the way.
            for (int line = 1; line <= 40; line++)
                log.Write($"line {line}");
            Assert.True(log.Flush());
        }

        Assert.Equal("kept", File.ReadAllText(Within(isFolder ? name + ".damaged-1/kept.txt" : name + ".damaged-1")));
        // The notice may stand in either file, depending on when the obstacle was met, so the two
        // are searched as one text.
        string logged = File.ReadAllText(Within("logs/game.log.old")) + File.ReadAllText(Within("logs/game.log"));
        Assert.Contains($"{Within(name)} was in the way", logged);
        Assert.EndsWith("line 40" + Environment.NewLine, logged);
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The runtime finds the C function by the method's name, so the lower-case spelling must stay.
    /// It returns 0 when the link was made.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    static extern int link(string existing, string name);

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string name, uint mode);

    // The game reads these keys; one that the window does not pass on can never be pressed. Selecting all is a chord of its own.
    [Fact]
    public void TheWindowPassesOnEveryKeyThatTheGameReads() =>
        Assert.Equal(Enum.GetValues<Key>().Except([Key.SelectAll]), GameWindow.Keys.Values.Distinct().Order());
}
