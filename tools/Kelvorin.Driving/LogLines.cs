using System.Collections;
using System.Runtime.InteropServices;

namespace Kelvorin.Driving;

/// <summary>
/// The latest lines of a run's log. A battle logs every blow, so the lines are kept as characters, and each becomes a string only
/// when it is read. Once twice <c>kept</c> lines are held, the older half is let go.
/// </summary>
public sealed class LogLines(int kept) : IReadOnlyList<string>
{
    char[] chars = new char[1 << 16];
    int used;
    readonly List<Line> lines = [];

    record struct Line(int Start, int Length, string? Text);

    public int Count => lines.Count;

    public string this[int index]
    {
        get
        {
            ref var line = ref CollectionsMarshal.AsSpan(lines)[index];
            return line.Text ??= new(chars, line.Start, line.Length);
        }
    }

    public void Add(ReadOnlySpan<char> line)
    {
        if (lines.Count == 2 * kept)
            LetGoOf(kept);
        if (used + line.Length > chars.Length)
            Array.Resize(ref chars, Math.Max(used + line.Length, 2 * chars.Length));
        line.CopyTo(chars.AsSpan(used));
        lines.Add(new(used, line.Length, null));
        used += line.Length;
    }

    public void Clear()
    {
        lines.Clear();
        used = 0;
    }

    public bool Contains(string line)
    {
        foreach (var held in CollectionsMarshal.AsSpan(lines))
        {
            if (chars.AsSpan(held.Start, held.Length).SequenceEqual(line))
                return true;
        }
        return false;
    }

    public bool Exists(Predicate<string> match) => Find(match) is not null;

    public string? Find(Predicate<string> match)
    {
        for (int i = 0; i < lines.Count; i++)
        {
            if (match(this[i]))
                return this[i];
        }
        return null;
    }

    public IEnumerator<string> GetEnumerator()
    {
        for (int i = 0; i < lines.Count; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void LetGoOf(int oldest)
    {
        int from = lines[oldest].Start;
        Array.Copy(chars, from, chars, 0, used - from);
        used -= from;
        lines.RemoveRange(0, oldest);
        foreach (ref var line in CollectionsMarshal.AsSpan(lines))
            line.Start -= from;
    }
}
