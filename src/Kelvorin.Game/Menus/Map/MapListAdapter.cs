namespace Kelvorin.Game;

/// <summary>The column of map pages. It scales itself so that a whole page fits the window, as wide as it or, in a wide one, as tall.</summary>
public sealed class MapListAdapter : RecyclingList
{
    /// <summary>Adds pages, and refreshes those in sight.</summary>
    public void FetchMoreItemsFromDataSourceAndUpdate(int count)
    {
        FitWindow();
        Reset(Count + count);
    }

    public void RetrieveDataAndUpdate(int count) => FetchMoreItemsFromDataSourceAndUpdate(count);

    protected override Widget CreateView() => UIMapLayout.Page();

    protected override void Bind(Widget view, int index) => view.Require<MapPrefab>().OnInit(index, Hub.Refs.uIMap.mapDatas[index]);

    protected override void OnLateFrame() => FitWindow();

    void FitWindow()
    {
        var window = World.Current.CanvasSize;
        float scale = MathF.Min(window.X / Canvas.DesignSize.X, window.Y / Canvas.DesignSize.Y);
        Widget.Scaled(scale).Size = window / scale;
    }
}
