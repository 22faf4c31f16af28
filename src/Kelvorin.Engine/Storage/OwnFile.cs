using System.Diagnostics.CodeAnalysis;

namespace Kelvorin.Engine;

/// <summary>
/// Files that the game writes, each in a folder of its own. Nothing that lies under their names or on the way to them is ever written
/// through: a symbolic link, a file that has other names too (a hard link), or a pipe, a socket or a device, gives way to a file or a
/// folder of the game's own, and the one who asked is told. What the link led to is left as it was.
/// </summary>
public static class OwnFile
{
    /// <summary>A new, empty file in place of whatever was there.</summary>
    /// <param name="ownerOnly">Whether the file may be read by its owner alone.</param>
    /// <inheritdoc cref="Claim"/>
    public static FileStream Create(string path, string? folder = null, Action<string>? told = null, bool ownerOnly = false)
    {
        Claim(path, folder, told);
        File.Delete(path);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    /// <summary>
    /// Why what lies at the path is not the game's own to read, by the same rule as for what it writes: a symbolic link at it or on the
    /// way to it, a file with other names too, or a pipe, a socket or a device. Null when it is the game's own, or nothing is there.
    /// </summary>
    /// <inheritdoc cref="Claim"/>
    public static string? NotOwn(string path, string? folder = null)
    {
        (path, folder, string[] names) = Way(path, folder);
        string way = folder;
        foreach (string name in names[..^1])
        {
            way = Path.Combine(way, name);
            if (new DirectoryInfo(way).LinkTarget is not null)
                return $"{way} is a link on the way to {path}";
        }
        if (new FileInfo(path).LinkTarget is not null)
            return $"{path} is a link";
        if (FileNames.IsSpecial(path))
            return $"{path} is a pipe, a socket or a device, not a file";
        if (File.Exists(path) && FileNames.Count(path) > 1)
            return $"{path} has other names too, as a hard link has";
        return null;
    }

    /// <summary>The end of the file, which is made when it is not there.</summary>
    /// <inheritdoc cref="Claim"/>
    public static FileStream Append(string path, string? folder = null, Action<string>? told = null)
    {
        Claim(path, folder, told);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
    }

    /// <summary>
    /// Makes the way to the path the game's own, before anything is written there or moved there: each folder between the folder and
    /// the path is a real folder, made when it is missing, and the name itself is either free or a file with no other name.
    /// </summary>
    /// <param name="folder">The folder that the file must not lead out of; the file's own when none is given. It may itself be reached
    /// through a link, which is the player's to set up.</param>
    /// <param name="told">Hears, in a sentence, of each link that was replaced.</param>
    /// <exception cref="ArgumentException">The path lies outside the folder.</exception>
    public static void Claim(string path, string? folder = null, Action<string>? told = null)
    {
        (path, folder, string[] names) = Way(path, folder);
        string way = folder;
        foreach (string name in names[..^1])
        {
            way = Path.Combine(way, name);
            if (new DirectoryInfo(way).LinkTarget is { } target)
            {
                RemoveLink(way);
                told?.Invoke($"{way} was a link to {target}; it is replaced by a folder of the game's own, and {target} is left alone.");
            }
            Directory.CreateDirectory(way);
        }

        var file = new FileInfo(path);
        if (file.LinkTarget is { } linked)
        {
            RemoveLink(path);
            told?.Invoke($"{path} was a link to {linked}; the game writes a file of its own in its place, and {linked} is left alone.");
        }
        else if (FileNames.IsSpecial(path))
        {
            // Opening a pipe to write to it waits for a reader, which would hold up the game, or its quitting, for good.
            File.Delete(path);
            told?.Invoke($"{path} was a pipe, a socket or a device, not a file; the game writes a file of its own in its place.");
        }
        else if (file.Exists && FileNames.Count(path) > 1)
        {
            // Its other names keep what it holds; only this name is let go.
            File.Delete(path);
            told?.Invoke($"{path} had other names too, as a hard link has; the game writes a file of its own in its place, and the other names are left alone.");
        }
    }

    /// <summary>
    /// As <see cref="Claim"/>, once whatever else stands in the way is moved aside under a free name: a file, a pipe or the like where a
    /// folder on the way goes, and a folder where the file goes. Left there, it would stop the file for good.
    /// </summary>
    /// <inheritdoc cref="Claim"/>
    public static void MakeWay(string path, string? folder = null, Action<string>? told = null)
    {
        (path, folder, string[] names) = Way(path, folder);
        string way = folder;
        foreach (string name in names[..^1])
        {
            way = Path.Combine(way, name);
            if (!Directory.Exists(way))
                MoveAside(way, told);
        }
        if (Directory.Exists(path))
            MoveAside(path, told);
        Claim(path, folder, told);
    }

    /// <summary>A name beside the file's that nothing has: the file's own, with the reason and a number added.</summary>
    public static string FreeName(string file, string reason) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.{reason}-{number}").First(free => !Path.Exists(free));

    /// <summary>Whatever is at the path, unless it is a link, which <see cref="Claim"/> replaces.</summary>
    static void MoveAside(string path, Action<string>? told)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null || !Path.Exists(path))
            return;
        string aside = FreeName(path, "damaged");
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        told?.Invoke($"{path} was in the way of a file of the game's; it is kept as {aside}.");
    }

    /// <summary>The full path and folder, and the names that lead from the folder to the path.</summary>
    static (string Path, string Folder, string[] Names) Way(string path, string? folder)
    {
        path = Path.GetFullPath(path);
        folder = Path.GetFullPath(folder ?? Path.GetDirectoryName(path)!);
        string relative = Path.GetRelativePath(folder, path);
        if (relative == "." || relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative))
            throw new ArgumentException($"{path} lies outside {folder}.", nameof(path));
        return (path, folder, relative.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar));
    }

    static void RemoveLink(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path);
        else
            File.Delete(path);
    }
}
