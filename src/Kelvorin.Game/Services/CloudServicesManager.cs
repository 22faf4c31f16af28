using System.Text;

namespace Kelvorin.Game;

/// <summary>Fetches the remote configuration once in a run, and sends the analytics events.</summary>
public sealed partial class CloudServicesManager : Component
{
    static readonly PerRun<CloudServicesManager?> mInstance = new();

    public bool isServicesReady;

    bool isInited;

    public static CloudServicesManager Instance => mInstance.Value ??=
        World.Current.LastingRoot.Adopt(new SceneObject(nameof(CloudServicesManager))).With(new GameDataConfig()).Add<CloudServicesManager>();

    public GameDataConfig gameDataConfig => field ??= Object.Require<GameDataConfig>();

    /// <param name="eventParams">Names and values in turn. A pair whose value is missing, or is no text, number or flag, is left out.</param>
    public void LogEvent(string nameEvent, params object?[]? eventParams)
    {
        if (!isServicesReady || Platform.Current.IsEditor)
            return;

        var parameters = new List<(string Name, object Value)>();
        var line = new StringBuilder(" ");
        for (int i = 0; i + 1 < eventParams?.Length; i += 2)
        {
            if (ToParameter(eventParams[i + 1]) is not { } value)
                continue;
            parameters.Add(($"{eventParams[i]}", value));
            line.Append($"{eventParams[i]}:{eventParams[i + 1]}  ||  ");
        }
        Platform.Current.Analytics.Send(new(nameEvent, parameters));
        World.Current.Log(eventParams is null or [] ? $"Log Event: {nameEvent}" : $"LogEvent: {nameEvent} ::::: {line}");
    }

    // The desktop's services depend on nothing that could be missing, so their check passes by the next step.
    protected override void OnCreated() => World.Current.RunNextStep(() => isServicesReady = true);

    protected override void OnFrame()
    {
        if (!isServicesReady || isInited || !KVNUltility.HaveInternet)
            return;
        isInited = true;
        Platform.Current.RemoteConfig.Fetch(OnFetched);
    }

    static object? ToParameter(object? value)
    {
        switch (value)
        {
            case null or string or long or double: return value;
            case int whole: return (long)whole;
            case float real: return (double)real;
            case bool flag: return flag.ToString();
            default:
                World.Current.Log("Wrong type");
                return null;
        }
    }
}
