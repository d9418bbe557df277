/*
 * Exercises the two links companion 2 can form, a soul contract with companion 1 and its exclusive
 * equipment, and pins the rank at which either one opens. The constructor installs the sample
 * tables before loading them, because the loader reads what was installed. The tests then build a
 * player, call RetinueLinkReplies directly without a socket, and check the decoded reply, and for
 * the contract the changed player too.
 */
using morvik;
using SampleData;
using Testing;

namespace Peers.Tests;

/// <summary>Companion 2's sample row names piece 1 as its exclusive equipment and companion 1 as its soul-contract partner.</summary>
[Collection(StaticsCollection.Name)]
public sealed class RetinueLinkRepliesTests : StaticStateTest
{
    public RetinueLinkRepliesTests()
    {
        SampleTables.Install();
        ConfigInit.LoadAllTables();
    }

    /// <summary>
    /// Companion 1 in slot 0 comes with the base player; companion 2 is added in slot 1 at the rank
    /// under test.
    /// </summary>
    private static EnterGameCharProto Player(int rank)
    {
        EnterGameCharProto player = LocalServerReplies.Player();
        player.retinues.Add(new RetinueProto { id = 2, rank = rank, lv = 1, star = 1 });
        player.retinueFormation.Add(new RetinueFormationProto { formationId = 1, retinueId = 2 });
        return player;
    }

    [Theory]
    [InlineData(15, ServerErrors.Locked)]
    [InlineData(16, 0)]
    public void SoulContract_FromRank16_BindsBoth_AndThePartnerLeavesTheFormation(int rank, int code)
    {
        EnterGameCharProto player = Player(rank);

        RetinueMyRetinueOnResponse reply = ReplyProbe.Body<RetinueMyRetinueOnResponse>(RetinueLinkReplies.RetinueOn(player, new IntValueProto { value = 2 }));

        Assert.Equal(code, reply.result);
        bool bound = code == 0;
        Assert.Equal(bound ? 1 : 0, player.retinues.Single(r => r.id == 2).specialRetinueId);
        // Binding takes companion 1 out of slot 0, which then reads 0; at rank 15 nothing is bound
        // and it still reads 1.
        Assert.Equal(bound ? 0 : 1, player.retinueFormation.Single(f => f.formationId == 0).retinueId);
        if (bound)
        {
            RetinueLinkReplies.RetinueOff(player, new IntValueProto { value = 2 });
            Assert.All(player.retinues, r => Assert.Equal(0, r.specialRetinueId));
        }
    }

    [Theory]
    [InlineData(10, ServerErrors.Locked)]
    [InlineData(11, 0)]
    public void ExclusiveEquipment_FromRank11_TakesTheOwnedPiece(int rank, int code)
    {
        EnterGameCharProto player = Player(rank);

        RetinueMyWeaponOnResponse reply = ReplyProbe.Body<RetinueMyWeaponOnResponse>(RetinueLinkReplies.WeaponOn(player, new IntValueProto { value = 2 }));

        Assert.Equal((code, code == 0 ? 1 : 0), (reply.result, reply.myWeaponId));
    }
}
