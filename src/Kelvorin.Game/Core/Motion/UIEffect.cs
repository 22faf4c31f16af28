namespace Kelvorin.Game;

/// <summary>Pops a popup's content in and out with a spring, in real time, and rocks decorations.</summary>
public sealed class UIEffect : Component
{
    static readonly Vector3[] Scales = [Vector3.Zero, new(1.0625f, 0.8875f, 1), new(0.95f, 1.0227f, 1), Vector3.One, new(1.0122f, 1, 1), Vector3.One];
    static readonly float[] Seconds = [0.09f, 0.06f, 0.05f, 0.06f, 0.08f];

    // Absorbs the rounding of real time, which counts in sixtieths, so that a step of 0.05 s takes three frames.
    const float Slack = 1e-5f;

    static CoroutineUIManager Motions => Singleton<CoroutineUIManager>.Instance;

    /// <summary>When the scale step now running began. All popups share it, so a step that begins restarts any other's clock.</summary>
    float timeStart;

    public void AnimShowPopup(SceneObject content, Action? callback = null) => Spring(content.Scaled(0), from: 0, direction: 1, callback);

    public void AnimHidePopup(SceneObject content, Action? callback) => Spring(content, from: Seconds.Length, direction: -1, callback);

    public void Rotation(SceneObject go, float time, float angle, float timeOut, Action? callback) =>
        Rock(go, time, angle, () => Hub.Scene.StartRoutine(Motions.IEDelay(timeOut, callback)));

    public void RotationForever(SceneObject go, float time, float angle)
    {
        if (go.IsActiveInScene)
            Rock(go, time, angle, () => RotationForever(go, time, angle));
    }

    static void Rock(SceneObject go, float time, float angle, Action then)
    {
        void Turn(float seconds, float from, float to, Action next) => Hub.Scene.StartRoutine(Motions.IERotation(go, seconds, from, to, next));

        Turn(time / 2, 0, angle, () => Turn(time, angle, -angle, () => Turn(time / 2, -angle, 0, then)));
    }

    void Spring(SceneObject content, int from, int direction, Action? callback)
    {
        int to = from + direction;
        if (to < 0 || to >= Scales.Length)
        {
            callback?.Invoke();
            return;
        }
        StartRoutine(Step(content, Scales[from], Scales[to], Seconds[Math.Min(from, to)], () => Spring(content, to, direction, callback)));
    }

    IEnumerator<Wait> Step(SceneObject content, Vector3 from, Vector3 to, float time, Action next)
    {
        timeStart = Clock.RealNow;
        for (float elapsed = 0; elapsed + Slack < time; elapsed = Clock.RealNow - timeStart)
        {
            if (content.IsActiveInScene)
                content.LocalScale = Vector3.Lerp(from, to, Singleton<EaseUI>.Instance.OutCirc(elapsed / time));
            yield return Wait.NextFrame;
        }
        if (content.IsActiveInScene)
            content.LocalScale = to;
        next();
    }
}
