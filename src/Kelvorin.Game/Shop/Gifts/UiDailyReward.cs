namespace Kelvorin.Game;

/// <summary>Seven days of gifts. A missed day loses nothing: the week moves on only after a claim.</summary>
public sealed class UiDailyReward : GiftPopup
{
    public const int LastDay = 6;

    /// <summary>The colour of the last day's tile, and of today's bonus while it is to be had.</summary>
    public static readonly Color LitBonus = Palette.Gold.Lighter(0.45f);
    public const int GemBonusDay = 2;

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

    /// <summary>The bonus is a chest on the last day and gems on the third, whatever that day's gift is.</summary>
    public static ItemType BonusKind(int day) => day == LastDay ? ItemType.GaCha : day == GemBonusDay ? ItemType.Gem : ItemType.Coin;

    /// <summary>The picture of a day, on its tile and on its bonus.</summary>
    public static Sprite IconOf(int day) => Purse.PictureOf(Days[day].Kind, Days[day].Kind == ItemType.Coin ? day / 2 : 1);

    /// <summary>Until both of the day's claims are made. They are cleared only when the popup shows, so a new day lights nothing by itself.</summary>
    public static bool HasGiftWaiting => Week is not { completeDailyToDay: true, completeBonusToDay: true };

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
        // Before the first day comes the last one; after the last day, the first.
        dailyBonusElements[0].SetDataComplete(today switch { 0 => LastDay, LastDay => 0, _ => today - 1 }, isCompleteToday: false);
        bonusToDay.CheckAndSetDataReadyToClaim(today);
        dailyBonusElements[2].SetDataToMorrow();
    }
}
