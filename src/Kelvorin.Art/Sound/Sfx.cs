/*
 * Names the places of the clips in the array that Foley.Clips returns, so that callers can pick an
 * effect by a constant. Each value must equal the position of its entry there, counted from zero:
 * Bow is 5 and stands sixth. Nothing in these constants enforces the match, so an effect added,
 * moved or removed needs the same change in both places.
 */
namespace Kelvorin.Art;

/// <summary>Indexes into <see cref="Sounds.Effects"/>.</summary>
public static class Sfx
{
    public const int Click = 0;
    public const int Refused = 1;
    public const int ScreenBack = 2;
    public const int ScreenOpens = 3;
    public const int ArrowBlocked = 4;
    public const int Bow = 5;
    public const int Crossbow = 6;
    public const int CannonFires = 7;
    public const int ShellBursts = 8;
    public const int ShellCracks = 9;
    public const int Gun = 10;
    public const int Topple = 11;
    public const int VortexCast = 12;
    public const int Cleave = 13;
    public const int VortexArea = 14;
    public const int ShortWeapon = 15;
    public const int LongWeapon = 16;
    public const int SolidDefense = 17;
    public const int Magic = 18;
    public const int BlowBlocked = 19;
    public const int UnitJoins = 20;
    public const int ChestOpens = 21;
    public const int Heal = 22;
    public const int Stun = 23;
    public const int WindUp = 24;
    public const int Squeak = 25;
    public const int BattleOver = 26;
    public const int Star = 27;
    public const int ChestLands = 28;
    public const int Coins = 29;
    public const int LevelUp = 30;
    public const int CardUpgraded = 31;
}
