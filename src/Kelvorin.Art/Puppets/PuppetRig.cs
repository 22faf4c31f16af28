/*
 * Collects the bones and the parts of one puppet and hands them to it with its clips. Each piece,
 * text or light first makes a joint and then a part bound to that bone, so the order of the calls
 * is the drawing order. The returned index serves as a parent for later pieces and as the key into
 * a pose.
 */
namespace Kelvorin.Art;

/// <summary>Puts a puppet together from back to front. Every piece gets a bone of its own, whose index is returned.</summary>
sealed class PuppetRig(string name, Vector2 size)
{
    public const int NoParent = -1;

    static readonly Sprite GlowSprite = Layers.Of("Chests/Light", "glow");
    static readonly Sprite RaysSprite = Layers.Of("Chests/Light", "rays");
    static readonly Sprite SparkleSprite = Layers.Of("Chests/Light", "sparkle");

    readonly List<Bone> bones = [];
    readonly List<PuppetPart> parts = [];

    public Vector2 Size => size;

    /// <summary>
    /// A joint alone draws nothing and serves to move a group. Pivots are in the puppet's
    /// coordinates, whatever the parent. The count is read before the bone is added, so the name
    /// ends in the bone's own index.
    /// </summary>
    public int Joint(Vector2 pivot, int parent = NoParent)
    {
        bones.Add(new($"{name} {bones.Count}", parent, new(pivot, 0)));
        return bones.Count - 1;
    }

    /// <summary>A sprite that covers the whole puppet, unless it is given an area.</summary>
    public int Piece(Sprite sprite, int parent, Vector2 pivot = default, Rect? area = null) =>
        Add(new(Joint(pivot, parent), area ?? Rect.Around(default, size)) { Sprite = sprite });

    public int Words(string term, int parent, Rect area, float textSize) =>
        Add(new(Joint(area.Centre, parent), area) { Term = term, Style = new(textSize) { Outline = Palette.Ink } });

    public int Glow(int parent, Vector2 centre, float width, Color color) => Light(GlowSprite, parent, centre, width, color);

    public int Rays(int parent, Vector2 centre, float width, Color color) => Light(RaysSprite, parent, centre, width, color);

    public int Sparkle(int parent, Vector2 centre, float width) => Light(SparkleSprite, parent, centre, width, Palette.Cream);

    public Puppet Finish(params Clip[] clips) => new(name, size, bones, parts, clips);

    /// <summary>
    /// Lights are square and pivot at their centre, so they scale and turn in place.
    /// </summary>
    int Light(Sprite sprite, int parent, Vector2 centre, float width, Color color) =>
        Add(new(Joint(centre, parent), Rect.Around(centre, new(width))) { Sprite = sprite, Color = color, IsAdditive = true });

    int Add(PuppetPart part)
    {
        parts.Add(part);
        return part.Bone;
    }
}
