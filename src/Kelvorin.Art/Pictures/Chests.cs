namespace Kelvorin.Art;

/// <summary>The chest looks, from 0 (plain) to 3 (magnificent).</summary>
public static class Chests
{
    const string AroundClosedChest = "0 40 400 344";

    sealed record Look(Sprite Closed, Sprite Open, Puppet Puppet);

    static readonly Look[] Looks =
    [
        Draw("Wooden", Color.Hex(0xFFE2A0)),
        Draw("Silver", Color.Hex(0x9FDCFF)),
        Draw("Golden", Color.Hex(0xE2A8FF)),
        Draw("Royal", Palette.Gold),
    ];

    public static int Count => Looks.Length;

    public static Sprite Closed(int id) => Looks[id].Closed;

    public static Sprite Open(int id) => Looks[id].Open;

    /// <summary>Has the clips "idle", "open" and "opened".</summary>
    public static Puppet Puppet(int id) => Looks[id].Puppet;

    static Look Draw(string name, Color light)
    {
        string path = $"Chests/{name}";
        var rig = new PuppetRig(name, new(520));
        var chest = new ChestRig(rig, path, light);

        // "open" is shown for 0.8 s. It lasts a little longer, so that a looping player never starts it over.
        var puppet = rig.Finish(new("idle", 1.6f, true, chest.Wait), new("open", 0.85f, false, chest.Burst), new("opened", 4, true, chest.Shine));
        return new(Layers.Cropped(path, AroundClosedChest, "box", "lid"), Layers.Of(path, "open-lid", "treasure", "box"), puppet);
    }
}
