/*
 * Opens the player's window and brings frames to its screen. The constructor sets the window up
 * while it is hidden and shows it last. Show then draws each frame, by way of a multisampled
 * target unless OpenGL runs in software, and ends in Swap, which also times the exchange of
 * buffers.
 */
using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kelvorin.Desktop;

/// <summary>The window that the player sees: it shows frames and passes on what the player does.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    static readonly PixelSize FirstSize = new(1280, 720), SmallestSize = new(640, 360), IconSize = new(128, 128);

    readonly GlWindow window;
    readonly bool multisamples;
    /// <summary>
    /// Stays null on a software rasteriser; frames then go straight to framebuffer 0, the window's
    /// own.
    /// </summary>
    RenderTarget? target;

    /// <param name="size">In pixels; by default the window opens at 1280x720.</param>
    public GameWindow(bool vsync = true, PixelSize? size = null)
    {
        window = new(size ?? FirstSize, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        Renderer = new(window.Gl);
        multisamples = !window.Gl.IsSoftware();
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        SDL_SetWindowMinimumSize(window.Handle, SmallestSize.Width, SmallestSize.Height);
        SetIcon();
        // Done before the window is shown, so the player does not watch it wait for the shaders.
        Renderer.WarmShaders(0, Pixels);
        SDL_ShowWindow(window.Handle);
    }

    public Renderer Renderer { get; }

    /// <summary>How long the last frame took to reach the screen, which includes waiting for the rasteriser.</summary>
    public double SwapMs { get; private set; }

    internal GL Gl => window.Gl;

    public bool IsMinimised => SDL_GetWindowFlags(window.Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public PixelSize Pixels
    {
        get
        {
            // At least 1 each way, so that an aspect ratio never divides by zero.
            int width, height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <param name="capture">Is handed a PNG of the picture.</param>
    public void Show(Frame frame, Action<byte[]>? capture = null)
    {
        var size = Pixels;
        // A missing target has a null size, which differs from every real one, so this makes the
        // first target as well as replacing one after a resize.
        if (multisamples && target?.Size != size)
        {
            target?.Dispose();
            target = new(window.Gl, size, RenderTarget.Multisamples);
        }
        Renderer.Draw(frame, target?.Handle ?? 0, size);
        target?.CopyTo(0);
        if (capture is not null)
        {
            // Must come before the swap, after which the contents of the back buffer are
            // undefined.
            using var picture = target?.Read() ?? window.Gl.ReadBitmap(size);
            capture(picture.ToOpaquePng());
        }
        Swap();
    }

    internal void Swap()
    {
        long start = Stopwatch.GetTimestamp();
        SDL_GL_SwapWindow(window.Handle);
        SwapMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose() => window.Dispose();

    void SetIcon()
    {
        using var icon = SvgPainter.Paint((VectorPicture)Brand.Icon.Picture, IconSize);
        // SDL takes straight alpha, so ReadPixels below converts the painted picture into this
        // second bitmap.
        using var straight = new SKBitmap(icon.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var source = icon.PeekPixels();
        source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        // The surface borrows the bitmap's pixels without copying them, so the bitmap has to
        // outlive it. SDL keeps its own copy of the icon, which lets the surface go right after.
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
