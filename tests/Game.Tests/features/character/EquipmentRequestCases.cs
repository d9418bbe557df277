/*
 * Supplies the equipment, item, card and soul requests as rows for a shared table test of the
 * network sender. Each row pairs a call on the sender with the message name, its number and the
 * payload expected, plus a log line where the sender writes one. Row, Empty and Pairs come from
 * NetSenderRequestTests through the static using, which also consumes the table's row type. To
 * cover a new sender, yield another row whose arguments differ from each other, so that swapped
 * fields show up.
 */
using Engine;
using morvik;
using static Game.Tests.Net.NetSenderRequestTests;

namespace Game.Tests.Features.Character;

/// <summary>The requests of this feature's senders, as rows of the one sender table.</summary>
internal static class EquipmentRequestCases
{
    /// <summary>
    /// An iterator: nothing is built until the rows are enumerated, and each enumeration creates
    /// its payload objects anew.
    /// </summary>
    internal static IEnumerable<RequestCase> EquipmentCases()
    {
        // The first string names the sender method and the second the message; the number after it
        // is the message ID expected on the wire.
        yield return Row("SEND_WEAPON_EQUIP", s => s.SEND_WEAPON_EQUIP(101), "C2S_WEAPON_EQUIP", 150, new IntValueProto { value = 101 });
        yield return Row("SEND_WEAPON_UNEQUIP", s => s.SEND_WEAPON_UNEQUIP(101), "C2S_WEAPON_UNEQUIP", 151, new IntValueProto { value = 101 });
        // The three arguments differ, and one is negative, so a swapped field or a lost sign
        // changes the payload. The method says DIMAND where the message says DIAMOND; both
        // spellings must stay as they are.
        yield return Row("SEND_WEAPON_DIMAND_INLAY", s => s.SEND_WEAPON_DIMAND_INLAY(101, -8, 121), "C2S_WEAPON_DIAMOND_INLAY", 156, new WeaponDimandInlayRequestProto { weaponId = 101, inlayNum = -8, itemId = 121 });
        yield return Row("SEND_WEAPON_DIMAND_DETACH", s => s.SEND_WEAPON_DIMAND_DETACH(101, -8), "C2S_WEAPON_DIAMOND_DETACH", 157, new WeaponDimandDetachRequestProto { weaponId = 101, inlayNum = -8 });
        // Energy is a double. The value 3.5 would show a conversion to a whole number on the way.
        yield return Row("Send_DiamondCompose", s => s.Send_DiamondCompose(101, 3.5, 121), "C2S_DIAMOND_COMPOSE", 158, new DiamandComposeProto { itemId = 101, energy = 3.5, newItemId = 121 });
        yield return Row("Send_WeaponCompose", s => s.Send_WeaponCompose(101), "C2S_WEAPON_COMPOSE", 159, new WeaponComposeProto { weaponId = 101 });
        yield return Row("Send_RuneCompose", s => s.Send_RuneCompose(101, -8), "C2S_RUNE_COMPOSE", 160, new RuleComposeProto { ruleId = 101, num = -8 });
        // The last argument expects an Info log line with the message name besides the payload;
        // the rows without it name no log line.
        yield return Row("SEND_WEAPON_ENCHANT_REFRESH", s => s.SEND_WEAPON_ENCHANT_REFRESH(101, -8, 121), "C2S_WEAPONENCHANT_REFRESH", 1143, new WeaponEnchantRefreshRequestProto { weaponId = 101, id = -8, type = 121 }, (LogLevel.Info, "C2S_WEAPONENCHANT_REFRESH"));
        yield return Row("SEND_WEAPON_ENCHANT_ALLREFRESH", s => s.SEND_WEAPON_ENCHANT_ALLREFRESH(101), "C2S_WEAPONENCHANT_ALLREFRESH", 1144, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_WEAPONENCHANT_ALLREFRESH"));
        yield return Row("SEND_HUMAN_REBORN", s => s.SEND_HUMAN_REBORN(101), "C2S_HUMAN_REBORN", 155, new IntValueProto { value = 101 });
        yield return Row("Send_Item_Sold", s => s.Send_Item_Sold(101, -8), "C2S_ITEM_SOLD", 169, new IntIntProto { intValue1 = 101, intValue2 = -8 });
        // Four numbers of similar type travel together here, so each gets its own value to pin
        // which field it lands in.
        yield return Row("SEND_ITEM_USE", s => s.SEND_ITEM_USE(101, -8, 121, -10), "C2S_ITEM_USE", 170, new ItemUseProto { itemId = 101, num = -8, itemIndex = 121, rechargeId = -10 });
        yield return Row("SEND_CARD_STRENGTHEN", s => s.SEND_CARD_STRENGTHEN(101, -8, 121), "C2S_CARD_STRENGTHEN", 130, new CardStrengthenRequestProto { cardInstId = 101, strengthenType = -8, strengthenNum = 121 });
        yield return Row("SEND_CARD_AWAKE", s => s.SEND_CARD_AWAKE(101, -8), "C2S_CARD_AWAKE", 131, new CardAwakeRequestProto { cardInstId = 101, materialInstId = -8 });
        // This request has no arguments, so the row states only its name and number and no
        // payload.
        yield return Empty("SEND_CARD_ONE_BUTTON_AWAKE", s => s.SEND_CARD_ONE_BUTTON_AWAKE(), "C2S_CARD_ONE_BUTTON_AWAKE", 135);
        // The card pairs are slot and card, 1 with 501 and 2 with 502, and must arrive in the same
        // order in the formation payload below.
        var formation = new C_Formation { FormationID = 2, SlotCards = { new C_KeyPair(1, 501), new C_KeyPair(2, 502) } };
        var sold = new CardSoldRequestProto();
        // The repeated field is filled through AddRange on the message's own list, which is why
        // this payload is built ahead of its row.
        sold.cardInstIds.AddRange(new[] { 8, 9 });
        yield return Row("SEND_WEAPON_STRENGTHEN", s => s.SEND_WEAPON_STRENGTHEN(31, 10), "C2S_WEAPON_STRENGTHEN", 152, new WeaponStrengthenRequestProto { weaponId = 31, levelupTime = 10 });
        // A count of -1 here and of 0 in the next row must pass through unchanged; the sender does
        // not clamp them.
        yield return Row("SEND_WEAPON_RANKUP", s => s.SEND_WEAPON_RANKUP(31, -1), "C2S_WEAPON_RANKUP", 153, new WeaponRankupRequestProto { weaponId = 31, rankupTime = -1 });
        yield return Row("SEND_WEAPON_RAISEUP", s => s.SEND_WEAPON_RAISEUP(31, 0), "C2S_WEAPON_RAISEUP", 154, new WeaponRaiseupRequestProto { weaponId = 31, raiseupTime = 0 });
        // The log line repeats all three arguments, so it also fixes their order in the text.
        yield return Row("SEND_SOUL_CONVERT", s => s.SEND_SOUL_CONVERT(4, 5, 100), "C2S_SOUL_CONVERT", 3050, new SoulConvertRequestProto { sourceSoulId = 4, targetSoulId = 5, convertNum = 100 },
            (LogLevel.Info, "C2S_SOUL_CONVERT from 4 to 5 num 100"));
        yield return Row("SEND_CARD_SOLD", s => s.SEND_CARD_SOLD([8, 9]), "C2S_CARD_SOLD", 132, sold);
        yield return Row("SEND_CARD_CHANGE_FORMATION_REQUEST", s => s.SEND_CARD_CHANGE_FORMATION_REQUEST(formation), "C2S_CARD_CHANGE_FORMATION", 134,
            new CardChangeFormationRequestProto { newformation = new FormationProto { formationId = 2, slotCards = Pairs((1, 501), (2, 502)) } });
        // An empty selection still sends the message, with a payload that has no card IDs.
        yield return Row("SEND_CARD_SOLD", s => s.SEND_CARD_SOLD([]), "C2S_CARD_SOLD", 132, new CardSoldRequestProto());
        // A formation without cards still carries an empty slotCards object rather than leaving
        // the field null.
        yield return Row("SEND_CARD_CHANGE_FORMATION_REQUEST", s => s.SEND_CARD_CHANGE_FORMATION_REQUEST(new C_Formation { FormationID = 3 }), "C2S_CARD_CHANGE_FORMATION", 134,
            new CardChangeFormationRequestProto { newformation = new FormationProto { formationId = 3, slotCards = new VariableValuesProto() } });
    }
}
