namespace Kelvorin.Game;

/// <summary>A picture of the opening story, which fades to uncover the next.</summary>
public sealed class AnimationStory : Component
{
    // The fade is quick at first, so it waits for most of the picture's time: there is a line to read.
    const float HeldShare = 0.8f;

    public AlphaGroup canvas => Object.Require<AlphaGroup>();

    public void FadingImg(float Time) =>
        this.StartDelayRealtime(Time * HeldShare, () => this.Fading(canvas, Time * (1 - HeldShare), 1, 0, null));

    public void StopAllaction() => StopAllRoutines();

    protected override void OnEnabled() => canvas.Alpha = 1;
}
