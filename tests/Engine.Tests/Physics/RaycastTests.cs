/*
 * Checks ray and line queries against a row of static colliders along +x, each on a layer of its
 * own so that a mask can single one out. The constructor rebuilds the row for each test case,
 * since xUnit makes a new instance every time. No physics step runs anywhere here, so the queries
 * must work from the current transforms.
 */
using System.Numerics;
using Testing;

namespace Engine.Tests.Physics;

[Collection(StaticsCollection.Name)]
public sealed class RaycastTests : StaticStateTest
{
    public RaycastTests()
    {
        // Along +x from the origin: a box at 5 (layer 3), a ball at 10 (layer 12), a capsule
        // at 15 (layer 0), a trigger box at 2.5 (layer 7); a plane 1 below on layer 4.
        PhysicsScenes.Static<BoxCollider>("Box", new Vector3(5f, 0f, 0f), layer: 3);
        PhysicsScenes.Static<SphereCollider>("Ball", new Vector3(10f, 0f, 0f), layer: 12);
        var capsule = (CapsuleCollider)PhysicsScenes.Static<CapsuleCollider>("Capsule", new Vector3(15f, 0f, 0f));
        // Direction 2 lays the capsule along z, so the ray along x meets its round side half a
        // unit before the centre, at 14.5.
        capsule.Direction = 2;
        var trigger = PhysicsScenes.Static<BoxCollider>("Trigger", new Vector3(2.5f, 0f, 0f), layer: 7);
        trigger.IsTrigger = true;
        PhysicsScenes.Static<PlaneCollider>("Ground", new Vector3(0f, -1f, 0f), layer: 4);
    }

    /// <summary>
    /// Distances are the centre minus a half extent of 0.5: the box at 5 is hit at 4.5. A limit of
    /// 4.4 falls short and 4.5 just reaches, so the limit is inclusive. Layer 7 alone shows that
    /// triggers are hit; masking it out lets the box behind it be found.
    /// </summary>
    [Theory]
    [InlineData(1 << 3, float.PositiveInfinity, "Box", 4.5f)]
    [InlineData(1 << 12, float.PositiveInfinity, "Ball", 9.5f)]
    [InlineData(1 << 0, float.PositiveInfinity, "Capsule", 14.5f)]
    [InlineData(1 << 7, float.PositiveInfinity, "Trigger", 2f)]
    [InlineData(~(1 << 7), float.PositiveInfinity, "Box", 4.5f)]
    [InlineData(1 << 3, 4.4f, null, 0f)]
    [InlineData(1 << 3, 4.5f, "Box", 4.5f)]
    [InlineData((1 << 12) | (1 << 0), 12f, "Ball", 9.5f)]
    [InlineData(1 << 5, float.PositiveInfinity, null, 0f)]
    public void RayAlongX_HitsTheNearestColliderOfTheMask_WithinTheLimit(int mask, float limit, string? expected, float distance)
    {
        bool hit = Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var info, limit, mask);

        Assert.Equal(expected is not null, hit);
        // On a miss the hit details are not checked.
        if (expected is not null)
        {
            Assert.Equal(expected, info.GameObject.Name);
            Assert.Equal(distance, info.Distance, 4);
            Assert.Equal(new Vector3(distance, 0f, 0f), info.Point);
            Assert.Equal(-Vector3.UnitX, info.Normal);
        }
    }

    [Fact]
    public void RayDown_HitsThePlane_WithItsNormal_AndNotFromBelow()
    {
        Assert.True(Engine.Physics.Raycast(new Vector3(0f, 3f, 0f), -Vector3.UnitY, out var hit, 10f, 1 << 4));
        // From y = 3 down to the plane at y = -1 is 4.
        Assert.Equal(4f, hit.Distance, 5);
        Assert.Equal(Vector3.UnitY, hit.Normal);
        // From y = -3 upwards the ray meets the back of the plane, which does not count as a hit.
        Assert.False(Engine.Physics.Raycast(new Vector3(0f, -3f, 0f), Vector3.UnitY, 10f, 1 << 4));
    }

    /// <summary>
    /// The box covers x from 4.5 to 5.5. A line from 0 to 4 stops before it and one to 6 crosses
    /// it; from 6 to 20 the ball is found; from 5 to 6 the line starts inside the box, which is
    /// then not reported.
    /// </summary>
    [Theory]
    [InlineData(0f, 4f, false)]
    [InlineData(0f, 6f, true)]
    [InlineData(6f, 20f, true)]
    [InlineData(5f, 6f, false)]
    public void Linecast_FindsWhatLiesBetweenItsEnds_NotWhatItStartsIn(float from, float to, bool expected)
    {
        Assert.Equal(expected, Engine.Physics.Linecast(new Vector3(from, 0f, 0f), new Vector3(to, 0f, 0f), (1 << 3) | (1 << 12)));
    }

    [Fact]
    public void MovedOrRotatedCollider_IsFoundWhereItIsNow()
    {
        var box = GameObject.Find("Box")!;
        box.Transform.Position = new Vector3(0f, 0f, 5f);
        box.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);

        Assert.False(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitX, 100f, 1 << 3));
        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 100f, 1 << 3));
        // Turned by 45 degrees, the unit box points an edge at the ray. Half its diagonal is the
        // square root of 0.5, about 0.707, so the hit is at 4.293.
        Assert.Equal(5f - MathF.Sqrt(0.5f), hit.Distance, 4);
    }

    [Fact]
    public void DisabledCollider_AndIgnoreRaycastLayer_AreNotHitByDefault()
    {
        GameObject.Find("Box")!.GetComponent<BoxCollider>()!.Enabled = false;
        // Layer 2 is left out when no mask is given. With the box disabled as well, the ball is
        // the nearest collider left.
        GameObject.Find("Trigger")!.Layer = 2;

        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        Assert.Equal("Ball", hit.GameObject.Name);
    }
}
