namespace Kelvorin.Engine;

/// <summary>A named factory of scene objects.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A new object of the template's name that is not in the scene yet.</summary>
    public SceneObject Build()
    {
        var made = build();
        made.Name = name;
        return made;
    }

    public SceneObject BuildUnder(SceneObject parent) => parent.Adopt(Build());
}
