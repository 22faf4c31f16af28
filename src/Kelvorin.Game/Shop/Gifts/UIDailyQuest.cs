/*
 * Keeps the day's quests and moves them on as things happen in the game. LoadQuest draws a new set
 * when the day has changed; the Check methods then look a quest up by its title and do nothing
 * when it is not among those drawn. Progress goes through Advance, or through CheckUpgradeCard for
 * upgrades, and both end in Complete, which marks the quest and saves. SetDataToUI shows the
 * result in the rows.
 */
namespace Kelvorin.Game;

/// <summary>Three quests a day, drawn from eight, and a bonus for finishing them all.</summary>
public sealed class UIDailyQuest : GiftPopup
{
    public const int QuestsPerDay = 3;
    /// <summary>
    /// Both limits have a sharp edge: a card costing 249 fits the budget and one costing 250 does
    /// not, while a draw of 50 still pays gems, which makes 51 draws in 100.
    /// </summary>
    const int TightBudget = 250, LastGemDraw = 50;

    public List<DailyQuestElement> dailyQuestElements = [];

    public override SceneEnum type => SceneEnum.UIDailyQuest;

    /// <summary>
    /// Looked up at each use, because LoadNewQuest replaces the whole record.
    /// </summary>
    static DailyQuestData userDataQuest => Hub.User.userDailyQuest;
    static IEnumerable<Rarity> PartyRarities => Hub.User.CurrentParty.UsedSlots.Select(slot => Hub.Refs.gameData.FindRarityByUniName(slot.CardName));

    /// <summary>
    /// An empty party passes this test, but not the one for rare cards.
    /// </summary>
    public static bool CheckCommonCard() => PartyRarities.All(rarity => rarity == Rarity.Common);
    public static bool CheckRarityRare() => PartyRarities.Contains(Rarity.Rare);

    /// <summary>The day's bonus is drawn from 0 to 99: gems up to 50, a chest above.</summary>
    public static bool BonusPaysGems(int draw) => draw <= LastGemDraw;

    /// <summary>
    /// The limit holds for each used card by itself, not for the party's total; unused slots pass.
    /// </summary>
    public static bool CheckResource(int value) =>
        Hub.User.CurrentParty.PartyOrderData.All(slot => !slot.isUsed || Hub.Refs.gameData.FindUnitCost(slot.CardName) < value);

    public void LoadQuest()
    {
        var (day, now) = (Clock.LocalNow.Day, GlobalCountDown.currentTimeMillis());
        // Both must hold: another day of the month, and a time later than the last draw. A clock
        // set back to yesterday therefore draws nothing.
        if (day != userDataQuest.DayGenarator && userDataQuest.currentTimemiliGenarator < now)
            LoadNewQuest(day, now);
        // Comes after the draw, which would otherwise throw away the login just counted.
        CheckDailyLogin();
    }

    public void CheckDailyLogin() => Advance("Daily login", "Daily Login, recieve 100 Coins,Show Dailog", steps: int.MaxValue);

    /// <summary>
    /// One win can move four quests at once, as each condition is tested by itself.
    /// </summary>
    public void CheckWin5Battle()
    {
        Advance("The winner");
        CheckWinWithCommon();
        CheckFightWithRareCard();
        CheckWinWithCost();
    }

    public void CheckWinWithCommon()
    {
        if (CheckCommonCard())
            Advance("Common winner");
    }

    public void CheckFightWithRareCard()
    {
        if (CheckRarityRare())
            Advance("Rare's fight", saveEachTime: true);
    }

    public void CheckWinWithCost()
    {
        if (CheckResource(TightBudget))
            Advance("Tight budget");
    }

    public void CheckOpenChest() => Advance("Open chest", "Complete Open Chest", steps: int.MaxValue);
    public void CheckCardCollection(int num) => Advance("Card collector", "Complete CardCollection", num);

    /// <summary>Counts the units upgraded today; this quest alone counts on past its target.</summary>
    public void CheckUpgradeCard(UnitNameEnum uname)
    {
        if (Find("Power up") is not { } quest)
            return;
        // A unit upgraded twice counts once.
        if (!quest.unitNames.Contains(uname))
            quest.unitNames.Add(uname);
        quest.status = quest.unitNames.Count;
        if (quest.status >= quest.Target)
            Complete(quest, "Complete Power up");
    }

    public void SaveToUserDataQuest() => Hub.Save();

    public override void SetDataToUI()
    {
        var quests = userDataQuest.questElements;
        foreach (var (index, row) in dailyQuestElements[..QuestsPerDay].Index())
        {
            // Rows without a quest are hidden.
            row.SetActive(index < quests.Count);
            if (index < quests.Count)
                row.SetData(quests[index]);
        }
        dailyQuestElements[QuestsPerDay]
            .SetDataBonus(userDataQuest.bonusQuest ?? new(), quests.Count(quest => quest.isComplete), userDataQuest.isCompleteBonusQuest);
    }

    static QuestElementData? Find(string title) =>
        userDataQuest.questElements.Find(quest => quest.Title.Equals(title, StringComparison.OrdinalIgnoreCase));

    static void LoadNewQuest(int day, long now)
    {
        var drawn = Hub.User.userDailyQuest = World.Current.Resources.Load<DailyQuestData>("DailyQuests");
        (drawn.DayGenarator, drawn.currentTimemiliGenarator) = (day, now);
        // The whole list is shuffled before it is cut, or the same quests would come up each day.
        drawn.questElements.Shuffle();
        drawn.questElements = [.. drawn.questElements.Take(QuestsPerDay)];
        drawn.bonusQuest!.isGem = BonusPaysGems(Dice.Range(0, 100));
        drawn.bonusQuest.isChest = !drawn.bonusQuest.isGem;
    }

    // A quest goes on being completed after it is done, and after it is paid; it pays only once.
    void Advance(string title, string? logLine = null, int steps = 1, bool saveEachTime = false)
    {
        if (Find(title) is not { } quest)
            return;
        // Added as long, since a status of 1 plus int.MaxValue steps would overflow an int; the
        // smaller value then lands on the target.
        quest.status = (int)Math.Min(quest.Target, (long)quest.status + steps);
        if (quest.status >= quest.Target)
            Complete(quest, logLine ?? $"Complete {title}");
        else if (saveEachTime)
            SaveToUserDataQuest();
    }

    void Complete(QuestElementData quest, string logLine)
    {
        quest.isComplete = true;
        if (!quest.recieved)
            Log.print(logLine);
        SaveToUserDataQuest();
    }
}
