using static Kelvorin.Game.SkillName;

namespace Kelvorin.Game;

/// <summary>Names what would break the game in a record. Stored copies must pass it, and so must the built-in data.</summary>
public static class RecordFaults
{
    /// <summary>The attack-mode castles that stand along the lane.</summary>
    public const int MostRounds = 5;

    public const string SiegeModelName = "SiegeTower";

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

    public static IEnumerable<string> Of(UnitData unit) =>
    [
        .. UnknownUnits([unit.UnitName]),
        .. Undefined(unit.uniType, unit.unitTypeAttack, unit.typeMoving, unit.targetFamor),
        .. Undefined(unit.rarity, unit.unitSizeType, unit.faction, unit.weaponType),
        .. Unless(unit.HP > 0, "no hit points"),
        .. unit.passiveSkill.Concat(unit.activeSkill).Select(skill => skill.SkillName)
            .Where(skill => !CanUse(unit.uniType, skill)).Select(skill => $"a {unit.uniType} cannot use the skill {skill}"),
    ];

    public static IEnumerable<string> Of(LevelState level) => [.. OfPlan(level), .. Undefined(level.bossModelType)];

    public static IEnumerable<string> Of(LevelAttackMode level) =>
    [
        .. Unless(level.PlayerModelName.Equals(SiegeModelName, StringComparison.OrdinalIgnoreCase), "an unknown siege model"),
        .. Unless(level.roundPlay.Count <= MostRounds, "more rounds than castles"),
        .. OfEach(level.roundPlay, OfPlan),
    ];

    public static IEnumerable<string> Of(RewardAttackMode reward) => OfEach(reward.dataRewards, round => Of(round.chestReward));

    public static IEnumerable<string> Of(List<LevelMapData> map) =>
        OfEach(map, level => [.. Undefined(level.mapType), .. Of(level.chestFirstTime), .. Of(level.chestReward)]);

    public static IEnumerable<string> Of(ChestReward chest) => UnknownUnits(chest.unitPies.Select(entry => entry.unitname));

    static IEnumerable<string> OfPlan(BotPlan plan) =>
    [
        .. UnknownUnits(plan.NamedUnits()),
        .. Unless(plan.BotCastleHealth > 0, "the enemy has no hit points"),
    ];

    static bool CanUse(UnitTypeEnum kind, SkillName skill) =>
        Enum.IsDefined(skill) && skill != None && ClassSkills.All(owner => owner.Key == kind || !owner.Value.Contains(skill));

    static IEnumerable<string> OfEach<T>(List<T> entries, Func<T, IEnumerable<string>> faultsOf) =>
        entries.Count == 0 ? ["no entries"] : entries.SelectMany(faultsOf);

    static IEnumerable<string> UnknownUnits(IEnumerable<UnitNameEnum> names) =>
        names.Where(name => !IsUnit(name)).Select(name => $"there is no unit {name}");

    static IEnumerable<string> Undefined(params Enum[] values) =>
        values.Where(value => !Enum.IsDefined(value.GetType(), value)).Select(value => $"there is no {value.GetType().Name} {value}");

    static IEnumerable<string> Unless(bool sound, string fault) => sound ? [] : [fault];
}
