namespace Kelvorin.Game;

// The orders that a card's unit takes, and the walking that carries them out.
public abstract partial class UnitType
{
    const int HeroColumn = 2;
    const float Arrived = 0.2f, FarmerArrived = 0.5f, StraightUntil = 10, StepOutSpread = 2;

    /// <summary>Its cell in the team's formation.</summary>
    public (int Row, int Column) VectorPostionDefender;

    Motion motion;
    SceneObject? tempPosDemo;
    Vector3? returnPoint;
    bool SpawnEffect;

    /// <summary>What the unit is walking to. It does one of these at a time.</summary>
    enum Motion { None, March, ToPost, Settle, Withdraw, Approach, Chase }

    public bool IsWalking => motion is not (Motion.None or Motion.Settle);
    public bool IsHeadingForPost => motion == Motion.ToPost;

    public Vector3 Post => unitArm == UnitArm.ArrangerDemo && tempPosDemo is not null
        ? tempPosDemo.Position
        : myTeamManager.gridPos.GetPositionOfUnit(VectorPostionDefender.Row, VectorPostionDefender.Column).Position;

    /// <summary>Each unit has a spot of its own in the castle's gateway.</summary>
    protected Vector3 RandomPointBackCastle =>
        myTeamManager.pointTobackCastle.Position + (returnPoint ??= new(Dice.Range(-0.3f, 0.3f), 0, Dice.Range(-0.8f, 0.8f)));

    public void OnAttackAction(float t)
    {
        runtimeStas.MoveSpeed = baseStats.MoveSpeed;
        if (unitArm is UnitArm.AidUnit or UnitArm.AttackTutorial)
        {
            AidAttack();
            return;
        }
        if (t <= 0)
        {
            AttackNow();
            return;
        }
        int life = Life;
        Hub.Scene.StartDelay(t, () =>
        {
            if (Life == life)
                AttackNow();
        });
    }

    /// <summary>Does nothing when the order has changed meanwhile.</summary>
    public void AttackNow()
    {
        if (myTeamManager.teamState == TeamState.Attack)
            AidAttack();
        else if (unitState == UnitState.Attack && myTeamManager.teamState == TeamState.Defender)
            MoveToDefender();
    }

    public void AidAttack()
    {
        if (!TakeOrder(UnitState.Attack))
            return;
        SetViewRangerStatus(true);
        (waringUnit, attackState) = (true, AttackState.AttackCastle);
        SetNavStatus(!PlayerStillHandleHero);
        Walk(Motion.March);
    }

    public void OnAttackTutorial()
    {
        unitArm = UnitArm.AttackTutorial;
        AidAttack();
    }

    public void MoveToDefender() => MoveToDefender(VectorPostionDefender.Row, VectorPostionDefender.Column);

    public void MoveToDefender(int row, int column)
    {
        if (unitArm == UnitArm.AttackTutorial || !TakeOrder(UnitState.Defender))
            return;
        VectorPostionDefender = (row, unitType == UnitTypeEnum.Hero ? HeroColumn : column);
        waringUnit = false;
        SetViewRangerStatus(myTeamManager.IsAtHome(Position));
        Walk(Motion.ToPost);
    }

    public void MoveFollowingBoss()
    {
        if (IsHeadingForPost || !TakeOrder(UnitState.Defender))
            return;
        SetViewRangerStatus(true);
        Walk(Motion.ToPost);
    }

    public void MoveToDemo(SceneObject pos)
    {
        tempPosDemo = pos;
        MoveToDefender();
    }

    public void HardSetToDefenpos()
    {
        Position = Post;
        if (!SpawnEffect)
            vFXManager.PlayEffectAll(Fx.MinionSummoned, Position, true, 0.5f);
        SpawnEffect = true;
    }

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
        StopAttackOnCurrentUnit();
        StopAllCurrentState(false);
        myCharacterToy.ChangeAnimationToIdle(true);
        Object.LookAt(AttackToWin.Position with { Y = Position.Y });
    }

    public void ReleaseControlHero()
    {
        if (!IsPlayersHero)
            return;
        switch (myTeamManager.teamState)
        {
            case TeamState.Defender: MoveToDefender(); break;
            case TeamState.Attack: OnAttackAction(0); break;
            default: OnForceDefender(); break;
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
        Position += heading * MathF.Min(distance, Pace * Clock.Delta);
        TurnTowards(heading);
        if (!IsFarmer)
            PlayAnimation(AnimationEnum.clipRun);
        return false;
    }

    protected override void OnFrame()
    {
        switch (motion)
        {
            case Motion.March:
                DoMoveUnit(AttackToWin.Position, keepsToLane: true);
                break;
            case Motion.ToPost when DoMoveUnit(Post):
                ReachPost();
                break;
            // The formation closes up around a unit that stands still, whenever others come or go.
            case Motion.Settle when Geometry.FlatDistance(Position, Post) > 2 * Arrived:
                motion = Motion.ToPost;
                break;
            case Motion.Settle:
                TurnTowards(myTeamManager.Forward);
                break;
            case Motion.Withdraw when DoMoveUnit(RandomPointBackCastle):
                OnUnitJoinCastleToForceDefender();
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

    void ReachPost()
    {
        SetViewRangerStatus(true);
        myCharacterToy.isIdleState = true;
        myTeamManager.isWaringForTeam = myTeamManager.isTriggerDenfenderRanger = false;
        if (myTeamManager.IsOnTheMove)
            return;
        motion = Motion.Settle;
        PlayAnimation(AnimationEnum.clipIdle);
    }
}
