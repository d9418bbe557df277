// The peak ladder: a mode whose messages arrive but that has no screen; message shapes only.

public class C_PLEnterResponse
{
    public int result;
    public C_PeakLadderInfo? plInfo;
}

public class C_PeakLadderInfo
{
    public int type;
    public int challengeNum;
    public int totalNum;
    public List<C_PLReward> rewardList = null!;
    public C_PLDifficulty? difficulty;
    public int highestStarLv;
}

public class C_PLReward
{
    public int starLv;
    public List<C_Item> rewardsList = new();
    public bool isGotten;
}

public class C_PLDifficulty
{
    public List<C_PLDifficultyDetail> detailList = new();
    public int difficulty;
}

public class C_PLDifficultyDetail
{
    public int id;
    public string? name;
    public int increasNum;
    public List<C_RetinueFormation> enemy = new();
    public List<C_RetinueFormation> playerFormationList = new();
    public List<C_PLTarget> targetsList = new();
}

public class C_PLTarget
{
    public int id;
    public int type;
    public int value;
    public int star;
    public bool isFinished;
}

public class C_PLGuildInfo
{
    public int serverID;
    public int guildID;
    public int grade;
    public string? name;
    public int memberNum;
    public int guildLv;
    public string? chairmanName;
    public string? points;
    public C_PLGuildMVPInfo? mvpInfo;
}

public class C_PLGuildMVPInfo
{
    public string? name;
    public bool isMale;
    public string? points;
}

/// <summary>The input of the ladder formation request.</summary>
public class C_PLFormationChangeRequest
{
    public List<C_RetinueFormation> retinueFormationList = new();
}

public class C_PLFormationChangeResponse
{
    public int result;
    public List<C_RetinueFormation> retinueFormationList = new();
}

/// <summary>No converter builds it: the difficulty reply's handler takes the bare result.</summary>
public class C_PLChangeDifficultResponse
{
    public int result;
}
