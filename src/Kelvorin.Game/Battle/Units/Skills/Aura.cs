namespace Kelvorin.Game;

/// <summary>A lasting circle around a unit, switched on by its owner's skill. Whoever stands in several has the strongest.</summary>
public abstract class Aura : Component
{
    const float Radius = 5;

    protected readonly List<Unit> inside = [];
    UnitType owner = null!;
    List<SkillAffection> sources = null!;

    /// <summary>The owner's circle of this kind, made the first time that it is asked for.</summary>
    public static SceneObject Attach<T>(UnitType owner, List<SkillAffection> sources) where T : Aura, new() =>
        (owner.Object.GetInChildren<T>() ?? owner.Object.Adopt(new SceneObject(typeof(T).Name)
            .With(Trigger.Cylinder(Radius, 6, sensor: true)).With(new T { owner = owner, sources = sources })).Require<T>()).Object;

    public static void Give<T>(UnitType owner, List<SkillAffection> sources, UnitSkill row) where T : Aura, new()
    {
        sources.Add(new(row.skillName, row.buffValue));
        Attach<T>(owner, sources).Layer = Layers.Default;
    }

    // Asked for by everyone inside at every step, so it walks the list without an enumerator to throw away.
    protected float Strength
    {
        get
        {
            if (sources.Count == 0)
                return 0;
            float strongest = sources[0].buffValue;
            for (int i = 1; i < sources.Count; i++)
            {
                if (sources[i].buffValue > strongest)
                    strongest = sources[i].buffValue;
            }
            return strongest;
        }
    }

    // Asked by everyone inside at every step, so it compares without a comparer.
    protected bool Holds(Unit unit)
    {
        foreach (var held in inside)
        {
            if (held == unit)
                return true;
        }
        return false;
    }

    protected abstract bool Reaches(UnitType owner, Unit unit);

    protected abstract void Take(Unit unit);

    protected abstract void Release(Unit unit);

    // It is no unit, and counts for none.
    protected override void OnEnabled() => Object.Layer = Layers.Default;

    protected override void OnContactHeld(Trigger other)
    {
        if (other.Object.Tag == Tags.HitBox && other.Object.Parent!.Get<Unit>() is { } unit && Reaches(owner, unit))
            Take(unit);
    }

    protected override void OnContactEnded(Trigger other)
    {
        if (other.Object.Parent!.Get<Unit>() is { } unit && Reaches(owner, unit))
            Release(unit);
    }
}

/// <summary>A farmer's aura, in which any friendly unit but a farmer hits harder: the boss and the siege escort too.</summary>
public sealed class BuffDame : Aura
{
    protected override bool Reaches(UnitType owner, Unit unit) =>
        unit.TeamIndex == owner.TeamIndex && unit != owner && unit is not UnitType { IsFarmer: true };

    // A bonus is only ever raised here, so that one who stands in several keeps the largest.
    protected override void Take(Unit unit)
    {
        if (Strength > unit.BuffDameAura)
            unit.BuffDameAura = Strength;
        if (!Holds(unit))
            inside.Add(unit);
    }

    // One still inside another aura has its bonus back at that aura's next look.
    protected override void Release(Unit unit)
    {
        unit.BuffDameAura = 0;
        inside.Remove(unit);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        inside.Clear();
    }

    protected override void OnDisabled() => inside.ForEach(unit => unit.BuffDameAura = 0);
}

/// <summary>A fighter's aura, in which enemies heal less and carry its mark.</summary>
public sealed class ReduceBuffHP : Aura
{
    protected override bool Reaches(UnitType owner, Unit unit) => unit is UnitType && unit.TeamIndex != owner.TeamIndex;

    protected override void Take(Unit unit)
    {
        if (!Holds(unit))
        {
            unit.SpawnDebuffHP();
            inside.Add(unit);
        }
        if (Strength > unit.LowBuffhpValue)
            unit.LowBuffhpValue = Strength;
    }

    protected override void Release(Unit unit)
    {
        if (inside.Remove(unit))
            unit.DespawnDebuffHp();
        unit.LowBuffhpValue = 0;
    }

    // Those inside stay listed while it is off: coming in again, they are slowed in their healing but get no new mark.
    protected override void OnDisabled()
    {
        foreach (var unit in inside)
        {
            unit.LowBuffhpValue = 0;
            unit.DespawnDebuffHp();
        }
    }
}
