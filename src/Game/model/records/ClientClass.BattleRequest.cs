/*
 * Builds request bodies for turn-based battles and boss attacks from client records. The two stage
 * requests wrap a common battle request, made of the winner and the action list, and add the
 * remaining hit points of both sides as id and value pairs. Nothing is kept between calls.
 */
using morvik;

/// <summary>Turn-battle and world-boss request bodies; no client flow sends them yet.</summary>
public static partial class ClientClass
{
    /// <summary>
    /// All five arguments are ints copied without a range check, so their order at the call site is
    /// the only protection against a mix-up.
    /// </summary>
    public static BossAttackRequestProto C2S_Build_BossAttackRequestProto(int battleType, int attackType, int bossInstID, int formationID, int useItemID)
    {
        return new BossAttackRequestProto { battleType = battleType, attackType = attackType, bossInstId = bossInstID, formationId = formationID, useItemId = useItemID };
    }

    /// <summary>
    /// The record's Param becomes the message's target field; the other two fields keep their
    /// meaning by name.
    /// </summary>
    public static BattleActionProto C2S_Build_BattleActionProto(C_BattleAction action)
    {
        return new BattleActionProto { actionId = action.ActionID, type = action.Type, target = action.Param };
    }

    public static BattleRequestProto C2S_Build_BattleRequestProto(int winner, List<C_BattleAction> actions)
    {
        var request = new BattleRequestProto { winner = winner };
        // Actions are added in list order, so the message replays the sequence as the record holds
        // it. An empty list is fine, a null one throws.
        foreach (C_BattleAction action in actions)
        {
            request.action.Add(C2S_Build_BattleActionProto(action));
        }
        return request;
    }

    public static PveBattleRequestProto C2S_Build_PveBattleRequest(C_PveBattleRequest record)
    {
        BattleRequestProto battle = C2S_Build_BattleRequestProto(record.Winner, record.ActionList);
        // The shared builder takes only the winner and the actions, so the check info is set here,
        // before the battle is placed in the outer request.
        battle.checkInfo = record.CheckInfo;
        return new PveBattleRequestProto
        {
            stageId = record.StageID,
            blockIndex = record.BlockIndex,
            energy = record.Energy,
            battleRequest = battle,
            cardCurHps = C2S_Build_VariableValuesProto(record.MyCurHps),
            enemyCurHps = C2S_Build_VariableValuesProto(record.EnemyCurHps),
        };
    }

    /// <summary>
    /// Differs from the PvE request in being addressed by activity, difficulty and formation, and
    /// in leaving the check info of the inner battle at its default.
    /// </summary>
    public static DailyStageAttackCompleteRequestProto C2S_Build_DailyStageAttackCompleteRequest(C_DailyStageAttackCompleteRequest record)
    {
        return new DailyStageAttackCompleteRequestProto
        {
            activityId = record.ActivityID,
            difficulty = record.Difficulty,
            energy = record.Energy,
            formationId = record.FormationID,
            battleRequest = C2S_Build_BattleRequestProto(record.Winner, record.ActionList),
            cardCurHps = C2S_Build_VariableValuesProto(record.MyCurHps),
            enemyCurHps = C2S_Build_VariableValuesProto(record.EnemyCurHps),
        };
    }
}
