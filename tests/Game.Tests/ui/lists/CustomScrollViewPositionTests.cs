/*
 * Checks the ways to place a CustomScrollView's content other than dragging: the wheel, a scroll
 * bar, SetDragAmount and ResetPosition, and also the settings that decide along which axes it
 * moves. Wheel turns collect in pendingScroll, which later frames use up, so those tests either
 * read the pending amount at once or run frames first. The bar works both ways, as the view writes
 * its size and value and a value set from outside scrolls the list. Options are set in the
 * fixture's configure callback, before the view is activated.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI.Lists;

[Collection(StaticsCollection.Name)]
public sealed class CustomScrollViewPositionTests : StaticStateTest
{
    private static UIScrollBar Bar() => new GameObject("Bar").AddComponent<UIScrollBar>();

    [Fact]
    public void Wheel_TurnedTheOtherWay_FirstDropsThePendingAmount()
    {
        var list = new TextListFixture();
        list.AddLines(100);
        var row = list.Grid.m_cellList[0].GameObject;

        UITouch.Scroll(row, 1f);
        UITouch.Scroll(row, 1f);
        // Each turn of 1 adds 0.25 to the pending amount.
        Assert.Equal(0.5f, list.View.pendingScroll);
        UITouch.Scroll(row, -1f);

        // The pending 0.5 is cleared before the new turn is added. Merely summing would leave
        // 0.25, and the list would go on in the old direction.
        Assert.Equal(-0.25f, list.View.pendingScroll);
    }

    [Fact]
    public void Wheel_PushesTheContentAlongTheList_AndDecays()
    {
        var list = new TextListFixture();
        list.AddLines(100);

        // A negative turn moves the content up, towards later lines.
        UITouch.Scroll(list.Grid.m_cellList[0].GameObject, -40f);
        list.Host.RunFrames(60);

        Assert.True(list.Y > 0f);
        // An exact comparison: the remainder has to end at zero, not just shrink, or the view
        // would keep moving by tiny amounts.
        Assert.Equal(0f, list.View.pendingScroll);
    }

    [Fact]
    public void Wheel_WithFactorZero_IsIgnored()
    {
        var list = new TextListFixture(configure: v => v.scrollWheelFactor = 0f);
        list.AddLines(100);

        list.View.Scroll(-4f);

        Assert.Equal(0f, list.View.pendingScroll);
    }

    [Fact]
    public void VerticalBar_ShowsTheShareInView_AndItsPositionFromTheTop()
    {
        var bar = Bar();
        var list = new TextListFixture(configure: v => v.verticalScrollBar = bar);
        list.AddLines(100);
        list.Host.RunFrame();

        // 100 lines of 60 plus the 0.5 margin at the bottom make 6000.5 units of content, of which
        // 300 are in view.
        Assert.Equal(300f / 6000.5f, bar.BarSize, 0.001f);
        Assert.Equal(0f, bar.Value);

        // 6000.5 - 300 = 5700.5 is the furthest the content can go, so the bar reads 1.
        list.ScrollTo(5700.5f);

        Assert.Equal(1f, bar.Value, 0.001f);
    }

    [Fact]
    public void MovingTheBar_ScrollsTheList()
    {
        var bar = Bar();
        var list = new TextListFixture(configure: v => v.verticalScrollBar = bar);
        list.AddLines(100);
        list.Host.RunFrame();

        bar.Value = 0.5f;
        list.Host.RunFrame();

        // Half of the 5,700.5 units the content can move, rounded to whole units.
        Assert.Equal(2850f, list.Y);
        Assert.Equal("Line 47", list.Grid.m_cellList[0].text);
    }

    [Fact]
    public void BarWhenDragging_FadesOutAtRest_AndBackInWhileDragged()
    {
        var bar = Bar();
        var list = new TextListFixture(configure: v =>
        {
            v.verticalScrollBar = bar;
            v.showScrollBars = CustomScrollView.ShowCondition.WhenDragging;
        });
        list.AddLines(100);
        // Enough frames for the fade-out to end, so the fade-in below starts from 0.
        list.Host.RunFrames(12);
        Assert.Equal(0f, bar.Alpha);

        list.DragRow(new Vector2(0f, 5f), 2, release: false);
        list.Host.RunFrames(3);

        // The fade is caught part way, at 0.6 after three frames. The touch is still held, since a
        // release would let the bar fade out again.
        Assert.Equal(0.6f, bar.Alpha, 0.001f);
    }

    [Fact]
    public void SetDragAmount_WithEmptyBounds_DoesNothing()
    {
        var list = new TextListFixture();

        // With no lines the bounds have no extent to take a share of, so even an amount of 1 must
        // leave position and clip offset alone.
        list.View.SetDragAmount(0f, 1f, false);

        Assert.Equal(0f, list.Y);
        Assert.Equal(Vector2.Zero, list.Panel.ClipOffset);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 5700f)]
    public void ResetPosition_GoesToTheRelativeResetPosition(float relativeY, float y)
    {
        var list = new TextListFixture(configure: v => v.relativePositionOnReset = new Vector2(0f, relativeY));
        list.AddLines(100);
        // Scrolls away first, so that a reset to 0 can be told from no reset at all.
        list.ScrollTo(1000f);

        list.View.ResetPosition();

        // The bottom case would be 5700.5 and is rounded to whole units, 5700.
        Assert.Equal(y, list.Y);
        Assert.Equal(-y, list.Panel.ClipOffset.Y);
        Assert.Equal(0f, list.View.Transform.LocalPosition.X);
    }

    [Theory]
    [InlineData(1f, 0f, CustomScrollView.Movement.Horizontal)]
    [InlineData(0f, 1f, CustomScrollView.Movement.Vertical)]
    [InlineData(1f, 1f, CustomScrollView.Movement.Unrestricted)]
    [InlineData(0.5f, 1f, CustomScrollView.Movement.Custom)]
    public void OlderScaleSetting_IsTurnedIntoTheMovement(float x, float y, CustomScrollView.Movement movement)
    {
        var go = new GameObject("View");
        // The old setting is converted when the object is activated, so scale has to be set while
        // it is inactive.
        go.SetActive(false);
        go.AddComponent<UIPanel>();
        var view = go.AddComponent<CustomScrollView>();
        view.scale = new Vector3(x, y, 0f);

        go.SetActive(true);

        Assert.Equal(movement, view.movement);
        // The old value is cleared once it has been taken over.
        Assert.Equal(Vector3.Zero, view.scale);
        // Only weights that fit none of the fixed movements are copied, as (0.5, 1) is; otherwise
        // customMovement keeps its default of (1, 0).
        Assert.Equal(movement == CustomScrollView.Movement.Custom ? new Vector2(x, y) : new Vector2(1f, 0f), view.customMovement);
        Assert.Equal(UIClipping.ConstrainButDontClip, view.panel!.Clipping);
    }

    [Fact]
    public void CustomMovement_LimitsTheDragByItsAxisWeights()
    {
        var list = new TextListFixture(configure: v =>
        {
            v.movement = CustomScrollView.Movement.Custom;
            v.customMovement = new Vector2(0f, 0.5f);
        });
        list.AddLines(100);

        list.DragRow(new Vector2(40f, 40f), 3, release: false);

        // Two of the three moves count: 2 * 40 * 0.5 = 40 along Y, while the X weight of 0 cancels
        // the sideways part.
        Assert.Equal(new Vector3(0f, 40f, 0f), list.View.Transform.LocalPosition);
    }
}
