namespace Kelvorin.Art;

/// <summary>Everything that makes one toy. Lengths are those on the workbench, before <paramref name="Scale"/>.</summary>
/// <param name="Top">The height of its head or hat, weapons aside.</param>
sealed record Design(string Name, Rig Rig, float Scale, float Top, Surface Material, Action<Toy> Assemble)
{
    public float Footprint { get; init; } = Rig.Physique.Footprint;
    public (string Name, Vector3 Point)[] Sockets { get; init; } = [];

    /// <summary>The middle of its portrait and the height that the portrait spans.</summary>
    public (Vector3 Focus, float Span) Framing { get; init; } = (new(0.12f, Top * 0.585f, 0), Top);

    public Design WithMuzzle(float x, float y, float z) => this with { Sockets = [("Muzzle", new(x, y, z))] };

    public Design WithLoad() => this with { Sockets = [("Load", new(0, 0.85f, 0.66f))] };

    public Design WithAbilities(Motion? first = null, Motion? second = null) =>
        this with { Rig = Rig with { Ability1 = first ?? Rig.Ability1, Ability2 = second ?? Rig.Ability2 } };

    public Design Framed(float y, float span, float x = 0.08f, float z = 0) => this with { Framing = (new(x, y, z), span) };

    public Figure ToFigure() => new(Name, () => BuildMesh(isCloseUp: false))
    {
        CloseUp = new(() => BuildMesh(isCloseUp: true)),
        Bones = Rig.Physique.Skeleton(Scale),
        Clips = Rig.Clips(Scale),
        Glance = Rig.Glance,
        Height = Top * Scale,
        ShadowRadius = Footprint * Scale,
        Sockets = Sockets.ToDictionary(socket => socket.Name, socket => socket.Point * Scale),
    };

    Mesh BuildMesh(bool isCloseUp)
    {
        var toy = new Toy(Rig.Physique, Material, Scale, isCloseUp);
        Assemble(toy);
        return toy.Build();
    }
}
