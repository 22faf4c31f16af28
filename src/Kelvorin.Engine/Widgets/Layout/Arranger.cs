namespace Kelvorin.Engine;

/// <summary>Places the active children of its widget, at the end of every step. They keep their own sizes.</summary>
public abstract class Arranger : Component
{
    readonly List<Widget> items = [];

    public float Gap { get; init; }
    public Insets Padding { get; init; }

    /// <summary>Grows or shrinks the widget to hold its children, as the content of a scroll view must.</summary>
    public bool FitsContent { get; init; }

    /// <summary>For code that needs the places before the step is over.</summary>
    public void Arrange()
    {
        items.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not Widget { IsActive: true } item)
                continue;
            if (item.Get<Arranger>() is { FitsContent: true } inner)
                inner.Arrange();
            items.Add(item);
        }
        Place(items);
    }

    /// <summary>The rectangle inside the padding.</summary>
    protected Rect Room
    {
        get
        {
            var rect = Widget.LocalRect;
            return new(rect.Min + new Vector2(Padding.Left, Padding.Bottom), rect.Max - new Vector2(Padding.Right, Padding.Top));
        }
    }

    protected abstract void Place(List<Widget> items);

    protected static void Centre(Widget item, Vector2 point) => item.LocalPosition = (point - item.LocalRect.Centre).WithZ();

    protected override void OnLayout() => Arrange();
}
