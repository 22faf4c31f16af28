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

    Matrix4x4 Placement()
    {
        ref readonly var world = ref Object.WorldMatrix;
        ref readonly var parent = ref Object.Parent!.WorldMatrix;
        float scale = new Vector3(world.M11, world.M12, world.M13).Length();
        // It turns with its parent only about the upright, so that it stands up on a toppling carrier, and then by its own turn.
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Object.LocalRotation)
            * Matrix4x4.CreateRotationY(MathF.Atan2(parent.M31, parent.M33));
        placement.Translation = world.Translation;
        return placement;
    }
}
