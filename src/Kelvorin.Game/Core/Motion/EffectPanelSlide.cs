namespace Kelvorin.Game;

/// <summary>Slides a panel's bars in from its edges and then pops its content in; and the same backwards.</summary>
public sealed class EffectPanelSlide : Component
{
    const float PopFrom = 5;

    public Widget? gameObjectTop, gameObjectRight, gameObjectBotton, gameObjectLeft, goContent;

    List<(Widget Bar, Vector2 Home, Vector2 Outside)>? bars;

    public float TimeSlideIn { get; set; } = 0.5f;
    public float TimeSlideOut { get; set; } = 0.2f;
    public float TimeScaleContentIn { get; set; } = 0.5f;
    public float TimeScaleContentOut { get; set; } = 0.2f;

    static CoroutineUIManager Motions => Singleton<CoroutineUIManager>.Instance;

    List<(Widget Bar, Vector2 Home, Vector2 Outside)> Bars => bars ??=
    [
        .. new (Widget? Bar, Vector2 Way)[] { (gameObjectTop, new(0, 1)), (gameObjectBotton, new(0, -1)), (gameObjectLeft, new(-1, 0)), (gameObjectRight, new(1, 0)) }
            .Where(side => side.Bar is not null).Select(side => (side.Bar!, side.Bar!.AnchoredPosition, side.Way * side.Bar.Size / 2)),
    ];

    /// <summary>The show reports no completion: <paramref name="callback"/> is never called.</summary>
    public void ShowAnim(Action? callback = null)
    {
        goContent?.SetActive(false);
        Slide(inward: true, TimeSlideIn, () =>
        {
            goContent?.SetActive(true);
            if (goContent is not null)
                StartRoutine(Motions.IEScale(goContent, TimeScaleContentIn, PopFrom, 1, null));
        });
    }

    /// <summary>A show that is still under way goes on beside the hide; the owner switches the panel off once the hide has had its time.</summary>
    public void HideAnim(Action? callback = null)
    {
        if (goContent is null)
            SlideOut();
        else
            StartRoutine(Motions.IEScale(goContent, TimeScaleContentOut, 1, 0, SlideOut));

        void SlideOut()
        {
            goContent?.SetActive(false);
            Slide(inward: false, TimeSlideOut, callback);
        }
    }

    protected override void OnEnabled() => ShowAnim();

    // The bars share one duration, so the last one speaks for all.
    void Slide(bool inward, float seconds, Action? arrived)
    {
        foreach (var (bar, rest, outside) in Bars)
            StartRoutine(Motions.IEMoveEffect(bar, inward ? outside : rest, inward ? rest : outside, seconds, bar == Bars[^1].Bar ? arrived : null));
    }
}
