namespace Kelvorin.Engine;

/// <summary>Plays an effect on the canvas, from its start whenever the widget is switched on.</summary>
public sealed class CanvasEffect(Effect effect) : Graphic
{
    /// <summary>Goes on while the game is paused.</summary>
    public bool UsesRealTime { get; init; }

    public ParticleMaterial? Material { get; set; }

    public bool IsPlaying => Swarm.IsPlaying;
    public Span<Particle> Particles => Swarm.Particles;

    ParticleSwarm Swarm => field ??= new(effect, World.Current.DecorationRandom);

    public void Restart() => Swarm.Restart();

    /// <summary>Lets go of particles now, where the widget stands.</summary>
    public void Emit(int count) => Swarm.Emit(count, Object.WorldMatrix);

    protected override void OnEnabled() => Restart();

    protected override void OnAnimate()
    {
        if (IsPlaying)
            Swarm.Advance(UsesRealTime ? World.StepSeconds : Clock.Delta, Object.WorldMatrix);
    }

    protected internal override void Paint(Frame frame, in CanvasDraw draw) => Swarm.DrawOnCanvas(frame, draw.Color, draw.Clip, Material?.Picture);
}
