/*
 * Builds a local server player, sets the state a rule or realm upgrade depends on, and decodes the
 * reply from RuleReplies. Each row checks both the reply, whose result is zero only on success,
 * and the level left on the player.
 */
using morvik;
using Testing;

namespace Peers.Tests;

public sealed class RuleRepliesTests
{
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(0, false, true)]
    [InlineData(1, true, true)]
    [InlineData(2, true, true)]
    public void RuleUp_RisesOnlyNormallyWithEveryListedTalent(int manner, bool learned, bool refused)
    {
        EnterGameCharProto player = LocalServerReplies.Player();
        var rule = new RulesIdProto { rule = 3, level = 1 };
        rule.talentIds.Add(11);
        player.rules!.detail.Add(rule);
        if (learned)
        {
            player.talentSkillSystem[0].talentSkills.Add(new TalentSkillProto { id = 11 });
        }

        var answer = SentRequests.Decode<RuleUpLevelResponseProto>(RuleReplies.RuleUp(player, new RuleUpLevelRequestProto { rule = 3, manner = manner }));

        Assert.Equal(refused, answer.result != 0);
        // The player's list holds this same rule object, so a rise made by the reply shows here: 1
        // becomes 2, or stays 1 when refused.
        Assert.Equal(refused ? 1 : 2, rule.level);
        // A refused rule upgrade answers level 0, although the rule keeps level 1.
        Assert.Equal(refused ? 0 : 2, answer.level);
    }

    [Theory]
    [InlineData(0, 1, 1, false)]
    [InlineData(0, 0, 1, true)]
    [InlineData(0, 1, 0, true)]
    [InlineData(2, 1, 1, true)]
    public void RealmUp_NeedsARaisedRuleAndAReborn_UpToTheLastRealm(int realm, int reborns, int ruleLevel, bool refused)
    {
        // The row with realm 2 meets both other needs and is still refused, which marks 2 as the
        // last realm.
        EnterGameCharProto player = LocalServerReplies.Player();
        player.reborns = reborns;
        player.rules!.realmLevel = realm;
        player.rules.detail.Add(new RulesIdProto { rule = 1, level = ruleLevel });

        var answer = SentRequests.Decode<RealmUpLevelResponseProto>(RuleReplies.RealmUp(player));

        Assert.Equal(refused, answer.result != 0);
        Assert.Equal(refused ? realm : realm + 1, player.rules.realmLevel);
        // Unlike a refused rule upgrade, a refused realm upgrade answers with the realm the player
        // still has.
        Assert.Equal(player.rules.realmLevel, answer.level);
    }
}
