namespace Kelvorin.Game;

/// <summary>Fades the alpha group of its object in, and snaps it out.</summary>
public sealed class UIEffectFade : Component
{
    public float startFade, endFade = 1, duration = 1;

    bool isShow;

    AlphaGroup Group => Object.Require<AlphaGroup>();

    public void ShowEffect()
    {
        Tween.KillAll(Group);
        Group.Alpha = isShow ? endFade : startFade;
        if (!isShow)
            Group.TweenAlpha(endFade, duration);
        isShow = true;
    }

    public void HideEffect()
    {
        Tween.KillAll(Group);
        (Group.Alpha, isShow) = (0, false);
    }
}
