namespace Kelvorin.Engine.Tests;

/// <summary>An empty world for each test, and a list of what was heard in it.</summary>
public abstract class WorldTest
{
    readonly List<string> heard = [];

    protected WorldTest() => World = new(new() { Resources = new(AppContext.BaseDirectory), Log = line => Hear(line.ToString().Split('\n')[0].Trim()) });

    protected World World { get; }

    protected void Hear(string what) => heard.Add(what);

    /// <summary>Checks all that was heard since the last check. An exception in a callback is heard, too.</summary>
    protected void Heard(params string[] expected)
    {
        Assert.Equal(expected, heard);
        heard.Clear();
    }

    protected void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            World.Step();
    }

    protected SceneObject Place(params Component[] components) =>
        World.SceneRoot.Adopt(components.Aggregate(new SceneObject("Thing"), (thing, component) => thing.With(component)));

    protected sealed class Host : Component;
}
