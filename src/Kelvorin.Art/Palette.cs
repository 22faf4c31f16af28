/*
 * Fixes the shared colours once, when the class is first used, so that drawing code such as Skins
 * and Chests takes them by role and repeats no numbers.
 */
namespace Kelvorin.Art;

/// <summary>The colours that the whole game is painted with.</summary>
public static class Palette
{
    /// <summary>
    /// Skins outlines its surfaces with this and also mixes it into their shaded parts, so a change
    /// here recolours lips as well as outlines.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2A1F3D);
    public static readonly Color DeepBlue = Color.Hex(0x23406E);
    public static readonly Color SkyBlue = Color.Hex(0x3F7FC4);
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Sand = Color.Hex(0xF0D9A8);
    public static readonly Color Timber = Color.Hex(0xB9783B);

    public static readonly Color Gold = Color.Hex(0xFFC629);
    public static readonly Color Confirm = Color.Hex(0x5CC531);
    /// <summary>
    /// Has the same value as the second rarity, but each is written out, so changing one leaves the
    /// other.
    /// </summary>
    public static readonly Color Neutral = Color.Hex(0x3FA2F7);
    public static readonly Color Danger = Color.Hex(0xF0503C);

    public static readonly Color Player = Color.Hex(0x2E8BFF);
    public static readonly Color Enemy = Color.Hex(0xFF5A2E);

    /// <summary>From common to mythical.</summary>
    public static readonly IReadOnlyList<Color> Rarities =
        [Color.Hex(0x9FB3C8), Color.Hex(0x3FA2F7), Color.Hex(0xB455F0), Color.Hex(0xFFB020), Color.Hex(0xFF4F7B)];
}
