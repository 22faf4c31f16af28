using System.Diagnostics.CodeAnalysis;

namespace Kelvorin.Game;

/// <summary>The save's keys in the store. A text that is replaced by anything but a newer save is kept aside, never lost.</summary>
public static class SaveStore
{
    public const string UserKey = "user_data", LevelsKey = "base_level", LastGoodKey = "user_data_last_good";
    public const string NewPlayerResource = "PlayerRoamingData/PlayerRoamingData", LevelsResource = "PlayerRoamingData/BaseLevelPlayer";

    static KeyValueStore Store => World.Current.Store;
    static Resources Resources => World.Current.Resources;

    /// <summary>A text that cannot be decoded costs only the value that holds it, which keeps the value of a new record.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out UserData? user) => TryParse(text, out user, out _);

    /// <summary>The last good copy is left as it is: only a text that has been read back becomes one, in <see cref="LoadUser"/>.</summary>
    public static void Write(string json) => Store.SetText(UserKey, json);

    public static void Adopt(string cloudText)
    {
        if (Store.GetText(UserKey) != cloudText)
            KeepAside(UserKey, "replaced");
        Write(cloudText);
    }

    /// <param name="problem">The term that tells the player what happened, when the stored text could not be used.</param>
    public static UserData LoadUser(out string? problem)
    {
        problem = null;
        string text = Store.GetText(UserKey);
        if (TryParse(text, out var user, out var leftOut))
        {
            if (leftOut.Count > 0)
            {
                // The text as it was is kept, and the save is written again without what could not be read.
                KeepAside(UserKey, "damaged");
                Log.print($"The save's {string.Join(", ", leftOut)} could not be read and kept the values of a new game", true);
                problem = "save_values_left_out";
                Write(Json.Write(user));
            }
            user = WithoutDebts(user, out string? debts);
            if (leftOut.Count == 0 && debts == null)
                Store.SetText(LastGoodKey, text);
            problem = debts ?? problem;
            return user;
        }

        KeepAside(UserKey, "damaged");
        bool restored = Copies().Any(copy => TryParse(copy, out user));
        problem = restored ? "save_restored" : "save_reset";
        user = restored ? user! : Resources.Load<UserData>(NewPlayerResource);
        Write(Json.Write(user));
        return user;
    }

    /// <summary>Whether the store holds any copy of a save, good or not: without one, this is a first start.</summary>
    public static bool HasAnySave => Store.Has(UserKey) || Store.Has(LevelsKey) || Copies().Any(copy => copy.Length > 0);

    /// <summary>
    /// The copies of the save that the game keeps besides the save itself, the newest first: the save in the store's copy before its
    /// last write, the last good copy, and that copy's last good copy.
    /// </summary>
    static IEnumerable<string> Copies() =>
        [Store.Earlier(UserKey) ?? "", Store.GetText(LastGoodKey), Store.Earlier(LastGoodKey) ?? ""];

    /// <summary>
    /// No balance is ever below nothing, so one that is was damaged: it is set to nothing, the rest of the save is kept, and the text as it
    /// was stays beside it. Balances are the currencies and the cups, the experience and each card's pieces.
    /// </summary>
    static UserData WithoutDebts(UserData user, out string? problem)
    {
        problem = null;
        (string Name, int Amount, Action Clear)[] balances =
        [
            ("Coin", user.Coin, () => user.Coin = 0),
            ("Ruby", user.Ruby, () => user.Ruby = 0),
            ("currentCup", user.currentCup, () => user.currentCup = 0),
            ("currentExp", user.levelPlayer.currentExp, () => user.levelPlayer.currentExp = 0),
            .. user.cardCollection.Select(card => ($"{card.cardName} Piece", card.Piece, (Action)(() => card.Piece = 0))),
        ];
        var debts = balances.Where(balance => balance.Amount < 0).ToList();
        if (debts.Count == 0)
            return user;

        Log.print($"The save holds balances below zero, which are set to 0: {string.Join(", ", debts.Select(debt => $"{debt.Name} {debt.Amount}"))}", true);
        KeepAside(UserKey, "damaged");
        debts.ForEach(debt => debt.Clear());
        Write(Json.Write(user));
        problem = "save_balance_reset";
        return user;
    }

    /// <inheritdoc cref="LoadUser"/>
    public static List<BaseLevelPlayer> LoadLevels(out string? problem)
    {
        problem = null;
        if (Json.TryRead(Store.GetText(LevelsKey), out List<BaseLevelPlayer>? levels) && levels.Count > 0 && levels.All(row => row.MaxExp > 0))
            return levels;

        problem = "save_levels_reset";
        KeepAside(LevelsKey, "damaged");
        Store.SetText(LevelsKey, Resources.Read(LevelsResource)!);
        return Resources.Load<List<BaseLevelPlayer>>(LevelsResource);
    }

    /// <param name="leftOut">Where the values were that were nested too deep or could not be decoded; empty when the text loaded as it is.</param>
    static bool TryParse(string text, [NotNullWhen(true)] out UserData? user, out List<string> leftOut)
    {
        leftOut = [];
        if (IsSave(text, out user))
            return true;
        string shallow = JsonDepth.WithoutDeepValues(text, leftOut) ?? text;
        return IsSave(shallow, out user) || Json.WithoutUndecodableTexts(shallow, leftOut) is { } decodable && IsSave(decodable, out user);
    }

    static bool IsSave(string text, [NotNullWhen(true)] out UserData? user) =>
        Json.TryRead(text, out user) && user.IsComplete
        && user.cardCollection.All(card => RecordFaults.IsUnit(card.cardName))
        && user.unitCardDataInParty.SelectMany(party => party.UsedSlots).All(slot => RecordFaults.IsUnit(slot.CardName));

    static void KeepAside(string key, string reason)
    {
        if (!Store.Has(key))
            return;
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{key}_{reason}_{number}").First(free => !Store.Has(free));
        Store.SetText(aside, Store.GetText(key));
        Log.print($"The {reason} \"{key}\" is kept as \"{aside}\"", true);
    }
}
