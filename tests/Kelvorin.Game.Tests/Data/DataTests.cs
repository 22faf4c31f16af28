/*
 * Reads the game's records through GameFiles and holds them against each other, without playing a
 * battle. A test goes through one part of the data and hands what it finds to Check, CheckMade,
 * CheckBattle or CheckChest, which end in Note. Note gathers the faults in one list, and
 * AssertSound at the end of the test fails with the whole list, so one run shows them together. A
 * few tests assert directly, as they have single figures to compare.
 */
using System.Text.Json;
using Kelvorin.Art;

namespace Kelvorin.Game.Tests;

/// <summary>Walks the game's data and names every reference that leads nowhere and every tie that is broken.</summary>
public class DataTests
{
    static readonly string[] Battlefields = ["Playroom", "Kitchen", "Garden"];

    readonly GameFiles files = new();
    /// <summary>
    /// xUnit makes a new instance for each test, so the list of faults starts empty.
    /// </summary>
    readonly List<string> faults = [];

    [Fact]
    public void UnitsAndSkillsFitTogether()
    {
        // ToDictionary throws if a skill is listed twice, so the table is known to be free of
        // duplicates from here on.
        var skills = files.Resources.Load<List<UnitSkill>>("Skill/Skill").ToDictionary(row => row.skillName, row => row.skillType);
        // Compared in both directions: a unit or skill without a record fails, and so does a
        // record that belongs to none.
        Assert.Equal(Enum.GetValues<UnitNameEnum>().Where(RecordFaults.IsUnit), files.Units.Keys.Order());
        Assert.Equal(Enum.GetValues<SkillName>().Except([SkillName.None]), skills.Keys.Order());

        foreach (var (name, unit) in files.Units)
        {
            Note(name, RecordFaults.Of(unit));
            Check(name, unit.passiveSkill.All(skill => skills[skill.SkillName] == SkillType.Passive), "an active skill among the passive");
            Check(name, unit.activeSkill.All(skill => skills[skill.SkillName] == SkillType.Active), "a passive skill among the active");
            Check(name, unit.ViewRanger > unit.AttackRanger, "strikes further than it sees");
            Check(name, unit.Slot > 0, "takes no slot");
            Check(name, unit.targetFamor is TargetFamor.All or TargetFamor.Fly or TargetFamor.Ground, "would never find a target");
            // Other units pass at once; a hero has to attack as Ranger with an AttackSpeed above
            // 0.6.
            Check(name, !IsHero(name) || unit is { unitTypeAttack: UnitTypeAttack.Ranger, AttackSpeed: > 0.6f }, "cannot be steered");
        }
        var owned = files.Units.Values.SelectMany(unit => unit.passiveSkill.Concat(unit.activeSkill)).Select(skill => skill.SkillName);
        Note("Skill", skills.Keys.Except(owned).Select(skill => $"nobody has {skill}"));
        AssertSound();
    }

    [Fact]
    public void EveryUnitAndSkillHasItsTemplatePicturesAndWords()
    {
        var terms = files.All<JsonElement>("Languages/Terms").Values.SelectMany(file => file.EnumerateObject()).Select(term => term.Name).ToList();
        // The calls below are given no world, so one is made current before templates and pictures
        // are built.
        new World(new() { Resources = files.Resources }).MakeCurrent();
        foreach (var (name, unit) in files.Units)
        {
            CheckMade(name, "no template", () => UnitTemplates.For(unit).Build());
            CheckMade(name, "no picture", () => Portraits.Unit($"{name}"));
            Check(name, Effects.UnitNames.Contains($"{name}"), "no effects");
            Check(name, terms.Contains($"unit_{name}".ToLowerInvariant()), "no name");
        }
        foreach (var skill in SkillTexts.Create())
        {
            CheckMade(skill.skillName, "no icon", () => skill.skillOn);
            Check(skill.skillName, terms.Contains(skill.keyTitle) && terms.Contains(skill.KeyDes), "no name or description");
        }
        AssertSound();
    }

    [Fact]
    public void CardsMatchTheirUnits()
    {
        foreach (var group in files.Catalogue)
        {
            foreach (var (index, card) in group.cardFactions.Index())
            {
                var unit = files.Units[card.CardName];
                // A card's cardId is its place within its faction's group, so moving a card means
                // renumbering those it passes.
                Check(card.CardName, (card.cardId, group.faction, card.isHero) == (index, unit.faction, IsHero(unit.UnitName)), "misfiled");
                Check(card.CardName, files.Resources.Has($"UnitPieUgrade/{unit.rarity}"), "no cost table");
            }
        }
        AssertSound();
    }

    [Fact]
    public void LevelsNameOnlyWhatExists()
    {
        var levels = files.All<LevelState>("StageData/Basic");
        foreach (var (path, level) in levels)
        {
            Note(path, RecordFaults.Of(level));
            CheckBattle(path, level.MapName, [level]);
        }
        foreach (var (number, entry) in files.Map.Index())
        {
            // A map entry without a level gives null, which equals neither true nor false, so a
            // missing level is noted as well.
            bool agrees = levels.GetValueOrDefault($"StageData/Basic/Level{number}")?.isBoss == (entry.mapType == LevelMapType.Boss);
            Check($"Level {number}", agrees, "the map and the level disagree");
        }
        foreach (var (path, level) in files.All<LevelAttackMode>("StageData/AttackMode"))
        {
            var reward = files.Resources.Load<RewardAttackMode>(path.Replace("StageData", "Reward"));
            Note(path, [.. RecordFaults.Of(level), .. RecordFaults.Of(reward)]);
            CheckBattle(path, level.MapName, level.roundPlay);
            Check(path, reward.dataRewards.Count == level.roundPlay.Count, "rounds and rewards differ in number");
            CheckChest(path, reward.dataRewards[^1].chestReward);
        }
        AssertSound();
    }

    [Fact]
    public void WinningTheCampaignWithoutBonusesGivesEveryCard()
    {
        // The cards a new player owns are the start; the walk below adds what the chests are sure
        // to give.
        var cards = files.NewPlayer.cardCollection.Select(card => card.cardName).ToHashSet();
        var campaign = files.Resources.Load<List<LevelMapData>>("LevelMap/ListMap_Tutorial").Concat(files.Map).ToList();
        Note("Map", RecordFaults.Of(campaign));
        int cups = 0;
        foreach (var (index, entry) in campaign.Index())
        {
            // The tutorial's entry comes first, so index 0 is level -1 and index 1 is level 0.
            int number = index - 1;
            // The cups of this win are added before the chest is judged, so they count towards
            // RankUnlock.
            cups += entry.WinGamePoint;
            CheckChest($"Level {number}", entry.chestFirstTime);
            CheckChest($"Level {number}", entry.chestReward);

            // A draw that finds nothing new takes the first entry, so as many draws as entries are sure to reach it.
            var chest = number < 0 ? entry.chestReward : entry.chestFirstTime;
            var first = chest.unitPies[0].unitname;
            // With three entries, a RoundPie of 3 is enough and 2 is not. Only the first entry is
            // credited, so a card that stands further back needs another chest where it comes
            // first.
            if (chest.RoundPie >= chest.unitPies.Count && cups >= files.Units[first].RankUnlock)
                cards.Add(first);
            // These run after the level's own chest is counted, so Bowman may come from the
            // tutorial at the latest and TinSoldier from level 2.
            Check("Tutorial", number != -1 || cards.Contains(UnitNameEnum.Bowman), "no Bowman to put into the party");
            Check("Tutorial", number != 2 || cards.Contains(UnitNameEnum.TinSoldier), "no hero to put into the party");
        }
        var catalogue = files.Catalogue.SelectMany(group => group.cardFactions).Select(card => card.CardName);
        Note("Campaign", catalogue.Except(cards).Select(name => $"never gives {name}"));
        AssertSound();
    }

    [Fact]
    public void TheTutorialLevelPaysForItsScript()
    {
        var level = files.Resources.Load<LevelState>("StageData/Basic/Level-1");

        Assert.Equal(1, level.playerUnitDefault.Sum(unit => unit.Count));
        // The resource has to cover one Villager and eleven ShortSwordman, so raising either cost
        // can break the lesson though the level's record is unchanged.
        Assert.True(level.PlayerResource >= files.Units[UnitNameEnum.Villager].Cost + 11 * files.Units[UnitNameEnum.ShortSwordman].Cost);
        Assert.True(files.Units[UnitNameEnum.Villager].CoolDown < 5);
    }

    // A hero is summoned for nothing, as its lesson says; a cost would show on its card.
    [Fact]
    public void EveryHeroIsSummonedForNothing() =>
        Assert.All(files.Units.Values.Where(unit => unit.uniType == UnitTypeEnum.Hero), hero => Assert.Equal(0, hero.Cost));

    [Fact]
    public void EveryTermIsWrittenOnceInEveryLanguage()
    {
        var languages = new Localisation(files.Resources).Languages;
        HashSet<string> seen = [];
        foreach (var term in files.All<JsonElement>("Languages/Terms").Values.SelectMany(file => file.EnumerateObject()))
        {
            // Add returns false for a name already seen, also when the first one stood in another
            // of the term files.
            Check(term.Name, seen.Add(term.Name), "written twice");
            foreach (var (name, code) in languages)
                Check(term.Name, term.Value.TryGetProperty(code, out var text) && text.GetString() is { Length: > 0 }, $"no {name}");
        }
        AssertSound();
    }

    /// <summary>
    /// What the player meets in two places is called the same in both, in every language. Within a sentence the name may bend as its
    /// language bends it ("Swordsmen", "мечника"), so each of its words is looked for without its last two letters. In English the name
    /// of a card or a button keeps its capitals, as the card or the button writes it.
    /// </summary>
    [Theory]
    [InlineData("service_product_subscription", "ui_store_monthly_txt_title", false)] // the store's question, and the shop
    [InlineData("service_tip_2", "unit_bowman", true)] // the tip that the bowman presents, and its card
    [InlineData("tutorial_buy_farmer", "unit_villager", true)] // the lessons, and the cards they point at
    [InlineData("tutorial_food", "unit_villager", true)]
    [InlineData("tutorial_buy_fighter", "unit_shortswordman", true)]
    [InlineData("tutorial_raise_army", "unit_shortswordman", true)]
    [InlineData("tutorial_drag_card", "unit_bowman", true)]
    [InlineData("tutorial_hero_unlocked", "unit_tinsoldier", true)]
    [InlineData("tutorial_drag_hero", "unit_tinsoldier", true)]
    [InlineData("tutorial_open_deck", "ui_menu_txt_cards", true)] // the lessons that send the player to the button labelled so
    [InlineData("tutorial_hero_deck", "ui_menu_txt_cards", true)]
    [InlineData("ui_teamsetup_txt_mission", "ui_all_txt_level", false)] // the team screen's level, and the battle's
    [InlineData("ui_dailyquest_txt_quest2_openchest", "ui_store_txt_boxes", true, false)] // the quest, and the shop's section
    public void ThingsShownInTwoPlacesGoByOneName(string term, string namedAs, bool within, bool isName = true)
    {
        var texts = files.All<JsonElement>("Languages/Terms").Values.SelectMany(file => file.EnumerateObject()).ToDictionary(entry => entry.Name, entry => entry.Value);
        foreach (var (name, code) in new Localisation(files.Resources).Languages)
        {
            string text = texts[term].GetProperty(code).GetString()!, called = texts[namedAs].GetProperty(code).GetString()!;
            // Ordinal comparison minds capitals, the other ignores case. The choice matters only
            // within a sentence, as whole texts are compared exactly.
            var letters = isName && code == "en" ? StringComparison.Ordinal : StringComparison.CurrentCultureIgnoreCase;
            Check($"{term} in {name}", within ? Names(text, called, letters) : text == called, $"does not say {called}");
        }
        AssertSound();
    }

    /// <summary>
    /// Words of up to four letters are looked for whole, longer ones without their last two:
    /// Swordsman becomes Swordsm, which Swordsmen contains. The words may stand apart and in any
    /// order.
    /// </summary>
    static bool Names(string text, string name, StringComparison letters) => name.Split(' ').All(word =>
        text.Contains(word.Length > 4 ? word[..^2] : word, letters));

    /// <summary>
    /// Takes a campaign level as a single plan and a siege as one plan per round, so the limits
    /// hold for each rotation on its own.
    /// </summary>
    void CheckBattle(string path, string mapName, IEnumerable<BotPlan> plans)
    {
        Check(path, Battlefields.Contains(mapName), $"there is no map {mapName}");
        foreach (var rotation in plans.Select(plan => plan.botUnitSpawn))
        {
            // A troop that comes up several times counts once, and heroes are not counted.
            int kinds = rotation.Where(entry => !entry.isHero).DistinctBy(entry => entry.UnitName).Count();
            Check(path, kinds <= UnitCardDataInParty.TroopSlotCount, "more troops than team set-up can show");
            Check(path, rotation.All(entry => entry.isHero == IsHero(entry.UnitName)), "a wrong hero flag");
        }
    }

    void CheckChest(string place, ChestReward chest)
    {
        // A chest needs coins to draw and at least one coin entry whose rate is above zero.
        Check(place, chest.RoundCoin > 0 && chest.coins.Any(entry => entry.rate > 0), "a chest without coins");
        Check(place, chest.unitPies.All(entry => entry.isHero == IsHero(entry.unitname)), "a wrong hero flag in a chest");
    }

    /// <summary>
    /// A name without a record gives null, so it counts as no hero and does not throw.
    /// </summary>
    bool IsHero(UnitNameEnum name) => files.Units.GetValueOrDefault(name)?.uniType == UnitTypeEnum.Hero;

    void Check(object place, bool sound, string fault) => Note(place, sound ? [] : [fault]);

    /// <summary>
    /// Makes the object only to see whether that throws; the result is dropped and an exception
    /// becomes a fault like any other.
    /// </summary>
    void CheckMade(object place, string fault, Func<object> make) => Check(place, Record.Exception(make) is null, fault);

    void Note(object place, IEnumerable<string> found) => faults.AddRange(found.Select(fault => $"{place}: {fault}"));

    /// <summary>
    /// A test that notes faults must end with this call, or it would pass in silence.
    /// </summary>
    void AssertSound() => Assert.True(faults.Count == 0, string.Join('\n', faults));
}
