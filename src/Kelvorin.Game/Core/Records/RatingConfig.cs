namespace Kelvorin.Game;

/// <summary>When the player was last asked for a rating, in which version, and what they answered.</summary>
public sealed class RatingConfig
{
    public long lastTimeShow;
    public string? version;
    public bool isRate;
}
