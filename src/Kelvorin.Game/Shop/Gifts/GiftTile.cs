namespace Kelvorin.Game;

public enum GiftState { Locked, Ready, Taken }

/// <summary>A day's gift, or its bonus, in the daily reward.</summary>
public abstract class GiftTile : Component
{
    public Image imgIcon = null!;
    public Label txtRewardValue = null!;
    public Widget objComplete = null!, glow = null!;
    public Button btnCalim = null!;

    protected int Day { get; private set; }
    protected ItemType rewardType => UiDailyReward.Days[Day].Kind;
    protected abstract int rewardValue { get; }

    public virtual void Show(int day, GiftState state)
    {
        Day = day;
        imgIcon.Sprite = Purse.PictureOf(rewardType, rewardType == ItemType.Coin ? day / 2 : 1);
        txtRewardValue.Text = $"{rewardValue}";
        glow.SetActive(btnCalim.Interactable = state == GiftState.Ready);
        btnCalim.SetActive(state != GiftState.Taken);
        objComplete.SetActive(state == GiftState.Taken);
    }

    protected void Give(int box, ChestTypeActive source, Range gems, Range coins)
    {
        var popup = Hub.Refs.uiDailyReward;
        if (rewardType == ItemType.GaCha)
            popup.OpenBox(box, source, look: box);
        else
            Purse.Earn(rewardType, rewardValue, Position, rewardType == ItemType.Gem ? gems : coins, overPopup: true);
        popup.SetDataToUI();
        Hub.Save();
    }
}

public sealed class DailyRewardElement : GiftTile
{
    protected override int rewardValue => UiDailyReward.Days[Day].Value;

    protected override void OnCreated() => btnCalim.Bind(null, () =>
    {
        var week = Hub.User.userDailyReward;
        (week.DayCompleteProgess, week.currentTimeCompleteProgess, week.completeDailyToDay) =
            (Clock.LocalNow.Day, GlobalCountDown.currentTimeMillis(), true);
        Give(box: 1, ChestTypeActive.DailyReward, gems: 5..8, coins: 10..20);
        Hub.Scene.LogEventMenu($"btnCalimDailyReward_{rewardType}");
    });
}

public sealed class DailyBonusElement : GiftTile
{
    protected override int rewardValue => UiDailyReward.Days[Day].Bonus;

    public override void Show(int day, GiftState state)
    {
        base.Show(day, state);
        if (state == GiftState.Locked)
            imgIcon.Sprite = Icons.Lock;
    }

    /// <summary>Tomorrow's bonus is kept a surprise.</summary>
    public void SetDataToMorrow()
    {
        Show(Day, GiftState.Locked);
        txtRewardValue.Text = "";
    }

    /// <summary>Its video has been watched.</summary>
    public void RewardRecieve()
    {
        Hub.User.userDailyReward.completeBonusToDay = true;
        Give(box: 2, ChestTypeActive.DailyBonus, gems: 3..5, coins: 10..15);
    }

    protected override void OnCreated() => btnCalim.Bind(null, () =>
    {
        Hub.Scene.LogEvent("btnShowAdsDailyBonus");
        Hub.Scene.ShowReward(AdsRewardType.Dailybonus, this);
    });
}
