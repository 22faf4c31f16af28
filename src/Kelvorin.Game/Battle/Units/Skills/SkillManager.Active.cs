using static Kelvorin.Game.AnimationEnum;

namespace Kelvorin.Game;

public sealed partial class SkillManager
{
    const float GuardSeconds = 8, EscapeLength = 3, SafeNearCastle = 7, VortexThrow = 8;
    const int WildTargets = 3;

    public void PlayActiveSkill(UnitType caster, UnitSkill unitSkill)
    {
        if (unitSkill.isRunning || !caster.IsOnField || caster.IsHeld)
            return;
        Dispatch(new(caster, unitSkill));
        if (unitSkill.isRunning && caster is Hero { IsPlayersHero: true } hero)
            hero.OnHeroCoolDown(unitSkill);
    }

    static void Dispatch(Cast cast)
    {
        var (caster, row, feet) = (cast.Caster, cast.Row, Vector3.Zero);
        switch (row.skillName)
        {
            case SkillName.RazorFocus:
                cast.Begin(clipAbility1, idleAt: 0.8f).Effect(0, after: 0.3f, life: 0.5f);
                caster.Weapon?.currentPlayUnitSkill = row;
                break;
            case SkillName.CripplingStrikes:
                cast.Begin(clipAbility2, idleAt: 0.8f).Effect(1, after: 0.3f, life: 0.5f).At(0.3f, () => caster.Weapon?.Open(critical: false));
                caster.Weapon?.currentPlayUnitSkill = row;
                break;
            case SkillName.DoubleStrafe when caster.Runner.IsEngaged:
                cast.CoolDown().Effect(1, after: 0.3f, life: 0.5f);
                caster.Runner.runtimeSkill = row.skillName;
                caster.PlayAnimation(clipAbility1);
                break;
            case SkillName.VortexLight:
                cast.Begin(clipAbility2, idleAt: 1).Sound(Sfx.VortexCast).Effect(2, after: 0.5f, life: 0.5f).At(0.5f, () => ThrowVortex(caster, row));
                break;
            case SkillName.WrechingBall:
                cast.Begin(clipAbility1, idleAt: 2).Effect(0, after: 0.2f, life: 1).Area(after: 0.68f, life: 0.5f, ahead: 1.5f);
                break;
            case SkillName.Cleave:
                cast.Begin(clipAbility2, idleAt: 1.2f).Sound(Sfx.Cleave).Effect(1, after: 0.2f, life: 1).Area(after: 0.8f, life: 1, ahead: 2.5f);
                break;
            case SkillName.Wildattacks when caster.EnemyTeamManager.Within(caster.Position, caster.runtimeStas.AttackRanger) is [_, ..] inRange:
                cast.Begin(clipAbility1, idleAt: 1.2f).Effect(2, after: 0.3f, row.Affecttime, feet)
                    .At(0.5f, () => inRange.Take(WildTargets).ToList().ForEach(caster.Runner.ShootWithSpecialTarget));
                break;
            case SkillName.SolidDefense:
                cast.Begin(clipAbility1, idleAt: 1.1f).Sound(Sfx.SolidDefense).Effect(1, after: 0.3f, GuardSeconds)
                    .Area(after: 0, GuardSeconds, follows: true);
                break;
            case SkillName.TraumaAura:
                cast.Begin(clipAbility1, idleAt: 0.8f).Effect(1, after: 0.3f, row.Affecttime, feet).Area(after: 0.5f, row.Affecttime, follows: true);
                break;
            case SkillName.BraveHeart:
                cast.Begin(clipAbility2, idleAt: 0.8f).Effect(2, after: 0.3f, row.Affecttime, feet).Area(after: 0.5f, row.Affecttime);
                break;
            case SkillName.Healingaura:
                cast.Begin(clipAbility1, idleAt: 0.8f).Effect(2, after: 0.5f, row.Affecttime, feet).Area(after: 0.5f, row.Affecttime, follows: true);
                break;
            case SkillName.Fireaura:
                cast.Begin(clipAbility1, idleAt: 0.8f).Effect(3, after: 0.5f, life: 1, new(0, 1.5f, 0))
                    .Area(after: 0.5f, row.Affecttime, follows: true);
                break;
            case SkillName.Godbless:
                cast.Begin(None, idleAt: 0.8f).At(row.Affecttime, () => caster.SetSpecialAffection(SkillSpecialEnum.GodBless, false));
                caster.SetSpecialAffection(SkillSpecialEnum.GodBless, true);
                vfxManager.PlayOn(caster, Fx.Blessed, new(0, 0.5f, 0), row.Affecttime);
                break;
            case SkillName.Healer:
                HealWounded(cast, most: 1, effect: 3);
                break;
            case SkillName.Experiencedhealer:
                HealWounded(cast, most: 2, effect: 4);
                break;
            case SkillName.FellowShip when caster is Mage { minion: { } egglet }
                && Geometry.FlatDistance(egglet.Position, caster.Position) <= caster.runtimeStas.AttackRanger:
                cast.Begin(clipAbility3, idleAt: 1.5f).Effect(5, after: 1.1f, life: 0.5f).Area(after: 1.1f, life: 10);
                break;
            case SkillName.Escapejump when Geometry.FlatDistance(caster.Position, caster.myTeamManager.Home) > SafeNearCastle:
                Escape(cast);
                break;
        }
    }

    static void ThrowVortex(UnitType mage, UnitSkill row)
    {
        bool atUnit = mage.HasLiveTarget && mage.CurrentTarget != mage.AttackToWin;
        var place = atUnit && !mage.isOutRangeAttack
            ? mage.CurrentTarget!.Position
            : mage.Position + mage.Object.Forward * (atUnit ? mage.runtimeStas.AttackRanger : VortexThrow);
        AreaEffect.Start(mage, row, place, life: 0.5f);
        vfxManager.PlayAbility(mage, 3, place, 0.5f);
    }

    static void HealWounded(Cast cast, int most, int effect)
    {
        var (healer, share) = (cast.Caster, cast.Row.buffValue);
        var wounded = healer.myTeamManager.Within(healer.Position, healer.runtimeStas.ViewRanger)
            .Where(friend => friend != healer && friend.HealthShare < 1).Take(most).ToList();
        if (wounded.Count == 0)
            return;
        cast.Begin(clipAbility1, idleAt: 1.5f).Effect(effect, after: 1, life: 0.5f).At(1, () =>
        {
            healer.PlaySound(Sfx.Heal);
            wounded.ForEach(friend => friend.Heal(friend.baseStats.HP * share));
        });
    }

    static void Escape(Cast cast)
    {
        var mage = cast.Caster;
        var jump = (mage.myTeamManager.Home - mage.Position).Flat().Unit() * EscapeLength;
        mage.StopAttackOnCurrentUnit();
        mage.SetViewRangerStatus(false);
        vfxManager.PlayAbility(mage, 3, mage.Position, 0.5f);
        cast.At(1, () => mage.SetViewRangerStatus(true)).Begin(clipAbility1, idleAt: 1).At(0.8f, () =>
        {
            mage.Position += jump;
            vfxManager.PlayAbility(mage, 4, mage.Position + Vector3.UnitY, 0.5f);
        });
    }
}
