/*
 * Holds one row for each unit and answers look-ups by enum or by text. LoadDefaultResource has to
 * fill the list first. What a missing unit does depends on the look-up: those through the indexer
 * throw, those for type and cool-down return None or 0, and those for cost, attack type and
 * levelled data log it and return a default. FindUnitData goes on to FindUnitAtLevel, which
 * computes the stats for a level.
 */
namespace Kelvorin.Game;

/// <summary>The unit table. A look-up by text compares display texts without regard to case, and takes the first match.</summary>
public sealed class GameData : Component
{
    public List<UnitData> ListUnitdata { get; } = [];

    /// <summary>
    /// Meant to run once, since rows are added to the list without clearing it. A stored copy
    /// stands in for the built-in row if it passes the check; the name and class are compared
    /// first, and RecordFaults looks at the rest.
    /// </summary>
    public void LoadDefaultResource()
    {
        Log.print("Load the unit table from its resources");
        var resources = World.Current.Resources;
        foreach (var unit in resources.List("Units").Select(resources.Load<UnitData>).OrderBy(unit => unit.UnitName))
        {
            ListUnitdata.Add(StoredCopy.Find<UnitData>($"unit_{unit.UnitName}".ToLowerInvariant(), copy =>
                (copy.UnitName, copy.uniType) == (unit.UnitName, unit.uniType)
                    ? RecordFaults.Of(copy)
                    : ["it is another unit, or one of another class, whose figure and battle code do not fit it"]) ?? unit);
        }
    }

    /// <summary>The row of a unit that is known to be in the table.</summary>
    public UnitData this[UnitNameEnum name] => Find(name) ?? throw new KeyNotFoundException($"{name} is not in the unit table.");

    public UnitData this[string name] => Find(name) ?? throw new KeyNotFoundException($"{name} is not in the unit table.");

    public int FindUnitSlot(UnitNameEnum name) => this[name].Slot;
    public bool HeroCheck(UnitNameEnum name) => this[name].uniType == UnitTypeEnum.Hero;
    public bool HeroCheck(string name) => this[name].uniType == UnitTypeEnum.Hero;
    public Faction FindFactionByName(UnitNameEnum name) => this[name].faction;
    /// <summary>
    /// With no name given, the first row answers, which after loading is the unit with the lowest
    /// enum value; the table must not be empty then.
    /// </summary>
    public Faction FindFactionByName(string? name) => (string.IsNullOrEmpty(name) ? ListUnitdata[0] : this[name]).faction;
    public Rarity FindRarityByUniName(UnitNameEnum name) => this[name].rarity;
    public Rarity FindRarityByUniName(string name) => this[name].rarity;
    public UnitTypeEnum FindUnitTypeByName(UnitNameEnum name) => Find(name)?.uniType ?? UnitTypeEnum.None;
    /// <summary>
    /// Uses Containing, so part of a display text is enough, unlike the indexer, which wants the
    /// whole text. An empty text is part of any text and finds the first row.
    /// </summary>
    public UnitTypeEnum FindUnitTypeByName(string name) => Containing(name)?.uniType ?? UnitTypeEnum.None;
    public float FindUnitCoolDown(UnitNameEnum name) => Find(name)?.CoolDown ?? 0;
    public float FindUnitCoolDown(string name) => Containing(name)?.CoolDown ?? 0;
    public float FindUnitCost(UnitNameEnum name) => Find(name)?.Cost ?? NoCost(name, Color.Red);
    public float FindUnitCost(string name) => Containing(name)?.Cost ?? NoCost(name, null);
    public int FindRankUnlockWithName(UnitNameEnum name) => this[name].RankUnlock;
    public bool CheckCardAvailableOn(UnitNameEnum name) => Hub.User.currentCup >= this[name].RankUnlock;
    public List<LevelSkill> FindListSkillbyName(string name) => this[name].activeSkill;
    public UnitData FindUnitData(UnitNameEnum name, int level) => Find(name) is { } unit ? FindUnitAtLevel(level, unit) : NoData(name);
    public UnitData FindUnitData(string name, int level) => Find(name) is { } unit ? FindUnitAtLevel(level, unit) : NoData(name);

    /// <summary>
    /// Growth is linear and worked out on a clone, so the table keeps the base values. With HP 100
    /// and HPup 20, level 0 gives 100 and level 3 gives 160.
    /// </summary>
    public UnitData FindUnitAtLevel(int level, UnitData u)
    {
        var grown = u.Clone();
        (grown.HP, grown.Armor, grown.Damage) = (u.HP + u.HPup * level, u.Armor + u.ArmorUp * level, u.Damage + u.DamageUp * level);
        return grown;
    }

    public UnitTypeAttack FindTypeAttackByName(UnitNameEnum name)
    {
        if (Find(name) is { } unit)
            return unit.unitTypeAttack;
        Log.print($"{name}Not Found On ListData ", true, Color.Red);
        return UnitTypeAttack.Mele;
    }

    static float NoCost(object name, Color? color)
    {
        Log.print($"{name} can not found on list unitdata, check load defaut resource", color is not null, color);
        return 0;
    }

    /// <summary>
    /// A blank row rather than null, so callers can read its fields without a check.
    /// </summary>
    static UnitData NoData(object name)
    {
        Log.print($"{name} have no DataJson", true);
        return new();
    }

    UnitData? Find(UnitNameEnum name) => ListUnitdata.Find(unit => unit.UnitName == name);

    UnitData? Find(string name) => ListUnitdata.Find(unit => unit.UnitName.Describe().Equals(name, StringComparison.OrdinalIgnoreCase));

    UnitData? Containing(string name) => ListUnitdata.Find(unit => unit.UnitName.Describe().Contains(name, StringComparison.OrdinalIgnoreCase));
}
