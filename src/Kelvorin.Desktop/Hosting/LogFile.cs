using System.Globalization;
using System.Text;

namespace Kelvorin.Desktop;

/// <summary>
/// A log that never outgrows two files: when one is full it takes the place of the one before. A battle logs every blow, so
/// <see cref="Write(ReadOnlySpan{char})"/> only copies a line into a batch, and the batches go to the file away from the game's
/// thread. Two batches take turns, so that lines cost no memory of their own once the log has settled.
/// </summary>
public sealed class LogFile : IDisposable
{
    /// <summary>Lines beyond these, while the disk keeps the batch waiting, are counted and not kept.</summary>
    const int MostWaiting = 1 << 16;

    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);

    readonly string path, folder;
    readonly long capacity;
    readonly Lock taking = new(), writing = new();
    readonly Timer timer;
    Batch waiting = new(), spare = new();
    int dropped;
    bool isClosed;

    /// <param name="folder">The game's folder, which the log must not lead out of; by default the log's own.</param>
    public LogFile(string path, long capacity = 512 << 10, string? folder = null)
    {
        (this.path, this.capacity) = (path, capacity);
        this.folder = folder ?? Path.GetDirectoryName(Path.GetFullPath(path))!;
        timer = new(_ => WriteInTheBackground(), null, Pause, Timeout.InfiniteTimeSpan);
    }

    public string Location => path;

    /// <summary>The line is written within a quarter of a second; once the log is closed, at once.</summary>
    public void Write(string line) => Write(line.AsSpan());

    /// <inheritdoc cref="Write(string)"/>
    public void Write(ReadOnlySpan<char> line)
    {
        lock (taking)
        {
            if (waiting.Count < MostWaiting)
                waiting.Add(DateTime.UtcNow, line);
            else
                dropped++;
        }
        if (Volatile.Read(ref isClosed))
            Flush();
    }

    /// <summary>Writes every line that waits, in the order they came. False when one could not be written, which is no reason to stop the game.</summary>
    public bool Flush()
    {
        lock (writing)
        {
            Batch batch;
            int lost;
            lock (taking)
                (batch, waiting, spare, lost, dropped) = (waiting, spare, null!, dropped, 0);
            try
            {
                return WriteWaiting(batch, lost);
            }
            catch (Exception)
            {
                // What could not be written is given up, so that a broken disk cannot fill the memory.
                return false;
            }
            finally
            {
                batch.Clear();
                spare = batch;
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

    bool WriteWaiting(Batch batch, int lost)
    {
        if (batch.Count == 0 && lost == 0)
            return true;
        Directory.CreateDirectory(folder);
        List<string> replaced = [];
        var writer = Open(out long length, replaced);
        try
        {
            foreach (string line in replaced)
                Put(line, DateTime.UtcNow);
            if (lost > 0)
                Put($"{lost} lines of the log were lost, because the disk kept them waiting.", DateTime.UtcNow);
            for (int i = 0; i < batch.Count; i++)
                Put(batch.Line(i, out var at), at);
        }
        finally
        {
            writer.Dispose();
        }
        return true;

        // As "{time:s} {line}" and a line's end, each part written as it is.
        void Put(ReadOnlySpan<char> line, DateTime at)
        {
            if (length >= capacity)
            {
                writer.Dispose();
                int told = replaced.Count;
                OwnFile.MakeWay(path + ".old", folder, replaced.Add);
                File.Move(path, path + ".old", overwrite: true);
                writer = Open(out length, replaced);
                foreach (string note in replaced[told..])
                    Put(note, DateTime.UtcNow);
            }
            Span<char> time = stackalloc char[32];
            at.ToLocalTime().TryFormat(time, out int written, "s", CultureInfo.InvariantCulture);
            time[written] = ' ';
            time = time[..(written + 1)];
            writer.Write(time);
            writer.Write(line);
            writer.Write(Environment.NewLine);
            length += Encoding.UTF8.GetByteCount(time) + Encoding.UTF8.GetByteCount(line) + Encoding.UTF8.GetByteCount(Environment.NewLine);
        }
    }

    /// <param name="replaced">Hears of the links that the log's way had to be cleared of.</param>
    StreamWriter Open(out long length, List<string> replaced)
    {
        // Something planted in the log's way would silence it in every run to come.
        OwnFile.MakeWay(path, folder, replaced.Add);
        var stream = OwnFile.Append(path, folder, replaced.Add);
        length = stream.Length;
        return new(stream);
    }

    /// <summary>Lines as they came, one after the other in one buffer, each with the time it came.</summary>
    sealed class Batch
    {
        readonly List<(DateTime At, int Start, int Length)> lines = [];
        char[] chars = new char[1 << 14];
        int used;

        public int Count => lines.Count;

        public void Add(DateTime at, ReadOnlySpan<char> line)
        {
            if (used + line.Length > chars.Length)
                Array.Resize(ref chars, Math.Max(used + line.Length, 2 * chars.Length));
            line.CopyTo(chars.AsSpan(used));
            lines.Add((at, used, line.Length));
            used += line.Length;
        }

        public ReadOnlySpan<char> Line(int index, out DateTime at)
        {
            (at, int start, int length) = lines[index];
            return chars.AsSpan(start, length);
        }

        public void Clear()
        {
            lines.Clear();
            used = 0;
        }
    }
}
