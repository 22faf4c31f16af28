using System.Text;

namespace Kelvorin.Game;

/// <summary>Mirrors the save to the cloud, and adopts the cloud's copy on an installation's first read.</summary>
public sealed class SaveGameOnline : Component
{
    const string SavedGameName = "My_Saved_Game", Description = "New_Description", FirstLoginKey = "FIRST_LOGIN";

    static readonly TimeSpan PlayedTime = TimeSpan.FromMinutes(30);
    static readonly PerRun<SaveGameOnline?> Current = new();

    /// <summary>The bytes that wait to be written.</summary>
    public byte[] data = [];

    bool isLoadAgain;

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

    public void WriteSavedGame(SavedGame? game, byte[] bytes)
    {
        if (game is null)
        {
            Note("You must open the saved game before writing to it.");
            return;
        }
        Services.Write(game, bytes, Description, PlayedTime, written => Note(written.Failed
            ? $"Writing saved game data failed with error: {written.Error}"
            : "Saved game data has been written successfully!"));
    }

    /// <summary>No step is left in which to open the saved game again, so the last save goes to the one that is open.</summary>
    public void WriteBeforeQuitting()
    {
        if (Services.IsSignedIn && data.Length > 0)
            WriteSavedGame(saved, data);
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

    static void Open(Action<SavedGame> opened, Action? failed = null) => Services.Open(SavedGameName, outcome =>
    {
        Note(outcome.Failed ? $"Open saved game failed with error: {outcome.Error}" : "Saved game opened successfully!");
        if (outcome.Value is { } game)
            opened(game);
        else
            failed?.Invoke();
    });

    static void ConsiderAdopting(string text)
    {
        var store = World.Current.Store;
        if (store.Has(FirstLoginKey) && store.Has(SaveStore.UserKey))
            return;
        if (!SaveStore.TryParse(text, out _))
        {
            Note("The cloud's saved game is no save of this game, and is not adopted.");
            return;
        }
        (SceneController.UserIdLogin, SceneController.cloudGame) = (Services.UserId, text);
        UIGameConflict.Instance?.CheckToLoadSceneAgain();
        store.SetInt(FirstLoginKey, 1);
    }

    void OpenAndRead() => Open(Read, failed: () =>
    {
        if (isLoadAgain)
            return;
        isLoadAgain = true;
        OpenAndRead();
    });

    void Read(SavedGame game) => Services.Read(game, read =>
    {
        if (read.Value is not { } bytes)
        {
            Note($"Reading saved game data failed with error: {read.Error}");
            return;
        }

        saved = game;
        Note("Saved game data has been retrieved successfully!");
        if (bytes.Length == 0)
        {
            Note("The saved game has no data!");

            // The cloud's copy will be this installation's own, and adopting it later would undo what was played while signed out.
            World.Current.Store.SetInt(FirstLoginKey, 1);
            return;
        }
        string text = Encoding.UTF8.GetString(bytes);
        ConsiderAdopting(text);
        Note($"Read save Game {text}");
    });
}
