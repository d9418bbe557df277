/*
 * Passes server replies about the mystery cave through the receiver and checks the stored cave
 * record, the floated lines and the countdown start on the panel. The constructor stores a record
 * with four level 1 tools and one item, the state a refused reply must leave alone. Tests wrap a
 * reply with Received, process it with Drain, then read Profile, Floated or a log capture.
 * Expected lines are written as text keys such as <t322>, so they don't depend on a language. The
 * closing test covers the plane SP push, which depends on the screen shown.
 */
using Engine;
using morvik;

namespace Game.Tests.Features.Modes.Challenges;

/// <summary>Mystery-cave turns, claims and tool upgrades change the cave record and float their lines.</summary>
public sealed class CaveHandlerTests : ModeScreenDispatchTest
{
    private readonly EnchantingRockCaveExplorationPanel cave = Panel<EnchantingRockCaveExplorationPanel>();

    public CaveHandlerTests()
    {
        Main.theEnchantingRockCaveExplorationPanel = cave;
        // A redraw takes the countdown start from the cave record.
        cave.lastRecruitTime = -1;
        Profile.mysteryCaveInfo = CaveInfo(4);
    }

    /// <summary>
    /// The four counters all differ, so a value copied into the wrong field would show. Tool types
    /// run from 1 in list order, which puts type 3 at index 2.
    /// </summary>
    private static C_MysteryCaveInfo CaveInfo(int tools)
    {
        var info = new C_MysteryCaveInfo { dayRemain = 1, turnRemain = 2, advanceExp = 3, curLevel = 4 };
        info.toolList.AddRange(Enumerable.Range(1, tools).Select(t => new C_Tool { type = t, level = 1 }));
        info.itemList.Add(new C_ActivityItem());
        return info;
    }

    /// <summary>
    /// Level 9 differs from the 4 in the stored record, so reading 9 afterwards proves that the
    /// reply's cave was taken over.
    /// </summary>
    private static MysteryCaveProto CaveProto(int tools, int levelOfAll)
    {
        var proto = new MysteryCaveProto { curLevel = 9 };
        proto.tool.AddRange(Enumerable.Range(1, tools).Select(t => new ToolProto { type = t, level = levelOfAll }));
        return proto;
    }

    /// <summary>
    /// A new level of 1 means the tool was just opened and floats text 321; levels 2 and 5 count as
    /// upgrades and float 320.
    /// </summary>
    [Theory]
    [InlineData(1, 321)]
    [InlineData(2, 320)]
    [InlineData(5, 320)]
    public void ToolUpgrade_SetsTheLevelAndFloatsOpenedOrUpgraded(int newLevel, int textKey)
    {
        Drain(Received(ProtoMsgDefine.S2C_UPTOOL_LEVEL, new UpToolLevelResponseProto { toolType = 3, newToolLevel = newLevel }));

        Assert.Equal(newLevel, Profile.mysteryCaveInfo!.toolList[2].level);
        Assert.Equal([T(textKey)], Floated());
        // The constructor set lastRecruitTime to -1, so a match with the record shows that the
        // panel was redrawn.
        Assert.Equal(Profile.mysteryCaveInfo!.countDown, cave.lastRecruitTime);
    }

    [Fact]
    public void ToolUpgrade_ForAToolTheCaveLacks_ChangesNoToolAndDoesNotFail()
    {
        // The cave has types 1 to 4, so type 9 finds no tool, and all levels have to stay at 1.
        Drain(Received(ProtoMsgDefine.S2C_UPTOOL_LEVEL, new UpToolLevelResponseProto { toolType = 9, newToolLevel = 2 }));

        Assert.All(Profile.mysteryCaveInfo!.toolList, t => Assert.Equal(1, t.level));
    }

    /// <summary>
    /// The gain is cut toward zero, not rounded: 2.9 gives 2 and -1.5 gives -1. The plus sign is
    /// fixed text, hence "+-1". A critical turn puts text 316 in front and closes the colour with
    /// [-].
    /// </summary>
    [Theory]
    [InlineData(2.9, false, "<t322>+2")]
    [InlineData(2.9, true, "<t316>! <t322>+2[-]")]
    [InlineData(-1.5, false, "<t322>+-1")]
    public void CaveTurn_FloatsTheTruncatedGainAndStoresTheCave(double gain, bool critical, string line)
    {
        var turn = new MysteryCaveResponseProto { mysteryCaveProto = CaveProto(4, 1), increaseValue = gain, isCrit = critical };

        Drain(Received(ProtoMsgDefine.S2C_MYSTERYCAVE, turn));

        Assert.Equal([line], Floated());
        Assert.Equal(9, Profile.mysteryCaveInfo!.curLevel);
        Assert.Equal(Profile.mysteryCaveInfo!.countDown, cave.lastRecruitTime);
    }

    /// <summary>
    /// At level 1 the line is text 323 and the tool's name; at level 3 the name stands between
    /// texts 253 and 283. Type 5 has no name, so its line ends after the space.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "<t323> <t395>")]
    [InlineData(4, 3, "<t253> <t397> <t283>")]
    [InlineData(5, 1, "<t323> ")]
    public void CaveTurn_WithAToolChange_FloatsTheToolLineAfterProgressAndBeforeExtraTurns(int toolType, int level, string toolLine)
    {
        // The reply names only the type of the changed tool. Its level is looked up in the cave
        // sent along, which therefore needs five tools for the row with type 5.
        var turn = new MysteryCaveResponseProto { mysteryCaveProto = CaveProto(5, level), upgradeToolType = toolType, isIncrease = true, increaseValue = 1 };

        Drain(Received(ProtoMsgDefine.S2C_MYSTERYCAVE, turn));

        Assert.Equal(["<t322>+1", toolLine, T(324)], Floated());
    }

    [Fact]
    public void CaveTurn_WithoutCaveOrTool_FloatsNothingAndKeepsTheCave()
    {
        C_MysteryCaveInfo before = Profile.mysteryCaveInfo!;

        // Without a cave in the reply even a gain of 5 floats nothing, and the stored record
        // remains the same object.
        Drain(Received(ProtoMsgDefine.S2C_MYSTERYCAVE, new MysteryCaveResponseProto { increaseValue = 5 }));

        Assert.Empty(Floated());
        Assert.Same(before, Profile.mysteryCaveInfo);
    }

    [Fact]
    public void CaveTurn_WithoutTheMainUI_LogsAndStillStoresTheCave()
    {
        // With no main UI the drawing part fails and is logged, but the new cave must be stored
        // all the same.
        UIMain.Instance = null;
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_MYSTERYCAVE, new MysteryCaveResponseProto { mysteryCaveProto = CaveProto(4, 1) }));

        Assert.True(cap.Contains(LogLevel.Error, "EpicFail"));
        Assert.Equal(9, Profile.mysteryCaveInfo!.curLevel);
    }

    [Fact]
    public void CaveTurn_WithAnErrorCode_ShowsItAndKeepsTheCave()
    {
        C_MysteryCaveInfo before = Profile.mysteryCaveInfo!;
        using var cap = Log.Capture();

        // The reply carries a full cave beside its error code; the code wins and the cave is
        // ignored.
        Drain(Received(ProtoMsgDefine.S2C_MYSTERYCAVE, new MysteryCaveResponseProto { result = 12, mysteryCaveProto = CaveProto(4, 1) }));

        Assert.True(ErrorShown(cap, 12));
        Assert.Same(before, Profile.mysteryCaveInfo);
        Assert.False(Overlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void ItemClaim_CopiesTheCountersAndEmptiesTheCaveItems()
    {
        // The values 11 to 14 differ from each other and from the record's 1 to 4, so every
        // counter checked must come from the reply, each into its own field.
        Drain(Received(ProtoMsgDefine.S2C_MYSTERYCAVE_GETITEM,
            new GetItemProto { itemId = 5, itemnum = 2, itemtype = 1, dayRemain = 11, turnRemain = 12, advanceExp = 13, curLevel = 14 }));

        C_MysteryCaveInfo info = Profile.mysteryCaveInfo!;
        Assert.Equal((11, 12, 13.0, 14), (info.dayRemain, info.turnRemain, info.advanceExp, info.curLevel));
        Assert.Empty(info.itemList);
        Assert.Equal(Profile.mysteryCaveInfo!.countDown, cave.lastRecruitTime);
    }

    [Fact]
    public void ItemClaim_Refused_FloatsNothingToClaimInsteadOfTheErrorBoxAndChangesNothing()
    {
        using var cap = Log.Capture();

        // A refused claim has its own path: it floats text 325 where other errors open the box.
        // The 11 days in the reply aren't copied and the one unclaimed item stays.
        Drain(Received(ProtoMsgDefine.S2C_MYSTERYCAVE_GETITEM, new GetItemProto { result = 12, dayRemain = 11 }));

        Assert.Equal([T(325)], Floated());
        Assert.False(ErrorShown(cap, 12));
        Assert.Equal(1, Profile.mysteryCaveInfo!.dayRemain);
        Assert.Single(Profile.mysteryCaveInfo.itemList);
        Assert.False(Overlay.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The push writes into the SP cached on the plane battle root only while the recent state is
    /// the plane screen. On the main screen the cached value stays at 0.
    /// </summary>
    [Theory]
    [InlineData(UIState.PlaneBattleState, 42)]
    [InlineData(UIState.MainState, 0)]
    public void PlaneSPPush_ReachesTheMapOnlyWhileThePlaneScreenIsShown(UIState shown, int expected)
    {
        var planes = Panel<PlaneBattlePanel>();
        planes.battleRoot = Panel<PlaneBattlePanelBattleRoot>();
        planes.battleRoot.pveInfoCache = new C_PlanesPVEInfo();
        Main.thePlaneBattlePanel = planes;
        Main.recentUIState = shown;

        Drain(Received(ProtoMsgDefine.S2C_PLANES_SP_CHANGE, new IntValueProto { value = 42 }));

        Assert.Equal(expected, planes.battleRoot.pveInfoCache.SP);
    }
}
