/*
 * Checks a camera's conversions between world points, screen pixels, viewport positions and rays,
 * in perspective and orthographic view. Screen points count x and y in pixels from the bottom left
 * and carry the depth in front of the camera as z. Two tests send a point through one conversion
 * and back through its counterpart with a tilted camera; the others compare an unturned camera
 * with numbers worked out by hand for the screen size set in the constructor.
 */
using System.Numerics;
using Testing;

namespace Engine.Tests.Rendering;

[Collection(StaticsCollection.Name)]
public sealed class CameraConversionTests : StaticStateTest
{
    // The pixels below are those of a landscape screen of 1280 × 720; the reset restores the host's default.
    public CameraConversionTests() => (Screen.Width, Screen.Height) = (1280, 720);

    [Theory]
    [InlineData(false, 640f, 360f, 10f)]
    [InlineData(false, 0f, 0f, 5f)]
    [InlineData(false, 1000f, 100f, 25f)]
    [InlineData(true, 640f, 360f, 10f)]
    [InlineData(true, 1280f, 0f, 3f)]
    public void ScreenToWorld_ThenBack_GivesTheSamePixel(bool orthographic, float x, float y, float z)
    {
        var camera = TurnedCamera(orthographic);

        var world = camera.ScreenToWorldPoint(new Vector3(x, y, z));
        var back = camera.WorldToScreenPoint(world);

        // The tolerance leaves room for float rounding in the turned camera's two conversions.
        Assert.True(Vector3.Distance(new Vector3(x, y, z), back) < 1e-2f, $"{back}");
    }

    [Fact]
    public void Orthographic_ShowsItsSizeAboveAndBelowTheCentre_AndRaysRunParallel()
    {
        var camera = new GameObject("UICamera").AddComponent<Camera>();
        camera.Orthographic = true;
        // Half the view's height is 360 units on a screen 720 pixels high, so one unit is one
        // pixel: world y 360 lands on the top edge, and pixel (0, 0) lies at (-640, -360).
        camera.OrthographicSize = 360f;

        Assert.Equal(new Vector3(640f, 720f, 1f), camera.WorldToScreenPoint(new Vector3(0f, 360f, 1f)));
        Assert.Equal(new Vector3(-640f, -360f, 2f), camera.ScreenToWorldPoint(new Vector3(0f, 0f, 2f)));
        var ray = camera.ScreenPointToRay(new Vector2(0f, 0f));
        Assert.Equal(Vector3.UnitZ, ray.Direction);
        Assert.Equal(new Vector3(-640f, -360f, camera.NearClipPlane), ray.Origin);
    }

    [Fact]
    public void ScreenPointToRay_ThroughAPixel_HitsTheGroundWhereThatPixelLooks()
    {
        var camera = TurnedCamera(orthographic: false);
        var ground = new GameObject("Ground");
        ground.AddComponent<PlaneCollider>();
        // The spot has y 0, so it lies on the ground plane and the ray through its pixel must come
        // back to it.
        var spot = new Vector3(3f, 0f, 4f);
        var pixel = camera.WorldToScreenPoint(spot);

        Assert.True(Engine.Physics.Raycast(camera.ScreenPointToRay(pixel), out var hit, 100f));

        Assert.True(Vector3.Distance(spot, hit.Point) < 1e-3f, $"{hit.Point}");
    }

    [Fact]
    public void Viewport_OfAHalfScreenCamera_CountsFromItsOwnCorner()
    {
        var camera = new GameObject("Right").AddComponent<Camera>();
        // The right half starts at pixel 640 and is 640 wide, so its centre is 640 + 320 = 960,
        // while the viewport position stays 0.5 because it is relative to this rectangle.
        camera.Rect = new ViewportRect(0.5f, 0f, 0.5f, 1f);

        Assert.Equal(new Vector3(960f, 360f, 10f), camera.WorldToScreenPoint(new Vector3(0f, 0f, 10f)));
        Assert.Equal(new Vector3(0.5f, 0.5f, 10f), camera.WorldToViewportPoint(new Vector3(0f, 0f, 10f)));
    }

    private static Camera TurnedCamera(bool orthographic)
    {
        var camera = new GameObject("Main").AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.Transform.Position = new Vector3(0f, 8f, -6f);
        camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.8f);
        return camera;
    }
}
