namespace Kelvorin.Game;

/// <summary>
/// The header of the cup road. It stands over the road, so a stop is under it while their spans across the window meet; a rank's stop
/// that comes under it puts that rank and the cards that it unlocks in the header.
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
        var span = Widget.CanvasRect;
        var now = Road.adapter.Views.Select(view => view.Get<RankNote>()!)
            .Where(note => note.Widget.CanvasRect is var stop && stop.Max.X > span.Min.X && stop.Min.X < span.Max.X)
            .OrderBy(note => note.ID).ToList();
        under.IntersectWith(now.Select(note => note.ID));
        foreach (var note in now.Where(note => under.Add(note.ID) && note.ID < Road.rankRewardDatas.Count))
            SetDataToRank(note.rankData);
    }
}
