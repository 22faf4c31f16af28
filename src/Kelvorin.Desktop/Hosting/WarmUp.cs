using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Kelvorin.Game;

namespace Kelvorin.Desktop;

/// <summary>
/// Does behind the splash what would make a sound, a figure or a picture hitch when it first appears. Outlines and the
/// pictures of battles are not waited for: they are done behind the menu, long before a battle can begin.
/// </summary>
public sealed class WarmUp
{
    static readonly TimeSpan UploadTime = TimeSpan.FromMilliseconds(20);

    readonly Action<string> log;
    readonly ConcurrentQueue<Figure> built = [], outlined = [];
    readonly Job[] jobs;
    readonly Job outlines;
    volatile bool isBattleWarm;
    bool isSettled;

    public WarmUp(Resources data, Action<string> log)
    {
        this.log = log;
        jobs =
        [
            Start(() => Sounds.Effects, clip => clip.Prepare()),
            Start(() => SvgLibrary.Paths, path => SvgPainter.Parse((VectorPicture)SvgLibrary.Get(path).Picture)),
            Start(() => Figures.All, Build),
            Start(() => Battlefields.All.SelectMany(field => field.Pieces, (_, piece) => piece.Figure), Build),
            Start(() => Props.All, Build),
        ];
        outlines = Start(() => Figures.All, Outline);

        // Nobody waits for the music: a piece that is not ready yet begins a moment late.
        Start(() => Sounds.Music, Compose);
        Start<Resources>(() => [data], Rehearse);
    }

    /// <summary>From 0 to 1, which it reaches only when all that was built is also uploaded.</summary>
    public float Progress() => jobs.Average(job => job.Progress) / (1 + built.Count / (float)Figures.All.Count);

    /// <summary>Whether all is done, what goes on behind the menu too.</summary>
    public bool IsDone => Progress() >= 1 && outlines.Progress >= 1 && outlined.IsEmpty && isBattleWarm;

    /// <summary>Uploads some of what the other threads have built. For the thread that draws, once a frame.</summary>
    public void UploadTo(Renderer renderer)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < UploadTime)
        {
            if (built.TryDequeue(out var figure))
                renderer.Warm(figure);
            else if (outlined.TryDequeue(out var outlinedFigure))
                renderer.WarmOutline(outlinedFigure);
            else if (!renderer.WarmForBattle())
            {
                isBattleWarm = true;
                break;
            }
        }
        if (!isSettled && IsDone)
        {
            isSettled = true;
            Settle();
        }
    }

    /// <summary>
    /// Hands back what the warming left behind, once: the runtime's heap keeps room for the throwaway game and the parsed pictures, and
    /// the C library the scratch memory of every warming thread.
    /// </summary>
    static void Settle()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        FreedMemory.KeepHandingBack();
    }

    /// <summary>A piece leaves tens of megabytes of scratch buffers behind, which would otherwise pile up into the game's peak.</summary>
    static void Compose(AudioClip music)
    {
        music.Prepare();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// Starts a throwaway game, so that the code of the menus is already compiled when the real one reaches them, and then
    /// compiles the rest: the first seconds of a battle would otherwise stall on each call that is made for the first time.
    /// </summary>
    static void Rehearse(Resources data)
    {
        const int PastTheSplash = 90;
        var world = new World(new() { Resources = data });
        KelvorinGame.Start(world);
        for (int step = 0; step < PastTheSplash; step++)
            world.Step();
        world.Draw(new());
        CompileAll(typeof(GameManager).Assembly);
        CompileAll(typeof(World).Assembly);
    }

    /// <summary>Compiles each method that needs no type arguments. The runtime still compiles what runs often anew, as ever.</summary>
    static void CompileAll(Assembly assembly)
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    void Build(Figure figure)
    {
        _ = figure.Mesh;
        built.Enqueue(figure);
    }

    /// <summary>What has bones is drawn with an outline.</summary>
    void Outline(Figure figure)
    {
        if (figure.Bones.Count == 0)
            return;
        Hull.Of(figure.Mesh);
        outlined.Enqueue(figure);
    }

    Job Start<T>(Func<IEnumerable<T>> list, Action<T> prepare)
    {
        var job = new Job();
        new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        return job;

        void Work()
        {
            try
            {
                T[] items = [.. list()];
                foreach (var (index, item) in items.Index())
                {
                    job.Progress = (float)index / items.Length;
                    prepare(item);
                }
            }
            catch (Exception error)
            {
                log($"Warming up failed: {error}");
            }
            job.Progress = 1;
        }
    }

    sealed class Job
    {
        public volatile float Progress;
    }
}
