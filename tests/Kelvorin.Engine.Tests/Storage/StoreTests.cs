namespace Kelvorin.Engine.Tests;

public sealed class StoreTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly List<string> problems = [];

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(1_798_292_552_123)]
    [InlineData(0x1_8000_0000)]
    [InlineData(-1)]
    public void ValuesSurviveARestart(long instant)
    {
        Play(store =>
        {
            store.SetText("name", "Игрок \"1\"\n");
            store.SetInt("flag", 1);
            store.SetLong("time", instant);
            store.SetInt("gone", 1);
            store.Delete("gone");
        });

        Play(store =>
        {
            Assert.Equal(("Игрок \"1\"\n", 1, instant), (store.GetText("name"), store.GetInt("flag"), store.GetLong("time")));
            Assert.Equal(["flag", "name", "time_highBits", "time_lowBits"], store.Keys.Order());
            Assert.Equal(("none", 7, -9L), (store.GetText("flag", "none"), store.GetInt("name", 7), store.GetLong("absent", -9)));
        });
        Assert.Empty(problems);
    }

    [Fact]
    public void NothingIsWrittenUnlessSomethingChanged()
    {
        SaveCoins(1);
        SaveCoins(1);

        Assert.False(File.Exists(folder["store.json.bak"]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": 1.5}")]
    public void ADamagedStoreIsSetAsideAndTheBackupUsed(string damage)
    {
        SaveCoins(1, 2);
        File.WriteAllText(folder["store.json"], damage);

        Assert.Equal(1, LoadCoins());
        SaveCoins(3);

        Assert.Equal(3, LoadCoins());
        Assert.Equal(damage, File.ReadAllText(folder["store.json.damaged-1"]));
        Assert.Contains("last good copy", Assert.Single(problems));
    }

    [Fact]
    public void DamagedFilesAreNeverOverwritten()
    {
        string[] names = ["store.json", "store.json.bak", "store.json.damaged-1"];
        foreach (string name in names)
            File.WriteAllText(folder[name], name);

        SaveCoins(1, 2);

        Assert.Equal(names, Directory.GetFiles(folder.Root, "*damaged*").Select(File.ReadAllText).Order());
        Assert.Contains("new game", Assert.Single(problems));
    }

    [Fact]
    public void AKillAtAnyStepOfASaveLeavesAWholeStore()
    {
        SaveCoins(1, 2);
        File.WriteAllText(folder["store.json.new"], "{\"coi");
        Assert.Equal(2, LoadCoins());

        File.Move(folder["store.json"], folder["store.json.bak"], overwrite: true);
        Assert.Equal(2, LoadCoins());

        SaveCoins(3);
        Assert.Equal(3, LoadCoins());
        Assert.Empty(problems);
    }

    [Fact]
    public void AFailedWriteIsToldOnceAndPlayGoesOn()
    {
        var obstacle = Directory.CreateDirectory(folder["store.json.new"]);

        Play(store =>
        {
            foreach (string key in (string[])["coins", "gems"])
            {
                store.SetInt(key, 5);
                store.Flush();
            }
            obstacle.Delete();
            store.SetInt("cups", 1);
        });

        Assert.Contains("could not be saved", Assert.Single(problems));
        Assert.Equal(5, LoadCoins());
    }

    [Fact]
    public void ASecondCopyOfTheGameIsRefused() => Play(_ => Assert.Null(StoreFile.Open(folder.Root, problems.Add)));

    void Play(Action<KeyValueStore> session)
    {
        using var file = StoreFile.Open(folder.Root, problems.Add);
        Assert.NotNull(file);
        var store = new KeyValueStore(file);
        session(store);
        store.Flush();
    }

    void SaveCoins(params int[] amounts)
    {
        foreach (int coins in amounts)
            Play(store => store.SetInt("coins", coins));
    }

    int LoadCoins()
    {
        int coins = 0;
        Play(store => coins = store.GetInt("coins"));
        return coins;
    }
}
