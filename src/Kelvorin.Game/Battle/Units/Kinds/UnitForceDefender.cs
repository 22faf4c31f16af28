/*
 * Alternates between watching and shooting. LookOut drops the target and opens the view sensor;
 * CheckFamorTarget takes a unit that it reports, closes it and calls CheckNextState, which shoots
 * a live target in range or goes back to LookOut.
 */
namespace Kelvorin.Game;

/// <summary>An archer on the siege model. It never moves and cannot be hurt.</summary>
public sealed class UnitForceDefender : Unit
{
    const float ViewHeight = 3;

    public override void OnInit(BaseStats currentBaseStats, UnitTypeAttack type, TeamManager myTeam, TeamManager enemyteam)
    {
        base.OnInit(currentBaseStats, type, myTeam, enemyteam);
        SetViewRanger(runtimeStas.ViewRanger, ViewHeight);
    }

    public override void CheckFamorTarget(Trigger seen)
    {
        if (seen.Object.GetInParents<Unit>() is not { } enemy)
            return;
        CurrentTarget = enemy.Object;
        // Closed while there is a target, so that another arrival does not replace it.
        SetViewRangerStatus(false);
        CheckNextState();
    }

    public override void CheckNextState()
    {
        // The archer also stops acting when the mode's unitAttack is missing or dead.
        if (Battle.isGameEnd || Battle.managerModeAttack.unitAttack is not { IsDead: false } || CurrentTarget is null)
            return;
        if (HasLiveTarget && TargetUnit is not null)
        {
            CheckToAttackUnit();
            return;
        }
        LookOut();
        PlayAnimation(AnimationEnum.clipIdle);
    }

    /// <summary>It shoots what is in range and lets go of what is not: it never follows.</summary>
    public void CheckToAttackUnit()
    {
        if (isOutRangeAttack)
        {
            LookOut();
            return;
        }
        // Marks the figure as busy before the attack is chosen.
        myCharacterToy.isIdleState = false;
        CheckAddAttackSpecial();
    }

    protected override void OnEnabled()
    {
        LookOut();
        PlayAnimation(AnimationEnum.clipIdle);
    }

    void LookOut()
    {
        StopAttackOnCurrentUnit();
        SetViewRangerStatus(true);
    }
}
