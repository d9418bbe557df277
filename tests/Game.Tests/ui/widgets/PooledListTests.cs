/*
 * Tests a scrolling list that shows many items through a fixed pool of row objects. The
 * constructor sets up a clipped panel, the list and an inactive row template; Build then supplies
 * the data and creates the pool, and ScrollToRow moves the view and refreshes. ItemOf tells which
 * item a pool row currently carries, which is how the tests see rows being reused.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class PooledListTests : StaticStateTest
{
    private sealed class Numbered(int n) : ImprovedUICustomPropData
    {
        public int N { get; } = n;
    }

    private sealed class NumberRow : ImprovedUICustomProp
    {
        /// <summary>
        /// Counts the fills, so a test can tell a row that was hidden from one that was filled
        /// again.
        /// </summary>
        public int Applied;

        public override void ApplyInfo() => Applied++;
    }

    private sealed class NumberList : ImprovedUICustomPropRoot
    {
        public override void OnPropClicked(string clickedBtnName, ImprovedUICustomProp clickedProp)
        {
        }

        public override void AfterCreateCustomProp()
        {
        }
    }

    private readonly NumberList list;
    private readonly UIPanel panel;

    public PooledListTests()
    {
        panel = new GameObject("Window").AddComponent<UIPanel>();
        // The view is 200 high and a row is 100, so about two rows fit at a time.
        panel.BaseClipRegion = new ClipRegion(0f, 0f, 400f, 200f);
        list = new GameObject("List", panel.GameObject).AddComponent<NumberList>();
        list.theUIPanel = panel;
        list.cellHeight = 100;
        list.cellWidth = 120;
        var template = new GameObject("Row");
        template.AddComponent<NumberRow>();
        template.SetActive(false);
        list.propPrefab = template;
    }

    private void Build(int items, int columns = 1)
    {
        list.columnLimit = columns;
        // Each item's number equals its index, which lets ItemOf double as a check of position.
        list.propDataArray = Enumerable.Range(0, items).Select(i => (ImprovedUICustomPropData)new Numbered(i)).ToArray();
        list.CreateProp(items);
    }

    /// <summary>Scrolls so that the given row is the first visible one.</summary>
    private void ScrollToRow(int first)
    {
        // For row 11 the offset is -1100 - 100 = -1200. Setting it alone is not relied on, so
        // RefreshUI follows.
        panel.ClipOffset = new Vector2(0f, -(first * 100f) - 100f);
        list.RefreshUI();
    }

    /// <summary>
    /// Returns null for a pool row that has no data bound.
    /// </summary>
    private int? ItemOf(int poolRow) => (list.propObejctArray[poolRow]!.RelatedPropData as Numbered)?.N;

    /// <summary>
    /// The pool of 20 works in groups of five. Pool row 15 stands for list row 15 - 20 = -5, which
    /// puts it at y = 500, above the start, with nothing to show.
    /// </summary>
    [Fact]
    public void AtTheTop_TheFirstFifteenRowsShowItems_AndTheLastGroupWaitsHiddenAbove()
    {
        Build(100);

        Assert.Equal(20, list.propObejctArray.Length);
        Assert.All(Enumerable.Range(0, 15), r => Assert.Equal(r, ItemOf(r)));
        Assert.All(Enumerable.Range(15, 5), r => Assert.Null(ItemOf(r)));
        Assert.False(list.propObejctArray[15]!.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(0f, 500f, 0f), list.propObejctArray[15]!.Transform.LocalPosition);
    }

    /// <summary>
    /// A group that falls far enough behind moves on by 20: with row 11 first, pool row 0 carries
    /// item 20 while row 5 keeps 5. With row 16 first, the second group has moved as well, so 9
    /// becomes 29, but 10 stays.
    /// </summary>
    [Theory]
    [InlineData(11, 0, 20)]
    [InlineData(11, 5, 5)]
    [InlineData(16, 0, 20)]
    [InlineData(16, 9, 29)]
    [InlineData(16, 10, 10)]
    public void ScrollingDown_MovesWholeGroupsOneCycleOn(int first, int poolRow, int item)
    {
        Build(100);

        ScrollToRow(first);

        Assert.Equal(item, ItemOf(poolRow));
    }

    [Fact]
    public void Columns_PlaceItemKOfRowRInColumnK_AndHideTheEmptyEndOfTheLastRow()
    {
        Build(7, columns: 3);

        // Index 8 in three columns is row 2, column 2, hence x = 2 * 120 and y = -2 * 100.
        Assert.Equal(new Vector3(240f, -200f, 0f), list.propObejctArray[8]!.Transform.LocalPosition);
        Assert.Equal(6, ItemOf(6));
        // Seven items fill two rows and one cell of the third, so index 7 is the first empty
        // place.
        Assert.Null(ItemOf(7));
        Assert.False(list.propObejctArray[7]!.GameObject.ActiveSelf);
    }

    [Fact]
    public void BindingNone_HidesTheRowWithoutFillingIt()
    {
        Build(1);
        var row = (NumberRow)list.propObejctArray[1]!;
        // Taken after Build, so fills made while the pool was created do not count against the
        // binding below.
        int applied = row.Applied;

        row.RelatedPropData = null;

        Assert.False(row.GameObject.ActiveSelf);
        Assert.Equal(applied, row.Applied);
    }
}
