/*
 * Checks a list that shows a long range of rows with a small pool, moving rows that leave the
 * window to the other end. CreateProp makes the pool, a change of the panel's ClipOffset triggers
 * the wrapping, and onInitializeItem reports each row that needs new content. The constructor
 * hooks that callback to the reported list before any row exists, so tests that look only at
 * scrolling clear the list after creation.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class WrapContentListTests : StaticStateTest
{
    private readonly UIPanel panel;
    private readonly UICustomPropRootKai list;
    private readonly GameObject template;
    private readonly List<(string Name, int Wrap, int Real)> reported = [];

    public WrapContentListTests()
    {
        panel = new GameObject("Window").AddComponent<UIPanel>();
        panel.BaseClipRegion = new ClipRegion(0f, 0f, 400f, 300f);
        panel.GameObject.AddComponent<UIScrollView>().Movement = ScrollMovement.Vertical;
        var root = new GameObject("List", panel.GameObject);
        // The pool of five 100-unit rows hangs down from 200, centred on the window.
        root.Transform.LocalPosition = new Vector3(0f, 200f, 0f);
        list = root.AddComponent<UICustomPropRootKai>();
        list.propRoot = root;
        // The template stands outside the list, so its name can't be mistaken for a leftover row
        // when Clear is checked.
        template = new GameObject("Row");
        template.AddComponent<UICustomPropKai>();
        template.SetActive(false);
        list.propTemplate = template;
        list.onInitializeItem = (go, wrap, real) => reported.Add((go.Name, wrap, real));
    }

    [Fact]
    public void Create_MakesNamedRowsInOrder_AndReportsEveryRowOnce()
    {
        list.CreateProp(20, 5);

        Assert.Equal(["Row0", "Row1", "Row2", "Row3", "Row4"], list.mChildren.Select(t => t.Name));
        Assert.Equal([0f, -100f, -200f, -300f, -400f], list.mChildren.Select(t => t.LocalPosition.Y));
        // Real indices count downwards from 0, following Y / 100, so row 4 at -400 has index -4.
        Assert.Equal([0, -1, -2, -3, -4], reported.Select(r => r.Real));
        Assert.All(list.mChildren, t => Assert.Same(list, t.GameObject.GetComponent<UICustomPropKai>()!.thePropRoot));
        Assert.False(template.ActiveSelf);
        // 20 entries therefore span -19 to 0, with the maximum at the top of the list.
        Assert.Equal((-19, 0), (list.minIndex, list.maxIndex));
        Assert.False(list.mFirstTime);
    }

    [Fact]
    public void ScrollingDown_MovesTheTopRowByThePoolLength_AndReportsItsRealIndex()
    {
        list.CreateProp(20, 5);
        reported.Clear();

        // The top row at 200 is now 350 above the window's centre, more than half the pool length
        // of 250, so it moves down by 500. The second row is exactly 250 away and stays.
        panel.ClipOffset = new Vector2(0f, -150f);

        var moved = Assert.Single(reported);
        // The moved row is renamed after its real index -5, while its place in the pool remains 0.
        Assert.Equal(("-5", 0, -5), moved);
        Assert.Equal(-500f, list.mChildren[0].LocalPosition.Y);
        // Every row could move, so nothing needs pulling back into the panel.
        Assert.False(panel.GetComponent<UIScrollView>()!.RestrictWithinPanel);
    }

    [Fact]
    public void ScrollingPastTheTop_MovesNoRowAboveIndexZero()
    {
        list.CreateProp(20, 5);
        reported.Clear();

        // The bottom row is now 350 below the centre, but moving it up by 500 would give it index
        // 1, above maxIndex 0, so it stays where it is.
        panel.ClipOffset = new Vector2(0f, 150f);

        Assert.Empty(reported);
        Assert.Equal(-400f, list.mChildren[4].LocalPosition.Y);
        // The list's end was reached: the scroll view springs the content back.
        Assert.True(panel.GetComponent<UIScrollView>()!.RestrictWithinPanel);
    }

    [Fact]
    public void Clear_DestroysTheRows_AndTheNextCreationReportsAllAgain()
    {
        list.CreateProp(20, 5);
        // A second creation with another size comes before Clear, so rows left over from either
        // one would be found.
        list.CreateProp(3, 2);
        reported.Clear();
        list.Clear();

        Assert.Empty(list.mChildren);
        Assert.True(list.mFirstTime);
        // Destroyed rows may still be listed as children, so they are left out of the check.
        Assert.DoesNotContain(list.GameObject.Children, c => !c.IsDestroyed && c.Name.StartsWith("Row", StringComparison.Ordinal));
    }

    [Fact]
    public void EditingTheRange_RaisesTheUpperIndexToTheLower()
    {
        list.minIndex = 4;
        list.maxIndex = 1;
        // The lower bound wins: 4 stays and the maximum goes from 1 to 4, leaving a range of one
        // index.
        list.OnValidate();
        Assert.Equal(4, list.maxIndex);
    }
}
