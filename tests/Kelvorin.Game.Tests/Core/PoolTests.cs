namespace Kelvorin.Game.Tests;

public class PoolTests
{
    static readonly Template Marble = new("Marble", () => new SceneObject("Marble"));

    readonly World world = new(new() { Resources = new GameFiles().Resources, FailsOnError = true });

    [Fact]
    public void AnObjectReturnedTwiceIsHandedOutOnce()
    {
        var pool = PoolManager.instance;
        var marble = pool.Spawn(Marble);
        pool.Despawn(marble);
        pool.Despawn(marble);

        Assert.Same(marble, pool.Spawn(Marble));
        Assert.NotSame(marble, pool.Spawn(Marble));
    }

    [Fact]
    public void ATimerReturnsOnlyTheUseThatStartedIt()
    {
        var pool = PoolManager.instance;
        var marble = pool.Spawn(Marble, AutoDespawn: true, time: 1);
        pool.ClearPool();
        Assert.Same(marble, pool.Spawn(Marble, AutoDespawn: true, time: 2));

        Assert.Equal([1, 0], [InUseAfter(steps: 90), InUseAfter(steps: 40)]);
    }

    int InUseAfter(int steps)
    {
        for (; steps > 0; steps--)
            world.Step();
        return PoolManager.instance.InUse;
    }
}
