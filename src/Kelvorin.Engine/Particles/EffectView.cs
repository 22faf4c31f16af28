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
    // level on a toppling carrier. One turned to face straight up or down keeps its carrier's heading.
    Matrix4x4 Placement()
    {
        ref readonly var world = ref Object.WorldMatrix;
        ref readonly var parent = ref Object.Parent!.WorldMatrix;
        float scale = new Vector3(world.M11, world.M12, world.M13).Length();
        bool heads = new Vector2(world.M31, world.M33).LengthSquared() > 1e-6f * scale * scale;
        float heading = heads ? MathF.Atan2(world.M31, world.M33) : MathF.Atan2(parent.M31, parent.M33);
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(heading);
        placement.Translation = world.Translation;
        return placement;
    }
}
