/*
 * Checks which objects a camera draws, which camera counts as the main one, and how world points
 * map to pixels. The host is needed where a test has to run a frame, as when a destroyed camera
 * must be gone; the other checks ask the camera directly. NewCamera sets the tag before it adds
 * the component, so a camera has its tag from the moment it exists.
 */
using System.Numerics;
using Testing;

namespace Engine.Tests.Rendering;

[Collection(StaticsCollection.Name)]
public sealed class CameraTests : StaticStateTest
{
    private readonly HeadlessHost host;

    public CameraTests()
    {
        // Made after the base constructor has reset the statics.
        host = new HeadlessHost();
    }

    /// <summary>
    /// Undoes the construction in reverse: the host goes before the base class cleans up.
    /// </summary>
    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// A mask has one bit for each layer, so the cases take both ends, 0 and 31, as well as a
    /// middle layer.
    /// </summary>
    [Theory]
    [InlineData(10, 10, true)]
    [InlineData(10, 0, false)]
    [InlineData(31, 31, true)]
    [InlineData(0, 31, false)]
    public void CameraForOneLayer_DrawsOnlyObjectsOnThatLayer(int cameraLayer, int objectLayer, bool drawn)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.CullingMask = Camera.MaskOf(cameraLayer);

        Assert.Equal(drawn, camera.Draws(new GameObject("Model") { Layer = objectLayer }));
    }

    [Fact]
    public void Camera_DrawsEveryLayerByDefault_ButNoInactiveObjectNorAnOutOfRangeLayer()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        var parent = new GameObject("Parent");
        var model = new GameObject("Model", parent) { Layer = 7 };

        Assert.True(camera.Draws(model));
        // Only the parent is switched off. The model's own flag stays on, so Draws has to go by
        // the state of the whole hierarchy.
        parent.SetActive(false);
        Assert.False(camera.Draws(model));
        // C# takes a 32-bit shift count modulo 32, so a plain shift by 40 would test the bit of
        // layer 8, which is set in the default mask.
        Assert.False(camera.Draws(new GameObject("Odd") { Layer = 40 }));
    }

    /// <summary>
    /// Unchecked, the same wrap of the shift count would turn -1 into layer 31 and 32 into layer 0.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void MaskOf_RefusesALayerOutsideZeroTo31(int layer) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Camera.MaskOf(layer));

    [Fact]
    public void SkyboxMaterial_IsKeptByTheCopyOfATemplate()
    {
        var material = new Material("Sky");
        var camera = new GameObject("Camera");
        // The skybox sits on a child, so the copy must reach below the root. The material is
        // shared with the copy, not cloned.
        new GameObject("Sky", camera).AddComponent<Skybox>().Material = material;

        GameObject copy = GameObject.Instantiate(camera);

        Assert.Same(material, copy.GetChild(0).GetComponent<Skybox>()!.Material);
    }

    private static Camera NewCamera(string name, string tag)
    {
        var go = new GameObject(name) { Tag = tag };
        return go.AddComponent<Camera>();
    }

    [Fact]
    public void Main_IsTheFirstEnabledTaggedCamera_AndFollowsActivation()
    {
        NewCamera("UI Camera", "");
        Camera first = NewCamera("Main Camera", Camera.MainCameraTag);
        Camera second = NewCamera("Other", Camera.MainCameraTag);
        Assert.Same(first, Camera.Main);

        first.GameObject.SetActive(false);
        Assert.Same(second, Camera.Main);

        first.GameObject.SetActive(true);
        // With the second camera disabled, the first is the only enabled one with the tag, so the
        // result does not depend on where reactivation puts it in the order.
        second.Enabled = false;
        Assert.Same(first, Camera.Main);

        GameObject.Destroy(first.GameObject);
        // The frame lets the destruction take effect. What remains is a disabled camera and one
        // without the tag, hence null.
        host.RunFrame();
        Assert.Null(Camera.Main);
    }

    [Theory]
    [InlineData(0f, 0f, 640f, 360f)]
    [InlineData(0f, 1f, 640f, 720f)]
    [InlineData(0f, -1f, 640f, 0f)]
    [InlineData(1f, 0f, 1280f, 360f)]
    public void WorldToScreenPoint_MapsTheViewFrustumOntoThePixels(float right, float up, float sx, float sy)
    {
        Screen.Width = 1280;
        Screen.Height = 720;
        Camera camera = NewCamera("Main Camera", Camera.MainCameraTag);
        // At 90 degrees half the view's height equals the depth, since tan 45° is 1. Ten units
        // ahead the edges lie 10 up and 10 × aspect to the side, so a factor of 1 or -1 lands
        // exactly on a screen edge.
        camera.FieldOfView = 90f;
        camera.Transform.LocalPosition = new Vector3(5, 0, 0);
        camera.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        float aspect = 1280f / 720f;

        // Ten units in front of a camera turned to look along world +X; its right is world -Z.
        Vector3 world = new Vector3(15, up * 10, -right * 10 * aspect);
        Vector3 screen = camera.WorldToScreenPoint(world);

        Assert.Equal(sx, screen.X, 2);
        Assert.Equal(sy, screen.Y, 2);
        Assert.Equal(10f, screen.Z, 3);
    }

    [Fact]
    public void WorldToScreenPoint_InTheCameraPlane_IsTheCentre_AndTheLensStaysValid()
    {
        Camera camera = NewCamera("Main Camera", Camera.MainCameraTag);
        camera.FieldOfView = float.NaN;
        Assert.Equal(Camera.DefaultFieldOfView, camera.FieldOfView);
        camera.FieldOfView = -5;
        Assert.True(camera.FieldOfView > 0);

        // The camera stands at the origin looking along +Z, so a point with z 0 has depth 0, where
        // a perspective division would divide by zero. The centre of the screen is the agreed
        // answer.
        Vector3 screen = camera.WorldToScreenPoint(new Vector3(3, 4, 0));

        Assert.Equal(new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0), screen);
    }
}
