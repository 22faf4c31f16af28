namespace Kelvorin.Game.Tests;

/// <summary>The data that ships with the game, read without starting it.</summary>
sealed class GameFiles
{
    public Resources Resources { get; } = new(Path.Combine(AppContext.BaseDirectory, "data"));

    public Dictionary<UnitNameEnum, UnitData> Units => field ??= All<UnitData>("Units").Values.ToDictionary(unit => unit.UnitName);

    public List<LevelMapData> Map => Resources.Load<List<LevelMapData>>("LevelMap/ListMap");

    public UserData NewPlayer => Resources.Load<UserData>("PlayerRoamingData/PlayerRoamingData");

    public List<UnitCardFaction> Catalogue => Resources.Load<List<UnitCardFaction>>("UnitCardData/UnitCardFaction");

    /// <summary>Every record of a folder, by its path.</summary>
    public Dictionary<string, T> All<T>(string folder) => Resources.List(folder).ToDictionary(path => path, Resources.Load<T>);
}
