using System.Runtime.Versioning;
using System.Text;

namespace Kelvorin.Game.Tests;

public sealed class CloudSaveTests : IDisposable
{
    const string CloudFile = "cloud/My_Saved_Game.json";

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ProgressMovesToASecondMachineWhoseOwnSaveIsKeptAside()
    {
        var desktop = SignIn(Start("desktop", levelsWon: 7, coins: 4321));
        desktop.World.Shutdown();

        var laptop = SignIn(Start("laptop", levelsWon: 3, coins: 12));

        Assert.Equal((7, 4321), (laptop.User.BasicProgress.LevelProgess, laptop.User.Coin));
        Assert.Equal(12, Json.Read<UserData>(laptop.Store.GetText("user_data_replaced_1")).Coin);

        // From now on the sign-in is remembered, and the machine's own save holds.
        laptop.User.Coin = 5000;
        laptop.Calendar.Advance(TimeSpan.FromMinutes(5));
        laptop.World.Shutdown();
        Assert.Equal(5000, Json.Read<UserData>(File.ReadAllText(folder[CloudFile])).Coin);
        folder.Write(CloudFile, desktop.Store.GetText(SaveStore.UserKey));
        Assert.Equal(5000, Read(laptop.Restart(killed: true)).User.Coin);
        laptop.World.Shutdown();
        Assert.Equal(desktop.Store.GetText(SaveStore.UserKey), KeptAside("replaced"));
        Assert.InRange(laptop.Log.Find(line => line.StartsWith("Read save Game"))!.Length, 1, 300);
    }

    [Fact]
    public void ACloudSaveThatStartsWithAByteOrderMarkIsAdopted()
    {
        var desktop = SignIn(Start("desktop", levelsWon: 7, coins: 4321));
        desktop.World.Shutdown();
        File.WriteAllText(folder[CloudFile], File.ReadAllText(folder[CloudFile]), new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        var laptop = SignIn(Start("laptop", levelsWon: 3, coins: 12));

        Assert.Equal(4321, laptop.User.Coin);
        Assert.Empty(Directory.GetFiles(folder["cloud"], "My_Saved_Game_refused_*"));
    }

    [Fact]
    public void AMachineNeverFallsBackToItsOwnOlderCopy()
    {
        var game = SignIn(Start("laptop", levelsWon: 3, coins: 12));
        game.World.Shutdown();
        Platform.Current.GameServices.SignOut();
        game.User.Coin = 900;

        SignIn(game.Restart()).World.Shutdown();

        Assert.Equal(900, game.User.Coin);
    }

    [Theory]
    [InlineData("{\"Coin\": 99")]
    [InlineData("{\"Coin\": 99}")]
    [InlineData("a card of no unit")]
    public void ACloudTextThatIsNoSaveIsNeverAdoptedButKeptAside(string text)
    {
        if (text == "a card of no unit")
        {
            var save = Json.Read<UserData>(HeadlessGame.Veteran(levelsWon: 7).Store.GetText(SaveStore.UserKey));
            save.cardCollection[0].cardName = (UnitNameEnum)999;
            text = Json.Write(save);
        }
        folder.Write(CloudFile, text);

        var game = SignIn(Start("laptop", levelsWon: 3, coins: 12));
        Assert.Contains(Words.Of("cloud_save_refused"), game.VisibleTexts());
        game.World.Shutdown();

        Assert.Equal(12, game.User.Coin);
        Assert.DoesNotContain(game.Store.Keys, key => key.Contains("replaced") || key.Contains("damaged"));
        Assert.Equal(text, KeptAside("refused"));
        Assert.Equal(12, Json.Read<UserData>(File.ReadAllText(folder[CloudFile])).Coin);
        if (!OperatingSystem.IsWindows())
        {
            foreach (string copy in Directory.GetFiles(folder["cloud"], "My_Saved_Game_refused_*"))
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(copy));
        }
        Assert.DoesNotContain(game.Log, line => line.Contains(text[..Math.Min(text.Length, 40)]));
    }

    [Theory]
    [InlineData("cloud")]
    [InlineData(CloudFile + "/in the way")]
    [InlineData(CloudFile)]
    [InlineData(CloudFile + " as a pipe")]
    public void ACloudThatCannotBeReadIsNeverWrittenOverAndThePlayerIsToldOnce(string obstacle)
    {
        if (obstacle.EndsWith(" as a pipe"))
        {
            // Opened to be read, a pipe that nobody writes to would hold up every saved game after it.
            folder.MakePipe(obstacle = CloudFile);
        }
        else
        {
            // A saved game too large for the store to hold is as good as unreadable.
            folder.Write(obstacle, "Something is in the way.");
            if (obstacle == CloudFile)
            {
                using var file = File.OpenWrite(folder[obstacle]);
                file.SetLength(StoreFile.LongestText + 1);
            }
        }
        long length = new FileInfo(folder[obstacle]).Length;
        var game = Start("laptop", levelsWon: 3, coins: 12);
        SignInAndHearTheCloudUnread(game);

        foreach (int coins in (int[])[80, 90])
        {
            game.User.Coin = coins;
            Hub.Save();
        }

        Assert.Equal(2, game.Log.Count(line => line.Contains("this save stays on this machine")));
        Assert.False(game.Refs.uiNotice.IsRunning);
        Assert.False(game.Store.Has("FIRST_LOGIN"));
        Assert.Equal(length, new FileInfo(folder[obstacle]).Length);
        Assert.Equal(90, game.Restart(killed: true).User.Coin);
    }

    /// <summary>A private key that something in the cloud folder leads to: neither the game's log nor a copy beside it may show it.</summary>
    [Theory]
    [InlineData("a link at the saved game")]
    [InlineData("a hard link")]
    [InlineData("a link on the way")]
    [UnsupportedOSPlatform("windows")]
    public void NoKindOfLinkInTheCloudFolderIsReadThrough(string kind)
    {
        const string Key = "-----BEGIN PRIVATE KEY-----\nMIIEvQIBADANBgkqhkiG9w0BAQEFAASC\n-----END PRIVATE KEY-----\n";
        folder.Write("outside/id_key", Key);
        File.SetUnixFileMode(folder["outside/id_key"], UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Directory.CreateDirectory(folder["laptop"]);
        if (kind == "a link on the way")
        {
            File.Move(folder["outside/id_key"], folder["outside/My_Saved_Game.json"]);
            File.CreateSymbolicLink(folder["laptop/cloud"], folder["outside"]);
        }
        else if (kind == "a hard link")
        {
            Directory.CreateDirectory(folder["laptop/cloud"]);
            folder.HardLink("laptop/cloud/My_Saved_Game.json", "outside/id_key");
        }
        else
        {
            Directory.CreateDirectory(folder["laptop/cloud"]);
            File.CreateSymbolicLink(folder["laptop/cloud/My_Saved_Game.json"], folder["outside/id_key"]);
        }
        string outside = Contents(folder["outside"]);
        var setup = new GameSetup { Launch = new() { DataFolder = folder["laptop"] }, Device = new HeadlessDevice { Identifier = "laptop" } };

        var game = HeadlessGame.Veteran(levelsWon: 3, save => save.Coin = 12, setup);
        SignInAndHearTheCloudUnread(game);
        Hub.Save();
        game.World.Shutdown();

        Assert.DoesNotContain(game.Log, line => line.Contains("PRIVATE KEY") || line.Contains("MIIE"));
        Assert.Equal(outside, Contents(folder["outside"]));
        Assert.Empty(Directory.GetFiles(folder["laptop/cloud"], "My_Saved_Game_*"));
        Assert.True(kind == "a hard link" || new FileInfo(folder[kind == "a link on the way" ? "laptop/cloud" : "laptop/cloud/My_Saved_Game.json"]).LinkTarget is not null);
        Assert.False(game.Store.Has("FIRST_LOGIN"));
        Assert.Equal(12, game.Restart(killed: true).User.Coin);

        static string Contents(string root) => string.Join("\n", Directory.GetFiles(root).Order()
            .Select(file => $"{Path.GetFileName(file)} {File.GetUnixFileMode(file)}: {File.ReadAllText(file)}"));
    }

    /// <summary>The folder stops taking saves after the cloud's copy has been read; once it takes them again, the next save lands.</summary>
    [Theory]
    [InlineData("a folder where the saved game goes")]
    [InlineData("a file where the cloud folder goes")]
    public void ACloudWriteThatFailsIsToldOnceAndEverySaveTriesAgain(string obstacle)
    {
        var game = SignIn(Start("laptop", levelsWon: 3, coins: 12));
        game.World.MakeCurrent();
        Platform.Current.GameServices.Finish();
        string blocked = obstacle == "a folder where the saved game goes" ? CloudFile : "cloud";
        if (blocked == CloudFile)
            Directory.CreateDirectory(folder[CloudFile]);
        else
            folder.Write("cloud", "not a folder");

        foreach (int coins in (int[])[80, 90])
        {
            int failures = game.Log.Count(line => line.StartsWith("Writing saved game data failed"));
            game.User.Coin = coins;
            Hub.Save();
            game.WaitForOutside(() => game.Log.Count(line => line.StartsWith("Writing saved game data failed")) > failures);
            game.Wait(1);
            Assert.Equal(coins == 80, game.Refs.uiNotice.IsRunning);
            if (coins == 80)
            {
                Assert.Contains(Words.Of("cloud_save_unwritten"), game.VisibleTexts());
                game.Tap(game.Refs.uiNotice.button);
            }
        }

        if (blocked == CloudFile)
            Directory.Delete(folder[CloudFile]);
        else
            File.Delete(folder["cloud"]);
        game.User.Coin = 100;
        Hub.Save();
        game.WaitForOutside(() => File.Exists(folder[CloudFile]));
        game.World.Shutdown();
        Assert.Equal(100, Json.Read<UserData>(File.ReadAllText(folder[CloudFile])).Coin);
    }

    /// <summary>The desktop's clock runs ahead of the laptop's, by a little or by most of a year.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(300 * 24 * 60)]
    public void ACloudCopyStampedAheadByAnotherMachinesClockDoesNotStopSavingHere(int minutesAhead)
    {
        var desktopSetup = Setup("desktop") with { Now = new GameSetup().Now.AddMinutes(minutesAhead) };
        var desktop = SignIn(HeadlessGame.Veteran(levelsWon: 7, save => save.Coin = 4321, desktopSetup));
        desktop.World.Shutdown();

        var laptop = SignIn(Start("laptop", levelsWon: 3, coins: 12));
        Assert.Equal(4321, laptop.User.Coin);
        laptop.User.Coin = 55;
        Hub.Save();

        Assert.Equal(55, laptop.Restart().User.Coin);
        Assert.DoesNotContain(Words.Of("save_clock_behind"), laptop.VisibleTexts());
        laptop.World.Shutdown();
        Assert.Equal(55, Json.Read<UserData>(File.ReadAllText(folder[CloudFile])).Coin);
    }

    /// <summary>
    /// The laptop's settings name the shared cloud folder, but cannot be read. Its own default folder is empty, and taking that for the
    /// cloud would make the laptop's save the cloud's own once the settings are mended.
    /// </summary>
    [Theory]
    [InlineData("""{ "cloudFolder": "../cloud" /* never closed """)]
    [InlineData("""{ "cloudFolder": "../cloud", "deep": [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]] }""")]
    [InlineData("""{ "cloudFolder": ["../cloud"] }""")]
    public void ASettingsFileThatCannotBeReadMakesNoTakeoverOnAGuess(string settings)
    {
        var desktop = SignIn(Start("desktop", levelsWon: 7, coins: 777));
        desktop.World.Shutdown();
        var setup = Setup("laptop");
        folder.Write("laptop/settings.json", settings);
        setup.Store.HoldVeteran(levelsWon: 3, save => save.Coin = 12);
        setup.Store.SetInt("signed_in", 1);

        var laptop = HeadlessGame.NewPlayer(setup);
        laptop.WaitForOutside(() => laptop.Log.Exists(line => line.StartsWith("Reading saved game data failed")));
        laptop.Wait(1);
        Assert.Contains(Words.Of("cloud_save_unread"), laptop.VisibleTexts());
        laptop.Tap(laptop.Refs.uiNotice.button);
        laptop.World.Shutdown();
        Assert.False(laptop.Store.Has("FIRST_LOGIN"));
        Assert.False(Path.Exists(folder["laptop/cloud"]));

        folder.Write("laptop/settings.json", """{ "cloudFolder": "../cloud" }""");
        Read(laptop.Restart());
        laptop.World.Shutdown();

        Assert.Equal(777, laptop.User.Coin);
        Assert.Equal(12, Json.Read<UserData>(laptop.Store.GetText("user_data_replaced_1")).Coin);
        Assert.Equal(777, Json.Read<UserData>(File.ReadAllText(folder[CloudFile])).Coin);
    }

    [Fact]
    public void ACloudCopyWithBalancesBelowNothingIsTakenWithThemSetToNothing()
    {
        var save = Json.Read<UserData>(HeadlessGame.Veteran(levelsWon: 7).Store.GetText(SaveStore.UserKey));
        (save.Coin, save.Ruby, save.currentCup) = (-3, -4, 5);
        folder.Write(CloudFile, Json.Write(save));

        var game = SignIn(Start("laptop", levelsWon: 3, coins: 12));
        game.World.Shutdown();

        Assert.Equal((0, 0, 5, 7), (game.User.Coin, game.User.Ruby, game.User.currentCup, game.User.BasicProgress.LevelProgess));
        var cloud = Json.Read<UserData>(File.ReadAllText(folder[CloudFile]));
        Assert.Equal((0, 0, 5), (cloud.Coin, cloud.Ruby, cloud.currentCup));
        Assert.Equal(-3, Json.Read<UserData>(game.Store.GetText("user_data_damaged_1")).Coin);
    }

    /// <summary>
    /// A kill between a save and its cloud write leaves the cloud with an older save of this machine's own: nothing of it is missing here,
    /// so no copy of it is kept. The kills fall at random within a few steps of a save.
    /// </summary>
    [Fact]
    public void AHundredKillsDuringSavesLoseNothingAndKeepNoCopyOfThisMachinesOwnOlderSave()
    {
        var dice = new Random(11);
        var game = SignIn(Start("laptop", levelsWon: 3, coins: 0));
        int saves = 0;

        for (int kill = 0; kill < 100; kill++)
        {
            for (int save = dice.Next(1, 4); save > 0; save--)
            {
                game.User.Coin = ++saves;
                Hub.Save();
                for (int step = dice.Next(0, 3); step > 0; step--)
                {
                    Thread.Sleep(dice.Next(0, 2));
                    game.Step();
                }
            }

            // What the cloud's folder was given before the kill lands; what was still to be asked of it never is.
            game.World.MakeCurrent();
            Platform.Current.GameServices.Finish();
            Read(game.Restart(killed: true));
            Assert.Equal(saves, game.User.Coin);
        }
        game.World.Shutdown();

        Assert.Equal(saves, Json.Read<UserData>(File.ReadAllText(folder[CloudFile])).Coin);
        int kept = Directory.GetFiles(folder["cloud"], "My_Saved_Game_*").Length;
        Console.WriteLine($"{saves} saves and 100 kills; {kept} copies kept aside.");
        Assert.True(kept == 0, $"{kept} copies of this machine's own saves are kept aside after {saves} saves and 100 kills.");
    }

    [Fact]
    public void AKillInARunOfSavesThatTheFolderLagsBehindKeepsNoCopyOfThisMachinesOwnOlderSave()
    {
        var game = SignIn(Start("laptop", levelsWon: 3, coins: 0));
        int saves = 0;

        for (int kill = 0; kill < 10; kill++)
        {
            // A save at every step asks more of the folder than it can do in the time.
            for (int save = 0; save < 30; save++)
            {
                game.User.Coin = ++saves;
                Hub.Save();
                game.Step();
            }

            // The killed run's writes go on landing while the next run reads, as though the kill had come after any of them.
            var killed = Platform.Current.GameServices;
            Read(game.Restart(killed: true));
            killed.Finish();
            Assert.Equal(saves, game.User.Coin);
            Assert.Empty(Directory.GetFiles(folder["cloud"], "My_Saved_Game_*"));
        }
        game.World.Shutdown();
    }

    [Fact]
    public void AnotherInstallationsUnfinishedWriteIsLeftToIt()
    {
        // The desktop's write stops halfway: the saved game's name is taken by a folder, so its part file is never renamed.
        var desktop = SignIn(Start("desktop", levelsWon: 7, coins: 4321));
        if (File.Exists(folder[CloudFile]))
            File.Delete(folder[CloudFile]);
        Directory.CreateDirectory(folder[CloudFile]);
        desktop.World.Shutdown();
        string part = Assert.Single(Directory.GetFiles(folder["cloud"], "My_Saved_Game.json*.part"));
        string halfWritten = File.ReadAllText(part);
        Directory.Delete(folder[CloudFile]);

        var laptop = SignIn(Start("laptop", levelsWon: 3, coins: 12));
        laptop.World.Shutdown();

        Assert.Equal(halfWritten, File.ReadAllText(part));
        Assert.Equal(12, Json.Read<UserData>(File.ReadAllText(folder[CloudFile])).Coin);
    }

    [Fact]
    public void AKeyThatCannotBeUsedCostsNeitherTheOtherSettingsNorTheTakeover()
    {
        var desktop = SignIn(Start("desktop", levelsWon: 7, coins: 4321));
        desktop.World.Shutdown();
        List<string> problems = [];
        using var file = StoreFile.Open(folder["laptop"], problems.Add);
        var setup = Setup("laptop") with { Store = new(file) };
        folder.Write("laptop/settings.json", """{ "cloudFolder": "../cloud", "timeoutSeconds": true, }""");
        setup.Store.HoldVeteran(levelsWon: 3, save => save.Coin = 12);
        setup.Store.SetInt("signed_in", 1);

        var laptop = Read(HeadlessGame.NewPlayer(setup));

        Assert.Equal((4321, 5f), (laptop.User.Coin, Platform.Current.Settings.TimeoutSeconds));
        Assert.Contains("timeoutSeconds", Assert.Single(problems));
    }

    /// <summary>The way to the saved game cannot be followed. The administrator may look into any folder, so only the loop shows that to one.</summary>
    [Theory]
    [InlineData("a folder that may not be looked into")]
    [InlineData("a link on the way that leads back to itself")]
    public void ACloudFolderThatCannotBeLookedIntoIsAReadErrorAndNoEmptyCloud(string obstacle)
    {
        var setup = Setup("laptop");
        if (obstacle == "a link on the way that leads back to itself")
        {
            File.CreateSymbolicLink(folder["loop"], folder["loop"]);
            folder.Write("laptop/settings.json", """{ "cloudFolder": "../loop/cloud" }""");
        }
        else if (Environment.IsPrivilegedProcess || OperatingSystem.IsWindows())
            return;
        else
        {
            folder.Write(CloudFile, "");
            File.SetUnixFileMode(folder["cloud"], UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        var game = HeadlessGame.Veteran(levelsWon: 3, save => save.Coin = 12, setup);
        game.Open(game.Menu.btnSetting);
        game.Tap(game.Refs.uISetting.settingField.btnLogin);
        game.WaitForOutside(() => game.Log.Exists(line => line.StartsWith("Reading saved game data") || line.StartsWith("The saved game has no data")));
        game.Wait(1);

        if (obstacle == "a folder that may not be looked into")
            File.SetUnixFileMode(folder["cloud"], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Assert.Contains(game.Log, line => line.StartsWith("Reading saved game data failed"));
        Assert.Contains(Words.Of("cloud_save_unread"), game.VisibleTexts());
        Assert.False(game.Store.Has("FIRST_LOGIN"));
    }

    /// <summary>A signed-in start reads the cloud during the splash, and the hub that follows takes the copy over; the kills fall all along.</summary>
    [Fact]
    public void FiftyKillsAroundATakeoverLeaveOneSaveWholeAndTheOtherAside()
    {
        var dice = new Random(5);
        var desktop = SignIn(Start("desktop", levelsWon: 7, coins: 4321));
        desktop.World.Shutdown();
        string cloudText = File.ReadAllText(folder[CloudFile]);
        Dictionary<string, int> killed = [], outcomes = [];

        for (int run = 0; run < 50; run++)
        {
            folder.Write(CloudFile, cloudText);
            foreach (string kept in Directory.GetFiles(folder["cloud"], "My_Saved_Game_*.json"))
                File.Delete(kept);
            var setup = Setup($"laptop{run}");
            setup.Store.HoldVeteran(levelsWon: 3, save => save.Coin = 12);
            setup.Store.SetInt("signed_in", 1);

            var laptop = new HeadlessGame(setup);
            // The read is over within a few steps, and the splash lasts about a hundred; every tenth kill falls among the first few.
            int steps = dice.Next(0, run % 10 == 0 ? 4 : 150);
            for (int step = 0; step < steps; step++)
            {
                Thread.Sleep(1);
                laptop.Step();
            }

            // What the cloud's folder was given before the kill has landed; what would come after it never starts.
            laptop.World.MakeCurrent();
            Platform.Current.GameServices.Finish();
            string phase = laptop.Store.Has("FIRST_LOGIN") ? "after the takeover"
                : laptop.Log.Exists(line => line.StartsWith("Saved game data has been retrieved")) ? "between the read and the takeover"
                : "before the read";
            killed[phase] = killed.GetValueOrDefault(phase) + 1;

            laptop = Read(HeadlessGame.NewPlayer(setup));
            laptop.World.Shutdown();
            var local = laptop.Store.Keys.Where(key => key.StartsWith("user_data_replaced")).Select(key => Json.Read<UserData>(laptop.Store.GetText(key)));
            string outcome = laptop.User.Coin switch
            {
                4321 when local.Select(save => save.Coin).SequenceEqual([12]) => "the cloud's copy, the local one aside",
                12 when KeptAside("replaced") == cloudText => "the local copy, the cloud's one aside",
                _ => "lost",
            };
            Assert.True(outcome != "lost", $"Run {run}, killed {phase}: {laptop.User.Coin} coins.");
            Assert.Equal(laptop.User.Coin, Json.Read<UserData>(File.ReadAllText(folder[CloudFile])).Coin);
            outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
        }
        Console.WriteLine($"Killed: {string.Join(", ", killed)}. Kept: {string.Join(", ", outcomes)}.");
        Assert.Equal(3, killed.Count);
    }

    string KeptAside(string reason) => File.ReadAllText(Assert.Single(Directory.GetFiles(folder["cloud"], $"My_Saved_Game_{reason}_*.json")));

    static HeadlessGame SignIn(HeadlessGame game)
    {
        game.Open(game.Menu.btnSetting);
        game.Tap(game.Refs.uISetting.settingField.btnLogin);
        return Read(game);
    }

    static HeadlessGame Read(HeadlessGame game)
    {
        game.WaitForOutside(() => SaveGameOnline.Instance!.saved is not null);
        game.Wait(1);
        return game;
    }

    HeadlessGame Start(string machine, int levelsWon, int coins) => HeadlessGame.Veteran(levelsWon, save => save.Coin = coins, Setup(machine));

    GameSetup Setup(string machine)
    {
        folder.Write($"{machine}/settings.json", """{ "cloudFolder": "../cloud" }""");
        return new GameSetup { Launch = new() { DataFolder = folder[machine] }, Device = new HeadlessDevice { Identifier = machine } };
    }

    /// <summary>Signs in from the settings, and is told that the cloud's saved game could not be read.</summary>
    static void SignInAndHearTheCloudUnread(HeadlessGame game)
    {
        game.Open(game.Menu.btnSetting);
        game.Tap(game.Refs.uISetting.settingField.btnLogin);
        game.WaitForOutside(() => game.Log.Exists(line => line.StartsWith("Reading saved game data failed")));
        game.Wait(1);
        Assert.Contains(Words.Of("cloud_save_unread"), game.VisibleTexts());
        game.Tap(game.Refs.uiNotice.button);
    }
}
