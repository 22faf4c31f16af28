using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kelvorin.Engine;

/// <summary>The key-value store on disk. Whenever the process dies, the folder holds a whole store.</summary>
public sealed class StoreFile : IDisposable
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string path;
    readonly string backupPath;
    readonly Action<string> report;
    readonly FileStream? folderLock;
    bool failureReported;
    bool mustNotOverwrite;

    StoreFile(string folder, Action<string> report, FileStream? folderLock)
    {
        path = Path.Combine(folder, "store.json");
        backupPath = path + ".bak";
        this.report = report;
        this.folderLock = folderLock;
    }

    /// <summary>Claims the folder until disposed. Null when another copy of the game holds it.</summary>
    /// <param name="report">Receives sentences meant for the player.</param>
    public static StoreFile? Open(string folder, Action<string> report)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var claim = new FileStream(Path.Combine(folder, "store.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return new StoreFile(folder, report, claim);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            return null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            // A folder that cannot be written to is no reason not to play; the first save tells the player.
            return new StoreFile(folder, report, null);
        }
    }

    public void Dispose() => folderLock?.Dispose();

    internal void Report(string problem) => report(problem);

    internal Dictionary<string, object> Load()
    {
        if (TryRead(path) is { } stored)
            return stored;

        var backup = TryRead(backupPath);
        string? keptAs = SetAside(path);
        if (backup is null)
            keptAs = SetAside(backupPath) is { } keptBackup ? keptAs ?? keptBackup : keptAs;
        if (keptAs is not null)
        {
            string outcome = backup is null ? "a new game was started" : "its last good copy was loaded";
            report($"Your saved game could not be read, so {outcome}. The damaged file is kept as {keptAs}.");
        }
        return backup ?? [];
    }

    internal void Save(Dictionary<string, object> values)
    {
        try
        {
            if (mustNotOverwrite)
                throw new IOException("The damaged save is in the way.");
            string aside = path + ".new";
            Write(aside, values);
            if (File.Exists(path))
                File.Replace(aside, path, backupPath);
            else
                File.Move(aside, path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            if (!failureReported)
                report($"Your progress could not be saved to {path}. You can play on, but it may be lost. {error.Message}");
            failureReported = true;
        }
    }

    static void Write(string file, Dictionary<string, object> values)
    {
        using var stream = File.Create(file);
        using (var writer = new Utf8JsonWriter(stream, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        stream.Flush(flushToDisk: true);
    }

    static Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            Dictionary<string, object> values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException || IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>Moves a damaged file out of the way and says where it now is; null when there is no such file.</summary>
    string? SetAside(string file)
    {
        if (!File.Exists(file))
            return null;
        string name = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(free => !Path.Exists(free));
        try
        {
            File.Move(file, name);
            return name;
        }
        catch (Exception error) when (IsFileError(error))
        {
            mustNotOverwrite = true;
            return file;
        }
    }

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    // "Would block" on Linux and on macOS, and the sharing violation of Windows.
    static bool IsHeldByAnother(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);
}
