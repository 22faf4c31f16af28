namespace Kelvorin.Game;

/// <summary>A card of the catalogue, in the inventory's list.</summary>
public sealed class CardInList : BaseCardItem, IDragHandler
{
    public Widget _LockObj = null!, _InuseObj = null!, commingSoonObj = null!;
    public Label txtName = null!;
    public Button button = null!;

    /// <summary>Available and owned.</summary>
    public bool cardReadyToPlay { get; private set; }

    public void OnInitCardData(Faction faction, int cardId, UnitCardData u)
    {
        CardData = u;
        txtName.Show(() => u.CardName.LocalName());
        if (uiCardInventory.TileOf(u.CardName) is null)
            uiCardInventory.ListCardInList.Add(new(cardId, u.CardName, faction, this));
        SetDataWhenInit();
    }

    public void SetDataWhenInit()
    {
        cardReadyToPlay = CardData.isAvailable && Hub.User.FindCard(CardData.CardName) is not null;
        SetLockStatus(!cardReadyToPlay);
        SetStatuscommingSoon(!CardData.isAvailable);
        FindAndSetBgAndIcon();
        SetInUseStatus(CardData.inUse);
    }

    /// <summary>A locked card shows its picture greyed.</summary>
    public void FindAndSetBgAndIcon() => SetIcon(greyed: _LockObj.IsActive);

    /// <summary>Only a card that can be played and is not in the party shows its level.</summary>
    public void SetVisibleTxtlevel() => SetStatusLevel(cardReadyToPlay && !CardData.inUse);

    public void SetLockStatus(bool visible) => _LockObj.SetActive(visible);

    public void SetStatuscommingSoon(bool visible) => commingSoonObj.SetActive(visible);

    public void SetInUseStatus(bool visible)
    {
        CardData.inUse = visible;
        _InuseObj.SetActive(visible);
        SetStatusPrice(CardData.isAvailable && !visible);
        SetVisibleTxtlevel();
        CheckTofillStar(true);
        SetDataToProgess();
        progess.SetActive(progess.IsActive && cardReadyToPlay && !visible);
    }

    /// <summary>Whether this tile's drag carries a copy; a refused one holds the pointer until it is let go, and does nothing.</summary>
    bool carries;

    // Any drag that begins on a tile is the card's, whichever way it runs; the list scrolls from between the tiles and by the wheel.
    bool IDragHandler.WantsDrag(Pointer pointer)
    {
        if (uiCardInventory.Drag.HaveSelectedOBject)
            return false;
        if (!cardReadyToPlay || CardData.inUse)
            Log.print(!CardData.isAvailable ? "Card Comming soon" : CardData.inUse ? "Card In use" : "Card Lock or Current Cup not Enough",
                !CardData.isAvailable);
        carries = cardReadyToPlay && !CardData.inUse && uiCardInventory.Drag.Begin(CardData);
        return true;
    }

    void IDragHandler.OnDragged(Pointer pointer)
    {
        if (carries)
            uiCardInventory.Drag.Follow(pointer.Point);
    }

    void IDragHandler.OnDragEnded(Pointer pointer)
    {
        if (!carries)
            return;
        carries = false;
        if (uiCardInventory.Drag.End().Slot is { } slot)
            uiCardInventory.PutFromList(CardData, slot);
    }

    protected override void OnCreated() => button.Clicked += () =>
    {
        if (!CardData.isAvailable)
            Log.print("Card Comming soon", true);
        else if (cardReadyToPlay)
            OpenUpgrade("btnCardInListShowCardUpgrade_");
    };
}
