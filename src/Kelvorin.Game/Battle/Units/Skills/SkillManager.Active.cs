/*
 * Turns one use of an active skill into a clip, effects, areas and other timed steps.
 * PlayActiveSkill goes through Dispatch, which checks that the skill is ready and its caster under
 * control, to Perform, where the skill's case chains its steps on a Cast. They share the row's
 * isRunning, which CoolDown sets at the cast and clears later. Delayed steps read the caster
 * afresh, save for values taken at the cast.
 */
using static Kelvorin.Game.AnimationEnum;

namespace Kelvorin.Game;

public sealed partial class SkillManager
{
    /// <summary>
    /// A guard lasts GuardSeconds, whatever its row's Affecttime says. An escape must start more
    /// than SafeNearCastle from home, so a jump of 3 from 7.5 away ends at 4.5.
    /// </summary>
    const float GuardSeconds = 8, EscapeLength = 3, SafeNearCastle = 7, VortexThrow = 8;
    const int WildTargets = 3;

    static readonly Vector3 WreckingTurn = new(180, -90, 0), CleaveTurn = new(0, -90, 0), Upright = new(-90, 0, 0);

    public void PlayActiveSkill(UnitType caster, UnitSkill unitSkill)
    {
        // This goes first, as the hero is told of isRunning as it stands afterwards: true for a
        // cast just begun or still cooling down, false for one refused while ready.
        Dispatch(caster, unitSkill);
        if (caster is Hero { IsPlayersHero: true, Object.IsActiveInScene: true } hero && hero.Unitskills.RowOf(unitSkill.skillName) is not null)
            hero.OnHeroCoolDown(unitSkill.skillName, unitSkill.isRunning);
    }

    /// <summary>After <paramref name="time"/>, one of the caster's own effects at a place taken at the cast, turned as it says.</summary>
    public void PlayVfxAbilty(UnitType unitManager, int ID, Vector3 localRot, Vector3 pos, float time, float TimeDead) =>
        this.StartDelay(time, () =>
        {
            var unitName = unitManager.UnitName;
            if (vfxManager.PlayAbility(unitName, vfxManager.FindAbilityVFX(unitName, ID), Vector3.Zero, false, 0.5f) is not { } effect)
                return;
            // The parent is set before the turn, which is local to it. The place dates from the
            // cast, even if the caster has moved since.
            effect.SetParent(unitManager.Object);
            (effect.Position, effect.LocalRotation) = (pos, Geometry.Euler(localRot));
            // The life counts from here, not from the cast: with a time of 0.3 and a life of 0.5
            // the effect goes 0.8 seconds after the cast.
            PoolManager.instance.DespawnAfter(effect, TimeDead);
        });

    static void Dispatch(UnitType caster, UnitSkill row)
    {
        // The two healers log their want of an effect number first, whether or not they may cast.
        if (row.skillName is SkillName.Healer or SkillName.Experiencedhealer)
            Log.print("Living Seed need ID Vfx", true, Color.Red);
        if (!row.isRunning && caster.canControl)
            Perform(caster, row);
    }

    // Kept apart from the checks: what the casts' call-backs share is made on entry, and a refused try comes at most steps.
    static void Perform(UnitType caster, UnitSkill row)
    {
        // Wild attacks picks its targets before anything else.
        var inRange = row.skillName == SkillName.Wildattacks ? WildTargetsOf(caster) : [];
        var cast = new Cast(caster, row);
        var feet = caster.Position;
        // A skill whose when clause fails matches no case: no step is queued and no cool-down
        // starts, so it can be tried again at once.
        switch (row.skillName)
        {
            case SkillName.RazorFocus:
                Log.print($"{caster.Object.Name} ({caster.GetType().Name})as {caster.TeamIndex} use {row.skillName}");
                cast.Begin(clipAbility1, idleAt: 0.8f).Effect(0, after: 0.3f, life: 0.5f);
                caster.Weapon?.currentPlayUnitSkill = row;
                break;
            case SkillName.CripplingStrikes:
                cast.Begin(clipAbility2, idleAt: 0.8f).Effect(1, after: 0.3f, life: 0.5f).At(0.3f, () => caster.Weapon?.Open(critical: false));
                caster.Weapon?.currentPlayUnitSkill = row;
                break;
            case SkillName.DoubleStrafe when caster.Runner.IsEngaged:
                // CoolDown is called here without Begin, so the engaged caster's current state is
                // not stopped and no return to idle is queued.
                cast.CoolDown().Effect(1, after: 0.3f, life: 0.5f);
                caster.Runner.runtimeSkill = row.skillName;
                caster.myCharacterToy.RuntimeActiveSkill = row.skillName;
                caster.PlayAnimation(clipAbility1);
                break;
            case SkillName.VortexLight:
                cast.Begin(clipAbility2, idleAt: 1).Sound(Sfx.VortexCast).At(0.5f, () => ThrowVortex(cast));
                break;
            case SkillName.WrechingBall:
                // Each delay counts from the cast, whatever its place in the chain: the area opens
                // at 0.68 seconds, 1.5 ahead of where the caster then stands, and the weapon is
                // reset at 2.
                cast.Effect(0, after: 0.2f, life: 1, WreckingTurn).At(2, () => caster.Weapon?.ResetDamageState())
                    .Begin(clipAbility1, idleAt: 2).Area(after: 0.68f, life: 0.5f, ahead: 1.5f);
                caster.Weapon?.Close();
                caster.Runner.runtimeSkill = row.skillName;
                break;
            case SkillName.Cleave:
                // The area lasts from 0.8 to 1.8 seconds, past the caster's idle at 1.2. Its stun
                // wears off Affecttime after that end, so a value of 2 frees a victim at about
                // 3.8.
                cast.Sound(Sfx.Cleave).Begin(clipAbility2, idleAt: 1.2f).Effect(1, after: 0.2f, life: 1, CleaveTurn)
                    .Area(after: 0.8f, life: 1, ahead: 2.5f);
                caster.Weapon?.Close();
                break;
            case SkillName.Wildattacks when inRange.Count > 0:
                // The targets were fixed at the cast; one that leaves the range in the next half
                // second is still shot at.
                cast.Begin(clipAbility1, idleAt: 1.2f).Effect(2, after: 0.3f, row.Affecttime, feet, Upright)
                    .At(0.5f, () => inRange.ForEach(target => Hub.Refs.skillManager.Shoot3Target(target, caster)));
                break;
            case SkillName.SolidDefense:
                cast.Begin(clipAbility1, idleAt: 1.1f).Sound(Sfx.SolidDefense).Effect(1, after: 0.3f, GuardSeconds, caster.HitBox.Position, default)
                    .Area(after: 0, GuardSeconds, follows: true);
                break;
            case SkillName.TraumaAura:
                cast.Effect(1, after: 0.3f, row.Affecttime, feet, Upright).Begin(clipAbility1, idleAt: 0.8f).Area(after: 0.5f, row.Affecttime, follows: true);
                break;
            case SkillName.BraveHeart:
                // Without follows the area stays where the caster stands at 0.5 seconds, while the
                // effect, a child of the caster, moves with it.
                cast.Begin(clipAbility2, idleAt: 0.8f).Effect(2, after: 0.3f, row.Affecttime, feet, Upright).Area(after: 0.5f, row.Affecttime);
                break;
            case SkillName.Healingaura:
                cast.Begin(clipAbility1, idleAt: 0.8f).At(0.5f, () => vfxManager.PlayOn(caster, 2, Vector3.Zero, row.Affecttime))
                    .Area(after: 0.5f, row.Affecttime, follows: true);
                break;
            case SkillName.Fireaura:
                cast.Begin(clipAbility1, idleAt: 0.8f).At(0.5f, () => vfxManager.PlayOn(caster, 3, new(0, 1.5f, 0), 1))
                    .Area(after: 0.5f, row.Affecttime, follows: true);
                break;
            case SkillName.Godbless:
                // A blessing plays no clip and leaves the model's marks alone, so the hero's buttons stay ready.
                cast.CoolDown().Idle(0.8f).At(row.Affecttime, () => caster.SetSpecialAffection(SkillSpecialEnum.GodBless, false));
                caster.StopAllCurrentState(false);
                caster.SetSpecialAffection(SkillSpecialEnum.GodBless, true);
                vfxManager.PlayOn(caster, Fx.Blessed, new(0, 0.5f, 0), row.Affecttime);
                break;
            case SkillName.Healer:
                HealWounded(cast, most: 1, effect: 3);
                break;
            case SkillName.Experiencedhealer:
                HealWounded(cast, most: 2, effect: 4);
                break;
            case SkillName.FellowShip when caster is Mage { minion: { } egglet } mage
                && Geometry.FlatDistance(egglet.Position, caster.Position) <= caster.runtimeStas.AttackRanger:
                cast.Begin(clipAbility3, idleAt: 1.5f).At(1.1f, () => Fellowship(cast, mage));
                break;
            case SkillName.Escapejump when Geometry.FlatDistance(caster.Position, caster.myTeamManager.Home) > SafeNearCastle:
                Escape(cast);
                break;
        }
    }

    /// <summary>The first three enemies in range, in the order of their team's list.</summary>
    static List<UnitType> WildTargetsOf(UnitType hero)
    {
        var found = new List<UnitType>(WildTargets);
        foreach (var enemy in hero.EnemyTeamManager.ListUnit)
        {
            if (found.Count == WildTargets)
                break;
            // A unit exactly at the range counts, and one listed twice is taken once. A nearer
            // unit further down the list gets no preference.
            if (Geometry.FlatDistance(enemy.Position, hero.Position) <= hero.runtimeStas.AttackRanger && !found.Contains(enemy))
                found.Add(enemy);
        }
        return found;
    }

    static void Fellowship(Cast cast, Mage mage)
    {
        // The egglet was there at the cast, but may be gone 1.1 seconds later; the cool-down is
        // then spent without a heal.
        if (mage.minion is not { } egglet)
            return;
        // The healing is done by the area's rule, as the mage's minion comes in. The radius handed
        // over is the mage's view range, not the rule's 11.
        AreaEffect.Start(mage, cast.Row, mage.Position + Vector3.UnitY, life: 10, radius: mage.runtimeStas.ViewRanger);
        cast.Effect(5, after: 0, life: 0.5f);
        vfxManager.PlayEffectAll(Fx.HealAura, egglet.Position + Vector3.UnitY, true, 0.5f);
    }

    static void ThrowVortex(Cast cast)
    {
        var mage = cast.Caster;
        float reach = mage.runtimeStas.AttackRanger;
        // With a reach of 6, a target 5 away is struck where it stands, and for one 9 away the
        // throw lands 6 ahead of the mage. With no target, or with AttackToWin as the target, it
        // lands 8 ahead, whatever the reach.
        var place = mage.CurrentTarget is { } target && target != mage.AttackToWin
            ? Vector3.Distance(target.Position, mage.Position) <= reach ? target.Position : mage.Position + Vector3.UnitY + mage.Object.Forward * reach
            : mage.Position + Vector3.UnitY + mage.Object.Forward * VortexThrow;
        AreaEffect.Start(mage, cast.Row, place, life: 0.5f);
        cast.Effect(2, after: 0, life: 0.5f).Effect(3, after: 0, life: 0.5f, place, default);
    }

    /// <summary>Wounded friends in sight, in the order of the team's list: those that have fallen and not yet left too.</summary>
    static void HealWounded(Cast cast, int most, int effect)
    {
        var healer = cast.Caster;
        // The choice is settled here, a second before the heal. Health is measured against the
        // base: with a base of 100, a friend at 90 raised by a brave heart of 0.2 has 108 and is
        // passed over.
        var wounded = healer.myTeamManager.ListUnit.Where(friend => friend != healer
            && Vector3.Distance(friend.Position, healer.Position) <= healer.runtimeStas.ViewRanger
            && friend.runtimeStas.HP < friend.baseStats.HP).Take(most).ToList();
        // Leaving before Begin keeps the cool-down unspent when nobody needs healing.
        if (wounded.Count == 0)
            return;
        cast.Begin(clipAbility1, idleAt: 1.5f).At(1, () =>
        {
            vfxManager.PlayOn(healer, effect, Vector3.UnitY, 0.5f);
            foreach (var friend in wounded)
            {
                AreaRules.Mend(friend, friend.baseStats.HP * cast.Row.buffValue);
                vfxManager.PlayOn(friend, Fx.HealAura, new(0, 0.8f, 0), 0.5f);
            }
        });
    }

    static void Escape(Cast cast)
    {
        var mage = cast.Caster;
        // Height is dropped before the length is set, so the jump is a full 3 along the ground.
        // The distance check in the skill's case keeps this vector from being zero.
        var jump = (mage.myTeamManager.Home - mage.Position).Flat().Unit() * EscapeLength;
        mage.StopAttackOnCurrentUnit();
        vfxManager.PlayAbility(mage, 3, mage.Position, 0.5f);
        cast.At(1, () => mage.SetViewRangerStatus(true)).Begin(clipAbility1, idleAt: 1).At(0.8f, () =>
        {
            mage.Position += jump;
            vfxManager.PlayAbility(mage, 4, mage.Position + Vector3.UnitY, 0.5f);
        });
    }
}
