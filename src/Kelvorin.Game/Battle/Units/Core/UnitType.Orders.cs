namespace Kelvorin.Game;

// The orders that a card's unit takes, and the walking that carries them out.
public abstract partial class UnitType
{
    const int HeroColumn = 2;
    const float Arrived = 0.2f, FarmerArrived = 0.5f, StraightUntil = 10, StepOutSpread = 2, IdleAfter = 0.1f, IdleBefore = 0.2f,
        FaceEnemySeconds = 0.2f;

    /// <summary>Its cell in the team's formation.</summary>
    public (int Row, int Column) VectorPostionDefender;

    Motion motion;
    Action? onPost;
    SceneObject? tempPosDemo;
    Vector3? returnPoint;
    bool SpawnEffect;

    /// <summary>What the unit is walking to. It does one of these at a time.</summary>
    enum Motion { None, March, ToPost, Withdraw, Approach, Chase }

    public bool IsWalking => motion != Motion.None;
    public bool IsHeadingForPost => motion == Motion.ToPost;

    public Vector3 Post => unitArm == UnitArm.ArrangerDemo && tempPosDemo is not null
        ? tempPosDemo.Position
        : myTeamManager.gridPos.GetPositionOfUnit(VectorPostionDefender.Row, VectorPostionDefender.Column).Position;

    /// <summary>Each unit has a spot of its own in the gateway's box, drawn once a time out of the castle.</summary>
    protected Vector3 RandomPointBackCastle =>
        returnPoint ??= myTeamManager.pointTobackCastle.Require<Trigger>().Bounds.RandomPointInBounds();

    /// <summary>Marches after t seconds; the wait is the hub's, so that nothing the unit stops can cancel it.</summary>
    public void OnAttackAction(float t)
    {
        runtimeStas.MoveSpeed = baseStats.MoveSpeed;
        if (unitArm == UnitArm.AidUnit)
        {
            AidAttack();
            return;
        }
        if (unitArm == UnitArm.AttackTutorial)
        {
            OnAttackTutorial();
            return;
        }
        int life = Life;
        Hub.Scene.StartDelay(t, () =>
        {
            if (Life == life && Hub.Scene.Object.IsActive)
                AttackNow();
        });
    }

    /// <summary>Does nothing when the order has changed meanwhile.</summary>
    public void AttackNow()
    {
        if (Hub.Scene.Object.IsActive && myTeamManager.teamState == TeamState.Attack)
            AidAttack();
    }

    /// <summary>Reinforcements attack whatever their team does.</summary>
    public void AidAttack()
    {
        if (!IsDead && Hub.Scene.Object.IsActive)
            March(always: false);
    }

    public void OnAttackTutorial()
    {
        unitArm = UnitArm.AttackTutorial;
        March(always: true);
    }

    public void MoveToDefender() => MoveToDefender(VectorPostionDefender.Row, VectorPostionDefender.Column);

    public void MoveToDefender(int row, int column)
    {
        if (unitArm == UnitArm.ArrangerDemo && tempPosDemo is not null)
        {
            MoveToDemo(tempPosDemo);
            return;
        }
        if (unitArm == UnitArm.AttackTutorial || !TakeOrder(UnitState.Defender))
            return;
        VectorPostionDefender = (row, unitType == UnitTypeEnum.Hero ? HeroColumn : column);
        waringUnit = false;
        SetViewRangerStatus(myTeamManager.IsAtHome(Position));
        onPost = Settle;
        Walk(Motion.ToPost);
    }

    /// <summary>Keeps to its cell in the formation that the boss carries along.</summary>
    public void MoveFollowingBoss(int row, int column, Action? OnComplete)
    {
        SetNavStatus(false);
        StopAttackOnCurrentUnit();
        StopAllCurrentState(false);
        SetActiveUnit();
        (unitState, VectorPostionDefender, isSwapTarget) = (UnitState.Defender, (row, column), false);
        SetViewRangerStatus(true);
        onPost = () =>
        {
            Settle();
            foreach (var mate in myTeamManager.ListUnit)
                mate.waringUnit = false;
            OnComplete?.Invoke();
        };
        Walk(Motion.ToPost);
    }

    public void MoveFollowingBoss()
    {
        if (!IsHeadingForPost && !IsDead)
            MoveFollowingBoss(VectorPostionDefender.Row, VectorPostionDefender.Column, null);
    }

    /// <summary>A unit of the main menu's parade walks to its place in it.</summary>
    public void MoveToDemo(SceneObject pos)
    {
        (waringUnit, tempPosDemo) = (false, pos);
        StopAllRoutines();
        SetNavStatus(false);
        SetActiveUnit();
        StopAttackOnCurrentUnit();
        (unitState, isSwapTarget) = (UnitState.Defender, false);
        SetViewRangerStatus(myTeamManager.IsAtHome(Position));
        onPost = () =>
        {
            StopAllRoutines();
            Settle();
        };
        Walk(Motion.ToPost);
    }

    /// <summary>Puts a boss's reinforcement straight on its cell, in a puff the first time, and turns it to the enemy's castle.</summary>
    public void HardSetToDefenpos(int row, int column)
    {
        TurnOver(this.GetQuaternialToLookAt(AttackToWin, Object), FaceEnemySeconds);
        Position = myTeamManager.gridPos.GetPositionOfUnit(row, column).Position;
        if (!SpawnEffect)
            vFXManager.PlayEffectAll(Fx.MinionSummoned, Position, true, 0.5f);
        SpawnEffect = true;
    }

    public void HardSetToDefenpos() => HardSetToDefenpos(VectorPostionDefender.Row, VectorPostionDefender.Column);

    /// <summary>Walks into the castle, where the unit waits switched off until an order brings it out.</summary>
    public virtual void OnForceDefender()
    {
        if (!Object.IsActive || !TakeOrder(UnitState.ForceDefender))
            return;
        runtimeStas.MoveSpeed = baseStats.MoveSpeed;
        Walk(Motion.Withdraw);
    }

    public void SetActiveUnit()
    {
        if (Object.IsActive)
            return;
        Position = myTeamManager.pointActiveUnit.Position + Vector3.UnitZ * Dice.Range(-StepOutSpread, StepOutSpread);
        Object.Rotation = Geometry.Facing(myTeamManager.Forward);
        SetActive(true);
        if (unitType != UnitTypeEnum.Hero || myTeamManager.ListUnit.Count == 1)
            myTeamManager.StandDown();
    }

    /// <summary>The player takes the hero over: out of the castle if need be, and free of every order.</summary>
    public void HardControlHero()
    {
        if (!IsPlayersHero || IsDead)
            return;
        if (!Object.IsActive)
        {
            SetActiveUnit();
            Position = myTeamManager.pointActiveUnit.Position;
            Hub.Refs.cameraController.MoveCamToHero(Position);
        }
        Object.LookAt(AttackToWin.Position with { Y = Position.Y });
        StopAttackOnCurrentUnit();
        StopAllCurrentState(false);
        StopAllRoutines();
        myCharacterToy.ChangeAnimationToIdle(true);
        SetNavStatus(true);
    }

    /// <summary>The hero goes back to the order that it holds.</summary>
    public void ReleaseControlHero()
    {
        if (!IsPlayersHero)
            return;
        switch (unitState)
        {
            case UnitState.Defender:
                SetNavStatus(false);
                MoveToDefender();
                break;
            case UnitState.Attack:
                OnAttackAction(0);
                break;
            case UnitState.ForceDefender:
                SetNavStatus(false);
                OnForceDefender();
                break;
        }
    }

    public void SetNavStatus(bool active) => nav.Enabled = active;

    /// <summary>One step towards a point; true once it is there.</summary>
    public bool DoMoveUnit(Vector3 goal, bool keepsToLane = false)
    {
        if (IsHeld || IsDead)
            return false;
        var way = (goal - Position).Flat();
        float distance = way.Length();
        if (distance <= (IsFarmer ? FarmerArrived : Arrived))
            return true;

        // It walks the straight way while it turns, so no speed can make it circle its goal.
        var heading = keepsToLane && distance > StraightUntil ? new(MathF.Sign(way.X), 0, 0) : way / distance;
        Position += heading * MathF.Min(distance, runtimeStas.MoveSpeed * Clock.Delta);
        TurnTowards(heading);
        if (!IsFarmer)
            PlayAnimation(AnimationEnum.clipRun);
        return false;
    }

    protected override void OnFrame()
    {
        switch (motion)
        {
            case Motion.March when DoMoveUnit(AttackToWin.Position, keepsToLane: true):
                motion = Motion.None;
                Arrive();
                break;
            case Motion.ToPost when DoMoveUnit(Post):
                ReachPost();
                break;
            case Motion.Withdraw when DoMoveUnit(RandomPointBackCastle):
                OnUnitJoinCastleToForceDefender();
                Arrive();
                break;
            case Motion.Approach:
                Approach();
                break;
            case Motion.Chase:
                Chase();
                break;
        }
    }

    protected void OnUnitJoinCastleToForceDefender()
    {
        SetActive(false);
        myTeamManager.ManTheWalls();
    }

    protected void ForgetReturnPoint() => returnPoint = null;

    // A hero that the player steers notes its team's order, but does not act on it.
    void Walk(Motion wanted) => motion = PlayerStillHandleHero ? Motion.None : wanted;

    bool TakeOrder(UnitState order)
    {
        if (IsDead)
            return false;
        unitState = order;
        if (PlayerStillHandleHero && Object.IsActive)
            return false;
        StopAttackOnCurrentUnit();
        StopAllCurrentState(false);
        SetActiveUnit();
        isSwapTarget = false;
        return true;
    }

    // Also in a formation that moves on with the siege model or the boss: the order that carries it along comes again.
    void ReachPost()
    {
        motion = Motion.None;
        (onPost ?? Settle)();
        Arrive();
    }

    // At its post it turns to face the enemy, looks out again, and the team's alarm is over.
    void Settle()
    {
        SetNavStatus(false);
        motion = Motion.None;
        TurnOver(this.GetQuaternialToLookAt(AttackToWin, Object), FaceEnemySeconds);
        myCharacterToy.isIdleState = true;
        SetViewRangerStatus(true);
        myTeamManager.isWaringForTeam = myTeamManager.isTriggerDenfenderRanger = false;
    }

    void March(bool always)
    {
        StopAllCurrentState(false);
        StopAttackOnCurrentUnit();
        SetNavStatus(true);
        SetActiveUnit();
        SetViewRangerStatus(true);
        (isSwapTarget, waringUnit, attackState, unitState) = (false, true, AttackState.AttackCastle, UnitState.Attack);
        if (always || Object.IsActive)
            motion = Motion.March;

        // A hero that the player steers notes its team's order, but does not act on it.
        if (PlayerStillHandleHero)
        {
            StopAllCurrentState(false);
            SetNavStatus(false);
        }
    }

    /// <summary>
    /// The clip that a walk ends with: it runs on with a moving formation, and otherwise stands after a moment, whatever it has begun
    /// meanwhile, unless it walks again or something has hold of it, whose clip its model keeps as it would its own idle clip.
    /// </summary>
    void Arrive()
    {
        if (myTeamManager.IsOnTheMove && (TeamIndex == Team.Player || CurrentTarget is null))
        {
            PlayAnimation(AnimationEnum.clipRun);
            return;
        }
        if (TeamIndex == Team.Bot && Hub.Refs.levelManager.IsBossLevel)
        {
            PlayAnimation(AnimationEnum.clipIdle);
            return;
        }
        if (!Object.IsActiveInScene || IsFarmer)
            return;
        int life = Life;
        this.StartDelay(Dice.Range(IdleAfter, IdleBefore), () =>
        {
            // A stunned or knocked-down unit does not stand at ease.
            if (Life == life && !IsWalking && !IsHeld)
                PlayAnimation(AnimationEnum.clipIdle);
        });
    }
}
