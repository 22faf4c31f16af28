namespace Kelvorin.Game;

/// <summary>A volume in front of a melee fighter, a little longer than its range, that is open while a blow lands.</summary>
public sealed class BasicWeapon(float width) : Component
{
    const float Overreach = 1, Height = 4, ExecutionDamage = 9999999;
    const int BashPercent = 20;

    readonly List<Unit> ListUnitHitDame = [];
    readonly Trigger weaponCollider = new() { IsSensor = true, Enabled = false };
    bool isCrit;

    /// <summary>The skill that the next hit carries.</summary>
    public UnitSkill? currentPlayUnitSkill { get; set; }

    public float CaculatorDame => Damage.Base(unit, isCrit) * (currentPlayUnitSkill?.buffValue ?? 1);

    Unit unit => field ??= Object.GetInParents<Unit>()!;

    public void SetReach(float range)
    {
        (weaponCollider.Size, weaponCollider.Centre) = (new(width, Height, range + Overreach), new(0, Height / 2, (range + Overreach) / 2));
        ResetDamageState();
    }

    /// <summary>The owner squares up to its target, so that a swing in range always lands.</summary>
    public void Open(bool critical)
    {
        if (unit.CurrentTarget is { } target)
            unit.Object.LookAt(target.Position with { Y = unit.Position.Y });
        ListUnitHitDame.Clear();
        isCrit = critical;
        weaponCollider.Enabled = false;
        weaponCollider.Enabled = true;
    }

    public void Close() => weaponCollider.Enabled = false;

    public void ResetDamageState() => (currentPlayUnitSkill, isCrit) = (null, false);

    protected override void OnCreated() => Object.Add(weaponCollider);

    protected override void OnContactBegan(Trigger other)
    {
        if (!unit.Runner.IsMidBlow && unit.myCharacterToy.CheckIsRunOrIsIdle())
            return;
        if (other.Tag == Tags.Castle)
        {
            other.Object.GetInParents<Castle>()!.TakeDame(CaculatorDame);
            unit.PlaySound(unit.GetWeaponType());
            ResetDamageState();
            return;
        }

        // A cleaving swing, and a boss's, hit everyone they touch, each once.
        bool sweeps = unit is UnitBoss || unit.CheckHaveSpecialAffection(SkillSpecialEnum.CleaveSwing);
        if (other.Object.Parent!.Get<Unit>() is not { } victim || ListUnitHitDame.Contains(victim) || !sweeps && victim != unit.TargetUnit)
            return;
        ListUnitHitDame.Add(victim);
        if (victim.IsShielded)
        {
            unit.PlaySound(Sfx.BlowBlocked);
            Log.print($"{victim.Object.Name} ReadyToBlockSkill");
            return;
        }
        Hit(victim);
        if (sweeps)
            CheckMinionBashing();
    }

    void Hit(Unit victim)
    {
        float damage = CaculatorDame;
        if (unit is UnitType fighter && victim is UnitType enemy)
            damage = Executes(fighter, enemy) ? ExecutionDamage : damage * Damage.FactionAndSize(unit, enemy) * Damage.Reduction(unit, enemy);
        if (Log.TellsOfBlows)
            Log.print($"[{victim.TeamIndex}]_{victim.Object.Name}_ hit = {damage} isCrit = {isCrit}", true);

        unit.PlaySound(unit.GetWeaponType());
        victim.TakeDame(damage, unit.Object);
        if (currentPlayUnitSkill?.skillName == SkillName.CripplingStrikes)
            victim.myCharacterToy.PlayHitAnimation(AnimationEnum.clipKnockdown, unit);
        ResetDamageState();
    }

    static bool Executes(UnitType fighter, UnitType victim)
    {
        if (fighter.Unitskills.RowOf(SkillName.Execute) is not { } row || row.Rate < Dice.Range(0, 100) || victim.HealthShare > row.buffValue)
            return false;
        Hub.Refs.vFXManager.PlayEffectAll(Fx.InstantDeath, victim.Position, true, 0.5f);
        return true;
    }

    void CheckMinionBashing()
    {
        if (unit is UnitType fighter && fighter.Unitskills.RowOf(SkillName.Minionbashing) is { } row && Dice.Range(0, 100) < BashPercent)
            AreaEffect.Start(fighter, row, fighter.Position, row.Affecttime);
    }
}
