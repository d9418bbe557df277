/*
 * Checks widget bounds for different pivots, the sound a click plays, and how a bounding box grows
 * to take in a point.
 */
using System.Numerics;
using Engine.UI;
using Testing;

namespace Engine.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class PivotAndClickSoundTests : StaticStateTest
{
    private readonly HeadlessHost host = new();

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The pivot is the point of the widget that sits at its position. For TopRight the widget
    /// reaches 100 left and 40 down, and the position (10, 5) moves that to X -90..10 and Y -35..5.
    /// </summary>
    [Theory]
    [InlineData(UIWidgetPivot.Center, -50f, -20f, 50f, 20f)]
    [InlineData(UIWidgetPivot.TopRight, -100f, -40f, 0f, 0f)]
    [InlineData(UIWidgetPivot.BottomLeft, 0f, 0f, 100f, 40f)]
    [InlineData(UIWidgetPivot.Top, -50f, -40f, 50f, 0f)]
    public void WidgetBounds_PlaceTheWidgetByItsPivot(UIWidgetPivot pivot, float minX, float minY, float maxX, float maxY)
    {
        var root = new GameObject("Root");
        var sprite = new GameObject("Mark", root).AddComponent<UISprite>();
        (sprite.Width, sprite.Height, sprite.Pivot) = (100, 40, pivot);
        sprite.Transform.LocalPosition = new Vector3(10f, 5f, 0f);

        var bounds = UISpace.WidgetBounds(root, root);

        Assert.Equal((new Vector2(minX + 10f, minY + 5f), new Vector2(maxX + 10f, maxY + 5f)), bounds);
    }

    [Fact]
    public void ClickSound_PlaysItsClipAtItsVolumeOnEachClick_ButNotWhenDisabled()
    {
        var go = new GameObject("Button");
        var sound = go.AddComponent<UIPlaySound>();
        sound.Clip = new AudioClip("click", 0.1f);
        sound.Volume = 0.1f;
        // The clip's own volume is multiplied by the general one: 0.1 * 0.5 = 0.05.
        UITools.SoundVolume = 0.5f;

        Assert.Equal(TapResult.Tapped, UITouch.Tap(go));
        UITouch.Tap(go);

        Assert.Equal(2, UITools.SoundSource.PlayCount);
        Assert.Equal(0.05f, UITools.SoundSource.LastPlayed!.Value.Volume, 0.0001f);

        // The count stays at 2, so the disabled component plays nothing on the third tap.
        sound.Enabled = false;
        UITouch.Tap(go);
        Assert.Equal(2, UITools.SoundSource.PlayCount);
    }

    [Fact]
    public void BoundingBox_FromCentre_GrowsToHoldAPoint()
    {
        // The unit box spans Y -600.5..-599.5. Taking in the origin raises only the upper Y to 0,
        // since X and Z already reach from -0.5 to 0.5.
        var box = BoundingBox.FromCenter(new Vector3(0f, -600f, 0f), Vector3.One).Encapsulate(Vector3.Zero);

        Assert.Equal(new Vector3(-0.5f, -600.5f, -0.5f), box.Min);
        Assert.Equal(new Vector3(0.5f, 0f, 0.5f), box.Max);
        Assert.Equal(600.5f, box.Size.Y);
        Assert.True(box.Contains(new Vector3(0f, -300f, 0f)));
    }
}
