namespace Kelvorin.Game;

/// <summary>The figure that previews a unit.</summary>
public sealed record ModelDemo(UnitNameEnum unitName, Figure Model)
{
    public string Title { get; set; } = "";

    public void ShowIn(FigureView view)
    {
        (view.Figure, view.Team) = (Model, Palette.Player);
        view.Clips.Play(nameof(AnimationEnum.clipIdle));
    }
}

public static class ModelDemos
{
    public static List<ModelDemo> Create() =>
        [.. Enum.GetValues<UnitNameEnum>().Where(RecordFaults.IsUnit).Select(unit => new ModelDemo(unit, Figures.Unit($"{unit}")))];
}
