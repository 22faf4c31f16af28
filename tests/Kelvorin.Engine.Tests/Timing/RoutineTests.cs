/*
 * Checks on which step a routine resumes. Each test starts routines on the host, steps the world
 * and compares what they said; Heard also clears the list, so a check covers just what came since
 * the last one.
 */
namespace Kelvorin.Engine.Tests;

public class RoutineTests : WorldTest
{
    readonly Host host = new();

    public RoutineTests() => Place(host);

    /// <summary>
    /// Sixty steps make a second: a scaled second at scale 2 takes 30, while a real-time one takes
    /// 60 even at scale 0.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 1)]
    [InlineData(1, false, 1, 60)]
    [InlineData(1, false, 2, 30)]
    [InlineData(1, true, 0, 60)]
    public void AWaitEndsOnItsStep(float seconds, bool inRealTime, float scale, int steps)
    {
        Clock.Scale = scale;
        host.StartRoutine(Say("done", new Wait(seconds, inRealTime)));
        Step(steps - 1);
        Heard();
        Step();
        Heard("done");
    }

    [Fact]
    public void RoutinesDueTogetherResumeInTheOrderOfTheirWaits()
    {
        host.StartRoutine(Say("waited twice", Wait.Seconds(0.5f), Wait.Seconds(0.5f)));
        host.StartRoutine(Say("waited once", Wait.Seconds(1)));
        host.StartRoutine(Say("at once"));
        Heard("at once");
        Step(60);
        // "waited twice" began its second wait half a second in, behind the wait of "waited once",
        // though both fall due on step 60.
        Heard("waited once", "waited twice");
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotDeactivation()
    {
        host.StartRoutine(Say("deactivated", Wait.NextFrame));
        host.SetActive(false);
        host.StartRoutine(Say("started while inactive"));
        host.SetActive(true);
        host.StartRoutine(Say("disabled", Wait.NextFrame));
        host.Enabled = false;
        Step(2);
        Heard("disabled");
    }

    IEnumerator<Wait> Say(string what, params Wait[] waits)
    {
        foreach (var wait in waits)
            yield return wait;
        Hear(what);
    }
}
