namespace Kelvorin.Driving;

/// <summary>A player's rule of thumb for what a unit is good for, from the numbers on its card.</summary>
static class Worth
{
    /// <summary>The root of staying power times damage, which can be summed over an army.</summary>
    public static float Of(float hitPoints, float armour, float damage, float interval) =>
        MathF.Sqrt(MathF.Max(0, hitPoints) * (1 + armour / 100) * damage / interval);

    public static bool Shoots(this UnitData unit) => unit.unitTypeAttack == UnitTypeAttack.Ranger;

    /// <summary>Early in a battle food is short, and later room, so both count.</summary>
    public static float ForItsPrice(this UnitData unit) => unit.uniType switch
    {
        UnitTypeEnum.Famer => unit.FoodValue,
        UnitTypeEnum.Hero => Of(unit.HP, unit.Armor, unit.Damage, unit.AttackSpeed),
        _ => Of(unit.HP, unit.Armor, unit.Damage, unit.AttackSpeed) / MathF.Sqrt(unit.Cost * MathF.Sqrt(unit.Slot)),
    };
}
