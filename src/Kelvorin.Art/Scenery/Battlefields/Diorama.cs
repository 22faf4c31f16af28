namespace Kelvorin.Art;

/// <summary>
/// One stretch of a battlefield, from x = -21 to 77, which repeats along the lane. Its ground is the drawings NameLane and
/// NameFloor side by side, and NameWall closes the view behind them.
/// </summary>
sealed class Diorama(string name, Color background)
{
    public const float TileWidth = 14, Start = -21, Length = Tiles * TileWidth;
    public const float LaneFront = -6, FloorFront = 10, WallZ = 22;

    const int Tiles = 7;
    const float WorldStart = -70, WorldEnd = 330, WallHeight = 12, LitterZ = -1.75f;

    static readonly Color Shadow = new(0.5f, 0.44f, 0.58f);

    /// <summary>The giant things behind the lane. Their shadows are baked into the floor.</summary>
    public required SceneryPiece[] Landmarks { get; init; }

    /// <summary>Things as long as a tile that join up from end to end, each with its z.</summary>
    public (Figure Figure, float Z)[] Runs { get; init; } = [];

    /// <summary>Low things strewn along the edges of the lane.</summary>
    public required Figure[] Litter { get; init; }

    public static SceneryPiece Put(Figure figure, float x, float z, float yaw = 0, float scale = 1) => new(figure, new(x, 0, z), yaw, scale);

    public Battlefield Build()
    {
        var tiles = Enumerable.Range(0, Tiles).Select(tile => Start + (tile + 0.5f) * TileWidth).ToArray();
        SceneryPiece[] casters = [.. Landmarks, .. tiles.SelectMany(x => Runs.Select(run => Put(run.Figure, x, run.Z)))];
        var shadows = new Lazy<FloorShadows>(() => new(casters));
        var (lane, wall) = (new Figure($"{name}Lane", BuildLane), new Figure($"{name}Wall", BuildWall));
        SceneryPiece[] stretch =
        [
            .. casters,
            .. StrewLitter(),
            .. tiles.SelectMany(x => new[] { lane, wall, new($"{name}Floor", () => BuildFloor(x, shadows.Value)) }.Select(f =>
                Put(f, x, 0))),
        ];
        return new(name, background, [.. Enumerable.Range(-1, (int)(WorldEnd / Length) + 2)
            .SelectMany(repeat => stretch.Select(p => p with { Position = p.Position
                + new Vector3(repeat * Length, Battlefields.GroundY, 0) }))
            .Where(piece => piece.Position.X is >= WorldStart and <= WorldEnd)]);
    }

    IEnumerable<SceneryPiece> StrewLitter()
    {
        const int count = 26;
        var random = new Random(name.Length);
        float Within(float reach) => (random.NextSingle() * 2 - 1) * reach;
        return Enumerable.Range(0, count).Select(i => Put(
            Litter[i % Litter.Length], Start + i * Length / count + Within(1.3f), LitterZ + Within(0.2f), 90 + Within(40), 1
                + Within(0.12f)));
    }

    // The near edge is dimmed, to lead the eye to the lane.
    Mesh BuildLane() => Sheet("Lane", 1, 8, new(0, 0, FloorFront), new(0, 0, LaneFront), p => (-0.1f - p.Z) * 0.13f);

    Mesh BuildFloor(float x, FloorShadows shadows) => Sheet("Floor", 18, 12, new(0, 0, WallZ), new(0, 0, FloorFront), p =>
        Math.Clamp(p.Z - FloorFront, 0, 1) * shadows.At(x + p.X, p.Z) + 0.45f * MathF.Pow((p.Z - FloorFront) / (WallZ - FloorFront), 4));

    Mesh BuildWall() => Sheet("Wall", 1, 6, new(0, WallHeight, WallZ), new(0, 0, WallZ), p => 0.15f - p.Y * 0.1f);

    /// <summary>A tile whose drawing runs from its top edge to its bottom edge, shaded by a darkness from 0 to 1.</summary>
    Mesh Sheet(string drawing, int columns, int rows, Vector3 top, Vector3 bottom, Func<Vector3, float> darkness)
    {
        // The drawing repeats, so its very edge would blend with the opposite one.
        const float inset = 0.004f;
        var normal = Vector3.Cross(top - bottom, Vector3.UnitX).Unit();
        var sheet = Shape.Grid(columns, rows, (u, v) =>
            new(Vector3.Lerp(top, bottom, v) with { X = (u - 0.5f) * TileWidth }, normal, new(u, float.Lerp(inset, 1 - inset, v))));
        return new MeshBuilder()
            .Add(sheet, new(Color.White), shade: point => Color.Lerp(Color.White, Shadow, Math.Clamp(darkness(point.Position), 0, 1)))
            .Build(SceneryKit.Texture(name + drawing));
    }
}
