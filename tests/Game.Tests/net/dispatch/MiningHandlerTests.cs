/*
 * Checks how mining replies change the profile's mine counters and what they pass on to the mining
 * panel and its cliff-mountain field. The constructor stores known counters and attaches a panel
 * to the main screen, and each test drains one or more replies and reads profile, panels, floated
 * texts and overlay. The overlay is up before a reply arrives, so finding it inactive shows that
 * the reply took it down. Cliff tests attach their own cliff panel to the mining panel before
 * draining, because replies reach it by that path.
 */
using Engine;
using morvik;

namespace Game.Tests.Net.Dispatch;

/// <summary>Mine, back-yard and cliff-mountain replies change the mine counters and reach the mining screen.</summary>
public sealed class MiningHandlerTests : MiningDispatchTest
{
    /// <summary>
    /// C# runs field initializers before the base constructors, so Panel must not depend on
    /// anything those constructors set up.
    /// </summary>
    private readonly MiningPanel mining = Panel<MiningPanel>();

    /// <summary>
    /// xUnit creates a new instance for each test, so these values are restored every time. They
    /// are non-zero and differ from what the replies carry, which makes both a change and a missing
    /// change visible.
    /// </summary>
    public MiningHandlerTests()
    {
        Profile.mineInfo = new C_MineInfo { level = 1, mineTimes = 2, todayMineTimes = 3 };
        Profile.mineChallengeInfo = new C_ChallengeInfo { battleTimes = 9 };
        Main.theMiningPanel = mining;
    }

    [Fact]
    public void MineReply_StoresTheCountersAndHandsTheDigToTheScreen()
    {
        Drain(Received(ProtoMsgDefine.S2C_MINER_RESPONSE, new MineResponseProto { accumulateTimes = 7, level = 4, mineTimes = 11 }));

        // The reply's accumulateTimes becomes todayMineTimes, and the other two keep their names:
        // 3, 1 and 2 turn into 7, 4 and 11.
        Assert.Equal((7, 4, 11), (Profile.mineInfo!.todayMineTimes, Profile.mineInfo.level, Profile.mineInfo.mineTimes));
        // The screen redrew from the stored counters.
        Assert.Equal(7, mining.todayMiningTimes);
        Assert.False(Overlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void MineReply_WithAnErrorCode_ShowsItAndKeepsTheCounters()
    {
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_MINER_RESPONSE, new MineResponseProto { result = 12, accumulateTimes = 7, level = 4 }));

        Assert.True(ErrorShown(cap, 12));
        // The reply also carries 7 and 4, so the seeded 3 and 1 show that a non-zero result stops
        // the handler before it stores anything. The panel's count of 0 shows that it was not
        // redrawn.
        Assert.Equal((3, 1), (Profile.mineInfo!.todayMineTimes, Profile.mineInfo.level));
        Assert.Equal(0, mining.todayMiningTimes);
        Assert.False(Overlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void ManualReset_StoresFightTimesAndClearsTodaysDigs()
    {
        Drain(Received(ProtoMsgDefine.S2C_MINER_MANULRESET, new ResetMinerResponseProto { battleTimes = 5 }));

        // The fight count is taken from the reply, 5 in place of 9, while today's digs drop from 3
        // to 0 without the reply naming them.
        Assert.Equal(5, Profile.mineChallengeInfo!.battleTimes);
        Assert.Equal(0, Profile.mineInfo!.todayMineTimes);
    }

    [Fact]
    public void DailyReset_ClearsTodaysDigsAndFloatsTheNotice_WithoutTouchingTheOverlay()
    {
        Drain(Received(ProtoMsgDefine.S2C_MINER_RESET, new IntValueProto { value = 0 }));

        Assert.Equal(0, Profile.mineInfo!.todayMineTimes);
        Assert.Equal([T(318)], Floated());
        // The overlay must stay up here, unlike after the other mine replies, so this message must
        // not be treated as the answer to a pending request.
        Assert.True(Overlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void BackYardUpgrade_FloatsTheMineNameFollowedByTheUpgradedText()
    {
        MineConfigManager.mineTypeConifgDic.TryAdd(3, new MineConfigManager.MineTypeConfig { mineID = 3, mineName = "Copper" });
        var upgrade = new BackyardMineUpgradeResponseProto { backyardMineDetail = new BackyardMineDetailProto { backyardMineType = 3 } };

        Drain(Received(ProtoMsgDefine.S2C_UPGRADE_BACKYARDMINE, upgrade));

        // The reply carries only the mine type; the name "Copper" is looked up in the config row
        // for type 3.
        Assert.Equal(["Copper" + T(597)], Floated());
    }

    [Fact]
    public void CliffRob_AddsTheOpponentsRetinuesToTheReplayedFight()
    {
        var cliff = Panel<CliffMountainMiningFieldPanel>();
        cliff.thePopUp = Panel<CliffMountainMiningFiledSingleMinePopUp>();
        mining.theCliffMountainMiningFieldPanel = cliff;
        var rob = new RobMineResponseProto { battleInfo = new ArenaBattleInfoProto(), opponent = new OpponentProto() };
        // Both entries share id 7, so a count of two also shows that equal retinues are not
        // merged.
        rob.opponent.retinueInfo.Add(new RetinueInfoProto { retinueId = 7 });
        rob.opponent.retinueInfo.Add(new RetinueInfoProto { retinueId = 7 });

        Drain(Received(ProtoMsgDefine.S2C_ROB_CLIFFMOUNTAIN, rob));

        Assert.Equal(2, cliff.thePopUp.recentRobResponse!.battleInfo!.enemyArenaRetinueInfoList.Count);
    }

    [Fact]
    public void CliffInfoChange_ReachesTheCliffFieldOnlyOnceTheMiningScreenExists()
    {
        var cliff = Panel<CliffMountainMiningFieldPanel>();
        mining.theCliffMountainMiningFieldPanel = cliff;
        // With no mining screen attached, the first message must pass without an error and leave
        // the cliff field untouched. The second, identical one arrives after the screen is back
        // and fills it.
        Main.theMiningPanel = null;

        Drain(Received(ProtoMsgDefine.S2C_CLIFFMOUNTAIN_INFO_CHANGE, new CliffMountainProto()));
        Assert.Null(cliff.recentInfo);

        Main.theMiningPanel = mining;
        Drain(Received(ProtoMsgDefine.S2C_CLIFFMOUNTAIN_INFO_CHANGE, new CliffMountainProto()));
        Assert.NotNull(cliff.recentInfo);
    }

    [Fact]
    public void CliffOpen_HandsTheOpenedDetailsToTheCliffField()
    {
        var cliff = Panel<CliffMountainMiningFieldPanel>();
        mining.theCliffMountainMiningFieldPanel = cliff;
        var open = new OpenCliffMountainResponseProto();
        open.mineDetail.Add(new CliffMountainDetailProto());
        open.mineDetail.Add(new CliffMountainDetailProto());

        Drain(Received(ProtoMsgDefine.S2C_OPEN_CLIFFMOUNTAIN, open));

        // The two details of the reply arrive as the cliff field's recent info, the same place an
        // info change fills.
        Assert.Equal(2, cliff.recentInfo!.mountainDetailInfoList.Count);
    }

    [Fact]
    public void CliffRewardClaim_IsShownWhateverItsCode()
    {
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_GET_CLIFFMOUNTAIN_REWARD, new CliffMountainGetRewardProto { result = 12 }));

        // The code that the mine reply reports as an error is not reported for a reward claim, yet
        // the overlay is still taken down.
        Assert.False(ErrorShown(cap, 12));
        Assert.False(Overlay.GameObject.ActiveSelf);
    }
}
