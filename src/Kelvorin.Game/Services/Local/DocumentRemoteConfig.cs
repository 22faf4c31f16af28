using System.Text.Json;

namespace Kelvorin.Game;

/// <summary>One JSON object of keys and values, from the web, from a file or from data/. A value that is no text counts as its JSON.</summary>
sealed class DocumentRemoteConfig(ServiceSettings settings) : IRemoteConfig
{
    public void Fetch(Action<Outcome<IReadOnlyDictionary<string, string>>> done)
    {
        var world = World.Current;
        if (settings.RemoteConfig is { Length: > 0 } source)
            world.RunInBackground(async () => Parse(await Read(source)), done);
        else
            world.RunNextStep(() => done(new(Parse(world.Resources.Read("RemoteConfig") ?? "{}"))));
    }

    Task<string> Read(string source) =>
        Web.AddressOf(source) is { } address ? Web.Get(address, settings)
        : Task.FromResult(new StreamReader(new MemoryStream(LimitedFile.Read(source, Web.LargestAnswer))).ReadToEnd());

    static IReadOnlyDictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject())
            values[entry.Name] = entry.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null
                ? entry.Value.GetString() ?? "" : entry.Value.GetRawText();
        return values;
    }
}
