/*
 * Owns a framebuffer with a colour and a depth renderbuffer, which can be drawn into through
 * Handle, copied to another framebuffer or read into a bitmap. Renderbuffers cannot be sampled as
 * textures, so the picture leaves by CopyTo or Read. Both change the framebuffer bindings and do
 * not restore them.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kelvorin.Desktop;

/// <summary>A framebuffer off the screen, with colour and depth.</summary>
sealed class RenderTarget : IDisposable
{
    /// <summary>What every OpenGL 3.3 driver offers.</summary>
    public const int Multisamples = 4;

    readonly GL gl;
    readonly uint colour, depth;
    readonly int samples;

    public RenderTarget(GL gl, PixelSize size, int samples = 0)
    {
        (this.gl, Size, this.samples) = (gl, size, samples);
        // Attach works on the bound framebuffer and reads Size and samples, so all three have to
        // be set before it is called. The new framebuffer stays bound afterwards.
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        colour = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public uint Handle { get; }
    public PixelSize Size { get; }

    /// <summary>Copies the picture into a framebuffer of the same size, resolving its samples.</summary>
    public void CopyTo(uint framebuffer)
    {
        var (width, height) = Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Just colour is copied. Resolving samples demands equal rectangles on both sides, so this
        // cannot scale.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public SKBitmap Read()
    {
        if (samples > 0)
        {
            // Pixels cannot be read straight from a multisampled framebuffer. The copy has no
            // samples, so the inner Read takes the direct way and the recursion ends after one
            // step.
            using var resolved = new RenderTarget(gl, Size);
            CopyTo(resolved.Handle);
            return resolved.Read();
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        // The bitmap holds its own pixels and outlives this target; the caller disposes of it.
        return gl.ReadBitmap(Size);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffers([colour, depth]);
    }

    uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so one call serves both kinds. Colour and depth get
        // the same count, without which the framebuffer would be incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
