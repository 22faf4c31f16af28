namespace Kelvorin.Engine;

/// <summary>A button that shows the chosen one of its options, and opens the list of them all.</summary>
public sealed class DropDown : Button
{
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Shown while the list is open.</summary>
    public required SceneObject List { get; init; }

    /// <summary>Where the rows go, somewhere in the list.</summary>
    public required SceneObject Rows { get; init; }

    /// <summary>Builds the row of one option, with a button on it.</summary>
    public required Func<string, Widget> BuildRow { get; init; }

    public IReadOnlyList<string> Options { get; private set; } = [];

    public int Value
    {
        get;
        set
        {
            bool changed = field != value;
            field = value;
            Caption.Text = Options.ElementAtOrDefault(value) ?? "";
            if (changed)
                Changed?.Invoke(value);
        }
    }

    public void SetOptions(IEnumerable<string> options)
    {
        Options = [.. options];
        Rows.DestroyChildren();
        foreach (var (index, option) in Options.Index())
        {
            Rows.Adopt(BuildRow(option)).Require<Button>().Clicked += () =>
            {
                List.SetActive(false);
                Value = index;
            };
        }
        Value = Value < Options.Count ? Value : 0;
    }

    public override void Click() => List.SetActive(!List.IsActive);
}
