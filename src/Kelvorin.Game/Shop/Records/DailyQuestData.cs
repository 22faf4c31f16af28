namespace Kelvorin.Game;

/// <summary>A day's quests; also the pool from which they are drawn.</summary>
public sealed class DailyQuestData
{
    public int DayGenarator;
    public long currentTimemiliGenarator;
    public List<QuestElementData> questElements = [];
    public bool isCompleteBonusQuest;
    public BonusQuest? bonusQuest;

    /// <summary>A copy that shares the quest list and the bonus.</summary>
    public DailyQuestData Clone() => (DailyQuestData)MemberwiseClone();
}

/// <summary>A quest, known by its title, and the progress made on it.</summary>
public sealed class QuestElementData
{
    public string Title = "";
    public string Des = "";
    public int status;
    public int Target;
    public bool isGem;
    public int rewardValue;
    public bool isComplete;
    public bool recieved;
    public List<UnitNameEnum> unitNames = [];
}

/// <summary>The gems or chest for finishing all of a day's quests.</summary>
public sealed class BonusQuest
{
    public string Title = "";
    public string des = "";
    public bool isGem;
    public int rewardValue;
    public bool isChest;
    public string ChestName = "";
}
