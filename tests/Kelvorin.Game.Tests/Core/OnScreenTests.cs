/*
 * Checks how widgets are measured and how many of their four corners lie inside the window. A
 * probe canvas holds cards placed from its middle, and a sign in the world is placed through the
 * main camera. Each test steps once before its first reading, so the layout is up to date.
 */
namespace Kelvorin.Game.Tests;

public class OnScreenTests
{
    // A window of 1280 × 720 shows the canvas at two pixels to three units.
    readonly HeadlessGame game = HeadlessGame.Veteran();

    [Fact]
    public void ASizeIsMeasuredBetweenCornersOnWholePixels()
    {
        var canvas = game.World.SceneRoot.Adopt(Canvas.Create("Probe"));
        var card = canvas.Adopt(new Widget("Card").Sized(100, 50));
        game.Step();
        // The card covers 66.67 by 33.33 pixels around the window's middle, (640, 360). Its
        // rounded corners lie 673 - 607 = 66 and 377 - 343 = 34 pixels apart, which makes 99 by 51
        // units.
        Assert.Equal(new(99, 51), game.Hub.ActualSize(card, canvas.Require<Canvas>()));
    }

    [Fact]
    public void CornersAreCountedInsideTheWindowOnTheCanvasOrThroughTheCamera()
    {
        var canvas = game.World.SceneRoot.Adopt(Canvas.Create("Probe"));
        var edge = World.Current.CanvasSize.X / 2;
        var (inside, halfOut, gone) = (Card(canvas, 0), Card(canvas, edge), Card(canvas, edge + 100));
        var camera = Camera.Main!;
        var sign = game.World.SceneRoot.Adopt(new Widget("Sign").Sized(0.5f, 0.5f));
        sign.Position = camera.FromCanvas(new(edge + 100, 0), 20);
        game.Step();

        Assert.Equal((4, 2, 0), (inside.CountCornersVisibleFrom(null), halfOut.CountCornersVisibleFrom(null), gone.CountCornersVisibleFrom(null)));
        Assert.Equal((true, false, true, false), (halfOut.IsVisibleFrom(null), halfOut.IsFullyVisibleFrom(null), inside.IsFullyVisibleFrom(null),
            gone.IsVisibleFrom(null)));
        // The camera sees the sign beyond the right edge, but without a camera its small world
        // coordinates are taken as they are and fall inside.
        Assert.Equal((0, 4), (sign.CountCornersVisibleFrom(camera), sign.CountCornersVisibleFrom(null)));
        sign.Position = camera.FromCanvas(default, 20);
        Assert.True(sign.IsFullyVisibleFrom(camera));
    }

    static Widget Card(Widget canvas, float x)
    {
        var card = canvas.Adopt(new Widget("Card").Sized(100, 50));
        card.AnchoredPosition = new(x, 0);
        return card;
    }
}
