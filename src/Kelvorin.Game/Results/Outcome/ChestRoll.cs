namespace Kelvorin.Game;

/// <summary>
/// How a chest's table is rolled and granted: each draw picks an entry by its weight and grants it to the save at once, and the draws
/// of one chest add up into its tiles. Everything it needs comes in as a parameter, so it runs without a screen.
/// </summary>
public sealed class ChestRoll(UserData user, GameData table, Func<float> draw)
{
    public List<CardRewardData> Tiles { get; } = [];

    /// <summary>The cards that this chest created, in the order of their creation.</summary>
    public List<UnitNameEnum> NewUnits { get; } = [];

    /// <summary>The draws made, of every kind together.</summary>
    public int Draws { get; private set; }

    /// <summary>Each entry's weight added to those before it, in percent. The last is exactly 100, whatever the rounding.</summary>
    public static float[] Cumulative(List<float> weights)
    {
        var (sum, running) = (weights.Sum(), 0f);
        return [.. weights.Select((weight, i) => i == weights.Count - 1 ? 100 : (running += weight) / sum * 100)];
    }

    /// <summary>The chest of basic level 2, while the lesson of the first hero is still to come, deals its cards in order.</summary>
    public static bool DealsInOrder(UserData user, ChestTypeActive type, ModeOption mode, int recordLevel) =>
        type == ChestTypeActive.Win && recordLevel == 2 && mode == ModeOption.Basic
        && user.tutorialSteps.Count > (int)TutorialFlag.HeroUnlocked && !user.tutorialSteps[(int)TutorialFlag.HeroUnlocked].isComplete;

    /// <summary>Draws coins, experience or gems, grants each draw truncated, and tells the values drawn.</summary>
    public List<float> Currency(RewardKind kind, int draws, List<Currency> entries)
    {
        float[] rates = Cumulative(entries.ConvertAll(entry => entry.rate));
        var drawn = new List<float>();
        for (int i = 0; i < draws && entries.Count > 0; i++)
        {
            float roll = draw();
            float value = entries[Array.FindIndex(rates, rate => roll <= rate)].value;
            Grant(kind, (int)value);
            Merge(kind, false, value, UnitNameEnum.None);
            drawn.Add(value);
            Draws++;
        }
        return drawn;
    }

    /// <summary>
    /// Draws card pieces among the units that the player's cups allow. A draw that lands on a unit already picked falls through to the
    /// next one, so a chest tends to hold different cards; when none is left at or above it, the first entry is taken. Tells each draw's
    /// entry and whether it created the card.
    /// </summary>
    /// <param name="assigns">Whether a new troop card waits to be placed in the party, as after the first lessons and away from the first battle.</param>
    public List<(UnitPie Entry, bool IsNew)> Pieces(int draws, List<UnitPie> unitPies, bool inOrder, bool assigns)
    {
        var entries = unitPies.FindAll(entry => user.currentCup >= table.FindRankUnlockWithName(entry.unitname));
        float[] rates = Cumulative(entries.ConvertAll(entry => entry.rate));
        var picked = new HashSet<UnitNameEnum>();
        var drawn = new List<(UnitPie, bool)>();
        for (int i = 0; i < draws && entries.Count > 0; i++)
        {
            float roll = inOrder ? 0 : draw();
            var entry = entries.Where((entry, at) => roll <= rates[at] && picked.Add(entry.unitname)).FirstOrDefault() ?? entries[0];
            drawn.Add((entry, GrantPieces(entry, assigns)));
        }
        return drawn;
    }

    /// <summary>Adds a draw to the tile of its currency, or of its unit; the first draw of each makes the tile.</summary>
    public void Merge(RewardKind id, bool isUnitNew, float value, UnitNameEnum uName)
    {
        if (Tiles.Find(tile => tile.IDSetUiReward == id && tile.uname == uName) is not { } tile)
            Tiles.Add(tile = new(id, uName));
        tile.value += value;
        tile.isUnitNew = isUnitNew;
    }

    void Grant(RewardKind kind, int amount)
    {
        switch (kind)
        {
            case RewardKind.Coin:
                user.Coin = user.Coin.Plus(amount);
                break;
            case RewardKind.Exp:
                user.levelPlayer.currentExp = user.levelPlayer.currentExp.Plus(amount);
                break;
            case RewardKind.Gem:
                user.Ruby = user.Ruby.Plus(amount);
                break;
        }
    }

    bool GrantPieces(UnitPie entry, bool assigns)
    {
        var unit = entry.unitname;
        bool isNew = CardRules.AddPieces(user, table, unit, entry.Pie);
        if (isNew)
        {
            NewUnits.Add(unit);
            user.newCardNotices.Add(new(entry.isHero, unit));
            if (assigns && !entry.isHero && !user.cardAssignNotices.Exists(notice => notice.cardName == unit))
                user.cardAssignNotices.Add(new(false, unit));
        }
        Merge(RewardKind.Unit, isNew, isNew ? entry.Pie - 1 : entry.Pie, unit);
        Draws++;
        return isNew;
    }
}
