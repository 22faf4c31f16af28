using static Kelvorin.Art.Hues;
using static Kelvorin.Art.Recipes;
using static Kelvorin.Art.Specks;

namespace Kelvorin.Art;

/// <summary>
/// The effects of a battle. One that plays once is over before the game takes it away; one that shows a state goes on until then.
/// </summary>
public static partial class Effects
{
    /// <summary>The effects that any unit may show.</summary>
    public static IReadOnlyList<Effect> General { get; } =
    [
        new("FX_HitImpact", Sparks(4, 8, Orange, Yellow), Bang(1.15f, Yellow, 0.22f), Bang(0.6f, White, 0.18f)),
        new("FX_InstantDeath", Sparks(6, 8, Violet, Plum).At(1.6f), Sign(Skull, 1, White).At(1.6f) with { Drift = new(0, 1.6f, 0) }),
        new("FX_HealAura", Wave(0.9f, Green), Lift(Cross, 4, 0.65f, 0.65f, Green, Green, Lime).At(-0.2f)),
        new("FX_Clipstunned", Halo(Star, 3, 0.6f, 0.5f, Yellow, 320).At(0.3f) with { Spin = 200, Nearer = 2 }),
        new("FX_BuffAttack", Well(Sword, 1.8f, 0.7f, 0.85f, Orange, Red) with { From = EmitFrom.Ring }),
        new("FX_DecayAura", Lift(Drop, 1, 0.6f, 0.55f, Plum, Violet).Sinking() with { Rate = 4, Life = 0.6f }),
        new("FX_DebuffToxic",
            Lift(Bubble, 5, 0.5f, 0.45f, Lime, Green).At(0.9f) with { Life = (0.6f, 0.95f), Drift = new(0, 1.3f, 0) },
            Sign(Skull, 0.6f, Lime, 0.8f).At(1.8f) with { Drift = new(0, 1, 0) }),
        new("fx_debuffburn", Well(Flame, 10, 0.5f, 0.9f, White) with { Burst = 2, Duration = 0.5f, Life = 0.48f }),
        new("FX_SlowDown", Zone(Snowflake, 0.95f, Ice), Well(Snowflake, 1.5f, 0.6f, 0.5f, Ice, White)),
        new("FX_SlowDownActive",
            Sign(Chevron, 0.85f, Ice, 0.8f).At(0.7f) with { Angle = 180, Drift = new(0, -1.2f, 0) },
            Spray(Snowflake, 4, 0.42f, 5, Ice, White)),
        new("FX_SpeedUp",
            Trail(Chevron, 1.3f, 0.8f, Teal) with { Facing = ParticleFacing.Ground, Angle = 0, Life = 0.6f },
            Well(Bolt, 1.2f, 0.6f, 0.65f, Yellow)),
        new("FX_SpeedUpActive", Wave(1.2f, Teal), Sparks(6, 8, Teal, White), Sign(Bolt, 1.2f, Yellow, 0.6f).At(0.6f)),
        new("FX_InvisibleAura",
            Sign(Orb, 2.9f, Yellow, Forever).At(0.6f),
            Halo(Twinkle, 4, 1.4f, 0.55f, White, 150).At(0.6f),
            Sign(Ring, 1.1f, Gold, Forever).At(2.1f) with { Facing = ParticleFacing.Level }),
        new("FX_MinionSummoned",
            Stamp(StarCircle, 1.2f, Violet),
            Skirt(6, 1.1f, 0.8f, White),
            Lift(Twinkle, 4, 0.6f, 0.55f, Violet, Pink).At(0.6f)),
        new("FX_HeroSummoned",
            Stamp(StarCircle, 1.7f, Gold, 0.95f) with { Spin = 90 },
            Wave(2.8f, Yellow, 0.55f),
            Sign(Beam, 2.4f, Yellow.WithAlpha(0.75f), 0.8f).At(2.6f) with { Facing = ParticleFacing.Upright, Stretch = 2.2f, Nearer = 0 },
            Lift(Star, 8, 1.3f, 0.6f, Gold, Yellow, White).At(0.6f) with { Life = (0.7f, 0.95f), Orbit = 220 }),
        new("fx_footstep",
            Trail(Puff, 1.1f, 0.55f, Dust.WithAlpha(0.85f)).At(0.18f, -0.3f) with
            {
                Life = 0.45f,
                Scatter = new(0.2f, 0, 0),
                Drift = new(0, 0.5f, 0),
            }),
        new("FX_Castle_destroyed",
            Wave(6.5f, Dust, 0.7f),
            Skirt(12, 4.5f, 2.4f, Dust, White) with { Life = (0.7f, 0.95f) },
            Billow(8, 3, 2.8f, Dust, Stone) with { Life = (0.6f, 0.9f), Nearer = 0 },
            Rubble(Block, 22, 1, 11, 1, Paintbox),
            Rubble(Plank, 8, 1.1f, 10, 1, Palette.Timber, Palette.Sand),
            Bang(6, Orange, 0.3f) with { Nearer = 3 },
            Bang(3.8f, Yellow, 0.26f) with { Nearer = 3 }),
        new("FX_Boss_Monster_destroyed",
            Wave(6, Violet, 0.7f),
            Billow(10, 3.2f, 2.6f, Violet, Plum, Pink).At(2) with { Life = (0.6f, 0.95f) },
            Rubble(Pebble, 16, 1, 11, 1, Stone, Plum, Clay).At(2),
            Bang(2.6f, Yellow, 0.25f).At(3) with { Rate = 9, Duration = 0.7f, Radius = 2.2f, Nearer = 3 },
            Bang(5.5f, White, 0.3f).At(2.5f) with { Nearer = 3 },
            Spray(Star, 12, 1, 24, Gold, Yellow).At(2.5f) with { Life = (0.7f, 0.95f), Nearer = 3 }),
    ];
}
