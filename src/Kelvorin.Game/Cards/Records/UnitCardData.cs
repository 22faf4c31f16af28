namespace Kelvorin.Game;

/// <summary>A card of the catalogue, with the player's level and pieces merged in.</summary>
public sealed class UnitCardData
{
    public UnitNameEnum CardName;

    /// <summary>The card's index in its faction's group.</summary>
    public int cardId;

    public int currentPie;
    public int currentLevel;
    public bool isHero;

    /// <summary>False for a card that is coming soon.</summary>
    public bool isAvailable;

    public bool inUse;
    public bool isNew;

    public UnitCardData() { }

    public UnitCardData(UnitNameEnum name, int index, int pieces, int level, bool hero, bool available, bool used) =>
        (CardName, cardId, currentPie, currentLevel, isHero, isAvailable, inUse) = (name, index, pieces, level, hero, available, used);

    public UnitCardData Clone() => (UnitCardData)MemberwiseClone();
}

/// <summary>One faction's cards, in the order in which they are shown.</summary>
public sealed class UnitCardFaction
{
    public Faction faction;
    public List<UnitCardData> cardFactions = [];
}
