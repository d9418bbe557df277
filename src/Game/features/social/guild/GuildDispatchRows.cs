/*
 * Fills the dispatch table with the guild messages the server sends. Register hands one builder to
 * two helpers, the first for membership, affairs and altar, the second for shop and boss. Each row
 * ties a message id to the type its body is read as and to a lambda for when it arrives. Most
 * lambdas turn the body into a client object through ClientClass before calling Handler, while
 * small bodies are passed on as plain fields. No handler runs during registration, and the class
 * holds no state.
 */
using Engine;
using morvik;

internal sealed class GuildDispatchRows : NetDispatchRows
{
    /// <summary>The guild: list, membership, affairs, altar, shop and boss.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        // No id is named in both helpers, so neither depends on the other having run first.
        AddGuild(table);
        AddGuildBossAndShop(table);
    }

    /// <summary>
    /// The compiler checks each lambda against the type argument but not the type against the id. A
    /// new row therefore needs the body type the server really sends for that id.
    /// </summary>
    private static void AddGuild(NetDispatchBuilder table)
    {
        // The values go to the handler as they are, without names, so their meaning rests on their
        // position in the list.
        table.On<IntValuesProto>(ProtoMsgDefine.S2C_GUILD_STATUS, m => Handler.HandleGuildStatus(m.values));
        table.On<UnionListResponseProto>(ProtoMsgDefine.S2C_UNION_LIST, m => Handler.HandleUnionList(ClientClass.S2C_BuildUnionListResponse(m)));
        table.On<UnionDetailResponseProto>(ProtoMsgDefine.S2C_UNION_DETAIL, m => Handler.HandleUnionDetail(ClientClass.S2C_BuildUnionDetailResponse(m)));
        table.On<UnionMessageResponseProto>(ProtoMsgDefine.S2C_UNION_LOG, m => Handler.HandleUnionMessage(ClientClass.S2C_BuildUnionMessageResponse(m)));
        table.On<UnionMemberChangeProto>(ProtoMsgDefine.S2C_UNION_MEMBER_CHANGE, m => Handler.HandleUnionMemberChange(m.id, m.type, m.action));
        table.On<UnionExpChangeProto>(ProtoMsgDefine.S2C_UNION_EXP_CHANGE, m => Handler.HandleUnionExpChange(ClientClass.S2C_BuildUnionExpChange(m)));
        table.On<UnionCreateResponseProto>(ProtoMsgDefine.S2C_UNION_CREATE, m => Handler.HandleUnionCreateResponse(ClientClass.S2C_BuildUnionCreateResponse(m)));
        table.On<UnionSearchResponseProto>(ProtoMsgDefine.S2C_UNION_SEARCH, m => Handler.HandleUnionSearchResponse(ClientClass.S2C_BuildUnionSearchResponse(m)));
        table.On<UnionApplyResponseProto>(ProtoMsgDefine.S2C_UNION_APPLY, m => Handler.HandleUnionApply(ClientClass.S2C_BuildUnionApplyResponse(m)));
        table.On<UnionApplyRequestProto>(ProtoMsgDefine.S2C_UNION_APPLY_REQUEST, m =>
        {
            // The member is a nested message and can be absent. The builder needs one, so such a
            // request is logged and dropped before the handler sees it, and its action is dropped
            // with it.
            if (m.member == null)
            {
                Log.Warning("S2C_UNION_APPLY_REQUEST without a member, dropped");
                return;
            }
            Handler.HandleUnionApplyRequest(ClientClass.S2C_BuildUnionMember(m.member), m.action);
        });
        // This row and the next share body type, builder and handler. Only the last argument tells
        // the handler which id arrived: false for this one, true for the chairman's.
        table.On<UnionApplyProcessResponseProto>(ProtoMsgDefine.S2C_UNION_APPLY_PROCESS, m => Handler.HandleUnionApplyProcess(ClientClass.S2C_BuildUnionApplyProcessResponse(m), false));
        table.On<UnionApplyProcessResponseProto>(ProtoMsgDefine.S2C_UNION_APPLY_PROCESS_CHAIRMAN, m => Handler.HandleUnionApplyProcess(ClientClass.S2C_BuildUnionApplyProcessResponse(m), true));
        // Both arguments are plain integers matched by position, so swapping them would still
        // compile and give the handler the wrong value in each place.
        table.On<IntIntProto>(ProtoMsgDefine.S2C_UNION_KICK_MEMBER, m => Handler.HandleUnionKickMember(m.intValue1, m.intValue2));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_UNION_KICK_MEMBER_INFORM, m => Handler.HandleUnionKickMemberInform(m.value),
            DispatchLabel.Error, "S2C_UNION_KICK_MEMBER_INFORM NotImplemented");
        table.On<IntValueProto>(ProtoMsgDefine.S2C_UNION_RETIRE, m => Handler.HandleUnionRetire(m.value));
        table.On<UnionMemberQuitResponseProto>(ProtoMsgDefine.S2C_UNION_MEMBER_QUIT, m => Handler.HandleUnionQuit(ClientClass.S2C_BuildUnionMemberQuitResponse(m)));
        table.On<UnionViceChairmenResponseProto>(ProtoMsgDefine.S2C_UNION_APOINT_VICECHAIREMEN, m => Handler.HandleUnionVicePresidentChange(ClientClass.S2C_BuildViceChairmenResponse(m)));
        table.On<UnionImpeachResponseProto>(ProtoMsgDefine.S2C_UNION_IMPEACH_CHAIREMEN, m => Handler.HandleUnionImpeach(m.result, m.chairman));
        // Result, member and chairman are passed straight from the body, with no client object in
        // between. A field added to this message reaches the handler only if this lambda passes it
        // too.
        table.On<UnionChairmanDemiseResponseProto>(ProtoMsgDefine.S2C_UNION_CHAIREMEN_DEMISE, m => Handler.HandleUnionChairmanDemise(m.result, m.memberId, m.chairman));
        table.On<UnionInfoResponseProto>(ProtoMsgDefine.S2C_UNION_INFO_CHANGE, m => Handler.HandleUnionInfoChange(ClientClass.S2C_BuildUnionInfoChangeResponse(m)));
        table.On<UnionDonateResponseProto>(ProtoMsgDefine.S2C_UNION_DONATE, m => Handler.HandleUnionDonateResponse(ClientClass.S2C_BuildUnionDonateResponse(m)));
        // Claiming a donation reward has its own id and body, apart from the donation above and
        // the donation info below, so a change to one of the three replies leaves the other two
        // rows alone.
        table.On<UnionDonateRewardResponseProto>(ProtoMsgDefine.S2C_UNION_DONATE_GETREWARD, m => Handler.HandleUnionDonateGetRewardResponse(ClientClass.S2C_BuildUnionDonateGetRewardResponse(m)));
        table.On<UnionDonateInfoResponseProto>(ProtoMsgDefine.S2C_UNION_DONATE_INFO, m => Handler.HandleUnionDonateGetInfo(ClientClass.S2C_BuildUnionDonateInfoResponse(m)));
    }

    /// <summary>
    /// Every row here goes through a ClientClass builder, so the handlers work on client objects
    /// and a new body field has to be copied there first. Boss ids come with two prefixes,
    /// S2C_UNION_BOSS and S2C_GUILDBOSS, so a search for one finds only part of them.
    /// </summary>
    private static void AddGuildBossAndShop(NetDispatchBuilder table)
    {
        table.On<GuildShopProto>(ProtoMsgDefine.S2C_GUILD_ENTERSHOP, m => Handler.HandleUnionGuildShop(ClientClass.S2C_BuildGuildShop(m)));
        table.On<GuildShopBuyResponseProto>(ProtoMsgDefine.S2C_GUILD_BUYITEM, m => Handler.HandleUnionGuildShopBuy(ClientClass.S2C_BuildGuildShopBuyResponse(m)));
        table.On<GuildBossListProto>(ProtoMsgDefine.S2C_UNION_BOSS_INFO, m => Handler.HandleUnionBossGetInfo(ClientClass.S2C_BuildUnionBossListResponse(m)));
        table.On<GuildBossSetTargetResponseProto>(ProtoMsgDefine.S2C_UNION_BOSS_SET_TARGET, m => Handler.HandleUnionBossSetTarget(ClientClass.S2C_BuildUnionBossSetTargetResponse(m)));
        table.On<GuildBossBeginBattleResponseProto>(ProtoMsgDefine.S2C_GUILDBOSS_BEGIN, m => Handler.HandleGuildBossBegin(ClientClass.S2C_BuildGuildBossBegin(m)));
        table.On<GuildBossEndBattleResponseProto>(ProtoMsgDefine.S2C_GUILDBOSS_END, m => Handler.HandleGuildBossEnd(ClientClass.S2C_BuildGuildBossEnd(m)));
        // Showing the rewards and taking one are separate messages: this row brings the reward
        // information, the next the answer to a claim.
        table.On<GuildBossRewardShowProto>(ProtoMsgDefine.S2C_GUILDBOSS_REWARDINFO, m => Handler.HandleGuildBossRewardInfo(ClientClass.S2C_BuildGuildBossRewardInfo(m)));
        table.On<GuildBossGetRewardResponseProto>(ProtoMsgDefine.S2C_UNION_BOSS_GETREWARD, m => Handler.HandleGuildBossGetReward(ClientClass.S2C_BuildGuildBossGetRewardResponse(m)));
    }
}
