namespace Kelvorin.Game.Tests;

/// <summary>A number of the battle as a player meets it, and the way to see it on the field.</summary>
/// <param name="Expected">A time or a share, within <paramref name="Within"/>; or anything else, exactly.</param>
/// <param name="Late">A moment that the field shows at its step or a step or so later, never sooner.</param>
sealed record Number(object Expected, Func<object> Measure, float Within = 0.05f, bool Late = false)
{
    /// <summary>A moment, seen within two steps of it.</summary>
    public static Number At(float seconds, Func<object> measure) => new(seconds, measure, Within: 0.035f, Late: true);

    public void Holds()
    {
        object seen = Measure();
        if (Expected is float expected)
            Assert.InRange((float)seen, expected - (Late ? 0.005f : Within), expected + Within);
        else
            Assert.Equal(Expected, seen);
    }
}

/// <summary>Ways to time what happens on a field and to count how often it happens.</summary>
static class Measures
{
    extension(HeadlessGame game)
    {
        public float Now => Clock.Now;

        /// <summary>The seconds of the battle until something is so.</summary>
        public float SecondsUntil(Func<bool> condition, float seconds = 20)
        {
            float start = game.Now;
            game.WaitUntil(condition, seconds);
            return game.Now - start;
        }

        public void WaitGameSeconds(float seconds)
        {
            float until = game.Now + seconds - 1e-4f;
            game.WaitUntil(() => game.Now >= until, seconds: seconds + 5);
        }

        /// <summary>Calls <paramref name="action"/> at every step with what the unit lost in it, while it loses anything.</summary>
        public void OnWound(UnitType unit, Action<float> action)
        {
            float health = unit.runtimeStas.HP;
            game.Stepped += () =>
            {
                if (unit.runtimeStas.HP < health)
                    action(health - unit.runtimeStas.HP);
                health = unit.runtimeStas.HP;
            };
        }

        public List<SceneObject> Shells() =>
            [.. game.World.FindAll<ModelView>().Select(view => view.Object).Where(shell => shell.Name.StartsWith("Shell") && shell.IsActiveInScene)];

        public List<Arrow> Arrows() => [.. game.World.FindAll<Arrow>().Where(arrow => arrow.Object.IsActiveInScene)];
    }

    /// <summary>The share of the draws that came up.</summary>
    public static float Share(int draws, Func<bool> draw)
    {
        int hits = 0;
        for (int i = 0; i < draws; i++)
            hits += draw() ? 1 : 0;
        return hits / (float)draws;
    }
}
