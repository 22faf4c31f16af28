namespace Kelvorin.Game;

/// <summary>The kinds of icon that fly to the top bar's counters.</summary>
public enum IconAnim
{
    Coin,
    Cup,
    Ruby,
    Exp,
}
