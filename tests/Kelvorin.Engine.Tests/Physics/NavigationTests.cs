/*
 * Checks that navigation agents are moved back onto walkable ground, out of obstacles and apart
 * from each other.
 */
namespace Kelvorin.Engine.Tests;

public class NavigationTests : WorldTest
{
    [Theory]
    [InlineData(30, 9, 10, 3)]
    [InlineData(0.8f, 0.1f, 1, 0.1f)]
    [InlineData(4, 1, 4, 1)]
    public void AnAgentStaysOnTheGroundAndOutOfObstacles(float x, float z, float keptX, float keptZ)
    {
        // Sizes are full widths, so the ground ends at x 10 and z 3: (30, 9) is kept at (10, 3),
        // and (0.8, 0.1) leaves the 2-wide obstacle by its nearest side, x = 1.
        var ground = new NavSurface { Walkable = Bounds.Around(default, new(20, 1, 6)) };
        Place(ground, new NavObstacle { Size = new(2) });
        ground.Rebuild();
        var agent = Place(new NavAgent()).Placed(new(x, 5, z));
        Step();
        Assert.Equal(0, Vector3.Distance(new(keptX, 5, keptZ), agent.Position), 0.001f);
    }

    [Fact]
    public void AWalkerGetsPastOneWhoStandsWithoutShovingThemAlong()
    {
        // The 0.1 offset keeps the two from meeting exactly head-on, so the stander has a side to
        // give way to, towards -z.
        var (walker, stander) = (Place(new NavAgent()).Placed(new(-2, 0, 0.1f)), Place(new NavAgent()));
        for (int i = 0; i < 240; i++)
        {
            walker.Position += Vector3.UnitX * 2 * World.StepSeconds;
            Step();
        }
        Assert.InRange(walker.Position.X, 4, 6.5f);
        Assert.InRange(stander.Position.X, -0.1f, 0.1f);
        Assert.InRange(stander.Position.Z, -1, -0.1f);
    }
}
