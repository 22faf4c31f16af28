namespace Kelvorin.Game;

/// <summary>Whether a screen may show an interstitial.</summary>
public sealed class ShowLocation(SceneEnum sceneEnum, bool active)
{
    public SceneEnum sceneEnum = sceneEnum;
    public bool active = active;

    public ShowLocation() : this(default, false) { }
}
