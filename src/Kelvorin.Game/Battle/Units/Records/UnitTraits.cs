namespace Kelvorin.Game;

/// <summary>A unit's class, which decides how it behaves and which skills it can cast.</summary>
public enum UnitTypeEnum
{
    None,
    Famer,
    Fighter,
    Flying,
    Mage,
    Minion,
    Ranger,
    Tanker,
    Hero,
}

public enum UnitTypeAttack
{
    Ranger,
    Mele,
}

public enum TypeMoving
{
    Ground,
    Fly,
}

/// <summary>The targets that a unit goes for.</summary>
public enum TargetFamor
{
    All,
    Resource,
    Fly,
    Ground,
    Farmer,
    Fighter,
    Tanker,
    Ranger,
    Mage,
    Hero,
    Small,
    Medium,
    Huge,
}

public enum UnitSizeType
{
    Small,
    Medium,
    Huge,
}

public enum WeaponType
{
    None,
    Meleshort,
    MeleLong,
    Bow,
    Crossbow,
    Gun,
    Magic,
}
