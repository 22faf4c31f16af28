namespace Kelvorin.Game;

/// <summary>The clips that every figure has; a member's name is the name of its clip.</summary>
public enum AnimationEnum
{
    None,
    clipIdle,
    clipIdleInjured,
    clipWalk,
    clipWalkInjured,
    clipRun,
    clipHit,
    clipAttack1,
    clipAttack2,
    clipCritical,
    clipKnockdown,
    clipStandup,
    clipDeath,
    clipAbility1,
    clipAbility2,
    clipAbility3,
    clipStunned,
    clipCollectResource,
    clipCarryResource,
    clipCarryIdle,
}
