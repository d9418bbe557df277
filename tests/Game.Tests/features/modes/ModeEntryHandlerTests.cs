/*
 * Feeds each entry reply through Drain as if it had arrived from the server, then checks the
 * stored data and the screen the main UI moved to. The base class has already built the main UI
 * with its wait overlay raised, so an inactive overlay afterwards shows that the reply took it
 * down.
 */
using Kestrel;
using morvik;

namespace Game.Tests.Features.Modes;

/// <summary>The entry replies of the cave, the belief board and the plane map store what they carry and open their screens.</summary>
public sealed class ModeEntryHandlerTests : ModeScreenDispatchTest
{
    /// <summary>
    /// The reply lists preview 2 alone: good 2 turns from inactive to active, and good 1, which is
    /// not listed, ends inactive.
    /// </summary>
    [Fact]
    public void CaveEntry_ActivatesExactlyTheListedGoodsAndOpensTheCave()
    {
        MysteryCaveConfigManager.mysteryCaveGoodConfigList.AddRange(
            [new MysteryCaveConfigManager.MysteryCaveGoodsConfig { previewID = 1 }, new MysteryCaveConfigManager.MysteryCaveGoodsConfig { previewID = 2, isActivated = false }]);
        var entry = new IntValuesProto();
        entry.values.Add(2);

        Drain(Received(ProtoMsgDefine.S2C_ENTER_MYSTERYCAVE, entry));

        Assert.Equal([false, true], MysteryCaveConfigManager.mysteryCaveGoodConfigList.Select(g => g.isActivated));
        Assert.Equal(UIState.EnchantingRockCaveExplorationState, Main.recentUIState);
        Assert.False(Overlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void BeliefEntry_StoresTheBoardAndOpensThePreachingScreen()
    {
        var board = new BeliefProto { diceNum = 3, beliefPoint = 8 };

        Drain(Received(ProtoMsgDefine.S2C_BELIEF_INFO, board));

        Assert.Equal((3, 8), (Profile.beliefInfo!.diceNum, Profile.beliefInfo.beliefPoint));
        Assert.Equal(UIState.PreachingState, Main.recentUIState);
    }

    /// <summary>
    /// Two message ids with different bodies lead to the same screen.
    /// </summary>
    [Theory]
    [InlineData(ProtoMsgDefine.S2C_PLANES_ENTER)]
    [InlineData(ProtoMsgDefine.S2C_PLANES_ENTER_MAPS)]
    public void PlaneEntry_OpensThePlaneScreen(int id)
    {
        // The body type has to match the id, so the message is built per case and not passed in as
        // theory data.
        ProtoMessage message = id == ProtoMsgDefine.S2C_PLANES_ENTER
            ? Received(id, new PlanesVoteProto())
            : Received(id, new EnterPlanesPVEProto());

        Drain(message);

        Assert.Equal(UIState.PlaneBattleState, Main.recentUIState);
        Assert.False(Overlay.GameObject.ActiveSelf);
    }
}
