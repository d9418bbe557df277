/*
 * Challenges two prepared opponents in the arena, one far weaker and one far stronger than the
 * player, and checks the reply, the player record and the frames pushed along the way. The
 * constructor sets the powers and ranks before each test, so the fights end the same way whenever
 * they are run. Challenge sends one fight and returns all frames with the decoded reply. The last
 * test leaves fighting aside and saves a line-up.
 */
using morvik;

namespace Peers.Tests;

/// <summary>The arena challenge and the arena line-up save asked of the local game server.</summary>
public sealed class ArenaBattleRepliesTests : IDisposable
{
    /// <summary>
    /// Found by power and not by rank: 1,000 against the player's 10,000 makes this the sure win,
    /// and 5,000,000 makes the other the sure loss.
    /// </summary>
    private const int Weak = 701;
    private const int Strong = 702;

    private readonly ReplyProbe probe = new();

    public ArenaBattleRepliesTests()
    {
        EnterGameCharProto player = probe.Player;
        player.battlePower = 10_000;
        // Keeps an arena record that is already there; the opponents are added to whatever it
        // holds.
        player.arena ??= new ArenaProto();
        // Worse than both opponents' ranks, 5 and 3, so a win has a better place to take.
        player.arena.rank = 20;
        player.arena.opponents.Add(Opponent(Weak, rank: 5, power: 1_000));
        player.arena.opponents.Add(Opponent(Strong, rank: 3, power: 5_000_000));
    }

    public void Dispose() => probe.Dispose();

    private static OpponentProto Opponent(int id, int rank, double power)
    {
        var opponent = new OpponentProto { id = id, rank = rank, battlePower = power, name = "对手" + id };
        // The opponent needs a line-up to fight with; a single retinue carries its whole power as
        // hp.
        opponent.retinueInfo.Add(new RetinueInfoProto { formationId = 0, retinueId = 1, hp = power });
        return opponent;
    }

    private (List<PeerFrame> Frames, StartArenaResponseProto Reply) Challenge(int opponent)
    {
        List<PeerFrame> frames = probe.Ask(ProtoMsgDefine.C2S_START_ARENA, new StartArenaRequestProto { opponentId = opponent }, ProtoMsgDefine.S2C_START_ARENA);
        return (frames, ReplyProbe.Body<StartArenaResponseProto>(frames[^1]));
    }

    [Fact]
    public void Challenge_WonAgainstABetterRank_SwapsTheRanks_AndPaysTheWinnersShare()
    {
        // Read before the fight, as only the difference shows what the win paid.
        double gold = probe.Player.gold;

        (List<PeerFrame> frames, StartArenaResponseProto won) = Challenge(Weak);

        // The ranks 20 and 5 change places: the player reports 5 and the opponent 20, and one try
        // is used.
        Assert.Equal((0, true, 5, 20, 1), (won.result, won.isWin, won.rank, won.opponentRank, won.battleTimes));
        // The first fight clears isBattleFirst.
        Assert.Equal((5, false), (probe.Player.arena!.rank, probe.Player.arena.isBattleFirst));
        Assert.Equal(gold + ArenaBattleReplies.WinGold, probe.Player.gold);
        // The reply and the record agree because the player starts without arena tokens.
        Assert.Equal((ArenaBattleReplies.WinGold, ArenaBattleReplies.WinTokens, ArenaBattleReplies.WinTokens), ((int)won.gold, (int)won.arenatoken, probe.Player.arenaToken));
        Assert.Contains(frames, frame => frame.Id == ProtoMsgDefine.S2C_ARENAATOKEN);
        Assert.Equal(Weak, won.enemyOpponent!.id);
        Assert.NotEmpty(won.battleInfo!.detail);
        // The win reaches the arena achievement at once, and the client hears it is claimable.
        Assert.True(ReplyProbe.Body<IntValueProto>(frames.Single(f => f.Id == ProtoMsgDefine.S2C_ACHIEVEMENT_ALERT_NUM)).value >= 1);
        AchievementProto achievements = probe.Answer<AchievementProto, IntValueProto>(ProtoMsgDefine.C2S_ACHIEVEMENT_GET_INFO, new IntValueProto(), ProtoMsgDefine.S2C_ACHIEVEMENT_GET_INFO);
        // Achievements are grouped in series, so they are flattened before the one with this id is
        // looked up.
        AchievementItemProto arena = achievements.series.SelectMany(series => series.items).Single(item => item.id == TargetReplies.ArenaAchievement);
        Assert.Equal((true, 1), (arena.achieved, arena.currentNum));
    }

    [Fact]
    public void Challenge_Lost_KeepsTheRank_AndPaysTheSmallShare()
    {
        StartArenaResponseProto lost = Challenge(Strong).Reply;

        Assert.Equal((0, false, 20), (lost.result, lost.isWin, lost.rank));
        Assert.Equal(3, probe.Player.arena!.opponents.Single(o => o.id == Strong).rank);
        // Checked before the next line, which fights and loses a second time.
        Assert.Equal(ArenaBattleReplies.LossTokens, probe.Player.arenaToken);
        // A loss must not push the achievement notice that a win sends.
        Assert.DoesNotContain(Challenge(Strong).Frames, f => f.Id == ProtoMsgDefine.S2C_ACHIEVEMENT_ALERT_NUM);
    }

    [Fact]
    public void Challenge_OfAnUnknownOpponent_OrWithNoTryLeft_IsRefused()
    {
        // A refused challenge uses no try: the loop below still gets the full TriesPerDay.
        Assert.Equal(ServerErrors.BadRequest, Challenge(999).Reply.result);
        for (int i = 0; i < ArenaBattleReplies.TriesPerDay; i++)
        {
            // Losing changes no ranks, so the same opponent can be challenged again and again.
            Assert.Equal(0, Challenge(Strong).Reply.result);
        }

        StartArenaResponseProto refused = Challenge(Strong).Reply;

        // The refused fight is not counted, so battleTimes stays at the limit.
        Assert.Equal((ServerErrors.AtTheMost, ArenaBattleReplies.TriesPerDay), (refused.result, refused.battleTimes));
    }

    [Fact]
    public void FormationSave_KeepsOwnedRetinuesOnce_AndRefusesTheRest()
    {
        int owned = probe.Player.retinues[0].id;
        var request = new ArenaFormationChangeRequestProto();
        request.retinueFormation.Add(new RetinueFormationProto { formationId = 0, retinueId = owned });
        // A retinueId of 0 is accepted beside the owned one and is stored as it stands.
        request.retinueFormation.Add(new RetinueFormationProto { formationId = 1, retinueId = 0 });

        ArenaFormationChangeResponseProto saved = probe.Answer<ArenaFormationChangeResponseProto, ArenaFormationChangeRequestProto>(
            ProtoMsgDefine.C2S_ARENA_FORMATION_CHANGE, request, ProtoMsgDefine.S2C_ARENA_FORMATION_CHANGE);
        Assert.Equal(0, saved.result);
        Assert.Equal([owned, 0], probe.Player.arena!.retinueFormation.Select(slot => slot.retinueId));

        // Now both slots name the same retinue, which makes the request invalid.
        request.retinueFormation[1].retinueId = owned;
        ArenaFormationChangeResponseProto twice = probe.Answer<ArenaFormationChangeResponseProto, ArenaFormationChangeRequestProto>(
            ProtoMsgDefine.C2S_ARENA_FORMATION_CHANGE, request, ProtoMsgDefine.S2C_ARENA_FORMATION_CHANGE);
        Assert.Equal(ServerErrors.BadRequest, twice.result);
        // The refusal covers the whole request, and the line-up saved before stays in place.
        Assert.Equal([owned, 0], probe.Player.arena.retinueFormation.Select(slot => slot.retinueId));
    }
}
