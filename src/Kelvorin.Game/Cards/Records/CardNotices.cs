namespace Kelvorin.Game;

/// <summary>A card that was won and has not been looked at yet.</summary>
public sealed class NewCardNotice(bool isHero, UnitNameEnum unitName)
{
    public bool isHero = isHero;
    public UnitNameEnum unitName = unitName;

    public NewCardNotice() : this(false, default) { }
}

/// <summary>A new troop card that team set-up will put into a free slot.</summary>
public sealed class CardAssignNotice(bool isNotice, UnitNameEnum cardName)
{
    public bool isNotice = isNotice;
    public UnitNameEnum cardName = cardName;

    public CardAssignNotice() : this(false, default) { }
}
