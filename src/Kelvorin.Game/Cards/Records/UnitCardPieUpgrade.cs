namespace Kelvorin.Game;

/// <summary>The upgrade costs of one rarity. Row i takes a card from level i to the next; the last row is never charged.</summary>
public sealed class UnitCardPieUpgrade
{
    public Rarity rarity;
    public List<PriceAtLevel> pices = [];
}

public sealed class PriceAtLevel
{
    public int price;
    public int pie;
}
