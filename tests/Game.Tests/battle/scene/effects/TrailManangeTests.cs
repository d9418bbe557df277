/*
 * Checks the ribbon that TrailManange draws behind a moving object: its set-up, samples, mesh and
 * life cycle. NewTrail prepares a trail on an inactive object, and SetActive(true) then runs the
 * set-up with those settings. MoveAlongX advances the object one unit per frame, so sample
 * positions and mesh vertices can be worked out by hand. The state goes from Wait through Update
 * and Leave to None, and Sections holds the samples with the newest first.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene.Effects;

[Collection(StaticsCollection.Name)]
public sealed class TrailManangeTests : StaticStateTest
{
    /// <summary>
    /// With one unit moved per frame, a time divided by Step is the distance covered, which the
    /// interpolation test uses.
    /// </summary>
    private const float Step = 1f / 30f;
    private readonly HeadlessHost host = new(Step);

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    /// <summary>A trail on an inactive object, so the settings are in place before its set-up runs.</summary>
    private static TrailManange NewTrail(Action<TrailManange> configure)
    {
        var obj = new GameObject("Trail");
        obj.SetActive(false);
        var trail = obj.AddComponent<TrailManange>();
        trail.m_material = new Material("Ribbon");
        trail.m_startWidth = 2f;
        trail.m_endWidth = 0.5f;
        // Ten seconds per sample and a hundred for the trail keep both from running out in tests
        // of a few frames; the tests about ageing or ending set shorter times.
        trail.m_vertexDesiredTime = 10f;
        trail.m_continueTime = 100f;
        trail.m_startOption = TrailManange.eStartOption.StartUpdate;
        // Runs last, so a test can override the values above, even setting the material to null.
        configure(trail);
        return trail;
    }

    /// <summary>
    /// The move comes before the frame, so the frame samples the new place: four frames from the
    /// origin give samples at x = 1 to 4.
    /// </summary>
    private void MoveAlongX(TrailManange trail, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            trail.Transform.Position += Vector3.UnitX;
            host.RunFrame();
        }
    }

    [Fact]
    public void SetUp_WithoutMaterial_SwitchesOff_AtActivationAndAtAStart()
    {
        var trail = NewTrail(t => t.m_material = null);

        trail.GameObject.SetActive(true);
        Assert.False(trail.Enabled);
        // Switched on again first, or the last check would merely see the result of the failed
        // activation.
        trail.Enabled = true;
        trail.StartTrail();

        Assert.False(trail.Enabled);
    }

    [Fact]
    public void SetUp_AppliesFloorsAndForcings()
    {
        var trail = NewTrail(t =>
        {
            t.m_alwaysUp = true;
            t.m_minDistance = 0.01f;
            t.m_vertexCount = 1;
            t.m_endToDisable = false;
            t.m_specialMat = new Material("Special");
        });

        trail.GameObject.SetActive(true);

        Assert.Equal(TrailManange.eQuality.simple, trail.m_quality);
        // 0.01 is raised to the floor of 0.1, and the vertex count of 1 to 3.
        Assert.Equal(0.1f, trail.m_minDistance);
        Assert.Equal(3, trail.m_vertexCount);
        // The property reads true although m_endToDisable was given as false. In the zero-length
        // FadeOut test, which has start option None, false does keep the component enabled.
        Assert.True(trail.EndToDisable);
        // The special material takes the place of "Ribbon". NewTrail adds neither renderer nor
        // filter, so set-up must have made both.
        Assert.Equal("Special", trail.GetComponent<MeshRenderer>()!.Material!.Name);
        Assert.NotNull(trail.GetComponent<MeshFilter>());
    }

    [Theory]
    [InlineData(TrailManange.eStartOption.PlayAwake, 1)]
    [InlineData(TrailManange.eStartOption.StartUpdate, 0)]
    public void StartOption_PlayAwakeDrawsInTheStartingCall(TrailManange.eStartOption option, int samplesBeforeNextFrame)
    {
        host.RunFrame();
        var trail = NewTrail(t => t.m_startOption = option);

        trail.GameObject.SetActive(true);

        Assert.Equal(TrailManange.eTrailState.Update, trail.State);
        Assert.Equal(samplesBeforeNextFrame, trail.Sections.Count);
        host.RunFrame();
        // Holds for both options: the object hasn't moved, so the sample taken in the starting
        // call isn't followed by a second.
        Assert.Single(trail.Sections);
    }

    [Fact]
    public void StillObject_AddsNoSamplesAfterTheFirst_AndBuildsNoRibbon()
    {
        var trail = NewTrail(t => { t.m_quality = TrailManange.eQuality.simple; t.m_vertexDesiredTime = 0.2f; });
        trail.GameObject.SetActive(true);

        for (var i = 0; i < 20; i++)
        {
            host.RunFrame();
            // At most one rather than exactly one, because 20 frames are about 0.67 s and a
            // sample's lifetime here is 0.2 s. A ribbon needs two samples, so the mesh stays empty
            // throughout.
            Assert.True(trail.Sections.Count <= 1);
            Assert.Empty(trail.TrailMesh!.Vertices);
        }
    }

    [Fact]
    public void SimpleQuality_BuildsTwoVerticesPerSample_FadingFromHeadToTail()
    {
        var trail = NewTrail(t =>
        {
            t.m_quality = TrailManange.eQuality.simple;
            t.m_startColor = new Color(1f, 0f, 0f, 1f);
            t.m_endColor = new Color(0f, 0f, 1f, 0f);
        });
        trail.GameObject.SetActive(true);

        MoveAlongX(trail, 4);

        var mesh = trail.TrailMesh!;
        Assert.Equal(4, trail.Sections.Count);
        Assert.Equal(8, mesh.Vertices.Length);
        // Local to the object, which now sits at the head: the ribbon stays where it was drawn.
        AssertNear(Vector3.Zero, mesh.Vertices[0]);
        // Vertex 2i lies on the path and 2i + 1 one width above it. Sample 0 is the head with
        // width 2, and sample 3 lies three units behind with the end width 0.5.
        AssertNear(new Vector3(0f, 2f, 0f), mesh.Vertices[1]);
        AssertNear(new Vector3(-3f, 0f, 0f), mesh.Vertices[6]);
        AssertNear(new Vector3(-3f, 0.5f, 0f), mesh.Vertices[7]);
        // U runs from 0 at the head to 1 at the tail, V from 0 on the path to 1 at the outer edge.
        Assert.Equal(new Vector2(0f, 0f), mesh.UV[0]);
        Assert.Equal(new Vector2(0f, 1f), mesh.UV[1]);
        Assert.Equal(new Vector2(1f, 1f), mesh.UV[7]);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), mesh.Colors[0]);
        Assert.Equal(new Color(0f, 0f, 1f, 0f), mesh.Colors[7]);
        // Four samples have three gaps, each filled by two triangles: 3 × 6 = 18 indices, with
        // neighbouring quads sharing vertices.
        Assert.Equal([0, 1, 2, 2, 1, 3, 2, 3, 4, 4, 3, 5, 4, 5, 6, 6, 5, 7], mesh.Triangles);
    }

    [Fact]
    public void RowQuality_SpreadsVerticesAcrossTheWidth_WithIgnoredRowsAtVZero()
    {
        var trail = NewTrail(t =>
        {
            t.m_quality = TrailManange.eQuality.highRow;
            t.m_vertexCount = 4;
            t.m_uvIgnoreIndex = 1;
        });
        trail.GameObject.SetActive(true);

        MoveAlongX(trail, 3);

        var mesh = trail.TrailMesh!;
        Assert.Equal(12, mesh.Vertices.Length);
        // Rows 0 and 1 stay at V = 0, and the other rows share the range: (2 - 1) / 2 = 0.5 and (3
        // - 1) / 2 = 1.
        Assert.Equal([0f, 0f, 0.5f, 1f], mesh.UV.Take(4).Select(uv => uv.Y));
        // Ignored rows keep their place in space: four rows over a width of 2 are 2/3 apart.
        AssertNear(new Vector3(0f, 2f / 3f, 0f), mesh.Vertices[1]);
        // Two gaps between samples × three strips across × six indices. A sample has four
        // vertices, so a quad joins 0 and 1 to 4 and 5.
        Assert.Equal(2 * 3 * 6, mesh.Triangles.Length);
        Assert.Equal([0, 1, 4, 4, 1, 5], mesh.Triangles.Take(6));
    }

    [Fact]
    public void InterpolatedQuality_FillsFastMotionWithSamplesEverySubsection()
    {
        var trail = NewTrail(t => { t.m_quality = TrailManange.eQuality.highColumn; t.m_minDistance = 0.1f; });
        trail.GameObject.SetActive(true);
        host.RunFrame();
        Assert.Single(trail.Sections);
        var before = Time.ScaledTime;

        MoveAlongX(trail, 1);

        // 0.005 s steps (0.15 apart) until past the 1/30 s frame: 7 samples, the last one just beyond it.
        Assert.Equal(8, trail.Sections.Count);
        Assert.Equal(before + 0.035f, trail.Sections[0].time, 4);
        // 0.035 × 30 = 1.05, slightly ahead of the object at 1. Section 6 is the oldest new sample
        // at 0.005 × 30 = 0.15, and section 7 is the one from before the move.
        Assert.Equal(0.035f / Step, trail.Sections[0].point.X, 3);
        Assert.Equal(0.005f / Step, trail.Sections[6].point.X, 3);
        Assert.Equal(8 * 2, trail.TrailMesh!.Vertices.Length);
    }

    [Fact]
    public void AlwaysUp_UsesWorldUpWhateverTheObjectsTurn()
    {
        var trail = NewTrail(t => { t.m_alwaysUp = true; t.m_quality = TrailManange.eQuality.highest; });
        // A quarter turn about Z points the object's own up along -X, so an up of +Y can only be
        // the world's.
        trail.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        trail.GameObject.SetActive(true);

        MoveAlongX(trail, 3);

        // The quality was given as highest, but three moves make just three samples, in keeping
        // with the simple quality that m_alwaysUp forces.
        Assert.Equal(3, trail.Sections.Count);
        Assert.All(trail.Sections, s => Assert.Equal(Vector3.UnitY, s.upDir));
    }

    [Fact]
    public void Length_GrowsTowardTheTargetAtTheFadeInSpeed()
    {
        host.RunFrame();
        var trail = NewTrail(t => { t.m_vertexDesiredTime = 0.5f; t.m_fadeInTime = 0.2f; });
        trail.GameObject.SetActive(true);

        // Target length over fade-in time: 0.5 / 0.2 = 2.5 per second.
        Assert.Equal(2.5f, trail.m_timeTransitionSpeed, 4);
        Assert.Equal(0.033f, trail.desiredTime);
        host.RunFrames(2);
        Assert.Equal(0.033f + (2 * 2.5f * Step), trail.desiredTime, 4);
        host.RunFrames(10);
        // Twelve frames of growth would reach about 1.03, so the exact 0.5 shows the cap at the
        // target.
        Assert.Equal(0.5f, trail.desiredTime);
    }

    [Fact]
    public void Delay_WaitsThenDraws_AndContinueTimeFadesOutAndSwitchesOff()
    {
        // Short times, so that waiting, drawing and fading each finish within the ten frames
        // allowed below.
        var trail = NewTrail(t => { t.m_delayTime = 0.1f; t.m_continueTime = 0.2f; t.m_fadeOutTime = 0.1f; });
        trail.GameObject.SetActive(true);
        Assert.Equal(TrailManange.eTrailState.Wait, trail.State);

        host.RunUntil(() => trail.State == TrailManange.eTrailState.Update, 10);
        host.RunUntil(() => trail.State == TrailManange.eTrailState.Leave, 10);
        host.RunUntil(() => trail.State == TrailManange.eTrailState.None, 10);

        Assert.False(trail.Enabled);
        Assert.Empty(trail.Sections);
    }

    [Fact]
    public void FadeOut_AtZeroLength_KeepsTheSpeed_AndEndsAtTheNextDraw()
    {
        var trail = NewTrail(t => { t.m_startOption = TrailManange.eStartOption.None; t.m_endToDisable = false; });
        trail.GameObject.SetActive(true);
        // An arbitrary value that is easy to recognise. Nothing has been drawn, so there is no
        // length to work a fade speed from, and the 7 must survive.
        trail.m_timeTransitionSpeed = 7f;

        trail.FadeOut(0.3f);

        Assert.Equal(7f, trail.m_timeTransitionSpeed);
        Assert.Equal(TrailManange.eTrailState.Leave, trail.State);
        host.RunFrame();
        Assert.Equal(TrailManange.eTrailState.None, trail.State);
        // m_endToDisable is false here, so reaching None leaves the component on.
        Assert.True(trail.Enabled);
    }

    [Fact]
    public void StartTrail_DuringLeave_GrowsAgain()
    {
        var trail = NewTrail(t => t.m_startOption = TrailManange.eStartOption.None);
        trail.GameObject.SetActive(true);
        trail.StartTrail(1f, 0.5f);
        MoveAlongX(trail, 3);
        trail.FadeOut(1f);

        trail.StartTrail(2f, 0.5f);

        Assert.Equal(TrailManange.eTrailState.Update, trail.State);
        // The first argument of the second start replaces the target of 1 from the first.
        Assert.Equal(2f, trail.m_desiredTime);
    }

    /// <summary>
    /// Vertices come out of float transforms, so they are compared by distance and not for
    /// equality.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
