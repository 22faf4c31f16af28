/*
 * Identifies units by members whose names also serve as text: Mage passes
 * nameof(UnitNameEnum.Egglet) to SpawnUnit. A Description holds a text that differs from the
 * member's name.
 */
using System.ComponentModel;

namespace Kelvorin.Game;

/// <summary>Every unit, and the card that fields it.</summary>
public enum UnitNameEnum
{
    /// <summary>
    /// Zero, so a UnitData with no name set reads None.
    /// </summary>
    None,
    Bowman,
    Egglet,
    Hugeguy,
    Mage,
    [Description("Short Swordman")] ShortSwordman,
    Spearman,
    [Description("Tin Soldier")] TinSoldier,
    Villager,
    [Description("cannon")] Cannon,
    Hunter,
    [Description("Mace Soldier")] MaceSoldier,
    [Description("Crossbow Soldier")] CrossbowSoldier,
    [Description("Trident Fighter")] TridentFighter,
    Monk,
    [Description("Stone Golem")] StoneGolem,
    Merchant,
    Goblin,
    [Description("Living Seed")] LivingSeed,
    Bunny,
    Wildfriend,
    Dogu,
    Elemental,
    [Description("Queen Bee")] QueenBee,
    BossMiniGolem,
    BossMiniSpider,
}
