namespace Kelvorin.Game;

/// <summary>Extra damage, as a fraction, against a faction.</summary>
public sealed record FactionBuffDame(Faction factionAffect, float buffValue);

/// <summary>Extra damage, as a fraction, against a class of unit.</summary>
public sealed record UnitTypeBuffDame(UnitTypeEnum utype, float buffValue);

/// <summary>Extra damage, as a fraction, against a size of unit.</summary>
public sealed record UnitSizeBuffDame(UnitSizeType sizeType, float buffValue);

/// <summary>The fraction of ranged or of melee damage that a unit shrugs off.</summary>
public sealed record UnitTypeReduceDame(UnitTypeAttack typeAttack, float buffValue);

/// <summary>The strength that one skill lends to a leech or an aura.</summary>
public sealed record SkillAffection(SkillName skillName, float buffValue);

/// <summary>A switch that a skill has set in a unit.</summary>
public sealed class SpecialAffectionSkill(SkillSpecialEnum skillSpecialEnum, bool isActive)
{
    public SkillSpecialEnum skillSpecialEnum = skillSpecialEnum;
    public bool isActive = isActive;
}

public enum SkillSpecialEnum
{
    None,
    ToxicDead,
    Berserker,
    DivisisionATk,
    CriticalStrike,
    SkillVolley,
    Exute,
    ChillingCurse,
    GodBless,
    CleaveSwing,
    MinionBashing,
}
