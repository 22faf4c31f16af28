namespace Kelvorin.Engine;

/// <summary>A flat figure of cut-out pictures on bones, in canvas units around its middle, with y up.</summary>
/// <param name="Parts">Back to front. A part fades with its bone and that bone's parents.</param>
public sealed record Puppet(string Name, Vector2 Size, IReadOnlyList<Bone> Bones, IReadOnlyList<PuppetPart> Parts, IReadOnlyList<Clip> Clips);

/// <summary>A sprite, or the text of a term, stretched over an area of the puppet at rest.</summary>
public sealed record PuppetPart(int Bone, Rect Area)
{
    public Sprite? Sprite { get; init; }
    public string? Term { get; init; }
    public TextStyle Style { get; init; }
    public Color Color { get; init; } = Color.White;
    public bool IsAdditive { get; init; }
}
