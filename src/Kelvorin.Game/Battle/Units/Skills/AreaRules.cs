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

    /// <summary>It takes a unit in by whatever part of it comes in, not only by its hit box.</summary>
    public bool AnyPart { get; init; }

    /// <summary>It acts on those who stand in it, rather than on those who came in.</summary>
    public bool Stays { get; init; }

    /// <summary>Every physics step in which a listed unit stands in it.</summary>
    public Action<AreaEffect, UnitType>? Stay { get; init; }
    public Action<AreaEffect, UnitType>? Tick { get; init; }
    public Action<AreaEffect, UnitType>? End { get; init; }
}

static class AreaRules
{
    const float PushSpeed = 5, PushOutlasts = 0.2f, ChillSpeed = 0.8f;
    const float StandUpAfter = 0.8f, StandingUp = 1, StandUpUnderStun = 0.4f;

    static readonly Vector3 Overhead = new(0, 2, 0);

    public static readonly Dictionary<SkillName, AreaRule> All = new()
    {
        [SkillName.Cleave] = new(2) { Batters = true, Takes = OnGround, Enter = Stun, End = Unstun },
        [SkillName.Minionbashing] = new(2.5f) { Takes = OnGround, Enter = Stun, End = Unstun },
        [SkillName.VortexLight] = new(2.5f) { Batters = true, Sound = Sfx.VortexArea, Enter = KnockDown, End = StandUp },
        [SkillName.WrechingBall] = new(2) { Batters = true, Takes = OnGround, Enter = Push, End = Unpush },
        [SkillName.Toxicdeath] = new(2.5f) { Enter = Poison },
        [SkillName.Chillingcurse] = new(2.5f) { Stays = true, End = Chill },
        [SkillName.TraumaAura] = new(4)
        {
            AnyPart = true,
            Stays = true,
            Enter = (area, unit) => ShowSlow(unit, area.timeLive),
            Stay = (area, unit) => unit.runtimeStas.MoveSpeed = unit.baseStats.MoveSpeed - unit.baseStats.MoveSpeed * area.unitSkill.buffValue,
            End = (_, unit) => Unslow(unit),
        },
        [SkillName.Fireaura] = new(4) { Stays = true, LetsGo = true, Ticks = 8, Tick = (area, unit) => Wither(area.owner, unit, unit.baseStats.HP * area.unitSkill.buffValue, Fx.Burn) },
        [SkillName.Healingaura] = new(4) { IsFriendly = true, AnyPart = true, Stays = true, LetsGo = true, Takes = NotTheCaster, Ticks = 10, Tick = HealTick },
        [SkillName.FellowShip] = new(11) { IsFriendly = true, AnyPart = true, Takes = (area, unit) => unit == (area.owner as Mage)?.minion, Enter = HealEgglet },
        [SkillName.SolidDefense] = new(2.5f)
        {
            IsFriendly = true,
            AnyPart = true,
            Stays = true,
            LetsGo = true,
            Enter = Guard,
            Stay = Guard,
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

    /// <summary>A heal, less what a decay aura takes of it, that never leaves a unit above its full health, not even one that a brave heart raised.</summary>
    public static void Mend(UnitType unit, float amount) =>
        unit.runtimeStas.HP = MathF.Min(unit.runtimeStas.HP + amount * (unit.LowBuffhpValue == 0 ? 1 : unit.LowBuffhpValue), unit.baseStats.HP);

    static void HealTick(AreaEffect area, UnitType unit)
    {
        Mend(unit, unit.baseStats.HP * area.unitSkill.buffValue);
        Effects.PlayOn(unit, Fx.HealAura, Vector3.UnitY, 0.5f);
    }

    static void HealEgglet(AreaEffect area, UnitType egglet)
    {
        Effects.PlayOn(egglet, Fx.HealAura, Overhead, 2);
        Mend(egglet, egglet.baseStats.HP * area.unitSkill.buffValue);
        Log.print($"[{area.owner.TeamIndex}]_{area.owner.Object.Name}Play FellowShip = {area.unitSkill.buffValue * egglet.baseStats.HP}");
    }

    /// <summary>Set again at every step, as the end of another area clears it.</summary>
    static void Guard(AreaEffect area, UnitType unit) => unit.isReduceDame = true;

    static void Hearten(AreaEffect area, UnitType unit)
    {
        float share = area.unitSkill.buffValue;
        Effects.PlayOn(unit, Fx.HealAura, Overhead, 1);
        unit.runtimeStas.HP *= 1 + share;
        float hp = unit.runtimeStas.HP;
        Log.print($"buff {unit.Object.Name}{hp}, {hp + hp * share}");
    }

    // Stun, knock-down and push each keep their own pending end: a new stun ends only an earlier stun's wait, a new push only the
    // push under way, and a stand-up always comes.
    static void Stun(AreaEffect area, UnitType unit)
    {
        bool cleaves = area.unitSkill.skillName == SkillName.Cleave;
        unit.StunCoroutine?.Stop();
        area.Hit(unit);
        // A cleave tells of its blow, whether the blow killed or not.
        if (cleaves)
            Log.print($"Clever stun {area.CaculatorDame}");
        if (unit.IsDead)
            return;
        unit.StopAllCurrentState(false);
        // A bash leaves the model's idle mark as it is.
        if (cleaves)
            unit.myCharacterToy.isIdleState = false;
        (unit.canControl, unit.isStun) = (false, true);
        if (unit.isKnockDown)
            unit.HoldClock.StartDelay(StandUpUnderStun, () => unit.PlayAnimation(AnimationEnum.clipStandup));
        else
            unit.PlayAnimation(AnimationEnum.clipStunned);
        Effects.PlayOn(unit, Fx.Stunned, Overhead, area.timeLive + area.unitSkill.Affecttime);
    }

    /// <summary>The stun wears off its time after the area has ended. A cleave stands its victim up at ease; a bash lets it go as it is.
    /// One that died under it has its death seen to now, if it has not been already.</summary>
    static void Unstun(AreaEffect area, UnitType unit)
    {
        if (unit.IsDead)
        {
            unit.OnUnitDead();
            return;
        }
        bool cleaves = area.unitSkill.skillName == SkillName.Cleave;
        unit.StunCoroutine = unit.HoldClock.StartDelay(area.unitSkill.Affecttime, () =>
        {
            if (!cleaves)
                unit.myCharacterToy.ChangeAnimationToIdle(false);
            (unit.canControl, unit.isStun) = (true, false);
            if (cleaves)
                unit.myCharacterToy.ChangeAnimationToIdle(true);
            unit.CheckNextState();
        });
    }

    static void KnockDown(AreaEffect area, UnitType unit)
    {
        Log.print($"{unit.Object.Name} play clipKnockdown");
        area.Hit(unit);
        if (unit.IsDead)
            return;
        unit.StopAllCurrentState(true);
        (unit.isKnockDown, unit.canControl, unit.myCharacterToy.isIdleState) = (true, false, false);
        unit.Object.TweenRotation(Geometry.Euler(0, Dice.Range(0, 360), 0), 0.5f);
        unit.PlayAnimation(AnimationEnum.clipKnockdown);
        if (unit.typeMoving == TypeMoving.Fly)
            unit.myCharacterToy.SetKnockDownWithFlying();
    }

    // Only the living get up; one that dies meanwhile stays down.
    static void StandUp(AreaEffect area, UnitType unit)
    {
        if (!unit.IsDead)
            unit.HoldClock.StartDelay(StandUpAfter, () => GetUp(unit));
    }

    static void GetUp(UnitType unit)
    {
        if (unit.IsDead)
            return;
        unit.canControl = true;
        if (unit.typeMoving == TypeMoving.Fly)
            unit.myCharacterToy.ResetKnockDownForFlying();
        unit.PlayAnimation(AnimationEnum.clipStandup);
        unit.HoldClock.StartDelay(StandingUp, () =>
        {
            unit.isKnockDown = false;
            unit.myCharacterToy.ChangeAnimationToIdle(true);
            unit.CheckNextState();
        });
    }

    static void Push(AreaEffect area, UnitType unit)
    {
        area.Hit(unit);
        if (unit.IsDead)
            return;
        unit.StopAllCurrentState(true);
        // Its height is dropped after the direction is made a unit, as a unit on a slope is pushed slower.
        var towardsCaster = (area.owner.Position - unit.Position).Unit().Flat();
        unit.canControl = false;
        // The push shows in its impact alone: a stunned or knocked-down unit keeps its clip as it slides.
        Effects.PlayEffectAll(Fx.HitImpact, unit.Position + Overhead, true, 1);
        unit.SetNavStatus(true);
        unit.pushBack?.Stop();
        unit.pushBack = unit.HoldClock.LoopCoroutine(0, () => unit.Position -= towardsCaster * PushSpeed * Clock.Delta);
    }

    // Only the living are let go; one that dies in the last moments of the push falls again.
    static void Unpush(AreaEffect area, UnitType unit)
    {
        if (!unit.IsDead)
            unit.HoldClock.StartDelay(PushOutlasts, () => LetGo(unit));
    }

    static void LetGo(UnitType unit)
    {
        unit.pushBack?.Stop();
        if (unit.IsDead)
        {
            unit.PlayAnimation(AnimationEnum.clipDeath);
            return;
        }
        unit.SetNavStatus(false);
        unit.canControl = true;
        unit.myCharacterToy.ChangeAnimationToIdle(true);
        unit.CheckNextState();
    }

    static void Poison(AreaEffect area, UnitType unit)
    {
        var (source, row) = (area.owner, area.unitSkill);
        // A time that is not a whole number of seconds never completes, and poisons until death.
        unit.LoopNumFrequency(0, 1, row.Affecttime,
            () => Wither(source, unit, unit.runtimeStas.HP * row.buffValue, Fx.Toxic), null);
    }

    static void Wither(UnitType source, UnitType unit, float amount, string effect)
    {
        Effects.PlayOn(unit, effect, default, 1);
        unit.Wither(amount, source.Object);
    }

    /// <summary>A new chill cancels the pending end of the one before, and runs its own full time.</summary>
    static void Chill(AreaEffect area, UnitType unit)
    {
        if (unit.IsDead)
        {
            unit.PlayAnimation(AnimationEnum.clipDeath);
            return;
        }
        float seconds = area.unitSkill.Affecttime;
        unit.runtimeStas.MoveSpeed = unit.baseStats.MoveSpeed * ChillSpeed;
        unit.SlowDownCoroutine?.Stop();
        Effects.PlayOn(unit, Fx.SlowDown, default, seconds);
        Effects.PlayEffectAll(Fx.SlowDownActive, unit.HitBox.Position + Vector3.UnitY, true, 2);
        unit.SlowDownCoroutine = unit.HoldClock.StartDelay(seconds, () => Unslow(unit));
    }

    /// <summary>A trauma aura slows whoever stands in it at every step, and leaves a chill's pending end alone.</summary>
    static void ShowSlow(UnitType unit, float seconds)
    {
        Effects.PlayOn(unit, Fx.SlowDownActive, unit.Object.ToLocal(unit.HitBox.Position) + Vector3.UnitY, 2);
        Effects.PlayOn(unit, Fx.SlowDown, Vector3.UnitY, seconds);
    }

    static void Unslow(UnitType unit) => unit.runtimeStas.MoveSpeed = unit.baseStats.MoveSpeed;
}
