namespace Kelvorin.Game;

/// <summary>The order that a unit follows. The first three share their numbers with <see cref="TeamState"/>.</summary>
public enum UnitState
{
    Defender,
    Attack,
    ForceDefender,
    Hunting,
}

/// <summary>What a unit is busy attacking.</summary>
public enum AttackState
{
    Free,
    AttackUnit,
    AttackCastle,
    AttackBoss,
}

/// <summary>Why a unit is on the field: bought, sent as the bot's aid, parading behind the menu, or cast in the tutorial.</summary>
public enum UnitArm
{
    Basic,
    AidUnit,
    ArrangerDemo,
    AttackTutorial,
}
