/*
 * Holds settings parsed from remote JSON, each starting from a default object so that readers find
 * one before any fetch. The Update methods hand their text to Replace, which assigns the field
 * only after a successful parse.
 */
namespace Kelvorin.Game;

/// <summary>The remote records that live in memory only. Each keeps its value when its text is empty or does not parse.</summary>
public sealed class GameDataConfig : Component
{
    public const string OpenCheatKey = "OpenCheat";

    public RateRemoteConfig rateRemoteConfig = new();
    public List<BannerSaleData> bannerSaleDatas = [];
    public List<BannerBonus> bannerBonus = [];
    public DebugRemote debugRemote = new();

    public void UpdateRoteConfigRate(string json) => Replace(ref rateRemoteConfig, json);

    public void UpdateBannerSaleDatasConfig(string json) => Replace(ref bannerSaleDatas, json);

    public void UpdateBannerBonus(string json) => Replace(ref bannerBonus, json);

    public void UpdateListDevicesID(string json)
    {
        Replace(ref debugRemote, json);
        // In the editor this runs on each call, even when the text was empty or unreadable, and it
        // goes to the store rather than to memory.
        if (Platform.Current.IsEditor)
            World.Current.Store.SetInt(OpenCheatKey, 1);
    }

    public void Test() => World.Current.Log(Json.Write(debugRemote));

    /// <summary>
    /// The whole object is exchanged, not merged, so a reference taken earlier still points to the
    /// old record.
    /// </summary>
    internal static void Replace<T>(ref T record, string json) where T : class
    {
        if (Json.TryRead(json, out T? parsed))
            record = parsed;
        else if (json.Length > 0)
            World.Current.Log($"A remote value is ignored, because it is no {typeof(T).Name}.");
    }
}
