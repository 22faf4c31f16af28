/*
 * Moves between full screens and slides the bar in for each. StackScene records the screen in
 * listScene, refreshes the counters, resets the bar and lets OnInitObjectOnLoad show the screen.
 * OnBackPress goes the other way: Dismiss starts the top screen's exit, then Pop removes its entry
 * and stacks the one below again. currentActive must match the screen being shown, since both the
 * reordering and IsOnMainMenu rely on it.
 */
namespace Kelvorin.Game;

/// <summary>The top bar, which also keeps the stack of opened full screens.</summary>
public sealed partial class UIHeader : Component
{
    const float SlideSeconds = 0.5f, BackSlideSeconds = 0.1f, BackPause = 0.5f;

    static readonly Vector3 Shown = Vector3.Zero, Hidden = new(0, 2 * Kit.TopBarHeight, 0);

    public HeaderField headerField = new();
    public Button backBtn = null!;

    /// <summary>The bubble that tells of a waiting cup-road reward leads there as the cups do.</summary>
    public Button btnCupReward = null!;
    public Widget myRect = null!, blockClick = null!, HeaderBg = null!;
    public Widget levelPlayer = null!, moneyObj = null!, rubyObj = null!, cupObj = null!;
    public Widget teamSetupTxt = null!, campMapObj = null!, battleMode = null!, titleAchievement = null!;
    public Widget rankObj = null!, shopObj = null!, inventoryObj = null!, SaleOffObj = null!;
    public AlphaGroup canvasGroup = null!;

    /// <summary>The object of the screen that the bar shows now.</summary>
    public SceneObject? currentActive;

    /// <summary>
    /// Oldest first; the last entry is the screen on top.
    /// </summary>
    readonly List<SceneStack> listScene = [];
    readonly List<IUITemplate> listUI = [];
    /// <summary>
    /// Blocks another back press for BackPause seconds after one is taken.
    /// </summary>
    bool pressed;

    public IEnumerable<SceneEnum> Stack => listScene.Select(entry => entry.sceneEnum);
    public bool IsOnMainMenu => currentActive == Hub.Refs.uiMainMenu.Object;

    public void StackScene<T>(T screen) where T : Component, IUITemplate => StackScene(screen, screen.type, true);

    /// <summary>A screen that is on the stack already trades places with the current one, so that it is the top again.</summary>
    /// <param name="defaultVisible">False stacks the main menu without showing it.</param>
    public void StackScene(Component c, SceneEnum sceneEnum, bool defaultVisible)
    {
        // Both places are looked up before currentActive changes, or previous would point at the
        // new screen. Either is -1 when the screen is not on the stack.
        int previous = IndexOf(currentActive), index = IndexOf(c.Object);
        // Set before UpdateUserData, whose cup notice asks IsOnMainMenu whether to show the bubble
        // or the red dot.
        currentActive = c.Object;
        headerField.btnUseProfile.SetActive(true);
        Hub.Refs.soundManager.PlaySFX(Sfx.ScreenOpens);
        UpdateUserData();
        Setvisible(true, false);

        // With menu, map and shop stacked and the shop current, opening the map swaps the last
        // two, so back leads to the shop. When Pop calls, the removed screen is no longer found,
        // previous is -1, and the order stays.
        if (index < 0)
            listScene.Add(new(c, sceneEnum));
        else if (previous >= 0)
            listScene.Swap(index, previous);
        OnInitObjectOnLoad(sceneEnum, defaultVisible);
    }

    public void OnBackPress()
    {
        // Needs at least two entries, so the bottom screen cannot be backed out of.
        if (pressed || listScene is not [.., _, var top])
            return;
        AnimationBackHeader(BackSlideSeconds);
        Hub.Refs.uITutorial.SetVisible(false);
        pressed = true;
        // Stays up until the slide that Setvisible starts, on the way through Pop and StackScene,
        // has landed.
        blockClick.SetActive(true);
        this.StartDelay(BackPause, () => pressed = false);
        Hub.Refs.soundManager.PlaySFX(Sfx.ScreenBack);
        backBtn.ScaleAnimation(backBtn.Object);

        float wait = Dismiss(top);
        if (wait > 0)
            Hub.Scene.StartDelay(wait, Pop);
        else
            Pop();
    }

    /// <summary>
    /// Shows the bar, resetting its parts and the screens, or hides it; needClearAll also forgets
    /// the stack. A caller that shows the bar must turn on the parts it wants afterwards.
    /// </summary>
    public void Setvisible(bool visible, bool needClearAll)
    {
        canvasGroup.Alpha = visible ? 1 : 0;
        Hub.Scene.SetMultiTouch(!visible);
        if (visible)
        {
            DefaulVisible();
            DestroyOldCanvas();
        }

        // Both directions start from Hidden. Showing slides the bar down into place; hiding puts
        // it away at once, and the slide then only times the release of blockClick.
        myRect.LocalPosition = Hidden;
        blockClick.SetActive(true);
        Slide(visible ? Shown : Hidden, SlideSeconds).OnComplete(() => blockClick.SetActive(false));
        if (needClearAll)
            ClearStack();
    }

    public void ClearStack()
    {
        listScene.Clear();
        // With no current screen and an empty list, the next StackScene starts a new stack.
        currentActive = null;
    }

    public void AnimationBackHeader(float time) => Slide(Hidden, time);

    public void OpenShop(Action<UIShop>? scroll = null)
    {
        // The shop is stacked and shown before it is asked to scroll.
        StackScene(Hub.Refs.uIShop);
        scroll?.Invoke(Hub.Refs.uIShop);
    }

    protected override void OnCreated()
    {
        // Makes IsOnMainMenu true before any screen has been stacked.
        currentActive = Hub.Refs.uiMainMenu.Object;
        backBtn.Clicked += OnBackPress;
        headerField.btnMoreCoin.Bind("btnMoreCoin", () => OpenShop(shop => shop.ScrollToCoin()));
        headerField.btnMoreRuby.Bind("btnMoreRuby", () => OpenShop(shop => shop.ScrollToRuby()));
        headerField.btnSaleOff.Bind("btnSaleOff", () => { });
        headerField.btnRankprogession.Clicked += OpenCupRoad;
        btnCupReward.Clicked += OpenCupRoad;
        headerField.btnUseProfile.Bind("btnUserProfile", () =>
        {
            Hub.Refs.uiMainMenu.SetVisible(false);
            Hub.Refs.uiUserProfile.SetVisible(true);
        });
    }

    void OpenCupRoad()
    {
        if (Hub.Refs.uiRankprogession.IsRunning)
            return;
        Hub.Scene.LogEventMenu("btnRankprogession");
        headerField.btnRankprogession.ScaleAnimation(headerField.btnRankprogession.Object);
        StackScene(Hub.Refs.uiRankprogession);
    }

    protected override void OnFirstFrame()
    {
        var refs = Hub.Refs;
        // Dismiss finds screens here by their type. One that is missing gets no exit of its own on
        // a back press; it goes only if DefaulVisible hides it when the screen below is shown.
        listUI.AddRange([refs.uIMap, refs.uiMainMenu, refs.uiTeamSetUP, refs.uILocalAchievement, refs.cardInventory, refs.uILose,
            refs.uiRankprogession, refs.uIShop, refs.uISelectMode]);
    }

    /// <summary>Starts the top screen on its way out, and tells how long that takes. A screen that a back press cannot hide stays.</summary>
    float Dismiss(SceneStack top)
    {
        // The special cases must stay above the general one, which would match them too. Team
        // setup and mode select play an exit, so they return its length and Pop waits for it; the
        // others are hidden at once and return 0.
        switch (listUI.Find(screen => screen.type == top.sceneEnum))
        {
            case null:
                return 0;
            case UITeamSetup setUp:
                return setUp.HideAnim();
            case UICardInventory:
                (top.component as IUITemplate)?.SetVisible(false);
                return 0;
            case UISelectMode:
                (top.component as UISelectMode)?.Animation(false, SlideSeconds);
                return SlideSeconds;
            case var screen:
                screen.SetVisible(false);
                return 0;
        }
    }

    int IndexOf(SceneObject? screen) => listScene.FindIndex(entry => entry.scenObj == screen);

    Tween Slide(Vector3 to, float seconds)
    {
        // Ends any slide still running, so that two tweens do not move the bar at once.
        Tween.KillAll(myRect);
        return myRect.TweenLocalPosition(to, seconds);
    }

    void Pop()
    {
        // Checked again because Pop may run after a delay, during which ClearStack can have
        // emptied the list.
        if (listScene is not [.., var below, _])
            return;
        Hub.Save();
        listScene.RemoveAt(listScene.Count - 1);
        Hub.Scene.LogEventMenu("btnBack");
        // The screen below is still in the list, so StackScene shows it without adding a second
        // entry.
        StackScene(below.component, below.sceneEnum, true);
    }

    /// <summary>
    /// Entries are matched by the component's object, so one screen object has one place on the
    /// stack.
    /// </summary>
    sealed record SceneStack(Component component, SceneEnum sceneEnum)
    {
        public SceneObject scenObj => component.Object;
    }
}

/// <summary>
/// Holds the bar's buttons, which must be assigned before UIHeader.OnCreated binds them, as it
/// makes no null checks.
/// </summary>
public sealed class HeaderField
{
    public Button btnMoreCoin = null!, btnMoreRuby = null!, btnSaleOff = null!, btnRankprogession = null!, btnUseProfile = null!;
}
