namespace Kelvorin.Game;

/// <summary>
/// The shield of purification that a fighter holds up for a second. It stands around the fighter, on its side's layer, and every
/// enemy blow or arrow that touches it is stopped there: also those meant for the units behind it, or for the castle.
/// </summary>
public static class Shield
{
    const float Radius = 1.6f, Height = 6;

    public static Template Template { get; } = new(Tags.Shield, () =>
    {
        var shield = new SceneObject("Shield") { Tag = Tags.Shield }.With(Trigger.Cylinder(Radius, Height, new(0, Height / 2, 0)));
        return Effects.Area(nameof(SkillName.ShieldOfPurification), Radius) is { } look ? shield.With(VFXManager.ViewOf(look)) : shield;
    });

    /// <summary>The shield that a blow or an arrow touches now, whichever of the things that it touches was reported first.</summary>
    public static Trigger? Against(Trigger blow) => blow.Touching(Tags.Shield);

    /// <summary>Who holds a shield up.</summary>
    public static UnitType? Bearer(Trigger shield) => shield.Object.GetInParents<UnitType>();
}
