namespace Kelvorin.Art;

/// <summary>Card pictures, taken from the figures themselves so that the two never disagree.</summary>
public static class Portraits
{
    static readonly Vector2 CardWindow = new(256, 288);
    static readonly Vector3 ThreeQuarters = new(-6, 156, 0);

    static readonly Dictionary<string, Sprite> Sprites = Figures.Designs.Zip(Figures.All, Take).ToDictionary(sprite => sprite.Name);

    public static Sprite Unit(string memberName) => Sprites[memberName];

    public static Sprite Boss(string name) => Sprites[name];

    static Sprite Take(Design design, Figure figure)
    {
        var pose = design.Rig.Portrait(design.Scale);
        var sitter = new Figure(figure.Name, () => figure.CloseUp!.Value) { Bones = figure.Bones, Clips = [pose] };
        return new(design.Name, new PortraitPicture(CardWindow, sitter)
        {
            Clip = pose.Name,
            Team = design.Name.StartsWith("Boss", StringComparison.Ordinal) ? Palette.Enemy : Palette.Player,
            Turn = ThreeQuarters,
            Focus = design.Framing.Focus * design.Scale,
            Span = design.Framing.Span * design.Scale,
        });
    }
}
