namespace Kelvorin.Game;

/// <summary>The two sides' layers meet each other but not themselves; the default layer meets everything.</summary>
public static class Layers
{
    public const int Default = 0, PlayerUnit = 8, EnemyUnit = 9;

    public static int Named(string name) => name switch
    {
        nameof(PlayerUnit) => PlayerUnit,
        nameof(EnemyUnit) => EnemyUnit,
        _ => Default,
    };
}
