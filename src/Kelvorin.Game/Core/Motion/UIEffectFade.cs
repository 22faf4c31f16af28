namespace Kelvorin.Game;

/// <summary>Fades the alpha group of its object in, and snaps it out.</summary>
public sealed class UIEffectFade : Component
{
    public float startFade, endFade = 1, duration = 1;

    bool isShow;

    /// <summary>The fade in, once one has been started.</summary>
    public Tween? current { get; private set; }

    AlphaGroup Group => Object.Require<AlphaGroup>();

    public void ShowEffect()
    {
        if (current is not null)
            Tween.KillAll(Group);
        if (isShow)
        {
            Group.Alpha = endFade;
            return;
        }
        Group.Alpha = startFade;
        current = Group.TweenAlpha(endFade, duration);
        isShow = true;
    }

    public void HideEffect()
    {
        current?.Kill();
        (Group.Alpha, isShow) = (0, false);
    }
}
