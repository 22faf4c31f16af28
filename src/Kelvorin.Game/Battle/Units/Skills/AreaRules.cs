namespace Kelvorin.Game;

/// <summary>What an area does to a unit when it enters, once a second while it is listed, and when the area ends.</summary>
public sealed record AreaRule(float Radius)
{
    public bool IsFriendly { get; init; }

    /// <summary>It also strikes castles and bosses.</summary>
    public bool Batters { get; init; }

    /// <summary>It ends early for a unit that walks out.</summary>
    public bool LetsGo { get; init; }
    /// <summary>Played once, at the first thing that it touches.</summary>
    public int? Sound { get; init; }

    public int Ticks { get; init; }
    public Func<AreaEffect, UnitType, bool> Takes { get; init; } = (_, _) => true;
    public Action<AreaEffect, UnitType>? Enter { get; init; }
    public Action<AreaEffect, UnitType>? Tick { get; init; }
    public Action<AreaEffect, UnitType>? End { get; init; }
}

static class AreaRules
{
    const float PushSpeed = 5, ChillSpeed = 0.8f;

    static readonly Vector3 Overhead = new(0, 2, 0);

    public static readonly Dictionary<SkillName, AreaRule> All = new()
    {
        [SkillName.Cleave] = new(2) { Batters = true, Takes = OnGround, Enter = Stun },
        [SkillName.Minionbashing] = new(2.5f) { Takes = OnGround, Enter = Stun },
        [SkillName.VortexLight] = new(2.5f) { Batters = true, Sound = Sfx.VortexArea, Enter = KnockDown },
        [SkillName.WrechingBall] = new(2) { Batters = true, Takes = OnGround, Enter = Push },
        [SkillName.Toxicdeath] = new(2.5f) { Enter = Poison },
        [SkillName.Chillingcurse] = new(2.5f) { End = Chill },
        [SkillName.TraumaAura] = new(4) { Enter = (area, unit) => Slow(unit, 1 - area.unitSkill.buffValue, area.timeLive), End = (_, unit) => Unslow(unit) },
        [SkillName.Fireaura] = new(4) { LetsGo = true, Ticks = 8, Tick = (area, unit) => Wither(area.owner, unit, unit.baseStats.HP * area.unitSkill.buffValue, Fx.Burn) },
        [SkillName.Healingaura] = new(4) { IsFriendly = true, LetsGo = true, Takes = NotTheCaster, Ticks = 10, Tick = Heal },
        [SkillName.FellowShip] = new(11) { IsFriendly = true, Takes = (area, unit) => unit == (area.owner as Mage)?.minion, Enter = Heal },
        [SkillName.SolidDefense] = new(2.5f)
        {
            IsFriendly = true,
            LetsGo = true,
            Enter = (_, unit) => unit.isReduceDame = true,
            End = (_, unit) => unit.isReduceDame = false,
        },
        [SkillName.BraveHeart] = new(4)
        {
            IsFriendly = true,
            Takes = NotTheCaster,
            Enter = Hearten,
            End = (area, unit) => unit.runtimeStas.HP /= 1 + area.unitSkill.buffValue,
        },
    };

    static VFXManager Effects => Hub.Refs.vFXManager;

    static bool OnGround(AreaEffect area, UnitType unit) => unit.unitType != UnitTypeEnum.Flying;

    static bool NotTheCaster(AreaEffect area, UnitType unit) => unit != area.owner;

    static void Heal(AreaEffect area, UnitType unit) => unit.Heal(unit.baseStats.HP * area.unitSkill.buffValue);

    static void Hearten(AreaEffect area, UnitType unit)
    {
        unit.runtimeStas.HP *= 1 + area.unitSkill.buffValue;
        Effects.PlayOn(unit, Fx.HealAura, Overhead, 1);
    }

    static void Stun(AreaEffect area, UnitType unit)
    {
        float seconds = area.timeLive + area.unitSkill.Affecttime;
        if (!Seize(area, unit, Stunned(unit, seconds)))
            return;
        unit.PlaySound(Sfx.Stun);
        Effects.PlayOn(unit, Fx.Stunned, Overhead, seconds);
    }

    static void KnockDown(AreaEffect area, UnitType unit) => Seize(area, unit, Floored(unit, area.timeLive + 0.8f));

    static void Push(AreaEffect area, UnitType unit) =>
        Seize(area, unit, Pushed(unit, (unit.Position - area.owner.Position).Flat().Unit(), area.timeLive + 0.2f));

    /// <summary>Hits a unit and, if it lives, takes hold of it. A new hold replaces the one before, and runs its own full time.</summary>
    static bool Seize(AreaEffect area, UnitType unit, IEnumerator<Wait> hold)
    {
        area.Hit(unit);
        if (unit.IsDead)
            return false;
        unit.Hold?.Stop();
        unit.StopAllCurrentState(true);
        (unit.canControl, unit.isStun, unit.isKnockDown, unit.myCharacterToy.isIdleState) = (false, false, false, false);
        unit.Hold = unit.StartRoutine(hold);
        return true;
    }

    static void Release(UnitType unit)
    {
        (unit.canControl, unit.isStun, unit.isKnockDown) = (true, false, false);
        unit.myCharacterToy.ResetKnockDownForFlying();
        unit.myCharacterToy.ChangeAnimationToIdle(true);
        unit.CheckNextState();
    }

    static IEnumerator<Wait> Stunned(UnitType unit, float seconds)
    {
        unit.isStun = true;
        unit.PlayAnimation(AnimationEnum.clipStunned);
        yield return Wait.Seconds(seconds);
        Release(unit);
    }

    static IEnumerator<Wait> Floored(UnitType unit, float seconds)
    {
        unit.isKnockDown = true;
        unit.Object.TweenRotation(Geometry.Euler(0, Dice.Decoration.Next(360), 0), 0.5f);
        unit.PlayAnimation(AnimationEnum.clipKnockdown);
        unit.myCharacterToy.SetKnockDownWithFlying();
        yield return Wait.Seconds(seconds);
        unit.myCharacterToy.ResetKnockDownForFlying();
        unit.PlayAnimation(AnimationEnum.clipStandup);
        yield return Wait.Seconds(1);
        Release(unit);
    }

    static IEnumerator<Wait> Pushed(UnitType unit, Vector3 away, float seconds)
    {
        unit.PlayAnimation(AnimationEnum.clipHit);
        for (float left = seconds; left > 0; left -= Clock.Delta)
        {
            // An order given meanwhile switches off the agent that keeps it on the lane.
            unit.SetNavStatus(true);
            unit.Position += away * PushSpeed * Clock.Delta;
            yield return Wait.NextFrame;
        }
        Release(unit);
    }

    static void Poison(AreaEffect area, UnitType unit)
    {
        var (source, row) = (area.owner, area.unitSkill);
        unit.LoopNumFrequency(0, 1, MathF.Max(1, MathF.Round(row.Affecttime)),
            () => Wither(source, unit, unit.runtimeStas.HP * row.buffValue, Fx.Toxic), null);
    }

    static void Wither(UnitType source, UnitType unit, float amount, string effect)
    {
        Effects.PlayOn(unit, effect, default, 1);
        unit.Wither(amount, source.Object);
    }

    static void Chill(AreaEffect area, UnitType unit)
    {
        Slow(unit, ChillSpeed, area.unitSkill.Affecttime);
        unit.SlowDownCoroutine = unit.StartDelay(area.unitSkill.Affecttime, () => Unslow(unit));
    }

    static void Slow(UnitType unit, float share, float seconds)
    {
        unit.SlowDownCoroutine?.Stop();
        unit.Sluggishness = 1 - share;
        Effects.PlayOn(unit, Fx.SlowDown, default, seconds);
        Effects.PlayOn(unit, Fx.SlowDownActive, Overhead, 2);
    }

    static void Unslow(UnitType unit) => unit.Sluggishness = 0;
}
