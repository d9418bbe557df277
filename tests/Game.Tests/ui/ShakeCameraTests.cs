using Engine;
using Testing;

namespace Game.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class ShakeCameraTests : StaticStateTest
{
    private static Camera MainCamera()
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        return go.AddComponent<Camera>();
    }

    [Fact]
    public void Shake_StaysWithinThePixelReach_ThenRestoresTheFullScreenAndRemovesItself()
    {
        using var host = new HeadlessHost();
        Screen.Width = 1920;
        Screen.Height = 1080;
        EngineRandom.Current = new ScriptedRandom([.. Enumerable.Range(0, 40).Select(i => i % 2 == 0 ? 1f : 0f)]);
        Camera cam = MainCamera();

        ShakeCamera.AttachShakeCamera(0.5f, 20);
        ShakeCamera shake = Assert.Single(cam.GameObject.GetComponents<ShakeCamera>());
        Assert.Equal(30f, shake.fps);
        Assert.Equal(20f / 1920f, shake.shakeDelta, 6);

        host.RunFrame(0.05f);
        float reach = 20f / 1920f;
        Assert.InRange(cam.Rect.X, 0f, reach);
        Assert.InRange(cam.Rect.Y, -reach, 0f);
        Assert.NotEqual(ViewportRect.Full, cam.Rect);

        for (int i = 0; i < 20; i++)
        {
            host.RunFrame(0.05f);
        }
        Assert.Equal(ViewportRect.Full, cam.Rect);
        Assert.Empty(cam.GameObject.GetComponents<ShakeCamera>());
    }

    [Fact]
    public void ShakeOfZeroSeconds_EndsInItsFirstFrame()
    {
        using var host = new HeadlessHost();
        Camera cam = MainCamera();
        cam.Rect = new ViewportRect(0.1f, 0.1f, 1f, 1f);

        ShakeCamera.AttachShakeCamera(0f, 10);
        host.RunFrame(0.016f);

        Assert.Equal(ViewportRect.Full, cam.Rect);
        Assert.Empty(cam.GameObject.GetComponents<ShakeCamera>());
    }

    [Fact]
    public void TwoShakes_RunSideBySide_AndNoCameraMeansNoShake()
    {
        using var cap = Log.Capture();
        ShakeCamera.AttachShakeCamera(0.5f, 10);
        Assert.Contains(cap.Entries, e => e.Level == LogLevel.Warning);

        Camera cam = MainCamera();
        ShakeCamera.AttachShakeCamera(0.5f, 10);
        ShakeCamera.AttachShakeCamera(0.5f, 10);
        Assert.Equal(2, cam.GameObject.GetComponents<ShakeCamera>().Count);
    }
}
