namespace Kelvorin.Game;

/// <summary>A knob that slides between off and on. The track, the icon, the knob and the word change when it lands.</summary>
public sealed class SlideSwitch : Component
{
    const float Travel = 56, CloseEnough = 0.5f;

    public Image Track = null!, Icon = null!, Knob = null!;
    public Widget OnLabel = null!, OffLabel = null!;

    /// <param name="step">The share of the remaining way that the knob covers in each frame.</param>
    public void Slide(bool on, float step)
    {
        StopAllRoutines();
        StartRoutine(Move(on, step));
    }

    IEnumerator<Wait> Move(bool on, float step)
    {
        OnLabel.SetActive(false);
        OffLabel.SetActive(false);
        var knob = Knob.Widget;
        var target = knob.AnchoredPosition with { X = on ? Travel : -Travel };
        while (Vector2.Distance(knob.AnchoredPosition = Vector2.Lerp(knob.AnchoredPosition, target, step), target) > CloseEnough)
            yield return Wait.NextFrame;

        (on ? OnLabel : OffLabel).SetActive(true);
        Track.Sprite = Skins.Well(on ? Palette.Confirm : Palette.Rarities[0]);
        Icon.Sprite = Icon.Sprite! with { IsGreyed = !on };
        Knob.Sprite = Skins.Plate(on ? Palette.Cream : Palette.Rarities[0].Lighter(0.5f));
    }
}
