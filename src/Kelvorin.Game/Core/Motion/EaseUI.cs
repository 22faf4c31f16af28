namespace Kelvorin.Game;

/// <summary>
/// The easing curves of the game's own screen motions, reached through <c>Singleton&lt;EaseUI&gt;</c>. Each takes a motion's progress from 0
/// to 1 to its eased share of the way; the sums are the engine's <see cref="Ease"/>, which the tweens use too.
/// </summary>
public sealed class EaseUI
{
    public float InSine(float x) => Ease.InSine(x);
    public float OutSine(float x) => Ease.OutSine(x);
    public float InOutSine(float x) => Ease.InOutSine(x);
    public float InQuad(float x) => Ease.InQuad(x);
    public float OutQuad(float x) => Ease.OutQuad(x);
    public float InCubic(float x) => Ease.InCubic(x);
    public float OutCubic(float x) => Ease.OutCubic(x);
    public float OutQuart(float x) => Ease.OutQuart(x);
    public float InOutQuart(float x) => Ease.InOutQuart(x);
    public float InQuint(float x) => Ease.InQuint(x);
    public float OutQuint(float x) => Ease.OutQuint(x);
    public float InOutQuint(float x) => Ease.InOutQuint(x);
    public float InExpo(float x) => Ease.InExpo(x);
    public float OutExpo(float x) => Ease.OutExpo(x);
    public float InOutExpo(float x) => Ease.InOutExpo(x);
    public float InCirc(float x) => Ease.InCirc(x);
    public float OutCirc(float x) => Ease.OutCirc(x);
    public float InOutCirc(float x) => Ease.InOutCirc(x);
    public float InBack(float x) => Ease.InBack(x);
    public float OutBack(float x) => Ease.OutBack(x);
    public float InOutBack(float x) => Ease.InOutBack(x);
    public float InElastic(float x) => Ease.InElastic(x);
    public float OutElastic(float x) => Ease.OutElastic(x);
    public float InOutElastic(float x) => Ease.InOutElastic(x);
    public float InBounce(float x) => Ease.InBounce(x);
    public float OutBounce(float x) => Ease.OutBounce(x);
    public float InOutBounce(float x) => Ease.InOutBounce(x);
}
