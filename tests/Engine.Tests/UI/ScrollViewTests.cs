/*
 * Exercises UIScrollView with simulated drags, its scroll bar and UICenterOnChild. List builds the
 * same vertical list for each test, and the host then runs frames so that movement and springs can
 * play out. As content moves one way the panel's clip offset moves the other, so the tests check
 * that the two stay opposite and that finish callbacks fire once.
 */
using System.Numerics;
using Engine.UI;
using Testing;

namespace Engine.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class ScrollViewTests : StaticStateTest
{
    private readonly HeadlessHost host = new();

    /// <summary>A vertical list 200 high showing ten rows 50 high, the first centred 25 below the top edge.</summary>
    private static UIScrollView List(out UIScrollBar bar)
    {
        var go = new GameObject("List");
        var panel = go.AddComponent<UIPanel>();
        panel.Clipping = UIClipping.SoftClip;
        // The window runs from y = 0 to -200 and the rows from 0 to -500, so the offset can go
        // from 0 at the top to -300 at the end.
        panel.BaseClipRegion = new ClipRegion(0f, -100f, 300f, 200f);
        var view = go.AddComponent<UIScrollView>();
        bar = new GameObject("Bar").AddComponent<UIScrollBar>();
        view.VerticalScrollBar = bar;
        for (var i = 0; i < 10; i++)
        {
            var row = new GameObject("Row" + i, go);
            var sprite = row.AddComponent<UISprite>();
            (sprite.Width, sprite.Height) = (300, 50);
            row.Transform.LocalPosition = new Vector3(0f, -25f - (50f * i), 0f);
            // Lets a drag that starts on a row move the list.
            row.AddComponent<UIDragScrollView>();
        }
        return view;
    }

    [Fact]
    public void DragWithinTheContent_MovesTheWindow_AndTheBar()
    {
        var view = List(out var bar);
        host.RunFrame();

        UIDriver.Drag("List/Row2", new Vector2(0f, 150f));
        host.RunFrames(60);

        Assert.True(view.Panel.ClipOffset.Y < -100f);
        Assert.Equal(-view.Transform.LocalPosition.Y, view.Panel.ClipOffset.Y, 3);
        Assert.InRange(bar.Value, 0.3f, 1f);
        // The bar's size is the visible share of the content: 200 of 500, or 0.4.
        Assert.Equal(200f / 500f, bar.BarSize, 3);
    }

    [Fact]
    public void PullingPastTheTop_SpringsBack_AndFinishesTheDragOnce()
    {
        var view = List(out _);
        var finished = 0;
        view.OnDragFinished.Add(() => finished++);
        host.RunFrame();

        UIDriver.Drag("List/Row0", new Vector2(0f, -120f));
        Assert.True(view.Panel.ClipOffset.Y > 0f);
        host.RunUntil(() => !view.IsSpringing && finished > 0, 120);
        // The extra frames give a second finish notice time to arrive, which the count of 1 would
        // catch.
        host.RunFrames(10);

        Assert.Equal(0f, view.Panel.ClipOffset.Y, 2);
        Assert.Equal(0f, view.Transform.LocalPosition.Y, 2);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void ResetPosition_ShowsTheTop_AndFittingContentDoesNotMoveWhenAsked()
    {
        var view = List(out var bar);
        var barMoves = new List<float>();
        bar.OnChange.Add(b => barMoves.Add(b.Value));
        view.MoveRelative(new Vector3(0f, 180f, 0f));

        view.ResetPosition();
        Assert.Equal(0f, view.Panel.ClipOffset.Y, 3);
        // One notice comes from MoveRelative and one from the reset.
        Assert.Equal(2, barMoves.Count);

        // Moving the bar by hand scrolls the content to the end it names.
        bar.Value = 1f;
        Assert.Equal(-300f, view.Panel.ClipOffset.Y, 3);
        view.ResetPosition();

        // This window spans 50 to -550 and holds all 500 units of content, so the drag below must
        // leave the offset at 0.
        view.Panel.BaseClipRegion = new ClipRegion(0f, -250f, 300f, 600f);
        view.DisableDragIfFits = true;
        UIDriver.Drag("List/Row0", new Vector2(0f, 100f));
        Assert.Equal(0f, view.Panel.ClipOffset.Y, 3);
    }

    [Fact]
    public void CenterOnChild_SpringsTheRowToTheMiddle_AndFinishesOnce()
    {
        var view = List(out _);
        var centre = view.GameObject.AddComponent<UICenterOnChild>();
        var finished = 0;
        centre.OnFinished.Add(() => finished++);
        host.RunFrame();

        centre.CenterOn(view.GameObject.FindChild("Row5")!);
        host.RunFrames(120);

        // Row5 stands at y = -275; the window's centre follows it there.
        Assert.Equal(-275f, view.Panel.FinalClipRegion.CenterY, 2);
        // The window's centre starts at -100, so reaching -275 takes an offset of -175, within the
        // 0 to -300 range.
        Assert.Equal(-view.Transform.LocalPosition.Y, view.Panel.ClipOffset.Y, 2);
        Assert.Equal(1, finished);
    }
}
