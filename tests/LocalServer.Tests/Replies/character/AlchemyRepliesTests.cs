/*
 * Covers the alchemy requests on the sample player: using a recipe on a piece of equipment,
 * breaking through, and refreshing the recipe list. Enter fetches the current list and Use sends a
 * recipe id with a weapon id; the tests then compare the last frame, which carries the result,
 * with the frames pushed before it. Stones, diamonds and recipes live in the probe's server, so
 * requests within one test build on each other and their order matters.
 */
using morvik;
using SampleData;

namespace Peers.Tests;

public sealed class AlchemyRepliesTests : IDisposable
{
    private const int Ring = SampleEquipment.Ring;
    private readonly ReplyProbe probe = new();

    private AlchemyProto Enter() => probe.Answer<AlchemyProto, IntValueProto>(ProtoMsgDefine.C2S_ENTER_ALCHEMY, new IntValueProto(), ProtoMsgDefine.S2C_ENTER_ALCHEMY);

    private List<PeerFrame> Use(int recipe, int weaponID) => probe.Ask(ProtoMsgDefine.C2S_ALCHEMY,
        new IntIntProto { intValue1 = recipe, intValue2 = weaponID }, ProtoMsgDefine.S2C_ALCHEMY);

    [Fact]
    public void Recipe_SpendsItsStones_RaisesItsAttribute_AndIsReplacedInItsPlace()
    {
        // The second recipe is taken, so that a replacement put in the wrong place of the list
        // would show.
        AlchemyFormulaProto recipe = Enter().formula[1];
        // Measured before the recipe is used, since using it takes up some of this room.
        int room = AlchemyReplies.RoomLeft(PlayerWallet.Weapon(probe.Player, Ring)!);

        List<PeerFrame> answer = Use(recipe.id, Ring);

        // The sample player starts with 50 stones. Comparing the whole dictionary also proves that
        // no other item count was pushed.
        Assert.Equal(new Dictionary<int, long> { [SampleTables.AlchemyMaterial] = 50 - AlchemyReplies.StonesPerRecipe }, ReplyProbe.ItemCounts(answer));
        AlchemyResponseProto used = ReplyProbe.Body<AlchemyResponseProto>(answer[^1]);
        Assert.Equal((0, recipe.id), (used.result, used.newFormula!.id));
        // The gain stops at the room left: a recipe of 30 on a piece with room for 20 adds 20 and
        // leaves 0.
        Assert.Equal(room - Math.Min(recipe.increaseNum, room), AlchemyReplies.RoomLeft(used.weaponInfo!));
        // The replacement keeps the used recipe's id, so the list is fetched again to see that the
        // new one sits in the same place.
        Assert.Equal(used.newFormula.increaseType, Enter().formula[1].increaseType);
    }

    [Fact]
    public void Refused_WhenThePieceIsBelowRed_OrItsBreakThroughsAreUsedUp()
    {
        Assert.Equal(ServerErrors.Locked, ReplyProbe.Body<AlchemyResponseProto>(Use(1, SampleEquipment.Sword)[^1]).result);

        // A red piece allows no break-through (colour 7 less seven).
        AlchemyBreakResponseProto broke = probe.Answer<AlchemyBreakResponseProto, IntValueProto>(
            ProtoMsgDefine.C2S_ALCHEMY_BREAK, new IntValueProto { value = Ring }, ProtoMsgDefine.S2C_ALCHEMY_BREAK);
        Assert.Equal((ServerErrors.AtTheMost, 0), (broke.result, broke.curBreakRank));
    }

    [Fact]
    public void Refresh_IsFreeOnce_ThenCostsDiamonds_AndIsRefusedWhenTheyAreShort()
    {
        List<PeerFrame> free = probe.Ask(ProtoMsgDefine.C2S_ALCHEMY_REFRESH, new IntValueProto(), ProtoMsgDefine.S2C_ALCHEMY_REFRESH);
        // One frame means that no diamond balance was pushed, so nothing was charged.
        Assert.Single(free);
        Assert.True(ReplyProbe.Body<AlchemyRefreshProto>(free[0]).alchemy!.nextFreeTime > LocalServerReplies.LoginTime);

        List<PeerFrame> paid = probe.Ask(ProtoMsgDefine.C2S_ALCHEMY_REFRESH, new IntValueProto(), ProtoMsgDefine.S2C_ALCHEMY_REFRESH);
        // A paid refresh sends the new diamond balance first and the recipes last.
        Assert.Equal(SampleEquipment.Diamonds - AlchemyReplies.RefreshDiamonds, ReplyProbe.Body<IntValueProto>(paid[0]).value);
        Assert.Equal(AlchemyReplies.Recipes, ReplyProbe.Body<AlchemyRefreshProto>(paid[^1]).alchemy!.formula.Count);

        // Spend the rest, one paid refresh at a time; the next one is short.
        for (int left = SampleEquipment.Diamonds / AlchemyReplies.RefreshDiamonds - 1; left > 0; left--)
        {
            // One refresh is already paid, hence the one less. With 100 diamonds at 30 each, 3 - 1
            // = 2 more are paid and the 10 left are too few.
            probe.Ask(ProtoMsgDefine.C2S_ALCHEMY_REFRESH, new IntValueProto(), ProtoMsgDefine.S2C_ALCHEMY_REFRESH);
        }
        Assert.Equal(ServerErrors.DiamondsShort, probe.Answer<AlchemyRefreshProto, IntValueProto>(
            ProtoMsgDefine.C2S_ALCHEMY_REFRESH, new IntValueProto(), ProtoMsgDefine.S2C_ALCHEMY_REFRESH).result);
    }

    public void Dispose() => probe.Dispose();
}
