/*
 * Tests raising a piece's stars: the forecast of affordable steps, the purchase of missing stones,
 * the raise request and its reply, and the states of the panel's buttons. The constructor gives 20
 * fragments of piece 1 and opens the panel through the shell. Since the panel is filled at that
 * moment, tests that change holdings, costs or the piece call ApplyInfo again before looking.
 * Requests are read back through the fixture, and server replies are played by calling the
 * receiver's handlers directly.
 */
using morvik;
using SampleData;
using Testing;

namespace Game.Tests.Features.Character;

[Collection(StaticsCollection.Name)]
public sealed class EquipmentRaisePanelTests : StaticStateTest
{
    private const int Stone = EquipmentRaisePanel.RaiseStoneItemID;
    private readonly EquipmentGrowthFixture f;
    private readonly EquipmentRaisePanel panel;

    public EquipmentRaisePanelTests()
    {
        f = new EquipmentGrowthFixture();
        // Twenty fragments cover every step at the one-fragment costs used below, so stones or
        // reborns decide those cases.
        f.Own(SampleTables.FragmentOf(1), 20);
        f.Ui.Shell.FadeToEquipmentRaiseUpPanel(f.Piece(1));
        panel = f.Ui.Panel<EquipmentRaisePanel>()!;
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Replaces the static raise table with the given costs. A row's position is its key, the raise
    /// level the step starts from, so the first tuple is the cost of going from 0 to 1.
    /// </summary>
    private void Rows(params (int Stones, int Fragments, int Reborns)[] rows)
    {
        EquipmentConfigManger.equipmentRaiseConfigDic = new();
        for (int raise = 0; raise < rows.Length; raise++)
        {
            EquipmentConfigManger.equipmentRaiseConfigDic.AddOrMoveToEnd(raise, new EquipmentConfigManger.EquipmentRaiseConfig
            {
                raiseID = raise, raiseStoneNum = rows[raise].Stones, crackNumNeeded = rows[raise].Fragments, needPlayerRebornTimes = rows[raise].Reborns,
            });
        }
    }

    /// <summary>
    /// The forecast adds up steps from the piece's current raise until one cannot be met. Seven
    /// stones pay 3 + 3 and leave 1, which gives two steps; nine pay for three exactly.
    /// </summary>
    [Theory]
    [InlineData(7, 2)]      // 3, 3, 3 stones a step: seven cover two
    [InlineData(9, 3)]
    [InlineData(2, 0)]
    [InlineData(99, 3)]     // the fourth step asks for a reborn: the count stops there though stones would cover the fifth
    public void OneKeyForecast_CountsStepsTheHoldingsCover(double stones, int times)
    {
        Rows((3, 1, 0), (3, 1, 0), (3, 1, 0), (3, 1, 1), (1, 1, 0));
        f.Own(Stone, stones);

        Assert.Equal(times, EquipmentRaisePanel.CalculateOneBtnRaiseTimes(f.Piece(1)));
    }

    [Fact]
    public void StoneShortfallOfFive_OffersTenDiamonds_AndBuysFiveStones_ThenRaises()
    {
        int key = (int)LSInfo.您当前拥有的升星石不足_是否要花费_钻石补足;
        // The script text is replaced with a known template, so the box text depends only on the
        // number filled in.
        LSCManager.ScriptConfigDic.AddOrMoveToEnd(key, new LSCManager.ScriptConfig { ID = key, Description = "补足需{0}钻石" });
        Rows((5, 1, 0), (5, 1, 0));
        panel.ApplyInfo(f.Piece(1));
        // The first step costs 5 stones and none are held, so 5 are lacking.
        Assert.Equal(5, panel.raiseStoneLackNum);

        panel.OnRaiseBtnClicked();
        // Five missing stones are offered for 10 diamonds, two for each stone. Nothing is bought
        // until the box is confirmed.
        Assert.Equal("补足需10钻石", f.Box.contentLabel!.Text);
        f.Box.OnConfirmBtnClicked();

        IntIntProto buy = f.Sent<IntIntProto>(ProtoMsgDefine.C2S_DIAMONDBUY_COMMODITY);
        Assert.Equal((Stone, 5), (buy.intValue1, buy.intValue2));

        // The stones are put in the bag before the reply is handled, so the raise that follows
        // finds its cost covered.
        f.Own(Stone, 5);
        NetReceiverHandler.instance.HandleDiamondBuyCommodityResponse(new C_DiamondBuyCommodityResponse { result = 0, itemID = Stone, itemNum = 5, diamondCost = 10 });
        // No second click happens: the successful purchase itself sends the raise that was waiting
        // for it, for one step.
        WeaponRaiseupRequestProto raise = f.Sent<WeaponRaiseupRequestProto>(ProtoMsgDefine.C2S_WEAPON_RAISEUP);
        Assert.Equal((1, 1), (raise.weaponId, raise.raiseupTime));
    }

    [Fact]
    public void RefusedStonePurchase_LeavesNoRaiseForALaterPurchase()
    {
        Rows((5, 1, 0), (5, 1, 0));
        panel.ApplyInfo(f.Piece(1));
        panel.OnRaiseBtnClicked();
        f.Box.OnConfirmBtnClicked();
        // Reading the purchase takes it out of the sent requests, so the final check sees only
        // what the replies cause.
        f.Sent<IntIntProto>(ProtoMsgDefine.C2S_DIAMONDBUY_COMMODITY);

        NetReceiverHandler.instance.HandleDiamondBuyCommodityResponse(new C_DiamondBuyCommodityResponse { result = 2 });
        // This success belongs to a different item. If the refusal had left the raise pending, it
        // would be sent now.
        NetReceiverHandler.instance.HandleDiamondBuyCommodityResponse(new C_DiamondBuyCommodityResponse { result = 0, itemID = 50004, itemNum = 100 });

        f.NothingSent();
    }

    [Fact]
    public void FragmentsAndStonesShort_GoesForTheFragment_NotThePurchase()
    {
        // Clearing the bag removes the fragments from the constructor too, so both ingredients are
        // short at once.
        f.Player.Items!.Items.Clear();
        panel.ApplyInfo(f.Piece(1));

        panel.OnRaiseBtnClicked();

        // The fragment shortage is handled first, since diamonds here buy only stones; neither the
        // offer nor a request may appear.
        Assert.False(f.Box.GameObject.ActiveSelf);
        f.NothingSent();
        Assert.Equal(SampleTables.FragmentOf(1), panel.secondIngrediantItemCache.ItemID);
    }

    [Fact]
    public void EnoughStones_RaisesOnce_AndTheReplyShowsTheResult()
    {
        f.Own(Stone, 10);
        panel.ApplyInfo(f.Piece(1));
        // The label reads held over needed: 10 stones against the 3 that the sample table asks for
        // the first step.
        Assert.Equal("10/3", panel.firstIngrediantNumLabel!.Text);
        f.Ui.TapOnScreen("EquipmentRaisePanel/Bottom/RaiseBtn");
        Assert.Equal(1, f.Sent<WeaponRaiseupRequestProto>(ProtoMsgDefine.C2S_WEAPON_RAISEUP).raiseupTime);

        NetReceiverHandler.instance.Handle_WEAPON_RAISEUP(new C_WeaponChange { weaponID = 1, raise = 1, deltaRaise = 1, level = -1, rank = -1 });

        Assert.Equal(UIState.RankRaiseState, f.Ui.Shell.RecentUISTate);
        Assert.Equal(1, f.Piece(1).raise);
    }

    [Fact]
    public void AtTheCap_ShowsTheMaxHintOnly()
    {
        // At the cap there is no next step, so the panel has no cost, no comparison and no arrow
        // to show.
        f.Piece(1).raise = SampleTables.EquipmentRaiseCap;
        panel.ApplyInfo(f.Piece(1));

        Assert.True(panel.maxHint!.ActiveSelf);
        Assert.False(panel.bottomPart!.ActiveSelf);
        Assert.False(panel.afterEquipmentDetail!.GameObject.ActiveSelf);
        Assert.False(panel.arrow!.ActiveSelf);
    }

    [Fact]
    public void RebornNeed_HiddenAtZero_RedAndGreyWhenShort()
    {
        panel.ApplyInfo(f.Piece(1));
        Assert.False(panel.rebornNeedLabel!.GameObject.ActiveSelf);
        Assert.True(panel.raiseBtn!.ActiveSelf);

        // This raise level asks for more reborns than the player has, so the need appears in red
        // and the grey button takes the place of the active one.
        f.Piece(1).raise = SampleTables.RaiseNeedingReborn;
        panel.ApplyInfo(f.Piece(1));
        Assert.StartsWith("[FF0000]", panel.rebornNeedLabel.Text);
        Assert.True(panel.raiseBtnGrey!.ActiveSelf);
        Assert.False(panel.raiseBtn.ActiveSelf);
    }

    [Fact]
    public void ASpareNotWornInTheGeneralSet_HasNoArrows()
    {
        // Taking the ID out of the worn set is followed by PrepareEquipmentInfo, so that the
        // player's lists show piece 3 as a spare before the panel reads them.
        f.Player.Weapons!.EquippedIDs.Remove(3);
        f.Player.PrepareEquipmentInfo();
        panel.ApplyInfo(f.Piece(3));

        Assert.False(panel.previousBtn!.ActiveSelf);
        Assert.False(panel.nextBtn!.ActiveSelf);
    }
}
