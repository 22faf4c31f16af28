namespace Kelvorin.Desktop;

/// <summary>Does in the background what would make a sound, a figure or a picture hitch when it first appears.</summary>
public static class WarmUp
{
    public static void Start(Action<string> log)
    {
        Run(Sounds.All, clip => clip.Prepare(), log);
        Run(SvgLibrary.Paths, path => SvgPainter.Parse((VectorPicture)SvgLibrary.Get(path).Picture), log);
        Run(AllFigures(), figure => _ = figure.Mesh, log);
    }

    static IEnumerable<Figure> AllFigures()
    {
        foreach (var figure in Figures.All.Concat(Battlefields.All.SelectMany(field => field.Pieces, (_, piece) => piece.Figure)))
            yield return figure;
    }

    static void Run<T>(IEnumerable<T> items, Action<T> prepare, Action<string> log) => new Thread(() =>
    {
        try
        {
            foreach (var item in items)
                prepare(item);
        }
        catch (Exception error)
        {
            log($"Warming up failed: {error}");
        }
    })
    { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
}
