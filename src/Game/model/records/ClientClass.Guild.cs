/*
 * Converts the player's own membership, the guild rows shown in lists and searches, and the full
 * guild with its members. The list and search replies share one row converter, and the detail
 * reply hands its body to the detail converter. Membership, row and detail each turn an absent
 * message into a default record, so callers get an object and not null. Member messages have no
 * such guard.
 */
using Engine;
using morvik;

/// <summary>Converters of the player's guild membership, the guild list and the guild detail.</summary>
public static partial class ClientClass
{
    /// <summary>
    /// An absent message is logged as an error, yet the caller still gets a default record, so a
    /// null test on the result will not reveal the failure.
    /// </summary>
    public static C_UnionInfo S2C_Build_UnionInfo(UnionInfoProto? proto)
    {
        var union = new C_UnionInfo();
        if (proto == null)
        {
            Log.Error("UnionInfoProto is NULL");
            return union;
        }
        union.unionID = proto.unionId;
        union.unionGold = proto.unionGold;
        union.lastQuitTime = proto.lastQuitTime;
        // The ids are copied into a new list, so adding or removing an application on the record
        // does not alter the message.
        union.unionApplyIDList = new List<int>(proto.unionApplyId);
        union.bossChallengeTimes = proto.bossChallengeTime;
        union.bossBoxClaimed = proto.bossBoxHited;
        union.bossUnionGoldClaimed = proto.bossUnionGold;
        return union;
    }

    /// <summary>An absent message gives the default row.</summary>
    public static C_UnionSummary S2C_BuildUnionSummary(UnionSummaryProto? proto)
    {
        if (proto == null)
        {
            return new C_UnionSummary();
        }
        return new C_UnionSummary
        {
            id = proto.id,
            unionName = proto.UnionName,
            unionLevel = proto.UnionLevel,
            unionIcon = proto.UnionIcon,
            recruit = proto.recruitment,
            unionExp = proto.UnionExp,
            num = proto.num,
            guildMasterName = proto.chairman,
        };
    }

    public static C_UnionListResponse S2C_BuildUnionListResponse(UnionListResponseProto proto)
    {
        // A null row becomes a default row and is not dropped, so the list is as long as the one
        // sent.
        return new C_UnionListResponse { result = proto.result, unionSummaryList = proto.unionInfo.Select(summary => S2C_BuildUnionSummary(summary)).ToList() };
    }

    public static C_UnionSearchResponse S2C_BuildUnionSearchResponse(UnionSearchResponseProto proto)
    {
        // A search reply without a guild carries a default row, not null. Use result or the row's
        // id to tell whether something was found.
        return new C_UnionSearchResponse { result = proto.result, unionSummary = S2C_BuildUnionSummary(proto.union) };
    }

    public static C_UnionDetailResponse S2C_BuildUnionDetailResponse(UnionDetailResponseProto proto)
    {
        return new C_UnionDetailResponse { result = proto.result, unionDetail = S2C_BuildUnionDetail(proto.detail) };
    }

    /// <summary>The recruiting text and the notice come with their banned words masked. An absent message gives the empty guild.</summary>
    public static C_UnionDetail S2C_BuildUnionDetail(UnionDetailProto? proto)
    {
        if (proto == null)
        {
            return new C_UnionDetail();
        }
        // A missing text is replaced by an empty string first, so the word filter is not handed
        // null. The guild name is copied unfiltered. requestIds holds full member messages despite
        // its name, so applicants go through the same converter as members.
        return new C_UnionDetail
        {
            id = proto.id,
            unionName = proto.UnionName,
            unionLevel = proto.UnionLevel,
            unionIcon = proto.UnionIcon,
            recruitment = KeywordsFilterManager.Instance.FilterIllegalityWords(proto.recruitment ?? ""),
            notice = KeywordsFilterManager.Instance.FilterIllegalityWords(proto.notice ?? ""),
            memberList = proto.members.Select(S2C_BuildUnionMember).ToList(),
            unionExp = proto.UnionExp,
            requestMemeberList = proto.requestIds.Select(S2C_BuildUnionMember).ToList(),
        };
    }

    /// <summary>
    /// Serves both members and applicants, so a change here affects both lists of the guild detail.
    /// A null entry throws, unlike a null guild row.
    /// </summary>
    public static C_UnionMemeber S2C_BuildUnionMember(UnionMemberProto proto)
    {
        return new C_UnionMemeber
        {
            id = proto.id,
            type = proto.type,
            lastOnlineTime = proto.lastOnlineTime,
            name = proto.name,
            lv = proto.lv,
            reborns = proto.reborns,
            icon = proto.icon,
            peakArenaGrade = proto.peakArenaGrade,
            isMale = proto.isMale,
            lastDonateTime = proto.lastDonateTime,
        };
    }
}
