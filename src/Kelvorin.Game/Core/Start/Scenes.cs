/*
 * Scene names shared by loading, building and comparing, so they match.
 */
namespace Kelvorin.Game;

public static class Scenes
{
    public const string Splash = "Splash", Play = "Play";
}
