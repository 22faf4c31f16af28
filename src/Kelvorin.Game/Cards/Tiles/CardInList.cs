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

    // The party lies to the left of the list, so a drag that runs mostly up or down is left to scroll it.
    bool IDragHandler.WantsDrag(Pointer pointer)
    {
        var way = Vector2.Abs(pointer.Point - pointer.PressPoint);
        if (way.Y > 2 * way.X)
            return false;
        if (!cardReadyToPlay || CardData.inUse)
            Log.print(!CardData.isAvailable ? "Card Comming soon" : CardData.inUse ? "Card In use" : "Card Lock or Current Cup not Enough",
                !CardData.isAvailable);
        return cardReadyToPlay && !CardData.inUse && uiCardInventory.Drag.Begin(CardData);
    }

    void IDragHandler.OnDragged(Pointer pointer) => uiCardInventory.Drag.Follow(pointer.Point);

    void IDragHandler.OnDragEnded(Pointer pointer)
    {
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
