/*
 * Assembles the scene-object tree of a card's unit, a boss or an escort inside a factory handed to
 * a Template. Each path goes through Body, which makes their common child objects and fills the
 * part fields that Unit.OnInit later reads. CardUnit and Giant first work out where the model and
 * hit box go; weapons, navigation and projectiles join the root that Body returns.
 */
namespace Kelvorin.Game;

/// <summary>Puts units together from their figures. Every unit's root stands on the ground, and faces its own +z.</summary>
public static class UnitTemplates
{
    // A toy's head is wider than its body.
    const float ElbowRoom = 0.14f;

    // A giant's root lies just behind its nose, so that the shortest sword reaches it without walking into it.
    const float NoseAhead = 1.2f;

    public static Template For(UnitData data) => new($"{data.UnitName}", () => CardUnit(data));

    public static Template Boss(BoosType type) => new($"{type}", () =>
        Giant(new UnitBoss(), Figures.Boss($"{type}")).With(new SceneObject("Weapon").With(new BasicWeapon(width: 6))).Wired());

    /// <summary>
    /// Its null hit box leaves the HitBox child in place but without a trigger.
    /// </summary>
    public static Template Escort { get; } = new("Escort", () =>
    {
        var escort = new UnitForceDefender();
        var root = Body(escort, Figures.Escort, Vector3.Zero, hitBox: null);
        escort.myCharacterToy.ProjectTile = ArrowTemplates.For(UnitNameEnum.Bowman);
        return root;
    });

    public static SceneObject Giant(Unit unit, Figure figure)
    {
        var size = new Vector3(4.6f, figure.Height, 6);
        // Puts every nose NoseAhead in front of the root: for BossSpider the model shifts by 1.2 -
        // 2.8 = -1.6. The box's front face lies there too, and its -1 cancels the HitBox child's
        // height of 1.
        return Body(unit, figure, new(0, 0, NoseAhead - NoseOf(figure)), Trigger.Box(size, new(0, size.Y / 2 - 1, NoseAhead - size.Z / 2)));
    }

    static float NoseOf(Figure figure) => figure.Name switch
    {
        nameof(BoosType.BossCappedRam) => 4.4f,
        nameof(BoosType.BossSpider) => 2.8f,
        nameof(BoosType.BossGolem) => 2.2f,
        _ => 3.4f,
    };

    static SceneObject CardUnit(UnitData data)
    {
        UnitType unit = data.uniType switch
        {
            UnitTypeEnum.Famer => new Farmer(),
            UnitTypeEnum.Flying => new Flying(),
            UnitTypeEnum.Mage => new Mage(),
            UnitTypeEnum.Minion => new Minion(),
            UnitTypeEnum.Ranger => new Ranger(),
            UnitTypeEnum.Tanker => new Tanker(),
            UnitTypeEnum.Hero => new Hero(),
            _ => new Fighter(),
        };
        var figure = Figures.Unit($"{data.UnitName}");
        float radius = data.unitSizeType switch { UnitSizeType.Small => 0.45f, UnitSizeType.Medium => 0.6f, _ => 1 };
        float lift = data.typeMoving == TypeMoving.Fly ? Figures.FlyingHeight : 0, height = figure.Height + lift;

        // The cylinder's offset undoes the HitBox child's 1 + lift, so it spans from the ground to
        // the head even for a flyer: height 5 with lift 3 gives 4 - 1.5 = 2.5, its middle.
        var root = Body(unit, figure, new(0, lift, 0), Trigger.Cylinder(radius, height, new(0, height / 2 - 1 - lift, 0)))
            .With(new NavAgent { Radius = radius + ElbowRoom }, out unit.nav)
            .With(new DecalView { Radius = radius + 0.2f }, out unit.marker);
        unit.myCharacterToy.ProjectTile = ArrowTemplates.For(data.UnitName);
        // Other attack types keep a null Weapon, which OnInit allows for.
        if (data.unitTypeAttack == UnitTypeAttack.Mele)
            root.With(new SceneObject("Weapon").With(new BasicWeapon(width: 3 * radius + 0.4f))).Wired();
        // Unlike Muzzle in Body, the Load socket has no fallback, so a farmer's figure must define
        // it.
        if (unit is Farmer farmer)
            root.With(new SceneObject("Load").Placed(figure.Sockets["Load"]).With(new ModelView(Props.FoodLoad)).As(out farmer._resourceObj));
        return root;
    }

    /// <summary>
    /// Call only once the weapon is in the tree, since it is looked up there.
    /// </summary>
    static SceneObject Wired(this SceneObject root)
    {
        root.Require<Unit>().Weapon = root.GetInChildren<BasicWeapon>();
        return root;
    }

    static SceneObject Body(Unit unit, Figure figure, Vector3 modelAt, Trigger? hitBox)
    {
        var model = new ModelView(figure) { GroundHeight = Lane.GroundY };
        var toy = unit.myCharacterToy = new(model);
        // The view's radius of 0.5 makes SetViewRanger's scale of twice the range come out as the
        // range itself: range 8, scale 16, radius 8.
        var root = new SceneObject(figure.Name).Inactive().With(
            new SceneObject("Model").Placed(modelAt).With(model).With(toy).With(
                new SceneObject("ArrowPostion").Placed(figure.Sockets.GetValueOrDefault("Muzzle", Vector3.UnitY)).As(out toy.ArrowPosition)),
            new SceneObject("HitBox") { Tag = Tags.HitBox }.Placed(new(0, 1 + modelAt.Y, 0)).As(out unit.HitBox),
            new SceneObject("Effects").Placed(new(0, 1 + modelAt.Y, 0)).As(out unit.vfxPosition),
            new SceneObject("Health").Placed(modelAt + new Vector3(0, figure.Height + 0.5f, 0)).As(out unit.positionHealUi),
            new SceneObject("View").With(Trigger.Cylinder(0.5f, 24, sensor: true)).With(new ViewRanger(unit)).As(out unit.viewRanger));
        if (hitBox is not null)
            unit.HitBox.Add(hitBox);
        return root.With(unit).With(new AttackOnSpecialUnit(unit), out unit.Runner).With(new Speaker { Volume = 0.6f }, out unit.audioSource);
    }
}
