using static System.MathF;

namespace Kelvorin.Game;

/// <summary>Easing curves from 0 to 1. Each family is written as its "in" curve; the other two are made from that.</summary>
public sealed class EaseUI
{
    const float Back = 1.70158f, BackBothWays = Back * 1.525f;

    public float InSine(float x) => 1 - Cos(x * PI / 2);
    public float OutSine(float x) => Out(InSine, x);
    public float InOutSine(float x) => InOut(InSine, x);
    public float InQuad(float x) => x * x;
    public float OutQuad(float x) => Out(InQuad, x);
    public float InCubic(float x) => x * x * x;
    public float OutCubic(float x) => Out(InCubic, x);
    public float OutQuart(float x) => Out(t => Pow(t, 4), x);
    public float InOutQuart(float x) => InOut(t => Pow(t, 4), x);
    public float InQuint(float x) => Pow(x, 5);
    public float OutQuint(float x) => Out(InQuint, x);
    public float InOutQuint(float x) => InOut(InQuint, x);
    public float InExpo(float x) => x == 0 ? 0 : Pow(2, 10 * x - 10);
    public float OutExpo(float x) => Out(InExpo, x);
    public float InOutExpo(float x) => InOut(InExpo, x);
    public float InCirc(float x) => 1 - Sqrt(1 - x * x);
    public float OutCirc(float x) => Sqrt(1 - (x - 1) * (x - 1));
    public float InOutCirc(float x) => InOut(InCirc, x);
    public float InBack(float x) => Recoil(x, Back);
    public float OutBack(float x) => Out(InBack, x);
    public float InOutBack(float x) => InOut(t => Recoil(t, BackBothWays), x);
    public float InElastic(float x) => Spring(x, 10.75f, 3);
    public float OutElastic(float x) => Out(InElastic, x);
    public float InOutElastic(float x) => InOut(t => Spring(t, 11.125f, 4.5f), x);
    public float InBounce(float x) => Out(OutBounce, x);
    public float InOutBounce(float x) => InOut(InBounce, x);

    public float OutBounce(float x)
    {
        var (middle, height) = (x * 2.75f) switch { < 1 => (0, 0), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return Pow(x * 2.75f - middle, 2) + height;
    }

    static float Out(Func<float, float> curve, float x) => 1 - curve(1 - x);

    static float InOut(Func<float, float> curve, float x) => x < 0.5f ? curve(2 * x) / 2 : 1 - curve(2 - 2 * x) / 2;

    static float Recoil(float x, float amount) => x * x * ((amount + 1) * x - amount);

    static float Spring(float x, float phase, float period) => x is 0 or 1 ? x : -Pow(2, 10 * x - 10) * Sin((10 * x - phase) * Tau / period);
}
