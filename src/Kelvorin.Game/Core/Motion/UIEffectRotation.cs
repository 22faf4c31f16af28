namespace Kelvorin.Game;

/// <summary>Spins its object without end.</summary>
public sealed class UIEffectRotation : Component
{
    /// <summary>Degrees per second.</summary>
    public float Speed = 3;
    public float duration = 0.05f;

    float rotationZ;

    /// <summary>Spins in jerks of <see cref="duration"/>.</summary>
    public void Loop() => this.LoopCoroutine(duration, () => Object.LocalEuler = new(0, 0, rotationZ += Speed * Clock.Delta));

    protected override void OnFrame() =>
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Geometry.Euler(0, 0, Speed * Clock.Delta));
}
