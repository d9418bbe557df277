/// <summary>The mode of a battle scene.</summary>
public enum BattleStageType
{
    NormalStage = 0,
    TestStage = 1,
    BossStage = 2,
    DModeBossStage = 3,
    GoblinBattleStage = 4,
    LadderStage = 5,
    SecretPlace = 6,
    WantedStage = 7,
    GuildBoss = 8,
    SkillBattle = 9,
    PreachingBattle = 10,
    SurvivorTrial = 11,
}

/// <summary>The kind of PVP replay.</summary>
public enum PeakBattleType
{
    Test = 0,
    PeakArena = 1,
    PeakArenaForBoss = 2,
}
