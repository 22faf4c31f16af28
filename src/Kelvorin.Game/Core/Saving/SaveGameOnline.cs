using System.Security.Cryptography;
using System.Text;

namespace Kelvorin.Game;

/// <summary>Mirrors the save to the cloud, and adopts the cloud's copy on an installation's first read.</summary>
public sealed class SaveGameOnline : Component
{
    const string SavedGameName = "My_Saved_Game", Description = "New_Description", FirstLoginKey = "FIRST_LOGIN";
    const string OwnCopiesKey = "cloud_own_copies";
    const int LoggedCharacters = 200, OwnCopiesKept = 8;

    static readonly TimeSpan PlayedTime = TimeSpan.FromMinutes(30);
    static readonly PerRun<SaveGameOnline?> Current = new();

    /// <summary>The bytes that wait to be written.</summary>
    public byte[] data = [];

    bool isLoadAgain;

    // One write is on its way at a time, and saves made meanwhile go as one, the latest, once it has landed. Each copy on its way may
    // land after this machine has moved on, so a queue of them would be more than it can remember as its own.
    bool isWriting;
    SavedGame? owed;

    // The saved game whose text waits to be taken over by the next hub; until then no save may write over it.
    SavedGame? adopting;

    // The player hears once that saves are not reaching the cloud, and again only after one has reached it since.
    bool toldUnwritten;

    public static SaveGameOnline? Instance => Current.Value;

    /// <summary>Null until the saved game has been opened and read, so that no local save overwrites a copy nobody has seen.</summary>
    public SavedGame? saved { get; private set; }

    static IGameServices Services => Platform.Current.GameServices;

    public void OpenSaveGameAndWrite()
    {
        if (Services.IsSignedIn)
            Open(game => WriteSavedGame(game, data));
        else
            Note("Must login to save game");
    }

    /// <param name="now">Queues the write even while another is on its way, as the last one before quitting must be.</param>
    public void WriteSavedGame(SavedGame? game, byte[] bytes, bool now = false)
    {
        if (game is null)
        {
            Note("You must open the saved game before writing to it.");
            return;
        }
        if (isWriting && !now)
        {
            owed = game;
            return;
        }
        isWriting = true;
        string print = Fingerprint(bytes);
        NoteOwnCopies(copies => [.. copies.Count < OwnCopiesKept ? copies : copies.Where((_, at) => at != 1), print]);
        Services.Write(game, bytes, Description, PlayedTime, written =>
        {
            Note(written.Failed ? $"Writing saved game data failed with error: {written.Error}" : "Saved game data has been written successfully!");
            if (!written.Failed)
                NoteOwnCopies(copies => copies.LastIndexOf(print) is >= 0 and var at ? copies[at..] : [print, .. copies.Skip(1)]);
            // Every later save tries again.
            TellUnwritten(written.Failed);
            isWriting = false;
            if (owed is { } next)
            {
                owed = null;
                WriteSavedGame(next, data);
            }
        });
    }

    /// <summary>
    /// What the cloud may hold of this installation's own: first the text that last landed there, then those given to it since, in order.
    /// Each is a save that this machine made after none of its others, so the save here holds all that any of them does.
    /// </summary>
    static List<string> OwnCopies => [.. World.Current.Store.GetText(OwnCopiesKey).Split(' ', StringSplitOptions.RemoveEmptyEntries)];

    static void NoteOwnCopies(Func<List<string>, List<string>> change) => World.Current.Store.SetText(OwnCopiesKey, string.Join(' ', change(OwnCopies)));

    static string Fingerprint(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes))[..16];

    /// <summary>The hub has written the cloud's text as the local save, so that from now on this installation's own save holds.</summary>
    public void TakenOver()
    {
        World.Current.Store.SetInt(FirstLoginKey, 1);
        (saved, adopting) = (saved ?? adopting, null);
    }

    /// <summary>No step is left in which to open the saved game again, so the last save goes to the one that is open.</summary>
    public void WriteBeforeQuitting()
    {
        if (Services.IsSignedIn && data.Length > 0)
            WriteSavedGame(saved, data, now: true);
        Services.Finish();
    }

    public void DeleteSaveGame() => Open(game =>
    {
        (saved, isLoadAgain) = (game, false);
        Services.Delete(game);
    });

    protected override void OnCreated()
    {
        Services.Initialise();
        Current.Value = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnEnabled() => Services.SignInSucceeded += OpenAndRead;

    protected override void OnDisabled() => Services.SignInSucceeded -= OpenAndRead;


    static void Note(string line) => World.Current.Log(line);

    void TellUnwritten(bool failed)
    {
        if (failed && !toldUnwritten)
            SceneController.Tell("cloud_save_unwritten");
        toldUnwritten = failed;
    }

    static void Open(Action<SavedGame> opened, Action? failed = null, string name = SavedGameName) => Services.Open(name, outcome =>
    {
        Note(outcome.Failed ? $"Open saved game failed with error: {outcome.Error}" : "Saved game opened successfully!");
        if (outcome.Value is { } game)
            opened(game);
        else
            failed?.Invoke();
    });

    void ConsiderAdopting(SavedGame game, byte[] bytes, string text, bool isSave)
    {
        var store = World.Current.Store;
        if (!isSave)
        {
            Note("The cloud's saved game is no save of this game, and is not adopted.");
            KeepAside(bytes, "refused", () =>
            {
                saved = game;
                SceneController.Tell("cloud_save_refused");
            });
        }
        else if (store.Has(FirstLoginKey) && store.Has(SaveStore.UserKey))
        {
            // This installation's save holds; a different copy in the cloud would be written over by the next save.
            if (store.GetText(SaveStore.UserKey) == text)
                saved = game;
            else if (OwnCopies.Contains(Fingerprint(bytes)))
            {
                Note("The cloud's saved game is an older save of this machine, with nothing that the save here lacks; the next save goes over it.");
                saved = game;
            }
            else
                KeepAside(bytes, "replaced", () => saved = game);
        }
        else
        {
            adopting = game;
            (SceneController.UserIdLogin, SceneController.cloudGame) = (Services.UserId, text);
            UIGameConflict.Instance?.CheckToLoadSceneAgain();
        }
    }

    /// <summary>
    /// Writes a copy of the cloud's text beside it, named after what it holds, and goes on once the copy is there. It may be anything,
    /// so only the player may read the copy.
    /// </summary>
    void KeepAside(byte[] bytes, string reason, Action kept)
    {
        string name = $"{SavedGameName}_{reason}_{Convert.ToHexStringLower(SHA256.HashData(bytes))[..12]}";
        Open(game => Services.Write(game, bytes, Description, PlayedTime, written =>
        {
            Note(written.Failed
                ? $"The cloud's saved game could not be kept as {name}, so no save goes to the cloud: {written.Error}"
                : $"The cloud's saved game is kept as {name}.");
            if (!written.Failed)
                kept();
            TellUnwritten(written.Failed);
        }, ownerOnly: true), name: name);
    }

    void OpenAndRead() => Open(Read, failed: () =>
    {
        if (isLoadAgain)
        {
            SceneController.Tell("cloud_save_unread");
            return;
        }
        isLoadAgain = true;
        OpenAndRead();
    });

    void Read(SavedGame game) => Services.Read(game, read =>
    {
        if (read.Value is not { } bytes)
        {
            Note($"Reading saved game data failed with error: {read.Error}");
            SceneController.Tell("cloud_save_unread");
            return;
        }

        Note("Saved game data has been retrieved successfully!");
        if (bytes.Length == 0)
        {
            Note("The saved game has no data!");
            saved = game;

            // The cloud's copy will be this installation's own, and adopting it later would undo what was played while signed out.
            World.Current.Store.SetInt(FirstLoginKey, 1);
            return;
        }
        // A byte-order mark is read past, as it is at the start of the store.
        string text = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true).ReadToEnd();
        bool isSave = SaveStore.TryParse(text, out _);
        ConsiderAdopting(game, bytes, text, isSave);
        // What a file that is no save holds may be anything, and is the player's business alone.
        Note(!isSave ? $"Read save Game: {text.Length} characters that are no save, not shown"
            : $"Read save Game {(text.Length <= LoggedCharacters ? text : $"{text[..LoggedCharacters]}... ({text.Length} characters)")}");
    });
}
