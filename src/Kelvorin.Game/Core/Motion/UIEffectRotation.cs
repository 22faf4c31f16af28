namespace Kelvorin.Game;

/// <summary>Spins its object without end, in game time.</summary>
public sealed class UIEffectRotation : Component
{
    /// <summary>Set in the layout; the spin reads its own object.</summary>
    public SceneObject? go;

    /// <summary>Degrees per second.</summary>
    public float Speed = 3;
    public float duration = 0.05f;

    float rotationZ;

    /// <summary>Spins in jerks of <see cref="duration"/>.</summary>
    public void Loop()
    {
        if (Object.IsActiveInScene)
            StartRoutine(Singleton<CoroutineUIManager>.Instance.IEDelay(duration, () =>
            {
                rotationZ += Speed * Clock.Delta;
                Object.LocalEuler = new(0, 0, rotationZ);
                Loop();
            }));
    }

    protected override void OnFrame() =>
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Geometry.Euler(0, 0, Speed * Clock.Delta));
}
