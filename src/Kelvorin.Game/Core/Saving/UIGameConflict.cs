namespace Kelvorin.Game;

/// <summary>The hidden panel through which an adopted cloud save reloads the game. It outlives every scene.</summary>
public sealed class UIGameConflict : Component, IUITemplate
{
    static readonly PerRun<UIGameConflict?> mInstance = new();

    public static UIGameConflict? Instance => mInstance.Value;

    public SceneEnum type => SceneEnum.UIGameConflict;

    public void SetVisible(bool visible) => SetActive(visible);

    /// <summary>During the splash there is nothing to reload: the first hub adopts the text.</summary>
    public void CheckToLoadSceneAgain()
    {
        if (World.Current.SceneName == Scenes.Play)
            SceneController.Reload();
    }

    public void ApplyFontLanguage(string language, List<FontAsset> fonts) => FontAsset.Apply(fonts, language, Object);

    protected override void OnCreated()
    {
        mInstance.Value = this;
        Object.KeepAcrossScenes();
        SetVisible(false);
    }
}
