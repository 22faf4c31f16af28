namespace Kelvorin.Game;

/// <summary>The frame that every active skill shares. Its timed steps count from the cast, and end with the caster's life.</summary>
readonly struct Cast(UnitType caster, UnitSkill row)
{
    public UnitType Caster => caster;
    public UnitSkill Row => row;

    /// <summary>Starts the cool-down, and takes the caster out of whatever it was doing until <paramref name="idleAt"/>.</summary>
    public Cast Begin(AnimationEnum clip, float idleAt)
    {
        var (unit, toy) = (caster, caster.myCharacterToy);
        unit.StopAllCurrentState(false);
        (toy.RuntimeActiveSkill, toy.isIdleState) = (row.skillName, false);
        toy.ResetAnimation(clip);
        return CoolDown().At(idleAt, () =>
        {
            toy.ChangeAnimationToIdle(true);
            unit.CheckNextState();
        });
    }

    public Cast CoolDown()
    {
        var running = row;
        running.isRunning = true;
        Hub.Refs.skillManager.StartDelay(running.CoolDown, () => running.isRunning = false);
        return this;
    }

    public Cast At(float seconds, Action step)
    {
        caster.StartDelay(seconds, step);
        return this;
    }

    public Cast Sound(int sound)
    {
        caster.PlaySound(sound);
        return this;
    }

    /// <summary>One of the caster's own effects, at its chest.</summary>
    public Cast Effect(int number, float after, float life) => Effect(number, after, life, caster.vfxPosition.LocalPosition);

    public Cast Effect(int number, float after, float life, Vector3 offset)
    {
        var unit = caster;
        return At(after, () => Hub.Refs.vFXManager.PlayOn(unit, number, offset, life));
    }

    /// <summary>The skill's area, some way in front of the caster or, with <paramref name="follows"/>, going along with it.</summary>
    public Cast Area(float after, float life, float ahead = 0, bool follows = false)
    {
        var (unit, skill) = (caster, row);
        return At(after, () => AreaEffect.Start(unit, skill, unit.Position + unit.Object.Forward * ahead, life, follows));
    }
}
