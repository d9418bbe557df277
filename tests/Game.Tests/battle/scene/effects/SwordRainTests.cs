/*
 * Drives falling swords in a host with 0.1 s frames, from the bursts of SwordRain to the fragments
 * of SwordExplosion. Ground and Shard build the scene the effects need: a named ground layer to
 * aim at and a prefab for the fragments. The random source is seeded in the constructor, before a
 * test body runs. Timings in the tests are counted in frames, so changing the host's step changes
 * what they check.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene.Effects;

[Collection(StaticsCollection.Name)]
public sealed class SwordRainTests : StaticStateTest
{
    private const int GroundLayer = 8;
    private readonly HeadlessHost host = new(0.1f);

    /// <summary>
    /// A fixed seed makes the scattered positions the same on each run.
    /// </summary>
    public SwordRainTests() => EngineRandom.Current = new SeededRandom(11);

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The box is 1 high and centred at -0.5, so its top face lies at y = 0, the height the landing
    /// checks expect. The layer gets its name here because SwordExplosion goes by that name.
    /// </summary>
    private static void Ground()
    {
        LayerMask.SetLayerName(GroundLayer, SwordExplosion.GroundLayerName);
        var ground = new GameObject("Ground") { Layer = GroundLayer };
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(200f, 1f, 200f);
    }

    /// <summary>
    /// The renderer sits on the shard and the particle system on its child, which is why the checks
    /// look for the latter with GetComponentInChildren.
    /// </summary>
    private static GameObject Shard()
    {
        var shard = new GameObject("Shard");
        shard.AddComponent<Renderer>();
        new GameObject("Glow", shard).AddComponent<ParticleSystem>();
        return shard;
    }

    [Theory]
    [InlineData(2f, 2)]
    [InlineData(2.5f, 3)]
    [InlineData(0f, 0)]
    public void ABurst_MakesDensitySwords_RoundedUp_InsideTheCircle_UnderTheRain(float density, int swords)
    {
        Ground();
        var rain = new GameObject("Rain").AddComponent<SwordRain>();
        rain.Transform.Position = new Vector3(3f, 10f, 4f);
        rain.swordPrefab = new GameObject("Sword");
        rain.splitPrefab = Shard();
        rain.density = density;
        rain.interval = 0.25f;
        rain.radius = 2f;

        // 0.1, 0.2, 0.3 on the burst timer, then the burst in the fourth frame.
        host.RunFrames(3);
        Assert.Empty(rain.GameObject.Children);
        host.RunFrame();

        Assert.Equal(swords, rain.GameObject.Children.Count);
        // Assert.All passes on an empty list, so for density 0 the count above is the whole check.
        Assert.All(rain.GameObject.Children, sword =>
        {
            Assert.True(sword.ActiveSelf);
            Assert.NotNull(sword.GetComponent<SwordExplosion>());
            // Swords start level with the rain, so the radius is measured on X and Z alone.
            Vector3 offset = sword.Transform.Position - rain.Transform.Position;
            Assert.Equal(0f, offset.Y, 4);
            Assert.InRange(new Vector2(offset.X, offset.Z).Length(), 0f, 2f);
        });
        Assert.False(rain.swordPrefab.ActiveSelf);
    }

    [Fact]
    public void ASword_FallsIntoTheGround_ThenItsHiddenFragmentsBurstOut_AndAllIsGoneAfterTheirLifetimes()
    {
        Ground();
        // The sword gets no reference to this object; it is tied to it by name, so it must exist
        // before the frames run.
        var parent = new GameObject(SwordExplosion.FragmentParentName);
        GameObject shard = Shard();
        shard.SetActive(false);
        var sword = new GameObject("Sword").AddComponent<SwordExplosion>();
        sword.Transform.Position = new Vector3(0f, 10f, 0f);
        sword.Init(3, shard, true, 5f, 350f, 0.1f, 0f, 2f, 3f, new Vector3(0f, -9.8f, 0f), 1f, 1f);

        // The fragments are made while the sword still falls. They stay unseen and kinematic, so
        // physics can't move them before the burst.
        host.RunFrames(4);
        Assert.Equal(3, parent.Children.Count);
        Assert.All(parent.Children, f => Assert.False(f.GetComponent<Renderer>()!.Enabled));
        Assert.All(parent.Children, f => Assert.True(f.GetComponent<Rigidbody>()!.IsKinematic));
        Assert.InRange(sword.Transform.Position.Y, 0.01f, 9.99f);

        host.RunUntil(() => sword.t >= 1f, 30);
        // One more frame after t reaches 1 lets the burst happen.
        host.RunFrame();

        // The straight fall aims at the ground point (no depth bias) and stops within its last step above it;
        // the fragments are shown and blown off.
        Assert.Equal(Vector3.Zero, sword.targetPos);
        Assert.InRange(sword.Transform.Position.Y, 0f, 1.5f);
        Assert.Equal(new Vector3(0f, 0.2f, 0f), sword.explosionPos);
        Assert.All(parent.Children, f =>
        {
            Assert.True(f.GetComponent<Renderer>()!.Enabled);
            Assert.True(f.GetComponentInChildren<ParticleSystem>()!.Enabled);
            Assert.False(f.GetComponent<Rigidbody>()!.IsKinematic);
        });
        host.RunFrames(5);
        Assert.All(parent.Children, f => Assert.True(f.GetComponent<Rigidbody>()!.Velocity.Length() > 0f));

        // With the 5 frames above this is 2.2 s after the burst checks: the sword has gone but its
        // fragments remain. Ten more frames, 3.2 s in all, remove them too.
        host.RunFrames(17);
        Assert.True(sword.IsDestroyed);
        Assert.Equal(3, parent.Children.Count);
        host.RunFrames(10);
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void WithoutGroundBelow_TheGroundPointIsFiveGravityVectorsDown()
    {
        // Asked before Ground() is called, so nothing is hit: 10 + 5 × (-9.8) = -39, with x
        // unchanged. The second call finds the top face at y = 0.
        Assert.Equal(new Vector3(1f, -39f, 0f), SwordExplosion.GetGroundPos(new Vector3(1f, 10f, 0f), new Vector3(0f, -9.8f, 0f)));
        Ground();
        Assert.Equal(0f, SwordExplosion.GetGroundPos(new Vector3(1f, 10f, 0f), new Vector3(0f, -9.8f, 0f)).Y, 4);
    }
}
