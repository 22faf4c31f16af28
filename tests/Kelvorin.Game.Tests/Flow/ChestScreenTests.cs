/*
 * Opens a chest with fixed contents and follows its screen against the clock: card backs in
 * flight, tiles lighting up, then the offer of five times the coins. The waits add up, so changing
 * one shifts the moment of the later checks.
 */
namespace Kelvorin.Game.Tests;

public class ChestScreenTests
{
    [Fact]
    public void ACardBackFliesForEveryDrawAndEachTileLightsAsItLands()
    {
        var game = HeadlessGame.Veteran();
        var chest = game.Refs.uIWinChest;
        game.DismissPopups();
        // Two coin draws, one of experience and two of pieces make five card backs, but both coin
        // draws share a tile, which leaves four tiles.
        chest.Open(new()
        {
            RoundCoin = 2,
            coins = [new() { value = 40, rate = 1 }],
            RoundExp = 1,
            exp = [new() { value = 10, rate = 1 }],
            RoundPie = 2,
            unitPies = [new() { unitname = UnitNameEnum.Villager, Pie = 2, rate = 1 }, new() { unitname = UnitNameEnum.ShortSwordman, Pie = 3, rate = 1 }],
        }, UIWinChest.CupRoadLevel, ChestTypeActive.RankProgession, 0);
        var tiles = chest.listReward.Where(tile => tile.Object.IsActive).ToList();

        game.Wait(1.4f);
        Assert.Equal(4, tiles.Count);
        Assert.Equal(5, chest.k);
        Assert.Equal(5, chest.emptyCard.Count(back => back.IsActive));
        Assert.False(chest.backChest.IsActive);

        game.Wait(0.95f);
        Assert.All(tiles, tile => Assert.Equal(0, tile.Opacity.Alpha));
        game.Wait(0.1f);
        Assert.All(tiles, tile => Assert.Equal(1, tile.Opacity.Alpha));
        Assert.DoesNotContain(chest.emptyCard, back => back.IsActive);

        // The chest's own 2 * 40 = 80 coins are already included here. Five times that is 400, so
        // the offer adds the missing 320.
        int coins = game.User.Coin;
        game.WaitUntil(() => game.CanTap(chest.btnNext));
        game.Wait(0.6f);
        var continueAt = chest.btnNext.Widget.CanvasRect;
        chest.GetX5Coin();
        game.Wait(0.5f);
        Assert.Equal(coins + 320, game.User.Coin);
        Assert.Equal("+ 400", tiles[0].txtNum.Text);

        // Continue keeps its place beside the open chest once the offer has gone.
        Assert.False(game.CanTap(chest.btnX5Reward));
        Assert.Equal(continueAt, chest.btnNext.Widget.CanvasRect);
        Assert.False(continueAt.Overlaps(chest.chestObj.CanvasRect));
    }
}
