/*
 * Sends wanted-boss requests through a ReplyProbe, then checks both the reply frames and the
 * player record the probe exposes. Begin, End and Ask wrap one request each, while Wanted, Found
 * and Tokens read the record afresh on access and so show what the last request changed. A fight
 * is a pair of calls: the begin takes payment and empties the offer, and the end, sent with the
 * same instId, settles damage and rewards. Tests that need a special balance or kill count write
 * it into the player before asking.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

/// <summary>The wanted bosses on the local server: the offer, the paid fight, its bounded damage and rewards, sharing, clean-up, kill rewards and the ranking.</summary>
public sealed class WantedBossRepliesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, theory rows included, so no
    /// balance, offer or kill count carries over from one case to the next.
    /// </summary>
    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    /// <summary>
    /// Goes through the player on each access instead of keeping a reference, and relies on
    /// wantedInfo being set.
    /// </summary>
    private WantedProto Wanted => probe.Player.wantedInfo!;

    /// <summary>The boss list without the bosses other players shared with the fresh player.</summary>
    private List<WantedBossDetailProto> Found => [.. Wanted.bossList.Where(boss => boss.finderId == probe.Player.cid)];

    /// <summary>
    /// The present balance, which the fight theory also needs to work out how far to move it.
    /// </summary>
    private int Tokens => PlayerWallet.Count(probe.Player, SampleTables.WantedChallengeToken);

    /// <summary>
    /// Gives only the decoded reply. A test that also checks frames pushed ahead of the reply has
    /// to call probe.Ask itself.
    /// </summary>
    private WantedBattleBeginResponseProto Begin(int instance, int battleType, int costType) =>
        probe.Answer<WantedBattleBeginResponseProto, WantedBattleBeginRequestProto>(ProtoMsgDefine.C2S_BEGIN_WANTEDBOSS,
            new WantedBattleBeginRequestProto { instId = instance, battleType = battleType, costType = costType }, ProtoMsgDefine.S2C_BEGIN_WANTEDBOSS);

    /// <summary>
    /// Returns the whole run of frames, with the reply last, so callers decode [^1]. The two boss
    /// HP values are the client's claim, which the server bounds; playerHp defaults to a positive
    /// value and is 0 in the lost fight.
    /// </summary>
    private List<PeerFrame> End(int instance, double before, double after, double playerHp = 10) =>
        probe.Ask(ProtoMsgDefine.C2S_END_WANTEDBOSS, new WantedBattleEndRequestProto { instId = instance, beforeBattleHP = before, curHP = after, playerCurHP = playerHp }, ProtoMsgDefine.S2C_END_WANTEDBOSS);

    private T Ask<T, TRequest>(int id, TRequest body, int reply)
        where T : class
        where TRequest : class => probe.Answer<T, TRequest>(id, body, reply);

    [Fact]
    public void AKill_MovesTheOfferedBossToTheList_CountsIt_AndRewardsFindHitAndKill()
    {
        // Picked before the begin, because a successful begin empties the offer; the later
        // requests find the boss by this instId.
        WantedBossDetailProto boss = Wanted.wanted[0];
        Assert.Equal(SampleTables.WantedOffered, Wanted.wanted.Count);

        List<PeerFrame> begun = probe.Ask(ProtoMsgDefine.C2S_BEGIN_WANTEDBOSS, new WantedBattleBeginRequestProto { instId = boss.instId, battleType = 1, costType = 1 }, ProtoMsgDefine.S2C_BEGIN_WANTEDBOSS);
        Assert.Equal(0, ReplyProbe.Body<WantedBattleBeginResponseProto>(begun[^1]).result);
        Assert.Contains(begun, frame => frame.Id == ProtoMsgDefine.S2C_BOSSINFO_CHANGE);
        // Battle type 1 costs one token, paid at the begin and not at the end of the fight.
        Assert.Equal(SampleTables.WantedStartingTokens - 1, Tokens);
        // The unchosen bosses leave the offer too, not just the one being fought.
        Assert.Empty(Wanted.wanted);

        // A report of more damage than the boss has only kills it.
        List<PeerFrame> ended = End(boss.instId, boss.initHP, -1e9);
        WantedBattleEndResponseProto end = ReplyProbe.Body<WantedBattleEndResponseProto>(ended[^1]);
        // The reported HP of -1e9 comes back as 0, and the kill is counted once.
        Assert.Equal((0, 0.0, 1), (end.result, end.curHP, end.killNum));
        // Damage is capped at the HP the boss had: initHP is recorded, not initHP + 1e9.
        Assert.Equal(boss.initHP, Wanted.damage);
        Assert.Empty(Found);
        // The null-forgiving access makes the test fail if any of the three rewards is missing
        // from the reply.
        Assert.Equal([SampleTables.WantedFindReward.Item, SampleTables.WantedAttackReward.Item, SampleTables.WantedKillReward.Item],
            new[] { end.findReward, end.attackReward, end.killReward }.Select(item => item!.id));
        Assert.Null(end.attendReward);
        Assert.Equal(SampleTables.WantedKillReward.Num, ReplyProbe.ItemCounts(ended)[SampleTables.WantedKillReward.Item]);

        // The end of a fight is taken once.
        Assert.Equal(ServerErrors.BadRequest, ReplyProbe.Body<WantedBattleEndResponseProto>(End(boss.instId, 10, 0)[^1]).result);
    }

    /// <summary>
    /// The columns are battle type, cost type, tokens held, diamonds held and expected result. The
    /// battle type is also the token price in the rows for types 1 and 3. With type 3 and one
    /// token, two are missing: one diamond is too few to buy them, while 5000 diamonds pay and
    /// leave 4998.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 5000, ServerErrors.ItemsShort)]
    [InlineData(3, 1, 2, 5000, ServerErrors.ItemsShort)]
    [InlineData(3, 2, 1, 1, ServerErrors.DiamondsShort)]
    [InlineData(1, 2, 2, 5000, ServerErrors.BadRequest)] // tokens enough: nothing to buy
    [InlineData(2, 1, 2, 5000, ServerErrors.BadRequest)] // no such battle type
    [InlineData(3, 2, 1, 5000, 0)]
    public void AFight_IsPaidWithTokens_OrTheMissingOnesWithDiamonds(int battleType, int costType, int tokens, int diamonds, int result)
    {
        // Change takes a difference, not a new balance, so the target minus the present count
        // lands exactly on the row's token number.
        PlayerWallet.Change(probe.Player, SampleTables.WantedChallengeToken, tokens - Tokens);
        probe.Player.diamond = diamonds;

        WantedBattleBeginResponseProto begin = Begin(Wanted.wanted[0].instId, battleType, costType);

        Assert.Equal(result, begin.result);
        // Stays 0 for refused rows, so the checks below then expect untouched diamonds and
        // challengeTimes. In the paid row it is 3 - 1 = 2, at one diamond for each missing token.
        int missing = result == 0 ? battleType - tokens : 0;
        // The paid row holds fewer tokens than the price, so all of them are spent; a refusal
        // takes none.
        Assert.Equal(result == 0 ? 0 : tokens, Tokens);
        Assert.Equal(diamonds - missing, probe.Player.diamond);
        // Goes up by the number of tokens bought, 2 in the paid row, and not by the number of
        // fights.
        Assert.Equal(missing, Wanted.challengeTimes);
        Assert.Equal(result == 0 ? 0 : SampleTables.WantedOffered, Wanted.wanted.Count);
    }

    [Fact]
    public void AFailedFight_KeepsTheBossForASingleShare_AndItCannotBeClearedWhileAlive()
    {
        // The second offered boss, so a fight is not tied to the head of the offer.
        WantedBossDetailProto boss = Wanted.wanted[1];
        Begin(boss.instId, 1, 1);
        // A report that heals the boss deals no damage.
        WantedBattleEndResponseProto end = ReplyProbe.Body<WantedBattleEndResponseProto>(End(boss.instId, 100, 500, playerHp: 0)[^1]);
        // The report claims 100 HP before and 500 after, a damage of -400. The boss nevertheless
        // stays at initHP, neither of the reported values, and the attack reward is paid even
        // though no damage was done.
        Assert.Equal((boss.initHP, 1), (end.curHP, end.attackReward!.id == SampleTables.WantedAttackReward.Item ? 1 : 0));
        // Single also proves that the boss entered the list exactly once; its isAttend flag is set
        // by the fight.
        Assert.True(Found.Single().isAttend);

        // The same request goes out twice: the first share succeeds and the second is refused,
        // since a boss is shared once.
        var share = new WantedBossShareRequestProto { instId = boss.instId };
        Assert.Equal(0, Ask<WantedBossShareResponseProto, WantedBossShareRequestProto>(ProtoMsgDefine.C2S_SHARE_WANTED, share, ProtoMsgDefine.S2C_SHARE_WANTED).result);
        Assert.Equal(ServerErrors.BadRequest, Ask<WantedBossShareResponseProto, WantedBossShareRequestProto>(ProtoMsgDefine.C2S_SHARE_WANTED, share, ProtoMsgDefine.S2C_SHARE_WANTED).result);

        var operate = new BossOperateRequestProto { instId = boss.instId, isAuto = true };
        BossOperateResponseProto cleared = Ask<BossOperateResponseProto, BossOperateRequestProto>(ProtoMsgDefine.C2S_BOSS_OPERATE, operate, ProtoMsgDefine.S2C_BOSS_OPERATE);
        // A refusal still echoes isAuto from the request, so the client can tell which kind of
        // clearing failed.
        Assert.Equal((ServerErrors.BadRequest, true), (cleared.result, cleared.isAuto));
        Assert.Single(Found);
    }

    [Fact]
    public void TheSharedBosses_OneKilledByAnotherOneEscaped_AreClearedWithoutAReward()
    {
        // Copied into a list of its own, because bossList shrinks with each successful clear in
        // the loop below.
        List<WantedBossDetailProto> shared = [.. Wanted.bossList.Where(boss => boss.finderId != probe.Player.cid)];
        Assert.Equal(SampleTables.WantedSharedBosses.Length, shared.Count);
        Assert.All(shared, boss => Assert.True(boss.hasShare && !boss.isAttend));
        // Single requires exactly one dead boss among the shared ones. The others still have HP
        // left and can be cleared all the same, unlike the player's own living boss in the failed
        // fight.
        Assert.Equal("Aldric", shared.Single(boss => boss.curHP <= 0).killerName);

        foreach (WantedBossDetailProto boss in shared)
        {
            var operate = new BossOperateRequestProto { instId = boss.instId, isAuto = true };
            List<PeerFrame> cleared = probe.Ask(ProtoMsgDefine.C2S_BOSS_OPERATE, operate, ProtoMsgDefine.S2C_BOSS_OPERATE);
            BossOperateResponseProto reply = ReplyProbe.Body<BossOperateResponseProto>(cleared[^1]);
            Assert.Equal((0, true), (reply.result, reply.isAuto));
            Assert.Empty(reply.reward);
        }
        // Nothing remains at all, as this player has not fought and so has no boss of its own in
        // the list.
        Assert.Empty(Wanted.bossList);
    }

    [Fact]
    public void KillRewards_OpenAtTheirCount_AndAreTakenOnce()
    {
        // Reward 1 opens at one kill: it is locked at 0, paid at 1, and refused with AtTheMost
        // when asked for again.
        var first = new WantedDamageRewardRequestProto { id = 1 };
        Assert.Equal(ServerErrors.Locked, Ask<WantedDamageRewardResponseProto, WantedDamageRewardRequestProto>(ProtoMsgDefine.C2S_WANTED_DAMAGEREWARD, first, ProtoMsgDefine.S2C_WANTED_DAMAGEREWARD).result);
        // Set directly instead of winning a fight, which would spend a token and upset the balance
        // checked below.
        Wanted.killNum = 1;

        List<PeerFrame> taken = probe.Ask(ProtoMsgDefine.C2S_WANTED_DAMAGEREWARD, first, ProtoMsgDefine.S2C_WANTED_DAMAGEREWARD);
        Assert.Equal((0, 1), (ReplyProbe.Body<WantedDamageRewardResponseProto>(taken[^1]).result, ReplyProbe.Body<WantedDamageRewardResponseProto>(taken[^1]).reward!.id));
        Assert.Equal(SampleTables.WantedStartingTokens + 1, Tokens);
        Assert.Equal(ServerErrors.AtTheMost, Ask<WantedDamageRewardResponseProto, WantedDamageRewardRequestProto>(ProtoMsgDefine.C2S_WANTED_DAMAGEREWARD, first, ProtoMsgDefine.S2C_WANTED_DAMAGEREWARD).result);
        // The refused second request must not add the id again.
        Assert.Equal([1], Wanted.alreadyGot);
    }

    [Fact]
    public void TheRefresh_PaysATokenOrAHundredDiamonds_AndOffersThreeNewBosses()
    {
        // The ids are copied now, since the refresh replaces the offer they come from.
        int[] before = [.. Wanted.wanted.Select(boss => boss.instId)];
        PlayerWallet.Change(probe.Player, SampleTables.WantedRefreshToken, 1);
        // Cost type 22 pays with the refresh token and cost type 0, used further down, pays with
        // diamonds.
        var withToken = new WantedRefreshRequestProto { costType = 22 };
        WantedRefreshResponseProto refreshed = Ask<WantedRefreshResponseProto, WantedRefreshRequestProto>(ProtoMsgDefine.C2S_REFRESH_WANTEDLIST, withToken, ProtoMsgDefine.S2C_REFRESH_WANTEDLIST);
        Assert.Equal((0, SampleTables.WantedOffered), (refreshed.result, refreshed.wantedInfo.Count));
        Assert.DoesNotContain(refreshed.wantedInfo, boss => before.Contains(boss.instId));
        // The single token went on the first refresh, so the same request now falls short.
        Assert.Equal(ServerErrors.ItemsShort, Ask<WantedRefreshResponseProto, WantedRefreshRequestProto>(ProtoMsgDefine.C2S_REFRESH_WANTEDLIST, withToken, ProtoMsgDefine.S2C_REFRESH_WANTEDLIST).result);

        probe.Player.diamond = 150;
        Assert.Equal(0, Ask<WantedRefreshResponseProto, WantedRefreshRequestProto>(ProtoMsgDefine.C2S_REFRESH_WANTEDLIST, new WantedRefreshRequestProto { costType = 0 }, ProtoMsgDefine.S2C_REFRESH_WANTEDLIST).result);
        // 150 - 100 = 50, the price of one refresh in diamonds.
        Assert.Equal(50, probe.Player.diamond);
    }

    [Fact]
    public void EveryRefresh_OffersThreeDifferentBosses()
    {
        // Two equal bosses in one offer could slip past a single draw, so the check is repeated
        // over twenty.
        for (int refresh = 0; refresh < 20; refresh++)
        {
            // Topped up to exactly one price each round, otherwise the second refresh would be
            // refused.
            probe.Player.diamond = SampleTables.WantedRefreshDiamonds;
            WantedRefreshResponseProto refreshed = Ask<WantedRefreshResponseProto, WantedRefreshRequestProto>(ProtoMsgDefine.C2S_REFRESH_WANTEDLIST, new WantedRefreshRequestProto { costType = 0 }, ProtoMsgDefine.S2C_REFRESH_WANTEDLIST);

            // Compared by bossId, because two copies of one boss could still differ in instId.
            Assert.Equal(SampleTables.WantedOffered, refreshed.wantedInfo.Select(boss => boss.bossId).Distinct().Count());
        }
    }

    [Fact]
    public void TheRanking_PutsThePlayersLineFirst_UnrankedBeforeAnyDamage()
    {
        var request = new RankListRequestProto { rankType = WantedBossReplies.WantedRank };
        RankListResponseProto list = Ask<RankListResponseProto, RankListRequestProto>(ProtoMsgDefine.C2S_RANKLIST, request, ProtoMsgDefine.S2C_RANKLIST);
        Assert.Equal((probe.Player.cid, 0), (list.detail[0].playerId, list.detail[0].rank));
        Assert.Equal(RankedReplies.Rivals.Length, list.detail.Count - 1);

        WantedBossDetailProto boss = Wanted.wanted[0];
        Begin(boss.instId, 1, 1);
        End(boss.instId, boss.initHP, 0);
        list = Ask<RankListResponseProto, RankListRequestProto>(ProtoMsgDefine.C2S_RANKLIST, request, ProtoMsgDefine.S2C_RANKLIST);
        // One boss's worth of damage ranks the player behind all rivals. The player now appears
        // twice, in the header and as the last ranked line, which is why the comparison below
        // skips the first line.
        Assert.Equal(RankedReplies.Rivals.Length + 1, list.detail[0].rank);
        Assert.Equal(probe.Player.cid, list.detail[^1].playerId);
        // Every line carries its player's level and reborns: the rivals' own, the player's as the server keeps them.
        Assert.Equal(RankedReplies.Rivals.Select(r => (r.ID, r.Level, r.Reborns)).Append((probe.Player.cid, probe.Player.lv, probe.Player.reborns)),
            list.detail.Skip(1).Select(line => (line.playerId, line.playerLevel, line.reborns)));
        Assert.Equal((probe.Player.lv, probe.Player.reborns), (list.detail[0].playerLevel, list.detail[0].reborns));
    }
}
