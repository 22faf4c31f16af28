namespace Kelvorin.Engine;

/// <summary>A motion written as code. It is sampled only when it is drawn.</summary>
/// <param name="Animate">Moves a pose away from rest, given the progress from 0 to 1.</param>
public sealed record Clip(string Name, float Duration, bool Loops, Action<Pose, float> Animate)
{
    /// <summary>Past its end a clip starts over when it loops, and otherwise holds its last pose.</summary>
    public void Sample(float seconds, bool loop, Pose pose)
    {
        float progress = seconds / Duration;
        pose.Reset();
        Animate(pose, loop ? progress % 1 : MathF.Min(progress, 1));
    }
}
