/*
 * Runs the walking castle of attack mode: its escorts, its march and its fall. Build assembles the
 * model, and OnInit gives it stats, turns it towards the target castle and prepares the escorts
 * hidden. PlayerTeamMangerModeAttack then calls DoMoveUnit repeatedly until it returns true, and
 * shows or hides the escorts with the team's orders. Damage arrives through HitDame, which ends
 * the battle as lost once the model is dead.
 */
namespace Kelvorin.Game;

/// <summary>The siege model. When it falls, the player has lost.</summary>
public sealed class PlayerUnitAttack : Unit
{
    const float StopShortOfGate = 5;
    const int Escorts = 3;

    /// <summary>
    /// Shared by the defence area and the stop box, so both change together. Along z the box runs
    /// from 2.5 - 11.5 = -9 to 2.5 + 11.5 = 14.
    /// </summary>
    static readonly Vector3 HomeSize = new(14, 8, 23), HomeCentre = new(0, 0, 2.5f);

    public static readonly Template Template = new(RecordFaults.SiegeModelName, Build);

    public SceneObject SpawnPoint = null!, SpawnPointHero = null!, PointBackCastle = null!;
    public UnitTransforms unitTrans = null!;
    public Trigger BoundDefender = null!;
    public List<UnitForceDefender> unitForceDefenders = [];

    public override void OnInit(BaseStats currentBaseStats, UnitTypeAttack type, TeamManager myTeam, TeamManager enemyteam)
    {
        // Comes first because the escorts below take their damage from baseStats.
        base.OnInit(currentBaseStats, type, myTeam, enemyteam);
        // Still the target of the battle before: the round that follows gives the castle to walk to.
        if (myTeam.TargetCastle is { } target && (target.Position - Position).Flat() is var way && way != Vector3.Zero)
            Object.Rotation = Geometry.Facing(way);
        SetViewRangerStatus(false);
        var bowman = Hub.Refs.gameData[UnitNameEnum.Bowman];
        foreach (var escort in unitForceDefenders)
        {
            // Escorts hit with the model's damage but take their ranges and attack speed from the
            // bowman's data.
            escort.nameEnum = bowman.UnitName;
            escort.OnInit(new()
            {
                Damage = baseStats.Damage,
                ViewRanger = bowman.ViewRanger,
                AttackRanger = bowman.AttackRanger,
                AttackSpeed = bowman.AttackSpeed,
            }, UnitTypeAttack.Ranger, myTeam, enemyteam);
        }
        HideUnitForceDefender();
        SetActive(true);
    }

    /// <summary>
    /// Left empty because the march is driven from outside, through DoMoveUnit.
    /// </summary>
    public override void CheckNextState() { }

    public void SetActiveUnitForceDefender(int num)
    {
        // Shows at most the three escorts there are, so a crew of 5 shows three and 0 none. It
        // hides nobody.
        foreach (var escort in unitForceDefenders.Take(num))
            escort.SetActive(true);
    }

    public void HideUnitForceDefender() => unitForceDefenders.ForEach(escort => escort.SetActive(false));

    /// <summary>One step towards a castle's gate; true once it is there.</summary>
    public bool DoMoveUnit(Vector3 target)
    {
        // Height is ignored, so a gate on higher ground does not lengthen the way.
        var way = (target - Position).Flat();
        if (way.Length() <= StopShortOfGate)
            return true;
        PlayAnimation(AnimationEnum.clipRun);
        SetAnimationSpeed(Hub.Refs.levelManager.levelAttackMode.animationSpeed);
        Position += way.Unit() * runtimeStas.MoveSpeed * Clock.Delta;
        TurnTowards(way);
        return false;
    }

    protected override void HitDame(float d, SceneObject attacker)
    {
        // Keeps the sequence below from running again for hits on a fallen model.
        if (IsDead || Battle.isGameEnd || KVTool.IsUndead)
            return;
        runtimeStas.HP -= Battle.UnDead ? 0 : FinalDame(d);
        ShowHit();
        vFXManager.PlayEffectAll(Fx.HitImpact, HitBox.Position, true, 1);
        if (!IsDead)
            return;

        Battle.StopAllActionAttack(EnemyTeamManager);
        Battle.StopAllActionAttack(myTeamManager);
        Battle.DeadAllUnit(myTeamManager);
        StopAllRoutines();
        PlayAnimation(AnimationEnum.clipDeath);
        // Must follow StopAllRoutines, which would stop this delay as well.
        this.StartDelay(Clock.Scale == 1 ? 1 : 2, () => Battle.RaiseBattleEnded(BattleOutcome.Lost));
    }

    static SceneObject Build()
    {
        var model = new PlayerUnitAttack();
        var root = UnitTemplates.Giant(model, Figures.SiegeModel).With(
            new SceneObject("Spawn").Placed(new(0, 0, -6.5f)).As(out model.SpawnPoint),
            new SceneObject("Hero").Placed(new(1.5f, 0, -6.5f)).As(out model.SpawnPointHero),
            new SceneObject("Door").Placed(new(0, 0, -2)).With(BattleStage.ReturnArea()).As(out model.PointBackCastle),
            new SceneObject("Home").With(Trigger.Box(HomeSize, HomeCentre, sensor: true), out model.BoundDefender),
            // Only measured, never touched: it needs no contacts.
            new SceneObject("Stop").With(new StopMoveRanger())
                .With(new Trigger { Shape = TriggerShape.Box, Size = HomeSize, Centre = HomeCentre, Enabled = false }),
            UnitTransforms.Build(front: 9, rowGap: 1.2f, out model.unitTrans));
        // Built after the root, since the escorts hang on model.myCharacterToy. The figure must
        // have sockets Escort0 to Escort2; raising Escorts needs more of them.
        model.unitForceDefenders = [.. Enumerable.Range(0, Escorts).Select(place =>
            UnitTemplates.Escort.BuildUnder(model.myCharacterToy.Object).Placed(Figures.SiegeModel.Sockets[$"Escort{place}"])
                .Require<UnitForceDefender>())];
        return root;
    }
}
