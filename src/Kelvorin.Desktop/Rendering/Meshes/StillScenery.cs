using Silk.NET.OpenGL;

namespace Kelvorin.Desktop;

/// <summary>
/// A picture of the scenery that never moves, with its depth, kept while the camera rests. Putting it back costs one pass
/// over the pixels, where drawing the scenery would cost all its triangles and the floor's texture.
/// </summary>
sealed unsafe class StillScenery(GL gl) : IDisposable
{
    readonly ShaderProgram program = new(gl, "still");
    readonly uint layout = gl.GenVertexArray();
    uint framebuffer, colours, depths;
    PixelSize size;
    int kept, last;

    /// <summary>Whether the kept picture shows the scenery as it is wanted now.</summary>
    public bool Shows(int scene) => kept == scene && framebuffer != 0;

    /// <summary>
    /// Starts a new picture, when the same scene was asked for last time too: a camera that moves would only ever
    /// repaint it. Returns false when the scenery is to be drawn as usual.
    /// </summary>
    public bool TryBegin(int scene, PixelSize wanted, Color background)
    {
        (bool rests, last) = (scene == last, scene);
        if (!rests)
            return false;
        if (wanted != size)
            Make(wanted);
        gl.Clear(framebuffer, size, background, withDepth: true);
        kept = scene;
        return true;
    }

    /// <summary>Lays the kept picture and its depth over the whole of the framebuffer that is bound.</summary>
    public void Show()
    {
        last = kept;
        program.Use();
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, depths);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, colours);
        program.Set("colours", 0);
        program.Set("depths", 1);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        gl.DepthMask(true);
        gl.BindVertexArray(layout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void Dispose()
    {
        Free();
        gl.DeleteVertexArray(layout);
    }

    void Make(PixelSize wanted)
    {
        Free();
        size = wanted;
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        colours = Texture(InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, FramebufferAttachment.ColorAttachment0);
        depths = Texture(InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.UnsignedInt, FramebufferAttachment.DepthAttachment);
    }

    uint Texture(InternalFormat format, PixelFormat layout, PixelType type, FramebufferAttachment attachment)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)size.Width, (uint)size.Height, 0, layout, type, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }

    void Free()
    {
        if (framebuffer == 0)
            return;
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTextures([colours, depths]);
        (framebuffer, kept) = (0, 0);
    }
}
