/*
 * Wraps one OpenGL texture, either uploaded whole by the constructor or created empty and filled
 * through TryAdd. Reserve packs small pictures from left to right on shelves stacked from the top,
 * and their space comes back only when the whole sheet is disposed. Atlas stamps LastUsed and
 * picks the sheets to dispose by it and by IsPinned; holders of regions then read IsDisposed to
 * know which to forget.
 */
using Silk.NET.OpenGL;

namespace Kelvorin.Desktop;

[Flags]
enum Sampling { Plain = 0, Repeats = 1, MipMapped = 2 }

/// <summary>A part of a sheet. Its coordinates run down from the top left.</summary>
readonly record struct Region(Sheet Sheet, Rect Uv, PixelSize Size);

/// <summary>A texture that holds one picture, or many small ones on shelves.</summary>
sealed unsafe class Sheet : IDisposable
{
    const int ShelfStep = 8;
    const float Anisotropy = 8, SharperMips = -0.4f;

    readonly GL gl;
    /// <summary>
    /// Used is how far a shelf is filled from the left, and so where its next picture starts.
    /// </summary>
    readonly List<(int Top, int Height, int Used)> shelves = [];
    /// <summary>
    /// The summed height of the shelves, which is also the top of the next one.
    /// </summary>
    int shelved;

    /// <param name="texels">Empty for a sheet that is filled bit by bit.</param>
    public Sheet(GL gl, PixelSize size, Sampling sampling, ReadOnlySpan<uint> texels)
    {
        (this.gl, Size, Handle) = (gl, size, gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        // An empty span is pinned as a null pointer, for which TexImage2D sets storage aside
        // without filling it.
        fixed (uint* first = texels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }
        var wrap = sampling.HasFlag(Sampling.Repeats) ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(GLEnum.TextureWrapS, (float)wrap);
        Set(GLEnum.TextureWrapT, (float)wrap);
        // OpenGL's default here reads mipmaps, and a texture without them would count as
        // incomplete.
        Set(GLEnum.TextureMinFilter, (float)GLEnum.Linear);
        if (sampling.HasFlag(Sampling.MipMapped))
            AddMipMaps();
    }

    public uint Handle { get; }
    public PixelSize Size { get; }
    public long Bytes => (long)Size.Area * sizeof(uint);
    public long LastUsed { get; set; }

    /// <summary>Never let go to make room.</summary>
    public bool IsPinned { get; set; }
    public bool IsDisposed { get; private set; }

    /// <summary>Shelves a picture inside a border that repeats its edge, so that filtering never reaches a neighbour.</summary>
    public Region? TryAdd(PixelSize size, ReadOnlySpan<uint> texels)
    {
        var (width, height) = (size.Width + 2, size.Height + 2);
        if (Reserve(width, height) is not var (x, y))
            return null;

        using var bordered = new PixelSize(width, height).NewBitmap();
        for (int row = 0; row < height; row++)
        {
            // The first and last rows are read twice: for a height of 10, bordered rows 0 and 1
            // take source row 0, and rows 10 and 11 take row 9.
            var from = texels.Slice(Math.Clamp(row - 1, 0, size.Height - 1) * size.Width, size.Width);
            var to = bordered.Texels().Slice(row * width, width);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bordered.GetPixels());
        // The region leaves the border out: a picture 30 wide at the left of a 1024 sheet runs
        // from 1/1024 to 31/1024.
        var corner = new Vector2(x + 1, y + 1);
        return new(this, new(corner / Size.Vector, (corner + size.Vector) / Size.Vector), size);
    }

    public void Dispose()
    {
        gl.DeleteTexture(Handle);
        IsDisposed = true;
    }

    (int X, int Y)? Reserve(int width, int height)
    {
        int best = -1;
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            // A much taller shelf is passed over, as it would waste space: a height of 32 suits
            // shelves of 32 to 56. Of those that suit, the lowest wins, and the earliest among
            // equals.
            bool suits = shelf.Height >= height && shelf.Height <= height * 3 / 2 + ShelfStep && shelf.Used + width <= Size.Width;
            if (suits && (best < 0 || shelf.Height < shelves[best].Height))
                best = i;
        }
        if (best < 0)
        {
            // Rounded up to a multiple of 8, so that pictures of nearly the same height share a
            // shelf: 33 becomes 40, and 40 stays.
            int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
            // Only the height is tested for a new shelf. The caller must offer pictures that fit
            // the sheet's width, as Atlas does by sharing none above 320 a side.
            if (shelved + shelfHeight > Size.Height)
                return null;
            best = shelves.Count;
            shelves.Add((shelved, shelfHeight, 0));
            shelved += shelfHeight;
        }
        var (top, tall, used) = shelves[best];
        shelves[best] = (top, tall, used + width);
        return (used, top);
    }

    /// <summary>
    /// Needs the texture bound and its full-size level uploaded, since the smaller levels are made
    /// from that.
    /// </summary>
    void AddMipMaps()
    {
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(GLEnum.TextureLodBias, SharperMips);

        // Blending between levels would double what the floor costs a software rasteriser.
        bool isSoftware = gl.IsSoftware();
        Set(GLEnum.TextureMinFilter, (float)(isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear));
        if (!isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            Set(GLEnum.TextureMaxAnisotropy, Anisotropy);
    }

    void Set(GLEnum parameter, float value) => gl.TexParameter(GLEnum.Texture2D, parameter, value);
}
