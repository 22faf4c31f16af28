/*
 * Adds an egglet and an escape sensor to the common unit. SpawnEggLet starts Summon, which waits
 * out the FellowCall cool-down, plays the cast and has SpawnEggletDemo create the minion and
 * record its owner. When that egglet dies, Minion calls RemoveMinion and SpawnEggLet, which begins
 * the wait again. The sensor works apart from this and asks for EscapeJump while a hit box touches
 * it.
 */
namespace Kelvorin.Game;

/// <summary>A caster, which may keep one egglet and may jump away from enemies who reach it.</summary>
public sealed class Mage : UnitType
{
    const float EggletAhead = 1.3f, EscapeRadius = 2.2f;

    SceneObject? EscapejumpObj;

    public Minion? minion { get; private set; }

    public void VortextLight() => PlayActiveSkill(SkillName.VortexLight);

    public void FellowShip() => PlayActiveSkill(SkillName.FellowShip);

    public void Healer() => PlayActiveSkill(SkillName.Healer);

    public void Experiencedhealer() => PlayActiveSkill(SkillName.Experiencedhealer);

    public void EscapeJump() => PlayActiveSkill(SkillName.Escapejump);

    public void RemoveMinion() => minion = null;

    public void SpawnEggLet()
    {
        // Without a FellowCall row no routine starts.
        if (Unitskills.RowOf(SkillName.FellowCall) is { } fellowCall)
            StartRoutine(Summon(fellowCall.CoolDown));
    }

    public Minion SpawnEggletDemo()
    {
        minion = (Minion)Battle.SpawnUnit(nameof(UnitNameEnum.Egglet), baseStats.unitLevel, myTeamManager, false)!;
        (minion.owner, minion.Position) = (this, Position + Object.Forward * EggletAhead);
        return minion;
    }

    public override void OnInit(BaseStats currentBaseStats, UnitTypeAttack type, TeamManager myTeam, TeamManager enemyteam)
    {
        RemoveMinion();
        base.OnInit(currentBaseStats, type, myTeam, enemyteam);
    }

    public override void OnUnitDead()
    {
        // The field is cleared before the egglet dies, because Minion.OnUnitDead summons a
        // successor only while its mage still points to it.
        var egglet = minion;
        RemoveMinion();
        base.OnUnitDead();
        egglet?.OnUnitDead();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Built once and kept for later lives; the layer and the switch are set again at each
        // enabling.
        EscapejumpObj ??= Object.Adopt(new SceneObject("Escape").With(Trigger.Cylinder(EscapeRadius, 4, sensor: true))
            .With(new EscapeJumpTrigger(this)));
        EscapejumpObj.Layer = Object.Layer;
        EscapejumpObj.SetActive(Unitskills.RowOf(SkillName.Escapejump) is not null);
    }

    IEnumerator<Wait> Summon(float delay)
    {
        yield return Wait.Seconds(delay);
        // Checked after the wait, during which an egglet may have appeared, the mage died or the
        // battle ended.
        if (minion is not null || IsDead || Battle.isGameEnd)
            yield break;
        StopAllCurrentState(false);
        (myCharacterToy.isIdleState, myCharacterToy.RuntimePassiveSkill) = (false, SkillName.FellowCall);
        PlayAnimation(AnimationEnum.clipAbility1);

        // The two waits put the egglet on the field 0.8 seconds after the cast begins.
        yield return Wait.Seconds(0.4f);
        vFXManager.PlayAbility(UnitName, "FX_Mage_ClipAbility1", Position + Vector3.UnitY, true, 0.5f);
        vFXManager.PlayEffectAll(Fx.MinionSummoned, Position + Object.Forward * EggletAhead, true, 0.7f);

        yield return Wait.Seconds(0.4f);
        myCharacterToy.ChangeAnimationToIdle(true);
        SpawnEggletDemo();
        CheckNextState();
    }

    sealed class EscapeJumpTrigger(Mage owner) : Component
    {
        protected override void OnContactHeld(Trigger other)
        {
            // Asked throughout the contact, so an enemy who stays close prompts further attempts.
            if (other.Tag == Tags.HitBox && !owner.IsDead)
                owner.EscapeJump();
        }
    }
}
