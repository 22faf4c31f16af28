/*
 * Builds the splash canvas and hands the SplashScene component its slider and two labels, which
 * that component fills in as it runs.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class SplashSceneLayout
{
    public static Widget Build()
    {
        // Created before the tree, because the out arguments below write into its fields.
        var splash = new SplashScene();
        return Canvas.Create("Splash").With(splash).With(
            Backdrop(),
            Rays(1500, Color.White.WithAlpha(0.3f)).At(0, 130),
            Image(Brand.Logo).Sized(1210, 462).At(0, 130).With(new Bobbing { Sway = new(0, 8), Period = 2.4f }),
            Bar(Palette.Gold, out var fill).Sized(860, 64).At(0, -280).With(new Slider { Fill = fill, Value = 0 }, out splash.ProgessLoad).With(
                Number("0 %", 36).Fill().Keep(out splash.percent)),
            Number("", 30).Sized(300, 44).In(Anchor.BottomRight, 36, 24).Aligned(TextAlign.Right).Keep(out splash.txtVersion));
    }
}
