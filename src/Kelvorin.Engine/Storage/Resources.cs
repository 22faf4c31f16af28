using System.Collections.Concurrent;
using System.Text.Json;

namespace Kelvorin.Engine;

/// <summary>The JSON texts that ship with the game, named by their path under one folder, without the ending.</summary>
/// <param name="told">Hears of each value that a record is loaded without.</param>
public sealed class Resources(string folder, Action<string>? told = null)
{
    const string Ending = ".json";

    readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    // Several worlds, each on its own thread, may share one set of resources.
    readonly ConcurrentDictionary<string, string?> texts = [];

    public bool Has(string path) => Read(path) is not null;

    /// <summary>The resource's text, or null when there is none.</summary>
    public string? Read(string path)
    {
        if (!texts.TryGetValue(path, out string? text))
            texts[path] = text = Locate(path + Ending) is { } file && File.Exists(file) ? File.ReadAllText(file) : null;
        return text;
    }

    /// <summary>
    /// The record in a resource that the game cannot do without. A text in it that cannot be decoded costs only the value that holds
    /// it, which keeps the record's own.
    /// </summary>
    public T Load<T>(string path)
    {
        string text = Read(path) ?? throw new FileNotFoundException($"The resource \"{path}\" is missing.");
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException) when (WithoutUndecodableTexts(text, out List<string> leftOut) is { } decodable)
        {
            told?.Invoke($"The resource \"{path}\" is loaded without {string.Join(", ", leftOut)}, which cannot be decoded.");
            return Json.Read<T>(decodable);
        }

        static string? WithoutUndecodableTexts(string text, out List<string> leftOut) => Json.WithoutUndecodableTexts(text, leftOut = []);
    }

    /// <summary>The paths of the resources directly in a folder, in a fixed order and ready for <see cref="Read"/>.</summary>
    public IReadOnlyList<string> List(string folder)
    {
        if (Locate(folder + "/") is not { } directory || !Directory.Exists(directory))
            return [];
        var paths = Directory.EnumerateFiles(directory, "*" + Ending).Select(file => file[root.Length..^Ending.Length].Replace('\\', '/'));
        return [.. paths.Order(StringComparer.Ordinal)];
    }

    /// <summary>Creates or replaces a resource: for the authoring tools.</summary>
    /// <returns>The file written.</returns>
    public string Write(string path, string text)
    {
        string file = Locate(path + Ending) ?? throw new ArgumentException($"\"{path}\" is outside the resources.", nameof(path));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        texts[path] = text;
        return file;
    }

    string? Locate(string path)
    {
        if (path.Contains('\0'))
            return null;
        string full = Path.GetFullPath(path, root);
        return full.StartsWith(root, StringComparison.Ordinal) ? full : null;
    }
}
