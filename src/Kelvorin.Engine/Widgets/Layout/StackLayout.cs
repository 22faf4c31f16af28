/*
 * Adds up the children's lengths and gaps, fits the widget to them if asked, then walks a running
 * edge from the first child to the last.
 */
namespace Kelvorin.Engine;

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class StackLayout : Arranger
{
    public bool IsColumn { get; init; }

    /// <summary>Where in the widget the children gather.</summary>
    public Vector2 Align { get; init; } = Anchor.Centre;

    protected override void Place(List<Widget> items)
    {
        float length = Gap * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            length += IsColumn ? item.Size.Y : item.Size.X;
        if (FitsContent)
            Widget.Size = IsColumn ? Widget.Size with { Y = length + Padding.Top + Padding.Bottom } : Widget.Size with { X = length + Padding.Left + Padding.Right };

        // Read after the resize above, because it follows from the widget's size.
        var room = Room;
        // The first child's leading edge: a row 60 long in a room 100 wide starts 20 in at Align.X
        // 0.5. A column measures its slack from the top, as y points up.
        float along = IsColumn ? room.Max.Y - (room.Size.Y - length) * (1 - Align.Y) : room.Min.X + (room.Size.X - length) * Align.X;
        foreach (var item in items)
        {
            var size = item.Size;
            var across = room.Min + size / 2 + (room.Size - size) * Align;
            Centre(item, IsColumn ? new(across.X, along - size.Y / 2) : new(along + size.X / 2, across.Y));
            along += IsColumn ? -size.Y - Gap : size.X + Gap;
        }
    }
}
