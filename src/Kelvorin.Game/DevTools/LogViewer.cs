/*
 * Collects log lines in a queue of at most 200 while enabled, and builds the visible list from it
 * when opened or cleared. Lines that arrive while the sheet is open are kept, but appear only at
 * the next rebuild.
 */
namespace Kelvorin.Game;

/// <summary>Shows a tester the latest lines of the log over the game.</summary>
public sealed class LogViewer : Component
{
    const int LinesKept = 200, LongestLine = 150;

    public Button OpenButton = null!, CloseButton = null!, ClearButton = null!;
    public Widget Sheet = null!;
    public ScrollView Lines = null!;
    public Func<string, Widget> BuildLine = null!;

    readonly Queue<string> lines = [];

    protected override void OnCreated()
    {
        OpenButton.Clicked += Open;
        CloseButton.Clicked += () => Sheet.SetActive(false);
        ClearButton.Clicked += () =>
        {
            lines.Clear();
            Open();
        };
    }

    protected override void OnEnabled() => World.Current.Logged += Keep;

    protected override void OnDisabled() => World.Current.Logged -= Keep;

    void Keep(string line)
    {
        if (lines.Count == LinesKept)
            lines.Dequeue();
        // Replacing a line ending with one space never lengthens the text, so the limit of 150
        // characters still holds afterwards.
        lines.Enqueue(line[..Math.Min(line.Length, LongestLine)].ReplaceLineEndings(" "));
    }

    void Open()
    {
        Sheet.SetActive(true);
        Lines.Content.DestroyChildren();
        Lines.Content.With(lines.Select(BuildLine));
        Lines.NormalisedPosition = 0;
    }
}
