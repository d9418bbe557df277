/*
 * Copies talent, godhood and rules messages into new client records and keeps nothing between
 * calls. The list converters hand each entry to a single-entry converter and keep the message
 * order. S2C_BuildGodHoodsInfo, S2C_BuildGodHoodInfo and S2C_Build_RulesInfo accept a null message
 * and return a record with its construction defaults; the other converters read their argument
 * straight away and need a real message. Id lists are copied into lists owned by the record.
 */
using morvik;

public static partial class ClientClass
{
    public static C_TalentSystem S2C_Build_TalentSystem(TalentSystemProto proto)
    {
        var page = new C_TalentSystem
        {
            tabID = proto.tabId,
            isEnabled = proto.isEnabled,
            remainTalent = proto.remainTalent,
            totalTalent = proto.totalTalent,
        };
        // Null entries are left out because S2C_Build_TalentSkill reads its argument without a
        // check, so talentSkillList can be shorter than the list in the message.
        foreach (TalentSkillProto skill in proto.talentSkills)
        {
            if (skill != null)
            {
                page.talentSkillList.Add(S2C_Build_TalentSkill(skill));
            }
        }
        return page;
    }

    public static C_TalentSkill S2C_Build_TalentSkill(TalentSkillProto proto) => new()
    {
        ID = proto.id,
        level = proto.level,
        isLocked = proto.locked,
    };

    /// <summary>
    /// The message's talent value lands in recentTalentPt here, while the level-up and remove
    /// replies keep it in a field named talent.
    /// </summary>
    public static C_TalentCreateResponse S2C_BuildTalentCreateResponse(TalentCreateResponseProto proto) => new()
    {
        result = proto.result,
        id = proto.id,
        recentTalentPt = proto.talent,
        tabID = proto.tabId,
    };

    public static C_TalentLevelUpResponse S2C_BuildTalentLevelUpResponse(TalentLevelupResponseProto proto) => new()
    {
        result = proto.result,
        id = proto.id,
        level = proto.level,
        talent = proto.talent,
        tabID = proto.tabId,
    };

    /// <summary>
    /// In this reply proto.id is a collection, not a single number as in the create reply. It is
    /// copied, so later changes to the message do not reach idList; it must not be null, since the
    /// list constructor throws on null.
    /// </summary>
    public static C_TalentRemoveResponse S2C_BuildTalentRemoveResponse(TalentRemoveResponseProto proto) => new()
    {
        result = proto.result,
        idList = new List<int>(proto.id),
        talent = proto.talent,
        diamond = proto.diamand,
        tabID = proto.tabId,
    };

    public static C_TalentLockResponse S2C_BuildTalentLockResponse(TalentLockResponseProto proto) => new()
    {
        result = proto.result,
        id = proto.id,
        locked = proto.locked,
        tabID = proto.tabId,
    };

    public static C_GodHoodsInfo S2C_BuildGodHoodsInfo(GodhoodsProto? proto)
    {
        var info = new C_GodHoodsInfo();
        if (proto == null)
        {
            return info;
        }
        info.retinueID = proto.retinueId;
        // Null slots are kept, unlike null talent skills: S2C_BuildGodHoodInfo turns them into
        // default records. Three slots with the second one null give three records, the middle one
        // at its defaults.
        foreach (GodhoodProto slot in proto.godhoods)
        {
            info.godHoodInfoList.Add(S2C_BuildGodHoodInfo(slot));
        }
        return info;
    }

    public static C_GodHoodInfo S2C_BuildGodHoodInfo(GodhoodProto? proto)
    {
        var slot = new C_GodHoodInfo();
        if (proto == null)
        {
            return slot;
        }
        slot.index = proto.index;
        slot.ID = proto.id;
        slot.quality = proto.quality;
        slot.ATK = proto.attack;
        slot.HP = proto.hp;
        slot.recover = proto.recover;
        slot.set = proto.set;
        slot.enabled = proto.enabled;
        return slot;
    }

    /// <summary>
    /// An absent godhood gives a default record whatever the result is, so test result, not
    /// godHoodInfo for null, to learn whether the request succeeded.
    /// </summary>
    public static C_GodHoodSetResponse S2C_BuildGodHoodSetResponse(GodhoodSetResponseProto proto) => new()
    {
        result = proto.result,
        godHoodInfo = S2C_BuildGodHoodInfo(proto.godhood),
    };

    /// <summary>
    /// The godhood and the values ending in New are kept side by side. Nothing here merges the new
    /// values into godHoodInfo.
    /// </summary>
    public static C_GodHoodRefreshReponse S2C_BuildGodHoodRefreshResponse(GodhoodRefreshResponseProto proto) => new()
    {
        result = proto.result,
        godHoodInfo = S2C_BuildGodHoodInfo(proto.godhood),
        idNew = proto.idNew,
        qualityNew = proto.qualityNew,
        attackNew = proto.attackNew,
        HPNew = proto.hpNew,
        recoverNew = proto.recoverNew,
    };

    public static C_GodHoodRefreshConfirmResponse S2C_BuildGodHoodRefreshConfirmResponse(GodhoodRefreshConfirmResponseProto proto) => new()
    {
        result = proto.result,
        godHoodInfo = S2C_BuildGodHoodInfo(proto.godhood),
    };

    public static C_RulesInfo S2C_Build_RulesInfo(RulesProto? proto)
    {
        var rules = new C_RulesInfo();
        if (proto == null)
        {
            return rules;
        }
        rules.realmLevel = proto.realmLevel;
        // Null rules are dropped before conversion, because S2C_BuildSingleRuleInfo has no null
        // check of its own.
        foreach (RulesIdProto rule in proto.detail)
        {
            if (rule != null)
            {
                rules.singleRuleInfoList.Add(S2C_BuildSingleRuleInfo(rule));
            }
        }
        return rules;
    }

    public static C_SingleRuleInfo S2C_BuildSingleRuleInfo(RulesIdProto proto) => new()
    {
        rule = proto.rule,
        level = proto.level,
        talentIdList = new List<int>(proto.talentIds),
        status = proto.status,
        ownedTalentedIdList = new List<int>(proto.ownedTalentIds),
    };

    public static C_RuleLevelResponse S2C_BuildRuleLevelResponse(RuleUpLevelResponseProto proto)
    {
        var response = new C_RuleLevelResponse
        {
            result = proto.result,
            rule = proto.rule,
            manner = proto.manner,
            level = proto.level,
            status = proto.status,
        };
        // These lines append to lists that the record's construction must already have created,
        // whereas S2C_BuildSingleRuleInfo assigns new lists.
        response.talentIdList.AddRange(proto.talentIds);
        response.ownedTalentedIdList.AddRange(proto.ownedTalentIds);
        return response;
    }

    public static C_RealmUpResponse S2C_BuildRealmUpResponse(RealmUpLevelResponseProto proto) => new()
    {
        result = proto.result,
        level = proto.level,
    };
}
