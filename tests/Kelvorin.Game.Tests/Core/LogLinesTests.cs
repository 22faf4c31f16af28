/*
 * Checks that LogLines drops old lines by the block, stays searchable and can be used again after
 * Clear.
 */
namespace Kelvorin.Game.Tests;

public class LogLinesTests
{
    [Fact]
    public void TheLogLetsGoOfItsOlderHalfAndReadsTheRestAsWritten()
    {
        var log = new LogLines(kept: 3);
        char[] buffer = new char[8];
        for (int line = 1; line <= 7; line++)
        {
            $"line {line}".CopyTo(buffer);
            // One buffer is overwritten for each line, so the log has to copy the characters it is
            // given.
            log.Add(buffer.AsSpan(0, 6));
        }

        Assert.Equal(["line 4", "line 5", "line 6", "line 7"], log);
        Assert.True(log.Contains("line 5"));
        Assert.False(log.Contains("line 3"));
        Assert.Equal("line 6", log.Find(line => line.EndsWith('6')));
        log.Clear();
        log.Add("after");
        Assert.Equal(["after"], log);
    }
}
