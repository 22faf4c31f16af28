namespace Kelvorin.Game;

/// <summary>The monthly gem subscription. Days are local days of the month, times are milliseconds since 1970.</summary>
public sealed class Subcription
{
    public int DaySub;
    public int DayRecieve;

    /// <summary>Daily grants left.</summary>
    public int DayCount;

    public long currentTimeSub;
    public long timeActiveSub;
}
