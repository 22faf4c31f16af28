namespace Kelvorin.Game;

// The state step, the choice of a target, and the alarms by which a team helps one of its own.
public abstract partial class UnitType
{
    const int RemarchPercent = 20, SpareFarmerPercent = 90, AnswerCallPercent = 30;
    const float NudgeSeconds = 0.2f;

    /// <summary>It has called its team onto an attacker during the present order.</summary>
    public bool isSwapTarget { get; set; }

    /// <summary>It is answering its team's alarm.</summary>
    public bool waringUnit { get; set; }

    // The hero that the player steers goes where it is steered, and nowhere else.
    bool IsFreeToHelp => !IsFarmer && !waringUnit && CurrentTarget is null && !PlayerStillHandleHero;

    public override void CheckNextState()
    {
        if (Battle.isGameEnd || !IsOnField)
            return;
        if (isStun)
        {
            PlayAnimation(AnimationEnum.clipStunned);
            if (isKnockDown)
                PlayAnimation(AnimationEnum.clipKnockdown);
        }
        else if (isKnockDown)
            PlayAnimation(AnimationEnum.clipKnockdown);
        else
            NextState();
    }

    public override void CheckFamorTarget(Trigger seen)
    {
        // A team that has strayed too far heeds no enemy until one of its own is back at its post.
        if (myTeamManager.isTriggerDenfenderRanger && unitArm is not (UnitArm.AidUnit or UnitArm.AttackTutorial) || IsFarmer)
            return;
        if (!viewRanger.IsActive || seen.Tag is not (Tags.HitBox or Tags.Castle) || unitState == UnitState.ForceDefender)
            return;

        switch (seen.Object.Parent?.Get<Unit>())
        {
            case UnitBoss boss:
                Aim(boss.Object);
                attackState = AttackState.AttackBoss;
                break;
            case PlayerUnitAttack siege:
                Aim(siege.Object);
                attackState = AttackState.Free;
                break;
            case UnitType { IsDead: false } candidate:
                attackState = AttackState.Free;
                FindFamorTarget(candidate);
                break;
            case null when seen.Tag == Tags.Castle:
                attackState = AttackState.Free;
                Aim(seen.Object);
                break;
        }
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
        StopAllCurrentCoroutine();
    }

    /// <summary>Ends the march, the walk to a post, the approach and the chase.</summary>
    public void StopAllCurrentCoroutine() => motion = Motion.None;

    /// <summary>A defender that was spawned during an alarm joins the chase.</summary>
    public void WaringForNewUnit()
    {
        var team = myTeamManager;
        if (team.teamState == TeamState.Attack)
            return;
        if (waringUnit && team.isWaringForTeam || team.vicTim is not { IsOnField: true })
        {
            MoveToDefender();
            return;
        }
        waringUnit = true;
        motion = Motion.Chase;
    }

    /// <summary>Calls a defender back that has strayed too far from its castle.</summary>
    public void CheckOnRangerDefender()
    {
        if (unitState is not (UnitState.Defender or UnitState.ForceDefender))
            return;
        myCharacterToy.ChangeAnimationToIdle(false);
        SetViewRangerStatus(false);
        (CurrentTarget, attackState, waringUnit) = (null, AttackState.Free, false);
        if (unitState != UnitState.Defender)
            return;
        StopAllCurrentCoroutine();
        MoveToDefender();
    }

    /// <summary>On a boss level a unit that meets an enemy drops the pace of the boss's escort.</summary>
    public void SetSpeedWithLevelBoss()
    {
        if (Hub.Refs.levelManager.IsBossLevel)
            runtimeStas.MoveSpeed = baseStats.MoveSpeed;
    }

    protected virtual void NextState()
    {
        if (!canControl || PlayerStillHandleHero || !myCharacterToy.isIdleState)
            return;
        switch (unitState)
        {
            case UnitState.ForceDefender:
                StopApproach();
                StopAttackOnCurrentUnit();
                OnForceDefender();
                break;
            case UnitState.Defender when CurrentTarget is null:
                MoveToDefender();
                break;
            case UnitState.Defender when CurrentTarget == AttackToWin || HasLiveTarget:
                CheckToAttackUnit();
                break;
            case UnitState.Defender:
                MoveToDefender();
                break;
            case UnitState.Attack when CurrentTarget is null:
                OnAttackAction(0);
                Log.print($"{Object.Name} other {Object.GetHashCode()}", true, Color.Cyan);
                break;
            case UnitState.Attack when CurrentTarget == AttackToWin:
                if (isEnemyTeamHaveUnit())
                    OnAttackAction(0);
                else
                    CheckToAttackUnit();
                break;
            case UnitState.Attack when HasLiveTarget:
                CheckToAttackUnit();
                break;
            // A live target under a switched-off parent is left alone.
            case UnitState.Attack when !CurrentTarget!.IsActive || TargetUnit is not { IsDead: false } || !IsSameLife:
                OnAttackAction(0);
                break;
        }
    }

    // Now and then a unit at the castle looks up from it, and sees the defenders who have come out.
    bool isEnemyTeamHaveUnit() => Dice.Range(0, 100) < RemarchPercent && unitState == UnitState.Attack && EnemyTeamManager.ListUnit.Count > 0;

    bool CanReach(UnitType enemy) => typeAttack == UnitTypeAttack.Ranger || enemy.typeMoving == typeMoving;

    void Aim(SceneObject target)
    {
        CurrentTarget = target;
        SetViewRangerStatus(false);
        FoundTarget();
    }

    void FindFamorTarget(UnitType candidate)
    {
        int roll = Dice.Range(0, 100);
        bool preferred = (targetFamor, candidate.typeMoving)
            is (TargetFamor.All, _) or (TargetFamor.Fly, TypeMoving.Fly) or (TargetFamor.Ground, TypeMoving.Ground);
        if (!preferred || candidate.IsDead || !CanReach(candidate))
            return;
        CurrentTarget = candidate.Object;

        // Farmers are the last thing worth a blow: the last fighter of the enemy's list is taken instead, wherever it stands.
        if (roll < SpareFarmerPercent && candidate.IsFarmer)
        {
            foreach (var enemy in EnemyTeamManager.ListUnit)
            {
                if (enemy is not Farmer && CanReach(enemy))
                    CurrentTarget = enemy.Object;
            }
        }
        SetViewRangerStatus(false);
        FoundTarget();
    }

    void FoundTarget()
    {
        if (!IsOnField)
            return;
        myCharacterToy.isIdleState = true;
        StopAllCurrentState(false);
        CheckNextState();
        WaringAttackForTeamWithStateDefender();
        SetNavStatus(true);
        int life = Life;
        this.StartDelay(NudgeSeconds, () =>
        {
            if (Life == life)
                SetNavStatus(false);
        });
        SetSpeedWithLevelBoss();
        CheckAidTarget();
    }

    void CheckToAttackUnit()
    {
        if (!isOutRangeAttack)
        {
            myCharacterToy.isIdleState = false;
            CheckAddAttackSpecial();
            return;
        }
        attackState = AttackState.Free;
        MoveToattackSpecialUnit();
    }

    void MoveToattackSpecialUnit()
    {
        if (attackState != AttackState.Free)
            return;
        attackState = CurrentTarget != AttackToWin ? AttackState.AttackUnit
            : Hub.Refs.levelManager.IsBossLevel ? AttackState.AttackBoss
            : AttackState.AttackCastle;
        StopApproach();
        if (Object.IsActiveInScene)
            motion = Motion.Approach;
    }

    void StopApproach()
    {
        if (motion == Motion.Approach)
            motion = Motion.None;
    }

    void Approach()
    {
        if (CurrentTarget is null)
        {
            StopApproach();
            return;
        }
        if (!isOutRangeAttack)
        {
            StopAllCurrentState(false);
            myCharacterToy.ChangeAnimationToIdle(false);
            CheckNextState();
            return;
        }
        if (!CurrentTarget.IsActiveInScene || !IsSameLife)
        {
            Log.print("other object dead while running");
            StopApproach();
            StopAttackOnCurrentUnit();
            myCharacterToy.ChangeAnimationToIdle(true);
            CheckNextState();
            return;
        }
        DoMoveUnit(CurrentTarget.Position, keepsToLane: CurrentTarget == AttackToWin);
        if (CurrentTarget != AttackToWin && TargetUnit is UnitType { IsOnField: false })
        {
            StopAllCurrentState(false);
            CheckNextState();
        }
    }

    void JoinChase()
    {
        waringUnit = true;
        if (myTeamManager.vicTim is not null)
        {
            motion = Motion.Chase;
            return;
        }
        (myTeamManager.isWaringForTeam, waringUnit) = (false, false);
        Resume();
    }

    // Roused for nothing, it would stand where it was stopped for good: it takes up its order again.
    void Resume()
    {
        if (!IsWalking)
            CheckNextState();
    }

    void Chase()
    {
        if (myTeamManager.vicTim is not { IsOnField: true } victim)
        {
            waringUnit = false;
            myTeamManager.CallOffAlarm();
            StopAllCurrentCoroutine();
            SetViewRangerStatus(true);
            CheckNextState();
        }
        else if (DoMoveUnit(victim.Position))
        {
            StopAllCurrentCoroutine();
            SetViewRangerStatus(true);
            CheckNextState();
        }
    }

    /// <summary>A defender that has met an enemy sends its idle team mates after it.</summary>
    void WaringAttackForTeamWithStateDefender()
    {
        var team = myTeamManager;
        if (unitArm == UnitArm.AidUnit || team.teamState != TeamState.Defender || PlayerStillHandleHero && !team.IsAtHome(Position))
            return;
        if (!team.isWaringForTeam)
        {
            if (CurrentTarget is null)
                return;
            (team.vicTim, team.isWaringForTeam, waringUnit) = (TargetUnit as UnitType, true, true);
        }
        foreach (var mate in team.ListUnit)
        {
            if (mate == this || !mate.IsFreeToHelp)
                continue;
            mate.Rouse();
            if (mate.Object.IsActiveInScene)
                mate.JoinChase();
        }
    }

    /// <summary>A bot unit that meets an enemy brings the free reinforcements along.</summary>
    void CheckAidTarget()
    {
        if (TeamIndex != Team.Bot)
            return;
        foreach (var aid in myTeamManager.ListAidUnit)
        {
            if (aid == this || !aid.IsFreeToHelp)
                continue;
            aid.SetNavStatus(true);
            aid.SetViewRangerStatus(true);
            aid.StopAllCurrentCoroutine();
            if (!aid.Object.IsActiveInScene)
                return;
            aid.waringUnit = true;
            if (myTeamManager.vicTim is null)
            {
                aid.Resume();
                return;
            }
            aid.motion = Motion.Chase;
        }
    }

    void Rouse()
    {
        SetNavStatus(false);
        SetViewRangerStatus(true);
        StopAllCurrentCoroutine();
    }

    /// <summary>An attacker that is hit calls some of its team mates onto whoever hit it, once an order.</summary>
    void AttackWhenHitted(SceneObject attacker)
    {
        if (isSwapTarget || myTeamManager.teamState != TeamState.Attack)
            return;
        isSwapTarget = true;
        if (attacker.Get<CannonExposition>() is not null || CurrentTarget is null || CurrentTarget == attacker)
            return;
        bool flying = attacker.Get<UnitType>() is { typeMoving: TypeMoving.Fly };
        foreach (var mate in myTeamManager.ListUnit)
        {
            if (Dice.Range(0, 100) >= AnswerCallPercent || mate.IsFarmer || flying && mate.typeAttack != UnitTypeAttack.Ranger)
                continue;
            mate.CurrentTarget = attacker;

            // One that is attacking turns on the attacker when its attack ends; one that stands about would never hear of it.
            if (mate != this && !mate.IsWalking && !mate.Runner.IsAttacking)
                mate.CheckNextState();
        }
    }
}
