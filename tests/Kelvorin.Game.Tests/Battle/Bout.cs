namespace Kelvorin.Game.Tests;

/// <summary>One unit with a single skill and no critical hits, ordered to attack a dummy in the middle of a running battle.</summary>
sealed class Bout
{
    const float Middle = 30;
    const int Level = 6;

    readonly Dictionary<UnitType, List<float>> wounds = [];

    public Bout(SkillName skill, UnitNameEnum owner, UnitNameEnum foe, SkillName needs)
    {
        Game.Refs.vFXManager.Played += name => Shown.Add(name);
        Caster = Game.Field(Game.Us, owner, Middle, Level);
        Row = Caster.Unitskills.RowOf(skill)!;
        Caster.Unitskills.RemoveAll(row => row != Row && row.skillName != needs);
        Caster.SetActive(false);
        Caster.SetActive(true);
        Caster.runtimeStas.CritRate = 0;
        Foe = Enemy(foe, MathF.Min(Caster.runtimeStas.AttackRanger, 3) - 0.2f);
        Game.Us.Order(TeamState.Attack);
    }

    public HeadlessGame Game { get; } = Sparring.EmptyField();
    public HashSet<string> Shown { get; } = [];
    public UnitType Caster { get; }
    public UnitType Foe { get; }
    public UnitSkill Row { get; }

    /// <summary>The damage of a plain blow.</summary>
    public float Blow => Caster.baseStats.Damage;

    public UnitType Enemy(UnitNameEnum name = UnitNameEnum.ShortSwordman, float ahead = 3.4f, float aside = 0) =>
        Stand(Game.Dummy(name, Middle + ahead), aside);

    /// <summary>Stands still behind the caster, at half health.</summary>
    public UnitType Friend(float aside = 0)
    {
        var friend = Game.Field(Game.Us, UnitNameEnum.Goblin, Middle - 1.2f);
        (friend.canControl, friend.runtimeStas.HP) = (false, friend.baseStats.HP / 2);
        return Stand(friend, aside);
    }

    /// <summary>An enemy that fights back, against a caster that outlasts it.</summary>
    public UnitType Attacker(UnitNameEnum name, float ahead = 1.7f)
    {
        Caster.baseStats.HP = Caster.runtimeStas.HP = 5000;
        Watch(Caster);
        Foe.OnUnitDead();
        var attacker = Enemy(name, ahead);
        (attacker.canControl, attacker.runtimeStas.CritRate, attacker.targetFamor) = (true, 0, TargetFamor.All);
        attacker.OnAttackTutorial();
        return attacker;
    }

    public void Until(Func<bool> condition) => Game.WaitUntil(condition, seconds: 40);

    /// <summary>Waits until a unit loses just so many hit points at once, or gains them when that is negative.</summary>
    public void Loses(UnitType unit, float amount)
    {
        bool seen = Game.TryWaitUntil(() => wounds[unit].Exists(wound => MathF.Abs(wound - amount) < 0.05f), seconds: 40);
        Assert.True(seen, $"{unit.UnitName} never lost {amount}, only {string.Join(", ", wounds[unit].Distinct())}.");
    }

    public void Deals(float blows) => Loses(Foe, Blow * blows);

    public void DealsBonus() => Deals(1 + Row.buffValue);

    /// <summary>Waits until the foe is hurt twice within so many seconds of the battle.</summary>
    public void StrikesTwiceWithin(float seconds)
    {
        var (count, last) = (0, float.MinValue);
        Until(() =>
        {
            if (wounds[Foe].Count == count)
                return false;
            float gap = Game.Battle.TimePlay - last;
            (count, last) = (wounds[Foe].Count, Game.Battle.TimePlay);
            return gap <= seconds;
        });
    }

    public void Watch(UnitType unit)
    {
        var (changes, health) = (wounds[unit] = [], unit.runtimeStas.HP);
        Game.Stepped += () =>
        {
            if (unit.runtimeStas.HP != health)
                changes.Add(health - unit.runtimeStas.HP);
            health = unit.runtimeStas.HP;
        };
    }

    UnitType Stand(UnitType unit, float aside)
    {
        unit.Position += Vector3.UnitZ * aside;
        Watch(unit);
        return unit;
    }
}
