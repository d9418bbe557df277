/*
 * Feeds recharge replies from the server through Drain and checks what they change in the profile,
 * the first-recharge entries, the wait overlay and the message box. The screen and the
 * OverlayShown and BoxShown probes come from ShopTest. Tests that expect the overlay to go away
 * first raise it with AwaitReply, since it starts hidden and the check would otherwise prove
 * nothing. Failed replies share one theory, whose bodies are stored as plain objects and given
 * back their type by ReceivedBoxed.
 */
using Engine;
using Kestrel;
using morvik;

namespace Game.Tests.Features.Commerce;

/// <summary>Store-channel orders, month cards, diamonds and the first-recharge reward.</summary>
public sealed class RechargeHandlerTests : ShopTest
{
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    [InlineData(9, false, true)] // no such card: no date moves, the reward still opens
    public void MonthCard_MovesTheHeldCardsDate_AndOpensTheFirstRechargeReward(int cardID, bool claimedBefore, bool shining)
    {
        Profile.vipMonthInfoList = [new C_VIPMonthInfo(2, 100, 0, false), new C_VIPMonthInfo(3, 300, 0, false)];
        Profile.VIPFirstHasClaimed = claimedBefore;
        AwaitReply();

        Drain(Received(ProtoMsgDefine.S2C_BUY_MONTHCARD, new BuyMonthCardResponseProto { id = cardID, DueDate = 5000 }));

        // Card 2 is the first entry, so its date becomes 5000; with id 9 nothing matches and it
        // stays at 100.
        Assert.Equal(cardID == 2 ? 5000 : 100, Profile.vipMonthInfoList[0].vipLastDate);
        Assert.Equal(300, Profile.vipMonthInfoList[1].vipLastDate);
        Assert.Equal(2, Profile.vipMonthInfoList.Count);
        // The reward becomes claimable for a card id the profile does not know, too.
        Assert.True(Profile.VIPFirstCanClaim);
        Assert.False(Main.firstChargeBtn!.ActiveSelf);
        // The shining entry depends on the earlier claim: it lights up only while the reward has
        // not been taken.
        Assert.Equal(shining, Main.firstChargeShinningBtn!.ActiveSelf);
        Assert.False(OverlayShown);
    }

    /// <summary>
    /// Card 1 is missing from the list in one case, and the list itself is null in the other.
    /// Neither may gain an entry, so a null list has to stay null, yet the reward still becomes
    /// claimable.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MonthCard_NotYetInTheProfile_GetsNoEntry(bool listKnown)
    {
        Profile.vipMonthInfoList = listKnown ? [new C_VIPMonthInfo(2, 100, 0, false)] : null;

        Drain(Received(ProtoMsgDefine.S2C_BUY_MONTHCARD, new BuyMonthCardResponseProto { id = 1, DueDate = 7000 }));

        Assert.Equal(listKnown ? new[] { (2, 100L) } : null, Profile.vipMonthInfoList?.Select(card => (card.id, card.vipLastDate)).ToArray());
        Assert.True(Profile.VIPFirstCanClaim);
    }

    /// <summary>
    /// 60 is already listed, so the list stays as it was; 980 is new and goes to the end. The
    /// comparison covers order as well as content.
    /// </summary>
    [Theory]
    [InlineData(60, new[] { 60, 300 })]
    [InlineData(980, new[] { 60, 300, 980 })]
    public void Diamonds_ListEachAmountOnce(int amount, int[] listed)
    {
        Profile.doubleAmountEverBoughtList = [60, 300];

        Drain(Received(ProtoMsgDefine.S2C_BUY_DIAMOND, new BuyDiamandResponseProto { amount = amount }));

        Assert.Equal(listed, Profile.doubleAmountEverBoughtList);
        Assert.True(Profile.VIPFirstCanClaim);
    }

    [Fact]
    public void FirstRechargeReward_MarksItClaimed_AndSwapsTheEntries()
    {
        // Switched off first, so that finding it active afterwards proves the reply turned it on.
        Main.firstChargeBtn!.SetActive(false);

        Drain(Received(ProtoMsgDefine.S2C_FIRSTRECHARGE_REWARD, new FirstRewardProto()));

        Assert.True(Profile.VIPFirstHasClaimed);
        Assert.True(Main.firstChargeBtn.ActiveSelf);
        Assert.False(Main.firstChargeShinningBtn!.ActiveSelf);
    }

    /// <summary>
    /// Result 2 stands for a failure in each row. The order reply has no result set and carries its
    /// code in intValue instead. The bodies differ in type, so they are held as object.
    /// </summary>
    public static TheoryData<int, object> FailedReplies => new()
    {
        { ProtoMsgDefine.S2C_BUY_MONTHCARD, new BuyMonthCardResponseProto { result = 2, id = 2 } },
        { ProtoMsgDefine.S2C_BUY_DIAMOND, new BuyDiamandResponseProto { result = 2, amount = 980 } },
        { ProtoMsgDefine.S2C_FIRSTRECHARGE_REWARD, new FirstRewardProto { result = 2 } },
        { ProtoMsgDefine.S2C_JL_CREATE_ORDER, new IntStringProto { intValue = 2 } },
    };

    [Theory]
    [MemberData(nameof(FailedReplies))]
    public void FailedReply_HidesTheOverlay_ShowsTheError_AndChangesNothing(int id, object body)
    {
        // Starts empty, so that the 980 of the failed diamond reply would show if it were
        // recorded.
        Profile.doubleAmountEverBoughtList = [];
        AwaitReply();

        Drain(ReceivedBoxed(id, body));

        Assert.False(OverlayShown);
        Assert.True(BoxShown);
        Assert.False(Profile.VIPFirstCanClaim || Profile.VIPFirstHasClaimed);
        Assert.Empty(Profile.doubleAmountEverBoughtList);
    }

    [Fact]
    public void MzOrder_LeavesTheOverlayUp_WhileTheOtherChannelOrdersTakeItDown()
    {
        // Raised once for both replies: it must survive the first, which is what lets the second
        // show that it takes the overlay down.
        AwaitReply();
        Drain(Received(ProtoMsgDefine.S2C_MZ_CREATE_ORDER, new StringValueProto { value = "sig" }));
        Assert.True(OverlayShown);

        Drain(Received(ProtoMsgDefine.S2C_VIVO_CREATE_ORDER, new StringStringProto { stringValue1 = "n", stringValue2 = "k" }));
        Assert.False(OverlayShown);
    }

    [Fact]
    public void OrderAndSignatures_NeverReachALogLine()
    {
        // With debug mode on, lines that are logged only in that mode are checked as well.
        GameDefine.DEBUG_MODE = true;
        using var cap = Log.Capture();

        Drain(
            Received(ProtoMsgDefine.S2C_ORDER_CREATE, new StringValueProto { value = "ORD-7f3a9c" }),
            Received(ProtoMsgDefine.S2C_NUBIA_CREATE_ORDER, new StringValueProto { value = "SIG-55e1" }),
            Received(ProtoMsgDefine.S2C_FINISH_PURCHASE, new StringValueProto { value = "BILL-0b2d" }));

        // The stored order id proves that the reply was handled, so the silent log is not just the
        // result of a dropped message.
        Assert.Equal("ORD-7f3a9c", GameMain.instance.mPurchaseOrderID);
        Assert.DoesNotContain(cap.Entries, e => e.Text.Contains("ORD-7f3a9c", StringComparison.Ordinal)
            || e.Text.Contains("SIG-55e1", StringComparison.Ordinal) || e.Text.Contains("BILL-0b2d", StringComparison.Ordinal));
    }

    /// <summary>
    /// Received is called with the concrete body type, which a theory row has lost. A new kind of
    /// body in FailedReplies needs an arm here, or the test throws.
    /// </summary>
    private static ProtoMessage ReceivedBoxed(int id, object body) => body switch
    {
        BuyMonthCardResponseProto m => Received(id, m),
        BuyDiamandResponseProto m => Received(id, m),
        FirstRewardProto m => Received(id, m),
        IntStringProto m => Received(id, m),
        _ => throw new ArgumentException("no encoder for " + body.GetType()),
    };
}
