/*
 * Runs a farmer as a cycle of chores: OnFrame advances the current one and Begin enters the next,
 * from ToPile through Gathering, ToCastle and Unloading back to ToPile. The steps share FoodValue,
 * which is filled when gathering ends, emptied by Deliver, and read by Begin to choose the load's
 * visibility and the clip. InitResourceAndCastle must name a pile before GetToWork does anything,
 * and a ForceDefender order replaces the cycle with FallingBack.
 */
namespace Kelvorin.Game;

/// <summary>Shuttles food from a pile to its castle, and never fights.</summary>
public sealed class Farmer : UnitType
{
    const float GatherSeconds = 1.7f, UnloadSeconds = 0.5f, LongestDawdle = 0.3f;

    public SceneObject _resourceObj = null!;

    SceneObject? BuffDameObj;

    SceneObject? resourceTarget;
    Chore chore;
    float choreLeft, pileOffset;

    enum Chore { None, ToPile, Gathering, ToCastle, Unloading, FallingBack }

    /// <summary>The load that it carries.</summary>
    public float FoodValue { get; private set; }

    public bool BuffEffectivecarrier { get; set; }

    public void InitResourceAndCastle(SceneObject res)
    {
        resourceTarget = res;
        OnContinueFarming();
    }

    /// <summary>Farmers leave the castle each in their own time.</summary>
    public void OnContinueFarming()
    {
        if (Object.IsActive)
        {
            GetToWork();
            return;
        }
        // Remembered so that the delayed start is dropped if this object has begun another life in
        // the meantime.
        int life = Life;
        Battle.StartDelay(Dice.Range(0, LongestDawdle), () =>
        {
            if (Life == life && !Battle.isGameEnd)
                GetToWork();
        });
    }

    /// <summary>Switches its strength aura, which only the strength-aura skill turns on.</summary>
    public void SetStatusBuffDame(bool status)
    {
        BuffDameObj ??= Aura.Attach<BuffDame>(this, buffDameAuras);
        BuffDameObj.SetActive(status);
    }

    public override void OnForceDefender()
    {
        if (!IsOnField)
            return;
        unitState = UnitState.ForceDefender;
        // A held farmer only records the order; its chore stays as it was.
        if (!IsHeld)
            Begin(Chore.FallingBack);
    }

    /// <summary>Also stops every routine that it runs, its passive skills' among them, until it is next switched on.</summary>
    public override void StopAllCurrentState(bool DisactiveFarmingResrouce)
    {
        // With no chore OnFrame does nothing until the next Begin. FoodValue is kept, so GetToWork
        // can resume with the load.
        chore = Chore.None;
        StopAllRoutines();
        if (DisactiveFarmingResrouce)
            _resourceObj.SetActive(false);
    }

    public override void OnInit(BaseStats currentBaseStats, UnitTypeAttack type, TeamManager myTeam, TeamManager enemyteam)
    {
        // Forgets the pile of an earlier use, so GetToWork refuses until InitResourceAndCastle
        // gives a new one.
        resourceTarget = null;
        base.OnInit(currentBaseStats, type, myTeam, enemyteam);
    }

    protected override void NextState()
    {
        if (myTeamManager.teamState == TeamState.ForceDefender)
            OnForceDefender();
        else
            OnContinueFarming();
    }

    protected override void OnEnabled()
    {
        SetStatusBuffDame(false);
        (FoodValue, BuffEffectivecarrier) = (0, false);
        StopAllCurrentState(true);
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        runtimeStas.MoveSpeed = baseStats.MoveSpeed;
    }

    protected override void OnFrame()
    {
        switch (chore)
        {
            // The guard itself takes the walking step, and the case body runs only once DoMoveUnit
            // returns true.
            case Chore.ToPile when DoMoveUnit(resourceTarget!.Position + Vector3.UnitZ * pileOffset):
                Begin(Chore.Gathering, GatherSeconds);
                break;
            case Chore.Gathering when (choreLeft -= Clock.Delta) <= 0:
                // With 10 food and a buffValue of 0.5 the load is 10 * (1 + 0.5) = 15. While the
                // flag is set, RowOf must find a row.
                FoodValue = runtimeStas.FoodValue * (1 + (BuffEffectivecarrier ? Unitskills.RowOf(SkillName.Effectivecarrier)!.buffValue : 0));
                Begin(Chore.ToCastle);
                break;
            case Chore.ToCastle when DoMoveUnit(RandomPointBackCastle):
                Begin(Chore.Unloading, UnloadSeconds);
                break;
            case Chore.Unloading when (choreLeft -= Clock.Delta) <= 0:
                // Comes before Begin, which would otherwise still see food and show the load on
                // the way out.
                Deliver();
                Begin(Chore.ToPile);
                break;
            case Chore.FallingBack when DoMoveUnit(RandomPointBackCastle):
                Deliver();
                OnUnitJoinCastleToForceDefender();
                break;
        }
    }

    // Gathering and unloading go on undisturbed.
    void GetToWork()
    {
        if (myTeamManager.teamState == TeamState.ForceDefender || resourceTarget is null || IsDead)
            return;
        SetActiveUnit();
        unitState = UnitState.Hunting;
        // The hold test applies to both None and FallingBack. A farmer called back with food on it
        // finishes the delivery first.
        if (chore is Chore.None or Chore.FallingBack && !IsHeld)
            Begin(FoodValue > 0 ? Chore.ToCastle : Chore.ToPile);
    }

    void Begin(Chore next, float seconds = 0)
    {
        (chore, choreLeft) = (next, seconds);
        // Drawn once for each trip, so the goal stays put during the walk.
        if (next == Chore.ToPile)
            pileOffset = Dice.Range(-0.5f, 0.5f);
        _resourceObj.SetActive(FoodValue > 0 && next != Chore.Unloading);
        PlayAnimation(next switch
        {
            Chore.Gathering => AnimationEnum.clipCollectResource,
            Chore.Unloading => AnimationEnum.clipCarryIdle,
            _ => FoodValue > 0 ? AnimationEnum.clipCarryResource : AnimationEnum.clipRun,
        });
    }

    void Deliver()
    {
        // Falling back can end here empty-handed, and then the team's food is left alone.
        float load = FoodValue;
        FoodValue = 0;
        ForgetReturnPoint();
        if (load > 0)
            myTeamManager.IncreaseFood(load);
    }
}
