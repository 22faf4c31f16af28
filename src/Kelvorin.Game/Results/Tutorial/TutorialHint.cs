namespace Kelvorin.Game;

/// <summary>One hint. Its holes stay on the things that it talks about, wherever those move.</summary>
public sealed class TutorialHint : Component
{
    const float Clearance = 12, DragSeconds = 1.8f;

    public Widget? Hand;

    /// <summary>None on a hint that asks for a drag.</summary>
    public Button? Button;

    /// <summary>Each hole, with where its subject is on the canvas; nowhere while that does not show.</summary>
    public List<(Widget Hole, Func<Rect?> Subject)> Holes { get; } = [];

    protected override void OnEnabled() => OnLayout();

    protected override void OnLayout()
    {
        foreach (var (hole, subject) in Holes)
        {
            var area = subject();
            hole.SetActive(area is not null);
            if (area is { } rect)
                (hole.AnchoredPosition, hole.Size) = (rect.Centre, rect.Size + new Vector2(2 * Clearance));
        }
        if (Hand is null)
            return;

        // With one hole the hand rests on it; with two it acts out the drag from the first to the second.
        var (from, to) = (Holes[0].Hole, Holes[^1].Hole);
        Hand.SetActive(from.IsActive);
        Hand.AnchoredPosition = Vector2.Lerp(from.AnchoredPosition, to.AnchoredPosition, Ease.InOutSine(Clock.RealNow / DragSeconds % 1));
        Hand.LocalEuler = new(0, 0, from == to && from.AnchoredPosition.Y < 0 ? 180 : 0);
    }
}
