/*
 * Checks that moving an object to a new parent keeps either its place in the world or its local
 * values, depending on worldPositionStays.
 */
using System.Numerics;
using Testing;

namespace Engine.Tests.Scene;

[Collection(StaticsCollection.Name)]
public sealed class ReparentTests : StaticStateTest
{
    [Fact]
    public void SetParent_KeepingWorldPosition_KeepsPositionRotationAndScale()
    {
        var from = new GameObject("From");
        from.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        from.Transform.LocalScale = new Vector3(2f);
        var to = new GameObject("To");
        to.Transform.LocalPosition = new Vector3(0f, 5f, 0f);
        to.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        to.Transform.LocalScale = new Vector3(4f);
        var item = new GameObject("Item", from);
        // In the world this is (10 + 2 × 1, 2 × 1, 0) = (12, 2, 0) at scale 2. Under the new
        // parent the same place is (-0.75, -3, 0) at local scale 0.5.
        item.Transform.LocalPosition = new Vector3(1f, 1f, 0f);
        // Both values must be read before the move, since they follow from the parent at the time
        // of reading.
        var world = item.Transform.Position;
        var rotation = item.Transform.Rotation;

        item.Transform.SetParent(to.Transform, worldPositionStays: true);

        Assert.Same(to, item.Parent);
        AssertNear(world, item.Transform.Position);
        // A quaternion and its negative stand for the same rotation, so the sign of the dot
        // product is ignored.
        Assert.True(MathF.Abs(Quaternion.Dot(rotation, item.Transform.Rotation)) > 0.9999f);
        AssertNear(new Vector3(2f), item.Transform.LossyScale);
    }

    [Fact]
    public void SetParent_WithoutKeeping_KeepsTheLocalPlace()
    {
        var to = new GameObject("To");
        to.Transform.LocalPosition = new Vector3(0f, 5f, 0f);
        var item = new GameObject("Item");
        item.Transform.LocalPosition = new Vector3(1f, 0f, 0f);

        item.Transform.SetParent(to.Transform, worldPositionStays: false);

        Assert.Equal(new Vector3(1f, 0f, 0f), item.Transform.LocalPosition);
        // The local offset is now counted from the new parent: (1, 0, 0) + (0, 5, 0).
        Assert.Equal(new Vector3(1f, 5f, 0f), item.Transform.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
