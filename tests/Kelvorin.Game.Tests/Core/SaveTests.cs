/*
 * Starts headless games on sound, damaged or missing saves and checks what ends up in the live
 * user data, in the store and before the player. A typical test prepares the save, overwrites or
 * deletes its text in the store, restarts and compares. A restart with killed: true reads the
 * store as the test left it, whereas a plain one saves the live data first. Where the player has
 * to be told of a repair, AssertTold checks the notice and closes it.
 */
using System.Text.Json.Nodes;

namespace Kelvorin.Game.Tests;

public class SaveTests
{
    [Fact]
    public void AFirstStartCreatesTheSaveAndARestartFindsItUnchanged()
    {
        var game = HeadlessGame.NewPlayer();
        game.World.Shutdown();
        var first = Json.Read<UserData>(game.Store.GetText(SaveStore.UserKey));
        Assert.True(first.IsComplete);
        Assert.True(game.Store.Has(SaveStore.LevelsKey));

        var second = Json.Copy(game.Restart(killed: true).User);
        Assert.True(second.TimeSave > first.TimeSave);
        // The second start stamps the save anew, so the stamps are made equal and everything else
        // has to match to the letter.
        second.TimeSave = first.TimeSave;
        Assert.Equal(Json.Write(first), Json.Write(second));
        Assert.False(game.Refs.uiNotice.IsRunning);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void LoadingRepairsEmptyPartiesCountsNoVideosAndUnlocksPastTheThreshold(int progress, bool unlocks)
    {
        var game = HeadlessGame.Veteran(progress, save =>
        {
            (save.UnlockOnlineReward, save.watchAdsNum.listWatch) = (false, [7]);
            // Parties 1 and 2 lose their used slots, and party 2 then gets its hero back, which
            // separates an empty party from one that holds a hero only. ToList takes the used
            // slots before their flags change.
            foreach (var party in save.unitCardDataInParty.Skip(1))
                party.UsedSlots.ToList().ForEach(slot => slot.isUsed = false);
            (save.unitCardDataInParty[2].HeroPartyData.isUsed, save.unitCardDataInParty[2].HeroPartyData.CardName) = (true, UnitNameEnum.Dogu);
        });

        var (empty, heroOnly) = (game.User.unitCardDataInParty[1], game.User.unitCardDataInParty[2]);
        // The empty party is given one ShortSwordman, while the hero alone is enough to leave
        // party 2 as it was.
        Assert.Equal([(UnitNameEnum.ShortSwordman, true)], empty.UsedSlots.Select(slot => (slot.CardName, slot.isUsed)));
        Assert.Equal([UnitNameEnum.Dogu], heroOnly.UsedSlots.Select(slot => slot.CardName));
        int gemPacks = game.World.Resources.Load<List<object>>("ShopPack/Gemdata").Count;
        Assert.Equal(new int[gemPacks], game.User.watchAdsNum.listWatch);
        // Its threshold is 5, so the online reward comes with progress past the fifth level, in the save that loading makes.
        Assert.Equal(unlocks, Json.Read<UserData>(game.Store.GetText(SaveStore.UserKey)).UnlockOnlineReward);
    }

    [Fact]
    public void NothingIsSavedWhileTheClockIsBehindTheLastSave()
    {
        var setup = new GameSetup();
        // The stamp lies one hour past the setup's clock, so a save made now would be older than
        // the stored one.
        var game = HeadlessGame.Veteran(3, save => (save.Coin, save.TimeSave) = (5, setup.Now.AddHours(1).ToUnixTimeMilliseconds()), setup);

        AssertTold(game, "save_clock_behind");
        game.User.Coin = 900;
        Hub.Save();
        Assert.False(game.Refs.uiNotice.IsRunning);
        Assert.Equal(5, game.Restart().User.Coin);

        game.Calendar.Advance(TimeSpan.FromHours(1));
        game.User.Coin = 900;
        Assert.Equal(900, game.Restart().User.Coin);
    }

    [Fact]
    public void AStampFurtherAheadThanAnyClockDoesNotStopSaving()
    {
        var setup = new GameSetup();
        // A stamp in 2100 would block saving for decades if it were treated like one that is an
        // hour ahead. Here the save goes through, and its stamp comes back to within a day of the
        // setup's clock.
        var game = HeadlessGame.Veteran(3, save => save.TimeSave = new DateTimeOffset(2100, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds(), setup);

        game.User.Coin = 900;
        Assert.Equal(900, game.Restart().User.Coin);
        Assert.True(game.User.TimeSave < setup.Now.AddDays(1).ToUnixTimeMilliseconds());
        Assert.False(game.Refs.uiNotice.IsRunning);
    }

    [Fact]
    public void ADamagedSaveIsKeptAsideAndTheLastGoodOneIsLoaded()
    {
        var game = HeadlessGame.Veteran(3, save => save.Coin = 4321);
        // The array is filled before the loop touches the store, so the edits start from the same
        // sound save. The texts range from unreadable JSON to JSON that parses but lacks an entry,
        // holds a null or names card 999.
        string[] damaged =
        [
            "",
            game.Store.GetText(SaveStore.UserKey)[..300],
            Edited(save => save["unitCardDataInParty"]!.AsArray().RemoveAt(2)),
            Edited(save => save["stateProgess"] = new JsonArray()),
            Edited(save => save["tutorialSteps"]!.AsArray().RemoveAt(13)),
            Edited(save => save["stateProgess"]![0]!["listPastLevel"]![1] = null),
            Edited(save => save["cardCollection"]![0]!["cardName"] = 999),
        ];

        foreach (var (index, text) in damaged.Index())
        {
            game.Store.SetText(SaveStore.UserKey, text);
            game.Restart(killed: true);

            Assert.Equal(4321, game.User.Coin);
            // Kept texts are numbered from 1 in the order they were found, and the fallback tells
            // a missing key from a stored text.
            Assert.Equal(text, game.Store.GetText($"user_data_damaged_{index + 1}", fallback: "lost"));
            AssertTold(game, "save_restored");
        }

        string Edited(Action<JsonNode> edit)
        {
            var save = JsonNode.Parse(game.Store.GetText(SaveStore.UserKey))!;
            // Were a damaged text accepted, its single coin would show up in place of the 4321.
            save["Coin"] = 1;
            edit(save);
            return save.ToJsonString();
        }
    }

    [Fact]
    public void BalancesBelowNothingAreDamageThatIsKeptAsideAndSetToNothingWithTheRestKept()
    {
        var game = HeadlessGame.Veteran(5, save =>
        {
            (save.Coin, save.Ruby, save.currentCup, save.TotalWin, save.levelPlayer.currentExp) = (-5, int.MinValue, -1, 44, -3);
            (save.cardCollection[0].Piece, save.cardCollection[1].Piece) = (-50, 12);
        });
        var damaged = Json.Read<UserData>(game.Store.GetText("user_data_damaged_1", fallback: "{}"));

        Assert.Equal((0, 0, 0, 44, 5), (game.User.Coin, game.User.Ruby, game.User.currentCup, game.User.TotalWin, game.User.BasicProgress.LevelProgess));
        Assert.Equal((0, 0, 12), (game.User.levelPlayer.currentExp, game.User.cardCollection[0].Piece, game.User.cardCollection[1].Piece));
        Assert.Equal((-5, int.MinValue, -1, -3, -50), (damaged.Coin, damaged.Ruby, damaged.currentCup, damaged.levelPlayer.currentExp, damaged.cardCollection[0].Piece));
        Assert.Contains(game.Log, line => line.Contains("below zero") && line.Contains("Coin") && line.Contains("Piece -50"));
        AssertTold(game, "save_balance_reset");
        // The tuple is evaluated from left to right, so the restart comes first and the other
        // members are read from the reloaded data.
        Assert.Equal((0, 0, 0, 0), (game.Restart(killed: true).User.Coin, game.User.Ruby, game.User.currentCup, game.User.cardCollection[0].Piece));
        // No second text is kept aside because the zeros were saved, so the next start finds no
        // damage.
        Assert.False(game.Store.Has("user_data_damaged_2"));
    }

    [Fact]
    public void ATextThatCannotBeDecodedIsLeftOutAndTheProgressKept()
    {
        var game = HeadlessGame.Veteran(3, save => (save.Coin, save.userProfileData.playerName) = (4321, "Wanda"));
        // Both copies hold it, as an edit of the whole store would leave them.
        string damaged = game.Store.GetText(SaveStore.UserKey).Replace("\"Wanda\"", "\"\\ud800abc\"");
        game.Store.SetText(SaveStore.UserKey, damaged);
        game.Store.SetText(SaveStore.LastGoodKey, damaged);

        game.Restart(killed: true);

        Assert.Equal((4321, 3, ""), (game.User.Coin, game.User.BasicProgress.LevelProgess, game.User.userProfileData.playerName));
        Assert.Equal(damaged, game.Store.GetText("user_data_damaged_1"));
        AssertTold(game, "save_values_left_out");
    }

    /// <summary>
    /// An unknown member with nested arrays goes in at the top of the save, 70 deep, or inside its
    /// first card, 100,000 deep; System.Text.Json stops at a depth of 64 by default.
    /// </summary>
    [Theory]
    [InlineData("{", 70)]
    [InlineData("\"cardCollection\":[{", 100_000)]
    public void AValueNestedTooDeepIsLeftOutAndTheProgressKept(string at, int depth)
    {
        var game = HeadlessGame.Veteran(3, save => save.Coin = 4321);
        string text = game.Store.GetText(SaveStore.UserKey);
        // The insertion point lies just behind the match: if the opening brace is at 0, place is
        // 1, and the junk with its trailing comma becomes the first member.
        int place = text.IndexOf(at, StringComparison.Ordinal) + at.Length;
        string damaged = $"{text[..place]}\"junk\":{new string('[', depth)}{new string(']', depth)},{text[place..]}";
        game.Store.SetText(SaveStore.UserKey, damaged);
        game.Store.SetText(SaveStore.LastGoodKey, damaged);

        game.Restart(killed: true);

        Assert.Equal((4321, 3), (game.User.Coin, game.User.BasicProgress.LevelProgess));
        Assert.Equal(damaged, game.Store.GetText("user_data_damaged_1"));
        AssertTold(game, "save_values_left_out");
    }

    [Fact]
    public void ASaveThatTheStoreLeftOutComesBackFromItsLastGoodCopy()
    {
        var game = HeadlessGame.Veteran(3, save => save.Coin = 4321);
        // As the store leaves out a text of its own that cannot be decoded.
        game.Store.Delete(SaveStore.UserKey);

        game.Restart(killed: true);

        Assert.Equal((4321, 3), (game.User.Coin, game.User.BasicProgress.LevelProgess));
        AssertTold(game, "save_restored");
    }

    /// <summary>The store on disk keeps its copy from before its last write; a save with no last good copy comes back from there.</summary>
    [Theory]
    [InlineData("the store", "\"user_data\": \"\\ud800")]
    [InlineData("the game", "\"user_data\": \"{{")]
    public void ASaveWithNoLastGoodCopyComesBackFromTheStoresCopyBefore(string unreadableBy, string damage)
    {
        using var folder = new TempFolder();
        List<string> told = [];
        using (var file = StoreFile.Open(folder.Root, told.Add)!)
        {
            var store = new KeyValueStore(file);
            store.HoldVeteran(5, save => (save.Coin, save.levelPlayer.level) = (777, 5));
            // The copy from before the last write has to hold the save too, so the store is
            // flushed twice. Taking the levels out and putting them back gives the second flush a
            // change to write.
            string levels = store.GetText(SaveStore.LevelsKey);
            store.Delete(SaveStore.LevelsKey);
            store.Flush();
            store.SetText(SaveStore.LevelsKey, levels);
            store.Flush();
        }
        string path = Path.Combine(folder.Root, "store.json");
        // Either damage replaces the opening brace of the save's text: the lone surrogate stops
        // the store from decoding it, while the doubled brace gets through the store and fails
        // only when the game parses it.
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"user_data\": \"{", damage));
        // Guards against a replacement that matched nothing, which would let the test go on with a
        // sound file.
        Assert.Contains(damage, File.ReadAllText(path));

        var first = Run(game =>
        {
            if (unreadableBy == "the game")
                AssertTold(game, "save_restored");
        });
        // Each start saves, and the store's copy before is written over from the second save on.
        Run();
        var third = Run();

        Assert.Equal((777, 5, 777, 5), (first.Coin, first.levelPlayer.level, third.Coin, third.levelPlayer.level));
        if (unreadableBy == "the store")
            Assert.Contains("user_data came from its last good copy", told[0]);

        // Opens the folder's store, plays one start on it and shuts down, so that the save is
        // written before the file is closed on return.
        UserData Run(Action<HeadlessGame>? play = null)
        {
            using var file = StoreFile.Open(folder.Root, told.Add)!;
            var game = HeadlessGame.NewPlayer(new() { Store = new(file) });
            play?.Invoke(game);
            game.World.Shutdown();
            return Json.Copy(game.User);
        }
    }

    [Fact]
    public void ASaveThatTheStoreLeftOutWithNoCopyLeftBeginsANewGameAndSaysSo()
    {
        var setup = new GameSetup();
        setup.Store.HoldVeteran(5, save => save.Coin = 777);
        setup.Store.Delete(SaveStore.UserKey);

        var game = HeadlessGame.NewPlayer(setup);

        Assert.Equal(new GameFiles().NewPlayer.Coin, game.User.Coin);
        AssertTold(game, "save_reset");
    }

    [Fact]
    public void ASaveThatWouldNotLoadNeverBecomesTheLastGoodCopy()
    {
        var game = HeadlessGame.Veteran(3, save => save.Coin = 4321);
        game.User.Coin = 5000;
        // The null goes into the live data and Hub.Save writes it out, yet the last good copy
        // keeps 4321, not 5000, because such a save could not be loaded.
        game.User.BasicProgress.listPastLevel[1] = null!;
        Hub.Save();

        game.Restart(killed: true);

        Assert.Equal(4321, game.User.Coin);
        AssertTold(game, "save_restored");
    }

    [Fact]
    public void WithNoGoodSaveLeftANewGameBegins()
    {
        var setup = new GameSetup();
        setup.Store.SetText(SaveStore.UserKey, "{\"Coin\": 77");
        var game = HeadlessGame.NewPlayer(setup);

        Assert.Equal(new GameFiles().NewPlayer.Coin, game.User.Coin);
        Assert.Equal("{\"Coin\": 77", game.Store.GetText("user_data_damaged_1"));
        AssertTold(game, "save_reset");
    }

    /// <summary>
    /// An empty list parses but counts as damage just like the text that breaks off. The player's
    /// level is part of the user save, so it stays at 4.
    /// </summary>
    [Theory]
    [InlineData("[{\"level\":")]
    [InlineData("[]")]
    public void ADamagedLevelTableIsKeptAsideAndCostsNoProgress(string text)
    {
        var game = HeadlessGame.Veteran(3, save => save.levelPlayer.level = 4);
        game.Store.SetText(SaveStore.LevelsKey, text);
        game.Restart();

        Assert.Equal(4, game.User.levelPlayer.level);
        Assert.Equal(text, game.Store.GetText("base_level_damaged_1"));
        AssertTold(game, "save_levels_reset");
    }

    [Fact]
    public void StoredLevelsBeyondTheirTablesAreHeldToThemAndTheMenusParadeGoesOn()
    {
        var game = HeadlessGame.Veteran(edit: save =>
        {
            save.UnlockOnlineReward = true;
            // Two levels whose sum overflows, and one that only lies past its table.
            (save.cardCollection[0].currentLevel, save.cardCollection[1].currentLevel, save.cardCollection[2].currentLevel) = (int.MaxValue, int.MaxValue - 1, 1000);
            save.levelPlayer.preLevel = int.MaxValue;
        });
        game.Open(game.Menu.btnShop);
        game.Back();
        game.Step(2);

        Assert.NotEmpty(game.Battle.BotTeam.ListUnit);
        var stored = Json.Read<UserData>(game.Store.GetText(SaveStore.UserKey));
        Assert.All(stored.cardCollection.Take(3), card => Assert.Equal(CardRules.LastLevel(game.Refs.gameData, card.cardName), card.currentLevel));
        Assert.InRange(stored.levelPlayer.preLevel, 0, stored.levelPlayer.level);
    }

    /// <summary>
    /// Expects the notice for the term, closes it by its button and then expects none to be
    /// running, so a second notice waiting behind it would fail the test.
    /// </summary>
    static void AssertTold(HeadlessGame game, string term)
    {
        Assert.Contains(Words.Of(term), game.VisibleTexts());
        game.Tap(game.Refs.uiNotice.button);
        Assert.False(game.Refs.uiNotice.IsRunning);
    }
}
