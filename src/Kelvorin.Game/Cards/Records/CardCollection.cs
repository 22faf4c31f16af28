/*
 * Holds an owned card's level and pieces in the save, from which the inventory updates its
 * catalogue records.
 */
namespace Kelvorin.Game;

/// <summary>A card that the player owns.</summary>
public sealed class CardCollection(UnitNameEnum cardName, Faction faction, int piece, int currentLevel, bool isHero, List<int> userInParty)
{
    public string? Title;
    public UnitNameEnum cardName = cardName;
    public Faction faction = faction;
    public int Piece = piece;
    public int currentLevel = currentLevel;
    public bool isHero = isHero;
    public List<int> userInParty = userInParty;

    /// <summary>
    /// Starts with an empty userInParty list rather than null.
    /// </summary>
    public CardCollection() : this(default, default, 0, 0, false, []) { }
}
