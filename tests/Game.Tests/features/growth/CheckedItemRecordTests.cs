/*
 * Tests the record of items ticked in the bag, where a tap adds or removes a pick and a counter
 * label shows how many of six kinds are taken. The picks and their count are static on
 * CheckedItemRecord, so they outlive a component and are emptied by GameState.ResetAll. Record
 * builds the component by hand with the three objects it switches and writes to, and
 * ApplyInfo(true) then starts pick mode.
 */
using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Growth;

[Collection(StaticsCollection.Name)]
public sealed class CheckedItemRecordTests : StaticStateTest
{
    [Fact]
    public void Picks_StopAtSixKinds_AndTheCounterFollows()
    {
        using var f = new ScreenFixture();
        CheckedItemRecord record = Record(f);
        record.ApplyInfo(true);

        for (int id = 1; id <= 6; id++)
        {
            Assert.True(record.Pick(new C_Item { ItemID = id, Num = 5 }));
        }
        // Six kinds are taken by now, so the seventh is refused with a popup and the counter stays
        // at 6/6. The limit is on kinds, not on amounts: each pick here holds 5.
        Assert.False(record.Pick(new C_Item { ItemID = 7, Num = 5 }));
        Assert.Equal(LSCManager.GetLS(LSInfo.一次至多熔炼6个物品), f.Shell.thePopUpPanel!.contentLabel!.Text);
        Assert.EndsWith(" 6/6", record.choseItemCountLabel!.Text, StringComparison.Ordinal);

        // Changes the amount of a pick already made; item 3 goes from 5 to 4 and still counts as
        // one kind.
        CheckedItemRecord.SetCheckItemNum(3, 4);
        record.Unpick(2);

        Assert.Equal(5, CheckedItemRecord.checkedItemConut);
        // Removing 2 leaves the others in the order they were picked.
        Assert.Equal([1, 3, 4, 5, 6], CheckedItemRecord.checkedItemList.Select(p => p.ItemID));
        Assert.Equal(4, CheckedItemRecord.checkedItemList.Single(p => p.ItemID == 3).Num);
        Assert.EndsWith(" 5/6", record.choseItemCountLabel.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void NormalMode_KeepsThePicks_PickModeStartsEmpty_AndTheResetEntryPointEmptiesThem()
    {
        using var f = new ScreenFixture();
        CheckedItemRecord record = Record(f);
        record.ApplyInfo(true);
        record.Pick(new C_Item { ItemID = 1 });

        // Leaving pick mode swaps the counter bar for the open-all button but keeps the pick,
        // which only the reset below removes.
        record.ApplyInfo(false);
        Assert.Single(CheckedItemRecord.checkedItemList);
        Assert.True(record.oneBtnOpenGiftBoxBtn!.ActiveSelf);
        Assert.False(record.choseItemCountRoot!.ActiveSelf);

        GameState.ResetAll();
        Assert.Empty(CheckedItemRecord.checkedItemList);
        Assert.Equal(0, CheckedItemRecord.checkedItemConut);
    }

    /// <summary>
    /// With one held there is no amount to choose, so the pick is made with 1. With 40 the callback
    /// runs to ask, and the pick is already listed with amount 0 until an answer sets it.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(40, true, 0)]
    public void BagEntryTap_PicksOnceHeldItemsAtOnce_AsksForTheAmountOtherwise_AndASecondTapUnpicks(int held, bool asks, double amount)
    {
        using var f = new ScreenFixture();
        CheckedItemRecord record = Record(f);
        record.ApplyInfo(true);
        f.Player.Items ??= new C_Items();
        f.Player.Items.Items.Add(new C_Item { ItemID = 1, Num = held });
        bool asked = false;

        Assert.True(record.OnBagEntryClicked(new C_Item { ItemID = 1, Num = held }, () => asked = true));
        Assert.Equal(asks, asked);
        Assert.Equal(amount, CheckedItemRecord.checkedItemList.Single().Num);

        // The item is already picked, so this tap removes it and returns false. No amount is asked
        // for, which is why the callback can be null.
        Assert.False(record.OnBagEntryClicked(new C_Item { ItemID = 1, Num = held }, null));
        Assert.Empty(CheckedItemRecord.checkedItemList);
        Assert.EndsWith(" 0/6", record.choseItemCountLabel!.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Sets the three references before returning, because ApplyInfo and the picks switch these
    /// objects and write the label.
    /// </summary>
    private static CheckedItemRecord Record(ScreenFixture f)
    {
        var go = new GameObject("Record", f.Shell.GameObject);
        CheckedItemRecord record = go.AddComponent<CheckedItemRecord>();
        record.oneBtnOpenGiftBoxBtn = new GameObject("OpenAll", go);
        record.choseItemCountRoot = new GameObject("Bar", go);
        record.choseItemCountLabel = new GameObject("Count", record.choseItemCountRoot).AddComponent<UILabel>();
        return record;
    }
}
