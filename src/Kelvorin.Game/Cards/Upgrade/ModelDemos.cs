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
    /// <summary>A unit with no preview figure is reported and leaves the view empty.</summary>
    public static void ShowIn(FigureView view, UnitNameEnum unit)
    {
        if (Hub.Scene.modelDemos.Find(demo => demo.unitName == unit) is { } demo)
        {
            demo.ShowIn(view);
            return;
        }
        view.Figure = null;
        Log.print($"Not found {unit} on List Demo ", true, Color.Red);
    }

    public static List<ModelDemo> Create() =>
        [.. Enum.GetValues<UnitNameEnum>().Where(RecordFaults.IsUnit).Select(unit => new ModelDemo(unit, Figures.Unit($"{unit}")))];
}
