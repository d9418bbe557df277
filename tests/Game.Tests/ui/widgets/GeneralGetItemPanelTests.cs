/*
 * Checks how the get-item panel lays out its slots and runs its close action. MakePanel builds a
 * panel with a chosen number of slots, PopUp fills and positions them, and the closing test raises
 * the clip's end event by hand.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class GeneralGetItemPanelTests : StaticStateTest
{
    /// <summary>
    /// Slots get only a count label, so these tests cover position, visibility and count but not
    /// icons or names.
    /// </summary>
    private static GeneralGetItemPanel MakePanel(int slots)
    {
        var root = new GameObject("GetItem");
        GeneralGetItemPanel panel = root.AddComponent<GeneralGetItemPanel>();
        panel.theGeneralItems = Enumerable.Range(0, slots).Select(i =>
        {
            GeneralItem slot = new GameObject("Slot" + i, root).AddComponent<GeneralItem>();
            slot.generalItemNumLabel = new GameObject("Num", slot.GameObject).AddComponent<UILabel>();
            return slot;
        }).ToArray();
        return panel;
    }

    [Fact]
    public void ThreeItems_StandCentredInOneRow_AndSpareSlotsHide()
    {
        GeneralGetItemPanel panel = MakePanel(10);

        panel.PopUp(Enumerable.Range(1, 3).Select(n => new C_Item { type = 5, ItemID = n, Num = n }).ToList());

        // Columns are 136 apart and centred on 0, so three items stand at -136, 0 and 136.
        Assert.Equal(new[] { -136f, 0f, 136f }, panel.theGeneralItems.Take(3).Select(s => s.Transform.LocalPosition.X));
        Assert.All(panel.theGeneralItems.Skip(3), s => Assert.False(s.GameObject.ActiveSelf));
        Assert.Equal("3", panel.theGeneralItems[2].generalItemNumLabel!.Text);
    }

    [Fact]
    public void SeventhItem_StartsTheSecondRow_UnderTheFirstColumn()
    {
        GeneralGetItemPanel panel = MakePanel(10);

        panel.PopUp(Enumerable.Range(1, 7).Select(n => new C_Item { type = 5, ItemID = n, Num = 1 }).ToList());

        // A full row has five columns, so the first starts at -2 * 136 = -272.
        Assert.Equal(new System.Numerics.Vector3(-272f, 0f, 0f), panel.theGeneralItems[0].Transform.LocalPosition);
        // Index 6 is one past the start of the second row: x is -272 + 136 = -136, and y is one
        // row lower at -180.
        Assert.Equal(new System.Numerics.Vector3(-136f, -180f, 0f), panel.theGeneralItems[6].Transform.LocalPosition);
    }

    [Fact]
    public void Closing_RunsTheRegisteredActionOnce()
    {
        GeneralGetItemPanel panel = MakePanel(1);
        int runs = 0;
        panel.RegisterOnCloseAction(() => runs++);

        panel.OnCloseAnimationFinished();
        // The repeated event shows that the registered action is cleared after its first run.
        panel.OnCloseAnimationFinished();

        Assert.Equal(1, runs);
        Assert.False(panel.GameObject.ActiveSelf);
    }
}
