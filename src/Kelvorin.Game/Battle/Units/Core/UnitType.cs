namespace Kelvorin.Game;

/// <summary>The unit of a card: every troop and hero. This file is its life, from the pool and back.</summary>
public abstract partial class UnitType : Unit, IUnitSkill
{
    public Rarity rarity;
    public Faction faction;
    public UnitTypeEnum unitType;
    public UnitArm unitArm;
    public UnitState unitState;
    public AttackState attackState;
    public NavAgent nav = null!;
    public DecalView marker = null!;

    /// <summary>Every skill that its record names, unlocked or not.</summary>
    public List<SkillName> SkillNames { get; } = [];

    /// <summary>Its own copies of the rows of its unlocked skills.</summary>
    public List<UnitSkill> Unitskills { get; } = [];

    public float PowerUnit { get; private set; }
    public bool IsFarmer => unitType == UnitTypeEnum.Famer;
    public bool IsPlayersHero => unitType == UnitTypeEnum.Hero && TeamIndex == Team.Player;
    public bool PlayerStillHandleHero => IsPlayersHero && myTeamManager.HeroActive;

    /// <summary>False while an area effect has hold of it.</summary>
    public bool canControl
    {
        get;
        set
        {
            field = value;
            if (IsPlayersHero)
                Hub.Refs.uIGamePlay.ControlHeroUI.SetBlocked(!value);
        }
    } = true;

    /// <summary>The pending end of a chill.</summary>
    public Routine? SlowDownCoroutine { get; set; }

    /// <summary>
    /// Keeps the time of the ends of its stuns, knock-downs, pushes and chills. They stop when it dies or leaves the field, but not
    /// with the rest of what it runs, which a farmer's stop or a held hero's ends: a stun's end lost so would hold it for good.
    /// </summary>
    public Component HoldClock => field ??= Object.Get<HoldTimer>() ?? Object.Add(new HoldTimer());

    public bool IsHeld => !canControl || isStun || isKnockDown;

    protected static SkillManager skillManager => Hub.Refs.skillManager;

    /// <summary>
    /// A unit that takes no room in the army adds nothing for its price: a price over no room would make the unit, and its team,
    /// endlessly strong.
    /// </summary>
    public static float PowerOf(BaseStats s) =>
        (1 + s.Armor / (s.Armor + 100)) * s.HP + (s.Slot == 0 ? 0 : s.Cost / (10 * s.Slot)) + (5 * s.AttackRanger + s.ViewRanger) * 0.5f
        + 5 * (s.MoveSpeed + s.AttackSpeed) + s.Damage * (1 + 1.5f * s.CritRate) / 10;

    /// <summary>While its team holds the castle, a new unit waits inside, switched off.</summary>
    public override void OnInit(BaseStats currentBaseStats, UnitTypeAttack type, TeamManager myTeam, TeamManager enemyteam)
    {
        base.OnInit(currentBaseStats, type, myTeam, enemyteam);
        (waringUnit, SpawnEffect, motion) = (false, false, Motion.None);
        (attackState, unitState) = (AttackState.Free, (UnitState)myTeam.teamState);
        HitBox.SetActive(true);
        // Only a card's unit wears its side's colour; a boss, the siege model and its escort keep their own paint.
        myCharacterToy.Model.Team = myTeam.Color;
        marker.Sprite = TeamIndex == Team.Player ? Markers.Player : Markers.Enemy;
        Object.Rotation = Geometry.Facing(myTeam.Forward);
        AddSkillName();
        PowerUnit = IsFarmer ? 0 : PowerOf(runtimeStas);
        AddSkillToList();

        if (TeamIndex == Team.Player)
            Hub.Refs.uITutorial.onUnitSpawn?.Invoke();
        if (myTeam.teamState == TeamState.ForceDefender && myTeam.myCastle is { Object.IsActiveInScene: true } castle)
            castle.cannon.onUnitOnforceDefender?.Invoke();
        SetActive(myTeam.teamState != TeamState.ForceDefender);
    }

    /// <summary>Every skill that its record names, passives first, whatever their levels.</summary>
    public void AddSkillName()
    {
        SkillNames.Clear();
        SkillNames.AddRange(baseStats.passiveSkills.Concat(baseStats.activeSkills).Select(named => named.SkillName));
    }

    /// <summary>
    /// Copies the rows of its unlocked skills, after the modifiers that its passives add have been cleared. A row is locked by the
    /// first entry of its name in the list of its own type, so a skill that its record lists under the other type is never locked.
    /// </summary>
    public void AddSkillToList()
    {
        Unitskills.Clear();
        ClearSkillModifiers();
        foreach (var name in SkillNames)
        {
            if (skillManager.unitSkills.RowOf(name)?.Clone() is not { } row)
                continue;
            var levels = row.skillType == SkillType.Active ? baseStats.activeSkills : baseStats.passiveSkills;
            if (levels.Find(named => named.SkillName == name) is { } entry && entry.levelUnlock > baseStats.unitLevel)
                continue;
            if (row.skillType == SkillType.Active && skillManager.ActiveOf(TeamIndex) is var shared && shared.RowOf(row.skillName) is null)
                shared.Add(row);
            Unitskills.Add(row);
        }
    }

    /// <summary>Starts its passives, in order, up to the first active row.</summary>
    public virtual void PlayPassiveSkill()
    {
        foreach (var row in Unitskills)
        {
            if (row.skillType == SkillType.Active)
                break;
            skillManager.PlayPassiveSkill(this, row);
        }
    }

    /// <summary>Casts with the side's row, so that the whole side shares one cool-down.</summary>
    public void PlayActiveSkill(SkillName skillName)
    {
        if (!SkillNames.Contains(skillName))
            Log.print($"{UnitName}Not have skill {skillName}");
        else if (skillManager.ActiveOf(TeamIndex).RowOf(skillName) is { } row)
            skillManager.PlayActiveSkill(this, row);
        else
            Log.print($"{UnitName}{skillName} level Not Enough");
    }

    /// <summary>Takes hit points past armour, as poison and fire do. A unit that this kills dies like any other.</summary>
    public void Wither(float amount, SceneObject attacker)
    {
        if (!Battle.isGameEnd && !IsDead && !IsUndead)
            Suffer(amount, attacker);
    }

    public override void OnUnitDead()
    {
        if (isDead)
            return;
        var tutorial = Hub.Refs.uITutorial;
        (TeamIndex == Team.Player ? tutorial.actionOnUnitDead : tutorial.onEnemyDead)?.Invoke();
        LeaveBehind(SkillSpecialEnum.ToxicDead, SkillName.Toxicdeath, life: 1);
        LeaveBehind(SkillSpecialEnum.ChillingCurse, SkillName.Chillingcurse, life: 0.3f);
        Retire();
        PoolManager.instance.Despawn(Object);
        myTeamManager.RemoveDeadUnit(this);
    }

    public override void OnPoolCleared()
    {
        Retire();
        myTeamManager.Forget(this);
    }

    /// <summary>Falls over now, and leaves the field a little later.</summary>
    public void Collapse(float seconds)
    {
        runtimeStas.HP = MathF.Min(runtimeStas.HP, 0);
        StopAllRoutines();
        HoldClock.StopAllRoutines();
        StopAllCurrentState(true);
        StopAttackOnCurrentUnit();
        SetViewRangerStatus(false);
        marker.Enabled = false;
        PlayAnimation(AnimationEnum.clipDeath);

        // The timer is the battle's, not the unit's, so that a unit felled inside its castle, where it is switched off, dies too: a fire
        // aura burns on a unit that has gone in, and on the unit's own timer such a unit would stay listed at no hit points for the rest
        // of the battle, holding its room and counted among those who man the cannon.
        int life = Life;
        Battle.StartDelay(seconds, () =>
        {
            if (Life == life)
                OnUnitDead();
        });
    }

    /// <summary>The model among its active parts; a unit without one goes on without it.</summary>
    protected CharacterToy? FindToy()
    {
        var toy = Object.GetAllInChildren<CharacterToy>().Find(toy => toy.Object.IsActiveInScene);
        if (toy is null)
            Log.print($"{Object.Name} Missing Toy Character");
        return toy;
    }

    protected override void OnEnabled()
    {
        ClearPassiveModifiers();
        (canControl, returnPoint, isSwapTarget, waringUnit, marker.Enabled) = (true, null, false, false, true);
        (runtimeStas.MoveSpeed, runtimeStas.AttackSpeed) = (baseStats.MoveSpeed, baseStats.AttackSpeed);
        SetNavStatus(!IsFarmer);
        SetViewRangerStatus(!IsFarmer);
        ShowMark(Fx.Footstep, typeMoving == TypeMoving.Ground);
        PlayPassiveSkill();
    }

    protected override void OnDisabled()
    {
        motion = Motion.None;
        StopTurning();
        StopAttackOnCurrentUnit();
    }

    protected override void HitDame(float d, SceneObject attacker)
    {
        if (IsDead)
        {
            PlayAnimation(AnimationEnum.clipDeath);
            return;
        }
        if (IsUndead)
            return;
        var striker = attacker.Get<UnitType>();
        if (striker is not null)
            Log.print($"[{striker.TeamIndex}]_{attacker.Name} -> [{TeamIndex}]_{Object.Name} = {d}");
        Suffer(FinalDame(d), attacker, striker);
    }

    bool IsUndead => TeamIndex == Team.Player && KVTool.IsUndead;

    void Suffer(float damage, SceneObject attacker, UnitType? striker = null)
    {
        WaringAttackForTeamWithStateDefender();
        AttackWhenHitted(attacker);
        damage = IsProtected ? 0 : damage;
        if (striker is not null)
            Log.print($"[{TeamIndex}]_{Object.Name} <- [{striker.TeamIndex}]_{attacker.Name} = {damage}");
        runtimeStas.HP -= damage;
        ShowHit();
        vFXManager.PlayEffectAll(Fx.HitImpact, HitBox.Position, true, 1);
        if (!IsDead)
            return;

        // The victim is let go at the first enemy unit, which alone loses its part in the alarm here.
        var enemies = EnemyTeamManager;
        bool isVictim = enemies.vicTim == this && !(TeamIndex == Team.Bot && unitArm == UnitArm.AidUnit);
        foreach (var enemy in enemies.ListUnit)
        {
            enemy.isSwapTarget &= enemy.TargetUnit != this;
            if (isVictim && enemies.vicTim == this)
            {
                enemies.CallOffAlarm();
                enemy.waringUnit = false;
            }
        }
        Collapse(Hub.User.isXSpeed ? 2 : 1);
    }

    void LeaveBehind(SkillSpecialEnum affection, SkillName cloud, float life)
    {
        if (CheckHaveSpecialAffection(affection) && Unitskills.RowOf(cloud) is { } row)
            AreaEffect.Start(this, row, Position, life);
    }

    void Retire()
    {
        isDead = true;
        base.OnPoolCleared();
        StopAttackOnCurrentUnit();
    }
}

/// <summary>The clock that a unit's holds keep their time by.</summary>
public sealed class HoldTimer : Component;
