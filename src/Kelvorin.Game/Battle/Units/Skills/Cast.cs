namespace Kelvorin.Game;

/// <summary>
/// The frame that every active skill shares. Its timed steps count from the cast and run on the skill manager, so a skill
/// that has begun plays out even when its caster falls meanwhile.
/// </summary>
readonly struct Cast(UnitType caster, UnitSkill row)
{
    public UnitType Caster => caster;
    public UnitSkill Row => row;

    static SkillManager Manager => Hub.Refs.skillManager;

    /// <summary>Starts the cool-down, and takes the caster out of whatever it was doing until <paramref name="idleAt"/>.</summary>
    public Cast Begin(AnimationEnum clip, float idleAt) => CoolDown().Play(clip).Idle(idleAt);

    /// <summary>Marks the model with the skill and plays its clip, after the caster's current state has been stopped.</summary>
    public Cast Play(AnimationEnum clip)
    {
        var toy = caster.myCharacterToy;
        toy.RuntimeActiveSkill = row.skillName;
        toy.ResetAnimation(clip);
        toy.isIdleState = false;
        caster.StopAllCurrentState(false);
        return this;
    }

    public Cast Idle(float at)
    {
        var unit = caster;
        return At(at, () =>
        {
            unit.myCharacterToy.ChangeAnimationToIdle(true);
            unit.CheckNextState();
        });
    }

    public Cast CoolDown()
    {
        var running = row;
        running.isRunning = true;
        Manager.StartDelay(running.CoolDown, () => running.isRunning = false);
        return this;
    }

    public Cast At(float seconds, Action step)
    {
        Manager.StartDelay(seconds, step);
        return this;
    }

    public Cast Sound(int sound)
    {
        caster.PlaySound(sound);
        return this;
    }

    /// <summary>One of the caster's own effects, at its effect anchor as it stands at the cast.</summary>
    public Cast Effect(int number, float after, float life, Vector3 rotation = default) =>
        Effect(number, after, life, caster.vfxPosition.Position, rotation);

    public Cast Effect(int number, float after, float life, Vector3 at, Vector3 rotation)
    {
        Manager.PlayVfxAbilty(caster, number, rotation, at, after, life);
        return this;
    }

    /// <summary>The skill's area, some way in front of the caster or, with <paramref name="follows"/>, going along with it.</summary>
    public Cast Area(float after, float life, float ahead = 0, bool follows = false)
    {
        var (unit, skill) = (caster, row);
        return At(after, () => AreaEffect.Start(unit, skill, unit.Position + unit.Object.Forward * ahead, life, follows));
    }
}
