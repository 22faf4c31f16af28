namespace Kelvorin.Game;

/// <summary>An unseen volume that watches the units of one side.</summary>
public abstract class Zone(Team watches) : Component
{
    protected static GameManager Battle => Hub.Refs.gameManager;

    protected TeamManager Watched => Battle.TeamOf(watches);

    /// <summary>The layers that it looks at, as a mask: the watched side's unless set otherwise.</summary>
    public int layerCheck { get; set; } = 1 << (watches == Team.Player ? Layers.PlayerUnit : Layers.EnemyUnit);

    /// <summary>The highest layer of the mask, which alone it heeds; none (-1) for an empty or negative mask.</summary>
    public int CheckLayer
    {
        get
        {
            int layer = -1;
            for (int mask = layerCheck; mask > 0; mask >>= 1)
                layer++;
            return layer;
        }
    }

    /// <summary>A hit box on the layer that it heeds.</summary>
    protected bool IsWatched(Trigger other) => other.Tag == Tags.HitBox && other.Object.Layer == CheckLayer;

    protected UnitType? UnitOf(Trigger other) => IsWatched(other) ? other.Object.GetInParents<UnitType>() : null;
}

/// <summary>A castle's zone that watches the units on one layer, which the battle sets; until then it watches nobody.</summary>
public abstract class CastleZone : Component
{
    int layer = -1;

    public string layerDefender { get; private set; } = "";

    public virtual void SetLayer(string name) => (layerDefender, layer) = (name, name is "" ? -1 : Layers.Named(name));

    /// <summary>The layer that it heeds, asked for at every step of every contact, so it is found once as the name is set.</summary>
    public int converToLayer() => layer;

    protected UnitType? UnitOf(Trigger other) =>
        other.Tag == Tags.HitBox && other.Object.Layer == converToLayer() ? other.Object.GetInParents<UnitType>() : null;
}

/// <summary>Far out from a castle. A defender who gets here while nobody is fighting has the whole team called back, once.</summary>
public sealed class DefenderRanger(ActiveViewRanger _activeViewRanger) : CastleZone
{
    public TeamManager myTeam => field ??= Object.GetInParents<TeamManager>()!;

    public override void SetLayer(string name)
    {
        base.SetLayer(name);
        _activeViewRanger.SetLayer(name);
    }

    public void ActiveCheckViewRanger() => _activeViewRanger.SetActive(true);

    // Asked at every step for every unit inside, so it walks the list without a delegate.
    public bool CheckOtherTeamHaveTarget()
    {
        foreach (var enemy in myTeam.enemyTeam.ListUnit)
        {
            if (enemy.CurrentTarget is not null)
                return true;
        }
        return false;
    }

    protected override void OnContactHeld(Trigger other)
    {
        // While a fight goes on, which is most of the time, that alone settles it, and the unit need not be looked up.
        if (CheckOtherTeamHaveTarget() || UnitOf(other) is not { } stray
            || stray.unitType == UnitTypeEnum.Hero && stray.myTeamManager.HeroActive)
            return;
        var team = stray.myTeamManager;
        team.isWaringForTeam = false;
        if (team.teamState == TeamState.Attack || stray.unitArm == UnitArm.AidUnit)
            return;
        team.isTriggerDenfenderRanger = true;
        if (team.isOnDefenderRanger)
            return;
        (team.isOnDefenderRanger, team.vicTim) = (true, null);
        if (stray.IsFarmer)
            return;
        foreach (var unit in team.ListUnit)
        {
            if (unit.PlayerStillHandleHero)
                unit.SetViewRangerStatus(true);
            else
                unit.CheckOnRangerDefender();
        }
    }
}

/// <summary>Close to a castle. A unit that comes home opens its eyes again.</summary>
public sealed class ActiveViewRanger : CastleZone
{
    protected override void OnContactBegan(Trigger other)
    {
        if (UnitOf(other) is not { } unit)
            return;
        unit.SetViewRangerStatus(true);
        unit.myTeamManager.isTriggerDenfenderRanger = unit.myTeamManager.isOnDefenderRanger = false;
    }
}

/// <summary>The line that tells the bot which of its attackers have got half way.</summary>
public sealed class SwitchDefender() : Zone(Team.Bot)
{
    protected override void OnContactBegan(Trigger other)
    {
        if (UnitOf(other) is { unitArm: not UnitArm.AidUnit } unit)
            Battle.CastleBot?.OntriggerSwitchDefenLine(unit);
    }
}

/// <summary>In front of the bot's castle. It tells the bot how strong the player's units in it are, a moment after any change.</summary>
public sealed class CheckForceDefenderUnit() : Zone(Team.Player)
{
    const float RecountDelay = 0.3f;

    Routine? FoundUnit;
    readonly PowerUnitCaculator powerUnitCaculator = new();

    /// <summary>1 while nobody is inside.</summary>
    public float CurrentEnemyAttakPower { get; private set; } = 1;

    public void CheckUnitOnRangerForceDefender()
    {
        FoundUnit?.Stop();
        FoundUnit = this.StartDelay(RecountDelay, () =>
        {
            var tally = powerUnitCaculator;
            tally.Power = 1;
            tally.unitTypes.Clear();
            foreach (var unit in Watched.ListUnit.Where(IsInside).Where(unit => !tally.unitTypes.Contains(unit)))
            {
                tally.unitTypes.Add(unit);
                tally.Power += unit.PowerUnit;
            }
            CurrentEnemyAttakPower = tally.Power;
            Battle.CastleBot?.SomeOneAttacked(CurrentEnemyAttakPower);
        });
    }

    protected override void OnEnabled()
    {
        (CurrentEnemyAttakPower, powerUnitCaculator.Power) = (1, 1);
        powerUnitCaculator.unitTypes.Clear();
        Watched.OnUnitDead += OnDeath;
        Battle.BotTeam.OnListUnitChange += CheckUnitOnRangerForceDefender;
    }

    protected override void OnDisabled()
    {
        FoundUnit?.Stop();
        Watched.OnUnitDead -= OnDeath;
        Battle.BotTeam.OnListUnitChange -= CheckUnitOnRangerForceDefender;
    }

    protected override void OnContactBegan(Trigger other) => OnContactEnded(other);

    protected override void OnContactEnded(Trigger other)
    {
        if (IsWatched(other))
            CheckUnitOnRangerForceDefender();
    }

    // Heroes and farmers count as well: whoever stands in the box.
    bool IsInside(UnitType unit) => this.CheckUnitOnbound(Object.Require<Trigger>().Bounds, unit.Object);

    void OnDeath(UnitType unit) => CheckUnitOnRangerForceDefender();
}

/// <summary>A line on the way to the bot's castle that keeps a tally of the player's attackers who have crossed it.</summary>
public sealed class BotForceDenfender() : Zone(Team.Player)
{
    readonly PowerUnitCaculator powerUnitCaculator = new() { Power = 1 };

    /// <summary>1 while nobody is counted.</summary>
    public float CurrentEnemyAttakPower { get; private set; } = 1;

    public void Reset()
    {
        (CurrentEnemyAttakPower, powerUnitCaculator.Power) = (1, 1);
        powerUnitCaculator.unitTypes.Clear();
    }

    public void UnitPlayerDeadListener(UnitType unitType)
    {
        var tally = powerUnitCaculator;
        if (tally.unitTypes.Remove(unitType))
        {
            tally.Power -= unitType.PowerUnit;
            CurrentEnemyAttakPower = tally.Power;
            Battle.aibasicMode.isAttackOnTime = false;
        }
        if (tally.unitTypes.Count == 0)
            CurrentEnemyAttakPower = 1;
        Battle.CastleBot?.SomeOneAttacked(CurrentEnemyAttakPower);
    }

    protected override void OnContactBegan(Trigger other)
    {
        if (IsWatched(other) && UnitOf(other) is null)
            Log.print("Player Attack Trigger");
        else if (UnitOf(other) is { unitType: not UnitTypeEnum.Hero } unit)
            Count(unit, Watched.teamState == TeamState.Attack);
    }

    // A hero is counted as it leaves the line, and a steered one by the way it faces.
    protected override void OnContactEnded(Trigger other)
    {
        if (IsWatched(other) && UnitOf(other) is null)
            Log.print("Player Attack exit");
        else if (UnitOf(other) is Hero hero)
            Count(hero, hero.PlayerStillHandleHero ? hero.Object.Forward.X >= 0 : Watched.teamState == TeamState.Attack);
    }

    void Count(UnitType unit, bool attacks)
    {
        var tally = powerUnitCaculator;
        if (attacks && !tally.unitTypes.Contains(unit))
        {
            tally.unitTypes.Add(unit);
            tally.Power += unit.PowerUnit;
        }
        else if (!attacks && tally.unitTypes.Remove(unit))
            tally.Power -= unit.PowerUnit;
        CurrentEnemyAttakPower = tally.Power;
        Battle.CastleBot?.SomeOneAttacked(CurrentEnemyAttakPower);
    }
}

/// <summary>Round the siege model: it rolls on while the player's units are about it and no enemy is among them.</summary>
public sealed class StopMoveRanger : Component
{
    public Trigger box { get; private set; } = null!;

    static GameManager Battle => Hub.Refs.gameManager;

    PlayerTeamMangerModeAttack modeAttack => Battle.managerModeAttack;

    TeamManager PlayerTeam => Battle.PlayerTeam;

    TeamManager BotTeam => Battle.BotTeam;

    public void Setvisible(bool status) => SetActive(status);

    // While the army holds, the order has stopped the model already and this leaves it be.
    public void CheckToMove()
    {
        if (PlayerTeam.teamState == TeamState.ForceDefender)
            return;
        var bounds = box.Bounds;
        bool playerInside = PlayerTeam.ListUnit.Exists(unit => bounds.Contains(unit.Position));
        bool botInside = BotTeam.ListUnit.Exists(unit => unit.Object.IsActiveInScene && bounds.Contains(unit.Position));
        if (botInside || !playerInside)
            modeAttack.StopMove();
        else
            modeAttack.MoveLoop();
    }

    // It is no unit, so nothing that looks for units should find it.
    protected override void OnEnabled()
    {
        this.SetLayer(Object, Layers.Default);
        box = Object.GetInChildren<Trigger>()!;
    }

    protected override void OnFrame() => CheckToMove();
}

/// <summary>Left on a boss level's ground as a marker; it keeps nothing and does nothing.</summary>
public sealed class BossCheckUnitOnBound : Component;
