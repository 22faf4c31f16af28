namespace Kelvorin.Game.Tests;

public class MotionTests
{
    static readonly EaseUI Ease = Singleton<EaseUI>.Instance;

    public static TheoryData<string> Curves => [.. typeof(EaseUI).GetMethods().Where(method => method.ReturnType == typeof(float)).Select(method => method.Name)];

    [Theory, MemberData(nameof(Curves))]
    public void EveryCurveRunsFromNothingToTheWholeWay(string curve)
    {
        var ease = typeof(EaseUI).GetMethod(curve)!;
        Assert.Equal((0f, 1f), ((float)ease.Invoke(Ease, [0f])!, (float)ease.Invoke(Ease, [1f])!));
    }

    [Fact]
    public void CurvesTakeTheirShapes()
    {
        Assert.Equal(0.8660254f, Ease.OutCirc(0.5f), tolerance: 1e-6f);
        Assert.Equal(0.1339746f, Ease.InCirc(0.5f), tolerance: 1e-6f);
        Assert.True(Enumerable.Range(1, 99).Max(step => Ease.OutBack(step / 100f)) > 1.05f);
        Assert.Equal((0.765625f, 0.5f), (Ease.OutBounce(0.5f), Ease.InOutBounce(0.5f)));
        Assert.Equal(1 + MathF.Pow(2, -5) * MathF.Sin(4.25f * 2 * MathF.PI / 3), Ease.OutElastic(0.5f));
    }

    [Fact]
    public void DelaysAndRepeatersKeepTheirCountsAndTheirClocks()
    {
        var game = HeadlessGame.Veteran();
        var host = game.Hub;
        Assert.Equal(1, Clock.Scale);
        List<(string What, float When)> heard = [];
        float start = Clock.Now;
        void Note(string what) => heard.Add((what, MathF.Round(Clock.Now - start, 2)));

        host.StartDelay(0, () => Note("delay"));
        Assert.Empty(heard);
        host.LoopNumFrequency(0.2f, 1, 10, () => Note("tick"), () => Note("ten"));
        host.LoopNumFrequency(0, 1, 2.5f, null, () => Note("never"));
        host.StartLoopAndRest(0.5f, 1.2f, () => Note("rest"), () => Note("rested"));
        var stopped = host.StartLoopAndRest(0.5f, 1.2f, () => Note("stopped"), () => Note("stopped, yet done"));
        host.StartDelay(0.7f, stopped.Stop);
        game.Wait(12);

        Assert.Equal(0.02f, heard.Single(entry => entry.What == "delay").When);
        Assert.Equal([0.2f, 1.2f, 2.2f, 3.2f, 4.2f, 5.2f, 6.2f, 7.2f, 8.2f, 9.2f], heard.Where(entry => entry.What == "tick").Select(entry => entry.When));
        Assert.Equal([("tick", 9.2f), ("ten", 9.2f)], heard[(heard.IndexOf(("ten", 9.2f)) - 1)..][..2]);
        Assert.Equal([("rest", 0.5f), ("rest", 1f), ("rested", 1.2f), ("rest", 1.5f)], heard.Where(entry => entry.What.StartsWith("rest")));
        Assert.Equal([("stopped", 0.5f), ("stopped, yet done", 1.2f)], heard.Where(entry => entry.What.StartsWith("stopped")));
        Assert.DoesNotContain(heard, entry => entry.What == "never");

        heard.Clear();
        Clock.Scale = 0;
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
        Assert.True(ExtensionMethods.isClicked);
        Assert.Equal(Vector3.One, game.Hud.btnPause.Object.Parent!.LocalScale);

        game.Tap(game.Hud.btnContinue);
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
        game.Wait(fade.duration);
        Assert.Equal((0f, false), (group.Alpha, fade.current!.IsRunning));
        fade.ShowEffect();
        fade.ShowEffect();
        Assert.Equal(fade.endFade, group.Alpha);
    }

    [Fact]
    public void PopupsSpringInAndOutOnRealTimeAndShareOneClock()
    {
        var game = HeadlessGame.Veteran();
        var effect = game.Refs.uiEffect;
        var (first, second) = (game.Hub.Object.Adopt(new SceneObject("First")), game.Hub.Object.Adopt(new SceneObject("Second")));
        Clock.Scale = 0;
        int FramesOf(Action<Action> run)
        {
            int frames = 0;
            bool done = false;
            run(() => done = true);
            for (; !done; frames++)
                game.Step();
            return frames;
        }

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
        Assert.InRange(shared, 23, 30);
    }
}
