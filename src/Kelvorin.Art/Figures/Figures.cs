namespace Kelvorin.Art;

/// <summary>The toys that fight. Shooters have the socket "Muzzle", and farmers the socket "Load".</summary>
public static class Figures
{
    /// <summary>How far above the ground a flyer's model belongs: this is how far it drops when it dies.</summary>
    public const float FlyingHeight = 1.5f;

    internal static readonly IReadOnlyList<Design> Designs =
    [
        .. WoodenToys.Designs, .. PlasticToys.Designs, .. ClayToys.Designs, .. PaperToys.Designs, .. ClothToys.Designs,
        .. Golems.Designs, .. Spiders.Designs, .. Wagons.Designs,
    ];

    public static IReadOnlyList<Figure> All { get; } = [.. Designs.Select(design => design.ToFigure())];

    /// <summary>The player's siege tower; its archers stand at the sockets "Escort0" to "Escort2".</summary>
    public static Figure SiegeModel { get; } = Named("SiegeModel");

    public static Figure Escort { get; } = Named("Escort");

    public static Figure Unit(string memberName) => Named(memberName);

    /// <summary>"BossCappedRam", "BossGolem" or "BossSpider".</summary>
    public static Figure Boss(string name) => Named(name);

    static Figure Named(string name) =>
        All.FirstOrDefault(figure => figure.Name == name) ?? throw new KeyNotFoundException($"There is no figure named \"{name}\".");
}
