/*
 * Turns timed changes of position, scale, fill, rotation, scroll or alpha into coroutines. The IE
 * methods, the delays aside, wrap the change in a setter that takes progress from 0 to 1 and hand
 * it to Motion, which advances by Clock.Delta, calls the setter once a frame and then runs the
 * callback. Motion is an iterator, so nothing changes, not even visibility, before the routine's
 * first step. InRealTime has its own loop on Clock.RealDelta. Running motions are not tracked
 * here, so two on one target both keep writing to it.
 */
namespace Kelvorin.Game;

/// <summary>Builds frame-by-frame motions for widgets. The caller starts each on a host of its own.</summary>
public sealed class CoroutineUIManager
{
    static readonly Easing Eased = Singleton<EaseUI>.Instance.OutCirc;

    public IEnumerator<Wait> IEMoveEffect(SceneObject go, Vector3 startPos, Vector3 endPos, float duration, Action? callback) =>
        Motion(duration, p => go.Position = Vector3.Lerp(startPos, endPos, Eased(p)), callback, shows: go);

    /// <summary>
    /// Unlike the SceneObject overload, this leaves the widget's visibility alone.
    /// </summary>
    public IEnumerator<Wait> IEMoveEffect(Widget go, Vector2 startPos, Vector2 endPos, float duration, Action? callback) =>
        Motion(duration, p => go.AnchoredPosition = Vector2.Lerp(startPos, endPos, Eased(p)), callback);

    public IEnumerator<Wait> IEMove(SceneObject go, Vector3 startPos, Vector3 endPos, float duration, Action? callback) =>
        Motion(duration, p => go.Position = Vector3.Lerp(startPos, endPos, p), callback, shows: go);

    public IEnumerator<Wait> IEMoveBlurEffect(
        SceneObject go, Vector3 startPos, Vector3 endPos, float minBlur, float maxBlur, bool isBlur, float duration, Action? callback) => Motion(duration, p =>
    {
        // Runs from maxBlur - minBlur down to 0, not from max to min: with 0.2 and 0.8 the alpha
        // goes from 0.6 to 0, or from 0.4 to 1 when isBlur is false.
        float blur = maxBlur - float.Lerp(minBlur, maxBlur, Eased(p));
        go.Position = Vector3.Lerp(startPos, endPos, Eased(p));
        SetColor(go.Require<Image>(), isBlur ? blur : 1 - blur);
    }, callback, shows: go);

    public IEnumerator<Wait> IEFillAmount(Image image, float duration, Action? callBack, bool nonEffect) =>
        Motion(duration, Filling(image, 0, 1, nonEffect), callBack, shows: image.Object);

    public IEnumerator<Wait> IEFillAmountDeincrese(Image image, float duration, Action? callBack, bool nonEffect) =>
        Motion(duration, Filling(image, 1, 0, nonEffect), callBack, shows: image.Object);

    /// <summary>
    /// Activity is read when this is called, not when the routine starts. For an inactive image the
    /// duration is 0, so the fill is left as it was and only the callback runs.
    /// </summary>
    public IEnumerator<Wait> IEFillAmount(Image image, float start, float end, float duration, Action? callBack, bool nonEffect) =>
        Motion(image.Object.IsActiveInScene ? duration : 0, Filling(image, start, end, nonEffect), callBack);

    /// <summary>
    /// The combined delegates run in order, so the marker is placed from the fill just written.
    /// </summary>
    public IEnumerator<Wait> IEFillAmount(Image image, Widget hight, float start, float end, float duration, float hideHight, Action? callBack) =>
        Motion(image.Object.IsActiveInScene ? duration : 0,
            Filling(image, start, end, false) + (_ => UpdateHightImage(image.Widget, hight, image.FillAmount, hideHight)), callBack);

    /// <summary>Its first frame shows the start scale.</summary>
    public IEnumerator<Wait> IEScale(SceneObject go, float duration, float minScale, float maxScale, Action? callback, bool forever = false)
    {
        var scale = Scaling(go, new(minScale), new(maxScale));
        // Lagging shows progress 0 first but stops short of 1, so scale(1) has to run ahead of the
        // callback to land on maxScale.
        return Motion(duration, scale, (() => scale(1)) + callback, forever, lagsOneFrame: true);
    }

    public IEnumerator<Wait> IEScale(SceneObject go, float duration, Vector3 minScale, Vector3 maxScale, Action? callback, bool forever = false) =>
        Motion(duration, Scaling(go, minScale, maxScale), callback, forever);

    public IEnumerator<Wait> IEScaleBlurIncrease(
        Image image, float duration, float minScale, float maxScale, float minBlur, float maxBlur, bool forever, Action? callback) => Motion(duration, p =>
    {
        image.Object.Scaled(float.Lerp(minScale, maxScale, Eased(p)));
        // InCirc starts slowly where OutCirc starts fast: halfway through, the scale has gone
        // about 87% of its way and the alpha only 13%.
        SetColor(image, maxBlur - float.Lerp(minBlur, maxBlur, Singleton<EaseUI>.Instance.InCirc(p)));
    }, callback, forever);

    public IEnumerator<Wait> IERotation(SceneObject go, float duration, float start, float end, Action? callback) => Motion(duration, p =>
    {
        if (go.IsActiveInScene)
            go.LocalEuler = go.LocalEuler with { Z = float.Lerp(start, end, p) };
    }, callback);

    /// <summary>A list scrolls along one axis only, so the motion drives it only when that is the axis asked for.</summary>
    public IEnumerator<Wait> IEMoveScrollRect(ScrollView scrollRect, bool isHorizontal, float start, float end, float duration, Action? callback)
    {
        void Scroll(float position)
        {
            if (scrollRect.IsHorizontal == isHorizontal)
                scrollRect.NormalisedPosition = position;
        }

        // The closing Scroll(end) sets the position even when a duration of 0 skips every frame.
        return Motion(duration, p => Scroll(float.Lerp(start, end, p)), (() => Scroll(end)) + callback);
    }

    /// <summary>Shows nothing: it only runs its time.</summary>
    public IEnumerator<Wait> IEBlur(Color color, float startBlur, float endBlur, float duration, Action? callback) => Motion(duration, _ => { }, callback);

    public IEnumerator<Wait> IEDelay(float duration, Action? callback)
    {
        yield return WaitUtils.Wait(duration);
        callback?.Invoke();
    }

    public IEnumerator<Wait> IEDelayHide(SceneObject go, float duration, Action? callback) => IEDelay(duration, callback);

    public void SetColor(Graphic graphic, float color) => graphic.Alpha = color;

    /// <summary>Keeps a marker on the leading edge of a horizontal fill.</summary>
    public void UpdateHightImage(Widget imageStat, Widget imageHight, float fillAmount, float hideHight)
    {
        imageHight.SetActive(fillAmount >= hideHight);
        // Takes the bar's anchored position as its centre: at X 100 and width 200, a fill of 0.75
        // puts the marker at 150.
        if (imageHight.IsActive)
            imageHight.AnchoredPosition = imageHight.AnchoredPosition with { X = imageStat.AnchoredPosition.X + imageStat.Size.X * (fillAmount - 0.5f) };
    }

    /// <summary>An eased motion that also runs while the game is paused.</summary>
    internal static IEnumerator<Wait> InRealTime(float duration, Action<float> apply, Action? callback)
    {
        // The setter gets an already eased value and must not ease it again. A duration of 0 still
        // applies the end.
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.RealDelta)
        {
            apply(Eased(elapsed / duration));
            yield return Wait.NextFrame;
        }
        apply(1);
        callback?.Invoke();
    }

    static Action<float> Filling(Image image, float start, float end, bool linear) =>
        p => image.FillAmount = float.Lerp(start, end, linear ? p : Eased(p));

    static Action<float> Scaling(SceneObject go, Vector3 from, Vector3 to) => p =>
    {
        // Time runs on while the object is inactive, so one that is switched on midway jumps to
        // the current scale.
        if (go.IsActiveInScene)
            go.LocalScale = Vector3.Lerp(from, to, Eased(p));
    };

    // The last moving frame lands on the end value, and the callback follows a frame later.
    static IEnumerator<Wait> Motion(
        float duration, Action<float> apply, Action? callback, bool forever = false, SceneObject? shows = null, bool lagsOneFrame = false)
    {
        shows?.SetActive(true);
        for (float elapsed = 0; elapsed < duration;)
        {
            float before = elapsed;
            elapsed += Clock.Delta;
            // With a duration of 0.05 and frames of 0.02, progress reads 0.4, 0.8, 1, or 0, 0.4,
            // 0.8 when lagging.
            apply(MathF.Min(1, (lagsOneFrame ? before : elapsed) / duration));
            // Restarting drops the overshoot and keeps the loop going, so a repeating motion of
            // positive duration never reaches its callback.
            if (forever && elapsed >= duration)
                elapsed = 0;
            yield return Wait.NextFrame;
        }
        callback?.Invoke();
    }
}
