/*
 * Calls the rule and realm replies directly on a ready-made player and checks the answer against
 * what the player then holds. A rule rises when its listed talents are learned, or when the
 * missing ones are paid for in fruits or diamonds, chosen by the request's manner (0, 1 or 2). A
 * realm rises when the player's reborns and rules meet the next row of the table. Refused cases
 * also check that level and payment stay as they were.
 */
using morvik;
using SampleData;
using Testing;

namespace Peers.Tests;

public sealed class RuleRepliesTests
{
    // Normal with every listed talent; fruits (ten a missing talent) or diamonds (one a missing talent, once a day) for the missing one.
    [Theory]
    [InlineData(0, true, 0, 0, false)]
    [InlineData(0, false, 10, 10, true)]
    [InlineData(1, false, 10, 0, false)]
    [InlineData(1, false, 9, 10, true)]
    [InlineData(1, true, 10, 10, true)]
    [InlineData(2, false, 0, 1, false)]
    [InlineData(2, false, 0, 0, true)]
    public void RuleUp_RisesWithEveryListedTalent_OrWithTheMissingOnesMadeUp(int manner, bool learned, int fruits, int diamonds, bool refused)
    {
        EnterGameCharProto player = LocalServerReplies.Player();
        var rule = new RulesIdProto { rule = 3, level = 1 };
        rule.talentIds.Add(11);
        // The rule object stays in hand after it joins the player, so the level and talents that
        // the call changes can be read from it later.
        player.rules!.detail.Add(rule);
        player.diamond = diamonds;
        // Clears fruits the ready-made player may hold, so that the count is exactly the row's.
        player.items!.items.RemoveAll(item => item.id == SampleData.GrowthRows.RuleFruitID);
        player.items.items.Add(new ItemProto { id = SampleData.GrowthRows.RuleFruitID, num = fruits, type = 5 });
        if (learned)
        {
            player.talentSkillSystem[0].talentSkills.Add(new TalentSkillProto { id = 11 });
        }

        var answer = SentRequests.Decode<RuleUpLevelResponseProto>(new RuleReplies().RuleUp(player, new RuleUpLevelRequestProto { rule = 3, manner = manner })[^1]);

        Assert.Equal(refused, answer.result != 0);
        Assert.Equal(refused ? 1 : 2, rule.level);
        // A refusal answers level 0, not the level the rule still has.
        Assert.Equal(refused ? 0 : 2, answer.level);
        // What was paid is gone; a risen rule lists the talents of its next level.
        Assert.Equal(!refused && manner == 1 ? 0 : fruits, PlayerWallet.Count(player, SampleData.GrowthRows.RuleFruitID));
        Assert.Equal(!refused && manner == 2 ? diamonds - 1 : diamonds, player.diamond);
        // After a refusal the rule's own list is read and must still be talent 11 alone; after a
        // rise the answer's list is read instead.
        Assert.Equal(refused ? [11] : [.. SampleData.GrowthRows.RuleNextLevelTalents], answer.result == 0 ? [.. answer.talentIds] : rule.talentIds.ToArray());
    }

    [Fact]
    public void DiamondMakeUps_AreOnceADay()
    {
        EnterGameCharProto player = LocalServerReplies.Player();
        var rule = new RulesIdProto { rule = 3, level = 1 };
        rule.talentIds.Add(11);
        player.rules!.detail.Add(rule);
        player.diamond = 10;
        var replies = new RuleReplies();
        var request = new RuleUpLevelRequestProto { rule = 3, manner = 2 };

        Assert.Equal(0, SentRequests.Decode<RuleUpLevelResponseProto>(replies.RuleUp(player, request)[^1]).result);
        // Ten diamonds less the one just paid leave nine, so this refusal is not for lack of them;
        // the same request passes once the new day has begun.
        Assert.NotEqual(0, SentRequests.Decode<RuleUpLevelResponseProto>(replies.RuleUp(player, request)[^1]).result);
        // ToList walks the returned sequence to its end, so its work is done even if it is
        // produced lazily.
        _ = replies.NewDay(player, 1).ToList();
        Assert.Equal(0, SentRequests.Decode<RuleUpLevelResponseProto>(replies.RuleUp(player, request)[^1]).result);
    }

    /// <summary>
    /// Realm 0 is left with one reborn and one rule at level 1, realm 1 with two reborns and three
    /// rules at level 2. The refused rows before the closing one fall short by one in a single
    /// respect: reborns, rule level or number of rules.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1, false)]
    [InlineData(0, 0, 1, 1, true)]
    [InlineData(0, 1, 1, 0, true)]
    [InlineData(1, 2, 3, 2, false)]
    [InlineData(1, 2, 2, 2, true)]
    [InlineData(1, 1, 3, 2, true)]
    // The closing row: no player enters it.
    [InlineData(2, 99, 3, 99, true)]
    public void RealmUp_NeedsTheNextRowsRulesAndReborns_AndNeverEntersTheClosingRow(int realm, int reborns, int rules, int ruleLevel, bool refused)
    {
        // The closing row's case relies on realm 2 being the top; should the sample table change,
        // this fails first and says why.
        Assert.Equal(2, SampleTables.TopRealm);
        EnterGameCharProto player = LocalServerReplies.Player();
        player.reborns = reborns;
        player.rules!.realmLevel = realm;
        player.rules.detail.AddRange(Enumerable.Range(1, rules).Select(rule => new RulesIdProto { rule = rule, level = ruleLevel }));

        var answer = SentRequests.Decode<RealmUpLevelResponseProto>(RuleReplies.RealmUp(player));

        Assert.Equal(refused, answer.result != 0);
        Assert.Equal(refused ? realm : realm + 1, player.rules.realmLevel);
        Assert.Equal(player.rules.realmLevel, answer.level);
    }
}
