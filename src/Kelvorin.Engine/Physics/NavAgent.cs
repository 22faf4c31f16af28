namespace Kelvorin.Engine;

/// <summary>While enabled, keeps its object on the walkable ground and nudges it out of other agents. It never steers.</summary>
public sealed class NavAgent : Component
{
    public float Radius { get; init; } = 0.5f;

    protected override void OnEnabled() => World.Current.Crowd.Agents.Add(this);

    protected override void OnDisabled() => World.Current.Crowd.Agents.Remove(this);
}
