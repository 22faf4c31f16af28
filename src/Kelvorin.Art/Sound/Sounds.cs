namespace Kelvorin.Art;

/// <summary>Everything that the game can play. No clip is synthesised until it is prepared.</summary>
public static class Sounds
{
    /// <summary>Indexed by <see cref="Tune"/>.</summary>
    public static IReadOnlyList<AudioClip> Music { get; } =
    [
        new(nameof(Tune.Battle), () => Songbook.TinSoldiersMarch().Perform()),
        new(nameof(Tune.Boss), () => Songbook.SomethingUnderTheBed().Perform()),
        new(nameof(Tune.MainMenu), () => Songbook.PlayroomParade().Perform()),
        new(nameof(Tune.OtherMenus), () => Songbook.WorkshopWaltz().Perform()),
    ];

    /// <summary>Indexed by <see cref="Sfx"/>.</summary>
    public static IReadOnlyList<AudioClip> Effects { get; } = Foley.Clips();

    /// <summary>In the order in which to prepare them: the effects first, since they are quick and cannot start late.</summary>
    public static IReadOnlyList<AudioClip> All { get; } = [.. Effects, .. Music];
}
