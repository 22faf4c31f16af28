namespace Kelvorin.Game;

/// <summary>One tile of an opened chest: all that it gave of one currency, or of one card.</summary>
public sealed class CardRewardData(RewardKind kind, UnitNameEnum uname)
{
    public readonly RewardKind IDSetUiReward = kind;
    public readonly UnitNameEnum uname = uname;
    public bool isUnitNew;
    public float value;
}

public enum RewardKind { Coin, Exp, Unit, Gem }

// A chest is rolled, granted and saved in one step, by the chest's rule. All that follows on the screen is show.
public sealed partial class UIWinChest
{
    public const int ShopLevel = -2, CupRoadLevel = -3, GiftLevel = -4;

    int level, recordLevel;
    ModeOption mode;
    ChestRoll? roll;

    public ChestReward chestReward { get; private set; } = new();
    public ChestTypeActive type { get; private set; }
    public int ChestId { get; private set; } = 3;
    public IReadOnlyList<UnitNameEnum> newUnit => roll?.NewUnits ?? [];
    public IReadOnlyList<CardRewardData> cardRewardDatas => roll?.Tiles ?? [];

    /// <summary>The draws of the last chest, of every kind together.</summary>
    public int k => roll?.Draws ?? 0;

    string Location => $"UiWinchest_{type}";
    string GameMode => type == ChestTypeActive.Win ? $"{mode}" : "null";
    // The currency and piece events send the mode as its number, the new-card event by its name.
    object ModeNumber => type == ChestTypeActive.Win ? (int)mode : "null";
    object PlayedLevel => type == ChestTypeActive.Win ? level : "null";

    /// <param name="mode">For a victory's chest: the mode that was won.</param>
    /// <param name="recordLevel">For a victory's chest: the number that the played level's record gives itself.</param>
    public void OnInitChest(ChestReward chestReward, int level, ChestTypeActive type, int ChestDefaut, ModeOption mode = ModeOption.Basic, int recordLevel = 0)
    {
        roll = new(Hub.User, Hub.Refs.gameData, () => Dice.Range(0f, 100f));
        (animationDone, ChestId, this.type, this.level, this.chestReward) = (false, ChestDefaut, type, level, chestReward);
        (this.mode, this.recordLevel) = (mode, recordLevel);
        SetDataToUI();
        foreach (var back in emptyCard)
        {
            back.SetActive(false);
            back.Position = chestObj.Position;
        }
        Hub.Save();
    }

    /// <summary>Grants a chest and shows it at once.</summary>
    public void Open(ChestReward chestReward, int level, ChestTypeActive type, int look)
    {
        OnInitChest(chestReward, level, type, look);
        SetVisible(true);
    }

    public void CheckToAddCardRewardData(RewardKind id, bool isUnitNew, float value, UnitNameEnum uName) => roll?.Merge(id, isUnitNew, value, uName);

    void SetDataToUI()
    {
        CaculatorCoinRate();
        CaculatorExpRate();
        CaculatorGemRate();
        CaculatorUnitPieRate();
        foreach (var (index, tile) in listReward.Index())
        {
            tile.SetActive(index < cardRewardDatas.Count);
            if (index < cardRewardDatas.Count)
                tile.SetData(cardRewardDatas[index].IDSetUiReward, cardRewardDatas[index].value, cardRewardDatas[index].uname);
        }
    }

    void CaculatorCoinRate() => Report(roll!.Currency(RewardKind.Coin, chestReward.RoundCoin, chestReward.coins), "coin");

    void CaculatorExpRate() => Report(roll!.Currency(RewardKind.Exp, chestReward.RoundExp, chestReward.exp), "Exp");

    void CaculatorGemRate() => Report(roll!.Currency(RewardKind.Gem, chestReward.RoundGem, chestReward.gem), "Gem");

    void CaculatorUnitPieRate()
    {
        bool inOrder = ChestRoll.DealsInOrder(Hub.User, type, mode, recordLevel);
        bool assigns = TutorialFlag.FirstBattle.IsDone && level != LevelManager.TutorialLevel;
        foreach (var (entry, isNew) in roll!.Pieces(chestReward.RoundPie, chestReward.unitPies, inOrder, assigns))
        {
            if (isNew)
            {
                Log.print("Need Add New card");
                Hub.Scene.LogEvent("unitUnlocked", "unitID", $"{entry.unitname}", "location", Location,
                    "unlockWay", $"openChest_{ChestId}", "gameMode", GameMode, "level", $"{PlayedLevel}");
            }
            Hub.Refs.uIDailyQuest.CheckCardCollection(entry.Pie);
            Log.print("save Card to use data");
            Ledger.GainedPieces(entry.unitname, entry.Pie, Location, ModeNumber, PlayedLevel);
        }
    }

    void Report(List<float> values, string name)
    {
        foreach (float value in values)
        {
            Log.print($"save {name} to use data");
            if (name != "Exp")
                Ledger.Earned(name, value, $"{type}", ModeNumber, PlayedLevel);
        }
    }
}
