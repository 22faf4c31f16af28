/*
 * Builds the widget trees of the daily quest, daily reward and online reward popups. Quests, Week
 * and Online each create the popup component first, then build children whose labels, buttons and
 * icons are written into its fields through out parameters, or which Into puts in its lists. Frame
 * joins title, children and close button and attaches the popup. The popups later read those lists
 * by index, so the order in which rows and tiles are built here must match theirs.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class GiftLayouts
{
    /// <summary>
    /// Rows run from 0 to QuestsPerDay inclusive: with three quests a day there are four, and row 3
    /// is the bonus. UIDailyQuest.SetDataToUI expects the bonus at index QuestsPerDay, so it must
    /// stay last.
    /// </summary>
    public static Widget Quests()
    {
        var popup = new UIDailyQuest();
        return Frame(popup, "ui_dailyquest_txt_title", (1320, 860), BelowTopBar,
            Column(gap: 14, Enumerable.Range(0, UIDailyQuest.QuestsPerDay + 1)
                .Select(row => QuestRow(isBonus: row == UIDailyQuest.QuestsPerDay).Into(popup.dailyQuestElements))).At(0, -14));
    }

    public static Widget Week()
    {
        var popup = new UiDailyReward();
        // The order matters: UiDailyReward takes index 0 as yesterday, 1 as today and 2 as
        // tomorrow. Each word also ends a text key in Bonus.
        string[] bonuses = ["yesterday", "today", "tomorrow"];
        // A tile's place in the list is its day counted from 0, while the captions count from 1.
        // Seven tiles of 218 with six gaps of 12 take 1598 of the 1720.
        return Frame(popup, "ui_dailyreward_txt_title", (1720, 860), BelowTopBar,
            Row(gap: 12, Enumerable.Range(1, UiDailyReward.Days.Length).Select(day =>
                Gift(new DailyRewardElement(), () => Words.Of("ui_dailyreward_txt_day", day), null, Background(day - 1))
                    .Into(popup.dailyRewardElements))).At(0, 165),
            Well().Sized(1600, 370).At(0, -210).With(
                Caption("ui_dailyreward_txt_bonus", 52).Sized(680, 70).At(-410, 70),
                Body("ui_dailyreward_txt_bonusdes", 36).Sized(640, 130).At(-410, -40),
                Row(gap: 24, bonuses.Select(day => Bonus(day).Into(popup.dailyBonusElements))).At(390, 0)));
    }

    public static Widget Online()
    {
        var popup = new UIOnlineReward();
        return Frame(popup, "ui_onlinereward_title", (1000, 780), Centred,
            Body("ui_onlinereward_des", 34).Sized(840, 100).At(0, 250),
            Row(gap: 40,
                Heap(ItemType.Coin, out popup.txtCoinValue, out popup.txtCoinPerhours),
                Heap(ItemType.Gem, out popup.txtGemValue, out popup.txtGemPerhours)).At(0, 0),
            Button("ui_all_txt_claim", Tone.Main, out popup.btnClaim).Sized(400, 116).At(Anchor.Bottom, 0, 118),
            Icon(Icons.Info, 84).At(Anchor.BottomRight, -110, 120).Pressable(out popup.inforTrigger),
            Plate(Palette.DeepBlue).Sized(380, 260).At(300, -70).As(out popup.MoreInfor).With(Column(gap: 14,
                Number("", 36).Sized(340, 50).Keep(out popup.txtNextRank),
                Counter(Icons.Coin, out popup.txtNextCoinValue),
                Counter(Icons.Gem, out popup.txtNextGemValue)).At(0, 8)));
    }

    // Popups that pay with the top bar lifted over them stand low enough for their titles to clear the bar and its cup label.
    const float BelowTopBar = -100, Centred = -20;

    static Widget Frame(GiftPopup popup, string title, (float, float) size, float y, params Widget[] children)
    {
        // Popup fills in content, so it can be moved only after this call.
        var frame = Popup(popup.GetType().Name, size, out popup.content, [Title(title, 720), .. children, CloseButton(out popup.btnClose)]);
        popup.content.At(0, y);
        return frame.With(popup);
    }

    static Widget Bonus(string day)
    {
        var tile = new DailyBonusElement();
        // The lock and the picture share one place; DailyBonusElement.Show turns on the lock while
        // the bonus is locked and the picture otherwise.
        return Gift(tile, () => Words.Of($"ui_dailyreward_txt_{day}"), Icons.Video, Color.White)
            .With(Icon(Icons.Lock, 104).At(0, 52).As(out tile.IconOff));
    }

    /// <summary>
    /// UIOnlineReward.Claim pays from the position of the amount label's parent, so that label must
    /// stay a direct child of the well.
    /// </summary>
    static Widget Heap(ItemType currency, out Label amount, out Label rate) => Well().Sized(360, 370).With(
        Icon(Purse.PictureOf(currency, 2), 220).At(0, 60),
        Number("", 64).At(0, -80).Keep(out amount),
        Caption(null, 32).At(0, -144).Keep(out rate));

    static Widget QuestRow(bool isBonus)
    {
        var row = new DailyQuestElement();
        return (isBonus ? Plate(DailyQuestElement.BonusOff) : Well()).Sized(1200, 164).With(row).With(
            Icon(null, 136).In(Anchor.Left, 24, 8).Keep(out row.imgIcon).With(Number("", 38).Sized(150, 50).At(0, -50).Keep(out row.txtValue)),
            Caption(null, 36).Sized(680, 60).In(Anchor.TopLeft, 190, 18).Aligned(TextAlign.Left).Keep(out row.txtDes),
            Bar(Palette.Confirm, out row.imgFillProgess).Sized(580, 46).In(Anchor.BottomLeft, 190, 28)
                .With(Number("", 28).Fill().Keep(out row.txtFillProgess)),
            Button("ui_all_txt_claim", Tone.Confirm, out row.btnClaim, isBonus ? Icons.Video : null, 36).Sized(280, 100).In(Anchor.Right, 28),
            Icon(Icons.Success, 76).In(Anchor.BottomRight, 330, 12).As(out row.CheckComplete));
    }

    // The third day, which gives gems, and the last, which gives a chest, stand out. The third is tinted as its gems are, and not in the
    // blue of what is chosen, so that it cannot be taken for the day whose gift is waiting.
    static Color Background(int day) =>
        day == UiDailyReward.LastDay ? UiDailyReward.LitBonus : day == UiDailyReward.GemBonusDay ? ThirdDay : Color.White;

    static readonly Color ThirdDay = Palette.Danger.Lighter(0.85f);

    /// <summary>
    /// Serves both the days and the bonuses. The claim button and the tick can share the bottom of
    /// the plate because GiftTile.Show turns the button off and the tick on once the gift is taken.
    /// </summary>
    static Widget Gift(GiftTile tile, Func<string> day, Sprite? icon, Color background)
    {
        var widget = Plate(background).Sized(218, 340).With(tile).With(
            Rays(240).At(0, 36).As(out tile.glow),
            Caption(null, 32).AlongTop(50, new(12, 10)).Keep(out Label caption),
            Icon(null, 150).At(0, 40).Keep(out tile.imgIcon),
            Number("", 40).Sized(190, 54).At(0, -40).Keep(out tile.txtRewardValue),
            Button("ui_all_txt_claim", Tone.Confirm, out tile.btnCalim, icon, 28).Sized(194, 78).In(Anchor.Bottom, 0, 20),
            Icon(Icons.Success, 76).In(Anchor.Bottom, 0, 22).As(out tile.objComplete));
        caption.Show(day);
        return widget;
    }
}
