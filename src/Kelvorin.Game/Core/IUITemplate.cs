namespace Kelvorin.Game;

/// <summary>A screen or panel that can be shown and hidden.</summary>
public interface IUITemplate
{
    SceneEnum type { get; }

    void SetVisible(bool visible);
}
