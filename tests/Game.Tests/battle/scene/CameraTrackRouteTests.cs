/*
 * Moves a camera along linked route nodes in frames of chosen length and checks where it is and
 * when callbacks run. The constructor builds the path A to B to C, where B is passed without
 * stopping, and runs one frame that leaves the camera at A. Tests then call NextStep or
 * NextBossPoint and advance the host, since movement happens during frames. A second class checks
 * the switches that copy poses between a node and the main camera.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class CameraTrackRouteTests : StaticStateTest
{
    /// <summary>
    /// These fields are set in the constructor because C# runs field initialisers before the base
    /// constructor, whose scene reset would then come after the objects were made.
    /// </summary>
    private readonly HeadlessHost host;
    private readonly Transform camera;
    private readonly CameraTrackRoute route;
    private readonly CameraTrackNode a;
    private readonly CameraTrackNode b;
    private readonly CameraTrackNode c;

    public CameraTrackRouteTests()
    {
        // Built after the base constructor has reset the scenes.
        host = new HeadlessHost();
        // The camera is created under MainCameraName, the name shared with the node code, and
        // before the route runs its first frame.
        camera = new GameObject(CameraTrackNode.MainCameraName).Transform;
        var root = new GameObject("Route");
        route = root.AddComponent<CameraTrackRoute>();
        // A node's time belongs to the leg that leaves it: A to B takes 3 seconds and B to C takes
        // 2. C's time matters only in tests that link a node after it.
        a = Node(root, "A", new Vector3(0, 0, 0), stop: true, time: 3);
        b = Node(root, "B", new Vector3(30, 0, 0), stop: false, time: 2);
        c = Node(root, "C", new Vector3(30, 0, 20), stop: true, time: 3);
        a.nextCameraTrackNode = b;
        b.nextCameraTrackNode = c;
        route.startCameraTrackNode = a;
        host.RunFrame(0.5f);
    }

    private static CameraTrackNode Node(GameObject root, string name, Vector3 position, bool stop, float time)
    {
        var node = new GameObject(name, root).AddComponent<CameraTrackNode>();
        node.Transform.LocalPosition = position;
        node.stopWhenTweenToHere = stop;
        node.timeTackToNextNode = time;
        return node;
    }

    [Fact]
    public void Step_PassesIntermediateNode_AndRunsCallbackOnceAtTheNextStop()
    {
        var calls = new List<bool>();
        Assert.Equal(Vector3.Zero, camera.LocalPosition);
        // The callback records inTween at the moment it runs; the later [false] shows that the
        // route had already ended the step by then.
        route.NextStep(() => calls.Add(route.inTween));

        // 0.5 + 1 = 1.5 of 3 seconds, so the camera is halfway to B at x = 15.
        host.RunFrame(0.5f);
        host.RunFrame(1f);
        Assert.Equal(new Vector3(15, 0, 0), camera.LocalPosition);
        host.RunFrame(1.5f);
        Assert.Equal(new Vector3(30, 0, 0), camera.LocalPosition);
        Assert.Same(b, route.recentCameraTrackNode);
        // B is reached but is not a stop, so the callback has to wait for C.
        Assert.Empty(calls);

        host.RunFrame(1f);
        Assert.Equal(new Vector3(30, 0, 10), camera.LocalPosition);
        host.RunFrame(1f);

        Assert.Equal([false], calls);
        Assert.Same(c, route.recentCameraTrackNode);
        Assert.Equal(new Vector3(30, 0, 20), camera.LocalPosition);
        Assert.Equal(0, route.accumulatedTime);
        // Further frames at the stop must not run the callback again.
        host.RunFrames(5);
        Assert.Single(calls);
    }

    [Fact]
    public void LongFrame_LandsExactlyOnTheNode_AndDropsTheSurplus()
    {
        route.NextStep(() => { });

        // The leg needs 3 seconds, so 7 are left over. If they carried on, the camera would pass B
        // and reach C in this frame.
        host.RunFrame(10f);

        Assert.Equal(new Vector3(30, 0, 0), camera.LocalPosition);
        Assert.Equal(0, route.accumulatedTime);
        host.RunFrame(0.5f);
        // The next leg starts from zero: 0.5 of 2 seconds is a quarter of the 20 units, so Z is 5.
        Assert.Equal(new Vector3(30, 0, 5), camera.LocalPosition);
    }

    [Fact]
    public void StopHalfway_ThenNextStepWithoutCallback_ResumesAndKeepsTheLatestCallback()
    {
        var calls = new List<string>();
        route.NextStep(() => calls.Add("first"));
        // A second call during a step replaces the stored callback, so "first" never runs.
        route.NextStep(() => calls.Add("second"));
        host.RunFrame(1.5f);
        route.Stop();
        host.RunFrames(10);
        Assert.Equal(new Vector3(15, 0, 0), camera.LocalPosition);

        // Without a callback the step resumes with the stored one and keeps its 1.5 seconds.
        // Another 1.5 then reaches B; had the time been reset, the camera would only be halfway
        // again.
        route.NextStep();
        host.RunFrame(1.5f);
        Assert.Same(b, route.recentCameraTrackNode);
        host.RunFrame(2f);

        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void CallbackThatStepsAgain_ContinuesFromTheStopNextFrame()
    {
        int arrivals = 0;
        void OnArrived()
        {
            arrivals++;
            // Steps again only after the first arrival, so the chain ends at D instead of asking
            // for a node past it.
            if (arrivals == 1)
            {
                route.NextStep(OnArrived);
            }
        }
        var d = Node(route.GameObject, "D", new Vector3(0, 0, 20), stop: true, time: 3);
        c.nextCameraTrackNode = d;
        route.NextStep(OnArrived);

        host.RunFrame(3f);
        host.RunFrame(2f);
        Assert.Equal(1, arrivals);
        // The callback started a new step, so inTween must still be true after it returns. No time
        // has passed on that leg, because the rest of the frame is not spent on it.
        Assert.True(route.inTween);
        Assert.Equal(0, route.accumulatedTime);
        host.RunFrame(3f);

        Assert.Equal(2, arrivals);
        Assert.Equal(Vector3.Zero with { Z = 20 }, camera.LocalPosition);
    }

    [Fact]
    public void BossPointSearch_LogsAtEveryStop_AndRunsItsCallbackOnceAtTheBossPoint()
    {
        using var cap = Log.Capture();
        // C is a stop but not the boss point, so the search has to go on from there by itself to
        // D.
        c.isBossPoint = false;
        var d = Node(route.GameObject, "D", new Vector3(0, 0, 20), stop: true, time: 3);
        d.isBossPoint = true;
        c.nextCameraTrackNode = d;
        int found = 0;

        route.NextBossPoint(() => found++);
        host.RunFrame(3f);
        host.RunFrame(2f);
        Assert.Equal(0, found);
        host.RunFrame(3f);
        host.RunFrames(3);

        Assert.Equal(1, found);
        Assert.Same(d, route.recentCameraTrackNode);
        // One line for the stop at C and one for the stop at D; B is passed without stopping and
        // adds none.
        Assert.Equal(2, cap.Lines(LogLevel.Error).Count(l => l == "NextBossPointImpl"));
        Assert.Null(route.actionWhenFindBossPtCache);
    }

    [Fact]
    public void ChainEnd_LogsEachFrame_AndHoldsTheCameraWithoutCallback()
    {
        // Places the route on the last node, which has no next node, so the step can never
        // complete.
        route.recentCameraTrackNode = c;
        using var cap = Log.Capture();
        bool called = false;

        route.NextStep(() => called = true);
        host.RunFrames(3);

        Assert.False(called);
        // The step stays open, which is why the same error is logged in each of the 3 frames.
        Assert.True(route.inTween);
        Assert.Equal(c.Transform.LocalPosition, camera.LocalPosition);
        Assert.Equal(3, cap.Lines(LogLevel.Error).Count(l => l == "CameraTrackRoute recentCameraTrackNode.nextCameraTrackNode == null"));
    }

    [Fact]
    public void SpawnPoint_FallsBackToTheNode_ThenToTheRoute()
    {
        // The fallbacks are tried from most to least specific: the node's spawn point, the node
        // itself with a warning, then the route with an error when there is no current node.
        using var cap = Log.Capture();
        var spot = new GameObject("Spot", a.GameObject).Transform;
        a.enemySpawnPoint = spot;
        Assert.Same(spot, route.GetEnemySpawnPoint());

        a.enemySpawnPoint = null;
        Assert.Same(a.Transform, route.GetEnemySpawnPoint());
        Assert.True(cap.Contains(LogLevel.Warning, "recentCameraTrackNode.enemySpawnPoint == null name = A"));

        route.recentCameraTrackNode = null;
        Assert.Same(route.Transform, route.GetEnemySpawnPoint());
        Assert.True(cap.Contains(LogLevel.Error, "Unexpected Result CameraTrackRoute recentCameraTrackNode == null"));
    }

    [Fact]
    public void Rotation_IsTheNormalisedLinearBlend()
    {
        b.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        route.NextStep(() => { });

        host.RunFrame(1.5f);

        // Halfway through the 3-second leg the weight is 1.5 / 3 = 0.5. The plain blend is shorter
        // than a unit quaternion, about 0.92 here, hence the normalising. Equality is exact, so
        // the expected value uses the same steps.
        Quaternion expected = Quaternion.Normalize(Quaternion.Lerp(Quaternion.Identity, b.Transform.LocalRotation, 0.5f));
        Assert.Equal(expected, camera.LocalRotation);
    }
}

[Collection(StaticsCollection.Name)]
public class CameraTrackNodeAuthoringTests : StaticStateTest
{
    [Fact]
    public void ApplySwitches_CopyThePoseOnce_AndAreCleared()
    {
        var host = new HeadlessHost();
        Transform camera = new GameObject(CameraTrackNode.MainCameraName).Transform;
        var node = new GameObject("Node").AddComponent<CameraTrackNode>();
        camera.LocalPosition = new Vector3(1, 2, 3);

        node.applyFromMainCamera = true;
        host.RunFrame();
        Assert.Equal(new Vector3(1, 2, 3), node.Transform.LocalPosition);
        Assert.False(node.applyFromMainCamera);

        // Moving the node away from the camera also shows that the first switch is off: were it
        // still on, the node could be overwritten with (1, 2, 3) again.
        node.Transform.LocalPosition = new Vector3(7, 0, 0);
        node.applyToMainCamera = true;
        host.RunFrame();
        Assert.Equal(new Vector3(7, 0, 0), camera.LocalPosition);
        Assert.False(node.applyToMainCamera);
    }
}
