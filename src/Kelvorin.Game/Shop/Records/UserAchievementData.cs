namespace Kelvorin.Game;

/// <summary>The player's tier in each achievement, and the victories that only achievements count.</summary>
public sealed class UserAchievementData
{
    const int EntryCount = 15;

    public List<AchievementItemUserData> Datas
    {
        get
        {
            while (field.Count < EntryCount)
                field.Add(new());
            return field;
        }
        set;
    } = [];

    public int CountKeepDistance;
    public int CountCloseCombat;
    public int CountDecisiveVictory;

    public sealed class AchievementItemUserData
    {
        public const int LastTier = 2;

        public string? Title { get; set; }
        public int Level { get; set; }
        public bool CanReward { get; set; }
        public bool Rewarded { get; set; }

        /// <summary>Moves on after a claim: to the next tier, or to being finished.</summary>
        public void Reward()
        {
            Rewarded = Level >= LastTier;
            if (Rewarded)
                return;
            Level++;
            CanReward = false;
        }
    }
}
