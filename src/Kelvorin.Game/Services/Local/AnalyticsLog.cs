using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kelvorin.Game;

/// <summary>One JSON line for each event. A full file becomes the one older file that is kept.</summary>
/// <param name="folder">The game's folder, which the log must not lead out of; by default the log's own.</param>
public sealed class AnalyticsLog(string? path, long largestSize = 512 * 1024, string? folder = null) : IAnalytics
{
    public event Action<AnalyticsEvent>? Sent;

    public void Send(AnalyticsEvent analyticsEvent)
    {
        Sent?.Invoke(analyticsEvent);
        if (path is null)
            return;
        try
        {
            string within = folder ?? Path.GetDirectoryName(Path.GetFullPath(path))!;
            Directory.CreateDirectory(within);
            // Something planted in the log's way would silence it in every run to come.
            OwnFile.MakeWay(path, within, World.Current.Log);
            if (new FileInfo(path) is { Exists: true } file && file.Length >= largestSize)
            {
                OwnFile.MakeWay(path + ".old", within, World.Current.Log);
                file.MoveTo(path + ".old", overwrite: true);
            }
            using var stream = OwnFile.Append(path, within, World.Current.Log);
            WriteLine(stream, analyticsEvent);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            World.Current.Log($"Analytics are no longer written: {exception.Message}");
            path = null;
        }
    }

    static void WriteLine(Stream stream, AnalyticsEvent analyticsEvent)
    {
        using (var json = new Utf8JsonWriter(stream, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            json.WriteString("event", analyticsEvent.Name);
            json.WriteStartObject("parameters");
            foreach (var (name, value) in analyticsEvent.Parameters)
            {
                switch (value)
                {
                    case long whole: json.WriteNumber(name, whole); break;
                    case double real when double.IsFinite(real): json.WriteNumber(name, real); break;
                    default: json.WriteString(name, value.ToString()); break;
                }
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        stream.WriteByte((byte)'\n');
    }
}
