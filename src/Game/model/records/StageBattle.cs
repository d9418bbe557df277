// Replies of normal-stage stepping and of stage boss fights (normal and hard mode).

/// <summary>Answer to one beaten stage enemy.</summary>
public class C_StageStep
{
    public int currentStageID;
    public int rankID;

    /// <summary>Stage progress now, 0 to 100.</summary>
    public double progress;

    /// <summary>Absent when the reply carries no level-up part.</summary>
    public C_MasterLevelUp? heroLevelUp;

    /// <summary>The slot just beaten.</summary>
    public C_NormalStageDetail detail = new();
    public int result;

    /// <summary>Above 0 when <see cref="nextDetail"/> is sent.</summary>
    public int nextProcessID;

    /// <summary>The slot that takes the beaten slot's place; absent when not sent.</summary>
    public C_NormalStageDetail? nextDetail;
}

public partial class C_StageComplete
{
    public int result;
    public int stageID;
    public List<C_NormalStageDetail> detailList = new();
}

public class C_StagePVEBeginResponse
{
    public int result;
    public int stageID;
    public int rankID;
    public int progress;
    public long seed;
}

/// <summary>The stage boss about to be fought.</summary>
public partial class C_BossStageBrief
{
    public int stageID = 1;
    public int rankID;

    /// <summary>Equal to <see cref="rankID"/>.</summary>
    public int difficulty = 1;
    public int enemyID = 1;
    public List<C_Item> itemList = new();
    public int enemyLevel = 1;
    public double gold;
    public double exp;
    public int result;
}

public partial class C_StageBossBattleResult
{
    public int stageID;
    public int rankID;
    public int result;
    public int nextBigStageID;
    public int nextSmallStageID;

    /// <summary>With the two above: the stage a win opens.</summary>
    public int nextRankID;

    /// <summary>Boss challenges used today in total.</summary>
    public int battleTimes;

    /// <summary>Challenges used today on this boss.</summary>
    public int stageTimes;
    public int star;
    public int maxStar;
    public long lastChallengeFailTime;
    public int hardStageFailTimesToday;
}

/// <summary>A sweep: the loot holds the gold as an item too.</summary>
public class C_StageBossClearResult
{
    public int stageID;
    public int rankID;
    public int result;
    public int battleTimes;
    public int bossID;
    public int bossLevel;
    public double gold;
    public double exp;
    public int stageTimes;
    public List<C_Item> itemList = new();
}

public class C_BuyStageBossResponse
{
    public int result;
    public int stageID;
    public int rankID;

    /// <summary>Tries bought today.</summary>
    public int buyTimes;

    /// <summary>Challenges used today on this boss.</summary>
    public int battleTimes;
}

public class C_BossAchievementGetRewardResponse
{
    public int result;
    public int rankID;
    public int bigStageID;

    /// <summary>The box claimed, 1 to 3.</summary>
    public int level;
}

/// <summary>Declared with the group; no converter builds it.</summary>
public class C_StageBossClearBegin
{
    public int stageID;
    public int rankID;
}
