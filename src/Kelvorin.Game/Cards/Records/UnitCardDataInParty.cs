namespace Kelvorin.Game;

/// <summary>A party: a hero slot and the troop slots, in screen order.</summary>
public sealed class UnitCardDataInParty
{
    public const int TroopSlotCount = 5;

    public PartyOrderData HeroPartyData = new();
    public List<PartyOrderData> PartyOrderData = [];

    /// <summary>The slots that hold a card, the hero's first.</summary>
    public IEnumerable<PartyOrderData> UsedSlots => PartyOrderData.Prepend(HeroPartyData).Where(slot => slot.isUsed);

    public bool IsComplete => PartyOrderData.Count == TroopSlotCount;
}

public sealed class PartyOrderData
{
    public int partyID;
    public bool isUsed;
    public UnitNameEnum CardName;
    public Faction faction;
}
