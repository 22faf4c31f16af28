namespace Kelvorin.Game;

/// <summary>What victory and defeat have in common: the level they are about, their fanfare of stamps, and their report.</summary>
public abstract class BattleResult : Component, IUITemplate
{
    const float RockSeconds = 0.3f, RockDegrees = 4, HoldSeconds = 0.9f;
    static readonly float[] timeLayer = [0.3f, 0.5f, 0.7f];

    /// <summary>The three pictures that are stamped onto the screen, one over another.</summary>
    public List<Widget> layer = [];

    public ModeOption modeOption;
    public int currentLevel;

    public abstract SceneEnum type { get; }

    protected bool IsTutorial => currentLevel == LevelManager.TutorialLevel;
    protected object LevelName => IsTutorial ? "tutorial" : currentLevel;
    protected static GameManager Battle => Hub.Refs.gameManager;

    public abstract void SetVisible(bool visible);

    public void TestActive() => SetVisible(true);

    public static string getUniDeck() => string.Join(',', Hub.User.CurrentParty.UsedSlots.Select(slot => slot.CardName));

    /// <summary>The level's entry in the save. Any levels before it that have none get a blank one.</summary>
    protected StatePass Result()
    {
        var results = Hub.User.ProgressIn(modeOption).listPastLevel;
        while (results.Count <= currentLevel)
            results.Add(new());
        return results[currentLevel];
    }

    protected void LeaveBattlefield()
    {
        var refs = Hub.Refs;
        Clock.Scale = 1;
        Hub.Scene.AddScene(type);
        refs.uITutorial.CloseAllStep();
        refs.uIGamePlay.SetVisible(false);
        refs.soundManager.StopAudio();
        refs.soundManager.PlaySFX(Sfx.BattleOver);
        refs.cameraController.SetCamToOrigin();
        Battle.PackAway();
    }

    protected void ShowEffect(float timeShare, Action callback)
    {
        foreach (var (stamp, seconds) in layer.Zip(timeLayer))
        {
            Hub.Scene.StartRoutine(Singleton<CoroutineUIManager>.Instance.IEScale(stamp, seconds * timeShare, 4, 1, () =>
                Hub.Refs.uiEffect.Rotation(stamp, RockSeconds, RockDegrees, HoldSeconds, stamp == layer[^1] ? callback : null)));
        }
    }
}
