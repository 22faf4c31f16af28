namespace Kelvorin.Game;

/// <summary>The daily gift's notice, whose light turns by a degree in every frame.</summary>
public sealed class UISubNotice : Component
{
    const float DegreesPerFrame = -1;

    public SceneObject mlight = null!;

    protected override void OnFrame() => mlight.LocalRotation = Quaternion.Normalize(mlight.LocalRotation * Geometry.Euler(0, 0, DegreesPerFrame));
}
