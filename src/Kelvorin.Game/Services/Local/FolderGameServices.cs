using System.Security.Cryptography;
using System.Text;

namespace Kelvorin.Game;

/// <summary>A local profile whose saved games are files in a folder, which a player can sync between machines.</summary>
/// <param name="within">The folder that no file written or read leads out of: the saved games' own folder, or the game's folder around
/// it.</param>
/// <param name="unknown">Why the folder is not known for sure; every read and write then fails with it, so that nothing is taken from
/// a folder that may be the wrong one, or written over it.</param>
sealed class FolderGameServices(string folder, string? within = null, string? unknown = null) : IGameServices
{
    const string SignedInKey = "signed_in";

    readonly World world = World.Current;

    // Installations that share the folder each write through a part file of their own, since whatever lies at a part file's name is
    // deleted before it is written; the machine and the installation's own folder name it.
    readonly string partEnding = $".{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(
        $"{World.Current.Device.Identifier}\n{Path.GetFullPath(World.Current.Device.CacheFolder)}")))[..12]}.part";

    // File work is done in the order in which it was asked for, so an old save never lands on top of a newer one.
    Task lastJob = Task.CompletedTask;

    public event Action? SignInSucceeded;

    public bool IsSignedIn { get; private set; }
    public string UserId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(world.Device.Identifier)))[..12];

    public void Initialise()
    {
        if (world.Store.Has(SignedInKey))
            SignIn();
    }

    public void SignIn() => world.RunNextStep(() =>
    {
        IsSignedIn = true;
        world.Store.SetInt(SignedInKey, 1);
        SignInSucceeded?.Invoke();
    });

    public void SignOut()
    {
        IsSignedIn = false;
        world.Store.Delete(SignedInKey);
    }

    public void Open(string name, Action<Outcome<SavedGame>> done)
    {
        var outcome = IsSignedIn ? new Outcome<SavedGame>(new(name)) : new(null, "Not signed in");
        world.RunNextStep(() => done(outcome));
    }

    /// <summary>
    /// Only a saved game that is not there has no bytes; anything in the way, or that cannot be read, is an error. A file is read only
    /// when it is the game's own by the rule for what it writes, so that no link can hand it what lies elsewhere.
    /// </summary>
    public void Read(SavedGame game, Action<Outcome<byte[]>> done) => Queue(() =>
    {
        string path = PathOf(game);
        if (OwnFile.NotOwn(path, Within) is { } link)
            throw new IOException($"{link}, so it is not read, and it is left as it is.");
        if (File.Exists(path))
            return LimitedFile.Read(path, StoreFile.LongestText, followLinks: false);
        if (Path.Exists(path) || File.Exists(folder))
            throw new IOException($"Something other than a saved game is in the way of {path}.");
        if (Directory.Exists(folder))
            _ = Directory.EnumerateFileSystemEntries(folder).Any();
        NothingIsAt(path);
        return [];
    }, done);

    /// <summary>Only the system's own word that the file or a folder on its way is missing means that there is no saved game.</summary>
    /// <exception cref="UnauthorizedAccessException">A folder on the way may not be looked into.</exception>
    /// <exception cref="IOException">The way cannot be followed, or something is there after all.</exception>
    static void NothingIsAt(string path)
    {
        try
        {
            File.GetAttributes(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        throw new IOException($"Something other than a saved game is in the way of {path}.");
    }

    public void Write(SavedGame game, byte[] data, string description, TimeSpan playedTime, Action<Outcome<SavedGame>> done,
        bool ownerOnly = false) => Queue(() =>
    {
        Directory.CreateDirectory(Within);
        WriteInOneStep(PathOf(game), data, ownerOnly);
        WriteInOneStep(NotePathOf(game), Encoding.UTF8.GetBytes($"{description}\nPlayed: {playedTime}\n"), ownerOnly);
        return game;
    }, done);

    public void Delete(SavedGame game) => Queue(() =>
    {
        File.Delete(PathOf(game));
        File.Delete(NotePathOf(game));
        return game;
    }, _ => { });

    public void Finish() => lastJob.Wait(TimeSpan.FromSeconds(3));

    void WriteInOneStep(string path, byte[] data, bool ownerOnly)
    {
        string aside = path + partEnding;
        using (var stream = OwnFile.Create(aside, Within, Told, ownerOnly))
        {
            stream.Write(data);
            stream.Flush(flushToDisk: true);
        }
        OwnFile.Claim(path, Within, Told);
        File.Move(aside, path, overwrite: true);
    }

    string Within => within ?? folder;

    // The file work is done away from the frames, and the log is the world's.
    void Told(string line) => world.RunNextStep(() => world.Log(line));

    string PathOf(SavedGame game) => Path.Combine(folder, game.Name + ".json");

    string NotePathOf(SavedGame game) => Path.Combine(folder, game.Name + ".txt");

    void Queue<T>(Func<T> job, Action<Outcome<T>> done)
    {
        var before = lastJob;
        lastJob = world.RunInBackground(async () =>
        {
            await before;
            return unknown is null ? job() : throw new IOException(unknown);
        }, done);
    }
}
