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

    public float CaculatorDame
    {
        get
        {
            float d = unit.runtimeStas.Damage;
            if (RuntimeActiveSkill is not SkillName.None)
            {
                d *= currentPlayUnitSkill!.buffValue;
                Log.print($"[{unit.TeamIndex}]_{unit.Object.Name}_ {RuntimeActiveSkill} = {d}", true);
            }
            return Damage.Raised(unit, d, isCrit);
        }
    }

    /// <summary>Only these skills' marks weigh on a blow.</summary>
    public SkillName RuntimeActiveSkill =>
        currentPlayUnitSkill?.skillName is { } skill and (SkillName.RazorFocus or SkillName.CripplingStrikes or SkillName.WrechingBall)
            ? skill
            : SkillName.None;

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

    /// <summary>Any change to the owner's damage ends with its first blow.</summary>
    public void ResetDamageState()
    {
        currentPlayUnitSkill = null;
        unit.runtimeStas.Damage = unit.baseStats.Damage;
        unit.myCharacterToy.ResetRuntimeActiveSkill();
    }

    /// <summary>What a hit does to the victim's model; only a knock-down shows.</summary>
    public AnimationEnum FindEnum() => RuntimeActiveSkill switch
    {
        SkillName.CripplingStrikes => AnimationEnum.clipKnockdown,
        SkillName.WrechingBall => AnimationEnum.clipHit,
        _ => AnimationEnum.clipIdle,
    };

    protected override void OnCreated() => Object.Add(weaponCollider);

    protected override void OnContactBegan(Trigger other)
    {
        var victim = other.Tag == Tags.HitBox ? other.Object.Parent!.Get<Unit>() : null;
        // A card unit's weapon that brushes something while its owner walks or stands does nothing. The boss's sweep, and a blow
        // at the boss or the siege model, land whatever the clip.
        if (unit is not UnitBoss && victim is null or UnitType && unit.myCharacterToy.CheckIsRunOrIsIdle())
            return;
        // A shield stops the whole swing, whatever else the swing touches and in whichever order. A boss's sweep goes through.
        if (unit is not UnitBoss && Shield.Against(weaponCollider) is { } shield)
        {
            Blocked(shield);
            return;
        }
        if (other.Tag == Tags.Castle)
        {
            // The weapon stays open: a swing at the walls keeps its mark and its critical.
            other.Object.GetInParents<Castle>()!.TakeDame(CaculatorDame);
            return;
        }
        if (victim is null)
            return;

        // A cleaving swing, and a boss's, hit every card unit they touch, each once; a blow at the boss or the siege model ends
        // any swing. The weapon rings on every card unit that it meets.
        bool sweeps = victim is UnitType && (unit is UnitBoss || unit.CheckHaveSpecialAffection(SkillSpecialEnum.CleaveSwing));
        if (victim is UnitType)
            unit.PlaySound(unit.GetWeaponType());
        if (ListUnitHitDame.Contains(victim) || !sweeps && victim is UnitType && victim != unit.TargetUnit)
            return;
        ListUnitHitDame.Add(victim);
        Hit(victim, sweeps);
        if (sweeps)
            CheckMinionBashing();
        else
            Close();
    }

    void Blocked(Trigger shield)
    {
        if (Shield.Bearer(shield) is { } bearer)
        {
            unit.PlaySound(Sfx.BlowBlocked);
            Log.print($"{bearer.Object.Name} ReadyToBlockSkill");
        }
        Close();
    }

    void Hit(Unit victim, bool sweeps)
    {
        float damage = CaculatorDame;
        if (unit is UnitType fighter && victim is UnitType enemy)
            damage = Executes(fighter, enemy, shown: !sweeps) ? ExecutionDamage : damage * Damage.FactionAndSize(unit, enemy) * Damage.Reduction(unit, enemy);
        Log.print($"[{victim.TeamIndex}]_{victim.Object.Name}_ hit = {damage} isCrit = {isCrit}", true);

        if (victim is not UnitType)
            unit.PlaySound(unit.GetWeaponType());
        victim.TakeDame(damage, unit.Object);
        if (victim is UnitType)
            victim.myCharacterToy.PlayHitAnimation(FindEnum(), unit);
        ResetDamageState();
        isCrit = false;
    }

    // A normal blow of one that has the skill shows the instant death whether the roll comes up or not; a cleave shows nothing.
    static bool Executes(UnitType fighter, UnitType victim, bool shown)
    {
        if (fighter.Unitskills.RowOf(SkillName.Execute) is not { } row || shown && !fighter.CheckHaveSpecialAffection(SkillSpecialEnum.Exute))
            return false;
        bool executes = row.Rate >= Dice.Range(0, 100) && victim.HealthShare <= row.buffValue;
        if (shown)
            Hub.Refs.vFXManager.PlayEffectAll(Fx.InstantDeath, victim.Position, true, 0.5f);
        return executes;
    }

    // Rolled on every cleave hit, whether the owner has the skill or not.
    void CheckMinionBashing()
    {
        if (Dice.Range(0, 100) < BashPercent && unit.CheckHaveSpecialAffection(SkillSpecialEnum.MinionBashing)
            && unit is UnitType fighter && fighter.Unitskills.RowOf(SkillName.Minionbashing) is { } row)
            AreaEffect.Start(fighter, row, fighter.Position, row.Affecttime);
    }
}
