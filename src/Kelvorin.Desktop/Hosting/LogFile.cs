using System.Collections.Concurrent;
using System.Text;

namespace Kelvorin.Desktop;

/// <summary>
/// A log that never outgrows two files: when one is full it takes the place of the one before. A battle logs every blow, so
/// <see cref="Write"/> only takes note of a line, and the lines go to the file a batch at a time, away from the game's thread.
/// </summary>
public sealed class LogFile : IDisposable
{
    /// <summary>Lines beyond these, while the disk keeps the batch waiting, are counted and not kept.</summary>
    const int MostWaiting = 1 << 16;

    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);

    readonly string path;
    readonly long capacity;
    readonly ConcurrentQueue<(DateTime At, string Line)> waiting = [];
    readonly Lock writing = new();
    readonly Timer timer;
    int waitingCount, dropped;
    bool isClosed;

    public LogFile(string path, long capacity = 512 << 10)
    {
        (this.path, this.capacity) = (path, capacity);
        timer = new(_ => WriteInTheBackground(), null, Pause, Timeout.InfiniteTimeSpan);
    }

    public string Location => path;

    /// <summary>The line is written within a quarter of a second; once the log is closed, at once.</summary>
    public void Write(string line)
    {
        if (Interlocked.Increment(ref waitingCount) > MostWaiting)
        {
            Interlocked.Decrement(ref waitingCount);
            Interlocked.Increment(ref dropped);
            return;
        }
        waiting.Enqueue((DateTime.UtcNow, line));
        if (Volatile.Read(ref isClosed))
            Flush();
    }

    /// <summary>Writes every line that waits, in the order they came. False when one could not be written, which is no reason to stop the game.</summary>
    public bool Flush()
    {
        lock (writing)
        {
            try
            {
                return WriteWaiting();
            }
            catch (Exception)
            {
                // What could not be written is given up, so that a broken disk cannot fill the memory.
                while (waiting.TryDequeue(out _))
                    Interlocked.Decrement(ref waitingCount);
                return false;
            }
        }
    }

    /// <summary>Writes what waits; later lines are written as they come.</summary>
    public void Dispose()
    {
        Volatile.Write(ref isClosed, true);
        timer.Dispose();
        Flush();
    }

    void WriteInTheBackground()
    {
        Flush();
        if (!Volatile.Read(ref isClosed))
        {
            try
            {
                timer.Change(Pause, Timeout.InfiniteTimeSpan);
            }
            catch (ObjectDisposedException) { }
        }
    }

    bool WriteWaiting()
    {
        if (waiting.IsEmpty && Volatile.Read(ref dropped) == 0)
            return true;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var writer = Open(out long length);
        try
        {
            if (Interlocked.Exchange(ref dropped, 0) is > 0 and int lost)
                Put($"{lost} lines of the log were lost, because the disk kept them waiting.", DateTime.UtcNow);
            while (waiting.TryDequeue(out var entry))
            {
                Interlocked.Decrement(ref waitingCount);
                Put(entry.Line, entry.At);
            }
        }
        finally
        {
            writer.Dispose();
        }
        return true;

        void Put(string line, DateTime at)
        {
            if (length >= capacity)
            {
                writer.Dispose();
                File.Move(path, path + ".old", overwrite: true);
                writer = Open(out length);
            }
            string text = $"{at.ToLocalTime():s} {line}{Environment.NewLine}";
            writer.Write(text);
            length += Encoding.UTF8.GetByteCount(text);
        }
    }

    StreamWriter Open(out long length)
    {
        var stream = OwnFile.Append(path);
        length = stream.Length;
        return new(stream);
    }
}
