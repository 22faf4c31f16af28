/*
 * Moves one pooled coin or gem through its life: Toss places it and starts the fall, OnFrame makes
 * it bounce on the ground, and FlyTo hands it over to tweens that end by returning it to the pool.
 * The isFlying flag decides which of the two moves it.
 */
namespace Kelvorin.Game;

/// <summary>A coin or gem that drops from a beaten toy behind the menu, and later flies to the chest.</summary>
public sealed class Drop : Component
{
    const float Gravity = 18, Bounce = 0.45f, RestHeight = 0.15f, FlightSeconds = 1.5f, ArrivalDistance = 9, TossedScale = 0.5f;

    float fall;
    bool isFlying;

    public static Template Of(Figure figure) => new($"Drop{figure.Name}", () => new SceneObject("Drop").With(new ModelView(figure)).With(new Drop()));

    public void Toss(Vector3 from)
    {
        static float Between(float min, float max) => float.Lerp(min, max, Dice.Decoration.NextSingle());

        // A pooled drop may come back halved in size and still marked as flying, so everything a
        // flight changes is set anew before it is activated.
        Position = from + Vector3.UnitY * Between(0.5f, 1);
        Object.Scaled(TossedScale).Turned(Between(0, 360), Between(0, 360), Between(0, 360));
        (fall, isFlying) = (0, false);
        SetActive(true);
    }

    public void FlyTo(Widget chest)
    {
        if (isFlying || !IsRunning || Camera.Main is not { } camera)
            return;
        isFlying = true;
        Object.TweenScale(Object.LocalScale / 2, FlightSeconds).Eased(Ease.Linear);
        // The target is worked out once, so a chest that moves later is not followed.
        Object.TweenPosition(camera.FromCanvas(chest.Position.XY(), ArrivalDistance), FlightSeconds).Eased(Ease.Linear)
            .OnComplete(() => PoolManager.instance.Despawn(Object));
    }

    protected override void OnDisabled() => Tween.KillAll(Object);

    protected override void OnFrame()
    {
        if (isFlying)
            return;
        fall -= Gravity * Clock.Delta;
        Position += Vector3.UnitY * (fall * Clock.Delta);
        if (Position.Y >= Lane.GroundY + RestHeight)
            return;
        Position = Position with { Y = Lane.GroundY + RestHeight };
        // Falling at 4, it leaves the ground at 1.8.
        fall *= -Bounce;
    }
}
