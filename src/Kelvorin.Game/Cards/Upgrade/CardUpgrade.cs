namespace Kelvorin.Game;

/// <summary>What raising a card's level takes: the pieces and the coins of the step, paid in full or not at all.</summary>
public static class CardUpgrade
{
    public static bool CanPay(UserData user, CardCollection? owned, PriceAtLevel? cost) =>
        cost is not null && owned is not null && user.Coin >= cost.price && owned.Piece >= cost.pie;

    /// <summary>Takes the price of the step from the card and the purse; the level itself is raised by <see cref="LevelAfter"/>.</summary>
    public static bool TryPay(UserData user, CardCollection? owned, PriceAtLevel? cost)
    {
        if (!CanPay(user, owned, cost))
            return false;
        owned!.Piece -= cost!.pie;
        user.Coin -= cost.price;
        return true;
    }

    public static int LevelAfter(int level, int lastLevel) => Math.Min(level + 1, lastLevel);
}
