/*
 * Pairs a colour with an optional surface and a flag for the side's colour. A null surface is
 * settled late, when Toy.On puts in the toy's own material. So Leather suits a toy of any
 * material, while Steel and Timber keep their own look.
 */
namespace Kelvorin.Art;

/// <summary>A colour for a part of a toy. Unless it names a surface, the part is of the toy's own material.</summary>
readonly record struct Dye(Color Color, Surface? Surface = null, bool TakesTeamColor = false)
{
    public static readonly Dye Team = new(Color.White, TakesTeamColor: true);
    public static readonly Dye TeamDark = new(new(0.62f, 0.62f, 0.7f), TakesTeamColor: true);

    /// <summary>
    /// Engine is spelled out because Surface alone means the property here, and its nullable type
    /// has no such members.
    /// </summary>
    public static readonly Dye Ink = new(Palette.Ink, Engine.Surface.Matte);
    public static readonly Dye Steel = new(Color.Hex(0xEAF3FF), Engine.Surface.Plastic);
    public static readonly Dye Iron = new(Color.Hex(0x77809B), Engine.Surface.Metal);
    public static readonly Dye Brass = new(Palette.Gold, Engine.Surface.Plastic);
    public static readonly Dye Timber = new(Palette.Timber, Engine.Surface.Wood);
    public static readonly Dye Walnut = new(Color.Hex(0x7A4A2B), Engine.Surface.Wood);
    public static readonly Dye Cream = new(Palette.Cream);
    public static readonly Dye Leather = 0x7B4A2D;
    public static readonly Dye Charcoal = 0x3D3552;
    public static readonly Dye Leaf = 0x63C93C;
    public static readonly Dye Rose = 0xFF8FA3;

    public static implicit operator Dye(int rgb) => new(Color.Hex(rgb));

    public static Dye Glow(int rgb) => new(Color.Hex(rgb), Engine.Surface.Glow);

    /// <summary>
    /// Copying with `with` keeps the surface and the team flag.
    /// </summary>
    public Dye Darker(float amount) => this with { Color = Color.Darker(amount) };
}
