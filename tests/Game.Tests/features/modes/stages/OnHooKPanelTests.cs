/*
 * Tests the idle-reward screen: what a claim costs, how the gathered totals and item rows are
 * filled, what the claim buttons send, and the animation that carries the rows to the bag. Open
 * brings the screen up through the shell, and each test then sets the hang-up values on the shared
 * player and calls the panel or one of its parts. Opening may queue requests, so tests that look
 * at sent messages empty the queue after Open and before the action under test.
 */
using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes.Stages;

[Collection(StaticsCollection.Name)]
public sealed class OnHooKPanelTests : StaticStateTest
{
    /// <summary>
    /// The price counts started blocks of ten minutes: whole tens plus one. At 9 minutes that is
    /// one block, costing 2 or 10; at exactly 10 it is two, 4 or 20; at 65 it is seven, 14 or 70.
    /// </summary>
    [Theory]
    [InlineData(9, 2, 10)]
    [InlineData(10, 4, 20)]
    [InlineData(65, 14, 70)]
    public void ClaimCosts_GrowPerFullTenMinutesSinceTheLastClaim(int minutes, long doubleCost, long tripleCost)
    {
        Assert.Equal(doubleCost, OnHooKPanel.ClaimCost(2, minutes * 60_000L));
        Assert.Equal(tripleCost, OnHooKPanel.ClaimCost(3, minutes * 60_000L));
    }

    [Fact]
    public void Panel_ShowsTheGatheredTotalsAndItems_RareOnesGlowing()
    {
        using var f = new ScreenFixture();
        OnHooKPanel panel = Open(f);
        Player.hangUpGold = 1234;
        Player.hangUpKilledMonsterNum = 7;
        Player.hangUpPackageItemList.Add(new C_Item { ItemID = 13, Num = 4, type = 5 });

        panel.ApplyInfo();

        Assert.Equal("7", panel.theOnHookRewardDetail!.hangUpKillMonsterNumLabel!.targetUILabel!.Text);
        Assert.Equal(HelperTools.TranslateDoubleToGString(1234), panel.theOnHookRewardDetail.hangUpGoldLabel!.targetUILabel!.Text);
        GameObject row = Assert.Single(panel.theOnHookItemPropRoot!.customPropList);
        Assert.Equal(13, row.GetComponent<GeneralItem>()!.OperatingItemCache!.ItemID);

        // A second item reported: the rows are made again for the whole list.
        Player.hangUpPackageItemList.Add(new C_Item { ItemID = 50002, Num = 9, type = 5 });
        panel.UpdateItemNum();
        // Two rows, not three: the row made by ApplyInfo must go when the list is made again.
        Assert.Equal(2, panel.theOnHookItemPropRoot.customPropList.Count);
    }

    [Fact]
    public void TakeAll_SendsThePlainClaim_AndItsReplyEmptiesTheTotalsAndReturnsToTheMainState()
    {
        using var f = new ScreenFixture();
        OnHooKPanel panel = Open(f);
        Player.hangUpGold = 500;
        Player.hangUpPackageItemList.Add(new C_Item { ItemID = 13, Num = 4, type = 5 });
        panel.ApplyInfo();
        SentRequests.TakeQueued();

        f.TapOnScreen("OnHookPanel/TakeAllBtn");
        var sent = Assert.Single(SentRequests.TakeQueued());
        Assert.Equal(ProtoMsgDefine.C2S_HANGUP_RECEIVE, sent.type);
        // The plain claim carries the value 1, and the tap sends it without asking for
        // confirmation.
        Assert.Equal(1, SentRequests.Decode<morvik.IntValueProto>(sent).value);

        // The totals are emptied by the reply, not by the tap, so the handler is called by hand in
        // the server's place.
        NetReceiverHandler.instance.Handle_HangUpBagReveive(new C_HangUpBagReceive { itemList = [new C_Item { ItemID = 13, Num = 4, type = 5 }] });
        f.Host.RunFrame();

        Assert.Equal(0, Player.hangUpGold);
        Assert.Empty(Player.hangUpPackageItemList);
        Assert.Equal(UIState.MainState, f.Shell.RecentUISTate);
        Assert.Equal("0", panel.theOnHookRewardDetail!.hangUpKillMonsterNumLabel!.targetUILabel!.Text);
        // The claim refills the totals only; the item rows are made again when the screen is next filled.
        Assert.Single(panel.theOnHookItemPropRoot!.customPropList);
        panel.ApplyInfo();
        Assert.Empty(panel.theOnHookItemPropRoot.customPropList);
    }

    [Fact]
    public void DoubleClaim_BelowVipEight_AsksNothing_AndSendsNothing()
    {
        using var f = new ScreenFixture();
        // A bare component stands in for the VIP popup, since this test reads none of its labels.
        f.Shell.theVIPHoneyTrapPanel = new GameObject("VIP", f.Shell.GameObject).AddComponent<VIPHoneyTrapPanel>();
        OnHooKPanel panel = Open(f);
        SentRequests.TakeQueued();

        panel.OnTakeAllBtnDoubleRewardClicked();

        Assert.Empty(SentRequests.TakeQueued());
        Assert.False(f.Shell.thePopUpPanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void DiamondShortfall_BeyondThirtyTwoBits_IsShownWhole()
    {
        using var f = new ScreenFixture();
        GameObject vipPopUp = ScreenLayouts.Build(VIPHoneyTrapPanelLayout.Path);
        vipPopUp.SetParent(f.Shell.GameObject);
        f.Shell.theVIPHoneyTrapPanel = vipPopUp.GetComponent<VIPHoneyTrapPanel>();
        OnHooKPanel panel = Open(f);
        Player.Diamond = 5;
        SentRequests.TakeQueued();
        // The cost is written straight to the cache and the inner method called, which skips the
        // VIP check and the question. The shortfall is 3,000,000,005 - 5 = 3,000,000,000, more
        // than a 32-bit int can hold (2,147,483,647), so narrowing it would change the text.
        panel.doubleClaimCostCache = 3_000_000_005L;

        panel.TakeAllBtnDoubleRewardImpl();

        Assert.Empty(SentRequests.TakeQueued());
        VIPHoneyTrapPanel vip = f.Shell.theVIPHoneyTrapPanel!;
        Assert.True(vip.GameObject.ActiveSelf);
        Assert.Contains("3000000000", vip.contentLabel!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Fill_PlaysTheTopPointClip()
    {
        using var f = new ScreenFixture();
        OnHooKPanel panel = Open(f);
        // Opening the screen may already have started the clip; stopping it makes sure the one
        // found playing was started by ApplyInfo.
        panel.topPointAnimation!.Stop();

        panel.ApplyInfo();

        Assert.True(panel.topPointAnimation.IsPlayingClip(OnHooKPanelLayout.TopPointClip));
    }

    [Fact]
    public void TakeAllAnimation_FliesEveryRowToTheBag_AndTheRowsGoAwayThere()
    {
        using var f = new ScreenFixture();
        OnHooKPanel panel = Open(f);
        Player.hangUpPackageItemList.Add(new C_Item { ItemID = 13, Num = 4, type = 5 });
        Player.hangUpPackageItemList.Add(new C_Item { ItemID = 50002, Num = 9, type = 5 });
        OnHookItemPropRoot items = panel.theOnHookItemPropRoot!;
        items.ApplyInfo();
        // A copy is needed because the animation empties customPropList at once, while the row
        // objects live on until they reach the bag.
        List<GameObject> rows = [.. items.customPropList];
        items.flyingDestinationMark!.Transform.LocalPosition = new System.Numerics.Vector3(300f, -200f, 0f);

        items.PlayTakeAllAnimation();

        Assert.Empty(items.customPropList);
        Assert.All(rows, row => Assert.True(row.GetComponent<SelfUpdating2DEffect>()!.inAnimation));
        System.Numerics.Vector3 bag = items.flyingDestinationMark.Transform.Position;
        // Each effect keeps its destination in the space of the row's parent, so it is turned into
        // world space before being compared with the mark.
        Assert.All(rows, row => Assert.Equal(bag, System.Numerics.Vector3.Transform(row.GetComponent<SelfUpdating2DEffect>()!.destination, row.Transform.Parent!.LocalToWorld)));
        f.Host.RunUntil(() => rows.All(row => row.IsDestroyed), 200);
    }

    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    private static OnHooKPanel Open(ScreenFixture f)
    {
        OnHooKPanel panel = f.Shell.theOnHookPanel!;
        // Creates the hang-up record when the player has none and leaves an existing one alone.
        Player.hangUpInfo ??= new C_NormalStageHangUpInfo();
        f.Shell.FadeToUIState(UIState.OnHookState);
        f.Host.RunFrame();
        return panel;
    }
}
