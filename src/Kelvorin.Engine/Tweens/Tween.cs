namespace Kelvorin.Engine;

/// <summary>
/// A value on its way over time: game time and <see cref="Ease.OutQuad"/> unless told otherwise. It goes on while its target
/// is inactive, and ends quietly when that is destroyed. For a sequence, start the next tween in <see cref="OnComplete"/>.
/// </summary>
public abstract class Tween(object target, float duration)
{
    public const int Forever = -1;

    Easing ease = Ease.OutQuad;
    Action? onComplete;
    float elapsed;
    int loops = 1;
    bool yoyo, inRealTime, begun, ended;

    /// <summary>The scene object or component that it drives.</summary>
    public object Target => target;

    public bool IsRunning => !ended && target is not (SceneObject { IsDestroyed: true } or Component { IsDestroyed: true });

    /// <summary>Drives any number. Like every tween it starts by itself.</summary>
    public static Tween Value(object target, float from, float to, float duration, Action<float> set) =>
        Of(target, duration, (from, to, set), static _ => 0f, static (s, _, t) => s.set(float.Lerp(s.from, s.to, t)));

    /// <summary>The general form: <paramref name="read"/> takes the start value when the tween first moves.</summary>
    public static Tween Of<TState, TValue>(
        object target, float duration, TState state, Func<TState, TValue> read, Action<TState, TValue, float> write) =>
        World.Current.Tweens.Add(new Driver<TState, TValue>(target, duration, state, read, write));

    public static void KillAll() => World.Current.Tweens.Kill(null);

    public static void KillAll(object target) => World.Current.Tweens.Kill(target);

    public Tween Eased(Easing easing) => Set(ref ease, easing);

    public Tween Delayed(float seconds) => Set(ref elapsed, -seconds);

    public Tween InRealTime() => Set(ref inRealTime, true);

    public Tween Looping(int times = Forever) => Set(ref loops, times);

    /// <summary>Loops there and back; each way counts as one.</summary>
    public Tween BackAndForth(int times = Forever) => Looping(times).Set(ref yoyo, true);

    public Tween OnComplete(Action? action) => Set(ref onComplete, action);

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => ended = true;

    internal void Advance(float gameDelta)
    {
        float delta = inRealTime ? Clock.RealDelta : gameDelta;
        elapsed += delta;
        if (delta == 0 || elapsed < 0)
            return;
        if (!begun)
            Begin();
        begun = true;

        bool finished = loops != Forever && elapsed >= duration * loops - 1e-5f;
        int pass = finished ? loops - 1 : (int)(elapsed / duration);
        float progress = finished ? 1 : elapsed / duration - pass;
        Apply(ease(yoyo && pass % 2 == 1 ? 1 - progress : progress));
        if (!finished || ended)
            return;
        ended = true;
        onComplete?.Invoke();
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float share);

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    sealed class Driver<TState, TValue>(
        object target, float duration, TState state, Func<TState, TValue> read, Action<TState, TValue, float> write) : Tween(target, duration)
    {
        TValue start = default!;

        private protected override void Begin() => start = read(state);

        private protected override void Apply(float share) => write(state, start, share);
    }
}
