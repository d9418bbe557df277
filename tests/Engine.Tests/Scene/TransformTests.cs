/*
 * Checks that world position and rotation are worked out through a moved, scaled and turned
 * parent, and that setting them stores the matching local values.
 */
using System.Numerics;
using Testing;

namespace Engine.Tests.Scene;

[Collection(StaticsCollection.Name)]
public sealed class TransformTests : StaticStateTest
{
    [Fact]
    public void WorldPositionAndRotation_ComposeWithTheParent_AndSetBackThroughIt()
    {
        var parent = new GameObject("p");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        parent.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var child = new GameObject("c", parent);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        // The child's (1, 0, 0) is doubled to (2, 0, 0), turned by 90 degrees to (0, 2, 0) and
        // moved by the parent's 10.
        AssertClose(new Vector3(10, 2, 0), child.Transform.Position);

        // The way back: less the parent's position this is (0, 4, 0), turned back (4, 0, 0),
        // halved (2, 0, 0).
        child.Transform.Position = new Vector3(10, 4, 0);
        AssertClose(new Vector3(2, 0, 0), child.Transform.LocalPosition);

        var world = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        child.Transform.Rotation = world;
        // A quaternion and its negative are the same rotation, so the turned X axis is compared
        // instead of the components.
        AssertClose(Vector3.Transform(Vector3.UnitX, world), Vector3.Transform(Vector3.UnitX, child.Transform.Rotation));
        AssertClose(Vector3.Transform(Vector3.UnitX, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2)),
            Vector3.Transform(Vector3.UnitX, child.Transform.LocalRotation));
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
