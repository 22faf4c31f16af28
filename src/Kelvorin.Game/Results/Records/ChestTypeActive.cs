namespace Kelvorin.Game;

/// <summary>Where a chest came from; analytics knows these by name.</summary>
public enum ChestTypeActive
{
    None,
    Win,
    GaChabox,
    RankProgession,
    DailyReward,
    DailyBonus,
    DailyQuest,
}
