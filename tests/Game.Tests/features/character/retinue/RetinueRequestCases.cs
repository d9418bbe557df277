/*
 * Lists the expected outcome of the sender methods for companions, awakening, godhood, alchemy and
 * the one-tap gift box opening. Row and Empty come from the static import of
 * NetSenderRequestTests, whose sender table these cases are part of. A case pairs a call on the
 * sender with the message name, its number, the expected body and the expected log line. Arguments
 * have distinct values, 101, -8 and 121, so a sender that mixes up two fields yields a different
 * body.
 */
using Engine;
using morvik;
using static Game.Tests.Net.NetSenderRequestTests;

namespace Game.Tests.Features.Character.Retinue;

/// <summary>The requests of this feature's senders, as rows of the one sender table.</summary>
internal static class RetinueRequestCases
{
    /// <summary>
    /// An iterator, so a case is built when the caller reaches it, and the sender call inside its
    /// lambda waits until the lambda is invoked. A new sender of this feature gets its row here.
    /// </summary>
    internal static IEnumerable<RequestCase> RetinueCases()
    {
        // On and off carry the same body, so the number, 707 or 708, is what tells the server
        // which one is meant. The weapon pair below works the same way.
        yield return Row("Send_RetinueMyRetinueOn", s => s.Send_RetinueMyRetinueOn(101), "C2S_RETINUE_MYRETINUE_ON", 707, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_RETINUE_MYRETINUE_ON"));
        yield return Row("Send_RetinueMyRetinueOff", s => s.Send_RetinueMyRetinueOff(101), "C2S_RETINUE_MYRETINUE_OFF", 708, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_RETINUE_MYRETINUE_OFF"));
        yield return Row("Send_RetinueMyweaponOn", s => s.Send_RetinueMyweaponOn(101), "C2S_RETINUE_MYWEAPON_ON", 709, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_RETINUE_MYWEAPON_ON"));
        yield return Row("Send_RetinueMyweaponOff", s => s.Send_RetinueMyweaponOff(101), "C2S_RETINUE_MYWEAPON_OFF", 710, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_RETINUE_MYWEAPON_OFF"));
        yield return Row("Send_RetinueRankUp", s => s.Send_RetinueRankUp(101, -8, 121), "C2S_RETINUE_RANKUP", 711, new RetinueRankUpRequestProto { id = 101, rank = -8, times = 121 }, (LogLevel.Info, "C2S_RETINUE_RANKUP"));
        // The second argument is the hole and the third the rune; both are plain integers, so
        // swapping them would still compile.
        yield return Row("Send_RetinueRunesInLayRequest", s => s.Send_RetinueRunesInLayRequest(101, -8, 121), "C2S_RETINUE_RUNESINLY", 712, new RetinueRunesInlayRequestProto { id = 101, runesHole = -8, runesId = 121 }, (LogLevel.Info, "C2S_RETINUE_RUNESINLY"));
        // Despite the Runes in the method's name, this sends the companion star-up message, the
        // same body type that the raise screen's tests decode: companion, current star, times.
        yield return Row("Send_RetinueRunesStarUp", s => s.Send_RetinueRunesStarUp(101, -8, 121), "C2S_RETINUE_STARUP", 713, new RetinueStarUpRequestProto { id = 101, star = -8, times = 121 }, (LogLevel.Info, "C2S_RETINUE_STARUP"));
        // The level is the one the companion has now, and times is how many levels to gain, as the
        // strengthen screen's buttons send it.
        yield return Row("Send_RetinueLevelUp", s => s.Send_RetinueLevelUp(101, -8, 121), "C2S_RETINUE_LEVELUP", 714, new RetinueLevelUpRequestProto { id = 101, level = -8, times = 121 }, (LogLevel.Info, "C2S_RETINUE_LEVELUP"));
        // The formation comes first and the companion second, unlike the neighbouring senders,
        // where the companion's ID leads.
        yield return Row("Send_RetinueInBattle", s => s.Send_RetinueInBattle(101, -8), "C2S_RETINUE_INBATTLE", 715, new RetinueInBattleRequestProto { formation = 101, id = -8 }, (LogLevel.Info, "C2S_RETINUE_INBATTLE"));
        yield return Row("Send_RetinueCompose", s => s.Send_RetinueCompose(101), "C2S_RETINUE_COMPOSE", 716, new RetinueComposeRequestProto { id = 101 }, (LogLevel.Info, "C2S_RETINUE_COMPOSE"));
        yield return Row("Send_RetinueInLayOneKey", s => s.Send_RetinueInLayOneKey(101, -8), "C2S_RETINUE_INLAY_ONEKEY", 717, new RetinueInlayOneKeyRequestProto { id = 101, type = -8 }, (LogLevel.Info, "C2S_RETINUE_INLAY_ONEKEY"));
        // Numbered 161, away from the 700s of the companion messages around it, and its ID field
        // is weaponId.
        yield return Row("Send_WeaponInLayOneKey", s => s.Send_WeaponInLayOneKey(101, -8), "C2S_WEAPON_INLAY_ONEKEY", 161, new WeaponInlayOneKeyRequestProto { weaponId = 101, type = -8 }, (LogLevel.Info, "C2S_WEAPON_INLAY_ONEKEY"));
        // From here on, many messages use the general IntIntProto, whose field names say nothing,
        // so the order of the arguments is the whole contract. The log line names them: companion,
        // then branch.
        yield return Row("SendRetinueAwake", s => s.SendRetinueAwake(101, -8), "C2S_RETINUEAWAKE", 2001, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_RETINUEAWAKE targetRetinueID = 101 branchID = -8"));
        yield return Row("SendEquipmentAwake", s => s.SendEquipmentAwake(101, -8), "C2S_WEAPONAWAKE", 2000, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_WEAPONAWAKE targetWeaponID = 101 branchID = -8"));
        // The weapon set type goes first and the weapon second.
        yield return Row("SendWeaponEquipExtra", s => s.SendWeaponEquipExtra(101, -8), "C2S_WeaponEquipExtra", 2005, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_WeaponEquipExtra weaponSetType = 101 weaponID = -8"));
        // Setting and refreshing share the body of companion and index, so 3010 and 3011 alone
        // tell them apart.
        yield return Row("SendGodHoodSetRequest", s => s.SendGodHoodSetRequest(101, -8), "C2S_GodHood_Set", 3010, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_GodHood_Set retinueID = 101 index = -8"));
        yield return Row("SendGodHoodRefreshRequest", s => s.SendGodHoodRefreshRequest(101, -8), "C2S_GodHood_Refresh", 3011, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_GodHood_Refresh retinueID = 101 index = -8"));
        // The flag travels as change. In the log it reads True with a capital, which is how .NET
        // writes a bool.
        yield return Row("SendGodHoodRefreshConfirmReqeust", s => s.SendGodHoodRefreshConfirmReqeust(101, -8, true), "C2S_GodHood_Refresh_Confirm", 3012, new GodhoodRefreshConfirmRequestProto { retinueId = 101, index = -8, change = true }, (LogLevel.Info, "C2S_GodHood_Refresh_Confirm inputRetinueID = 101 inputIndex = -8 inputCahnge = True"));
        // Empty marks a message without a body, so there is a number and a log line to expect but
        // no fields.
        yield return Empty("SendEnterAlchemy", s => s.SendEnterAlchemy(), "C2S_ENTER_ALCHEMY", 1260, (LogLevel.Info, "C2S_ALCHEMY"));
        // Uses the two-integer body, while the break below takes a single value.
        yield return Row("SendAlchemy", s => s.SendAlchemy(101, -8), "C2S_ALCHEMY", 1261, new IntIntProto { intValue1 = 101, intValue2 = -8 }, (LogLevel.Info, "C2S_ALCHEMY"));
        yield return Row("SendAlchemyBreak", s => s.SendAlchemyBreak(101), "C2S_ALCHEMY_BREAK", 1263, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_ALCHEMY_BREAK"));
        yield return Empty("SendAlchemyRefresh", s => s.SendAlchemyRefresh(), "C2S_ALCHEMY_REFRESH", 1264, (LogLevel.Info, "C2S_ALCHEMY_REFRESH"));
        yield return Empty("SendOneBtnOpenGiftBox", s => s.SendOneBtnOpenGiftBox(), "C2S_OnKey_Item_Num_Change", 3030, (LogLevel.Info, "C2S_OnKey_Item_Num_Change"));
    }
}
