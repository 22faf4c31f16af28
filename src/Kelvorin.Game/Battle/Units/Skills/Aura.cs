namespace Kelvorin.Game;

/// <summary>A lasting circle around a unit. Whoever stands in several has the strongest.</summary>
public abstract class Aura : Component
{
    const float Radius = 5;

    readonly List<UnitType> inside = [];
    UnitType owner = null!;
    List<SkillAffection> sources = null!;

    public static void Give<T>(UnitType owner, List<SkillAffection> sources, UnitSkill row) where T : Aura, new()
    {
        sources.Add(new(row.skillName, row.buffValue));
        var aura = owner.Object.GetInChildren<T>()
            ?? owner.Object.Adopt(new SceneObject(typeof(T).Name).With(Trigger.Cylinder(Radius, 6, sensor: true))
            .With(new T { owner = owner, sources = sources })).Require<T>();
        aura.Object.Layer = Layers.Default;
    }

    protected abstract bool Reaches(UnitType owner, UnitType unit);

    protected abstract float StrengthOn(UnitType unit);

    protected abstract void Set(UnitType unit, float strength);

    protected override void OnContactHeld(Trigger other)
    {
        if (other.Object.Parent!.Get<UnitType>() is not { } unit || !Reaches(owner, unit))
            return;
        float strength = sources.Count == 0 ? 0 : sources.Max(source => source.buffValue);
        if (strength > StrengthOn(unit))
            Set(unit, strength);
        if (!inside.Contains(unit))
            inside.Add(unit);
    }

    protected override void OnContactEnded(Trigger other)
    {
        if (other.Object.Parent!.Get<UnitType>() is { } unit && inside.Remove(unit))
            Set(unit, 0);
    }

    protected override void OnDisabled()
    {
        inside.ForEach(unit => Set(unit, 0));
        inside.Clear();
    }
}

/// <summary>A farmer's aura, in which friendly fighters hit harder.</summary>
public sealed class BuffDame : Aura
{
    protected override bool Reaches(UnitType owner, UnitType unit) => unit.TeamIndex == owner.TeamIndex && !unit.IsFarmer;

    protected override float StrengthOn(UnitType unit) => unit.BuffDameAura;

    protected override void Set(UnitType unit, float strength) => unit.BuffDameAura = strength;
}

/// <summary>A fighter's aura, in which enemies heal less.</summary>
public sealed class ReduceBuffHP : Aura
{
    protected override bool Reaches(UnitType owner, UnitType unit) => unit.TeamIndex != owner.TeamIndex;

    protected override float StrengthOn(UnitType unit) => unit.LowBuffhpValue;

    protected override void Set(UnitType unit, float strength) => unit.LowBuffhpValue = strength;
}
