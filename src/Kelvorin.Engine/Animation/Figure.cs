namespace Kelvorin.Engine;

/// <summary>
/// A solid toy that stands on y = 0 and faces +z; scenery is a figure without bones.
/// The mesh is built when it is first drawn, so a game without a window never pays for it.
/// </summary>
public sealed class Figure(string name, Func<Mesh> build)
{
    readonly Lazy<Mesh> mesh = new(build);

    public string Name => name;
    public Mesh Mesh => mesh.Value;

    /// <summary>A finer mesh on the same bones, for when the figure is shown large and alone.</summary>
    public Lazy<Mesh>? CloseUp { get; init; }

    public IReadOnlyList<Bone> Bones { get; init; } = [];
    public IReadOnlyList<Clip> Clips { get; init; } = [];
    public float Height { get; init; }

    /// <summary>Of the blob beneath it; 0 for none.</summary>
    public float ShadowRadius { get; init; }

    /// <summary>Lets a figure in the world play to the camera, given the direction of the viewer in its own space.</summary>
    public Action<Pose, Vector3>? Glance { get; init; }

    /// <summary>Named points that the game hangs things on, such as a muzzle.</summary>
    public IReadOnlyDictionary<string, Vector3> Sockets { get; init; } = new Dictionary<string, Vector3>();
}
