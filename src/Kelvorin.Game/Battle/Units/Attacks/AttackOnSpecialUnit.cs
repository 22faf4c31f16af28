namespace Kelvorin.Game;

/// <summary>Runs a unit's basic attacks. One call is one attack; at its end the unit decides whether another follows.</summary>
public sealed class AttackOnSpecialUnit(Unit unit) : Component
{
    /// <summary>The seconds by which the player's own aim shortens a hero's interval.</summary>
    public const float SteeredHeroHaste = 0.6f;

    const float BlowDelay = 0.2f, ShotDelay = 0.5f, SecondShotDelay = 0.2f, BerserkBelow = 0.5f, EmptyShotReach = 10, BlowTurnSeconds = 0.1f,
        EmptyShotRest = 0.5f;
    const int VolleyEvery = 10;

    const float MeleeCritEffectDelay = 0.1f;

    Action? completed;
    Tween? tweenLookAt;
    bool AlReadyAttack, isCrit, shootsEmpty, askingWhileBusy;

    /// <summary>A skill's mark on the next shot.</summary>
    public SkillName runtimeSkill { get; set; } = SkillName.None;

    /// <summary>The unit has begun to attack its present target.</summary>
    public bool IsEngaged { get; private set; }

    /// <summary>An attack is under way, from its wind-up to its end.</summary>
    public bool IsAttacking => AlReadyAttack;

    /// <summary>A blow or a shot is on its way to the present target.</summary>
    public bool IsMidBlow { get; private set; }

    public bool IsHero => unit is UnitType { PlayerStillHandleHero: true };

    CharacterToy Toy => unit.myCharacterToy;

    /// <param name="clipAbility">The clip of a melee blow; None picks one.</param>
    /// <param name="OnComplete">Called at the end of a shot that the player aims, unless the shot is stopped first.</param>
    public void RunActionBattle(AnimationEnum clipAbility, Action? OnComplete)
    {
        // One that is still busy starts no attack and only asks what to do next. The boss does not wait: it strikes anyway, in
        // place of the attack under way, for two attacks running side by side would each start another and double its pace for good.
        if (AlReadyAttack && unit is not UnitBoss)
        {
            AskWhileBusy();
            return;
        }
        StopAllRoutines();
        bool ranged = unit.typeAttack == UnitTypeAttack.Ranger, steered = IsHero;
        (IsEngaged, AlReadyAttack, IsMidBlow, completed, shootsEmpty) = (true, true, true, OnComplete, steered && unit.CurrentTarget is null);
        CheckCrit();
        // Neither a boss's blows nor the steered hero's shots at nothing count among a unit's attacks.
        if (unit is not UnitBoss && !shootsEmpty)
            unit.CountAtk++;
        Toy.ResetAnimation(isCrit ? AnimationEnum.clipCritical
            : ranged ? AnimationEnum.clipAttack2
            : clipAbility != AnimationEnum.None ? clipAbility
            : Dice.Range(0, 2) == 0 ? AnimationEnum.clipAttack1 : AnimationEnum.clipAttack2);
        if (isCrit && ranged && !shootsEmpty)
            this.StartDelay(ShotDelay, () => Hub.Refs.vFXManager.PlayCrit(unit));
        else if (isCrit && unit is UnitType { unitType: not UnitTypeEnum.Minion } striker)
            Hub.Scene.StartDelay(MeleeCritEffectDelay, () => Hub.Refs.vFXManager.PlayCrit(striker));

        // A blow turns its striker to the target in a moment; a shot leaves the turn to the one that began the attack.
        if (!ranged && unit.CurrentTarget is { } target)
            tweenLookAt = unit.TurnOver(this.GetQuaternialToLookAt(target, Object), BlowTurnSeconds);

        // A shot at nothing is no attack, and no rage hastens it.
        bool berserk = unit is not UnitBoss && !shootsEmpty && unit.CheckHaveSpecialAffection(SkillSpecialEnum.Berserker)
            && unit.HealthShare <= BerserkBelow;
        float interval = (unit.runtimeStas.AttackSpeed - (steered && ranged ? SteeredHeroHaste : 0)) * (berserk ? 0.5f : 1);
        StartRoutine(Blow(ranged, ranged ? ShotDelay : Toy.CaculatorWait(BlowDelay)));

        // Skills may cut into a card unit's attack, but not into a boss's or into a shot that the player has aimed.
        Toy.ChangeAnimationToIdle(false);
        Toy.isIdleState = unit is not UnitBoss && !steered;
        if (shootsEmpty)
            this.StartDelay(ShotDelay + EmptyShotRest, () => Toy.ChangeAnimationToIdle(true));
        StartRoutine(Interval(interval));
    }

    public void ShootWithSpecialTarget(Unit target)
    {
        CheckCrit();
        target.PlaySound(target.GetWeaponType());
        Spawn(target.Object);
    }

    /// <summary>The attack ends here, and nobody is told that it has ended.</summary>
    public void StopAllAction()
    {
        StopAllRoutines();
        completed = null;
        Finish();
    }

    public void Disengage()
    {
        StopAllAction();
        (IsEngaged, runtimeSkill) = (false, SkillName.None);
    }

    protected override void OnFrame()
    {
        if (tweenLookAt is { IsRunning: true } && unit.CurrentTarget is null)
            tweenLookAt.Kill();
    }

    // An escort in reach answers with another attack, which would ask again, and so on without end: the question is put once.
    void AskWhileBusy()
    {
        if (askingWhileBusy)
            return;
        askingWhileBusy = true;
        try
        {
            unit.CheckNextState();
        }
        finally
        {
            askingWhileBusy = false;
        }
    }

    void CheckCrit() => isCrit = unit.runtimeStas.CritRate > Dice.Range(0, 100);

    void Finish()
    {
        (AlReadyAttack, IsMidBlow) = (false, false);
        unit.Weapon?.Close();
    }

    // The blow lands, or the shot leaves, apart from the attack's interval, which alone sets the cadence.
    IEnumerator<Wait> Blow(bool ranged, float windUp)
    {
        yield return Wait.Seconds(windUp);
        if (shootsEmpty)
            Shoot();
        else if (ranged)
            Loose();
        else
            unit.Weapon!.Open(isCrit);
        yield return Wait.Seconds(World.PhysicsStepSeconds);
        IsMidBlow = false;
    }

    // A shot at nothing stands the hero at ease on a time of its own; after an aimed shot the hero sees to that itself.
    IEnumerator<Wait> Interval(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Finish();
        var done = completed;
        completed = null;
        if (!shootsEmpty)
            Toy.ChangeAnimationToIdle(false);
        if (IsHero)
            done?.Invoke();
        unit.CheckNextState();
    }

    void Loose()
    {
        if (unit.CountAtk % VolleyEvery == 0 && unit.CheckHaveSpecialAffection(SkillSpecialEnum.SkillVolley))
        {
            unit.EnemyTeamManager.Within(Position, unit.runtimeStas.AttackRanger).ForEach(ShootWithSpecialTarget);
            return;
        }
        Shoot();
        if (runtimeSkill != SkillName.DoubleStrafe)
            return;
        this.StartDelay(SecondShotDelay, Shoot);
        runtimeSkill = SkillName.None;
    }

    // A shot that has lost its target goes for the castle; only the player's hero, aiming at nothing, shoots straight ahead.
    void Shoot()
    {
        unit.PlaySound(unit.GetWeaponType());
        var target = unit.CurrentTarget;
        if (target is null && !shootsEmpty)
        {
            Log.print("Found Null Target When Shoot", true);
            target = unit.AttackToWin;
        }
        Spawn(target);
        if (unit is UnitType { unitType: UnitTypeEnum.Hero, nameEnum: UnitNameEnum.TinSoldier })
            Hub.Refs.vFXManager.PlayOn(unit, 3, unit.vfxPosition.LocalPosition, 1);
    }

    /// <param name="target">None is a shot straight ahead, which keeps whatever target the arrow had last.</param>
    void Spawn(SceneObject? target)
    {
        if (Toy.ProjectTile is not { } template)
            return;
        var aim = target is null ? Position + Object.Forward * EmptyShotReach
            : target.Get<Unit>()?.HitBox.Position ?? target.Position + Vector3.UnitY;
        unit.myTeamManager.SpawnArrow(template).Launch(unit, Toy.ArrowPosition.Position, aim, target, isCrit);
    }
}
