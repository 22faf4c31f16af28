namespace Kelvorin.Engine;

/// <summary>What a particle system's sprites are drawn with; its picture can be swapped while the system plays.</summary>
public sealed class ParticleMaterial
{
    /// <summary>None draws each particle with its emitter's own sprite.</summary>
    public Sprite? Picture { get; set; }
}
