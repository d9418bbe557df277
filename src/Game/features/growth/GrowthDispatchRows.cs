/*
 * Ties the growth messages from the server to the code that handles them. Register gives the
 * table, for each message number, the proto type to read and a lambda that calls the matching
 * Handler method. Larger replies first pass through a ClientClass builder, which turns the proto
 * into the client's own type; short ones hand over their fields directly. The lambdas run when a
 * message arrives, not during Register.
 */
using morvik;

internal sealed class GrowthDispatchRows : NetDispatchRows
{
    /// <summary>Reborn, smelting, soul fixing, alchemy, talents, wishes and rules.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        table.On<RebornsResponseProto>(ProtoMsgDefine.S2C_HUMAN_REBORN_CHANGE, m => Handler.Handle_HUMAN_REBORN(m.result, m.reborns, m.staminaRecover));
        table.On<MeltResponseProto>(ProtoMsgDefine.S2C_BlackSmith_Melt, m => Handler.Handle_BlackSmith_Melt(ClientClass.S2C_BuildMeltREsponse(m)));
        table.On<RebirthResponseProto>(ProtoMsgDefine.S2C_BlackSmith_Rebirth, m => Handler.Handle_BlackSmith_Rebirth(ClientClass.S2C_BuildRebirthResponse(m)));
        table.On<FixSoulResponseProto>(ProtoMsgDefine.S2C_FIX_SOUL, m => Handler.HandleFixSoulResponse(ClientClass.S2C_Build_FixSoulResponseProto(m)));
        // The handler takes six plain integers by position, so two swapped arguments would still
        // compile. Keep the order result, source ID and count, target ID and count, converted
        // number.
        table.On<SoulConvertResponseProto>(ProtoMsgDefine.S2C_SOUL_CONVERT, m => Handler.HandleSoulConvertResponse(
            m.result, m.sourceSoulId, m.sourceFregmentNum, m.targetSoulId, m.targetFregmentNum, m.convertNum));

        table.On<AlchemyProto>(ProtoMsgDefine.S2C_ENTER_ALCHEMY, m => Handler.HandleEnterAlchemy(ClientClass.S2C_BuildAlchemyInfo(m)));
        table.On<AlchemyResponseProto>(ProtoMsgDefine.S2C_ALCHEMY, m => Handler.HandleAlchemy(ClientClass.S2C_BuildAlchemyResponse(m)));
        table.On<AlchemyBreakResponseProto>(ProtoMsgDefine.S2C_ALCHEMY_BREAK, m => Handler.HandleAlchemyBreak(ClientClass.S2C_BuildAlchemyBreakResponse(m)));
        // The result travels beside the alchemy data here, so only the inner message goes through
        // the builder.
        table.On<AlchemyRefreshProto>(ProtoMsgDefine.S2C_ALCHEMY_REFRESH, m => Handler.HandleAlchemyRefresh(m.result, ClientClass.S2C_BuildAlchemyInfo(m.alchemy)));

        table.On<TalentCreateResponseProto>(ProtoMsgDefine.S2C_TALENT_CREATE, m => Handler.Handle_Talent_Create(ClientClass.S2C_BuildTalentCreateResponse(m)), DispatchLabel.Warning);
        // The text argument is spelled differently from the enum member, so a search for one does
        // not find the other. The same holds for the talent change row below.
        table.On<TalentLevelupResponseProto>(ProtoMsgDefine.S2C_TALENT_LEVELUP, m => Handler.Handle_Talent_Levelup(ClientClass.S2C_BuildTalentLevelUpResponse(m)),
            DispatchLabel.Warning, "S2C_TATLENT_LEVELUP");
        table.On<TalentRemoveResponseProto>(ProtoMsgDefine.S2C_TALENT_REMOVE, m => Handler.Handle_Talent_Remove(ClientClass.S2C_BuildTalentRemoveResponse(m)), DispatchLabel.Warning);
        table.On<TalentLockResponseProto>(ProtoMsgDefine.S2C_TALENTLOCK, m => Handler.Handle_TalentLock(ClientClass.S2C_BuildTalentLockResponse(m)), DispatchLabel.Warning);
        // IntIntProto has no telling field names: the first value is the result, the second the ID
        // of the page now active.
        table.On<IntIntProto>(ProtoMsgDefine.S2C_CHANGE_TALENT_TAB, m => Handler.HandleChangeTalent(m.intValue1, m.intValue2), DispatchLabel.Warning);
        // This message carries no result, so its handler stores the points without a reply check.
        table.On<TalentChangeProto>(ProtoMsgDefine.S2C_TAlENT_CHANGE, m => Handler.HandleTalentChange(m.firstTabRemain, m.sencondTabRemain, m.humanTalent),
            DispatchLabel.Warning, "S2C_TAlENT_CHANGe");

        table.On<WishResponseProto>(ProtoMsgDefine.S2C_WISH_ITEM, m => Handler.Handle_WishResponse(ClientClass.S2C_BuildWishResponse(m)), DispatchLabel.Warning);
        table.On<WishRankProto>(ProtoMsgDefine.S2C_WISH_RANK, m => Handler.Handle_WishRank(ClientClass.S2C_BuildWishRankDetailList(m)), DispatchLabel.Warning);
        table.On<RuleUpLevelResponseProto>(ProtoMsgDefine.S2C_RULE_UP, m => Handler.Handle_RuleUp(ClientClass.S2C_BuildRuleLevelResponse(m)));
        table.On<RealmUpLevelResponseProto>(ProtoMsgDefine.S2C_REALM_UP, m => Handler.Handle_RealmUp(ClientClass.S2C_BuildRealmUpResponse(m)));
    }
}
