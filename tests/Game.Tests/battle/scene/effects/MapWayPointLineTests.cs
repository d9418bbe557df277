/*
 * Checks how a route line turns its way points into a smooth curve, a solid ribbon mesh up to one
 * point and flat dash markers from there to a second point. Most of the drawing tests build a line
 * with StraightLine, call SetCurr with a text such as "B$C", and read the mesh, markers or indexes
 * it leaves on the component. The curve tests go straight to ControlPoints and CurvePoint. The
 * dash reveal moves on only while the test runs frames on the headless host.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene.Effects;

[Collection(StaticsCollection.Name)]
public sealed class MapWayPointLineTests : StaticStateTest
{
    private readonly HeadlessHost host = new();

    public override void Dispose()
    {
        // The host goes first, so its teardown is over before the base class does its own.
        host.Dispose();
        base.Dispose();
    }

    private static MapWayPoint_line NewLine(params (string Name, Vector3 At)[] points)
    {
        var line = new GameObject("Route").AddComponent<MapWayPoint_line>();
        line.WayPoint = [.. points.Select(p => new GameObject(p.Name) { Transform = { Position = p.At } })];
        return line;
    }

    /// <summary>A straight route north at height 2: A (z 0), B (z 10), C (z 20).</summary>
    private static MapWayPoint_line StraightLine(bool withMarkers = true)
    {
        var line = NewLine(("A", new(0, 2, 0)), ("B", new(0, 2, 10)), ("C", new(0, 2, 20)));
        if (withMarkers)
        {
            var template = new GameObject("Dash");
            var material = new Material("DashLook");
            material.SetColor("_Color", new Color(1f, 0f, 0f));
            template.AddComponent<MeshRenderer>().Material = material;
            line.cubeClone = template;
        }
        return line;
    }

    /// <summary>
    /// The two segments share t evenly, so t 0.5 falls on B at z 10. The height of 2 must come
    /// through unchanged, as the comparison is exact.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 10f)]
    [InlineData(1f, 20f)]
    public void Curve_RunsThroughTheWayPoints(float t, float z)
    {
        var line = StraightLine(false);

        var point = MapWayPoint_line.CurvePoint(line.ControlPoints(), t, out _);

        Assert.Equal(new Vector3(0, 2, z), point);
    }

    /// <summary>
    /// The part before $ picks the solid end and the part after it the dashed end, as positions in
    /// the way point list. A "0" or a missing second part gives 0, and the unknown name X gives 3,
    /// the number of way points and so one past the last index.
    /// </summary>
    [Theory]
    [InlineData("B$C", 1, 2)]
    [InlineData("B$0", 1, 0)]
    [InlineData("0$C", 0, 2)]
    [InlineData("X$C", 3, 2)]
    [InlineData("B", 1, 0)]
    public void SetCurr_PicksTheSolidAndDashedEnds(string text, int solidEnd, int dashedEnd)
    {
        var line = StraightLine(false);

        line.SetCurr(text);

        Assert.Equal(solidEnd, line.realLineIndex);
        Assert.Equal(dashedEnd, line.dashedIndex);
    }

    [Fact]
    public void SetCurr_WithEmptyFirstPart_ChangesNothing()
    {
        var line = StraightLine();
        line.realLineIndex = 5;

        line.SetCurr("$C");

        Assert.Equal(5, line.realLineIndex);
        Assert.Null(line.meshFilter);
    }

    [Fact]
    public void Draw_BuildsASolidRibbonToTheFirstEnd_AndDashesOnEverySecondSampleToTheSecond()
    {
        var line = StraightLine();

        line.SetCurr("B$C");

        var mesh = line.meshFilter!.Mesh!;
        Assert.Equal("MapWayPoint", mesh.Name);
        // 30 samples: 1..14 lie on segment 0 (solid), 15..30 on segment 1 (dashes on even samples).
        Assert.Equal(28, mesh.Vertices.Length);
        // The 14 solid samples give two vertices each, and the 13 gaps between them two triangles
        // each: 26 triangles, 78 indexes.
        Assert.Equal(26 * 3, mesh.Triangles.Length);
        Assert.Equal([0, 1, 2, 3, 2, 1], mesh.Triangles.Take(6));
        var first = MapWayPoint_line.CurvePoint(line.ControlPoints(), 1f / 30f, out _);
        // The route runs along z, so the ribbon's edges lie half a unit to either side in x, with
        // the +x edge first in each pair.
        AssertNear(first + new Vector3(0.5f, 0, 0), mesh.Vertices[0]);
        AssertNear(first - new Vector3(0.5f, 0, 0), mesh.Vertices[1]);
        Assert.Equal([new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 0), new Vector2(0, 1)], mesh.UV.Take(4));
        Assert.All(mesh.Colors, c => Assert.Equal(Color.White, c));
        Assert.Equal(8, line.cubeList.Count);
        Assert.Equal(2, line.dashedArg);
    }

    [Fact]
    public void Draw_PlacesDashMarkersFacingAlongTheRoute_LaidFlat()
    {
        var line = StraightLine();

        line.SetCurr("B$C");

        var marker = line.cubeList[0];
        // Sample 15 is the first on the dashed segment but is odd, so the first marker stands at
        // sample 16.
        var expectedAt = MapWayPoint_line.CurvePoint(line.ControlPoints(), 16f / 30f, out _);
        AssertNear(expectedAt, marker.Transform.Position);
        Assert.Equal(new Vector3(1.5f, 1.5f, 1f), marker.Transform.LocalScale);
        // Facing north, then a 270 degree turn about its own x axis points its forward axis up.
        AssertNear(Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, marker.Transform.Rotation));
        // The template's material is red, so white here shows that drawing sets the marker's
        // colour itself.
        Assert.Equal(Color.White, marker.GetComponent<MeshRenderer>()!.Material!.GetColor("_Color"));
    }

    [Fact]
    public void Draw_Again_DestroysThePreviousMarkers()
    {
        var line = StraightLine();
        line.SetCurr("0$C");
        var old = line.cubeList.ToList();

        // A dashed end of 0 leaves no dashed part, so this draw adds no markers and the list must
        // end empty.
        line.SetCurr("B$0");
        host.RunFrame();

        Assert.All(old, m => Assert.True(m.IsDestroyed));
        Assert.Empty(line.cubeList);
    }

    [Fact]
    public void SingleWayPoint_DrawsOnlyPointsAtTheOrigin()
    {
        var line = NewLine(("A", new(5, 1, 5)));

        line.SetCurr("X$0");

        Assert.All(line.meshFilter!.Mesh!.Vertices, v => Assert.Equal(Vector3.Zero, v));
    }

    /// <summary>
    /// D lies on A, which closes the route. The extra control in front is then C, the point before
    /// the joint, and the extra one at the end is B, the point after it, so the curve leaves and
    /// arrives in nearly the same direction.
    /// </summary>
    [Fact]
    public void ClosedRoute_WrapsItsEnds_SoTheLoopIsSmoothAtTheJoint()
    {
        var line = NewLine(("A", new(0, 0, 0)), ("B", new(10, 0, 0)), ("C", new(10, 0, 10)), ("D", new(0, 0, 0)));
        var controls = line.ControlPoints();

        Assert.Equal(new Vector3(10, 0, 10), controls[0]);
        Assert.Equal(new Vector3(10, 0, 0), controls[^1]);
        const float h = 1e-3f;
        var leaving = MapWayPoint_line.CurvePoint(controls, h, out _) - MapWayPoint_line.CurvePoint(controls, 0f, out _);
        var arriving = MapWayPoint_line.CurvePoint(controls, 1f, out _) - MapWayPoint_line.CurvePoint(controls, 1f - h, out _);
        AssertNear(Vector3.Normalize(leaving), Vector3.Normalize(arriving), 0.05f);
    }

    [Fact]
    public void DashReveal_ShowsOneMarkerEveryFifthFrame_ThenTellsTheReceiver()
    {
        var line = StraightLine();
        line.SetCurr("0$C");
        line.SetDashedVisible("false");
        Assert.All(line.cubeList, m => Assert.False(m.ActiveSelf));
        var receiver = new GameObject("Map").AddComponent<EffectMessageRecorder>();

        line.PlayDashedAnimation(receiver.GameObject);
        host.RunFrames(5);

        Assert.Single(line.cubeList, m => m.ActiveSelf);
        Assert.True(line.cubeList[0].ActiveSelf);
        // The limit allows five frames for each marker and five to spare, counted on top of the
        // five already run.
        host.RunUntil(() => receiver.Received.Count > 0, 5 * (line.cubeList.Count + 1));
        Assert.All(line.cubeList, m => Assert.True(m.ActiveSelf));
        Assert.Equal(["DashedPlayFinished"], receiver.Received.Select(r => r.Name));
    }

    [Fact]
    public void DashReveal_WithoutMarkers_FinishesInItsFirstFrame()
    {
        var line = StraightLine(false);
        var receiver = new GameObject("Map").AddComponent<EffectMessageRecorder>();

        line.PlayDashedAnimation(receiver.GameObject);
        host.RunFrame();

        Assert.Single(receiver.Received);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData("False", false)]
    [InlineData(1, true)]
    public void SetDashedVisible_TakesAnyTrueOrFalseValue(object value, bool visible)
    {
        var line = StraightLine();
        line.SetCurr("0$C");
        line.SetDashedVisible(!visible);

        line.SetDashedVisible(value);

        Assert.All(line.cubeList, m => Assert.Equal(visible, m.ActiveSelf));
    }

    [Fact]
    public void SetDashedVisible_WithAMeaninglessValue_WarnsAndLeavesTheMarkers()
    {
        using var cap = Log.Capture();
        var line = StraightLine();
        line.SetCurr("0$C");

        line.GameObject.SendMessage("SetDashedVisible", "maybe");

        Assert.True(cap.Contains(LogLevel.Warning, "SetDashedVisible"));
        Assert.All(line.cubeList, m => Assert.True(m.ActiveSelf));
    }

    /// <summary>
    /// Compares by distance, not axis by axis. A NaN in either vector fails too, since NaN is never
    /// less than the tolerance.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
