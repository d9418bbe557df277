// Stage and boss battle replies. The fields the store's stage mutators use are declared here.

public partial class C_BossStageBrief
{
}

public partial class C_StageComplete
{
    public int result;
    public int stageID;
    public List<C_NormalStageDetail> detailList = new();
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
    public int battleTimes;
    public int stageTimes;
    public int star;
    public int maxStar;
    public long lastChallengeFailTime;
    public int hardStageFailTimesToday;
}
