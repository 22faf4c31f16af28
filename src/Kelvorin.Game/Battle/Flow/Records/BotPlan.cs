namespace Kelvorin.Game;

/// <summary>What the bot has and how it plays: the part that a level and an attack-mode round have in common.</summary>
public abstract class BotPlan
{
    /// <summary>The spawn rotation is shuffled.</summary>
    public bool canRandom;

    public int BotResource;

    /// <summary>The castle's hit points, or the boss's.</summary>
    public float BotCastleHealth;

    /// <summary>The cannon's damage, or the boss's.</summary>
    public float cannonDame;

    // The ratios of the two teams' power at which the bot changes its order.
    public float AttackCodition;
    public float defenderCodition;
    public float ForceDefenderCodition;

    // The bounds, in seconds, of the bot's three random timers.
    public float MinTimeAttack;
    public float MaxTimeAttack;
    public float MinTimeCheckSwithDefender;
    public float MaxTimeCheckSwithDefender;
    public float MinDelayRandomTime;
    public float MaxDelayRandomTime;

    /// <summary>The bot's formation, front to back.</summary>
    public List<UnitNameEnum> BotSortCodition = [];

    public List<DefaultUnit> botUnitDefault = [];
    public List<AISpawnUnit> botUnitSpawn = [];
    public AidUnits aidUnits = new();

    /// <summary>Every unit that the record names, with repeats.</summary>
    public virtual IEnumerable<UnitNameEnum> NamedUnits() =>
    [
        .. BotSortCodition,
        .. botUnitDefault.Select(unit => unit.UnitName),
        .. botUnitSpawn.Select(unit => unit.UnitName),
        .. aidUnits.aidUnitSpawnAtTime.Select(unit => unit.unitName),
    ];
}

/// <summary>Units that a side has when the battle starts.</summary>
public sealed class DefaultUnit(UnitNameEnum UnitName, int unitLevel, int Count)
{
    public UnitNameEnum UnitName = UnitName;
    public int unitLevel = unitLevel;
    public int Count = Count;

    public DefaultUnit() : this(default, 0, 0) { }
}

/// <summary>An entry of the bot's spawn rotation.</summary>
public sealed class AISpawnUnit(UnitNameEnum UnitName, float timeSpawn, int maxUnit, int unitLevel)
{
    public UnitNameEnum UnitName = UnitName;
    public bool isHero;
    public float timeSpawn = timeSpawn;
    public int maxUnit = maxUnit;
    public int unitLevel = unitLevel;

    /// <summary>How many are alive; the bot keeps it up to date.</summary>
    public int currentUnit;

    public AISpawnUnit() : this(default, 0, 0, 0) { }
}

/// <summary>A unit that the bot may buy, at the level of its name's first entry in the rotation.</summary>
public sealed class SpawnData(UnitNameEnum unitNameEnum, string UnitName, UnitData unitData, bool isHero)
{
    public UnitNameEnum unitNameEnum = unitNameEnum;
    public string UnitName = UnitName;
    public UnitData unitData = unitData;
    public bool isHero = isHero;
}
