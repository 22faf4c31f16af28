namespace Kelvorin.Engine;

public enum TriggerShape { Box, Sphere, Cylinder }

/// <summary>
/// A volume that reports contacts to the components of its object. It moves and scales with the object and a box turns with it,
/// but every shape stays upright. One that is switched on while it overlaps another begins that contact at the next physics step.
/// </summary>
public sealed class Trigger : Component
{
    public TriggerShape Shape { get; init; }
    public Vector3 Centre { get; set; }

    /// <summary>Of the box around the shape.</summary>
    public Vector3 Size { get; set; }

    public float Radius
    {
        get => Size.X / 2;
        set => Size = new(2 * value, Shape == TriggerShape.Sphere ? 2 * value : Size.Y, 2 * value);
    }

    /// <summary>Feels other triggers but is not felt by them. View ranges, weapons and zones should be sensors: it saves most pairs.</summary>
    public bool IsSensor { get; init; }

    /// <summary>Also feels what lay on its way since the last physics step, so that it cannot tunnel.</summary>
    public bool IsFast { get; init; }

    /// <summary>The object that hears of contacts, when that is not the trigger's own.</summary>
    public SceneObject? Listener { get; set; }

    public string Tag => Object.Tag;
    public int Layer => Object.Layer;

    /// <summary>Where it is now, whether it is switched on or not.</summary>
    public Bounds Bounds => Volume.Of(this).Bounds;

    /// <summary>Counts the times it was switched on; a contact belongs to one of them.</summary>
    internal int Life { get; private set; }
    internal bool IsListed { get; set; }
    internal List<(Trigger Other, int Life)> Contacts { get; } = [];
    internal Vector3? LastCentre { get; set; }
    internal long Mark { get; set; }

    /// <summary>Where it was at the latest physics step.</summary>
    internal Volume Volume { get; set; }

    public static Trigger Box(Vector3 size, Vector3 centre = default, bool sensor = false) =>
        new() { Shape = TriggerShape.Box, Size = size, Centre = centre, IsSensor = sensor };

    public static Trigger Sphere(float radius, Vector3 centre = default, bool sensor = false, bool fast = false) =>
        new() { Shape = TriggerShape.Sphere, Size = new(2 * radius), Centre = centre, IsSensor = sensor, IsFast = fast };

    public static Trigger Cylinder(float radius, float height, Vector3 centre = default, bool sensor = false) =>
        new() { Shape = TriggerShape.Cylinder, Size = new(2 * radius, height, 2 * radius), Centre = centre, IsSensor = sensor };

    /// <summary>
    /// What it touched at the latest physics step that carries this tag, if anything still does. A contact callback may ask it, as
    /// the contacts of a step are all found before the first of them is reported.
    /// </summary>
    public Trigger? Touching(string tag)
    {
        foreach (var (other, life) in Contacts)
        {
            if (other.Life == life && other.IsRunning && other.Tag == tag)
                return other;
        }
        return null;
    }

    protected override void OnEnabled()
    {
        Life++;
        Contacts.Clear();
        LastCentre = null;
        World.Current.Triggers.Enlist(this);
    }
}
