namespace Kelvorin.Art;

/// <summary>The opening story. Each picture leaves its bottom 200 units for a line of text.</summary>
public static class Story
{
    static readonly string[] Scenes = ["Waking", "HappyFort", "March", "Theft", "Oath", "Dawn"];

    public static IReadOnlyList<Sprite> Pictures { get; } = [.. Scenes.Select(scene => SvgLibrary.Get($"Story/{scene}"))];

    /// <summary>The term of the line that goes with a picture.</summary>
    public static string LineTerm(int picture) => $"story_line_{picture}";
}
