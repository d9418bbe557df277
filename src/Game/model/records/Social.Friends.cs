/// <summary>Why a player was recommended as a friend.</summary>
public enum RECOMMEND_TYPE
{
    Level_Close = 1,
    Recharge_Close = 2,
    Active = 3,
    Last_Comrade = 4,
}

/// <summary>Friends and friend requests; the comrade lists are left absent by the login converter.</summary>
public class C_Relation
{
    public C_BriefPlayers? friends;
    public C_BriefPlayers? beFriendRequests;
    public C_BriefPlayers? comrades;
    public C_BriefPlayers? beComradeRequests;
    public int removeComradeNumLeft;
    public int friendNumLimit;
}

public class C_BriefPlayers
{
    public List<C_BriefPlayer> players = new();
}

/// <summary>One player line of the friend, request and recommendation lists; <see cref="dps"/> holds the battle power.</summary>
public class C_BriefPlayer
{
    public int id;
    public string? name;
    public bool isMale;
    public int level;
    public int icon;
    public int peakArenaGrade;
    public long leaveTime;
    public bool inGame;
    public bool isFriend;
    public RECOMMEND_TYPE recommendType;
    public string? tid;
    public BigDecimal dps;
}
