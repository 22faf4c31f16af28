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

    /// <summary>Starts a battle, or in attack mode a round: what the bot was doing and thinking goes on into it.</summary>
    protected void Begin(BotPlan plan)
    {
        (Plan, index, isUnitOnSpawning, isHeroOnSpawning) = (plan, 0, false, false);
        foreach (var entry in plan.botUnitDefault.SelectMany(entry => Enumerable.Repeat(entry, entry.Count)))
            gameManager.SpawnEnemy(entry.UnitName.Describe(), entry.unitLevel, false);

        isStopped = false;
        StartSpawnAidAtTime(plan.aidUnits);
        ListUnitChange();
        AttackRandomTime();
    }

    protected override void OnEnabled()
    {
        ResetOrders();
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
        (index, isForceDefender) = (0, false);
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
        // A name listed twice is what its first entry says it is.
        bool isHero = Plan.botUnitSpawn.Find(first => first.UnitName == entry.UnitName)!.isHero;
        if (isHero || entry.currentUnit >= entry.maxUnit || BotTeam.isFullSlot || BotTeam.CheckFullSlot(unit.Slot))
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
            now.currentUnit = BotTeam.CountOf(now.UnitName);
            Rotate();
            isUnitOnSpawning = false;
        });
    }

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
