/*
 * Draws the surfaces of the screens as SVG markup in code, so that one design serves any colour.
 * Each public member hands Make a name, a colour, a size, the slicing border and a function that
 * writes the markup. Make keeps one sprite for each name and colour in a shared dictionary, so
 * asking again is a lookup. Shade and Gradient derive the darker and lighter tones from the one
 * colour given, and Spokes and WallpaperToy write the repeated shapes. Within a drawing the order
 * of the elements matters, since later ones cover earlier ones.
 */
using System.Collections.Concurrent;

namespace Kelvorin.Art;

/// <summary>The surfaces that screens are built from. Most are sliced, and many come in any colour.</summary>
public static class Skins
{
    /// <summary>
    /// The key holds only name and colour, so a name must stand for one size, border and design.
    /// Nothing here removes entries: every new colour adds a sprite that stays.
    /// </summary>
    static readonly ConcurrentDictionary<(string Name, Color Color), Sprite> Made = new();
    static readonly string Ink = Palette.Ink.ToHex();

    /// <summary>A gradient face over a darker lip.</summary>
    public static Sprite Button(Color color) => Make("Button", color, 120, 104, new(40, 34, 40, 44), c => $"""
        {Gradient("face", c.Lighter(0.32f), c)}
        <rect x="2" y="8" width="116" height="96" rx="30" fill="{Ink}" opacity=".3"/>
        <rect x="3" y="3" width="114" height="93" rx="28" fill="{Shade(c, 0.42f)}" stroke="{Ink}" stroke-width="6"/>
        <rect x="6" y="6" width="108" height="74" rx="25" fill="url(#face)"/>
        <rect x="16" y="11" width="88" height="7" rx="3.5" fill="#fff" opacity=".5"/>
        """);

    /// <summary>Cream in a wooden frame with a peg in each corner.</summary>
    public static Sprite Panel => Make("Panel", Palette.Timber, 220, 230, new(76, 76, 76, 86), c => $"""
        {Gradient("wood", c.Lighter(0.25f), c)}
        <rect x="2" y="16" width="216" height="214" rx="52" fill="{Ink}" opacity=".32"/>
        <rect x="3.5" y="3.5" width="213" height="213" rx="48" fill="{Shade(c, 0.35f)}" stroke="{Ink}" stroke-width="7"/>
        <rect x="7" y="7" width="206" height="197" rx="45" fill="url(#wood)"/>
        <path d="M56 13H164" stroke="#fff" stroke-opacity=".4" stroke-width="4" stroke-linecap="round"/>
        <rect x="26" y="26" width="168" height="162" rx="34" fill="{Palette.Sand.ToHex()}" stroke="{Shade(c, 0.5f)}" stroke-width="4"/>
        <rect x="28" y="35" width="164" height="151" rx="32" fill="{Palette.Cream.ToHex()}"/>
        <g fill="{Palette.Gold.Lighter(0.3f).ToHex()}" stroke="{Shade(c, 0.6f)}" stroke-width="3">
          <circle cx="28" cy="28" r="6"/><circle cx="192" cy="28" r="6"/><circle cx="28" cy="185" r="6"/><circle cx="192" cy="185" r="6"/>
        </g>
        """);

    /// <summary>A raised, outlined tile.</summary>
    public static Sprite Plate(Color color) => Make("Plate", color, 96, 100, new(34, 34, 34, 40), c => $"""
        {Gradient("face", c.Lighter(0.2f), c)}
        <rect x="1" y="8" width="94" height="92" rx="26" fill="{Ink}" opacity=".25"/>
        <rect x="2.5" y="2.5" width="91" height="90" rx="24" fill="{Shade(c, 0.24f)}" stroke="{Ink}" stroke-width="5"/>
        <rect x="5" y="5" width="86" height="77" rx="21.5" fill="url(#face)"/>
        """);

    /// <summary>A hollow that other things lie in.</summary>
    public static Sprite Well(Color color) => Make("Well", color, 80, 80, 30, c => $"""
        <rect width="80" height="80" rx="22" fill="{Shade(c, 0.2f)}"/>
        <rect y="6" width="80" height="74" rx="22" fill="{c.ToHex()}"/>
        """);

    /// <summary>Plain white, to be tinted.</summary>
    public static Sprite Rounded => Make("Rounded", Color.White, 64, 64, 24, _ => """<rect width="64" height="64" rx="22" fill="#fff"/>""");

    /// <summary>
    /// The radius of 63 in a half-width of 64 leaves one unit free all round, so the soft edge is
    /// not cut off.
    /// </summary>
    public static Sprite Disc => Make("Disc", Color.White, 128, 128, 0, _ => """<circle cx="64" cy="64" r="63" fill="#fff"/>""");

    /// <summary>A ring around whatever is chosen.</summary>
    public static Sprite Outline(Color color) => Make("Outline", color, 96, 96, 40, c => $"""
        <rect x="7" y="7" width="82" height="82" rx="26" fill="none" stroke="{Ink}" stroke-width="14"/>
        <rect x="7" y="7" width="82" height="82" rx="26" fill="none" stroke="{c.ToHex()}" stroke-width="7"/>
        """);

    /// <summary>
    /// Tails come first, then the dark folds, then the face that covers their inner ends. The tails
    /// and folds end 84 units in from either side, within the border of 110, so only the middle 100
    /// of the 320 units stretch.
    /// </summary>
    public static Sprite Ribbon(Color color) => Make("Ribbon", color, 320, 124, new(110, 0, 110, 0), c => $"""
        {Gradient("face", c.Lighter(0.25f), c)}
        <g stroke="{Ink}" stroke-width="6" stroke-linejoin="round">
          <path d="M84 38H6L28 78L6 118H84ZM236 38H314L292 78L314 118H236Z" fill="{Shade(c, 0.25f)}"/>
          <path d="M52 96L84 118V96ZM268 96L236 118V96Z" fill="{Shade(c, 0.55f)}"/>
          <rect x="50" y="4" width="220" height="96" rx="16" fill="url(#face)"/>
        </g>
        <path d="M68 16H252" stroke="#fff" stroke-opacity=".45" stroke-width="6" stroke-linecap="round"/>
        <path d="M62 91H258" stroke="{Shade(c, 0.25f)}" stroke-width="6" stroke-linecap="round"/>
        """);

    /// <summary>
    /// The outline is 5 wide and centred 2.5 inside the edge, so it just touches the edge and
    /// leaves a hollow 38 high (48 - 2 * 5).
    /// </summary>
    public static Sprite BarTrack => Make("BarTrack", Palette.DeepBlue, 64, 48, 22, c => $"""
        <rect x="2.5" y="2.5" width="59" height="43" rx="19" fill="{Shade(c, 0.45f)}" stroke="{Ink}" stroke-width="5"/>
        """);

    /// <summary>
    /// Its height of 38 equals the hollow of BarTrack; change the two together.
    /// </summary>
    public static Sprite BarFill(Color color) => Make("BarFill", color, 56, 38, 18, c => $"""
        {Gradient("face", c.Lighter(0.3f), c.Darker(0.08f))}
        <rect width="56" height="38" rx="16" fill="url(#face)"/>
        <rect x="10" y="5" width="36" height="6" rx="3" fill="#fff" opacity=".45"/>
        """);

    /// <summary>The lit ground that a card's portrait stands before.</summary>
    public static Sprite CardGround(Color color) => Make("CardGround", color, 200, 240, 0, c => $"""
        <radialGradient id="light" cy=".42" r=".7">
          <stop stop-color="{c.Lighter(0.72f).ToHex()}"/><stop offset=".6" stop-color="{c.Lighter(0.2f).ToHex()}"/><stop offset="1" stop-color="{Shade(c, 0.2f)}"/>
        </radialGradient>
        <clipPath id="card"><rect x="4" y="4" width="192" height="232" rx="24"/></clipPath>
        <g clip-path="url(#card)">
          <rect width="200" height="240" fill="url(#light)"/>
          <g transform="translate(100 105) scale(.7)" fill="#fff" opacity=".16">{Spokes(10)}</g>
        </g>
        """);

    /// <summary>
    /// The ink ring covers 0 to 16 units from the edge and the coloured one 5 to 13, which leaves
    /// ink showing 5 wide outside and 3 wide inside.
    /// </summary>
    public static Sprite CardFrame(Color color) => Make("CardFrame", color, 96, 96, 36, c => $"""
        {Gradient("rim", c.Lighter(0.45f), c.Darker(0.1f))}
        <rect x="8" y="8" width="80" height="80" rx="19" fill="none" stroke="{Ink}" stroke-width="16"/>
        <rect x="9" y="9" width="78" height="78" rx="18" fill="none" stroke="url(#rim)" stroke-width="8"/>
        """);

    /// <summary>White spokes of light that fade outward.</summary>
    public static Sprite Rays => Make("Rays", Color.White, 512, 512, 0, _ => $"""
        <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="250">
          <stop offset=".1" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        <g transform="translate(256 256)" fill="url(#fade)"><circle r="250" opacity=".35"/>{Spokes(12)}</g>
        """);

    /// <summary>A wall papered with faint toys, darker towards its corners.</summary>
    public static Sprite Wallpaper(Color color) => Make("Wallpaper", color, 1920, 1080, 0, c => $"""
        <radialGradient id="light" cy=".45" r=".75">
          <stop stop-color="{c.ToHex()}"/><stop offset="1" stop-color="{Color.Lerp(c.Darker(0.45f), Palette.DeepBlue, 0.5f).ToHex()}"/>
        </radialGradient>
        <rect width="1920" height="1080" fill="url(#light)"/>
        <g fill="#fff" opacity=".055">{string.Concat(Enumerable.Range(0, 13 * 8).Select(WallpaperToy))}</g>
        """);

    /// <summary>
    /// Places one toy of the grid that Wallpaper counts through, 13 columns by 8 rows.
    /// </summary>
    static string WallpaperToy(int index)
    {
        // Each outline is drawn around (0, 0), so that the rotation turns it about its own middle
        // before the translation moves it into place.
        string[] toys =
        [
            "M0-34L10-12L33-10L16 7L21 30L0 18L-21 30L-16 7L-33-10L-10-12Z",
            "M-28 28V-28H-16V-18H-6V-28H6V-18H16V-28H28V28H9V10A9 9 0 0 0-9 10V28Z",
            "M0-38L8-28V10H19V19H5V36H-5V19H-19V10H-8V-28Z",
            "M-26-24Q0-22 0-32Q0-22 26-24Q28 18 0 34Q-28 18-26-24Z",
        ];
        // The 13 must match the column count in Wallpaper. Index 15 is row 1, column 2: odd rows
        // shift by 80, so it lands at (400, 165), tilted by 18 degrees, with toy (2 + 2) % 4 = 0.
        var (row, column) = Math.DivRem(index, 13);
        // Gives -18 or 18, so neighbours in a row lean opposite ways.
        int tilt = (row + column) % 2 * 36 - 18;
        return $"""<path transform="translate({column * 160 + row % 2 * 80} {row * 150 + 15}) rotate({tilt})" d="{toys[(column + 2 * row) % toys.Length]}"/>""";
    }

    /// <summary>
    /// Triangles that start at (0, 0) and reach 250 out; the caller's group moves them to the
    /// centre and fills them. The angle is a whole-number division, so the count should divide 360:
    /// 10 gives steps of 36 degrees, 12 gives 30.
    /// </summary>
    static string Spokes(int count) =>
        string.Concat(Enumerable.Range(0, count).Select(i => $"""<path transform="rotate({360 / count * i})" d="M0 0L-34-250H34Z"/>"""));

    /// <summary>
    /// Darkens and also pulls towards Ink, so shadows share the outline's tint. An amount of 0.42
    /// darkens by 0.21 and then goes 0.294 of the way to Ink.
    /// </summary>
    static string Shade(Color color, float amount) => Color.Lerp(color.Darker(amount / 2), Palette.Ink, amount * 0.7f).ToHex();

    /// <summary>
    /// Runs straight down, from top to bottom. The shape that uses it must name the same id in its
    /// url(#...); "face" can recur because each sprite is a separate SVG document.
    /// </summary>
    static string Gradient(string id, Color top, Color bottom) =>
        $"""<linearGradient id="{id}" x2="0" y2="1"><stop stop-color="{top.ToHex()}"/><stop offset="1" stop-color="{bottom.ToHex()}"/></linearGradient>""";

    /// <summary>
    /// The markup is passed on as a function, which leaves it to VectorPicture to ask for the text.
    /// When two threads ask for the same new key at once, both may build a sprite, but GetOrAdd
    /// gives both the one that was stored. The function must depend on nothing but the colour, or
    /// the stored sprite would be wrong for later callers.
    /// </summary>
    static Sprite Make(string name, Color color, int width, int height, Insets border, Func<Color, string> draw) => Made.GetOrAdd((name, color), _ =>
        new(name, new VectorPicture(new(width, height), () => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{draw(color)}</svg>"""))
        {
            Border = border,
        });
}
