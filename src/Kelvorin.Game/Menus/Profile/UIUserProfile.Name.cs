/*
 * Runs the popup for changing the player's name. Opening it puts the current name in the field,
 * and ApplyNameRule checks the length at each change. Save and cancel both close through
 * CloseNamePopup, where canClose turns away presses until the hide animation's callback clears it.
 */
namespace Kelvorin.Game;

public sealed partial class UIUserProfile
{
    /// <summary>
    /// Both ends are allowed: 4 and 10 characters pass, 3 and 11 do not.
    /// UIUserProfileLayout.NameFieldLimit repeats the upper one and must change with it.
    /// </summary>
    const int ShortestName = 4, LongestName = 10;

    // Set while the name popup is on its way out.
    bool canClose;

    static List<string> RandomName => World.Current.Resources.Load<List<string>>("RandomNames");

    /// <summary>
    /// A null or empty stored name is replaced by the localized text for no name.
    /// </summary>
    string PlayerName => Hub.User.userProfileData.playerName is { Length: > 0 } name ? name : this.GetLocalStringByKey("ui_profile_txt_noname");

    void BindNameButtons()
    {
        var parts = profileField;
        parts.nameInput.Changed += ApplyNameRule;
        parts.btnChangeName.Bind("btnChangeName", OpenNamePopup);
        parts.btnRandomName.Bind("btnRandomName", () => parts.nameInput.Text = Dice.Decoration.GetItems([.. RandomName], 1)[0]);
        parts.btnCancel.Bind(null, () => CloseNamePopup("btnCancel"));
        parts.btnCloseChangeName.Bind(null, () =>
        {
            // A save pressed while the popup is already closing, for instance just after cancel,
            // stores nothing.
            if (!CloseNamePopup("btnSaveName"))
                return;
            Hub.User.userProfileData.playerName = parts.txtPlayerName.Text = parts.nameInput.Text;
            Hub.Save();
        });
    }

    /// <summary>Save waits for a name of the allowed length, and the rule under the field says why in red.</summary>
    void ApplyNameRule(string name)
    {
        bool allowed = name.Length is >= ShortestName and <= LongestName;
        profileField.btnCloseChangeName.Interactable = allowed;
        profileField.btnGray.SetActive(!allowed);
        profileField.txtNameRule.Color = allowed ? Palette.Ink : Palette.Danger;
    }

    void OpenNamePopup()
    {
        Hub.Scene.AddScene(SceneEnum.UIShowChangeName);
        profileField.ShowChangeName.SetActive(true);
        Hub.Refs.uiEffect.AnimShowPopup(profileField.nameContent, null);
        profileField.nameInput.Text = PlayerName;
        // Called directly, so the button and the rule's colour are right at opening whether or not
        // setting the text raises Changed.
        ApplyNameRule(profileField.nameInput.Text);
        profileField.nameInput.TakeFocus();
    }

    bool CloseNamePopup(string buttonId)
    {
        if (canClose)
            return false;
        canClose = true;
        Hub.Scene.LogEventMenu(buttonId);
        Hub.Scene.AddScene(type);
        Hub.Refs.uiEffect.AnimHidePopup(profileField.nameContent, () =>
        {
            canClose = false;
            profileField.ShowChangeName.SetActive(false);
        });
        return true;
    }
}
