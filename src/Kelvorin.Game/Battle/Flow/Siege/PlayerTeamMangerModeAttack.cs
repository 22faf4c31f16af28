namespace Kelvorin.Game;

/// <summary>Drives the siege model, which is the player's castle in attack mode, and feeds the army that walks with it.</summary>
public sealed class PlayerTeamMangerModeAttack : Component
{
    const float InStep = 0.4f;

    public SceneObject spawnPointPlayer = null!;
    public List<DefaultUnit> defaultUnit = [];

    Routine? moveCoroutine;

    public PlayerUnitAttack? unitAttack { get; private set; }
    public bool IsMoving { get; private set; }

    /// <summary>The model has reached this round's castle, or the round is over.</summary>
    public bool IsMoveComplete { get; private set; }

    static GameManager Battle => Hub.Refs.gameManager;
    static TeamManager PlayerTeam => Battle.PlayerTeam;
    static LevelAttackMode Level => Hub.Refs.levelManager.levelAttackMode;

    public void SpawnModelPlayer()
    {
        var (model, team) = (PoolManager.instance.Spawn(PlayerUnitAttack.Template, PlayerTeam.UnitParent).Require<PlayerUnitAttack>(), PlayerTeam);
        (unitAttack, model.Position, model.Object.Rotation) = (model, spawnPointPlayer.Position, Geometry.Facing(team.Forward));
        (team.SpawnPointUnit, team.SpawnPointHero, team.pointActiveUnit) = (model.SpawnPoint, model.SpawnPointHero, model.PointBackCastle);
        (team.pointTobackCastle, team.gridPos, team.BoundDefender) = (model.PointBackCastle, model.unitTrans, model.BoundDefender);
        model.OnInit(new() { HP = Hub.Scene.CastleHP, Damage = Hub.Scene.CannonDame, MoveSpeed = Level.MoveSpeed, AttackRanger = 3 },
            UnitTypeAttack.Mele, team, Battle.BotTeam);
        model.SetAnimationSpeed(Level.animationSpeed);
        this.LoopCoroutine(Level.TimeIncreaseResouce, () => team.IncreaseFood(Level.ResoucePerTime));
        Battle.SpawnPlayerUnits(defaultUnit);
    }

    /// <summary>The stop box round the model, which starts and stops the march.</summary>
    public StopMoveRanger? moveRanger => unitAttack?.Object.GetInChildren<StopMoveRanger>();

    public void OnInit()
    {
        StopMove();
        SetStatusStopMoveRanger(true);
        IsMoveComplete = false;
    }

    public void StopCurrentCoroutine() => StopMove();

    public void SetStatusStopMoveRanger(bool status) => moveRanger?.Setvisible(status);

    public void Halt()
    {
        StopMove();
        IsMoveComplete = true;
    }

    /// <summary>Also while the model stands: every call gives each unit its own pace back.</summary>
    public void StopMove()
    {
        moveCoroutine?.Stop();
        IsMoving = false;
        unitAttack?.PlayAnimation(AnimationEnum.clipIdle);
        unitAttack?.SetAnimationSpeed(Level.animationSpeed);
        PlayerTeam.ListUnit.ForEach(unit => unit.runtimeStas.MoveSpeed = unit.baseStats.MoveSpeed);
    }

    public void SetActiveUnitForceDefender() => unitAttack?.SetActiveUnitForceDefender(PlayerTeam.CrewSize);

    protected override void OnEnabled()
    {
        Battle.BotTeam.OnUnitDead += BotUnitDead;
        Battle.UserAttack += OnUserAttack;
        Battle.UserDenfender += OnUserDefender;
        Battle.UserForceDefender += OnUserHold;
    }

    protected override void OnDisabled()
    {
        Battle.BotTeam.OnUnitDead -= BotUnitDead;
        Battle.UserAttack -= OnUserAttack;
        Battle.UserDenfender -= OnUserDefender;
        Battle.UserForceDefender -= OnUserHold;
        StopAllRoutines();
        (IsMoving, unitAttack) = (false, null);
    }

    /// <summary>Starts the march towards this round's castle, unless it is under way or the model is there.</summary>
    public void MoveLoop()
    {
        if (IsMoving || IsMoveComplete || unitAttack is not { IsDead: false } model)
            return;
        IsMoving = true;
        moveCoroutine = this.LoopCoroutine(0, () =>
        {
            // The army that fell with the model lies in its box a moment longer, but a wreck rolls no further.
            if (model.IsDead)
            {
                StopMove();
                return;
            }
            UnitFlowerBoss();
            if (model.DoMoveUnit(PlayerTeam.TargetCastle.Position))
                Halt();
        });
    }

    static void UnitFlowerBoss()
    {
        if (PlayerTeam.teamState == TeamState.Attack)
            return;
        foreach (var unit in PlayerTeam.ListUnit)
        {
            if (unit.PlayerStillHandleHero)
                unit.runtimeStas.MoveSpeed = unit.baseStats.MoveSpeed;
            if (unit.PlayerStillHandleHero || unit.CurrentTarget is not null)
                continue;
            // Where it stood decides its pace: in step with the model at its post, its own while it catches up.
            bool inStep = Geometry.FlatDistance(unit.Position, unit.Post) <= InStep;
            unit.StopAllCurrentCoroutine();
            unit.MoveToDefender();
            unit.runtimeStas.MoveSpeed = inStep ? Level.MoveSpeed : unit.baseStats.MoveSpeed;
        }
    }

    static void BotUnitDead(UnitType unit) => PlayerTeam.IncreaseFood(unit.runtimeStas.Cost);

    void OnUserAttack()
    {
        Log.print("atk event");
        unitAttack?.HideUnitForceDefender();
    }

    void OnUserDefender()
    {
        Log.print("defender event");
        unitAttack?.HideUnitForceDefender();
    }

    void OnUserHold()
    {
        Log.print(" f defender event");
        StopMove();
    }
}
