namespace Kelvorin.Game;

/// <summary>One slot of the party that the inventory shows.</summary>
public class PartyOrder : Component
{
    /// <summary>Shows while a card that may go here is being dragged.</summary>
    public Widget Invitation = null!;

    public CardInParty cardInParty => field ??= Object.GetInChildren<CardInParty>()!;
    public UnitCardData? Card { get; private set; }
    public bool FillCard => Card is not null;
    public bool CanDrop => Invitation.IsActive;

    public virtual void SetData(UnitCardData? card)
    {
        Card = card;
        cardInParty.SetActive(card is not null);
        if (card is not null)
            cardInParty.SetDataCardParty(card, true, true, true);
    }

    public void ChangePartyOrderToEmpty() => SetData(null);

    public void SetDropStatus(bool canDrop) => Invitation.SetActive(canDrop);

    /// <summary>The slot's card goes back to the list as free.</summary>
    public void ChangeCardToList() => MarkInList(false);

    public void ChangeCardToListInUserAgain() => MarkInList(true);

    void MarkInList(bool inUse)
    {
        if (Card is { } card && Hub.Refs.cardInventory.TileOf(card.CardName) is { } tile)
            tile.SetInUseStatus(inUse);
    }
}

public sealed class HeroPartyOrder : PartyOrder
{
    public Label txtHeroName = null!;

    public override void SetData(UnitCardData? card)
    {
        base.SetData(card);
        txtHeroName.Show(() => card?.CardName.LocalName().ToUpperInvariant() ?? "");
    }

    /// <summary>A name given once; the one that <see cref="SetData"/> shows follows the language.</summary>
    public void SetHeroName(string name)
    {
        txtHeroName.SetActive(true);
        txtHeroName.Text = name.ToUpperInvariant();
    }
}
