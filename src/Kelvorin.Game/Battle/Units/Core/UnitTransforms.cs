namespace Kelvorin.Game;

/// <summary>A formation: nine rows of five points, with the first row in front and each row filling from its middle.</summary>
public sealed class UnitTransforms : Component
{
    public const int Rows = 9, Columns = 5;

    static readonly float[] ColumnOffsets = [0, 1.4f, -1.4f, 2.8f, -2.8f];

    /// <param name="front">How far the first row stands along the object's +z.</param>
    public static SceneObject Build(float front, float rowGap, out UnitTransforms grid) =>
        new SceneObject("Formation").With(new UnitTransforms(), out grid)
        .With(Enumerable.Range(0, Rows * Columns).Select(index =>
            new SceneObject($"{index}").Placed(new(ColumnOffsets[index % Columns], 0, front - index / Columns * rowGap))));

    /// <summary>A cell beyond the grid gives its first point.</summary>
    public SceneObject GetPositionOfUnit(int row, int column) =>
        Object.Children[row is >= 0 and < Rows && column is >= 0 and < Columns ? row * Columns + column : 0];
}
