/*
 * Passes mining replies through the message handlers with the base class's Received and Drain
 * helpers, then checks the counters in the profile, the lines floated and the state of the mining
 * screen. The constructor seeds the profile with counters that differ from those in the replies
 * and hangs the panel on Main, which is how the handlers reach it. Cliff-mountain tests must also
 * call CliffField before draining, so that the panel has a field to pass the data to.
 */
using Engine;
using morvik;

namespace Game.Tests.Features.Modes.Mining;

/// <summary>Mine, back-yard and cliff-mountain replies change the mine counters and reach the mining screen.</summary>
public sealed class MiningHandlerTests : ModeScreenDispatchTest
{
    /// <summary>
    /// Made in an initializer, which runs before the base constructor, so it is attached to Main
    /// only later, in the constructor body.
    /// </summary>
    private readonly MiningPanel mining = Panel<MiningPanel>();

    public MiningHandlerTests()
    {
        // Three different values, so a counter that was stored, cleared or left alone can be told
        // from its neighbours.
        Profile.mineInfo = new C_MineInfo { level = 1, mineTimes = 2, todayMineTimes = 3 };
        Profile.mineChallengeInfo = new C_ChallengeInfo { battleTimes = 9 };
        Main.theMiningPanel = mining;
    }

    [Fact]
    public void MineReply_StoresTheCountersAndHandsTheDigToTheScreen()
    {
        Drain(Received(ProtoMsgDefine.S2C_MINER_RESPONSE, new MineResponseProto { accumulateTimes = 7, level = 4, mineTimes = 11 }));

        // The reply's accumulateTimes ends up in todayMineTimes; level and mineTimes keep their
        // names.
        Assert.Equal((7, 4, 11), (Profile.mineInfo!.todayMineTimes, Profile.mineInfo.level, Profile.mineInfo.mineTimes));
        // The screen redrew from the stored counters.
        Assert.Equal(7, mining.todayMiningTimes);
        Assert.False(Overlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void MineReply_WithAnErrorCode_ShowsItAndKeepsTheCounters()
    {
        // Capturing has to start before the reply is drained, or the error would be logged unseen.
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_MINER_RESPONSE, new MineResponseProto { result = 12, accumulateTimes = 7, level = 4 }));

        Assert.True(ErrorShown(cap, 12));
        Assert.Equal((3, 1), (Profile.mineInfo!.todayMineTimes, Profile.mineInfo.level));
        // Still the panel's initial 0: a redraw from the profile would have put the seeded 3 here,
        // so the refused reply did not reach the screen. The overlay is taken down all the same.
        Assert.Equal(0, mining.todayMiningTimes);
        Assert.False(Overlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void ManualReset_StoresFightTimesAndClearsTodaysDigs()
    {
        Drain(Received(ProtoMsgDefine.S2C_MINER_MANULRESET, new ResetMinerResponseProto { battleTimes = 5 }));

        // The 9 fights seeded in the constructor are replaced by the reply's 5, and the 3 digs of
        // today drop to 0.
        Assert.Equal(5, Profile.mineChallengeInfo!.battleTimes);
        Assert.Equal(0, Profile.mineInfo!.todayMineTimes);
    }

    [Fact]
    public void DailyReset_ClearsTodaysDigsAndFloatsTheNotice_WithoutTouchingTheOverlay()
    {
        Drain(Received(ProtoMsgDefine.S2C_MINER_RESET, new IntValueProto { value = 0 }));

        Assert.Equal(0, Profile.mineInfo!.todayMineTimes);
        Assert.Equal([T(318)], Floated());
        // The overlay is still up, unlike after the reply to a dig, because this message answers
        // no request of the player's.
        Assert.True(Overlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void BackYardUpgrade_FloatsTheMineNameFollowedByTheUpgradedText()
    {
        // The handler finds the name by mine type in a static table. TryAdd keeps a row that is
        // already there, so the expected name depends on key 3 being free.
        MineConfigManager.mineTypeConifgDic.TryAdd(3, new MineConfigManager.MineTypeConfig { mineID = 3, mineName = "Copper" });
        var upgrade = new BackyardMineUpgradeResponseProto { backyardMineDetail = new BackyardMineDetailProto { backyardMineType = 3 } };

        Drain(Received(ProtoMsgDefine.S2C_UPGRADE_BACKYARDMINE, upgrade));

        Assert.Equal(["Copper" + T(597)], Floated());
    }

    /// <summary>
    /// Builds the field under a host object of its own and attaches it to the mining panel, through
    /// which the handlers find it.
    /// </summary>
    private CliffMountainMiningFieldPanel CliffField()
    {
        CliffMountainMiningFieldPanel cliff = CliffMountainMiningFieldPanelLayout.Build(new GameObject("Host"));
        mining.theCliffMountainMiningFieldPanel = cliff;
        return cliff;
    }

    /// <summary>
    /// The id doubles as the key, and without mine ids the area has an empty mine list.
    /// </summary>
    private static CliffMountainDetailProto Area(int id, params int[] mineIDs)
    {
        var area = new CliffMountainDetailProto { id = id, mineDetail = new CliffMountainAreaProto { key = id } };
        area.mineDetail.CliffMountain.AddRange(mineIDs.Select(mine => new CliffMountainMineProto { id = mine, mineType = 1 }));
        return area;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void CliffRob_WonOrLost_RefreshesTheRobbedMineInTheShownArea(int isWin)
    {
        CliffMountainMiningFieldPanel cliff = CliffField();
        var enter = new CliffMountainProto();
        enter.detailProto.Add(Area(5, 1, 2));
        // The area has to be entered first: this fills the first tab's cache, in which the robbed
        // mine is then replaced.
        Drain(Received(ProtoMsgDefine.S2C_ENTER_CLIFFMOUNTAIN, enter));
        var rob = new RobMineResponseProto { isWin = isWin, battleInfo = new ArenaBattleInfoProto(), opponent = new OpponentProto() };
        // Only the mine's id is given, not its area, so the match is made in the area on show: id
        // 2 is the second of mines 1 and 2, hence index 1 below.
        rob.newMineInfo = new CliffMountainMineProto { id = 2, mineType = 1, remainNum = 44 };

        Drain(Received(ProtoMsgDefine.S2C_ROB_CLIFFMOUNTAIN, rob));

        Assert.Equal(44, cliff.tab1!.infoCache!.cliffMountainMineInfoList[1].remainNum);
        Assert.False(cliff.thePopUp!.GameObject.ActiveSelf);
    }

    [Fact]
    public void CliffInfoChange_ReachesTheCliffFieldOnlyOnceTheMiningScreenExists()
    {
        CliffMountainMiningFieldPanel cliff = CliffField();
        // The cliff field still exists, but with Main's reference gone the handler cannot reach it
        // and the change is dropped, not kept for later; the same message has to arrive again to
        // take effect.
        Main.theMiningPanel = null;
        var change = new CliffMountainProto();
        change.detailProto.Add(Area(1));

        Drain(Received(ProtoMsgDefine.S2C_CLIFFMOUNTAIN_INFO_CHANGE, change));
        Assert.Null(cliff.tab1!.infoCache);

        Main.theMiningPanel = mining;
        Drain(Received(ProtoMsgDefine.S2C_CLIFFMOUNTAIN_INFO_CHANGE, change));
        Assert.Equal(1, cliff.tab1.infoCache!.ID);
    }

    [Fact]
    public void CliffOpen_RebindsTheTabs_AndATabPastTheListShowsNone()
    {
        CliffMountainMiningFieldPanel cliff = CliffField();
        var open = new OpenCliffMountainResponseProto();
        open.mineDetail.Add(Area(1));
        open.mineDetail.Add(Area(2));

        Drain(Received(ProtoMsgDefine.S2C_OPEN_CLIFFMOUNTAIN, open));

        Assert.Equal((1, 2), (cliff.tab1!.infoCache!.ID, cliff.tab2!.infoCache!.ID));
        // Two areas fill the first two tabs in list order; the third has no entry and holds null
        // instead of failing.
        Assert.Null(cliff.tab3!.infoCache);
    }

    [Fact]
    public void CliffRewardClaim_Refused_ShowsTheErrorAndNoItems()
    {
        using var cap = Log.Capture();
        var claim = new CliffMountainGetRewardProto { result = 12 };
        claim.items.Add(new ItemProto { type = 5, id = 1, num = 3 });
        CliffMountainMiningFieldPanel cliff = CliffField();
        CliffMountainGetRewardPopUp popUp = cliff.theGetRewardPopUp!;
        // Fills the claim pop-up beforehand, so that there is something for the refusal to leave
        // open.
        popUp.ApplyInfo([new C_Item { type = 5, ItemID = 1, Num = 3 }]);

        Drain(Received(ProtoMsgDefine.S2C_GET_CLIFFMOUNTAIN_REWARD, claim));

        Assert.True(ErrorShown(cap, 12));
        Assert.False(Overlay.GameObject.ActiveSelf);
        // The screen itself keeps the claim open on a refusal, however it is reached.
        cliff.OnServerGetRewardResponse(new C_CliffMountainGetReward { result = 12 });
        Assert.True(popUp.GameObject.ActiveSelf);
        // A reply with the default result of 0 counts as success and closes the pop-up, where
        // result 12 left it open.
        cliff.OnServerGetRewardResponse(new C_CliffMountainGetReward());
        Assert.False(popUp.GameObject.ActiveSelf);
    }
}
