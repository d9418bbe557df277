using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// Rules and the realm: a rule rises a level when the talent page in force holds every talent it
/// lists (the local server offers no fruit or diamond make-up); the realm rises when enough rules
/// are high enough and the player has reborn often enough, up to the last realm row.
/// </summary>
public sealed class RuleReplies : IReplySet
{
    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_RULE_UP, frame => [RuleUp(replies.Player, ReplyRegistry.Decode<RuleUpLevelRequestProto>(frame))]);
        replies.On(ProtoMsgDefine.C2S_REALM_UP, _ => [RealmUp(replies.Player)]);
    }

    public static PeerFrame RuleUp(EnterGameCharProto player, RuleUpLevelRequestProto request)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(request);
        RulesIdProto? rule = player.rules?.detail.FirstOrDefault(r => r.rule == request.rule);
        TalentSystemProto? page = player.talentSkillSystem.FirstOrDefault(p => p.isEnabled);
        bool learned = rule != null && page != null && rule.talentIds.All(id => page.talentSkills.Any(skill => skill.id == id));
        if (rule == null || request.manner != 0 || !learned)
        {
            return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RULE_UP, new RuleUpLevelResponseProto { result = GrowthReplyParts.Refused, rule = request.rule, manner = request.manner });
        }
        rule.level++;
        rule.talentIds.Clear();
        var answer = new RuleUpLevelResponseProto { result = 0, rule = rule.rule, manner = request.manner, level = rule.level, status = rule.status };
        answer.ownedTalentIds.AddRange(rule.ownedTalentIds);
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RULE_UP, answer);
    }

    public static PeerFrame RealmUp(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        RulesProto rules = player.rules ??= new RulesProto();
        bool ready = rules.realmLevel < SampleTables.TopRealm
            && player.reborns >= SampleTables.RealmRebornsNeeded
            && rules.detail.Count(r => r.level >= SampleTables.RealmRuleLevelNeeded) >= SampleTables.RealmRulesNeeded;
        if (!ready)
        {
            return ReplyRegistry.Frame(ProtoMsgDefine.S2C_REALM_UP, new RealmUpLevelResponseProto { result = GrowthReplyParts.Refused, level = rules.realmLevel });
        }
        rules.realmLevel++;
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_REALM_UP, new RealmUpLevelResponseProto { result = 0, level = rules.realmLevel });
    }
}
