namespace Kelvorin.Game;

/// <summary>The bot's free reinforcements, and the three things that can call them: time, the balance of power, a battered castle.</summary>
public sealed class AidUnits
{
    public bool canActive;
    public List<AidSpawnUnit> aidUnitSpawnAtTime = [];
    public bool activeTimeSpawn;
    public float timeSpawn;
    public bool activePowerCodition;
    public float timeDelayPowerCodition;
    public float powerCodition;
    public bool activeHpCastleCodition;
    public List<HPCastSpawnCodition> HPCastleSpawnCodition = [];
    public UnitState StatusOnSpawn;
}

public sealed class AidSpawnUnit
{
    public int level;
    public int count;
    public int MaxUnit;
    public UnitNameEnum unitName;
}

/// <summary>A fraction of the castle's hit points at which aid is sent, once.</summary>
public sealed class HPCastSpawnCodition
{
    public bool isSpawn;
    public float codition;
}
