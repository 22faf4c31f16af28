namespace Kelvorin.Art;

public static class Battlefields
{
    public const float GroundY = -1.9f;

    /// <summary>One for each chapter, in order.</summary>
    public static IReadOnlyList<Battlefield> All { get; } = [Playroom.Diorama.Build(), Kitchen.Diorama.Build(), Garden.Diorama.Build()];
}
