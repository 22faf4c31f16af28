namespace Kelvorin.Game;

/// <summary>Lets a widget float, swell and blink to catch the eye. Only its picture moves, so layouts and tweens are left in peace.</summary>
public sealed class Bobbing : CanvasElement
{
    public Vector2 Sway { get; init; }
    public float Swell { get; init; }

    /// <summary>How much of its opacity it loses at its faintest.</summary>
    public float Fade { get; init; }

    public float Period { get; init; } = 1.6f;

    protected override void Affect(ref CanvasState state)
    {
        float wave = float.SinPi(2 * Clock.RealNow / Period);
        state.Nudge = Matrix3x2.CreateScale(1 + Swell * wave, Position.XY()) * Matrix3x2.CreateTranslation(Sway * wave) * state.Nudge;
        state.Tint = state.Tint.Faded(1 - Fade * (1 - wave) / 2);
    }
}
