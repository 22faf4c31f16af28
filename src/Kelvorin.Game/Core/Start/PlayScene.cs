namespace Kelvorin.Game;

/// <summary>The scene that holds the whole game: every screen, and the battlefield.</summary>
static class PlayScene
{
    public static SceneObject Build() => Canvas.Create("Hub").With(new SceneController()).With(Kit.Backdrop());
}
