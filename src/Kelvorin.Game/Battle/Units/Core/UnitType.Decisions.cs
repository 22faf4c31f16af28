namespace Kelvorin.Game;

// The state step, the choice of a target, and the alarms by which a team helps one of its own.
public abstract partial class UnitType
{
    const int RemarchPercent = 20, SpareFarmerPercent = 90, AnswerCallPercent = 30;

    /// <summary>It has called its team onto an attacker during the present order.</summary>
    public bool isSwapTarget { get; set; }

    /// <summary>It is answering its team's alarm.</summary>
    public bool waringUnit { get; set; }

    bool IsFreeToHelp => !IsFarmer && !waringUnit && CurrentTarget is null && IsOnField && !PlayerStillHandleHero;

    /// <summary>It has strayed too far, and heeds no enemy until it is home again.</summary>
    bool IsCalledBack =>
        myTeamManager.isTriggerDenfenderRanger && unitArm is not (UnitArm.AidUnit or UnitArm.AttackTutorial) && !myTeamManager.IsAtHome(Position);

    public override void CheckNextState()
    {
        if (Battle.isGameEnd || !IsOnField)
            return;
        if (isStun || isKnockDown)
            PlayAnimation(isKnockDown ? AnimationEnum.clipKnockdown : AnimationEnum.clipStunned);
        else if (canControl)
            NextState();
    }

    public override void CheckFamorTarget(Trigger seen)
    {
        if (IsCalledBack || IsFarmer || IsHeld || unitState == UnitState.ForceDefender || PlayerStillHandleHero)
            return;

        var target = seen.Tag == Tags.Castle ? seen.Object : seen.Object.Parent?.Get<Unit>() switch
        {
            UnitType candidate => FindFamorTarget(candidate)?.Object,
            { IsDead: false } giant => giant.Object,
            _ => null,
        };
        if (target is null)
            return;
        CurrentTarget = target;
        SetViewRangerStatus(false);
        FoundTarget();
    }

    public override void StopAttackOnCurrentUnit()
    {
        base.StopAttackOnCurrentUnit();
        SetNavStatus(false);
        attackState = AttackState.Free;
    }

    /// <summary>Stops walking and the attack under way, but keeps the target.</summary>
    public virtual void StopAllCurrentState(bool DisactiveFarmingResrouce)
    {
        Runner.StopAllAction();
        motion = Motion.None;
    }

    /// <summary>A defender that was spawned during an alarm joins the chase.</summary>
    public void WaringForNewUnit()
    {
        MoveToDefender();
        if (myTeamManager.vicTim is { IsDead: false } && IsFreeToHelp)
            JoinChase();
    }

    /// <summary>Calls a defender back that has strayed too far from its castle.</summary>
    public void CheckOnRangerDefender()
    {
        if (unitState != UnitState.Defender)
            return;
        myCharacterToy.ChangeAnimationToIdle(false);
        MoveToDefender();
        SetViewRangerStatus(false);
    }

    protected virtual void NextState()
    {
        if (PlayerStillHandleHero || !myCharacterToy.isIdleState)
            return;
        switch (unitState)
        {
            case UnitState.ForceDefender:
                OnForceDefender();
                break;
            case UnitState.Defender when !HasLiveTarget:
                MoveToDefender();
                break;
            case UnitState.Attack when !HasLiveTarget || Runner.IsEngaged && CurrentTarget == AttackToWin && isEnemyTeamHaveUnit():
                OnAttackAction(0);
                break;
            default:
                CheckToAttackUnit();
                break;
        }
    }

    // Now and then a unit at the castle looks up from it, and sees the defenders who have come out.
    bool isEnemyTeamHaveUnit() => Dice.Range(0, 100) < RemarchPercent && EnemyTeamManager.ListUnit.Count > 0;

    bool CanReach(UnitType enemy) => typeAttack == UnitTypeAttack.Ranger || enemy.typeMoving == typeMoving;

    UnitType? FindFamorTarget(UnitType candidate)
    {
        bool preferred = (targetFamor, candidate.typeMoving)
            is (TargetFamor.All, _) or (TargetFamor.Fly, TypeMoving.Fly) or (TargetFamor.Ground, TypeMoving.Ground);
        if (!preferred || candidate.IsDead || !CanReach(candidate))
            return null;
        if (!candidate.IsFarmer || Dice.Range(0, 100) >= SpareFarmerPercent)
            return candidate;

        var enemies = EnemyTeamManager.ListUnit;
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            if (enemies[i] is { IsFarmer: false, IsOnField: true } fighter && CanReach(fighter))
                return fighter;
        }
        return candidate;
    }

    void FoundTarget()
    {
        myCharacterToy.isIdleState = true;
        StopAllCurrentState(false);
        SetNavStatus(true);
        if (Hub.Refs.levelManager.IsBossLevel || myTeamManager.IsOnTheMove)
            runtimeStas.MoveSpeed = baseStats.MoveSpeed;
        CheckNextState();
        WaringAttackForTeamWithStateDefender(null);
        CheckAidTarget();
    }

    void CheckToAttackUnit()
    {
        if (isOutRangeAttack)
        {
            attackState = TargetUnit is UnitType ? AttackState.AttackUnit
                : TargetUnit is UnitBoss ? AttackState.AttackBoss
                : AttackState.AttackCastle;
            motion = Motion.Approach;
            return;
        }
        motion = Motion.None;
        CheckAddAttackSpecial();
    }

    void Approach()
    {
        if (HasLiveTarget && isOutRangeAttack)
        {
            DoMoveUnit(CurrentTarget!.Position);
            return;
        }
        StopAllCurrentState(false);
        myCharacterToy.ChangeAnimationToIdle(false);
        CheckNextState();
    }

    void JoinChase()
    {
        waringUnit = true;
        SetViewRangerStatus(true);
        SetNavStatus(true);
        motion = Motion.Chase;
    }

    void Chase()
    {
        if (myTeamManager.vicTim is { IsOnField: true } victim && CanReach(victim) && !DoMoveUnit(victim.Position))
            return;
        if (myTeamManager.vicTim is not { IsOnField: true })
            myTeamManager.CallOffAlarm();
        (waringUnit, motion) = (false, Motion.None);
        CheckNextState();
    }

    // A defender that is shot at from beyond its view raises the alarm too.
    void WaringAttackForTeamWithStateDefender(UnitType? attacker)
    {
        var team = myTeamManager;
        if (unitArm == UnitArm.AidUnit || team.teamState != TeamState.Defender || IsCalledBack
            || PlayerStillHandleHero && !team.IsAtHome(Position))
            return;
        if (!team.isWaringForTeam || team.vicTim is null)
        {
            if ((TargetUnit as UnitType ?? attacker) is not { IsOnField: true } victim)
                return;
            (team.vicTim, team.isWaringForTeam, team.isTriggerDenfenderRanger) = (victim, true, false);
        }
        Rally(team.ListUnit);
    }

    void CheckAidTarget() => Rally(myTeamManager.ListAidUnit);

    void Rally(List<UnitType> allies)
    {
        if (myTeamManager.vicTim is not { } victim)
            return;
        foreach (var ally in allies)
        {
            if (ally.IsFreeToHelp && ally.CanReach(victim))
                ally.JoinChase();
        }
    }

    void AttackWhenHitted(SceneObject attacker)
    {
        if (isSwapTarget || myTeamManager.teamState != TeamState.Attack)
            return;
        isSwapTarget = true;
        if (CurrentTarget is null || CurrentTarget == attacker || attacker.Get<UnitType>() is not { IsOnField: true } striker)
            return;
        foreach (var mate in myTeamManager.ListUnit)
        {
            if (Dice.Range(0, 100) < AnswerCallPercent && mate.CurrentTarget is not null && mate.CanReach(striker) && !mate.Runner.IsMidBlow)
                mate.CurrentTarget = attacker;
        }
    }
}
