namespace Kelvorin.Engine;

/// <summary>Files that the game makes for itself. Whatever else lies under their names, a link above all, is never written through.</summary>
public static class OwnFile
{
    /// <summary>A new, empty file in place of whatever was there; a link is removed, and what it points at is left alone.</summary>
    public static FileStream Create(string path)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <summary>The end of the file, which is made when it is not there; a link in its place is removed first.</summary>
    public static FileStream Append(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
    }
}
