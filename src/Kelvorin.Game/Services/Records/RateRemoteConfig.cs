namespace Kelvorin.Game;

/// <summary>Whether the player may be asked for a rating, and the days between two askings.</summary>
public sealed class RateRemoteConfig
{
    public bool canActive;
    public int DayFrequency;
}
