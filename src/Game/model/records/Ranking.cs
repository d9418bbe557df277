/*
 * Turns ranking messages into records along three separate paths: a list with detailed rows, a
 * season list and a single rank change. S2C_BuildRankListResponse filters the rows and converts
 * each one it keeps with S2C_BuildRankListResponseDetail, while S2C_Build_RankList passes every
 * entry through S2C_Build_RankInfo. Damage, battle power and the rank-change value arrive as two
 * fields each, which HelperTools.ConstructBigDecimal joins into one BigDecimal.
 * CalculteBattlePower stands apart from the converters: it replaces a row's battle power with one
 * computed from the row's stats.
 */
using System.Globalization;
using morvik;

// Ranking lists, the season ranking and the rank-change push.

public class C_RankListResponse
{
    public int rankType;

    /// <summary>Rows in server order; rows of player id 0 are dropped.</summary>
    public List<C_RankListResponseDetail> rankListDetailList = new();

    /// <summary>Ranked players as sent, dropped rows included.</summary>
    public int totalPlayerNum;
}

public class C_RankListResponseDetail
{
    public int rank;
    public int playerID;

    /// <summary>"S" and the server number.</summary>
    public string? serverName;
    public string? playerName;
    public int playerLevel;
    public int playerIcon;
    public int reborns;
    public int hitNum;
    public int peakArenaGrade;
    public BigDecimal damage;
    public BigDecimal battlePower;
    public List<C_ArenaRetinueInfo> arenaRetinueInfoList = new();

    // The row's nine combat stats; no converter fills them.
    public double hp;
    public double clickDamage;
    public double reduceDamage;
    public double dps;
    public double hpps;
    public double criticalRate;
    public double criticalDamage;
    public double parryRate;
    public double parryDamage;
    public C_Reward rewardItems = new();
    public bool isMale;

    /// <summary>
    /// The profile's battle-power sum over the row's plain stats, without the player-only terms;
    /// overwrites <see cref="battlePower"/> and returns it.
    /// </summary>
    public BigDecimal CalculteBattlePower()
    {
        // The weights are read afresh on each call, so the result follows the values BattleLogic
        // holds at that moment.
        BattleLogic weights = BattleLogic.Instance;
        // Starting from 0 discards the battle power received from the server and keeps repeated
        // calls from adding up. Set the stats before calling, since the sum rests on them alone.
        battlePower = 0;
        // Each stat is divided by its weight, so a larger weight lowers its share: hp 500 with a
        // weight of 10 adds 50. The cast comes before the division, so the quotient is already a
        // BigDecimal.
        battlePower += (BigDecimal)hp / weights.HPMultiplier;
        battlePower += (BigDecimal)clickDamage / weights.damageMultiplier;
        battlePower += (BigDecimal)reduceDamage / weights.playerDamageMultiplier;
        battlePower += (BigDecimal)dps / weights.dpsMultiplier;
        battlePower += (BigDecimal)hpps / weights.hppsMultiplier;
        // The two rates are divided by the weights named criticalLevel and parryLevel, the two
        // damage stats by those named criticalDamage and parryDamage.
        battlePower += (BigDecimal)criticalRate / weights.criticalLevel;
        battlePower += (BigDecimal)criticalDamage / weights.criticalDamage;
        battlePower += (BigDecimal)parryRate / weights.parryLevel;
        battlePower += (BigDecimal)parryDamage / weights.parryDamage;
        return battlePower;
    }
}

/// <summary>The season ranking; received, not shown.</summary>
public class C_RankList
{
    public int RankType;
    public List<C_RankInfo> List = new();
}

/// <summary>
/// Score is a plain long here, so it is copied directly and needs no joining of two fields.
/// </summary>
public class C_RankInfo
{
    public int Rank;
    public int PlayerID;
    public string? PlayerName;
    public int PlayerLevel;
    public int PlayerIcon;
    public int Relation;
    public long Score;
    public List<int> Honours = new();
}

public class C_RankChange
{
    public int type;
    public int rank;
    public BigDecimal value;
}

public static partial class ClientClass
{
    public static C_RankListResponse S2C_BuildRankListResponse(RankListResponseProto proto)
    {
        var response = new C_RankListResponse { rankType = proto.rankType, totalPlayerNum = proto.totalNum };
        foreach (RankListResponseDetailProto row in proto.detail)
        {
            // Ranks are not renumbered after a drop: if ranks 1, 2 and 3 arrive and the second has
            // player id 0, the list holds ranks 1 and 3. Read the rank field, not the list
            // position.
            if (row.playerId != 0)
            {
                response.rankListDetailList.Add(S2C_BuildRankListResponseDetail(row));
            }
        }
        return response;
    }

    public static C_RankListResponseDetail S2C_BuildRankListResponseDetail(RankListResponseDetailProto proto)
    {
        var row = new C_RankListResponseDetail
        {
            rank = proto.rank,
            playerID = proto.playerId,
            serverName = "S" + proto.serverId.ToString(CultureInfo.InvariantCulture),
            playerName = proto.playerName,
            playerLevel = proto.playerLevel,
            playerIcon = proto.playerIcon,
            reborns = proto.reborns,
            hitNum = proto.hitNum,
            peakArenaGrade = proto.peakArenaGrade,
            damage = HelperTools.ConstructBigDecimal(proto.damageBig, proto.damage),
            battlePower = HelperTools.ConstructBigDecimal(proto.battlePowerBig, proto.battlePower),
            rewardItems = S2C_Build_Reward(proto.item),
            isMale = proto.isMale,
        };
        // AddRange runs the lazy Select at once, so all companions are converted, in wire order,
        // before the row is returned.
        row.arenaRetinueInfoList.AddRange(proto.retinueInfo.Select(S2C_BuildArenaRetinueInfo));
        return row;
    }

    public static C_RankList S2C_Build_RankList(RankListProto proto)
    {
        // Logged before any entry is converted, so the count appears even if a conversion then
        // throws.
        Engine.Log.Info("ranklist count:" + proto.list.Count.ToString(CultureInfo.InvariantCulture));
        var list = new C_RankList { RankType = proto.rankType };
        // Entries of player id 0 are kept here, unlike in the detailed list.
        list.List.AddRange(proto.list.Select(S2C_Build_RankInfo));
        return list;
    }

    public static C_RankInfo S2C_Build_RankInfo(RankInfoProto proto)
    {
        var info = new C_RankInfo
        {
            PlayerID = proto.playerId,
            PlayerName = proto.playerName,
            PlayerLevel = proto.playerLevel,
            PlayerIcon = proto.playerIcon,
            Rank = proto.rank,
            Relation = proto.relation,
            Score = proto.score,
        };
        info.Honours.AddRange(proto.honours);
        return info;
    }

    public static C_RankChange S2C_BuildRankChange(RankPersonProto proto) => new()
    {
        type = proto.type,
        rank = proto.rank,
        value = HelperTools.ConstructBigDecimal(proto.valueBig, proto.value),
    };
}
