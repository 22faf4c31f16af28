using static System.MathF;

namespace Kelvorin.Engine;

/// <summary>Turns the share of a tween's time into the share of its way.</summary>
public delegate float Easing(float progress);

/// <summary>
/// Easing curves that take a motion's progress from 0 to 1 to its eased share of the way, in single precision: the one set of sums for the
/// tweens and for the game's own screen motions. They do not limit the progress; beyond 0 to 1 the circular curves soon give NaN.
/// </summary>
public static class Ease
{
    const float c1 = 1.70158f, c2 = c1 * 1.525f, c3 = c1 + 1, c4 = 2 * PI / 3, c5 = 2 * PI / 4.5f, k1 = 7.5625f, k2 = 2.75f;

    public static float Linear(float x) => x;
    public static float InSine(float x) => 1 - Cos(x * PI / 2);
    public static float OutSine(float x) => Sin(x * PI / 2);
    public static float InOutSine(float x) => -(Cos(PI * x) - 1) / 2;
    public static float InQuad(float x) => x * x;
    public static float OutQuad(float x) => 1 - (1 - x) * (1 - x);
    public static float InCubic(float x) => x * x * x;
    public static float OutCubic(float x) => 1 - Pow(1 - x, 3);
    public static float OutQuart(float x) => 1 - Pow(1 - x, 4);
    public static float InOutQuart(float x) => x < 0.5f ? 8 * Pow(x, 4) : 1 - Pow(2 - 2 * x, 4) / 2;
    public static float InQuint(float x) => Pow(x, 5);
    public static float OutQuint(float x) => 1 - Pow(1 - x, 5);
    public static float InOutQuint(float x) => x < 0.5f ? 16 * Pow(x, 5) : 1 - Pow(2 - 2 * x, 5) / 2;
    public static float InExpo(float x) => x == 0 ? 0 : Pow(2, 10 * x - 10);
    public static float OutExpo(float x) => x == 1 ? 1 : 1 - Pow(2, -10 * x);

    public static float InOutExpo(float x) => x switch
    {
        0 => 0,
        1 => 1,
        < 0.5f => Pow(2, 20 * x - 10) / 2,
        _ => (2 - Pow(2, -20 * x + 10)) / 2,
    };

    public static float InCirc(float x) => 1 - Sqrt(1 - x * x);
    public static float OutCirc(float x) => Sqrt(1 - (x - 1) * (x - 1));
    public static float InOutCirc(float x) => x < 0.5f ? (1 - Sqrt(1 - 2 * x * (2 * x))) / 2 : (Sqrt(1 - (2 - 2 * x) * (2 - 2 * x)) + 1) / 2;
    public static float InBack(float x) => c3 * x * x * x - c1 * x * x;
    public static float OutBack(float x) => 1 + c3 * Pow(x - 1, 3) + c1 * (x - 1) * (x - 1);

    public static float InOutBack(float x) => x < 0.5f
        ? 2 * x * (2 * x) * ((c2 + 1) * 2 * x - c2) / 2
        : ((2 * x - 2) * (2 * x - 2) * ((c2 + 1) * (2 * x - 2) + c2) + 2) / 2;

    public static float InElastic(float x) => x is 0 or 1 ? x : -Pow(2, 10 * x - 10) * Sin((10 * x - 10.75f) * c4);
    public static float OutElastic(float x) => x is 0 or 1 ? x : Pow(2, -10 * x) * Sin((10 * x - 0.75f) * c4) + 1;

    public static float InOutElastic(float x) => x switch
    {
        0 or 1 => x,
        < 0.5f => -(Pow(2, 20 * x - 10) * Sin((20 * x - 11.125f) * c5)) / 2,
        _ => Pow(2, -20 * x + 10) * Sin((20 * x - 11.125f) * c5) / 2 + 1,
    };

    public static float InBounce(float x) => 1 - OutBounce(1 - x);

    public static float OutBounce(float x) => x switch
    {
        < 1 / k2 => k1 * x * x,
        < 2 / k2 => k1 * (x - 1.5f / k2) * (x - 1.5f / k2) + 0.75f,
        < 2.5f / k2 => k1 * (x - 2.25f / k2) * (x - 2.25f / k2) + 0.9375f,
        _ => k1 * (x - 2.625f / k2) * (x - 2.625f / k2) + 0.984375f,
    };

    public static float InOutBounce(float x) => x < 0.5f ? (1 - OutBounce(1 - 2 * x)) / 2 : (1 + OutBounce(2 * x - 1)) / 2;
}
