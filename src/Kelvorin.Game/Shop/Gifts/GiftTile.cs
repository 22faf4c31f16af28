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
    protected abstract ItemType rewardType { get; }
    protected abstract int rewardValue { get; }

    public virtual void Show(int day, GiftState state)
    {
        Day = day;
        imgIcon.Sprite = UiDailyReward.IconOf(day);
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
        else if (rewardType == ItemType.Gem)
            Purse.Earn(rewardType, rewardValue, Position, gems, overPopup: true, countAfter: CountsAfter);
        else
            Purse.Earn(rewardType, rewardValue, Position, coins, overPopup: true);
        popup.SetDataToUI();
        Hub.Save();
    }

    /// <summary>When the gem counter starts to count up to what this tile has paid.</summary>
    protected abstract float CountsAfter { get; }
}

public sealed class DailyRewardElement : GiftTile
{
    protected override ItemType rewardType => UiDailyReward.Days[Day].Kind;
    protected override int rewardValue => UiDailyReward.Days[Day].Value;
    protected override float CountsAfter => 0;

    protected override void OnCreated() => btnCalim.Bind(null, () =>
    {
        var week = Hub.User.userDailyReward;
        (week.DayCompleteProgess, week.currentTimeCompleteProgess, week.completeDailyToDay) =
            (Clock.LocalNow.Day, GlobalCountDown.currentTimeMillis(), true);
        Give(box: 1, ChestTypeActive.DailyReward, gems: 5..8, coins: 10..20);
        Hub.Scene.LogEventMenu($"btnCalimDailyReward_{rewardType}");
    });
}

/// <summary>Yesterday's bonus, today's, to be had for a video once today's gift is claimed, or tomorrow's.</summary>
public sealed class DailyBonusElement : GiftTile
{
    public Widget IconOff = null!;

    protected override ItemType rewardType => UiDailyReward.BonusKind(Day);
    protected override int rewardValue => UiDailyReward.Days[Day].Bonus;
    protected override float CountsAfter => 1;

    /// <summary>A bonus already had: yesterday's, or today's once its video has paid.</summary>
    public void SetDataComplete(int day, bool isCompleteToday)
    {
        Show(day, GiftState.Taken);
        Light(isCompleteToday);
        if (!isCompleteToday)
            imgIcon.Sprite = imgIcon.Sprite! with { IsGreyed = true };
    }

    public void CheckAndSetDataReadyToClaim(int day)
    {
        var week = Hub.User.userDailyReward;
        if (week.completeBonusToDay)
            SetDataComplete(day, isCompleteToday: true);
        else
            Show(day, week.completeDailyToDay ? GiftState.Ready : GiftState.Locked);
    }

    /// <summary>Shows today's bonus again as it stands.</summary>
    public void UpdateDataFromDaily() => CheckAndSetDataReadyToClaim(Day);

    /// <summary>Tomorrow's bonus is kept a surprise.</summary>
    public void SetDataToMorrow()
    {
        Show(Day, GiftState.Locked);
        txtRewardValue.Text = "";
    }

    public override void Show(int day, GiftState state)
    {
        base.Show(day, state);
        IconOff.SetActive(state == GiftState.Locked);
        imgIcon.SetActive(state != GiftState.Locked);
        Light(state == GiftState.Ready);
    }

    // Only today's bonus lights up, once it can be had and after.
    void Light(bool on) => Widget.Require<Image>().Sprite = Skins.Plate(on ? UiDailyReward.LitBonus : Color.White);

    /// <summary>Its video has been watched.</summary>
    public void RewardRecieve()
    {
        Hub.User.userDailyReward.completeBonusToDay = true;
        Give(box: 2, ChestTypeActive.DailyBonus, gems: 3..5, coins: 10..15);
        Hub.Refs.uiMainMenu.CheckToNoticeReward();
    }

    protected override void OnCreated() => btnCalim.Bind(null, () =>
    {
        Hub.Scene.LogEvent("btnShowAdsDailyBonus");
        Hub.Scene.ShowReward(AdsRewardType.Dailybonus, this);
    });
}
