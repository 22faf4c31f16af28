namespace Kelvorin.Game;

/// <summary>The player's own level, from 0, and the experience gathered toward the next.</summary>
public sealed class LevelPlayer
{
    public int level;
    public int currentExp;
    public bool NoticeLevelUp;
    public int preLevel;
}

/// <summary>A row of the player-level table: the experience needed to pass a level.</summary>
public sealed class BaseLevelPlayer
{
    public int level;
    public int MaxExp;
}
