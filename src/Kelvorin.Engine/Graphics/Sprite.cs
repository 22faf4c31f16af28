namespace Kelvorin.Engine;

/// <summary>A named picture and the way it is shown. Copies made with <c>with</c> share their pixels.</summary>
public sealed record Sprite(string Name, Picture Picture)
{
    /// <summary>The margins that keep their size when the sprite is sliced.</summary>
    public Insets Border { get; init; }

    public bool IsGreyed { get; init; }

    public Vector2 Size => Picture.Size;
}
