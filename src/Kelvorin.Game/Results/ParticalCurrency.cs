namespace Kelvorin.Game;

/// <summary>Sends what was earned flying from where it was earned to its counter in the top bar.</summary>
public sealed class ParticalCurrency : Component
{
    const int MostAtOnce = 20;

    /// <summary>In the order of <see cref="IconAnim"/>.</summary>
    public List<CanvasEffect> pfxEarnCoin = [];

    public static Widget Build()
    {
        var flights = new ParticalCurrency();
        return Kit.Screen("FlyingCurrency", new[] { Icons.Coin, Icons.Cup, Icons.Gem, Icons.Exp }
            .Select(icon => Kit.Sparks(CanvasEffects.Currency(icon)).Into(flights.pfxEarnCoin)))
            .With(flights).With(new DrawOrder(DrawOrders.FlyingCurrency));
    }

    public void StartEffect(int num, IconAnim iconAnim, Vector3 startPos) =>
        EmitCoinEarn(num, Enum.IsDefined(iconAnim) ? (int)iconAnim : 0, startPos);

    public void EmitCoinEarn(int amount, int id, Vector3 startPos)
    {
        pfxEarnCoin[id].Position = startPos;
        pfxEarnCoin[id].Emit(Math.Min(amount, MostAtOnce));
    }

    // Each closes in ever faster, and arrives as its life ends.
    protected override void OnLateFrame()
    {
        var bar = Hub.Refs.uiHeader;
        ReadOnlySpan<Widget> counters = [bar.CoinPos, bar.CupPos, bar.RubyPos, bar.ExpPos];
        for (int kind = 0; kind < counters.Length; kind++)
        {
            foreach (ref var particle in pfxEarnCoin[kind].Particles)
                particle.Position = Vector3.Lerp(particle.Position, counters[kind].Position,
                    MathF.Min(1, 2 * Clock.Delta / MathF.Max(particle.RemainingLife, 0.001f)));
        }
    }
}
