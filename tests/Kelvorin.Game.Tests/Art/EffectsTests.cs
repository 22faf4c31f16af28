/*
 * Checks the battle's effects as data, without playing them: that units and areas have theirs,
 * that pool names differ, and that short effects end in time.
 */
using Kelvorin.Art;

namespace Kelvorin.Game.Tests;

public class EffectsTests
{
    /// <summary>
    /// One unit may use the same effect for several purposes, hence Distinct within each unit; a
    /// name shared between units still shows up as a duplicate.
    /// </summary>
    static IEnumerable<Effect> BattleEffects => Effects.General
        .Concat(Effects.UnitNames.SelectMany(unit => Effects.ForUnit(unit).Distinct()))
        .Concat(Effects.AreaNames.Select(skill => Effects.Area(skill)!));

    [Fact]
    public void Every_unit_has_effects_and_no_two_share_a_pool_name()
    {
        Assert.Equal(Enum.GetNames<UnitNameEnum>().Except(["None"]).Order(), Effects.UnitNames.Order());
        Assert.Empty(Effects.AreaNames.Except(Enum.GetNames<SkillName>()));
        Assert.Distinct(BattleEffects.Select(effect => effect.Name.ToLowerInvariant()));
    }

    [Theory]
    [InlineData(0.3f, "FX_Cannon_ArtilleryMuzzle|ShellExplosion|Chillingcurse")]
    [InlineData(0.5f, "ClipCritical|HitImpact|HealAura|InstantDeath|MinionSummoned|_Swordman|Mage_Clip|Monk_Clip|Seed_Clip|Vortex")]
    [InlineData(1, "destroyed|HeroSummoned|_Debuff|_debuff|_Hugeguy|_Dogu_Clip|Area_Cleave|Toxicdeath")]
    public void A_short_effect_is_over_before_it_is_taken_away(float seconds, string names)
    {
        var effects = BattleEffects.Where(effect => names.Split('|').Any(effect.Name.Contains)).ToList();
        Assert.NotEmpty(effects);
        Assert.Empty(effects.Where(effect => effect.Emitters.Any(EndsLate)).Select(effect => effect.Name));

        // The last particle is born when emission stops and may live the longest life: delay 0.1,
        // duration 0.2 and life 0.3 end at 0.6, too late for 0.5.
        bool EndsLate(Emitter emitter) => emitter.Delay + (emitter.Rate > 0 ? emitter.Duration : 0) + emitter.Life.Max > seconds;
    }
}
