/*
 * Asks for confirmation before quitting: exit saves and quits, cancel plays the hide animation and
 * then hides the popup. The first cancel sets canClose, so more presses during the animation do
 * nothing, and the next showing clears it.
 */
namespace Kelvorin.Game;

/// <summary>Asks before the back key ends the game.</summary>
public sealed class UIQuit : Component, IUITemplate
{
    public Widget content = null!;
    public Button btnCancle = null!, btnExit = null!;

    // Set once the popup is on its way out.
    bool canClose;

    public SceneEnum type => SceneEnum.UIQuit;

    public void SetVisible(bool visible)
    {
        if (visible)
        {
            canClose = false;
            Hub.Scene.ShowInter(type, this);
        }
        SetActive(visible);
    }

    protected override void OnCreated()
    {
        btnCancle.Clicked += Cancel;
        btnExit.Clicked += Exit;
    }

    protected override void OnEnabled() => Hub.Refs.uiEffect.AnimShowPopup(content, null);

    static void Exit()
    {
        // The save has to come before the quit that ends the game.
        Hub.Save();
        World.Current.Quit();
    }

    void Cancel()
    {
        if (canClose)
            return;
        canClose = true;
        Hub.Refs.uiEffect.AnimHidePopup(content, () => SetVisible(false));
    }
}
