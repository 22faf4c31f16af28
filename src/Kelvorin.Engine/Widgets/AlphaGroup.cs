namespace Kelvorin.Engine;

/// <summary>Fades a widget and all below it. Once it has faded out, presses go through.</summary>
public sealed class AlphaGroup : CanvasElement
{
    public float Alpha { get; set; } = 1;
    public bool TakesPointer { get; set; } = true;

    public Tween TweenAlpha(float to, float duration) =>
        Tween.Of(this, duration, (group: this, to), static s => s.group.Alpha, static (s, from, t) => s.group.Alpha = float.Lerp(from, s.to, t));

    protected internal override void Affect(ref CanvasState state)
    {
        state.Tint = state.Tint.Faded(Alpha);
        state.TakesPointer &= TakesPointer && Alpha > 0;
    }
}
