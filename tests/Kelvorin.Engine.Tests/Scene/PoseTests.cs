/*
 * Checks that an object's world rotation follows its parents through turns, a change of parent and
 * the parent's destruction.
 */
namespace Kelvorin.Engine.Tests;

public class PoseTests : WorldTest
{
    [Fact]
    public void ATurnInTheWorldFollowsEveryParentAndIsItsOwnOnceDestroyed()
    {
        var (quarter, tilt) = (Geometry.Euler(0, 90, 0), Geometry.Euler(30, 0, 0));
        var (parent, other) = (Place(), Place());
        var child = parent.Adopt(new SceneObject("Child") { LocalRotation = tilt });
        var grandchild = child.Adopt(new SceneObject("Grandchild"));
        Assert.Equal(tilt, grandchild.Rotation);

        parent.LocalRotation = quarter;
        Assert.Equal(quarter * tilt, grandchild.Rotation);
        child.SetParent(other);
        // SetParent keeps the local turn, so the old parent's quarter no longer counts.
        Assert.Equal(tilt, grandchild.Rotation);
        other.LocalRotation = quarter;
        _ = other.Rotation;
        // Setting the world turn works back through the parent's quarter and leaves a local turn
        // near identity; rounding is why the check compares by dot product.
        child.Rotation = quarter;
        Assert.Equal(quarter, grandchild.Rotation, (a, b) => Quaternion.Dot(a, b) > 0.99999f);

        other.Destroy();
        Assert.Equal(child.LocalRotation, child.Rotation);
        Assert.Equal(child.LocalRotation, grandchild.Rotation);
    }
}
