namespace Kelvorin.Game;

/// <summary>Sends what was earned flying from where it was earned to its counter in the top bar.</summary>
public sealed class ParticalCurrency : Component
{
    const int MostAtOnce = 20, MostSteered = 1000;

    /// <summary>In the order of <see cref="IconAnim"/>; any further one flies to <see cref="attractorTransform"/>.</summary>
    public List<CanvasEffect> pfxEarnCoin = [];

    public SceneObject? attractorTransform;

    public ParticleMaterial coiMat = new(), RubyMat = new(), CupMat = new(), ExpMat = new();
    public Sprite spCup = Icons.Cup, spCoin = Icons.Coin, Spruby = Icons.Gem, spExp = Icons.Exp;

    public static Widget Build()
    {
        var flights = new ParticalCurrency();
        var screen = Kit.Screen("FlyingCurrency", new[] { Icons.Coin, Icons.Cup, Icons.Gem, Icons.Exp }
            .Select(icon => Kit.Sparks(CanvasEffects.Currency(icon)).Into(flights.pfxEarnCoin)))
            .With(flights).With(new DrawOrder(DrawOrders.FlyingCurrency));
        ReadOnlySpan<ParticleMaterial> materials = [flights.coiMat, flights.CupMat, flights.RubyMat, flights.ExpMat];
        for (int kind = 0; kind < materials.Length; kind++)
            flights.pfxEarnCoin[kind].Material = materials[kind];
        return screen;
    }

    /// <summary>Puts the kind's picture on its system's material first; an unknown kind flies from the coins' system as it is.</summary>
    public void StartEffect(int num, IconAnim iconAnim, Vector3 startPos)
    {
        var (material, picture) = iconAnim switch
        {
            IconAnim.Coin => (coiMat, spCoin),
            IconAnim.Cup => (CupMat, spCup),
            IconAnim.Ruby => (RubyMat, Spruby),
            IconAnim.Exp => (ExpMat, spExp),
            _ => (null, null),
        };
        if (material is null)
        {
            EmitCoinEarn(num, 0, startPos);
            return;
        }
        material.Picture = picture;
        EmitCoinEarn(num, (int)iconAnim, startPos);
    }

    public void EmitCoinEarn(int amount, int id, Vector3 startPos)
    {
        pfxEarnCoin[id].Position = startPos;
        pfxEarnCoin[id].Emit(Math.Min(amount, MostAtOnce));
    }

    // Each covers twice the frame's share of its remaining life, so it closes in ever faster and arrives as its life ends.
    protected override void OnLateFrame()
    {
        var bar = Hub.Refs.uiHeader;
        ReadOnlySpan<Widget> counters = [bar.CoinPos, bar.CupPos, bar.RubyPos, bar.ExpPos];
        for (int kind = 0; kind < pfxEarnCoin.Count; kind++)
        {
            SceneObject? target = kind < counters.Length ? counters[kind] : attractorTransform;
            if (!pfxEarnCoin[kind].IsPlaying || target is null)
                continue;
            var particles = pfxEarnCoin[kind].Particles;
            foreach (ref var particle in particles[..Math.Min(particles.Length, MostSteered)])
                particle.Position += (target.Position - particle.Position) / (MathF.Max(particle.RemainingLife, 1e-3f) * 0.5f) * Clock.Delta;
        }
    }
}
