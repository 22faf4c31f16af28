namespace Kelvorin.Game;

/// <summary>Short ways to what nearly every part of the game wants from the <see cref="SceneController"/>.</summary>
public static class Hub
{
    public static SceneController Scene => SceneController.Insance;
    public static SceneRefence Refs => Scene.refence;
    public static UserData User => Scene.userData;

    public static void Save() => Refs.playerRoaming.SaveUserData();
}
