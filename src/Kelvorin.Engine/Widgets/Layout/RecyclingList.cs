namespace Kelvorin.Engine;

/// <summary>Fills the scroll view on its object with items of one length, and keeps views only for those in sight.</summary>
public abstract class RecyclingList : Component
{
    readonly Dictionary<int, Widget> shown = [];
    readonly Stack<Widget> spare = [];
    readonly List<int> leaving = [];
    Tween? glide;

    /// <summary>From one item to the next, in the direction of scrolling.</summary>
    public required float Pitch { get; init; }

    /// <summary>Empty room before the first item and after the last.</summary>
    public (float Start, float End) Padding { get; init; }

    /// <summary>Puts item 0 at the bottom or the right.</summary>
    public bool IsReversed { get; init; }

    public int Count { get; private set; }
    public ScrollView View => field ??= Object.Require<ScrollView>();
    public IEnumerable<Widget> Views => shown.Values;

    float Length => Padding.Start + Count * Pitch + Padding.End;

    /// <summary>Binds every view in sight anew.</summary>
    public void Reset(int count)
    {
        Count = count;
        View.Content.Size = View.IsHorizontal ? View.Content.Size with { X = Length } : View.Content.Size with { Y = Length };
        Show(0, -1);
        View.Offset = View.Offset;
        Refresh();
    }

    /// <summary>Items come in before the one at <paramref name="index"/>; every view in sight is bound anew.</summary>
    public void AddItemsAt(int index, int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)index, (uint)Count, nameof(index));
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        Reset(Count + count);
    }

    /// <summary>Items go from <paramref name="index"/> on; those after them close up.</summary>
    public void RemoveItemsFrom(int index, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index + count, Count, nameof(count));
        Reset(Count - count);
    }

    /// <summary>The list holds these many items instead of what it held.</summary>
    public void SetItems(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        Reset(count);
    }

    /// <summary>Items that have been fetched join the end of the list.</summary>
    public void OnDataRetrieved(int count) => AddItemsAt(Count, count);

    public Widget? ViewOf(int index) => shown.GetValueOrDefault(index);

    /// <summary>Brings a point of an item to a point of the view; both are shares of their length, from the list's start.</summary>
    public void ScrollTo(int index, float itemShare = 0, float viewShare = 0, float seconds = 0)
    {
        float fromStart = Padding.Start + (index + itemShare) * Pitch - viewShare * View.ViewLength;
        float wanted = Math.Clamp(IsReversed ? View.MaxOffset - fromStart : fromStart, 0, View.MaxOffset);
        glide?.Kill();
        if (seconds > 0)
            glide = Tween.Value(this, View.Offset, wanted, seconds, offset => View.Offset = offset).InRealTime();
        else
            View.Offset = wanted;
        Refresh();
    }

    /// <summary>A view keeps its own size, and is centred on its item's place.</summary>
    protected abstract Widget CreateView();

    protected abstract void Bind(Widget view, int index);

    protected override void OnLayout() => Refresh();

    void Refresh()
    {
        float start = (IsReversed ? Length - View.Offset - View.ViewLength : View.Offset) - Padding.Start;
        Show(Math.Max(0, (int)(start / Pitch - 0.5f)), Math.Min(Count - 1, (int)((start + View.ViewLength) / Pitch + 0.5f)));
    }

    void Show(int first, int last)
    {
        leaving.Clear();
        foreach (int index in shown.Keys)
        {
            if (index < first || index > last)
                leaving.Add(index);
        }
        foreach (int index in leaving)
        {
            shown.Remove(index, out var view);
            spare.Push(view!.Inactive());
        }

        for (int index = first; index <= last; index++)
        {
            if (!shown.ContainsKey(index))
                Bring(index);
        }
    }

    void Bring(int index)
    {
        var view = shown[index] = spare.TryPop(out var used) ? used : View.Content.Adopt(CreateView().Inactive());
        float along = Padding.Start + (index + 0.5f) * Pitch;
        if (IsReversed)
            along = Length - along;
        var centre = View.IsHorizontal ? new Vector2(along, 0) : new Vector2(0, -along);
        (view.AnchorMin, view.AnchorMax) = View.IsHorizontal
            ? (view.AnchorMin with { X = 0 }, view.AnchorMax with { X = 0 })
            : (view.AnchorMin with { Y = 1 }, view.AnchorMax with { Y = 1 });
        view.AnchoredPosition = centre;
        Bind(view, index);
        view.SetActive(true);
    }
}
