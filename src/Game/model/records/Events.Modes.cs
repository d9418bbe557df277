// Per-kind option and statistic records of the timed events: endless climb, scuffle, treasure
// hunt, raid boss and raid PvP. Hegemony has its own file.

public class C_EndlessStageBriefInfo
{
    public int StageID;
    public int SpecialEvent;
    public float ScoreRate;
}

/// <summary>The stages offered; the converter sets the old difficulty and level equal to the new ones.</summary>
public class C_EndlessStageOption
{
    public int NewDiff;
    public int NewLevel;
    public int OldDiff;
    public int OldLevel;
    public int MaxLevel;
    public int MaxDifficulty;
    public List<C_EndlessStageBriefInfo> StageList = new();
}

public class C_EndlessDifficultyLevelChange
{
    public int Difficulty;
    public int Level;
    public List<C_EndlessStageBriefInfo> StageList = new();
}

public class C_EndlessCompleteStageReward
{
    public C_Reward NormalCompleteReward = new();

    /// <summary>Reward for completing a difficulty for the first time.</summary>
    public C_Reward FirstCompleteDifficulty = new();
}

public class C_EndlessScoreStatistic
{
    public int BaseScore;
    public int DifficultyX;
    public int EventX;
    public int CompleteX;
    public int TotalScore;
}

public class C_ScuffleStageBriefInfo
{
    public int StageID;
    public float WinScoreRate;
}

public class C_ScuffleStageOption
{
    public int GroupID;
    public int ContWinNum;
    public int MaxContWinNum;
    public List<C_ScuffleStageBriefInfo> StageList = new();
}

public class C_ScuffleContWinChange
{
    public int ContWinNum;
    public int MaxContWinNum;
}

public class C_ScuffleContWinReward
{
    public C_Reward ContWinReward = new();
    public int ContWinNum;
}

public class C_TreasureStageBriefInfo
{
    public int StageId;
    public int RaceId;
    public int MapId;
    public int SpecialEvent;
}

/// <summary>The three level lists run parallel, one entry per race as sent.</summary>
public class C_TreasureStageOption
{
    public int HunterLevel;
    public List<int> TreasureLevel = new();
    public List<int> PieceNum = new();
    public List<int> PieceMaxNum = new();
    public List<C_TreasureStageBriefInfo> StageList = new();
}

public class C_TreasureTreasureLevelPieceNumChange
{
    public int raceId;
    public int level;
    public int pieceNum;
    public int maxPieceNum;
}

public class C_TreasureHunterLevelChange
{
    public int NewLevel;
    public int TreasureRank;
}

public class C_TreasureScoreStatistic
{
    public int baseScore;
    public int eventX;
    public int raceLevel;
    public int totalScore;
    public int type;
}

public class C_RaidbossScoreStatistic
{
    public int DamageScore;
    public int AttackScore;
    public int FriendX;
    public int ComradeX;
    public int ComboNum;
    public int ComboX;
    public int MvpNum;
    public int MvpX;
    public int TotalScore;
}

public class C_RaidpvpScoreStatistic
{
    public int Score;
    public int ComboNum;
    public float ComboX;
    public int TotalScore;
    public float groupX;
}
