namespace Kelvorin.Game;

// Delays and repeaters. Each runs on its sender and dies with the sender's object; none acts inside the call that starts it.
public static partial class ExtensionMethods
{
    public static Routine StartDelay(this Component sender, float time, Action? action) => sender.StartRoutine(Delay(Wait.Seconds(time), action));

    public static Routine StartDelayRealtime(this Component sender, float time, Action? action) =>
        sender.StartRoutine(Delay(Wait.RealSeconds(time), action));

    public static Routine LoopCoroutine(this Component sender, float time, Action? action) => sender.StartRoutine(Loop(time, action, () => true));

    /// <summary>Ends when the count equals <paramref name="num"/>, so never for a fraction.</summary>
    public static Routine LoopNumFrequency(this Component sender, float timeStartDelay, float time, float num, Action? action, Action? onComplete) =>
        sender.StartRoutine(LoopNum(Wait.Seconds(timeStartDelay), Wait.Seconds(time), count => count == num, action, onComplete));

    /// <summary>Ends when the count exceeds <paramref name="num"/>: one action more than its game-time sibling.</summary>
    public static Routine LoopNumFrequencyRealTime(
        this Component sender, float timeStartDelay, float time, float num, Action? action, Action? onComplete) =>
        sender.StartRoutine(LoopNum(Wait.RealSeconds(timeStartDelay), Wait.RealSeconds(time), count => count > num, action, onComplete));

    /// <summary>Stopping the returned handle stops the repeats, but not the timer that completes.</summary>
    public static Routine StartLoopAndRest(this Component sender, float timedelay, float timeStart, Action? action, Action? onComplete)
    {
        bool running = true;
        sender.StartDelay(timeStart, () =>
        {
            running = false;
            onComplete?.Invoke();
        });
        return sender.StartRoutine(Loop(timedelay, action, () => running));
    }

    public static Routine Fading(this Component sender, AlphaGroup canvas, float duration, float startAlpha, float EndAlpha, Action? callback) =>
        sender.StartRoutine(CoroutineUIManager.InRealTime(duration, share => canvas.Alpha = float.Lerp(startAlpha, EndAlpha, share), callback));

    static IEnumerator<Wait> Delay(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    static IEnumerator<Wait> Loop(float time, Action? action, Func<bool> goesOn)
    {
        while (goesOn())
        {
            yield return Wait.Seconds(time);
            action?.Invoke();
        }
    }

    static IEnumerator<Wait> LoopNum(Wait first, Wait between, Func<int, bool> isLast, Action? action, Action? onComplete)
    {
        yield return first;
        for (int count = 1; ; count++)
        {
            action?.Invoke();
            if (isLast(count))
                break;
            yield return between;
        }
        onComplete?.Invoke();
    }
}
