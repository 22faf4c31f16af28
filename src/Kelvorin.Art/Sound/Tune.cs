namespace Kelvorin.Art;

/// <summary>Indexes into <see cref="Sounds.Music"/>.</summary>
public static class Tune
{
    public const int Battle = 0;
    public const int Boss = 1;
    public const int MainMenu = 2;

    /// <summary>The shop, the level map, team set-up and the card inventory.</summary>
    public const int OtherMenus = 3;
}
