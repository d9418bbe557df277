/*
 * Converts the boss star message into nested records: the whole set, its big stages, and the small
 * stages within each. Each level creates its record and calls the next converter for its children,
 * keeping message order.
 */
using Engine;
using morvik;

/// <summary>Boss star converters (normal and hard mode share them).</summary>
public static partial class ClientClass
{
    /// <summary>An absent message (a snapshot without it) is logged and gives a record with no big stage.</summary>
    public static C_BossIroIroInfo S2C_BuildBossIroIroInfo(BossInfoProto? proto)
    {
        var info = new C_BossIroIroInfo();
        if (proto == null)
        {
            // The empty record lets callers loop over the big stages without a null check; the log
            // entry is what tells a missing message from one without stages.
            Log.Error("S2C_BuildBossIroIroInfo proto == null");
            return info;
        }
        foreach (BossInfoDetailProto bigStage in proto.detail)
        {
            info.bossInfoOfBigStageList.Add(S2C_BuildBossIroIroInfoOfTargetBigStage(bigStage));
        }
        return info;
    }

    public static C_BossIroIroInfoOfTargetBigStage S2C_BuildBossIroIroInfoOfTargetBigStage(BossInfoDetailProto proto)
    {
        // The sent levels are copied into a new list, so later changes to the record do not reach
        // back into the message.
        var bigStage = new C_BossIroIroInfoOfTargetBigStage(proto.rankId, proto.bigStageId) { sentLevels = new List<int>(proto.sentLevels) };
        foreach (BossSmallStageDetailProto boss in proto.detail)
        {
            bigStage.smallStageIroIroInfoList.Add(S2C_BuildBossIroIroInfoOfTargetSmallStage(boss));
        }
        return bigStage;
    }

    /// <summary>
    /// The stage id goes through the constructor as the record's identity; the star, fight and
    /// purchase counts are set afterwards.
    /// </summary>
    public static C_BossIroIroInfoOfTargetSmallStage S2C_BuildBossIroIroInfoOfTargetSmallStage(BossSmallStageDetailProto proto)
    {
        return new C_BossIroIroInfoOfTargetSmallStage(proto.stageId) { times = proto.times, star = proto.star, buyTimes = proto.buyTimes };
    }
}
