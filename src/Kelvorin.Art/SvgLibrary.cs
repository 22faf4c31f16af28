using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kelvorin.Art;

/// <summary>The drawings under Svg/, by their path without the ending. A drawing's view box is its natural size.</summary>
public static partial class SvgLibrary
{
    static readonly Dictionary<string, string> Resources =
        typeof(SvgLibrary).Assembly.GetManifestResourceNames().ToDictionary(resource => resource.Replace('\\', '/'));

    static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    public static IEnumerable<string> Paths => Resources.Keys.Order(StringComparer.Ordinal);

    /// <summary>The sprite is named after its file.</summary>
    public static Sprite Get(string path) => Loaded.GetOrAdd(path, Load);

    /// <summary>A sprite from SVG that code has put together.</summary>
    public static Sprite FromMarkup(string name, string svg)
    {
        var viewBox = ViewBox().Match(svg);
        float Number(int group) => float.Parse(viewBox.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
        return new(name, new VectorPicture(new(Number(1), Number(2)), () => svg));
    }

    static Sprite Load(string path)
    {
        if (!Resources.TryGetValue(path, out string? resource))
            throw new KeyNotFoundException($"There is no drawing Svg/{path}.svg.");
        using var reader = new StreamReader(typeof(SvgLibrary).Assembly.GetManifestResourceStream(resource)!);
        return FromMarkup(Path.GetFileName(path), reader.ReadToEnd());
    }

    [GeneratedRegex(@"viewBox=""\S+ \S+ (\S+) ([^""]+)")]
    private static partial Regex ViewBox();
}
