namespace Kelvorin.Game;

/// <summary>Today's special deals. Days are local days of the month.</summary>
public sealed class SpecialBuyPackToDay
{
    public int Day;
    public int DayGenarator;
    public bool isRandomToDay;

    /// <summary>For each tile, the index of the offer that it shows.</summary>
    public List<int> listPackInDay = [];

    /// <summary>The tiles already bought.</summary>
    public List<int> listPackID = [];
}
