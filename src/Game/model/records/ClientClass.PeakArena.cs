/*
 * Turns peak arena and cross-server replies into the client's C_ records. The enter reply is the
 * deep one: S2C_BuildEnterPeakArenaResponse checks the result, builds the arena info, puts the
 * player record inside it, and gets that player's opponents, rewards and shop from the list
 * converters further down. The refresh and reward replies go through the same opponent and reward
 * converters, so a change there shows in both places. Nothing is kept between calls.
 */
using System.Globalization;
using morvik;

public static partial class ClientClass
{
    /// <summary>
    /// Filled only on success. A success reply that lacks its arena, player or boss part is
    /// logged and gives those parts empty rather than failing the whole reply.
    /// </summary>
    public static C_EnterPeakArenaResponse S2C_BuildEnterPeakArenaResponse(EnterPeakArenaProto proto)
    {
        var response = new C_EnterPeakArenaResponse { result = proto.result };
        if (proto.result != 0)
        {
            // With a non-zero result peakArenaInfo is never assigned here, so callers must test
            // result before they read it.
            return response;
        }
        PeakArenaInfoProto? paInfo = proto.paInfo;
        if (paInfo == null)
        {
            MissingPart("EnterPeakArenaProto.paInfo");
            paInfo = new PeakArenaInfoProto();
        }
        // The message gives the share that drops a grade and the record wants the share that does
        // not: a degradePercent of 30 gives 70. A negative value such as -5 would give 105, which
        // Math.Min holds at 100.
        var info = new C_PeakArenaInfoResponse
        {
            totalChallengeTimes = paInfo.totalChallengeTimes,
            totalBuyTimes = paInfo.totalBuyTimes,
            endTimeMS = paInfo.curSeasonEndTime,
            totalPlayerNum = paInfo.totalPlayerNum,
            upGradePercent = paInfo.upgradePercent,
            stayGradePercent = Math.Min(100, 100 - paInfo.degradePercent),
        };
        PAPlayerInfoProto? pi = paInfo.playerInfo;
        if (pi == null)
        {
            MissingPart("PeakArenaInfoProto.playerInfo");
            pi = new PAPlayerInfoProto();
        }
        // challengeTimes and buyTimes are differences, not the player's own counts: an arena total
        // of 5 and a player count of 2 give 3. The totals sit in paInfo and the counts in
        // playerInfo, so both must be non-null by now.
        var player = new C_PAPlayerInfo
        {
            challengeTimes = paInfo.totalChallengeTimes - pi.challengeTimes,
            buyTimes = paInfo.totalBuyTimes - pi.buyTimes,
            points = pi.points,
            rank = pi.rank,
            remainRefreshTimes = pi.remainRefreshTimes,
            warriorGold = pi.warriorGold,
            grade = pi.grade,
            paOpponents = S2C_BuildPAOpponentList(pi.opponents),
            paRewards = S2C_BuildPARewards(pi.rewardList),
            shopInfos = S2C_BuildPAShopInfos(pi.shop),
        };
        // The boss message sits beside paInfo in the reply, not inside it, yet its values land on
        // the player record.
        PAChallengeBossProto? boss = proto.bossProto;
        if (boss == null)
        {
            MissingPart("EnterPeakArenaProto.bossProto");
            boss = new PAChallengeBossProto();
        }
        player.bossDefeated = boss.hasDefeated;
        player.killerID = boss.killerId;
        // The invariant culture keeps the text the same on devices with other number settings;
        // server 12 gives "S12".
        player.killerServer = "S" + boss.serverId.ToString(CultureInfo.InvariantCulture);
        player.killerName = boss.killerName;
        player.cdTime = boss.cdTime;
        info.paPlayerInfo = player;
        response.peakArenaInfo = info;
        return response;
    }

    /// <summary>
    /// Entries keep the message order, and an opponent without a hero still takes its place, so
    /// list positions match the message.
    /// </summary>
    public static List<C_PAOpponent> S2C_BuildPAOpponentList(IEnumerable<PAOpponentProto> opponents)
        => opponents.Select(S2C_BuildPAOpponent).ToList();

    /// <summary>
    /// Male when the hero's <c>sex</c> is 0, the opposite of the replay's hero record. An opponent
    /// without its hero is logged and keeps no name.
    /// </summary>
    public static C_PAOpponent S2C_BuildPAOpponent(PAOpponentProto proto)
    {
        // These values lie outside the hero message, so they are copied first and survive the
        // early return below.
        var opponent = new C_PAOpponent
        {
            instanID = proto.instanId,
            hasDefeated = proto.hasDefeated,
            serverID = proto.serverId,
            serverName = proto.serverName,
            points = proto.points,
            grade = proto.grade,
        };
        // Any of the three nested messages may be absent. The chain turns a gap at any level into
        // one null, so a single check and a single log line cover them all.
        PVPHeroProto? hero = proto.opponent?.playerInfo?.heroProto;
        if (hero == null)
        {
            MissingPart("PAOpponentProto.opponent.playerInfo.heroProto");
            return opponent;
        }
        opponent.name = hero.name;
        opponent.isMale = hero.sex == 0;
        return opponent;
    }

    /// <summary>
    /// The field mapping is in the C_PARewardInfo constructor, which takes the whole message.
    /// </summary>
    public static List<C_PARewardInfo> S2C_BuildPARewards(IEnumerable<PARewardProto> rewards)
        => rewards.Select(r => new C_PARewardInfo(r)).ToList();

    public static List<C_PAShopInfo> S2C_BuildPAShopInfos(IEnumerable<ShopInfoProto> shop)
        => shop.Select(s => new C_PAShopInfo(s)).ToList();

    /// <summary>
    /// Unlike the enter reply, this does not stop on a non-zero result: the opponents are converted
    /// anyway, and none in the message gives an empty list.
    /// </summary>
    public static C_PARefreshOpponent S2C_BuildRefreshPeakArenaResponse(PARefreshOpponentProto proto) => new()
    {
        result = proto.result,
        paOpponents = S2C_BuildPAOpponentList(proto.opponents),
    };

    public static C_PeakArenaRewardResponse S2C_BuildPeakArenaReward(PeakArenaRewardResponseProto proto) => new()
    {
        result = proto.result,
        reward = S2C_BuildPARewards(proto.reward),
    };

    public static C_OverServerResponse S2C_BuildOverServerResponse(EnterCrossServProto proto) => new()
    {
        overServerItems = proto.battles.Select(S2C_BuildOverServerItem).ToList(),
    };

    public static C_OverServerItem S2C_BuildOverServerItem(BattleInfoProto proto) => new()
    {
        id = proto.battleId,
        beginTime = proto.beginTime,
        endTime = proto.endTime,
    };
}
