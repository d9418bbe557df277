using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// Rules and the realm: a rule rises a level when the talent page in force holds every talent it
/// lists, or when the missing talents are made up with the rule's fruits (ten each) or with
/// diamonds (as many times a day as the player's VIP row allows, counted in the player's rule
/// purchase counter, which the client is told of at once and the day turn empties); a risen rule
/// lists the talents of its next level. The realm rises when the next realm row's rules are high
/// enough and the player has reborn often enough; the closing row is never reached.
/// </summary>
public sealed class RuleReplies : IReplySet
{
    private const int NormalManner = 0;
    private const int FruitManner = 1;
    private const int DiamondManner = 2;

    /// <summary>The challenge counter that counts the day's diamond make-ups.</summary>
    public const int RulePurchaseKind = 12;

    /// <summary>Diamond make-ups the player's VIP level allows a day: its VIP row's, else one.</summary>
    public static int MakeUpsPerDay(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return ServerTables.Rows("VipConfig", (m.VipConfig row) => row.VipLevel).TryGetValue(player.viplevel, out m.VipConfig? row) && row.RuleForceUpgradeTimes > 0
            ? row.RuleForceUpgradeTimes : GrowthRows.RuleMakeUpsPerDay;
    }

    public void Register(ReplyRegistry replies)
    {
        // The login names the counter, so the client can keep it as the make-ups change it.
        ModePurchases.Counter(replies.Player, RulePurchaseKind, MakeUpsPerDay(replies.Player));
        replies.On(ProtoMsgDefine.C2S_RULE_UP, frame => RuleUp(replies.Player, ReplyRegistry.Decode<RuleUpLevelRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_REALM_UP, _ => [RealmUp(replies.Player)]);
    }

    public List<PeerFrame> RuleUp(EnterGameCharProto player, RuleUpLevelRequestProto request)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(request);
        RulesIdProto? rule = player.rules?.detail.FirstOrDefault(r => r.rule == request.rule);
        TalentSystemProto? page = player.talentSkillSystem.FirstOrDefault(p => p.isEnabled);
        int missing = rule == null ? 0 : rule.talentIds.Count(id => page?.talentSkills.Any(skill => skill.id == id) != true);
        var frames = new List<PeerFrame>();
        ChallengeInfoProto makeUps = ModePurchases.Counter(player, RulePurchaseKind, MakeUpsPerDay(player));
        bool paid = rule != null && rule.level < GrowthRows.TopRuleLevel && request.manner switch
        {
            NormalManner => missing == 0,
            FruitManner => missing > 0 && PlayerWallet.Count(player, GrowthRows.RuleFruitID) >= missing * GrowthRows.RuleFruitsPerTalent,
            DiamondManner => missing > 0 && makeUps.buyTimes < MakeUpsPerDay(player) && player.diamond >= missing * GrowthRows.RuleMakeUpDiamondsPerTalent,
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
            makeUps.buyTimes++;
            frames.Add(PlayerWallet.SpendDiamonds(player, missing * GrowthRows.RuleMakeUpDiamondsPerTalent));
            frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_BUY_TIMES, new BuyTimesResponseProto
            {
                result = 0, type = RulePurchaseKind, battleTimes = makeUps.battleTimes, buyTimes = makeUps.buyTimes,
            }));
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
