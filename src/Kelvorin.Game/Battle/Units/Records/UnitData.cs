namespace Kelvorin.Game;

/// <summary>A row of the unit table. The three "up" values are added once for each card level.</summary>
public sealed class UnitData
{
    public UnitNameEnum UnitName;
    public UnitTypeEnum uniType;
    public UnitTypeAttack unitTypeAttack;
    public TypeMoving typeMoving;
    public TargetFamor targetFamor;
    public Rarity rarity;
    public UnitSizeType unitSizeType;
    public Faction faction;
    public WeaponType weaponType;
    public List<LevelSkill> passiveSkill = [];
    public List<LevelSkill> activeSkill = [];
    public float HP;
    public float HPup;
    public float Armor;
    public float ArmorUp;
    public float Damage;
    public float DamageUp;
    public float CritRate;
    public float MoveSpeed;
    public float AttackSpeed;
    public float AttackRanger;
    public float ViewRanger;

    /// <summary>Seconds that its spawn button takes.</summary>
    public float CoolDown;

    public float Cost;
    public int Slot;

    /// <summary>The food that a farmer brings home on each trip.</summary>
    public float FoodValue;

    /// <summary>The cups needed before its card can be won.</summary>
    public int RankUnlock;

    /// <summary>A copy that shares the two skill lists.</summary>
    public UnitData Clone() => (UnitData)MemberwiseClone();
}

/// <summary>A skill and the unit level from which it works.</summary>
public sealed class LevelSkill(int levelUnlock, SkillName SkillName)
{
    public int levelUnlock = levelUnlock;
    public SkillName SkillName = SkillName;

    public LevelSkill() : this(0, default) { }
}
