/*
 * Checks the rules by which PoolManager lends objects, takes them back and reuses them. The tests
 * share one template, and xUnit builds the class anew for each test, so each has its own world and
 * its marbles are numbered from 0.
 */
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

        // After 90 steps the first use's 1 s timer has run out, yet the marble stays out; 40 more
        // pass the second use's 2 s.
        Assert.Equal([1, 0], [InUseAfter(steps: 90), InUseAfter(steps: 40)]);
    }

    [Fact]
    public void AfterAClearingTheLastObjectMadeIsHandedOutFirst()
    {
        var pool = PoolManager.instance;
        var made = Enumerable.Range(0, 3).Select(_ => pool.Spawn(Marble)).ToList();
        made.ForEach(marble => marble.SetActive(true));
        pool.Despawn(made[1]);

        pool.ClearPool();

        Assert.Equal(0, pool.InUse);
        Assert.All(made, marble => Assert.False(marble.IsActive));
        // Marble 1 came back before the others, but clearing orders them by making, newest first,
        // and only a fourth request makes a new one.
        Assert.Equal(["Marble 2", "Marble 1", "Marble 0", "Marble 3"], Enumerable.Range(0, 4).Select(_ => pool.Spawn(Marble).Name));
    }

    int InUseAfter(int steps)
    {
        for (; steps > 0; steps--)
            world.Step();
        return PoolManager.instance.InUse;
    }
}
