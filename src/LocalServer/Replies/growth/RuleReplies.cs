using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// Rules and the realm: a rule rises a level when the talent page in force holds every talent it
/// lists, or when the missing talents are made up with the rule's fruits (ten each) or with
/// diamonds (a few times a day); a risen rule lists the talents of its next level. The realm rises
/// when the next realm row's rules are high enough and the player has reborn often enough; the
/// closing row is never reached.
/// </summary>
public sealed class RuleReplies : IReplySet, IDayTurn
{
    private const int NormalManner = 0;
    private const int FruitManner = 1;
    private const int DiamondManner = 2;

    /// <summary>Diamond make-ups taken since the server's last midnight.</summary>
    public int DiamondMakeUps { get; private set; }

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_RULE_UP, frame => RuleUp(replies.Player, ReplyRegistry.Decode<RuleUpLevelRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_REALM_UP, _ => [RealmUp(replies.Player)]);
    }

    /// <summary>The new day gives the diamond make-ups back; the client learns nothing of it.</summary>
    public IEnumerable<PeerFrame> NewDay(EnterGameCharProto player, int day)
    {
        DiamondMakeUps = 0;
        return [];
    }

    public List<PeerFrame> RuleUp(EnterGameCharProto player, RuleUpLevelRequestProto request)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(request);
        RulesIdProto? rule = player.rules?.detail.FirstOrDefault(r => r.rule == request.rule);
        TalentSystemProto? page = player.talentSkillSystem.FirstOrDefault(p => p.isEnabled);
        int missing = rule == null ? 0 : rule.talentIds.Count(id => page?.talentSkills.Any(skill => skill.id == id) != true);
        var frames = new List<PeerFrame>();
        bool paid = rule != null && rule.level < GrowthRows.TopRuleLevel && request.manner switch
        {
            NormalManner => missing == 0,
            FruitManner => missing > 0 && PlayerWallet.Count(player, GrowthRows.RuleFruitID) >= missing * GrowthRows.RuleFruitsPerTalent,
            DiamondManner => missing > 0 && DiamondMakeUps < GrowthRows.RuleMakeUpsPerDay && player.diamond >= missing * GrowthRows.RuleMakeUpDiamondsPerTalent,
            _ => false,
        };
        if (!paid)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_RULE_UP, new RuleUpLevelResponseProto { result = GrowthReplyParts.Refused, rule = request.rule, manner = request.manner })];
        }
        if (request.manner == FruitManner)
        {
            frames.Add(PlayerWallet.Change(player, GrowthRows.RuleFruitID, -missing * GrowthRows.RuleFruitsPerTalent));
        }
        else if (request.manner == DiamondManner)
        {
            DiamondMakeUps++;
            frames.Add(PlayerWallet.SpendDiamonds(player, missing * GrowthRows.RuleMakeUpDiamondsPerTalent));
        }
        rule!.level++;
        rule.talentIds.Clear();
        rule.talentIds.AddRange(GrowthRows.RuleNextLevelTalents);
        var answer = new RuleUpLevelResponseProto { result = 0, rule = rule.rule, manner = request.manner, level = rule.level, status = rule.status };
        answer.talentIds.AddRange(rule.talentIds);
        answer.ownedTalentIds.AddRange(rule.ownedTalentIds);
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_RULE_UP, answer));
        return frames;
    }

    public static PeerFrame RealmUp(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        RulesProto rules = player.rules ??= new RulesProto();
        if (!SampleTables.RealmReachable(rules.realmLevel + 1, player.reborns, rules.detail.Select(r => r.level)))
        {
            return ReplyRegistry.Frame(ProtoMsgDefine.S2C_REALM_UP, new RealmUpLevelResponseProto { result = GrowthReplyParts.Refused, level = rules.realmLevel });
        }
        rules.realmLevel++;
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_REALM_UP, new RealmUpLevelResponseProto { result = 0, level = rules.realmLevel });
    }
}
