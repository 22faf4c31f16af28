/*
 * Shows the language list to a new player and, once saved, stores the choice and loads the
 * tutorial's first step. The rows are made on the first frame, and previews are left to
 * UIChangeLanguage.
 */
namespace Kelvorin.Game;

/// <summary>The first thing that a new player sees. Saving it starts the tutorial.</summary>
public sealed class UISlelectLanguageFirstTime : Component, IUITemplate
{
    public Button btnSave = null!;
    public UIChangeLanguage languages = null!;

    bool isClose;

    public SceneEnum type => SceneEnum.UISelectLanguageFirstTime;

    public void SetVisible(bool visible)
    {
        if (this.ShowOrHide(visible))
            Hub.Scene.LogMenuShowUp();
    }

    protected override void OnFirstFrame()
    {
        languages.CreateItem();
        btnSave.Bind("btnSave", Save);
    }

    void Save()
    {
        if (isClose)
            return;
        // Nothing clears this flag, so saving works once for this component.
        isClose = true;
        Hub.Refs.uiEffect.AnimHidePopup(languages.content, () =>
        {
            SetVisible(false);
            // Set before Keep, which ends in Hub.Save, so that this flag and the language go into
            // the same save.
            Hub.User.isShowLanguageFistTime = true;
            languages.Keep();
            Hub.Refs.uITutorial.LoadStep0();
        });
    }
}
