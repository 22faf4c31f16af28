namespace Kelvorin.Game;

/// <summary>The campaign levels that must be passed before each feature opens.</summary>
public sealed class Unlock
{
    public int UnlockOnlineReward { get; set; }
    public int UnlockAttackMode { get; set; }
    public int UnlockDailyQuestAndDailyReward { get; set; }
}
