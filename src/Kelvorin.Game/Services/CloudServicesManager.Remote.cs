/*
 * Spreads the result of a remote fetch over the advert settings, the records in gameDataConfig and
 * the store. OnFetched is the callback given to RemoteConfig.Fetch; it logs how the fetch ended
 * and goes on only for a success that carries values. A missing key reads as empty text in all
 * three steps, and each gives that its own meaning: Parse and the records keep what they had,
 * while StoreCopies deletes the stored copy.
 */
namespace Kelvorin.Game;

public sealed partial class CloudServicesManager
{
    /// <summary>
    /// The basic levels are the fixed range 0 to 29. The number of attack levels comes from the
    /// remote, so it is capped: each level adds two keys, which makes 2000 at the most.
    /// </summary>
    const int RemoteBasicLevels = 30, MostRemoteAttackLevels = 1000;

    /// <summary>The remote records that are copied into the store, where the loaders look before they look in data/.</summary>
    static readonly (string Remote, string Stored)[] Copies =
    [
        .. new[] { "ListMap_tutorial", "ListMap0_4", "ListMap5_9", "ListMap10_14", "ListMap15_19", "ListMap20_24", "ListMap25_29" }
            .Select(key => (key, key)),
        ("Level_tutorial", "level-1"),
        .. Enumerable.Range(0, RemoteBasicLevels).Select(level => ($"level{level}", $"basic_level{level}")),
        .. Enum.GetValues<UnitNameEnum>().Where(RecordFaults.IsUnit).Select(unit => ($"{unit}", $"unit_{unit}".ToLowerInvariant())),
    ];

    void OnFetched(RemoteFetch fetch)
    {
        var world = World.Current;
        world.Log(fetch.End switch
        {
            FetchEnd.Cancelled => "Fetch canceled.",
            FetchEnd.Failed => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        // A failure for another reason, such as Invalid, matches no case, so it leaves the line
        // logged above and changes nothing.
        switch (fetch)
        {
            case { Status: FetchStatus.Pending }:
                world.Log("Latest Fetch call still pending.");
                return;
            case { Status: FetchStatus.Failure, Reason: FetchFailure.Throttled }:
                world.Log($"Fetch throttled until {fetch.ThrottledUntil.ToLocalTime()}");
                return;
            case { Status: FetchStatus.Failure, Reason: FetchFailure.Error }:
                world.Log("Fetch failed for unknown reason");
                world.Log($"The fetch's error: {fetch.Error}");
                return;
            case { Status: FetchStatus.Success, Values: { } values }:
                world.Log($"Remote data loaded and ready (last fetch time {fetch.FetchedAt.DateTime}).");
                string Remote(string key) => values.GetValueOrDefault(key, "");
                ApplyAdRules(Remote);
                ApplyRecords(Remote);
                StoreCopies(Remote);
                return;
        }
    }

    static void ApplyAdRules(Func<string, string> remote)
    {
        if (AdsManager.Instance is not { } ads)
            return;
        Parse(remote, "EnableInter", ref ads.EnableInter);
        Parse(remote, "EnableReward", ref ads.EnableReward);
        Parse(remote, "EnableBanner", ref ads.EnableBanner);
        Parse(remote, "InterPeriod", ref ads.InterPeriod);
        ads.LoadShowLocation(remote("showLocations"));
    }

    void ApplyRecords(Func<string, string> remote)
    {
        // Unlike the copies below, an empty value here leaves the stored text as it was.
        if (remote("frequencyShowBanner") is { Length: > 0 } frequency)
            World.Current.Store.SetText("frequencyShowBanner", frequency);
        gameDataConfig.UpdateRoteConfigRate(remote("RateRemoteConfig"));
        gameDataConfig.UpdateBannerSaleDatasConfig(remote("bannerSaleDatas"));
        gameDataConfig.UpdateBannerBonus(remote("bannerBonus"));
        gameDataConfig.UpdateListDevicesID(remote("DebugCheat"));
    }

    static void StoreCopies(Func<string, string> remote)
    {
        int attackLevels = 0;
        Parse(remote, "MaxLevelAttackMode", ref attackLevels);
        // A remote "3" gives levels 0, 1 and 2, so six keys. The clamp also keeps a negative count
        // from making Enumerable.Range throw. Keys beyond the count are neither written nor
        // deleted.
        var attackKeys = Enumerable.Range(0, Math.Clamp(attackLevels, 0, MostRemoteAttackLevels))
            .SelectMany(level => new[] { $"AttackMode_Level{level}", $"RewardAttackMode_{level}" });

        var store = World.Current.Store;
        foreach (var (key, stored) in Copies.Concat(attackKeys.Select(key => (key, key))))
        {
            // Deleting on empty text sends the loaders back to data/: with no remote "level3",
            // "basic_level3" goes from the store.
            if (remote(key) is { Length: > 0 } text)
                store.SetText(stored, text);
            else
                store.Delete(stored);
        }
    }

    /// <summary>
    /// The setting is written only when the text parses, so its present value is the default: "abc"
    /// for a whole number keeps the old number and is logged, empty text keeps it silently.
    /// </summary>
    static void Parse<T>(Func<string, string> remote, string key, ref T setting) where T : IParsable<T>
    {
        if (T.TryParse(remote(key), null, out var parsed))
            setting = parsed;
        else if (remote(key).Length > 0)
            World.Current.Log($"The remote value \"{key}\" is ignored, because it is no {typeof(T).Name}.");
    }
}
