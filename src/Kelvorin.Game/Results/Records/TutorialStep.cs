/*
 * Holds a tutorial step's title and whether it is complete, false until set.
 */
namespace Kelvorin.Game;

public sealed class TutorialStep
{
    public string Title = "";
    public bool isComplete;
}
