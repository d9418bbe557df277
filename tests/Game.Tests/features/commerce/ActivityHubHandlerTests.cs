/*
 * Feeds server messages for the activity hub and the target and reward screens through the
 * dispatcher and checks what they leave behind. The base class builds the main screen with its
 * message box, shows the wait overlay and attaches a hub, so a test begins in the state of a
 * player waiting for a reply. Drain handles a message made by Received; afterwards the tests look
 * at the overlay, the error box, the current screen or the stored data. Tables of messages cover
 * the replies that behave alike, and the special cases have tests of their own.
 */
using morvik;
using Kind = ActivityPanel.ActivityType;

namespace Game.Tests.Features.Commerce;

/// <summary>The activity hub's replies and pushes: tabs opened, errors shown, state written.</summary>
public sealed class ActivityHubHandlerTests : ActivityHandlerTest
{
    /// <summary>
    /// The messages are wrapped in functions, so a message is built inside the running test, after
    /// the base constructor has set up the screen. The lottery row carries result 4 on purpose: its
    /// handler does not look at the code, so no error may show.
    /// </summary>
    public static TheoryData<string, Func<Kestrel.ProtoMessage>> InfoReplies => new()
    {
        { "enter", () => Received(ProtoMsgDefine.S2C_ENTER_ACTIVITY, new EnterActivityProto()) },
        { "announce", () => Received(ProtoMsgDefine.S2C_ACTIVITY_ANNOUNCE_INFO, new ActivityAnnounceProto()) },
        { "exchange", () => Received(ProtoMsgDefine.S2C_ACTIVITY_EXCHANGE_INFO, new ActivityExchangeProto()) },
        { "flash sale", () => Received(ProtoMsgDefine.S2C_ACTIVITY_SECKILL_INFO, new ActivitySeckillProto()) },
        { "altar", () => Received(ProtoMsgDefine.S2C_ACTIVITY_ALTAR_INFO, new ActivityAltarProto()) },
        { "wheel", () => Received(ProtoMsgDefine.S2C_ACTIVITY_DIAL_INFO, new ActivityDialProto()) },
        { "contract", () => Received(ProtoMsgDefine.S2C_ACTIVITY_CONTRACT_INFO, new ActivityContractProto()) },
        { "single charge", () => Received(ProtoMsgDefine.S2C_ACTIVITY_ONCERECHARGE_INFO, new ActivityOnceRechargeProto()) },
        { "ranking", () => Received(ProtoMsgDefine.S2C_ACTIVITY_GET_RANK_INFO, new ActivityRankProto()) },
        { "lottery, result untested", () => Received(ProtoMsgDefine.S2C_ACTIVITY_EQUIP_INFO, new ActivityEquipResponseProto { result = 4 }) },
        { "weekly", () => Received(ProtoMsgDefine.S2C_WEEKLYGIFT_SHOW, new WeeklyGiftProto()) },
        { "once", () => Received(ProtoMsgDefine.S2C_ONCEGIFT_SHOW, new OnceGiftProto()) },
    };

    /// <summary>Without the page templates no page is made, and the reply still takes the overlay down and shows no error.</summary>
    [Theory]
    [MemberData(nameof(InfoReplies))]
    public void InfoReply_HidesTheOverlay(string tab, Func<Kestrel.ProtoMessage> message)
    {
        Drain(message());

        // The overlay was shown by the base constructor, so finding it hidden is the handler's
        // doing. The row's name is the failure message, as the function beside it prints nothing
        // useful.
        Assert.False(Waiting, tab);
        Assert.False(ErrorShown, tab);
    }

    [Fact]
    public void EnterActivity_OpensTheHubScreen()
    {
        Drain(Received(ProtoMsgDefine.S2C_ENTER_ACTIVITY, new EnterActivityProto()));

        // The reply moves the main screen to the hub's state by itself; no tap or tab selection is
        // needed here.
        Assert.Equal(UIState.AcvitiyState, Main.RecentUISTate);
    }

    /// <summary>
    /// Replies whose non-zero result means a refusal. The contract signing reply has no result
    /// field: its bare value is the code. A new reply that reports errors this way belongs in this
    /// table.
    /// </summary>
    public static TheoryData<string, Func<Kestrel.ProtoMessage>> FailedReplies => new()
    {
        { "exchange", () => Received(ProtoMsgDefine.S2C_ACTIVITY_EXCHANGE_EXCHANGE, new ActivityExchangeExchangeResultProto { result = 3 }) },
        { "flash sale", () => Received(ProtoMsgDefine.S2C_ACTIVITY_SECKILL_BUY, new ActivitySeckillBuyResultProto { result = 3 }) },
        { "recharge", () => Received(ProtoMsgDefine.S2C_ACTIVITY_RECHARGE_GET_REWARD, new ActivityRechargeGetRewardResultProto { result = 3 }) },
        { "cube", () => Received(ProtoMsgDefine.S2C_ACTIVITY_CUBE, new ActivityCubeResponseProto { result = 3 }) },
        { "wheel draw", () => Received(ProtoMsgDefine.S2C_DIAL_DRAW, new ActivityDialGetRewardResultProto { result = 3 }) },
        { "contract query", () => Received(ProtoMsgDefine.S2C_ACTIVITY_CONTRACT_QUERRY, new ContractRelationProto { result = 3 }) },
        { "contract sign", () => Received(ProtoMsgDefine.S2C_ACTIVITY_SIGN_APPLY, new IntValueProto { value = 3 }) },
        { "foundation", () => Received(ProtoMsgDefine.S2C_ACTIVITY_GET_FOUNDATION_INFO, new ActivityFoundationProto { result = 3 }) },
        { "lottery refresh", () => Received(ProtoMsgDefine.S2C_REFRESH_ACTIVITY_EQUIP, new RefreshActivityEquipProto { result = 3 }) },
        { "weekly gift", () => Received(ProtoMsgDefine.S2C_WEEKLYGIFT, new WeeklyGiftResponseProto { result = 3 }) },
        { "sign-in", () => Received(ProtoMsgDefine.S2C_CONTSIGN_SIGN, new ContSignResponseProto { result = 3 }) },
        { "coupon", () => Received(ProtoMsgDefine.S2C_COUPON_REWARD, new CouponRewardProto { result = 3 }) },
        { "daily task reward", () => Received(ProtoMsgDefine.S2C_VITALITY_GET_REWARD, new VitalityGetRewardProto { result = 3 }) },
        { "achievement reward", () => Received(ProtoMsgDefine.S2C_ACHIEVEMENT_GET_REWARD, new AchievementGetRewardProto { result = 3 }) },
        { "seven-day reward", () => Received(ProtoMsgDefine.S2C_SEVENDAYSTARGET_GET_REWARD, new SevenDaysGetRewardProto { result = 3 }) },
        { "seven-day store", () => Received(ProtoMsgDefine.S2C_SEVENDAYSSTORE_BUY, new SevenDaysStoreBuyResultProto { result = 3 }) },
        { "era reward", () => Received(ProtoMsgDefine.S2C_TIMESTARGET_GET_REWARD, new TimesGetRewardProto { result = 3 }) },
    };

    [Theory]
    [MemberData(nameof(FailedReplies))]
    public void Reply_WithAnErrorCode_HidesTheOverlayAndShowsTheError(string reply, Func<Kestrel.ProtoMessage> message)
    {
        Drain(message());

        // Both effects matter: an overlay left up would keep the player waiting, and without the
        // box the refusal would go unnoticed.
        Assert.False(Waiting, reply);
        Assert.True(ErrorShown, reply);
    }

    // A refused draw is no roll of 0 diamonds: it shows its error like the mystery cube's.
    [Fact]
    public void NewCubeDraw_WithAnErrorCode_ShowsTheError()
    {
        Drain(Received(ProtoMsgDefine.S2C_ACTIVITY_NEWCUBE_DRAW, new ActivityNewCubeResponseProto { result = 3 }));

        Assert.False(Waiting);
        Assert.True(ErrorShown);
    }

    /// <summary>
    /// The reply's BossBattleTimes is taken off the tries already used: 5 - 2 = 3. A refusal with
    /// code 7 still lowers the count while showing its error, and 0 leaves it at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 3, false)]
    [InlineData(7, 2, 3, true)]
    [InlineData(7, 0, 5, true)]
    public void AltarPrayer_LowersTheUsedBossCountByTheTriesItCarries_RefusedOrNot(int result, int granted, int usedAfter, bool errorShown)
    {
        // Starts with five tries used, enough that the subtraction stays above zero in these
        // cases.
        Profile.bossBattleChallengeInfo = new C_ChallengeInfo { ID = 1, battleTimes = 5 };

        Drain(Received(ProtoMsgDefine.S2C_ACTIVITY_ALTAR, new ActivityAltarResponseProto { result = result, BossBattleTimes = granted }));

        Assert.Equal(usedAfter, Profile.bossBattleChallengeInfo.battleTimes);
        Assert.Equal(errorShown, ErrorShown);
        Assert.False(Waiting);
    }

    /// <summary>
    /// The ladder is pushed by the server unasked, and is taken in when the wheel is the hub's open
    /// tab.
    /// </summary>
    [Fact]
    public void LuckyLadderChange_WhileTheWheelIsOpen_StoresTheLadderNewestFirst()
    {
        var wheel = new Engine.GameObject("Wheel").AddComponent<WheelofFortuneActivity>();
        // The push is written into this record, so it has to exist before the message arrives.
        wheel.dialInfoCache = new C_ActivityDialInfo();
        Hub.theWheelOfFortuneActivity = wheel;
        // Selecting the tab is what makes the wheel count as open; assigning the component to the
        // hub is not enough, as the next test shows.
        Hub.OnActivityPropClicked(Kind.WheelOfFortune, 16);
        var change = new ActivityDialTotalInfoProto { curTotalNum = 500, nextNeedTotalNum = 800 };
        change.luckyInfo.Add(new DialLuckyInfoProto { needTotalNum = 100, luckyPlayerName = "first" });
        change.luckyInfo.Add(new DialLuckyInfoProto { needTotalNum = 300, luckyPlayerName = "second" });

        Drain(Received(ProtoMsgDefine.S2C_DIAL_LUCKY_INFO_CHANGE, change));

        Assert.Equal((500, 800), (wheel.dialInfoCache.curTotalNum, wheel.dialInfoCache.nextNeedTotalNum));
        // The message lists the entry for 100 before the one for 300, and the stored list is
        // reversed, so the last one received comes first.
        Assert.Equal(["second", "first"], wheel.dialInfoCache.luckyInfolist.Select(l => l.luckyPlayerName));
    }

    [Fact]
    public void LuckyLadderChange_WhileAnotherTabIsOpen_IsDropped()
    {
        var wheel = new Engine.GameObject("Wheel").AddComponent<WheelofFortuneActivity>();
        wheel.dialInfoCache = new C_ActivityDialInfo();
        Hub.theWheelOfFortuneActivity = wheel;
        // The wheel and its record are set up as in the test before, so the other open tab is the
        // one thing that can cause the drop.
        Hub.OnActivityPropClicked(Kind.SoulContract, 17);
        var change = new ActivityDialTotalInfoProto { curTotalNum = 500 };
        change.luckyInfo.Add(new DialLuckyInfoProto { luckyPlayerName = "first" });

        Drain(Received(ProtoMsgDefine.S2C_DIAL_LUCKY_INFO_CHANGE, change));

        // The total keeps its default of 0 and the list stays empty, so neither the numbers nor
        // the names get through.
        Assert.Equal(0, wheel.dialInfoCache.curTotalNum);
        Assert.Empty(wheel.dialInfoCache.luckyInfolist);
    }

    [Fact]
    public void ActivityStatus_ReplacesTheStoredStatus()
    {
        // The alert total is a field of its own, sent beside the list of activities and not
        // counted from it by the client.
        var status = new ActivityStatusProto { alertNum = 2 };
        status.alertActivity.Add(new IntIntProto { intValue1 = 3, intValue2 = 1 });
        status.alertActivity.Add(new IntIntProto { intValue1 = 5, intValue2 = 1 });

        Drain(Received(ProtoMsgDefine.S2C_ACTIVITY_STATUS, status));

        // Read after the message is handled, so that this is the status now stored and not a
        // reference to an earlier one.
        C_TLA_Status stored = GameData.Instance.timeLimitActivityStatus;
        // The pairs are split into two parallel lists: the first values, 3 and 5, become the IDs
        // and the second values their alert counts. An entry's ID and count share an index, so the
        // lists must keep the same order and length.
        Assert.Equal([3, 5], stored.bigIDList);
        Assert.Equal([1, 1], stored.alertNumList);
        Assert.Equal(2, stored.alertNum);
    }
}
