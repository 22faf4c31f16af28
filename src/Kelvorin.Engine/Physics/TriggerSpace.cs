namespace Kelvorin.Engine;

/// <summary>Finds all contacts first and reports them afterwards, so that a callback may move or switch anything.</summary>
sealed class TriggerSpace(World world)
{
    const int MostSweepSamples = 16;

    /// <summary>Room left for rounding where a body is ruled out by where it starts along the lane.</summary>
    const double Slack = 1e-3;

    readonly List<Trigger> triggers = [];
    readonly List<Trigger> touching = [];
    readonly List<Report> reports = [];

    // The bodies along the lane, a field to each array, so that a search runs through the bounds alone.
    Trigger[] bodies = [], listed = [];
    Volume[] volumes = [];
    Bounds[] bounds = [];
    int[] layers = [];
    ulong[] order = [];
    int bodyCount;
    double widest;
    long mark;

    readonly record struct Report(Hook Hook, Trigger Trigger, int Life, Trigger Other, int OtherLife);

    public void Enlist(Trigger trigger)
    {
        if (!trigger.IsListed)
            triggers.Add(trigger);
        trigger.IsListed = true;
    }

    public void Step()
    {
        triggers.RemoveAll(static trigger => !(trigger.IsListed = trigger.IsRunning));

        // Nothing moves until the contacts are reported, so each trigger's place is worked out once.
        foreach (var trigger in triggers)
            trigger.Volume = Volume.Of(trigger);
        SortBodiesAlongTheLane();
        foreach (var trigger in triggers)
        {
            int hooks = (trigger.Listener ?? trigger.Object).HookMask;
            if ((hooks & Hooks.AnyContact) == 0)
                continue;
            FindTouching(trigger);
            NoteChanges(trigger, wantsHeld: (hooks & Hook.ContactHeld.Bit()) != 0);
        }

        foreach (var report in reports)
            Deliver(report);
        reports.Clear();
    }

    static bool Meet(int layer, int otherLayer) => layer == 0 || layer != otherLayer;

    // By where each starts along the lane and, where two start together, in the order they were listed. The sort runs on keys
    // that hold both, which is far cheaper than moving the bodies about while sorting.
    void SortBodiesAlongTheLane()
    {
        int count = 0;
        foreach (var trigger in triggers)
        {
            if (!trigger.IsSensor)
                count++;
        }

        // What no longer takes part is let go.
        if (count < bodyCount)
        {
            Array.Clear(bodies, count, bodyCount - count);
            Array.Clear(listed, count, bodyCount - count);
        }
        bodyCount = count;
        if (bodies.Length < bodyCount)
        {
            (bodies, listed, volumes, bounds) = (new Trigger[2 * count], new Trigger[2 * count], new Volume[2 * count], new Bounds[2 * count]);
            (layers, order) = (new int[2 * count], new ulong[2 * count]);
        }
        widest = 0;
        int i = 0;
        foreach (var trigger in triggers)
        {
            if (trigger.IsSensor)
                continue;
            var box = trigger.Volume.Bounds;
            listed[i] = trigger;
            order[i] = (ulong)LaneKey(box.Min.X) << 32 | (uint)i;
            double width = (double)box.Max.X - box.Min.X;
            if (width > widest)
                widest = width;
            i++;
        }
        order.AsSpan(0, bodyCount).Sort();
        for (i = 0; i < bodyCount; i++)
        {
            var body = bodies[i] = listed[(int)(uint)order[i]];
            (volumes[i], layers[i]) = (body.Volume, body.Layer);
            bounds[i] = volumes[i].Bounds;
        }
    }

    /// <summary>Orders as the numbers do, with both zeros as one and anything that is no number before all the rest.</summary>
    static uint LaneKey(float x)
    {
        if (float.IsNaN(x))
            return 0;
        uint bits = BitConverter.SingleToUInt32Bits(x + 0f);
        return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
    }

    /// <summary>The first body that may reach as far as a point along the lane: all before it end short of it.</summary>
    int FirstReaching(float x)
    {
        double before = x - widest - Slack;
        int low = 0, high = bodyCount;
        while (low < high)
        {
            int middle = (low + high) >>> 1;
            if (!(bounds[middle].Min.X >= before))
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    void FindTouching(Trigger trigger)
    {
        var volume = trigger.Volume;
        var from = trigger.IsFast ? trigger.LastCentre ?? volume.Centre : volume.Centre;
        trigger.LastCentre = volume.Centre;
        var reach = volume.Bounds.Including((volume with { Centre = from }).Bounds);
        int layer = trigger.Layer;

        touching.Clear();
        var lane = bounds.AsSpan(0, bodyCount);
        var onLayers = layers.AsSpan(0, bodyCount);
        for (int i = FirstReaching(reach.Min.X); i < lane.Length; i++)
        {
            ref readonly var box = ref lane[i];
            if (box.Min.X > reach.Max.X)
                break;
            if (Meet(layer, onLayers[i]) && reach.Overlaps(box) && bodies[i] != trigger && Sweeps(volume, from, volumes[i]))
                touching.Add(bodies[i]);
        }

        // Both armies should meet what is nearest first, whichever way along the lane they face.
        if (touching.Count > 1 && trigger.Object.WorldMatrix.M31 < 0)
            touching.Reverse();
    }

    static bool Sweeps(in Volume volume, Vector3 from, in Volume other)
    {
        if (volume.Overlaps(other))
            return true;
        int samples = from == volume.Centre ? 0 : (int)MathF.Min(MostSweepSamples, Vector3.Distance(from, volume.Centre) / volume.Half.X + 1);
        for (int i = 1; i < samples; i++)
        {
            if ((volume with { Centre = Vector3.Lerp(from, volume.Centre, (float)i / samples) }).Overlaps(other))
                return true;
        }
        return false;
    }

    void NoteChanges(Trigger trigger, bool wantsHeld)
    {
        long touchedNow = ++mark, touchedBefore = ++mark;
        foreach (var other in touching)
            other.Mark = touchedNow;

        foreach (var (other, life) in trigger.Contacts)
        {
            if (other.Life != life)
                continue;
            if (other.Mark == touchedNow)
                other.Mark = touchedBefore;
            else
                reports.Add(new(Hook.ContactEnded, trigger, trigger.Life, other, life));
        }

        trigger.Contacts.Clear();
        foreach (var other in touching)
        {
            trigger.Contacts.Add((other, other.Life));
            if (other.Mark == touchedNow || wantsHeld)
                reports.Add(new(other.Mark == touchedNow ? Hook.ContactBegan : Hook.ContactHeld, trigger, trigger.Life, other, other.Life));
        }
    }

    void Deliver(Report report)
    {
        var (hook, trigger, life, other, otherLife) = report;
        var listener = trigger.Listener ?? trigger.Object;
        for (int i = 0; i < listener.Components.Length; i++)
        {
            if (!trigger.IsRunning || !other.IsRunning || trigger.Life != life || other.Life != otherLife)
                return;
            var component = listener.Components[i];
            if ((component.HookMask & hook.Bit()) == 0 || !component.IsRunning)
                continue;
            if (!component.HadFirstFrame)
                world.Callbacks.RunFirstFrames();
            component.Run(hook, other);
        }
    }
}
