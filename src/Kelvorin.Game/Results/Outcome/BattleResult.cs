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

    /// <summary>The battle whose end this screen shows.</summary>
    protected GameManager battle = null!;

    public abstract SceneEnum type { get; }

    protected bool IsTutorial => currentLevel == LevelManager.TutorialLevel;
    protected object LevelName => IsTutorial ? "tutorial" : currentLevel;

    public abstract void SetVisible(bool visible);

    /// <summary>The outcome that opens this screen.</summary>
    protected abstract BattleOutcome Shows { get; }

    /// <summary>Where the screen waits, off the canvas, while it is hidden.</summary>
    protected abstract Vector2 Parked { get; }

    protected void Place(bool visible)
    {
        SetActive(visible);
        Widget.AnchoredPosition = visible ? Vector2.Zero : Parked;
    }

    /// <summary>Set when the scene is built: a hidden screen hears nothing of its own.</summary>
    public void Hear(GameManager battle)
    {
        this.battle = battle;
        battle.BattleEnded += outcome =>
        {
            if (outcome == Shows)
                SetVisible(true);
        };
    }

    public void TestActive() => SetVisible(true);

    public static string getUniDeck() => string.Join(',', Hub.User.CurrentParty.UsedSlots.Select(slot => slot.CardName));

    protected StatePass Result() => Hub.User.ResultOf(modeOption, currentLevel);

    /// <summary>A save without a record of the mode is broken: the battle is then not reported, and the log says why.</summary>
    protected bool HasProgress(string error)
    {
        if (Hub.User.FindProgress(modeOption) is not null)
            return true;
        Log.print(error, true, Color.Red);
        return false;
    }

    protected string ModeError => $"Error with mode {modeOption}";

    /// <summary>
    /// Hides the field, which is cleared by whoever leads away from the screen. A siege run goes on into its next battle, so its music
    /// plays on and its camera stays.
    /// </summary>
    protected void LeaveBattlefield(bool runGoesOn = false)
    {
        var refs = Hub.Refs;
        Clock.Scale = 1;
        Hub.Scene.AddScene(type);
        refs.uITutorial.CloseAllStep();
        refs.uIGamePlay.SetVisible(false);
        if (!runGoesOn)
            refs.soundManager.StopAudio();
        refs.soundManager.PlaySFX(Sfx.BattleOver);
        if (!runGoesOn)
            refs.cameraController.SetCamToOrigin();
        battle.SetVisible(false);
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
