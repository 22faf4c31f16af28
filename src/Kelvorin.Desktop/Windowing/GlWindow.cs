using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Kelvorin.Desktop;

/// <summary>A native window with an OpenGL 3.3 context, which belongs to the thread that made it.</summary>
sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Kelvorin";

    readonly SDL_GLContextState* context;

    /// <summary>The window starts hidden.</summary>
    public GlWindow(PixelSize size, SDL_WindowFlags flags = 0)
    {
        KeepFreedMemory();

        // The click that brings the window to the front counts as a click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Without a display SDL would fall back on a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Kelvorin needs a display and could not open one.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw new StartupException($"Kelvorin needs OpenGL 3.3, which this computer's graphics driver does not offer ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public void MakeCurrent() => SDL_GL_MakeCurrent(Handle, context);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// A software rasteriser allocates and frees large blocks for each draw. Left alone, glibc hands them back to the kernel
    /// every time, which makes a frame three times as slow.
    /// </summary>
    static void KeepFreedMemory()
    {
        const int TrimThreshold = -1, Gigabyte = 1 << 30;
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out nint mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(TrimThreshold, Gigabyte);
    }
}
