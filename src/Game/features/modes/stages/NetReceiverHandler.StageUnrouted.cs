/// <summary>
/// Stage handlers no message is routed to: kept so that every stage handler has its place, and
/// each drops what it is given.
/// </summary>
public partial class NetReceiverHandler
{
    public void Handle_STAGE_BRIEF_STATE(C_NormalStageBrief brief) => ArgumentNullException.ThrowIfNull(brief);

    public void Handle_BATTLE_CATCH_CARD_RESULT(int result)
    {
    }

    public void Handle_BATTLE_REVIVE_RESULT(C_StageReviveResult result) => ArgumentNullException.ThrowIfNull(result);

    public void Handle_STAGE_EXPLORE_REWARD(C_StageExploreReward reward) => ArgumentNullException.ThrowIfNull(reward);

    public void Handle_STAGE_DAILY_CATCH(C_DailyStage stage) => ArgumentNullException.ThrowIfNull(stage);

    public void Handle_STAGE_DAILY_DIFFICULTY_CHANGE(int difficulty)
    {
    }
}
