/*
 * Puts edited copies of the built-in records into the store and checks which of the two the game
 * uses. A sound copy replaces its record, while a damaged one is named in the log and passed over.
 * Unit and map tables are looked at after a scene reload, levels after a call to the level
 * manager. LoadAll turns the records concerned into one text, which makes the state before and
 * after comparable.
 */
using System.Text.RegularExpressions;

namespace Kelvorin.Game.Tests;

public class StoredCopyTests
{
    // Each copy's key, the resource that it replaces, and a member of it that names something.
    static readonly (string Key, string Resource, string Reference)[] Copies =
    [
        ("unit_bowman", "Units/Bowman", "SkillName"),
        ("basic_level3", "StageData/Basic/Level3", "UnitName"),
        ("AttackMode_Level0", "StageData/AttackMode/Level0", "UnitName"),
        ("RewardAttackMode_0", "Reward/AttackMode/Level0", "unitname"),
        .. Enumerable.Range(0, 6).Select(part => ($"ListMap{5 * part}_{5 * part + 4}", "LevelMap/ListMap", "unitname")),
    ];

    [Fact]
    public void AnUnsoundCopyIsLoggedAndTheBuiltInRecordIsUsed()
    {
        var game = HeadlessGame.Veteran();
        string builtIn = LoadAll(game);
        // The four kinds of damage are no text, a text cut short by ten characters, an empty list
        // or object of the right kind, and a reference to number 999.
        Func<string, string, string>[] damages =
        [
            (_, _) => "",
            (text, _) => text[..^10],
            (text, _) => text.StartsWith('[') ? "[]" : "{}",
            (text, reference) => Regex.Replace(text, $"\"{reference}\": *\\d+", $"\"{reference}\": 999"),
        ];

        foreach (var damage in damages)
        {
            foreach (var (key, resource, reference) in Copies)
                game.Store.SetText(key, damage(game.World.Resources.Read(resource)!, reference));
            // Clearing the log keeps the lines of one kind of damage from vouching for the next.
            game.Log.Clear();
            SceneController.Reload();
            game.Step(2);

            Assert.Equal(builtIn, LoadAll(game));
            Assert.All(Copies, copy => Assert.Contains(game.Log, line => line.Contains($"\"{copy.Key}\" is not used")));
        }
    }

    /// <summary>
    /// These texts are valid JSON, so it is the size of the value that rules them out. As a float,
    /// 1e39 would lie past the largest value of about 3.4e38, while 1e30 is finite and refused all
    /// the same.
    /// </summary>
    [Theory]
    [InlineData("unit_bowman", "Units/Bowman", "Cost", "-5")]
    [InlineData("unit_bowman", "Units/Bowman", "FoodValue", "2147483647")]
    [InlineData("unit_bowman", "Units/Bowman", "MoveSpeed", "1e30")]
    [InlineData("unit_bowman", "Units/Bowman", "MoveSpeed", "1e39")]
    [InlineData("basic_level3", "StageData/Basic/Level3", "Count", "100000")]
    [InlineData("basic_level3", "StageData/Basic/Level3", "timeSpawn", "-1")]
    [InlineData("AttackMode_Level0", "StageData/AttackMode/Level0", "unitLevel", "2000000000")]
    [InlineData("RewardAttackMode_0", "Reward/AttackMode/Level0", "RoundPie", "2000000000")]
    public void ACopyWithValuesNoBattleCanUseIsLoggedAndTheBuiltInRecordIsUsed(string key, string resource, string member, string value)
    {
        var game = HeadlessGame.Veteran();
        string builtIn = LoadAll(game);
        string text = game.World.Resources.Read(resource)!;
        string edited = Regex.Replace(text, $"\"{member}\": *[-0-9.e]+", $"\"{member}\": {value}");
        // A pattern that matched nothing would leave a sound copy, so the edit is confirmed first.
        Assert.NotEqual(text, edited);

        game.Store.SetText(key, edited);
        game.Log.Clear();
        SceneController.Reload();
        game.Step(2);

        Assert.Equal(builtIn, LoadAll(game));
        Assert.Contains(game.Log, line => line.Contains($"\"{key}\" is not used"));
    }

    [Fact]
    public void ALevelNumberAtTheBoundFallsBackAsThoseBeyondIt()
    {
        var levels = HeadlessGame.Veteran().Refs.levelManager;
        int bound = levels.MaxCount(ModeOption.Basic, "StageData/"), lastSiege = levels.MaxCount(ModeOption.AttackMode, "StageData/");

        foreach (int number in (int[])[bound - 1, bound, bound + 1])
        {
            // Level 5 is loaded first in each round, so that level 0 can only come from the
            // fallback and not from the round before.
            levels.LoadLevelStateBasic(5);
            levels.LoadLevelStateBasic(number);
            Assert.Equal(0, levels.levelState.Level);
        }
        // For sieges, MaxCount gives the last number itself, so one more is held to it.
        levels.LoadLevelAttackMode(lastSiege + 1);
        Assert.Equal(lastSiege, levels.playAtLevel);
    }

    [Fact]
    public void AStoredLevelIsPlayedWithinTheBoundWhereNoBuiltInOneIs()
    {
        var game = HeadlessGame.Veteran();
        var levels = game.Refs.levelManager;
        // One below the bound is a number that is allowed but has no built-in level, so only the
        // stored copy, made from level 4, can fill it.
        int unbuilt = levels.MaxCount(ModeOption.Basic, "StageData/") - 1;
        Assert.False(game.World.Resources.Has($"StageData/Basic/Level{unbuilt}"));
        game.Store.SetText($"basic_level{unbuilt}", game.World.Resources.Read("StageData/Basic/Level4")!);

        levels.LoadLevelStateBasic(unbuilt);
        Assert.Equal((4, unbuilt), (levels.levelState.Level, levels.playAtLevel));
        levels.LoadLevelAttackMode(0);
        // The tutorial changes the level played but keeps the mode that the siege set.
        levels.LoadLeveltutorial();
        Assert.Equal((ModeOption.AttackMode, LevelManager.TutorialLevel), (levels.modeOption, levels.playAtLevel));
    }

    [Fact]
    public void AStoredSiegeBeyondTheFilesTakesTheLastRewardFileAndOpensTheWayToIt()
    {
        var game = HeadlessGame.Veteran();
        var levels = game.Refs.levelManager;
        int lastSiege = levels.MaxCount(ModeOption.AttackMode, "StageData/"), lastReward = levels.MaxCount(ModeOption.AttackMode, "Reward/");
        // Three past the larger of the two counts, so the number lies beyond both the built-in
        // sieges and the reward files.
        int stored = Math.Max(lastSiege, lastReward) + 3;
        game.Store.SetText($"AttackMode_Level{stored}", game.World.Resources.Read("StageData/AttackMode/Level1")!);

        levels.LoadLevelAttackMode(stored);
        var reward = game.World.Resources.Load<RewardAttackMode>($"Reward/AttackMode/Level{lastReward}");
        Assert.Equal((1, reward.Level, lastReward), (levels.levelAttackMode.Level, levels.rewardAttackMode.Level, levels.playAtLevel));

        var progress = game.User.ProgressIn(ModeOption.AttackMode);
        progress.LevelProgess = stored - 1;
        // Called twice to show that progress reaches the stored siege and stops there.
        levels.CheckLoadNextLevelAtkMode();
        levels.CheckLoadNextLevelAtkMode();
        Assert.Equal(stored, progress.LevelProgess);
    }

    // A set of stored map parts too short to fill one page would leave the campaign without a single level to play: the built-in map
    // of thirty levels stands in for it.
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 12)]
    public void StoredMapPartsAreUsedOnlyWhenTogetherTheyFillAPage(int levelsEach, int levels)
    {
        var game = HeadlessGame.Veteran();
        var builtIn = game.World.Resources.Load<List<LevelMapData>>("LevelMap/ListMap");
        // Six parts of one level make 6, too few, so the built-in 30 are used; six parts of two
        // make 12, which are enough.
        foreach (int part in Enumerable.Range(0, 6))
            game.Store.SetText($"ListMap{5 * part}_{5 * part + 4}", Json.Write(builtIn.Skip(5 * part).Take(levelsEach).ToList()));
        SceneController.Reload();
        game.Step(2);

        Assert.Equal(levels, game.Refs.uIMap.levelmaps.Count);
        game.OpenLevel(0);
        Assert.Equal(0, game.Refs.levelManager.playAtLevel);
    }

    /// <summary>
    /// Loading a siege also fills rewardAttackMode, so two loads cover the levels and rewards that
    /// Copies can replace.
    /// </summary>
    static string LoadAll(HeadlessGame game)
    {
        var levels = game.Refs.levelManager;
        levels.LoadLevelAttackMode(0);
        levels.LoadLevelStateBasic(3);
        return Json.Write<object[]>(
            [game.Refs.gameData[UnitNameEnum.Bowman], levels.levelState, levels.levelAttackMode, levels.rewardAttackMode, game.Refs.uIMap.levelmaps]);
    }
}
