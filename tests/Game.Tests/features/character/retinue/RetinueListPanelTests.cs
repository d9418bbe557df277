/*
 * Covers the companion list: its sort rules, its modes for browsing and for picking a companion
 * for a slot, the tab filter, the fragment rows and the scrolling. The comparers are called
 * directly, while the other tests fill the list by a screen change or by ApplyInfo and then read
 * Entries, which holds the order, and the pooled rows on screen. Row N shows entry N, so tests
 * move between the two by index. FragmentOfCompanion4 changes config rows and the player's bag,
 * and has to run before the list is filled.
 */
using Kestrel;
using morvik;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Character.Retinue;

[Collection(StaticsCollection.Name)]
public sealed class RetinueListPanelTests : StaticStateTest
{
    [Theory]
    // formation member, partner, plain: higher group first; a partner that also stands in a formation sorts with the partners
    [InlineData(0, false, -1, false, -1)]
    [InlineData(-1, true, 0, false, 1)]
    [InlineData(-1, false, 0, true, 1)]
    [InlineData(0, true, 0, false, 1)]
    public void CompareRetinueByRarity_OrdersFormationMembersThenPartnersThenTheRest(int formationA, bool partnerA, int formationB, bool partnerB, int expected)
    {
        using var f = new RetinueFixture();
        var a = new C_Retinue(1) { relatedFormationID = formationA, isSpecialRetinueInOtherRetinue = partnerA };
        var b = new C_Retinue(2) { relatedFormationID = formationB, isSpecialRetinueInOtherRetinue = partnerB };

        // Only the sign matters to a sort, so the size of the result is left open.
        Assert.Equal(expected, Math.Sign(RetinueListPanel.CompareRetinueByRarity(a, b)));
    }

    [Fact]
    public void CompareRetinueByRarity_WithinAGroup_OrdersByConfigID()
    {
        using var f = new RetinueFixture();

        // Neither companion is placed or a partner, so nothing but the ID can separate them.
        Assert.True(RetinueListPanel.CompareRetinueByRarity(new C_Retinue(2), new C_Retinue(3)) < 0);
    }

    /// <summary>
    /// 5 held goes before 3 whatever the IDs are. At 4 each the lower ID leads, so 1 goes before 2
    /// and 9 goes after 2.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 3, 2, -1)]
    [InlineData(3, 1, 5, 2, 1)]
    [InlineData(4, 1, 4, 2, -1)]
    [InlineData(4, 9, 4, 2, 1)]
    public void CompareCrackStructByNum_MoreHeldFirst_ThenFragmentID(int numA, int idA, int numB, int idB, int expected)
    {
        var a = new RetinueListPanel.CrackStruct { crackNum = numA, crackID = idA };
        var b = new RetinueListPanel.CrackStruct { crackNum = numB, crackID = idB };

        Assert.Equal(expected, Math.Sign(RetinueListPanel.CompareCrackStructByNum(a, b)));
    }

    [Fact]
    public void CompareRetinueByPeakType_PutsCompanionsOutsideThePeakFormationFirst()
    {
        using var f = new RetinueFixture();
        // The high canActiveSetNum favours the placed companion, which shows that standing in the
        // peak formation is weighed first.
        var placed = new C_Retinue(1) { isInPeakFormation = 1, canActiveSetNum = 9 };
        var free = new C_Retinue(2) { isInPeakFormation = 0 };

        Assert.True(RetinueListPanel.CompareRetinueByPeakType(free, placed) < 0);
    }

    [Fact]
    public void Browse_ListsTheFormationMemberFirst_AndATapOpensItsDetailWithoutTheStrip()
    {
        // Companion 3 is the one placed, so the expected order differs from plain ID order.
        using var f = new RetinueFixture(inFormation: 3);
        f.Screens.Shell.FadeToUIState(UIState.RetinueListState);
        f.Screens.Host.RunFrame();

        Assert.Equal([3, 1, 2], f.List.Entries.Select(e => e.targetRetinue!.ItemID));
        // Prop1 is the second row, which holds companion 1 because companion 3 leads the list.
        f.Screens.TapOnScreen("RetinueListPanel/List/Rows/Prop1");

        Assert.Equal(UIState.RetinueDetailStateNotTop, f.Screens.Shell.RecentUISTate);
        EntourageDetailPanel detail = f.Screens.Panel<EntourageDetailPanel>()!;
        Assert.Equal(1, detail.OperatingRetinueCache!.ItemID);
        Assert.False(detail.retinueTopRoot!.ActiveSelf);
        Assert.True(detail.returnBtnShowingWhenRetinueTopIsNotShown!.ActiveSelf);
        // The two backgrounds exclude each other: one belongs to the detail with the strip, the
        // other to the detail without it.
        Assert.True(detail.bigBlackForTopNotExist!.ActiveSelf && !detail.bigBlackForTopExist!.ActiveSelf);
    }

    [Fact]
    public void ChangingASlot_ATapSendsTheCompanionForThatSlot_AndLeavesTheListOpen()
    {
        using var f = new RetinueFixture();
        f.Screens.Shell.FadeToRetinueListPanelForChangingRetinue(4);
        f.Screens.Host.RunFrame();

        // Companion 1 leads as formation member, followed by 2 and 3, so Prop2 is companion 3.
        f.Screens.TapOnScreen("RetinueListPanel/List/Rows/Prop2");

        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        Assert.Equal(ProtoMsgDefine.C2S_RETINUE_INBATTLE, sent.Type);
        RetinueInBattleRequestProto request = SentRequests.Decode<RetinueInBattleRequestProto>(sent);
        // The slot is the one the list was opened for, and the ID comes from the tapped row.
        Assert.Equal((4, 3), (request.formation, request.id));
        // The tap only sends the request; it does not change the screen by itself.
        Assert.Equal(UIState.RetinueListStateForChangingRetinue, f.Screens.Shell.RecentUISTate);
    }

    [Fact]
    public void TabFilter_KeepsOnlyCompanionsOfThatHeroType_AndTheSameTabAgainChangesNothing()
    {
        using var f = new RetinueFixture();
        RetinueConfigManger.GetRetinueConfig(2).heroType = 3;
        // Fills the list's cache, from which the tab filter then picks.
        f.List.ApplyInfo(RetinueFixture.Player.retinueList);

        f.List.OnTabBtnClicked(3);
        Assert.Equal([2], f.List.Entries.Select(e => e.targetRetinue!.ItemID));
        Assert.True(f.List.selectMarks[3]!.ActiveSelf);

        // With an empty cache a rebuilt list would have no entries. The one entry left after the
        // second tap proves that the same tab did no work.
        f.List.retinueListCache = [];
        f.List.OnTabBtnClicked(3);
        Assert.Single(f.List.Entries);
    }

    /// <summary>
    /// A made-up item ID that ties the config row, the item table and the bag together.
    /// </summary>
    private const int Fragment = 777;

    // Companion 4 (not owned) is made from fragment 777; five are needed.
    private static void FragmentOfCompanion4(double held, bool inHandbook = false)
    {
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(4);
        // These two fields link companion 4 to the fragment and set its price, the 5 in labels
        // such as "2/5".
        row.relatedCrackNumID = Fragment;
        row.needCrackNum = 5;
        ItemConfigManager.itemConfigList.Add(new ItemConfigManager.ItemConfig { ID = Fragment, itemType = 2 });
        // For a count of 0 no item is put in the bag at all, so that case tests a missing item,
        // not an item with a zero count.
        if (held > 0)
        {
            RetinueFixture.Hold(Fragment, held, type: 2);
        }
        var bits = new System.Collections.BitArray(64);
        // The handbook is indexed by realID, not by the companion's ID, and realID must be below
        // the 64 bits made here.
        bits[row.realID] = inHandbook;
        RetinueFixture.Player.Handbook = new C_Handbook { BitArray2 = bits };
    }

    /// <summary>
    /// Reaches a row by its place in the pool and finds hidden rows too, so a test can check that a
    /// row is unused. A missing row throws.
    /// </summary>
    private static RetinueListRetinueProp Row(RetinueFixture f, int index) =>
        f.Screens.FindOnScreen("RetinueListPanel/List/Rows/Prop" + index)!.GetComponent<RetinueListRetinueProp>()!;

    [Fact]
    public void EnoughFragments_AreListedFirst_WithTheAlert_AndATapAsksToCompose()
    {
        using var f = new RetinueFixture();
        // Exactly the number needed, so the limit itself counts as enough.
        FragmentOfCompanion4(held: 5);
        f.Screens.Shell.FadeToUIState(UIState.RetinueListState);
        f.Screens.Host.RunFrame();

        // A companion that can be made comes before even the formation member.
        Assert.Equal(Fragment, f.List.Entries[0].crackID);
        RetinueListRetinueProp row = Row(f, 0);
        Assert.False(row.inTheFormOfExistingRetinue);
        Assert.True(row.notExistingRetinueRoot!.ActiveSelf && !row.existingRetinueRoot!.ActiveSelf);
        Assert.Equal("5/5", row.crackNumLabel!.Text);
        Assert.True(row.theSingleAlertMark!.ActiveSelf);
        Assert.True(row.progressFrontForCrackEnough!.ActiveSelf && !row.progressFrontForCrackNotEnough!.ActiveSelf);

        f.Screens.TapOnScreen("RetinueListPanel/List/Rows/Prop0");
        // The list remembers the companion to be made, 4, and not the fragment's ID. The open box
        // shows that the tap asks first.
        Assert.Equal(4, f.List.targetRetinueIDCache);
        Assert.NotNull(f.BoxContent);
    }

    /// <summary>
    /// With no fragments and no handbook entry the companion is left out. Either one is enough to
    /// list it, as "0/5" or "2/5".
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0, true, true)]
    [InlineData(2, false, true)]
    public void FragmentsShort_AreListedLast_OnlyWhenHeldOrInTheHandbook(double held, bool inHandbook, bool listed)
    {
        using var f = new RetinueFixture();
        FragmentOfCompanion4(held, inHandbook);
        f.List.ApplyInfo(RetinueFixture.Player.retinueList);

        Assert.Equal(listed, f.List.Entries.Any(e => e.crackID == Fragment));
        if (listed)
        {
            // After every owned companion (the sample tables' other short fragments may share the tail).
            int index = f.List.Entries.FindIndex(e => e.crackID == Fragment);
            // An entry with crackID -1 is an owned companion, so the fragment has to come after
            // the last of these.
            Assert.True(index > f.List.Entries.FindLastIndex(e => e.crackID == -1));
            RetinueListRetinueProp row = Row(f, index);
            Assert.Equal(held.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/5", row.crackNumLabel!.Text);
            Assert.True(row.progressFrontForCrackNotEnough!.ActiveSelf && !row.progressFrontForCrackEnough!.ActiveSelf);
            Assert.False(row.theSingleAlertMark!.ActiveSelf);
        }
    }

    [Fact]
    public void OwnedRow_ShowsStarsRunesSetCountAndMarks_AndTheUnusedPoolRowsStayHidden()
    {
        using var f = new RetinueFixture();
        C_Retinue first = RetinueFixture.Player.retinueList[0];
        first.raise = 3;
        // Only slot 1 gets a rune, so slot 0 serves as the empty slot for comparison below.
        first.runeInSlotList[1] = 59001;
        RetinueConfigManger.GetRetinueConfig(1).ENnum = 2;
        f.Screens.Shell.FadeToUIState(UIState.RetinueListState);
        f.Screens.Host.RunFrame();

        RetinueListRetinueProp row = Row(f, 0);
        Assert.Same(first, row.relatedRetinueCache);
        Assert.True(row.existingRetinueRoot!.ActiveSelf && !row.notExistingRetinueRoot!.ActiveSelf);
        Assert.True(row.inFormationMark!.ActiveSelf);
        Assert.False(row.isSpecialRetinueInOtherRetinueMark!.ActiveSelf);
        Assert.Equal(("2", true), (row.ENNumLabel!.Text, row.enMark!.ActiveSelf));
        // A filled slot reacts to a click, while an empty one does nothing in this list.
        Assert.Equal(GemSlotClickCallBackType.SimplyInLayAndCannotInLay, row.runeSlotList[1]!.gemSlotClickCallbackType);
        Assert.Equal(GemSlotClickCallBackType.NoEffect, row.runeSlotList[0]!.gemSlotClickCallbackType);
        Assert.True(row.apptitudeMark!.GameObject.ActiveSelf);
        // Three companions use rows 0 to 2; the fourth pooled row has nothing to show.
        Assert.False(Row(f, 3).GameObject.ActiveSelf);
    }

    [Fact]
    public void PickingForASlot_BlocksTheTabs_ButNotTheRowsOrTheReturn_AndBrowsingLiftsTheBlock()
    {
        using var f = new RetinueFixture();
        f.Screens.Shell.FadeToRetinueListPanelForChangingRetinue(4);
        // Taps need a frame first, so that the new screen is in place.
        f.Screens.Host.RunFrame();

        Assert.True(f.List.inputBreaker!.ActiveSelf);
        // Covered means that something lies over the button and takes the tap, here the input
        // breaker.
        Assert.Equal(TapResult.Covered, UIDriver.Tap(ScreenFixture.ScreensPath + "/RetinueListPanel/Tabs/Tab2"));
        Assert.Equal(TapResult.Covered, UIDriver.Tap(ScreenFixture.ScreensPath + "/RetinueListPanel/ShineBtn"));
        Assert.NotNull(f.Screens.FindOnScreen("RetinueListPanel/ReturnBtn"));

        // ApplyInfo without a slot puts the list back into browsing, which has to remove the
        // breaker as well.
        f.List.ApplyInfo(RetinueFixture.Player.retinueList);
        Assert.False(f.List.inputBreaker.ActiveSelf);
        f.Screens.TapOnScreen("RetinueListPanel/Tabs/Tab2");
        // The filter now holds 1, so Tab2 does not stand for filter 2.
        Assert.Equal(1, f.List.recentFilterCache);
    }

    /// <summary>
    /// Companion 3 has two rows before it: at 130 each that makes 260, less 100 gives 160.
    /// Companion 1 has none before it, so the result would be negative and the view stays where it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(3, 160f)]
    public void TutorialLookup_ScrollsByTheRowsBeforeTheTarget_LessAHundred_AfterATenth(int companion, float expectedMove)
    {
        using var f = new RetinueFixture(inFormation: 1);
        f.Screens.Shell.FadeToUIState(UIState.RetinueListState);
        f.Screens.Host.RunFrame();
        Engine.UI.UIScrollView view = f.List.theScrollView!;
        // A list long enough that the move stays within bounds.
        view.CustomBounds = (new System.Numerics.Vector2(-300f, -3000f), new System.Numerics.Vector2(300f, 0f));
        float before = view.Transform.LocalPosition.Y;

        Engine.Transform? target = f.List.GetTransformForRetinueID(companion);

        Assert.Same(Row(f, companion - 1).Transform, target);
        // The row is returned at once, but the scroll waits. A frame of 0.2 seconds takes it past
        // the delay of a tenth.
        Assert.Equal(before, view.Transform.LocalPosition.Y);
        f.Screens.Host.RunFrame(0.2f);
        Assert.Equal(expectedMove, view.Transform.LocalPosition.Y - before, 0.01f);
    }

    [Fact]
    public void SwitchingTabs_ResetsTheScrollPosition_ButBrowsingAgainOrARefreshAfterComposeKeepsIt()
    {
        using var f = new RetinueFixture();
        f.Screens.Shell.FadeToUIState(UIState.RetinueListState);
        f.Screens.Host.RunFrame();
        Engine.UI.UIScrollView view = f.List.theScrollView!;
        // Gives a known start, with which the position after the tab change can be compared.
        view.ResetPosition();
        float start = view.Transform.LocalPosition.Y;
        var scrolled = new System.Numerics.Vector3(0f, 200f, 0f);

        view.MoveRelative(scrolled);
        f.List.ApplyInfo(RetinueFixture.Player.retinueList);
        f.List.RefreshScreen(new C_RetinueComposeResponse());
        // Neither browsing again nor the refresh after a compose may throw the player back to the
        // top, so the full 200 remains.
        Assert.Equal(start + 200f, view.Transform.LocalPosition.Y);

        // A different tab shows other rows, so the old scroll position no longer fits and is
        // reset.
        f.List.OnTabBtnClicked(2);
        Assert.Equal(start, view.Transform.LocalPosition.Y);
    }
}
