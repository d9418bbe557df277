/*
 * Registers rows for server messages that trigger no game work. LabelOnly rows write a text and
 * leave the body unread, while Dropped rows still decode the body and then discard the result.
 * NetDispatchBuilder.Build calls Register once, and the rows' work runs later, when a message
 * arrives. An id has one owner, so giving one of these messages real work elsewhere means removing
 * its row here first; otherwise Add throws while the table is built.
 */
using morvik;

internal sealed class LabelsDispatchRows : NetDispatchRows
{
    /// <summary>
    /// The leading space separates the suffix from the message name put in front of it.
    /// </summary>
    private const string Removed = " ProtoMsg REMOVED";

    /// <summary>Retired messages: they only write their label, or decode their body and drop it.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        // With no label argument the text falls back to the message's name, at debug-only level.
        table.LabelOnly(ProtoMsgDefine.S2C_NOTIFICATION);
        table.LabelOnly(ProtoMsgDefine.S2C_STAGE_STATE);
        foreach (int id in new[]
        {
            ProtoMsgDefine.S2C_STAGE_CURHPS, ProtoMsgDefine.S2C_STAGE_EXPLORE_REWARD, ProtoMsgDefine.S2C_STAGE_UPDATE_DAILY_STAGE,
            ProtoMsgDefine.S2C_STAGE_DAILY_ATTACK, ProtoMsgDefine.S2C_STAGE_DAILY_ATTACK_COMPLETE, ProtoMsgDefine.S2C_STAGE_DAILY_CATCH,
            ProtoMsgDefine.S2C_STAGE_DAILY_DIFFICULTY_CHANGE, ProtoMsgDefine.S2C_BATTLE_CATCH_CARD_RESULT, ProtoMsgDefine.S2C_BATTLE_REVIVE_RESULT,
            ProtoMsgDefine.S2C_SOCIAL_FRIEND_REJECT_ALL, ProtoMsgDefine.S2C_SOCIAL_COMRADE_EVENT_INFOS, ProtoMsgDefine.S2C_SOCIAL_COMRADE_ADDED,
            ProtoMsgDefine.S2C_SOCIAL_COMRADE_RECOMMEND_LIST, ProtoMsgDefine.S2C_SOCIAL_COMRADE_GET_REQ, ProtoMsgDefine.S2C_INVITATION,
            ProtoMsgDefine.S2C_INVITATION_SET_REFEREE, ProtoMsgDefine.S2C_INVITATION_REWARD, ProtoMsgDefine.S2C_INVITATION_NUM_CHANGE,
            ProtoMsgDefine.S2C_MARKET_STALL_LIST, ProtoMsgDefine.S2C_MARKET_OTHERS_STALL_LIST, ProtoMsgDefine.S2C_MARKET_SEARCH_CARD_RESULT,
            ProtoMsgDefine.S2C_MARKET_ACCEPT_ORDER, ProtoMsgDefine.S2C_MARKET_SEARCH_STALL_NEW,
        })
        {
            // The text is joined once, at registration, not per message. An id listed twice in the
            // array throws here.
            table.LabelOnly(id, NetDispatchTable.NameOf(id) + Removed);
        }
        table.LabelOnly(ProtoMsgDefine.S2C_STORE_BUY_ITEM, "S2C_STORE_BUY_ITEM 这货没了");
        table.LabelOnly(ProtoMsgDefine.S2C_BOSS_CLEAR_USELESS);
        table.LabelOnly(ProtoMsgDefine.S2C_EVENT_RAIDBOSS_KILL_SCORE_CHANGE);
        table.LabelOnly(ProtoMsgDefine.S2C_EVENT_RAIDPVP_MAXCONTWIN_CHANGE);
        // Goes to the error log, unlike the neighbouring rows, whose labels are debug-only.
        table.LabelOnly(ProtoMsgDefine.S2C_END_ARENA, "S2C_END_ARENA REMOVED", DispatchLabel.Error);
        table.LabelOnly(ProtoMsgDefine.S2C_END_AUTO_UP, "S2C_END_AUTO_UP REMOVED");
        table.LabelOnly(ProtoMsgDefine.S2C_PLANES_LANDING_CHANGE);
        table.LabelOnly(ProtoMsgDefine.S2C_PEAKLADDER_BOSS_BATTLE, "S2C_PEAKLADDER_BOSS_BATTLE Empty??");

        // The label is written before decoding, so it appears even if the decode throws.
        table.Dropped<LongValueProto>(ProtoMsgDefine.S2C_ACHIEVEMENT_POWER_CHANGE, "S2C_ACHIEVEMENT_POWER_CHANGE NeedBigDecimal");
        table.Dropped<PVESynchronizeMapResponseProto>(ProtoMsgDefine.S2C_PLANES_SYNCHRONIZE_MAP);
        table.Dropped<PVEStationResponseProto>(ProtoMsgDefine.S2C_PLANES_STATION);
        table.Dropped<TakeTreasureResponseProto>(ProtoMsgDefine.S2C_PLANES_EXPLORE_TREASURE);
    }
}
