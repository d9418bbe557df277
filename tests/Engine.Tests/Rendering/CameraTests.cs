using Testing;

namespace Engine.Tests.Rendering;

[Collection(StaticsCollection.Name)]
public sealed class CameraTests : StaticStateTest
{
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
        parent.SetActive(false);
        Assert.False(camera.Draws(model));
        Assert.False(camera.Draws(new GameObject("Odd") { Layer = 40 }));
    }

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
        new GameObject("Sky", camera).AddComponent<Skybox>().Material = material;

        GameObject copy = GameObject.Instantiate(camera);

        Assert.Same(material, copy.GetChild(0).GetComponent<Skybox>()!.Material);
    }
}
