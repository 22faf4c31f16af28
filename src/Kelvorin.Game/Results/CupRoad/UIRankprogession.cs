namespace Kelvorin.Game;

/// <summary>The cup road: every rank and reward down one list, with the player's place on it.</summary>
public sealed class UIRankprogession : Component, IUITemplate
{
    const float GlideSeconds = 0.5f, GlideShare = 0.2f;

    // Titles of the boxes that have a chest of their own; any other title shows the last.
    static readonly string[] ChestTitles = ["Daily box", "Common box", "Rare box"];

    public RankProgessAdapter adapter = null!;
    public Label txtHeader = null!;
    public List<CardFace> cardIcon = [];
    bool isFirstTimeInit;

    /// <summary>The stops that the list holds, in the order of the road.</summary>
    public List<RankNote> rankNotes { get; } = [];

    public SceneEnum type => SceneEnum.UIRankProgession;
    public List<RankRewardData> rankRewardDatas { get; private set; } = [];

    /// <summary>The last stop that the player's cups have reached, as of the road's last showing.</summary>
    public int currentIdOnCup { get; private set; }

    /// <summary>The list takes a stop for each entry; the road is read once a run, so this is asked once.</summary>
    public void LoadRewardFromResouce()
    {
        rankRewardDatas = World.Current.Resources.Load<List<RankRewardData>>("RankProgession/RankProgession");
        adapter.RetrieveDataAndUpdate(rankRewardDatas.Count - adapter.Count);

        // The header is made with the road's first rank in it, which stands until a rank's stop comes in under it.
        if (rankRewardDatas.Find(stop => stop.isLevel) is { } first)
            LoadCardAtRank(first.level, first.UnitUnLockAtRank);
    }

    public void SetVisible(bool visible)
    {
        // Found before the stops in sight wake up, so that they put the marker at the player's stop.
        if (visible && rankRewardDatas.FindLastIndex(stop => stop.Point <= Hub.User.currentCup) is >= 0 and var reached)
            currentIdOnCup = reached;
        if (!this.ShowOrHide(visible))
            return;
        if (!isFirstTimeInit)
        {
            // The header learns a rank only from a rank's stop that comes under it, and the player's own stop may be another kind: at
            // first it shows the rank that the player holds.
            if ((rankRewardDatas.Take(currentIdOnCup + 1).LastOrDefault(stop => stop.isLevel) ?? rankRewardDatas.Find(stop => stop.isLevel)) is { } held)
                LoadCardAtRank(held.level, held.UnitUnLockAtRank);

            // The first look at the road shows that it scrolls.
            Hub.Scene.StartDelay(GlideSeconds, () =>
            {
                if (adapter.Object.IsActiveInScene)
                    adapter.ScrollTo(currentIdOnCup, itemShare: GlideShare, viewShare: GlideShare, GlideSeconds);
            });
        }
        ScrollToItem(currentIdOnCup);
        isFirstTimeInit = true;
        Hub.Scene.ShowInter(type, this);
    }

    public void ScrollToItem(int id)
    {
        if (adapter.Count >= id)
            adapter.ScrollTo(currentIdOnCup);
    }

    /// <summary>
    /// A stretch of road reaches under the next stop's plate, and the list brings its stops in whatever order it scrolls: so each stop
    /// is drawn over those before it.
    /// </summary>
    public void SortElementWhenScroll(SceneObject content)
    {
        rankNotes.Clear();
        rankNotes.AddRange(content.Children.Select(child => child.Get<RankNote>()).OfType<RankNote>().OrderBy(note => note.ID));
        foreach (var note in rankNotes)
            note.Object.SiblingIndex = content.Children.Count - 1;
    }

    public void LoadCardAtRank(int level, List<UnitNameEnum> rankUnlock)
    {
        txtHeader.Text = $"{level}";
        CardFace.Deal(cardIcon, rankUnlock);
    }

    public static int LookOf(string title) => Array.IndexOf(ChestTitles, title) is >= 0 and var look ? look : ChestTitles.Length;

    /// <summary>An unknown title stands for the first box.</summary>
    public static GaChaData LoadGachaBox(string title)
    {
        var boxes = World.Current.Resources.Load<List<GaChaData>>("ShopPack/Gachadata");
        return boxes.Find(box => box.titleBox.Equals(title, StringComparison.OrdinalIgnoreCase)) ?? boxes[0];
    }

    public static void SetDataToChestRank(string title, int rankLevel) =>
        Hub.Refs.uIWinChest.Open(LoadGachaBox(title).chestReward, UIWinChest.CupRoadLevel, ChestTypeActive.RankProgession, LookOf(title));
}

public sealed class RankProgessAdapter : RecyclingList
{
    /// <summary>The stops come in on the next frame, whether or not the road is in sight.</summary>
    public void RetrieveDataAndUpdate(int count) => Hub.Scene.StartDelay(0, () => OnDataRetrieved(count));

    protected override Widget CreateView() => UIRankprogessionLayout.Stop();

    protected override void Bind(Widget view, int index)
    {
        view.Require<RankNote>().OnInit(index);
        Hub.Refs.uiRankprogession.SortElementWhenScroll(View.Content);
    }
}
