namespace Kelvorin.Game;

/// <summary>The bot of attack mode, which starts afresh in each round's castle and comes out again when the player pulls back.</summary>
public sealed class AIManagerPlayerAttackMode : AIMangerBase
{
    const float ComeOutDelay = 3;

    public List<Castle> castles = [];

    Routine? backCoroutine;

    protected override UnitArm? ArmOf(bool attacks) => attacks ? UnitArm.AidUnit : UnitArm.Basic;

    /// <summary>Hides all castles but this round's, and gives that one.</summary>
    public Castle SelectCastle()
    {
        castles.ForEach(castle => castle.SetVisible(false));
        return castles[gameManager.CurrentRound];
    }

    /// <summary>The food that the round brings already tries the rotation, with what the round before offered.</summary>
    public void OnInitAi()
    {
        var round = Hub.Refs.levelManager.levelAttackMode.roundPlay[gameManager.CurrentRound];
        TakeUp(round);
        BotTeam.GetPrioritize([.. round.BotSortCodition.Select(unit => unit.Describe())], PlayerTeam);
        BotTeam.IncreaseFood(round.BotResource);
        BotTeam.myCastle!.OnInitHealhCastle(round.BotCastleHealth);
        Begin();
    }

    protected override void Listen(bool on)
    {
        base.Listen(on);
        Hear(ref gameManager.UserBack, UserBack, on);
        Hear(ref gameManager.UserAttack, UserAttack, on);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        castles.ForEach(castle => castle.SetVisible(false));
    }

    protected override void UnitDeadAction(UnitType unit)
    {
        SomeOneAttacked(SmallAtkPower);
        base.UnitDeadAction(unit);
    }

    protected override void LeaveTheCastle()
    {
        backCoroutine?.Stop();
        base.LeaveTheCastle();
    }

    void UserAttack() => backCoroutine?.Stop();

    void UserBack()
    {
        backCoroutine?.Stop();
        backCoroutine = this.StartDelay(ComeOutDelay, () =>
        {
            if (BotTeam.teamState == TeamState.ForceDefender)
                LeaveTheCastle();
        });
    }
}
