namespace Kelvorin.Game;

/// <summary>Loads the record of the battle to be played: a sound stored copy, or else the built-in one.</summary>
public sealed class LevelManager : Component
{
    public const int TutorialLevel = -1;

    public ModeOption modeOption;
    public int playAtLevel;

    public LevelState levelState { get; private set; } = new();
    public LevelAttackMode levelAttackMode { get; private set; } = new();
    public RewardAttackMode rewardAttackMode { get; private set; } = new();

    public bool IsAttackMode => modeOption == ModeOption.AttackMode;
    public bool IsBossLevel => !IsAttackMode && levelState.isBoss;

    static Resources Resources => World.Current.Resources;

    public int MaxCount(ModeOption m, string p) => Resources.List(p + m).Count - 1;

    /// <summary>
    /// A number at or beyond the folder's count plays level 0, and so does one that neither the store nor the folder holds. The key and
    /// the folder are those of basic levels whatever mode was loaded last, so that an attack-mode record is never read as a level.
    /// </summary>
    public void LoadLevelStateBasic(int id)
    {
        int bound = MaxCount(ModeOption.Basic, "StageData/");
        playAtLevel = id;
        if (id >= bound)
        {
            Log.print($"{modeOption} Max level is,{bound} default load 0", true, Color.Green);
            id = 0;
        }
        const string key = "basic_level", folder = "StageData/Basic/Level";
        var stored = StoredCopy.Find<LevelState>(key + id, RecordFaults.Of);
        if (stored is null && !Resources.Has(folder + id))
            stored = StoredCopy.Find<LevelState>(key + (id = 0), RecordFaults.Of);
        levelState = stored ?? Resources.Load<LevelState>(folder + id);
        Log.print($"Load game level {modeOption} {id}", true);
    }

    public void LoadLeveltutorial()
    {
        playAtLevel = TutorialLevel;
        levelState = LoadBasic("level-1", "Level-1");
        Log.print("Load -1", true);
    }

    public void LoademptyLevel()
    {
        modeOption = ModeOption.Basic;
        levelState = Resources.Load<LevelState>("StageData/Basic/Test");
        Log.print("Load Test");
    }

    /// <summary>A number without a level plays the last one.</summary>
    public void LoadLevelAttackMode(int id)
    {
        modeOption = ModeOption.AttackMode;
        playAtLevel = id;
        levelAttackMode = StoredCopy.Find<LevelAttackMode>($"AttackMode_Level{id}", RecordFaults.Of) ?? LoadAtMost<LevelAttackMode>("StageData/");
        rewardAttackMode = StoredCopy.Find<RewardAttackMode>($"RewardAttackMode_{id}", RecordFaults.Of) ?? LoadAtMost<RewardAttackMode>("Reward/");
        Log.print($"Load game level {modeOption} {playAtLevel}", true);
    }

    public void CheckLoadNextLevelAtkMode()
    {
        var progress = Hub.User.ProgressIn(ModeOption.AttackMode);
        int next = progress.LevelProgess + 1;
        Log.print($"Need Up level AtkMode {next}", true, Color.Red);
        if (World.Current.Store.Has($"AttackMode_Level{next}") || next <= MaxCount(ModeOption.AttackMode, "StageData/"))
            progress.LevelProgess = next;
    }

    protected override void OnCreated() => LoadLevelStateBasic(playAtLevel);

    static LevelState LoadBasic(string key, string file) =>
        StoredCopy.Find<LevelState>(key, RecordFaults.Of) ?? Resources.Load<LevelState>($"StageData/Basic/{file}");

    T LoadAtMost<T>(string folder)
    {
        playAtLevel = Math.Min(playAtLevel, MaxCount(modeOption, folder));
        return Resources.Load<T>($"{folder}{modeOption}/Level{playAtLevel}");
    }
}
