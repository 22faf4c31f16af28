namespace Kelvorin.Game;

/// <summary>
/// The header of the cup road, which the road's stops scroll in under at its lower edge. A rank's stop that comes in under the header
/// puts that rank and the cards that it unlocks there; the stops that are under it when the road opens come in then, the player's own
/// among them.
/// </summary>
public sealed class CheckCollision : Component
{
    const float FadeSeconds = 0.2f;

    public AlphaGroup canvasGroup = null!;

    /// <summary>The stops under the header as of the last frame, by id; a view that the list hands to another stop comes in anew.</summary>
    readonly HashSet<int> under = [];

    static UIRankprogession Road => Hub.Refs.uiRankprogession;

    public void SetDataToRank(RankRewardData rewardData)
    {
        if (!rewardData.isLevel)
            return;
        canvasGroup.TweenAlpha(0, FadeSeconds).OnComplete(() =>
        {
            canvasGroup.Alpha = 1;
            Road.LoadCardAtRank(rewardData.level, rewardData.UnitUnLockAtRank);
        });
    }

    protected override void OnDisabled() => under.Clear();

    protected override void OnLateFrame()
    {
        var header = Widget.CanvasRect;
        var now = Road.adapter.Views.Select(view => view.Get<RankNote>()!).Where(note => note.Widget.CanvasRect.Overlaps(header))
            .OrderBy(note => note.ID).ToList();
        under.IntersectWith(now.Select(note => note.ID));
        foreach (var note in now.Where(note => under.Add(note.ID) && note.ID < Road.rankRewardDatas.Count))
            SetDataToRank(note.rankData);
    }
}
