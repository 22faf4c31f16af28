namespace Kelvorin.Game;

/// <summary>How many units of one name the bot last counted in its army.</summary>
public sealed class UnitCounting(string unitName, int count)
{
    public string UnitName = unitName;
    public int count = count;
}
