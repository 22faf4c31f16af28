using System.Runtime.InteropServices;

namespace Kelvorin.Engine;

/// <summary>Finds all contacts first and reports them afterwards, so that a callback may move or switch anything.</summary>
sealed class TriggerSpace(World world)
{
    const int MostSweepSamples = 16;

    readonly List<Trigger> triggers = [];
    readonly List<Body> bodies = [];
    readonly List<Trigger> touching = [];
    readonly List<Report> reports = [];
    long mark;

    readonly record struct Body(Trigger Trigger, int Layer, int Order, Volume Volume, Bounds Bounds);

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

    void SortBodiesAlongTheLane()
    {
        bodies.Clear();
        foreach (var trigger in triggers)
        {
            if (trigger.IsSensor)
                continue;
            var volume = Volume.Of(trigger);
            bodies.Add(new(trigger, trigger.Layer, bodies.Count, volume, volume.Bounds));
        }
        bodies.Sort(static (a, b) => a.Bounds.Min.X != b.Bounds.Min.X ? a.Bounds.Min.X.CompareTo(b.Bounds.Min.X) : a.Order - b.Order);
    }

    void FindTouching(Trigger trigger)
    {
        var volume = Volume.Of(trigger);
        var from = trigger.IsFast ? trigger.LastCentre ?? volume.Centre : volume.Centre;
        trigger.LastCentre = volume.Centre;
        var reach = volume.Bounds.Including((volume with { Centre = from }).Bounds);
        int layer = trigger.Layer;

        touching.Clear();
        foreach (ref readonly var body in CollectionsMarshal.AsSpan(bodies))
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
