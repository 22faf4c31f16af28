namespace Kelvorin.Desktop;

public sealed partial class Renderer
{
    /// <summary>What battles show at sizes that keep changing: counters that swell, and numbers that pop up over the fighters.</summary>
    const string Numerals = "0123456789+-/%:x";

    const int SmallestWarmEm = 10, LargestWarmEm = 60;

    Queue<Action>? battleWarmth;

    /// <summary>
    /// Paints one more of the pictures that effects and markers show in the world, or one more size of numerals, so that
    /// none is painted in the middle of a fight. The pictures stay, however long the menus keep the player from a battle.
    /// False once all are done.
    /// </summary>
    public bool WarmForBattle()
    {
        if (battleWarmth is null)
        {
            battleWarmth = new(WorldSprites().Select(sprite => (Action)(() => atlas.Pin(pictures.ForWorld(sprite.Picture))))
                .Concat(Enumerable.Range(SmallestWarmEm, LargestWarmEm - SmallestWarmEm + 1).Select(em => (Action)(() => WarmNumerals(em)))));
        }
        if (!battleWarmth.TryDequeue(out var warm))
            return false;
        warm();
        return true;
    }

    static IEnumerable<Sprite> WorldSprites() =>
        SvgLibrary.Paths.Where(path => path.StartsWith("Particles/", StringComparison.Ordinal) || path.StartsWith("Markers/", StringComparison.Ordinal))
            .Select(SvgLibrary.Get).Append(BuiltInSprites.SoftDot);

    /// <summary>Numbers in the bold, outlined or not, and in the plain body weight, at one size in pixels.</summary>
    void WarmNumerals(int em)
    {
        var size = new PixelSize(1920, 1080);
        var space = new CanvasSpace(size.Vector, size);
        var draw = new CanvasDraw(CanvasDrawKind.Text, Matrix3x2.Identity, new(40 * em, 4 * em), Color.White, Rect.Everything) { Text = Numerals };
        texts.Add(draw with { Style = new(em) { Outline = Palette.Ink } }, space);
        texts.Add(draw with { Style = new(em, FontWeight.SemiBold) }, space);
        batch.Clear();
    }

    /// <summary>
    /// Draws a little with each shader that the game uses, since a driver compiles it only then, in the framebuffer
    /// that the game will use.
    /// The picture in the framebuffer is rubbish afterwards.
    /// </summary>
    public void WarmShaders(uint framebuffer, PixelSize size)
    {
        var sprite = Brand.Icon;
        var frame = new Frame { Viewpoint = new(-2 * Vector3.UnitZ, Quaternion.Identity, 90, 1) };
        frame.Bones.Add(Matrix4x4.Identity);
        var shape = Shape.Box(1, 1, 1);
        var builder = new MeshBuilder().Add(shape, new(Color.White)).Add(shape, new(Color.White, Surface.Plastic));
        frame.Meshes.Add(new(builder.Build(), Matrix4x4.Identity));
        frame.Meshes.Add(new(builder.Build(), Matrix4x4.Identity, new(0, 1)));
        frame.Meshes.Add(new(new MeshBuilder().Add(shape, new(Color.White)).Build(), Matrix4x4.Identity, new(0, 1)));
        frame.Meshes.Add(new(builder.Build(sprite), Matrix4x4.Identity));
        frame.Meshes.Add(new(builder.Build(), Matrix4x4.CreateTranslation(0, 0, 1)) { IsStill = true });
        frame.Quads.Add(new(sprite, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, Color.White));

        var draw = new CanvasDraw(CanvasDrawKind.Sprite, Matrix3x2.Identity, new(100), Color.White, Rect.Everything);
        frame.Holes.Add(new(Rect.Around(Vector2.Zero, new(10)), 0));
        frame.Canvas.AddRange(
            draw with { Sprite = sprite },
            draw with { Sprite = sprite, IsGreyed = true },
            draw with { Kind = CanvasDrawKind.Shade, Items = new(0, 1) });

        // The second time, the scenery is kept as a picture; the third time, the picture is shown.
        for (int time = 0; time < 3; time++)
            Draw(frame, framebuffer, size);
    }

    /// <summary>Uploads the outline of a figure with bones, once its hull is made.</summary>
    public void WarmOutline(Figure figure) => meshes.Upload(figure.Mesh).UploadHull(figure.Mesh);

    /// <summary>Uploads a figure and its texture ahead of its first appearance.</summary>
    public void Warm(Figure figure)
    {
        meshes.Upload(figure.Mesh);
        if (figure.Mesh.Texture is { } texture)
            TextureOf(texture);
    }
}
