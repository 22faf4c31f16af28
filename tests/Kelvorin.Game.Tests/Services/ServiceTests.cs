using System.Text.Json;

namespace Kelvorin.Game.Tests;

public sealed class ServiceTests : IDisposable
{
    readonly TempFolder folder = new();

    static AdCard Card => Platform.Current.Sheets.Ad;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void InterstitialsKeepTheirLocationsAndTheirPeriodAcrossARestart()
    {
        var game = StartWithRemote("""
            { "InterPeriod": 3600000, "showLocations": [{ "sceneEnum": 2, "active": true }, { "sceneEnum": 5, "active": false }] }
            """);
        game.Wait(2);

        Assert.False(ShowsCard(game.Menu.btnCardDeckInventory));
        Assert.False(ShowsCard(game.Menu.btnSetting));
        Assert.True(ShowsCard(game.Menu.btnShop));
        Assert.False(ShowsCard(game.Menu.btnShop));
        AwaitRemote(game.Restart()).Wait(2);
        Assert.False(ShowsCard(game.Menu.btnShop));
        game.Calendar.Advance(TimeSpan.FromHours(1));
        Assert.True(ShowsCard(game.Menu.btnShop));
        Assert.Contains(game.Events, sent => sent.Name == "videoAds" && sent.Parameters.Contains(("Location", "UIShop")));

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

    [Fact]
    public void APurchaseThatNothingWaitsForIsLoggedAndPaysNothing()
    {
        var game = HeadlessGame.Veteran();
        game.Open(game.Menu.btnShop);
        int gems = game.User.Ruby;
        var tile = game.Refs.uIShop.gemDeal.items.First(item => item.currentPack == IAPPack.gem_pack_499);

        IAP.Instance!.ProcessPurchase(nameof(IAPPack.gem_pack_9999));
        game.Hub.BuyIAp(tile.currentPack, tile);
        IAP.Instance.ProcessPurchase(nameof(IAPPack.gem_pack_9999));
        game.Wait(1);
        Assert.Equal(gems, game.User.Ruby);

        game.Tap(Platform.Current.Sheets.Purchase.ConfirmButton);
        game.Wait(1);
        int paid = game.User.Ruby;
        Assert.True(paid > gems);

        IAP.Instance.ProcessPurchase(nameof(IAPPack.gem_pack_499));
        Assert.Equal(paid, game.User.Ruby);
        Assert.Equal(3, game.Log.Count(line => line.Contains("nothing was waiting for")));
    }

    [Fact]
    public void AnalyticsAreJsonLinesInTwoCappedFiles()
    {
        _ = new HeadlessGame();
        var log = new AnalyticsLog(folder["events.jsonl"], largestSize: 1000);

        for (long count = 1; count <= 100; count++)
            log.Send(new("press", [("count", count), ("name", "two\nlines"), ("share", double.NaN)]));

        Assert.Equal(2, Directory.GetFiles(folder.Root).Length);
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
        if (isFolder)
            folder.Write($"game/{name}/kept.txt", "kept");
        else
            folder.Write($"game/{name}", "kept");
        var log = new AnalyticsLog(folder["game/logs/analytics.jsonl"], largestSize: 1000, folder: folder["game"]);

        for (long count = 1; count <= 100; count++)
            log.Send(new("press", [("count", count)]));

        Assert.Equal("kept", File.ReadAllText(folder[isFolder ? $"game/{name}.damaged-1/kept.txt" : $"game/{name}.damaged-1"]));
        Assert.True(File.Exists(folder["game/logs/analytics.jsonl.old"]));
        var last = JsonElement.Parse(File.ReadLines(folder["game/logs/analytics.jsonl"]).Last());
        Assert.Equal(100, last.GetProperty("parameters").GetProperty("count").GetInt32());
        Assert.Contains(game.Log, line => line.Contains($"{folder[$"game/{name}"]} was in the way"));
    }

    /// <summary>Every file that the game writes in its folder: the analytics, the default cloud folder's saved game and the shared picture.</summary>
    [Theory]
    [InlineData("link at the file")]
    [InlineData("link on the way")]
    [InlineData("hard link")]
    public void NoKindOfLinkLetsTheGameWriteOutsideItsFolder(string kind)
    {
        string[] written = ["logs/analytics.jsonl", "cloud/My_Saved_Game.json", "cloud/My_Saved_Game.txt", "cache/shared img.png"];
        Directory.CreateDirectory(folder["game"]);
        foreach (string file in written)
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
        string outside = Contents(folder["outside"]);

        var game = HeadlessGame.Veteran(setup: new()
        {
            Launch = new() { DataFolder = folder["game"] },
            Device = new HeadlessDevice { CacheFolder = folder["game/cache"] },
        });
        Platform.Current.Analytics.Send(new("press", []));
        Platform.Current.GameServices.SignIn();
        game.WaitForOutside(() => SaveGameOnline.Instance!.saved is not null);
        Hub.Save();
        game.WaitForOutside(() => game.Log.Exists(line => line.StartsWith("Saved game data has been written")));
        if (game.Refs.uiNotice.IsRunning)
            game.Tap(game.Refs.uiNotice.button);
        game.Open(game.Refs.uiHeader.headerField.btnUseProfile);
        game.Tap(game.Refs.uiUserProfile.profileField.btnShare);
        game.Wait(0.5f);

        Assert.Equal(outside, Contents(folder["outside"]));
        Assert.All(written, file => Assert.Null(new FileInfo(folder[$"game/{file}"]) is { Exists: true } own ? own.LinkTarget : "missing"));
        Assert.All(written, file => Assert.Contains(game.Log, line =>
            line.Contains("left alone") && line.Contains(kind == "link on the way" ? Path.GetDirectoryName(file)! : Path.GetFileName(file))));

        static string Contents(string root) => string.Join("\n", Directory.GetFiles(root, "*", SearchOption.AllDirectories).Order()
            .Select(file => $"{Path.GetRelativePath(root, file)}: {File.ReadAllText(file)}"));
    }

    [Fact]
    public void PlantedLinksNeverLetTheGameWriteOutsideItsFolders()
    {
        folder.Write("outside.txt", "theirs");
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
        Assert.Contains("press", File.ReadAllText(folder["logs/analytics.jsonl"]));
    }

    [Theory]
    [InlineData("{ \"remoteConfig\": ")]
    [InlineData("{ \"remoteConfig\": \"\", \"timeEndpoint\": \"\", \"cloudFolder\": \"\", /* all unset */ }")]
    public void BrokenOrBlankSettingsLeaveTheDefaults(string text)
    {
        folder.Write(ServiceSettings.FileName, text);
        var game = HeadlessGame.Veteran(setup: new() { Launch = new() { DataFolder = folder.Root } });

        Assert.True(AdsManager.Instance!.HaveReward());
        Platform.Current.GameServices.SignIn();
        game.WaitForOutside(() => SaveGameOnline.Instance!.saved is not null);
        game.World.Shutdown();
        Assert.True(File.Exists(folder["cloud/My_Saved_Game.json"]));
    }

    [Fact]
    public void APipeInTheSettingsPlaceIsToldAndIgnored()
    {
        folder.MakePipe(ServiceSettings.FileName);
        // Should the game open the pipe as a file, a writer comes after a while, and the text that it gives is no reason to complain.
        var writer = new Thread(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(5));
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
        writer.Join();
    }

    [Theory]
    [InlineData(true, "\"other\", \"headless\"", true)]
    [InlineData(false, "\"headless\"", false)]
    [InlineData(true, "\"other\", \"\", \"HEADLESS\"", false)]
    public void TheDebugSwitchOpensOnlyForAListedDevice(bool enabled, string devices, bool opens)
    {
        var game = StartWithRemote($$"""{ "DebugCheat": { "enable": {{Json.Write(enabled)}}, "deviId": [{{devices}}] } }""");

        SceneController.Reload();
        game.Step(2);

        Assert.Equal(opens, game.Hub.isOpenCheat);
    }

    static HeadlessGame AwaitRemote(HeadlessGame game)
    {
        game.WaitForOutside(() => game.Log.Contains("Fetch completed successfully!"));
        return game;
    }

    HeadlessGame StartWithRemote(string document)
    {
        folder.Write("remote.json", document);
        folder.Write(ServiceSettings.FileName, """{ "remoteConfig": "remote.json" }""");
        return AwaitRemote(HeadlessGame.Veteran(setup: new() { Launch = new() { DataFolder = folder.Root } }));
    }
}
