namespace Kelvorin.Engine;

/// <summary>Values by key that can change without a new build.</summary>
public interface IRemoteConfig
{
    void Fetch(Action<Outcome<IReadOnlyDictionary<string, string>>> done);
}
