namespace Kelvorin.Game;

/// <summary>Seven days of gifts. A missed day loses nothing: the week moves on only after a claim.</summary>
public sealed class UiDailyReward : GiftPopup
{
    public const int LastDay = 6;

    /// <summary>For each day: what it gives, how much, and how much more its bonus video gives.</summary>
    public static readonly (ItemType Kind, int Value, int Bonus)[] Days =
    [
        (ItemType.Coin, 200, 100), (ItemType.Coin, 300, 150), (ItemType.Gem, 15, 10), (ItemType.Coin, 500, 250),
        (ItemType.Coin, 700, 350), (ItemType.Coin, 1000, 500), (ItemType.GaCha, 1, 1),
    ];

    public List<DailyRewardElement> dailyRewardElements = [];

    /// <summary>Yesterday's, today's and tomorrow's.</summary>
    public List<DailyBonusElement> dailyBonusElements = [];

    public override SceneEnum type => SceneEnum.UIDailyReward;
    public DailyBonusElement bonusToDay => dailyBonusElements[1];

    static UserDailyReward Week => Hub.User.userDailyReward;

    public static bool HasGiftWaiting => WeekMovesOn || Week is not { completeDailyToDay: true, completeBonusToDay: true };

    static bool WeekMovesOn =>
        Week.completeDailyToDay && Week.DayCompleteProgess != Clock.LocalNow.Day
            && Week.currentTimeCompleteProgess < GlobalCountDown.currentTimeMillis();

    public static void CheckToResetToday1()
    {
        var (today, now) = (Clock.LocalNow.Day, GlobalCountDown.currentTimeMillis());
        if (WeekMovesOn && Week.DayInStatus >= LastDay || Week is { DayGenarator: 0, ReNew: false })
            Hub.User.userDailyReward = new() { ReNew = true, DayGenarator = today, currentTimeMiliGenarator = now };
        else if (WeekMovesOn)
            (Week.DayInStatus, Week.completeDailyToDay, Week.completeBonusToDay) = (Week.DayInStatus + 1, false, false);
        Week.DayInStatus = Math.Clamp(Week.DayInStatus, 0, LastDay);
    }

    public override void SetDataToUI()
    {
        CheckToResetToday1();
        int today = Week.DayInStatus;
        foreach (var (day, tile) in dailyRewardElements.Index())
            tile.Show(day, day < today ? GiftState.Taken
                : day > today ? GiftState.Locked
                : Week.completeDailyToDay ? GiftState.Taken : GiftState.Ready);
        dailyBonusElements[0].Show((today + LastDay) % Days.Length, GiftState.Taken);
        bonusToDay.Show(today, Week.completeBonusToDay ? GiftState.Taken : Week.completeDailyToDay ? GiftState.Ready : GiftState.Locked);
        dailyBonusElements[2].SetDataToMorrow();
    }
}
