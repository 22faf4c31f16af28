/*
 * Animates currency pictures that are made once and reused. The public methods choose the start
 * and the kind of flight, then Fly takes pictures from the queue, places them and starts their
 * tweens. Each picture goes back into the queue when its flight completes, so flights that overlap
 * share one stock.
 */
namespace Kelvorin.Game;

/// <summary>Flies pictures of currency to a point, from a fixed stock. A picture that is not in stock is skipped.</summary>
public sealed class CoinsManager : Component
{
    const float JumpHeight = 0.5f;

    public int maxCoins = 20;
    public float minAnimDuration = 0.5f, maxAnimDuration = 0.9f, spread = 40;
    public Easing easeType = Ease.InOutSine;
    public SceneObject? defaultTarget;

    readonly Queue<Image> coinsQueue = [];

    /// <summary>How many have arrived.</summary>
    public int Coins { get; private set; }

    Vector3 DefaultStart => (defaultTarget ?? Object).Position;

    public void AddResource(Vector3 collectedCoinPosition, Vector3 targetPosition, int amount, IconAnim icon) =>
        Fly(collectedCoinPosition, amount, icon, (picture, seconds) => picture.TweenPosition(targetPosition, seconds));

    public void AddResouceWithDefaultPos(Vector3 targetPosition, int amount, IconAnim icon) =>
        AddResource(DefaultStart, targetPosition, amount, icon);

    public void AnimationResourceCurve(Vector3 targetPosition, int amount, IconAnim icon) =>
        Fly(DefaultStart, amount, icon, (picture, seconds) => picture.TweenJump(targetPosition, JumpHeight, seconds));

    protected override void OnCreated()
    {
        for (int i = 0; i < maxCoins; i++)
            coinsQueue.Enqueue(Object.Adopt(Kit.Icon(null, 64).Inactive()).Require<Image>());
    }

    // Only for show, so it draws from the decoration's dice.
    static float Between(float min, float max) => float.Lerp(min, max, Dice.Decoration.NextSingle());

    /// <summary>
    /// Called once for each axis, so starts fill a square reaching 40 either way by default.
    /// </summary>
    float Spread() => Between(-spread, spread);

    void Fly(Vector3 start, int amount, IconAnim icon, Func<SceneObject, float, Tween> flight)
    {
        // The amount is tested before the queue, so no picture is taken and left unused. With 20
        // in stock, an amount of 50 flies 20, and zero or less flies none.
        for (int i = 0; i < amount && coinsQueue.TryDequeue(out var picture); i++)
        {
            picture.Sprite = icon switch { IconAnim.Cup => Icons.Cup, IconAnim.Exp => Icons.Exp, IconAnim.Ruby => Icons.Gem, _ => Icons.Coin };
            picture.Widget.ExtraSize = picture.Sprite.Size;
            picture.Position = start + new Vector3(Spread(), Spread(), 0);
            picture.SetActive(true);
            // The callback runs after the loop has moved on, so it keeps this picture in its own
            // local.
            var flying = picture;
            flight(picture.Object, Between(minAnimDuration, maxAnimDuration)).Eased(easeType).OnComplete(() =>
            {
                // Hidden before it rejoins the stock, the only way back in after OnCreated.
                flying.SetActive(false);
                coinsQueue.Enqueue(flying);
                Coins++;
            });
        }
    }
}
