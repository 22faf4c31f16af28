namespace Kelvorin.Engine;

public enum FontWeight { SemiBold, ExtraBold }

public enum TextAlign { Centre, Left, Right }

public enum TextAnchor { Middle, Top, Bottom }

/// <summary>A typeface by name. Each language has one, though all four of ours share the same.</summary>
public sealed record Font(string Family)
{
    public static readonly Font Default = new("OpenSans");
}

/// <summary>Text is set inside its rectangle and shrinks until it fits, so it never clips.</summary>
/// <param name="Size">The height of the em, in canvas units.</param>
public readonly record struct TextStyle(float Size, FontWeight Weight = FontWeight.ExtraBold)
{
    public Font? Font { get; init; }
    public TextAlign Align { get; init; }
    public TextAnchor Anchor { get; init; }

    /// <summary>Clear for none. Its width follows the size.</summary>
    public Color Outline { get; init; }

    /// <summary>Breaks lines between words before it shrinks. A line feed always breaks.</summary>
    public bool Wraps { get; init; }

    /// <summary>Shows colour tags as they are written, for text that the player typed.</summary>
    public bool IsLiteral { get; init; }

    public bool HasCaret { get; init; }
}
