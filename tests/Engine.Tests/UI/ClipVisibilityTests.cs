/*
 * Checks when a clipping panel counts a widget or a point as visible. The theory moves a cell,
 * shifts the clip region or scales the cell's parent, and expects the cell to be visible as long
 * as part of its rectangle lies in the region.
 */
using System.Numerics;
using Engine.UI;
using Testing;

namespace Engine.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class ClipVisibilityTests : StaticStateTest
{
    // A clipping panel showing x -150..150, y -100..100 (moved by the clip offset); a 40 × 40
    // widget at the given place under a child that is scaled by 2 when asked.
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, false, true)]
    [InlineData(169f, 0f, 0f, 0f, false, true)]
    [InlineData(171f, 0f, 0f, 0f, false, false)]
    [InlineData(0f, -121f, 0f, 0f, false, false)]
    [InlineData(171f, 0f, 50f, 0f, false, true)]
    [InlineData(0f, 0f, 0f, 300f, false, false)]
    [InlineData(96f, 0f, 0f, 0f, true, false)]
    [InlineData(80f, 0f, 0f, 0f, true, true)]
    public void Widget_IsVisible_WhenAnyOfItsRectangleLiesInTheShownRegion(float x, float y, float offsetX, float offsetY, bool scaled, bool visible)
    {
        var panel = new GameObject("Panel").AddComponent<UIPanel>();
        panel.Clipping = UIClipping.SoftClip;
        panel.BaseClipRegion = new ClipRegion(0f, 0f, 300f, 200f);
        // At x = 169 the cell's left edge is 149, inside the limit of 150; at 171 it is 151,
        // outside. An offset of 50 moves the region to -100..200 and shows that cell again.
        panel.ClipOffset = new Vector2(offsetX, offsetY);
        var holder = new GameObject("Holder", panel.GameObject);
        if (scaled)
        {
            // Scaling doubles both place and size: x = 96 gives a centre of 192 and a left edge of
            // 152, which is outside, while 80 gives 160 and 120.
            holder.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        }
        var sprite = new GameObject("Cell", holder).AddComponent<UISprite>();
        sprite.Width = 40;
        sprite.Height = 40;
        sprite.Transform.LocalPosition = new Vector3(x, y, 0f);

        Assert.Equal(visible, panel.IsVisible(sprite));
    }

    [Fact]
    public void HiddenWidget_IsNotVisible_AndAPanelWithoutClipping_ShowsEverywhere()
    {
        var panel = new GameObject("Panel").AddComponent<UIPanel>();
        var sprite = new GameObject("Far", panel.GameObject).AddComponent<UISprite>();
        sprite.Transform.LocalPosition = new Vector3(5000f, 0f, 0f);

        Assert.True(panel.IsVisible(sprite));
        Assert.True(panel.IsVisible(new Vector3(5000f, 0f, 0f)));
        // Without clipping the place does not matter, but a fully transparent widget still does
        // not count as visible.
        sprite.Alpha = 0f;
        Assert.False(panel.IsVisible(sprite));
        panel.Clipping = UIClipping.Clip;
        Assert.False(panel.IsVisible(new Vector3(5000f, 0f, 0f)));
    }
}
