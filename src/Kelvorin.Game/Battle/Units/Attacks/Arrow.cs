namespace Kelvorin.Game;

/// <summary>Any ranged unit's projectile. It flies a shallow arc to where its target stood, and on into the ground if it misses.</summary>
public sealed class Arrow : Component
{
    const float Speed = 35, ArcHeight = 0.5f, GroundSeconds = 0.5f, DivisionReach = 3;
    const int DivisionEvery = 5, DivisionArrows = 2;

    public Trigger Tip = null!;
    public ModelView Model = null!;

    Unit unit = null!;
    SceneObject? CurrentTarget, vfxObj;
    Vector3 from, to;
    float flown, duration;
    bool isCrit, isDivisionAtk, hasLanded;

    public float CaculatorDame => Damage.Base(unit, isCrit);

    /// <param name="target">A unit's object or a castle's gate. With none the arrow keeps the target of its last flight, and when it
    /// has never had one it takes the first unit that it meets.</param>
    /// <param name="divided">Such an arrow touches nothing on its way, and hits by arriving.</param>
    public void Launch(Unit shooter, Vector3 start, Vector3 aim, SceneObject? target, bool critical, bool divided = false)
    {
        (unit, from, to, CurrentTarget, isCrit, isDivisionAtk) = (shooter, start, aim, target ?? CurrentTarget, critical, divided);
        (flown, duration, hasLanded) = (0, MathF.Max(Vector3.Distance(from, to) / Speed, divided ? 0.15f : 0.03f), false);
        (Position, Object.Layer, Tip.Enabled, Model.Team) = (from, shooter.Object.Layer, !divided, shooter.myTeamManager.Color);
        Object.LookAt(to);
        SetActive(true);
        vfxObj = Hub.Refs.vFXManager.PlayTrail(shooter, Object);
    }

    public void Despawn()
    {
        if (isCrit && unit.nameEnum == UnitNameEnum.Mage)
            Hub.Refs.vFXManager.PlayAbility(unit, 7, Position, 1);
        PoolManager.instance.Despawn(vfxObj);
        PoolManager.instance.Despawn(Object);
        vfxObj = null;
    }

    protected override void OnFrame()
    {
        if (hasLanded || Clock.Delta == 0)
            return;
        float t = (flown += Clock.Delta) / duration;
        var next = Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * ArcHeight * t * (1 - t));
        Object.LookAt(next);
        Position = next with { Y = MathF.Max(next.Y, Lane.GroundY) };

        if (isDivisionAtk && t >= 1)
            Strike(CurrentTarget!.Require<UnitType>());
        else if (hasLanded = next.Y <= Lane.GroundY)
            StartRoutine(Lie());
    }

    protected override void OnContactBegan(Trigger other)
    {
        try
        {
            Touch(other);
        }
        catch (Exception exception) when (ErrorReports.Report(exception)) { }
    }

    // It has touched the ground. One more physics step sees what the last stretch of the flight went through.
    IEnumerator<Wait> Lie()
    {
        yield return Wait.Seconds(World.PhysicsStepSeconds);
        Tip.Enabled = false;
        yield return Wait.Seconds(GroundSeconds - World.PhysicsStepSeconds);
        Despawn();
    }

    void Touch(Trigger other)
    {
        // A shield stops an arrow whatever it is aimed at, also when the unit or the castle behind it was reported first.
        if (Shield.Against(Tip) is { } shield)
        {
            if (Shield.Bearer(shield) is { } bearer)
            {
                bearer.PlaySound(Sfx.ArrowBlocked);
                Log.print("ReadyToBlockSkill");
            }
            Despawn();
            return;
        }
        if (other.Tag == Tags.Castle)
        {
            float damage = CaculatorDame;
            other.Object.GetInParents<Castle>()!.TakeDame(damage);
            LifeLeech(damage);
            Despawn();
            return;
        }

        switch (other.Object.Parent!.Get<Unit>())
        {
            case UnitType when CurrentTarget?.GetInParents<Castle>() is not null:
                break;
            case UnitType victim when victim.Object == (CurrentTarget ??= victim.Object):
                Strike(victim);
                break;
            case { } giant and not UnitType:
                giant.TakeDame(CaculatorDame, unit.Object);
                // The siege model shows no critical bolt.
                isCrit &= giant is not PlayerUnitAttack;
                Despawn();
                break;
        }
    }

    void Strike(UnitType victim)
    {
        float damage = CaculatorDame * Damage.Class(unit, victim) * Damage.Reduction(unit, victim)
            * (isDivisionAtk ? 1 : Damage.FactionAndSize(unit, victim));
        LifeLeech(damage);
        victim.TakeDame(damage, unit.Object);
        unit.myCharacterToy.ResetRuntimeActiveSkill();
        if (!isDivisionAtk && unit.CountAtk % DivisionEvery == 0 && unit.CheckHaveSpecialAffection(SkillSpecialEnum.DivisisionATk))
            Divide(victim);
        Despawn();
    }

    // The first two of the victim's team within reach, the falling too; none that waits inside its castle, out of the arrows' way.
    void Divide(UnitType victim)
    {
        var near = victim.myTeamManager.ListUnit.Where(other => other != victim && other.Object.IsActiveInScene
            && Vector3.Distance(other.Position, victim.Position) <= DivisionReach);
        foreach (var neighbour in near.Take(DivisionArrows))
        {
            unit.myTeamManager.SpawnArrow(unit.myCharacterToy.ProjectTile!)
                .Launch(unit, victim.HitBox.Position, neighbour.HitBox.Position, neighbour.Object, critical: false, divided: true);
        }
    }

    void LifeLeech(float d)
    {
        if (unit.bloodsuckings.Find(static entry => entry.skillName == SkillName.Lifeleech) is { } leech)
            unit.Heal(leech.buffValue * d);
    }
}
