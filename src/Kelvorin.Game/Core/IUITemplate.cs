namespace Kelvorin.Game;

/// <summary>A screen or panel that can be shown and hidden.</summary>
public interface IUITemplate
{
    SceneEnum type { get; }

    void SetVisible(bool visible);
}

public static class UITemplates
{
    /// <summary>Switches a screen on or off, and tells which. One that opens is noted as the latest on the hub's list.</summary>
    public static bool ShowOrHide<T>(this T screen, bool visible) where T : Component, IUITemplate
    {
        screen.SetActive(visible);
        if (visible)
            Hub.Scene.AddScene(screen.type);
        return visible;
    }
}
