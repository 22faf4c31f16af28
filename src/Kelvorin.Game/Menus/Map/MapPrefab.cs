/*
 * Fills a reusable page view with one page's pictures and stops, each time MapListAdapter binds
 * it.
 */
namespace Kelvorin.Game;

/// <summary>The view of one page of the map.</summary>
public sealed class MapPrefab : Component
{
    public Image imgBackGround = null!, lineChartOff = null!, lineChartOn = null!;
    public List<LevelPrefab> Nodes = [];

    public int Id { get; private set; }

    public void OnInit(int id, MapData data)
    {
        var registry = Hub.Refs.uIMap.listMaps;
        if (!registry.Exists(entry => entry.Id == id))
            registry.Add(new(id, this));
        Id = id;
        (imgBackGround.Sprite, lineChartOff.Sprite, lineChartOn.Sprite) = (data.mapBg, data.lineSpOff, data.lineSpOn);
        // Must precede the stops: those not reached leave the line alone, so a reused view would
        // keep its former page's fill.
        SetLineOn(0);
        foreach (var (n, node) in Nodes.Index())
        {
            node.Widget.AnchoredPosition = data.Stops[n];
            // Ids run on across pages: page 2, stop 3 is level 23.
            node.OnInit(id, id * UIMap.LevelsPerPage + n, ModeOption.Basic, data.lineFloat[n], this);
        }
    }

    public void SetLineOn(float alpha) => lineChartOn.FillAmount = alpha;
}
