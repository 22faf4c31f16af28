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
            Task.Run(async () => Answer(await Ended(() => Read(source))));
        else
            world.RunNextStep(() => done(Parsed(world.Resources.Read("RemoteConfig") ?? "{}") with { FetchedAt = asked }));

        void Answer(RemoteFetch fetch) => world.RunNextStep(() => done(fetch with { FetchedAt = asked }));
    }

    // A request that outlasts its time is given up while still unanswered.
    static async Task<RemoteFetch> Ended(Func<Task<string>> read)
    {
        try
        {
            return Parsed(await read());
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

    static RemoteFetch Parsed(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null
                    ? entry.Value.GetString() ?? "" : entry.Value.GetRawText();
            return RemoteFetch.Succeeded(values);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return RemoteFetch.Failed(FetchFailure.Invalid, exception.Message);
        }
    }
}
