/*
 * Turns the ranking messages of six timed events into client records, with a pair of methods for
 * each event. The list method copies the rank type and passes the rows through its row method in
 * message order. Nothing is sorted, filtered or renumbered, so a row's place is the rank that was
 * sent. The row methods share the player fields and the honours and differ in the score they
 * carry. No state is kept between calls, and nothing is checked for null: a missing message, row
 * or honours list throws.
 */
using morvik;

/// <summary>Converters of the timed events' ranking lists; the rows' tid is not read.</summary>
public static partial class ClientClass
{
    public static C_EndlessDifficultyRankList S2C_Build_EndlessDifficultyRankList(EndlessDifficultyRankListProto proto)
    {
        // ToList converts the rows at once, so a bad row fails here and not later when the list is
        // read. A ranking with no rows gives an empty list, not null.
        return new C_EndlessDifficultyRankList { RankType = proto.rankType, List = proto.list.Select(S2C_Build_EndlessDifficultyRankInfo).ToList() };
    }

    public static C_EndlessDifficultyRankInfo S2C_Build_EndlessDifficultyRankInfo(EndlessDifficultyRankInfoProto proto)
    {
        // Progress takes two fields here, Difficulty and Level, so rows with an equal Level can
        // still differ. Honours gets a list of its own: changing the record's list leaves the
        // message as it was.
        return new C_EndlessDifficultyRankInfo
        {
            Rank = proto.rank, PlayerID = proto.playerId, PlayerName = proto.playerName, PlayerLevel = proto.playerLevel,
            PlayerIcon = proto.playerIcon, Relation = proto.relation, Difficulty = proto.difficulty, Level = proto.level,
            Honours = new List<int>(proto.honours),
        };
    }

    public static C_ScuffleContWinRankList S2C_Build_ScuffleContWinRankList(ScuffleContWinRankListProto proto)
    {
        return new C_ScuffleContWinRankList { RankType = proto.rankType, List = proto.list.Select(S2C_Build_ScuffleContWinRankInfo).ToList() };
    }

    public static C_ScuffleContWinRankInfo S2C_Build_ScuffleContWinRankInfo(ScuffleContWinRankInfoProto proto)
    {
        // ContWinNum is what sets this row apart; the raidpvp row has MaxContWin in its place, so
        // the two records are not interchangeable.
        return new C_ScuffleContWinRankInfo
        {
            Rank = proto.rank, PlayerID = proto.playerId, PlayerName = proto.playerName, PlayerLevel = proto.playerLevel,
            PlayerIcon = proto.playerIcon, Relation = proto.relation, ContWinNum = proto.contWinNum,
            Honours = new List<int>(proto.honours),
        };
    }

    public static C_HegemonyKingdomRankList S2C_Build_HegemonyKingdomRankList(HegemonyKingdomRankListProto proto)
    {
        return new C_HegemonyKingdomRankList { RankType = proto.rankType, List = proto.list.Select(S2C_Build_HegemonyKingdomRankInfo).ToList() };
    }

    public static C_HegemonyKingdomRankInfo S2C_Build_HegemonyKingdomRankInfo(HegemonyKingdomRankInfoProto proto)
    {
        // Rank and Land are copied independently. A row of rank 2 with more Land than the row of
        // rank 1 passes through unchanged.
        return new C_HegemonyKingdomRankInfo
        {
            Rank = proto.rank, PlayerID = proto.playerId, PlayerName = proto.playerName, PlayerLevel = proto.playerLevel,
            PlayerIcon = proto.playerIcon, Relation = proto.relation, Land = proto.land,
            Honours = new List<int>(proto.honours),
        };
    }

    public static C_TreasureTotalLevelRankList S2C_Build_TreasureTotalLevelRankList(TreasureTotalLevelRankListProto proto)
    {
        return new C_TreasureTotalLevelRankList { RankType = proto.rankType, List = proto.list.Select(S2C_Build_TreasureTotalLevelRankInfo).ToList() };
    }

    public static C_TreasureTotalLevelRankInfo S2C_Build_TreasureTotalLevelRankInfo(TreasureTotalLevelRankInfoProto proto)
    {
        // TotalLevel is taken as sent, not summed here, and is separate from PlayerLevel, the
        // level of the player.
        return new C_TreasureTotalLevelRankInfo
        {
            Rank = proto.rank, PlayerID = proto.playerId, PlayerName = proto.playerName, PlayerLevel = proto.playerLevel,
            PlayerIcon = proto.playerIcon, Relation = proto.relation, TotalLevel = proto.totalLevel,
            Honours = new List<int>(proto.honours),
        };
    }

    public static C_RaidbossKillRankList S2C_Build_RaidbossKillRankList(RaidbossKillRankListProto proto)
    {
        return new C_RaidbossKillRankList { RankType = proto.rankType, List = proto.list.Select(S2C_Build_RaidbossKillRankInfo).ToList() };
    }

    public static C_RaidbossKillRankInfo S2C_Build_RaidbossKillRankInfo(RaidbossKillRankInfoProto proto)
    {
        return new C_RaidbossKillRankInfo
        {
            Rank = proto.rank, PlayerID = proto.playerId, PlayerName = proto.playerName, PlayerLevel = proto.playerLevel,
            PlayerIcon = proto.playerIcon, Relation = proto.relation, KillScore = proto.killScore,
            Honours = new List<int>(proto.honours),
        };
    }

    public static C_RaidpvpMaxContWinRankList S2C_Build_RaidpvpMaxContWinRankList(RaidpvpMaxContWinRankListProto proto)
    {
        return new C_RaidpvpMaxContWinRankList { RankType = proto.rankType, List = proto.list.Select(S2C_Build_RaidpvpMaxContWinRankInfo).ToList() };
    }

    public static C_RaidpvpMaxContWinRankInfo S2C_Build_RaidpvpMaxContWinRankInfo(RaidpvpMaxContWinRankInfoProto proto)
    {
        // groupLevel is carried by this ranking's rows and by none of the other five, so code
        // shared between the rankings cannot rely on it.
        return new C_RaidpvpMaxContWinRankInfo
        {
            Rank = proto.rank, PlayerID = proto.playerId, PlayerName = proto.playerName, PlayerLevel = proto.playerLevel,
            PlayerIcon = proto.playerIcon, Relation = proto.relation, MaxContWin = proto.maxContWin,
            Honours = new List<int>(proto.honours), groupLevel = proto.groupLevel,
        };
    }
}
