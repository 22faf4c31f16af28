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
            case SkillName.Woodslayer or SkillName.Clayslayer when !unit.factionBuffDames.Exists(buff => buff.factionAffect == row.factionEffect):
                unit.factionBuffDames.Add(new(row.factionEffect, value));
                break;
            case SkillName.Improvedshieldwall: unit.listReducedame.Add(new(UnitTypeAttack.Ranger, value)); break;
            case SkillName.Punyslayer: unit.ListSizeBuffDame.Add(new(UnitSizeType.Small, value)); break;
            case SkillName.Giantslayer: unit.ListSizeBuffDame.Add(new(UnitSizeType.Huge, value)); break;
            case SkillName.Lifeleech: unit.bloodsuckings.Add(new(row.skillName, value)); break;
            case SkillName.Strengaura:
                Aura.Give<BuffDame>(unit, unit.buffDameAuras, row);
                (unit as Farmer)?.SetStatusBuffDame(true);
                break;
            case SkillName.Decayland:
                Aura.Give<ReduceBuffHP>(unit, unit.LowBuffHp, row);
                (unit as Fighter)?.SetStatusReduceBuffHP(true);
                break;
            case SkillName.FellowCall: (unit as Mage)?.SpawnEggLet(); break;
            case SkillName.ShieldOfPurification: unit.LoopCoroutine(row.CoolDown, () => TryShield(unit, row)); break;
            case SkillName.Effectivecarrier when unit is Farmer farmer: Renew(unit, row, on => farmer.BuffEffectivecarrier = on); break;
            case SkillName.RangerBlessing when unit.TeamIndex == Team.Player: Hub.Refs.uIGamePlay.RangerButton?.ReducePrice(value); break;
            case SkillName.HuntingSpeed:
                Renew(unit, row, () =>
                {
                    unit.runtimeStas.MoveSpeed = unit.baseStats.MoveSpeed * (1 + value);
                    // Each boost has its own trail, so that the end of one does not take away that of the next.
                    var trail = vfxManager.PlayEffectAll(Fx.SpeedUp, unit.Position, false, 0);
                    trail?.SetParent(unit.Object);
                    trail?.Placed(Vector3.Zero);
                    return () =>
                    {
                        if (trail is { IsActive: true })
                            PoolManager.instance.Despawn(trail);
                        unit.runtimeStas.MoveSpeed = unit.baseStats.MoveSpeed;
                    };
                });
                break;
            case SkillName.EndureWarrior or SkillName.SpiritualPower:
                Renew(unit, row, on =>
                {
                    var toy = unit.myCharacterToy;
                    toy.BuffSpeed(on ? value : 0);
                    toy.RuntimeActiveSkill = on ? row.skillName : SkillName.None;
                    unit.runtimeStas.AttackSpeed = on ? unit.runtimeStas.AttackSpeed * (1 - value) : unit.baseStats.AttackSpeed;
                });
                break;
        }
    }

    /// <summary>Switches something on now and after every cool-down, each time for the row's time.</summary>
    static void Renew(UnitType unit, UnitSkill row, Action<bool> set) =>
        Renew(unit, row, () =>
        {
            set(true);
            return () => set(false);
        });

    /// <summary>The same, where each grant hands back its own end.</summary>
    static void Renew(UnitType unit, UnitSkill row, Func<Action> grant)
    {
        void Grant()
        {
            var end = grant();
            unit.StartDelay(row.Affecttime, end);
        }

        Grant();
        unit.LoopCoroutine(row.CoolDown, Grant);
    }

    /// <summary>A chance, while the fighter is at blows with a unit, of a shield for a second. Its end runs on, whatever befalls the fighter.</summary>
    static void TryShield(UnitType fighter, UnitSkill row)
    {
        if (row.isRunning)
            return;
        int roll = Dice.Range(0, 100);
        // Only a fighter that has closed in on a unit or the boss: one that met its foe already in reach keeps its attack state free,
        // and one at the walls has it on the castle.
        if (!fighter.Runner.IsEngaged || !fighter.canControl || roll >= ShieldPercent
            || fighter.attackState is not (AttackState.AttackUnit or AttackState.AttackBoss))
            return;
        if (fighter.TargetUnit is { typeAttack: UnitTypeAttack.Mele } enemy
            && Geometry.FlatDistance(fighter.Position, enemy.HitBox.Position) > fighter.baseStats.AttackRanger)
        {
            row.isRunning = false;
            return;
        }
        RaiseShield(fighter, row);
    }

    /// <summary>The fighter stands still behind its shield for a second.</summary>
    public static void RaiseShield(UnitType fighter, UnitSkill row)
    {
        var toy = fighter.myCharacterToy;
        (row.isRunning, toy.RuntimePassiveSkill, fighter.runtimeStas.MoveSpeed) = (true, SkillName.ShieldOfPurification, 0);
        fighter.PlayAnimation(AnimationEnum.clipAbility2);
        fighter.StopAllCurrentState(false);
        var shield = PoolManager.instance.Spawn(Shield.Template, fighter.Object).Placed(Vector3.Zero);
        (shield.LocalRotation, shield.Layer) = (Quaternion.Identity, fighter.Object.Layer);
        Hub.Refs.skillManager.PlayVfxAbilty(fighter, 0, Vector3.Zero, fighter.vfxPosition.Position, 0, 0.5f);
        shield.SetActive(true);
        fighter.IsShielded = true;
        Hub.Refs.skillManager.StartDelay(ShieldSeconds, () =>
        {
            toy.ChangeAnimationToIdle(true);
            toy.RuntimePassiveSkill = SkillName.None;
            (fighter.runtimeStas.MoveSpeed, row.isRunning, fighter.IsShielded) = (fighter.baseStats.MoveSpeed, false, false);
            fighter.CheckNextState();
            PoolManager.instance.Despawn(shield);
        });
    }
}
