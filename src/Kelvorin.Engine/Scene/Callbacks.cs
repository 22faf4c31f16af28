namespace Kelvorin.Engine;

/// <summary>
/// The running components, by hook. One that stops running stays listed until the end of the next pass,
/// so a callback may switch anything on or off while a pass is under way.
/// </summary>
sealed class Callbacks
{
    readonly List<Component>[] lists = [.. Enumerable.Range(0, Hooks.Listed).Select(_ => new List<Component>())];
    readonly Queue<Component> awaitingFirstFrame = [];

    /// <summary>Scratch space for activations, which nest.</summary>
    public List<Component> Activating { get; } = [];

    public void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
            awaitingFirstFrame.Enqueue(component);
        for (int hook = 0; hook < Hooks.Listed; hook++)
        {
            if ((component.HookMask & ~component.ListedMask & 1 << hook) == 0)
                continue;
            component.ListedMask |= 1 << hook;
            lists[hook].Add(component);
        }
    }

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    public void Run(Hook hook)
    {
        RunFirstFrames();
        var list = lists[(int)hook];
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i].IsRunning)
                list[i].Run(hook);
        }
        Prune(hook);

        // A world without a window never draws, and must not pile up what it would have drawn.
        if (hook == Hook.Layout && World.Current.FrameCount % 600 == 0)
            Prune(Hook.Draw);
    }

    public void Draw(Frame frame)
    {
        foreach (var component in lists[(int)Hook.Draw])
        {
            if (component.IsRunning)
                component.Draw(frame);
        }
    }

    void Prune(Hook hook)
    {
        var list = lists[(int)hook];
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (!list[i].IsRunning)
                list[i].ListedMask &= ~hook.Bit();
            else if (kept++ != i)
                list[kept - 1] = list[i];
        }
        list.RemoveRange(kept, list.Count - kept);
    }
}
