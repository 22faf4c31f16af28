namespace Kelvorin.Game;

/// <summary>Walks a boss towards the player's castle, without a pause or by turns of walking and resting, with its allies around it.</summary>
public sealed class AIManagerDefenderBoss : AidCaller
{
    const float BossRange = 5, BossInterval = 3, RetreatDelay = 2;

    /// <summary>Carries the boss and its allies' formation.</summary>
    public SceneObject Boss = null!;
    public UnitTransforms Formation = null!;

    LevelState levelState = new();
    Routine? move;

    public UnitBoss? unitBoss { get; private set; }
    public bool BossStillMoving { get; private set; }

    protected override float HealthShare => unitBoss!.HealthShare;

    public void OnInitBoss(LevelState levelState)
    {
        this.levelState = levelState;
        Boss.Position = Lane.At(BattleStage.BossStartX);
        unitBoss = PoolManager.instance.Spawn(UnitTemplates.Boss(levelState.bossModelType), Boss).Turned(0, 0, 0).Require<UnitBoss>();
        (BotTeam.gridPos, BotTeam.SpawnPointUnit, BotTeam.SpawnPointHero, BotTeam.pointActiveUnit) = (Formation, Boss, Boss, Boss);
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
        StartSpawnAidAtTime(levelState.aidUnits);
        BossMove();
    }

    public void BossMove()
    {
        move?.Stop();
        move = StartRoutine(Advance(levelState.bossTypeMoving));
    }

    public void StopCurrentMove(bool changeAinimToIdle)
    {
        move?.Stop();
        BossStillMoving = false;
        if (changeAinimToIdle)
            unitBoss!.myCharacterToy.ChangeAnimationToIdle(true);
    }

    protected override void OnEnabled()
    {
        BotTeam.OnCastleOrBossHpDown += SpawnAtCastleHP;
        BotTeam.OnListUnitChange += SpawnAtPower;
        PlayerTeam.OnListUnitChange += SpawnAtPower;
        gameManager.UserBack += UserBack;
    }

    protected override void OnDisabled()
    {
        BotTeam.OnCastleOrBossHpDown -= SpawnAtCastleHP;
        BotTeam.OnListUnitChange -= SpawnAtPower;
        PlayerTeam.OnListUnitChange -= SpawnAtPower;
        gameManager.UserBack -= UserBack;
        StopAllRoutines();
        BossStillMoving = false;
    }

    protected override void CheckToSpawnAID()
    {
        foreach (var unit in SpawnAid(asAidUnits: aidUnit.StatusOnSpawn == UnitState.Attack))
        {
            unit.HardSetToDefenpos();
            if (aidUnit.StatusOnSpawn == UnitState.Attack)
                unit.OnAttackAction(0);
        }
    }

    IEnumerator<Wait> Advance(Boss gait)
    {
        while (!unitBoss!.IsDead)
        {
            for (float walked = 0; (gait.isFullMove || walked < gait.timeMove) && !unitBoss.IsDead; walked += Clock.Delta)
            {
                yield return Wait.NextFrame;
                OnMove();
            }
            BossStillMoving = false;
            unitBoss.PlayAnimation(AnimationEnum.clipIdle);
            yield return Wait.Seconds(gait.timeRest);
        }
    }

    void OnMove()
    {
        unitBoss!.DoMoveUnit(BotTeam.TargetCastle.Position);
        BossStillMoving = true;
        if (aidUnit.StatusOnSpawn != UnitState.Defender)
            return;
        foreach (var ally in BotTeam.ListAidUnit)
        {
            if (ally.CurrentTarget is not null)
                continue;
            if (!ally.IsWalking)
                ally.MoveFollowingBoss();
            if (ally.IsHeadingForPost)
                ally.runtimeStas.MoveSpeed = unitBoss.runtimeStas.MoveSpeed;
        }
    }

    // Soon after the player pulls back, nobody follows them any further.
    void UserBack() => this.StartDelay(RetreatDelay, () =>
    {
        foreach (var ally in BotTeam.ListAidUnit.Where(ally => ally.CurrentTarget != ally.AttackToWin))
            ally.MoveToDefender();
        if (unitBoss is { IsDead: false, TargetisCastle: false, CurrentTarget: not null })
            unitBoss.LookAround();
    });
}
