/*
 * Runs the game headless and checks how it deals with ads, event logging, purchases, analytics
 * files, the cloud save, its settings file and remote keys. Tests that need remote values go
 * through StartWithRemote, which writes the settings and the document before the game starts, and
 * AwaitRemote, which returns once the fetch has succeeded. Others put links, pipes or broken files
 * in the temporary folder and then check what was written, set aside or logged. Much is reached
 * through statics such as Platform.Current and AdsManager.Instance, so a game must be built before
 * they are used.
 */
using System.Text.Json;

namespace Kelvorin.Game.Tests;

public sealed class ServiceTests : IDisposable
{
    readonly TempFolder folder = new();

    /// <summary>
    /// Looked up on each use, so that after a restart it gives the card of the current platform.
    /// </summary>
    static AdCard Card => Platform.Current.Sheets.Ad;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void InterstitialsKeepTheirLocationsAndTheirPeriodAcrossARestart()
    {
        // The period of 3,600,000 ms is the same hour by which the calendar is moved on below.
        var game = StartWithRemote("""
            { "InterPeriod": 3600000, "showLocations": [{ "sceneEnum": 2, "active": true }, { "sceneEnum": 5, "active": false }] }
            """);
        game.Wait(2);

        // The first two entries are held back by their location, not by the period, since the shop
        // shows a card straight after them. The second visit to the shop is then stopped by the
        // period.
        Assert.False(ShowsCard(game.Menu.btnCardDeckInventory));
        Assert.False(ShowsCard(game.Menu.btnSetting));
        Assert.True(ShowsCard(game.Menu.btnShop));
        Assert.False(ShowsCard(game.Menu.btnShop));
        // The shop still shows nothing here, so the time of the last card must have outlived the
        // restart.
        AwaitRemote(game.Restart()).Wait(2);
        Assert.False(ShowsCard(game.Menu.btnShop));
        game.Calendar.Advance(TimeSpan.FromHours(1));
        Assert.True(ShowsCard(game.Menu.btnShop));
        Assert.Contains(game.Events, sent => sent.Name == "videoAds" && sent.Parameters.Contains(("Location", "UIShop")));

        // Notes whether opening the entry brought up a card, then waits for the card to go and
        // returns to the menu, so that the next call starts from the same place.
        bool ShowsCard(Button entry)
        {
            game.Open(entry);
            bool shown = Card.IsShowing;
            game.WaitUntil(() => !Card.IsShowing);
            game.Back();
            game.Wait(1);
            return shown;
        }
    }

    /// <summary>
    /// The limit itself is excluded: at exactly 60,000 ms nothing shows, and one millisecond more
    /// is enough.
    /// </summary>
    [Theory]
    [InlineData(60_000, false)]
    [InlineData(60_001, true)]
    public void AnInterstitialWaitsMoreThanItsPeriodAfterTheLastOne(long sinceLast, bool shows)
    {
        var game = HeadlessGame.Veteran();
        var ads = AdsManager.Instance!;
        // Waits for a loaded ad, so that the period alone decides the result.
        game.WaitUntil(() => ads.isInterLoaded);
        ads.InterPeriod = 60_000;
        // Under this key the store holds the time of the last interstitial in milliseconds, while
        // the property of the same name holds the period.
        game.Store.SetLong("InterPeriod", GlobalCountDown.currentTimeMillis() - sinceLast);
        ads.ShowInter();
        Assert.Equal(shows, Card.IsShowing);
    }

    /// <summary>
    /// The pairs are names and values in turn. A null value drops its pair, as with "b", and so
    /// does a name with no value after it, as with "odd". A char is not an accepted type, so "mark"
    /// is left out as well and "Wrong type" is logged. With no pairs at all the line has a
    /// different form.
    /// </summary>
    [Theory]
    [InlineData("Log Event: evt", false)]
    [InlineData("LogEvent: evt :::::  a:1  ||  d:True  ||  ", false, "a", 1, "b", null, "d", true)]
    [InlineData("LogEvent: evt :::::  share:0.5  ||  name:two  ||  ", false, "share", 0.5f, "name", "two", "odd")]
    [InlineData("LogEvent: evt :::::  ", true, "mark", 'x')]
    public void AnEventIsLoggedWithEachPairThatWasSent(string line, bool isWrongType, params object?[] pairs)
    {
        var game = HeadlessGame.Veteran();
        int from = game.Log.Count;
        CloudServicesManager.Instance.LogEvent("evt", pairs);
        var said = game.Log.Skip(from).ToList();
        // The event's own line must come last, after any complaint about a type.
        Assert.Equal(line, said[^1]);
        Assert.Equal(isWrongType, said.Contains("Wrong type"));
        Assert.Equal("evt", game.Events[^1].Name);
    }

    [Fact]
    public void APurchaseThatNothingWaitsForIsLoggedAndPaysNothing()
    {
        var game = HeadlessGame.Veteran();
        game.Open(game.Menu.btnShop);
        int gems = game.User.Ruby;
        var tile = game.Refs.uIShop.gemDeal.items.First(item => item.currentPack == IAPPack.gem_pack_499);

        // Nothing has been ordered yet, so this is the first of the three calls that must only be
        // logged.
        IAP.Instance!.ProcessPurchase(nameof(IAPPack.gem_pack_9999));
        // From here the tile's pack is awaited. The next call names another pack, which must
        // neither pay nor end the wait, as the confirmation further down still has to pay.
        game.Hub.BuyIAp(tile.currentPack, tile);
        IAP.Instance.ProcessPurchase(nameof(IAPPack.gem_pack_9999));
        game.Wait(1);
        Assert.Equal(gems, game.User.Ruby);

        game.Tap(Platform.Current.Sheets.Purchase.ConfirmButton);
        game.Wait(1);
        int paid = game.User.Ruby;
        Assert.True(paid > gems);

        // The right pack this time, but its order has already been paid, so a repeated call must
        // not pay twice.
        IAP.Instance.ProcessPurchase(nameof(IAPPack.gem_pack_499));
        Assert.Equal(paid, game.User.Ruby);
        Assert.Equal(3, game.Log.Count(line => line.Contains("nothing was waiting for")));
    }

    [Fact]
    public void AnalyticsAreJsonLinesInTwoCappedFiles()
    {
        _ = new HeadlessGame();
        var log = new AnalyticsLog(folder["events.jsonl"], largestSize: 1000);

        // A hundred events are more than two files of this size can hold, so older ones have to be
        // dropped. The line break would split a JSON line if it were not escaped, and NaN has no
        // form as a JSON number.
        for (long count = 1; count <= 100; count++)
            log.Send(new("press", [("count", count), ("name", "two\nlines"), ("share", double.NaN)]));

        Assert.Equal(2, Directory.GetFiles(folder.Root).Length);
        // The upper bound lies 200 bytes above largestSize, which leaves room for an event that
        // crosses the limit.
        Assert.All(Directory.GetFiles(folder.Root), file => Assert.InRange(new FileInfo(file).Length, 1, 1200));
        var last = JsonElement.Parse(File.ReadLines(folder["events.jsonl"]).Last());
        Assert.Equal(100, last.GetProperty("parameters").GetProperty("count").GetInt32());
    }

    /// <summary>Left where it is, any of these would keep the analytics from being written in this run and every run after it.</summary>
    [Theory]
    [InlineData("logs/analytics.jsonl", true)]
    [InlineData("logs/analytics.jsonl.old", true)]
    [InlineData("logs", false)]
    public void SomethingInTheAnalyticsWayIsKeptAsideAndTheyGoOn(string name, bool isFolder)
    {
        var game = new HeadlessGame();
        // Puts a folder where a file belongs, or a file where the folder belongs, so that neither
        // can simply be opened or created.
        if (isFolder)
            folder.Write($"game/{name}/kept.txt", "kept");
        else
            folder.Write($"game/{name}", "kept");
        var log = new AnalyticsLog(folder["game/logs/analytics.jsonl"], largestSize: 1000, folder: folder["game"]);

        // Enough events to fill the file more than once, so the name ending in .old is needed too
        // and must be usable.
        for (long count = 1; count <= 100; count++)
            log.Send(new("press", [("count", count)]));

        // For "logs", the old file must now be game/logs.damaged-1 with its text unchanged, while
        // a real logs folder has taken its place.
        Assert.Equal("kept", File.ReadAllText(folder[isFolder ? $"game/{name}.damaged-1/kept.txt" : $"game/{name}.damaged-1"]));
        Assert.True(File.Exists(folder["game/logs/analytics.jsonl.old"]));
        var last = JsonElement.Parse(File.ReadLines(folder["game/logs/analytics.jsonl"]).Last());
        Assert.Equal(100, last.GetProperty("parameters").GetProperty("count").GetInt32());
        Assert.Contains(game.Log, line => line.Contains($"{folder[$"game/{name}"]} was in the way"));
    }

    /// <summary>
    /// Every file that the game writes in its folder: the analytics, the default cloud folder's saved game and the shared picture. A link
    /// in the cloud folder is never read through, so the cloud's links come after its saved game has been read.
    /// </summary>
    [Theory]
    [InlineData("link at the file")]
    [InlineData("link on the way")]
    [InlineData("hard link")]
    public void NoKindOfLinkLetsTheGameWriteOutsideItsFolder(string kind)
    {
        string[] written = ["logs/analytics.jsonl", "cloud/My_Saved_Game.json", "cloud/My_Saved_Game.txt", "cache/shared img.png"];
        // With a link on the way, Plant makes no folders under game, so the place for those links
        // has to exist first.
        Directory.CreateDirectory(folder["game"]);
        Plant(written.Where(file => !file.StartsWith("cloud/")));

        var game = HeadlessGame.Veteran(setup: new()
        {
            Launch = new() { DataFolder = folder["game"] },
            Device = new HeadlessDevice { CacheFolder = folder["game/cache"] },
        });
        Platform.Current.GameServices.SignIn();
        // Once the saved game is there, reading is over and the cloud's links can be planted.
        game.WaitForOutside(() => SaveGameOnline.Instance!.saved is not null);
        Plant(written.Where(file => file.StartsWith("cloud/")));
        // Holds names and texts, so a file that is changed, added or removed outside shows up in
        // the comparison at the end.
        string outside = Contents(folder["outside"]);
        Platform.Current.Analytics.Send(new("press", []));
        Hub.Save();
        game.WaitForOutside(() => game.Log.Exists(line => line.StartsWith("Saved game data has been written")));
        if (game.Refs.uiNotice.IsRunning)
            game.Tap(game.Refs.uiNotice.button);
        // Sharing the profile is what makes the game write the picture, the last of the four
        // files.
        game.Open(game.Refs.uiHeader.headerField.btnUseProfile);
        game.Tap(game.Refs.uiUserProfile.profileField.btnShare);
        game.Wait(0.5f);

        Assert.Equal(outside, Contents(folder["outside"]));
        // A link gives its target and an absent file gives "missing", so only a plain file passes.
        // A hard link has no target either, so for that kind the comparison above is the one that
        // counts.
        Assert.All(written, file => Assert.Null(new FileInfo(folder[$"game/{file}"]) is { Exists: true } own ? own.LinkTarget : "missing"));
        // When the folder is the link, the log names the folder instead of the file.
        Assert.All(written, file => Assert.Contains(game.Log, line =>
            line.Contains("left alone") && line.Contains(kind == "link on the way" ? Path.GetDirectoryName(file)! : Path.GetFileName(file))));

        // Sorted, because the order in which a folder's files are listed is not guaranteed.
        static string Contents(string root) => string.Join("\n", Directory.GetFiles(root, "*", SearchOption.AllDirectories).Order()
            .Select(file => $"{Path.GetRelativePath(root, file)}: {File.ReadAllText(file)}"));

        // Gives every file a counterpart outside and leads the game's path to it by the kind of
        // link under test. The two cloud files share a folder, so a link on the way is made for
        // the first and found in place for the second.
        void Plant(IEnumerable<string> files)
        {
            foreach (string file in files)
            {
                string way = Path.GetDirectoryName(file)!;
                folder.Write($"outside/{file}", "theirs");
                if (kind != "link on the way")
                    Directory.CreateDirectory(folder[$"game/{way}"]);
                if (kind == "link at the file")
                    File.CreateSymbolicLink(folder[$"game/{file}"], folder[$"outside/{file}"]);
                else if (kind == "hard link")
                    folder.HardLink($"game/{file}", $"outside/{file}");
                else if (!Path.Exists(folder[$"game/{way}"]))
                    File.CreateSymbolicLink(folder[$"game/{way}"], folder[$"outside/{way}"]);
            }
        }
    }

    [Fact]
    public void PlantedLinksNeverLetTheGameWriteOutsideItsFolders()
    {
        folder.Write("outside.txt", "theirs");
        // These files are there only to create real folders, since a link cannot be made in a
        // folder that does not exist.
        folder.Write("cloud/keep.txt", "");
        folder.Write("logs/keep.txt", "");
        string[] links = ["logs/analytics.jsonl", "cloud/My_Saved_Game.json.part"];
        foreach (string link in links)
            File.CreateSymbolicLink(folder[link], folder["outside.txt"]);

        var game = HeadlessGame.Veteran(setup: new() { Launch = new() { DataFolder = folder.Root } });
        Platform.Current.Analytics.Send(new("press", []));
        Platform.Current.GameServices.SignIn();
        game.WaitForOutside(() => SaveGameOnline.Instance!.saved is not null);
        Hub.Save();
        game.WaitForOutside(() => game.Log.Exists(line => line.StartsWith("Saved game data has been written")));

        Assert.Equal("theirs", File.ReadAllText(folder["outside.txt"]));
        // If the log were still a link, this would read the outside text, which has no "press" in
        // it. Both checks together show that the log is now a file of its own.
        Assert.Contains("press", File.ReadAllText(folder["logs/analytics.jsonl"]));
    }

    /// <summary>Settings that cannot be read leave the defaults, but for the cloud folder: where it is is then not known, and it is left alone.</summary>
    [Theory]
    [InlineData("{ \"remoteConfig\": ", false)]
    [InlineData("{ \"remoteConfig\": \"\", \"timeEndpoint\": \"\", \"cloudFolder\": \"\", /* all unset */ }", true)]
    public void BrokenOrBlankSettingsLeaveTheDefaults(string text, bool cloudIsKnown)
    {
        folder.Write(ServiceSettings.FileName, text);
        var game = HeadlessGame.Veteran(setup: new() { Launch = new() { DataFolder = folder.Root } });

        Assert.True(AdsManager.Instance!.HaveReward());
        Platform.Current.GameServices.SignIn();
        // Either ending will do, because with an unknown cloud folder the reading fails and no
        // saved game ever comes.
        game.WaitForOutside(() => SaveGameOnline.Instance!.saved is not null || game.Log.Exists(line => line.StartsWith("Reading saved game data failed")));
        // Shut down before looking for the file, so that the check comes after the game's last
        // chance to write it.
        game.World.Shutdown();
        Assert.Equal(cloudIsKnown, File.Exists(folder["cloud/My_Saved_Game.json"]));
    }

    [Fact]
    public void APipeInTheSettingsPlaceIsToldAndIgnored()
    {
        folder.MakePipe(ServiceSettings.FileName);
        // Should the game open the pipe as a file, a writer comes after a while, and the text that it gives is no reason to complain.
        var writer = new Thread(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(5));
            // On Linux, opening a pipe for both reading and writing does not wait for another
            // party, so this thread ends even if the game never touches the pipe.
            using var pipe = new FileStream(folder[ServiceSettings.FileName], FileMode.Open, FileAccess.ReadWrite);
            pipe.Write("{}"u8);
        })
        { IsBackground = true };
        writer.Start();

        List<string> told = [];
        using var file = StoreFile.Open(folder.Root, told.Add)!;

        _ = HeadlessGame.Veteran(setup: new() { Store = new(file), Launch = new() { DataFolder = folder.Root } });

        Assert.Contains(ServiceSettings.FileName + " could not be read and is ignored", Assert.Single(told));
        Assert.True(AdsManager.Instance!.HaveReward());
        // Waits for the writer, so that the folder is not removed while the thread still needs the
        // pipe in it.
        writer.Join();
    }

    /// <summary>Half of a surrogate pair stands for no character: in a key's name, or in its text, it costs that key alone.</summary>
    [Fact]
    public void AKeyThatCannotBeDecodedIsToldAndLeftOutAndTheOthersApply()
    {
        // In a raw string the backslashes stay, so the file holds the JSON escapes and it is the
        // game's reader that meets the half pairs.
        folder.Write("remote.json", """{ "\udc00": 1, "InterPeriod": 3600000, "frequencyShowBanner": "\ud800" }""");
        folder.Write(ServiceSettings.FileName, """{ "\ud800": 1, "remoteConfig": "remote.json" }""");
        List<string> told = [];
        using var file = StoreFile.Open(folder.Root, told.Add)!;

        var game = AwaitRemote(HeadlessGame.Veteran(setup: new() { Store = new(file), Launch = new() { DataFolder = folder.Root } }));
        game.Wait(1);

        // The bad name in the settings is told through the store file's callback, while those in
        // the remote document go to the game's log.
        Assert.Contains("The name of key 1 in", Assert.Single(told));
        Assert.Equal(3600000, AdsManager.Instance!.InterPeriod);
        // The unreadable value must not be stored, while InterPeriod, which stands between the two
        // bad keys, still applies.
        Assert.False(game.Store.Has("frequencyShowBanner"));
        Assert.Contains(game.Log, line => line.Contains("name of remote key 1 cannot be read"));
        Assert.Contains(game.Log, line => line.Contains("\"frequencyShowBanner\" cannot be read"));
    }

    /// <summary>
    /// The switch needs both the enabled flag and the device's exact name. "HEADLESS" does not
    /// match "headless", and an empty entry matches nothing.
    /// </summary>
    [Theory]
    [InlineData(true, "\"other\", \"headless\"", true)]
    [InlineData(false, "\"headless\"", false)]
    [InlineData(true, "\"other\", \"\", \"HEADLESS\"", false)]
    public void TheDebugSwitchOpensOnlyForAListedDevice(bool enabled, string devices, bool opens)
    {
        // With two dollar signs, single braces are plain JSON and double ones insert a value. The
        // flag goes through Json.Write because C# would format it as "True", which is not JSON.
        var game = StartWithRemote($$"""{ "DebugCheat": { "enable": {{Json.Write(enabled)}}, "deviId": [{{devices}}] } }""");

        SceneController.Reload();
        game.Step(2);

        Assert.Equal(opens, game.Hub.isOpenCheat);
    }

    /// <summary>
    /// Only the success line ends this wait, so it suits tests whose document can be fetched. The
    /// game is returned so that calls can be chained.
    /// </summary>
    static HeadlessGame AwaitRemote(HeadlessGame game)
    {
        game.WaitForOutside(() => game.Log.Contains("Fetch completed successfully!"));
        return game;
    }

    /// <summary>
    /// Both files must be in place before the game is built, as it takes its settings from the data
    /// folder. The document is named without a path and is found in that same folder.
    /// </summary>
    HeadlessGame StartWithRemote(string document)
    {
        folder.Write("remote.json", document);
        folder.Write(ServiceSettings.FileName, """{ "remoteConfig": "remote.json" }""");
        return AwaitRemote(HeadlessGame.Veteran(setup: new() { Launch = new() { DataFolder = folder.Root } }));
    }
}
