/*
 * Lets the player try languages, then keeps or drops the choice. SetVisible starts from the saved
 * language, Preview applies a tapped one without storing it, and Close or Keep ends by storing one
 * through Settle. Meanwhile LanguageSelected holds the language to fall back on and tempLanguage
 * the one being tried. CreateItem has to run before there are rows to mark or to give fonts.
 */
namespace Kelvorin.Game;

/// <summary>The list of languages. A tap tries one on at once; only saving keeps it.</summary>
public sealed class UIChangeLanguage : Component, IUITemplate
{
    const string FirstLanguage = "English";

    static readonly Dictionary<string, string> localLanguageName = new() { ["Spanish"] = "Español", ["German"] = "Deutsch", ["Russian"] = "Русский" };

    public Widget content = null!, _ContentScrollView = null!;
    public Button? btnClose, btnSave;
    public Template languageItemTemplate = null!;
    public List<LanguageItem> languageItems = [];
    public string LanguageSelected = FirstLanguage, tempLanguage = FirstLanguage;

    bool isClose;

    public SceneEnum type => SceneEnum.UIChangeLanguage;

    public void SetVisible(bool visible)
    {
        if (!this.ShowOrHide(visible))
            return;
        content.Scaled(1);
        isClose = false;
        LanguageSelected = tempLanguage = Hub.User.Language;
        ApplyFont();
    }

    public void CreateItem()
    {
        foreach (var (index, (name, code)) in World.Current.Localisation.Languages.Index())
        {
            var item = languageItemTemplate.BuildUnder(_ContentScrollView).Require<LanguageItem>();
            // The index becomes the row's _mId, by which ApplyFont picks from fontAssets, so
            // fontAssets must keep the order of Languages.
            item.OnInitData(index, name, code, Flags.For(name), this);
            item.txtLanguage.Text = localLanguageName.GetValueOrDefault(name, name);
            languageItems.Add(item);
        }
        ApplyFont();
    }

    /// <summary>Each language's name is set in that language's own font.</summary>
    public void ApplyFont() => languageItems.ForEach(item => item.txtLanguage.Font = Hub.Scene.fontAssets[item._mId].fontAsset);

    public void Preview(LanguageItem chosen)
    {
        languageItems.ForEach(item => item.ShowChosen(item == chosen));
        tempLanguage = chosen.countryName;
        Hub.Scene.ApplyLanguage(tempLanguage);
        Hub.Scene.ApplyPreviewFont(tempLanguage);
        ApplyFont();
    }

    public void CloseChangeLaguage() => Close(keep: false);

    /// <summary>Makes the language under preview the player's.</summary>
    public void Keep() => Settle(LanguageSelected = tempLanguage);

    protected override void OnCreated()
    {
        btnClose?.Bind(null, CloseChangeLaguage);
        btnSave?.Bind("btnSave", () => Close(keep: true));
    }

    static void Settle(string language)
    {
        // The assignment is evaluated as the argument, so the player's language is already changed
        // when ApplyLanguage runs and when Save follows.
        Hub.Scene.ApplyLanguage(Hub.User.Language = language);
        Hub.Scene.ApplyFontLanguage();
        Hub.Save();
    }

    void Close(bool keep)
    {
        // Presses during the hide animation are ignored; SetVisible(true) clears the flag.
        if (isClose)
            return;
        isClose = true;
        Hub.Refs.uiEffect.AnimHidePopup(content, () =>
        {
            // Closing without saving undoes the preview: opened in English with German tapped,
            // LanguageSelected is still English, so Settle applies and stores English again.
            Settle(LanguageSelected = keep ? tempLanguage : LanguageSelected);
            if (!keep)
                Hub.Scene.LogEventMenu("btnClose");
            SetVisible(false);
            Hub.Scene.AddScene(SceneEnum.UISetting);
        });
    }
}
