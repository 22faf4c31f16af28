namespace Kelvorin.Game;

/// <summary>A bot with a castle. This file is its spending: a rotation of units, one at a time, and a hero who always comes back.</summary>
public abstract partial class AIMangerBase : AidCaller
{
    int index;
    bool isUnitOnSpawning, isHeroOnSpawning, isStopped = true;

    protected BotPlan Plan { get; private set; } = new LevelState();

    protected override float HealthShare => BotTeam.myCastle!.RuntimeStas.HP / BotTeam.myCastle.BaseStats.HP;

    /// <summary>Stops every timer, and the bot stays still until it is started again.</summary>
    public void StopSpawn()
    {
        isStopped = true;
        StopAllRoutines();
    }

    protected void Begin(BotPlan plan)
    {
        StopSpawn();
        (Plan, index, isUnitOnSpawning, isHeroOnSpawning) = (plan, 0, false, false);
        ResetOrders();
        foreach (var entry in plan.botUnitDefault.SelectMany(entry => Enumerable.Repeat(entry, entry.Count)))
            gameManager.SpawnEnemy(entry.UnitName.Describe(), entry.unitLevel, false);

        isStopped = false;
        StartSpawnAidAtTime(plan.aidUnits);
        ListUnitChange();
        AttackRandomTime();
    }

    protected override void OnEnabled()
    {
        BotTeam.OnListUnitChange += ListUnitChange;
        PlayerTeam.OnListUnitChange += PlayerUnitChange;
        BotTeam.OnResourceChange += SpawnNewUnit;
        BotTeam.OnUnitDead += UnitDeadAction;
        BotTeam.OnCastleOrBossHpDown += SpawnAtCastleHP;
    }

    protected override void OnDisabled()
    {
        BotTeam.OnListUnitChange -= ListUnitChange;
        PlayerTeam.OnListUnitChange -= PlayerUnitChange;
        BotTeam.OnResourceChange -= SpawnNewUnit;
        BotTeam.OnUnitDead -= UnitDeadAction;
        BotTeam.OnCastleOrBossHpDown -= SpawnAtCastleHP;
        StopSpawn();
    }

    protected override void CheckToSpawnAID()
    {
        SpawnAid(asAidUnits: true);
        foreach (var unit in BotTeam.ListAidUnit)
        {
            if (aidUnit.StatusOnSpawn == UnitState.Attack)
            {
                unit.OnAttackAction(0);
                continue;
            }
            unit.unitArm = DefendingAid;
            unit.MoveToDefender();
        }
    }

    /// <summary>Whether aid that is sent to defend stays apart from the team's orders.</summary>
    protected virtual UnitArm DefendingAid => UnitArm.AidUnit;

    void ListUnitChange()
    {
        if (isStopped)
            return;
        PlayerUnitChange();
        SpawnNewUnit();
        SpawnHero();
        if (BotTeam.teamState != TeamState.Attack && BotTeam.myCastle!.CheckForceDefender!.CurrentEnemyAttakPower > 1)
            SpawnAtPower();
    }

    // A skip never spawns in the same call, and a unit that is too dear is waited for.
    void SpawnNewUnit()
    {
        if (isStopped || isUnitOnSpawning || Plan.botUnitSpawn.Count == 0)
            return;
        var entry = Plan.botUnitSpawn[index];
        var unit = Hub.Refs.gameData[entry.UnitName];
        entry.currentUnit = BotTeam.CountOf(entry.UnitName);
        if (entry.isHero || entry.currentUnit >= entry.maxUnit || BotTeam.CheckFullSlot(unit.Slot))
        {
            Rotate();
            return;
        }
        if (BotTeam.TotalFood < unit.Cost)
            return;

        isUnitOnSpawning = true;
        this.StartDelay(entry.timeSpawn, () =>
        {
            BotTeam.MinusFood(unit.Cost);
            gameManager.SpawnEnemy(entry.UnitName.Describe(), entry.unitLevel, false);
            Rotate();
            isUnitOnSpawning = false;
        });
    }

    void Rotate()
    {
        index = (index + 1) % Plan.botUnitSpawn.Count;
        if (index == 0 && Plan.canRandom)
            Plan.botUnitSpawn.Shuffle();
    }

    void SpawnHero()
    {
        if (BotTeam.Hero is not null || isHeroOnSpawning || Plan.botUnitSpawn.Find(entry => entry.isHero) is not { } hero)
            return;
        Log.print("Ai Start SpawningHero", true);
        isHeroOnSpawning = true;
        this.StartDelay(hero.timeSpawn, () =>
        {
            gameManager.SpawnEnemy(hero.UnitName.Describe(), hero.unitLevel, false);
            isHeroOnSpawning = false;
        });
    }
}
