namespace Kelvorin.Game;

/// <summary>What all three bots share: free reinforcements, called by the clock, by the balance of power and by lost hit points.</summary>
public abstract class AidCaller : Component
{
    bool isSpawnAidAtPower;

    protected static GameManager gameManager => Hub.Refs.gameManager;
    protected static TeamManager BotTeam => gameManager.BotTeam;
    protected static TeamManager PlayerTeam => gameManager.PlayerTeam;

    protected AidUnits aidUnit { get; private set; } = new();

    /// <summary>What is left of the castle or the boss, from 1 to 0.</summary>
    protected abstract float HealthShare { get; }

    protected override void OnEnabled() => Listen(true);

    protected override void OnDisabled() => Listen(false);

    /// <summary>Takes up what the bot hears of the battle when it is switched on, and lets go of the same when it is switched off.</summary>
    protected virtual void Listen(bool on) => Hear(ref BotTeam.OnCastleOrBossHpDown, SpawnAtCastleHP, on);

    protected static void Hear<T>(ref T? source, T handler, bool on) where T : Delegate =>
        source = (T?)(on ? Delegate.Combine(source, handler) : Delegate.Remove(source, handler));

    protected void StartSpawnAidAtTime(AidUnits rules)
    {
        aidUnit = rules;
        rules.HPCastleSpawnCodition.ForEach(threshold => threshold.isSpawn = false);
        if (rules is { canActive: true, activeTimeSpawn: true })
            this.LoopCoroutine(rules.timeSpawn, CheckToSpawnAID);
    }

    protected void ResetAidCooldown() => isSpawnAidAtPower = false;

    protected void SpawnAtPower()
    {
        if (!gameManager.isPlayGame || isSpawnAidAtPower || aidUnit is not { canActive: true, activePowerCodition: true }
            || aidUnit.powerCodition > (float)BotTeam.TeamPower / Math.Max(1, PlayerTeam.TeamPower))
            return;
        isSpawnAidAtPower = true;
        CheckToSpawnAID();
        this.StartDelay(aidUnit.timeDelayPowerCodition, () => isSpawnAidAtPower = false);
    }

    protected void SpawnAtCastleHP()
    {
        if (aidUnit is not { canActive: true, activeHpCastleCodition: true })
            return;
        // One threshold a loss, the first that is not spent; a blow that fells the boss still calls its helpers.
        if (aidUnit.HPCastleSpawnCodition.Find(threshold => !threshold.isSpawn && threshold.codition >= HealthShare) is { } reached)
        {
            CheckToSpawnAID();
            reached.isSpawn = true;
        }
    }

    protected abstract void CheckToSpawnAID();

    protected List<UnitType> SpawnAid(bool asAidUnits)
    {
        var arrived = new List<UnitType>();
        foreach (var entry in aidUnit.aidUnitSpawnAtTime.SelectMany(entry => Enumerable.Repeat(entry, entry.count)))
        {
            if (BotTeam.ListAidUnit.Count(unit => unit.nameEnum == entry.unitName) == entry.MaxUnit
                || gameManager.SpawnEnemy(entry.unitName.Describe(), entry.level, asAidUnits) is not { } unit)
                continue;
            BotTeam.ListAidUnit.Add(unit);
            arrived.Add(unit);
        }
        return arrived;
    }
}
