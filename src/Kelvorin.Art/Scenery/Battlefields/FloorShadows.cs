namespace Kelvorin.Art;

/// <summary>The soft shadows that a diorama's landmarks throw on the floor behind the lane. They wrap round, as the diorama does.</summary>
sealed class FloorShadows
{
    const int CellsPerUnit = 4, BlurCells = 2, Columns = (int)Diorama.Length * CellsPerUnit, Rows = (int)Diorama.WallZ * CellsPerUnit;

    /// <summary>How far a shadow falls for each unit of height.</summary>
    static readonly Vector2 Slant = new(0.6f, 0.15f);

    readonly bool[,] covered = new bool[Columns, Rows];

    public FloorShadows(IEnumerable<SceneryPiece> casters)
    {
        foreach (var piece in casters)
        {
            var (mesh, world) = (piece.Figure.Mesh, piece.World);
            var cells = mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, world))
                .Select(p => (new Vector2(p.X, p.Z) + Slant * p.Y) * CellsPerUnit).ToArray();
            for (int i = 0; i < mesh.Indices.Length; i += 3)
                Cover(cells[mesh.Indices[i]], cells[mesh.Indices[i + 1]], cells[mesh.Indices[i + 2]]);
        }
    }

    /// <summary>From 0 in the light to 1 in full shadow.</summary>
    public float At(float x, float z)
    {
        var (column, row) = ((int)MathF.Round(x * CellsPerUnit), (int)MathF.Round(z * CellsPerUnit));
        var reach = Enumerable.Range(-BlurCells, 2 * BlurCells + 1).ToArray();
        return reach.Average(across => reach.Average(along => Cell(column + across, row + along) ? 1f : 0));
    }

    ref bool Cell(int column, int row) => ref covered[(column + Columns) % Columns, Math.Clamp(row, 0, Rows - 1)];

    /// <summary>Marks the cells inside a triangle that faces the light; the others add nothing to an outline.</summary>
    void Cover(Vector2 a, Vector2 b, Vector2 c)
    {
        static bool Inside(Vector2 from, Vector2 to, int x, int y) => (to.X - from.X) * (y - from.Y) <= (to.Y - from.Y) * (x - from.X);

        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        for (int x = (int)MathF.Ceiling(min.X); x <= max.X; x++)
        {
            for (int y = (int)MathF.Ceiling(min.Y); y <= max.Y; y++)
                Cell(x, y) |= Inside(a, b, x, y) && Inside(b, c, x, y) && Inside(c, a, x, y);
        }
    }
}
