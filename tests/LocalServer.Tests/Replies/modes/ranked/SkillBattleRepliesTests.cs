/*
 * Plays skill battle trials through a ReplyProbe and checks the answers, the kept record and the
 * rank list. The private helpers each wrap one request: Begin starts a trial, End reports its hits
 * and damage, Enter reads back the kept record, and Ranks reads the list built from it. A trial
 * has to be begun before it is ended, since an end without one is refused. The probe holds the
 * player and the replies' state, and xUnit creates a new one for each test case.
 */
using morvik;

namespace Peers.Tests;

/// <summary>The skill battle on the local server: the trial's schedule, the end's record and rank, and the rank list they make.</summary>
public sealed class SkillBattleRepliesTests : IDisposable
{
    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    private SkillProto Enter() => probe.Answer<SkillProto, IntValueProto>(ProtoMsgDefine.C2S_SKILL_ENTER, new IntValueProto(), ProtoMsgDefine.S2C_SKILL_ENTER);

    private SkillBattleBeginResponseProto Begin() =>
        probe.Answer<SkillBattleBeginResponseProto, IntValueProto>(ProtoMsgDefine.C2S_SKILL_BATTLE_BEGIN, new IntValueProto(), ProtoMsgDefine.S2C_SKILL_BATTLE_BEGIN);

    /// <summary>
    /// Returns the whole list of frames, not one decoded body, because an end can push a rank
    /// change ahead of its reply; the reply is the last frame.
    /// </summary>
    private List<PeerFrame> End(int hits, double damage) =>
        probe.Ask(ProtoMsgDefine.C2S_SKILL_BATTLE_END, new SkillBattleEndRequestProto { hitNum = hits, curDamage = damage, curDamageBig = "" }, ProtoMsgDefine.S2C_SKILL_BATTLE_END);

    private RankListResponseProto Ranks() =>
        probe.Answer<RankListResponseProto, RankListRequestProto>(ProtoMsgDefine.C2S_RANKLIST, new RankListRequestProto { rankType = RankedReplies.SkillKind }, ProtoMsgDefine.S2C_RANKLIST);

    [Fact]
    public void Begin_FillsTheSixPlacesFirst_WithBossesOfTheSampleTable_WithinTheMinute()
    {
        SkillBattleBeginResponseProto begin = Begin();

        Assert.Equal(0, begin.result);
        // Counts the entries that share the earliest time: exactly six, so a seventh has to appear
        // later.
        Assert.Equal(6, begin.bossInfo.Count(entry => entry.appearTime == begin.bossInfo.Min(e => e.appearTime)));
        Assert.All(begin.bossInfo, entry => Assert.InRange(entry.appearTime, 0, 59_999));
        int[] bosses = [.. SampleData.SampleTables.SkillBosses.Select(boss => boss.ID)];
        Assert.All(begin.bossInfo, entry => Assert.All(entry.bossId, id => Assert.Contains(id, bosses)));
    }

    [Fact]
    public void Trial_KeepsTheBestRecord_RanksIt_AndRewardsTheRanksBand()
    {
        SkillProto before = Enter();
        Assert.Equal((0, 0), (before.curRank, before.reward.Count));

        Begin();
        // These frames are the first trial's. The second trial's answer is not read, only its
        // effect on the record.
        List<PeerFrame> frames = End(30, 900);
        Begin();
        End(25, 5_000); // fewer hits: not a better trial

        SkillBattleEndResponseProto end = ReplyProbe.Body<SkillBattleEndResponseProto>(frames[^1]);
        // 30 hits pass Corvin's 20 but not Brana's 60: third, heard as a rank move first.
        Assert.Equal((0, 30, 900.0, 3), (end.result, end.hitNum, end.damage, end.rank));
        Assert.Equal(3, ReplyProbe.Body<RankPersonProto>(frames.Single(frame => frame.Id == ProtoMsgDefine.S2C_RANK_CHANGE)).rank);
        // The record stays at 30 hits and 900 damage although the second trial dealt 5,000, so
        // hits decide before damage does.
        SkillProto after = Enter();
        Assert.Equal((30, 900.0, 3), (after.hitNum, after.damage, after.curRank));
        Assert.Equal([(SkillBattlePanel.EquipmentRaiseStoneID, 400), (SkillBattlePanel.RetinueRaiseStoneID, 40)], after.reward.Select(item => (item.id, item.num)));
        RankListResponseProto list = Ranks();
        Assert.Equal(["Aldric", "Brana", probe.Player.name, "Corvin"], list.detail.Select(line => line.playerName));
        RankListResponseDetailProto own = list.detail.Single(line => line.playerId == probe.Player.cid);
        Assert.Equal((3, 30), (own.rank, own.hitNum));
        Assert.Equal([SkillBattlePanel.EquipmentRaiseStoneID, SkillBattlePanel.RetinueRaiseStoneID], own.item!.items.Select(item => item.id));
    }

    [Theory]
    [InlineData(false, 10, 100.0)] // no trial begun
    [InlineData(true, -1, 100.0)]
    [InlineData(true, 10, double.NaN)]
    [InlineData(true, 10, -1.0)]
    public void End_OfNoTrialOrWithABadReport_IsRefused_AndKeepsNoRecord(bool begun, int hits, double damage)
    {
        if (begun)
        {
            Begin();
        }

        List<PeerFrame> frames = End(hits, damage);

        // A refusal is a single frame, so no rank change is pushed with it.
        Assert.Equal(ServerErrors.BadRequest, ReplyProbe.Body<SkillBattleEndResponseProto>(Assert.Single(frames)).result);
        Assert.Equal((0, 0.0), probe.Replies.SetOf<SkillBattleReplies>().Record);
        // Three lines are the list without the player, who makes it four once a record is kept.
        Assert.Equal(3, Ranks().detail.Count);
    }
}
