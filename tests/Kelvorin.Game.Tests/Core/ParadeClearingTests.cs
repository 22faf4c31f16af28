namespace Kelvorin.Game.Tests;

public class ParadeClearingTests
{
    // A death would drop the parade's coins, leave clouds and count for the tutorial, all of it spawned while the pool is being cleared.
    [Fact]
    public void ClearingTheParadeLeavesNothingOutAndDropsNothing()
    {
        var game = HeadlessGame.Veteran();
        game.DismissPopups();
        for (int wave = 0; wave < 3; wave++)
            game.Battle.SpawnEnemy(UnitNameEnum.Spearman.Describe(), 0, false);
        var pool = PoolManager.instance;

        pool.ClearPool();

        Assert.Equal(0, pool.InUse);
        Assert.Empty(game.Battle.BotTeam.ListUnit.Concat(game.Battle.PlayerTeam.ListUnit));
    }
}
