/*
 * Maps skills to short demonstrations, each a clip and a few effects. Demonstrate starts the clip,
 * runs the entry's Show on this unit and schedules the return to idle, without waiting for the
 * effects to end. The effects come from the controller's VFXManager: numbered ones belonging to
 * the unit, or named ones placed near the unit or its enemy. Own and OnEnemy return the unit so
 * that calls can be chained, and a chain starts its effects together, not one after another.
 */
using static Kelvorin.Game.AnimationEnum;
using static Kelvorin.Game.SkillName;

namespace Kelvorin.Game;

public sealed partial class TestUnit
{
    /// <summary>
    /// Must stay above Demos: static initialisers run in textual order, so below it the table would
    /// store null and the with expression would fail.
    /// </summary>
    static readonly Demo Healing = new(clipAbility1, t => t.OnSelf(Fx.HealAura, height: 2, seconds: 3));

    /// <summary>Skills that are not listed have nothing to show.</summary>
    static readonly Dictionary<SkillName, Demo> Demos = new()
    {
        [HuntingSpeed] = new(AnimationEnum.None, t =>
        {
            t.OnSelf(Fx.SpeedUpActive, 1, 5);
            t.vFXManager.PlayEffectAll(Fx.SpeedUp, t.Position + new Vector3(-1, 1, 0), true, 10);
        }),
        [ShieldOfPurification] = new(clipAbility2, t => t.Own(0, 1), IdleAt: 1),
        [FellowCall] = new(clipAbility1, t => t.SummonEgglet(), IdleAt: 1),
        [Toxicdeath] = new(AnimationEnum.None, t => t.OnEnemy(Fx.Toxic, 0, 5)),
        [Lifeleech] = new(AnimationEnum.None, t => t.vFXManager.PlayEffectAll(Fx.HealAura, t.vfxPos, true, 2)),
        [Minionbashing] = new(clipAttack1, t => t.OnEnemy(Fx.Stunned, 1, 4)),
        [Strengaura] = new(AnimationEnum.None, t => t.OnSelf(Fx.BuffAttack, 2, 2)),
        [Decayland] = new(AnimationEnum.None, t => t.OnEnemy(Fx.DecayAura, 2, 4)),
        [Execute] = new(AnimationEnum.None, t => t.OnEnemy(Fx.InstantDeath, 2, 4)),
        [Chillingcurse] = new(AnimationEnum.None, t => t.OnEnemy(Fx.SlowDown, 2, 4)),
        [RazorFocus] = new(clipAbility1, t => t.Own(0, 1)),
        [CripplingStrikes] = new(clipAbility2, t => t.Own(1, 1)),
        [SolidDefense] = new(clipAbility1, t => t.Own(1, 1)),
        [WrechingBall] = new(clipAbility1, t => t.Own(0, 1, turn: Geometry.Euler(0, -180, 180))),
        [FellowShip] = new(clipAbility3, t => t.OnSelf(Fx.HealAura, 1, 1)),
        [Cleave] = new(clipAbility2, t => t.Own(1, 1, turn: t.Object.Rotation).OnEnemy(Fx.Stunned, 2, 3)),
        [TraumaAura] = new(clipAbility1, t => t.Own(1, 5).OnEnemy(Fx.SlowDownActive, 2, 2).OnEnemy(Fx.SlowDown, 2, 7)),
        [BraveHeart] = new(clipAbility2, t => t.Own(2, 5).OnSelf(Fx.HealAura, 2, 3)),
        [Fireaura] = new(clipAbility1, t => t.Own(3, 5).OnEnemy(Fx.Burn, 1, 4)),
        [Escapejump] = new(clipAbility1, t => t.Own(3, 5, ahead: 3).Own(4, 5, ahead: 1)),
        [VortexLight] = new(clipAbility2, t => t.Own(2, 1).FellEnemy()),
        [Healer] = Healing,
        [Healingaura] = Healing,
        [Experiencedhealer] = Healing with { Clip = clipAbility2 },
        [DoubleStrafe] = new(clipAbility1, t =>
        {
            // Each arrow flies for one second, so the impacts come at about 1 and 1.3 seconds.
            t.Own(1, 1).Shoot();
            t.StartDelay(0.3f, t.Shoot);
        }),
    };

    void Demonstrate(SkillName skill)
    {
        Log.print($"Skill {skill}");
        if (!Demos.TryGetValue(skill, out var demo))
            Log.print($"Skill {skill}Have No VFX");
        else if (demo.Clip != AnimationEnum.None)
            ResetAndPlay(demo.Clip);
        // For an unlisted skill demo is null, so nothing is shown and just the usual return to
        // idle is scheduled.
        demo?.Show(this);
        // A passive skill may stand idle sooner, and every skill does so again at the usual time.
        if (demo?.IdleAt is { } early)
            this.StartDelay(early, () => ResetAndPlay(clipIdle));
        this.StartDelay(Demo.UsualIdleAt, () => ResetAndPlay(clipIdle));
    }

    /// <summary>
    /// The shift by ahead is made in world space and then converted to local coordinates, so 3
    /// means three units along world X whichever way the unit faces. Without a turn the effect is
    /// aligned with its parent. The chain goes on even if no effect came back.
    /// </summary>
    TestUnit Own(int number, float seconds, float ahead = 0, Quaternion? turn = null)
    {
        if (vFXManager.PlayOn(uData.UnitName, number, Object, Object.ToLocal(vfxPos + Vector3.UnitX * ahead), seconds) is { } effect)
            effect.LocalRotation = turn ?? Quaternion.Identity;
        return this;
    }

    /// <summary>
    /// Returns nothing, so it can only end a chain.
    /// </summary>
    void OnSelf(string effect, float height, float seconds) =>
        vFXManager.PlayEffectAll(effect, Position + Vector3.UnitY * height, true, seconds);

    TestUnit OnEnemy(string effect, float height, float seconds)
    {
        vFXManager.PlayEffectAll(effect, Enemy.Position + Vector3.UnitY * height, true, seconds);
        return this;
    }

    void SummonEgglet() => mControl.SpawnEgglet(Position + Vector3.UnitX);

    void FellEnemy()
    {
        var dummy = Enemy.GetInChildren<CharacterToy>()!;
        vFXManager.PlayOn(uData.UnitName, 3, Enemy, default, seconds: 1);
        dummy.PlayAnimation(clipKnockdown);
        // The timer runs on the controller, not on this component, which is removed when its
        // object is stood up again.
        mControl.StartDelay(3, () => dummy.PlayAnimation(clipIdle));
    }

    /// <summary>
    /// With IdleAt 1 the idle clip starts at 1 second and restarts at 1.5; left null, it starts
    /// once, at 1.5.
    /// </summary>
    sealed record Demo(AnimationEnum Clip, Action<TestUnit> Show, float? IdleAt = null)
    {
        public const float UsualIdleAt = 1.5f;
    }
}
