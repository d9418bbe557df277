/*
 * Checks the deity pop-up of the companion detail: how slot states follow from the companion's
 * records and the player's belief points, and what a click on each kind of slot does. The Open
 * helper writes those records before the detail screen is drawn, then goes in through the deity
 * button. Tests then click single slots and read the confirm box, the request queue, the message
 * queue or the re-roll pop-up. A server reply is played by calling its handler directly.
 */
using Testing;

namespace Game.Tests.Features.Character.Retinue;

[Collection(StaticsCollection.Name)]
public sealed class DeityPopUpTests : StaticStateTest
{
    private static C_Retinue Companion => RetinueFixture.Player.retinueList[0];

    /// <summary>Six slots: 0 holds the initial deity, 1 a deity, 2 and 3 open and empty, 4 and 5 closed.</summary>
    private static RetinueDetailDeityPopUp Open(RetinueFixture f, int beliefPoints)
    {
        RetinueFixture.Player.beliefInfo = new C_BeliefInfo { beliefPoint = beliefPoints };
        // The deity button only explains itself at rank 21, so rank 22 is needed for the pop-up to
        // open.
        Companion.rank = 22;
        for (int i = 0; i < 6; i++)
        {
            // The two flags make the three kinds of slot: set and enabled for 0 and 1, enabled
            // only for 2 and 3, neither for 4 and 5. HP 1, attack 2 and recovery 3 are the old
            // values that the re-roll test compares against.
            Companion.godHoodsInfo.godHoodInfoList.Add(new C_GodHoodInfo { index = i, ID = 1, quality = 2, HP = 1, ATK = 2, recover = 3, set = i < 2, enabled = i < 4 });
        }
        EntourageDetailPanel detail = f.OpenDetailWithTop();
        detail.OnDeityBtnClicked();
        return detail.theDeityPopUp!;
    }

    private static RetinueDetailDeityPopUpDeityProp Slot(RetinueDetailDeityPopUp popUp, int i) =>
        popUp.theDeityPropRoot!.customPropList[i].GetComponent<RetinueDetailDeityPopUpDeityProp>()!;

    [Theory]
    [InlineData(0, DeityPropState.GreenPlus, "+可镶嵌 神格")]   // belief points equal to the cost
    [InlineData(-1, DeityPropState.YellowPlus, "+信仰不足 神格")]
    public void SixteenSlots_HeldOpenAndLocked_AndAnOpenSlotByItsCost(int beliefOverCost, DeityPropState expected, string printed)
    {
        using var f = new RetinueFixture();
        int cost = DeityConfigManager.GetDeityLevelConfig(2).deityCost;

        // The offset is added to the cost read from the table, so the cases sit on both sides of
        // the limit: points equal to the cost give the green plus, one point less gives the yellow
        // one.
        RetinueDetailDeityPopUp popUp = Open(f, cost + beliefOverCost);

        Assert.True(popUp.GameObject.ActiveSelf);
        Assert.Equal(RetinueDetailDeityPopUpDeityPropRoot.SlotCount, popUp.theDeityPropRoot!.customPropList.Count);
        Assert.Equal(DeityPropState.Already, Slot(popUp, 1).RecentState);
        Assert.Equal(expected, Slot(popUp, 2).RecentState);
        // Covers slots 4 to 15. Slots 4 and 5 have a record that is not enabled, and 6 to 15 have
        // no record at all, yet both kinds read as locked.
        Assert.All(Enumerable.Range(4, 12), i => Assert.Equal(DeityPropState.Locked, Slot(popUp, i).RecentState));
        // The enabled slots 1 to 3 count, slot 0 never does: HP 1 each.
        Assert.EndsWith("[00FF00]+3", popUp.HPApptitudeLabel!.Text, StringComparison.Ordinal);
        // The screen reads the open slot's plus by what it offers.
        Assert.Equal(printed, f.Screens.Screen().Tappables.Single(item => item.Path.EndsWith("/Slots/Rows/Slot2", StringComparison.Ordinal)).Text);
    }

    [Fact]
    public void InsertingIntoAGreenSlot_AsksThenSendsTheSlot_AndTheReplyFillsIt()
    {
        using var f = new RetinueFixture();
        RetinueDetailDeityPopUp popUp = Open(f, 1000);
        // Empties the queue of whatever opening the screens sent, so that the single request
        // asserted below can only come from the insertion.
        SentRequests.TakeQueued();

        Slot(popUp, 2).OnDeityPropClicked();
        // The click on the slot only asks. The request goes out after this confirmation, and the
        // frames that follow give it time to be queued.
        f.Screens.Shell.thePopUpPanel!.OnConfirmBtnClicked();
        f.Screens.Host.RunFrames(30);

        morvik.IntIntProto sent = SentRequests.Decode<morvik.IntIntProto>(Assert.Single(SentRequests.TakeQueued()));
        // The second value is the index of the clicked slot, 2.
        Assert.Equal((1, 2), (sent.intValue1, sent.intValue2));
        // The reply names its slot by index, and the handler has to update both the open pop-up
        // and the companion's own record, which the two asserts check separately.
        NetReceiverHandler.instance.HandleGodHoodSetResponse(new C_GodHoodSetResponse
        {
            godHoodInfo = new C_GodHoodInfo { index = 2, ID = 2, quality = 3, HP = 5, set = true, enabled = true },
        });
        Assert.Equal(DeityPropState.Already, Slot(popUp, 2).RecentState);
        Assert.Equal(5, Companion.godHoodsInfo.godHoodInfoList[2].HP);
    }

    [Theory]
    [InlineData(0, 627)]    // the initial deity is not re-rolled
    [InlineData(9, 631)]    // a locked slot names the rarity that opens it
    public void ClickingTheInitialOrALockedSlot_OnlyExplains(int slot, int key)
    {
        using var f = new RetinueFixture();
        RetinueDetailDeityPopUp popUp = Open(f, 1000);
        // The queue is static, so lines left from opening the screens are dropped before the
        // click.
        AttributeChangeManager.attributeChangeSingleLineQueue.Clear();

        Slot(popUp, slot).OnDeityPropClicked();

        // The key only selects which text to expect. For the locked slot 9 the message is filled
        // with the name of rarity 10.
        string expected = key == 631 ? TextFormat.Format(LSCManager.GetLS(LSInfo.进阶为_开启), HelperTools.GetRarityChineseName(10)) : LSCManager.GetLS(LSInfo.初始神格不能刷新);
        Assert.Contains(AttributeChangeManager.attributeChangeSingleLineQueue, line => line.showingString == expected);
        // Neither click may open the re-roll pop-up, which a filled slot such as slot 1 does open.
        Assert.False(f.Screens.Panel<EntourageDetailPanel>()!.theRefreshDeityPopUp!.GameObject.ActiveSelf);
    }

    [Fact]
    public void AReRoll_ComparesEachLine_AndClosingWhileDecidingAsks()
    {
        using var f = new RetinueFixture();
        RetinueDetailDeityPopUp popUp = Open(f, 1000);
        Slot(popUp, 1).OnDeityPropClicked();
        RetinueDetailRefreshDeityPopUp refresh = f.Screens.Panel<EntourageDetailPanel>()!.theRefreshDeityPopUp!;
        Assert.True(refresh.GameObject.ActiveSelf);

        // Against the old 1, 2 and 3, the new 1, 5 and 1 give one equal, one higher and one lower
        // value, which print white, green and red in that order.
        refresh.OnRefreshDeityServerResponse(new C_GodHoodRefreshReponse { idNew = 2, qualityNew = 4, HPNew = 1, attackNew = 5, recoverNew = 1 });

        Assert.Equal("[FFFFFF]" + LSCManager.GetLS(LSInfo.生命) + "+1\n[00FF00]" + LSCManager.GetLS(LSInfo.攻击) + "+5\n[FF0000]" + LSCManager.GetLS(LSInfo.恢复) + "+1",
            refresh.newDeityProp!.deityEffectLabel!.Text);
        Assert.True(refresh.ShowingOperatingRoot);
        // With a new result still undecided, closing raises a question and leaves the pop-up open.
        refresh.OnCloseBtnClicked();
        Assert.Equal(LSCManager.GetLS(LSInfo.现在关闭将会保留旧属性您确定要退出吗), f.BoxContent);
        Assert.True(refresh.GameObject.ActiveSelf);
    }
}
