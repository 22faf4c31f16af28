/*
 * Checks what a chest grants and reports: once only, within the range of an int, and nothing where
 * there is nothing to give. Some tests win a battle and let the victory fill the chest, while
 * others hand a ChestReward straight to the chest screen through OnInitChest or Grant. The reward
 * is credited as the chest is filled, before its animation, so the tests can read the user's data
 * or kill the game without waiting for the screen.
 */
namespace Kelvorin.Game.Tests;

public class ChestTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(11)]
    [InlineData(14)]
    [InlineData(30)]
    public void AChestIsGrantedOnceUnderAHailOfClicksWheneverTheGameIsKilled(int killedAfterSeconds)
    {
        var game = HeadlessGame.Veteran(levelsWon: 2).StartLevel(2);
        var (win, chest, coins) = (game.Refs.uIWin, game.Refs.uIWinChest, game.User.Coin);
        Button[] buttons = [win.field.btnNextReward, win.field.UpRank.btnTabtoContinue, chest.newCardPopup.btnClose, chest.btnNext];
        game.Win();
        // The chest is already filled when the victory appears, so its coins can be read before
        // the screen opens.
        float held = chest.cardRewardDatas.Single(tile => tile.IDSetUiReward == RewardKind.Coin).value;
        game.Refs.uiHeader.UpdateUserData();
        string granted = game.Winnings();

        // The condition does the clicking: at each check it taps the first usable button twice,
        // and it ends the wait only on the map. Otherwise time runs out and the game is killed
        // wherever it has got to.
        game.TryWaitUntil(() =>
        {
            if (Array.Find(buttons, game.CanTap) is { } button && game.PointOn(button.Object) is { } point)
            {
                game.TapAt(point);
                game.TapAt(point);
            }
            return game.Refs.uIMap.IsRunning;
        }, killedAfterSeconds);

        Assert.Equal(granted, game.Restart(killed: true).Winnings());
        // Comparing snapshots alone would also pass if nothing had been granted, so the coins must
        // have grown by exactly what the chest held.
        Assert.Equal(coins + held, game.User.Coin);
    }

    [Fact]
    public void CountersAtTheTopStayThereThroughAWin()
    {
        // A second win of the level deals pieces of cards that a veteran owns.
        var game = HeadlessGame.Veteran(levelsWon: 3, save =>
        {
            (save.Coin, save.Ruby, save.currentCup, save.TotalWin) = (int.MaxValue - 1, int.MaxValue, int.MaxValue - 1, int.MaxValue);
            foreach (var unit in (UnitNameEnum[])[UnitNameEnum.Villager, UnitNameEnum.ShortSwordman, UnitNameEnum.Bowman])
                save.Give(unit, pieces: int.MaxValue - 1);
        }).StartLevel(2).Win();
        game.TryWaitUntil(() => game.Refs.uIMap.IsRunning || game.Refs.uIWinChest.IsRunning);
        var pieced = game.Refs.uIWinChest.cardRewardDatas.Where(tile => tile.IDSetUiReward == RewardKind.Unit && !tile.isUnitNew).Select(tile => tile.uname).ToList();

        var user = game.Restart(killed: true).User;
        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue), (user.Coin, user.Ruby, user.currentCup, user.TotalWin));
        // Assert.All passes on an empty list, so this makes sure that some owned card really
        // received pieces.
        Assert.NotEmpty(pieced);
        Assert.All(pieced, unit => Assert.Equal(int.MaxValue, user.FindCard(unit)!.Piece));
    }

    [Fact]
    public void EveryDrawFindsAnEntry()
    {
        var game = HeadlessGame.Veteran();
        int coins = game.User.Coin;

        // Weights of nothing leave every threshold but the last undefined, which is rounding at its worst.
        Grant(game, new() { RoundCoin = 50, coins = [new() { value = 1 }, new() { value = 7 }] });

        // Zero weights divide zero by zero, and no draw compares as below NaN. All 50 draws
        // therefore fall to the last entry, worth 7 each.
        Assert.Equal(coins + 50 * 7, game.User.Coin);
    }

    [Fact]
    public void EmptyListsAndCardsOutOfReachGrantNothing()
    {
        var game = HeadlessGame.Veteran();
        string before = game.Winnings();
        var locked = UnitNameEnum.CrossbowSoldier;
        // The test means something only while this card is still out of the player's reach.
        Assert.False(game.Refs.gameData.CheckCardAvailableOn(locked));

        Grant(game, new() { RoundCoin = 2, RoundExp = 2, RoundGem = 2, RoundPie = 2, unitPies = [new() { unitname = locked, Pie = 3, rate = 1 }] });
        game.CollectRewards();

        Assert.Equal(before, game.Winnings());
    }

    [Fact]
    public void AVictorysChestNamesItsModeByNumberForCurrencyAndPieces()
    {
        var game = HeadlessGame.Veteran(levelsWon: 2);
        // The card must be unowned and open from rank 0, so that the draw unlocks a new unit and
        // sends unitUnlocked.
        var unowned = game.Refs.gameData.ListUnitdata.First(unit => unit.RankUnlock == 0 && game.User.FindCard(unit.UnitName) is null).UnitName;
        ChestReward reward = new() { RoundCoin = 1, coins = [new() { value = 5, rate = 1 }], RoundPie = 1, unitPies = [new() { unitname = unowned, Pie = 3, rate = 1 }] };
        game.Refs.uIWinChest.OnInitChest(reward, 2, ChestTypeActive.Win, 0, ModeOption.DenfenderBoss);

        var earned = game.Events.Last(sent => sent.Name == "earn_currency");
        // The values are compared as boxed objects, so the number types must match too: long here,
        // but text in unitUnlocked.
        Assert.Equal(("Win", (long)ModeOption.DenfenderBoss, 2L), (earned["location"], earned["gameMode"], earned["level"]));
        var pieces = game.Events.Last(sent => sent.Name == "itemsChange");
        Assert.Equal(((long)ModeOption.DenfenderBoss, 2L), (pieces["gameMode"], pieces["level"]));
        var unlocked = game.Events.Last(sent => sent.Name == "unitUnlocked");
        Assert.Equal(("DenfenderBoss", "2"), (unlocked["gameMode"], unlocked["level"]));

        // The same reward opened outside a battle has no mode or level, and the event carries the
        // text "null" for both.
        Grant(game, reward);
        earned = game.Events.Last(sent => sent.Name == "earn_currency");
        Assert.Equal(("null", "null"), (earned["gameMode"], earned["level"]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BeforeTheFirstHerosLessonTheChestOfLevelTwoDealsItsCardsInOrder(bool lessonToCome)
    {
        var game = HeadlessGame.Veteran(levelsWon: 2, edit: save => save.tutorialSteps[11].isComplete = !lessonToCome).StartLevel(2);
        UnitNameEnum[] units = [UnitNameEnum.Villager, UnitNameEnum.ShortSwordman];

        // The first unit's share ends at 0.01 of 100, so a weighted draw practically always takes
        // the second unit first and reverses the list. Only dealing in order can give the list as
        // it stands.
        game.Refs.uIWinChest.OnInitChest(new() { RoundPie = 2, unitPies = [.. units.Zip([0.01f, 99.99f], (unit, rate) => new UnitPie { unitname = unit, Pie = 1, rate = rate })] },
            2, ChestTypeActive.Win, 3, ModeOption.Basic, recordLevel: 2);

        Assert.Equal(lessonToCome ? units : units.Reverse(), game.Refs.uIWinChest.cardRewardDatas.Select(tile => tile.uname));
    }

    /// <summary>
    /// Opens a reward from the cup road instead of a battle. Popups are dismissed first so that
    /// none is left in front of the chest.
    /// </summary>
    static void Grant(HeadlessGame game, ChestReward reward)
    {
        game.DismissPopups();
        game.Refs.uIWinChest.Open(reward, UIWinChest.CupRoadLevel, ChestTypeActive.RankProgession, 0);
    }
}
