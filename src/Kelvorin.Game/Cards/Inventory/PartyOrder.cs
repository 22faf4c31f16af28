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
}

public sealed class HeroPartyOrder : PartyOrder
{
    public Label txtHeroName = null!;

    public override void SetData(UnitCardData? card)
    {
        base.SetData(card);
        txtHeroName.Show(() => card?.CardName.LocalName().ToUpperInvariant() ?? "");
    }
}
