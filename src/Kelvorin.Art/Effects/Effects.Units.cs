/*
 * Holds the battle effects of each unit as a list in which the position is the effect's number.
 * Numbered fills a unit's list with its critical hit and then puts the unit's own effects over it;
 * the Critical helpers supply that hit for shooters, swingers, thrusters and smashers. All lists
 * are built once, when the class is first used, and ForUnit only looks them up. Its lookup is
 * case-sensitive and throws for an unknown name, unlike Area, which returns null.
 */
using static Kelvorin.Art.Hues;
using static Kelvorin.Art.Recipes;
using static Kelvorin.Art.Specks;

namespace Kelvorin.Art;

public static partial class Effects
{
    /// <summary>
    /// Valid numbers run from 0 to 7, and the Mage uses the last one. With a smaller value, that
    /// entry would throw while the static fields are being set, which makes the whole Effects class
    /// unusable, areas and general effects included.
    /// </summary>
    const int EffectNumbers = 8;
    /// <summary>
    /// How far ahead of the unit a shot's flash sits. It is passed as the second argument of At,
    /// which adds it to the Z of the offset.
    /// </summary>
    const float Reach = 1.1f;

    /// <summary>
    /// The key is what ForUnit looks up, while the first argument of Numbered only goes into the
    /// effect names, so ShortSwordman yields names with Swordman. Cannon skips Numbered: its list
    /// has three effects and no critical hit, so callers can't count on eight for it. The Hugeguy's
    /// first ability clears the forward offset of Arc, so that two arcs half a turn apart circle
    /// the unit itself; at -800 degrees a second for 0.55 seconds each turns 440 degrees. Entries
    /// must not read General or Areas, since the order in which static fields of different partial
    /// files are set is undefined.
    /// </summary>
    static readonly Dictionary<string, Effect[]> ByUnit = new()
    {
        ["TinSoldier"] = Numbered("TinSoldier", CriticalShot(Star, Red),
            (0, "BulletProjectile", [Streak(Yellow), Trail(Puff, 1.5f, 0.4f, White)]),
            (1, "ClipAbility1", [Wave(2.5f, Blue), Wave(2.5f, Ice).After(0.15f), Spray(Bolt, 6, 0.8f, 10, Blue, Ice).At(1.2f)]),
            (2, "ClipAbility2", [Wave(2.5f, Pink), Spray(Heart, 7, 0.55f, 10, Pink).At(2.6f), Sign(Heart, 1.5f, Red, 0.9f).At(2.8f)]),
            (3, "Muzzle", [Billow(3, 0.4f, 0.6f, White).At(0, Reach), Bang(1.1f, Orange).At(0, Reach), Bang(0.6f, Yellow).At(0, Reach)])),
        ["Bowman"] = Numbered("Bowman", CriticalShot(Star, Yellow),
            (0, "ArrowProjectile", [Streak(White)]),
            (1, "ClipAbility1", [Dart(Gold), Dart(Orange).After(0.18f), Sparks(5, 7, Gold, White).At(0, 0.6f)])),
        ["Villager"] = Numbered("Villager", CriticalBlow(ParticleFacing.Edgewise, 2.5f, Leaf, Gold)),
        ["ShortSwordman"] = Numbered("Swordman", CriticalBlow(ParticleFacing.Level, 3, Star, Gold),
            (0, "ClipAbility1",
            [
                Arc(ParticleFacing.Level, 3, Ice),
                Arc(ParticleFacing.Edgewise, 3, White).After(0.1f),
                Sign(Twinkle, 1.6f, Ice).At(0.3f, Reach) with { Spin = 300 },
            ]),
            (1, "ClipAbility2",
            [
                Stamp(Crack, 1.2f, Soot).At(0, 1.5f),
                Arc(ParticleFacing.Edgewise, 3.6f, Red),
                Skirt(5, 0.9f, 0.7f, Dust).At(0, 1.5f),
                Sparks(6, 9, Yellow, White).At(0, 1.5f),
            ])),
        ["Spearman"] = Numbered("Spearman", CriticalThrust(Steel, Twinkle),
            (0, "ClipAbility2", [Spray(Twinkle, 6, 0.5f, 8, Yellow, White).At(0, 0.7f), Sign(Shield, 1.6f, Gold, 0.49f).At(0, 0.7f)]),
            (1, "ClipAbility1", [Halo(Shield, 3, 1, 0.65f, Steel, 120), Sign(Shield, 1.4f, Blue, 0.7f).At(1.6f)])),
        ["Mage"] = Numbered("Mage", CriticalShot(Twinkle, Violet),
            (0, "MagicProjectile", [Streak(Violet, 0.3f), Motes(Twinkle, Pink, White)]),
            (1, "ClipAbility1", [Lift(Twinkle, 7, 0.9f, 0.55f, Violet, Pink, White) with { Orbit = 420 }]),
            (2, "ClipAbility2", VortexCast(Violet)),
            (3, "ClipAbility2Impact", [.. Twister(Violet, Pink), Spray(Bolt, 6, 0.8f, 12, Yellow, White).At(0.8f)]),
            (5, "ClipAbility3", [Wave(2.2f, Pink), Lift(Heart, 6, 0.9f, 0.6f, Pink, Green) with { Orbit = 260 }]),
            (7, "MagicImpact", [Spray(Twinkle, 7, 0.6f, 9, Violet, Pink), Bang(1.9f, Violet, 0.26f), Bang(1, White)])),
        ["Egglet"] = Numbered("Egglet", [Spray(Drop, 5, 0.35f, 6, Yellow, White).At(0, 0.6f)]),

        // The giant's two blows are announced here, and land with their areas about half a second later.
        ["Hugeguy"] = Numbered("Hugeguy", CriticalSmash(3.8f, Orange, Block),
            (0, "ClipAbility1",
            [
                Arc(ParticleFacing.Level, 5, Orange, 0.55f) with { Offset = default, Angle = 0, Spin = -800 },
                Arc(ParticleFacing.Level, 5, White, 0.55f) with { Offset = default, Angle = 180, Spin = -800 },
            ]),
            (1, "ClipAbility2", [Gather(Yellow, Orange).At(1.6f), Arc(ParticleFacing.Edgewise, 5.5f, Red).After(0.4f)])),

        ["Hunter"] = Numbered("Hunter", CriticalShot(Leaf, Green), (0, "ArrowProjectile", [Streak(Lime)])),
        ["MaceSoldier"] = Numbered("MaceSoldier", CriticalSmash(2.8f, Blue, Block)),
        ["CrossbowSoldier"] = Numbered("CrossbowSoldier", CriticalShot(Bolt, Red), (0, "BoltProjectile", [Streak(Red)])),
        ["TridentFighter"] = Numbered("TridentFighter", CriticalThrust(Teal, Drop)),

        ["Dogu"] = Numbered("Dogu", CriticalShot(Flame, Gold),
            (0, "FireProjectile", [Streak(Orange, 0.34f), Motes(Flame, White) with { Angle = 0 }]),
            (3, "ClipAbility1", [Wave(3, Orange), Spray(Flame, 10, 1.1f, 13, White) with { From = EmitFrom.Ring, Life = 0.7f }])),
        ["StoneGolem"] = Numbered("StoneGolem", CriticalSmash(3.8f, Steel, Pebble)),

        // Number 3 is both where the monk's vortex strikes and where he vanishes from: a whirlwind suits either.
        ["Monk"] = Numbered("Monk", CriticalShot(Twinkle, Teal),
            (0, "MagicProjectile", [Streak(Teal, 0.28f), Motes(Bubble, Ice, White)]),
            (2, "ClipAbility2", VortexCast(Teal)),
            (3, "ClipAbility2Impact", [.. Twister(Teal, White), Skirt(6, 1.4f, 0.8f, White)]),
            (4, "ClipAbility1Landing", [Wave(1.5f, Teal), Billow(6, 0.9f, 1.1f, White, Ice).At(-0.4f), Spray(Twinkle, 5, 0.5f, 8, Teal)])),

        ["Goblin"] = Numbered("Goblin", CriticalBlow(ParticleFacing.Level, 2.7f, Drop, Violet)),
        ["Elemental"] = Numbered("Elemental", CriticalShot(Snowflake, Ice),
            (0, "FrostProjectile", [Streak(Ice, 0.24f), Motes(Snowflake, Ice, White)])),
        ["QueenBee"] = Numbered("QueenBee", CriticalShot(Hex, Gold), (0, "StingProjectile", [Trail(Hex, 3.5f, 0.27f, Gold, Yellow)])),

        // Number 2 opens both the triple shot and the healing aura; only the aura's own area draws a circle.
        ["Wildfriend"] = Numbered("Wildfriend", CriticalShot(Leaf, Lime),
            (0, "ArrowProjectile", [Streak(Green), Motes(Leaf, Green, Lime)]),
            (2, "ClipAbility1",
            [
                Wave(2, Lime),
                Lift(Leaf, 12, 1.1f, 0.6f, Green, Lime, Gold).At(0.5f) with { Orbit = 380, Life = (0.7f, 1), Spin = (-300, 300) },
            ])),
        ["Merchant"] = Numbered("Merchant", CriticalBlow(ParticleFacing.Edgewise, 2.5f, Dot, Gold)),
        ["Bunny"] = Numbered("Bunny", CriticalBlow(ParticleFacing.Level, 2.7f, Star, Pink)),
        ["LivingSeed"] = Numbered("LivingSeed", CriticalShot(Leaf, Pink),
            (0, "SeedProjectile", [Streak(Lime, 0.22f), Motes(Leaf, Pink, Green)]),
            (3, "ClipAbility1", [Spray(Leaf, 6, 0.55f, 7, Green, Lime).At(1.2f), Sign(Cross, 0.9f, Green).At(1.2f)]),
            (4, "ClipAbility2", [Wave(2, Green), Spray(Leaf, 10, 0.7f, 9, Pink, White).At(1.2f), Sign(Cross, 1.3f, Green).At(1.2f)])),

        ["BossMiniGolem"] = Numbered("BossMiniGolem", CriticalSmash(2.4f, Clay, Pebble)),
        ["BossMiniSpider"] = Numbered("BossMiniSpider", CriticalBlow(ParticleFacing.Level, 2.5f, Drop, Lime)),

        ["Cannon"] =
        [
            new("FX_Cannon_ArtilleryMuzzle",
                Billow(6, 1.1f, 1.2f, White, Dust) with { Life = 0.29f },
                Sparks(7, 13, Orange, Yellow),
                Bang(2.2f, Orange),
                Bang(1.3f, Yellow)),
            new("FX_Cannon_ArtilleryShellTrail", Trail(Puff, 2.4f, 0.7f, White, Dust, Stone) with { Life = 0.45f }, Motes(Flame, White)),
            new("FX_Cannon_ArtilleryShellExplosion",
                Stamp(Crack, 2, Soot, 0.29f),
                Wave(2.6f, Orange, 0.29f),
                Skirt(8, 2.4f, 1.4f, Smoke, Stone) with { Life = 0.29f },
                Sparks(9, 20, Orange, Yellow).At(0.8f),
                Bang(3.8f, Red, 0.29f).At(0.8f),
                Bang(2.8f, Orange, 0.27f).At(0.8f),
                Bang(1.7f, Yellow, 0.24f).At(0.8f)),
        ],
    };

    /// <summary>The names that <see cref="ForUnit"/> knows.</summary>
    public static IEnumerable<string> UnitNames => ByUnit.Keys;

    /// <summary>A unit's effects by number. Every number that it has no other use for holds its critical hit.</summary>
    public static IReadOnlyList<Effect> ForUnit(string memberName) => ByUnit[memberName];

    /// <summary>
    /// The Mage, for example, names 0, 1, 2, 3, 5 and 7, so 4 and 6 keep the critical hit. A unit
    /// without effects of its own, such as the Villager, gets eight critical hits.
    /// </summary>
    static Effect[] Numbered(string unit, Emitter[] critical, params (int Number, string Name, Emitter[] Emitters)[] own)
    {
        // Repeat evaluates its argument once, so the slots share a single Effect object rather
        // than holding eight equal ones.
        var effects = Enumerable.Repeat(new Effect($"FX_{unit}_ClipCritical", critical), EffectNumbers).ToArray();
        // A number given twice keeps the later effect, and one outside 0 to 7 throws.
        foreach (var (number, name, emitters) in own)
            effects[number] = new($"FX_{unit}_{name}", emitters);
        return effects;
    }

    /// <summary>
    /// Swell replaces the Pop that Sign sets, so the ring doesn't overshoot: it starts at a fifth
    /// of its size, 0.3, and widens to 1.5 within its 0.25 seconds. Like the other critical hits,
    /// this one is over within 0.48 seconds; keep to that when changing a delay or a life.
    /// </summary>
    static Emitter[] CriticalShot(Sprite token, Color color) =>
        [Spray(token, 5, 0.55f, 8, color).At(0, Reach), Sign(Ring, 1.5f, color, 0.25f).At(0, Reach) with { SizeOverLife = Swell }];

    /// <summary>
    /// Arc turns 90 degrees in 0.3 seconds, so the tokens burst out when the blade has covered
    /// about a quarter of its swing. They start half the arc's size ahead, 1.5 for a size of 3. The
    /// fixed life offsets the delay: 0.08 + 0.38 ends at 0.46 seconds, where Spray's own upper life
    /// of 0.48 would run to 0.56.
    /// </summary>
    static Emitter[] CriticalBlow(ParticleFacing plane, float size, Sprite token, Color color) =>
        [Arc(plane, size, White), Spray(token, 4, 0.5f, 8, color).At(0, size / 2).After(0.08f) with { Life = 0.38f }];

    /// <summary>
    /// Keeps the flight of Dart but swaps its chevron for a long spark. A drift of 6 over 0.3
    /// seconds carries it about 1.8 units on from 0.7, so the tokens at 2 burst near the end of the
    /// thrust.
    /// </summary>
    static Emitter[] CriticalThrust(Color color, Sprite token) =>
        [Dart(color) with { Sprite = Spark, Size = 0.8f, Stretch = 3 }, Spray(token, 5, 0.45f, 6, color).At(0, 2)];

    /// <summary>
    /// The crack and the pieces wait 0.1 seconds, a third of the swing, and appear half the arc's
    /// size ahead. A size of 3.8 puts them 1.9 ahead, with a crack of radius 1.27. Delay and life
    /// together come to 0.48 seconds, so lengthening one means shortening the other.
    /// </summary>
    static Emitter[] CriticalSmash(float size, Color color, Figure piece) =>
    [
        Arc(ParticleFacing.Edgewise, size, color),
        Stamp(Crack, size / 3, Soot, 0.38f).At(0, size / 2).After(0.1f),
        Rubble(piece, 4, 0.35f, 5, 0.38f, color).At(0, size / 2).After(0.1f) with { StartsOnGround = true },
    ];

    /// <summary>
    /// Both parts get the same shift, so that the sparks run into the middle of the swirl. Gather
    /// passes a negative speed, which sends them inward from a radius of 1.7, and they die after
    /// 0.36 seconds while the swirl goes on to 0.45.
    /// </summary>
    static Emitter[] VortexCast(Color color) => [Gather(color, White).At(0.4f, 0.6f), Whirl(1.6f, color).At(0.4f, 0.6f)];

    /// <summary>Swirls stacked into a funnel.</summary>
    static IEnumerable<Emitter> Twister(Color color, Color band) => Enumerable.Range(0, 4).Select(tier =>
        Whirl(1.5f + 0.6f * tier, (tier % 2 == 0 ? band : color).WithAlpha(0.9f), 0.4f).At(0.3f + 0.7f * tier).After(0.025f * tier) with
        {
            Facing = ParticleFacing.Level,
            StartsOnGround = true,
            Nearer = 0.3f,
        });

    /// <summary>Sparks drawn inward, as power builds up.</summary>
    static Emitter Gather(params Color[] colors) => Sparks(8, -6, colors) with { Radius = 1.7f, Drag = 2, Life = 0.36f };

    /// <summary>A pointer that shoots off the way the effect faces.</summary>
    static Emitter Dart(Color color) =>
        Sign(Chevron, 1.1f, color, 0.3f).At(0, 0.7f) with { Facing = ParticleFacing.Motion, Drift = new(0, 0, 6) };

    /// <summary>
    /// Dividing by the width keeps width times Stretch at 1.1, so a thicker streak isn't a longer
    /// one: 0.17 gives a Stretch of about 6.5, and 0.34 about 3.2. The width must not be zero. With
    /// 2.5 dashes per unit travelled, one comes every 0.4 units, close enough for dashes of that
    /// length to overlap into a line.
    /// </summary>
    static Emitter Streak(Color color, float width = 0.17f) =>
        Trail(Dash, 2.5f, width, color).At(0, -0.4f) with
        {
            Facing = ParticleFacing.Motion,
            Wake = 0.5f,
            Stretch = 1.1f / width,
            Life = 0.18f,
        };

    /// <summary>
    /// Sparser than a streak, one per unit travelled, and twice as long-lived, so they hang in the
    /// air after the line has gone. Trail turns each to a random angle; a sprite that must stay
    /// upright needs Angle = 0, as the Dogu's flames have.
    /// </summary>
    static Emitter Motes(Sprite sprite, params Color[] colors) => Trail(sprite, 1, 0.52f, colors) with { Life = 0.35f, Speed = 1 };
}
