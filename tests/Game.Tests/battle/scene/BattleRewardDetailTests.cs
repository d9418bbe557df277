/*
 * Checks the detail view that the reward list opens for an item. For a consumable,
 * ShowItemDetailPanelImpl takes name and description from the item table and the owned count from
 * the player's items; for equipment it shows an aptitude line and empties the count. The labels
 * are built by hand in the constructor, and the texts come from static script entries 69 and 83,
 * which must exist before an item is shown.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class BattleRewardDetailTests : StaticStateTest
{
    private readonly HeadlessHost host;
    private readonly BattleResultPanelRewardItemRoot root;

    public BattleRewardDetailTests()
    {
        host = new HeadlessHost();
        var go = new GameObject("Rewards");
        root = go.AddComponent<BattleResultPanelRewardItemRoot>();
        root.hoverItemDetailPanel = new GameObject("Detail", go);
        root.hoverItemDetailPanel.SetActive(false);
        root.itemNameLabel = new GameObject("Name", go).AddComponent<UILabel>();
        root.itemDescriptionLabel = new GameObject("Description", go).AddComponent<UILabel>();
        root.recentNumLabel = new GameObject("Count", go).AddComponent<UILabel>();
        // TryAdd leaves an entry that is already there as it is, which is why the test with a
        // malformed text uses AddOrMoveToEnd to replace entry 83.
        LSCManager.ScriptConfigDic.TryAdd(69, new LSCManager.ScriptConfig { ID = 69, Description = "资质" });
        LSCManager.ScriptConfigDic.TryAdd(83, new LSCManager.ScriptConfig { ID = 83, Description = "现有{0}" });
    }

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Consumable_ShowsItsNameDescriptionAndOwnedCount_InTheDoublesDefaultForm()
    {
        ItemConfigManager.itemConfigDic.AddOrMoveToEnd(50002, new ItemConfigManager.ItemConfig(new m.ItemConfig { ID = 50002, Name = "Stone", Description = "Reborn", ItemType = 5 }));
        // The player owns 2.5 while the item shown below has Num 1, so the expected 2.5 proves
        // that the label counts what is owned, not what is rewarded.
        GameData.Instance.playerInfo.Items = new C_Items { Items = [new C_Item { ItemID = 50002, Num = 2.5, type = 5 }] };

        root.ShowItemDetailPanelImpl(new C_Item { ItemID = 50002, type = 5, Num = 1 });

        Assert.True(root.hoverItemDetailPanel!.ActiveSelf);
        Assert.Equal(("Stone", "Reborn", "现有2.5"), (root.itemNameLabel!.Text, root.itemDescriptionLabel!.Text, root.recentNumLabel!.Text));
    }

    [Fact]
    public void Consumable_WithAMalformedCountText_ShowsTheTextAsItStands()
    {
        // The brace is never closed, so formatting cannot succeed and the label must fall back to
        // the raw text.
        LSCManager.ScriptConfigDic.AddOrMoveToEnd(83, new LSCManager.ScriptConfig { ID = 83, Description = "现有{0" });
        ItemConfigManager.itemConfigDic.AddOrMoveToEnd(50002, new ItemConfigManager.ItemConfig(new m.ItemConfig { ID = 50002, Name = "Stone", Description = "Reborn", ItemType = 5 }));
        using LogCapture cap = Log.Capture();

        root.ShowItemDetailPanelImpl(new C_Item { ItemID = 50002, type = 5, Num = 1 });

        Assert.Equal(("Stone", "现有{0"), (root.itemNameLabel!.Text, root.recentNumLabel!.Text));
    }

    [Fact]
    public void Equipment_ShowsItsAptitude_AndNoCount()
    {
        // Leftover text from an earlier item; equipment has to wipe it, not just leave the label
        // alone.
        root.recentNumLabel!.Text = "old";

        root.ShowItemDetailPanelImpl(new C_Item { ItemID = 999, type = (int)REWARD_ITEM_TYPE.Equipment, Num = 1 });

        Assert.StartsWith("资质:", root.itemDescriptionLabel!.Text);
        Assert.Equal("", root.recentNumLabel.Text);
    }

    [Fact]
    public void EmptySlot_ShowsNothing_AndHideClosesTheView()
    {
        // A slot that was never given an item, so there is nothing to open the view for.
        var slot = new GameObject("Slot").AddComponent<GeneralItem>();

        root.ShowItemDetailPanel(slot);
        Assert.False(root.hoverItemDetailPanel!.ActiveSelf);

        // Opened by hand, so that HideItemDetailPanel has something to close.
        root.hoverItemDetailPanel.SetActive(true);
        root.HideItemDetailPanel();
        Assert.False(root.hoverItemDetailPanel.ActiveSelf);
    }
}
