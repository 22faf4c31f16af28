namespace Kelvorin.Game;

/// <summary>The player's progress in one mode: the highest level opened, and the result of each level played.</summary>
public sealed class StateProgess(ModeOption mode, int LevelProgess, List<StatePass> listPastLevel)
{
    public ModeOption mode = mode;
    public int LevelProgess = LevelProgess;
    public List<StatePass> listPastLevel = listPastLevel;

    public StateProgess() : this(default, 0, []) { }
}

/// <summary>Whether a level was won, and won within each of its two bonus times.</summary>
public sealed class StatePass(bool winCodition, bool winCodition1, bool winCodition2)
{
    public bool winCodition = winCodition;
    public bool winCodition1 = winCodition1;
    public bool winCodition2 = winCodition2;

    /// <summary>Defeats before the first win.</summary>
    public int countPass;

    public StatePass() : this(false, false, false) { }

    public int Stars => (winCodition ? 1 : 0) + (winCodition1 ? 1 : 0) + (winCodition2 ? 1 : 0);
}
