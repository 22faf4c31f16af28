using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kelvorin.Game;

/// <summary>The optional settings.json. With none of it set, nothing leaves the machine.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions Lenient = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>A web address or a file that stands in for the remote configuration in data/.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>A web page whose text is the time in milliseconds since 1970.</summary>
    public string? TimeEndpoint { get; init; }

    public string? CloudFolder { get; init; }

    /// <summary>
    /// Why the cloud folder is not known: the file, or its cloudFolder, could not be read. The default folder is then no more than a guess,
    /// and the cloud is left alone. Null when the folder is known, or left unset.
    /// </summary>
    [JsonIgnore]
    public string? CloudFolderUnknown { get; init; }
    public string? RatePage { get; init; }
    public string? FeedbackPage { get; init; }
    public string? AdKey { get; init; }

    public const float DefaultTimeoutSeconds = 5;

    // A web request waits no more than about 24 days.
    const float LongestTimeoutSeconds = 2_000_000;

    /// <summary>How long a web request may take.</summary>
    public float TimeoutSeconds { get; init; } = DefaultTimeoutSeconds;

    const int LargestFile = 4 << 20;

    public static ServiceSettings Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            // Read as the files from outside are, so that a pipe in its place cannot hold up the start. Only a file that is not there at
            // all leaves everything unset: a folder or a broken link in its place is a file that cannot be read.
            bool isThere = Path.Exists(path) || new FileInfo(path).LinkTarget is not null;
            var read = isThere ? KeyByKey(Text(LimitedFile.Read(path, LargestFile)), path) : new();
            return read with
            {
                RemoteConfig = Web.AddressOf(read.RemoteConfig) is null ? Within(folder, read.RemoteConfig) : read.RemoteConfig,
                CloudFolder = Within(folder, read.CloudFolder),
            };
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            World.Current.Store.Report($"{path} could not be read and is ignored: {exception.Message}");
            return new() { CloudFolderUnknown = $"{path} could not be read, so where the cloud folder is is not known" };
        }
    }

    static string Text(byte[] bytes) => new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true).ReadToEnd();

    /// <summary>Whether a web request can be given so long to answer: a millisecond at least, and no more than it can wait.</summary>
    public static bool IsUsableTimeout(float seconds) => seconds is >= 0.001f and <= LongestTimeoutSeconds;

    /// <summary>These settings, with the default time for a web request in place of one that no request can have, which is told once.</summary>
    public ServiceSettings WithUsableTimeout()
    {
        if (IsUsableTimeout(TimeoutSeconds))
            return this;
        World.Current.Store.Report($"The timeoutSeconds {TimeoutSeconds} in {FileName} is no time that a web request can wait, so {DefaultTimeoutSeconds} s is used.");
        return this with { TimeoutSeconds = DefaultTimeoutSeconds };
    }

    /// <summary>A key that cannot be used, or whose name cannot be read, is reported and ignored, and the others still apply.</summary>
    /// <exception cref="JsonException">The text is no JSON object.</exception>
    static ServiceSettings KeyByKey(string text, string path)
    {
        var settings = new ServiceSettings();
        using var document = JsonDocument.Parse(text, new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It holds no object of keys.");
        var keys = Lenient.GetTypeInfo(typeof(ServiceSettings)).Properties;
        string? cloudFolderUnknown = null;
        var entries = Json.Members(document.RootElement, place =>
            World.Current.Store.Report($"The name of key {place} in {path} cannot be read, so the key is ignored."));
        foreach (var (name, value) in entries)
        {
            if (keys.FirstOrDefault(key => string.Equals(key.Name, name, StringComparison.OrdinalIgnoreCase)) is not { Set: { } set } key)
                continue;
            try
            {
                set(settings, value.Deserialize(key.PropertyType, Lenient));
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException)
            {
                World.Current.Store.Report($"The key \"{name}\" in {path} cannot be used and is ignored: {exception.Message}");
                if (string.Equals(key.Name, nameof(CloudFolder), StringComparison.OrdinalIgnoreCase))
                    cloudFolderUnknown = $"The cloudFolder in {path} could not be read, so where the cloud folder is is not known";
            }
        }
        return settings with { CloudFolderUnknown = cloudFolderUnknown };
    }

    // A relative path starts at the settings' own folder, wherever the game was started from.
    static string? Within(string folder, string? path) => string.IsNullOrWhiteSpace(path) ? null : Path.Combine(folder, path);
}
