/*
 * Covers the battle camera's field of view and its travel along a track of nodes. Dodge difficulty
 * buffs narrow the view of the main camera, and the lens follows as buffs are added or cleared.
 * The track test builds a two-node route by hand and checks that a useless travel time still ends
 * in a proper arrival.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class BattleCameraTests : StaticStateTest
{
    /// <summary>
    /// Difficulties add up to d, and the expected angles fit 60 - 3d + 0.15d²: for 2 and 3, d is 5,
    /// giving 60 - 15 + 3.75 = 48.75. A total of 12 gives the same angle as 9.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 60f)]
    [InlineData(new[] { 1 }, 57.15f)]
    [InlineData(new[] { 2, 3 }, 48.75f)]
    [InlineData(new[] { 9 }, 45.15f)]
    [InlineData(new[] { 7, 5 }, 45.15f)]
    public void FieldOfView_NarrowsWithTheDodgeDifficultyOfBuffs(int[] difficulties, float expected)
    {
        using var battle = new BattleFixture();
        Camera lens = new GameObject(CameraTrackNode.MainCameraName) { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        // Starts away from 60 so that the first check proves the call sets the lens even without
        // buffs.
        lens.FieldOfView = 30;
        battle.Manager.ApplyCameraFOVChange();
        Assert.Equal(60f, lens.FieldOfView, 3);

        foreach (int d in difficulties)
        {
            BuffManager.Instance.AddBuff(BuffManager.ExtraAvoidDifficultyBuffID, "dodge", 30, d);
        }

        // No further ApplyCameraFOVChange call is made: adding or clearing buffs must update the
        // lens itself.
        Assert.Equal(expected, lens.FieldOfView, 3);
        BuffManager.Instance.ClearAllBuffAndDebuff();
        Assert.Equal(60f, lens.FieldOfView, 3);
    }

    [Fact]
    public void FieldOfView_WithoutTheMainCamera_LeavesEveryOtherCameraAsItIs()
    {
        using var battle = new BattleFixture();
        Camera other = new GameObject("UICamera").AddComponent<Camera>();
        other.FieldOfView = 30;

        battle.Manager.ApplyCameraFOVChange();
        BuffManager.Instance.AddBuff(BuffManager.ExtraAvoidDifficultyBuffID, "dodge", 30, 3);

        Assert.Equal(30f, other.FieldOfView, 3);
        Assert.Equal(3, BuffManager.Instance.GetExtraAvoidDifficulty());
    }

    /// <summary>
    /// NaN needs its own case because every ordered comparison with it is false, so a plain "zero
    /// or less" test would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void TravelTimeOfZeroOrLess_SnapsToTheNextNodeInOneFrame(float travelTime)
    {
        var host = new HeadlessHost();
        Transform camera = new GameObject("Cam") { Tag = Camera.MainCameraTag }.AddComponent<Camera>().Transform;
        var root = new GameObject("Route");
        CameraTrackRoute route = root.AddComponent<CameraTrackRoute>();
        CameraTrackNode a = new GameObject("A", root).AddComponent<CameraTrackNode>();
        CameraTrackNode b = new GameObject("B", root).AddComponent<CameraTrackNode>();
        a.timeTackToNextNode = travelTime;
        a.nextCameraTrackNode = b;
        // Makes the route end its movement at b, so inTween is false after the arrival.
        b.stopWhenTweenToHere = true;
        b.Transform.LocalPosition = new Vector3(4, 0, 0);
        b.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        route.startCameraTrackNode = a;
        host.RunFrame();
        int arrivals = 0;

        route.NextStep(() => arrivals++);
        host.RunFrame();

        Assert.Equal(1, arrivals);
        Assert.Same(b, route.recentCameraTrackNode);
        Assert.False(route.inTween);
        Assert.Equal(0f, route.accumulatedTime);
        Assert.Equal(b.Transform.LocalPosition, camera.LocalPosition);
        Assert.Equal(b.Transform.LocalRotation, camera.LocalRotation);
        host.Dispose();
    }
}
