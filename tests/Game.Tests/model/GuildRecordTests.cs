/*
 * Exercises two things: the operations of C_UnionDetail that move, remove and look up members, and
 * the ClientClass builders that turn guild messages into client records. The operation tests build
 * their guild with the Member and Guild helpers and then inspect both lists; the converter tests
 * fill a message, convert it and compare the fields. Where an error line is expected, Log.Capture
 * is opened before the calls, so that their output is caught.
 */
using Engine;
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>The guild detail's member operations and the guild converters' stated quirks.</summary>
[Collection(StaticsCollection.Name)]
public sealed class GuildRecordTests : StaticStateTest
{
    /// <summary>
    /// Name and level follow from the id, and most other fields get non-zero values, so a field
    /// forgotten in a copy shows up as a default.
    /// </summary>
    private static C_UnionMemeber Member(int id, int type = 2, int grade = 0) => new() { id = id, type = type, name = "m" + id, lv = id, reborns = 1, icon = 2, peakArenaGrade = grade, isMale = true, lastOnlineTime = 3, lastDonateTime = 4 };

    private static C_UnionDetail Guild(int[] members, int[] applicants)
    {
        var guild = new C_UnionDetail();
        guild.memberList.AddRange(members.Select(id => Member(id)));
        // Applicants get a grade of id times 100, so applicant 7 carries 700, while members keep
        // 0.
        guild.requestMemeberList.AddRange(applicants.Select(id => Member(id, grade: id * 100)));
        return guild;
    }

    [Fact]
    public void AcceptingAnApplicant_MovesACopyToTheEndOfTheMembers()
    {
        C_UnionDetail guild = Guild([1], [5, 7, 9]);
        // Taken before the shift, because afterwards the entry is gone from the applicant list.
        C_UnionMemeber applicant = guild.requestMemeberList[1];

        guild.ShiftRequestMemeberToMemberList(7);

        Assert.Equal(new[] { 5, 9 }, guild.requestMemeberList.Select(m => m.id));
        C_UnionMemeber copy = guild.memberList[^1];
        // The member is a new object, so later changes to the old applicant do not reach it.
        Assert.NotSame(applicant, copy);
        Assert.Equal((7, 2, 3L, "m7", 7, 1, 2, 700, true, 4L),
            (copy.id, copy.type, copy.lastOnlineTime, copy.name, copy.lv, copy.reborns, copy.icon, copy.peakArenaGrade, copy.isMale, copy.lastDonateTime));
    }

    [Fact]
    public void TwinApplicants_ShiftCopiesBoth_AndRemovesOnlyTheLast()
    {
        // Each operation changes the list it works on, so each gets its own guild with the same
        // twins.
        C_UnionDetail shifted = Guild([], [7, 3, 7]);
        C_UnionDetail removed = Guild([], [7, 3, 7]);
        C_UnionMemeber firstSeven = removed.requestMemeberList[0];

        shifted.ShiftRequestMemeberToMemberList(7);
        removed.RemoveFromRequestMemeberList(7);

        // Both entries with id 7 are copied, hence two members, but just the last is taken out,
        // leaving 7,3.
        Assert.Equal((2, "7,3"), (shifted.memberList.Count, string.Join(",", shifted.requestMemeberList.Select(m => m.id))));
        // Plain removal picks the same victim: the first 7 survives as the same instance.
        Assert.Same(firstSeven, removed.requestMemeberList[0]);
        Assert.Equal(2, removed.requestMemeberList.Count);
    }

    [Fact]
    public void UnknownApplicant_ChangesNothing()
    {
        C_UnionDetail guild = Guild([1], [5]);

        // Id 8 is in neither list; both calls must return without throwing or altering a count.
        guild.ShiftRequestMemeberToMemberList(8);
        guild.RemoveFromRequestMemeberList(8);

        Assert.Equal((1, 1), (guild.memberList.Count, guild.requestMemeberList.Count));
    }

    [Fact]
    public void Positions_AndViceMaster()
    {
        var guild = new C_UnionDetail();
        // Types 0, 2 and 2: without a type 1 member there is no vice master.
        guild.memberList.AddRange(new[] { Member(1, 0), Member(2, 2), Member(3, 2) });
        using var cap = Log.Capture();

        Assert.False(guild.AlreadyHaveViceMaster());
        // The position is the member's type, looked up by id: 3 gives 2 and 1 gives 0. An id that
        // is not in the guild gives -1.
        Assert.Equal((2, 0, -1), (guild.GetTargetPlayerPosition(3), guild.GetTargetPlayerPosition(1), guild.GetTargetPlayerPosition(99)));
        // The four calls above leave one error line between them.
        Assert.Equal(new[] { "Unexpected" }, cap.Lines(LogLevel.Error));
        // One member of type 1 is enough to flip the answer.
        guild.memberList.Add(Member(4, 1));
        Assert.True(guild.AlreadyHaveViceMaster());
    }

    [Fact]
    public void Detail_MasksBannedWordsOfNoticeAndRecruitment()
    {
        // The word list sits on a shared instance and must be set before the conversion, which
        // does the masking.
        KeywordsFilterManager.Instance.m_keywords = ["bad"];
        var proto = new UnionDetailProto { id = 3, UnionName = "bad name", recruitment = "no bad words", notice = "Bad day" };
        proto.members.Add(new UnionMemberProto { id = 1, type = 0, peakArenaGrade = 5 });
        proto.requestIds.Add(new UnionMemberProto { id = 2 });

        C_UnionDetail guild = ClientClass.S2C_BuildUnionDetail(proto);

        // Matching ignores case, so "Bad" is masked too; the guild name passes through with its
        // banned word.
        Assert.Equal(("bad name", "no *** words", "*** day"), (guild.unionName, guild.recruitment, guild.notice));
        Assert.Equal((1, 5, 2), (guild.memberList[0].id, guild.memberList[0].peakArenaGrade, guild.requestMemeberList[0].id));
    }

    [Fact]
    public void Shop_OffersCarryTheTab_WhileTheShopTypeStaysZero()
    {
        var proto = new GuildShopProto { type = 2 };
        var offer = new GuildShopItemProto { id = 4, reward = new ItemProto { id = 40001, num = 1, type = 5 }, buyNum = 1, remainNum = 2, totalNum = 3, guildLevel = 4 };
        offer.cost.Add(new ItemProto { id = 24, num = 50, type = 24 });
        proto.items.Add(offer);
        var buy = new GuildShopBuyResponseProto { result = 0, id = 4, type = 3 };
        buy.items.Add(offer);

        C_GuildShop shop = ClientClass.S2C_BuildGuildShop(proto);
        C_GuildShopBuyResponse bought = ClientClass.S2C_BuildGuildShopBuyResponse(buy);

        // The message's type 2 ends up on each offer, not on the shop record.
        Assert.Equal((0, 2, 4, 50.0), (shop.type, shop.itemList[0].shopType, shop.itemList[0].ID, shop.itemList[0].cost![0].Num));
        // The same offer now carries 3, because the tab comes from the enclosing message. No
        // reward was sent, yet the record holds a blank one instead of null.
        Assert.Equal((3, 0, 0.0), (bought.itemList![0].shopType, bought.reward!.ItemID, bought.reward.Num));
    }

    [Fact]
    public void AbsentSubMessages_GiveDefaultsOrNull_TheCheckedBossIsLogged()
    {
        using var cap = Log.Capture();

        C_UnionSearchResponse search = ClientClass.S2C_BuildUnionSearchResponse(new UnionSearchResponseProto { result = 2 });
        C_UnionDetailResponse detail = ClientClass.S2C_BuildUnionDetailResponse(new UnionDetailResponseProto { result = 2 });
        C_GuildBossGetRewardResponse reward = ClientClass.S2C_BuildGuildBossGetRewardResponse(new GuildBossGetRewardResponseProto { result = 1, boxId = 3 });
        C_GuildBossBegin begin = ClientClass.S2C_BuildGuildBossBegin(new GuildBossBeginBattleResponseProto { result = 4 });

        // For these two replies a missing part becomes a blank record, so callers can read the id
        // and the member list without a null check.
        Assert.Equal((0, 0, 0), (search.unionSummary!.id, detail.unionDetail!.id, detail.unionDetail.memberList.Count));
        // Here the missing reward stays null, while the box id is still passed on.
        Assert.Equal((null, 3), (reward.rewardItem, reward.boxID));
        Assert.Null(begin.bossInfo);
        // The capture spans all four conversions, so the other three must log no error.
        Assert.Equal(new[] { "proto.bossInfo == null" }, cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void DonationRewardItems_KeepTheirSentType()
    {
        var proto = new UnionDonateRewardResponseProto { result = 0 };
        proto.gottenReward.Add(2);
        // The amount travels in dNum, and type 0 must arrive as 0 rather than be replaced by
        // another type.
        proto.item.Add(new RewardItemProto { id = 40001, type = 0, dNum = 7 });

        C_UnionDonateGetRewardResponse response = ClientClass.S2C_BuildUnionDonateGetRewardResponse(proto);

        Assert.Equal((40001, 0, 7.0), (response.rewardItemList[0].ItemID, response.rewardItemList[0].type, response.rewardItemList[0].Num));
    }
}
