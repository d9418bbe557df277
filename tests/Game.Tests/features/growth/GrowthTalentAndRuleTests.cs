/*
 * Checks that replies on talents, wishes, rules and the realm reach the right entry in the profile
 * and leave its neighbours alone. Talent tests build pages with Page, drain a reply that usually
 * names its page by tabId, and read the same page objects afterwards. Rule and realm tests assign
 * Profile.rulesInfo first, since the handlers write into it. Error codes and floating lines are
 * read through the helpers of the base class.
 */
using morvik;

namespace Game.Tests.Features.Growth;

/// <summary>Talent pages, wishes, rules and the realm follow the server's replies.</summary>
public sealed class GrowthTalentAndRuleTests : GrowthHandlerTest
{
    /// <summary>
    /// Adds the page to the profile and returns that same object. Both point counts start at 1 and
    /// talents at level 2, so any untouched value is easy to recognise.
    /// </summary>
    private C_TalentSystem Page(int tabID, bool enabled, params int[] talentIDs)
    {
        var page = new C_TalentSystem { tabID = tabID, isEnabled = enabled, remainTalent = 1, totalTalent = 1 };
        page.talentSkillList.AddRange(talentIDs.Select(id => new C_TalentSkill { ID = id, level = 2 }));
        Profile.talentSystemList.Add(page);
        return page;
    }

    [Fact]
    public void TalentCreate_AppendsALevelOneTalentToThePage()
    {
        Page(1, true, 3);
        C_TalentSystem second = Page(2, false, 4);

        // The reply names page 2 while page 1 is the enabled one, so the page must be chosen by
        // tabId and not by its enabled flag. The talent field becomes the page's remaining points.
        Drain(Received(ProtoMsgDefine.S2C_TALENT_CREATE, new TalentCreateResponseProto { id = 8, talent = 40, tabId = 2 }));

        Assert.Equal([(4, 2), (8, 1)], second.talentSkillList.Select(t => (t.ID, t.level)));
        Assert.Equal(40, second.remainTalent);
        Assert.False(OverlayShown);
    }

    [Fact]
    public void TalentLevelUp_SetsTheLevelAndPoints()
    {
        C_TalentSystem page = Page(1, true, 3, 5);

        // Talent 5 sits at index 1, so 2, 7 shows that the level is set by talent id and the first
        // talent is untouched.
        Drain(Received(ProtoMsgDefine.S2C_TALENT_LEVELUP, new TalentLevelupResponseProto { id = 5, level = 7, talent = 11, tabId = 1 }));

        Assert.Equal([2, 7], page.talentSkillList.Select(t => t.level));
        Assert.Equal(11, page.remainTalent);
    }

    [Fact]
    public void TalentRemove_KeepsTheOthersInOrder()
    {
        C_TalentSystem page = Page(1, true, 3, 5, 7, 9);
        var reply = new TalentRemoveResponseProto { talent = 30, diamand = 120, tabId = 1 };
        // Talents 5 and 7 are neighbours, so a forward loop that removes by index without stepping
        // back would skip 7.
        reply.id.AddRange([5, 7]);

        Drain(Received(ProtoMsgDefine.S2C_TALENT_REMOVE, reply));

        Assert.Equal([3, 9], page.talentSkillList.Select(t => t.ID));
        Assert.Equal(120, Profile.Diamond);
        Assert.Equal(30, page.remainTalent);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void TalentLock_LocksOnlyOnOne(int locked, bool expected)
    {
        C_TalentSystem page = Page(1, true, 3);
        // The lock starts opposite to the expected state, so the handler must really write it in
        // each case. The value 2 unlocks just as 0 does.
        page.talentSkillList[0].isLocked = !expected;

        Drain(Received(ProtoMsgDefine.S2C_TALENTLOCK, new TalentLockResponseProto { id = 3, locked = locked, tabId = 1 }));

        Assert.Equal(expected, page.talentSkillList[0].isLocked);
    }

    [Fact]
    public void ChangeTalentTab_EnablesOnlyTheNamedPage()
    {
        C_TalentSystem first = Page(1, true);
        C_TalentSystem second = Page(2, false);

        // The tab to enable is in intValue2. Page 1 must also be switched off, or two pages would
        // be enabled at once.
        Drain(Received(ProtoMsgDefine.S2C_CHANGE_TALENT_TAB, new IntIntProto { intValue1 = 0, intValue2 = 2 }));

        Assert.False(first.isEnabled);
        Assert.True(second.isEnabled);
    }

    [Fact]
    public void TalentChangePush_LeavesPagesBeyondTheSecondAlone()
    {
        C_TalentSystem first = Page(1, true);
        C_TalentSystem second = Page(2, false);
        C_TalentSystem third = Page(3, false);

        // Each of the first two pages gets its own remaining count, and both share humanTalent as
        // their total. Page 3 keeps its starting 1 and 1.
        Drain(Received(ProtoMsgDefine.S2C_TAlENT_CHANGE, new TalentChangeProto { firstTabRemain = 10, sencondTabRemain = 20, humanTalent = 99 }));

        Assert.Equal((10, 99), (first.remainTalent, first.totalTalent));
        Assert.Equal((20, 99), (second.remainTalent, second.totalTalent));
        Assert.Equal((1, 1), (third.remainTalent, third.totalTalent));
    }

    [Fact]
    public void TalentReply_WithAnErrorCode_ShowsItAndChangesNothing()
    {
        C_TalentSystem page = Page(1, true, 3);

        // Page 1 exists, so without the code 57 talent 8 would be appended. The overlay closes
        // even so.
        Drain(Received(ProtoMsgDefine.S2C_TALENT_CREATE, new TalentCreateResponseProto { result = 57, id = 8, talent = 40, tabId = 1 }));

        Assert.Single(page.talentSkillList);
        Assert.Equal(ErrorText(57), BoxText);
        Assert.False(OverlayShown);
    }

    [Fact]
    public void TalentReply_ForAMissingPage_ChangesNoPage()
    {
        C_TalentSystem page = Page(1, true, 3);

        // Talent 3 does exist on page 1, but tabId 4 matches no page. The handler must do nothing,
        // and neither fall back to the enabled page nor throw.
        Drain(Received(ProtoMsgDefine.S2C_TALENT_LEVELUP, new TalentLevelupResponseProto { id = 3, level = 9, talent = 5, tabId = 4 }));

        Assert.Equal(2, page.talentSkillList[0].level);
        Assert.Equal(1, page.remainTalent);
    }

    [Fact]
    public void WishReply_FloatsFiveOfTheItemPerWish()
    {
        // The reply carries an item id but no type, so the item is registered for its type to be
        // looked up. Ten wishes at five items each give the floated count of 50.
        Model.ModelTables.AddItem(70001, (int)REWARD_ITEM_TYPE.ConsumeItem);

        Drain(Received(ProtoMsgDefine.S2C_WISH_ITEM, new WishResponseProto { itemId = 70001, chargeTimes = 3, wishCnt = 10 }));

        Assert.Equal(3, Profile.buyWishTimes);
        Assert.Equal([(70001, (int)REWARD_ITEM_TYPE.ConsumeItem, 50.0)], FloatedItems());
    }

    [Fact]
    public void RuleUp_ReplacesTalentsAndAppendsOwned()
    {
        var rule = new C_SingleRuleInfo { rule = 2, level = 1, status = 0, talentIdList = [1, 2], ownedTalentedIdList = [7] };
        var other = new C_SingleRuleInfo { rule = 3, level = 1 };
        Profile.rulesInfo = new C_RulesInfo { singleRuleInfoList = [rule, other] };
        // The two lists are treated differently: talentIds replaces 1, 2 with 5, while
        // ownedTalentIds is added after 7 to give 7, 8, 9. Rule 3 checks that the match goes by
        // the rule number.
        var reply = new RuleUpLevelResponseProto { rule = 2, level = 4, status = 1 };
        reply.talentIds.AddRange([5]);
        reply.ownedTalentIds.AddRange([8, 9]);

        Drain(Received(ProtoMsgDefine.S2C_RULE_UP, reply));

        Assert.Equal((4, 1), (rule.level, rule.status));
        Assert.Equal([5], rule.talentIdList);
        Assert.Equal([7, 8, 9], rule.ownedTalentedIdList);
        Assert.Equal(1, other.level);
    }

    [Fact]
    public void RealmUp_SetsTheRealmLevel()
    {
        Profile.rulesInfo = new C_RulesInfo { realmLevel = 2 };

        // The reply carries the new level itself, so 2 becomes 3 by assignment; adding would give
        // 5.
        Drain(Received(ProtoMsgDefine.S2C_REALM_UP, new RealmUpLevelResponseProto { level = 3 }));

        Assert.Equal(3, Profile.rulesInfo.realmLevel);
    }
}
