using System.Runtime.Intrinsics;

namespace Kelvorin.Engine;

/// <summary>
/// Plays an effect in the world, from its start whenever the object is switched on. The effect always stands level and faces the way
/// that the object's parent does, so it looks the same however a skill turns it.
/// </summary>
public sealed class EffectView(Effect effect) : Component
{
    /// <summary>The height of the ground that takes rings, dust and debris; without it they lie at the object's own height.</summary>
    public float? GroundHeight { get; set; }

    ParticleSwarm Swarm => field ??= new(effect, World.Current.DecorationRandom);

    Matrix4x4 turned;
    Vector3 turnedAxis;
    Vector2 turnedFacing;
    bool isTurned;

    protected override void OnEnabled()
    {
        Swarm.Ground = GroundHeight;
        Swarm.Restart();
    }

    protected override void OnLateFrame()
    {
        if (Swarm.IsPlaying)
            Swarm.Advance(Clock.Delta, Placement());
    }

    protected override void OnDraw(Frame frame) => Swarm.Draw(frame);

    // An effect stands upright: of its own turn, as of its carrier's, it takes only the part about the upright, so that it stays
    // level on a toppling carrier. One turned to face straight up or down keeps its carrier's heading. The turn is worked out
    // again only when the scale or the heading that it comes from has changed since the last frame.
    Matrix4x4 Placement()
    {
        ref readonly var world = ref Object.WorldMatrix;
        var axis = new Vector3(world.M11, world.M12, world.M13);
        float scale = axis.Length();
        var facing = new Vector2(world.M31, world.M33);
        if (facing.LengthSquared() <= 1e-6f * scale * scale)
        {
            ref readonly var parent = ref Object.Parent!.WorldMatrix;
            facing = new(parent.M31, parent.M33);
        }
        if (!isTurned || !SameBits(axis, turnedAxis) || !SameBits(new(facing, 0), new(turnedFacing, 0)))
        {
            (turned, turnedAxis, turnedFacing, isTurned) =
                (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(MathF.Atan2(facing.X, facing.Y)), axis, facing, true);
        }
        var placement = turned;
        placement.Translation = world.Translation;
        return placement;
    }

    static bool SameBits(Vector3 a, Vector3 b) =>
        Vector128.Equals(a.AsVector128().AsUInt32(), b.AsVector128().AsUInt32()) == Vector128<uint>.AllBitsSet;
}
