namespace Kelvorin.Game;

/// <summary>A level's entry on the map: the cups and chests that it pays.</summary>
public sealed class LevelMapData
{
    public LevelMapType mapType;
    public int WinGamePoint;
    public WinBonus WinBonus1 = new();
    public WinBonus WinBonus2 = new();
    public ChestReward chestFirstTime = new();
    public ChestReward chestReward = new();
}

public enum LevelMapType
{
    Normal,
    Boss,
}

/// <summary>Cups for winning within a number of seconds.</summary>
public sealed class WinBonus
{
    public float Time;
    public int Point;
}
