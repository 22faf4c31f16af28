namespace Kelvorin.Engine;

/// <summary>Finds all contacts first and reports them afterwards, so that a callback may move or switch anything.</summary>
sealed class TriggerSpace(World world)
{
    const int MostSweepSamples = 16;

    /// <summary>Room left for rounding where a body is ruled out by where it starts along the lane.</summary>
    const double Slack = 1e-3;

    readonly List<Trigger> triggers = [];
    readonly List<Body> listed = [];
    readonly List<Trigger> touching = [];
    readonly List<Report> reports = [];
    Body[] bodies = [];
    ulong[] order = [];
    int bodyCount;
    double widest;
    long mark;

    readonly record struct Body(Trigger Trigger, int Layer, Volume Volume, Bounds Bounds);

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
        listed.Clear();
        foreach (var trigger in triggers)
        {
            if (trigger.IsSensor)
                continue;
            var volume = Volume.Of(trigger);
            listed.Add(new(trigger, trigger.Layer, volume, volume.Bounds));
        }

        // What no longer takes part is let go.
        if (listed.Count < bodyCount)
            Array.Clear(bodies, listed.Count, bodyCount - listed.Count);
        bodyCount = listed.Count;
        if (bodies.Length < bodyCount)
            (bodies, order) = (new Body[2 * bodyCount], new ulong[2 * bodyCount]);
        widest = 0;
        for (int i = 0; i < bodyCount; i++)
        {
            var bounds = listed[i].Bounds;
            order[i] = (ulong)LaneKey(bounds.Min.X) << 32 | (uint)i;
            double width = (double)bounds.Max.X - bounds.Min.X;
            if (width > widest)
                widest = width;
        }
        order.AsSpan(0, bodyCount).Sort();
        for (int i = 0; i < bodyCount; i++)
            bodies[i] = listed[(int)(uint)order[i]];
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
            if (!(bodies[middle].Bounds.Min.X >= before))
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    void FindTouching(Trigger trigger)
    {
        var volume = Volume.Of(trigger);
        var from = trigger.IsFast ? trigger.LastCentre ?? volume.Centre : volume.Centre;
        trigger.LastCentre = volume.Centre;
        var reach = volume.Bounds.Including((volume with { Centre = from }).Bounds);
        int layer = trigger.Layer;

        touching.Clear();
        foreach (ref readonly var body in bodies.AsSpan(0, bodyCount)[FirstReaching(reach.Min.X)..])
        {
            if (body.Bounds.Min.X > reach.Max.X)
                break;
            if (Meet(layer, body.Layer) && reach.Overlaps(body.Bounds) && body.Trigger != trigger && Sweeps(volume, from, body.Volume))
                touching.Add(body.Trigger);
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
