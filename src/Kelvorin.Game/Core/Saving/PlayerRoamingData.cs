using System.Text;

namespace Kelvorin.Game;

/// <summary>Writes the save record, and knows the progress at which features unlock.</summary>
public sealed class PlayerRoamingData : Component
{
    /// <summary>No clock is set back further than this; a save stamped further ahead was stamped by something else.</summary>
    public static readonly TimeSpan LongestClockSetBack = TimeSpan.FromDays(366);

    static readonly PerRun<bool> ToldOfClock = new();

    // Only the two authoring actions use these.
    public UserData roamingData = new();
    public List<BaseLevelPlayer> baseLevelPlayer = [];

    public Unlock UnlockData { get; set; } = World.Current.Resources.Load<Unlock>("UnlockData");

    public void LoadataFromResouce()
    {
        var (store, resources) = (World.Current.Store, World.Current.Resources);
        // A save whose text the store had to leave out still has its copies, which loading goes back to; with none of them left, the
        // player is told that a new game begins, which a first start is not.
        if (SaveStore.HasAnySave)
            return;
        store.SetText(SaveStore.UserKey, resources.Read(SaveStore.NewPlayerResource)!);
        store.SetText(SaveStore.LevelsKey, resources.Read(SaveStore.LevelsResource)!);
        Log.print("First Game Init user Data", false);
    }

    /// <summary>Does nothing while the clock reads earlier than the last save, unless the save's stamp lies further ahead than any clock.</summary>
    public void SaveUserData()
    {
        var user = Hub.User;
        long now = GlobalCountDown.currentTimeMillis();
        if (now < user.TimeSave && user.TimeSave - now <= LongestClockSetBack.TotalMilliseconds)
        {
            if (!ToldOfClock.Value)
                SceneController.Tell("save_clock_behind");
            ToldOfClock.Value = true;
            return;
        }

        CheckToUnlock();
        user.TimeSave = now;
        string json = Json.Write(user);
        SaveStore.Write(json);
        SceneController.currentLanguage = user.Language;
        Log.print("Save Complete", false);
        SaveOnline(json);
    }

    public void CheckToUnlock()
    {
        var user = Hub.User;
        int progress = user.BasicProgress.LevelProgess;
        if (!user.UnlockOnlineReward && progress > UnlockData.UnlockOnlineReward)
        {
            user.UnlockOnlineReward = true;
            Hub.Refs.idleCaculator.RunOnlineReward();
        }
        user.UnlockAttackModePlay |= progress > UnlockData.UnlockAttackMode;
    }

    public void SaveOnline(string json)
    {
        if (SaveGameOnline.Instance is not { saved: not null } cloud)
        {
            if (SaveGameOnline.Instance is not null && Platform.Current.GameServices.IsSignedIn)
                Log.print("The cloud's saved game has not been read, so this save stays on this machine.", false);
            return;
        }
        cloud.data = Encoding.UTF8.GetBytes(json);
        cloud.OpenSaveGameAndWrite();
    }

    public void SaveRoamingData() => Author(SaveStore.NewPlayerResource, roamingData);

    public void SaveBaseLevelPlayer() => Author(SaveStore.LevelsResource, baseLevelPlayer);

    protected override void OnFrame()
    {
        if (!World.Current.Input.WentDown(Key.Space))
            return;
        Log.print("HardSave User Data", true);
        SaveUserData();
    }

    protected override void OnQuitting()
    {
        SaveUserData();
        SaveGameOnline.Instance?.WriteBeforeQuitting();
    }

    static void Author<T>(string resource, T record)
    {
        if (!Platform.Current.IsEditor)
            return;
        World.Current.Resources.Write(resource, Json.Write(record));
        Log.print($"{resource}.json", false);
    }
}
