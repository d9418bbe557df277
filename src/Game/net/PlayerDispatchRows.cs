using morvik;

internal sealed class PlayerDispatchRows : NetDispatchRows
{
    /// <summary>Currencies and counters.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        table.On<StaminaChangeProto>(ProtoMsgDefine.S2C_HUMAN_STAMINA_CHANGE, m => Handler.Handle_HUMAN_STAMINA_CHANGE(ClientClass.S2C_Build_StaminaChange(m)),
            label: "Handle_HUMAN_STAMINA_CHANGE");
        table.On<EnergyChangeProto>(ProtoMsgDefine.S2C_HUMAN_ENERGY_CHANGE, m => Handler.Handle_HUMAN_ENERGY_CHANGE(ClientClass.S2C_Build_EnergyChange(m)));
        table.On<DoubleValueProto>(ProtoMsgDefine.S2C_HUMAN_GOLD_CHANGE, m => Handler.Handle_HUMAN_GOLD_CHANGE(m.value));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_HUMAN_CRYSTAL_CHANGE, m => Handler.Handle_HUMAN_CRYSTAL_CHANGE(m.value));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_HUMAN_DIAMOND_CHANGE, m => Handler.Handle_HUMAN_DIAMOND_CHANGE(m.value));
        table.On<ExperienceChangeProto>(ProtoMsgDefine.S2C_HUMAN_LEVEL_EXPERIENCE_CHANGE, m => Handler.Handle_HUMAN_LEVEL_EXPERIENCE_CHANGE(m.lv, m.exp, m.increaseExp),
            label: "S2C_HUMAN_EXPERIENCE_CHANGE");
        table.On<IntValueProto>(ProtoMsgDefine.S2C_HUMAN_UNIONGOLD_CHANGE, m => Handler.Handle_UnionGoldChange(m.value));
        table.On<ActivitySpecialItemChangeProto>(ProtoMsgDefine.S2C_ACTIVITY_EQUIP_SPECIAL_TOTAL, m => Handler.HandleActivitySpecialItemChange_Total(ClientClass.S2C_BuildSpecialItemChange(m)));
        table.On<ActivitySpecialItemChangeProto>(ProtoMsgDefine.S2C_ACTIVITY_EQUIP_SPECIAL, m => Handler.HandleActivitySpecialItemChange(ClientClass.S2C_BuildSpecialItemChange(m)));
        table.On<DiamandChangeProto>(ProtoMsgDefine.S2C_DIAMOND_CHANGE, m => Handler.Handle_DiamondChange(m.diamand), DispatchLabel.Warning);
        table.On<ArenaTokenChangeProto>(ProtoMsgDefine.S2C_ARENAATOKEN, m => Handler.Handle_ArenaTokenChange(m.arenaToken), DispatchLabel.Warning);
        table.On<DamageTokenChangeProto>(ProtoMsgDefine.S2C_DAMAGETOKEN, m => Handler.Handle_DamageTokenChange(m.damageToken), DispatchLabel.Warning);
        table.On<MysteryStoneOriginalChangeProto>(ProtoMsgDefine.S2C_MYSTERYSTONEORIGINAL, m => Handler.Handle_MysteryStoneNumChange(m.mysteryStoneOriginal),
            DispatchLabel.Warning, "S2C_MYSTERYSTONEORIGINAL ERROR 不应该再受到这条协议");
        table.On<IntValueProto>(ProtoMsgDefine.S2C_SOUL_CHANGE, m => Handler.HandleSoulChange(m.value));
        table.On<VipExpChangeProto>(ProtoMsgDefine.S2C_VIP_CHANGE, m => Handler.HandleVIPExpChange(ClientClass.S2C_BuildVIPExpChangeResponse(m)));
        table.On<RulemanaChangeProto>(ProtoMsgDefine.S2C_RULEMANA_CHANGE, m => Handler.Handle_RuneEnergyChange(m.rulemana));
    }
}
