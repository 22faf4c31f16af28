namespace Kelvorin.Game;

/// <summary>
/// The header of the cup road, and the gate that it watches: the middle of the road's first place in the window, where the road puts
/// the player's stop whenever it opens. A rank's stop that comes into the gate puts that rank and the cards that it unlocks in the
/// header. The gate holds one stop at a time, so a road that opens with several ranks in sight shows the one at the player's place.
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

    /// <summary>From a quarter to three quarters of the way across the first place of the road, in the canvas's units.</summary>
    public (float Min, float Max) Gate
    {
        get
        {
            var list = Road.adapter;
            float place = list.Pitch * list.View.Widget.CanvasRect.Size.X / list.View.Widget.Size.X;
            float start = list.View.Widget.CanvasRect.Min.X;
            return (start + place / 4, start + place * 3 / 4);
        }
    }

    protected override void OnLateFrame()
    {
        var gate = Gate;
        var now = Road.adapter.Views.Select(view => view.Get<RankNote>()!)
            .Where(note => note.Widget.CanvasRect is var stop && stop.Max.X > gate.Min && stop.Min.X < gate.Max)
            .OrderBy(note => note.ID).ToList();
        under.IntersectWith(now.Select(note => note.ID));
        foreach (var note in now.Where(note => under.Add(note.ID) && note.ID < Road.rankRewardDatas.Count))
            SetDataToRank(note.rankData);
    }
}
