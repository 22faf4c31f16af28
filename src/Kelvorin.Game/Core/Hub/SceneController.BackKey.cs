/*
 * Decides what one press of the back key does by trying screens in a fixed order until one takes
 * the press. BackPress asks the popups first, then the panels, and at last LeaveScreen. The
 * helpers return true when their screen was open, so the order within the || chains is the
 * priority, and a new screen has to be placed accordingly.
 */
namespace Kelvorin.Game;

public sealed partial class SceneController
{
    /// <summary>Closes the topmost popup, pauses or resumes a battle, offers to quit, or goes back a screen.</summary>
    public void BackPress()
    {
        if (CloseFrontPopup())
            return;
        // This notice does not use up the press: it is hidden and the same press goes on to the
        // panels.
        if (IsOpen(refence.uIDailyNotice))
            refence.uIDailyNotice.SetVisible(false);
        if (!CloseFrontPanel())
            LeaveScreen();
    }

    static bool IsOpen(Component screen) => screen.Object.IsActiveInScene;

    /// <summary>
    /// Returns its condition unchanged after running the action, which lets a closing step stand
    /// inside an || chain and stop it.
    /// </summary>
    static bool When(bool applies, Action? action = null)
    {
        if (applies)
            action?.Invoke();
        return applies;
    }

    static bool Hides(Component popup) => When(IsOpen(popup), () => popup.SetActive(false));

    static bool Closes<T>(T screen) where T : Component, IUITemplate => When(IsOpen(screen), () => screen.SetVisible(false));

    bool IsPaused => refence.uIGamePlay.IsPaused;

    /// <summary>
    /// An open win chest takes the press without being closed, so the player cannot back out of it.
    /// </summary>
    bool CloseFrontPopup()
    {
        var language = refence.uISetting.settingField.uIChangeLanguage;
        return When(IsOpen(language), language.CloseChangeLaguage)
            || IsOpen(refence.uIWinChest)
            || Hides(refence.uiUserProfile.profileField.uiChangeSkin.popupBuySkin)
            || Hides(refence.askToBuy)
            || Hides(refence.notEnoughResource)
            || Hides(refence.noAds)
            || Hides(refence.uiNotice)
            || Closes(refence.uiDailyReward)
            || Closes(refence.uIDailyQuest)
            || When(Closes(refence.uILevelUp), () => userData.levelPlayer.NoticeLevelUp = false);
    }

    /// <summary>
    /// An open win or lose screen takes the press but stays; only the quit dialog is hidden. The
    /// tutorial takes it as well. Closing the settings or the profile puts the main menu back on
    /// the header's stack, while settings opened in a paused battle are passed over, so that the
    /// press can reach LeaveScreen and resume the battle.
    /// </summary>
    bool CloseFrontPanel() =>
        Hides(refence.uiUserProfile.profileField.uiChangeSkin)
        || When(IsOpen(refence.uIQuit) || IsOpen(refence.uIWin) || IsOpen(refence.uILose), () => refence.uIQuit.SetVisible(false))
        || IsOpen(refence.uITutorial)
        || Closes(refence.uiCardUpgrade)
        || When(When(IsOpen(refence.uISetting) && !IsPaused, refence.uISetting.CloseSetting) || Closes(refence.uiUserProfile),
            () => refence.uiHeader.StackScene(refence.uiMainMenu, SceneEnum.UIMainMenu, true));

    void LeaveScreen()
    {
        if (IsOpen(refence.uiMainMenu) && refence.uiHeader.currentActive == refence.uiMainMenu.Object)
            refence.uIQuit.SetVisible(true);
        else if (!IsOpen(refence.uIGamePlay))
            refence.uiHeader.OnBackPress();
        else if (IsPaused)
            refence.uIGamePlay.OnContinue();
        else
            refence.uIGamePlay.OnPause();
    }
}
