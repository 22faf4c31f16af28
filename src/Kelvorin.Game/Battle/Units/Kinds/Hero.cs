namespace Kelvorin.Game;

/// <summary>A side's one hero. The player's can be steered, and shoots and casts at the press of a button.</summary>
public sealed class Hero : UnitType
{
    const float IdleAfterShot = 0.8f;

    public void TraumaAura() => PlayActiveSkill(SkillName.TraumaAura);

    public void BraveHeart() => PlayActiveSkill(SkillName.BraveHeart);

    public void WildAttack() => PlayActiveSkill(SkillName.Wildattacks);

    public void HealingAura() => PlayActiveSkill(SkillName.Healingaura);

    public void FireAura() => PlayActiveSkill(SkillName.Fireaura);

    public void GodBless() => PlayActiveSkill(SkillName.Godbless);

    static UIHeroManager Panel => Hub.Refs.uIGamePlay.ControlHeroUI;

    /// <param name="skillName">None is the plain shot.</param>
    /// <remarks>A falling hero's model can still be idle, and it would shoot from the ground.</remarks>
    public void HeroButtonClick(SkillName skillName, HeroSkill heroSkill)
    {
        if (!myCharacterToy.isIdleState || !IsOnField)
            return;
        if (skillName != SkillName.None)
        {
            PlayActiveSkill(skillName);
            return;
        }
        CheckAndPlayerShoot();
        heroSkill.OnCoolDown(runtimeStas.AttackSpeed - AttackOnSpecialUnit.SteeredHeroHaste);
    }

    /// <summary>A skill of its own has been cast; its button is covered for the hero's own cool-down while the skill runs.</summary>
    public void OnHeroCoolDown(SkillName skillName, bool isRuning)
    {
        if (Panel.listSkill.Find(button => button.skillName == skillName) is { } button && isRuning
            && Unitskills.RowOf(skillName) is { } own)
            button.OnCoolDown(own.CoolDown);
    }

    public void CheckAndPlayerShoot()
    {
        CurrentTarget = FindNearlyTarget(this);
        if (CurrentTarget is { } target)
        {
            Object.LookAt(target.Position with { Y = Position.Y });
            this.StartDelay(IdleAfterShot, () => myCharacterToy.ChangeAnimationToIdle(true));
        }
        Panel.SetStatusShooting(true);
        Runner.RunActionBattle(AnimationEnum.None, () =>
        {
            Panel.SetStatusShooting(false);
            if (PlayerStillHandleHero)
                CurrentTarget = null;
        });
    }

    /// <summary>
    /// The nearest enemy unit when it is nearer than what the team marches on, or else that, when it is in range. A unit as far as
    /// the march's goal is neither, and of two as near the later in its team's list is taken.
    /// </summary>
    public SceneObject? FindNearlyTarget(UnitType unit)
    {
        var goal = unit.AttackToWin;
        float range = unit.runtimeStas.AttackRanger, toGoal = Vector3.Distance(unit.Position, goal.Position);
        var (nearest, toNearest) = ((SceneObject?)null, float.MaxValue);
        foreach (var enemy in unit.EnemyTeamManager.ListUnit)
        {
            float distance = Vector3.Distance(unit.Position, enemy.Position);
            if (distance <= toNearest)
                (nearest, toNearest) = (enemy.Object, distance);
        }
        if (nearest is null || toNearest > toGoal)
            return toGoal <= range ? goal : null;
        return toNearest < toGoal && toNearest <= range ? nearest : null;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsPlayersHero && Battle.isPlayGame && World.Current.Input.WentDown(Key.Delete))
            OnUnitDead();
    }
}
