namespace Kelvorin.Game;

/// <summary>A side's one hero. The player's can be steered, and shoots and casts at the press of a button.</summary>
public sealed class Hero : UnitType
{
    public void TraumaAura() => PlayActiveSkill(SkillName.TraumaAura);

    public void BraveHeart() => PlayActiveSkill(SkillName.BraveHeart);

    public void WildAttack() => PlayActiveSkill(SkillName.Wildattacks);

    public void HealingAura() => PlayActiveSkill(SkillName.Healingaura);

    public void FireAura() => PlayActiveSkill(SkillName.Fireaura);

    public void GodBless() => PlayActiveSkill(SkillName.Godbless);

    static UIHeroManager Panel => Hub.Refs.uIGamePlay.ControlHeroUI;

    /// <param name="skillName">None is the plain shot.</param>
    public void HeroButtonClick(SkillName skillName, HeroSkill heroSkill)
    {
        if (!myCharacterToy.isIdleState || !IsOnField || IsHeld)
            return;
        if (skillName != SkillName.None)
        {
            PlayActiveSkill(skillName);
            return;
        }
        CheckAndPlayerShoot();
        heroSkill.OnCoolDown(runtimeStas.AttackSpeed - AttackOnSpecialUnit.SteeredHeroHaste);
    }

    public void OnHeroCoolDown(UnitSkill row) => Panel.listSkill.Find(button => button.skillName == row.skillName)?.OnCoolDown(row.CoolDown);

    public void CheckAndPlayerShoot()
    {
        CurrentTarget = FindNearlyTarget();
        Panel.SetStatusShooting(true);
        Runner.RunActionBattle(AnimationEnum.None, () =>
        {
            Panel.SetStatusShooting(false);
            if (PlayerStillHandleHero)
                CurrentTarget = null;
        });
    }

    /// <summary>The nearest enemy unit, or else what the team marches on, when it is in range.</summary>
    public SceneObject? FindNearlyTarget()
    {
        var nearest = EnemyTeamManager.ListUnit.Where(enemy => enemy.IsOnField).Select(enemy => enemy.Object).Append(AttackToWin)
            .MinBy(target => Vector3.Distance(target.Position, Position))!;
        return Vector3.Distance(nearest.Position, Position) <= runtimeStas.AttackRanger ? nearest : null;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsPlayersHero && Battle.isPlayGame && World.Current.Input.WentDown(Key.Delete))
            OnUnitDead();
    }
}
