/*
 * Runs the settings panel, whose controls sit in settingField. SetVisible brings every control in
 * line with the player's data and the account, and OnEnabled starts the entrance animation. The
 * music and sound buttons flip a flag in Hub.User and then slide their switch to match it. The
 * account button signs in or out, and ShowAccount redraws it from the service's state.
 * CloseSetting animates the panel away before it hides it and shows the main menu.
 */
namespace Kelvorin.Game;

/// <summary>Music, sound, language and account. It is also the upper half of a battle's pause.</summary>
public sealed class UISetting : Component, IUITemplate
{
    /// <summary>
    /// A step of 0.5 halves the knob's remaining way in each pass: from 112 units, end to end, the
    /// eighth pass leaves about 0.44, which is under SlideSwitch's limit of 0.5, and the knob
    /// lands.
    /// </summary>
    const float ToggleStep = 0.5f, PauseLift = 60;

    public SettingField settingField = new();
    public Widget content = null!;
    public Label txtVersion = null!;

    // Set once the panel is on its way out.
    bool canClose;

    public SceneEnum type => SceneEnum.UISetting;

    /// <summary>Where the panel waits, off the canvas, while it is hidden.</summary>
    static readonly Vector2 Parked = new(-2500, 2500);

    static IGameServices Account => Platform.Current.GameServices;

    public void SetVisible(bool visible)
    {
        Widget.AnchoredPosition = visible ? Vector2.Zero : Parked;
        if (!this.ShowOrHide(visible))
            return;
        canClose = false;
        settingField.uIChangeLanguage.SetVisible(false);
        ShowAccount();
        // A step of 1 covers the whole way in the first pass, so the switches already stand right
        // when the panel opens instead of sliding.
        CheckStatusMusic(1);
        CheckStatusSound(1);
        // Each opening brings back the close button and the veil, so a pause has to call
        // SetActiveOnPause(false) after SetVisible(true), not before it.
        SetActiveOnPause(true);
        txtVersion.Text = World.Current.Device.Version;
        Hub.Scene.ShowInter(type, this);
    }

    /// <summary>Without its close button and its veil, the panel leaves room for the pause dialog beneath it.</summary>
    public void SetActiveOnPause(bool visible)
    {
        settingField.btnClose.SetActive(visible);
        settingField.background.SetActive(visible);
        content.AnchoredPosition = new(0, visible ? -20 : PauseLift);
    }

    public void CloseSetting()
    {
        // A second press during the hide animation would otherwise start it again and run the
        // closing steps twice.
        if (canClose)
            return;
        canClose = true;
        Hub.Refs.uiEffect.AnimHidePopup(content, () =>
        {
            Hub.Scene.LogEventMenu("btnCloseUISetting");
            settingField.btnClose.ScaleAnimation(settingField.btnClose.Object);
            SetVisible(false);
            Hub.Refs.uiMainMenu.SetVisible(true);
        });
    }

    public void CheckStatusMusic(float Step) => settingField.music.Slide(Hub.User.isMusicOn, Step);

    public void CheckStatusSound(float step) => settingField.sound.Slide(Hub.User.isSoundOn, step);

    public void ChangeMusicStatus()
    {
        Log.print("change btnMusic status", false);
        // The flag flips before the switch slides, because CheckStatusMusic reads it to choose the
        // knob's side.
        Hub.User.isMusicOn = !Hub.User.isMusicOn;
        Hub.Refs.soundManager.CheckToPlayOrStopBgMusic();
        CheckStatusMusic(ToggleStep);
    }

    public void ChangeSoundStatus()
    {
        Log.print("change btnSound status", false);
        Hub.User.isSoundOn = !Hub.User.isSoundOn;
        CheckStatusSound(ToggleStep);
    }

    // The language, account and feedback buttons spring when pressed; the switches and the rate button do not. Some log after acting.
    protected override void OnCreated()
    {
        var (parts, platform) = (settingField, Platform.Current);
        LogAfter(parts.btnMusic, "btnSettingMusic", ChangeMusicStatus);
        LogAfter(parts.btnSound, "btnSettingSound", ChangeSoundStatus);
        parts.btnLanguage.Bind("btnLanguage", () => parts.uIChangeLanguage.SetVisible(true));
        parts.btnRate.Clicked += () =>
        {
            Hub.Scene.LogEventMenu("btnRate");
            platform.OpenStorePage();
        };
        LogAfter(parts.btnFeedBack, "btnFeedBack", () => platform.OpenPage(platform.Settings.FeedbackPage), springs: true);
        LogAfter(parts.btnLogin, "btnLogin", SignInOrOut, springs: true);
        parts.btnClose.Clicked += CloseSetting;
    }

    static void LogAfter(Button button, string id, Action action, bool springs = false) => button.Clicked += () =>
    {
        if (springs)
            button.ScaleAnimation(button.Object);
        action();
        Hub.Scene.LogEventMenu(id);
    };

    protected override void OnEnabled()
    {
        // Paired with the removal in OnDisabled, so that reopening the panel does not pile up
        // handlers on the service.
        Account.SignInSucceeded += ShowAccount;
        Hub.Refs.uiEffect.AnimShowPopup(content, null);
    }

    protected override void OnDisabled() => Account.SignInSucceeded -= ShowAccount;

    void SignInOrOut()
    {
        if (Account.IsSignedIn)
        {
            Account.SignOut();
            // The subscribed event reports a sign-in, so signing out has to redraw the button
            // here.
            ShowAccount();
            return;
        }
        Hub.Save();
        Account.SignIn();
    }

    void ShowAccount()
    {
        settingField.igmAccount.Sprite = Account.IsSignedIn ? Icons.Cloud : Icons.SignIn;
        settingField.txtAccount.ShowTerm(Account.IsSignedIn ? "ui_setting_txt_signout" : "ui_setting_txt_signin");
    }
}

/// <summary>
/// Holds the controls that UISettingLayout.Build fills in through its out arguments. UISetting uses
/// them without null checks, so all must be set before OnCreated binds the buttons.
/// </summary>
public sealed class SettingField
{
    public Button btnMusic = null!, btnSound = null!, btnLanguage = null!, btnFeedBack = null!, btnLogin = null!, btnRate = null!, btnClose = null!;
    public SlideSwitch music = null!, sound = null!;
    public Image igmAccount = null!;
    public Label txtAccount = null!;
    public Widget background = null!;
    public UIChangeLanguage uIChangeLanguage = null!;
}
