/*
 * Covers a reborn from both ends: the client screen that shows its price and sends the request,
 * and the local server that grants or refuses it. Screen tests build a RebornFixture, which opens
 * the panel and empties the request queue, then tap or call a handler and inspect labels, pop-ups
 * and newly queued requests. Reply tests call the network handler directly, while the server test
 * passes a player to RebornReplies and decodes the last frame. Tables and queue are static, so the
 * class shares one collection and its tests run one after another.
 */
using System.Globalization;
using Kestrel;
using morvik;
using Peers;
using Testing;

namespace Game.Tests.Features.Growth;

[Collection(StaticsCollection.Name)]
public sealed class RebornPanelTests : StaticStateTest
{
    private static string LevelText(int level) => string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.等级达到_级), level);

    // Sample reborn table: the reborn done at r reborns needs 10 × (r + 1) stones.
    [Theory]
    [InlineData(0, 99, 0, 100, "[FF0000]0/10[-]", true)]
    [InlineData(2, 250, 30, 300, "30/30", false)]
    [InlineData(2, 300, 29, 300, "[FF0000]29/30[-]", true)]
    [InlineData(3, 50, 50, 100, "50/40", false)]
    public void Filling_ShowsLevelLimitAndStoneCount(int reborns, int level, int stones, int shownLevel, string count, bool short_)
    {
        // The shown cap depends on the reborn count alone, 100 × (r + 1), so 2 reborns give 300
        // whether the level is 250 or 300. The stone flag ignores the level too: 29 held against
        // 30 needed turns the count red, and 30 of 30 does not.
        using var f = new RebornFixture(reborns, level, stones);

        f.Panel.ApplyInfo(f.Player);

        Assert.Equal(LevelText(shownLevel), f.Panel.rebornLevelLimitLabel!.Text);
        Assert.Equal(count, f.Panel.firstIngrediantNumLabel!.Text);
        Assert.Equal(short_, f.Panel.rebornStoneIsNotEnough);
        Assert.Equal(stones, (int)f.Panel.firstIngrediantItemCache.Num);
        RebornDisplayInfo d = f.Panel.displayInfo!;
        Assert.Equal((reborns * 100) + 100, d.levelCapFormerValue);
        Assert.Equal((reborns * 100) + 200, d.levelCapAfterValue);
        // The fixture's page has 7 points left and a reborn adds 2, hence 7 before and 9 after.
        Assert.Equal((7L, 9L), (d.talentPtFormerValue, d.talentPtAfterValue));
        Assert.Equal("9", f.Panel.renbornDetailInfo[1]!.rebornTalentCountLabel!.Text);
    }

    [Fact]
    public void Button_BelowTheCap_ShowsTheMessageAndSendsNothing()
    {
        // After 2 reborns the cap is 300 and the price 30 stones. With 100 stones held, the level
        // of 250 is the only thing that can stop the reborn.
        using var f = new RebornFixture(2, 250, 100);

        f.Screens.TapOnScreen("RebornPanel/RebornBtn");

        Assert.Empty(SentRequests.TakeQueued());
        Assert.Equal(LSCManager.GetLS(LSInfo.升满才能转生), f.Box!.titleLabel!.Text);
        Assert.Equal(LSCManager.GetLS(LSInfo.快去升级), f.Box.contentLabel!.Text);
    }

    [Fact]
    public void Button_ShortOfStones_OpensThePurchaseAndRegistersTheRefill()
    {
        // Level 200 is exactly the cap after 1 reborn, so the check that fails is the stones: 9
        // held, 20 needed.
        using var f = new RebornFixture(1, 200, 9);

        f.Panel.OnRebornBtnClicked();

        // Only the reborn request is ruled out here; opening the purchase may queue requests of
        // its own.
        Assert.DoesNotContain(SentRequests.TakeQueued(), m => m.Type == ProtoMsgDefine.C2S_HUMAN_REBORN);
        Assert.NotNull(f.Screens.Shell.OnBuyTimesServerResponseAction);
    }

    /// <summary>
    /// Both rows sit exactly on the two limits, level equal to the cap and stones equal to the
    /// price, so a strict comparison in either check would fail them.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 10)]
    [InlineData(1, 200, 20)]
    public void Button_AtTheCapWithTheStones_SendsTheReborn(int reborns, int level, int stones)
    {
        using var f = new RebornFixture(reborns, level, stones);

        f.Screens.TapOnScreen("RebornPanel/RebornBtn");

        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        Assert.Equal(ProtoMsgDefine.C2S_HUMAN_REBORN, sent.Type);
        Assert.Equal(1, SentRequests.Decode<IntValueProto>(sent).value);
    }

    [Fact]
    public void Reply_ShowsTheResultFromBeforeTheReborn_ThenRefillsTheRebornScreen()
    {
        using var f = new RebornFixture(0, 100, 0);
        // Kept to prove that the reply builds a new display object. The result panel must show the
        // step just made, 100 to 200, while the refilled reborn screen already looks ahead to the
        // next one, whose upper cap is 1 × 100 + 200 = 300.
        RebornDisplayInfo before = f.Panel.displayInfo!;

        NetReceiverHandler.instance.Handle_HUMAN_REBORN(0, 1, 20);

        Assert.Equal(UIState.RebornResultState, f.Screens.Shell.RecentUISTate);
        RebornResultPanel result = f.Screens.Shell.theRebornResultPanel!;
        Assert.Equal("100", result.levelCapFormerLabel!.Text);
        Assert.Equal("200", result.levelCapAfterLabel!.Text);
        Assert.True(result.talentPtChangeRoot!.ActiveSelf);
        Assert.Equal(1, f.Player.rebornTimes);
        Assert.NotSame(before, f.Panel.displayInfo);
        Assert.Equal(300, f.Panel.displayInfo!.levelCapAfterValue);

        result.OnCloseBtnClicked();
        Assert.Equal(UIState.RebornState, f.Screens.Shell.RecentUISTate);
    }

    [Fact]
    public void Reply_Refused_KeepsTheScreen()
    {
        using var f = new RebornFixture(0, 100, 0);

        // A nonzero first argument is a refusal. The count of 1 sent along with it must then be
        // ignored, so the player stays at 0 reborns.
        NetReceiverHandler.instance.Handle_HUMAN_REBORN(1, 1, 0);

        Assert.Equal(UIState.RebornState, f.Screens.Shell.RecentUISTate);
        Assert.Equal(0, f.Player.rebornTimes);
    }

    [Fact]
    public void FunctionList_TakesAllowedEntriesOfThisAndTheNextTwoRows_AtMostThree()
    {
        using var f = new RebornFixture(4, 500, 0);
        // The fixture sets the function version to 0, so the entry needing 99 is skipped. Row 4
        // gives a and b, row 5 gives c, and the limit of three is reached before row 6 adds
        // anything.
        Row(4, ("a", 0), ("b", 0), ("hidden", 99));
        Row(5, ("c", 0));
        Row(6, ("d", 0), ("e", 0), ("f", 0));
        RebornResultFunctionUnlockPropRoot list = f.Screens.Instantiate<RebornResultPanel>("SmallPanel/RebornResultPanel").theFunctionUnlockRoot!;

        list.ApplyInfo(4);

        Assert.Equal(["a", "b", "c"], list.customPropList.Select(row => row.GetComponent<RebornResultFunctionUnlockProp>()!.functionNameLabel!.Text));
        Assert.Equal("RebornResultFunctionUnlockProp2", list.customPropList[2].Name);
        RebornResultFunctionUnlockProp reached = list.customPropList[0].GetComponent<RebornResultFunctionUnlockProp>()!;
        RebornResultFunctionUnlockProp ahead = list.customPropList[2].GetComponent<RebornResultFunctionUnlockProp>()!;
        // The player has 4 reborns, so entries of row 4 count as unlocked, while c from row 5 is
        // locked and names the 5 reborns it needs.
        Assert.True(reached.unlockedMark!.ActiveSelf);
        Assert.False(reached.functionLockedLabel!.GameObject.ActiveSelf);
        Assert.True(ahead.lockedMark!.ActiveSelf);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo._转后开启), 5), ahead.functionLockedLabel!.Text);
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(33, true)]
    public void ResultTutorials_FollowTheRebornCountTable(int reborns, bool hasRow)
    {
        Assert.Equal(hasRow, RebornResultPanel.TutorialByRebornCount.ContainsKey(reborns));
        if (hasRow)
        {
            Assert.Equal((64, false), RebornResultPanel.TutorialByRebornCount[reborns]);
        }
    }

    [Theory]
    [InlineData(99, 0, 10, true)]
    [InlineData(100, 0, 9, true)]
    [InlineData(100, 0, 10, false)]
    [InlineData(200, 1, 19, true)]
    [InlineData(200, 1, 25, false)]
    public void LocalServer_RebornsOnlyAtTheCapWithTheStones_AndSpendsThem(int level, int reborns, int stones, bool refused)
    {
        EnterGameCharProto player = LocalServerReplies.Player();
        player.lv = level;
        player.reborns = reborns;
        player.items!.items.Add(new ItemProto { id = RebornReplies.RebornStoneID, num = stones, type = 5 });
        // Summed over the pages, so the check holds whichever page receives the two new points.
        long talentsBefore = player.talentSkillSystem.Sum(page => page.remainTalent);

        List<PeerFrame> frames = RebornReplies.Reborn(player);

        var answer = SentRequests.Decode<RebornsResponseProto>(frames[^1]);
        Assert.Equal(refused, answer.result != 0);
        Assert.Equal(refused ? reborns : reborns + 1, player.reborns);
        Assert.Equal(refused ? reborns : reborns + 1, answer.reborns);
        int spent = refused ? 0 : SampleData.SampleTables.RebornStonesNeeded(reborns);
        // Single requires the stone entry to survive even when nothing is left: 10 held minus 10
        // spent must read 0, not vanish. With 25 held after 1 reborn, 20 are spent and 5 stay.
        Assert.Equal(stones - spent, player.items.items.Single(i => i.id == RebornReplies.RebornStoneID).num);
        Assert.Equal(talentsBefore + (refused ? 0 : 2), player.talentSkillSystem.Sum(page => page.remainTalent));
    }

    private static void Row(int reborns, params (string Name, int Version)[] entries)
    {
        var row = new PlayerEXPConfigManager.RebornConfig { rebornTimes = reborns };
        row.rebornUnlockFunctionInfoList.AddRange(entries.Select(e => new PlayerEXPConfigManager.RebornUnlockFunctionInfo
        {
            unlockFunctionName = e.Name, unlockFunctionIcon = "i", functionVersionNeeded = e.Version, rebornTimes = reborns,
        }));
        // Clears any row already stored under this count, so the test's entries are the ones the
        // list reads.
        PlayerEXPConfigManager.rebornConfigDic.Remove(reborns);
        PlayerEXPConfigManager.rebornConfigDic.TryAdd(reborns, row);
    }
}
