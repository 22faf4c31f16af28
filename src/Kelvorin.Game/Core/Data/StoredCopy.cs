namespace Kelvorin.Game;

/// <summary>The copies of remote records in the store, which take the place of built-in ones as long as they are sound.</summary>
public static class StoredCopy
{
    public static T? Find<T>(string key, Func<T, IEnumerable<string>> faultsOf) where T : class
    {
        var store = World.Current.Store;
        if (!store.Has(key))
            return null;
        string? fault = Json.TryRead(store.GetText(key), out T? record) ? faultsOf(record).FirstOrDefault() : "it does not parse";
        if (fault is null)
            return record;
        Log.print($"The stored \"{key}\" is not used: {fault}", true, Color.Red);
        return null;
    }
}
