namespace Kelvorin.Game;

/// <summary>One hint. Its holes stay on the things that it talks about, wherever those move.</summary>
public sealed class TutorialHint : Component
{
    const float Clearance = 12, DragSeconds = 1.8f, HandReach = 30, HandLength = 120, Margin = 30, ScreenEdge = 6;

    /// <summary>Where the bubble may go, the best first, from -1 to 1 across the room that it has.</summary>
    static readonly Vector2[] Places = [new(0, 0.72f), new(0, -0.95f), new(1, -1), new(0, 0), new(1, 0.72f), new(-1, -1), new(1, 0), new(-1, 0)];

    public Widget? Hand, Bubble;

    /// <summary>None on the troop lesson's drag, which is the only way on.</summary>
    public Button? Button;

    bool isPlaced;

    /// <summary>Each hole, with where its subject is on the canvas; nowhere while that does not show.</summary>
    public List<(Widget Hole, Func<Rect?> Subject)> Holes { get; } = [];

    protected override void OnEnabled()
    {
        isPlaced = false;
        OnLayout();
    }

    protected override void OnLayout()
    {
        foreach (var (hole, subject) in Holes)
        {
            var area = subject();
            hole.SetActive(area is not null);
            if (area is { } rect)
                (hole.AnchoredPosition, hole.Size) = OnScreen(Rect.Around(rect.Centre, rect.Size + new Vector2(2 * Clearance)));
        }
        if (Hand is not null)
            Point(Hand);
        if (Bubble is not null)
            KeepClear(Bubble);
    }

    // A frame round something larger than the window, or at its edge, is cut at the window's edge so that all of it shows.
    static (Vector2 Centre, Vector2 Size) OnScreen(Rect frame)
    {
        var shown = frame.Intersect(Rect.Around(default, World.Current.CanvasSize - new Vector2(2 * ScreenEdge)));
        return shown.IsEmpty ? (frame.Centre, frame.Size) : (shown.Centre, shown.Size);
    }

    // With one hole the hand points in from its edge; with two it acts out the drag from the first to the second.
    void Point(Widget hand)
    {
        var (from, to) = (Holes[0].Hole, Holes[^1].Hole);
        hand.SetActive(from.IsActive);
        if (from != to)
        {
            hand.AnchoredPosition = Vector2.Lerp(from.AnchoredPosition, to.AnchoredPosition, Ease.InOutSine(Clock.RealNow / DragSeconds % 1));
            return;
        }
        bool fromAbove = from.AnchoredPosition.Y < 0;
        hand.AnchoredPosition = from.AnchoredPosition + new Vector2(0, (from.Size.Y / 2 - HandReach) * (fromAbove ? 1 : -1));
        hand.LocalEuler = new(0, 0, fromAbove ? 180 : 0);
    }

    // The bubble stays where it is until a hole, or the hand beside one, comes under it.
    void KeepClear(Widget bubble)
    {
        var room = (World.Current.CanvasSize - bubble.Size) / 2 - new Vector2(Margin);
        var reach = bubble.Size + 2 * new Vector2(Margin, Hand is null ? Margin : HandLength);
        if (!IsClear(bubble.AnchoredPosition) || !isPlaced)
            bubble.AnchoredPosition = Places.Select(place => place * room).FirstOrDefault(IsClear, Places[0] * room);
        isPlaced = true;

        bool IsClear(Vector2 centre) => Holes.TrueForAll(entry =>
            !entry.Hole.IsActive || !Rect.Around(entry.Hole.AnchoredPosition, entry.Hole.Size).Overlaps(Rect.Around(centre, reach)));
    }
}
