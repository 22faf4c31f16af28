namespace Kelvorin.Game.Tests;

public class ParadeClearingTests
{
    // A death would drop the parade's coins, leave clouds and count for the tutorial, all of it spawned while the pool is being cleared.
    [Fact]
    public void ClearingTheParadeLeavesNothingOutAndDropsNothing()
    {
        var game = HeadlessGame.Veteran();
        game.DismissPopups();
        // The elemental leaves a chilling cloud where it dies.
        foreach (var enemy in new[] { UnitNameEnum.Spearman, UnitNameEnum.Elemental, UnitNameEnum.Spearman })
            game.Battle.SpawnEnemy(enemy.Describe(), 0, false);
        int deathsCounted = 0;
        game.Refs.uITutorial.onEnemyDead = () => deathsCounted++;
        var pool = PoolManager.instance;

        pool.ClearPool();
        game.Step();

        Assert.Equal(0, pool.InUse);
        Assert.Empty(game.Battle.BotTeam.ListUnit.Concat(game.Battle.PlayerTeam.ListUnit));
        Assert.Empty(game.Active<Drop>());
        Assert.Empty(game.Active<AreaEffect>());
        Assert.Equal(0, deathsCounted);
    }
}
