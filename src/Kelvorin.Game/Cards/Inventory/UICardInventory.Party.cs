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

    /// <summary>A tile is in use when a saved slot names its card and its faction; a slot that matches no tile is reported.</summary>
    public void UpdateCardListStatus()
    {
        foreach (var entry in ListCardInList)
        {
            entry.script.CardData.inUse = false;
            entry.script.SetDataWhenInit();
        }
        var party = Hub.User.CurrentParty;
        foreach (var slot in party.PartyOrderData.Prepend(party.HeroPartyData).Where(slot => slot.isUsed))
        {
            if (ListCardInList.Find(entry => entry.CardName == slot.CardName && entry.faction == slot.faction) is not { } entry)
            {
                Log.print($"Card in List Error {slot.CardName},{slot.faction}", true, Color.Red);
                continue;
            }
            entry.script.CardData.inUse = true;
            entry.script.SetDataWhenInit();
        }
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
        if (slot.Card is { } old)
        {
            if (slot != heroPartyOrder && !IsFarmer(old.CardName) && !heroPartyOrder.FillCard && FightingTroops < 2)
            {
                Refuse();
                return;
            }
            if (slot != heroPartyOrder)
                Log.print("have oldCard ", true, Color.Red);
            if (TileOf(old.CardName) is null)
                Log.print("error");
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
