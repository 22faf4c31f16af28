/*
 * Shows the whole coins and gems waiting in IdleCaculator and pays them out on a claim.
 * IdleCaculator calls SetDataToUI after each change of its record, so the amounts keep up while
 * the popup is open.
 */
namespace Kelvorin.Game;

/// <summary>What has been gathered while playing, and how fast it gathers at this rank and the next.</summary>
public sealed class UIOnlineReward : GiftPopup
{
    public Label txtCoinPerhours = null!, txtGemPerhours = null!, txtCoinValue = null!, txtGemValue = null!;
    public Label txtNextRank = null!, txtNextCoinValue = null!, txtNextGemValue = null!;
    public Widget MoreInfor = null!;
    public Button inforTrigger = null!, btnClaim = null!;

    public override SceneEnum type => SceneEnum.UIOnlineReward;

    const float CountsAfter = 1.3f;

    static IdleCaculator Idle => Hub.Refs.idleCaculator;

    public override void SetDataToUI()
    {
        // The rank counts from 1 and Rates from 0, so rank - 1 is the current rate and rank the
        // next. Rank 3 shows 200/H and 7/H, then 250/H and 8/H for rank 4.
        int rank = Hub.Refs.uiHeader.LevelCup;
        (txtCoinValue.Text, txtGemValue.Text) = ($"{(int)Idle.finalCoin}", $"{(int)Idle.finalGem}");
        (txtCoinPerhours.Text, txtGemPerhours.Text) = Rates(rank - 1);
        (txtNextCoinValue.Text, txtNextGemValue.Text) = Rates(rank);
        txtNextRank.Text = $"{Words.Of("ui_onlinereward_level")} {rank + 1}";

        static (string, string) Rates(int level) => ($"{IdleCaculator.GetCoinPerHours(level)}/H", $"{IdleCaculator.GetGemPerHours(level)}/H");
    }

    public void Claim()
    {
        if (IsClosing)
            return;
        // Close sets IsClosing, so a second call pays nothing.
        Close();
        Purse.Earn(ItemType.Coin, (int)Idle.finalCoin, txtCoinValue.Object.Parent!.Position, icons: 6..10, countAfter: CountsAfter);
        Purse.Earn(ItemType.Gem, (int)Idle.finalGem, txtGemValue.Object.Parent!.Position, icons: 3..6, countAfter: CountsAfter);
        // Must follow both payments, which read the totals that this cuts down to their fractions.
        Idle.UpdateDataAfterClaim();
        Hub.Refs.uiMainMenu.reference.skeletonOnlineReward.Clips.Play("close", loop: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BindWhileOpen(btnClaim, "btnClaim", Claim);
        inforTrigger.Released += () => MoreInfor.SetActive(false);
        inforTrigger.Pressed += () =>
        {
            Hub.Scene.LogEventMenu("btnMoreInfor");
            MoreInfor.SetActive(true);
        };
    }

    /// <summary>
    /// Hides the panel at each opening, even if it was showing when the popup closed.
    /// </summary>
    protected override void OnEnabled() => MoreInfor.SetActive(false);
}
