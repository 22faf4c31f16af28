namespace Kelvorin.Game;

// Every edit of the shown party goes straight into the save record; the disk follows with the next save.
public sealed partial class UICardInventory
{
    public IEnumerable<PartyOrder> Slots => UIpartyOrders.Append(heroPartyOrder);

    static IEnumerable<PartyOrderData> SavedSlots => Hub.User.CurrentParty.PartyOrderData.Append(Hub.User.CurrentParty.HeroPartyData);

    static int FightingTroops => Hub.User.CurrentParty.PartyOrderData.Count(slot => slot.isUsed && !IsFarmer(slot.CardName));

    public void UpdateCardDataUIWhenChangeParty()
    {
        foreach (var (slot, saved) in Slots.Zip(SavedSlots))
        {
            if (saved.isUsed && RecordOf(saved.CardName) is null)
                Log.print($"Card Error {saved.CardName},{saved.faction}", true, Color.Red);
            slot.SetData(saved.isUsed ? RecordOf(saved.CardName) : null);
        }
    }

    public void UpdateCardListStatus()
    {
        foreach (var entry in ListCardInList)
        {
            entry.script.CardData.inUse = SavedSlots.Any(slot => slot.isUsed && slot.CardName == entry.CardName);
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

    /// <summary>A party needs someone who fights.</summary>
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
        var card = origin.Card;
        if (target == origin)
        {
            Log.print("Same Oder, Nothing Change");
            return;
        }
        if (target is not null)
        {
            Log.print(target.FillCard ? "swap Data" : "is Hitting empy");
            origin.SetData(target.Card);
            target.SetData(card);
        }
        else if (isOverList)
        {
            origin.ChangePartyOrderToEmpty();
        }

        SaveCardInPartyToUserData();
        if (!isOverList || CheckCanClose())
            return;
        origin.SetData(card);
        SaveCardInPartyToUserData();
        Refuse();
    }

    public static void Refuse() => Hub.Refs.uiNotice.SetData("", Words.Upper("ui_teamsetup_txt_missingcard"));

    static bool IsFarmer(UnitNameEnum unit) => Hub.Refs.gameData.FindUnitTypeByName(unit) == UnitTypeEnum.Famer;
}
