namespace Kelvorin.Engine;

public enum CanvasDrawKind { Sprite, Text, Mesh, Shade }

/// <summary>How a sprite takes up its rectangle.</summary>
public enum SpriteFit
{
    /// <summary>Keeps its shape and lies wholly inside.</summary>
    Contain,

    /// <summary>Keeps its shape and is cropped to the rectangle.</summary>
    Cover,
    Stretch,

    /// <summary>Stretches only what lies inside its border. The border shrinks evenly when it has no room.</summary>
    Sliced,

    /// <summary>Repeats at its natural size.</summary>
    Tiled,
}

/// <summary>Which share of a sprite shows. A radial fill starts at the top and runs clockwise.</summary>
public enum FillMode { None, FromLeft, FromRight, FromBottom, FromTop, Radial }

/// <summary>A window with round corners in a shade, in canvas units.</summary>
public readonly record struct Hole(Rect Area, float CornerRadius);

/// <summary>One thing on the canvas: a rectangle of <see cref="Size"/> around the origin, put in place by <see cref="Transform"/>.</summary>
public readonly record struct CanvasDraw(CanvasDrawKind Kind, Matrix3x2 Transform, Vector2 Size, Color Color, Rect Clip)
{
    /// <summary>Null for a plain rectangle of colour.</summary>
    public Sprite? Sprite { get; init; }
    public SpriteFit Fit { get; init; }
    public FillMode Fill { get; init; }
    public float FillAmount { get; init; }
    public bool IsAdditive { get; init; }

    /// <summary>Draws a sprite without its colours, as <see cref="Sprite.IsGreyed"/> does.</summary>
    public bool IsGreyed { get; init; }

    /// <summary>May hold &lt;color=#RRGGBB&gt; tags, or the same with a colour's name.</summary>
    public string? Text { get; init; }
    public TextStyle Style { get; init; }

    /// <summary>
    /// A shade's entries in <see cref="Frame.Holes"/> (four at most), or a mesh's in <see cref="Frame.CanvasMeshes"/>.
    /// Such a mesh's world matrix leads straight to canvas units, with z pointing into the screen.
    /// </summary>
    public Slice Items { get; init; }
}
