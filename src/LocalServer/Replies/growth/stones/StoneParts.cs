using morvik;
using SampleData;

namespace Peers;

/// <summary>What the stone answers share: the player's stones, their kinds' rarities, new stones and the change messages.</summary>
internal static class StoneParts
{
    public static List<MysteryStoneInfoProto> Stones(EnterGameCharProto player) => (player.MysteryStone ??= new MysteryStoneProto()).msInfo;

    public static int RarityOf(MysteryStoneInfoProto stone) => stone.stoneId - SampleTables.StoneOf(0);

    /// <summary>Stone ids held in slot 5 or 6 of any owned piece.</summary>
    public static HashSet<int> SetStones(EnterGameCharProto player) =>
        [.. (player.weapons?.weapons ?? []).SelectMany(w => new[] { w.inlay5, w.inlay6 }).Where(id => id > 0)];

    /// <summary>Adds a level-1 stone of the rarity and returns it.</summary>
    public static MysteryStoneInfoProto Add(EnterGameCharProto player, int rarity)
    {
        List<MysteryStoneInfoProto> stones = Stones(player);
        var stone = new MysteryStoneInfoProto { id = stones.Count == 0 ? 1 : stones.Max(s => s.id) + 1, stoneId = SampleTables.StoneOf(rarity), level = 1, num = 1 };
        stones.Add(stone);
        return stone;
    }

    /// <summary>Removes a stone; the client is told by its count of 0.</summary>
    public static PeerFrame Remove(EnterGameCharProto player, MysteryStoneInfoProto stone)
    {
        Stones(player).Remove(stone);
        return Changed(new MysteryStoneInfoProto { id = stone.id, stoneId = stone.stoneId, level = stone.level, num = 0 });
    }

    public static PeerFrame Changed(MysteryStoneInfoProto stone) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_MYSTERYSTONE_CHANGE, stone);

    public static PeerFrame Ore(EnterGameCharProto player, int change) => PlayerWallet.Change(player, SampleTables.StoneOre, change, SampleTables.StoneOre);

    /// <summary>A fresh player's ore and stones: seven epic ones (enough to refine), two low-grade ones and a legendary one.</summary>
    public static void Stock(EnterGameCharProto player)
    {
        PlayerWallet.Change(player, SampleTables.StoneOre, SampleTables.StartingStoneOre, SampleTables.StoneOre);
        foreach (int rarity in new[] { 5, 5, 5, 5, 5, 5, 5, 4, 4, 6 })
        {
            Add(player, rarity);
        }
        GambleStoneInfoProto masters = player.gambleStone ??= new GambleStoneInfoProto();
        for (int id = 1; id <= GambleStoneReplies.Masters; id++)
        {
            masters.gsMaster.Add(new GambleStoneMasterProto { id = id, isUnlock = id == 1 });
        }
    }
}
