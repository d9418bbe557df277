/*
 * Checks where a grid puts its children and when it does so. Reposition lays them out at once,
 * while RepositionNow leaves it to the next frame that the host runs.
 */
using System.Numerics;
using Engine.UI;
using Testing;

namespace Engine.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class GridTests : StaticStateTest
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Reposition_PlacesActiveChildrenInRowsOfMaxPerLine()
    {
        var grid = new GameObject("Grid").AddComponent<UIGrid>();
        (grid.CellWidth, grid.CellHeight, grid.MaxPerLine) = (100f, 50f, 2);
        var cells = Enumerable.Range(0, 5).Select(i => new GameObject("Cell" + i, grid.GameObject)).ToArray();
        // The inactive cell takes no slot, so Cell2 moves up to slot 1 and Cell4 to slot 3: column
        // 1, row 1, which is (100, -50).
        cells[1].SetActive(false);
        // The layout replaces X and Y but keeps Z, so the 3 must still be there afterwards.
        cells[2].Transform.LocalPosition = new Vector3(7f, 7f, 3f);

        grid.Reposition();

        Assert.Equal(new Vector3(0f, 0f, 0f), cells[0].Transform.LocalPosition);
        Assert.Equal(new Vector3(100f, 0f, 3f), cells[2].Transform.LocalPosition);
        Assert.Equal(new Vector3(0f, -50f, 0f), cells[3].Transform.LocalPosition);
        Assert.Equal(new Vector3(100f, -50f, 0f), cells[4].Transform.LocalPosition);
    }

    [Fact]
    public void VerticalArrangement_FillsColumnsDownwards_AndAlphabeticSortUsesNameOrder()
    {
        var grid = new GameObject("Grid").AddComponent<UIGrid>();
        (grid.CellWidth, grid.CellHeight, grid.MaxPerLine) = (10f, 10f, 2);
        // Two cells now fill a column before the next begins, so the third, C, starts column 1 at
        // (10, 0).
        grid.Arrangement = GridArrangement.Vertical;
        grid.Sorting = GridSorting.Alphabetic;
        // Created as C, A, B, so that sorting by name gives a different order from the children's
        // own.
        var c = new GameObject("C", grid.GameObject);
        var a = new GameObject("A", grid.GameObject);
        var b = new GameObject("B", grid.GameObject);

        grid.Reposition();

        Assert.Equal(new Vector3(0f, 0f, 0f), a.Transform.LocalPosition);
        Assert.Equal(new Vector3(0f, -10f, 0f), b.Transform.LocalPosition);
        Assert.Equal(new Vector3(10f, 0f, 0f), c.Transform.LocalPosition);
    }

    [Fact]
    public void RepositionNow_LaysOutInTheNextFrame_Once()
    {
        var grid = new GameObject("Grid").AddComponent<UIGrid>();
        var layouts = 0;
        grid.OnReposition.Add(() => layouts++);
        // The grid lays itself out once in its first frame, without being asked.
        host.RunFrame();
        Assert.Equal(1, layouts);

        var added = new GameObject("Late", grid.GameObject);
        _ = new GameObject("Later", grid.GameObject);
        // Three frames add only one layout, because the flag is cleared once the layout is done.
        grid.RepositionNow = true;
        host.RunFrames(3);

        Assert.Equal(2, layouts);
        Assert.False(grid.RepositionNow);
        Assert.Equal(Vector3.Zero, added.Transform.LocalPosition);
        Assert.Equal(new Vector3(grid.CellWidth, 0f, 0f), grid.GameObject.GetChild(1).Transform.LocalPosition);
    }
}
