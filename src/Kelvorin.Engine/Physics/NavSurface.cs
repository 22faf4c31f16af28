namespace Kelvorin.Engine;

/// <summary>The ground that agents may stand on. Only x and z count.</summary>
public sealed class NavSurface : Component
{
    public required Bounds Walkable { get; init; }

    /// <summary>Takes note of the obstacles that are in the scene now.</summary>
    public void Rebuild()
    {
        var world = World.Current;
        world.Crowd.Ground = Walkable;
        world.Crowd.Blocked = [.. Object.GetAllInChildren<NavObstacle>().Where(obstacle => obstacle.IsRunning).Select(obstacle => obstacle.Bounds)];
    }
}

/// <summary>A box that agents are kept out of, anywhere below a <see cref="NavSurface"/>.</summary>
public sealed class NavObstacle : Component
{
    public required Vector3 Size { get; init; }
    public Vector3 Centre { get; init; }

    public Bounds Bounds => Bounds.Around(Centre, Size).Transformed(Object.WorldMatrix);
}
