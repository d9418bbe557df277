/*
 * Calls the talent replies directly on a ready-made player and follows the points of its first
 * talent page. Creating and raising a talent spend points, and a reset gives back what the removed
 * talents cost while locked ones stay, against diamonds. The expected sums are built from the same
 * price tables, by number of talents held and by level.
 */
using morvik;
using SampleData;
using Testing;

namespace Peers.Tests;

public sealed class TalentRepliesTests
{
    [Fact]
    public void CreateAndLevel_SpendPoints_UntilTheyRunShort()
    {
        EnterGameCharProto player = LocalServerReplies.Player();
        TalentSystemProto page = player.talentSkillSystem[0];
        // Exactly enough for one creation and one raise, so the balance ends at 0 and the next
        // creation must fail.
        page.remainTalent = SampleTables.TalentCreatePrice(0) + (long)SampleTables.TalentLevelPrice(1);
        var draws = new Random(1);

        var created = SentRequests.Decode<TalentCreateResponseProto>(TalentReplies.Create(player, draws));
        Assert.Equal(0, created.result);
        Assert.Equal(SampleTables.TalentLevelPrice(1), created.talent);
        var raised = SentRequests.Decode<TalentLevelupResponseProto>(TalentReplies.LevelUp(player, new TalentLevelupRequestProto { id = created.id, levelup = 1 }));
        Assert.Equal((0, 2, 0L), (raised.result, raised.level, raised.talent));

        Assert.Equal(ServerErrors.ItemsShort, SentRequests.Decode<TalentCreateResponseProto>(TalentReplies.Create(player, draws)).result);
        Assert.Single(page.talentSkills);
    }

    [Fact]
    public void Reset_KeepsLockedTalents_ChargesLockedOnesSquared_AndGivesBackTheRest()
    {
        EnterGameCharProto player = LocalServerReplies.Player();
        TalentSystemProto page = player.talentSkillSystem[0];
        page.remainTalent = 0;
        page.talentSkills.Add(new TalentSkillProto { id = 1, level = 3, locked = true });
        page.talentSkills.Add(new TalentSkillProto { id = 2, level = 3 });
        player.diamond = 100;

        List<PeerFrame> frames = TalentReplies.Reset(player);

        var answer = SentRequests.Decode<TalentRemoveResponseProto>(frames[^1]);
        Assert.Equal(0, answer.result);
        Assert.Equal([2], answer.id);
        Assert.Equal(100 - 20, answer.diamand);
        // Talent 2 was the second on the page, hence the creation price at 1, and its level 3
        // stands for two raises, from 1 and from 2. The page started with 0 points, so the answer
        // shows the refund alone.
        Assert.Equal(SampleTables.TalentCreatePrice(1) + (long)(SampleTables.TalentLevelPrice(1) + SampleTables.TalentLevelPrice(2)), answer.talent);
        Assert.Equal(1, Assert.Single(page.talentSkills).id);

        page.talentSkills[0].locked = true;
        // With the one remaining talent locked there is nothing to take off, and the reset is
        // refused.
        Assert.Equal(ServerErrors.BadRequest, SentRequests.Decode<TalentRemoveResponseProto>(TalentReplies.Reset(player)[^1]).result);
    }
}
