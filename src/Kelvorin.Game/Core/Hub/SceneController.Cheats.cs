/*
 * Unlocks the maps and replaces the card collection with one card for each tile of the card
 * inventory. UnlockMapAndCard is the shared base: it sets cards and currency to zero and saves.
 */
namespace Kelvorin.Game;

public sealed partial class SceneController
{
    const int CheatCurrency = 1_000_000, CheatCardLevel = 50, CheatPieces = 100_000;

    public void UnlockMapAndCard()
    {
        refence.uIMap.UnlockAllLevel();
        OwnEveryCard(level: 0, pieces: 0);
        (userData.Coin, userData.Ruby) = (0, 0);
        refence.playerRoaming.SaveUserData();
    }

    public void CheatUnlockAll()
    {
        Clock.Scale = 1;
        // This has to come before the amounts below, as it sets both currencies to zero and
        // rebuilds the cards at level 0.
        UnlockMapAndCard();
        Log.print("Unlock all map complete ", true, Color.Cyan);
        (userData.Coin, userData.Ruby) = (CheatCurrency, CheatCurrency);
        refence.uiHeader.SetLastResource();
        OwnEveryCard(CheatCardLevel, CheatPieces);
        userData.tutorialSteps.ForEach(step => step.isComplete = true);
    }

    public void CheatUnlock()
    {
        UnlockMapAndCard();
        Reload();
    }

    /// <summary>
    /// Clearing first prevents duplicates, but also discards the levels and pieces the player had.
    /// </summary>
    void OwnEveryCard(int level, int pieces)
    {
        var table = refence.gameData;
        userData.cardCollection.Clear();
        userData.cardCollection.AddRange(refence.cardInventory.ListCardInList.Select(tile =>
            new CardCollection(tile.CardName, table.FindFactionByName(tile.CardName), pieces, level, table.HeroCheck(tile.CardName), [])));
    }
}
