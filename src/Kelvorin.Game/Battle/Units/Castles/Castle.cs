namespace Kelvorin.Game;

/// <summary>A side's fort: the anchor of its points and zones, and what a battle is won or lost by.</summary>
public sealed class Castle : Component
{
    const float ResultDelay = 1;

    public UnitTransforms GridPos = null!;
    public Trigger BoundDefender = null!;
    public List<SceneObject> posResouce = [];
    public SceneObject SpawnPoint = null!, SpawnPointHero = null!, PointBackCastle = null!, PosHealthUI = null!;

    /// <summary>The gate, which is what enemies march on and strike.</summary>
    public SceneObject CasleTransfrom = null!;
    public ModelView Walls = null!, Ruin = null!;
    public Cannon cannon = null!;
    public DefenderRanger outRandistance = null!;
    public Speaker audioSource = null!;

    UnitHealth? _unitHealth;
    CheckForceDefenderUnit? _CheckForceDefender;
    bool isRunDead;

    public BaseStats BaseStats { get; } = new();
    public BaseStats RuntimeStas { get; } = new();
    public TeamManager myTeam => field ??= Object.GetInParents<TeamManager>()!;

    /// <summary>The bot's zone that weighs the player's units near its walls; looked for among the castle's parts when it is not set.</summary>
    public CheckForceDefenderUnit? CheckForceDefender
    {
        get
        {
            _CheckForceDefender ??= Object.GetInChildren<CheckForceDefenderUnit>();
            if (_CheckForceDefender is null)
                Log.print("Need add CheckForceDefender on Castle child", true, Color.Red);
            return _CheckForceDefender;
        }
        set => _CheckForceDefender = value;
    }

    /// <summary>At exactly 0 it still stands.</summary>
    public bool IsDead => RuntimeStas.HP < 0;

    static GameManager Battle => Hub.Refs.gameManager;

    public void OnInitHealhCastle(float health)
    {
        Rebuild(health);
        _unitHealth = Hub.Refs.uIGamePlay.InitUnitHealth(null, this);
    }

    /// <summary>Stands it up again, without a health bar.</summary>
    public void Rebuild(float health)
    {
        _unitHealth?.Release(PosHealthUI);
        (BaseStats.HP, RuntimeStas.HP, isRunDead, _unitHealth) = (health, health, false, null);
        (Walls.Enabled, Ruin.Enabled) = (true, false);
    }

    public void SetVisible(bool status) => SetActive(status);

    /// <summary>After the fall the walls still lose hit points, but nothing else follows.</summary>
    public void TakeDame(float dame)
    {
        if (!Battle.isPlayGame)
            return;
        RuntimeStas.HP -= Battle.UnDead ? 0 : dame;
        if (IsDead)
        {
            if (Battle.isGameEnd || isRunDead)
                return;
            // A boss-defence level is decided by the boss alone.
            if (Hub.Refs.levelManager.modeOption != ModeOption.DenfenderBoss)
                Fall();
        }
        Walls.Flash(0.35f);
        if (_unitHealth is null)
            return;
        _unitHealth.TakeDame(this);
        myTeam.OnCastleOrBossHpDown?.Invoke();
    }

    // The cannon's mount is on the walls, and would hang over the ruin.
    void Fall()
    {
        (isRunDead, Walls.Enabled, Ruin.Enabled) = (true, false, true);
        cannon.Hide();
        Hub.Refs.vFXManager.PlayEffectAll(Fx.CastleDestroyed, PosHealthUI.Position - Vector3.UnitY, true, 1);
        if (Hub.Refs.levelManager.modeOption == ModeOption.AttackMode)
            CheckGameEndWithAttackMode();
        else
            CheckGameEndWithbasicMode();
    }

    void CheckGameEndWithbasicMode()
    {
        Battle.EndBattle();
        bool lost = myTeam.teamindex == Team.Player;
        this.StartDelay(ResultDelay / 2, () =>
        {
            if (lost)
                Log.print("Lose game");
            this.StartDelay(ResultDelay / 2, () => Battle.RaiseBattleEnded(lost ? BattleOutcome.Lost : BattleOutcome.Won));
        });
    }

    // Once the siege model has fallen the battle is lost, and a castle that a last arrow brings down wins no round.
    void CheckGameEndWithAttackMode()
    {
        if (Battle.managerModeAttack.unitAttack!.IsDead)
            return;
        StopAllActionOfUnit();
        // On the battle and not on the hub, so that leaving the battle in this second calls the next round off.
        Battle.StartDelay(ResultDelay, () =>
        {
            Battle.StopAllActionAttack(Battle.PlayerTeam);
            Battle.FinishRound();
        });
    }

    public void StopAllActionOfUnit()
    {
        Battle.StopAllActionAttack(Battle.PlayerTeam);
        Battle.StopAllUnitAction(myTeam);
        Battle.DeadAllUnit(myTeam);
        Battle.managerModeAttack.Halt();
        Battle.AiManagerModeAttack.StopSpawn();
    }
}
