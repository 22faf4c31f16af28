namespace Kelvorin.Game;

/// <summary>The root of the battlefield. It sets each kind of battle up and spawns every unit; from there on, events run the battle.</summary>
public sealed partial class GameManager : Component
{
    const float DeathSeconds = 1;

    static readonly PerRun<bool> PlayedInThisRun = new();

    public NavSurface navMesh = null!;
    public TeamManager PlayerTeam = new(Team.Player), BotTeam = new(Team.Bot);
    public PlayerTeamMangerModeAttack managerModeAttack = new() { Enabled = false };
    public AIManagerBasicMode aibasicMode = new() { Enabled = false };
    public AIManagerDefenderBoss aiDefenderBoss = new() { Enabled = false };
    public AIManagerPlayerAttackMode AiManagerModeAttack = new() { Enabled = false };
    public List<SceneObject> mapList = [], listPointDemo = [];
    public SceneObject otherParent = null!;

    /// <summary>The player's orders.</summary>
    public Action? UserAttack, UserBack, UserDenfender, UserForceDefender;

    /// <summary>While set, nothing loses hit points.</summary>
    public bool UnDead;
    public bool isGameEnd;

    /// <summary>Raised once a battle is decided, by the fallen castle, the dead boss or the siege; the result screens hear it.</summary>
    public event Action<BattleOutcome>? BattleEnded;

    readonly Dictionary<UnitNameEnum, Template> UnitPrefab = [];

    /// <summary>A real battle is on, and not just the one behind the menu.</summary>
    public bool isPlayGame { get; private set; }
    public bool isPlayToDay => PlayedInThisRun.Value;
    public float TimePlay { get; private set; }

    /// <summary>The bot that defends a castle in this battle, if there is one.</summary>
    public AIMangerBase? CastleBot => aibasicMode.IsRunning ? aibasicMode : AiManagerModeAttack.IsRunning ? AiManagerModeAttack : null;

    static LevelManager levelManager => Hub.Refs.levelManager;

    public TeamManager TeamOf(Team side) => side == Team.Player ? PlayerTeam : BotTeam;

    public void SetVisible(bool visible) => SetActive(visible);

    public UnitType? SpawnPlayer(string unitname, int levelUnit)
    {
        Log.print($"Spawn {unitname}");
        return SpawnUnit(unitname, levelUnit, PlayerTeam, false);
    }

    public UnitType? SpawnEnemy(string unitname, int levelUnit, bool isAID)
    {
        Log.print($"Bot Spawn {unitname}", true, Color.Green);
        return SpawnUnit(unitname, levelUnit, BotTeam, isAID);
    }

    /// <summary>The hero's button toggles steering, and summons the hero only when there is none.</summary>
    public void SpawnUnitFromUi(UnitTypeEnum unitType, string unitName)
    {
        bool isHero = unitType == UnitTypeEnum.Hero;
        if (isHero)
            Hub.Refs.uIGamePlay.ToggleActiveControlHero();
        if (!isHero || PlayerTeam.Hero is null)
            SpawnUnit(unitName, CardRules.LevelOf(Hub.User, Hub.Refs.gameData, Hub.Refs.gameData[unitName].UnitName), PlayerTeam, false);
        if (isHero && PlayerTeam.teamState != TeamState.ForceDefender)
            PlayerTeam.Hero?.SetNavStatus(false);
    }

    /// <summary>A second hero for one team is refused.</summary>
    public UnitType? SpawnUnit(string unitname, int levelUnit, TeamManager myTeam, bool isAID)
    {
        var data = Hub.Refs.gameData.FindUnitData(unitname, levelUnit);
        bool isHero = data.uniType == UnitTypeEnum.Hero;
        if (isHero && myTeam.Hero is not null)
            return null;

        var unit = PoolManager.instance.Spawn(FindPrefabByName(data), myTeam.UnitParent).Require<UnitType>();
        unit.Position = isHero ? myTeam.SpawnPointHero.Position : myTeam.SpawnPointUnit.Position + Vector3.UnitZ * Dice.Range(-1f, 1f);
        if (isHero && myTeam == PlayerTeam)
            Hub.Refs.cameraController.MoveCamToHero(unit.Position);

        (unit.nameEnum, unit.unitType, unit.unitArm) = (data.UnitName, data.uniType, isAID ? UnitArm.AidUnit : UnitArm.Basic);
        (unit.rarity, unit.faction, unit.unitSizeType) = (data.rarity, data.faction, data.unitSizeType);
        (unit.typeMoving, unit.targetFamor, unit.Object.Name) = (data.typeMoving, data.targetFamor, $"{unit.UnitName} as {data.uniType}");
        unit.OnInit(StatsOf(data, levelUnit), data.unitTypeAttack, myTeam, myTeam.enemyTeam);
        myTeam.AddUnitToList(unit);
        return unit;
    }

    public void SpawnPlayerUnits(IEnumerable<DefaultUnit> units)
    {
        foreach (var entry in units.SelectMany(entry => Enumerable.Repeat(entry, entry.Count)))
            SpawnPlayer(entry.UnitName.Describe(), CardRules.LevelOf(Hub.User, Hub.Refs.gameData, entry.UnitName));
    }

    public void EndBattle()
    {
        isGameEnd = true;
        CastleBot?.StopSpawn();
        aiDefenderBoss.StopAllRoutines();
        StopAllUnitAction(PlayerTeam);
        StopAllUnitAction(BotTeam);
    }

    public void RaiseBattleEnded(BattleOutcome outcome) => BattleEnded?.Invoke(outcome);

    /// <summary>Everything stops: what units were doing, where they were going, and what they were looking out for.</summary>
    public void StopAllUnitAction(TeamManager team)
    {
        foreach (var unit in team.ListUnit)
        {
            unit.StopAllRoutines();
            unit.StopAllCurrentState(false);
            unit.SetViewRangerStatus(false);
        }
        StopAllActionAttack(team);
    }

    /// <summary>Units let go of their targets and stand, and keep their orders and their eyes open.</summary>
    public void StopAllActionAttack(TeamManager team)
    {
        foreach (var unit in team.ListUnit)
        {
            unit.StopAttackOnCurrentUnit();
            unit.PlayAnimation(AnimationEnum.clipIdle);
        }
    }

    public void DeadAllUnit(TeamManager team) => team.ListUnit.ForEach(unit => unit.Collapse(DeathSeconds));

    public void DisableAllComponentManager()
    {
        managerModeAttack.Enabled = false;
        aibasicMode.Enabled = false;
        aiDefenderBoss.Enabled = false;
        AiManagerModeAttack.Enabled = false;
    }

    /// <summary>Food piles at both castles.</summary>
    public void SpawnResource()
    {
        PlayerTeam.SpawnResrouce();
        BotTeam.SpawnResrouce();
    }

    protected override void OnFrame()
    {
        if (!isGameEnd)
            TimePlay += Clock.Delta;
    }

    protected override void OnDisabled()
    {
        isPlayGame = false;
        DisableAllComponentManager();
    }

    static BaseStats StatsOf(UnitData data, int level) => new()
    {
        unitLevel = level,
        HP = data.HP,
        Armor = data.Armor,
        Damage = data.Damage,
        CritRate = data.CritRate,
        MoveSpeed = data.MoveSpeed,
        AttackSpeed = data.AttackSpeed,
        ViewRanger = data.ViewRanger,
        AttackRanger = data.AttackRanger,
        CoolDown = data.CoolDown,
        Cost = data.Cost,
        Slot = data.Slot,
        FoodValue = data.FoodValue,
        weaponType = data.weaponType,
        passiveSkills = data.passiveSkill,
        activeSkills = data.activeSkill,
    };

    Template FindPrefabByName(UnitData data) => UnitPrefab.GetValueOrDefault(data.UnitName) ?? (UnitPrefab[data.UnitName] = UnitTemplates.For(data));
}

public enum BattleOutcome { Won, Lost }
