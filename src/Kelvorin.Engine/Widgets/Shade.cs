namespace Kelvorin.Engine;

/// <summary>A veil of colour with a hole over each of those of its <see cref="Holes"/> that are active.</summary>
public sealed class Shade : Graphic
{
    public List<Widget> Holes { get; } = [];
    public float CornerRadius { get; init; } = 36;

    /// <summary>Whether a press in a hole reaches what shows there.</summary>
    public bool HolesTakePresses { get; set; }

    protected internal override bool Catches(Vector2 point) =>
        base.Catches(point) && !(HolesTakePresses && Holes.Any(hole => hole.IsActiveInScene && hole.Contains(point)));

    protected internal override void Paint(Frame frame, in CanvasDraw draw)
    {
        int first = frame.Holes.Count;
        foreach (var hole in Holes)
        {
            if (hole.IsActiveInScene)
                frame.Holes.Add(new(hole.CanvasRect, CornerRadius));
        }
        frame.Canvas.Add(draw with { Kind = CanvasDrawKind.Shade, Items = new(first, frame.Holes.Count - first) });
    }
}
