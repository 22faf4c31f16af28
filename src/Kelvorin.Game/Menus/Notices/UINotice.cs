/*
 * Shows a short message in a popup, either a purchase result with an icon or free text without
 * one. Both SetData overloads end in Show, which sets texts and icons before it activates the
 * popup.
 */
namespace Kelvorin.Game;

/// <summary>The result of a purchase, or any short message.</summary>
public sealed class UINotice : Component
{
    public Widget content = null!, complete = null!, fail = null!;
    public Label txtTitle = null!, txtContent = null!;
    public Button button = null!;

    public void SetData(bool isSuccess, string pack) => Show(
        this.GetLocalStringByKey(isSuccess ? "ui_all_transactionsuccessful" : "ui_all_transactionfailed").ToUpperInvariant(), "", isSuccess);

    public void SetData(string title, string content) => Show(title, content, success: null);

    protected override void OnCreated() => button.Clicked += () => SetActive(false);

    protected override void OnEnabled() => Hub.Refs.uiEffect.AnimShowPopup(content, null);

    /// <summary>
    /// A null success hides both icons, because null compares unequal to true and to false.
    /// </summary>
    void Show(string title, string message, bool? success)
    {
        complete.SetActive(success == true);
        fail.SetActive(success == false);
        (txtTitle.Text, txtContent.Text) = (title, message);
        SetActive(true);
    }
}
