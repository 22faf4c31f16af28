namespace Kelvorin.Game;

/// <summary>The map's entry for a level's stop: the first stop that showed that level, on which page, with its share of the road.</summary>
public sealed class CusDicLevel(int ID, int MapId, LevelPrefab levelPrefab, float alpha)
{
    public int ID = ID;
    public int MapId = MapId;
    public LevelPrefab levelPrefab = levelPrefab;
    public float alpha = alpha;
}

/// <summary>The map's entry for a page: the first view that showed it.</summary>
public sealed class CusDicMap(int Id, MapPrefab mapPrefab)
{
    public int Id = Id;
    public MapPrefab mapPrefab = mapPrefab;
}
