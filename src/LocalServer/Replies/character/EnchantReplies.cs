using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The enchant screen: a roll spends the piece's fragment and ten stones of the slot and holds a
/// new line as pending; accepting puts the pending line on the slot, keeping drops it; re-rolling
/// every open slot costs diamonds by the piece's rank colour.
/// </summary>
public sealed class EnchantReplies : IReplySet
{
    private const int Roll = 1;
    private const int Accept = 2;
    private const int Keep = 3;
    private const int FragmentsPerRoll = 1;
    private const int StonesPerRoll = 10;

    /// <summary>Ranks that open enchant slots 1 to 4.</summary>
    private static readonly int[] SlotOpeningRanks = [2, 4, 7, 11];

    // Seeded, so a session's rolls come out the same each run.
    private readonly Random rolls = ServerRandom.Seeded(18);

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_WEAPONENCHANT_REFRESH, frame => Refresh(replies.Player, ReplyRegistry.Decode<WeaponEnchantRefreshRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_WEAPONENCHANT_ALLREFRESH, frame => RefreshAll(replies.Player, ReplyRegistry.Decode<IntValueProto>(frame).value));
    }

    /// <summary>Whether a piece of <paramref name="rank"/> has enchant slot <paramref name="slot"/> open.</summary>
    public static bool SlotOpen(int rank, int slot) => slot is >= 1 and <= 4 && rank >= SlotOpeningRanks[slot - 1];

    /// <summary>Diamonds for re-rolling every slot, by rank colour; null where the colour allows none.</summary>
    public static int? RefreshAllCost(int rank) => SampleTables.RarityColourOf(rank) switch
    {
        < 2 => null,
        2 => 10,
        3 => 30,
        4 => 60,
        _ => 100,
    };

    private List<PeerFrame> Refresh(EnterGameCharProto player, WeaponEnchantRefreshRequestProto request)
    {
        WeaponProto? weapon = PlayerWallet.Weapon(player, request.weaponId);
        if (weapon == null || !SlotOpen(weapon.rank, request.id))
        {
            return [Refused(request.weaponId, weapon == null ? ServerErrors.BadRequest : ServerErrors.Locked)];
        }
        WeaponEnchantChangeProto pending = player.enchantChange ??= new WeaponEnchantChangeProto();
        bool pendingHere = pending.weaponId == weapon.id && pending.enchantInfo?.id == request.id;
        bool pendingElsewhere = pending.weaponId > 0 && !pendingHere;
        WeaponEnchantProto line = Line(weapon, request.id);
        var frames = new List<PeerFrame>();
        switch (request.type)
        {
            case Roll when !pendingElsewhere:
                int fragment = SampleTables.FragmentOf(weapon.id);
                int stone = SampleTables.EnchantStoneOf(request.id);
                if (PlayerWallet.Count(player, fragment) < FragmentsPerRoll || PlayerWallet.Count(player, stone) < StonesPerRoll)
                {
                    return [Refused(weapon.id, ServerErrors.ItemsShort)];
                }
                frames.Add(PlayerWallet.Change(player, fragment, -FragmentsPerRoll));
                frames.Add(PlayerWallet.Change(player, stone, -StonesPerRoll));
                player.enchantChange = new WeaponEnchantChangeProto { weaponId = weapon.id, enchantInfo = NewLine(request.id) };
                break;
            case Accept when pendingHere:
                (line.type, line.value) = (pending.enchantInfo!.type, pending.enchantInfo.value);
                player.enchantChange = new WeaponEnchantChangeProto();
                break;
            case Keep when pendingHere:
                player.enchantChange = new WeaponEnchantChangeProto();
                break;
            default:
                return [Refused(weapon.id, ServerErrors.BadRequest)];
        }
        // The pending roll goes first, so the screen's redraw after the answer sees it.
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPONENCHANT_CHANGE, Copy(player.enchantChange)));
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPONENCHANT_REFRESH, new WeaponEnchantRefreshProto { result = 0, weaponId = weapon.id, curEnchant = Copy(line) }));
        return frames;
    }

    private List<PeerFrame> RefreshAll(EnterGameCharProto player, int weaponID)
    {
        WeaponProto? weapon = PlayerWallet.Weapon(player, weaponID);
        int? cost = weapon == null ? null : RefreshAllCost(weapon.rank);
        // A pending roll is answered first (accept or keep), as the screen asks.
        if (weapon == null || cost == null || player.enchantChange?.weaponId > 0)
        {
            return [RefusedAll(weaponID, ServerErrors.BadRequest)];
        }
        if (player.diamond < cost)
        {
            return [RefusedAll(weaponID, ServerErrors.DiamondsShort)];
        }
        var frames = new List<PeerFrame> { PlayerWallet.SpendDiamonds(player, cost.Value) };
        var reply = new WeaponEnchantAllRefreshProto { result = 0, weaponId = weapon.id };
        for (int slot = 1; slot <= 4; slot++)
        {
            if (SlotOpen(weapon.rank, slot))
            {
                WeaponEnchantProto line = Line(weapon, slot);
                WeaponEnchantProto rolled = NewLine(slot);
                (line.type, line.value) = (rolled.type, rolled.value);
                reply.enchant.Add(Copy(line));
            }
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPONENCHANT_ALLREFRESH, reply));
        return frames;
    }

    /// <summary>The piece's line on an open slot; a slot opened by a rank-up without a line yet gets its first.</summary>
    private WeaponEnchantProto Line(WeaponProto weapon, int slot)
    {
        WeaponEnchantProto? line = weapon.enchant.Find(entry => entry.id == slot);
        if (line == null)
        {
            line = NewLine(slot);
            weapon.enchant.Add(line);
        }
        return line;
    }

    /// <summary>A line of a random kind, its value between the piece's floor and ceiling in steps of a tenth of a percent.</summary>
    public WeaponEnchantProto NewLine(int slot)
    {
        int steps = (int)Math.Round((SampleTables.EnchantCeiling - SampleTables.EnchantFloor) * 1000);
        return new WeaponEnchantProto { id = slot, type = rolls.Next(1, SampleTables.EnchantKinds + 1), value = SampleTables.EnchantFloor + rolls.Next(steps + 1) / 1000f };
    }

    private static WeaponEnchantProto Copy(WeaponEnchantProto line) => new() { id = line.id, type = line.type, value = line.value };

    private static WeaponEnchantChangeProto Copy(WeaponEnchantChangeProto change) => new()
    {
        weaponId = change.weaponId, enchantInfo = change.enchantInfo == null ? null : Copy(change.enchantInfo),
    };

    private static PeerFrame Refused(int weaponID, int code) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPONENCHANT_REFRESH, new WeaponEnchantRefreshProto { result = code, weaponId = weaponID });

    private static PeerFrame RefusedAll(int weaponID, int code) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPONENCHANT_ALLREFRESH, new WeaponEnchantAllRefreshProto { result = code, weaponId = weaponID });
}
