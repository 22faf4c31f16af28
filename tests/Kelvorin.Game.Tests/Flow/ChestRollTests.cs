namespace Kelvorin.Game.Tests;

/// <summary>The chest's rule, called directly on a bare save with draws chosen in advance.</summary>
public class ChestRollTests
{
    [Fact]
    public void ABoundaryDrawTakesTheEarlierEntryAndAPickedUnitLetsTheDrawFallThrough()
    {
        var table = HeadlessGame.Veteran().Refs.gameData;
        var user = new UserData();
        var draws = new Queue<float>([25, 5, 5, 95]);
        var roll = new ChestRoll(user, table, draws.Dequeue);
        var (bowman, villager) = (UnitNameEnum.Bowman, UnitNameEnum.Villager);

        // Weights 1 and 3 end at 25 and 100.
        Assert.Equal([10.7f], roll.Currency(RewardKind.Coin, 1, [new() { value = 10.7f, rate = 1 }, new() { value = 30, rate = 3 }]));
        var picked = roll.Pieces(3, [new() { unitname = bowman, Pie = 5, rate = 90 }, new() { unitname = villager, Pie = 2, rate = 10 }], inOrder: false, assigns: true);

        // The third draw finds no unit left at or above it, and takes the first entry.
        Assert.Equal([(bowman, true), (villager, true), (bowman, false)], picked.Select(draw => (draw.Entry.unitname, draw.IsNew)));
        Assert.Equal([(RewardKind.Coin, 10.7f), (RewardKind.Unit, 4 + 5f), (RewardKind.Unit, 1f)], roll.Tiles.Select(tile => (tile.IDSetUiReward, tile.value)));
        Assert.Equal((10, 9, 1, 4), (user.Coin, user.FindCard(bowman)!.Piece, user.FindCard(villager)!.Piece, roll.Draws));
        Assert.Equal([bowman, villager], roll.NewUnits);
        Assert.Equal([bowman, villager], user.cardAssignNotices.Select(notice => notice.cardName));
    }
}
