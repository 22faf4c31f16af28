namespace Kelvorin.Game;

/// <summary>A unit's model, with the little state of its animation that combat consults.</summary>
public sealed class CharacterToy(ModelView model) : Component
{
    const float LieSeconds = 1, StandUpSeconds = 1;

    static readonly string[] ClipNames = Enum.GetNames<AnimationEnum>();

    /// <summary>The arrow of a ranged unit, and the point it leaves from.</summary>
    public Template? ProjectTile;
    public SceneObject ArrowPosition = null!;

    float runtimeAnimationSpeed = 1, baseAnimationSpeed = 1, endureWarriorValue;
    bool pauseAnimation, isPlayanimationDeadth;
    Vector3 originPos;

    public ModelView Model => model;
    public AnimationEnum LastAnimation { get; private set; }

    /// <summary>The model is free for the next action. The state step acts only while it is.</summary>
    public bool isIdleState { get; set; }

    public SkillName RuntimeActiveSkill { get; set; } = SkillName.None;
    public SkillName RuntimePassiveSkill { get; set; } = SkillName.None;

    Unit? unit => field ??= Object.GetInParents<Unit>();

    public void PlayAnimation(AnimationEnum clip)
    {
        if (clip == AnimationEnum.None || isPlayanimationDeadth || pauseAnimation || !Object.IsActiveInScene)
            return;
        isPlayanimationDeadth = clip == AnimationEnum.clipDeath;
        isIdleState |= clip == AnimationEnum.clipIdle;
        Show(clip);
    }

    /// <summary>Plays a clip from its start, also when it is the one that is playing.</summary>
    public void ResetAnimation(AnimationEnum clip)
    {
        PlayAnimation(clip);
        if (LastAnimation == clip && model.Clips.Time > 0)
            model.Clips.Restart(ClipNames[(int)clip]);
    }

    public void ChangeAnimationToIdle(bool isPlayidleClip)
    {
        if (isPlayidleClip && unit is { IsDead: false, isStun: false, isKnockDown: false })
            model.Clips.Play(ClipNames[(int)(LastAnimation = AnimationEnum.clipIdle)]);
        isIdleState = true;
        RuntimeActiveSkill = RuntimePassiveSkill = SkillName.None;
    }

    /// <summary>Only a knock-down shows, and only by an attacker that is at least as big.</summary>
    public void PlayHitAnimation(AnimationEnum clip, Unit attacker)
    {
        if (pauseAnimation || isPlayanimationDeadth || !Object.IsActiveInScene)
            return;
        isPlayanimationDeadth = clip == AnimationEnum.clipDeath;
        if (clip != AnimationEnum.clipKnockdown || unit is not UnitType { IsDead: false } victim || attacker.unitSizeType < victim.unitSizeType)
            return;
        victim.StopAllCurrentState(false);
        Show(clip);
        (pauseAnimation, isIdleState, victim.isKnockDown) = (true, false, true);
        StartRoutine(GetUp(victim));
    }

    public bool CheckIsRunOrIsIdle() => LastAnimation is AnimationEnum.clipRun or AnimationEnum.clipIdle;

    public float CheckSpeed(AnimationEnum clip) =>
        clip is AnimationEnum.clipAttack1 or AnimationEnum.clipAttack2 ? runtimeAnimationSpeed : baseAnimationSpeed;

    public void SetAnimationSpeed(float speed) => model.Clips.Speed = runtimeAnimationSpeed = speed;

    public void BuffSpeed(float percent) => (endureWarriorValue, runtimeAnimationSpeed) = (percent, baseAnimationSpeed * (1 + percent));

    public void ResetBuff() => BuffSpeed(0);

    public void ResetRuntimeActiveSkill() => RuntimeActiveSkill = SkillName.None;

    public float CaculatorWait(float value) => value * (1 - endureWarriorValue);

    public void SetKnockDownWithFlying() => Object.LocalPosition = originPos.Flat();

    public void ResetKnockDownForFlying() => Object.TweenLocalY(originPos.Y, 0.3f);

    protected override void OnCreated() => originPos = Object.LocalPosition;

    protected override void OnEnabled()
    {
        (Object.LocalPosition, isPlayanimationDeadth, pauseAnimation, isIdleState) = (originPos, false, false, true);
        Show(AnimationEnum.clipIdle);
        model.Clips.Cut();
        // A rank of toys should not breathe as one.
        model.Clips.Advance(Dice.Decoration.NextSingle());
    }

    protected override void OnDisabled() => ResetBuff();

    void Show(AnimationEnum clip)
    {
        LastAnimation = clip;
        model.Clips.Speed = CheckSpeed(clip);
        model.Clips.Play(ClipNames[(int)clip]);
    }

    IEnumerator<Wait> GetUp(UnitType victim)
    {
        yield return Wait.Seconds(LieSeconds);
        // One that dies lying down stays down, and its death is not shown.
        if (victim.IsDead)
            yield break;
        Show(AnimationEnum.clipStandup);
        pauseAnimation = false;
        yield return Wait.Seconds(StandUpSeconds);
        (isIdleState, victim.isKnockDown) = (true, false);
        victim.CheckNextState();
    }
}
