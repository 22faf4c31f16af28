/*
 * Splits a text into characters, each paired with the colour of the innermost open tag, or null
 * where no tag gives one. Read walks the text once, as its caller enumerates it, and keeps the
 * open colours on a stack. Parse turns a tag's value into a colour, from hex digits or by name.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Kelvorin.Desktop;

/// <summary>Reads &lt;color=...&gt; tags, which may nest. A colour that is not known leaves the text in the one it had.</summary>
static partial class ColorTags
{
    static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Grey,
        ["gray"] = Color.Grey,
        ["red"] = Palette.Danger,
        ["green"] = Palette.Confirm,
        ["lime"] = Color.Hex(0x8CF03C),
        ["blue"] = Palette.Neutral,
        ["cyan"] = Color.Cyan,
        ["yellow"] = Palette.Gold,
        ["orange"] = Color.Hex(0xFF9A20),
        ["purple"] = Color.Hex(0xB455F0),
    };

    /// <summary>Each character, with the colour that a tag gives it.</summary>
    public static IEnumerable<(Rune Character, Color? Color)> Read(string text, bool isLiteral)
    {
        var open = new Stack<Color?>([null]);
        for (int at = 0; at < text.Length;)
        {
            // The pattern's \G ties the match to this position, so a '<' that starts no whole tag
            // comes out as an ordinary character.
            if (!isLiteral && text[at] == '<' && Tag().Match(text, at) is { Success: true } tag)
            {
                // An unknown colour pushes the current one again, which gives its closing tag an
                // entry to pop.
                if (tag.Groups[1].Success)
                    open.Push(Parse(tag.Groups[1].Value) ?? open.Peek());
                else if (open.Count > 1)
                    open.Pop();
                at += tag.Length;
                continue;
            }
            Rune.DecodeFromUtf16(text.AsSpan(at), out var character, out int length);
            at += length;
            yield return (character, open.Peek());
        }
    }

    static Color? Parse(string value)
    {
        if (value is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out uint number))
            return Named.TryGetValue(value, out var named) ? named : null;
        // Eight digits carry alpha in the last two: #FF000080 splits into 0xFF0000 and 0x80 / 255,
        // about 0.5.
        return digits.Length == 8 ? Color.Hex((int)(number >> 8), (number & 0xFF) / 255f) : Color.Hex((int)number);
    }

    [GeneratedRegex("""\G<(?:color="?([#\w]+)"?|/color)>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
