/*
 * Checks everything that moves over time: the curves of EaseUI and of the engine's tweens, the
 * hub's delays and repeaters, and the button, fade and popup effects built for the screens. The
 * curve tests are pure sums, while the others run a headless game frame by frame. Two clocks
 * matter there: game time, which Clock.Scale slows or stops, and real time, which goes on
 * regardless. Tests set the scale to 0 to tell which of the two an effect follows.
 */
namespace Kelvorin.Game.Tests;

public class MotionTests
{
    static readonly EaseUI Ease = Singleton<EaseUI>.Instance;

    /// <summary>
    /// Reflection finds the curves by their float result, so a new one on EaseUI is tested without
    /// a change here. It must take a single float, since the test passes just one argument.
    /// </summary>
    public static TheoryData<string> Curves => [.. typeof(EaseUI).GetMethods().Where(method => method.ReturnType == typeof(float)).Select(method => method.Name)];

    [Theory, MemberData(nameof(Curves))]
    public void EveryCurveRunsFromNothingToTheWholeWay(string curve)
    {
        var ease = typeof(EaseUI).GetMethod(curve)!;
        // The ends are compared without tolerance: a motion must start and finish exactly on its
        // place.
        Assert.Equal((0f, 1f), ((float)ease.Invoke(Ease, [0f])!, (float)ease.Invoke(Ease, [1f])!));
    }

    [Fact]
    public void CurvesTakeTheirShapes()
    {
        // The circle gives sqrt(1 - 0.5^2) = 0.8660254 going out, and 1 minus that going in.
        Assert.Equal(0.8660254f, Ease.OutCirc(0.5f), tolerance: 1e-6f);
        Assert.Equal(0.1339746f, Ease.InCirc(0.5f), tolerance: 1e-6f);
        Assert.True(Enumerable.Range(1, 99).Max(step => Ease.OutBack(step / 100f)) > 1.05f);
        // The half lies in the second bounce: 7.5625 * (0.5 - 6/11)^2 + 0.75 = 0.765625.
        Assert.Equal((0.765625f, 0.5f), (Ease.OutBounce(0.5f), Ease.InOutBounce(0.5f)));
    }

    // Worked out by hand from 2^(-10x) * sin((10x - 0.75) * 2pi/3) + 1, at points where the sine is a known value.
    [Theory]
    [InlineData(0.025f, 0.27176234f)] // 2^-0.25 * sin(-60 degrees)
    [InlineData(0.075f, 1f)] // sin(0)
    [InlineData(0.1f, 1.25f)] // 2^-1 * sin(30 degrees)
    [InlineData(0.175f, 1.25747089f)] // 2^-1.75 * sin(120 degrees)
    [InlineData(0.2f, 1.125f)] // 2^-2 * sin(150 degrees)
    [InlineData(0.5f, 1.015625f)] // 2^-5 * sin(510 degrees)
    public void OutElasticOvershootsAndSwingsBack(float x, float expected) => Assert.Equal(expected, Ease.OutElastic(x), tolerance: 1e-6f);

    /// <summary>Each curve at 0, ¼, ½, ¾ and 1, as the screens' motions and the tweens take it.</summary>
    public static TheoryData<string, Easing, float[]> CurveValues => new()
    {
        { "InSine", Ease.InSine, [0f, 0.076120496f, 0.29289323f, 0.6173166f, 1f] },
        { "OutSine", Ease.OutSine, [0f, 0.38268346f, 0.70710677f, 0.9238795f, 1f] },
        { "InOutSine", Ease.InOutSine, [0f, 0.14644662f, 0.5f, 0.8535534f, 1f] },
        { "InQuad", Ease.InQuad, [0f, 0.0625f, 0.25f, 0.5625f, 1f] },
        { "OutQuad", Ease.OutQuad, [0f, 0.4375f, 0.75f, 0.9375f, 1f] },
        { "InCubic", Ease.InCubic, [0f, 0.015625f, 0.125f, 0.421875f, 1f] },
        { "OutCubic", Ease.OutCubic, [0f, 0.578125f, 0.875f, 0.984375f, 1f] },
        { "OutQuart", Ease.OutQuart, [0f, 0.68359375f, 0.9375f, 0.99609375f, 1f] },
        { "InOutQuart", Ease.InOutQuart, [0f, 0.03125f, 0.5f, 0.96875f, 1f] },
        { "InQuint", Ease.InQuint, [0f, 0.0009765625f, 0.03125f, 0.23730469f, 1f] },
        { "OutQuint", Ease.OutQuint, [0f, 0.7626953f, 0.96875f, 0.99902344f, 1f] },
        { "InOutQuint", Ease.InOutQuint, [0f, 0.015625f, 0.5f, 0.984375f, 1f] },
        { "InExpo", Ease.InExpo, [0f, 0.0055242716f, 0.03125f, 0.17677669f, 1f] },
        { "OutExpo", Ease.OutExpo, [0f, 0.8232233f, 0.96875f, 0.9944757f, 1f] },
        { "InOutExpo", Ease.InOutExpo, [0f, 0.015625f, 0.5f, 0.984375f, 1f] },
        { "InCirc", Ease.InCirc, [0f, 0.031754136f, 0.13397461f, 0.3385622f, 1f] },
        { "OutCirc", Ease.OutCirc, [0f, 0.6614378f, 0.8660254f, 0.96824586f, 1f] },
        { "InOutCirc", Ease.InOutCirc, [0f, 0.066987306f, 0.5f, 0.9330127f, 1f] },
        { "InBack", Ease.InBack, [0f, -0.064136565f, -0.087697506f, 0.18259025f, 1f] },
        { "OutBack", Ease.OutBack, [0f, 0.81740975f, 1.0876975f, 1.0641365f, 1f] },
        { "InOutBack", Ease.InOutBack, [0f, -0.09968184f, 0.5f, 1.0996819f, 1f] },
        { "InElastic", Ease.InElastic, [0f, -0.0055242716f, -0.015624988f, 0.08838835f, 1f] },
        { "OutElastic", Ease.OutElastic, [0f, 0.9116116f, 1.015625f, 1.0055243f, 1f] },
        { "InOutElastic", Ease.InOutElastic, [0f, 0.0119694425f, 0.5f, 0.98803055f, 1f] },
        { "InBounce", Ease.InBounce, [0f, 0.02734375f, 0.234375f, 0.52734375f, 1f] },
        { "OutBounce", Ease.OutBounce, [0f, 0.47265625f, 0.765625f, 0.97265625f, 1f] },
        { "InOutBounce", Ease.InOutBounce, [0f, 0.1171875f, 0.5f, 0.8828125f, 1f] },
        { "Tween Linear", Kelvorin.Engine.Ease.Linear, [0f, 0.25f, 0.5f, 0.75f, 1f] },
        { "Tween InQuad", Kelvorin.Engine.Ease.InQuad, [0f, 0.0625f, 0.25f, 0.5625f, 1f] },
        { "Tween OutQuad", Kelvorin.Engine.Ease.OutQuad, [0f, 0.4375f, 0.75f, 0.9375f, 1f] },
        { "Tween InSine", Kelvorin.Engine.Ease.InSine, [0f, 0.076120496f, 0.29289323f, 0.61731654f, 1f] },
        { "Tween OutSine", Kelvorin.Engine.Ease.OutSine, [0f, 0.38268346f, 0.70710677f, 0.9238795f, 1f] },
        { "Tween InOutSine", Kelvorin.Engine.Ease.InOutSine, [0f, 0.14644662f, 0.5f, 0.8535534f, 1f] },
        { "Tween InBack", Kelvorin.Engine.Ease.InBack, [0f, -0.064136565f, -0.087697506f, 0.1825903f, 1f] },
        { "Tween OutBack", Kelvorin.Engine.Ease.OutBack, [0f, 0.8174097f, 1.0876975f, 1.0641365f, 1f] },
    };

    [Theory, MemberData(nameof(CurveValues))]
    public void CurvesGiveTheirValuesAtTheQuarters(string curve, Easing ease, float[] expected)
    {
        // The order must match the five expected values of a row: for InQuad, index 3 is 0.75 and
        // expects 0.5625.
        float[] quarters = [0, 0.25f, 0.5f, 0.75f, 1];
        for (int i = 0; i < quarters.Length; i++)
            Assert.True(MathF.Abs(ease(quarters[i]) - expected[i]) <= 1e-6f, $"{curve}({quarters[i]}) = {ease(quarters[i])}, not {expected[i]}");
    }

    [Fact]
    public void DelaysAndRepeatersKeepTheirCountsAndTheirClocks()
    {
        var game = HeadlessGame.Veteran();
        var host = game.Hub;
        Assert.Equal(1, Clock.Scale);
        List<(string What, float When)> heard = [];
        float start = Clock.Now;
        // Times are rounded to hundredths because callbacks come on frames, slightly off the exact
        // moment.
        void Note(string what) => heard.Add((what, MathF.Round(Clock.Now - start, 2)));

        // Even a delay of 0 waits for the next frame, so nothing is heard yet and the call is
        // later found at 0.02.
        host.StartDelay(0, () => Note("delay"));
        Assert.Empty(heard);
        // The first tick comes after 0.2 s and the rest 1 s apart, so the tenth falls at 0.2 + 9 *
        // 1 = 9.2, and the closing call comes with it.
        host.LoopNumFrequency(0.2f, 1, 10, () => Note("tick"), () => Note("ten"));
        // A count of 2.5 is no whole number of ticks, and its closing call must not come during
        // the 12 s.
        host.LoopNumFrequency(0, 1, 2.5f, null, () => Note("never"));
        // The closing call comes at 1.2 s, between ticks, and one more tick still follows at 1.5 s
        // before the loop ends.
        host.StartLoopAndRest(0.5f, 1.2f, () => Note("rest"), () => Note("rested"));
        var stopped = host.StartLoopAndRest(0.5f, 1.2f, () => Note("stopped"), () => Note("stopped, yet done"));
        // Stopping at 0.7 s ends the ticks after the one at 0.5 s, but the closing call at 1.2 s
        // still comes.
        host.StartDelay(0.7f, stopped.Stop);
        game.Wait(12);

        Assert.Equal(0.02f, heard.Single(entry => entry.What == "delay").When);
        Assert.Equal([0.2f, 1.2f, 2.2f, 3.2f, 4.2f, 5.2f, 6.2f, 7.2f, 8.2f, 9.2f], heard.Where(entry => entry.What == "tick").Select(entry => entry.When));
        // Takes the entry just before the closing call and the call itself, to show that the last
        // tick is heard first.
        Assert.Equal([("tick", 9.2f), ("ten", 9.2f)], heard[(heard.IndexOf(("ten", 9.2f)) - 1)..][..2]);
        Assert.Equal([("rest", 0.5f), ("rest", 1f), ("rested", 1.2f), ("rest", 1.5f)], heard.Where(entry => entry.What.StartsWith("rest")));
        Assert.Equal([("stopped", 0.5f), ("stopped, yet done", 1.2f)], heard.Where(entry => entry.What.StartsWith("stopped")));
        Assert.DoesNotContain(heard, entry => entry.What == "never");

        heard.Clear();
        Clock.Scale = 0;
        // With a first wait of 0 and a count of 3 the real-time loop ticks four times before it is
        // done, unlike the game-time loop above, which ticks exactly its count.
        host.LoopNumFrequencyRealTime(0, 0.5f, 3, () => heard.Add(("real", 0)), () => heard.Add(("done", 0)));
        host.LoopNumFrequency(0.2f, 0.5f, 3, () => heard.Add(("game", 0)), null);
        game.Wait(3);
        Assert.Equal(["real", "real", "real", "real", "done"], heard.Select(entry => entry.What));
    }

    [Fact]
    public void APressSwellsInGameTimeSoThatAPausedBattleHoldsIt()
    {
        var game = HeadlessGame.Veteran().StartLevel(1);
        game.Tap(game.Hud.btnPause);
        game.Wait(1);
        // The flag stays up because the swell cannot finish while the battle is paused; a full
        // second of waiting leaves the holder's scale untouched.
        Assert.True(ExtensionMethods.isClicked);
        Assert.Equal(Vector3.One, game.Hud.btnPause.Object.Parent!.LocalScale);

        game.Tap(game.Hud.btnContinue);
        // Once the game goes on, 0.2 s is enough for the swell to end, lower the flag and bring
        // both scales back to one.
        game.Wait(0.2f);
        Assert.False(ExtensionMethods.isClicked);
        Assert.Equal((Vector3.One, Vector3.One), (game.Hud.btnPause.Object.LocalScale, game.Hud.btnPause.Object.Parent!.LocalScale));

        // The corner buttons swell with their holders.
        game.Tap(game.Hud.btnX2);
        game.Step(2);
        Assert.Equal(Vector3.One, game.Hud.btnX2.Object.LocalScale);
        Assert.NotEqual(Vector3.One, game.Hud.btnX2.Object.Parent!.LocalScale);
    }

    [Fact]
    public void AFadeThatIsCutShortStaysOutUntilItIsShownAgain()
    {
        var game = HeadlessGame.Veteran();
        var fade = game.Refs.uiHeader.CupUIEffectFade;
        var group = fade.Object.Require<AlphaGroup>();
        fade.ShowEffect();
        game.Wait(fade.duration / 2);
        Assert.InRange(group.Alpha, 0.1f, 0.9f);

        fade.HideEffect();
        // A full duration is enough for the interrupted fade-in to finish if it were still
        // running, so an alpha of 0 shows that hiding ended it.
        game.Wait(fade.duration);
        Assert.Equal((0f, false), (group.Alpha, fade.current!.IsRunning));
        fade.ShowEffect();
        fade.ShowEffect();
        // No frame passes between the two calls, so the second show puts the group at its end
        // value at once.
        Assert.Equal(fade.endFade, group.Alpha);
    }

    [Fact]
    public void PopupsSpringInAndOutOnRealTimeAndShareOneClock()
    {
        var game = HeadlessGame.Veteran();
        var effect = game.Refs.uiEffect;
        var (first, second) = (game.Hub.Object.Adopt(new SceneObject("First")), game.Hub.Object.Adopt(new SceneObject("Second")));
        Clock.Scale = 0;
        // Counts the frames from the start of an effect to its callback. The run must call back,
        // as nothing else ends the loop.
        int FramesOf(Action<Action> run)
        {
            int frames = 0;
            bool done = false;
            run(() => done = true);
            for (; !done; frames++)
                game.Step();
            return frames;
        }

        // The popup must already have its full size when the callback comes, since callers go on
        // from there.
        Assert.Equal(22, FramesOf(done => effect.AnimShowPopup(first, () =>
        {
            Assert.Equal(Vector3.One, first.LocalScale);
            done();
        })));
        Assert.Equal(22, FramesOf(done => effect.AnimHidePopup(first, () =>
        {
            Assert.Equal(Vector3.Zero, first.LocalScale);
            done();
        })));

        // A second popup that springs two frames later restarts the first one's step, which so lasts longer.
        int shared = 2 + FramesOf(done =>
        {
            effect.AnimShowPopup(first, done);
            game.Step(2);
            effect.AnimShowPopup(second, null);
        });
        // FramesOf begins to count only after the run returns, so the two steps made inside it are
        // added by hand. Alone, the first popup would take 22 frames.
        Assert.InRange(shared, 23, 30);
    }
}
