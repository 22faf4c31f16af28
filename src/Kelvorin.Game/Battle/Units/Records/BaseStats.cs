namespace Kelvorin.Game;

/// <summary>The stats of one unit on the field.</summary>
public sealed class BaseStats
{
    public int unitLevel;
    public float HP;
    public float Armor;
    public float Damage;
    public float CritRate;
    public float MoveSpeed;
    public float AttackSpeed;
    public float ViewRanger;
    public float AttackRanger;
    public float CoolDown;
    public float Cost;
    public int Slot;
    public float FoodValue;
    public WeaponType weaponType;
    public List<LevelSkill> passiveSkills = [];
    public List<LevelSkill> activeSkills = [];

    /// <summary>A copy that shares the two skill lists.</summary>
    public BaseStats Clone() => (BaseStats)MemberwiseClone();
}
