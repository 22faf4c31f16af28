namespace Kelvorin.Game;

/// <summary>The overlay that leads a new player. It shows one hint at a time, and does what the hint asks when it is tapped.</summary>
public sealed partial class UITutorial : Component, IUITemplate
{
    /// <summary>The numbered hints. Each one's button has the same number.</summary>
    public List<TutorialHint> objStep = [];

    public TutorialHint StepMoveCam = null!, stepDragCard = null!, stepSlideCardOnInventory = null!, step10BackToFight = null!;
    public Widget blockClick = null!, stepBlockSpawnUnit = null!;

    public SceneEnum type => SceneEnum.UITutorial;

    public bool IsShowing => Object.IsActiveInScene;

    /// <summary>The hint that shows, if any.</summary>
    public TutorialHint? Current { get; private set; }

    static UIGamePlay Hud => Hub.Refs.uIGamePlay;

    static GameManager Battle => Hub.Refs.gameManager;

    public void SetVisible(bool visible) => SetActive(visible);

    public void CloseAllStep()
    {
        Show(null);
        stepBlockSpawnUnit.SetActive(false);
    }

    public void LogEventOnClickBtn(int index) => LogProgress($"{index + 1}", $"{index + 2}");

    protected override void OnCreated()
    {
        foreach (var (index, hint) in objStep.Index())
            hint.Button?.Clicked += () => Press((Hint)index);
        stepDragCard.Button!.Clicked += OpenCards;
        step10BackToFight.Button!.Clicked += BackToFight;
    }

    protected override void OnFrame()
    {
        WatchBattle();
        KeepSpawnBlockerOnCards();
        KeepGuidedCardInSight();
    }

    static void LogProgress(string completed, string begun)
    {
        Hub.Scene.LogEvent("tutorial_complete", "tutorial_id", completed);
        Hub.Scene.LogEvent("tutorial_begin", "tutorial_id", begun);
    }

    bool Shows(Hint hint) => Current == objStep[(int)hint];

    void Show(Hint hint) => Show(objStep[(int)hint]);

    void Show(TutorialHint? hint)
    {
        blockClick.SetActive(false);
        Current?.SetActive(false);
        Current = hint;
        hint?.SetActive(true);
    }

    void Open(Hint hint)
    {
        SetVisible(true);
        CloseAllStep();
        Show(hint);
    }

    void Close()
    {
        CloseAllStep();
        SetVisible(false);
    }

    /// <summary>Lets the game run with no hint showing, and no press getting through.</summary>
    void PlayOn(float seconds = 0, Action? then = null)
    {
        RunOn();
        blockClick.SetActive(true);
        if (then is not null)
            this.StartDelay(seconds, then);
    }

    /// <summary>Lets the game run with no hint showing; presses still reach the game.</summary>
    void RunOn()
    {
        Show(null);
        Clock.Scale = 1;
    }

    void StopFor(Hint hint)
    {
        Clock.Scale = 0;
        Show(hint);
    }

    void Press(Hint hint)
    {
        if (hint is not (Hint.FirstStory or Hint.SecondStory or Hint.RaiseArmy or Hint.SteerHero))
            LogEventOnClickBtn((int)hint);
        if (hint <= Hint.SecondStory)
            EndStory(hint);
        else if (hint <= Hint.Attack)
            PressInBattle(hint);
        else
            PressInLesson(hint);
    }
}
