namespace Kelvorin.Game;

// Every edit of the shown party goes straight into the save record; the disk follows with the next save.
public sealed partial class UICardInventory
{
    public IEnumerable<PartyOrder> Slots => UIpartyOrders.Append(heroPartyOrder);

    static IEnumerable<PartyOrderData> SavedSlots => Hub.User.CurrentParty.PartyOrderData.Append(Hub.User.CurrentParty.HeroPartyData);

    static int FightingTroops => Hub.User.CurrentParty.PartyOrderData.Count(slot => slot.isUsed && !IsFarmer(slot.CardName));

    /// <summary>Empties the troop slots on the screen; the hero slot keeps its card.</summary>
    public void ClearFillOnParty() => UIpartyOrders.ForEach(slot => slot.ChangePartyOrderToEmpty());

    /// <summary>A saved card that the catalogue does not know is reported, and its slot left as it stands.</summary>
    public void UpdateCardDataUIWhenChangeParty()
    {
        foreach (var (slot, saved) in Slots.Zip(SavedSlots))
        {
            if (!saved.isUsed)
                slot.ChangePartyOrderToEmpty();
            else if (RecordOf(saved.CardName) is { } card)
                slot.SetData(card);
            else
                Log.print($"Card Error {saved.CardName},{saved.faction}", true, Color.Red);
        }
    }

    /// <summary>A tile is in use when a saved slot names its card. A slot's faction may be stale, so the name alone decides.</summary>
    public void UpdateCardListStatus()
    {
        var used = SavedSlots.Where(slot => slot.isUsed).ToList();
        foreach (var entry in ListCardInList)
        {
            entry.script.CardData.inUse = used.Any(slot => slot.CardName == entry.CardName);
            entry.script.SetDataWhenInit();
        }
        foreach (var slot in used.Where(slot => TileOf(slot.CardName) is null))
            Log.print($"Card in List Error {slot.CardName},{slot.faction}", true, Color.Red);
    }

    public void SaveCardInPartyToUserData()
    {
        foreach (var (slot, saved) in Slots.Zip(SavedSlots))
        {
            (saved.isUsed, saved.CardName) = (slot.FillCard, slot.Card?.CardName ?? UnitNameEnum.None);
            if (slot.FillCard)
                (saved.faction, saved.partyID) = (Hub.Refs.gameData.FindFactionByName(saved.CardName), Math.Max(0, UIpartyOrders.IndexOf(slot)));
        }
        UpdateCardListStatus();
    }

    /// <summary>A party needs someone who fights. Every release of a party's card asks again.</summary>
    public bool CheckCanClose() => Hub.User.CurrentParty.HeroPartyData.isUsed || FightingTroops > 0;

    /// <summary>The last fighter of a party without a hero cannot be replaced.</summary>
    public void PutFromList(UnitCardData card, PartyOrder slot)
    {
        if (slot != heroPartyOrder && slot.Card is { } old && !IsFarmer(old.CardName) && !heroPartyOrder.FillCard && FightingTroops < 2)
        {
            Refuse();
            return;
        }
        slot.SetData(card);
        Log.print("Need Set Data to preference", true, Color.Cyan);
        SaveCardInPartyToUserData();
    }

    public void MoveFromSlot(PartyOrder origin, PartyOrder? target, bool isOverList)
    {
        var (card, held) = (origin.Card, target?.Card);
        if (target == origin)
        {
            Log.print("Same Oder, Nothing Change");
            return;
        }
        if (target is not null)
        {
            Log.print(target.FillCard ? "swap Data" : "is Hitting empy");
            origin.SetData(held);
            target.SetData(card);
        }
        else if (isOverList)
        {
            origin.ChangePartyOrderToEmpty();
        }

        SaveCardInPartyToUserData();
        if (CheckCanClose())
            return;
        // Whatever the release did is undone as a whole, so that no card stands in two slots.
        origin.SetData(card);
        target?.SetData(held);
        SaveCardInPartyToUserData();
        Refuse();
    }

    public static void Refuse() => Hub.Refs.uiNotice.SetData("", Words.Upper("ui_teamsetup_txt_missingcard"));

    static bool IsFarmer(UnitNameEnum unit) => Hub.Refs.gameData.FindUnitTypeByName(unit) == UnitTypeEnum.Famer;
}
