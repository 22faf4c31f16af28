/*
 * Checks how tweens treat delays, pauses and the loss of their target. Tests step the world by
 * hand, 60 steps to the second, and read positions or what OnComplete let them hear.
 */
namespace Kelvorin.Engine.Tests;

public class TweenTests : WorldTest
{
    [Fact]
    public void ATweenStartsFromWhereItsDelayLeftItAndEasesOut()
    {
        var thing = Place();
        thing.TweenLocalY(10, 1).Delayed(0.5f).OnComplete(() => Hear("done"));
        Step(15);
        thing.LocalPosition = new(0, 2, 0);
        Step(45);
        // Step 60 is 30 steps past the delay, halfway through the tween. Easing out has covered
        // three quarters by then: 2 + 0.75 x (10 - 2) = 8.
        Assert.Equal(8, thing.Position.Y, 0.01f);
        Step(60);
        Assert.Equal(10, thing.Position.Y);
        Heard("done");
    }

    [Fact]
    public void OnlyRealTimeTweensRunInAPause()
    {
        var (held, free) = (Place(), Place());
        Clock.Scale = 0;
        held.TweenLocalY(1, 0.1f);
        free.TweenLocalY(1, 0.1f).InRealTime();
        Step(10);
        Assert.Equal((0, 1), (held.Position.Y, free.Position.Y));
    }

    [Fact]
    public void KilledAndOrphanedTweensNeverComplete()
    {
        var (killed, destroyed, spared) = (Place().Named("killed"), Place().Named("destroyed"), Place().Named("spared"));
        foreach (var thing in new[] { killed, destroyed, spared })
            thing.TweenLocalY(1, 0.1f).BackAndForth(2).OnComplete(() => Hear($"{thing} at {thing.Position.Y}"));
        Step(3);
        Tween.KillAll(killed);
        destroyed.Destroy();
        Step(20);
        // Two legs, there and back, end at 0.
        Heard("spared at 0");
    }
}
