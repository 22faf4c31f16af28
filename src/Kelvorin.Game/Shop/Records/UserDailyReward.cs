namespace Kelvorin.Game;

/// <summary>Where the player is in the seven-day reward. Days are local days of the month, times are milliseconds since 1970.</summary>
public sealed class UserDailyReward
{
    public int DayGenarator;
    public long currentTimeMiliGenarator;
    public bool ReNew;

    /// <summary>The current tile, 0 to 6.</summary>
    public int DayInStatus;

    public int DayCompleteProgess;
    public long currentTimeCompleteProgess;
    public bool completeDailyToDay;
    public bool completeBonusToDay;
}
