/*
 * Fills one faction's section with its title, emblem and a tile for each troop; heroes are skipped
 * because UICardInventory builds their tiles in a separate grid.
 */
namespace Kelvorin.Game;

/// <summary>One faction's troops in the inventory's list.</summary>
public sealed class CardFactionGroup : Component
{
    public Widget gridCardParent = null!;
    public Label txtTitle = null!;
    public Image Emblem = null!;

    /// <summary>
    /// A value outside the enum gives an empty title instead of a lookup for a term such as
    /// ui_inventory_txt_99.
    /// </summary>
    public static string GetLocalizationFaction(Faction f) =>
        Enum.IsDefined(f) ? Words.Upper($"ui_inventory_txt_{f.Describe()}".ToLowerInvariant()) : "";

    public void InitCardFaction(int id, UnitCardFaction group)
    {
        Object.Name = $"Faction {id}";
        txtTitle.Show(() => GetLocalizationFaction(group.faction));
        Emblem.Sprite = Icons.Faction($"{group.faction}");
        foreach (var troop in group.cardFactions.Where(card => !card.isHero))
            Hub.Refs.cardInventory.cardInListPrefab.BuildUnder(gridCardParent).Require<CardInList>()
                .OnInitCardData(group.faction, troop.cardId, troop);
    }
}
