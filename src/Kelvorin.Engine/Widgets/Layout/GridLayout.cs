namespace Kelvorin.Engine;

/// <summary>Rows of equal cells from the top down, centred as a block.</summary>
public sealed class GridLayout : Arranger
{
    public required Vector2 Cell { get; init; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; init; }

    /// <summary>Centres a last row that is not full, which otherwise starts at the left.</summary>
    public bool CentresLastRow { get; init; }

    protected override void Place(List<Widget> items)
    {
        var pitch = Cell + new Vector2(Gap);
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)((Room.Size.X + Gap) / pitch.X));
        int rows = (items.Count + columns - 1) / columns;
        if (FitsContent)
            Widget.Size = Widget.Size with { Y = MathF.Max(0, rows * pitch.Y - Gap) + Padding.Top + Padding.Bottom };

        var room = Room;
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            int inRow = CentresLastRow ? Math.Min(columns, items.Count - row * columns) : columns;
            Centre(items[i], new(room.Centre.X + (column - (inRow - 1) / 2f) * pitch.X, room.Max.Y - Cell.Y / 2 - row * pitch.Y));
        }
    }
}
