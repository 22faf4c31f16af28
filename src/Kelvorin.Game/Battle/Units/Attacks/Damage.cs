namespace Kelvorin.Game;

/// <summary>The attacker's side of a hit. Of each of its lists only the first entry that matches counts.</summary>
public static class Damage
{
    const float CritFactor = 1.5f;
    const int DoubledEvery = 3;

    public static float Base(Unit attacker, bool isCrit) => Raised(attacker, attacker.runtimeStas.Damage, isCrit);

    /// <summary>A blow's damage <paramref name="d"/> as the critical, the strength aura and the doubling strike raise it, in that order.</summary>
    public static float Raised(Unit attacker, float d, bool isCrit)
    {
        bool doubled = attacker.CountAtk % DoubledEvery == 0 && attacker.CheckHaveSpecialAffection(SkillSpecialEnum.CriticalStrike);
        if (isCrit)
            d *= CritFactor;
        d += d * attacker.BuffDameAura;
        return doubled ? d * 2 : d;
    }

    public static float FactionAndSize(Unit attacker, UnitType victim) =>
        (1 + First(attacker.factionBuffDames, victim, static (bonus, unit) => bonus.factionAffect == unit.faction ? bonus.buffValue : null))
        * (1 + First(attacker.ListSizeBuffDame, victim, static (bonus, unit) => bonus.sizeType == unit.unitSizeType ? bonus.buffValue : null));

    /// <summary>Only arrows have a bonus against a class of unit.</summary>
    public static float Class(Unit attacker, UnitType victim) =>
        1 + First(attacker.uTypeBuffDame, victim, static (bonus, unit) => bonus.utype == unit.unitType ? bonus.buffValue : null);

    public static float Reduction(Unit attacker, UnitType victim) =>
        1 - First(victim.listReducedame, attacker, static (guard, unit) => guard.typeAttack == unit.typeAttack ? guard.buffValue : null);

    static float First<TEntry, TUnit>(List<TEntry> entries, TUnit unit, Func<TEntry, TUnit, float?> valueAgainst)
    {
        foreach (var entry in entries)
        {
            if (valueAgainst(entry, unit) is { } value)
                return value;
        }
        return 0;
    }
}
