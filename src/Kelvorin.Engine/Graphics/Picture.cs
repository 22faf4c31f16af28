namespace Kelvorin.Engine;

/// <summary>Describes pixels that only the renderer ever makes, at the size at which they are shown.</summary>
public abstract class Picture
{
    /// <summary>The natural size, in canvas units.</summary>
    public abstract Vector2 Size { get; }
}

public sealed class VectorPicture(Vector2 size, Func<string> svg) : Picture
{
    public override Vector2 Size => size;

    public string ReadSvg() => svg();
}

/// <summary>A figure at the start of a clip on a clear background, seen without perspective.</summary>
public sealed class PortraitPicture(Vector2 size, Figure figure) : Picture
{
    public override Vector2 Size => size;
    public Figure Figure => figure;
    public string? Clip { get; init; }
    public Color Team { get; init; } = Color.White;

    /// <summary>How the figure is turned before a camera that looks along +z; a y of 180 faces the viewer.</summary>
    public Vector3 Turn { get; init; } = new(0, 155, 0);

    /// <summary>The point of the figure that lies in the middle of the picture.</summary>
    public Vector3 Focus { get; init; } = Vector3.UnitY;

    /// <summary>How many of the figure's units the picture's height spans.</summary>
    public float Span { get; init; } = 2.4f;
}

/// <summary>A PNG made while the game runs, such as a screenshot.</summary>
public sealed class BitmapPicture(Vector2 size, byte[] png) : Picture
{
    public override Vector2 Size => size;
    public byte[] Png => png;
}
