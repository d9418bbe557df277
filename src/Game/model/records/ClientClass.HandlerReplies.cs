/*
 * Converts a mixed set of server replies: VIP experience, special activity items, automatic floor
 * climbing, cross-server battles and the survivor trial. The three converters that walk a list
 * skip null entries, so their results can be shorter than the message. The others copy fields
 * directly and need their message present.
 */
using morvik;

public static partial class ClientClass
{
    public static C_VIPExpChange S2C_BuildVIPExpChangeResponse(VipExpChangeProto proto) => new()
    {
        vipLevel = proto.vipLevel,
        vipExp = proto.vipExp,
        increaseExp = proto.increaseExp,
    };

    public static C_ActivitySepcialItemChange S2C_BuildSpecialItemChange(ActivitySpecialItemChangeProto proto)
    {
        var record = new C_ActivitySepcialItemChange { mainID = proto.tabId };
        foreach (ItemProto? item in proto.specialItems)
        {
            if (item != null)
            {
                // The item is built by hand with the type that was sent, while the climbing reply
                // below uses S2C_Build_Item.
                record.specialItemList.Add(new C_Item { ItemID = item.id, type = item.type, Num = item.num });
            }
        }
        return record;
    }

    public static C_BeginAutoUpResponse S2C_BuildBeginAutoUpResponse(BeginAutoUpResponseProto proto)
    {
        // The floors are copied as sent: nextFloor is not derived from highestFloor.
        var record = new C_BeginAutoUpResponse
        {
            result = proto.result,
            highestFloor = proto.highestFloor,
            energy = proto.energy,
            nextFloor = proto.nextFloor,
        };
        foreach (ItemProto? item in proto.items)
        {
            // Skipping null entries keeps nulls out of itemList; five entries with two null give
            // three items.
            if (item != null)
            {
                record.itemList.Add(S2C_Build_Item(item));
            }
        }
        return record;
    }

    public static C_OverServerResponse S2C_BuildOverServerResponse(EnterCrossServProto proto)
    {
        // The reply has no result code to copy. With no battles the list stays as the new record
        // made it.
        var record = new C_OverServerResponse();
        foreach (BattleInfoProto? battle in proto.battles)
        {
            if (battle != null)
            {
                record.overServerItems.Add(S2C_BuildOverServerItem(battle));
            }
        }
        return record;
    }

    public static C_OverServerItem S2C_BuildOverServerItem(BattleInfoProto proto) => new()
    {
        id = proto.battleId,
        beginTime = proto.beginTime,
        endTime = proto.endTime,
    };

    /// <summary>
    /// A null wave means that the message named no next boss. The test is needed because the wave
    /// converter reads its message without a check, so readers of wave must test for null too.
    /// </summary>
    public static C_SurvivorTrialEndResponse S2C_BuildSurvivorTrialEndResponse(SurvivalBattleEndResponseProto proto) => new()
    {
        result = proto.result,
        wave = proto.nextBossInfo == null ? null : S2C_BuildSurvivorWaveInfo(proto.nextBossInfo),
    };

    /// <summary>
    /// Some names change on the way: difficulty comes from bossDifficult and altarID from
    /// altarType.
    /// </summary>
    public static C_SurvivorWaveInfo S2C_BuildSurvivorWaveInfo(SurvivalBossProto proto) => new()
    {
        waveID = proto.id,
        bossID = proto.bossId,
        prefixID = proto.prefixId,
        addSkillID = proto.addSkillId,
        difficulty = proto.bossDifficult,
        altarID = proto.altarType,
    };
}
