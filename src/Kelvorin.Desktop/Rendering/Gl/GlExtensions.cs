/*
 * Shorthands over the OpenGL binding for switching state, clearing, describing vertex attributes
 * and reading pixels back. They act on whatever the context has bound at the time, so the caller
 * binds the vertex array, buffer or read framebuffer first; Clear binds its own target and leaves
 * it bound.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kelvorin.Desktop;

static unsafe class GlExtensions
{
    static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render"];

    /// <summary>
    /// Looks for a known name anywhere in the driver's renderer string, with case mattering.
    /// </summary>
    public static bool IsSoftware(this GL gl) => SoftwareRasterisers.Any(gl.GetStringS(StringName.Renderer).Contains);

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Makes a framebuffer the one that is drawn into, and wipes it.</summary>
    public static void Clear(this GL gl, uint framebuffer, PixelSize size, Color color, bool withDepth)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        // Clearing depth obeys the depth mask, which FlatBatch.Begin turns off, so without this
        // the old depth would survive.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | (withDepth ? ClearBufferMask.DepthBufferBit : 0));
    }

    public static void FloatAttribute(this GL gl, uint location, int count, int stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        // The pointer argument is a byte offset into the buffer bound to ArrayBuffer at this
        // moment, and the bound vertex array remembers both.
        gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }

    public static void ByteAttribute(this GL gl, uint location, int count, int stride, int offset, bool normalised = true)
    {
        gl.EnableVertexAttribArray(location);
        // Normalised bytes reach the shader as 0 to 1, with 255 becoming 1.
        gl.VertexAttribPointer(location, count, VertexAttribPointerType.UnsignedByte, normalised, (uint)stride, (void*)offset);
    }

    /// <summary>The pixels of the framebuffer that is bound for reading, top row first.</summary>
    public static SKBitmap ReadBitmap(this GL gl, PixelSize size)
    {
        var bitmap = size.NewBitmap();
        gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        var pixels = bitmap.Texels();
        // OpenGL returns the bottom row first, so rows are swapped in place through one spare row.
        // With a height of 5, rows 0 and 4 and then 1 and 3 change places, and the middle one
        // stays.
        Span<uint> spare = new uint[size.Width];
        for (int y = 0; y < size.Height / 2; y++)
        {
            var upper = pixels.Slice(y * size.Width, size.Width);
            var lower = pixels.Slice((size.Height - 1 - y) * size.Width, size.Width);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
        return bitmap;
    }
}
