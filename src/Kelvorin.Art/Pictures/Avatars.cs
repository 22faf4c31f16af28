namespace Kelvorin.Art;

/// <summary>The faces that a player can choose from. Saves hold an index, so new ones go at the end.</summary>
public static class Avatars
{
    static readonly string[] Names =
        ["Swordsman", "Villager", "TinSoldier", "Mage", "MaceSoldier", "Hunter", "Dogu", "Golem", "Goblin", "QueenBee", "Bunny", "Bear"];

    public static IReadOnlyList<Sprite> All { get; } = [.. Names.Select(name => SvgLibrary.Get($"Avatars/{name}"))];
}
