/*
 * Runs the bot's side of a boss level. OnInitBoss spawns and equips the boss, and BossMove then
 * starts one of two gaits: OnMove in an endless loop, or MoveWithRest, which walks, rests and
 * calls itself again. Both gaits share three routine handles, which are stopped before a new gait
 * starts so that two never run together. Changes in either army may call in aid, which
 * CheckToSpawnAID places and gives its orders. OnInitBoss has to come first, since the other
 * methods count on a boss being there.
 */
namespace Kelvorin.Game;

/// <summary>Walks a boss towards the player's castle, without a pause or by turns of walking and resting, with its allies around it.</summary>
public sealed class AIManagerDefenderBoss : AidCaller
{
    const float BossRange = 5, BossInterval = 3, RetreatDelay = 2;

    /// <summary>Carries the boss and its allies' formation.</summary>
    public SceneObject Boss = null!;
    /// <summary>
    /// Set, like Boss, by BattleStage.Build while it lays out the stage.
    /// </summary>
    public UnitTransforms Formation = null!;

    LevelState levelState = new();
    Routine? fullMove, move, Rest;

    public UnitBoss? unitBoss { get; private set; }
    /// <summary>
    /// Becomes true when OnMove really sends the boss on; a rest, a new boss or disabling clears
    /// it, but StopCurrentMove does not.
    /// </summary>
    public bool BossStillMoving { get; private set; }

    protected override float HealthShare => unitBoss!.HealthShare;

    public void OnInitBoss(LevelState levelState)
    {
        (this.levelState, BossStillMoving) = (levelState, false);
        Boss.Position = Lane.At(BattleStage.BossStartX);
        // Spawned without a turn of its own, so it faces the way its carrier does.
        unitBoss = PoolManager.instance.Spawn(UnitTemplates.Boss(levelState.bossModelType), Boss).Turned(0, 0, 0).Require<UnitBoss>();
        (BotTeam.gridPos, BotTeam.SpawnPointUnit, BotTeam.SpawnPointHero, BotTeam.pointActiveUnit) = (Formation, Boss, Boss, Boss);
        // Health and damage come from the level's values for the bot's castle and cannon; range
        // and interval are the same for every boss.
        unitBoss.OnInit(new()
        {
            HP = levelState.BotCastleHealth,
            Damage = levelState.cannonDame,
            MoveSpeed = levelState.bossTypeMoving.moveSpeed,
            AttackRanger = BossRange,
            AttackSpeed = BossInterval,
            weaponType = WeaponType.Meleshort,
        }, UnitTypeAttack.Mele, BotTeam, PlayerTeam);
        unitBoss.SetActive(true);
        unitBoss.SetAnimationSpeed(levelState.bossTypeMoving.animationSpeed);
        ResetAidCooldown();
        StartSpawnAidAtTime(levelState.aidUnits);
        BossMove();
    }

    public void BossMove()
    {
        if (levelState.bossTypeMoving.isFullMove)
        {
            StopCoroutineMoveWithRest();
            fullMove = this.LoopCoroutine(0, OnMove);
        }
        else
            MoveWithRest();
    }

    /// <summary>Stops the walk, but not the clock of walking and resting: the rest and the next walk come at their times.</summary>
    public void StopCurrentMove(bool changeAinimToIdle)
    {
        StopCoroutineMoveWithRest();
        if (changeAinimToIdle)
            unitBoss!.myCharacterToy.ChangeAnimationToIdle(true);
        unitBoss!.SetAnimationSpeed(levelState.bossTypeMoving.animationSpeed);
    }

    protected override void Listen(bool on)
    {
        base.Listen(on);
        Hear(ref BotTeam.OnListUnitChange, SpawnAtPower, on);
        Hear(ref PlayerTeam.OnListUnitChange, SpawnAtPower, on);
        Hear(ref gameManager.UserBack, UserBack, on);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Also ends a pending retreat from UserBack, whose routine is kept in no field.
        StopAllRoutines();
        BossStillMoving = false;
    }

    protected override void CheckToSpawnAID()
    {
        // Helpers sent to attack come as aid: a plain unit in a team that defends would never leave its post.
        foreach (var unit in SpawnAid(asAidUnits: aidUnit.StatusOnSpawn == UnitState.Attack))
        {
            unit.StopAllCurrentState(false);
            unit.SetViewRangerStatus(true);
            unit.HardSetToDefenpos();
            // Given last, after the unit has been set to its post, so that attackers leave it
            // again.
            if (aidUnit.StatusOnSpawn == UnitState.Attack)
                unit.OnAttackAction(0);
        }
    }

    void StopCoroutineMoveWithRest()
    {
        fullMove?.Stop();
        move?.Stop();
        Rest?.Stop();
    }

    void MoveWithRest()
    {
        var gait = levelState.bossTypeMoving;
        StopCoroutineMoveWithRest();
        move = this.StartLoopAndRest(0, gait.timeMove, OnMove, () =>
        {
            BossStillMoving = false;
            unitBoss!.PlayAnimation(AnimationEnum.clipIdle);
            unitBoss.SetAnimationSpeed(gait.animationSpeed);
            // Has to come before Rest is assigned, or it would stop the rest that has just begun.
            StopCoroutineMoveWithRest();
            Rest = this.StartDelay(gait.timeRest, MoveWithRest);
        });
    }

    void OnMove()
    {
        // A boss that is dead or has a target gets no new order to walk, and its allies are left
        // alone too.
        if (unitBoss is not { IsDead: false, CurrentTarget: null } boss)
            return;
        boss.DoMoveUnit(BotTeam.TargetCastle.Position);
        boss.SetAnimationSpeed(levelState.bossTypeMoving.animationSpeed);
        BossStillMoving = true;
        if (aidUnit.StatusOnSpawn != UnitState.Defender)
            return;
        foreach (var ally in BotTeam.ListAidUnit)
        {
            if (ally.CurrentTarget is not null)
                continue;
            if (!ally.IsWalking)
                ally.MoveFollowingBoss();
            // Allies on the way to their post take the boss's pace, so the formation neither runs
            // ahead nor falls behind.
            if (ally.IsHeadingForPost)
                ally.runtimeStas.MoveSpeed = boss.runtimeStas.MoveSpeed;
        }
    }

    // Soon after the player pulls back, nobody follows them any further.
    void UserBack() => this.StartDelay(RetreatDelay, () =>
    {
        // Allies already striking at AttackToWin carry on; the others go back to defending. The
        // boss likewise looks around only if its target is not the castle.
        foreach (var ally in BotTeam.ListAidUnit.Where(ally => ally.CurrentTarget != ally.AttackToWin))
            ally.MoveToDefender();
        if (unitBoss is { IsDead: false, TargetisCastle: false })
            unitBoss.LookAround();
    });
}
