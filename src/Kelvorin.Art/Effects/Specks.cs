/*
 * Supplies the flat sprites and solid figures that emitters throw out. All fields are filled
 * together when the class is first used, so an exception from one load would make every other
 * speck unavailable too. Sprites come from SvgLibrary by field name, while figures are meshes put
 * together in code for Rubble.
 */
namespace Kelvorin.Art;

/// <summary>What particles look like. All but the flame are white with grey edges, which a tint turns into a darker outline.</summary>
static class Specks
{
    /// <summary>
    /// The field's name is also the picture's name, here Particles/BeadedCircle, so renaming a
    /// field means renaming its picture as well.
    /// </summary>
    public static readonly Sprite BeadedCircle = Load(nameof(BeadedCircle));
    public static readonly Sprite Beam = Load(nameof(Beam));
    public static readonly Sprite Bolt = Load(nameof(Bolt));
    public static readonly Sprite Bubble = Load(nameof(Bubble));
    public static readonly Sprite Chevron = Load(nameof(Chevron));
    public static readonly Sprite Crack = Load(nameof(Crack));
    public static readonly Sprite Cross = Load(nameof(Cross));
    public static readonly Sprite Dash = Load(nameof(Dash));
    public static readonly Sprite DashedCircle = Load(nameof(DashedCircle));
    public static readonly Sprite Dot = Load(nameof(Dot));
    public static readonly Sprite Drop = Load(nameof(Drop));
    /// <summary>
    /// Has colours of its own, so emitters such as the Fireaura's pass White to leave them as they
    /// are.
    /// </summary>
    public static readonly Sprite Flame = Load(nameof(Flame));
    public static readonly Sprite Heart = Load(nameof(Heart));
    public static readonly Sprite Hex = Load(nameof(Hex));
    public static readonly Sprite Leaf = Load(nameof(Leaf));
    public static readonly Sprite Orb = Load(nameof(Orb));
    public static readonly Sprite Pow = Load(nameof(Pow));
    public static readonly Sprite Puff = Load(nameof(Puff));
    public static readonly Sprite Rays = Load(nameof(Rays));
    public static readonly Sprite Ring = Load(nameof(Ring));
    public static readonly Sprite Scrap = Load(nameof(Scrap));
    public static readonly Sprite Shield = Load(nameof(Shield));
    public static readonly Sprite Skull = Load(nameof(Skull));
    public static readonly Sprite Slash = Load(nameof(Slash));
    public static readonly Sprite Snowflake = Load(nameof(Snowflake));
    public static readonly Sprite Spark = Load(nameof(Spark));
    public static readonly Sprite Star = Load(nameof(Star));
    public static readonly Sprite StarCircle = Load(nameof(StarCircle));
    public static readonly Sprite Swirl = Load(nameof(Swirl));
    public static readonly Sprite Sword = Load(nameof(Sword));
    public static readonly Sprite ToothedCircle = Load(nameof(ToothedCircle));
    public static readonly Sprite Twinkle = Load(nameof(Twinkle));

    /// <summary>
    /// About one unit across, so that an emitter's Size reads as the size of the piece: Rubble with
    /// 0.35 gives blocks of 0.21 to 0.35.
    /// </summary>
    public static readonly Figure Block = Solid(nameof(Block), Surface.Wood, () => Shape.RoundedBox(1, 1, 1, 0.1f));
    public static readonly Figure Plank = Solid(nameof(Plank), Surface.Wood, () => Shape.Box(1.6f, 0.3f, 0.6f));
    public static readonly Figure Pebble = Solid(nameof(Pebble), Surface.Clay, () => Shape.Sphere(0.55f, 5, 3).Faceted());

    static Sprite Load(string name) => SvgLibrary.Get($"Particles/{name}");

    /// <summary>
    /// The shape comes as a function and the mesh is built inside another, so setting these fields
    /// creates no geometry; that waits until the Figure calls its builder. The material is white
    /// for the same reason as the sprites: the emitter's colours decide the tint.
    /// </summary>
    static Figure Solid(string name, Surface surface, Func<Shape> shape) =>
        new(name, () => new MeshBuilder().Add(shape(), new(Color.White, surface)).Build());
}
