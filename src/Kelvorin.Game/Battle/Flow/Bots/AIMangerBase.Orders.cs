namespace Kelvorin.Game;

// When the bot attacks, defends and holds: by the balance of power, on a random timer, and on what its zones report.
public abstract partial class AIMangerBase
{
    const float LongestHesitation = 2;

    /// <summary>While set, changes of either army do not make the bot think again.</summary>
    public bool isAttackOnTime;

    protected bool isForceDefender;
    protected float SmallAtkPower;

    /// <summary>The attackers that have crossed the half-way line.</summary>
    readonly List<UnitType> listSmallAttack = [];
    Routine? atkRandomTime;
    bool pauseCoroutineAttackTime, isOnCheckAttackTime, stopRandomAttack;

    public float CaculatorSmallPower
    {
        get
        {
            float sum = listSmallAttack.Sum(unit => unit.PowerUnit);
            Log.print($"small {sum}", true, Color.Red);
            return sum;
        }
    }

    public void StopRandomAttackTime()
    {
        stopRandomAttack = true;
        atkRandomTime?.Stop();
    }

    /// <summary>The party that got half way is weighed against the player's whole army; a weak one turns back.</summary>
    public void OntriggerSwitchDefenLine(UnitType unit)
    {
        if (!listSmallAttack.Contains(unit))
            listSmallAttack.Add(unit);
        if (BotTeam.teamState != TeamState.Attack || isOnCheckAttackTime)
            return;

        isOnCheckAttackTime = isAttackOnTime = true;
        this.StartDelay(Dice.Range(Plan.MinTimeCheckSwithDefender, Plan.MaxTimeCheckSwithDefender), () => CheckAiTeamState(CaculatorSmallPower));
        float back = Dice.Range(Plan.MinDelayRandomTime, Plan.MaxDelayRandomTime);
        Log.print($"Back {back}", true);
        this.StartDelay(back, () =>
        {
            isOnCheckAttackTime = pauseCoroutineAttackTime = isAttackOnTime = false;
            CheckAiTeamState(BotTeam.TeamPower);
            // Drawn and written down also when the timer then refuses to start.
            float next = NextAttackTime();
            Log.print($"Next turn attack time {next}", true);
            AttackRandomTime(next);
        });
    }

    /// <param name="power">Of the player's units near the castle; 1 when there are none.</param>
    public void SomeOneAttacked(float power)
    {
        if (gameManager.isGameEnd || BotTeam.teamState == TeamState.Attack)
            return;
        SmallAtkPower = power;
        float defenders = CaculatorTeampowerWithouFarmer;
        if (this.RoundValue(power) > 1)
        {
            // With nobody but farmers, the bot shelters; it shuts the gate only against an attack.
            if (BotTeam.listFamer.Count == BotTeam.ListUnit.Count)
            {
                (BotTeam.teamState, isForceDefender, BotTeam.isWaringForTeam) = (TeamState.ForceDefender, true, false);
                if (PlayerTeam.teamState == TeamState.Attack)
                    BotTeam.OnForceDefender();
                else
                    isForceDefender = false;
                return;
            }
            if (defenders / power <= Plan.ForceDefenderCodition)
            {
                isForceDefender = true;
                BotTeam.Order(TeamState.ForceDefender);
                return;
            }
            if (BotTeam.isWaringForTeam)
                return;
        }
        LeaveTheCastle();
    }

    /// <summary>What holds the castle: every unit but the farmers, and 1 when that is nobody.</summary>
    public float CaculatorTeampowerWithouFarmer
    {
        get
        {
            float sum = BotTeam.ListUnit.Where(unit => !unit.IsFarmer).Sum(unit => unit.PowerUnit);
            return sum == 0 ? 1 : sum;
        }
    }

    protected virtual void LeaveTheCastle()
    {
        isForceDefender = false;
        BotTeam.Order(TeamState.Defender);
    }

    protected virtual void UnitDeadAction(UnitType unit)
    {
        listSmallAttack.Remove(unit);
        isAttackOnTime = pauseCoroutineAttackTime = false;
    }

    // A half-way check that an exit cut short is forgotten too, or the bot would never weigh a raiding party again.
    void ResetOrders()
    {
        ResetAidCooldown();
        listSmallAttack.Clear();
        isAttackOnTime = pauseCoroutineAttackTime = isOnCheckAttackTime = isForceDefender = false;
        SmallAtkPower = 0;
    }

    void PlayerUnitChange()
    {
        if (!isAttackOnTime)
            CheckAiTeamState(BotTeam.TeamPower);
    }

    void CheckAiTeamState(float botPower)
    {
        if (Plan.AttackCodition <= 0 || isForceDefender)
            return;
        int playerPower = Math.Max(1, PlayerTeam.TeamPower);
        Log.print($"Bot Power {botPower}, {playerPower}");

        float ratio = botPower / playerPower;
        if (ratio >= Plan.AttackCodition && BotTeam.teamState != TeamState.Attack)
        {
            BotTeam.teamState = TeamState.Attack;
            this.StartDelay(Dice.Range(0, LongestHesitation), () =>
            {
                pauseCoroutineAttackTime = true;
                BotTeam.OnAttack();
            });
        }
        else if (ratio < Plan.AttackCodition && ratio <= Plan.defenderCodition)
        {
            if (BotTeam.teamState != TeamState.Defender)
            {
                BotTeam.Order(TeamState.Defender);
                AttackRandomTime(NextAttackTime());
            }
            pauseCoroutineAttackTime = false;
        }
    }

    float NextAttackTime() => Dice.Range(Plan.MinTimeAttack, Plan.MaxTimeAttack);

    /// <param name="time">Drawn by the caller, whether the timer starts or not.</param>
    void AttackRandomTime(float time)
    {
        if (pauseCoroutineAttackTime || stopRandomAttack || isForceDefender)
            return;
        atkRandomTime?.Stop();
        atkRandomTime = this.StartDelay(time, () =>
        {
            if (BotTeam.teamState != TeamState.Defender)
                return;
            Log.print("Attack Random Time");
            pauseCoroutineAttackTime = isAttackOnTime = true;
            BotTeam.Order(TeamState.Attack);
        });
    }
}
