/*
 * Covers the bag panel in its two modes, which FadeToSmeltPanel chooses: true lets the player tick
 * items to smelt, false shows the normal bag. Tests fill the bag through Hold, open the panel, run
 * one frame so its rows exist, then tap rows and buttons. Ticks are read back from the static
 * CheckedItemRecord, and server requests from the SentRequests queue. Both outlive a single panel,
 * so the tests rely on starting with them empty.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kestrel;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Character;

[Collection(StaticsCollection.Name)]
public sealed class PackagePanelPickTests : StaticStateTest
{
    private readonly ScreenFixture f;

    /// <summary>
    /// The bag starts as a fresh, empty record, so Prop0 and Prop1 refer only to items a test has
    /// added.
    /// </summary>
    public PackagePanelPickTests()
    {
        f = new ScreenFixture();
        f.Player.Items = new C_Items();
        f.Shell.theVIPHoneyTrapPanel = new GameObject("VIP", f.Shell.GameObject).AddComponent<VIPHoneyTrapPanel>();
        // Throws away requests queued during setup, so a later read finds only what the test
        // itself caused.
        SentRequests.TakeQueued();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// An item needs both a config row, which supplies its rarity, and a bag record, which supplies
    /// its type and count. Items must be held before the panel opens to be in its first listing.
    /// </summary>
    private void Hold(int id, int type, double num, int rarity = 1)
    {
        ItemConfigManager.itemConfigDic.AddOrMoveToEnd(id, new ItemConfigManager.ItemConfig { ID = id, itemType = type, rarity = rarity, name = "i" + id });
        f.Player.Items!.Items.Add(new C_Item { ItemID = id, type = type, Num = num });
    }

    private PackagePanel OpenPicker()
    {
        // The panel is fetched only after a frame has run, as the fade must first bring it up.
        f.Shell.FadeToSmeltPanel(true);
        f.Host.RunFrame();
        return f.Panel<PackagePanel>()!;
    }

    /// <summary>
    /// A negative result puts the first item ahead. In the third case rarity 1 against 5 gives 1,
    /// so the second item leads; in the last, equal rarity leaves 8 held against 2 to decide.
    /// </summary>
    [Theory]
    [InlineData(42, 1, 5, 41, 9, 9, -1)]     // 42 before 41, whatever rarity
    [InlineData(40, 1, 2, 40, 1, 7, 1)]      // two of type 40: more held first
    [InlineData(3, 2, 1, 4, 5, 9, 1)]        // higher rarity first
    [InlineData(3, 5, 8, 4, 5, 2, -1)]       // same rarity: more held first
    public void CompareItemForSmelt_FirstTypesThenRarityThenCount(int typeA, int rarityA, double numA, int typeB, int rarityB, double numB, int expected)
    {
        var a = new PackagePanel.ItemCompareStruct { relatedItem = new C_Item { type = typeA }, rarity = rarityA, num = numA };
        var b = new PackagePanel.ItemCompareStruct { relatedItem = new C_Item { type = typeB }, rarity = rarityB, num = numB };
        // Only the sign is part of the contract, so the size of the comparison result is dropped.
        Assert.Equal(expected, Math.Sign(PackagePanel.CompareItemForSmelt(a, b)));
    }

    [Fact]
    public void PickMode_ListsOnlyTypesOneToFour_ByRarityAndCount()
    {
        Hold(70001, 1, 3, rarity: 1);
        Hold(70002, 3, 1, rarity: 4);
        Hold(70003, 5, 9, rarity: 9);
        Hold(70004, 2, 8, rarity: 1);

        PackagePanel bag = OpenPicker();

        // 70003 is left out for its type 5 despite the highest rarity. 70002 leads with rarity 4,
        // then 70004 and 70001 tie at rarity 1 and their counts, 8 and 3, settle the order.
        Assert.Equal([70002, 70004, 70001], bag.Shown.Select(i => i.ItemID));
        Assert.True(f.FindOnScreen("PackagePanel/List/Rows/Prop0/Unchecked")!.ActiveSelf);
        Assert.False(f.FindOnScreen("PackagePanel/Picks/OpenAllBtn")!.ActiveSelf);
    }

    [Fact]
    public void TickingAnItemHeldOnce_PicksOne_UntickingRemovesIt()
    {
        Hold(70001, 1, 1);
        OpenPicker();

        f.TapOnScreen("PackagePanel/List/Rows/Prop0");
        // With one held there is no amount to choose, so the tick records it at once and the
        // pop-up stays closed.
        Assert.Equal((1, 1.0), (CheckedItemRecord.checkedItemConut, Assert.Single(CheckedItemRecord.checkedItemList).Num));
        Assert.True(f.FindOnScreen("PackagePanel/List/Rows/Prop0/Checked")!.ActiveSelf);
        Assert.False(f.FindOnScreen("PackagePanel/AmountPopUp")!.ActiveSelf);

        f.TapOnScreen("PackagePanel/List/Rows/Prop0");
        Assert.Equal(0, CheckedItemRecord.checkedItemConut);
        Assert.Empty(CheckedItemRecord.checkedItemList);
    }

    [Fact]
    public void TickingAnItemHeldSeveralTimes_AsksTheAmount_ClosingKeepsOne_ConfirmingSetsIt()
    {
        // Equal type and rarity leave the count to order the rows: 70001 with 5 is Prop0 and 70002
        // with 4 is Prop1.
        Hold(70001, 1, 5);
        Hold(70002, 1, 4);
        OpenPicker();

        f.TapOnScreen("PackagePanel/List/Rows/Prop0");
        Assert.True(f.FindOnScreen("PackagePanel/AmountPopUp")!.ActiveSelf);
        f.TapOnScreen("PackagePanel/AmountPopUp/CloseBtn");
        // The tick itself already records one piece, and closing the pop-up without confirming
        // keeps it.
        Assert.Equal(1, CheckedItemRecord.checkedItemList[0].Num);

        f.TapOnScreen("PackagePanel/List/Rows/Prop1");
        f.TapOnScreen("PackagePanel/AmountPopUp/Amount/PlusBtn");
        f.TapOnScreen("PackagePanel/AmountPopUp/Amount/PlusBtn");
        f.TapOnScreen("PackagePanel/AmountPopUp/ConfirmBtn");
        // The amount starts at 1 and two taps on plus make 3, still below the 4 held.
        Assert.Equal(3, CheckedItemRecord.checkedItemList[1].Num);
    }

    [Fact]
    public void ASeventhKind_IsRefusedWithTheMessage()
    {
        for (int i = 0; i < 7; i++)
        {
            // Each kind is held once, so no amount pop-up comes between the clicks.
            Hold(70001 + i, 1, 1);
        }
        PackagePanel bag = OpenPicker();

        foreach (PackagePanelItemProp row in bag.thePropRoot!.GetComponentsInChildren<PackagePanelItemProp>())
        {
            row.OnClick();
        }

        // The first six clicks are taken and the seventh changes nothing but the message. The
        // expected text is looked up by key, so the test doesn't depend on its wording.
        Assert.Equal(6, CheckedItemRecord.checkedItemConut);
        Assert.Equal(LSCManager.GetLS(LSInfo.一次至多熔炼6个物品), f.Shell.thePopUpPanel!.contentLabel!.Text);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OpenAll_IsSentOnlyFromVipOne(int vip, bool sent)
    {
        f.Player.vipLevel = vip;
        // Normal mode, because pick mode hides the open-all button.
        f.Shell.FadeToSmeltPanel(false);
        f.Host.RunFrame();

        f.TapOnScreen("PackagePanel/Picks/OpenAllBtn");

        List<ProtoMessage> requests = SentRequests.TakeQueued();
        Assert.Equal(sent, requests.Exists(m => m.Type == ProtoMsgDefine.C2S_OnKey_Item_Num_Change));
    }

    [Fact]
    public void PickMode_LiftsTheItemAreasBottomEdgeTo171_NormalModeLowersItTo25()
    {
        PackagePanel bag = OpenPicker();
        UIWidget area = bag.theCheckedItemRecord!.packageItemRootPanel!;
        Assert.Same(f.FindOnScreen("PackagePanel/ItemArea")!.GetComponent<UIWidget>(), area);
        GameObject list = f.FindOnScreen("PackagePanel/List")!;
        // The lower edge of the list's clip region is converted into the space of the area's
        // parent, where BottomEdge also measures, so the two can be subtracted. It is taken once
        // and used for both modes.
        float windowBottom = UISpace.Convert(list, area.GameObject.Parent!, new Vector3(0f, list.GetComponent<UIPanel>()!.FinalClipRegion.Min.Y, 0f)).Y;

        Assert.Equal(171f, BottomEdge(area) - windowBottom, 3);

        f.Shell.FadeToSmeltPanel(false);
        f.Host.RunFrame();
        Assert.Equal(25f, BottomEdge(area) - windowBottom, 3);
    }

    /// <summary>
    /// The widget's bottom in its parent's space: its position plus the lowest Y of its own
    /// rectangle. Scale and rotation are not considered.
    /// </summary>
    private static float BottomEdge(UIWidget widget) => widget.Transform.LocalPosition.Y + widget.LocalRect.Min.Y;
}
