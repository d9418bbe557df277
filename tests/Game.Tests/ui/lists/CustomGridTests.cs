/*
 * Checks how a CustomGrid shows a long list with a fixed set of rows: how many it makes, which
 * lines they show after a scroll, and where rows without a line wait. Most tests build a
 * TextListFixture, add lines, move the content through its scroll view and then read the rows. The
 * scroll position grows as the content moves up, so the first line in view is that position
 * divided by the cell height, rounded down and not below 0. The last test builds its grid by hand,
 * because it needs one with no scroll view above it.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.UI.Lists;

[Collection(StaticsCollection.Name)]
public sealed class CustomGridTests : StaticStateTest
{
    [Theory]
    [InlineData(300f, 60, 6)]
    [InlineData(250f, 60, 6)]
    [InlineData(320f, 32, 11)]
    public void Creation_MakesOneRowPerVisibleLinePlusOne_NamedByIndex(float height, int cell, int rows)
    {
        // The row count is height over cell height, rounded up, plus one: 250 / 60 gives 5, and
        // one more makes 6. The extra row covers the bottom line that comes into view while the
        // top one is still partly visible.
        var list = new TextListFixture(height, cell);

        Assert.Equal(rows, list.Grid.m_maxLine);
        Assert.Equal(Enumerable.Range(0, rows).Select(i => "Item" + i), list.Grid.m_cellList.Select(r => r.Name));
        Assert.Equal(rows, list.Grid.GameObject.ChildCount);
        Assert.All(list.Grid.m_cellList, r => Assert.NotNull(r.label));
    }

    [Fact]
    public void EmptyList_ParksEveryRowInactiveOneLineAboveTheFirst()
    {
        var list = new TextListFixture();

        list.Host.RunFrames(2);

        Assert.All(list.Grid.m_cellList, r =>
        {
            Assert.False(r.GameObject.ActiveSelf);
            Assert.Equal(new Vector3(0f, 60f, 0f), r.Transform.LocalPosition);
        });
    }

    [Fact]
    public void Scrolling_ReusesTheSameRows_ForTheLinesNowInView()
    {
        var list = new TextListFixture();
        list.AddLines(100);
        var rows = list.Grid.m_cellList.ToArray();

        list.ScrollTo(130f);

        Assert.Same(rows[0], list.Grid.m_cellList[0]);
        for (int i = 0; i < 6; i++)
        {
            Assert.Equal("Line " + (i + 2), rows[i].text);
            Assert.Equal(new Vector3(0f, -(i + 2) * 60f, 0f), rows[i].Transform.LocalPosition);
            Assert.True(rows[i].GameObject.ActiveSelf);
        }

        list.ScrollTo(5000f);

        Assert.Equal(6, list.Grid.GameObject.ChildCount);
        Assert.Equal(Enumerable.Range(83, 6).Select(n => "Line " + n), rows.Select(r => r.text));
        Assert.Equal(-83 * 60f, rows[0].Transform.LocalPosition.Y);
    }

    [Fact]
    public void PulledPastTheTop_LaysOutFromTheFirstLine()
    {
        var list = new TextListFixture();
        list.AddLines(100);

        list.ScrollTo(-40f);

        // Dividing -40 by the cell height and rounding down would give line -1, so the first index
        // has to stop at 0.
        Assert.Equal("Line 0", list.Grid.m_cellList[0].text);
        Assert.Equal(0f, list.Grid.m_cellList[0].Transform.LocalPosition.Y);
    }

    [Fact]
    public void AddingLinesAtTheEnd_FillsTheNextRows_AndLeavesTheRestParked()
    {
        var list = new TextListFixture();
        list.AddLines(3);
        list.Host.RunFrame();

        var rows = list.Grid.m_cellList;
        Assert.Equal(["Line 0", "Line 1", "Line 2"], rows.Take(3).Select(r => r.text));
        Assert.All(rows.Skip(3), r => Assert.False(r.GameObject.ActiveSelf));

        // No frame runs between this call and the asserts, so adding a line must fill its row by
        // itself.
        list.AddLines(1);

        Assert.Equal("Line 3", rows[3].text);
        Assert.True(rows[3].GameObject.ActiveSelf);
        Assert.Equal(new Vector3(0f, -180f, 0f), rows[3].Transform.LocalPosition);
        Assert.Equal(new Vector3(0f, 60f, 0f), rows[4].Transform.LocalPosition);
    }

    [Fact]
    public void ParkedRow_KeepsItsTextAndActiveState_WhenNoLineIsLeftForIt()
    {
        var list = new TextListFixture();
        list.AddLines(10);
        list.Host.RunFrame();
        var spare = list.Grid.m_cellList[5];
        Assert.Equal("Line 5", spare.text);

        list.ScrollTo(300f);

        Assert.Equal("Line 9", list.Grid.m_cellList[4].text);
        Assert.Equal("Line 5", spare.text);
        Assert.True(spare.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(0f, 60f, 0f), spare.Transform.LocalPosition);
    }

    [Fact]
    public void Bounds_SpanTheLinesBelowTheGrid()
    {
        var list = new TextListFixture();

        list.AddLines(10);

        // The grid sits at 150, half the panel height, and ten lines of 60 reach 600 below it. The
        // other sides get a margin of 0.5, the top none.
        Assert.Equal(new Vector3(-0.5f, 150f - 600f - 0.5f, -0.5f), list.View.bounds.Min);
        Assert.Equal(new Vector3(0.5f, 150f, 0.5f), list.View.bounds.Max);
    }

    [Fact]
    public void AppendingWhilePulledBeyondTheBounds_SnapsBackAtOnce()
    {
        var list = new TextListFixture();
        list.AddLines(20);
        list.View.MoveRelative(new Vector3(0f, -80f, 0f));

        list.AddLines(1);

        Assert.Equal(0f, list.Y);
        Assert.Null(list.Spring);
    }

    [Fact]
    public void FrameWithoutVerticalMovement_DoesNoLayout()
    {
        var list = new TextListFixture();
        list.AddLines(20);
        list.Host.RunFrame();
        var row = list.Grid.m_cellList[0];
        row.text = "changed elsewhere";

        list.View.MoveRelative(new Vector3(25f, 0f, 0f));
        list.Host.RunFrames(2);

        Assert.Equal("changed elsewhere", row.text);
    }

    [Fact]
    public void GridWithoutScrollView_LogsAndMakesNoRows()
    {
        using var cap = Log.Capture();
        var go = new GameObject("Lonely");
        // Kept inactive until Item is set, so that the grid already has its row template when it
        // wakes.
        go.SetActive(false);
        var grid = go.AddComponent<CustomGrid>();
        grid.Item = new GameObject("Row");
        go.SetActive(true);

        grid.AddItem("x");

        Assert.Empty(grid.m_cellList);
        Assert.True(cap.Contains(LogLevel.Error, "no CustomScrollView"));
    }
}
