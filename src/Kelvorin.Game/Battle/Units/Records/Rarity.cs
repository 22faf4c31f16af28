/*
 * Grades rarity in five steps; an unset field reads Common.
 */
namespace Kelvorin.Game;

public enum Rarity
{
    Common,
    Rare,
    Epic,
    Legendary,
    Mythical,
}
