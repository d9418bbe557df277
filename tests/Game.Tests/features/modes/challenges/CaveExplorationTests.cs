/*
 * Opens the cave exploration screen on a cave record made by the test, then checks its labels, its
 * greyed buttons and the requests it sends. Open stores the record on the player before the panel
 * opens, so the first fill already draws from it. Actions come either from taps by screen path or
 * from direct calls to a handler. TakeQueued empties the queue of sent requests, so tests drain it
 * once after opening and what they read later was caused by the action under test.
 */
using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes.Challenges;

/// <summary>The mystery cave screen: tools, exploration gates, the reward preview and the tools' countdown.</summary>
[Collection(StaticsCollection.Name)]
public sealed class CaveExplorationTests : StaticStateTest
{
    private readonly ScreenFixture f;

    public CaveExplorationTests()
    {
        f = new ScreenFixture();
        // The VIP panel hangs under the shell and is set before any screen opens.
        f.Shell.theVIPHoneyTrapPanel = new GameObject("VIP", f.Shell.GameObject).AddComponent<VIPHoneyTrapPanel>();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The defaults describe a cave with turns and days left, so a test changes just the value its
    /// gate depends on. Tool types run from 1 and each level is one below its type: tool 1 has
    /// level 0, tool 2 has level 1.
    /// </summary>
    private EnchantingRockCaveExplorationPanel Open(int tools = 4, int turns = 10, int days = 50, double progress = 0, int layer = 0)
    {
        var cave = new C_MysteryCaveInfo { turnRemain = turns, dayRemain = days, advanceExp = progress, curLevel = layer };
        cave.toolList.AddRange(Enumerable.Range(1, tools).Select(type => new C_Tool { type = type, level = type - 1 }));
        f.Player.mysteryCaveInfo = cave;
        return f.Open<EnchantingRockCaveExplorationPanel>(UIState.EnchantingRockCaveExplorationState);
    }

    [Fact]
    public void ShortToolList_FillsTheSlotsItHas_AndLeavesTheRest()
    {
        EnchantingRockCaveExplorationPanel panel = Open(tools: 2);

        EnchantingRockCaveExplorationItemProp[] slots = panel.theEnchantingRockCaveExplorationPropRoot!.mysteryCaveItemTool;
        // Two tools meet four slots: the unfilled ones keep a cached type of 0. Slot 0 holds a
        // level 0 tool and keeps its shadow, while slot 1 holds a level 1 tool and loses it.
        Assert.Equal([1, 2, 0, 0], slots.Select(slot => slot.toolTypeCache));
        Assert.Equal("[ffd995]LV.[-][FFFFFF]1[-]", slots[1].itemLvLabel!.Text);
        Assert.True(slots[0].toolShadowSprite!.ActiveSelf);
        Assert.False(slots[1].toolShadowSprite!.ActiveSelf);
    }

    /// <summary>
    /// A row value of 0 is a marker for the full limit, swapped in below for ToolLimitSeconds,
    /// which has to read as 72 hours. The negative rows show that both a small and a very large
    /// overrun stop at zero.
    /// </summary>
    [Theory]
    [InlineData(0L, "72:00:00")]
    [InlineData(3600L, "01:00:00")]
    [InlineData(-5L, "00:00:00")]
    [InlineData(-400000L, "00:00:00")]
    public void ToolTime_ReadsHoursMinutesSeconds_AndStopsAtZero(long secondsLeft, string text)
    {
        Assert.Equal(text, EnchantingRockCaveExplorationPanel.RestOfTime(secondsLeft == 0 ? EnchantingRockCaveExplorationPanel.ToolLimitSeconds : secondsLeft));
    }

    [Fact]
    public void ToolTime_IsWrittenEachSecond_AndLongPastTheSeventyTwoHoursShowsZero()
    {
        EnchantingRockCaveExplorationPanel panel = Open();
        // A start 100 hours ago is 28 hours beyond the 72 hour limit, so the remaining time is
        // negative.
        panel.lastRecruitTime = DeviceClock.UnixMilliseconds - (100L * 3600 * 1000);
        Assert.Equal("", panel.theRestOfTimeToolsLabel!.Text);

        // The label is still empty after opening; a frame of 1.1 seconds crosses the one-second
        // step that writes it.
        f.Host.RunFrame(1.1f);

        Assert.EndsWith("：00:00:00", panel.theRestOfTimeToolsLabel.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void TurnsUsedUpWithProgress_GreysTheButton_AndExploringAsksToCollectFirst()
    {
        EnchantingRockCaveExplorationPanel panel = Open(turns: 0, days: 40, progress: 30);
        EnchantingRockCaveExplorationDetail detail = panel.theEnchantingRockCaveExplorationDetail!;
        Assert.True(detail.explorationBtnGray!.ActiveSelf);
        SentRequests.TakeQueued();

        // The handler is called directly, so the check covers its own gate and not only the grey
        // button.
        detail.OnBeginExplorationBtnClick();

        Assert.Empty(SentRequests.TakeQueued());
    }

    /// <summary>
    /// VIP 4 may send consume level 1 but not 2, while VIP 5 may send 3.
    /// </summary>
    [Theory]
    [InlineData(4, 1, true)]
    [InlineData(4, 2, false)]
    [InlineData(5, 3, true)]
    public void DeeperConsumeLevels_NeedVipFive(int vip, int consume, bool sent)
    {
        f.Player.vipLevel = vip;
        EnchantingRockCaveExplorationPanel panel = Open();
        SentRequests.TakeQueued();

        f.TapOnScreen("EnchantingRockCaveExplorationPanel/Detail/ConsumeTypes/Type" + consume);
        f.TapOnScreen("EnchantingRockCaveExplorationPanel/Detail/ExploreBtn");

        var requests = SentRequests.TakeQueued();
        Assert.Equal(sent ? 1 : 0, requests.Count);
        if (sent)
        {
            Assert.Equal(consume, SentRequests.Decode<morvik.MysteryCaveRequestProto>(requests[0]).costLevel);
        }
        // The chosen level is kept even when nothing was sent: the VIP gate holds back the
        // request, not the selection.
        Assert.Equal(consume, panel.theEnchantingRockCaveExplorationDetail!.consumeType);
    }

    [Fact]
    public void LayerZero_CollectsNothing_ListsNoRewards_AndThePreviewStartsAtLayerOne()
    {
        EnchantingRockCaveExplorationPanel panel = Open(layer: 0);
        EnchantingRockCaveExplorationDetail detail = panel.theEnchantingRockCaveExplorationDetail!;
        Assert.True(detail.noRewardMark!.ActiveSelf);
        Assert.True(detail.getRewardItemBtnGray!.ActiveSelf);
        SentRequests.TakeQueued();
        // At layer 0 the collect button is grey, and calling its handler directly must still send
        // nothing.
        detail.GetRewardItem();
        Assert.Empty(SentRequests.TakeQueued());

        f.TapOnScreen("EnchantingRockCaveExplorationPanel/RewardPreviewBtn");
        EnchantingRockCaveExplorationRewardPreviewPopUp preview = panel.theEnchantingRockCaveExplorationRewardPreviewPopUp!;
        // The preview number counts from 0, where lastLevelBtnSprite is dark because there is no
        // earlier layer. Two steps forward take it through 1 to 2 and the sprite is the usual one
        // again.
        Assert.Equal(0, preview.rewardPreviewLevelNum);
        Assert.Equal("DarkBtn", preview.lastLevelBtnSprite!.SpriteName);
        Assert.Equal(2, preview.previewItemList.Count);
        Assert.Equal("ToolItem1", preview.previewItemList[1].Name);

        preview.EnterNextLevelPreview();
        Assert.Equal(1, preview.rewardPreviewLevelNum);
        preview.EnterNextLevelPreview();
        Assert.Equal(2, preview.rewardPreviewLevelNum);
        Assert.Equal("UsualBtn", preview.lastLevelBtnSprite.SpriteName);
    }

    [Fact]
    public void ReachedLayer_ShowsItsTreasureAndRewards_AndTheCollectIsSent()
    {
        EnchantingRockCaveExplorationPanel panel = Open(layer: 2, progress: 50);
        // The item is added after the panel has opened, so ApplyInfo is needed to draw it.
        f.Player.mysteryCaveInfo!.itemList.Add(new C_ActivityItem { type = 5, id = 3, num = 2 });
        panel.ApplyInfo(false);
        EnchantingRockCaveExplorationDetail detail = panel.theEnchantingRockCaveExplorationDetail!;

        Assert.True(detail.willGetItemGeneralItem!.GameObject.ActiveSelf);
        Assert.Equal([true, true, false, false], detail.thisLevelRewardItemList.Select(slot => slot.GameObject.ActiveSelf));
        Assert.Equal(0.25f, detail.curLevelProgress!.Value, 3);
        SentRequests.TakeQueued();
        f.TapOnScreen("EnchantingRockCaveExplorationPanel/Detail/GetRewardBtn");
        Assert.Equal([ProtoMsgDefine.C2S_GETITEM], SentRequests.TakeQueued().Select(m => (int)m.type));
    }

    /// <summary>
    /// VIP 5 gets no general box at all. VIP 6 at level 8 gets a box without the two buttons, and
    /// at level 3 the confirmation with both.
    /// </summary>
    [Theory]
    [InlineData(5, 8, false)]
    [InlineData(6, 8, false)]
    [InlineData(6, 3, true)]
    public void ToolTap_UpsellBelowVipSix_CapAtEight_ElseTheConfirmation(int vip, int level, bool confirm)
    {
        f.Player.vipLevel = vip;
        EnchantingRockCaveExplorationPanel panel = Open();
        EnchantingRockCaveExplorationItemProp tool = panel.theEnchantingRockCaveExplorationPropRoot!.mysteryCaveItemTool[0];
        // Open gives the first tool level 0, so the row's level is written straight into the
        // slot's cache that the tap reads.
        tool.toolLevelCache = level;

        tool.OnClick();

        GeneralPopUpPanel box = f.Shell.thePopUpPanel!;
        Assert.Equal(vip >= 6, box.GameObject.ActiveSelf);
        // The two-button root can be active inside a closed box, so the confirmation counts only
        // when both are active.
        Assert.Equal(confirm, box.twoButtonRoot!.ActiveSelf && box.GameObject.ActiveSelf);
        if (confirm)
        {
            SentRequests.TakeQueued();
            box.OnConfirmBtnClicked();
            // A frame runs after the confirm before the queue is read. The request must then name
            // tool type 1, the type in slot 0.
            f.Host.RunFrame();
            Assert.Equal(1, SentRequests.Decode<morvik.UpToolLevelRequestProto>(Assert.Single(SentRequests.TakeQueued())).toolType);
        }
    }
}
