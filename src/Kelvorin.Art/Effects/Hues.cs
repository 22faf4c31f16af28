/*
 * Names the colours that the effects pass to their emitters as tints. Gold, Dust and Soot come
 * from the shared Palette and change with it; the rest are set here.
 */
namespace Kelvorin.Art;

/// <summary>The colours of effects: strong enough to stand out on a bright, warm floor.</summary>
static class Hues
{
    public static readonly Color White = Color.White;
    public static readonly Color Yellow = Color.Hex(0xFFE53B);
    public static readonly Color Gold = Palette.Gold;
    public static readonly Color Orange = Color.Hex(0xFF8A1F);
    public static readonly Color Red = Color.Hex(0xFF3B30);
    public static readonly Color Pink = Color.Hex(0xFF6FAE);
    public static readonly Color Violet = Color.Hex(0xB45CFF);
    public static readonly Color Plum = Color.Hex(0x7A3CB8);
    public static readonly Color Blue = Color.Hex(0x3F9BFF);
    public static readonly Color Ice = Color.Hex(0x8FE6FF);
    public static readonly Color Teal = Color.Hex(0x22DDC4);
    public static readonly Color Green = Color.Hex(0x46E24C);
    public static readonly Color Lime = Color.Hex(0xB8F02C);
    public static readonly Color Steel = Color.Hex(0xD3E2F5);
    public static readonly Color Dust = Palette.Cream;
    public static readonly Color Clay = Color.Hex(0xD9814F);
    public static readonly Color Stone = Color.Hex(0xA39C96);
    public static readonly Color Smoke = Color.Hex(0x7D7489);
    /// <summary>
    /// Partly see-through, so the floor still shows under the cracks stamped with it.
    /// </summary>
    public static readonly Color Soot = Palette.Ink.WithAlpha(0.6f);

    /// <summary>
    /// Must stay below the six colours it reads, because static fields are set from top to bottom.
    /// Passed to Rubble, it goes in as the very same array, so don't write to it.
    /// </summary>
    public static readonly Color[] Paintbox = [Red, Gold, Green, Blue, Pink, Violet];
}
