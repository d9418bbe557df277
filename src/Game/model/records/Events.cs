using morvik;

// Timed events: the brief status of an event (login data, rank brief and status pushes) and its
// score rewards. Records of this family are built and dropped: no store keeps them.

/// <summary>State of a timed event, as sent (values outside the names are kept as they come).</summary>
public enum ACTIVITY_STATE
{
    Empty = 0,
    StatusWait = 1,
    StatusOn = 2,
    StatusEnd = 3,
    StatusPause = 4,
    StatusRewardSent = 5,
}

public class C_EventBriefInfo
{
    public int EventID;
    public ACTIVITY_TYPE EventType;
    public ACTIVITY_STATE EventStatus;
    public long EventEndTime;
    public long Score;
    public int Rank;

    /// <summary>The player's place in the event's second ranking.</summary>
    public int OtherRank;

    /// <summary>Score still missing for the next score reward.</summary>
    public int NextRewardScoreLeft;
    public C_Reward NextReward = new();
    public string? EventName;
    public int NoticeID;
    public int ScoreX;
    public long ScoreXEndTime;
    public List<C_EventElite> EventElites = new();
}

/// <summary>An elite hero of an event.</summary>
public class C_EventElite
{
    public int heroId;
    public int awakeTime;
    public float attributeX;
}

/// <summary>A score reward reached.</summary>
public class C_EventScoreReward
{
    public int RewardScore;
    public C_Reward ScoreReward = new();
    public int NextRewardScoreLeft;
    public C_Reward NextReward = new();
}

public static partial class ClientClass
{
    public static C_EventScoreReward S2C_Build_EventScoreReward(EventScoreRewardProto proto)
    {
        return new C_EventScoreReward
        {
            RewardScore = proto.rewardScore,
            ScoreReward = S2C_Build_Reward(proto.scoreReward),
            NextRewardScoreLeft = proto.nextRewardScoreLeft,
            NextReward = S2C_Build_Reward(proto.nextReward),
        };
    }

    public static C_EventBriefInfo S2C_Build_EventBriefInfo(EventBriefInfoProto proto)
    {
        var brief = new C_EventBriefInfo
        {
            EventID = proto.eventId,
            EventType = (ACTIVITY_TYPE)proto.eventType,
            EventStatus = (ACTIVITY_STATE)proto.eventStatus,
            EventEndTime = proto.eventEndTime,
            Score = proto.score,
            Rank = proto.rank,
            OtherRank = proto.anotherRank,
            NextRewardScoreLeft = proto.nextRewardScoreLeft,
            NextReward = S2C_Build_Reward(proto.nextReward),
            EventName = proto.eventName,
            NoticeID = proto.noticeId,
            ScoreX = proto.scoreX,
            ScoreXEndTime = proto.scoreXEndTime,
        };
        foreach (EventEliteProto elite in proto.elites)
        {
            brief.EventElites.Add(S2C_Build_EventElite(elite));
        }
        return brief;
    }

    public static C_EventElite S2C_Build_EventElite(EventEliteProto proto)
    {
        return new C_EventElite { heroId = proto.heroId, awakeTime = proto.awakeTime, attributeX = proto.attributeX };
    }
}
