/*
 * Checks the local server's answers for growing a weapon: strengthening, raising, buying raise
 * stones, composing a piece, wearing it in an extra set and opening stone boxes. Each test first
 * sets the player's level, gold, items or VIP level directly on probe.Player, then sends a request
 * through the probe and compares both the reply and the player's state. Where a test keeps the
 * whole answer, the reply proper is its last frame and the balances or item counts come before it.
 * Costs come from SampleTables, so expected values follow the sample rows.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

public sealed class EquipmentGrowthRepliesTests : IDisposable
{
    private const int Sword = SampleEquipment.Sword;
    private readonly ReplyProbe probe = new();

    private WeaponProto SwordPiece => PlayerWallet.Weapon(probe.Player, Sword)!;

    /// <summary>
    /// Returns all the frames, because callers also read the gold told ahead of the reply. The
    /// reply's id is the level-up one, not a strengthen one.
    /// </summary>
    private List<PeerFrame> Strengthen(int weaponID, int times) => probe.Ask(ProtoMsgDefine.C2S_WEAPON_STRENGTHEN,
        new WeaponStrengthenRequestProto { weaponId = weaponID, levelupTime = times }, ProtoMsgDefine.S2C_WEAPON_LEVELUP);

    /// <summary>
    /// A count of 0 is the one-key form: raise as often as the materials allow.
    /// </summary>
    private WeaponRaiseChangeProto Raise(int times) => probe.Answer<WeaponRaiseChangeProto, WeaponRaiseupRequestProto>(ProtoMsgDefine.C2S_WEAPON_RAISEUP,
        new WeaponRaiseupRequestProto { weaponId = Sword, raiseupTime = times }, ProtoMsgDefine.S2C_WEAPON_RAISEUP);

    /// <summary>What the battle's quick-upgrade bar sends for one level is what the strengthen screen sends.</summary>
    [Fact]
    public void QuickUpgradeBarsStrengthen_IsAnswered_WithTheLevelAndTheGoldTaken()
    {
        (probe.Player.lv, probe.Player.gold) = (5, 100);

        List<PeerFrame> answer = Strengthen(Sword, 1);

        WeaponLevelChangeProto level = ReplyProbe.Body<WeaponLevelChangeProto>(answer[^1]);
        Assert.Equal((0, Sword, 2), (level.result, level.weaponId, level.level));
        // The first frame tells the gold left, not the gold spent: 100 less the cost of going from
        // level 1 to 2.
        Assert.Equal(100 - SampleTables.EquipmentLevelGoldCost(1), ReplyProbe.Body<DoubleValueProto>(answer[0]).value);
        Assert.Equal(2, SwordPiece.lv);
    }

    /// <summary>
    /// The sword starts at level 1 and may not pass the player's level: with the player at 5, three
    /// levels reach 4 and pass, while five would reach 6 and are refused.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 1000, 3, 0)]                         // three levels, gold for all
    [InlineData(4, 5, 1000, 5, ServerErrors.AtTheMost)]    // past the player's level
    [InlineData(4, 5, 20, 3, ServerErrors.ItemsShort)]     // gold for two of them only
    [InlineData(99, 5, 1000, 1, ServerErrors.BadRequest)]  // no such piece
    [InlineData(1, 5, 1000, 0, ServerErrors.BadRequest)]
    public void Strengthen_SpendsEveryLevelsGoldAtOnce_OrRefusesAndKeepsTheLevel(int weaponID, int playerLevel, double gold, int times, int code)
    {
        (probe.Player.lv, probe.Player.gold) = (playerLevel, gold);
        // In the rows 4 stands for the sample sword; other ids are sent as written.
        weaponID = weaponID == 4 ? Sword : weaponID;

        WeaponLevelChangeProto level = ReplyProbe.Body<WeaponLevelChangeProto>(Strengthen(weaponID, times)[^1]);

        Assert.Equal(code, level.result);
        // Three levels cost the sum of the rows for levels 1, 2 and 3. A refusal costs nothing,
        // even when the gold would cover some of the levels asked for.
        double spent = code == 0 ? Enumerable.Range(1, times).Sum(SampleTables.EquipmentLevelGoldCost) : 0;
        Assert.Equal((code == 0 ? 1 + times : 1, gold - spent), (SwordPiece.lv, probe.Player.gold));
    }

    [Fact]
    public void Raise_TakesTheRowsStonesAndFragments_OneKeyRaisesAsFarAsTheyGo()
    {
        int fragment = SampleTables.FragmentOf(Sword);
        // No raise stones are held at the start, so the first try must fail before ten are added.
        Assert.Equal(ServerErrors.ItemsShort, Raise(1).result);
        PlayerWallet.Change(probe.Player, SampleTables.RaiseStoneID, 10);

        WeaponRaiseChangeProto one = Raise(1);
        // The reply gives the raises gained, 1, and then the raise reached, 8, so the sword began
        // at 7.
        Assert.Equal((0, 1, 8), (one.result, one.raise, one.weaponRaise));
        // Raise 7 and 8 each ask 3 stones and 1 fragment: 7 stones left cover two more.
        WeaponRaiseChangeProto many = Raise(0);
        Assert.Equal((0, 2, 10), (many.result, many.raise, many.weaponRaise));
        // Three raises in all took 3 stones and 1 fragment each: 10 - 9 leaves 1 stone and 5 - 3
        // leaves 2 fragments. The last stone cannot pay for another raise.
        Assert.Equal((1, 5 - 3), (PlayerWallet.Count(probe.Player, SampleTables.RaiseStoneID), PlayerWallet.Count(probe.Player, fragment)));
    }

    [Fact]
    public void RaiseStones_BoughtForTwoDiamondsEach()
    {
        List<PeerFrame> answer = probe.Ask(ProtoMsgDefine.C2S_DIAMONDBUY_COMMODITY,
            new IntIntProto { intValue1 = SampleTables.RaiseStoneID, intValue2 = 5 }, ProtoMsgDefine.S2C_DIAMONDBUY_COMMODITY);

        DiamondBuyCommodityResponseProto bought = ReplyProbe.Body<DiamondBuyCommodityResponseProto>(answer[^1]);
        Assert.Equal((0, 5, 10), (bought.result, bought.itemNum, bought.diamondCost));
        Assert.Equal(SampleEquipment.Diamonds - 10, probe.Player.diamond);
        // The count told is the total held, which equals the five bought because none were held
        // before.
        Assert.Equal(5, ReplyProbe.ItemCounts(answer)[SampleTables.RaiseStoneID]);
    }

    [Fact]
    public void Compose_MakesAPieceNotOwned_FromTenFragments()
    {
        // The piece must leave both the owned and the worn list; otherwise it would count as
        // owned, or be worn without existing.
        probe.Player.weapons!.weapons.RemoveAll(w => w.id == 3);
        probe.Player.weapons.equippedIds!.values.Remove(3);
        PlayerWallet.Change(probe.Player, SampleTables.FragmentOf(3), 10);

        List<PeerFrame> answer = probe.Ask(ProtoMsgDefine.C2S_WEAPON_COMPOSE, new WeaponComposeProto { weaponId = 3 }, ProtoMsgDefine.S2C_WEAPON_COMPOSE);

        Assert.Equal(0, ReplyProbe.Body<WeaponComposeResultProto>(answer[^1]).result);
        Assert.Contains(answer, frame => frame.Id == ProtoMsgDefine.S2C_WEAPON_ADD);
        Assert.NotNull(PlayerWallet.Weapon(probe.Player, 3));
        WeaponComposeResultProto again = probe.Answer<WeaponComposeResultProto, WeaponComposeProto>(ProtoMsgDefine.C2S_WEAPON_COMPOSE,
            new WeaponComposeProto { weaponId = 3 }, ProtoMsgDefine.S2C_WEAPON_COMPOSE);
        // The piece is owned by now, and that is answered as a bad request rather than as a
        // shortage of fragments.
        Assert.Equal(ServerErrors.BadRequest, again.result);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, ServerErrors.BadRequest)]   // no such set
    public void WearIntoAnExtraSet_KeepsThePieceInThatSetOnce(int set, int code)
    {
        WeaponEquipExtraResponseProto Wear() => probe.Answer<WeaponEquipExtraResponseProto, IntIntProto>(ProtoMsgDefine.C2S_WeaponEquipExtra,
            new IntIntProto { intValue1 = set, intValue2 = Sword }, ProtoMsgDefine.S2C_WEAPON_EQUIP_EXTRA_RESULT);

        // Wear runs three times here, once for each value read, so the count below also proves
        // that repeating the request adds no duplicate. The set and piece are echoed even on a
        // refusal.
        Assert.Equal((code, set, Sword), (Wear().result, Wear().slotId, Wear().weaponId));
        // Set 1 is kept in equippedIdsHangup and set 2 in equippedIdsPeak. Set 3 has no list, so
        // its count falls back to 0.
        List<int>? ids = set == 1 ? probe.Player.weapons!.equippedIdsHangup?.values : set == 2 ? probe.Player.weapons!.equippedIdsPeak?.values : null;
        Assert.Equal(code == 0 ? 1 : 0, ids?.Count(id => id == Sword) ?? 0);
    }

    [Fact]
    public void OpenAllBoxes_NeedsVip_ThenGivesTheirStones()
    {
        OneKeyItemsChangeProto Open() => probe.Answer<OneKeyItemsChangeProto, IntValueProto>(ProtoMsgDefine.C2S_OnKey_Item_Num_Change,
            new IntValueProto(), ProtoMsgDefine.S2C_OnKey_Item_Num_Change);
        // The VIP check comes before the boxes are touched: the same boxes are still there to open
        // at level 1 below.
        probe.Player.viplevel = 0;
        Assert.Equal(ServerErrors.Locked, Open().result);

        probe.Player.viplevel = 1;
        OneKeyItemsChangeProto opened = Open();

        Assert.Equal(0, opened.result);
        // The pairs are an item id and the count now held, so the boxes show 0 once opened.
        Assert.Equal([(SampleTables.RaiseStoneBox, 0), (SampleTables.RaiseStoneID, SampleTables.StonesPerBox)], opened.idNum.Select(p => (p.intValue1, p.intValue2)));
        Assert.Equal(ServerErrors.ItemsShort, Open().result);
    }

    public void Dispose() => probe.Dispose();
}
