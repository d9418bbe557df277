using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// Growing a piece: levels for gold (from the strengthen screen and the battle's quick-upgrade
/// bar alike), raise stars for stones and fragments, awakening for its material, composing a
/// piece from fragments, and wearing a piece into an extra set. Costs are the sample tables'.
/// </summary>
public sealed class EquipmentGrowthReplies : IReplySet
{
    /// <summary>The most levels one request may ask for, whatever the gold.</summary>
    private const int MostLevelsAtOnce = 1000;

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_WEAPON_STRENGTHEN, frame => Strengthen(replies.Player, ReplyRegistry.Decode<WeaponStrengthenRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_WEAPON_RAISEUP, frame => Raise(replies.Player, ReplyRegistry.Decode<WeaponRaiseupRequestProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_WEAPONAWAKE, frame => Awake(replies.Player, ReplyRegistry.Decode<IntIntProto>(frame).intValue1));
        replies.On(ProtoMsgDefine.C2S_WEAPON_COMPOSE, frame => Compose(replies.Player, ReplyRegistry.Decode<WeaponComposeProto>(frame).weaponId));
        replies.On(ProtoMsgDefine.C2S_WeaponEquipExtra, frame => EquipExtra(replies.Player, ReplyRegistry.Decode<IntIntProto>(frame)));
    }

    /// <summary>Levels the piece by the times asked, never past the player's level; the gold of every level is taken at once.</summary>
    private static List<PeerFrame> Strengthen(EnterGameCharProto player, WeaponStrengthenRequestProto request)
    {
        WeaponProto? piece = PlayerWallet.Weapon(player, request.weaponId);
        int times = request.levelupTime;
        if (piece == null || times < 1 || times > MostLevelsAtOnce)
        {
            return [LevelReply(request.weaponId, piece?.lv ?? 0, ServerErrors.BadRequest)];
        }
        if (piece.lv + times > player.lv)
        {
            return [LevelReply(piece.id, piece.lv, ServerErrors.AtTheMost)];
        }
        double gold = Enumerable.Range(piece.lv, times).Sum(SampleTables.EquipmentLevelGoldCost);
        if (player.gold < gold)
        {
            return [LevelReply(piece.id, piece.lv, ServerErrors.ItemsShort)];
        }
        PeerFrame spent = PlayerWallet.Gold(player, -gold);
        piece.lv += times;
        return [spent, LevelReply(piece.id, piece.lv, 0)];
    }

    /// <summary>One star for times 1; for times 0 as many stars in a row as the holdings cover (the one-key raise).</summary>
    private static List<PeerFrame> Raise(EnterGameCharProto player, WeaponRaiseupRequestProto request)
    {
        WeaponProto? piece = PlayerWallet.Weapon(player, request.weaponId);
        if (piece == null || request.raiseupTime is not (0 or 1))
        {
            return [RaiseReply(request.weaponId, 0, piece?.raise ?? 0, ServerErrors.BadRequest)];
        }
        int fragment = SampleTables.FragmentOf(piece.id);
        int stones = 0;
        int fragments = 0;
        int stars = 0;
        for (int raise = piece.raise; raise < SampleTables.EquipmentRaiseCap; raise++)
        {
            if (player.reborns < SampleTables.RaiseRebornsFor(raise)
                || PlayerWallet.Count(player, SampleTables.RaiseStoneID) < stones + SampleTables.RaiseStonesFor(raise)
                || PlayerWallet.Count(player, fragment) < fragments + SampleTables.RaiseFragmentsFor(raise))
            {
                break;
            }
            stones += SampleTables.RaiseStonesFor(raise);
            fragments += SampleTables.RaiseFragmentsFor(raise);
            stars++;
            if (request.raiseupTime == 1)
            {
                break;
            }
        }
        if (stars == 0)
        {
            int code = piece.raise >= SampleTables.EquipmentRaiseCap ? ServerErrors.AtTheMost : ServerErrors.ItemsShort;
            return [RaiseReply(piece.id, 0, piece.raise, code)];
        }
        var frames = new List<PeerFrame>
        {
            PlayerWallet.Change(player, SampleTables.RaiseStoneID, -stones),
            PlayerWallet.Change(player, fragment, -fragments),
        };
        piece.raise += stars;
        frames.Add(RaiseReply(piece.id, stars, piece.raise, 0));
        return frames;
    }

    /// <summary>One awake level when the piece meets the next level's needs and the material is held.</summary>
    private static List<PeerFrame> Awake(EnterGameCharProto player, int weaponID)
    {
        WeaponProto? piece = PlayerWallet.Weapon(player, weaponID);
        if (piece == null)
        {
            return [AwakeReply(weaponID, 0, ServerErrors.BadRequest)];
        }
        if (piece.awakeLevel >= SampleTables.EquipmentAwakeLevels)
        {
            return [AwakeReply(weaponID, piece.awakeLevel, ServerErrors.AtTheMost)];
        }
        // The row the awake screen shows its needs from, so what it asks for is what is taken.
        m.AwakeBaseConfig need = ServerTables.AwakeLevel(piece.awakeLevel + 1);
        if (piece.rank < need.RankNeeded || piece.raise < need.RaiseNeeded || piece.lv < need.LevelNeeded)
        {
            return [AwakeReply(weaponID, piece.awakeLevel, ServerErrors.Locked)];
        }
        if (PlayerWallet.Count(player, SampleTables.AwakeMaterial) < need.MaterialAmountNeeded)
        {
            return [AwakeReply(weaponID, piece.awakeLevel, ServerErrors.ItemsShort)];
        }
        PeerFrame spent = PlayerWallet.Change(player, SampleTables.AwakeMaterial, -need.MaterialAmountNeeded);
        piece.awakeLevel++;
        return [spent, AwakeReply(weaponID, piece.awakeLevel, 0)];
    }

    /// <summary>A piece not owned yet, from its fragments: the new piece comes first, then the result.</summary>
    private static List<PeerFrame> Compose(EnterGameCharProto player, int equipmentID)
    {
        if (!SampleTables.IsPiece(equipmentID) || PlayerWallet.Weapon(player, equipmentID) != null)
        {
            return [ComposeReply(equipmentID, ServerErrors.BadRequest)];
        }
        int fragment = SampleTables.FragmentOf(equipmentID);
        if (PlayerWallet.Count(player, fragment) < SampleTables.FragmentsToCompose)
        {
            return [ComposeReply(equipmentID, ServerErrors.ItemsShort)];
        }
        PeerFrame spent = PlayerWallet.Change(player, fragment, -SampleTables.FragmentsToCompose);
        var piece = new WeaponProto { id = equipmentID, lv = 1, rank = 1, raise = 1, alchemyAttribute = new AlchemyAttributeProto() };
        player.weapons!.weapons.Add(piece);
        return [spent, ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPON_ADD, piece), ComposeReply(equipmentID, 0)];
    }

    /// <summary>Set 1 the hang-up set, 2 the peak set: the piece replaces the one of its type there.</summary>
    private static List<PeerFrame> EquipExtra(EnterGameCharProto player, IntIntProto request)
    {
        (int set, int weaponID) = (request.intValue1, request.intValue2);
        IntValuesProto? ids = set switch
        {
            1 => player.weapons!.equippedIdsHangup ??= new IntValuesProto(),
            2 => player.weapons!.equippedIdsPeak ??= new IntValuesProto(),
            _ => null,
        };
        if (ids == null || PlayerWallet.Weapon(player, weaponID) == null)
        {
            return [ExtraReply(set, weaponID, ServerErrors.BadRequest)];
        }
        // A piece's type is its config id here (one piece per type), so it only replaces itself.
        ids.values.Remove(weaponID);
        ids.values.Add(weaponID);
        return [ExtraReply(set, weaponID, 0)];
    }

    private static PeerFrame LevelReply(int weaponID, int level, int result) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPON_LEVELUP, new WeaponLevelChangeProto { weaponId = weaponID, level = level, result = result });

    private static PeerFrame RaiseReply(int weaponID, int stars, int raise, int result) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPON_RAISEUP, new WeaponRaiseChangeProto { weaponId = weaponID, raise = stars, weaponRaise = raise, result = result });

    private static PeerFrame AwakeReply(int weaponID, int awakeLevel, int result) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPONAWAKE, new WeaponAwakeChangeProto { weaponId = weaponID, weaponAwakeLevel = awakeLevel, result = result });

    private static PeerFrame ComposeReply(int equipmentID, int result) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPON_COMPOSE, new WeaponComposeResultProto { weaponId = equipmentID, result = result });

    private static PeerFrame ExtraReply(int set, int weaponID, int result) =>
        ReplyRegistry.Frame(ProtoMsgDefine.S2C_WEAPON_EQUIP_EXTRA_RESULT, new WeaponEquipExtraResponseProto { slotId = set, weaponId = weaponID, result = result });
}
