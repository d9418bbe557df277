using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes.Mining;

/// <summary>The digging part of the mining screen on the sample tables: three free digs a day, then 100 gold more each.</summary>
[Collection(StaticsCollection.Name)]
public sealed class MiningPanelTests : StaticStateTest
{
    private readonly ScreenFixture f;

    // Made after the statics reset of the base class.
    public MiningPanelTests() => f = new ScreenFixture();

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    [Theory]
    // Gold for the free digs only: the first paid dig runs short, so the three free ones are offered.
    [InlineData(0, 0, "[FFFFFF]", 0, 3, "[FFFFFF]", 0.0, 3)]
    // Short of even one dig: one dig offered at its price, in red.
    [InlineData(3, 50, "[FF0000]", 100, 1, "[FF0000]", 100.0, 1)]
    // Enough for exactly two.
    [InlineData(3, 300, "[FFFFFF]", 300, 2, "[FFFFFF]", 300.0, 2)]
    // Rich: ten digs without a colour; as many as possible stops where the doubling prices outrun the gold.
    [InlineData(0, 1e9, "", 12700, 10, "[FFFFFF]", 838860700.0, 26)]
    // Richer than a whole day: as many as possible takes every row of the day.
    [InlineData(0, 1e11, "", 12700, 10, "[FFFFFF]", 13421772700.0, 30)]
    // No rows left today: nothing to offer.
    [InlineData(30, 1e9, "", 0, 0, "[FFFFFF]", 0.0, 0)]
    public void DigPrices_FollowTheCostTableAndTheGold(int today, double gold, string tenPrefix, int tenSum, int tenCount, string allPrefix, double allSum, int allCount)
    {
        int rows = MiningConfigManager.GetTotalMiningCostConfigLength();

        (string prefix, BigDecimal sum, int count) = MiningPanel.UpToTen(today, rows, gold);
        Assert.Equal((tenPrefix, (BigDecimal)tenSum, tenCount), (prefix, sum, count));
        (prefix, sum, count) = MiningPanel.AsManyAsPossible(today, rows, gold);
        Assert.Equal((allPrefix, (BigDecimal)allSum, allCount), (prefix, sum, count));
    }

    [Fact]
    public void Screen_ShowsTheOrePricesAndCounts_AndTheDigButtonsSendTheirCounts()
    {
        f.Player.mineInfo = new C_MineInfo { level = 2, mineTimes = 1, todayMineTimes = 3 };
        f.Player.Gold = 300;
        MiningPanel panel = f.Open<MiningPanel>(UIState.MineState);

        Assert.Equal("2", panel.oreLevelLabel!.Text);
        Assert.Equal(0.2f, panel.oreProgressSlider!.Value, 3);
        Assert.Equal(("1", "5"), (panel.oreCurrentLabel!.Text, panel.oreNeededLabel!.Text));
        Assert.Equal("[FFFFFF]" + HelperTools.TranslateBigDecimalToGString(100), panel.mineOnceLabel!.Text);
        Assert.Equal(2, panel.canMiningTimes);
        // The multi-dig buttons say how many digs they make beside the price.
        Assert.Contains(f.Screen().Items, item => item.Path.EndsWith("/Legacy/MineTenTimesBtn", StringComparison.Ordinal) && item.Text.StartsWith("挖2次 ", StringComparison.Ordinal));
        Assert.True(panel.theLegacyMiningPanel!.ActiveSelf);
        Assert.False(panel.theBackYardMiningFieldPanel!.GameObject.ActiveSelf);
        SentRequests.TakeQueued();

        f.TapOnScreen("MiningPanel/Legacy/MineTenTimesBtn");

        var sent = Assert.Single(SentRequests.TakeQueued());
        Assert.Equal(ProtoMsgDefine.C2S_MINER_REQUEST, sent.type);
        Assert.Equal(2, SentRequests.Decode<morvik.MineRequestProto>(sent).mineTimes);
    }

    [Fact]
    public void OreLevelThatNeedsNoDigs_ShowsAFullBar()
    {
        f.Player.mineInfo = new C_MineInfo { level = 0, mineTimes = 0 };

        MiningPanel panel = f.Open<MiningPanel>(UIState.MineState);

        Assert.Equal(1f, panel.oreProgressSlider!.Value);
        Assert.Equal("0", panel.oreNeededLabel!.Text);
    }

    [Theory]
    // Nothing used or bought today: the first reset is bought (for nothing) even with tickets held.
    [InlineData(0, 0, 3, MiningPanel.MineResetType.NeedToBuyTimes, "本次免费", ProtoMsgDefine.C2S_BUY_TIMES)]
    // Tickets after that: reset at once.
    [InlineData(1, 0, 2, MiningPanel.MineResetType.UseTicketToReset, "挖矿重置卷2张", ProtoMsgDefine.C2S_RESET_MINER)]
    // No tickets, a purchase left: bought at the consume row's price.
    [InlineData(1, 0, 0, MiningPanel.MineResetType.NeedToBuyTimes, "花费1钻", ProtoMsgDefine.C2S_BUY_TIMES)]
    // Purchases used up and no VIP level allows more: nothing is sent.
    [InlineData(1, 1, 0, MiningPanel.MineResetType.ReachTopVIPCap, "[ffd995]已达次数上限[-]", 0)]
    public void Reset_ModeAndLabel_AndWhatThePressSends(int used, int bought, int tickets, MiningPanel.MineResetType mode, string label, int request)
    {
        f.Player.mineInfo = new C_MineInfo { level = 1, todayMineTimes = 4 };
        f.Player.mineChallengeInfo = new C_ChallengeInfo { ID = 6, battleTimes = used, buyTimes = bought };
        if (tickets > 0)
        {
            (f.Player.Items ??= new C_Items()).Items.Add(new C_Item { ItemID = MiningPanel.ResetTicketItemID, Num = tickets, type = 5 });
        }
        MiningPanel panel = f.Open<MiningPanel>(UIState.MineState);
        SentRequests.TakeQueued();

        Assert.Equal(mode, panel.recentMineResetTyep);
        Assert.Equal(label, panel.mineRestTimesLabel!.Text);
        f.TapOnScreen("MiningPanel/Legacy/ResetBtn");

        Assert.Equal(request == 0 ? [] : [request], SentRequests.TakeQueued().Select(m => (int)m.type));
    }

    [Fact]
    public void Reset_WithNoDigsToday_ShowsTheBoxAndSendsNothing()
    {
        f.Player.mineInfo = new C_MineInfo { level = 1, todayMineTimes = 0 };
        f.Open<MiningPanel>(UIState.MineState);
        SentRequests.TakeQueued();

        f.TapOnScreen("MiningPanel/Legacy/ResetBtn");

        Assert.Empty(SentRequests.TakeQueued());
        Assert.Equal("无需重置", f.Shell.thePopUpPanel!.titleLabel!.Text);
    }

    [Theory]
    [InlineData(2, 2, "[FF8200]幸运![-]   [FF0000] 暴击x2[-]")]
    [InlineData(3, 1, "[FF0000]暴击x3[-]")]
    [InlineData(1, 2, "[FF8200]幸运!")]
    [InlineData(1, 1, null)]
    public void DigResult_LinesForCritAndLuck_AndEveryDigsItems(int crit, int luck, string? line)
    {
        MiningPanel panel = f.Open<MiningPanel>(UIState.MineState);
        var response = new C_MineResponse();
        response.mineDetailList.Add(new C_MineDetail { critValue = crit, luckValue = luck, itemList = [new C_Item { ItemID = 1, Num = 2, type = 5 }] });
        response.mineDetailList.Add(new C_MineDetail { critValue = 1, luckValue = 1, itemList = [new C_Item { ItemID = 2, Num = 1, type = 5 }] });

        panel.MinerResult(response);

        Assert.Equal(line == null ? [] : [line], panel.specailRewardLabelList);
        Assert.Equal([1, 2], MiningPanel.miningRewardList.Select(item => item.ItemID));
        Assert.Equal(line == null, panel.popUpStringIsFinished);
    }

    [Fact]
    public void DigResult_HoldsTheScreenUntilTheSwingEnds()
    {
        MiningPanel panel = f.Open<MiningPanel>(UIState.MineState);
        var response = new C_MineResponse { accumulatedTimes = 1 };
        response.mineDetailList.Add(new C_MineDetail { critValue = 1, luckValue = 1 });

        panel.OnServerConfirm(response);
        Assert.True(f.Shell.theBafflePlatePanel!.ActiveSelf);
        for (int i = 0; i < 100; i++)
        {
            f.Host.RunFrame(0.03f);
        }

        Assert.True(panel.animationIsFinished);
        Assert.False(f.Shell.theBafflePlatePanel.ActiveSelf);
        Assert.False(panel.pickAxeIcon!.ActiveSelf);
    }
}
