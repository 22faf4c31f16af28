namespace Kelvorin.Game;

/// <summary>One side of a battle: its units, castle, food and population, and the events on which the battle runs.</summary>
public sealed partial class TeamManager(Team side) : Component
{
    public const int MAX_SLOT = 30;

    const int MAX_DEER = 4, CrewPerShell = 4, MostShells = 3;

    const float PileSetBack = 0.5f;

    // The food itself is the pile's first child, so that it can be set apart from where the farmers gather.
    static readonly Template DeadDeerPrefab =
        new("FoodPile", () => new SceneObject("FoodPile").With(new SceneObject("Food").With(new ModelView(Props.FoodPile))));

    public Castle _basicModeCastle = null!;
    public SceneObject UnitParent = null!;
    public TeamManager enemyTeam = null!;

    // Where the side lives: its castle's points, or the siege model's, or the boss's formation.
    public SceneObject SpawnPointUnit = null!, SpawnPointHero = null!, pointActiveUnit = null!, pointTobackCastle = null!;
    public UnitTransforms gridPos = null!;
    public Trigger? BoundDefender;

    /// <summary>What the side has to bring down.</summary>
    public SceneObject TargetCastle = null!;

    public bool isWaringForTeam, isTriggerDenfenderRanger, isOnDefenderRanger;

    /// <summary>Where a new unit is heard: the side's own castle, also in attack mode, where that castle stands hidden.</summary>
    public Speaker? ausource;

    /// <summary>The enemy that the alarm is about.</summary>
    public UnitType? vicTim;

    public Action<UnitType>? OnUnitDead, OnUnitSpawn;
    public Action? OnListUnitChange, OnResourceChange, OnCastleOrBossHpDown;

    /// <summary>The food after every change; the battle screen shows the player's.</summary>
    public Action<float>? OnFoodChange;

    readonly List<SceneObject> piles = [];
    List<string> CoditionToSort = [];
    int[] priorities = [];

    public Team teamindex => side;
    public int Layer => side == Team.Player ? Layers.PlayerUnit : Layers.EnemyUnit;
    public Color Color => side == Team.Player ? Palette.Player : Palette.Enemy;
    public Vector3 Forward => side == Team.Player ? Vector3.UnitX : -Vector3.UnitX;

    /// <summary>Sorted from the front of the formation to its back.</summary>
    public List<UnitType> ListUnit { get; } = [];
    public List<UnitType> ListAidUnit { get; } = [];
    public List<Farmer> listFamer { get; } = [];
    public Hero? Hero { get; private set; }

    /// <summary>Null for a side that has none in this battle.</summary>
    public Castle? myCastle { get; private set; }
    public Cannon? cannon => myCastle?.cannon;

    public TeamState teamState
    {
        get;
        set
        {
            if (side == Team.Bot)
                Log.print($"{value}", true, Color.Red);
            field = value;
        }
    }

    public float TotalFood { get; private set; }
    public int TeamPower { get; private set; }
    public int CurrentSlot { get; private set; }
    public bool isFullSlot => CurrentSlot >= MAX_SLOT;
    public bool HeroActive => Screen.HeroControllActive;
    public Vector3 Home => myCastle?.Position ?? gridPos.Position;

    /// <summary>Its formation travels with a boss or the siege model that is walking now.</summary>
    public bool IsOnTheMove => side == Team.Player ? gameManager.managerModeAttack.IsMoving : gameManager.aiDefenderBoss.BossStillMoving;

    /// <summary>The shells in a volley, or the archers on the siege model: one, and one more for every four units inside.</summary>
    public int CrewSize => Math.Min(MostShells, 1 + ListUnit.Count(unit => !unit.Object.IsActive) / CrewPerShell);

    static GameManager gameManager => Hub.Refs.gameManager;
    static UIGamePlay Screen => Hub.Refs.uIGamePlay;

    public bool IsAtHome(Vector3 point) => BoundDefender?.Bounds.Contains(point) ?? true;

    public bool CheckFullSlot(int moreSlot) => CurrentSlot + moreSlot > MAX_SLOT;

    public List<UnitType> Within(Vector3 point, float range) =>
        ListUnit.FindAll(unit => unit.IsOnField && Geometry.FlatDistance(unit.Position, point) <= range);

    public int CountOf(UnitNameEnum name) => ListUnit.Count(unit => unit.nameEnum == name);

    public void GetPrioritize(List<string> CoditionToSort, TeamManager enemyTeam)
    {
        (this.CoditionToSort, this.enemyTeam) = ([.. CoditionToSort], enemyTeam);
        cannon?.InitTeamAndLayer(this, enemyTeam);
        ResetDataTeam();
    }

    public void ResetDataTeam()
    {
        (teamState, TeamPower, TotalFood, CurrentSlot) = (TeamState.Defender, 0, 0, 0);
        isTriggerDenfenderRanger = isOnDefenderRanger = false;
        CallOffAlarm();
        ShowPopulation();
        IncreaseFood(0);
    }

    public void SetBasicCastle() => SetCastle(_basicModeCastle);

    public void SetCastle(Castle? castle)
    {
        DespawnResource();
        (myCastle, BoundDefender) = (castle, castle?.BoundDefender);
        _basicModeCastle.SetVisible(castle == _basicModeCastle);
        if (castle is null)
            return;
        (SpawnPointUnit, pointActiveUnit, SpawnPointHero) = (castle.SpawnPoint, castle.SpawnPoint, castle.SpawnPointHero);
        (pointTobackCastle, gridPos) = (castle.PointBackCastle, castle.GridPos);
        castle.Rebuild(1);
        castle.cannon.InitTeamAndLayer(this, enemyTeam);
        castle.SetVisible(true);
    }

    public void SpawnResrouce()
    {
        foreach (var point in myCastle!.posResouce)
        {
            var pile = DeadDeerPrefab.BuildUnder(point).Turned(0, -90 * Dice.Decoration.NextSingle(), 0);
            // Farmers gather at the point, on the near side of the food.
            var food = pile.Children[0];
            food.Position = point.Position + PileSetBack * Vector3.Normalize(point.Position - myCastle.Position);
            food.Position = food.Position with { Y = point.Position.Y };
            piles.Add(pile);
        }
    }

    public void DespawnResource()
    {
        piles.ForEach(pile => pile.Destroy());
        piles.Clear();
    }

    public void IncreaseFood(float food)
    {
        MinusFood(-food);
        OnResourceChange?.Invoke();
    }

    public void MinusFood(float food)
    {
        TotalFood -= food;
        OnFoodChange?.Invoke(TotalFood);
    }

    public Arrow SpawnArrow(Template arrow) => PoolManager.instance.Spawn(arrow).Require<Arrow>();

    public void AddUnitToList(UnitType unit)
    {
        if (ausource is not null)
            Hub.Refs.soundManager.PlaySFXWithAudioSource(ausource, Sfx.UnitJoins);
        ListUnit.Add(unit);
        CurrentSlot += SlotsOf(unit);
        if (unit is Farmer farmer)
        {
            listFamer.Add(farmer);
            GivePile(farmer, listFamer.Count);
        }
        if (unit is Hero hero)
            Hub.Refs.vFXManager.PlayOn(Hero = hero, Fx.HeroSummoned, default, 1);

        SortListUnitByUnitEnumCondition();
        StartActionOnSpawn(unit);
        ShowPopulation();
        OnUnitSpawn?.Invoke(unit);
    }

    /// <summary>
    /// The dead unit's slots are freed only after the list has changed, so that the player's queue, which runs first, finds room only
    /// in slots freed earlier, and a full bot still hears itself full. The hero, too, is let go after the change, so a bot that waits
    /// for a hero hears of its death at the next change.
    /// </summary>
    public void RemoveDeadUnit(UnitType uType)
    {
        bool inPlay = side == Team.Player && gameManager.isPlayGame;
        if (inPlay)
            Hub.Refs.unitQueue.CheckListQueue();
        int slots = Unlist(uType);
        SortListUnitByUnitEnumCondition();
        if (uType == Hero)
            Hero = null;
        FreeSlots(slots);
        ShowPopulation();
        if (inPlay)
        {
            Hub.Refs.botForceDenfender.UnitPlayerDeadListener(uType);
            if (uType is Hero)
                Screen.OnHeroDead();
        }
        OnUnitDead?.Invoke(uType);
    }

    /// <summary>Takes a unit off the lists, and tells nobody.</summary>
    public void Forget(UnitType unit)
    {
        FreeSlots(Unlist(unit));
        if (unit == Hero)
            Hero = null;
    }

    public void DespawnAllUnit()
    {
        foreach (var unit in ListUnit.ToArray())
        {
            unit.OnPoolCleared();
            PoolManager.instance.Despawn(unit.Object);
        }
    }

    /// <summary>The sort is stable, and a name that is not in the order goes to the front.</summary>
    public void SortListUnitByUnitEnumCondition()
    {
        SortByPriority();
        float power = 0;
        foreach (var unit in ListUnit)
            power += unit.PowerUnit;
        TeamPower = Math.Max(1, this.RoundValue(power));
        if (gameManager.isGameEnd)
            return;

        OnListUnitChange?.Invoke();
        for (int i = 0; i < listFamer.Count; i++)
            GivePile(listFamer[i], i);
    }

    // A stable sort in place, since it runs at every coming and going: units of the same priority keep their order.
    void SortByPriority()
    {
        if (priorities.Length < ListUnit.Count)
            priorities = new int[2 * ListUnit.Count];
        for (int i = 0; i < ListUnit.Count; i++)
        {
            var (unit, priority) = (ListUnit[i], CoditionToSort.IndexOf(ListUnit[i].UnitName));
            int j = i;
            for (; j > 0 && priorities[j - 1] > priority; j--)
                (ListUnit[j], priorities[j]) = (ListUnit[j - 1], priorities[j - 1]);
            (ListUnit[j], priorities[j]) = (unit, priority);
        }
    }

    // A team without piles has nothing to give.
    void GivePile(Farmer farmer, int index)
    {
        if (piles.Count > 0)
            farmer.InitResourceAndCastle(piles[index % MAX_DEER].Parent!);
    }

    /// <returns>The slots that it held, which are still taken.</returns>
    int Unlist(UnitType unit)
    {
        bool listed = ListUnit.Remove(unit);
        ListAidUnit.Remove(unit);
        listFamer.Remove((unit as Farmer)!);
        return listed ? SlotsOf(unit) : 0;
    }

    void FreeSlots(int slots) => CurrentSlot = Math.Max(0, CurrentSlot - slots);

    // A hero takes no room, coming or going.
    static int SlotsOf(UnitType unit) => unit is Hero ? 0 : unit.baseStats.Slot;

    void ShowPopulation()
    {
        if (side == Team.Player)
            Screen.SetPop(CurrentSlot, MAX_SLOT);
    }
}
