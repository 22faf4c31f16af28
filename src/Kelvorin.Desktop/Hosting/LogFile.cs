namespace Kelvorin.Desktop;

/// <summary>A log that never outgrows two files: when one is full it takes the place of the one before.</summary>
public sealed class LogFile(string path, long capacity = 512 << 10)
{
    readonly Lock writing = new();

    public string Location => path;

    /// <summary>False when the line could not be written, which is no reason to stop the game.</summary>
    public bool Write(string line)
    {
        lock (writing)
        {
            try
            {
                var file = new FileInfo(path);
                file.Directory!.Create();
                if (file.Exists && file.Length >= capacity)
                    File.Move(path, path + ".old", overwrite: true);
                using var writer = new StreamWriter(OwnFile.Append(path));
                writer.Write($"{DateTime.Now:s} {line}{Environment.NewLine}");
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
