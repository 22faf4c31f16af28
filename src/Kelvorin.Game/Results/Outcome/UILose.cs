/*
 * Runs the defeat screen in two stages: SetVisible(true) counts and saves the loss, then an effect
 * plays, and its callback swaps the background for the panel with the buttons. SetModeOption has
 * to come first, since the log and the try count depend on the mode and level. Replay, inventory
 * and next go through Leave, which closes the screen after a short delay; the shop is stacked
 * directly and leaves this screen open.
 */
namespace Kelvorin.Game;

/// <summary>The defeat, and four ways on from it.</summary>
public sealed class UILose : BattleResult
{
    const float LeaveDelay = 0.2f;

    public LoseField field = new();
    public LevelMapType mapType;

    /// <summary>
    /// Set by the first click that leaves and cleared in OnEnabled, so one showing of the screen
    /// takes only one way out through Leave.
    /// </summary>
    bool isLeaving;

    public override SceneEnum type => SceneEnum.UILose;
    protected override BattleOutcome Shows => BattleOutcome.Lost;
    protected override Vector2 Parked => new(0, 7000);

    public void SetModeOption(ModeOption modeOption, int currentLevel) => (this.modeOption, this.currentLevel) = (modeOption, currentLevel);
    public void SetLevelMapType(LevelMapType type) => mapType = type;
    public void SetActiveloseBg(bool visible) => field.loseBg.SetActive(visible);

    public override void SetVisible(bool visible)
    {
        // Read before Place, so it tells whether the screen was already open; a repeated call with
        // true then counts no second defeat.
        bool begins = visible && !Object.IsActive;
        Place(visible);
        SetActiveloseBg(visible);
        if (!begins)
            return;
        field.youLose.SetActive(false);
        Hub.Refs.uIDailyQuest.CheckFightWithRareCard();
        // The tutorial is tested first, so its defeat is logged without asking for level progress.
        if (IsTutorial || HasProgress(ModeError))
        {
            Hub.Scene.LogEvent("storyFinishLose", "level", LevelName, "difficultyLevel", $"{modeOption}",
                "time", battle.TimePlay, "unitDeck", getUniDeck());
        }
        Defeat.CountLoss(Hub.User);
        CheckToAddPassLevel();
        LeaveBattlefield();
        battle.PackAway();
        Hub.Refs.uITutorial.SetVisible(false);

        // Saved at once, so that a game killed on this screen still knows of the defeat and the try.
        Hub.Save();
        ShowEffect(0.5f, () =>
        {
            Hub.Scene.ShowInter(type, this);
            SwapSceneToYouLost(0);
        });
    }

    /// <summary>One more try on a level that has not been won yet.</summary>
    public void CheckToAddPassLevel()
    {
        if (!IsTutorial && HasProgress("Error level"))
            Defeat.CountTry(Result());
    }

    /// <summary>Shows the buttons without counting another defeat. The panel comes at once, whatever the time asked for.</summary>
    public void SwapSceneToYouLost(float time)
    {
        Place(true);
        SetActiveloseBg(false);
        field.youLose.SetActive(true);
    }

    protected override void OnCreated()
    {
        var (refs, bar) = (Hub.Refs, Hub.Refs.uiHeader);
        field.btnReplay.Bind("btnReplay", () =>
        {
            // The battle is shown at once, while Replay itself waits for the delay in Leave. The
            // check keeps a click made during another exit from bringing the battle back.
            if (!isLeaving)
                battle.SetVisible(true);
            Leave(Replay);
        });
        field.btnCardInventory.Bind("btnCardInventory", () => Leave(() => Visit(refs.cardInventory)));
        field.btnOpenShop.Bind("btnOpenShop", () => Visit(refs.uIShop));
        field.btnNext.Bind("btnNext", () => Leave(() =>
        {
            bar.ClearStack();
            bar.StackScene(refs.uiMainMenu);
        }));

        void Replay()
        {
            bar.Setvisible(false, true);
            refs.uiMainMenu.OnPlayFromSelectedLevel(mapType);
        }

        void Visit<T>(T screen) where T : Component, IUITemplate
        {
            bar.StackScene(this);
            bar.StackScene(screen);
        }
    }

    protected override void OnEnabled() => isLeaving = false;

    /// <summary>
    /// Hides the screen after 0.2 seconds and only then runs the given step, so the next screen is
    /// opened once this one has been put away. Further calls in the meantime are dropped.
    /// </summary>
    void Leave(Action then)
    {
        if (isLeaving)
            return;
        isLeaving = true;
        this.StartDelay(LeaveDelay, () =>
        {
            SetVisible(false);
            then();
        });
    }
}

public sealed class LoseField
{
    public Widget loseBg = null!, youLose = null!;
    public Button btnReplay = null!, btnCardInventory = null!, btnNext = null!, btnOpenShop = null!;
}
