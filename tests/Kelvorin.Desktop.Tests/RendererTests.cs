/*
 * Draws small frames with the real renderer and checks the pixels, or the renderer's own counts,
 * that come out. A test fills the shared frame with canvas draws, meshes or quads, then Expect or
 * Shoot draws it in the studio. The test framework makes a new instance for each test, so frame
 * and studio start fresh, and Dispose frees the studio. Points on the canvas are counted from its
 * centre with y upwards, one unit to a pixel.
 */
using Kelvorin.Art;
using SkiaSharp;

namespace Kelvorin.Desktop.Tests;

/// <summary>Needs a display, which scripts/test provides.</summary>
[Collection(nameof(Studio))]
public sealed class RendererTests : IDisposable
{
    const int Side = 200;

    /// <summary>
    /// A red frame 10 wide around a blue centre. The border has the same width, so slicing keeps
    /// the red at the edge and stretches the blue; plain stretching to 200 would make the red 67
    /// wide and cover the points tested below.
    /// </summary>
    static readonly Sprite Framed = SvgLibrary.FromMarkup("Framed", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 30">
          <rect width="30" height="30" fill="#F00"/><rect x="10" y="10" width="10" height="10" fill="#00F"/>
        </svg>
        """) with { Border = 10 };

    /// <summary>
    /// Covers the whole canvas, unclipped. Tests change copies of it through "with", so the shared
    /// value stays as it is.
    /// </summary>
    static readonly CanvasDraw Whole = new(CanvasDrawKind.Sprite, Matrix3x2.Identity, new(Side), Color.White, Rect.Everything);

    readonly Studio studio = new(Side, Side);
    readonly Frame frame = new() { CanvasSize = new(Side) };

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData(FillMode.FromLeft, -60, 0, -40, 0)]
    [InlineData(FillMode.FromTop, 0, 60, 0, 40)]
    [InlineData(FillMode.Radial, 60, 10, 60, -10)]
    public void ASlicedSpriteShowsOnlyItsFill(FillMode fill, int shownX, int shownY, int hiddenX, int hiddenY)
    {
        // A quarter of 200 is 50, so the fill from the left ends at x = -50, between the points at
        // -60 and -40, and the one from the top ends at y = 50. The radial quarter has an edge
        // along y = 0 on the right, between the points 10 above and 10 below.
        frame.Canvas.Add(Whole with { Sprite = Framed, Fit = SpriteFit.Sliced, Fill = fill, FillAmount = 0.25f });
        Expect((shownX, shownY, SKColors.Blue), (hiddenX, hiddenY, SKColors.Black));
    }

    [Fact]
    public void ClipsAndHolesLeaveWhatLiesBeneath()
    {
        frame.Canvas.Add(Whole with { Color = Color.Red, Clip = new(new(-100, 0), new(100, 100)) });
        // A square of 100 with a corner radius of 50 is a circle. The point (48, 48) lies in the
        // square but 68 from the centre, so it is shaded, which shows that the corners are round.
        frame.Holes.Add(new(Rect.Around(Vector2.Zero, new(100)), 50));
        // The shade names its holes as a range in the frame's list: one hole, from index 0.
        frame.Canvas.Add(Whole with { Kind = CanvasDrawKind.Shade, Color = Color.Blue, Items = new(0, 1) });
        Expect((0, 20, SKColors.Red), (0, -20, SKColors.Black), (48, 48, SKColors.Blue), (-90, 0, SKColors.Blue));
    }

    [Fact]
    public void ALaterCanvasMeshCoversAnEarlierOneThatIsNearer()
    {
        // Red is nearer and larger, blue is farther and added later. Depth kept from one canvas
        // mesh to the next would let red hide blue; blue reaches 30 from the centre and red 80, so
        // x = 60 must still be red.
        foreach (var (color, size, z) in new[] { (Color.Red, 160f, -500f), (Color.Blue, 60f, 500f) })
        {
            // The range is taken before the mesh is added below, while the count is still the
            // index that the mesh will get.
            frame.Canvas.Add(Whole with { Kind = CanvasDrawKind.Mesh, Items = new(frame.CanvasMeshes.Count, 1) });
            var mesh = new MeshBuilder().Add(Shape.Box(size, size, size), new(color, Surface.Glow)).Build();
            frame.CanvasMeshes.Add(new(mesh, Matrix4x4.CreateTranslation(0, 0, z)));
        }
        Expect((0, 0, SKColors.Blue), (60, 0, SKColors.Red));
    }

    [Fact]
    public void AMatteFloorKeepsItsOwnColour()
    {
        // Looking down at 40 degrees from a height of 8, the middle of the picture meets the floor
        // 8 / tan 40° = 9.5 ahead, close to the floor's centre.
        frame.Viewpoint = new(new(0, 8, -10), Geometry.Euler(40, 0, 0), 30, 1);
        frame.Meshes.Add(new(new MeshBuilder().Add(Shape.Floor(50, 50), new(0x80C060)).Build(), Matrix4x4.Identity));
        Expect((0, 0, new(0x80, 0xC0, 0x60)));
    }

    [Fact]
    public void KeptSceneryLooksAsIfItWereDrawnAndStillHidesWhatMovesBehindIt()
    {
        // The pictures are compared pixel for pixel, without the tolerance of Expect, so this test
        // shoots in a studio without multisamples.
        using var plain = new Studio(Side, Side, multisamples: false);
        frame.Viewpoint = new(new(0, 3, -10), Geometry.Euler(15, 0, 0), 30, 1);
        Mesh Box(float size, int rgb) => new MeshBuilder().Add(Shape.Box(size, size, size), new(rgb)).Build();
        frame.Meshes.Add(new(new MeshBuilder().Add(Shape.Floor(50, 50), new(0x80C060)).Build(), Matrix4x4.Identity) { IsStill = true });
        frame.Meshes.Add(new(Box(1.5f, 0xD04040), Matrix4x4.CreateTranslation(0, 0.75f, 0)) { IsStill = true });
        // This box is not marked still and stands partly behind the red one, so the kept picture
        // must bring its depth along as well as its colours.
        frame.Meshes.Add(new(Box(2.5f, 0x4040D0), Matrix4x4.CreateTranslation(0.5f, 1.25f, 3)));

        using var drawn = plain.Shoot(frame);
        // The count has to be read now, because the next shot replaces it.
        int triangles = plain.Renderer.Stats.Triangles;
        // The kept picture may be made during this second shot, so only the third one is judged.
        plain.Shoot(frame).Dispose();
        using var kept = plain.Shoot(frame);

        Assert.True(plain.Renderer.Stats.Triangles < triangles, "The scenery was drawn again instead of being shown from its picture.");
        Assert.Equal(drawn.Pixels, kept.Pixels);
        // Both boxes must show, or equal pictures would prove little about hiding. The floor's
        // colour passes neither test: its blue, 0x60, is below twice its red, 0x80, and its red is
        // below twice its blue.
        Assert.Contains(drawn.Pixels, pixel => pixel.Blue > 2 * pixel.Red);
        Assert.Contains(drawn.Pixels, pixel => pixel.Red > 2 * pixel.Blue);
    }

    [Fact]
    public void PosedFiguresInOneFrameEachStandOnTheirOwnBones()
    {
        frame.Viewpoint = new(new(0, 0, -10), Quaternion.Identity, 30, 1);
        foreach (var (rgb, x) in new[] { (0xD04040, -1.5f), (0x4040D0, 1.5f) })
        {
            var mesh = new MeshBuilder().Add(Shape.Box(1, 1, 1), new(rgb, Surface.Glow)).Build();
            // The mesh's own matrix is the identity, so the bone alone moves the box. The range is
            // taken before the bone is added, as the count is then its index.
            frame.Meshes.Add(new(mesh, Matrix4x4.Identity, new(frame.Bones.Count, 1)));
            frame.Bones.Add(Matrix4x4.CreateTranslation(x, 0, 0));
        }
        // At 37.3 pixels to a unit, 1.5 units are 56 pixels. If both boxes used the same bone, one
        // side would stay black.
        Expect((-56, 0, new(0xD0, 0x40, 0x40)), (56, 0, new(0x40, 0x40, 0xD0)), (0, 0, SKColors.Black));
    }

    /// <summary>A red square under another and a dot of red on top, on the left; the same without the dot on the right.</summary>
    static readonly (bool IsRed, float X, float Half)[] Stack = [(true, -1, 0.6f), (false, -1, 0.4f), (true, 1.2f, 0.6f), (false, 1.2f, 0.4f), (true, -1, 0.15f)];

    static readonly Sprite Red = Solid("Red", "#F00"), Blue = Solid("Blue", "#00F");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PicturesOfOneKindShareADrawUnlessAnOtherPictureBetweenThemOverlapsThem(bool isInWorld)
    {
        // In the world, a unit is 37 pixels at this distance; on the canvas, it is 37 units of the canvas. Small pictures
        // share a sheet on the canvas, so there the other square is the blue one greyed, which its own shader draws.
        const float Unit = 37.3f;
        // The view is 30 degrees high, so at a distance of 10 half of it is 10 * tan 15° = 2.68
        // units on 100 pixels, which gives the 37.3 above.
        frame.Viewpoint = isInWorld ? new(new(0, 0, -10), Quaternion.Identity, 30, 1) : null;
        foreach (var (isRed, x, half) in Stack)
        {
            if (isInWorld)
                frame.Quads.Add(new(isRed ? Red : Blue, new(x, 0, 0), new(half, 0, 0), new(0, half, 0), Color.White));
            else
                frame.Canvas.Add(Whole with { Sprite = isRed ? Red : Blue, IsGreyed = !isRed, Transform = Matrix3x2.CreateTranslation(x * Unit, 0), Size = new(2 * half * Unit) });
        }

        var other = isInWorld ? SKColors.Blue : new SKColor(38, 38, 38);
        // Around the left stack's centre at -37, the dot reaches 5.6 pixels, the middle square 15
        // and the red one 22. The points lie 0, 11 and 19 from it, one on each layer; the right
        // stack is tested on its two layers.
        Expect((-37, 0, SKColors.Red), (-26, 0, other), (-18, 0, SKColors.Red), (45, 0, other), (64, 0, SKColors.Red));
        // The two large red squares share a draw, and so do the two others. The dot is red too,
        // but joining the first draw would put it under the square that it must cover, so it needs
        // a third.
        Assert.Equal(3, studio.Renderer.Stats.DrawCalls);
    }

    static Sprite Solid(string name, string fill) =>
        SvgLibrary.FromMarkup(name, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="{fill}"/></svg>""");

    [Fact]
    public void LongTextStaysInsideItsRectangleAndIsReported()
    {
        const string text = "Съешь ещё <color=#00FF00>этих</color> мягких булок";
        // At size 60 this text cannot fit into 120 by 60 even when wrapped, so the renderer has to
        // fit it in and report it.
        frame.Canvas.Add(Whole with { Kind = CanvasDrawKind.Text, Size = new(120, 60), Text = text, Style = new(60) { Wraps = true } });
        using var shot = studio.Shoot(frame);
        // The pixels come row by row, so an index splits into x = index % Side and y = index /
        // Side. The area allowed is 2 pixels wider on each side than the text's own.
        int[] inked = [.. shot.Pixels.Index().Where(pixel => pixel.Item.Green > 40).Select(pixel => pixel.Index)];
        Assert.All(inked, at => Assert.True(Rect.Around(new(Side / 2), new(124, 64)).Contains(new(at % Side, at / Side))));
        Assert.Contains(new SKColor(0, 255, 0), shot.Pixels);
        Assert.Equal(text, Assert.Single(studio.Renderer.CrampedTexts).Text);
    }

    [Fact]
    public void TextureMemoryIsBoundedAndAnEvictedPictureComesBack()
    {
        var huge = Whole with { Sprite = Framed, Size = new(2000) };
        // Frames 0 and 8 show the same sprite, with seven others between. At four bytes a pixel, a
        // picture of 2000 by 2000 takes 16 million bytes, so all eight would need 128 million,
        // more than the 80 << 20 (about 84 million) allowed below.
        for (int i = 0; i <= 8; i++)
        {
            frame.Clear();
            frame.Canvas.Add(i % 8 == 0 ? huge : huge with { Sprite = SvgLibrary.FromMarkup("Copy", ((VectorPicture)Framed.Picture).ReadSvg()) });
            Expect((0, 0, SKColors.Blue));
        }
        Assert.InRange(studio.Renderer.TextureBytes, 1, 80 << 20);
    }

    [Fact]
    public void PicturesMadeAheadOfABattleOutlastTheMenusThatCrowdTheTextures()
    {
        // A call does part of the work and returns false once nothing is left.
        while (studio.Renderer.WarmForBattle())
        {
        }
        for (int i = 0; i < 8; i++)
        {
            frame.Clear();
            frame.Canvas.Add(Whole with { Sprite = SvgLibrary.FromMarkup("Copy", ((VectorPicture)Framed.Picture).ReadSvg()), Size = new(2000) });
            studio.Shoot(frame).Dispose();
        }
        // Read after the crowding, so that any particle picture that was pushed out shows up as a
        // new one below.
        int made = studio.Renderer.Stats.PicturesMade;

        frame.Clear();
        frame.Viewpoint = new(new(0, 0, -10), Quaternion.Identity, 30, 1);
        foreach (string path in SvgLibrary.Paths.Where(path => path.StartsWith("Particles/", StringComparison.Ordinal)))
            frame.Quads.Add(new(SvgLibrary.Get(path), Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Color.White));
        studio.Shoot(frame).Dispose();

        Assert.Equal(made, studio.Renderer.Stats.PicturesMade);
    }

    void Expect(params (int X, int Y, SKColor Color)[] points)
    {
        using var shot = studio.Shoot(frame);
        foreach (var (x, y, wanted) in points)
        {
            // Rows of the bitmap run downwards, so y is turned over: (0, 60) is read at pixel
            // (100, 40).
            var seen = shot.GetPixel(Side / 2 + x, Side / 2 - y);
            // The error is the sum over three channels, with alpha left out. A total of up to 15
            // passes, which leaves room for rounding and smoothing.
            int error = Math.Abs(seen.Red - wanted.Red) + Math.Abs(seen.Green - wanted.Green) + Math.Abs(seen.Blue - wanted.Blue);
            Assert.True(error < 16, $"({x}, {y}) is {seen}, not {wanted}.");
        }
    }
}
