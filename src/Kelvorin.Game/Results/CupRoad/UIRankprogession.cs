namespace Kelvorin.Game;

/// <summary>The cup road: every rank and reward along one line, with the player's place on it.</summary>
public sealed class UIRankprogession : Component, IUITemplate
{
    const float GlideSeconds = 0.5f;

    public RankProgessAdapter adapter = null!;
    public Label txtHeader = null!;
    public List<CardFace> cardIcon = [];
    public AlphaGroup headerGroup = null!;

    RankRewardData? rankInHeader;
    bool isFirstTimeInit;

    public SceneEnum type => SceneEnum.UIRankProgession;
    public List<RankRewardData> rankRewardDatas { get; private set; } = [];
    public int currentIdOnCup => Math.Max(0, rankRewardDatas.FindLastIndex(stop => stop.Point <= Hub.User.currentCup));

    public void LoadRewardFromResouce() => rankRewardDatas = World.Current.Resources.Load<List<RankRewardData>>("RankProgession/RankProgession");

    public void SetVisible(bool visible)
    {
        if (!this.ShowOrHide(visible))
            return;
        adapter.Reset(rankRewardDatas.Count);
        if (isFirstTimeInit)
        {
            ScrollToItem(currentIdOnCup);
        }
        else
        {
            // The first look at the road shows that it scrolls.
            adapter.ScrollTo(currentIdOnCup);
            this.StartDelay(GlideSeconds, () => ScrollToItem(currentIdOnCup, GlideSeconds));
        }
        isFirstTimeInit = true;
        Hub.Scene.ShowInter(type, this);
    }

    public void ScrollToItem(int id, float seconds = 0) => adapter.ScrollTo(id, itemShare: 0.5f, viewShare: 0.5f, seconds);

    public void LoadCardAtRank(int level, List<UnitNameEnum> rankUnlock)
    {
        txtHeader.Text = $"{level}";
        CardFace.Deal(cardIcon, rankUnlock);
    }

    /// <summary>An unknown title stands for the first box.</summary>
    public static int LookOf(string title) => Math.Max(0, Hub.Refs.uIShop.gachaDeal.IndexOf(title));

    public static GaChaData LoadGachaBox(string title) => Hub.Refs.uIShop.gachaDeal.gaChaDatas[LookOf(title)];

    public static void SetDataToChestRank(string title) =>
        Hub.Refs.uIWinChest.Open(LoadGachaBox(title).chestReward, UIWinChest.CupRoadLevel, ChestTypeActive.RankProgession, LookOf(title));

    /// <summary>The header tells of the rank whose stretch of road is in the middle of the window.</summary>
    protected override void OnLateFrame()
    {
        if (adapter.Views.MinBy(view => MathF.Abs(view.Position.X))?.Get<RankNote>() is not { } middle)
            return;
        var rank = rankRewardDatas.Take(middle.ID + 1).LastOrDefault(stop => stop.isLevel);
        if (rank is null || rank == rankInHeader)
            return;
        rankInHeader = rank;
        LoadCardAtRank(rank.level, rank.UnitUnLockAtRank);
        headerGroup.Alpha = 0;
        headerGroup.TweenAlpha(1, 0.2f);
    }
}

public sealed class RankProgessAdapter : RecyclingList
{
    protected override Widget CreateView() => UIRankprogessionLayout.Stop();
    protected override void Bind(Widget view, int index) => view.Require<RankNote>().OnInit(index);
}
