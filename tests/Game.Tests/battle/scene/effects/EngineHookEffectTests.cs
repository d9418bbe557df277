/*
 * Lets the host's frame loop reach the components, so a hook that the engine fails to call would
 * be noticed here even if direct calls work. The platform test relies on the physics step to
 * deliver the trigger contact, and the bloom test on the render step to chain both effects on one
 * camera. Results are read from the message recorder and the blit record.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene.Effects;

/// <summary>The platform trigger and the two blooms are reached by the frame loop itself, not by a test's call.</summary>
[Collection(StaticsCollection.Name)]
public sealed class EngineHookEffectTests : StaticStateTest
{
    /// <summary>
    /// The avatar falls from a height of 3 towards a trigger box whose top is at 0.5. The trigger
    /// sits on a child, while the recorder sits on the parent platform that receives the message.
    /// </summary>
    [Fact]
    public void PlatformTrigger_HearsTheAvatarFromThePhysicsStep_AndBoardsItOnce()
    {
        using var host = new HeadlessHost();
        var platform = new GameObject("Platform");
        var told = platform.AddComponent<EffectMessageRecorder>();
        var zone = new GameObject("Trigger", platform);
        var box = zone.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(4f, 1f, 4f);
        zone.AddComponent<PlatformTrigger>();
        var avatar = new GameObject("Hero") { Tag = "Avatar" };
        avatar.Transform.Position = new Vector3(0f, 3f, 0f);
        avatar.AddComponent<SphereCollider>().Radius = 0.25f;
        avatar.AddComponent<Rigidbody>();

        // The wait ends at the first message or after 120 frames. Another 30 frames follow so that
        // a repeated boarding message would appear in the list.
        host.RunUntil(() => told.Received.Count > 0, 120);
        host.RunFrames(30);

        Assert.Equal([("EnterPlatform", (GameObject?)avatar)], told.Received);
        // The trigger's collider is switched off after boarding, in keeping with the single
        // message.
        Assert.False(box.Enabled);
    }

    /// <summary>
    /// Both effects sit on one camera in the order they were added. The first one's output must be
    /// the second one's input, and only the last blit may be expected to hit the camera's target.
    /// </summary>
    [Fact]
    public void Blooms_OnACamera_RunInTheRenderStep_AndWriteTheCameraTarget()
    {
        using var host = new HeadlessHost();
        Shader.Register(new Shader(MobileBloom1.ShaderName));
        var cameraObject = new GameObject("Main Camera");
        var camera = cameraObject.AddComponent<Camera>();
        var target = new RenderTexture(320, 180);
        camera.TargetTexture = target;
        cameraObject.AddComponent<MobileBloom1>();
        var second = cameraObject.AddComponent<MobileBloom2>();
        second.bloomMaterial = new Material(new Shader("Hidden/MobileBloom2"));

        // The first frame starts the components and may already draw. Its blits are cleared so
        // that the list holds exactly one frame.
        host.RunFrame();
        Graphics.ClearRecord();
        host.RunFrame();

        // Bloom 1 runs its four passes into the temporary between the two, then bloom 2 its own into the target.
        Assert.Equal([1, 2, 3, 4, 1, 2, 2, 0], Graphics.Blits.Select(b => b.Pass));
        Assert.Same(Graphics.Blits[3].Destination, Graphics.Blits[4].Source);
        Assert.Same(target, Graphics.Blits[^1].Destination);
        Assert.Equal(0, RenderTexture.TemporariesHeld);
    }
}
