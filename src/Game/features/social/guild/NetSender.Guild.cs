/*
 * Turns each guild action into one message: the method logs it, packs its arguments and queues the
 * result. The payload decides the builder: QueueEmpty for none, Build_IntValueProto for one
 * number, Build_IntIntProto for two, Build_StringValueProto for a text, and Serialize with a
 * request object for the rest. Nothing is returned and arguments are not checked, so callers must
 * pass sensible values, and outcomes arrive later in NetReceiverHandler. The wait overlay is not
 * opened here; a caller that wants it opens it before sending.
 */
using Engine;
using morvik;

// Guild requests.
public partial class NetSender
{
    /// <summary>
    /// Text and number travel together, so this uses its own request object. The name is sent as
    /// given, without trimming or a length check.
    /// </summary>
    public void SEND_UNION_CREATE(string inputName, int inputIcon)
    {
        Log.Info("C2S_UNION_CREATE");
        Queue(Serialize(ProtoMsgDefine.C2S_UNION_CREATE, new UnionCreateRequestProto { name = inputName, icon = inputIcon }));
    }

    public void SEND_UNION_SEARCH(string inputName)
    {
        Log.Info("C2S_UNION_SEARCH");
        Queue(Build_StringValueProto(ProtoMsgDefine.C2S_UNION_SEARCH, inputName));
    }

    /// <summary>
    /// Both arguments are ints, so swapping them compiles but sends a different request: guild
    /// first, action second. HandleUnionApply reads action 0 in the reply as applied.
    /// </summary>
    public void SEND_UNION_APPLY(int unionID, int actionID)
    {
        Log.Info("C2S_UNION_APPLY unionID = " + unionID + " actionID = " + actionID);
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_UNION_APPLY, unionID, actionID));
    }

    /// <summary>
    /// Here result is the officer's decision on the applicant, unlike result in the replies, where
    /// non-zero means failure.
    /// </summary>
    public void SEND_UNION_APPLY_PROCESS(int memberID, int result)
    {
        Log.Info("C2S_UNION_APPLY_PROCESS memberID = " + memberID + " result = " + result);
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_UNION_APPLY_PROCESS, memberID, result));
    }

    public void SEND_UNION_KCIKMEMBER(int targetPlayerID)
    {
        Log.Info("C2S_UNION_KICK_MEMBER");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_UNION_KICK_MEMBER, targetPlayerID));
    }

    public void SEND_UNION_RETIRE()
    {
        Log.Info("C2S_UNION_RETIRE");
        QueueEmpty(ProtoMsgDefine.C2S_UNION_RETIRE);
    }

    public void SEND_UNION_MEMBER_QUIT()
    {
        Log.Info("C2S_UNION_MEMBER_QUIT");
        QueueEmpty(ProtoMsgDefine.C2S_UNION_MEMBER_QUIT);
    }

    /// <summary>
    /// The member goes first and the action second. The reply does not change cached positions;
    /// HandleUnionMemberChange does that.
    /// </summary>
    public void SEND_UNION_APPOINT_VICE_PRESIDENT(int memberID, int action)
    {
        Log.Info("C2S_UNION_APPOINT_VICECHAIREMEN memberID = " + memberID + " action = " + action);
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_UNION_APPOINT_VICECHAIREMEN, memberID, action));
    }

    public void SEND_UNION_IMPEACH_CHAIRMEN(int masterID)
    {
        Log.Info("C2S_UNION_IMPEACH_CHAIREMEN masterID = " + masterID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_UNION_IMPEACH_CHAIREMEN, masterID));
    }

    public void SEND_UNION_CHAIREMEN_DEMISE(int memberID)
    {
        Log.Info("C2S_UNION_CHAIREMEN_DEMISE memberID = " + memberID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_UNION_CHAIREMEN_DEMISE, memberID));
    }

    /// <summary>
    /// HandleUnionInfoChange knows manner 0 as the notice and 1 as the recruiting text, so a new
    /// kind of text needs a case there as well.
    /// </summary>
    public void SEND_UNION_INFO_CHANGE(int inputManner, string inputContent)
    {
        Log.Info("C2S_UNION_INFO_CHANGE");
        Queue(Serialize(ProtoMsgDefine.C2S_UNION_INFO_CHANGE, new UnionInfoRequestProto { manner = inputManner, content = inputContent }));
    }

    /// <summary>
    /// The reply puts the guild panel into its not-in-guild mode, whereas the reply to
    /// SEND_UNION_DETAIL puts it into in-guild mode.
    /// </summary>
    public void SEND_UNION_LIST()
    {
        Log.Info("C2S_UNION_LIST");
        QueueEmpty(ProtoMsgDefine.C2S_UNION_LIST);
    }

    public void SEND_UNION_DETAIL()
    {
        Log.Info("C2S_UNION_DETAIL");
        QueueEmpty(ProtoMsgDefine.C2S_UNION_DETAIL);
    }

    public void SEND_UNION_LOG()
    {
        Log.Info("C2S_UNION_LOG");
        QueueEmpty(ProtoMsgDefine.C2S_UNION_LOG);
    }

    public void SEND_UNION_DONATE_GETREWARD(int donateRewardID)
    {
        Log.Info("C2S_UNION_DONATE_GETREWARD");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_UNION_DONATE_GETREWARD, donateRewardID));
    }

    public void SEND_GET_UNION_DONATE_INFO()
    {
        Log.Info("C2S_UNION_DONATE_INFO");
        QueueEmpty(ProtoMsgDefine.C2S_UNION_DONATE_INFO);
    }

    /// <summary>
    /// Expects a ShopRootState value as a number: 2 asks for the time-limited tab.
    /// SEND_GUILD_BUYITEM takes the same value as its first argument.
    /// </summary>
    public void SEND_GUILD_ENTERSHOP(int shopType)
    {
        Log.Info("C2S_GUILD_ENTERSHOP");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_GUILD_ENTERSHOP, shopType));
    }

    public void SEND_GUILD_BUYITEM(int shopType, int itemID)
    {
        Log.Info("C2S_GUILD_BUYITEM shopType = " + shopType + " itemID = " + itemID);
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_GUILD_BUYITEM, shopType, itemID));
    }

    public void SEND_GET_UNION_BOSS_INFO(int guildID)
    {
        Log.Info("C2S_UNION_BOSS_INFO");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_UNION_BOSS_INFO, guildID));
    }

    public void SEND_UNION_SET_BOSS_TARGET(int bossInstID)
    {
        Log.Info("C2S_UNION_BOSS_SET_TARGET");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_UNION_BOSS_SET_TARGET, bossInstID));
    }

    /// <summary>
    /// The parameters run type, then position, while the initialiser sets pos first; fields are
    /// matched by name, so only the order at the call matters.
    /// </summary>
    public void SEND_GUILDBOSS_GETREWARD(int inputType, int inputPosition)
    {
        Log.Info("C2S_UNION_BOSS_GETREWARD inputType = " + inputType + " inputPosition = " + inputPosition);
        Queue(Serialize(ProtoMsgDefine.C2S_UNION_BOSS_GETREWARD, new GuildBossGetRewardRequestProto { pos = inputPosition, type = inputType }));
    }

    public void SEND_GUILDBOSS_BEGIN(int bossInstID)
    {
        Log.Info("C2S_GUILDBOSS_BEGIN");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_GUILDBOSS_BEGIN, bossInstID));
    }

    public void SEND_GUILDBOSS_REWARDINFO(int inputBossInstID)
    {
        Log.Info("C2S_GUILDBOSS_REWARDINFO");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_GUILDBOSS_REWARDINFO, inputBossInstID));
    }

    /// <summary>
    /// The num field is fixed at 0, so the manner is all that tells one donation from another.
    /// </summary>
    public void SEND_UNION_DONATE_REQUEST(int type)
    {
        Log.Info("C2S_UNION_DONATE");
        Queue(Serialize(ProtoMsgDefine.C2S_UNION_DONATE, new UnionDonateRequestProto { manner = type, num = 0 }));
    }

    /// <summary>
    /// The damage is sent twice, as a double and as text. A double keeps only about 15 to 17
    /// significant digits, so the cast can round a large value, while the text is made from the
    /// BigDecimal itself. Both must come from the same inputDamage to agree.
    /// </summary>
    public void SEND_GUILDBOSS_END(int inputBossInstID, BigDecimal inputDamage, C_BattleDetailInfo inputBattleDetailInfo)
    {
        Log.Info("C2S_GUILDBOSS_END");
        var proto = new GuildBossEndBattleRequestProto
        {
            instId = inputBossInstID,
            damage = (double)inputDamage,
            battleInfo = ClientClass.C2S_Build_BattleDetailInfoProto(inputBattleDetailInfo),
            damageBig = inputDamage.ToString(),
        };
        Queue(Serialize(ProtoMsgDefine.C2S_GUILDBOSS_END, proto));
    }
}
