namespace Kelvorin.Game;

/// <summary>The copy of a card that follows the pointer. It remembers the last slot, or the list, that it was over.</summary>
public sealed class CardDrag : Component
{
    public CardFace Copy = null!;

    /// <summary>Where a party's card is dropped to take it out.</summary>
    public Widget DropArea = null!;

    (PartyOrder? Slot, bool IsOverList) target;

    public bool HaveSelectedOBject => Copy.Object.IsActive;

    static IEnumerable<PartyOrder> Slots => Hub.Refs.cardInventory.Slots;

    /// <summary>False while another card is being dragged. Only the slots of the card's kind take it.</summary>
    public bool Begin(UnitCardData card)
    {
        if (HaveSelectedOBject)
            return false;
        target = default;
        Copy.Show(card.CardName, Hub.Refs.gameData.FindRarityByUniName(card.CardName));
        Copy.SetActive(true);
        foreach (var slot in Slots)
            slot.SetDropStatus(slot is HeroPartyOrder == card.isHero);
        return true;
    }

    public void Follow(Vector2 point)
    {
        Copy.Position = point.WithZ();
        if (Slots.FirstOrDefault(slot => slot.CanDrop && slot.Widget.Contains(point)) is { } hovered)
            target = (hovered, false);
        else if (DropArea.Contains(point))
            target = (null, true);
    }

    public (PartyOrder? Slot, bool IsOverList) End()
    {
        var dropped = HaveSelectedOBject ? target : default;
        Copy.SetActive(false);
        foreach (var slot in Slots)
            slot.SetDropStatus(false);
        return dropped;
    }

    protected override void OnDisabled() => End();
}
