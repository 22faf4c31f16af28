namespace Kelvorin.Game;

/// <summary>A row of the skill table. Units and teams work on copies.</summary>
public sealed class UnitSkill
{
    public SkillName skillName;
    public SkillType skillType;

    /// <summary>The faction that a slayer skill hurts.</summary>
    public Faction factionEffect;

    /// <summary>A chance, in percent.</summary>
    public float Rate;

    /// <summary>Seconds between two casts, or between two renewals of a timed passive.</summary>
    public float CoolDown;

    /// <summary>Seconds that the effect lasts.</summary>
    public float Affecttime;

    /// <summary>The skill's strength: a fraction for a modifier, a multiple of the unit's damage for a strike.</summary>
    public float buffValue;

    /// <summary>Set from a cast until its cool-down ends.</summary>
    public bool isRunning;

    public UnitSkill Clone() => (UnitSkill)MemberwiseClone();
}

public enum SkillType
{
    Passive,
    Active,
}
