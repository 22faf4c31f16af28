namespace Kelvorin.Game;

/// <summary>The ways to play; a member's name is the folder of its levels. Boss levels are part of <see cref="Basic"/>.</summary>
public enum ModeOption
{
    Basic,
    DenfenderBoss,
    AttackMode,
}
