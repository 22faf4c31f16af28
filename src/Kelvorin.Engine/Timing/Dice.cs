namespace Kelvorin.Engine;

/// <summary>The seeded randomness of the game's rules.</summary>
public static class Dice
{
    /// <summary>A second source for what is only seen, so that looks never change how a battle goes.</summary>
    public static Random Decoration => World.Current.DecorationRandom;

    /// <summary>From <paramref name="min"/> up to but without <paramref name="limit"/>; an empty range gives its start.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : World.Current.Random.Next(min, limit);

    public static float Range(float min, float max) => float.Lerp(min, max, World.Current.Random.NextSingle());
}
