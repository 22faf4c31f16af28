/*
 * Checks game records and describes each fault in words; an empty result means that the record
 * passed. Each public Of takes one kind of record and joins the results of small checks: known
 * units, defined enum values, numbers within bounds and single conditions. Records that contain
 * others pass them on, so an attack-mode level checks each round with OfPlan, as a LevelState does
 * for itself. The checks do not stop at the first fault, so one record can give several messages.
 */
using static Kelvorin.Game.SkillName;

namespace Kelvorin.Game;

/// <summary>Names what would break the game in a record. Stored copies must pass it, and so must the built-in data.</summary>
public static class RecordFaults
{
    /// <summary>The attack-mode castles that stand along the lane.</summary>
    public const int MostRounds = 5;

    public const string SiegeModelName = "SiegeTower";

    // Far beyond anything in the game's own data, and short of what would stall a battle or overflow a counter.
    const float MostStat = 1_000_000, MostSpeed = 1000, MostSeconds = 100_000;
    /// <summary>
    /// MostUnitsAtStart limits the sum over a list of starting units, while MostLevel limits single
    /// entries: levels, unit counts and also the amounts in a chest.
    /// </summary>
    const int MostUnitsAtStart = 200, MostLevel = 1000;

    // The skills that need a certain class of unit; any class can have the others.
    static readonly Dictionary<UnitTypeEnum, SkillName[]> ClassSkills = new()
    {
        [UnitTypeEnum.Famer] = [Effectivecarrier, Strengaura],
        [UnitTypeEnum.Fighter] = [RazorFocus, CripplingStrikes, ShieldOfPurification, SolidDefense, Decayland],
        [UnitTypeEnum.Ranger] = [DoubleStrafe],
        [UnitTypeEnum.Mage] = [FellowCall, VortexLight, FellowShip, Healer, Experiencedhealer, Escapejump],
        [UnitTypeEnum.Tanker] = [SpiritualPower, WrechingBall, Cleave],
        [UnitTypeEnum.Hero] = [TraumaAura, BraveHeart, Wildattacks, Healingaura, Fireaura, Godbless],
    };

    /// <summary>Whether the name is one of the unit table's.</summary>
    public static bool IsUnit(UnitNameEnum name) => Enum.IsDefined(name) && name is not (UnitNameEnum.None or UnitNameEnum.Cannon);

    /// <summary>
    /// Zero lies within the bounds for HP, so being above zero is a check of its own. HP 0 gives
    /// one message, and HP -5 gives two. The skills are checked against the unit's class, passive
    /// and active ones alike.
    /// </summary>
    public static IEnumerable<string> Of(UnitData unit) =>
    [
        .. UnknownUnits([unit.UnitName]),
        .. Undefined(unit.uniType, unit.unitTypeAttack, unit.typeMoving, unit.targetFamor),
        .. Undefined(unit.rarity, unit.unitSizeType, unit.faction, unit.weaponType),
        .. Unless(unit.HP > 0, "no hit points"),
        .. Beyond(0, MostStat, (unit.HP, "HP"), (unit.HPup, "HPup"), (unit.Armor, "Armor"), (unit.ArmorUp, "ArmorUp"),
            (unit.Damage, "Damage"), (unit.DamageUp, "DamageUp"), (unit.Cost, "Cost"), (unit.FoodValue, "FoodValue")),
        .. Beyond(0, MostSpeed, (unit.MoveSpeed, "MoveSpeed"), (unit.AttackSpeed, "AttackSpeed"), (unit.AttackRanger, "AttackRanger"),
            (unit.ViewRanger, "ViewRanger")),
        .. Beyond(0, 100, (unit.CritRate, "CritRate")),
        .. Beyond(0, MostSeconds, (unit.CoolDown, "CoolDown")),
        .. Beyond(0, TeamManager.MAX_SLOT, (unit.Slot, "Slot")),
        .. unit.passiveSkill.Concat(unit.activeSkill).Select(skill => skill.SkillName)
            .Where(skill => !CanUse(unit.uniType, skill)).Select(skill => $"a {unit.uniType} cannot use the skill {skill}"),
    ];

    public static IEnumerable<string> Of(LevelState level) =>
    [
        .. OfPlan(level),
        .. Undefined(level.bossModelType),
        .. Beyond(0, MostStat, (level.PlayerResource, "PlayerResource")),
        .. OfStartingUnits(level.playerUnitDefault),
    ];

    /// <summary>
    /// OfEach refuses an empty list and MostRounds sets the upper limit, so one to five rounds
    /// pass. The siege model's name is compared without regard to case.
    /// </summary>
    public static IEnumerable<string> Of(LevelAttackMode level) =>
    [
        .. Beyond(0, MostStat, (level.PlayerResource, "PlayerResource"), (level.ResoucePerTime, "ResoucePerTime")),
        .. Beyond(0, MostSpeed, (level.MoveSpeed, "MoveSpeed")),
        .. Beyond(0, MostSeconds, (level.TimeIncreaseResouce, "TimeIncreaseResouce")),
        .. Unless(level.PlayerModelName.Equals(SiegeModelName, StringComparison.OrdinalIgnoreCase), "an unknown siege model"),
        .. Unless(level.roundPlay.Count <= MostRounds, "more rounds than castles"),
        .. OfEach(level.roundPlay, OfPlan),
    ];

    /// <summary>
    /// Faults are looked for as the result is read, not at the call, since OfEach returns a lazy
    /// query; a list with no rounds counts as a fault.
    /// </summary>
    public static IEnumerable<string> Of(RewardAttackMode reward) => OfEach(reward.dataRewards, round => Of(round.chestReward));

    public static IEnumerable<string> Of(List<LevelMapData> map) =>
        OfEach(map, level => [.. Undefined(level.mapType), .. Of(level.chestFirstTime), .. Of(level.chestReward)]);

    public static IEnumerable<string> Of(ChestReward chest) =>
    [
        .. UnknownUnits(chest.unitPies.Select(entry => entry.unitname)),
        .. Beyond(0, MostLevel, (chest.RoundCoin, "RoundCoin"), (chest.RoundExp, "RoundExp"), (chest.RoundGem, "RoundGem"), (chest.RoundPie, "RoundPie")),
    ];

    /// <summary>
    /// What a LevelState and a round of the attack mode have in common. The castle's health has to
    /// be above zero as well as within bounds, and each spawn entry is checked by itself, so one
    /// bad entry gives its own message.
    /// </summary>
    static IEnumerable<string> OfPlan(BotPlan plan) =>
    [
        .. UnknownUnits(plan.NamedUnits()),
        .. Unless(plan.BotCastleHealth > 0, "the enemy has no hit points"),
        .. Beyond(0, MostStat, (plan.BotResource, "BotResource"), (plan.BotCastleHealth, "BotCastleHealth"), (plan.cannonDame, "cannonDame")),
        .. Beyond(0, MostSeconds, (plan.MinTimeAttack, "MinTimeAttack"), (plan.MaxTimeAttack, "MaxTimeAttack"),
            (plan.MinTimeCheckSwithDefender, "MinTimeCheckSwithDefender"), (plan.MaxTimeCheckSwithDefender, "MaxTimeCheckSwithDefender"),
            (plan.MinDelayRandomTime, "MinDelayRandomTime"), (plan.MaxDelayRandomTime, "MaxDelayRandomTime"), (plan.aidUnits.timeSpawn, "timeSpawn")),
        .. OfStartingUnits(plan.botUnitDefault),
        .. plan.botUnitSpawn.SelectMany(unit => Beyond(0, MostSeconds, (unit.timeSpawn, "timeSpawn"))),
        .. plan.botUnitSpawn.SelectMany(unit => Beyond(0, MostLevel, (unit.maxUnit, "maxUnit"), (unit.unitLevel, "unitLevel"))),
        .. plan.aidUnits.aidUnitSpawnAtTime.SelectMany(aid => Beyond(0, MostLevel, (aid.count, "count"), (aid.MaxUnit, "MaxUnit"), (aid.level, "level"))),
    ];

    /// <summary>
    /// Added up as long, because Sum over int throws on overflow, and two counts of 2,000,000,000
    /// would end the check instead of being reported. Each count is checked too: 300 and -150 add
    /// up to an acceptable 150, but the -150 is still a fault. The limit holds for each list, so
    /// the player and the enemy may have 200 units each.
    /// </summary>
    static IEnumerable<string> OfStartingUnits(List<DefaultUnit> units) =>
    [
        .. Unless(units.Sum(unit => (long)unit.Count) <= MostUnitsAtStart, $"more than {MostUnitsAtStart} units at the start"),
        .. units.SelectMany(unit => Beyond(0, MostLevel, (unit.Count, "Count"), (unit.unitLevel, "unitLevel"))),
    ];

    /// <summary>Values outside the bounds, NaN included, that no battle can use.</summary>
    static IEnumerable<string> Beyond(double least, double most, params (double Value, string Name)[] values) =>
        values.Where(entry => !(entry.Value >= least && entry.Value <= most)).Select(entry => $"{entry.Name} {entry.Value} is not within {least} to {most}");

    /// <summary>
    /// A skill listed under a class is refused to the others, and one listed nowhere is open to
    /// all. Cleave stands under Tanker, so a Fighter fails with it and a Tanker passes.
    /// </summary>
    static bool CanUse(UnitTypeEnum kind, SkillName skill) =>
        Enum.IsDefined(skill) && skill != None && ClassSkills.All(owner => owner.Key == kind || !owner.Value.Contains(skill));

    /// <summary>
    /// An empty list is itself a fault here, unlike the spawn lists in OfPlan, which may be empty.
    /// </summary>
    static IEnumerable<string> OfEach<T>(List<T> entries, Func<T, IEnumerable<string>> faultsOf) =>
        entries.Count == 0 ? ["no entries"] : entries.SelectMany(faultsOf);

    /// <summary>
    /// An undefined value is printed as its number, so the message reads like "there is no unit
    /// 999".
    /// </summary>
    static IEnumerable<string> UnknownUnits(IEnumerable<UnitNameEnum> names) =>
        names.Where(name => !IsUnit(name)).Select(name => $"there is no unit {name}");

    /// <summary>
    /// An enum variable can hold a number that no member has, for instance after a cast, so each
    /// value is looked up in its own enum type.
    /// </summary>
    static IEnumerable<string> Undefined(params Enum[] values) =>
        values.Where(value => !Enum.IsDefined(value.GetType(), value)).Select(value => $"there is no {value.GetType().Name} {value}");

    /// <summary>
    /// Turns a condition into no message or one, so that it can be spread into the lists above like
    /// the other checks.
    /// </summary>
    static IEnumerable<string> Unless(bool sound, string fault) => sound ? [] : [fault];
}
