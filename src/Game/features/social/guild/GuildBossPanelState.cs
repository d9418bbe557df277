/// <summary>The guild boss view's page.</summary>
public enum GuildBossPanelState
{
    MainState = 0,
    RewardState = 1,
    RankingState = 2,
    RankingRewardState = 3,
}
