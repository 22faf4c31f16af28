/*
 * Names the general effects as constants for callers to pass to VFXManager, whose table is keyed
 * without regard to case, so the mixed capitals here make no difference to the lookup, while a
 * spelling that matches no entry gives a null template and nothing is shown.
 */
namespace Kelvorin.Game;

/// <summary>The names of the general effects.</summary>
public static class Fx
{
    public const string HitImpact = "FX_HitImpact", CastleDestroyed = "FX_Castle_destroyed", BossDestroyed = "FX_Boss_Monster_destroyed";
    public const string HealAura = "FX_HealAura", InstantDeath = "FX_InstantDeath", BuffAttack = "FX_BuffAttack", DecayAura = "FX_DecayAura";
    public const string Toxic = "FX_DebuffToxic", Burn = "fx_debuffburn", Stunned = "FX_Clipstunned";
    public const string SlowDown = "FX_SlowDown", SlowDownActive = "FX_SlowDownActive", Blessed = "FX_InvisibleAura";
    public const string SpeedUp = "FX_SpeedUp", SpeedUpActive = "FX_SpeedUpActive";
    public const string MinionSummoned = "FX_MinionSummoned", HeroSummoned = "FX_HeroSummoned", Footstep = "fx_footstep";
    public const string CannonMuzzle = "FX_Cannon_ArtilleryMuzzle", ShellTrail = "FX_Cannon_ArtilleryShellTrail",
        ShellBurst = "FX_Cannon_ArtilleryShellExplosion";
}
