using static Kelvorin.Art.Beat;

namespace Kelvorin.Art;

/// <summary>The moving pictures of the menus. A puppet at rest shows all its pieces at once, so always give it a clip.</summary>
public static partial class Puppets
{
    /// <summary>Has the clips "lock", "Vo" (the lock breaks) and "unlock" (free).</summary>
    public static Puppet DailyQuest { get; } = DailyButton("DailyQuest", topPivot: new(25, -42), hop: 4);

    /// <inheritdoc cref="DailyQuest"/>
    public static Puppet DailyReward { get; } = DailyButton("DailyReward", topPivot: new(0, 5), hop: 14);

    /// <summary>Has the clips "lock", "Unlock", "open", "open_idle", "close" and "dong" (shut and empty).</summary>
    public static Puppet OnlineReward { get; } = TimedChest();

    /// <summary>Has the clips "Lock", "Unlock" and "active", in which nothing is left to see.</summary>
    public static Puppet AttackModeLock { get; } = ModeLock();

    static Puppet DailyButton(string name, Vector2 topPivot, float hop)
    {
        var rig = new PuppetRig(name, new(150));
        int back = rig.Piece(Layers.Of($"Modes/{name}", "back"), PuppetRig.NoParent, new(0, -63));
        int top = rig.Piece(Layers.Of($"Modes/{name}", "top"), back, topPivot);
        var padlock = new PadlockRig(rig, new(0, -12), 150);
        return rig.Finish(new("lock", 3, true, padlock.Dangle), new("Vo", 0.5f, false, padlock.Break), new("unlock", 3, true, Beckon));

        void Beckon(Pose pose, float t)
        {
            padlock.Hide(pose);
            pose[back].Scale = Squash(0.07f * Bump(t, 0, 0.1f) - 0.06f * Bump(t, 0.1f, 0.25f));
            pose[top].Move.Y = hop * Bump(t, 0.1f, 0.35f);
            pose[top].Turn.Z = 9 * Shake(t, 0.1f, 0.45f, 3);
        }
    }

    static Puppet TimedChest()
    {
        var rig = new PuppetRig("OnlineReward", new(180));
        var chest = new ChestRig(rig, "Chests/Timed", Palette.Gold.WithAlpha(0.7f));
        var padlock = new PadlockRig(rig, new(0, -20), 160);
        return rig.Finish(
            new("lock", 3, false, Locked(padlock.Dangle)),
            new("Unlock", 1, false, Locked(padlock.Break)),
            new("open", 0.85f, false, Free(chest.Burst)),
            new("open_idle", 4, true, Free(chest.Shine)),
            new("close", 0.6f, false, Free(chest.Slam)),
            new("dong", 1.6f, false, Free(chest.Wait)));

        Action<Pose, float> Locked(Action<Pose, float> motion) => motion + ((pose, _) => chest.Shut(pose));
        Action<Pose, float> Free(Action<Pose, float> motion) => motion + ((pose, _) => padlock.Hide(pose));
    }

    static Puppet ModeLock()
    {
        var rig = new PuppetRig("AttackModeLock", new(520));
        var padlock = new PadlockRig(rig, default, rig.Size.X);
        return rig.Finish(
            new("Lock", 3, true, padlock.Dangle),
            new("Unlock", 1, false, padlock.Break),
            new("active", 0.1f, false, (pose, _) => padlock.Hide(pose)));
    }
}
