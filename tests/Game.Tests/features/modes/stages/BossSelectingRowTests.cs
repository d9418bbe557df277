/*
 * Checks one row of the boss selection list, from the looks that Init gives it to the requests its
 * two buttons send. Each test builds a lone row with Row, feeds it a record made by Entry, and
 * then reads the row's objects or calls a button handler. Sent requests are taken from the
 * SentRequests queue and decoded, so the tests see the stage, rank and count that would go to the
 * server.
 */
using Engine;
using Kestrel;
using morvik;
using Testing;

namespace Game.Tests.Features.Modes.Stages;

[Collection(StaticsCollection.Name)]
public sealed class BossSelectingRowTests : StaticStateTest
{
    /// <summary>
    /// The tries text is five minus the tries used, so 3 used gives "2/5". The unavailable look
    /// follows the boss flag, not the stage flag: an opened stage with a closed boss loses its lock
    /// but shows no button. Two stars keep the fight button whether or not the boss was fought;
    /// three stars swap it for the sweep, even at "0/5".
    /// </summary>
    [Theory]
    // opened, boss opened, boss fought, stars, tries used: locked mark, unavailable look, fight, sweep, tries text, tries left
    [InlineData(false, false, false, 0, 0, true, true, false, false, "5/5", true)]
    [InlineData(true, false, false, 0, 0, false, true, false, false, "5/5", true)]
    [InlineData(true, true, false, 2, 3, false, false, true, false, "2/5", true)]
    [InlineData(true, true, true, 2, 1, false, false, true, false, "4/5", true)]
    [InlineData(true, true, true, 3, 5, false, false, true, true, "0/5", false)]
    public void Init_ShowsTheLockAndBossLooks_TheButtons_AndTheTriesLeft(bool opened, bool bossOpened, bool bossFought, int star, int times,
        bool locked, bool unavailable, bool fight, bool sweep, string rest, bool enough)
    {
        using var f = new StageSelectFixture();
        LevelItemsForBossSelecting row = Row(f);

        row.Init(StageConfigManager.GetSmallStageConfig(2), 1, opened, bossOpened, bossFought, Entry(2, star, times));

        Assert.Equal("幽暗森林 2", row.LevelNameLabel!.Text);
        Assert.Equal((1, 2), (row.rankIDCache, row.idCache));
        Assert.Equal(locked, row.notOpenedMark!.ActiveSelf);
        Assert.Equal([unavailable, unavailable, !unavailable, !unavailable],
            new[] { row.bossIsNotAvailableMark!, row.notOpenedBack!, row.openedBack!, row.restTimesRoot! }.Select(go => go.ActiveSelf));
        Assert.Equal((fight, sweep), (row.fightBossBtn!.ActiveSelf, row.pillageBtn!.ActiveSelf));
        // Star n is lit when the record has at least n stars, and its grey twin shows exactly when
        // it is not, so two stars give lit, lit, grey.
        Assert.Equal(Enumerable.Range(1, 3).Select(i => star >= i), row.stars.Select(go => go.ActiveSelf));
        Assert.Equal(Enumerable.Range(1, 3).Select(i => star < i), row.grayStars.Select(go => go.ActiveSelf));
        Assert.Equal(rest, row.restTimesLabel!.Text);
        Assert.Equal(enough, row.restTimeIsEnough);
    }

    [Fact]
    public void Challenge_WithTriesLeft_StartsTheFight_AndAWinReturnsToTheSelection()
    {
        using var f = new StageSelectFixture();
        LevelItemsForBossSelecting row = Row(f);
        row.Init(StageConfigManager.GetSmallStageConfig(2), 1, true, true, false, Entry(2, 1, 4));
        // Set to true beforehand so that the false asserted at the end proves the click itself
        // cleared it.
        GameData.Instance.enterNextStageAfterBossBattle = true;

        row.OnChallengeBtnClicked();

        // Exactly one message is expected without emptying the queue first, so building the
        // fixture and the row must not send anything.
        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        Assert.Equal(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN, (int)sent.type);
        StageBossBattleBeginProto body = SentRequests.Decode<StageBossBattleBeginProto>(sent);
        Assert.Equal((2, 1), (body.stageId, body.rankid));
        Assert.False(GameData.Instance.enterNextStageAfterBossBattle);
    }

    [Fact]
    public void Challenge_WithNoTriesLeft_SaysSo_AndSendsNothing()
    {
        using var f = new StageSelectFixture();
        LevelItemsForBossSelecting row = Row(f);
        row.Init(StageConfigManager.GetSmallStageConfig(2), 1, true, true, true, Entry(2, 3, 5));

        // At three stars the fight button is hidden, but the handler is called directly. It has to
        // check the tries by itself and stop before sending.
        row.OnChallengeBtnClicked();

        Assert.Empty(SentRequests.TakeQueued());
        Assert.True(f.Shell.thePopUpPanel!.GameObject.ActiveSelf);
        Assert.Equal(LSCManager.GetLS(LSInfo.该关卡boss挑战次数已用尽), f.Shell.thePopUpPanel.titleLabel!.Text);
        Assert.Equal("恩", f.Shell.thePopUpPanel.contentLabel!.Text);
    }

    [Fact]
    public void Sweep_ClearsTheBossOnce()
    {
        using var f = new StageSelectFixture();
        LevelItemsForBossSelecting row = Row(f);
        row.Init(StageConfigManager.GetSmallStageConfig(3), 1, true, true, true, Entry(3, 3, 0));

        row.OnPillageBtnClicked();

        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        StageBossClearBeginProto body = SentRequests.Decode<StageBossClearBeginProto>(sent);
        // The last number is the sweep count: one clear per click, though all five tries are
        // unused.
        Assert.Equal((3, 1, 1), (body.stageId, body.rankid, body.times));
    }

    /// <summary>
    /// The row hangs under a plain object in the shell, without the selection panel around it, so
    /// Init must work from its arguments alone.
    /// </summary>
    private static LevelItemsForBossSelecting Row(StageSelectFixture f) =>
        LevelItemsForBossSelectingLayout.Row(new GameObject("BossList", f.Shell.GameObject), "Boss");

    private static C_BossIroIroInfoOfTargetSmallStage Entry(int small, int star, int times)
    {
        var entry = new C_BossIroIroInfoOfTargetSmallStage(small);
        entry.star = star;
        entry.times = times;
        return entry;
    }
}
