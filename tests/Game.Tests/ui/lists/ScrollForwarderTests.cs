/*
 * Checks the components on a row that hand its touches to a scroll view: CustomDragScrollView for
 * the recycling list and SimpleDragScrollView for a plain UIScrollView. A forwarder without a
 * scroll view of its own takes the one above it in the hierarchy, and one that has been set wins
 * over that. Tests send touches to a row and look at which view moved.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI.Lists;

[Collection(StaticsCollection.Name)]
public sealed class ScrollForwarderTests : StaticStateTest
{
    /// <summary>
    /// Passed to the fixtures so that their lists share one scene. A fixture left to make its own
    /// host would reset the statics the first list depends on.
    /// </summary>
    private readonly HeadlessHost host = new();

    [Fact]
    public void RowForwarder_FindsTheScrollViewAbove_AndTakesTheOlderSetting()
    {
        var list = new TextListFixture(host: host);
        list.AddLines(5);
        var found = list.Grid.m_cellList[0].GetComponent<CustomDragScrollView>()!;
        Assert.Same(list.View, found.scrollView);

        var go = new GameObject("Old");
        go.SetActive(false);
        var old = go.AddComponent<CustomDragScrollView>();
        // Set while the object is inactive; on activation the value moves to scrollView and the
        // old field is emptied.
        old.draggablePanel = list.View;
        go.SetActive(true);

        Assert.Same(list.View, old.scrollView);
        Assert.Null(old.draggablePanel);
    }

    [Fact]
    public void Forwarder_WithoutScrollView_IgnoresEveryNotification()
    {
        var go = new GameObject("Loose");
        var forwarder = go.AddComponent<CustomDragScrollView>();
        host.RunFrame();

        // There is no view to observe, so the test holds as long as neither gesture throws.
        UITouch.DragGesture(go, new Vector2(0f, 100f));
        UITouch.Scroll(go, 1f);

        Assert.Null(forwarder.scrollView);
    }

    [Fact]
    public void Forwarder_UsesTheScrollViewSetOnIt_OverTheOneAbove()
    {
        var list = new TextListFixture(host: host);
        list.AddLines(100);
        var other = new TextListFixture(host: host);
        other.AddLines(100);
        var row = list.Grid.m_cellList[0];
        row.GetComponent<CustomDragScrollView>()!.scrollView = other.View;

        list.DragRow(new Vector2(0f, 50f), 3, release: false);

        Assert.Equal(0f, list.Y);
        // Two of the three moves of 50 count, and they reach only the view that was set by hand.
        Assert.Equal(100f, other.Y);
    }

    [Fact]
    public void SimpleForwarder_PassesPressAndDrag_ButNoWheel()
    {
        var viewGo = new GameObject("List");
        var panel = viewGo.AddComponent<UIPanel>();
        panel.Clipping = UIClipping.Clip;
        panel.BaseClipRegion = new ClipRegion(0f, 0f, 300f, 200f);
        var view = viewGo.AddComponent<UIScrollView>();
        // The content is 1000 high in a window of 200, which leaves 800 to scroll, so a drag of 60
        // stays clear of the edges.
        view.CustomBounds = (new Vector2(-150f, -900f), new Vector2(150f, 100f));
        var row = new GameObject("Row", viewGo);
        var forwarder = row.AddComponent<SimpleDragScrollView>();
        host.RunFrame();
        Assert.Same(view, forwarder.scrollView);

        UITouch.Press(row);
        UITouch.Drag(new Vector2(0f, 60f));
        Assert.True(view.IsPressed);
        UITouch.Release();
        // Lets the glide die down before the position is noted. Otherwise leftover motion would
        // look like an effect of the wheel below.
        host.RunFrames(30);
        float afterDrag = viewGo.Transform.LocalPosition.Y;
        Assert.True(afterDrag >= 60f);

        UITouch.Scroll(row, -5f);
        host.RunFrames(30);

        Assert.Equal(afterDrag, viewGo.Transform.LocalPosition.Y);
    }
}
