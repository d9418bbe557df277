/*
 * Checks small components that move, turn or hide their own object frame by frame: spinning,
 * trembling, flying along an arc, facing the camera, falling rain and the like. Each test builds
 * its objects in a fresh HeadlessHost, runs frames, mostly of a chosen length, and compares the
 * transform with a value worked out by hand. Randomness comes through the static
 * EngineRandom.Current, which a test replaces before the component draws from it, so that a run
 * can be repeated.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene.Effects;

[Collection(StaticsCollection.Name)]
public sealed class MotionBehaviourTests : StaticStateTest
{
    /// <summary>
    /// The rate is in degrees per second: 90 over two frames of 0.5 s makes a quarter turn, which
    /// carries forward from +z to +x.
    /// </summary>
    [Fact]
    public void SelfRotate_TurnsByItsRateTimesFrameTime()
    {
        using var host = new HeadlessHost();
        SelfRotate spin = new GameObject("Spin").AddComponent<SelfRotate>();
        spin.y = 90f;

        host.RunFrame(0.5f);
        host.RunFrame(0.5f);

        Vector3 forward = Vector3.Transform(Vector3.UnitZ, spin.Transform.LocalRotation);
        Assert.Equal(1f, forward.X, 3);
        Assert.Equal(0f, forward.Z, 3);
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void Tremble_HomeAtOrigin_MovesOnlyOnAllowedAxes_AndStaysWithinScope(bool x, bool y, bool z)
    {
        using var host = new HeadlessHost();
        EngineRandom.Current = new SeededRandom(7);
        var go = new GameObject("Jitter");
        Tremble tremble = go.AddComponent<Tremble>();
        tremble.X = x;
        tremble.Y = y;
        tremble.Z = z;
        // The flags only ever switch on, so an axis counts as moved if it left zero in any one of
        // the 200 frames. The final comparison thus catches both a locked axis that moved and a
        // free one that did not.
        var moved = new bool[3];

        for (int frame = 0; frame < 200; frame++)
        {
            host.RunFrame(1f / 30f);
            Vector3 p = go.Transform.Position;
            moved[0] |= MathF.Abs(p.X) > 1e-4f;
            moved[1] |= MathF.Abs(p.Y) > 1e-4f;
            moved[2] |= MathF.Abs(p.Z) > 1e-4f;
            Assert.True(p.Length() <= tremble.scope * 1.5f, $"wandered {p.Length()} from home");
        }

        Assert.Equal(new[] { x, y, z }, moved);
    }

    /// <summary>
    /// The offset must be measured in world units around the starting place: the parent's scale of
    /// 10 must not enlarge it, and the parent's later move must not carry it along. The lower bound
    /// of a quarter of the scope rules out passing by standing still.
    /// </summary>
    [Fact]
    public void Tremble_UnderAScaledParentThatMoves_WandersWithinScopeOfItsWorldHome()
    {
        using var host = new HeadlessHost();
        EngineRandom.Current = new SeededRandom(11);
        var parent = new GameObject("Holder");
        parent.Transform.Position = new Vector3(5f, 0f, 0f);
        parent.Transform.LocalScale = new Vector3(10f, 10f, 10f);
        var go = new GameObject("Jitter", parent);
        Tremble tremble = go.AddComponent<Tremble>();
        Vector3 home = go.Transform.Position;
        float farthest = 0f;

        for (int frame = 0; frame < 200; frame++)
        {
            host.RunFrame(1f / 30f);
            farthest = MathF.Max(farthest, Vector3.Distance(go.Transform.Position, home));
            if (frame == 100)
            {
                // The parent moves after this frame's distance is taken, so the frames from 101 on
                // show whether the child holds to its old home.
                parent.Transform.Position = new Vector3(5f, 3f, 0f);
            }
        }

        Assert.Equal(home, tremble.originPos);
        Assert.InRange(farthest, tremble.scope * 0.25f, tremble.scope * 1.05f);
    }

    [Fact]
    public void Flight_AlongX_BulgesAlongXByTheRandomSize_AndLandsOnce()
    {
        using var host = new HeadlessHost();
        EngineRandom.Current = new ScriptedRandom(0.5f, 0.9f); // size 140, kept positive
        SelfUpdating2DEffect flight = new GameObject("Icon").AddComponent<SelfUpdating2DEffect>();
        int landed = 0;
        flight.Start(0, 0, 0, 100, 0, 0, 1f);
        flight.RegisterOnFlyingFinishedAction(() => landed++);

        host.RunFrame(0.5f);
        Assert.Equal(Vector3.UnitX, flight.verticalV3);
        // Halfway through the one second flight the straight path is at 50, and the bulge adds its
        // full 140 there, giving 190.
        Assert.Equal(50f + 140f, flight.Transform.LocalPosition.X, 3);
        Assert.Equal(0.75f, flight.Transform.LocalScale.X, 4);

        host.RunFrame(0.6f);
        // The flight already ended in the frame before, at 1.1 s in all. This extra frame would
        // raise the count to 2 if the action ran again.
        host.RunFrame(0.1f);
        Assert.Equal(1, landed);
        Assert.Equal(100f, flight.Transform.LocalPosition.X, 3);
    }

    /// <summary>
    /// The first frame has no camera and must leave the board unturned, yet a camera made later
    /// must still be found. By default the board turns only sideways, so forward Y is 0; with
    /// m_parallel off it also tilts, to 5 / sqrt(125), about 0.447.
    /// </summary>
    [Fact]
    public void LookCamera_FacesTheMainCameraLevel_AndWithoutOneDoesNothing()
    {
        using var host = new HeadlessHost();
        LookCamera board = new GameObject("Board").AddComponent<LookCamera>();
        host.RunFrame();
        Assert.Equal(Quaternion.Identity, board.Transform.LocalRotation);

        var camera = new GameObject("Main Camera");
        camera.Transform.LocalPosition = new Vector3(10, 5, 0);
        host.RunFrame();

        Vector3 forward = Vector3.Transform(Vector3.UnitZ, board.Transform.Rotation);
        Assert.Equal(1f, forward.X, 4);
        Assert.Equal(0f, forward.Y, 4);

        board.m_parallel = false;
        host.RunFrame();
        forward = Vector3.Transform(Vector3.UnitZ, board.Transform.Rotation);
        Assert.Equal(Vector3.Normalize(new Vector3(10, 5, 0)).Y, forward.Y, 4);
    }

    [Fact]
    public void RainBox_FallsOnlyWhileVisible_AndWrapsBackUpByTwiceItsHeight()
    {
        using var host = new HeadlessHost();
        RainOrSnowBox box = new GameObject("Rain").AddComponent<RainOrSnowBox>();
        box.cachedMinY = 0f;
        box.cachedAreaHeight = 10f;
        box.cachedFallingSpeed = 4f;
        box.Transform.LocalPosition = new Vector3(0, -8, 0);
        host.RunFrame(1f);
        Assert.Equal(-8f, box.Transform.LocalPosition.Y);

        box.OnBecameVisible();
        // One second at speed 4 takes -8 to -12, and the wrap adds twice the height of 10, which
        // gives 8.
        host.RunFrame(1f); // -12: below the band, back up to 8
        Assert.Equal(8f, box.Transform.LocalPosition.Y, 4);

        box.OnBecameInvisible();
        host.RunFrame(1f);
        Assert.Equal(8f, box.Transform.LocalPosition.Y, 4);
    }

    /// <summary>
    /// Centring clears x and z but keeps the height, so (3, 2, 1) becomes (0, 2, 0). The marker
    /// lies a level below Body, so the search must go deeper than direct children, and it must pass
    /// over the inactive object of the same name.
    /// </summary>
    [Fact]
    public void FixingBuff_CentresTheActiveMarker_AndWithoutOneDoesNothing()
    {
        using var host = new HeadlessHost();
        var hero = new GameObject("Hero");
        var body = new GameObject("Body", hero);
        var hidden = new GameObject("BP_Buff", hero);
        hidden.SetActive(false);
        var marker = new GameObject("BP_Buff", body);
        marker.Transform.LocalPosition = new Vector3(3, 2, 1);
        hidden.Transform.LocalPosition = new Vector3(5, 5, 5);
        hero.AddComponent<FixingBP_Buff>();
        var lonely = new GameObject("Other");
        lonely.AddComponent<FixingBP_Buff>();

        host.RunFrame();

        Assert.Equal(new Vector3(0, 2, 0), marker.Transform.LocalPosition);
        Assert.Equal(new Vector3(5, 5, 5), hidden.Transform.LocalPosition);
    }

    [Fact]
    public void ParticleRotate_FollowsHeadingInRadians_AndSwitchesOffWithoutSystem()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Fx");
        ParticleSystem system = go.AddComponent<ParticleSystem>();
        ParticleRotateControl control = go.AddComponent<ParticleRotateControl>();
        go.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        host.RunFrame();
        Assert.Equal(MathF.PI / 2, system.StartRotation, 4);

        ParticleRotateControl bare = new GameObject("Bare").AddComponent<ParticleRotateControl>();
        host.RunFrame();
        Assert.False(bare.Enabled);
        Assert.True(control.Enabled);
    }

    /// <summary>
    /// A box without a renderer switches off its whole object, not just itself. The one with a
    /// renderer loses its tilt and then only toggles that renderer.
    /// </summary>
    [Fact]
    public void RainSplash_DrawsOnlyWhileVisible_AndWithoutRendererDeactivates()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Splash");
        go.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1f);
        Renderer renderer = go.AddComponent<Renderer>();
        RainsplashBox box = go.AddComponent<RainsplashBox>();
        var bare = new GameObject("Bare");
        bare.AddComponent<RainsplashBox>();
        host.RunFrame();

        Assert.Equal(Quaternion.Identity, go.Transform.LocalRotation);
        Assert.False(bare.ActiveSelf);
        box.OnBecameInvisible();
        Assert.False(renderer.Enabled);
        box.OnBecameVisible();
        Assert.True(renderer.Enabled);
    }
}
