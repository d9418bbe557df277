/*
 * Checks the building pop-up, whose mode follows from the block given to ApplyInfo. A small block
 * offers building at structure 0 and upgrading above it; a big block offers construction while it
 * has no special structure, and a change or upgrade once it has one. Tests set the block's
 * structure first, then call ApplyInfo, and read the buttons or tap them and decode the request
 * sent. The last test goes the other way and feeds in a building reply.
 */
using Kestrel;
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes.Belief;

/// <summary>The building pop-up's four modes against the sample rows: small levels 1 to 3, big types 1 (levels 1 to 3), 2 and 3.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PreachingBuildPopUpTests : StaticStateTest
{
    private readonly ScreenFixture f;
    private readonly PreachingPanel panel;

    public PreachingBuildPopUpTests()
    {
        f = new ScreenFixture();
        var board = new C_BeliefInfo { waitingForBuildIndex = -1 };
        board.blockList.Add(new C_BeliefBlockInfo { index = 0, type = 0 });
        board.blockList.Add(new C_BeliefBlockInfo { index = 1, type = 1 });
        // Blocks 2 and 3 form one big pair by naming each other in brotherIndex, so a building on
        // either belongs to both.
        board.blockList.Add(new C_BeliefBlockInfo { index = 2, type = 1, isBigBlock = true, brotherIndex = 3 });
        board.blockList.Add(new C_BeliefBlockInfo { index = 3, type = 1, isBigBlock = true, brotherIndex = 2 });
        f.Player.beliefInfo = board;
        panel = f.Open<PreachingPanel>(UIState.PreachingState);
        // Drops whatever opening the panel may have queued, so that Assert.Single later counts the
        // test's own request alone.
        SentRequests.TakeQueued();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    private PreachingPanelBuildBigStructurePopUp PopUp => panel.theBuildBigStructurePopUp!;

    private C_BeliefBlockInfo Block(int i) => f.Player.beliefInfo!.blockList[i];

    /// <summary>
    /// Reads the object's own flag, so a button can count as shown even when a parent is hidden.
    /// </summary>
    private static bool Shown(Engine.GameObject? go) => go!.ActiveSelf;

    // At the top (level 3) no row has the next id: no cost, its own level, no next level's lines,
    // and the upgrade button stays.
    [Theory]
    [InlineData(0, true, false, "Lv.1")]
    [InlineData(1, false, true, "Lv.2")]
    [InlineData(2, false, true, "Lv.3")]
    [InlineData(3, false, true, "Lv.3")]
    public void SmallStructure_OffersTheNextLevel_OnlyWhereItsExactRowExists(int structureId, bool build, bool upgrade, string level)
    {
        Block(1).structureId = structureId;
        using var log = Engine.Log.Capture();

        PopUp.ApplyInfo(1);

        Assert.False(PopUp.InBigMode);
        Assert.Equal((build, upgrade, false), (Shown(PopUp.buildBtn), Shown(PopUp.upgradeBtn), Shown(PopUp.changeBtn)));
        Assert.Equal(level, PopUp.levelLabel!.Text);
        bool top = structureId == 3;
        Assert.Equal(top ? 0 : 1, PopUp.smallBuildingCostGeneralItemRoot!.customPropList.Count);
        string text = PopUp.contentLabel!.Text;
        // The heading depends on whether anything stands on the block, not on whether an upgrade
        // exists: level 3 still gets the upgrade heading.
        Assert.StartsWith(LSCManager.GetLS(structureId == 0 ? LSInfo.花费下列素材建造 : LSInfo.花费下列素材升级为) + "\n\n", text, StringComparison.Ordinal);
        // The next-level lines need both a present level and a following one, which holds for 1
        // and 2 but not for 0 or 3.
        Assert.Equal(structureId is 1 or 2, text.Contains(LSCManager.GetLS(LSInfo.下一等级), StringComparison.Ordinal));
        // Looking for the missing row after level 3 is a normal case and must not be logged as an
        // error.
        Assert.Empty(log.Lines(Engine.LogLevel.Error));
    }

    [Fact]
    public void SmallStructureAtItsTop_BlockHintNamesNoNextLevel()
    {
        string top = PreachingPanelBlockDetail.Text(new C_BeliefBlockInfo { type = 1, structureId = 3 });
        string middle = PreachingPanelBlockDetail.Text(new C_BeliefBlockInfo { type = 1, structureId = 2 });

        Assert.DoesNotContain(LSCManager.GetLS(LSInfo.下一等级), top, StringComparison.Ordinal);
        Assert.Contains(LSCManager.GetLS(LSInfo.下一等级) + "大教堂", middle, StringComparison.Ordinal);
    }

    /// <summary>
    /// The present type is hidden and the other two fill left and right, with the left one chosen
    /// beforehand. For special 3, the top of type 1, Type11 is on the left and chosen as 11, Type21
    /// is on the right, and the maximum sign replaces the upgrade and its cost.
    /// </summary>
    [Theory]
    [InlineData(1, "Type11", "Type21", "Type1", 11, true)]
    [InlineData(3, "Type11", "Type21", "Type1", 11, false)]
    [InlineData(11, "Type1", "Type21", "Type11", 1, true)]
    [InlineData(21, "Type1", "Type11", "Type21", 1, true)]
    public void BigStructure_OffersTheTwoOtherTypes_LeftAndRight_AndItsNextLevelUntilTheTop(int special, string left, string right, string hidden, int chosen, bool upgradable)
    {
        Block(2).specialStructureId = special;
        Block(3).specialStructureId = special;

        PopUp.ApplyInfo(2);

        Assert.True(PopUp.InBigMode);
        Assert.False(PopUp.InBigConstructRoot);
        Assert.Equal((false, false, true), (Shown(PopUp.buildBtn), Shown(PopUp.upgradeBtn), Shown(PopUp.changeBtn)));
        Assert.Equal(left, Choice(PopUp.leftTransform!));
        Assert.Equal(right, Choice(PopUp.rightTransform!));
        Assert.False(f.FindOnScreen("PreachingPanel/BuildPopUp/Big/Change/Choices/" + hidden)!.ActiveSelf);
        Assert.Equal(chosen, PopUp.RecentSelectingTargetBigStructureID);
        Assert.Equal((upgradable, !upgradable), (Shown(PopUp.canUpgradeRoot), Shown(PopUp.levelMaxRoot)));
        Assert.Equal(upgradable ? 1 : 0, PopUp.bigStructureUpgradeCostItemRoot!.customPropList.Count);
    }

    /// <summary>
    /// The pop-up hangs a choice under its left or right anchor, where it is the last child, so the
    /// name of that child tells which type is offered there.
    /// </summary>
    private static string Choice(Engine.Transform anchor) => anchor.GetChild(anchor.ChildCount - 1).GameObject.Name;

    [Fact]
    public void BigBlock_BuildsTheChosenType_UnderTheWaitOverlay()
    {
        PopUp.ApplyInfo(2);
        Assert.True(PopUp.InBigConstructRoot);

        f.TapOnScreen("PreachingPanel/BuildPopUp/Big/Construct/Type21");
        f.TapOnScreen("PreachingPanel/BuildPopUp/BuildBtn");

        var build = SentRequests.Decode<BeliefUpgradeSturctureRequestProto>(Assert.Single(SentRequests.TakeQueued()));
        // The request carries the number of the type, 1 to 3, and not the structure id: choosing
        // Type21 sends 3.
        Assert.Equal((2, 3), (build.index, build.specialSturctureType));
        Assert.True(f.Shell.waitingServerPanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Change_AfterItsWarning_SendsTheChosenType_WithoutTheWaitOverlay()
    {
        Block(2).specialStructureId = 11;
        Block(3).specialStructureId = 11;
        PopUp.ApplyInfo(2);

        // No choice is tapped, so the one chosen beforehand counts. From structure 11 that is the
        // left one, id 1, which is sent as type 1.
        f.TapOnScreen("PreachingPanel/BuildPopUp/ChangeBtn");
        Assert.Equal(LSCManager.GetLS(LSInfo.警告), f.Shell.thePopUpPanel!.titleLabel!.Text);
        f.Shell.thePopUpPanel.OnConfirmBtnClicked();
        f.Host.RunFrame();

        // Taken after the warning is confirmed, so the single request is the one for the change.
        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        var change = SentRequests.Decode<BeliefUpgradeSturctureRequestProto>(sent);
        Assert.Equal((2, 1), (change.index, change.specialSturctureType));
        Assert.False(f.Shell.waitingServerPanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void BuildingReply_OnABigPair_WritesBothBlocksAndClosesThePopUp()
    {
        PopUp.ApplyInfo(3);

        // The reply names block 3 only; block 2 must receive 21 as its brother, or the pair would
        // show two different buildings.
        NetReceiverHandler.instance.HandleBeliefBuildResponse(new C_BeliefUpgradeStructureResponse { index = 3, structureID = 21, beliefThisRound = 25 });

        Assert.Equal((21, 21), (Block(2).specialStructureId, Block(3).specialStructureId));
        Assert.False(PopUp.GameObject.ActiveSelf);
        Assert.Equal("25", panel.roundTripBeliefPtLabel!.Text);
    }
}
