/*
 * Fills the dispatch table with the server messages about equipment. Each row ties a message id to
 * the proto type it is read as, a conversion into the client's own class, and the Handler method
 * that receives the result. The rows only convert and pass on: they keep no state and judge no
 * result. The type argument must match what the server sends under that id, because the lambda
 * reads its fields from that type.
 */
using morvik;

internal sealed class EquipmentDispatchRows : NetDispatchRows
{
    /// <summary>Equipment pieces, their sockets and enchantments, and the two extra sets.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        // Carries the answer to the one-key inlay request that the equipment detail screen sends.
        table.On<WeaponInlayOneKeyResponseProto>(ProtoMsgDefine.S2C_WEAPON_INLAY_ONEKEY, m => Handler.Handle_WeaponInLayOneKey(ClientClass.S2C_Build_WeaponInlayOneKey(m)));
        table.On<WeaponProto>(ProtoMsgDefine.S2C_WEAPON_ADD, m => Handler.Handle_WEAPON_ADD(ClientClass.S2C_Build_Weapon(m)));
        // Level, rank, raise and awake changes all go through S2C_Build_WeaponChange; the proto
        // type of the row selects the overload, and each has its own handler.
        table.On<WeaponLevelChangeProto>(ProtoMsgDefine.S2C_WEAPON_LEVELUP, m => Handler.Handle_WEAPON_STRENGTHEN(ClientClass.S2C_Build_WeaponChange(m)));
        // A message with a single number needs no client class, so the value is passed on
        // directly.
        table.On<IntValueProto>(ProtoMsgDefine.S2C_WEAPON_EQUIP, m => Handler.Handle_WEAPON_EQUIP(m.value));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_WEAPON_UNEQUIP, m => Handler.Handle_WEAPON_UNEQUIP(m.value));
        table.On<WeaponAbilityChangeProto>(ProtoMsgDefine.S2C_WEAPON_ABILITY_CHANGE, m => Handler.Handle_WEAPON_ABILITY_CHANGE(ClientClass.S2C_Build_WeaponAbilityChange(m)));
        table.On<WeaponRankChangeProto>(ProtoMsgDefine.S2C_WEAPON_RANKUP, m => Handler.Handle_WEAPON_RANKUP(ClientClass.S2C_Build_WeaponChange(m)));
        table.On<WeaponRaiseChangeProto>(ProtoMsgDefine.S2C_WEAPON_RAISEUP, m => Handler.Handle_WEAPON_RAISEUP(ClientClass.S2C_Build_WeaponChange(m)));
        table.On<WeaponInlayChangeProto>(ProtoMsgDefine.S2C_WEAPON_INLAY_CHANGE, m => Handler.Handle_WEAPON_INLAY_CHANGE(ClientClass.S2C_Build_WeaponInlayChange(m)));
        table.On<DiamandComposeResultProto>(ProtoMsgDefine.S2C_DIAMOND_COMPOSE, m => Handler.Handle_DIAMOND_COMPOSE(ClientClass.S2C_Build_DiamondComposeResult(m)));
        table.On<WeaponComposeResultProto>(ProtoMsgDefine.S2C_WEAPON_COMPOSE, m => Handler.Handle_WeaponCompose(ClientClass.S2C_BuildWeaponComposeResult(m)), DispatchLabel.Warning);
        table.On<WeaponEnchantRefreshProto>(ProtoMsgDefine.S2C_WEAPONENCHANT_REFRESH, m => Handler.HandleWeaponEnchantRefresh(ClientClass.S2C_BuildWeaponEnchantRefresh(m)));
        table.On<WeaponEnchantChangeProto>(ProtoMsgDefine.S2C_WEAPONENCHANT_CHANGE, m => Handler.HandleWeaponEnchantTempChange(ClientClass.S2C_BuildWeaponEnchantChange(m)));
        table.On<WeaponEnchantAllRefreshProto>(ProtoMsgDefine.S2C_WEAPONENCHANT_ALLREFRESH, m => Handler.HandleWeaponEnchantAllRefresh(ClientClass.S2C_BuildWeaponEnchantRefreshAll(m)));
        table.On<WeaponAwakeChangeProto>(ProtoMsgDefine.S2C_WEAPONAWAKE, m => Handler.Handle_WEAPON_AWAKE(ClientClass.S2C_Build_WeaponChange(m)));
        // This row builds its own label text from the message. Slot 2 and weapon 1001 give
        // "S2C_WeaponEquipExtraResult slotID = 2 weaponID =1001".
        table.OnLabelled<WeaponEquipExtraResponseProto>(ProtoMsgDefine.S2C_WEAPON_EQUIP_EXTRA_RESULT,
            m => "S2C_WeaponEquipExtraResult slotID = " + m.slotId + " weaponID =" + m.weaponId,
            m => Handler.HandleWeaponEquipExtraResult(ExtraSetReply(m)));
        // Equip and unequip replies have the same shape and conversion, so only the message id
        // decides which handler runs.
        table.On<WeaponEquipExtraResponseProto>(ProtoMsgDefine.S2C_WEAPON_UNEQUIP_EXTRA_RESULT, m => Handler.HandleWeaponUnEquipExtraResult(ExtraSetReply(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_WEAPON_EXTRA_INIT, m => Handler.HandleExtraWeaponInit(m.value));
    }

    /// <summary>
    /// The result code is copied without being checked, which leaves it to the handlers to tell
    /// success from failure.
    /// </summary>
    private static C_WeaponEquipExtraResponse ExtraSetReply(WeaponEquipExtraResponseProto m) =>
        new() { slotID = m.slotId, weaponID = m.weaponId, result = m.result };
}
