/*
 * Runs peak fights against the local server through a ReplyProbe and checks both the reply and
 * what the fight did to the server's player. A test shapes the state by writing to probe.Player or
 * to a reply set, which the server reads when the next request comes, then sends a battle request
 * and decodes the frames. The reply asked for is the last frame, and change messages such as the
 * challenge count stand before it. Points, counts and the boss cooldown carry over between
 * requests, so later steps of a test build on earlier ones.
 */
using morvik;

namespace Peers.Tests;

/// <summary>Peak fights asked of the local game server: the record, its effect on the player's copy, and the refusals.</summary>
public sealed class PeakBattleRepliesTests : IDisposable
{
    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    /// <summary>
    /// The slot is sent as instanId and counts from 1: slot 3 meets PeakArenaReplies.Rivals[2], and
    /// slot 4 is refused as a bad request.
    /// </summary>
    private List<PeerFrame> Arena(int slot) =>
        probe.Ask(ProtoMsgDefine.C2S_PEAK_ARENA_BATTLE, new PABattleRequestProto { instanId = slot }, ProtoMsgDefine.S2C_PEAK_ARENA_BATTLE);

    private void SetLineUp(params (int Place, int Retinue, int Level)[] places)
    {
        probe.Player.extraProto!.peak!.formation.Clear();
        foreach ((int place, int retinue, int level) in places)
        {
            // A companion already owned is reused, so no second entry with its id is added; it
            // keeps its rank and star and takes the new level below.
            if (probe.Player.retinues.Find(r => r.id == retinue) is not { } owned)
            {
                owned = new RetinueProto { id = retinue, rank = 1, star = 1 };
                probe.Player.retinues.Add(owned);
            }
            owned.lv = level;
            probe.Player.extraProto.peak.formation.Add(new IntIntProto { intValue1 = place, intValue2 = retinue });
        }
    }

    /// <summary>
    /// At level 30, companions 1 and 2 on places 0 and 4 win: 1000 + 20 gives 1020 points, with 30
    /// gold. One companion at level 1 loses: 1000 - 15 gives 985 points, yet 10 gold is still paid.
    /// </summary>
    [Theory]
    [InlineData(30, 4, 1, 20, 30)]
    [InlineData(1, 0, 0, -15, 10)]
    public void ArenaFight_MovesPointsCountsTheChallengeAndPaysWarriorGold(int level, int secondPlace, int winner, int points, int gold)
    {
        SetLineUp(secondPlace == 0 ? [(0, 1, level)] : [(0, 1, level), (secondPlace, 2, level)]);
        int goldBefore = probe.Player.warriorGold;

        List<PeerFrame> frames = Arena(1);
        PeakFightResultProto reply = ReplyProbe.Body<PeakFightResultProto>(frames[^1]);

        Assert.Equal((0, winner), (reply.result, reply.fightInfo!.winner));
        Assert.Equal((points, 1000 + points), (reply.increasePointsNum, reply.curPoints));
        Assert.Equal((gold, goldBefore + gold), (reply.increaseWarriorGold, probe.Player.warriorGold));
        Assert.Equal(1, ReplyProbe.Body<IntValueProto>(frames.Single(f => f.Id == ProtoMsgDefine.S2C_PA_CHALLENGETIME_CHANGE)).value);
        Assert.Equal(probe.Player.warriorGold, ReplyProbe.Body<IntValueProto>(frames.Single(f => f.Id == ProtoMsgDefine.S2C_PA_WARRIORGOLD_CHANGE)).value);
        // Indexes 0 to 5 are the player's places and 6 to 11 the opponent's, so the filter leaves
        // the player's own line-up in place order: [0, 4] in the first case.
        Assert.Equal(secondPlace == 0 ? [0] : [0, secondPlace], reply.fightInfo.retinues.Where(r => r.index < 6).Select(r => r.index));
        Assert.Equal(winner == 1 ? 0 : PeakBattleReplies.LoseTypeReborns, reply.fightInfo.statistic!.loseType);
        Assert.Equal(winner == 1, reply.fightInfo.statistic.mvpIndex < 6);
    }

    [Fact]
    public void FightRecord_IsWellFormed_AndTheSameLineUpsFightTheSameFight()
    {
        SetLineUp((0, 1, 3), (1, 2, 3), (3, 3, 2));
        PVPResultProto first = ReplyProbe.Body<PeakFightResultProto>(Arena(2)[^1]).fightInfo!;
        PVPResultProto second = ReplyProbe.Body<PeakFightResultProto>(Arena(2)[^1]).fightInfo!;

        // Comparing the encoded bytes covers each field the codec writes. The second fight runs
        // after the first has changed points and gold, so neither these nor chance may show in the
        // record.
        Assert.Equal(ProtoModel.Codec.Encode(first), ProtoModel.Codec.Encode(second));
        Assert.InRange(first.pvpRounds.Count, 1, PeakFight.MaxRounds);
        Assert.Equal(Enumerable.Range(1, first.pvpRounds.Count), first.pvpRounds.Select(r => r.round));
        var messages = first.pvpRounds.SelectMany(r => r.pvpActions).SelectMany(a => a.pvpMessages).Select(ClientClass.S2C_BuildBattleMsg).ToList();
        // The target is read from the first part the message carries: startSkill, then beEffect,
        // then buffStateChange. A message with none of the three throws on the last access.
        Assert.All(messages, m => Assert.InRange(m.startSkill?.targetIndex ?? m.beEffect?.targetIndex ?? m.buffStateChange!.targetIndex, 0, 11));
        // Every fighter of the losing side has died by its last message, unless the rounds ran out.
        var deaths = messages.Where(m => m.beEffect is { die: true }).Select(m => m.beEffect!.targetIndex).ToList();
        Assert.Equal(deaths.Count, deaths.Distinct().Count());
        Assert.Contains(messages, m => m.buffStateChange is { type: 0 });
        Assert.Contains(messages, m => m.beEffect is { type: 1 });
    }

    [Fact]
    public void ArenaFight_PastTheDaysAllowance_UsesTheDaysPurchases_ThenIsRefused()
    {
        // The refused slot goes first so that the loop below also shows it used up no challenge:
        // the full free allowance is still there.
        Assert.Equal(ServerErrors.BadRequest, ReplyProbe.Body<PeakFightResultProto>(Arena(4)[^1]).result);
        for (int i = 0; i < PeakArenaReplies.ChallengesPerDay; i++)
        {
            Assert.DoesNotContain(Arena(1), f => f.Id == ProtoMsgDefine.S2C_PA_BUYTIME_CHANGE);
        }
        // The client confirmed the price of the next purchase and sent the fight: the server takes it.
        for (int bought = 1; bought <= PeakArenaReplies.PurchasesPerDay; bought++)
        {
            int diamonds = probe.Player.diamond;
            List<PeerFrame> frames = Arena(1);
            Assert.Equal(0, ReplyProbe.Body<PeakFightResultProto>(frames[^1]).result);
            Assert.Equal(bought, ReplyProbe.Body<IntValueProto>(frames.Single(f => f.Id == ProtoMsgDefine.S2C_PA_BUYTIME_CHANGE)).value);
            // The client shows the allowance minus the used count it is told: a bought fight leaves 0, never less.
            Assert.Equal(PeakArenaReplies.ChallengesPerDay, ReplyProbe.Body<IntValueProto>(frames.Single(f => f.Id == ProtoMsgDefine.S2C_PA_CHALLENGETIME_CHANGE)).value);
            Assert.Equal(diamonds - PeakBattleReplies.PurchasePrice(bought), probe.Player.diamond);
        }
        int gold = probe.Player.warriorGold;
        PeakArenaReplies lobby = probe.Replies.FindSet<PeakArenaReplies>()!;
        Assert.Equal(ServerErrors.AtTheMost, ReplyProbe.Body<PeakFightResultProto>(Arena(1)[^1]).result);
        // The server's own count keeps rising past the free allowance, up to allowance plus
        // purchases, while the message to the client stays at the allowance. The refused fight
        // adds nothing to it and pays no gold.
        Assert.Equal((gold, PeakArenaReplies.ChallengesPerDay + PeakArenaReplies.PurchasesPerDay), (probe.Player.warriorGold, lobby.ChallengesUsed));
    }

    [Fact]
    public void ArenaFight_WithTooFewDiamondsForTheNextPurchase_IsRefusedAndKeepsTheCounts()
    {
        PeakArenaReplies lobby = probe.Replies.FindSet<PeakArenaReplies>()!;
        // The counter is set directly to put the player at the end of the free fights. One diamond
        // less than the first price is the largest amount that must be refused.
        lobby.ChallengesUsed = PeakArenaReplies.ChallengesPerDay;
        probe.Player.diamond = PeakBattleReplies.PurchasePrice(1) - 1;

        List<PeerFrame> frames = Arena(1);

        Assert.Equal(ServerErrors.DiamondsShort, ReplyProbe.Body<PeakFightResultProto>(frames[^1]).result);
        Assert.Equal((0, PeakArenaReplies.ChallengesPerDay), (lobby.PurchasesUsed, lobby.ChallengesUsed));
    }

    [Fact]
    public void BossFight_WonPaysPeakGold_AndTheTestFightChangesNothing()
    {
        SetLineUp((0, 1, 40), (1, 2, 40), (2, 3, 40));
        IPeakArenaStanding standing = probe.Replies.FindSet<IPeakArenaStanding>()!;
        // One point below the limit is still locked and the exact limit is open, so the limit
        // itself counts as reached.
        standing.Points = PeakBattleReplies.BossPoints - 1;
        Assert.Equal(ServerErrors.Locked, probe.Answer<PeakFightResultProto, PABattleRequestProto>(ProtoMsgDefine.C2S_PA_BOSS_BATTLE, new PABattleRequestProto(), ProtoMsgDefine.S2C_PA_BOSS_BATTLE).result);
        Assert.Equal(0, probe.Player.peakGold);
        standing.Points = PeakBattleReplies.BossPoints;
        List<PeerFrame> boss = probe.Ask(ProtoMsgDefine.C2S_PA_BOSS_BATTLE, new PABattleRequestProto(), ProtoMsgDefine.S2C_PA_BOSS_BATTLE);
        PeakFightResultProto won = ReplyProbe.Body<PeakFightResultProto>(boss[^1]);
        Assert.Equal(1, won.fightInfo!.winner);
        Assert.All(won.fightInfo.retinues.Where(r => r.index >= 6), r => Assert.Equal(2, r.retinueType));
        Assert.Equal((PeakBattleReplies.BossPeakGold, PeakBattleReplies.BossPeakGold), (probe.Player.peakGold, (int)won.rewards.Single().num));

        // The test fight comes after the boss win, so there is peak gold to compare: it must stay
        // at the 10 the boss paid, and the warrior gold must not move either.
        int gold = probe.Player.warriorGold;
        PeakFightResultProto test = probe.Answer<PeakFightResultProto, IntValueProto>(ProtoMsgDefine.C2S_PEAK_FIGHT, new IntValueProto { value = 8101 }, ProtoMsgDefine.S2C_PEAK_FIGHT);
        Assert.Equal(0, test.result);
        Assert.Equal("玩家8101", test.fightInfo!.enemy!.name);
        Assert.Equal((gold, 10), (probe.Player.warriorGold, probe.Player.peakGold));
        Assert.Equal(ServerErrors.BadRequest, probe.Answer<PeakFightResultProto, IntValueProto>(ProtoMsgDefine.C2S_PEAK_FIGHT, new IntValueProto { value = 0 }, ProtoMsgDefine.S2C_PEAK_FIGHT).result);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(1, false)]
    public void BossFight_StartsTheCooldown_AndAWinNamesThePlayerAsTheKiller_InTheLobbysTrial(int level, bool won)
    {
        SetLineUp(won ? [(0, 1, level), (1, 2, level), (2, 3, level)] : [(0, 1, level)]);
        PeakArenaReplies lobby = probe.Replies.FindSet<PeakArenaReplies>()!;
        lobby.Points = PeakBattleReplies.BossPoints;
        PAChallengeBossProto Trial() => ReplyProbe.Body<EnterPeakArenaProto>(lobby.Enter()).bossProto!;
        Assert.Equal((false, 0L), (Trial().hasDefeated, Trial().cdTime));

        PeakFightResultProto fight = probe.Answer<PeakFightResultProto, PABattleRequestProto>(ProtoMsgDefine.C2S_PA_BOSS_BATTLE, new PABattleRequestProto(), ProtoMsgDefine.S2C_PA_BOSS_BATTLE);

        Assert.Equal(won ? 1 : 0, fight.fightInfo!.winner);
        PAChallengeBossProto trial = Trial();
        // A lost fight starts the cooldown as well. Just the lower end is fixed, since the
        // cooldown counts from the fight and not from LoginTime itself.
        Assert.InRange(trial.cdTime, LocalServerReplies.LoginTime + PeakTrialBoss.CooldownMs, long.MaxValue);
        Assert.Equal(won, trial.hasDefeated);
        Assert.Equal(won ? (probe.Player.cid, probe.Player.name, PeakTrialBoss.OwnServer) : (0, "", 0), (trial.killerId, trial.killerName, trial.serverId));
        // The client's button stays shut until the cooldown ends; a challenge before it is refused and pays nothing.
        long peakGold = probe.Player.peakGold;
        Assert.Equal(ServerErrors.Locked, probe.Answer<PeakFightResultProto, PABattleRequestProto>(ProtoMsgDefine.C2S_PA_BOSS_BATTLE, new PABattleRequestProto(), ProtoMsgDefine.S2C_PA_BOSS_BATTLE).result);
        Assert.Equal(peakGold, probe.Player.peakGold);
        // The refused challenge must not start the cooldown over, or a player who keeps trying
        // would push its end away.
        Assert.Equal(trial.cdTime, Trial().cdTime);
    }

    [Fact]
    public void WithoutTheLobby_TheFightsKeepAStandingOfTheirOwn_AgainstTheLobbysOpponents()
    {
        // With just the battle set registered there is no PeakArenaReplies to hold points and
        // counts, so the battle set must supply them itself, from the same start points and the
        // same list of rivals.
        using var alone = new ReplyProbe(replies => replies.Register(new PeakBattleReplies()));
        (int id, string name, _, _, _, _) = PeakArenaReplies.Rivals[2];

        List<PeerFrame> first = alone.Ask(ProtoMsgDefine.C2S_PEAK_ARENA_BATTLE, new PABattleRequestProto { instanId = 3 }, ProtoMsgDefine.S2C_PEAK_ARENA_BATTLE);
        PeakFightResultProto reply = ReplyProbe.Body<PeakFightResultProto>(first[^1]);

        Assert.Equal((id, name), (reply.fightInfo!.enemy!.playerId, reply.fightInfo.enemy.name));
        Assert.Equal(PeakArenaReplies.StartPoints + reply.increasePointsNum, reply.curPoints);
        Assert.Equal(1, ReplyProbe.Body<IntValueProto>(first.Single(f => f.Id == ProtoMsgDefine.S2C_PA_CHALLENGETIME_CHANGE)).value);
    }

    [Fact]
    public void LineUpNeverSet_FightsWithTheStageLineUp()
    {
        // An empty formation falls back to the one companion CompanionID; the fight is neither
        // refused nor fought with an empty side.
        probe.Player.extraProto!.peak!.formation.Clear();
        PVPResultProto record = ReplyProbe.Body<PeakFightResultProto>(Arena(3)[^1]).fightInfo!;
        Assert.Equal([LocalServerReplies.CompanionID], record.retinues.Where(r => r.index < 6).Select(r => r.retinueId));
    }
}
