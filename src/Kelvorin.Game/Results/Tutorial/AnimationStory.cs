namespace Kelvorin.Game;

/// <summary>A picture of the opening story, which fades to uncover the next.</summary>
public sealed class AnimationStory : Component
{
    public AlphaGroup canvas => Object.Require<AlphaGroup>();

    public void FadingImg(float Time)
    {
        if (Object.IsActiveInScene)
            this.Fading(canvas, Time, 1, 0, null);
    }

    public void StopAllaction() => StopAllRoutines();

    protected override void OnEnabled() => canvas.Alpha = 1;
}
