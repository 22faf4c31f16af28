namespace Kelvorin.Game;

/// <summary>
/// The lines of one set of story pictures, shown one at a time: the line of the picture on top, which gives way to the next picture's
/// once it has faded half-way. Two lines never lie over each other.
/// </summary>
public sealed class StoryCaptions : Component
{
    const float GivesWayAt = 0.5f;

    /// <summary>Each picture in fading order, with its line, if it has one.</summary>
    public readonly List<(AlphaGroup Picture, Widget? Line)> Leaves = [];

    public Widget? Shown { get; private set; }

    protected override void OnEnabled() => Follow();

    protected override void OnAnimate() => Follow();

    void Follow()
    {
        int top = Leaves.FindIndex(leaf => leaf.Picture.Object.IsActive && leaf.Picture.Alpha >= GivesWayAt);
        Shown = top < 0 ? null : Leaves[top].Line;
        foreach (var (_, line) in Leaves)
            line?.SetActive(line == Shown);
    }
}
