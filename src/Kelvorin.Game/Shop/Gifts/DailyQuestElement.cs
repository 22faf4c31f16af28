/*
 * Shows a daily quest or the bonus for finishing them, and hands out the reward. SetData and
 * SetDataBonus both end in Show, and the quest field tells the two kinds of row apart. A quest
 * pays as soon as its button is pressed; the bonus first asks for a video and goes on in
 * RewardRecieve. Pay earns the reward, has the popup fill its rows again and saves.
 */
namespace Kelvorin.Game;

/// <summary>One row of the day's quests, or the row of their bonus.</summary>
public sealed class DailyQuestElement : Component
{
    /// <summary>
    /// Keyed by the title in the quest data, so a title changed there without its key here gets an
    /// empty description.
    /// </summary>
    static readonly Dictionary<string, string> Terms = new()
    {
        ["Daily login"] = "1_dailylogin",
        ["Open chest"] = "2_openchest",
        ["The winner"] = "3_thewinner",
        ["Common winner"] = "4_commonwinner",
        ["Rare's fight"] = "5_rarefight",
        ["Card collector"] = "6_cardcollector",
        ["Tight budget"] = "7_tightbudget",
        ["Power up"] = "8_powerup",
        ["Daily quest runner"] = "9_dailyquestrunner",
    };

    /// <summary>The bonus row's colours while its quests are still open, and once they are done.</summary>
    public static readonly Color BonusOff = Palette.Cream, BonusOn = Palette.Gold.Lighter(0.45f);

    public Image imgIcon = null!, imgFillProgess = null!;
    public Label txtValue = null!, txtDes = null!, txtFillProgess = null!;
    public Widget CheckComplete = null!;
    public Button btnClaim = null!;

    /// <summary>
    /// Null marks the bonus row.
    /// </summary>
    QuestElementData? quest;
    string title = "";
    int rerewadValue;
    ItemType type;

    static UIDailyQuest Popup => Hub.Refs.uIDailyQuest;

    public static string GetDesLocalaziton(string title) =>
        Terms.TryGetValue(title, out string? term) ? Words.Of($"ui_dailyquest_txt_quest{term}") : "";

    public void SetData(QuestElementData data)
    {
        quest = data;
        Show(data.Title, ItemType.Coin, data.rewardValue, data.status, data.Target, data.recieved);
    }

    /// <summary>
    /// The bonus counts completed quests against QuestsPerDay, and pays gems or a chest where a
    /// quest pays coins.
    /// </summary>
    public void SetDataBonus(BonusQuest bonus, int completed, bool isCompleted) =>
        Show(bonus.Title, bonus.isGem ? ItemType.Gem : ItemType.GaCha, bonus.rewardValue, completed, UIDailyQuest.QuestsPerDay, isCompleted);

    /// <summary>The bonus's video has been watched.</summary>
    public void RewardRecieve()
    {
        // Marked before the reward is given, so that the refresh and the save in Pay already see
        // the bonus as complete. A chest goes through OpenBox and does not reach Pay.
        Hub.User.userDailyQuest.isCompleteBonusQuest = true;
        if (type == ItemType.GaCha)
            Popup.OpenBox(1, ChestTypeActive.DailyQuest, look: 3);
        else
            Pay();
    }

    protected override void OnCreated() => btnClaim.Bind(null, () =>
    {
        Hub.Scene.LogEventMenu($"btnClaimDailyQuest_{title}");
        if (quest is null)
        {
            // Nothing is paid or marked yet; this row is passed along for the answer.
            Hub.Scene.ShowReward(AdsRewardType.DailyQuest, this);
            return;
        }
        // Set before Pay, which refreshes the popup and saves.
        quest.recieved = true;
        Pay();
    });

    void Pay()
    {
        Purse.Earn(type, rerewadValue, imgIcon.Position, icons: 5..10, overPopup: true);
        Popup.SetDataToUI();
        Hub.Save();
    }

    void Show(string name, ItemType reward, int value, int status, int target, bool isClaimed)
    {
        (title, type, rerewadValue) = (name, reward, value);
        (txtDes.Text, txtFillProgess.Text) = (GetDesLocalaziton(name), $"{status}/{target}");
        // Progress may pass the target: 3 of 5 fills 0.6 of the bar, and 7 of 5 fills it to 1,
        // though the text still reads 7/5.
        imgFillProgess.FillAmount = MathF.Min(1, (float)status / target);
        imgIcon.Sprite = Purse.PictureOf(reward) with { IsGreyed = quest is null && status < target };
        txtValue.Text = reward == ItemType.GaCha ? "" : $"{value}";
        // An unfinished row keeps its button in sight but dead; only a claimed one hides it.
        btnClaim.Interactable = status >= target;
        btnClaim.SetActive(!isClaimed);
        // A quest shows its tick as soon as it is done; the bonus, once it is paid, and it has no bar.
        CheckComplete.SetActive(isClaimed || quest is not null && status >= target);
        // The parent is switched, so that the bar's frame goes together with its fill.
        imgFillProgess.Object.Parent!.SetActive(quest is not null);
        if (quest is null)
            Widget.Require<Image>().Sprite = Skins.Plate(status >= target ? BonusOn : BonusOff);
    }
}
