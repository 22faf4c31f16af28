/*
 * Offers two mode cards that slide in from opposite sides, and shows whether attack mode is
 * locked, being unlocked or open. SetVisible slides the cards home and then works out the lock. A
 * click goes through Choose, which logs it, runs any preparation, slides the cards and the header
 * away and stacks the next screen. The home positions are read once, in OnCreated, and both
 * directions of Animation depend on them.
 */
namespace Kelvorin.Game;

/// <summary>The choice between the campaign and attack mode.</summary>
public sealed class UISelectMode : Component, IUITemplate
{
    const float EnterSeconds = 0.5f, LeaveSeconds = 1, UnlockSeconds = 1, OffScreen = 6000;

    public Button btnBasic = null!, btnAttackMode = null!;
    public Widget titleLock = null!, titleUnlock = null!;
    public PuppetView skeletonGraphic = null!;

    Vector2 originPos1, originPos2;

    public SceneEnum type => SceneEnum.UISelectMode;

    public void SetVisible(bool visible)
    {
        if (!this.ShowOrHide(visible))
            return;
        Animation(true, EnterSeconds);
        CheckModeAttackStatus();
    }

    public void Animation(bool InAnim, float time)
    {
        // With a home x of -410, the basic card runs from -6000 to -410 on entry and back to -6000
        // on leaving; the attack card does the same on the positive side.
        Slide(btnBasic.Widget, originPos1, -OffScreen);
        Slide(btnAttackMode.Widget, originPos2, OffScreen);

        void Slide(Widget card, Vector2 home, float awayX)
        {
            var (from, to) = InAnim ? (awayX, home.X) : (home.X, awayX);
            // The running tween has to stop first, or a click during the entrance would leave two
            // tweens writing the same position.
            Tween.KillAll(card);
            card.AnchoredPosition = home with { X = from };
            Tween.Value(card, from, to, time, x => card.AnchoredPosition = home with { X = x });
        }
    }

    public void CheckModeAttackStatus()
    {
        var user = Hub.User;
        bool unlocked = user.UnlockAttackModePlay, unlocksNow = unlocked && !user.animationAttackMode;
        titleLock.SetActive(!unlocked);
        titleUnlock.SetActive(unlocked);
        // During the unlock clip the button stays off; the delayed call below turns it on after
        // UnlockSeconds.
        btnAttackMode.Interactable = unlocked && !unlocksNow;
        skeletonGraphic.Clips.Restart(unlocksNow ? "Unlock" : unlocked ? "active" : "Lock");
        skeletonGraphic.Clips.Cut();
        if (!unlocksNow)
            return;
        // Set and then saved, so the unlock clip is not played again at the next showing.
        user.animationAttackMode = true;
        Hub.Scene.StartDelay(UnlockSeconds, () => btnAttackMode.Interactable = true);
        Hub.Save();
    }

    protected override void OnCreated()
    {
        (originPos1, originPos2) = (btnBasic.Widget.AnchoredPosition, btnAttackMode.Widget.AnchoredPosition);
        btnBasic.Clicked += () => Choose("btnBasic", Hub.Refs.uIMap);
        btnAttackMode.Clicked += () => Choose("btnAttackMode", Hub.Refs.uiTeamSetUP, PrepareAttackMode);
    }

    static void PrepareAttackMode()
    {
        var refs = Hub.Refs;
        var progress = Hub.User.ProgressIn(ModeOption.AttackMode);
        int level = progress.LevelProgess;
        // The list needs an entry at index level. With level 3 and three entries, the new one
        // lands at index 3; once it is there, coming back to the same level adds no second one.
        if (progress.listPastLevel.Count == level)
            progress.listPastLevel.Add(new(false, true, true));
        refs.levelManager.LoadLevelAttackMode(level);
        refs.uiTeamSetUP.GetDataAtlevelModeAttack(ModeOption.AttackMode, level);
        refs.uIWin.SetDataWithAttackMode();
        refs.uILose.SetModeOption(ModeOption.AttackMode, level);
    }

    void Choose<T>(string buttonId, T next, Action? prepare = null) where T : Component, IUITemplate
    {
        Hub.Scene.LogEventMenu(buttonId);
        prepare?.Invoke();
        Animation(false, LeaveSeconds);
        Hub.Refs.uiHeader.AnimationBackHeader(LeaveSeconds);
        // The next screen is stacked after 0.5 s, while the 1 s slide is still half way.
        this.StartDelay(EnterSeconds, () => Hub.Refs.uiHeader.StackScene(next));
    }
}
