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

// A chest is rolled, granted and saved in one step. All that follows on the screen is show.
public sealed partial class UIWinChest
{
    public const int ShopLevel = -2, CupRoadLevel = -3, GiftLevel = -4;

    int level;

    public ChestReward chestReward { get; private set; } = new();
    public ChestTypeActive type { get; private set; }
    public int ChestId { get; private set; } = 3;
    public List<UnitNameEnum> newUnit { get; } = [];
    public List<CardRewardData> cardRewardDatas { get; } = [];

    /// <summary>The draws of the last chest, of every kind together.</summary>
    public int k { get; private set; }

    string Location => $"UiWinchest_{type}";
    string GameMode => type == ChestTypeActive.Win ? $"{Hub.Refs.uIWin.modeOption}" : "null";
    // The currency and piece events send the mode as its number, the new-card event by its name.
    object ModeNumber => type == ChestTypeActive.Win ? (int)Hub.Refs.uIWin.modeOption : "null";
    object PlayedLevel => type == ChestTypeActive.Win ? Hub.Refs.uIWin.currentLevel : "null";

    public void OnInitChest(ChestReward chestReward, int level, ChestTypeActive type, int ChestDefaut)
    {
        cardRewardDatas.Clear();
        newUnit.Clear();
        (animationDone, ChestId, this.type, k, this.level, this.chestReward) = (false, ChestDefaut, type, 0, level, chestReward);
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

    public void CheckToAddCardRewardData(RewardKind id, bool isUnitNew, float value, UnitNameEnum uName)
    {
        if (cardRewardDatas.Find(tile => tile.IDSetUiReward == id && tile.uname == uName) is not { } tile)
            cardRewardDatas.Add(tile = new(id, uName));
        tile.value += value;
        tile.isUnitNew = isUnitNew;
    }

    /// <summary>Each entry's weight added to those before it, in percent. The last is exactly 100, whatever the rounding.</summary>
    static float[] Cumulative(List<float> weights)
    {
        var (sum, running) = (weights.Sum(), 0f);
        return [.. weights.Select((weight, i) => i == weights.Count - 1 ? 100 : (running += weight) / sum * 100)];
    }

    void SetDataToUI()
    {
        var user = Hub.User;
        RollCurrency(RewardKind.Coin, chestReward.RoundCoin, chestReward.coins, "coin", amount => user.Coin = user.Coin.Plus(amount));
        RollCurrency(RewardKind.Exp, chestReward.RoundExp, chestReward.exp, "Exp", amount => user.levelPlayer.currentExp = user.levelPlayer.currentExp.Plus(amount));
        RollCurrency(RewardKind.Gem, chestReward.RoundGem, chestReward.gem, "Gem", amount => user.Ruby = user.Ruby.Plus(amount));
        CaculatorUnitPieRate();
        foreach (var (index, tile) in listReward.Index())
        {
            tile.SetActive(index < cardRewardDatas.Count);
            if (index < cardRewardDatas.Count)
                tile.SetData(cardRewardDatas[index].IDSetUiReward, cardRewardDatas[index].value, cardRewardDatas[index].uname);
        }
    }

    void RollCurrency(RewardKind kind, int draws, List<Currency> entries, string name, Action<int> grant)
    {
        float[] rates = Cumulative(entries.ConvertAll(entry => entry.rate));
        for (int i = 0; i < draws && entries.Count > 0; i++)
        {
            float draw = Dice.Range(0f, 100f);
            float value = entries[Array.FindIndex(rates, rate => draw <= rate)].value;
            grant((int)value);
            CheckToAddCardRewardData(kind, false, value, UnitNameEnum.None);
            Log.print($"save {name} to use data");
            if (kind != RewardKind.Exp)
                Ledger.Earned(name, value, $"{type}", ModeNumber, PlayedLevel);
            k++;
        }
    }

    /// <summary>A draw that lands on a unit already picked falls through to the next one, so a chest tends to hold different cards.</summary>
    void CaculatorUnitPieRate()
    {
        var entries = chestReward.unitPies.FindAll(entry => Hub.Refs.gameData.CheckCardAvailableOn(entry.unitname));
        float[] rates = Cumulative(entries.ConvertAll(entry => entry.rate));
        bool holdsFirstHero = IsFirstHeroChest();
        var picked = new HashSet<UnitNameEnum>();
        for (int i = 0; i < chestReward.RoundPie && entries.Count > 0; i++)
        {
            float draw = holdsFirstHero ? 0 : Dice.Range(0f, 100f);
            GrantPieces(entries.Where((entry, at) => draw <= rates[at] && picked.Add(entry.unitname)).FirstOrDefault() ?? entries[0]);
        }
    }

    // The chest of basic level 2, while the lesson of the first hero is still to come, deals its cards in order.
    bool IsFirstHeroChest()
    {
        var steps = Hub.User.tutorialSteps;
        return type == ChestTypeActive.Win && Hub.Refs.levelManager.levelState.Level == 2 && Hub.Refs.uIWin.modeOption == ModeOption.Basic
            && steps.Count > (int)TutorialFlag.HeroUnlocked && !TutorialFlag.HeroUnlocked.IsDone;
    }

    void GrantPieces(UnitPie entry)
    {
        var (unit, user) = (entry.unitname, Hub.User);
        bool isNew = CardRules.AddPieces(unit, entry.Pie);
        if (isNew)
        {
            Log.print("Need Add New card");
            Hub.Scene.LogEvent("unitUnlocked", "unitID", $"{unit}", "location", Location,
                "unlockWay", $"openChest_{ChestId}", "gameMode", GameMode, "level", $"{PlayedLevel}");
            newUnit.Add(unit);
            user.newCardNotices.Add(new(entry.isHero, unit));
            bool joinsParty = !entry.isHero && TutorialFlag.FirstBattle.IsDone && level != LevelManager.TutorialLevel;
            if (joinsParty && !user.cardAssignNotices.Exists(notice => notice.cardName == unit))
                user.cardAssignNotices.Add(new(false, unit));
        }
        Hub.Refs.uIDailyQuest.CheckCardCollection(entry.Pie);
        CheckToAddCardRewardData(RewardKind.Unit, isNew, isNew ? entry.Pie - 1 : entry.Pie, unit);
        Log.print("save Card to use data");
        Ledger.GainedPieces(unit, entry.Pie, Location, ModeNumber, PlayedLevel);
        k++;
    }
}
