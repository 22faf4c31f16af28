namespace Kelvorin.Game;

/// <summary>The one instance of a class that keeps no state.</summary>
public static class Singleton<T> where T : new()
{
    public static T Instance { get; } = new();
}
