namespace Kelvorin.Engine;

/// <summary>A saved game that has been opened.</summary>
public sealed record SavedGame(string Name);

/// <summary>The player's account, and the saved games that go with it.</summary>
public interface IGameServices
{
    event Action? SignInSucceeded;

    bool IsSignedIn { get; }
    string UserId { get; }

    /// <summary>Signs in again when the player was signed in at the last exit.</summary>
    void Initialise();

    void SignIn();

    void SignOut();

    void Open(string name, Action<Outcome<SavedGame>> done);

    /// <summary>A saved game that was never written has no bytes.</summary>
    void Read(SavedGame game, Action<Outcome<byte[]>> done);

    /// <param name="ownerOnly">Whether nobody but the player may read what is written, as for a copy of something that was not the game's.</param>
    void Write(SavedGame game, byte[] data, string description, TimeSpan playedTime, Action<Outcome<SavedGame>> done, bool ownerOnly = false);

    void Delete(SavedGame game);

    /// <summary>Gives the last write a moment to end before the process does.</summary>
    void Finish();
}
