using System.Collections.Concurrent;

namespace Kelvorin.Engine;

/// <summary>The JSON texts that ship with the game, named by their path under one folder, without the ending.</summary>
public sealed class Resources(string folder)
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

    /// <summary>The record in a resource that the game cannot do without.</summary>
    public T Load<T>(string path) => Json.Read<T>(Read(path) ?? throw new FileNotFoundException($"The resource \"{path}\" is missing."));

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
