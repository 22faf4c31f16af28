using System.Text.Json;

namespace Kelvorin.Game;

/// <summary>One JSON object of keys and values, from the web, from a file or from data/. A value that is no text counts as its JSON.</summary>
sealed class DocumentRemoteConfig(ServiceSettings settings) : IRemoteConfig
{
    public void Fetch(Action<RemoteFetch> done)
    {
        var world = World.Current;
        var asked = world.Calendar.GetLocalNow();
        if (settings.RemoteConfig is { Length: > 0 } source)
            Task.Run(async () => Answer(await Ended(() => Read(source), Told)));
        else
            world.RunNextStep(() => done(Parsed(world.Resources.Read("RemoteConfig") ?? "{}", Told) with { FetchedAt = asked }));

        void Answer(RemoteFetch fetch) => world.RunNextStep(() => done(fetch with { FetchedAt = asked }));

        void Told(string line) => world.RunNextStep(() => world.Log(line));
    }

    // A request that outlasts its time is given up while still unanswered.
    static async Task<RemoteFetch> Ended(Func<Task<string>> read, Action<string> told)
    {
        try
        {
            return Parsed(await read(), told);
        }
        catch (OperationCanceledException exception)
        {
            return new(FetchEnd.Cancelled, FetchStatus.Pending) { Error = exception.Message };
        }
        catch (ThrottledException exception)
        {
            return RemoteFetch.Failed(FetchFailure.Throttled, exception.Message) with { ThrottledUntil = exception.Until };
        }
        catch (Exception exception)
        {
            return RemoteFetch.Failed(FetchFailure.Error, exception.Message);
        }
    }

    Task<string> Read(string source) =>
        Web.AddressOf(source) is { } address ? Web.Get(address, settings)
        : Task.FromResult(new StreamReader(new MemoryStream(LimitedFile.Read(source, Web.LargestAnswer))).ReadToEnd());

    /// <param name="told">Hears of each key that is left out, because its name or its text holds an escape that stands for no character.</param>
    static RemoteFetch Parsed(string json, Action<string> told)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, string>();
            foreach (var (name, value) in Json.Members(document.RootElement, place => told($"The name of remote key {place} cannot be read, so the key is left out.")))
            {
                if (value.ValueKind != JsonValueKind.String)
                    values[name] = value.ValueKind == JsonValueKind.Null ? "" : value.GetRawText();
                else if (Json.TextOf(value) is { } text)
                    values[name] = text;
                else
                    told($"The remote text of \"{name}\" cannot be read, so the key is left out.");
            }
            return RemoteFetch.Succeeded(values);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return RemoteFetch.Failed(FetchFailure.Invalid, exception.Message);
        }
    }
}
