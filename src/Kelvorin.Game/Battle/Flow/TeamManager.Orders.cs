namespace Kelvorin.Game;

public sealed partial class TeamManager
{
    const float StepOutGap = 0.2f;

    /// <summary>Sets the team's state and gives its units the matching order.</summary>
    public void Order(TeamState order)
    {
        teamState = order;
        switch (order)
        {
            case TeamState.Defender: OnDefender(true); break;
            case TeamState.Attack: OnAttack(); break;
            default: OnForceDefender(); break;
        }
    }

    /// <summary>Gives every unit its cell: each kind of unit starts a new row, and a row holds five.</summary>
    /// <param name="AllteamDefender">Also sends them there.</param>
    public void OnDefender(bool AllteamDefender) => Form(AllteamDefender, steers: true);

    public void OnForceDefender()
    {
        CallOffAlarm();
        foreach (var unit in ListUnit)
        {
            unit.OnForceDefender();
            TakeInHand(unit);
        }
        if (ListUnit.Exists(unit => !unit.Object.IsActive))
            ManTheWalls();
    }

    /// <summary>Units inside the castle file out one after another.</summary>
    public void OnAttack()
    {
        isTriggerDenfenderRanger = isOnDefenderRanger = false;
        int waiting = 0;
        for (int i = ListUnit.Count - 1; i >= 0; i--)
        {
            if (ListUnit[i] is Farmer farmer)
                farmer.OnContinueFarming();
            else
            {
                ListUnit[i].OnAttackAction(ListUnit[i].Object.IsActive ? 0 : StepOutGap * waiting++);
                TakeInHand(ListUnit[i]);
            }
        }
    }

    public void CallOffAlarm() => (isWaringForTeam, vicTim) = (false, null);

    /// <summary>A unit has come inside: the cannon rises, or the siege model's archers show themselves.</summary>
    public void ManTheWalls()
    {
        cannon?.CheckToEnableCannon();
        if (side == Team.Player)
            gameManager.managerModeAttack.SetActiveUnitForceDefender();
    }

    /// <summary>A unit has come out again.</summary>
    public void StandDown()
    {
        cannon?.DisableCannon();
        if (side == Team.Player)
            gameManager.managerModeAttack.unitAttack?.HideUnitForceDefender();
    }

    // Every unit gets its cell whatever the order, so that it knows it when the team next defends; only a defending team is re-formed.
    void StartActionOnSpawn(UnitType unit)
    {
        Form(teamState == TeamState.Defender && !isWaringForTeam, steers: teamState == TeamState.Defender);
        if (teamState == TeamState.ForceDefender)
            OnForceDefender();
        else if (unit is Farmer farmer)
            farmer.OnContinueFarming();
        else if (teamState == TeamState.Attack)
            unit.OnAttackAction(unit.Object.IsActive ? 0 : StepOutGap);
        else if (isWaringForTeam)
            unit.WaringForNewUnit();
        else
            unit.MoveToDefender();
        TakeInHand(unit);
    }

    /// <param name="steers">The hero that the player steers is taken in hand again.</param>
    void Form(bool sends, bool steers)
    {
        if (gameManager.isGameEnd)
            return;
        var (row, column, previous) = (-1, 0, UnitNameEnum.None);
        foreach (var unit in ListUnit)
        {
            if (unit is Farmer farmer)
            {
                farmer.OnContinueFarming();
                continue;
            }
            if (unit.nameEnum != previous || column == UnitTransforms.Columns)
                (row, column, previous) = (row + 1, 0, unit.nameEnum);
            unit.VectorPostionDefender = (row, column++);
            // Aid goes its own way, but is not left behind in the castle.
            if (sends && (unit.unitArm != UnitArm.AidUnit || unit.unitState == UnitState.ForceDefender))
                unit.MoveToDefender();
            if (steers)
                TakeInHand(unit);
        }
    }

    /// <summary>
    /// The hero that the player steers notes every order of its team, and is taken in hand again: it faces the enemy's castle at once
    /// and drops what it was doing.
    /// </summary>
    static void TakeInHand(UnitType unit)
    {
        if (unit.PlayerStillHandleHero)
            unit.HardControlHero();
    }
}
