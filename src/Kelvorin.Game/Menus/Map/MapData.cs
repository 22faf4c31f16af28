namespace Kelvorin.Game;

/// <summary>The pictures of one page of the map, and how far along its road each level lies.</summary>
public sealed class MapData(MapPage page)
{
    public readonly Sprite mapBg = page.Sprite;
    public readonly Sprite lineSpOff = page.Trail(Palette.Ink.WithAlpha(0.3f), outlined: false), lineSpOn = page.Trail(Palette.Gold, outlined: true);
    public readonly IReadOnlyList<Vector2> Stops = page.Stops;

    /// <summary>For each level, how much of the lit line shows while it is the last one open.</summary>
    public readonly IReadOnlyList<float> lineFloat = [.. page.Stops.Select(stop => stop.X / page.Sprite.Size.X + 0.5f)];
}
