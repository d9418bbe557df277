/*
 * Tests the back-yard mining tab by handing server replies straight to an opened mining screen,
 * then reading its widgets or the requests it queued. Each test gets a fresh instance, so the
 * constructor opens the screen anew and keeps its back-yard panel. Most tests first feed a list of
 * mines through the mining panel, which fills the positions, and only then tap, open a detail or
 * hand in a reward reply. Where a tap's requests matter, the shared SentRequests queue is emptied
 * just before it, so that what follows belongs to the tap.
 */
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes.Mining;

/// <summary>The back-yard tab: the server's mines at the template's six positions, their detail and the reward pop-up.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BackYardMiningFieldTests : StaticStateTest
{
    private readonly ScreenFixture f;
    private readonly BackYardMiningFieldPanel field;

    public BackYardMiningFieldTests()
    {
        // Built here and not in a field initializer, because initializers run before the base
        // constructor and the fixture must come after the base class has reset the statics.
        f = new ScreenFixture();
        field = f.Open<MiningPanel>(UIState.MineState).theBackYardMiningFieldPanel!;
    }

    public override void Dispose()
    {
        // Released in the reverse of the order of set-up: the fixture first, then the base class
        // it was built on.
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Ids run from 1 to count and types cycle with them: id 1 has type 2, id 2 type 3, id 3 type
    /// 1, id 4 type 2. The mines share one level, and a count of 0 gives an empty list, not null.
    /// </summary>
    private static C_BackYardMineInfo Mines(int count, int level = 0) => new()
    {
        backyardMineDetailList = Enumerable.Range(1, count).Select(id => new C_BackYardMineDetailInfo { backyardMineID = id, backyardMineType = 1 + (id % 3), level = level }).ToList(),
    };

    /// <summary>
    /// Formats through the same language entry the labels are compared with, so only the number has
    /// to be supplied; the ore's name is appended by the caller where it is checked.
    /// </summary>
    private static string Amount(int amount) => TextFormat.Format(LSCManager.GetLS(LSInfo.每十分钟产出), amount);

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(0)]
    public void Positions_ShowAsManyMinesAsBothHave_AndHideTheRest(int mines)
    {
        f.Shell.theMiningPanel!.EnterBackYardMiningField_ServerResponse(Mines(mines));

        Assert.True(field.GameObject.ActiveSelf);
        // With six positions, 4 mines give four shown and two hidden, 9 are cut to six, and 0
        // hides them all.
        int shown = Math.Min(mines, MiningPanelLayout.BackYardPositions);
        // Comparing whole sequences checks the number of positions as well as which are active,
        // and that the shown ones come first.
        Assert.Equal(Enumerable.Range(0, MiningPanelLayout.BackYardPositions).Select(i => i < shown),
            field.theBackYardMiningFields.Select(position => position.GameObject.ActiveSelf));
    }

    [Fact]
    public void LockedMine_ShowsLevelZeroAndTheLock_AndItsDetailTheBuildCostOfLevelOne()
    {
        f.Shell.theMiningPanel!.EnterBackYardMiningField_ServerResponse(Mines(4));
        BackYardMiningField first = field.theBackYardMiningFields[0];
        Assert.Equal("Lv.0", first.mineLevelLabel!.Text);
        Assert.True(first.lockMark!.ActiveSelf);
        Assert.False(first.pickAxeGO!.ActiveSelf);

        f.TapOnScreen("MiningPanel/BackYard/Mines/Mine1");

        BackYardMiningFieldDetailPopUp detail = field.theMineDetailPopUp!;
        Assert.True(detail.GameObject.ActiveSelf);
        // At level 0 the present output is 0, while the next amount comes from the row of level 1.
        // The ore's name follows the amount directly, without a space.
        Assert.Equal(Amount(0) + "铜矿石", detail.recentAmountLabel!.Text);
        Assert.Equal(Amount(SampleData.SampleTables.MineOutput(1)) + "铜矿石", detail.nextAmountLabel!.Text);
        // Building level 1 takes one kind of item, so only the first of the three cost slots stays
        // active.
        Assert.Equal([true, false, false], detail.upgradeNeededItemGeneralItems.Select(slot => slot.GameObject.ActiveSelf));
        Assert.Equal(SampleData.SampleTables.MineBuildItems(1), detail.upgradeNeededItemGeneralItems[0].OperatingItemCache!.Num);
    }

    [Fact]
    public void TopLevelMine_HasNoNextRow_SoNoOutputAndNoCost()
    {
        // The mine sits at the last level of the sample tables, so looking for the level after it
        // finds nothing and the next amount falls back to 0.
        f.Shell.theMiningPanel!.EnterBackYardMiningField_ServerResponse(Mines(1, SampleData.SampleTables.MineLevels));

        field.theBackYardMiningFields[0].OnSingleMiningFieldClicked();

        Assert.StartsWith(Amount(0), field.theMineDetailPopUp!.nextAmountLabel!.Text, StringComparison.Ordinal);
        Assert.All(field.theMineDetailPopUp.upgradeNeededItemGeneralItems, slot => Assert.False(slot.GameObject.ActiveSelf));
    }

    [Fact]
    public void UpgradeReply_RefreshesOnlyThatMine_AndClosesTheDetail()
    {
        f.Shell.theMiningPanel!.EnterBackYardMiningField_ServerResponse(Mines(4));
        // Opens the detail of mine 2 first, so that the reply has an open pop-up to close.
        field.theBackYardMiningFields[1].OnSingleMiningFieldClicked();

        // Id 2 and type 3 match what Mines(4) gave the second mine (1 + 2 % 3 = 3), so the level
        // is the only thing that changes, from 0 to 1.
        f.Shell.theMiningPanel.OnBackYardMiningField_UpgradeResult(new C_BackYardMineUpgradeResponse
        {
            backYardMineDetailInfo = new C_BackYardMineDetailInfo { backyardMineID = 2, backyardMineType = 3, level = 1 },
        });

        Assert.Equal(["Lv.0", "Lv.1", "Lv.0", "Lv.0"], field.theBackYardMiningFields.Take(4).Select(position => position.mineLevelLabel!.Text));
        Assert.True(field.theBackYardMiningFields[1].pickAxeGO!.ActiveSelf);
        Assert.False(field.theMineDetailPopUp!.GameObject.ActiveSelf);
    }

    [Fact]
    public void RewardPopUp_WithNothingProduced_ShowsTheGreyClaim_WhichOnlyFloatsItsLine()
    {
        f.Shell.theMiningPanel!.EnterBackYardMiningField_ServerResponse(Mines(4));
        // The list is not empty, but its one item has a count of 0, which must count as nothing
        // produced and bring up the grey button instead of the claim button.
        field.OnShowRewardBtnServerResponse(new C_BackYardMineShowRewardResponse
        {
            itemList = [new C_Item { ItemID = 1, Num = 0, type = 5 }], nextGetMineTime = GameTimeManager.instance.Local_MS + 60000,
        });
        BackYardMiningFieldGetRewardPopUp popUp = field.theGetRewardPopUp!;
        Assert.True(popUp.noRewardItemInfoRoot!.ActiveSelf);
        Assert.False(popUp.claimRewardBtn!.ActiveSelf);
        SentRequests.TakeQueued();

        f.TapOnScreen("MiningPanel/BackYard/RewardPopUp/ClaimBtnGray");

        Assert.Empty(SentRequests.TakeQueued());
    }

    [Fact]
    public void FieldsOwnCollectButton_AsksForTheProducedItems()
    {
        f.Shell.theMiningPanel!.EnterBackYardMiningField_ServerResponse(Mines(4));
        SentRequests.TakeQueued();

        f.TapOnScreen("MiningPanel/BackYard/GetRewardBtn");

        // Comparing the whole list shows that the tap sends this request exactly once and nothing
        // beside it.
        Assert.Equal([ProtoMsgDefine.C2S_GET_BACKYARD_REWARD], SentRequests.TakeQueued().Select(m => (int)m.type));
    }

    [Fact]
    public void RewardPopUp_ListsWhatWasProduced_AndTheCollectReplyClosesIt()
    {
        f.Shell.theMiningPanel!.EnterBackYardMiningField_ServerResponse(Mines(4));
        // Of the two items, the one with a count of 0 is left out, so the pop-up lists a single
        // item and offers the real claim button.
        field.OnShowRewardBtnServerResponse(new C_BackYardMineShowRewardResponse
        {
            itemList = [new C_Item { ItemID = 1, Num = 4, type = 5 }, new C_Item { ItemID = 2, Num = 0, type = 5 }], nextGetMineTime = GameTimeManager.instance.Local_MS + 60000,
        });
        BackYardMiningFieldGetRewardPopUp popUp = field.theGetRewardPopUp!;
        Assert.Single(popUp.theGeneralItemPropRoot!.customPropList);
        Assert.True(popUp.claimRewardBtn!.ActiveSelf);
        SentRequests.TakeQueued();
        f.TapOnScreen("MiningPanel/BackYard/RewardPopUp/ClaimBtn");
        Assert.Equal([ProtoMsgDefine.C2S_GET_BACKYARD_REWARD], SentRequests.TakeQueued().Select(m => (int)m.type));

        // The tap only queues a request, so the server's answer is handed in by hand; the pop-up
        // is checked after it.
        field.OnGetRewardBtnServerResponse(new C_BackYardMineGetRewardResponse { itemList = [new C_Item { ItemID = 1, Num = 4, type = 5 }] });

        Assert.False(popUp.GameObject.ActiveSelf);
    }

    [Fact]
    public void CountdownReachingItsTarget_RollsOnTenMinutes()
    {
        BackYardMiningFieldGetRewardPopUp popUp = field.theGetRewardPopUp!;
        // Sets a target the clock has already passed, so one update must move it on without any
        // mine list having been fed.
        popUp.recentNextCache = 1000;

        popUp.UpdateNextMineTime();

        // The step is added to the old target and not to the present time, which keeps the
        // production rhythm; the label must count towards the same new value.
        Assert.Equal(1000 + BackYardMiningFieldGetRewardPopUp.ProductionStepMs, popUp.recentNextCache);
        Assert.Equal(popUp.recentNextCache, popUp.nextRewardTimeLabel!.timeDistanceTo);
    }
}
