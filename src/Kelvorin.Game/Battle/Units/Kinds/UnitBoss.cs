namespace Kelvorin.Game;

/// <summary>The giant of a boss level. It walks by moving its parent, which also carries its allies' formation.</summary>
public sealed class UnitBoss : Unit
{
    const float ViewRange = 6.5f, WinDelay = 1, Arrived = 0.1f;

    bool isApproaching, isFalling;

    public bool TargetisCastle => CurrentTarget is not null && TargetUnit is null;

    static AIManagerDefenderBoss defenderBoss => Battle.aiDefenderBoss;

    public override void OnInit(BaseStats currentBaseStats, UnitTypeAttack type, TeamManager myTeam, TeamManager enemyteam)
    {
        base.OnInit(currentBaseStats, type, myTeam, enemyteam);
        (unitSizeType, isApproaching, isFalling) = (UnitSizeType.Huge, false, false);
        SetViewRanger(ViewRange);
    }

    public override void CheckFamorTarget(Trigger seen)
    {
        var target = seen.Tag == Tags.Castle ? seen.Object : seen.Object.Parent!.Get<UnitType>() is { IsDead: false } unit ? unit.Object : null;
        if (target is null || IsDead)
            return;
        (CurrentTarget, myCharacterToy.isIdleState) = (target, true);
        SetViewRangerStatus(false);
        defenderBoss.StopCurrentMove(false);
        CheckNextState();
    }

    public override void CheckNextState()
    {
        try
        {
            NextState();
        }
        catch (Exception exception) when (ErrorReports.Report(exception)) { }
    }

    /// <summary>Lets go of its target and walks on.</summary>
    public void LookAround()
    {
        isApproaching = false;
        StopAttackOnCurrentUnit();
        myCharacterToy.ChangeAnimationToIdle(true);
        SetViewRangerStatus(true);
        defenderBoss.BossMove();
    }

    /// <summary>
    /// One step of its walk; at its goal it only reports that it is there. Like a unit, it walks the straight way while it turns, so
    /// that no speed can make it circle its goal.
    /// </summary>
    public void DoMoveUnit(Vector3 target, Action? OnComplete = null)
    {
        var way = (target - Position).Flat();
        if (way.Length() <= Arrived)
        {
            OnComplete?.Invoke();
            return;
        }
        PlayAnimation(AnimationEnum.clipRun);
        Object.Parent!.Position += way.Unit() * baseStats.MoveSpeed * Clock.Delta;
        TurnTowards(way);
    }

    protected override void OnFrame()
    {
        if (!isApproaching || IsDead)
            return;
        if (CurrentTarget is { IsActive: false } && isOutRangeAttack)
            Log.print("other object dead while running");
        if (HasLiveTarget && isOutRangeAttack)
            DoMoveUnit(CurrentTarget!.Position);
        else
            CheckNextState();
    }

    // A boss wears no armour.
    protected override void HitDame(float d, SceneObject attacker)
    {
        runtimeStas.HP -= Battle.UnDead ? 0 : d;
        ShowHit();
        myTeamManager.OnCastleOrBossHpDown?.Invoke();
        if (IsDead)
            CheckGameEnd();
    }

    void NextState()
    {
        if (Battle.isGameEnd)
            return;
        if (IsDead)
        {
            OnUnitDead();
            return;
        }
        if (!myCharacterToy.isIdleState)
            return;
        if (!HasLiveTarget)
            LookAround();
        else if (!(isApproaching = isOutRangeAttack))
            CheckAddAttackSpecial();
    }

    // It bursts at the killing blow, and falls a second later as the battle ends. A blow that it has begun still lands.
    void CheckGameEnd()
    {
        if (Battle.isGameEnd || isFalling)
            return;
        isFalling = true;
        vFXManager.PlayEffectAll(Fx.BossDestroyed, Position, true, 1);
        this.StartDelay(WinDelay, () =>
        {
            if (Battle.isGameEnd)
                return;
            Hub.Scene.ShowInter(SceneEnum.UIWin, Hub.Refs.uIWin);
            Battle.EndBattle();
            PlayAnimation(AnimationEnum.clipDeath);
            Battle.RaiseBattleEnded(BattleOutcome.Won);
        });
    }
}
