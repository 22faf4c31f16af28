namespace Kelvorin.Desktop;

public sealed partial class Renderer
{
    /// <summary>
    /// Draws a little with each shader that the game uses, since a driver compiles it only then.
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
        frame.Meshes.Add(new(builder.Build(sprite), Matrix4x4.Identity));
        frame.Quads.Add(new(sprite, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, Color.White));

        var draw = new CanvasDraw(CanvasDrawKind.Sprite, Matrix3x2.Identity, new(100), Color.White, Rect.Everything);
        frame.Holes.Add(new(Rect.Around(Vector2.Zero, new(10)), 0));
        frame.Canvas.AddRange(
            draw with { Sprite = sprite },
            draw with { Sprite = sprite, IsGreyed = true },
            draw with { Kind = CanvasDrawKind.Shade, Items = new(0, 1) });
        Draw(frame, framebuffer, size);
    }

    /// <summary>Uploads a figure and its texture ahead of its first appearance.</summary>
    public void Warm(Figure figure)
    {
        meshes.Upload(figure.Mesh);
        if (figure.Mesh.Texture is { } texture)
            TextureOf(texture);
    }
}
