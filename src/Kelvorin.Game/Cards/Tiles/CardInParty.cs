/*
 * Shows one card on a party slot's tile, from live card data or from a saved slot, and lets the
 * player drag it away or press it to open its upgrade. SetDataCardParty stores the three
 * permissions that the progress, drag and click handlers read later. A drag needs both CanDrag and
 * the consent of the inventory's Drag; when it ends, MoveFromSlot gets this tile's PartyOrder and
 * where the card was dropped.
 */
namespace Kelvorin.Game;

/// <summary>A card that stands in a party's slot.</summary>
public sealed class CardInParty : BaseCardItem, IDragHandler
{
    public Button button = null!;

    bool CanDrag, IsShowProgression, CanClick;

    public void SetDataCardParty(UnitCardData cardData, bool canDrag, bool isShowProgression, bool canClick)
    {
        (CanDrag, IsShowProgression, CanClick, canvasGroup.Alpha) = (canDrag, isShowProgression, canClick, 1);
        button.Interactable = canClick;
        ShowCard(cardData);
        SetDataToProgess();
    }

    /// <summary>Shows what a saved slot holds, to look at only.</summary>
    public void ShowSlot(PartyOrderData slot)
    {
        var card = slot.isUsed ? uiCardInventory.RecordOf(slot.CardName) : null;
        SetActive(card is not null);
        if (card is not null)
            SetDataCardParty(card, false, false, false);
    }

    public UnitCardData getUnitCardata(int currentId, Faction factionID) =>
        uiCardInventory.cardFactions.First(group => group.faction == factionID).cardFactions[currentId];

    public override void SetDataToProgess()
    {
        base.SetDataToProgess();
        // The flag can hide a bar that the base call left on, but it does not turn on one that the
        // base call left off.
        progess.SetActive(progess.IsActive && IsShowProgression);
    }

    bool IDragHandler.WantsDrag(Pointer pointer) => CanDrag && uiCardInventory.Drag.Begin(CardData);

    void IDragHandler.OnDragged(Pointer pointer)
    {
        canvasGroup.Alpha = 0;
        uiCardInventory.Drag.Follow(pointer.Point);
    }

    void IDragHandler.OnDragEnded(Pointer pointer)
    {
        canvasGroup.Alpha = 1;
        var (slot, isOverList) = uiCardInventory.Drag.End();
        uiCardInventory.MoveFromSlot(Object.GetInParents<PartyOrder>()!, slot, isOverList);
    }

    protected override void OnCreated() => button.Clicked += () =>
    {
        if (CanClick)
            OpenUpgrade("btnCardInPartyShowCardUpgrade_");
    };
}
