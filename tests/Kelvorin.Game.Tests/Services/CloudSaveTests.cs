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
    public void ACloudTextThatIsNoSaveIsNeverAdopted(string text)
    {
        folder.Write(CloudFile, text);

        var game = SignIn(Start("laptop", levelsWon: 3, coins: 12));
        game.World.Shutdown();

        Assert.Equal(12, game.User.Coin);
        Assert.DoesNotContain(game.Store.Keys, key => key.Contains("replaced") || key.Contains("damaged"));
    }

    [Fact]
    public void ACloudFolderThatCannotBeWrittenNeverBlocksTheLocalSave()
    {
        folder.Write("cloud", "A file is in the folder's way.");
        var game = SignIn(Start("laptop", levelsWon: 3, coins: 12));

        game.User.Coin = 80;
        Hub.Save();
        game.WaitForOutside(() => game.Log.Exists(line => line.StartsWith("Writing saved game data failed")));

        Assert.Equal(80, game.Restart(killed: true).User.Coin);
    }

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

    HeadlessGame Start(string machine, int levelsWon, int coins)
    {
        folder.Write($"{machine}/settings.json", """{ "cloudFolder": "../cloud" }""");
        var setup = new GameSetup { Launch = new() { DataFolder = folder[machine] }, Device = new HeadlessDevice { Identifier = machine } };
        return HeadlessGame.Veteran(levelsWon, save => save.Coin = coins, setup);
    }
}
