/*
 * Checks a moving platform from boarding to arrival. NewPlatform builds one with its start at the
 * origin, and the ride then goes through the states StartWait, PassengerEnter, GoAhead and
 * EndWait. A test starts it by a trigger contact, by EnterPlatform, or by GoAhead, which skips the
 * wait. EffectMessageRecorder notes the messages that passengers and riders get.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene.Effects;

[Collection(StaticsCollection.Name)]
public sealed class PlatformMoveTests : StaticStateTest
{
    /// <summary>
    /// With 0.1 s a frame, the platform's speed of 10 units a second comes to one unit a frame, on
    /// which the distances and frame limits below rest.
    /// </summary>
    private readonly HeadlessHost host = new(0.1f);

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    private static PlatformMove NewPlatform(Vector3 end, params Vector3[] wayPoints)
    {
        var obj = new GameObject("Platform");
        // The platform reads its points when it first becomes active, so it is held inactive until
        // they are all set.
        obj.SetActive(false);
        var platform = obj.AddComponent<PlatformMove>();
        platform.StartObj = new GameObject("Start");
        platform.EndObj = new GameObject("End") { Transform = { Position = end } };
        platform.WayPoint = [.. wayPoints.Select(p => new GameObject("Way") { Transform = { Position = p } })];
        obj.SetActive(true);
        return platform;
    }

    private static (PlatformTrigger Trigger, BoxCollider Box) AddTrigger(PlatformMove platform)
    {
        var obj = new GameObject("Trigger", platform.GameObject);
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        return (obj.AddComponent<PlatformTrigger>(), box);
    }

    private static Collider Avatar(string tag = "Avatar", bool isTrigger = false)
    {
        var obj = new GameObject("Hero") { Tag = tag };
        obj.AddComponent<EffectMessageRecorder>();
        var collider = obj.AddComponent<Collider>();
        collider.IsTrigger = isTrigger;
        return collider;
    }

    [Fact]
    public void FirstActive_ListsStartWayPointsAndEnd_AndHidesTheWayPoints()
    {
        var platform = NewPlatform(new(0, 0, 30), new Vector3(0, 0, 10), new Vector3(5, 0, 20));

        Assert.Equal([Vector3.Zero, new(0, 0, 10), new(5, 0, 20), new(0, 0, 30)], platform.WayPointList);
        Assert.All(platform.WayPoint, p => Assert.False(p!.ActiveSelf));
        // Index 0 is the start itself, so the first point to head for is 1.
        Assert.Equal(1, platform.WayPointIndex);
        Assert.Equal(PlatformMove.ePlatformState.StartWait, platform.State);
    }

    [Fact]
    public void AvatarContact_BoardsOnce_TellsThePassenger_AndSwitchesTheTriggerOff()
    {
        var platform = NewPlatform(new(0, 0, 30));
        var (trigger, box) = AddTrigger(platform);
        var avatar = Avatar();

        // The contact is called directly, with no physics step, so only the trigger's own checks
        // decide.
        trigger.OnTriggerEnter(avatar);

        Assert.Equal(PlatformMove.ePlatformState.PassengerEnter, platform.State);
        Assert.False(box.Enabled);
        var told = avatar.GetComponent<EffectMessageRecorder>()!.Received;
        Assert.Equal([("EnterPlatform", platform.GameObject)], told);
    }

    /// <summary>
    /// One case has the wrong tag, the other the right tag on a collider that is itself a trigger.
    /// Either is enough to refuse boarding and leave the box on for the next contact.
    /// </summary>
    [Theory]
    [InlineData("Enemy", false)]
    [InlineData("Avatar", true)]
    public void OtherContacts_AreIgnored(string tag, bool isTrigger)
    {
        var platform = NewPlatform(new(0, 0, 30));
        var (trigger, box) = AddTrigger(platform);

        trigger.OnTriggerEnter(Avatar(tag, isTrigger));

        Assert.Equal(PlatformMove.ePlatformState.StartWait, platform.State);
        Assert.True(box.Enabled);
    }

    [Fact]
    public void Ride_WaitsASecond_TravelsStraightWithoutWayPoints_AndTellsItsRiders()
    {
        var platform = NewPlatform(new(0, 0, 25));
        var rider = new GameObject("Rider", platform.GameObject).AddComponent<EffectMessageRecorder>();
        platform.EnterPlatform(new GameObject("Hero"));

        // Nine frames make 0.9 s, still short of the one second wait. The next line allows a few
        // more for rounding.
        host.RunFrames(9);
        Assert.Equal(PlatformMove.ePlatformState.PassengerEnter, platform.State);
        host.RunUntil(() => platform.State == PlatformMove.ePlatformState.GoAhead, 3);
        var frames = host.RunUntil(() => platform.State == PlatformMove.ePlatformState.EndWait, 40);

        // 10 units a second in 0.1 s frames: one unit a frame, ending just past the end point.
        Assert.InRange(frames, 25, 27);
        var at = platform.Transform.Position;
        Assert.InRange(at.Z, 25f, 26.01f);
        Assert.Equal(0f, at.X);
        // The rider hangs under the platform but was not the one boarding, so it hears only of the
        // arrival.
        Assert.Equal([("LeavePlatform", platform.GameObject)], rider.Received);
        host.RunFrames(5);
        Assert.Equal(at, platform.Transform.Position);
    }

    [Fact]
    public void Ride_TurnsAtEachWayPoint_CarryingTheOvershoot()
    {
        var platform = NewPlatform(new(10.5f, 0, 10), new Vector3(10.5f, 0, 0));
        platform.GoAhead();

        host.RunUntil(() => platform.State == PlatformMove.ePlatformState.EndWait, 40);

        // Passed x 10.5 at x 11, then north from there: it never snaps back onto the points.
        var at = platform.Transform.Position;
        // X stays at 11 on the second leg because the direction runs from point to point. Aiming
        // from where the platform really stands would pull x back towards 10.5.
        Assert.Equal(11f, at.X, 3);
        Assert.InRange(at.Z, 10f, 11.01f);
    }

    /// <summary>
    /// The way point equals the start, so that leg has no length, and normalizing a zero vector
    /// gives NaN. One such step would spoil the position for good, so the leg must be passed over.
    /// </summary>
    [Fact]
    public void Ride_SkipsAWayPointLyingOnThePrevious()
    {
        var platform = NewPlatform(new(0, 0, 5), Vector3.Zero);
        platform.GoAhead();

        host.RunUntil(() => platform.State == PlatformMove.ePlatformState.EndWait, 20);

        Assert.False(float.IsNaN(platform.Transform.Position.Z));
        Assert.InRange(platform.Transform.Position.Z, 5f, 6.01f);
    }
}
