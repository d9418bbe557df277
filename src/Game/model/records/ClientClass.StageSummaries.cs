/*
 * Converts the stage summary of the login snapshot and the brief of a stage in progress with its
 * blocks. Both main methods accept an absent message: the summary logs it and returns an empty
 * record, while the brief returns one marked with stage id -1 and logs nothing. Lists inside a
 * message are tested one by one, so one missing list does not stop the rest from being read.
 */
using morvik;

/// <summary>Stage summaries of the login snapshot.</summary>
public static partial class ClientClass
{
    /// <summary>A missing list message adds nothing; an absent message is logged and gives the empty record.</summary>
    public static C_Stages S2C_Build_Stages(StagesProto? proto)
    {
        var stages = new C_Stages();
        if (proto == null)
        {
            MissingPart("proto.stages");
            return stages;
        }
        stages.CurrentStageID = proto.currentStageId;
        stages.PvPContNum = proto.pvpContNum;
        stages.PvPDailyContNum = proto.pvpDailyContNum;
        if (proto.openedStageList != null)
        {
            stages.OpenedStageList.AddRange(proto.openedStageList.values);
        }
        if (proto.pvpDailyRewardGotten != null)
        {
            stages.PvPDailyRewardGotten.AddRange(proto.pvpDailyRewardGotten.values);
        }
        if (proto.rewardGottenList != null)
        {
            stages.RewardGottenList.AddRange(proto.rewardGottenList.values);
        }
        // Assigning by key lets a repeated stage id overwrite the earlier value, where Add would
        // throw. The pairs (101, 3) and (101, 5) leave 5 for stage 101.
        foreach (IntIntProto explored in proto.stageIdExploreNum)
        {
            stages.SmallStageExploreNum[explored.intValue1] = explored.intValue2;
        }
        return stages;
    }

    public static C_StageStateBrief S2C_Build_StageStateBrief(StageStateBriefProto? proto)
    {
        var brief = new C_StageStateBrief();
        if (proto == null)
        {
            // Marks that there is no stage state, so readers must check for -1 before using the
            // other fields, which keep their initial values.
            brief.StageID = -1;
            return brief;
        }
        brief.StageID = proto.stageId;
        brief.StageType = (ACTIVITY_TYPE)proto.stageType;
        brief.FormationID = proto.formationId;
        brief.CurrentBlockIndex = proto.currentBlockIndex;
        brief.Energy = proto.energy;
        brief.GoldBoxNum = proto.goldBoxNum;
        brief.EnemyAttributeX = proto.enemyAttributeX;
        foreach (StageBlockBriefProto block in proto.blocks)
        {
            brief.Blocks.Add(S2C_Build_StageBlockBrief(block));
        }
        // Hit points are optional; without them CurHps gets no entries and the rest of the brief
        // is still valid.
        if (proto.curHps != null)
        {
            foreach (VariableValueProto hp in proto.curHps.values)
            {
                brief.CurHps.Add(new C_KeyPair(hp));
            }
        }
        return brief;
    }

    public static C_StageBlockBrief S2C_Build_StageBlockBrief(StageBlockBriefProto proto)
    {
        // The message sends awaken as a number and only 1 counts as true, so 0 and 2 both give
        // false.
        return new C_StageBlockBrief { Index = proto.index, Type = (EVENT_TYPE)proto.type, EnemyID = proto.enemyId, Awaken = proto.awaken == 1 };
    }
}
