/*
 * Looks up a skill by name, ignoring case, and builds the effect that marks its area on the
 * ground. Each entry pairs a usual radius with a function, so nothing is built until Area calls
 * that function with the caller's radius, or with the usual one when that is null. A look that
 * contains a Zone has endless life and runs until its owner ends it; the others play once.
 */
using static Kelvorin.Art.Hues;
using static Kelvorin.Art.Recipes;
using static Kelvorin.Art.Specks;

namespace Kelvorin.Art;

public static partial class Effects
{
    /// <summary>
    /// Lengths and rates written with r follow the radius, plain numbers do not: Area("cleave", 3)
    /// draws a crack and a wave of radius 3, while the rubble stays 0.45 in size. A repeated key,
    /// even in other case, would silently replace the earlier entry.
    /// </summary>
    static readonly Dictionary<string, (float Radius, Func<float, Emitter[]> Build)> Areas = new(StringComparer.OrdinalIgnoreCase)
    {
        ["BraveHeart"] = (4, r => [Zone(BeadedCircle, r, Pink), Well(Heart, 2 * r, r, 0.75f, Pink, Red)]),
        ["TraumaAura"] = (4, r =>
            [Zone(ToothedCircle, r, Blue), Well(Chevron, 2 * r, r, 0.75f, Blue, Ice).At(1.4f).Sinking() with { Angle = 180 }]),
        ["Healingaura"] = (4, r => [Zone(DashedCircle, r, Green), Well(Cross, 2 * r, r, 0.6f, Green, Lime)]),
        ["Fireaura"] = (4, r =>
            [Zone(ToothedCircle, r, Orange), Well(Flame, 6 * r, 0.93f * r, 1.05f, White) with { From = EmitFrom.Ring }]),
        ["SolidDefense"] = (2.5f, r => [Zone(DashedCircle, r, Ice)]),
        ["ShieldOfPurification"] = (1.6f, r => [Zone(BeadedCircle, r, Gold), Halo(Shield, 4, r, 0.7f, Gold, 90)]),
        ["VortexLight"] = (2.5f, r => [Stamp(StarCircle, r, Violet, 0.49f) with { Spin = -200 }]),
        ["Cleave"] = (2, r =>
            [.. Slam(r, Red, 0.9f), Rubble(Pebble, 7, 0.45f, 7, 0.9f, Clay, Stone) with { StartsOnGround = true }]),
        ["Minionbashing"] = (2.5f, r =>
            [.. Slam(r, Gold, 0.6f), Spray(Star, 6, 0.6f, 5 * r, Yellow).At(0.6f) with { From = EmitFrom.Ring }]),
        ["WrechingBall"] = (2, r =>
            [Wave(r, Orange), Skirt(8, r, 1, Dust), Sparks(8, 6 * r, Orange, Yellow), Bang(1.3f * r, Orange, 0.25f), Bang(0.8f * r, Yellow)]),
        ["Toxicdeath"] = (2.5f, r =>
        [
            Stamp(BeadedCircle, r, Lime, 0.98f),
            Skirt(9, 0.9f * r, 1.7f, Lime.WithAlpha(0.85f), Green.WithAlpha(0.85f)) with { Life = (0.7f, 0.98f) },
            Sign(Skull, 1.2f, Lime, 0.95f).At(1.2f) with { Drift = new(0, 1.2f, 0) },
        ]),
        ["Chillingcurse"] = (2.5f, r =>
        [
            Stamp(Snowflake, 0.8f * r, Ice, 0.29f),
            Wave(r, Ice, 0.29f),
            Spray(Snowflake, 8, 0.7f, 6 * r, Ice, White).At(0.8f) with { From = EmitFrom.Ring, Life = 0.29f },
        ]),
    };

    /// <summary>The skills that <see cref="Area"/> has a look for.</summary>
    public static IEnumerable<string> AreaNames => Areas.Keys;

    /// <summary>The look of a skill's area, or null when it has none.</summary>
    /// <param name="radius">Of the trigger, if not the usual one. The circle follows it; the particles keep their size.</param>
    public static Effect? Area(string skillName, float? radius = null) =>
        Areas.TryGetValue(skillName, out var area) ? new($"FX_Area_{skillName}", area.Build(radius ?? area.Radius)) : null;

    /// <summary>
    /// Only the crack takes the given life; the wave and the dust keep the shorter ones of their
    /// recipes, so the mark on the ground lingers after the blow.
    /// </summary>
    static Emitter[] Slam(float radius, Color color, float life) =>
        [Stamp(Crack, radius, Soot, life), Wave(radius, color), Skirt(8, radius, 0.95f, Dust)];
}
