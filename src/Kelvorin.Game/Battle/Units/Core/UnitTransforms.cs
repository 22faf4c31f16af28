namespace Kelvorin.Game;

/// <summary>A formation: nine rows of five points, with the first row in front and each row filling from its middle.</summary>
public sealed class UnitTransforms : Component
{
    public const int Rows = 9, Columns = 5;

    static readonly float[] ColumnOffsets = [0, 1.4f, -1.4f, 2.8f, -2.8f];

    /// <summary>Its points, in the order of its children.</summary>
    public List<SceneObject> ListTransForms { get; } = [];

    /// <param name="front">How far the first row stands along the object's +z.</param>
    public static SceneObject Build(float front, float rowGap, out UnitTransforms grid)
    {
        var formation = new SceneObject("Formation").With(new UnitTransforms(), out grid)
            .With(Enumerable.Range(0, Rows * Columns).Select(index =>
                new SceneObject("Point").With(new UnitPosition()).Placed(new(ColumnOffsets[index % Columns], 0, front - index / Columns * rowGap))));
        grid.SetName();
        return formation;
    }

    public void InitListPoint() => ListTransForms.AddRange(Object.Children);

    /// <summary>Numbers the points in order, five to a row.</summary>
    public void SetName()
    {
        for (int index = 0; index < Object.Children.Count; index++)
        {
            var point = Object.Children[index];
            point.Name = $"{index}";
            if (point.Get<UnitPosition>() is { } cell)
                (cell.row, cell.column) = (index / Columns, index % Columns);
        }
    }

    /// <summary>A cell that no point carries gives the first point.</summary>
    public SceneObject GetPositionOfUnit(int row, int column)
    {
        foreach (var point in ListTransForms)
        {
            if (point.Get<UnitPosition>() is { } cell && cell.row == row && cell.column == column)
                return point;
        }
        return ListTransForms[0];
    }

    protected override void OnCreated() => InitListPoint();
}

/// <summary>One point of a formation, and the cell that it stands for.</summary>
public sealed class UnitPosition : Component
{
    public int row, column;

    public bool IsFull { get; set; }

    public int[] getIndex() => [row, column];
}
