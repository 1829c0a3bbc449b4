/*
 * Checks how transforms behave in a hierarchy: poses across a change of parent, Euler angles
 * through a quaternion, and the order of siblings. The tests build small trees of named objects
 * and compare either world poses through AssertNear or the child names joined into one string. In
 * the order tests the array of children keeps creation order, so its indices go on naming the same
 * objects while the parent's own list changes.
 */
namespace Tovrana.Platform.Tests;

public class TransformTests : EngineTest
{
    [Theory]
    [InlineData(true, 1, 1, 0)]
    [InlineData(false, 12, 0, 2)]
    public void ReparentingKeepsEitherTheWorldOrTheLocalPose(bool keepWorldPose, float x, float y, float z)
    {
        // With the local pose kept, (1, 1, 0) is doubled to (2, 2, 0), turned 90 degrees about X
        // to (2, 0, 2) and moved by 10 to (12, 0, 2).
        Transform parent = new SceneObject("parent").Transform;
        (parent.LocalPosition, parent.LocalEulerAngles, parent.LocalScale) = (new(10, 0, 0), new(90, 0, 0), new(2));
        Transform child = new SceneObject("child").Transform;
        child.Position = new Vector3(1, 1, 0);

        child.SetParent(parent, keepWorldPose);
        AssertNear(new Vector3(x, y, z), child.Position);
        AssertNear(keepWorldPose ? Vector3.UnitY : Vector3.UnitZ, child.Up);
        AssertNear(new Vector3(keepWorldPose ? 1 : 2), child.WorldScale);

        parent.LocalPosition += Vector3.UnitY;
        AssertNear(new Vector3(x, y + 1, z), child.Position);
        // The child already hangs below the parent, so this would close a loop and has to be
        // refused.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    /// <summary>
    /// At 90 and 270 degrees of pitch the Y and Z turns share an axis and many triples give one
    /// rotation. The expected values have Y at 0 and the whole turn in Z.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0)]
    [InlineData(20, 130, 300)]
    [InlineData(90, 0, 40)]
    [InlineData(270, 0, 40)]
    public void EulerAnglesSurviveTheRoundTripThroughAQuaternion(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), MathEx.ToEuler(MathEx.FromEuler(new Vector3(x, y, z))));

    [Fact]
    public void SiblingsCanBeReordered()
    {
        Transform parent = new SceneObject("parent").Transform;
        Transform[] children = [.. "abc".Select(name => new SceneObject(name.ToString(), parent).Transform)];

        children[2].SiblingIndex = 0;
        // An index past the end means the last place: "abc" becomes "cab", then "cba".
        children[0].SiblingIndex = 99;

        Assert.Equal("cba", string.Concat(parent.Children.Select(child => child.Name)));
    }

    [Fact]
    public void ChildrenLeavingInAnyOrderKeepTheRestInOrder()
    {
        Transform parent = new SceneObject("parent").Transform;
        Transform other = new SceneObject("other").Transform;
        Transform[] children = [.. "abcdefg".Select(name => new SceneObject(name.ToString(), parent).Transform)];
        // Taken before the changes and read after them, so it has to be a live view of the
        // children.
        IReadOnlyList<Transform> handedOut = parent.Children;

        children[1].SceneObject.DestroyImmediate();
        children[3].SetParent(other);
        children[6].SceneObject.DestroyImmediate();
        children[0].SetParent(other);
        children[0].SetParent(parent);
        Assert.Equal("cefa", Names(handedOut));

        // From "cefa", e leaves for "cfa", f moves to the front for "fca", and d comes back at the
        // end for "fcad".
        children[4].SetParent(other);
        children[5].SiblingIndex = 0;
        children[3].SetParent(parent);
        Assert.Equal("fcad", Names(parent.Children));
        Assert.Equal([1, 3], new[] { children[2].SiblingIndex, children[3].SiblingIndex });
        Assert.Equal("e", Names(other.Children));
    }

    private static string Names(IEnumerable<Transform> children) => string.Concat(children.Select(child => child.Name));

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-2f, $"expected {expected}, got {actual}");
}
