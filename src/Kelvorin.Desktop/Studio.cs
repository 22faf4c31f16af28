using SkiaSharp;

namespace Kelvorin.Desktop;

/// <summary>Draws frames into pictures without showing a window. It still needs a display, though a virtual one will do.</summary>
public sealed class Studio : IDisposable
{
    readonly GlWindow window = new(new(64, 64));
    readonly RenderTarget target;

    /// <param name="multisamples">Without them, the pictures are drawn as on a machine without a graphics card.</param>
    public Studio(int width, int height, bool multisamples = true)
    {
        Renderer = new(window.Gl);
        target = new(window.Gl, new(width, height), multisamples ? RenderTarget.Multisamples : 0);
    }

    public Renderer Renderer { get; }

    /// <summary>Draws a little with every shader, as the game's window does before it shows.</summary>
    public void WarmShaders()
    {
        window.MakeCurrent();
        Renderer.WarmShaders(target.Handle, target.Size);
    }

    public SKBitmap Shoot(Frame frame)
    {
        window.MakeCurrent();
        Renderer.Draw(frame, target.Handle, target.Size);
        return target.Read();
    }

    public void Shoot(Frame frame, string pngPath)
    {
        using var bitmap = Shoot(frame);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, bitmap.ToOpaquePng());
    }

    public void Dispose() => window.Dispose();
}
