/*
 * Checks what a CustomScrollView does with a touch from press to rest: the drag itself, the pull
 * beyond an edge, the release, the glide and the spring back. Tests press row 0 through the
 * fixture's DragRow, whose drag forwarder passes the touch to the view, and then run frames until
 * the motion ends. The content's Y and the panel's clip offset must stay opposite to each other,
 * or the clip window would travel with the content. The first move of a drag only gets it
 * recognised, so n moves shift the content by n - 1 steps.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI.Lists;

[Collection(StaticsCollection.Name)]
public sealed class CustomScrollViewDragTests : StaticStateTest
{
    /// <summary>
    /// A positive Y step moves the content up and brings later lines into view; a negative one from
    /// rest pulls it beyond the top edge.
    /// </summary>
    private static readonly Vector2 Up = new(0f, 50f);
    private static readonly Vector2 Down = new(0f, -50f);

    [Fact]
    public void Drag_IgnoresTheMoveBeforeItWasRecognised_AndFollowsOnlyTheVerticalAxis()
    {
        var list = new TextListFixture();
        list.AddLines(100);

        list.DragRow(new Vector2(30f, 50f), 5, release: false);

        // Four of the five moves count, 4 * 50 = 200, and the 30 units sideways in each are
        // dropped.
        Assert.Equal(200f, list.Y);
        Assert.Equal(0f, list.View.Transform.LocalPosition.X);
        Assert.Equal(new Vector2(0f, -200f), list.Panel.ClipOffset);
    }

    [Fact]
    public void Release_GlidesOnWithMomentum_ThenStopsAndReportsTheEnd()
    {
        var list = new TextListFixture();
        list.AddLines(100);

        list.DragRow(Up, 5);
        // The release reports once at once; the second report comes only when the glide has run
        // out, which is what the wait below relies on.
        Assert.Single(list.Finished);
        list.Host.RunUntil(() => list.Finished.Count == 2);

        Assert.True(list.Y > 200f);
        float stopped = list.Y;
        list.Host.RunFrames(10);
        Assert.Equal(stopped, list.Y);
        // Rows must match the resting place, so the glide has to lay out the grid as a drag does.
        Assert.Equal("Line " + (int)(stopped / 60f), list.Grid.m_cellList[0].text);
    }

    [Fact]
    public void ReleaseBeyondTheTop_WithSpring_SpringsBackWithStrength13()
    {
        var list = new TextListFixture();
        list.AddLines(100);

        list.DragRow(Down, 4);

        // Full step, then half steps once beyond the edge.
        var spring = Assert.IsType<SpringPanel>(list.Spring);
        Assert.True(spring.Enabled);
        Assert.Equal(13f, spring.Strength);
        Assert.Equal(0f, spring.Target.Y);
        list.Host.RunUntil(() => !spring.Enabled);
        // The last of the glide may still carry it a fraction of a unit; within a unit it stays.
        Assert.Equal(0f, list.Y, 0.01f);
        // The spring moves the content too, so it has to carry the clip offset along.
        Assert.Equal(-list.Y, list.Panel.ClipOffset.Y);
    }

    [Fact]
    public void SpringBack_LeavesTheBarsWhereTheLastMoveLeftThem()
    {
        UIScrollBar bar = null!;
        var list = new TextListFixture(configure: view =>
        {
            bar = new GameObject("VerticalBar").AddComponent<UIScrollBar>();
            view.verticalScrollBar = bar;
            view.showScrollBars = CustomScrollView.ShowCondition.Always;
        });
        list.AddLines(100);
        list.DragRow(Down, 4);
        // No glide: only the panel spring moves the content from here on.
        list.View.currentMomentum = Vector3.Zero;
        (float Size, float Value) atRelease = (bar.BarSize, bar.Value);

        SpringPanel spring = list.Spring!;
        list.Host.RunUntil(() => !spring.Enabled);

        // The end of the frame fades the bars and glides; the spring's moves are not its business.
        Assert.Equal(0f, list.Y, 0.01f);
        Assert.Equal(atRelease, (bar.BarSize, bar.Value));
    }

    [Fact]
    public void DragBeyondTheEdge_MovesHalfAsFar()
    {
        var list = new TextListFixture();
        list.AddLines(100);

        list.DragRow(Down, 4, release: false);

        // The first move is not counted, the second goes the full 50 because the content is still
        // at the edge, and the last two go 25 each: -50 - 25 - 25 = -100.
        Assert.Equal(-100f, list.Y);
    }

    [Theory]
    [InlineData(CustomScrollView.DragEffect.Momentum)]
    [InlineData(CustomScrollView.DragEffect.None)]
    public void WithoutSpring_TheContentIsKeptWithinBoundsDuringTheDrag(CustomScrollView.DragEffect effect)
    {
        var list = new TextListFixture(configure: v => v.dragEffect = effect);
        list.AddLines(100);

        list.DragRow(Down, 4, release: false);

        // The three counted moves would take the content to -100 with a spring; here it is held at
        // the edge and no spring component is added.
        Assert.Equal(0f, list.Y);
        Assert.Null(list.Spring);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void PressAndReleaseWithoutDrag_ReportsTheEndOnlyWithoutSmoothStart(bool smooth, int reports)
    {
        var list = new TextListFixture(configure: v => v.smoothDragStart = smooth);
        list.AddLines(100);

        // With zero steps this is a plain tap. With smoothDragStart no drag ever begins, so there
        // is no end to report.
        list.DragRow(Up, 0);

        Assert.Equal(reports, list.Finished.Count);
    }

    [Fact]
    public void ShortList_WithDisableDragIfFits_DoesNotMove()
    {
        var list = new TextListFixture(configure: v => v.disableDragIfFits = true);
        // Three lines take 180 of the panel's 300 units, so the content fits.
        list.AddLines(3);

        list.DragRow(Up, 5);
        list.Host.RunFrames(5);

        Assert.Equal(0f, list.Y);
        Assert.False(list.View.isPressed);
    }

    [Fact]
    public void ReleaseAtTheBottom_SpringsBackToTheLastLines()
    {
        var list = new TextListFixture();
        list.AddLines(10);
        list.ScrollTo(300f);

        list.DragRow(Up, 3);
        // Both conditions are needed: the spring may be done while some glide is left, and the
        // position is final only when neither moves it.
        list.Host.RunUntil(() => list.Spring is { Enabled: false } && list.View.currentMomentum.Length() < 0.01f);

        // Ten lines of 60 less the 300 in view leave 300 to scroll. The tolerance takes in the 0.5
        // margin at the lower end of the bounds.
        Assert.Equal(300f, list.Y, 0.5f);
        Assert.Equal("Line 5", list.Grid.m_cellList[0].text);
    }

    [Fact]
    public void Press_RoundsThePositionAndClipOffsetToWholeUnits()
    {
        var list = new TextListFixture();
        list.AddLines(100);
        list.View.MoveRelative(new Vector3(0f, 10.5f, 0f));

        UITouch.Press(list.Grid.m_cellList[0].GameObject);

        // 10.5 goes to 10 and not 11, and the clip offset must land on the matching -10.
        Assert.Equal(10f, list.Y);
        Assert.Equal(new Vector2(0f, -10f), list.Panel.ClipOffset);
    }

    [Fact]
    public void NewPress_StopsTheGlide()
    {
        var list = new TextListFixture();
        list.AddLines(100);
        list.DragRow(Up, 5);
        list.Host.RunFrames(2);

        UITouch.Press(list.Grid.m_cellList[0].GameObject);
        // Read after the press, since the press itself may round the position.
        float held = list.Y;
        list.Host.RunFrames(5);

        Assert.Equal(Vector3.Zero, list.View.currentMomentum);
        Assert.Equal(held, list.Y);
    }
}
