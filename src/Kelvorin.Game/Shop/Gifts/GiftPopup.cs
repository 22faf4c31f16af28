namespace Kelvorin.Game;

/// <summary>A popup over the main menu in which something is claimed. It springs in, and closes once however often it is asked.</summary>
public abstract class GiftPopup : Component, IUITemplate
{
    public Widget content = null!;
    public Button btnClose = null!;

    public abstract SceneEnum type { get; }

    protected bool IsClosing { get; private set; }

    public void SetVisible(bool visible)
    {
        if (!this.ShowOrHide(visible))
            return;
        IsClosing = false;
        Hub.Refs.uiEffect.AnimShowPopup(content);
        SetDataToUI();
    }

    public abstract void SetDataToUI();

    /// <summary>Leaves the popup for the chest screen, with the box at that place in the shop's list.</summary>
    public void OpenBox(int box, ChestTypeActive source, int look)
    {
        SetVisible(false);
        Hub.Refs.uIWinChest.Open(Hub.Refs.uIShop.gachaDeal.gaChaDatas[box].chestReward, UIWinChest.GiftLevel, source, look);
    }

    protected override void OnCreated() => BindWhileOpen(btnClose, "btnClose", Close);

    /// <summary>Once the popup has begun to close, a press does nothing at all, and logs nothing.</summary>
    protected void BindWhileOpen(Button button, string id, Action action) => button.Clicked += () =>
    {
        if (IsClosing)
            return;
        Hub.Scene.LogEventMenu(id);
        button.ScaleAnimation(button.Object);
        action();
    };

    protected override void OnDisabled()
    {
        if (!SceneController.Exists)
            return;
        Hub.Refs.uiMainMenu.CheckToNoticeQuest();
        Hub.Refs.uiMainMenu.CheckToNoticeReward();
    }

    protected void Close()
    {
        if (IsClosing)
            return;
        IsClosing = true;
        Hub.Scene.AddScene(SceneEnum.UIMainMenu);
        Hub.Refs.uiEffect.AnimHidePopup(content, () => SetVisible(false));
    }
}
