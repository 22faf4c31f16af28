namespace Kelvorin.Game;

/// <summary>
/// The tutorial's own drag of one card into one slot. It lies over the card's tile, where the shade would stop the tile's own drag, and
/// its copy of the card is drawn over the shade. Every other slot turns the card away.
/// </summary>
public abstract class GuidedCardDrag : Component, IDragHandler
{
    /// <summary>The copy under the pointer, made for one drag and thrown away at its end.</summary>
    public Widget? selectedObject;

    /// <summary>The accepted slot, while the copy is over it.</summary>
    public PartyOrder? hittingPartyOrder;

    public UnitCardData? cardData;

    /// <summary>The tile whose card is dragged.</summary>
    public CardInList? Tile => Inventory.ListCardInList.ElementAtOrDefault(TileEntry)?.script;

    public abstract PartyOrder AcceptedSlot { get; }

    protected abstract int TileEntry { get; }

    static UICardInventory Inventory => Hub.Refs.cardInventory;

    void IDragHandler.OnDragged(Pointer pointer)
    {
        if (selectedObject is null && !Begin())
            return;
        selectedObject!.Position = pointer.Point.WithZ();
        if (Inventory.Slots.FirstOrDefault(slot => slot.CanDrop && slot.Widget.Contains(pointer.Point)) is { } hovered)
            hittingPartyOrder = hovered == AcceptedSlot ? hovered : null;
    }

    void IDragHandler.OnDragEnded(Pointer pointer)
    {
        if (selectedObject is null)
            return;
        var target = hittingPartyOrder;
        Forget();
        if (target is null || Tile is not { } tile)
            return;
        tile.SetInUseStatus(true);
        target.SetData(tile.CardData);
        Inventory.SaveCardInPartyToUserData();
        Hub.Refs.uITutorial.LoadStepBackToFight();
        Hub.Save();
    }

    /// <summary>A hint that goes in the middle of a drag takes the drag with it.</summary>
    protected override void OnDisabled() => Forget();

    // The slots stop inviting the card whether it was taken or not; left on, their glow would promise a drop that nothing makes.
    void Forget()
    {
        if (selectedObject is null)
            return;
        foreach (var slot in Inventory.Slots)
            slot.SetDropStatus(false);
        selectedObject.Destroy();
        (selectedObject, hittingPartyOrder) = (null, null);
    }

    bool Begin()
    {
        if (Tile is not { } tile)
            return false;
        cardData = tile.CardData;
        var copy = Object.Parent!.Adopt(Kit.CardFace(out var face).Sized(tile.Face.Widget.Size.X, tile.Face.Widget.Size.Y)
            .With(new DrawOrder(DrawOrders.TutorialCard)));
        face.Show(cardData.CardName, Hub.Refs.gameData.FindRarityByUniName(cardData.CardName));
        copy.Position = Object.Position;
        selectedObject = copy;
        hittingPartyOrder = null;
        foreach (var slot in Inventory.Slots)
            slot.SetDropStatus(slot is HeroPartyOrder == cardData.isHero);
        return true;
    }
}

/// <summary>The troop lesson: the second tile of the list, into the third slot.</summary>
public sealed class UISildeCard : GuidedCardDrag
{
    public override PartyOrder AcceptedSlot => Hub.Refs.cardInventory.UIpartyOrders[2];

    protected override int TileEntry => 1;
}

/// <summary>The hero lesson: the first tile of the list, into the hero slot.</summary>
public sealed class UISildeHero : GuidedCardDrag
{
    public override PartyOrder AcceptedSlot => Hub.Refs.cardInventory.heroPartyOrder;

    protected override int TileEntry => 0;
}
