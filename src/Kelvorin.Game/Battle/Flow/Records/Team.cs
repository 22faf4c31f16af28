namespace Kelvorin.Game;

public enum Team
{
    Player,
    Bot,
}

/// <summary>A team's order: stand in formation, march on the enemy, or fall back into the castle.</summary>
public enum TeamState
{
    Defender,
    Attack,
    ForceDefender,
}
