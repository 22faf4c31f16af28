namespace Kelvorin.Engine;

/// <summary>Turns the share of a tween's time into the share of its way.</summary>
public delegate float Easing(float progress);

public static class Ease
{
    const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = t => t * (2 - t);
    public static readonly Easing InSine = t => 1 - float.CosPi(t / 2);
    public static readonly Easing OutSine = t => float.SinPi(t / 2);
    public static readonly Easing InOutSine = t => (1 - float.CosPi(t)) / 2;
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Easing OutBack = t => 1 - InBack(1 - t);
}
