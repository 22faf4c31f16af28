namespace Kelvorin.Engine;

/// <summary>Values by key that can change without a new build.</summary>
public interface IRemoteConfig
{
    /// <summary>Answers on the main thread, never inside the call.</summary>
    void Fetch(Action<RemoteFetch> done);
}

/// <summary>How the asking ended: cancelled (it took too long), failed, or completed.</summary>
public enum FetchEnd { Cancelled, Failed, Completed }

/// <summary>The state of the latest fetch as the service sees it.</summary>
public enum FetchStatus { Success, Pending, Failure }

/// <summary>Why the latest fetch failed: the service wants to be asked later, it could not be reached or read, or its answer was no document.</summary>
public enum FetchFailure { None, Throttled, Error, Invalid }

/// <summary>The answer to a fetch of the remote configuration. Only a success has values.</summary>
public sealed record RemoteFetch(FetchEnd End, FetchStatus Status, IReadOnlyDictionary<string, string>? Values = null)
{
    public FetchFailure Reason { get; init; }

    /// <summary>For a throttled fetch: when the service takes questions again.</summary>
    public DateTimeOffset ThrottledUntil { get; init; }

    public string? Error { get; init; }

    /// <summary>When the values were asked for, by the local clock.</summary>
    public DateTimeOffset FetchedAt { get; init; }

    public static RemoteFetch Succeeded(IReadOnlyDictionary<string, string> values) => new(FetchEnd.Completed, FetchStatus.Success, values);

    public static RemoteFetch Failed(FetchFailure reason, string error) => new(FetchEnd.Failed, FetchStatus.Failure) { Reason = reason, Error = error };
}
