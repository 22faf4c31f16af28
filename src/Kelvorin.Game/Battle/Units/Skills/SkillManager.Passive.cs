namespace Kelvorin.Game;

public sealed partial class SkillManager
{
    const float GuidedArrowBonus = 0.3f, ShieldSeconds = 1;
    const int ShieldPercent = 20;

    /// <summary>The passives that only set a switch, which the attack, hit and death code look at.</summary>
    static readonly Dictionary<SkillName, SkillSpecialEnum> Switches = new()
    {
        [SkillName.Toxicdeath] = SkillSpecialEnum.ToxicDead,
        [SkillName.Berserker] = SkillSpecialEnum.Berserker,
        [SkillName.Divisionattack] = SkillSpecialEnum.DivisisionATk,
        [SkillName.Cleaveswing] = SkillSpecialEnum.CleaveSwing,
        [SkillName.Minionbashing] = SkillSpecialEnum.MinionBashing,
        [SkillName.Criticalstrike] = SkillSpecialEnum.CriticalStrike,
        [SkillName.Volley] = SkillSpecialEnum.SkillVolley,
        [SkillName.Execute] = SkillSpecialEnum.Exute,
        [SkillName.Chillingcurse] = SkillSpecialEnum.ChillingCurse,
    };

    /// <summary>Runs whenever a unit is switched on. Its repeaters live on the unit.</summary>
    public void PlayPassiveSkill(UnitType unit, UnitSkill row)
    {
        float value = row.buffValue;
        switch (row.skillName)
        {
            case var skill when Switches.TryGetValue(skill, out var affection): unit.SetSpecialAffection(affection, true); break;
            case SkillName.GuidedArrow: unit.uTypeBuffDame.Add(new(UnitTypeEnum.Flying, GuidedArrowBonus)); break;
            case SkillName.Woodslayer or SkillName.Clayslayer: unit.factionBuffDames.Add(new(row.factionEffect, value)); break;
            case SkillName.Improvedshieldwall: unit.listReducedame.Add(new(UnitTypeAttack.Ranger, value)); break;
            case SkillName.Punyslayer: unit.ListSizeBuffDame.Add(new(UnitSizeType.Small, value)); break;
            case SkillName.Giantslayer: unit.ListSizeBuffDame.Add(new(UnitSizeType.Huge, value)); break;
            case SkillName.Lifeleech: unit.bloodsuckings.Add(new(row.skillName, value)); break;
            case SkillName.Strengaura: Aura.Give<BuffDame>(unit, unit.buffDameAuras, row); break;
            case SkillName.Decayland: Aura.Give<ReduceBuffHP>(unit, unit.LowBuffHp, row); break;
            case SkillName.FellowCall: (unit as Mage)?.SpawnEggLet(); break;
            case SkillName.ShieldOfPurification: unit.LoopCoroutine(row.CoolDown, () => TryShield(unit)); break;
            case SkillName.Effectivecarrier when unit is Farmer farmer: Renew(unit, row, on => farmer.BuffEffectivecarrier = on); break;
            case SkillName.RangerBlessing when unit.TeamIndex == Team.Player: Hub.Refs.uIGamePlay.RangerButton?.ReducePrice(value); break;
            case SkillName.HuntingSpeed:
                Renew(unit, row, on =>
                {
                    unit.Haste = on ? value : 0;
                    unit.ShowMark(Fx.SpeedUp, on);
                });
                break;
            case SkillName.EndureWarrior or SkillName.SpiritualPower:
                Renew(unit, row, on =>
                {
                    unit.runtimeStas.AttackSpeed = unit.baseStats.AttackSpeed * (on ? 1 - value : 1);
                    unit.myCharacterToy.BuffSpeed(on ? value : 0);
                });
                break;
        }
    }

    /// <summary>Switches something on now and after every cool-down, each time for the row's time.</summary>
    static void Renew(UnitType unit, UnitSkill row, Action<bool> set)
    {
        void Grant()
        {
            set(true);
            unit.StartDelay(row.Affecttime, () => set(false));
        }

        Grant();
        unit.LoopCoroutine(row.CoolDown, Grant);
    }

    static void TryShield(UnitType fighter)
    {
        if (Dice.Range(0, 100) >= ShieldPercent || fighter is not { Runner.IsEngaged: true, IsHeld: false, IsShielded: false, TargetUnit: { } enemy }
            || enemy.typeAttack == UnitTypeAttack.Mele && fighter.isOutRangeAttack)
            return;

        var toy = fighter.myCharacterToy;
        fighter.StopAllCurrentState(false);
        (fighter.IsShielded, toy.RuntimePassiveSkill, toy.isIdleState) = (true, SkillName.ShieldOfPurification, false);
        fighter.PlayAnimation(AnimationEnum.clipAbility2);
        vfxManager.PlayOn(fighter, 0, fighter.vfxPosition.LocalPosition, ShieldSeconds);
        fighter.StartDelay(ShieldSeconds, () =>
        {
            fighter.IsShielded = false;
            toy.ChangeAnimationToIdle(true);
            fighter.CheckNextState();
        });
    }
}
