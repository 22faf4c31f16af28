using static Kelvorin.Art.Hues;
using static Kelvorin.Art.Recipes;
using static Kelvorin.Art.Specks;

namespace Kelvorin.Art;

/// <summary>The effects of the menus, in canvas units.</summary>
public static class CanvasEffects
{
    static readonly Emitter Scraps = new()
    {
        Sprite = Scrap,
        Size = (22, 34),
        Stretch = 1.3f,
        Angle = (0, 360),
        Spin = (-220, 220),
        Flutter = 1.1f,
        Colors = Paintbox,
        From = EmitFrom.Fan,
        Gravity = 620,
        Drag = 2,
        Life = (2.6f, 3.6f),
        FadeOut = 0.15f,
    };

    /// <summary>For the middle of the screen: a popper from each lower corner, then a shower. Over in six seconds.</summary>
    public static Effect Confetti { get; } = new("Confetti",
        Popper(side: -1),
        Popper(side: 1),
        Scraps with { Delay = 0.4f, Rate = 45, Duration = 2, Offset = new(0, 620, 0), Scatter = new(1150, 40, 0), Speed = (0, 260) });

    /// <summary>Twinkles without end, within about 130 units.</summary>
    public static Effect Sparkles { get; } = new("Sparkles", Spray(Twinkle, 2, 62, 14, White, Yellow) with
    {
        Rate = 9,
        From = EmitFrom.Fan,
        Radius = 130,
        Drag = 0,
        Life = (0.7f, 1.1f),
        SizeOverLife = float.SinPi,
    });

    /// <summary>A prize appears. It reaches about 350 units and is over within a second.</summary>
    public static Effect Burst { get; } = new("Burst",
        Sign(Rays, 700, Yellow, 0.7f) with { Spin = 50, FadeOut = 0.6f },
        Ripple(560, White),
        Spray(Star, 12, 72, 1700, Gold, Yellow, Orange) with { Life = (0.6f, 0.9f), Gravity = 500 },
        Spray(Twinkle, 12, 56, 1100, White) with { Life = (0.5f, 0.8f) });

    /// <summary>A card grows stronger: arrows climb over an area of about 360 by 500, for a second and a half.</summary>
    public static Effect Upgrade { get; } = new("Upgrade",
        Ripple(620, Lime),
        Climbing(Chevron, 84, Green, Lime),
        Climbing(Twinkle, 56, White, Yellow),
        Spray(Star, 10, 60, 1600, Gold, Yellow) with { Life = (0.5f, 0.8f) });

    /// <summary>Pieces of a reward that scatter from where it was won. None comes by itself: their owner emits and steers them.</summary>
    public static Effect Currency(Sprite picture) => new(picture.Name, Spray(picture, 0, 76, 0, White) with
    {
        From = EmitFrom.Fan,
        Radius = 30,
        Speed = (300, 1300),
        StaysBehind = true,
        Life = (0.8f, 1.3f),
        SizeOverLife = t => Pop(2 * t) * (1 - 0.3f * t),
    });

    static Emitter Popper(float side) =>
        Scraps with { Burst = 55, Offset = new(820 * side, -480, 0), Drift = new(-1050 * side, 2000, 0), Speed = (100, 900) };

    static Emitter Ripple(float size, Color color) => Sign(Ring, size, color) with { SizeOverLife = Swell, FadeOut = 0.7f };

    static Emitter Climbing(Sprite sprite, float size, params Color[] colors) => Lift(sprite, 3, 0, size, colors) with
    {
        Rate = 14,
        Duration = 0.8f,
        Offset = new(0, -140, 0),
        Scatter = new(180, 90, 0),
        Drift = new(0, 520, 0),
        Life = 0.7f,
    };
}
