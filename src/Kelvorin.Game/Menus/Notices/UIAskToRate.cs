/*
 * Takes a rating of one to five stars and acts on it when the rate button is pressed. Each showing
 * starts again at five stars. Fewer than five brings a thank-you message, while five opens the
 * store page and sets isRate. Closing waits for the hide animation before it adds the main menu
 * scene, and canClose blocks a second press meanwhile.
 */
namespace Kelvorin.Game;

/// <summary>Asks for one to five stars; five lead to the game's store page.</summary>
public sealed class UIAskToRate : Component, IUITemplate
{
    public const int Stars = 5;

    public Widget content = null!;
    public Button btnClose = null!, btnrate = null!;
    public List<Button> listStar = [];
    public Sprite starOn = Icons.Star, StarOff = Icons.StarEmpty;

    int maxStar = Stars;

    // Set once the popup is on its way out.
    bool canClose;

    public SceneEnum type => SceneEnum.UIAskToRate;

    public void SetVisible(bool visible)
    {
        if (!this.ShowOrHide(visible))
            return;
        canClose = false;
        Choose(Stars);
    }

    protected override void OnCreated()
    {
        btnClose.Clicked += Close;
        btnrate.Clicked += Rate;
        // Indexes start at 0 and ratings at 1, so the third star, index 2, chooses 3.
        foreach (var (index, star) in listStar.Index())
            star.Clicked += () => Choose(index + 1);
    }

    protected override void OnEnabled() => Hub.Refs.uiEffect.AnimShowPopup(content, null);

    void Choose(int stars)
    {
        maxStar = stars;
        // A rating of 3 lights indexes 0, 1 and 2 and empties 3 and 4.
        foreach (var (index, star) in listStar.Index())
            star.Object.Require<Image>().Sprite = index < stars ? starOn : StarOff;
    }

    void Close()
    {
        if (canClose)
            return;
        canClose = true;
        Hub.Refs.uiEffect.AnimHidePopup(content, () =>
        {
            Hub.Scene.LogEvent("btnClose");
            Hub.Scene.AddScene(SceneEnum.UIMainMenu);
            SetVisible(false);
        });
    }

    void Rate()
    {
        SetVisible(false);
        // A lower rating ends here, with isRate left as it was.
        if (maxStar < Stars)
        {
            Hub.Refs.uiNotice.SetData("", this.GetLocalStringByKey("ui_rateus_txt_thank"));
            return;
        }
        Hub.Scene.LogEvent("btnRate");
        Platform.Current.OpenStorePage();
        Hub.User.ratingConfig.isRate = true;
    }
}
