using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kelvorin.Engine;

/// <summary>The key-value store on disk. Whenever the process dies, the folder holds a whole store.</summary>
public sealed class StoreFile : IDisposable
{
    /// <summary>The longest text that the store can write back; a longer one could be read, and then never saved again.</summary>
    public const int LongestText = 1_000_000_000 / 6;

    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string path;
    readonly string backupPath;
    readonly Action<string> report;
    readonly FileStream? folderLock;
    readonly FolderHold? folderHold;
    bool failureReported;
    bool mustNotOverwrite;
    Dictionary<string, object> earlier = [];

    StoreFile(string folder, Action<string> report, FileStream? folderLock, FolderHold? folderHold = null)
    {
        this.folderHold = folderHold;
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
            string lockPath = Path.Combine(folder, "store.lock");

            // Anything but a file in the lock's place would switch the lock off; it is kept, out of the way.
            if (Directory.Exists(lockPath))
                Directory.Move(lockPath, OwnFile.FreeName(lockPath, "damaged"));
            OwnFile.Claim(lockPath, told: report);
            var claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            try
            {
                // The lock file keeps out a copy of the game that knows only it; the hold on the folder lasts whatever is done to the file.
                return new StoreFile(folder, report, claim, FolderHold.Take(folder));
            }
            catch
            {
                claim.Dispose();
                throw;
            }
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

    public void Dispose()
    {
        folderHold?.Dispose();
        folderLock?.Dispose();
    }

    internal void Report(string problem) => report(problem);

    /// <inheritdoc cref="KeyValueStore.Earlier"/>
    internal string? Earlier(string key) => earlier.GetValueOrDefault(key) as string;

    internal Dictionary<string, object> Load()
    {
        // A folder where one of the store's files goes would stop every save, and a pipe would keep the game waiting for good; like a
        // folder in the lock's place, either is kept out of the way.
        string? inTheWay = MoveFolderAside(path);
        MoveFolderAside(backupPath);
        MoveFolderAside(path + ".new");

        if (Unreadable(path) is { } refusal)
        {
            // The file may be whole: it is neither set aside nor written over, and play goes on without saving.
            mustNotOverwrite = failureReported = true;
            report($"Your saved game {path} could not be opened, so nothing will be saved until it can be. {refusal}");
            return [];
        }
        var backup = TryRead(backupPath, out var oddInBackup);
        earlier = backup ?? [];
        if (TryRead(path, out var odd) is { } stored)
        {
            if (odd.Count > 0)
            {
                // What could not be read is taken from the copy before, where that holds it. That copy is the next to be written over,
                // so when it holds anything that was not loaded, it is kept beside it first.
                string[] recovered = [.. odd.Where(key => !stored.ContainsKey(key) && backup?.ContainsKey(key) == true)];
                foreach (string key in recovered)
                    stored[key] = backup![key];
                bool backupHoldsMore = oddInBackup.Count > 0 || backup?.Keys.Any(key => !stored.ContainsKey(key)) == true;
                KeepCopyOfOddValues(odd, recovered, backupHoldsMore ? KeepCopy(backupPath) : null);
            }
            return stored;
        }

        // The copy before is loaded whole, and is kept as it is when it holds values that could not be read.
        string? backupKeptAs = oddInBackup.Count > 0 ? KeepCopy(backupPath) : null;
        string? keptAs = SetAside(path) ?? inTheWay;
        if (backup is null)
            keptAs = SetAside(backupPath) is { } keptBackup ? keptAs ?? keptBackup : keptAs;
        if (keptAs is not null)
        {
            string outcome = backup is null ? "a new game was started" : "its last good copy was loaded";
            string backupKept = backupKeptAs is null ? "" : $" Some values in that copy could not be read either; it is kept as {backupKeptAs}.";
            report($"Your saved game could not be read, so {outcome}. The damaged file is kept as {keptAs}.{backupKept}");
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
            Write(aside, values, report);
            if (File.Exists(path))
                File.Replace(aside, path, backupPath);
            else
                File.Move(aside, path);
        }
        catch (Exception error) when (IsFileError(error) || error is ArgumentException)
        {
            if (!failureReported)
                report($"Your progress could not be saved to {path}. You can play on, but it may be lost. {error.Message}");
            failureReported = true;
        }
    }

    static void Write(string file, Dictionary<string, object> values, Action<string> report)
    {
        using var stream = OwnFile.Create(file, told: report);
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

    /// <param name="odd">The keys whose values are neither a text nor a 32-bit integer; they are left out.</param>
    static Dictionary<string, object>? TryRead(string file, out List<string> odd)
    {
        odd = [];
        if (!File.Exists(file))
            return null;
        try
        {
            // Read one token after another, so that a value nested however deep is only stepped over, and in no more time than its length.
            byte[] json = Encoding.UTF8.GetBytes(File.ReadAllText(file));
            var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = int.MaxValue });
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;
            Dictionary<string, object> values = [];
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                // A text with an escape that stands for no character (half of a surrogate pair) costs that value alone.
                string? name = Decoded(ref reader);
                reader.Read();
                if (name is null)
                    odd.Add("a name that could not be read");
                else if (name.Length > LongestText)
                    return null;
                else if (reader.TokenType == JsonTokenType.String)
                {
                    if (Decoded(ref reader) is not { } text)
                        odd.Add(name);
                    else if (text.Length <= LongestText)
                        values[name] = text;
                    else
                        return null;
                }
                else if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int number))
                    values[name] = number;
                else
                    odd.Add(name);
                reader.Skip();
            }
            // Nothing may follow the store's one object.
            return reader.TokenType == JsonTokenType.EndObject && !reader.Read() ? values : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException or OutOfMemoryException || IsFileError(error))
        {
            return null;
        }
    }

    static string? Decoded(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The reason why a file that is there cannot be opened for reading; null when it can, or when there is none.</summary>
    static string? Unreadable(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var _ = File.OpenRead(file);
            return null;
        }
        catch (UnauthorizedAccessException error)
        {
            return error.Message;
        }
    }

    /// <summary>The rest of the store is used; the whole file, odd values and all, stays beside it.</summary>
    /// <param name="recovered">The odd values that the copy before held, and that were taken from it.</param>
    /// <param name="backupKeptAs">Where the copy before is kept, when it holds more than was loaded.</param>
    void KeepCopyOfOddValues(List<string> odd, string[] recovered, string? backupKeptAs)
    {
        if (KeepCopy(path) is not { } copy)
        {
            report($"Some values in your saved game {path} could not be read, so nothing will be saved until it can be copied.");
            return;
        }
        string fromBackup = recovered.Length == 0 ? "" : $"; {string.Join(", ", recovered)} came from its last good copy";
        string backupKept = backupKeptAs is null ? "" : $" Its last good copy holds more than was loaded, and is kept as {backupKeptAs}.";
        report($"Some values in your saved game could not be read ({string.Join(", ", odd)}){fromBackup}; the rest was loaded. The file is kept as {copy}.{backupKept}");
    }

    /// <summary>Copies the file beside itself and says where; null when it could not, and then nothing at all is written over.</summary>
    string? KeepCopy(string file)
    {
        string copy = OwnFile.FreeName(file, "damaged");
        try
        {
            File.Copy(file, copy);
            return copy;
        }
        catch (Exception error) when (IsFileError(error))
        {
            mustNotOverwrite = true;
            return null;
        }
    }

    /// <summary>Moves a damaged file out of the way and says where it now is; null when there is no such file.</summary>
    string? SetAside(string file)
    {
        if (!File.Exists(file))
            return null;
        string name = OwnFile.FreeName(file, "damaged");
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

    /// <summary>
    /// The name under which a folder, a pipe, a socket or a device in the file's place is now kept; null when there was none, or it would
    /// not move.
    /// </summary>
    static string? MoveFolderAside(string file)
    {
        bool isFolder = Directory.Exists(file);
        if (!isFolder && !FileNames.IsSpecial(file, followLinks: true))
            return null;
        string name = OwnFile.FreeName(file, "damaged");
        try
        {
            if (isFolder)
                Directory.Move(file, name);
            else
                File.Move(file, name);
            return name;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return null;
        }
    }

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    // "Would block" on Linux and on macOS, and the sharing violation of Windows.
    static bool IsHeldByAnother(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);
}
