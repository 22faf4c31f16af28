namespace Kelvorin.Game;

/// <summary>A bot with a castle. This file is its spending: a rotation of units, one at a time, and a hero who always comes back.</summary>
public abstract partial class AIMangerBase : AidCaller
{
    int index;
    bool isUnitOnSpawning, isHeroOnSpawning;

    protected BotPlan Plan { get; private set; } = new LevelState();

    /// <summary>What the bot may buy: one for each name of the rotation that it last took up, as that name's first entry has it.</summary>
    protected readonly List<SpawnData> spawnDatas = [];

    /// <summary>
    /// Units of each name, as the last count of the army saw them. A name whose units have all gone counts none: with its last count
    /// kept, a name allowed only one unit would never be bought again once that one had fallen, in this battle or any later one.
    /// </summary>
    public List<UnitCounting> unitCountings { get; } = [];

    protected override float HealthShare => BotTeam.myCastle!.RuntimeStas.HP / BotTeam.myCastle.BaseStats.HP;

    /// <summary>Stops every timer; the bot still hears what happens, and answers it.</summary>
    public void StopSpawn() => StopAllRoutines();

    /// <summary>
    /// The bot takes up a battle's or a round's plan from the start of its rotation. What it buys until <see cref="Begin"/> it chooses
    /// from what the plan before offered.
    /// </summary>
    protected void TakeUp(BotPlan plan) => (Plan, index, isUnitOnSpawning, isHeroOnSpawning) = (plan, 0, false, false);

    /// <summary>Starts the plan taken up: what the bot was doing and thinking goes on into it.</summary>
    protected void Begin()
    {
        // The army of the battle before has gone without a word.
        CountUnits();

        // Each starting unit is weighed and counted as it comes, and tries the rotation with what the bot may buy so far.
        foreach (var entry in Plan.botUnitDefault.SelectMany(entry => Enumerable.Repeat(entry, entry.Count)))
            gameManager.SpawnEnemy(entry.UnitName.Describe(), entry.unitLevel, false);

        AddTolistSpawnDatas();
        SpawnNewUnit();
        SpawnHero();
        AttackRandomTime(NextAttackTime());
        StartSpawnAidAtTime(Plan.aidUnits);
    }

    protected override void OnEnabled()
    {
        ResetOrders();
        base.OnEnabled();
    }

    protected override void Listen(bool on)
    {
        Hear(ref BotTeam.OnListUnitChange, ListUnitChange, on);
        Hear(ref PlayerTeam.OnListUnitChange, PlayerUnitChange, on);
        Hear(ref BotTeam.OnResourceChange, SpawnNewUnit, on);
        Hear(ref BotTeam.OnUnitDead, UnitDeadAction, on);
        base.Listen(on);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (index, isForceDefender) = (0, false);
        spawnDatas.Clear();
        StopSpawn();
    }

    protected override void CheckToSpawnAID()
    {
        SpawnAid(asAidUnits: true);
        bool attacks = aidUnit.StatusOnSpawn == UnitState.Attack;
        foreach (var unit in BotTeam.ListAidUnit)
        {
            if (ArmOf(attacks) is { } arm)
                unit.unitArm = arm;
            if (attacks)
                unit.OnAttackAction(0);
            else
                unit.MoveToDefender();
        }
    }

    /// <summary>How aid is marked when it is sent to attack or to defend: as aid, which keeps it apart from the team's orders, as a
    /// plain unit, or left as it is (null).</summary>
    protected virtual UnitArm? ArmOf(bool attacks) => attacks ? null : UnitArm.AidUnit;

    void ListUnitChange()
    {
        PlayerUnitChange();
        CountUnits();
        SpawnNewUnit();
        SpawnHero();
        // A castle that lacks the zone has nobody near its walls.
        if (BotTeam.teamState != TeamState.Attack && BotTeam.myCastle!.CheckForceDefender?.CurrentEnemyAttakPower > 1)
            SpawnAtPower();
    }

    // A name listed twice is what its first entry says it is.
    void AddTolistSpawnDatas()
    {
        spawnDatas.Clear();
        foreach (var entry in Plan.botUnitSpawn.Where(entry => !spawnDatas.Exists(data => data.unitNameEnum == entry.UnitName)))
        {
            string name = entry.UnitName.Describe();
            spawnDatas.Add(new(entry.UnitName, name, Hub.Refs.gameData.FindUnitData(name, entry.unitLevel), entry.isHero));
        }
    }

    // A skip never spawns in the same call, and a unit that is too dear is waited for. A name that the bot may not buy holds the
    // rotation where it is.
    void SpawnNewUnit()
    {
        if (isUnitOnSpawning || Plan.botUnitSpawn.Count == 0 || spawnDatas.Count == 0)
            return;
        var entry = Plan.botUnitSpawn[index];
        if (spawnDatas.Find(data => data.unitNameEnum == entry.UnitName) is not { unitData: var unit } candidate)
            return;
        entry.currentUnit = CountOf(entry.UnitName);
        if (candidate.isHero || entry.currentUnit >= entry.maxUnit || BotTeam.isFullSlot || BotTeam.CheckFullSlot(unit.Slot))
        {
            Rotate();
            return;
        }
        if (BotTeam.TotalFood < unit.Cost)
            return;

        isUnitOnSpawning = true;
        // A spawn decided before a round's castle fell completes in the next round, at the level of that round's entry.
        this.StartDelay(entry.timeSpawn, () =>
        {
            BotTeam.MinusFood(unit.Cost);
            var now = Plan.botUnitSpawn.Count > 0 ? Plan.botUnitSpawn[index] : entry;
            gameManager.SpawnEnemy(entry.UnitName.Describe(), now.unitLevel, false);
            now.currentUnit = CountOf(now.UnitName);
            Rotate();
            isUnitOnSpawning = false;
        });
    }

    // The army is sorted so that a name's units stand together; each run of one name counts from 1.
    void CountUnits()
    {
        unitCountings.ForEach(counting => counting.count = 0);
        string? previous = null;
        int run = 0;
        foreach (var unit in BotTeam.ListUnit)
        {
            run = unit.UnitName == previous ? run + 1 : 1;
            previous = unit.UnitName;
            if (unitCountings.Find(counting => counting.UnitName == unit.UnitName) is { } counting)
                counting.count = run;
            else
                unitCountings.Add(new(unit.UnitName, run));
        }
    }

    int CountOf(UnitNameEnum name) => unitCountings.Find(counting => counting.UnitName == name.Describe())?.count ?? 0;

    // The index stays inside the list in play, also when a round with a shorter list has begun.
    void Rotate()
    {
        if (Plan.botUnitSpawn.Count == 0)
            return;
        index = (index + 1) % Plan.botUnitSpawn.Count;
        if (index == 0 && Plan.canRandom)
            Plan.botUnitSpawn.Shuffle();
    }

    void SpawnHero()
    {
        if (BotTeam.Hero is not null || isHeroOnSpawning)
            return;
        Log.print("Ai Start SpawningHero", true);
        if (spawnDatas.Find(data => data.isHero) is not { } candidate || Plan.botUnitSpawn.Find(entry => entry.isHero) is not { } hero)
            return;
        isHeroOnSpawning = true;
        this.StartDelay(hero.timeSpawn, () =>
        {
            gameManager.SpawnEnemy(candidate.UnitName, hero.unitLevel, false);
            isHeroOnSpawning = false;
        });
    }
}
