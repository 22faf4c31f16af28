namespace Kelvorin.Game;

/// <summary>What a card costs to upgrade, and how a card comes into the collection. The save and the unit table come in as parameters.</summary>
public static class CardRules
{
    public const int Stars = 3;

    /// <summary>The table of the card's rarity, read afresh at every look: no reader keeps it for another.</summary>
    public static UnitCardPieUpgrade CostTable(GameData table, UnitNameEnum unit) =>
        World.Current.Resources.Load<UnitCardPieUpgrade>($"UnitPieUgrade/{table.FindRarityByUniName(unit)}");

    public static int LastLevel(GameData table, UnitNameEnum unit) => CostTable(table, unit).pices.Count - 1;

    /// <summary>What the step up from a level costs; null at the last level.</summary>
    public static PriceAtLevel? NextCost(GameData table, UnitNameEnum unit, int level) =>
        level < LastLevel(table, unit) ? CostTable(table, unit).pices[level] : null;

    /// <summary>The level at which the player's copy fights; 0 when it is not owned.</summary>
    public static int LevelOf(UserData user, GameData table, UnitNameEnum unit) => Math.Min(user.FindCard(unit)?.currentLevel ?? 0, LastLevel(table, unit));

    public static bool LightsStar(this UnitCardData card, int star, GameData table) =>
        card.currentLevel >= (star + 1) * table.GetStateRate(card.CardName, table) || card.currentLevel >= LastLevel(table, card.CardName);

    /// <summary>Adds pieces, and tells whether the card is new. The first piece of a new card goes to unlocking it.</summary>
    public static bool AddPieces(UserData user, GameData table, UnitNameEnum unit, int pieces)
    {
        var card = user.FindCard(unit);
        bool isNew = card is null;
        if (card is null)
            user.cardCollection.Add(card = new(unit, table.FindFactionByName(unit), -1, 0, table.HeroCheck(unit), []) { Title = $"{unit}" });
        card.Piece = Math.Max(0, card.Piece.Plus(pieces));
        return isNew;
    }
}
