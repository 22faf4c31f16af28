/*
 * Draws one row of the language list and turns a tap into a preview: OnInitData fills the row, and
 * a tap passes it to the owning UIChangeLanguage, which then moves the mark between its rows
 * through ShowChosen.
 */
namespace Kelvorin.Game;

public sealed class LanguageItem : Component
{
    public Image imgIcon = null!;
    public Widget imgIconOn = null!;
    public Label txtLanguage = null!;
    public Button btnSelect = null!;
    public int _mId;
    public string countryName = "", countryCode = "";

    UIChangeLanguage uIChangeLanguage = null!;

    public void OnInitData(int id, string name, string code, Sprite flag, UIChangeLanguage owner)
    {
        (_mId, countryName, countryCode, imgIcon.Sprite, uIChangeLanguage) = (id, name, code, flag, owner);
        // The mark depends on countryName, so it is worked out again once the name is in.
        OnEnabled();
    }

    public void ShowChosen(bool chosen) => imgIconOn.SetActive(chosen);

    protected override void OnCreated() => btnSelect.Clicked += () =>
    {
        Hub.Scene.LogEventMenu($"btnSelect_{countryCode}");
        btnSelect.ScaleAnimation(Object);
        uIChangeLanguage.Preview(this);
    };

    protected override void OnEnabled() => ShowChosen(Hub.User.Language == countryName);
}
