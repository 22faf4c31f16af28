namespace Kelvorin.Game;

/// <summary>Turns a decoration without end, also behind a paused game.</summary>
public sealed class Wheeling : Component
{
    public float DegreesPerSecond { get; init; } = -14;

    protected override void OnFrame() => Object.LocalEuler = new(0, 0, Clock.RealNow * DegreesPerSecond % 360);
}
