namespace Kelvorin.Game;

/// <summary>What a card costs to upgrade, and how a card comes into the collection.</summary>
public static class CardRules
{
    public const int Stars = 3;

    /// <summary>The table of the card's rarity, read afresh at every look: no reader keeps it for another.</summary>
    public static UnitCardPieUpgrade CostTable(UnitNameEnum unit) =>
        World.Current.Resources.Load<UnitCardPieUpgrade>($"UnitPieUgrade/{Hub.Refs.gameData.FindRarityByUniName(unit)}");

    public static int LastLevel(UnitNameEnum unit) => CostTable(unit).pices.Count - 1;

    /// <summary>What the step up from a level costs; null at the last level.</summary>
    public static PriceAtLevel? NextCost(UnitNameEnum unit, int level) => level < LastLevel(unit) ? CostTable(unit).pices[level] : null;

    /// <summary>The level at which the player's copy fights; 0 when it is not owned.</summary>
    public static int LevelOf(UnitNameEnum unit) => Math.Min(Hub.User.FindCard(unit)?.currentLevel ?? 0, LastLevel(unit));

    public static bool LightsStar(this UnitCardData card, int star) =>
        card.currentLevel >= (star + 1) * Hub.Scene.GetStateRate(card.CardName, Hub.Refs.gameData) || card.currentLevel >= LastLevel(card.CardName);

    /// <summary>Adds pieces, and tells whether the card is new. The first piece of a new card goes to unlocking it.</summary>
    public static bool AddPieces(UnitNameEnum unit, int pieces)
    {
        var card = Hub.User.FindCard(unit);
        bool isNew = card is null;
        if (card is null)
        {
            var table = Hub.Refs.gameData;
            Hub.User.cardCollection.Add(card = new(unit, table.FindFactionByName(unit), -1, 0, table.HeroCheck(unit), []) { Title = $"{unit}" });
        }
        card.Piece = Math.Max(0, card.Piece.Plus(pieces));
        return isNew;
    }
}
