namespace Kelvorin.Game;

/// <summary>A side's hero, or its boss, with the name beneath.</summary>
public sealed class UITeamArranger : Component
{
    public UnitCardTeamSetUp cardHeader = null!;
    public Label txtLevel = null!;

    /// <summary>A hero that the catalogue does not know is reported, and the header left as it was.</summary>
    public void SetDataToHero(bool isUseHero, bool isPlayerTeam, UnitNameEnum CardName, UnitCardData? cardData)
    {
        var record = isUseHero ? Hub.Refs.cardInventory.RecordOf(CardName) : null;
        if (isUseHero && record is null)
        {
            Log.print($"UiTeamSetup error with {CardName}", true, Color.Red);
            return;
        }
        var card = cardData ?? record;
        cardHeader.SetVisible(card is not null, isPlayerTeam, card);
        (txtLevel.Text, txtLevel.Color) = (card?.CardName.LocalName().ToUpperInvariant() ?? "", Color.White);
    }

    public void SetDataForBoss(LevelState levelState)
    {
        cardHeader.SetdataForBoss(levelState);
        (txtLevel.Text, txtLevel.Color) = (Words.Upper($"boss_{levelState.bossModelType}".ToLowerInvariant()), Palette.Danger.Lighter(0.65f));
    }
}
