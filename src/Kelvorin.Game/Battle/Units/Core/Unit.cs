namespace Kelvorin.Game;

/// <summary>Anything that fights on the lane: a card's unit, a boss, the siege model or one of its escorts.</summary>
public abstract partial class Unit : Component, IClearedFromPool
{
    const float TurnRate = 20, GuardedShare = 0.15f, ViewHeight = 0.5f, FaceTargetSeconds = 0.5f;

    public UnitNameEnum nameEnum;
    public UnitSizeType unitSizeType;
    public TypeMoving typeMoving;
    public TargetFamor targetFamor;
    public UnitTypeAttack typeAttack;

    // The parts that its template gives it.
    public CharacterToy myCharacterToy = null!;
    public AttackOnSpecialUnit Runner = null!;
    public BasicWeapon? Weapon;
    public Speaker audioSource = null!;
    public SceneObject HitBox = null!, vfxPosition = null!, viewRanger = null!, positionHealUi = null!;

    protected UnitHealth? unitHealth;
    int targetLife;
    Tween? turn;

    public string UnitName => nameEnum.Describe();
    public BaseStats baseStats { get; private set; } = new();

    /// <summary>The copy of its stats that skills and damage change.</summary>
    public BaseStats runtimeStas { get; private set; } = new();

    public TeamManager myTeamManager { get; private set; } = null!;
    public TeamManager EnemyTeamManager { get; private set; } = null!;
    public Team TeamIndex => myTeamManager.teamindex;

    /// <summary>Counts its times out of the pool, so that nothing meant for one life reaches the next.</summary>
    public int Life { get; private set; }

    public bool IsDead => runtimeStas.HP <= 0;

    /// <summary>Set once a life, when its death has been dealt with.</summary>
    public bool isDead { get; protected set; }
    public bool IsOnField => !IsDead && Object.IsActiveInScene;
    public float HealthShare => runtimeStas.HP / baseStats.HP;
    public bool isStun { get; set; }
    public bool isKnockDown { get; set; }
    public int CountAtk { get; set; }

    /// <summary>What its team has to bring down: a castle's gate, a boss or the siege model.</summary>
    public SceneObject AttackToWin => myTeamManager.TargetCastle;

    public SceneObject? CurrentTarget
    {
        get;
        set
        {
            field = value;
            TargetUnit = value?.Get<Unit>();
            targetLife = TargetUnit?.Life ?? 0;
        }
    }

    /// <summary>Null while the target is a castle.</summary>
    public Unit? TargetUnit { get; private set; }

    public bool HasLiveTarget => CurrentTarget is { IsActiveInScene: true } && (TargetUnit is null || !TargetUnit.IsDead && IsSameLife);

    /// <summary>The target unit has not gone back to the pool and come out again as someone else.</summary>
    public bool IsSameLife => TargetUnit is null || TargetUnit.Life == targetLife;

    public bool isOutRangeAttack => Geometry.FlatDistance(Position, CurrentTarget!.Position) > runtimeStas.AttackRanger;

    protected static GameManager Battle => Hub.Refs.gameManager;
    protected static VFXManager vFXManager => Hub.Refs.vFXManager;

    public virtual void OnInit(BaseStats currentBaseStats, UnitTypeAttack type, TeamManager myTeam, TeamManager enemyteam)
    {
        Life++;
        isDead = false;
        (baseStats, runtimeStas, typeAttack) = (currentBaseStats, currentBaseStats.Clone(), type);
        (myTeamManager, EnemyTeamManager, CurrentTarget, CountAtk) = (myTeam, enemyteam, null, 0);
        ClearModifiers();
        // An attack that the last battle broke off, as a boss or an escort that stays out of the pool leaves it, is over.
        Runner.Disengage();
        this.SetLayer(Object, myTeam.Layer);
        Weapon?.SetReach(runtimeStas.AttackRanger);
        SetViewRanger(runtimeStas.ViewRanger);
        SetViewRangerStatus(true);
        unitHealth?.Release(positionHealUi);
        unitHealth = Hub.Refs.uIGamePlay.InitUnitHealth(this, null);
    }

    public void TakeDame(float d, SceneObject attacker)
    {
        // A falling unit still hears every blow: a card's unit answers it with its fall, a boss with its bar and its team's event.
        if (!Battle.isGameEnd)
            HitDame(d, attacker);
    }

    /// <summary>Negative armour raises damage, up to twice.</summary>
    public float FinalDame(float dame)
    {
        float armour = runtimeStas.Armor;
        return dame * (armour >= 0 ? 100 / (100 + armour) : 2 - 100 / (100 - armour)) * (isReduceDame ? GuardedShare : 1);
    }

    /// <summary>Decides what to do next. Units have no brain that runs every frame: events ask for this.</summary>
    public abstract void CheckNextState();

    /// <summary>Runs once a life. A boss or the siege model is only marked; a card's unit also leaves the field.</summary>
    public virtual void OnUnitDead() => isDead = true;

    /// <summary>Something has come into view.</summary>
    public virtual void CheckFamorTarget(Trigger seen) { }

    public virtual void StopAttackOnCurrentUnit()
    {
        Runner.Disengage();
        CurrentTarget = null;
    }

    /// <summary>Turns to its target and starts one attack on it.</summary>
    public void CheckAddAttackSpecial()
    {
        if (CurrentTarget is { } target)
            TurnOver(this.GetQuaternialToLookAt(target, Object), FaceTargetSeconds);
        Runner.RunActionBattle(AnimationEnum.None, null);
    }

    public void PlayAnimation(AnimationEnum clip) => myCharacterToy.PlayAnimation(clip);

    public void SetAnimationSpeed(float speed) => myCharacterToy.SetAnimationSpeed(speed);

    public void SetViewRangerStatus(bool visible) => viewRanger.SetActive(visible);

    /// <summary>Only ever shrinks the view.</summary>
    public void SetViewRangerScale(float scale)
    {
        if (scale < viewRanger.LocalScale.X / 2)
            SetViewRanger(scale);
    }

    public int GetWeaponType() => runtimeStas.weaponType switch
    {
        WeaponType.Meleshort => Sfx.ShortWeapon,
        WeaponType.MeleLong => Sfx.LongWeapon,
        WeaponType.Bow => Sfx.Bow,
        WeaponType.Crossbow => Sfx.Crossbow,
        WeaponType.Gun => Sfx.Gun,
        WeaponType.Magic => Sfx.Magic,
        _ => Sfx.Click,
    };

    public void PlaySound(int sound) => Hub.Refs.soundManager.PlaySFXWithAudioSource(audioSource, sound);

    /// <summary>Turns in the given time; a new turn, or a step, ends the one before.</summary>
    public Tween TurnOver(Quaternion to, float seconds)
    {
        turn?.Kill();
        return turn = Object.TweenRotation(to, seconds);
    }

    public void StopTurning() => turn?.Kill();

    /// <summary>A walking step's turn, which ends any turn in the making.</summary>
    public void TurnTowards(Vector3 direction)
    {
        turn?.Kill();
        if (direction.Flat() != Vector3.Zero)
            Object.Rotation = Quaternion.Slerp(Object.Rotation, Geometry.Facing(direction.Flat()), MathF.Min(1, TurnRate * Clock.Delta));
    }

    /// <summary>Leaves the field without any of the consequences of a death.</summary>
    public virtual void OnPoolCleared()
    {
        runtimeStas.HP = 0;
        unitHealth?.Release(positionHealUi);
        unitHealth = null;
    }

    protected virtual void HitDame(float d, SceneObject attacker) { }

    protected void ShowHit()
    {
        unitHealth?.TakeDame(this);
        // A boss or the siege model is hit all the time, and would strobe at full strength.
        myCharacterToy.Model.Flash(this is UnitType ? 1 : 0.25f);
    }

    /// <param name="height">A card's unit looks about it at its own height; an escort looks down from the siege model.</param>
    protected void SetViewRanger(float range, float height = ViewHeight) => viewRanger.LocalScale = new(2 * range, height, 2 * range);
}
