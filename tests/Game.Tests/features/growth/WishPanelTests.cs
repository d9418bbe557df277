/*
 * Exercises the wish panel and its soul transfer view on the client, with no server answering: a
 * test seeds the player, opens the panel through the screen fixture, taps buttons by their path,
 * then reads labels, active flags and the queue of outgoing requests. Most of the set-up runs
 * through Open, which seeds one ranking row and a selected target, then empties the queue so that
 * a test sees only the requests its own taps cause. Server replies are imitated by calling the
 * panel's update method directly. The price and limit rules are static and are checked without a
 * screen.
 */
using Kestrel;
using Engine;
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Growth;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel with each other, which matters here
/// because the tests change static configs and a static request queue.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class WishPanelTests : StaticStateTest
{
    private const int Fragment = 9001;
    private readonly ScreenFixture screens;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each row of a theory starts
    /// on a fresh fixture.
    /// </summary>
    public WishPanelTests()
    {
        screens = new ScreenFixture();
    }

    public override void Dispose()
    {
        screens.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The player's counts go in before the panel opens, so that it opens on them; the ranking row
    /// and the target can only be applied to an open panel. The held amount is added as one stack
    /// of the wish item, also when it is zero.
    /// </summary>
    private WishPanel Open(int bought, int held, int diamonds = 1000)
    {
        C_PlayerInfo p = screens.Player;
        p.buyWishTimes = bought;
        p.Diamond = diamonds;
        p.Items ??= new C_Items();
        p.Items.Items.Add(new C_Item { ItemID = WishPanel.WishItemID, type = 5, Num = held });
        screens.Shell.theVIPHoneyTrapPanel = new GameObject("VIP", screens.Shell.GameObject).AddComponent<VIPHoneyTrapPanel>();
        WishPanel panel = screens.Open<WishPanel>(UIState.WishState);
        panel.ApplyInfo([new C_WishRankDetail { itemID = Fragment, rank = 2, myNum = 1, totalServerWishedTimes = 9 }]);
        panel.ShiftToSelectedResultPanel(new C_Item { ItemID = Fragment, type = 1, Num = 1 });
        // Drops whatever opening and seeding queued; without this the Single and Empty checks on
        // the queue could count requests the test did not cause.
        SentRequests.TakeQueued();
        return panel;
    }

    // Ten purchases are counted whatever is held, and reaching the allowance exactly is refused.
    [Theory]
    [InlineData(4, 14, true)]
    [InlineData(4, 15, false)]
    [InlineData(0, 10, true)]
    [InlineData(0, 11, false)]
    public void TenWishes_AreRefusedWhenTenPurchasesReachTheAllowance(int bought, int allowed, bool refused) =>
        Assert.Equal(refused, WishPanel.TenWishesPassLimit(bought, allowed));

    [Fact]
    public void TenWishes_CostOneConsumeRowPerWishBought()
    {
        // The sample consume rows ask 1 diamond each: 7 wishes bought from row 5 on.
        Assert.Equal(7, WishPanel.TenWishPrice(4, 3));
        // Ten held items cover all ten wishes, so nothing is bought and no consume row is charged;
        // with 3 held, 10 - 3 = 7 rows were.
        Assert.Equal(0, WishPanel.TenWishPrice(4, 10));
    }

    [Fact]
    public void TenWishes_WithTenItemsHeld_SendAtOnce()
    {
        // One bought wish already uses up the sample VIP allowance, so the request going out shows
        // that ten held items bypass the purchase limit.
        WishPanel panel = Open(bought: 1, held: 10);

        screens.TapOnScreen("WishPanel/Result/WishTenBtn");

        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        IntIntProto body = SentRequests.Decode<IntIntProto>(sent);
        // The request carries the target's item ID first and the number of wishes second.
        Assert.Equal((Fragment, 10), (body.intValue1, body.intValue2));
        Assert.True(panel.costSpecialItemRoot!.ActiveSelf);
    }

    [Fact]
    public void Wish_PastTheAllowance_ShowsTheDaysLimitAndSendsNothing()
    {
        // The sample VIP rows allow one bought wish at every level.
        Open(bought: 1, held: 0);

        // Both buttons are tapped before anything is checked: the empty queue speaks for the two
        // of them, while the label holds only the text left after the second tap.
        screens.TapOnScreen("WishPanel/Result/WishBtn");
        screens.TapOnScreen("WishPanel/Result/WishTenBtn");

        Assert.Empty(SentRequests.TakeQueued());
        Assert.Equal(LSCManager.GetLS(LSInfo.今日次数已满), screens.Shell.thePopUpPanel!.titleLabel!.Text);
    }

    [Fact]
    public void Wish_WithoutATarget_SendsNothing()
    {
        WishPanel panel = Open(bought: 0, held: 0);
        // Passing null takes away the target that Open selected.
        panel.ShiftToSelectedResultPanel(null);

        screens.TapOnScreen("WishPanel/Result/WishBtn");

        Assert.Empty(SentRequests.TakeQueued());
        // The free view is showing, so it is the missing target and not a price that holds the
        // request back.
        Assert.True(panel.costFreeRoot!.ActiveSelf);
    }

    [Fact]
    public void Reply_PatchesTheCacheAndAppendsANewItem_ThenTheRankingSortsIt()
    {
        WishPanel panel = Open(bought: 0, held: 0);

        // Fragment is already in the cache from Open, so this call patches its row: 1 becomes 3, 9
        // becomes 12, and the paired lists of IDs and ranks turn rank 2 into 1. The next call
        // brings an unknown ID with empty lists, so it appends a row and ranks nothing.
        panel.UpdateList(Fragment, 3, 12, [Fragment], [1]);
        panel.UpdateList(9002, 1, 1, [], []);
        panel.ShiftToRankPanel();

        // 9002 comes first although its total is 1 against 12, so the order does not put the
        // largest total on top.
        Assert.Equal([9002, Fragment], panel.wishRankDetailListCache.Select(r => r.itemID));
        C_WishRankDetail patched = panel.wishRankDetailListCache[1];
        Assert.Equal((3, 12, 1), (patched.myNum, patched.totalServerWishedTimes, patched.rank));
        // Index 1 is Fragment's row, the one with rank 1, which is why the medal is expected there
        // and not on the top row.
        WishPanelRankProp first = panel.theRankingPanel!.theRankingPropRoot!.customPropList[1].GetComponent<WishPanelRankProp>()!;
        Assert.True(first.firstMark!.ActiveSelf);
        Assert.False(first.rankingLabel!.GameObject.ActiveSelf);
        // The medal reads as the place it stands for, the second row's as its rank.
        string ranking = screens.Screen().ToString();
        Assert.Contains("第1名", ranking, StringComparison.Ordinal);
        Assert.DoesNotContain("第2名", ranking, StringComparison.Ordinal);
    }

    [Fact]
    public void Picker_ListsEachFragmentOnce_AndItsWishButtonSetsTheTarget()
    {
        WishPanel panel = Open(bought: 0, held: 0);
        // Three weapons of two kinds: number 1 is both worn and unworn, and must still give one
        // row.
        screens.Player.equippedWeaponList.AddRange([new C_Weapon(2) { Equipped = true }, new C_Weapon(1) { Equipped = true }]);
        screens.Player.notEquipppedWeaponList.Add(new C_Weapon(1));

        screens.TapOnScreen("WishPanel/Result/Target");
        // Counted before the tap, since choosing a target moves the panel on to the result view.
        int rows = panel.theSelectingTargetPenel!.theSelectingPropRoot!.customPropList.Count;
        screens.TapOnScreen("WishPanel/Picker/Targets/Rows/Target0/WishBtn");

        Assert.Equal(2, rows);
        Assert.True(panel.theSelectedResultPanel!.ActiveSelf);
        Assert.Equal(Fragment, panel.theSelectedItem!.RecentOperatingCItem!.ItemID);
    }

    /// <summary>
    /// Costs scale 1 : 10 : 100 over the three buttons, and the base depends on the two aptitudes:
    /// 100 for 200 to 200, 500 for 160 to 170. Arming follows the amount held, not the diamonds: 99
    /// arms only the left button, while 1000 arms all three even though the right one costs 50000
    /// and the player has 1000 diamonds.
    /// </summary>
    [Theory]
    [InlineData(200f, 200f, 99, new[] { 100, 1000, 10000 }, new[] { true, false, false })]
    [InlineData(160f, 170f, 1000, new[] { 500, 5000, 50000 }, new[] { true, true, true })]
    public void SoulTransfer_PricesByAptitude_AndArmsTheBatchesTheSourceCovers(float from, float to, double held, int[] costs, bool[] armed)
    {
        WishPanel panel = Open(bought: 0, held: 0, diamonds: 1000);
        WishPanelSoulTransferPanel transfer = panel.theSoulTransferPanel!;
        // The slots are filled by hand instead of through the picker, so the costs have to be
        // recomputed by the explicit call below, after all three values are set.
        transfer.transferFromItem!.recentTargetApptitudeSum = from;
        transfer.transferFromItem.numCache = held;
        transfer.transferToItem!.recentTargetApptitudeSum = to;

        transfer.CheckThreeBtnVisibility();

        Assert.Equal(costs, new[] { transfer.leftBtnCost, transfer.middleBtnCost, transfer.rightBtnCost });
        Assert.Equal(armed, new[] { transfer.leftBtn!.ActiveSelf, transfer.middleBtn!.ActiveSelf, transfer.rightBtn!.ActiveSelf });
        // Red marks a cost above the 1000 diamonds held; 100 and 500 are both within it, so both
        // rows expect white.
        Assert.Equal(costs[0] > 1000 ? "[FF0000]x" + costs[0] : "[FFFFFF]x" + costs[0], transfer.leftCostLabel!.Text);
    }

    [Fact]
    public void SoulTransfer_WithoutAnEligiblePiece_SaysSoAndStays()
    {
        WishPanel panel = Open(bought: 0, held: 0);
        // The function has to be unlocked before its button is tapped.
        screens.Unlock(C_FunctionUnlock.SoulTransfer);

        screens.TapOnScreen("WishPanel/Result/SoulTransferBtn");
        screens.TapOnScreen("WishPanel/SoulTransfer/FromSlot");

        Assert.True(panel.theSoulTransferPanel!.GameObject.ActiveSelf);
        // The source slot still shows its empty state, so the tap neither picked a piece nor left
        // the transfer view.
        Assert.Equal(WishPanelSoulTransferSelectedItem.State.EmptyWithGreenPlus, panel.theSoulTransferPanel.transferFromItem!.RecentState);
        Assert.Empty(SentRequests.TakeQueued());
    }

    [Fact]
    public void SoulTransferPicker_ShowsCompanionAndEquipmentListEntries_AndAPickFillsTheSource()
    {
        WishPanel panel = Open(bought: 0, held: 0);
        screens.Unlock(C_FunctionUnlock.SoulTransfer);
        // The aptitudes are set on the shared config rows with ID 1, from which the companion and
        // the weapon below are made, and before the picker builds its list.
        RetinueConfigManger.GetRetinueConfig(1).totalAptitude = 200f;
        EquipmentConfigManger.GetEquipmentConfig(1).totalAptitudeNum = 200;
        // The companions are cleared and the weapons replaced, so the picker has exactly one of
        // each and the row count of 2 is certain.
        screens.Player.retinueList.Clear();
        screens.Player.retinueList.Add(new C_Retinue(1) { LV = 7 });
        screens.Player.Weapons = new C_Weapons { Weapons = [new C_Weapon(1)] };

        screens.TapOnScreen("WishPanel/Result/SoulTransferBtn");
        screens.TapOnScreen("WishPanel/SoulTransfer/FromSlot");

        WishPanelSelectingTargetFSTPProp[] rows = [.. panel.theFSTPanel!.theFSTPPropRoot!.customPropList.Select(r => r.GetComponent<WishPanelSelectingTargetFSTPProp>()!)];
        Assert.Equal(2, rows.Length);
        // The companion comes first and the equipment second; each row has both parts and switches
        // on just the one that fits its entry.
        Assert.True(rows[0].theRetinuePart!.GameObject.ActiveSelf);
        Assert.False(rows[0].theEquipmentPart!.GameObject.ActiveSelf);
        Assert.Contains("7", rows[0].theRetinuePart!.retinueLevelLabel!.Text, StringComparison.Ordinal);
        Assert.False(((RetinueListItemPropData)rows[0].theRetinuePart!.RelatedPropData!).isPeak);
        Assert.True(rows[1].theEquipmentPart!.GameObject.ActiveSelf);
        Assert.False(rows[1].theRetinuePart!.GameObject.ActiveSelf);
        // Compares by reference: the row must hold the player's own weapon object, not an equal
        // one.
        Assert.Same(screens.Player.Weapons.Weapons[0], rows[1].theEquipmentPart!.targetWeaponCache);

        rows[0].OnClick();

        Assert.Equal(WishPanelSoulTransferSelectedItem.State.SelectARetinue, panel.theSoulTransferPanel!.transferFromItem!.RecentState);
    }
}
