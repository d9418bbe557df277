/*
 * Checks that a wrapping list reuses five rows for seven indices while its scroll view moves. A
 * frame makes the first reports; after that MoveRelative updates the rows during the call itself,
 * so no frame is run between a move and its checks.
 */
using System.Numerics;
using Engine.UI;
using Testing;

namespace Engine.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class WrapContentTests : StaticStateTest
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Scrolling_MovesRowsThatLeftTheWindow_ToTheOtherEnd_WithinTheIndexRange()
    {
        var list = new GameObject("List");
        var panel = list.AddComponent<UIPanel>();
        panel.Clipping = UIClipping.Clip;
        panel.BaseClipRegion = new ClipRegion(0f, -100f, 300f, 200f);
        var view = list.AddComponent<UIScrollView>();
        // Indices run downward from 0 to -6, and a row's height is its index times 50.
        var wrap = new GameObject("Wrap", list).AddComponent<UIWrapContent>();
        (wrap.ItemSize, wrap.MinIndex, wrap.MaxIndex) = (50, -6, 0);
        for (var i = 0; i < 5; i++)
        {
            _ = new GameObject("r" + i, wrap.GameObject);
        }
        var reports = new List<(string Row, int Wrap, int Real)>();
        // Set before the first frame, or the initial reports would be missed.
        wrap.OnInitializeItem = (row, w, real) => reports.Add((row.Name, w, real));

        host.RunFrame();
        Assert.Equal([("r0", 0, 0), ("r1", 1, -1), ("r2", 2, -2), ("r3", 3, -3), ("r4", 4, -4)], reports);

        reports.Clear();
        view.MoveRelative(new Vector3(0f, 100f, 0f));
        // Moving up by two rows sends r0 and r1 to the bottom as indices -5 and -6, renamed after
        // them. The second value is still the row's place among the children.
        Assert.Equal([("-5", 0, -5), ("-6", 1, -6)], reports);
        // Index -5 stands at -5 * 50 = -250.
        Assert.Equal(-250f, wrap.GameObject.FindChild("-5")!.Transform.LocalPosition.Y);

        // Below the last index nothing moves; a row far outside the window is culled.
        reports.Clear();
        view.MoveRelative(new Vector3(0f, 100f, 0f));
        Assert.Empty(reports);
        Assert.False(wrap.GameObject.FindChild("r2")!.ActiveSelf);
    }
}
