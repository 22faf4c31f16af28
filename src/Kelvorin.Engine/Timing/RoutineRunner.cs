namespace Kelvorin.Engine;

/// <summary>Keeps routines in the order in which they began their waits, which is the order in which they resume.</summary>
sealed class RoutineRunner(World world)
{
    /// <summary>How often the routines that were stopped while they waited are let go of before their waits are over.</summary>
    const int FramesBetweenSweeps = 60;

    // Each wait is noted beside its routine, so that a pass finds the due ones without calling on the rest. A routine that is
    // stopped meanwhile ends without a step when its wait is over, or at the next sweep.
    readonly List<Waiting> waiting = [];

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (routine.Advance(world))
            waiting.Add(routine.Waiting);
        return routine;
    }

    public void Resume()
    {
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            if (waiting[i] is not { Routine: { } routine } wait || !wait.IsDue(world))
                continue;
            waiting[i] = default;
            if (routine.Advance(world))
                waiting.Add(routine.Waiting);
        }

        // What has come due leaves its place; the rest close up in their order.
        bool sweeps = world.FrameCount % FramesBetweenSweeps == 0;
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].Routine is { } routine && (!sweeps || routine.IsRunning))
                waiting[kept++] = waiting[i];
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }
}
