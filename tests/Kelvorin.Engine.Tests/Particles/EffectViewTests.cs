/*
 * Checks which parts of an effect's own rotation its particles follow: one particle born two units
 * ahead shows, by where its quad is drawn, that yaw counts and pitch does not.
 */
namespace Kelvorin.Engine.Tests;

public class EffectViewTests : WorldTest
{
    static readonly Emitter Ahead = new()
    {
        Sprite = new("Dot", new VectorPicture(Vector2.One, () => "")),
        Burst = 1,
        Life = 9,
        Offset = new(0, 0, 2),
        Facing = ParticleFacing.Level,
    };

    /// <summary>The effect stands under a carrier that faces +x.</summary>
    [Theory]
    [InlineData(0, 0, 0, 2, 0)]
    [InlineData(0, -90, 0, 0, 2)]
    [InlineData(0, 90, 0, 0, -2)]
    [InlineData(-90, 0, 0, 2, 0)]
    [InlineData(30, 0, 0, 2, 0)]
    public void AnEffectTakesTheUprightPartOfItsOwnTurn(float x, float y, float z, float alongX, float alongZ)
    {
        Place(new Camera()).Position = new(0, 10, -10);
        var carrier = Place();
        carrier.LocalRotation = Geometry.Euler(0, 90, 0);
        // Added inactive so that the single burst comes only after the turn is set. With the
        // carrier's 90 degrees, a yaw of -90 cancels out and leaves the offset on +z.
        var effect = carrier.Adopt(new SceneObject("Effect").With(new EffectView(new("Test", Ahead))).Inactive());
        effect.LocalRotation = Geometry.Euler(x, y, z);
        effect.SetActive(true);
        Step(2);

        var frame = new Frame();
        World.Draw(frame);

        var centre = Assert.Single(frame.Quads).Centre;
        Assert.Equal(alongX, centre.X, 0.01f);
        Assert.Equal(alongZ, centre.Z, 0.01f);
    }
}
