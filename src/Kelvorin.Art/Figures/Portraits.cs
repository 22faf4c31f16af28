namespace Kelvorin.Art;

/// <summary>Card pictures, taken from the figures themselves so that the two never disagree.</summary>
public static class Portraits
{
    static readonly Vector2 CardWindow = new(256, 288);
    static readonly Vector3 ThreeQuarters = new(-6, 156, 0);

    static readonly Dictionary<string, Sprite> Sprites = Figures.Designs.Zip(Figures.All, (design, figure) => Take(design, figure, ofEnemy: false))
        .ToDictionary(sprite => sprite.Name);

    // Drawn only when first shown, as the others are.
    static readonly Lazy<Dictionary<string, Sprite>> EnemySprites = new(() => Figures.Designs
        .Zip(Figures.All, (design, figure) => (design.Name, Sprite: Take(design, figure, ofEnemy: true)))
        .ToDictionary(portrait => portrait.Name, portrait => portrait.Sprite));

    public static Sprite Unit(string memberName) => Sprites[memberName];

    /// <summary>The unit as the enemy fields it, in the enemy's colours.</summary>
    public static Sprite EnemyUnit(string memberName) => EnemySprites.Value[memberName];

    public static Sprite Boss(string name) => Sprites[name];

    static Sprite Take(Design design, Figure figure, bool ofEnemy)
    {
        var pose = design.Rig.Portrait(design.Scale);
        var sitter = new Figure(figure.Name, () => figure.CloseUp!.Value) { Bones = figure.Bones, Clips = [pose] };
        bool enemy = ofEnemy || design.Name.StartsWith("Boss", StringComparison.Ordinal);
        return new(ofEnemy ? $"{design.Name} of the enemy" : design.Name, new PortraitPicture(CardWindow, sitter)
        {
            Clip = pose.Name,
            Team = enemy ? Palette.Enemy : Palette.Player,
            Turn = ThreeQuarters,
            Focus = design.Framing.Focus * design.Scale,
            Span = design.Framing.Span * design.Scale,
        });
    }
}
