namespace Kelvorin.Game;

/// <summary>An archer on the siege model. It never moves and cannot be hurt.</summary>
public sealed class UnitForceDefender : Unit
{
    public override void CheckFamorTarget(Trigger seen)
    {
        if (seen.Object.Parent?.Get<Unit>() is not { IsDead: false } enemy
            || Geometry.FlatDistance(Position, enemy.Position) > runtimeStas.AttackRanger)
            return;
        CurrentTarget = enemy.Object;
        SetViewRangerStatus(false);
        CheckNextState();
    }

    public override void CheckNextState()
    {
        if (Battle.isGameEnd || Battle.managerModeAttack.unitAttack is not { IsDead: false })
            return;
        if (HasLiveTarget && !isOutRangeAttack)
            CheckAddAttackSpecial();
        else
            OnEnabled();
    }

    protected override void OnEnabled()
    {
        StopAttackOnCurrentUnit();
        SetViewRangerStatus(true);
        PlayAnimation(AnimationEnum.clipIdle);
    }
}
