namespace Kelvorin.Engine;

/// <summary>Keeps routines in the order in which they began their waits, which is the order in which they resume.</summary>
sealed class RoutineRunner(World world)
{
    readonly List<Routine?> waiting = [];

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (routine.Advance(world))
            waiting.Add(routine);
        return routine;
    }

    public void Resume()
    {
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            if (waiting[i] is not { } routine || !routine.IsDue(world))
                continue;
            waiting[i] = null;
            if (routine.Advance(world))
                waiting.Add(routine);
        }

        // What has ended, or waits again further on, leaves its place; the rest close up in their order.
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            if (waiting[i] is { IsRunning: true } routine)
                waiting[kept++] = routine;
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }
}
