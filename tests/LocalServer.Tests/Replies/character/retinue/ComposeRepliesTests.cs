/*
 * Checks composing a companion or a weapon piece out of fragments on the local server. Each test
 * gives the player a number of fragments, asks for the compose through the probe, and then
 * compares the reply code, the fragments left and what the player owns. A success spends the price
 * and adds one entry; a refusal must leave both fragments and ownership alone. The config tables
 * have to be in place before the probe is made.
 */
using morvik;
using SampleData;
using Testing;

namespace Peers.Tests;

/// <summary>
/// Composing from fragments on the local server: a companion and a piece not owned yet, paid with
/// the fragments their config asks for, each refused with the code the client shows.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class ComposeRepliesTests : StaticStateTest
{
    private readonly ReplyProbe probe;

    public ComposeRepliesTests()
    {
        // Order matters: the sample tables are installed first, so that LoadAllTables reads them,
        // and the probe is made once the configs are loaded.
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        probe = new ReplyProbe();
    }

    private List<PeerFrame> ComposeCompanion(int id) =>
        probe.Ask(ProtoMsgDefine.C2S_RETINUE_COMPOSE, new RetinueComposeRequestProto { id = id }, ProtoMsgDefine.S2C_RETINUE_COMPOSE);

    private List<PeerFrame> ComposePiece(int id) =>
        probe.Ask(ProtoMsgDefine.C2S_WEAPON_COMPOSE, new WeaponComposeProto { weaponId = id }, ProtoMsgDefine.S2C_WEAPON_COMPOSE);

    [Fact]
    public void Companion_WithEnoughFragments_IsAdded_AndTheFragmentsSpentAreToldFirst()
    {
        PlayerWallet.Change(probe.Player, SampleTables.ComposableCompanionFragment, 12, 2);

        List<PeerFrame> answer = ComposeCompanion(SampleTables.ComposableCompanion);

        RetinueComposeResponseProto reply = ReplyProbe.Body<RetinueComposeResponseProto>(answer[^1]);
        Assert.Equal((0, SampleTables.ComposableCompanion), (reply.result, reply.id));
        // The count told is what remains of the 12, and it comes in a frame ahead of the reply.
        Assert.Equal(12 - SampleTables.CompanionFragmentsToCompose, ReplyProbe.ItemCounts(answer)[SampleTables.ComposableCompanionFragment]);
        // Exactly one entry may match: a missing companion fails the test, and so does one added
        // twice.
        Assert.Single(probe.Player.retinues, r => r.id == SampleTables.ComposableCompanion);
    }

    /// <summary>
    /// Nine fragments are too few. The other rows hold 20, more than the price, so their refusal
    /// can only come from the id.
    /// </summary>
    [Theory]
    [InlineData(9, SampleTables.ComposableCompanion, ServerErrors.ItemsShort)]
    [InlineData(20, 999, ServerErrors.BadRequest)]                        // no such companion
    [InlineData(20, 0, ServerErrors.BadRequest)]
    [InlineData(20, LocalServerReplies.CompanionID, ServerErrors.BadRequest)] // owned already
    public void Companion_Refused_AnswersTheCode_AndKeepsFragmentsAndList(int held, int id, int code)
    {
        PlayerWallet.Change(probe.Player, SampleTables.ComposableCompanionFragment, held, 2);
        int owned = probe.Player.retinues.Count;

        List<PeerFrame> answer = ComposeCompanion(id);

        Assert.Equal(code, ReplyProbe.Body<RetinueComposeResponseProto>(answer[^1]).result);
        // The reply stands alone, since a refusal has no changed item count to tell.
        Assert.Single(answer);
        Assert.Equal(held, PlayerWallet.Count(probe.Player, SampleTables.ComposableCompanionFragment));
        Assert.Equal(owned, probe.Player.retinues.Count);
    }

    /// <summary>
    /// The price lies above 9 and at most 12, so the two rows fall on either side of it.
    /// </summary>
    [Theory]
    [InlineData(12, 0)]
    [InlineData(9, ServerErrors.ItemsShort)]
    public void Piece_OutsideTheTenWorn_IsComposedFromItsFragments(int held, int code)
    {
        int fragment = SampleTables.FragmentOf(SampleTables.ComposablePiece.ID);
        PlayerWallet.Change(probe.Player, fragment, held, 1);

        List<PeerFrame> answer = ComposePiece(SampleTables.ComposablePiece.ID);

        Assert.Equal(code, ReplyProbe.Body<WeaponComposeResultProto>(answer[^1]).result);
        // The piece must be owned exactly when the code is 0, so this one line covers both rows.
        Assert.Equal(code == 0, PlayerWallet.Weapon(probe.Player, SampleTables.ComposablePiece.ID) != null);
        Assert.Equal(code == 0 ? held - SampleTables.FragmentsToCompose : held, PlayerWallet.Count(probe.Player, fragment));
    }
}
