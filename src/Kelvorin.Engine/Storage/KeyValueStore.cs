namespace Kelvorin.Engine;

/// <summary>Texts and integers by key. It lives in memory, and in a <see cref="StoreFile"/> when it is given one.</summary>
public sealed class KeyValueStore(StoreFile? file = null)
{
    const string LowBits = "_lowBits";
    const string HighBits = "_highBits";

    readonly Dictionary<string, object> values = file?.Load() ?? [];
    bool changed;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public string GetText(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetText(string key, string value) => Set(key, value);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public long GetLong(string key, long fallback = 0) =>
        (long)GetInt(key + HighBits, (int)(fallback >> 32)) << 32 | (uint)GetInt(key + LowBits, (int)fallback);

    public void SetLong(string key, long value)
    {
        SetInt(key + LowBits, (int)value);
        SetInt(key + HighBits, (int)(value >> 32));
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes the store if it changed. A write that fails is tried again with the next change.</summary>
    public void Flush()
    {
        if (!changed)
            return;
        changed = false;
        file?.Save(values);
    }

    /// <summary>The text under the key in the copy of the store before its last write, as it was when the store was loaded; null when none.</summary>
    public string? Earlier(string key) => file?.Earlier(key);

    /// <summary>Tells the player that something stored was lost or replaced.</summary>
    public void Report(string problem) => file?.Report(problem);

    void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
