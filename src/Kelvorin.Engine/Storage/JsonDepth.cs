using System.Text;
using System.Text.Json;

namespace Kelvorin.Engine;

/// <summary>Values nested deeper than a record can be read are left out, and only they: however deep one is, it costs itself alone.</summary>
public static class JsonDepth
{
    /// <summary>How deep the readers of records go; a container any deeper stops them.</summary>
    public const int Deepest = 64;

    /// <summary>
    /// The text without the values that reach <see cref="Deepest"/> levels down; everything else is copied as it was written. What is
    /// left out is the member that holds the deep part, or the item of a list under that member, which is what a record can do without.
    /// Null when the text is no JSON, or nothing needed leaving out. It takes no longer than the text's length, however deep the nesting.
    /// </summary>
    /// <param name="leftOut">Receives where each left-out value was, as a path from the top.</param>
    public static string? WithoutDeepValues(string text, List<string> leftOut)
    {
        byte[] json = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = int.MaxValue });
        var copy = new List<byte>(json.Length);
        List<Container> open = [];
        (int Start, int Length)? name = null;
        int before = leftOut.Count;
        try
        {
            while (reader.Read())
            {
                var token = reader.TokenType;
                if (token == JsonTokenType.PropertyName)
                {
                    name = (checked((int)reader.TokenStartIndex), reader.ValueSpan.Length + 2);
                    continue;
                }
                if (token is JsonTokenType.EndObject or JsonTokenType.EndArray)
                {
                    open.RemoveAt(open.Count - 1);
                    copy.Add(token == JsonTokenType.EndObject ? (byte)'}' : (byte)']');
                    continue;
                }

                var parent = open.Count > 0 ? open[^1] : null;
                string where = parent is null ? "$"
                    : name is { } named ? $"{parent.Where}.{Encoding.UTF8.GetString(json, named.Start + 1, named.Length - 2)}"
                    : $"{parent.Where}[{parent.Entries}]";
                bool starts = token is JsonTokenType.StartObject or JsonTokenType.StartArray;
                if (starts && reader.CurrentDepth >= Deepest)
                {
                    LeaveOut(ref reader, where, isMember: name is not null);
                    name = null;
                    continue;
                }

                int start = copy.Count;
                if (parent is not null)
                {
                    if (parent.Entries++ > 0)
                        copy.Add((byte)',');
                }
                if (name is { } kept)
                {
                    copy.AddRange(json.AsSpan(kept.Start, kept.Length));
                    copy.Add((byte)':');
                }
                if (starts)
                {
                    open.Add(new(where, start, IsMember: name is not null));
                    copy.Add(token == JsonTokenType.StartObject ? (byte)'{' : (byte)'[');
                }
                else if (token == JsonTokenType.String)
                    // As written, escapes and all.
                    copy.AddRange(json.AsSpan(checked((int)reader.TokenStartIndex), reader.ValueSpan.Length + 2));
                else
                    copy.AddRange(reader.ValueSpan);
                name = null;
            }
        }
        catch (JsonException)
        {
            return null;
        }
        return leftOut.Count > before ? Encoding.UTF8.GetString([.. copy]) : null;

        // The deep container is left out, or the outermost item of a list between it and the member that holds it.
        void LeaveOut(ref Utf8JsonReader reader, string where, bool isMember)
        {
            int member = isMember ? open.Count : open.FindLastIndex(container => container.IsMember);
            int item = Enumerable.Range(member + 1, Math.Max(0, open.Count - member - 1)).FirstOrDefault(index => index > 0, -1);
            reader.Skip();
            if (item < 0)
            {
                leftOut.Add(where);
                return;
            }

            // The item is open already: what was copied of it goes, and the rest of it is stepped over.
            var gone = open[item];
            leftOut.Add(gone.Where);
            copy.RemoveRange(gone.Start, copy.Count - gone.Start);
            open[item - 1].Entries--;
            for (int closing = open.Count - item; closing > 0;)
            {
                reader.Read();
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                    reader.Skip();
                else if (reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray)
                    closing--;
            }
            open.RemoveRange(item, open.Count - item);
        }
    }

    sealed record Container(string Where, int Start, bool IsMember)
    {
        public int Entries { get; set; }
    }
}
