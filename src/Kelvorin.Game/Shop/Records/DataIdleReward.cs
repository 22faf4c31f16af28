namespace Kelvorin.Game;

/// <summary>The seconds played since the online reward was last claimed, and what they have earned.</summary>
public sealed class DataIdleReward
{
    public int TotalTimeClaim;
    public float finalGem;
    public float finalCoin;
}
