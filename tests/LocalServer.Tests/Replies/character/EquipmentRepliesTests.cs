/*
 * Checks the local server's answers for a weapon's gems, its rank and whether it is worn. Ranking
 * up needs the four gem slots filled with gems of the sword's rank, and the sample sword starts
 * with slots 1 and 2 filled. The tests fill the other two from a held gem and from one composed
 * out of a lesser gem plus essence, singly or with one key. Requests go through the probe and the
 * result is checked both in the reply, the last frame, and on the player's sword.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

public sealed class EquipmentRepliesTests : IDisposable
{
    private const int Sword = SampleEquipment.Sword;
    private const int Rank = SampleEquipment.SwordRank;
    private readonly ReplyProbe probe = new();

    /// <summary>
    /// Finds the sword anew at each use, so assertions see its state after the request.
    /// </summary>
    private WeaponProto SwordPiece => PlayerWallet.Weapon(probe.Player, Sword)!;

    private List<PeerFrame> Inlay(int slot, int gem) => probe.Ask(ProtoMsgDefine.C2S_WEAPON_DIAMOND_INLAY,
        new WeaponDimandInlayRequestProto { weaponId = Sword, inlayNum = slot, itemId = gem }, ProtoMsgDefine.S2C_WEAPON_INLAY_CHANGE);

    private WeaponRankChangeProto RankUp() => probe.Answer<WeaponRankChangeProto, WeaponRankupRequestProto>(
        ProtoMsgDefine.C2S_WEAPON_RANKUP, new WeaponRankupRequestProto { weaponId = Sword, rankupTime = 1 }, ProtoMsgDefine.S2C_WEAPON_RANKUP);

    [Fact]
    public void GemsInComposedAndInserted_ThenRankUp_TakesThemAndOpensTheThirdEnchantSlot()
    {
        int third = SampleTables.Gem(3, Rank);
        int fourth = SampleTables.Gem(4, Rank);
        // Gem slots 3 and 4 are still empty, so the rank-up is refused until both are filled
        // below.
        Assert.Equal(ServerErrors.ItemsShort, RankUp().result);

        List<PeerFrame> inserted = Inlay(3, third);
        Assert.Equal(0, ReplyProbe.Body<WeaponInlayChangeProto>(inserted[^1]).result);
        // The sample player holds one such gem, and putting it in brings the count told to 0.
        Assert.Equal(new Dictionary<int, long> { [third] = 0 }, ReplyProbe.ItemCounts(inserted));

        // Essence pays only the difference in value between the wanted gem and the lesser one used
        // up.
        double worth = SampleTables.GemValue(Rank) - SampleTables.GemValue(3);
        List<PeerFrame> composed = probe.Ask(ProtoMsgDefine.C2S_DIAMOND_COMPOSE,
            new DiamandComposeProto { itemId = SampleTables.Gem(4, 3), energy = 1, newItemId = fourth }, ProtoMsgDefine.S2C_DIAMOND_COMPOSE);
        DiamandComposeResultProto result = ReplyProbe.Body<DiamandComposeResultProto>(composed[^1]);
        Assert.Equal((0, SampleEquipment.Essence - worth), (result.result, result.energy));
        // One of two lesser gems is consumed, leaving 1, and the composed gem is held until it is
        // put in.
        Assert.Equal(new Dictionary<int, long> { [SampleTables.Gem(4, 3)] = 1, [fourth] = 1 }, ReplyProbe.ItemCounts(composed));
        Assert.Equal(0, ReplyProbe.Body<WeaponInlayChangeProto>(Inlay(4, fourth)[^1]).result);

        WeaponRankChangeProto ranked = RankUp();

        Assert.Equal((0, Rank + 1), (ranked.result, ranked.rank));
        Assert.Equal(3, ranked.enchant!.id);
        // The rank-up consumes the four gems, so the slots are empty again for the next rank.
        Assert.Equal((0, 0, 0, 0), (SwordPiece.inlay1, SwordPiece.inlay2, SwordPiece.inlay3, SwordPiece.inlay4));
        Assert.Equal([1, 2, 3], SwordPiece.enchant.Select(line => line.id).Order());
    }

    /// <summary>
    /// Attribute arguments must be constants, so the gem ids are written out here instead of being
    /// built with SampleTables.Gem.
    /// </summary>
    [Theory]
    [InlineData(3, 58304, ServerErrors.BadRequest)]        // a gem of the wrong tier for the rank
    [InlineData(1, 58106, ServerErrors.AtTheMost)]         // the slot holds its gem already
    [InlineData(4, 58406, ServerErrors.ItemsShort)]        // the right gem, none held
    [InlineData(5, 58506, ServerErrors.BadRequest)]        // no such gem slot
    public void Inlay_Refused_AnswersTheCode_AndKeepsTheSlot(int slot, int gem, int code)
    {
        Assert.Equal(code, ReplyProbe.Body<WeaponInlayChangeProto>(Assert.Single(Inlay(slot, gem))).result);
        // The starting layout: slots 1 and 2 hold their gems and 3 and 4 are empty, which a
        // refusal must leave as it was.
        Assert.Equal((SampleTables.Gem(1, Rank), SampleTables.Gem(2, Rank), 0, 0), (SwordPiece.inlay1, SwordPiece.inlay2, SwordPiece.inlay3, SwordPiece.inlay4));
    }

    [Fact]
    public void OneKeyInlay_PutsInTheHeldGem_AndComposesTheOtherFromALesserOne()
    {
        List<PeerFrame> answer = probe.Ask(ProtoMsgDefine.C2S_WEAPON_INLAY_ONEKEY, new WeaponInlayOneKeyRequestProto { weaponId = Sword, type = 1 }, ProtoMsgDefine.S2C_WEAPON_INLAY_ONEKEY);

        WeaponInlayOneKeyResponseProto gems = ReplyProbe.Body<WeaponInlayOneKeyResponseProto>(answer[^1]);
        Assert.Equal((0, SampleTables.Gem(3, Rank), SampleTables.Gem(4, Rank)), (gems.result, gems.inlay3, gems.inlay4));
        // The gem for slot 3 was held and costs no essence; only composing the one for slot 4 is
        // charged.
        Assert.Equal(SampleEquipment.Essence - (SampleTables.GemValue(Rank) - SampleTables.GemValue(3)), gems.energy);
        Assert.Equal(1, PlayerWallet.Count(probe.Player, SampleTables.Gem(4, 3)));
    }

    [Fact]
    public void TakeOffAndWear_MoveThePieceInTheServersWornList()
    {
        probe.Ask(ProtoMsgDefine.C2S_WEAPON_UNEQUIP, new IntValueProto { value = Sword }, ProtoMsgDefine.S2C_WEAPON_UNEQUIP);
        Assert.DoesNotContain(Sword, probe.Player.weapons!.equippedIds!.values);

        probe.Ask(ProtoMsgDefine.C2S_WEAPON_EQUIP, new IntValueProto { value = Sword }, ProtoMsgDefine.S2C_WEAPON_EQUIP);
        // Wearing is recorded twice, in the worn list and in the piece's own flag, and the two
        // must agree.
        Assert.Contains(Sword, probe.Player.weapons.equippedIds.values);
        Assert.True(SwordPiece.equipped);
    }

    public void Dispose() => probe.Dispose();
}
