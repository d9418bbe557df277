/// <summary>The screen opened when a battle returns to the main scene.</summary>
public enum FadeToAfterLoadMainScene
{
    None = 0,
    RebornPanel = 1,
    SecretPlace = 2,
    Arena = 3,
    Goblin = 4,
    DamageLadder = 5,
    KeepState = 6,
    LevelSelectState_DMode = 7,
    SmallLevelSelectState = 8,
    GuildBossState = 9,
    Recharge = 10,
    WantedBoss = 11,
    ShowRebornStone = 12,
    SurvivorTrial = 13,
    SkillBattle = 14,
    PreachingState = 15,
    PeakArenaState = 16,
    PVPFormationState = 17,
}
