namespace Kelvorin.Engine;

/// <summary>While enabled, keeps its object on the walkable ground and nudges it out of other agents. It never steers.</summary>
public sealed class NavAgent : Component
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>Where the crowd last left it; from there on it has moved by itself.</summary>
    internal Vector3 Settled { get; set; }

    protected override void OnEnabled()
    {
        Settled = Position;
        World.Current.Crowd.Agents.Add(this);
    }

    protected override void OnDisabled() => World.Current.Crowd.Agents.Remove(this);
}
