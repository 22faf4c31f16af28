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
        if (card is null)
        {
            ChangePartyOrderToEmpty();
            return;
        }
        Log.print(cardInParty.Object.IsActive ? "allready active need set data" : "set active and set data");
        Card = card;
        cardInParty.SetActive(true);
        cardInParty.SetDataCardParty(card, true, true, true);
    }

    public virtual void ChangePartyOrderToEmpty()
    {
        Log.print("change to empty");
        Card = null;
        cardInParty.SetActive(false);
    }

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
        if (card is null)
            return;
        txtHeroName.SetActive(true);
        txtHeroName.Show(() => card.CardName.LocalName().ToUpperInvariant());
    }

    public override void ChangePartyOrderToEmpty()
    {
        base.ChangePartyOrderToEmpty();
        txtHeroName.SetActive(false);
    }

    /// <summary>A name given once; the one that <see cref="SetData"/> shows follows the language.</summary>
    public void SetHeroName(string name)
    {
        txtHeroName.SetActive(true);
        txtHeroName.Text = name.ToUpperInvariant();
    }
}
