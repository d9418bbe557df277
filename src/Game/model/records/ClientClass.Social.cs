/*
 * Converts friend, mail and player detail messages into client records, and builds the one
 * outgoing message here, the mail to another player. Larger records are put together from smaller
 * converters: a relation from brief player lists, a mail list from mail briefs, and a player
 * detail from weapons, formation slots, retinues and battle figures. Figures that arrive in two
 * fields are joined by HelperTools.ConstructBigDecimal. Absent parts are treated differently from
 * case to case, some becoming null and others an empty record, so check the converter before
 * reading a nested field.
 */
using morvik;

/// <summary>Converters of friends, mail, chat, broadcasts and notices.</summary>
public static partial class ClientClass
{
    /// <summary>Friends and requests; the comrade lists stay absent (no reader).</summary>
    public static C_Relation S2C_Build_Relation(RelationProto proto)
    {
        // Both lists go through the same converter, which accepts null, so neither needs a test
        // here.
        return new C_Relation
        {
            friends = S2C_Build_BriefPlayers(proto.friends),
            beFriendRequests = S2C_Build_BriefPlayers(proto.beFriendRequests),
            removeComradeNumLeft = proto.removeComradeTimeLeft,
            friendNumLimit = proto.friendNumLimit,
        };
    }

    /// <summary>An absent list gives an empty one, so the friend handlers always have a list to patch.</summary>
    public static C_BriefPlayers S2C_Build_BriefPlayers(BriefPlayersProto? proto)
    {
        var result = new C_BriefPlayers();
        if (proto == null)
        {
            return result;
        }
        // Players are added in message order, without removing duplicates or checking the friend
        // limit.
        foreach (BriefPlayerProto player in proto.players)
        {
            result.players.Add(S2C_Build_BriefPlayer(player));
        }
        return result;
    }

    public static C_BriefPlayer S2C_Build_BriefPlayer(BriefPlayerProto proto)
    {
        // The cast to RECOMMEND_TYPE does not check the value, so a number with no matching member
        // is kept as that number. The dps figure is built from the two battle power fields, with
        // the big form passed first.
        return new C_BriefPlayer
        {
            id = proto.id,
            name = proto.name,
            isMale = proto.isMale,
            level = proto.level,
            icon = proto.icon,
            peakArenaGrade = proto.peakArenaGrade,
            leaveTime = proto.leaveTime,
            isFriend = proto.isFriend,
            inGame = proto.inGame,
            recommendType = (RECOMMEND_TYPE)proto.recommendType,
            tid = proto.tid,
            dps = HelperTools.ConstructBigDecimal(proto.battlepowerBig, proto.battlepower),
        };
    }

    public static FriendBattleInfo S2C_Build_BaseBattleInfo(BaseBattleInfoProto proto)
    {
        // Nine figures come in a big and a plain field, and the big one must be passed first to
        // ConstructBigDecimal. The last five are single fields and are copied directly. Several
        // names change on the way: the message's block values become parry values, and its CriX
        // and CriDamage become the critical rate and damage.
        return new FriendBattleInfo
        {
            hp = HelperTools.ConstructBigDecimal(proto.hpBig, proto.hp),
            clickDamage = HelperTools.ConstructBigDecimal(proto.clickDamageBig, proto.clickDamage),
            reduceDamage = HelperTools.ConstructBigDecimal(proto.reduceDamageBig, proto.reduceDamage),
            secondDamage = HelperTools.ConstructBigDecimal(proto.secondDamageBig, proto.secondDamage),
            recover = HelperTools.ConstructBigDecimal(proto.recoverHpBig, proto.recoverHp),
            criticalRate = HelperTools.ConstructBigDecimal(proto.CriXBig, proto.CriX),
            criticalDamage = HelperTools.ConstructBigDecimal(proto.CriDamageBig, proto.CriDamage),
            parryRate = HelperTools.ConstructBigDecimal(proto.blockXBig, proto.blockX),
            parryDamage = HelperTools.ConstructBigDecimal(proto.blockDamageBig, proto.blockDamage),
            finalTuningMultiplier = proto.finalTuningMultiplier,
            raiseEF = proto.raiseEF,
            raiseMF = proto.raiseMF,
            raiseGF = proto.raiseGF,
            raiseExplore = proto.raiseExplore,
        };
    }

    public static C_MailNum S2C_Build_MailNum(MailNumProto proto)
    {
        // The four counts are copied as sent; none is worked out from the others, so the total is
        // the server's own figure.
        return new C_MailNum
        {
            TotalNum = proto.totalNum,
            UnreadNum = proto.unreadNum,
            UnreadSystemMailNum = proto.unreadSystemNum,
            UnreadUserMailNum = proto.unreadUserNum,
        };
    }

    public static C_MailList S2C_Build_MailList(MailListProto proto)
    {
        // The loop adds to the list that C_MailList supplies itself, so that record must create
        // MailList when it is constructed.
        var list = new C_MailList { TypeGroup = proto.typeGroup };
        foreach (MailBriefProto brief in proto.mailBriefs)
        {
            list.MailList.Add(S2C_Build_MailBrief(brief));
        }
        return list;
    }

    /// <summary>The reward stays absent when the line has none.</summary>
    public static C_MailBrief S2C_Build_MailBrief(MailBriefProto proto)
    {
        // HasReward is the message's own flag and is not derived from the reward block, so code
        // that opens the reward must test reward for null and not rely on the flag. Status is cast
        // to the enum here, while S2C_Build_Mail copies it without a cast.
        return new C_MailBrief
        {
            MailID = proto.mailId,
            Type = proto.type,
            FromID = proto.fromId,
            Title = proto.title,
            Status = (MAIL_STATUS_TYPE)proto.status,
            ShortDesc = proto.shortDesc,
            SendTime = proto.sendTime,
            SenderName = proto.senderName,
            HasReward = proto.hasReward,
            reward = proto.reward == null ? null : S2C_Build_Reward(proto.reward),
        };
    }

    /// <summary>An absent reward gives an empty one.</summary>
    public static C_Mail S2C_Build_Mail(MailProto proto)
    {
        // The reward is handed over without a null test, unlike in S2C_Build_MailBrief, because
        // S2C_Build_Reward deals with an absent one. A reader can therefore not use null to tell
        // that a full mail has no reward.
        return new C_Mail
        {
            MailID = proto.mailId,
            Type = proto.type,
            FromId = proto.FromId,
            Title = proto.title,
            Desc = proto.description,
            reward = S2C_Build_Reward(proto.reward),
            Status = proto.status,
            SendTime = proto.sendTime,
            SenderName = proto.senderName,
        };
    }

    public static C_MailGottenResult S2C_BuildMailGottenResult(MailGottenProto proto)
    {
        // The result names the mail by both group and id. The reward takes the same path as in
        // S2C_Build_Mail, with absence left to S2C_Build_Reward.
        return new C_MailGottenResult
        {
            typeGroup = proto.typeGroup,
            mailID = proto.mailId,
            reward = S2C_Build_Reward(proto.reward),
        };
    }

    /// <summary>The body of a message to a friend or comrade.</summary>
    public static MailSendProto C2S_Build_MailSendRequest(int targetId, string title, string content)
    {
        return new MailSendProto { targetId = targetId, title = title, content = content };
    }
}

public static partial class ClientClass
{
    public static C_PlayerDetailResponse S2C_Build_PlayerDetailResponse(FriendDetailResponseProto proto)
    {
        // The result code is passed on even when there is no detail block, and player is then
        // null, so callers must test it before use.
        return new C_PlayerDetailResponse
        {
            result = proto.result,
            player = proto.detail == null ? null : S2C_Build_PlayerDetail(proto.detail),
        };
    }

    /// <summary>Without a guild block both contributions are 0; an absent stat block leaves <c>battleInfo</c> absent.</summary>
    public static C_PlayerDetail S2C_Build_PlayerDetail(FriendDetailProto proto)
    {
        // The battle block is tested first because S2C_Build_BaseBattleInfo reads its argument at
        // once and would throw on null. The lists and the guild figures are filled in below, once
        // the record exists.
        var detail = new C_PlayerDetail
        {
            id = proto.id,
            name = proto.name,
            isMale = proto.isMale,
            level = proto.level,
            reborns = proto.reborns,
            icon = proto.icon,
            peakArenaGrade = proto.peakArenaGrade,
            vipLevel = proto.viplevel,
            battlePower = HelperTools.ConstructBigDecimal(proto.battlePowerBig, proto.battlePower),
            battleInfo = proto.battleInfo == null ? null : S2C_Build_BaseBattleInfo(proto.battleInfo),
            realmLevel = proto.realmLevel,
        };
        foreach (WeaponProto weapon in proto.weapons)
        {
            detail.weapons.Add(S2C_Build_Weapon(weapon));
        }
        // Formation slots and retinues are converted separately and kept in message order; nothing
        // here links a slot to its retinue or checks that they match.
        foreach (RetinueFormationProto slot in proto.retinueFormation)
        {
            detail.retinueFormation.Add(S2C_Build_RetinueFormation(slot));
        }
        foreach (RetinueProto retinue in proto.retinues)
        {
            detail.retinues.Add(S2C_Build_Retinue(retinue));
        }
        // Only the two contribution figures are taken from the guild block. With process 20 and
        // totalProcess 340 the detail shows 20 for today and 340 in total.
        if (proto.unionInfo != null)
        {
            detail.todayContribution = proto.unionInfo.process;
            detail.totalContribution = proto.unionInfo.totalProcess;
        }
        return detail;
    }
}
