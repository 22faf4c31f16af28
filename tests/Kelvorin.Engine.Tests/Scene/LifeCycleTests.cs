/*
 * Checks the order in which components are called through their lives, and how one scene replaces
 * another. Named builds a Probe that reports each callback to Hear under its name; Heard then
 * compares the words since the last check, which makes the order itself the thing tested. Within a
 * step the callbacks run in rounds: one kind goes through the components before the next kind
 * starts.
 */
namespace Kelvorin.Engine.Tests;

public class LifeCycleTests : WorldTest
{
    [Fact]
    public void AComponentHearsItsLifeInOrder()
    {
        var thing = new SceneObject("Parent").With(Named("a")).With(new SceneObject("Child").With(Named("b"))).Inactive();
        World.SceneRoot.Adopt(thing);
        // Nothing is created while the tree is inactive, even inside the world.
        Heard();
        thing.SetActive(true);
        Heard("a created", "b created", "a enabled", "b enabled");
        Step();
        Heard("a first", "b first", "a frame", "b frame", "a late", "b late");
        thing.Children[0].Destroy();
        Heard("b disabled", "b destroyed");
        thing.SetActive(false);
        thing.SetActive(true);
        Step();
        // There is no second "created" or "first" here, while enabling is told again after each
        // switch.
        Heard("a disabled", "a enabled", "a frame", "a late");
    }

    [Fact]
    public void ACallbackMayDestroyOthersOrThrowWithoutHarmToTheRest()
    {
        var victim = Named("b");
        Place(Named("a", () =>
        {
            victim.Object.Destroy();
            throw new InvalidOperationException("Oops");
        }));
        Place(victim);
        Place(Named("c"));
        Heard("a created", "a enabled", "b created", "b enabled", "c created", "c enabled");
        Step();
        // b loses its frame because it is destroyed before its turn, and a still has its late call
        // in spite of the throw.
        Heard("a first", "b first", "c first", "a frame", "b disabled", "b destroyed", "System.InvalidOperationException: Oops",
            "c frame", "a late", "c late");
    }

    [Fact]
    public void ABackgroundLoadWaitsForTheWarmUpAndSparesWhatIsKept()
    {
        var (lost, kept, warmth) = (Place(), Place(), 0.5f);
        kept.KeepAcrossScenes();
        World.DefineScene("Next", () => new("Next"));
        World.WarmUpProgress = () => warmth;
        var load = World.LoadSceneInBackground("Next");
        Step(10);
        // Half the warm-up shows as 0.45, and the old scene stays while the warm-up is unfinished.
        Assert.Equal((0.45f, false), (load.Progress, lost.IsDestroyed));
        warmth = 1;
        Step(2);
        Assert.Equal(("Next", true, true), (World.SceneName, lost.IsDestroyed, kept.IsActiveInScene));
    }

    Probe Named(string name, Action? onFrame = null) => new(what => Hear($"{name} {what}"), onFrame);

    sealed class Probe(Action<string> say, Action? onFrame) : Component
    {
        protected override void OnCreated() => say("created");
        protected override void OnEnabled() => say("enabled");
        protected override void OnFirstFrame() => say("first");
        protected override void OnLateFrame() => say("late");
        protected override void OnDisabled() => say("disabled");
        protected override void OnDestroyed() => say("destroyed");

        protected override void OnFrame()
        {
            // Said before the action, which may destroy others or throw.
            say("frame");
            onFrame?.Invoke();
        }
    }
}
