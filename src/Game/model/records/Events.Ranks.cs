// Ranking rows and lists of the timed events. Every row starts with the same six fields and ends
// with the row player's honour ids; the raid PvP row carries its group level after them.

public class C_EndlessDifficultyRankInfo
{
    public int Rank;
    public int PlayerID;
    /// <summary>
    /// Null until a builder sets it, unlike the numeric fields, which start at 0, so readers need
    /// to allow for a missing name.
    /// </summary>
    public string? PlayerName;
    public int PlayerLevel;
    public int PlayerIcon;
    public int Relation;
    /// <summary>
    /// This row is the only one here with two result values, Difficulty and Level, where the others
    /// hold a single one.
    /// </summary>
    public int Difficulty;
    public int Level;
    /// <summary>
    /// Starts empty, not null, so a row without honours can be looped over directly.
    /// </summary>
    public List<int> Honours = new();
}

/// <summary>
/// No base class joins the row types, so a change to the shared fields has to be repeated in each
/// of them.
/// </summary>
public class C_ScuffleContWinRankInfo
{
    public int Rank;
    public int PlayerID;
    public string? PlayerName;
    public int PlayerLevel;
    public int PlayerIcon;
    public int Relation;
    public int ContWinNum;
    public List<int> Honours = new();
}

public class C_HegemonyKingdomRankInfo
{
    public int Rank;
    public int PlayerID;
    public string? PlayerName;
    public int PlayerLevel;
    public int PlayerIcon;
    public int Relation;
    public int Land;
    public List<int> Honours = new();
}

public class C_TreasureTotalLevelRankInfo
{
    public int Rank;
    public int PlayerID;
    public string? PlayerName;
    public int PlayerLevel;
    public int PlayerIcon;
    public int Relation;
    public int TotalLevel;
    public List<int> Honours = new();
}

public class C_RaidbossKillRankInfo
{
    public int Rank;
    public int PlayerID;
    public string? PlayerName;
    public int PlayerLevel;
    public int PlayerIcon;
    public int Relation;
    public int KillScore;
    public List<int> Honours = new();
}

public class C_RaidpvpMaxContWinRankInfo
{
    public int Rank;
    public int PlayerID;
    public string? PlayerName;
    public int PlayerLevel;
    public int PlayerIcon;
    public int Relation;
    public int MaxContWin;
    public List<int> Honours = new();
    /// <summary>
    /// Stays 0 unless assigned, so an unset level cannot be told from a real 0.
    /// </summary>
    public int groupLevel;
}

public class C_EndlessDifficultyRankList
{
    public int RankType;
    /// <summary>
    /// Rows keep the order they were added in; nothing here sorts them or checks their position
    /// against Rank.
    /// </summary>
    public List<C_EndlessDifficultyRankInfo> List = new();
}

public class C_ScuffleContWinRankList
{
    public int RankType;
    public List<C_ScuffleContWinRankInfo> List = new();
}

public class C_HegemonyKingdomRankList
{
    public int RankType;
    public List<C_HegemonyKingdomRankInfo> List = new();
}

public class C_TreasureTotalLevelRankList
{
    public int RankType;
    public List<C_TreasureTotalLevelRankInfo> List = new();
}

public class C_RaidbossKillRankList
{
    public int RankType;
    public List<C_RaidbossKillRankInfo> List = new();
}

public class C_RaidpvpMaxContWinRankList
{
    /// <summary>
    /// A plain number that is not checked against the row type of the list below.
    /// </summary>
    public int RankType;
    public List<C_RaidpvpMaxContWinRankInfo> List = new();
}
