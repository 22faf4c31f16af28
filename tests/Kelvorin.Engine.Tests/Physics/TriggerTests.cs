/*
 * Checks when contacts between triggers begin and end, as heard by components on the same object.
 * Ear reports beginnings and ends, and Namer the name of the other object; both pass their words
 * to Hear, and Heard then compares what has come since the last check. Contacts are found while
 * the world steps, so a test places or moves things first, steps, and only then checks.
 */
namespace Kelvorin.Engine.Tests;

public class TriggerTests : WorldTest
{
    // Two frames always hold a physics step.
    const int Settle = 2;

    [Fact]
    public void AContactBeginsAgainWhenSwitchedOffAndOnAndEndsOnlyByParting()
    {
        var (eye, body) = (Trigger.Sphere(1, sensor: true), Trigger.Box(Vector3.One));
        Place(eye, new Ear(Hear));
        Place(body);
        Step(10);
        Heard("began");
        foreach (var switched in new[] { eye, body })
        {
            switched.Enabled = false;
            switched.Enabled = true;
            Step(Settle);
            Heard("began");
        }
        // The radius of 1 and half the box's width reach 1.5, so 1.6 parts them and 1.4 joins them
        // again.
        body.Position = new(1.6f, 0, 0);
        Step(Settle);
        Heard("ended");
        body.Position = new(1.4f, 0, 0);
        Step(Settle);
        body.Enabled = false;
        Step(Settle);
        // Only the new contact is heard: switching the body off brings no "ended".
        Heard("began");
    }

    /// <summary>
    /// Two on layer 1 pass each other by, while layer 0 meets itself as well.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(1, 1, false)]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, true)]
    public void ASideDoesNotMeetItself(int layer, int otherLayer, bool meets)
    {
        Place(Trigger.Cylinder(1, 2), new Ear(Hear)).Layer = layer;
        Place(Trigger.Sphere(1)).Layer = otherLayer;
        Step(Settle);
        Heard(meets ? ["began"] : []);
    }

    [Fact]
    public void AFastArrowDoesNotTunnel()
    {
        var arrow = Place(Trigger.Sphere(0.2f, sensor: true, fast: true), new Ear(Hear)).Placed(new(-2, 0, 0));
        Place(Trigger.Box(new(0.1f, 2, 2)));
        Step(Settle);
        Heard();
        // Neither end of this leap touches the thin box, so only the path between them can give
        // the contact.
        arrow.Position = new(2, 0, 0);
        Step();
        Heard("began");
    }

    [Fact]
    public void ContactsBeginInTheOrderAlongTheLaneAndALongWallIsFeltAtItsFarEnd()
    {
        Place(Trigger.Sphere(1, sensor: true), new Namer(Hear)).Placed(new(19, 0, 0));
        // Placed out of order, so the order heard cannot come from placement. The sphere covers 18
        // to 20; "far" ends at -9.5, while the wall reaches to 20.
        foreach (var (name, x, width) in new[] { ("beyond", 19.5f, 1f), ("far", -10f, 1f), ("near", 18.5f, 1f), ("wall", 0f, 40f) })
            Place(Trigger.Box(new(width, 2, 2))).Placed(new(x, 0, 0)).Name = name;
        Step(Settle);
        Heard("wall", "near", "beyond");
    }

    sealed class Namer(Action<string> say) : Component
    {
        protected override void OnContactBegan(Trigger other) => say(other.Object.Name);
    }

    sealed class Ear(Action<string> say) : Component
    {
        protected override void OnContactBegan(Trigger other) => say("began");
        protected override void OnContactEnded(Trigger other) => say("ended");
    }
}
