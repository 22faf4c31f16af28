namespace Kelvorin.Game;

/// <summary>Three quests a day, drawn from eight, and a bonus for finishing them all.</summary>
public sealed class UIDailyQuest : GiftPopup
{
    public const int QuestsPerDay = 3;
    const int TightBudget = 250;

    public List<DailyQuestElement> dailyQuestElements = [];

    public override SceneEnum type => SceneEnum.UIDailyQuest;

    static DailyQuestData userDataQuest => Hub.User.userDailyQuest;
    static IEnumerable<Rarity> PartyRarities => Hub.User.CurrentParty.UsedSlots.Select(slot => Hub.Refs.gameData.FindRarityByUniName(slot.CardName));

    public static bool CheckCommonCard() => PartyRarities.All(rarity => rarity == Rarity.Common);
    public static bool CheckRarityRare() => PartyRarities.Contains(Rarity.Rare);

    public static bool CheckResource(int value) =>
        Hub.User.CurrentParty.PartyOrderData.All(slot => !slot.isUsed || Hub.Refs.gameData.FindUnitCost(slot.CardName) < value);

    public void LoadQuest()
    {
        var (day, now) = (Clock.LocalNow.Day, GlobalCountDown.currentTimeMillis());
        if (day != userDataQuest.DayGenarator && userDataQuest.currentTimemiliGenarator < now)
            LoadNewQuest(day, now);
        Advance("Daily login");
    }

    public void CheckWin5Battle()
    {
        Advance("The winner");
        if (CheckCommonCard())
            Advance("Common winner");
        CheckFightWithRareCard();
        if (CheckResource(TightBudget))
            Advance("Tight budget");
    }

    public void CheckFightWithRareCard()
    {
        if (CheckRarityRare())
            Advance("Rare's fight");
    }

    public void CheckOpenChest() => Advance("Open chest");
    public void CheckCardCollection(int num) => Advance("Card collector", num);

    public void CheckUpgradeCard(UnitNameEnum uname)
    {
        if (Find("Power up") is not { } quest || quest.unitNames.Contains(uname))
            return;
        quest.unitNames.Add(uname);
        Advance(quest.Title);
        // This quest alone counts on past its target.
        quest.status = quest.unitNames.Count;
    }

    public override void SetDataToUI()
    {
        var quests = userDataQuest.questElements;
        foreach (var (index, row) in dailyQuestElements[..QuestsPerDay].Index())
        {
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
        drawn.questElements.Shuffle();
        drawn.questElements = [.. drawn.questElements.Take(QuestsPerDay)];
        drawn.bonusQuest!.isGem = Dice.Range(0, 100) <= 50;
        drawn.bonusQuest.isChest = !drawn.bonusQuest.isGem;
    }

    static void Advance(string title, int steps = 1)
    {
        if (Find(title) is not { isComplete: false } quest)
            return;
        quest.status = Math.Min(quest.Target, quest.status + steps);
        if (quest.status < quest.Target)
            return;
        quest.isComplete = true;
        Log.print($"Complete {title}");
        Hub.Save();
    }
}
