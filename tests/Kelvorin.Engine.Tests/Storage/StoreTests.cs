/*
 * Checks that the key-value store keeps its values through restarts, damage, interrupted saves and
 * a second copy of the game. Play stands for one run: it opens the store file, hands a
 * KeyValueStore to the test and flushes before closing. SaveCoins and LoadCoins are built on it,
 * so loading too is a full run that takes the lock and may set files aside. store.json holds the
 * newest values, store.json.bak those of the save before, store.json.new the save being written,
 * and store.lock keeps others out. Whatever goes wrong is told to problems.
 */
namespace Kelvorin.Engine.Tests;

public sealed class StoreTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly List<string> problems = [];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A long is kept as two ints. 0x1_8000_0000 gives a high half of 1 and a low half whose top
    /// bit is set, which must not spread into the high half when they are joined; -1 sets every bit
    /// of both.
    /// </summary>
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
            // A value of the other kind counts as absent, so the given default comes back.
            Assert.Equal(("none", 7, -9L), (store.GetText("flag", "none"), store.GetInt("name", 7), store.GetLong("absent", -9)));
        });
        Assert.Empty(problems);
    }

    [Fact]
    public void NothingIsWrittenUnlessSomethingChanged()
    {
        SaveCoins(1);
        SaveCoins(1);

        // A second write would have turned the first store into the backup, so no backup means no
        // second write.
        Assert.False(File.Exists(folder["store.json.bak"]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1]")]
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
        // Each file holds its own name, which is not JSON and shows later that its content
        // survived. "damaged-1" is already taken, so the store has to be set aside under another
        // name.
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
        // A save cut short while writing: the half-written file is passed over for the whole one
        // beside it.
        File.WriteAllText(folder["store.json.new"], "{\"coi");
        Assert.Equal(2, LoadCoins());

        // A save cut short after the old store became the backup and before a new one took its
        // place.
        File.Move(folder["store.json"], folder["store.json.bak"], overwrite: true);
        Assert.Equal(2, LoadCoins());

        SaveCoins(3);
        Assert.Equal(3, LoadCoins());
        Assert.Empty(problems);
    }

    [Fact]
    public void AFailedWriteIsToldOnceAndPlayGoesOn()
    {
        Play(store =>
        {
            // Made while the store is open, since a folder already there at the start is moved
            // aside. It makes both flushes fail, but only one message is told.
            var obstacle = Directory.CreateDirectory(folder["store.json.new"]);
            foreach (string key in (string[])["coins", "gems"])
            {
                store.SetInt(key, 5);
                store.Flush();
            }
            obstacle.Delete();
            // With the way clear, the flush at the end of Play also writes the coins that could
            // not be saved before.
            store.SetInt("cups", 1);
        });

        Assert.Contains("could not be saved", Assert.Single(problems));
        Assert.Equal(5, LoadCoins());
    }

    [Fact]
    public void ATextTooLongToWriteBackIsSetAsideLikeDamage()
    {
        SaveCoins(1, 2);
        using (var writer = File.CreateText(folder["store.json"]))
        {
            writer.Write("{\"coins\": 3, \"huge\": \"");
            writer.Write(new string('a', StoreFile.LongestText + 1));
            writer.Write("\"}");
        }

        // The backup gives 1, so 10 more makes 11; 13 would mean that the oversized store had been
        // read.
        Play(store => store.SetInt("coins", store.GetInt("coins") + 10));

        Assert.Equal(11, LoadCoins());
        Assert.True(File.Exists(folder["store.json.damaged-1"]));
        Assert.Contains("last good copy", Assert.Single(problems));
    }

    [Fact]
    public void ATextTooLongToWriteIsToldAndPlayGoesOn()
    {
        SaveCoins(1);
        Play(store => store.SetText("huge", new string('a', StoreFile.LongestText + 1)));

        Assert.Contains("could not be saved", Assert.Single(problems));
        // The failed save leaves the file from the run before as it was.
        Assert.Equal(1, LoadCoins());
    }

    /// <summary>
    /// None of these can be read as a text or an int: 4294967296 is 2 to the 32nd, too large for an
    /// int, and half a surrogate pair cannot be decoded.
    /// </summary>
    public static TheoryData<string> OddValues =>
    [
        "1.5", "true", "4294967296", "{}", "\"\\ud800abc\"",
        // However deep a value is nested, it costs only itself.
        Nested(70), Nested(100_000),
    ];

    static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    [Theory]
    [MemberData(nameof(OddValues))]
    public void AnOddValueIsLeftOutAndTheRestLoads(string odd)
    {
        string text = $"{{\"coins\": 7, \"odd\": {odd}}}";
        File.WriteAllText(folder["store.json"], text);

        Play(store => Assert.Equal((7, false), (store.GetInt("coins"), store.Has("odd"))));

        Assert.Equal(text, File.ReadAllText(folder["store.json.damaged-1"]));
        Assert.Contains("odd", Assert.Single(problems));
    }

    [Theory]
    [InlineData("user_data", "\"\\ud800\"")]
    [InlineData("level", "4294967296")]
    public void AValueThatCannotBeReadIsTakenFromTheCopyBefore(string key, string odd)
    {
        Play(store =>
        {
            store.SetText("user_data", "777 coins");
            store.SetInt("level", 5);
        });
        // This save turns the first store into the backup, where the value spoilt below can still
        // be found.
        Play(store => store.SetInt("cups", 1));
        string text = File.ReadAllText(folder["store.json"]);
        // The 5 of level is the only 5 in the file, so the replacement touches nothing else.
        File.WriteAllText(folder["store.json"], text.Replace(key == "level" ? "5" : "\"777 coins\"", odd));

        // Two saves, the second of which writes over the copy before.
        SaveCoins(1, 2);

        Play(store => Assert.Equal(("777 coins", 5, 1, 2), (store.GetText("user_data"), store.GetInt("level"), store.GetInt("cups"), store.GetInt("coins"))));
        Assert.Contains($"({key}); {key} came from its last good copy; the rest was loaded", Assert.Single(problems));
        Assert.Equal(text.Replace(key == "level" ? "5" : "\"777 coins\"", odd), File.ReadAllText(folder["store.json.damaged-1"]));
    }

    /// <summary>
    /// The copy before is kept aside before the first save writes over it: when it holds more than the store gave, and when the store
    /// could not be read at all and the copy itself held a value that could not be read.
    /// </summary>
    [Theory]
    [InlineData("{\"user_data\": \"\\ud800 777\", \"level\": 5, \"gems\": 9}", "{\"user_data\": \"\\ud800 300\", \"level\": 5}", "is kept as ")]
    [InlineData("{\"user_data\": \"\\ud800 777\", \"level\": 5}", "{\"level\": 6", "last good copy was loaded")]
    public void TheCopyBeforeIsKeptAsideWhenItHoldsWhatTheStoreCouldNotGive(string before, string store, string told)
    {
        File.WriteAllText(folder["store.json.bak"], before);
        File.WriteAllText(folder["store.json"], store);

        // In the first row user_data is unreadable in both files and only the backup has gems; in
        // the second the store breaks off and the backup's user_data is unreadable. Either way
        // level 5 is read, and the second of these saves writes over the backup.
        SaveCoins(1, 2);

        Assert.Equal((2, 5), (LoadCoins(), ReadInt("level")));
        Assert.Equal(before, File.ReadAllText(folder["store.json.bak.damaged-1"]));
        Assert.Contains(told, Assert.Single(problems));
    }

    [Fact]
    public void AStoreWithoutPermissionToReadIsNeitherSetAsideNorOverwritten()
    {
        // Nothing stops the administrator from reading, so there is nothing to see as one.
        if (Environment.IsPrivilegedProcess || OperatingSystem.IsWindows())
            return;
        SaveCoins(1);
        File.SetUnixFileMode(folder["store.json"], UnixFileMode.None);

        // The run goes on with the store unread, and its 2 must not replace the 1 that it could
        // not see.
        Play(store => store.SetInt("coins", 2));

        File.SetUnixFileMode(folder["store.json"], UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(1, LoadCoins());
        Assert.False(File.Exists(folder["store.json.damaged-1"]));
        Assert.Contains("could not be opened", Assert.Single(problems));
    }

    [Theory]
    [InlineData("store.json")]
    [InlineData("store.json.bak")]
    [InlineData("store.json.new")]
    public void AFolderWhereAStoreFileGoesIsMovedAsideAndSavingGoesOn(string name)
    {
        SaveCoins(1, 2);
        File.Delete(folder[name]);
        Directory.CreateDirectory(folder[name]);
        // A file inside shows that the folder is moved whole, not emptied or deleted.
        File.WriteAllText(folder[$"{name}/kept.txt"], "kept");

        // Two saves, so that the new file, the store and the backup all have to find their places
        // again.
        SaveCoins(3);
        SaveCoins(4);

        Assert.Equal(4, LoadCoins());
        Assert.Equal("kept", File.ReadAllText(folder[$"{name}.damaged-1/kept.txt"]));
        if (name == "store.json")
            Assert.Contains("last good copy was loaded. The damaged file is kept as " + folder["store.json.damaged-1"], Assert.Single(problems));
        else
            Assert.Empty(problems);
    }

    [Theory]
    [InlineData("store.json")]
    [InlineData("store.json.bak")]
    [InlineData("store.json.new")]
    [InlineData("store.lock")]
    public void APipeWhereAStoreFileGoesHoldsNothingUp(string name)
    {
        if (OperatingSystem.IsWindows())
            return;
        SaveCoins(1, 2);
        File.Delete(folder[name]);
        folder.MakePipe(name);

        // Opened as a file, the pipe would wait for a writer that never comes.
        var saving = new Thread(() => SaveCoins(3, 4)) { IsBackground = true };
        // A background thread does not keep the process alive, so a wait on the pipe fails the
        // test at the time limit instead of holding up the run.
        saving.Start();
        Assert.True(saving.Join(TimeSpan.FromSeconds(20)), "The store waits on the pipe.");

        Assert.Equal(4, LoadCoins());
        Assert.False(FileNames.IsSpecial(folder[name]));
    }

    [Fact]
    public void AFolderInTheLocksPlaceIsMovedAsideAndTheLockHolds()
    {
        Directory.CreateDirectory(folder["store.lock"]);

        // The lock has to be held in spite of the folder, so a second opening during the run is
        // refused.
        Play(_ => Assert.Null(StoreFile.Open(folder.Root, problems.Add)));

        Assert.True(Directory.Exists(folder["store.lock.damaged-1"]));
    }

    [Theory]
    [InlineData("store.json.new", "link")]
    [InlineData("store.json.new", "hard link")]
    [InlineData("store.lock", "link")]
    [InlineData("store.lock", "link that leads nowhere")]
    public void APlantedLinkIsNeverWrittenThrough(string name, string kind)
    {
        // A link's target must keep its text, and a link that leads nowhere must not bring its
        // target into being.
        File.WriteAllText(folder["outside.txt"], "theirs");
        Directory.CreateDirectory(folder["elsewhere"]);
        if (kind == "hard link")
            folder.HardLink(name, "outside.txt");
        else
            File.CreateSymbolicLink(folder[name], kind == "link" ? folder["outside.txt"] : folder["elsewhere/made.txt"]);

        SaveCoins(4);

        Assert.Equal(("theirs", 4), (File.ReadAllText(folder["outside.txt"]), LoadCoins()));
        Assert.Empty(Directory.GetFileSystemEntries(folder["elsewhere"]));
        Assert.Contains(name, Assert.Single(problems));
    }

    /// <summary>
    /// The run in progress holds the lock, so opening the same folder again gives null.
    /// </summary>
    [Fact]
    public void ASecondCopyOfTheGameIsRefused() => Play(_ => Assert.Null(StoreFile.Open(folder.Root, problems.Add)));

    [Theory]
    [InlineData("deleted")]
    [InlineData("renamed")]
    [InlineData("replaced by another file")]
    [InlineData("replaced by a folder")]
    public void ASecondCopyIsRefusedWhateverIsDoneToTheLockFile(string done)
    {
        Play(_ =>
        {
            string lockPath = folder["store.lock"];
            if (done == "renamed")
                File.Move(lockPath, folder["store.lock.old"]);
            else
                File.Delete(lockPath);
            if (done == "replaced by another file")
                File.WriteAllText(lockPath, "");
            else if (done == "replaced by a folder")
                Directory.CreateDirectory(lockPath);

            Assert.Null(StoreFile.Open(folder.Root, problems.Add));
            // The second try shows that the first refusal left nothing behind that lets a later
            // one in.
            Assert.Null(StoreFile.Open(folder.Root, problems.Add));
        });

        // Once the run is over the lock is free again, whatever became of its file.
        SaveCoins(5);
        Assert.Equal(5, LoadCoins());
    }

    void Play(Action<KeyValueStore> session)
    {
        // Disposed only after the flush below, which frees the lock for the next run.
        using var file = StoreFile.Open(folder.Root, problems.Add);
        Assert.NotNull(file);
        var store = new KeyValueStore(file);
        session(store);
        store.Flush();
    }

    void SaveCoins(params int[] amounts)
    {
        // One run for each amount, so SaveCoins(1, 2) ends with 2 in the store and 1 in the
        // backup.
        foreach (int coins in amounts)
            Play(store => store.SetInt("coins", coins));
    }

    int LoadCoins() => ReadInt("coins");

    int ReadInt(string key)
    {
        int value = 0;
        Play(store => value = store.GetInt(key));
        return value;
    }
}
