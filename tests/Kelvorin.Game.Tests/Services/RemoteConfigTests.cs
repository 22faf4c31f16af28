/*
 * Gives the game a remote configuration, or a web page that holds the time, from a loopback server
 * and checks what the game takes from it. Most configuration tests build a game with Start, which
 * points its settings at the server, and hand it to Fetched, which waits for the fetch to end and
 * checks the logged outcome. Document makes the usual answer, with two records whose health values
 * can be recognised in the game. The server reads its properties when it answers, so a test sets
 * them before the request that should see them.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Kelvorin.Game.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    const int CastleHealth = 7777, BowmanHealth = 555;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so a changed body or status does not
    /// reach the next one.
    /// </summary>
    readonly LoopbackServer server = new(Document().ToJsonString());
    readonly TempFolder folder = new();

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void AChangedLevelUnitAndAdRuleReachTheGameDespiteBadValuesBesideThem()
    {
        var document = Document();
        // Each of these keys gets a string whose text is not valid JSON, so reading it as a record
        // has to fail without costing the good keys.
        foreach (string key in (string[])["EnableInter", "showLocations", "bannerBonus", "DebugCheat", "frequencyShowBanner", "level2", "Mage"])
            document[key] = "{oops";
        document["MaxLevelAttackMode"] = -4;
        // This text parses, but its list holds a null element, so the trouble only shows when the
        // elements are used.
        document["bannerSaleDatas"] = JsonNode.Parse("""[{"dayEnd": 4102444800000, "isVisible": true, "bannerDataElements": [null]}]""");
        server.Body = document.ToJsonString();
        var game = Fetched(Start());
        // Document sends the first value as the text "True" and the second as a number, and both
        // forms must be read.
        Assert.Equal((true, 1234), (AdsManager.Instance!.EnableReward, AdsManager.Instance.InterPeriod));

        SceneController.Reload();
        game.Wait(1.5f);
        game.StartLevel(1);

        Assert.Equal(CastleHealth, game.Refs.levelManager.levelState.BotCastleHealth);
        Assert.Equal(BowmanHealth, game.Battle.SpawnPlayer(UnitNameEnum.Bowman.Describe(), 0)!.baseStats.HP);
    }

    /// <summary>
    /// Each row gives the kind of failure, the line that ends the fetch and the one reason line
    /// that must be logged with it. A null reason means that none of the reason lines may appear.
    /// </summary>
    [Theory]
    [InlineData("refused", "Fetch encountered an error.", "Fetch failed for unknown reason")]
    [InlineData("hang", "Fetch canceled.", "Latest Fetch call still pending.")]
    [InlineData("error", "Fetch encountered an error.", "Fetch failed for unknown reason")]
    [InlineData("throttled", "Fetch encountered an error.", "Fetch throttled until ")]
    [InlineData("oversized", "Fetch encountered an error.", "Fetch failed for unknown reason")]
    [InlineData("malformed", "Fetch encountered an error.", null)]
    [InlineData("endless device", "Fetch encountered an error.", "Fetch failed for unknown reason")]
    [InlineData("pipe", "Fetch encountered an error.", "Fetch failed for unknown reason")]
    public void AFailedFetchLeavesTheGameOnWhatItHad(string failure, string ending, string? reason)
    {
        // This game fetches the good document, and its store is passed to the second game below,
        // so there are records to keep. The oversized answer is 5,242,880 spaces before a valid
        // "{}", so its size is what must get it refused.
        var earlier = Fetched(Start());
        // Were this answer taken, its lack of the two records would remove them.
        server.Body = failure switch { "hang" => null, "oversized" => new string(' ', 5 << 20) + "{}", "malformed" => "{\"a\": 1", _ => "{}" };
        (server.Status, server.Headers) = failure switch
        {
            "error" => (HttpStatusCode.InternalServerError, ""),
            "throttled" => (HttpStatusCode.TooManyRequests, "Retry-After: Wed, 21 Oct 2071 07:28:00 GMT\r\n"),
            _ => (HttpStatusCode.OK, ""),
        };
        // Closing the listener makes the connection fail, while the address, worked out in the
        // constructor, can still be used.
        if (failure == "refused")
            server.Dispose();

        if (failure == "pipe")
            folder.MakePipe("remote.json");
        string source = failure switch { "endless device" => "/dev/zero", "pipe" => folder["remote.json"], _ => server.Address };
        // Only the timeout can end the hanging request, so that case gets a short one. The others
        // get 20 seconds, so that a slow machine does not turn their failure into a cancelled
        // fetch.
        var game = Fetched(Start(earlier.Store, timeout: failure == "hang" ? 0.3f : 20, source), ending);
        if (failure == "endless device")
            Assert.Contains(game.Log, line => line.Contains("/dev/zero is larger than"));

        string[] reasons = ["Latest Fetch call", "Fetch throttled", "Fetch failed", "Remote data loaded"];
        // Comparing whole lists also proves that the reason is logged just once. The throttled
        // line goes on with a time, so it is matched by its start alone.
        Assert.Equal(reason is null ? [] : [reason], game.Log.Where(line => reasons.Any(line.StartsWith)).Select(line => line.StartsWith("Fetch throttled") ? reason : line));
        // The year comes from the Retry-After header, and a date in October stays in the same year
        // in any time zone.
        if (failure == "throttled")
            Assert.Contains(game.Log, line => line.StartsWith("Fetch throttled until") && line.Contains("2071"));
        game.Refs.levelManager.LoadLevelStateBasic(1);
        Assert.Equal(CastleHealth, game.Refs.levelManager.levelState.BotCastleHealth);
        Assert.Equal(BowmanHealth, game.Refs.gameData[UnitNameEnum.Bowman].HP);
        game.Open(game.Menu.btnShop);
        Assert.True(game.Refs.uIShop.IsRunning);
    }

    /// <summary>
    /// Zero, negative, not a number, infinite, and finite but far beyond the roughly 9.2e11 seconds
    /// that a TimeSpan can hold.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(3e38f)]
    public void ATimeNoRequestCanWaitIsToldOnceAndTheDefaultIsUsed(float timeout)
    {
        List<string> told = [];
        // The callback given to the store file also receives the complaint about the settings, so
        // the list catches it.
        using var file = StoreFile.Open(folder.Root, told.Add)!;

        Fetched(HeadlessGame.Veteran(setup: new() { Store = new(file), Launch = new() { Settings = new() { RemoteConfig = server.Address, TimeoutSeconds = timeout } } }));

        Assert.Contains("timeoutSeconds", Assert.Single(told));
        Assert.Equal(new ServiceSettings().TimeoutSeconds, Platform.Current.Settings.TimeoutSeconds);
    }

    [Fact]
    public void ARecordThatLeavesTheDocumentIsBuiltInAgain()
    {
        var game = Fetched(Start());
        server.Body = "{}";

        // An empty document is a successful fetch, unlike the failures above, so here the stored
        // records must give way.
        Fetched(game.Restart()).Refs.levelManager.LoadLevelStateBasic(1);

        Assert.NotEqual(CastleHealth, game.Refs.levelManager.levelState.BotCastleHealth);
    }

    [Fact]
    public void TheReadyLineTellsWhenTheValuesWereAskedForNotWhenTheyCame()
    {
        var answered = new TaskCompletionSource();
        server.Held = answered.Task;
        var game = Start();
        // Taken once the game has started, so the request was made at this time or shortly before
        // it, which is why the range below ends here.
        var asked = game.Calendar.GetLocalNow().DateTime;
        // With two hours between request and answer, a line that told the time of arrival would
        // miss the one-minute range by far.
        game.Calendar.Advance(TimeSpan.FromHours(2));
        answered.SetResult();

        string line = Fetched(game).Log.Single(line => line.StartsWith("Remote data loaded and ready (last fetch time "));
        // Cuts off the known start and the last two characters, which leaves the date alone.
        var logged = DateTime.Parse(line["Remote data loaded and ready (last fetch time ".Length..^2]);
        Assert.InRange(logged, asked - TimeSpan.FromMinutes(1), asked);
    }

    [Fact]
    public void TheTimeIsReadFromAWebPage()
    {
        server.Body = "<html><body>\n<p>1900000000000</p>\n</body></html>";
        var game = HeadlessGame.Veteran(setup: new() { Launch = new() { Settings = new() { TimeEndpoint = server.Address, TimeoutSeconds = 20 } } });

        game.WaitForOutside(() => game.Refs.uIBannerSale.CurrentTimeFromSever != 0);

        // The page's number is the lower end, with 200,000 ms, or 200 seconds, of room for a clock
        // that has gone on since.
        Assert.InRange(game.Refs.uIBannerSale.CurrentTimeFromSever, 1_900_000_000_000, 1_900_000_200_000);
    }

    [Fact]
    public void ASlowOrHugeTimePageHoldsNoFrameAndCountsAsAFailedFetch()
    {
        server.Body = null;
        var game = HeadlessGame.Veteran(setup: new() { Launch = new() { Settings = new() { TimeEndpoint = server.Address, TimeoutSeconds = 20 } } });
        // The page is never answered, so a shop that opens and a frame count that grows show that
        // the game does not wait for it.
        long frames = game.World.FrameCount;
        game.Open(game.Menu.btnShop);
        Assert.True(game.Refs.uIShop.IsRunning && game.World.FrameCount > frames);

        // Deeply nested elements took the parser seconds for every few hundred kilobytes.
        server.Body = $"<html><body>{string.Concat(Enumerable.Repeat("<b>", TimeEndpoint.LargestPage / 3))}1900000000000</body></html>";
        // LargestPage / 3 copies of a three-character tag fall at most two characters short of the
        // limit, and the rest of the page carries it over.
        game.Restart();
        game.WaitForOutside(() => game.Log.Exists(line => line.Contains(">Error: ")));

        Assert.Equal(0, game.Refs.uIBannerSale.CurrentTimeFromSever);
        Assert.False(game.Menu.bannserSale.IsActive);
    }

    [Fact]
    public void AFailedTimeFetchTakesThePopupAndItsMenuButtonAway()
    {
        // Holds the answer back, so that the popup and its button can be seen on screen before the
        // failure takes them away.
        var answered = new TaskCompletionSource();
        (server.Status, server.Held) = (HttpStatusCode.InternalServerError, answered.Task);
        var game = HeadlessGame.Veteran(setup: new() { Launch = new() { Settings = new() { TimeEndpoint = server.Address, TimeoutSeconds = 20 } } });
        var popup = game.Refs.uIBannerSale;
        popup.SetVisible(true);
        Assert.True(game.Menu.bannserSale.IsActive);

        answered.SetResult();
        game.WaitForOutside(() => game.Log.Exists(line => line.Contains(">Error: ")));
        Assert.False(popup.IsRunning || game.Menu.bannserSale.IsActive);
    }

    /// <summary>
    /// Starts from the game's own records, so that they stay valid apart from the changed health.
    /// Each call builds a new object, which a test may alter freely.
    /// </summary>
    static JsonObject Document()
    {
        var resources = new GameFiles().Resources;
        var (level, bowman) = (JsonNode.Parse(resources.Read("StageData/Basic/Level1")!)!, JsonNode.Parse(resources.Read("Units/Bowman")!)!);
        (level["BotCastleHealth"], bowman["HP"]) = (CastleHealth, BowmanHealth);
        // The level goes in as a nested object and the unit as a string that holds JSON, so both
        // ways of sending a record are covered.
        return new() { ["EnableReward"] = "True", ["InterPeriod"] = 1234, ["level1"] = level, ["Bowman"] = bowman.ToJsonString() };
    }

    /// <summary>
    /// Any line that starts with "Fetch " ends the wait, failures included, so a wrong outcome
    /// fails at the assertion instead of holding up the test.
    /// </summary>
    static HeadlessGame Fetched(HeadlessGame game, string outcome = "Fetch completed successfully!")
    {
        game.WaitForOutside(() => game.Log.Exists(line => line.StartsWith("Fetch ")));
        Assert.Contains(outcome, game.Log);
        return game;
    }

    /// <summary>
    /// Without a store the game starts with an empty one. Passing an earlier game's store carries
    /// over what that game fetched.
    /// </summary>
    HeadlessGame Start(KeyValueStore? store = null, float timeout = 20, string? source = null) => HeadlessGame.Veteran(setup: new()
    {
        Store = store ?? new(),
        Launch = new() { Settings = new() { RemoteConfig = source ?? server.Address, TimeoutSeconds = timeout } },
    });
}
